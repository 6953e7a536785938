using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.Desktop.Tests;

/// <summary>The real executable, in real time, with nothing but a mouse and a keyboard. Takes over a minute.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly VirtualScreen screen = new();

    // Each of the buttons on the way in is teal, and they all cover this point.
    bool ShowsWayIn => screen.ColourAt(-230, -260) is { Red: < 90, Green: > 140, Blue: > 120 and < 180 };

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_new_cafe_survives_a_kill_and_is_saved_when_the_game_is_closed()
    {
        var first = screen.Launch();
        SignIn();
        screen.Xdotool("type", "Zeca");
        screen.Click(-320, -22);
        screen.Click(0, -260);
        WaitUntil(() => Stored("nick") == "Zeca");

        using (var copy = VirtualScreen.Start(VirtualScreen.Executable, [$"--DataDirectory={screen.DataDirectory}"], []))
            Assert.Contains("already running", copy.StandardError.ReadToEnd());
        first.Kill();
        first.WaitForExit();

        var second = screen.Launch();
        SignIn();
        screen.Click(0, -260);
        WaitUntil(() => !ShowsWayIn);

        // Long enough for the fade to end and the cafe's clock to tick.
        Thread.Sleep(TimeSpan.FromSeconds(10));
        Process.Start("kill", ["-TERM", $"{second.Id}"]).Dispose();
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));

        Assert.Equal((0, "Zeca", "1", "5000"), (second.ExitCode, Stored("nick"), Stored("avatar"), Stored("coin")));
        Assert.NotEqual("0", Stored("time"));
        Assert.DoesNotMatch("Error|Exception|zekR", File.ReadAllText(Path.Combine(screen.DataDirectory, "log.txt")));
    }

    static void WaitUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(2), "The game didn't get there in two minutes.");
    }

    /// <summary>Signs in on this computer, and waits for the panel that follows the boot.</summary>
    void SignIn()
    {
        WaitUntil(() => ShowsWayIn);
        screen.Click(0, -260);
        WaitUntil(() => !ShowsWayIn);
        WaitUntil(() => screen.ColourAt(-380, -260) is { Red: > 240, Green: > 235, Blue: > 220 } && ShowsWayIn);
    }

    string Stored(string key)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(screen.DataDirectory, "cafe.db")};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT basic FROM accounts", database);
        return JsonElement.Parse((string)query.ExecuteScalar()!).GetProperty(key).ToString();
    }
}
