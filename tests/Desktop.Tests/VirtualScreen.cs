using System.Diagnostics;
using System.Numerics;
using System.Runtime.Versioning;
using SkiaSharp;
using TovikCafe.Engine;
using TovikCafe.Harness;
using TovikCafe.Rules;

namespace TovikCafe.Desktop.Tests;

/// <summary>An X server of its own, with the real executable in it and a mouse to click with.</summary>
sealed class VirtualScreen : IDisposable
{
    const int Width = 1280, Height = 720;

    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>What the game's log says when its own server ends a connection.</summary>
    const string ClosedConnection = "The server closed a connection";

    readonly string frameFolder = Directory.CreateTempSubdirectory("tovik-screen-").FullName;
    readonly Process server;
    readonly List<Process> games = [];
    readonly List<string> othersFolders = [];
    readonly string display;

    public VirtualScreen()
    {
        // -r turns key repeat off, or a stall between a key's press and its release would type it twice.
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-r", "-nolisten", "tcp", "-noreset", "-fbdir", frameFolder], []);
        display = ":" + server.StandardOutput.ReadLine();
        TemporaryFolder = frameFolder;
    }

    /// <summary>The user that plays where the tests, run as root, need one with no rights of its own.</summary>
    public const int Nobody = 65534;

    /// <summary>
    /// The build, copied once for the run to a folder that any user can enter: the build itself may lie in one that only its owner
    /// can, as a clone in /root does, where another user could not even find the executable.
    /// </summary>
    static readonly Lazy<string> OpenToAnyone = new(() => OperatingSystem.IsWindows() ? Executable : CopyForAnyone());

    public static string Executable => Path.Combine(AppContext.BaseDirectory, "TovikCafe");

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("tovik-").FullName;

    /// <summary>The temporary folder of the games started from now on, inside the screen's own, so that one killed leaves nothing behind.</summary>
    public string TemporaryFolder { get; set; }

    /// <summary>Starts a program that sees no display but the one given in its environment.</summary>
    public static Process Start(string program, string[] arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Checks that the game said why it stopped in the line given, once, and without a stack trace. Libraries that it loads may
    /// write lines of their own to the standard error (audio or display probes that find nothing), which are theirs to write.
    /// </summary>
    public static void AssertToldOnce(Process game, string line)
    {
        var told = Lines(game.StandardError.ReadToEnd().Replace("\r", ""));
        Assert.True(told.Count(said => said.Trim() == line) == 1, $"The game was to say \"{line}\" once, and said:\n{string.Join('\n', told)}");
        Assert.DoesNotContain(told, said => said.StartsWith("   at ") || said.Contains("Unhandled exception"));
    }

    /// <summary>
    /// Starts the executable as another user than this process's, which must be root to do so, from a copy that the user can reach;
    /// null is this process's own user, with the build itself.
    /// </summary>
    public static Process StartGameAs(int? user, string[] arguments, Dictionary<string, string> environment) => user is { } id
        ? StartAs(id, OpenToAnyone.Value, arguments, environment)
        : Start(Executable, arguments, environment);

    /// <summary>Starts a program as another user than this process's, which must be root to do so.</summary>
    public static Process StartAs(int user, string program, string[] arguments, Dictionary<string, string> environment) =>
        Start("setpriv", [$"--reuid={user}", $"--regid={user}", "--clear-groups", program, .. arguments], environment);

    /// <summary>Starts the game, whose window will fill the screen.</summary>
    public Process Launch(params string[] settings) => LaunchAs(null, settings);

    /// <summary>Starts the game, on this screen, as the user given; null is this process's own.</summary>
    public Process LaunchAs(int? user, params string[] settings)
    {
        var temporary = user is { } id ? TemporaryFolderOf(id) : TemporaryFolder;
        games.Add(StartGameAs(user, [$"--DataDirectory={DataDirectory}", .. settings], new() { ["DISPLAY"] = display, ["TMPDIR"] = temporary }));
        return games[^1];
    }

    /// <summary>A temporary folder of the other user's own, which goes with the screen's.</summary>
    string TemporaryFolderOf(int user)
    {
        var folder = Directory.CreateTempSubdirectory("tovik-screen-").FullName;
        using (var owner = Start("chown", [$"{user}", folder], []))
            owner.WaitForExit();
        othersFolders.Add(folder);
        return folder;
    }

    /// <summary>
    /// Waits until the condition holds, and fails, with what the game said, if the game ends, its own server has closed a connection
    /// (which it does only to what it refuses to store), or it takes too long.
    /// </summary>
    /// <param name="log">The game's log, or what else to show with a failure.</param>
    /// <param name="within">How long it may take, when that is shorter than <see cref="Patience"/>.</param>
    public static void WaitUntil(Process game, string what, Func<bool> condition, Func<string>? log = null, TimeSpan? within = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (log?.Invoke() is { } said && said.Split('\n').FirstOrDefault(line => line.Contains(ClosedConnection)) is { } closed)
                Assert.Fail($"Before {what}: {closed}");
            if (game.HasExited)
                Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}\n{log?.Invoke()}");
            if (clock.Elapsed > (within ?? Patience))
                Assert.Fail($"Still waiting for {what}.\n{log?.Invoke()}");
        }
    }

    /// <summary>Clicks a control of the game once it shows.</summary>
    public void Click(Process game, Landmark control, Func<string>? log = null)
    {
        WaitUntil(game, control.Name, () => Shows(control), log);
        Click(control.Point);
    }

    /// <summary>
    /// Taps a station of the floor until what it opens shows: again and again, because the floor takes none during the fade or for a
    /// moment after a panel has closed.
    /// </summary>
    public void TapStation(Process game, int station, Landmark until, Landmark panelCross, Func<string>? log = null)
    {
        var point = new GameRig().PointOf(FloorSpot.Station, station);
        WaitUntil(game, "the panel to close", () => !Shows(panelCross), log);
        WaitUntil(game, until.Name, () =>
        {
            Click(point);
            return SpinWait.SpinUntil(() => Shows(until), TimeSpan.FromSeconds(3));
        }, log);
    }

    public void Click(Vector2 canvasPoint)
    {
        var (x, y) = PixelOf(canvasPoint);
        Xdotool("mousemove", $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Holds the button down until what is under it lifts, carries it there, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, TimeSpan hold)
    {
        var ((x, y), (toX, toY)) = (PixelOf(from), PixelOf(to));
        Xdotool("mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", $"{hold.TotalSeconds}",
            "mousemove", $"{(x + toX) / 2}", $"{(y + toY) / 2}", "sleep", "0.2", "mousemove", $"{toX}", $"{toY}", "sleep", "0.2", "mouseup", "1");
    }

    public bool Shows(Landmark landmark)
    {
        // The frame buffer is an XWD file, which ends with its rows of blue, green, red and a spare byte.
        using var frame = new BinaryReader(File.OpenRead(Path.Combine(frameFolder, "Xvfb_screen0")));
        var (x, y) = PixelOf(landmark.Point);
        frame.BaseStream.Seek(sizeof(uint) * ((y - Height) * Width + x), SeekOrigin.End);
        return landmark.Matches(new SKColor(frame.ReadUInt32()));
    }

    /// <summary>The windows whose title is this one, newest last.</summary>
    public string[] WindowsTitled(string title) =>
        // xdotool matches no title by --name that it can't read as Latin-1, so each window is asked for its own.
        [.. Lines(Xdotool("search", "--class", "")).Where(window => Lines(Xdotool("getwindowname", window)).SingleOrDefault() == title)];

    /// <summary>Runs xdotool on this screen and gives what it prints.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments, new() { ["DISPLAY"] = display, ["LC_ALL"] = "C.UTF-8" });
        var printed = tool.StandardOutput.ReadToEndAsync();
        if (tool.WaitForExit(Patience))
            return printed.Result;

        tool.Kill();
        throw new TimeoutException($"xdotool {string.Join(' ', arguments)}");
    }

    public void Dispose()
    {
        foreach (var process in games.Append(server))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(DataDirectory, recursive: true);
        foreach (var folder in othersFolders.Append(frameFolder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Copies the build, readable by all and runnable where it was, and lets go of the copy when the run ends.</summary>
    [UnsupportedOSPlatform("windows")]
    static string CopyForAnyone()
    {
        const UnixFileMode ForAll = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode RunByAll = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        var copy = Directory.CreateTempSubdirectory("tovik-game-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
            var mode = File.GetUnixFileMode(file);
            File.SetUnixFileMode(to, mode | ForAll | (mode.HasFlag(UnixFileMode.UserExecute) ? RunByAll : UnixFileMode.None));
        }

        foreach (var folder in Directory.EnumerateDirectories(copy, "*", SearchOption.AllDirectories).Append(copy))
            File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | ForAll | RunByAll);
        return Path.Combine(copy, "TovikCafe");
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static (int X, int Y) PixelOf(Vector2 canvasPoint)
    {
        var offset = canvasPoint * Width / ReferenceCanvas.Width;
        return (Width / 2 + (int)offset.X, Height / 2 - (int)offset.Y);
    }
}
