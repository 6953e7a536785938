using System.Diagnostics;
using TovikCafe.Art.Kit;
using TovikCafe.Harness;
using TovikCafe.Rules;

namespace TovikCafe.Desktop.Tests;

/// <summary>
/// The real executable on a small disk of its own, which fills up or stops taking writes under it. Mounting one takes root, or sudo
/// without a password.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    const int FirstTable = 0;

    static readonly Landmark Buy = new("the button that buys a table", new(30, -92), Palette.Teal);

    // The band of the popups that say why the cafe, or its copy, can't be saved; clear of its title.
    static readonly Landmark NotSaved = new("the popup that says why", new(-420, 186), Palette.Red);
    static readonly Landmark NotSavedOk = new("that popup's button", new(-200, -150), Palette.Teal);

    readonly VirtualScreen screen = new();
    readonly List<string> mounted = [];
    Process game = null!;

    public FullDiskTests() => Mount("-t", "tmpfs", "-o", "size=4m", "tovik-disk", Folder);

    string Folder => screen.DataDirectory;

    string Cafe => Path.Combine(Folder, "cafe.db");

    public void Dispose()
    {
        if (game is { HasExited: false })
        {
            game.Kill();
            game.WaitForExit();
        }

        foreach (var point in Enumerable.Reverse(mounted))
            Run("umount", point);
        screen.Dispose();
    }

    public enum Fault
    {
        DiskFull,

        /// <summary>The system lays the folder over itself read-only, as it does with a disk that it no longer trusts.</summary>
        ReadOnlyDisk,

        /// <summary>The folder's permissions no longer let the player's user write to it.</summary>
        ReadOnlyFolder,
    }

    [Theory]
    [InlineData(Fault.DiskFull, "DiskFull")]
    [InlineData(Fault.ReadOnlyDisk, "Unwritable")]
    [InlineData(Fault.ReadOnlyFolder, "Unwritable")]
    public void A_disk_that_fills_up_or_a_folder_that_stops_taking_writes_during_play_loses_nothing_and_is_told(Fault fault, string why)
    {
        new AppRig(dataDirectory: Folder, deviceId: "local").Play(arrange: cafe => cafe.Tutorial.Complete(TutorialMission.OpenMainPc)).Quit();

        // Root may write anywhere, so the game plays as a user who may not, in a folder that is theirs.
        int? player = fault == Fault.ReadOnlyFolder ? VirtualScreen.Nobody : null;
        if (player is { } user)
        {
            foreach (var entry in Directory.GetFileSystemEntries(Folder).Append(Folder))
                Run("chown", $"{user}:{user}", entry);
        }

        SignIn(player);
        Click(RealWindowTests.WayIn);
        TapStation(FirstTable, until: Buy);
        Assert.False(screen.Shows(NotSaved));

        var undo = fault switch
        {
            Fault.DiskFull => Fill(leaving: 0),
            Fault.ReadOnlyDisk => MakeReadOnly(),
            _ => TakeWritesAway(),
        };
        Click(Buy);
        WaitUntil(NotSaved.Name, () => screen.Shows(NotSaved));
        Assert.False(Stored().Machines[FirstTable].IsBought);
        Click(NotSavedOk);
        WaitUntil("the popup to close", () => !screen.Shows(NotSaved));

        // The game stores it by itself once the disk takes it, and the kill that follows loses nothing.
        undo();
        // The game hears that it is stored a moment after the file holds it.
        WaitUntil("the purchase to be stored",
            () => Stored().Machines[FirstTable].IsBought && Log.Contains("What the disk had refused is stored."));
        game.Kill();
        game.WaitForExit();

        var said = game.StandardError.ReadToEnd() + Log;
        Assert.Contains($"A save was not stored ({why}); it is kept, and tried again.", said);
        Assert.Contains("What the disk had refused is stored.", said);
        Assert.DoesNotContain("closed a connection", said);
        var stored = Stored();
        Assert.Equal(5000 - PlacePrices.Of(FirstTable), stored.Player.coin);
        Assert.True(stored.Tutorial.IsDone(TutorialMission.OpenTable));
    }

    [Fact]
    public void A_start_with_no_room_for_the_copy_keeps_the_last_one_and_says_so_on_the_screen()
    {
        // Two starts, so that the cafe has its copy.
        new AppRig(dataDirectory: Folder, deviceId: "local").Play("Zé").Quit();
        new AppRig(dataDirectory: Folder, deviceId: "local").Play().Quit();
        var copyFile = Path.Combine(Folder, "cafe.copy.db");
        var copy = File.ReadAllBytes(copyFile);

        // Room for the few pages that a start writes to the cafe, and not for a copy of it.
        Fill(leaving: new FileInfo(Cafe).Length / 2);
        SignIn(until: NotSaved);
        Click(NotSavedOk);
        WaitUntil("the popup to close", () => !screen.Shows(NotSaved));
        Assert.Equal(copy, File.ReadAllBytes(copyFile));
        Assert.False(File.Exists(copyFile + ".new"));
        game.Kill();
        game.WaitForExit();
        Assert.Contains("The cafe's copy was not renewed", game.StandardError.ReadToEnd() + Log);
    }

    string Log => Path.Combine(Folder, "log.txt") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>Fills the disk up to this many bytes, and gives what empties it again.</summary>
    Action Fill(long leaving)
    {
        var filler = Path.Combine(Folder, "filler");
        using (var stream = File.Create(filler))
        {
            try
            {
                var block = new byte[64 * 1024];
                while (true)
                {
                    stream.Write(block);
                    stream.Flush(flushToDisk: true);
                }
            }
            catch (IOException)
            {
            }

            stream.SetLength(Math.Max(0, stream.Length - leaving));
        }

        return () => File.Delete(filler);
    }

    /// <summary>Lets no one but root write to the folder, and gives what gives it back to its owner.</summary>
    Action TakeWritesAway()
    {
        Run("chmod", "a-w", Folder);
        return () => Run("chmod", "u+w", Folder);
    }

    /// <summary>Lays the folder over itself, read-only, as a system does with a disk that it no longer trusts; gives what undoes it.</summary>
    Action MakeReadOnly()
    {
        Mount("--bind", Folder, Folder);
        Run("mount", "-o", "remount,bind,ro", Folder);
        return () =>
        {
            Run("umount", "--lazy", Folder);
            mounted.RemoveAt(mounted.Count - 1);
        };
    }

    void Mount(params string[] arguments)
    {
        Run("mount", arguments);
        mounted.Add(arguments[^1]);
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Environment.IsPrivilegedProcess
            ? VirtualScreen.Start(program, arguments, [])
            : VirtualScreen.Start("sudo", ["-n", program, .. arguments], []);
        var errors = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed, and these tests need it (as root, or with sudo): {errors}");
    }

    /// <summary>Starts the game and signs in, retrying a stage that runs out of time, until the menu's panel, or this, is up.</summary>
    void SignIn(int? user = null, Landmark? until = null)
    {
        game = screen.LaunchAs(user);
        var up = until ?? RealWindowTests.MenuCard;
        WaitUntil(up.Name, () =>
        {
            var (offersWayIn, isUp) = (screen.Shows(RealWindowTests.WayIn), screen.Shows(up));
            if (offersWayIn && !isUp && !screen.Shows(RealWindowTests.MenuCard))
                screen.Click(RealWindowTests.WayIn.Point);
            return isUp;
        });
    }

    void Click(Landmark control) => screen.Click(game, control, () => Log);

    void TapStation(int station, Landmark until) => screen.TapStation(game, station, until, RealWindowTests.CloseCross, () => Log);

    void WaitUntil(string what, Func<bool> condition) => VirtualScreen.WaitUntil(game, what, condition, () => Log);

    Cafe Stored() => RealWindowTests.Stored(Folder);
}
