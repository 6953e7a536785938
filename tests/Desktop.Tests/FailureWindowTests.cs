using System.Diagnostics;
using Microsoft.Data.Sqlite;
using TovikCafe.Harness;

namespace TovikCafe.Desktop.Tests;

/// <summary>The real executable on a screen, where a start-up failure is told in the system's message box as well as on stderr.</summary>
public sealed class FailureWindowTests : IDisposable
{
    const string Failure = "Tovik Cafe não abriu", Game = "Tovik Cafe";

    readonly VirtualScreen screen = new();

    string Cafe => Path.Combine(screen.DataDirectory, "cafe.db");

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_second_start_on_the_same_folder_is_told_in_a_window_and_leaves_the_first_alone()
    {
        var first = screen.Launch();
        WaitUntil(first, "the game's window", () => screen.WindowsTitled(Game).Length == 1);

        var second = screen.Launch();
        Answer(second, "Return");
        Assert.True(second.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.False(first.HasExited);
    }

    [Fact]
    public void A_damaged_cafe_is_told_in_a_window_that_offers_the_copy_of_its_last_clean_start()
    {
        var atThatStart = PlayTwice();
        var copy = File.ReadAllBytes(Path.Combine(screen.DataDirectory, "cafe.copy.db"));
        var damaged = File.ReadAllBytes(Cafe);
        Array.Fill(damaged, (byte)0xAB, 4096, 4096);
        File.WriteAllBytes(Cafe, damaged);

        // Leaving changes nothing.
        var left = screen.Launch();
        Answer(left, "Escape");
        Assert.True(left.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, left.ExitCode);
        Assert.Contains("cafe.db is damaged", left.StandardError.ReadToEnd());
        Assert.Equal(damaged, File.ReadAllBytes(Cafe));
        Assert.Equal(copy, File.ReadAllBytes(Path.Combine(screen.DataDirectory, "cafe.copy.db")));
        Assert.Empty(Directory.GetFiles(screen.DataDirectory, "cafe.damaged*"));

        // Going back keeps the damaged file under another name, and the game opens on the cafe as it was.
        var back = screen.Launch();
        Answer(back, "Return");
        WaitUntil(back, "the game's window", () => screen.WindowsTitled(Game).Length == 1);
        Assert.Equal(atThatStart, Rows());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(screen.DataDirectory, "cafe.damaged-*.db"))));
    }

    /// <summary>Makes a cafe by play, starts it again, plays on, and gives what was stored when that second start took its copy.</summary>
    string[] PlayTwice()
    {
        var second = new AppRig(dataDirectory: screen.DataDirectory).Play("Zé").Restart();
        var atThatStart = Rows();
        Assert.Contains(atThatStart, row => row.Contains("\"nick\":\"Z\\u00E9\""));
        Assert.Contains(atThatStart, row => row.StartsWith("section", StringComparison.Ordinal));

        second.Play();
        second.Player.coin -= 100;
        second.App.saveGame();
        second.Quit();
        Assert.NotEqual(atThatStart, Rows());
        return atThatStart;
    }

    /// <summary>Every account and every section, as stored.</summary>
    string[] Rows()
    {
        using var database = new SqliteConnection($"Data Source={Cafe};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var query = new SqliteCommand(
            "SELECT 'account ' || account || ' ' || basic FROM accounts UNION ALL SELECT 'section ' || account || ' ' || id || ' ' || data FROM sections",
            database);
        using var rows = query.ExecuteReader();
        List<string> found = [];
        while (rows.Read())
            found.Add(rows.GetString(0));
        return [.. found.Order(StringComparer.Ordinal)];
    }

    /// <summary>Waits for the game's message box and presses a key in it: Enter for its first button, Escape for its last.</summary>
    void Answer(Process game, string key)
    {
        var box = "";
        WaitUntil(game, "the message box", () => (box = screen.WindowsTitled(Failure).SingleOrDefault() ?? "") != "");
        screen.Xdotool("key", "--window", box, key);
    }

    static void WaitUntil(Process game, string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            if (clock.Elapsed > VirtualScreen.Patience)
                Assert.Fail($"Still waiting for {what}.");
        }
    }
}
