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
        File.WriteAllText(file, damaged);
        var preferences = new Preferences(new Log(), file);
        Assert.Equal(1, preferences.GetFloat("volume0", fallback: 1));

        preferences.Set("volume0", 0.125f);
        preferences.Flush();
        Assert.Equal(0.125f, new Preferences(new Log(), file).GetFloat("volume0"));
    }
}
