/*
 * Runs the preferences against a real temporary file, one for each test, deleted in Dispose.
 */
namespace TovikCafe.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2")]
    [InlineData("null")]
    [InlineData("""{ "volume0": "NaN" }""")]
    public void A_damaged_file_gives_the_defaults_and_is_replaced_by_the_next_change(string damaged)
    {
        // The cases are no text, broken JSON, a null root and a value of the wrong kind; each must
        // fall back instead of throwing.
        File.WriteAllText(file, damaged);
        var preferences = new Preferences(new Log(), file);
        Assert.Equal(1, preferences.GetFloat("volume0", fallback: 1));

        preferences.Set("volume0", 0.125f);
        preferences.Flush();
        Assert.Equal(0.125f, new Preferences(new Log(), file).GetFloat("volume0"));
    }

    [Fact]
    public void A_file_far_too_large_to_be_the_games_is_not_read_and_the_log_says_so()
    {
        // Sparse, so it takes no room on the disk.
        using (var huge = File.OpenWrite(file))
            huge.SetLength(3L << 30);
        List<string> told = [];
        var log = new Log();
        log.Written += entry => told.Add(entry.Message);

        // Three gibibytes exceed what one .NET byte array can hold. The unchanged length
        // afterwards shows that falling back to the defaults doesn't by itself overwrite the file.
        Assert.Equal(1, new Preferences(log, file).GetFloat("volume0", fallback: 1));
        Assert.Contains("Using the default settings", Assert.Single(told));
        Assert.Equal(3L << 30, new FileInfo(file).Length);
    }
}
