using System.Diagnostics;
using System.Numerics;
using System.Runtime.Versioning;
using TovikCafe.Art.Kit;
using TovikCafe.Harness;

namespace TovikCafe.Desktop.Tests;

/// <summary>
/// The real executable on a computer that other users share: what it makes for the cafe is its player's alone, and a folder that
/// the player made keeps the mode they gave it. Checking what another user can read takes root.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateFolderTests : IDisposable
{
    const UnixFileMode PlayerAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode ReadByAll = PlayerAlone | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
    const UnixFileMode FileOfThePlayer = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // Beside the cross's white strokes, which blur its edges into a lighter red.
    static readonly Landmark SettingsCross = new("the settings' close cross", new(474, 318), Palette.Red);

    readonly VirtualScreen screen = new();
    Process game = null!;
    string folder = "";

    // Another user may come as far as the folders that the game makes, so that only their modes keep them out.
    public PrivateFolderTests() => File.SetUnixFileMode(screen.DataDirectory, ReadByAll);

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("home/.local/share/TovikCafe", null)]
    [InlineData("cafe", ReadByAll)]
    public void What_the_game_makes_for_the_cafe_only_its_player_can_read_and_a_folder_that_was_there_keeps_its_mode(string path, UnixFileMode? made)
    {
        folder = Path.Combine(screen.DataDirectory, path);
        if (made is { } mode)
            File.SetUnixFileMode(Directory.CreateDirectory(folder).FullName, mode);

        // A new player changes a setting; the next start keeps the cafe's copy, and its copy of the day.
        Start();
        screen.Xdotool("type", "--delay", "200", "Ana");
        Click(RealWindowTests.WayIn);
        Click(RealWindowTests.CloseCross);
        var (gear, music) = SettingsAndMusic();
        VirtualScreen.WaitUntil(game, "the setting to be stored", () =>
        {
            screen.Click(gear);
            if (SpinWait.SpinUntil(() => screen.Shows(SettingsCross), TimeSpan.FromSeconds(3)))
                screen.Click(music);
            return SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "preferences.json")), TimeSpan.FromSeconds(3));
        }, Log);
        Quit();
        Start();
        Click(RealWindowTests.WayIn);
        VirtualScreen.WaitUntil(game, "the copy of the day", () => Directory.EnumerateFiles(folder, "cafe.daily-*.db").Any(), Log);
        Quit();

        var files = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet();
        Assert.Superset(new HashSet<string?> { "cafe.db", "cafe.copy.db", "cafe.lock", "log.txt", "preferences.json" }, files);
        Assert.All(Directory.GetFiles(folder), file => Assert.True(File.GetUnixFileMode(file) == FileOfThePlayer, $"{file} is {Octal(file)}."));
        if (made is { } given)
            Assert.True(File.GetUnixFileMode(folder) == given, $"{folder} is {Octal(folder)}.");
        else
            Assert.All(FoldersUpTo(screen.DataDirectory), made => Assert.True(File.GetUnixFileMode(made) == PlayerAlone, $"{made} is {Octal(made)}."));

        if (Environment.IsPrivilegedProcess)
        {
            foreach (var file in new[] { "cafe.db", "log.txt" })
            {
                using var other = VirtualScreen.StartAs(VirtualScreen.Nobody, "cat", [Path.Combine(folder, file)], []);
                var said = other.StandardError.ReadToEnd();
                other.WaitForExit();
                Assert.True(other.ExitCode != 0 && said.Contains("Permission denied"), $"Another user read {file}: {said}");
            }
        }
    }

    /// <summary>Where the settings' button is, and a point on the slider of the music's volume once they are open.</summary>
    static (Vector2 Gear, Vector2 Music) SettingsAndMusic()
    {
        var rig = new GameRig();
        var gear = rig.PointOf("Configurações");
        rig.Click("Configurações");
        return (gear, rig.PointOf("Música"));
    }

    static string Octal(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);

    /// <summary>The cafe's folder and each above it, up to the one given.</summary>
    IEnumerable<string> FoldersUpTo(string above)
    {
        for (var made = folder; made != above; made = Path.GetDirectoryName(made)!)
            yield return made;
    }

    void Start()
    {
        game = screen.Launch($"--DataDirectory={folder}");
        VirtualScreen.WaitUntil(game, RealWindowTests.MenuCard.Name, () =>
        {
            var (offersWayIn, isMenu) = (screen.Shows(RealWindowTests.WayIn), screen.Shows(RealWindowTests.MenuCard));
            if (offersWayIn && !isMenu)
                screen.Click(RealWindowTests.WayIn.Point);
            return isMenu;
        });
    }

    /// <summary>Ends the game as closing its window does, so that it saves first.</summary>
    void Quit()
    {
        Process.Start("kill", ["-TERM", $"{game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(0, game.ExitCode);
    }

    void Click(Landmark control) => screen.Click(game, control, Log);

    string Log() => Path.Combine(folder, "log.txt") is var file && File.Exists(file) ? File.ReadAllText(file) : "";
}
