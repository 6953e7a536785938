using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace TovikCafe.Desktop.Tests;

/// <summary>An X server of its own, with the real executable in it and a mouse to click with.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly string frameFolder = Directory.CreateTempSubdirectory("tovik-screen-").FullName;
    readonly Process server;
    readonly List<Process> games = [];
    readonly string display;

    public VirtualScreen()
    {
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset", "-fbdir", frameFolder], []);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public static string Executable => Path.Combine(AppContext.BaseDirectory, "TovikCafe");

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("tovik-").FullName;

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

    /// <summary>Starts the game and waits for its window, which fills the screen.</summary>
    public Process Launch(Dictionary<string, string>? environment = null)
    {
        var game = Start(Executable, [$"--DataDirectory={DataDirectory}"], new(environment ?? []) { ["DISPLAY"] = display });
        games.Add(game);
        Xdotool("search", "--sync", "--onlyvisible", "--name", "^Tovik Cafe$");
        return game;
    }

    /// <summary>Clicks a point of the canvas: origin at the centre, y up.</summary>
    public void Click(float x, float y) => Xdotool("mousemove", $"{(int)(640 + x / 1.5f)}", $"{(int)(360 - y / 1.5f)}", "click", "1");

    /// <summary>The colour on the screen at a point of the canvas.</summary>
    public SKColor ColourAt(float x, float y)
    {
        // The frame buffer is an XWD file, which ends with its rows of blue, green, red and a spare byte.
        var frame = File.ReadAllBytes(Path.Combine(frameFolder, "Xvfb_screen0"));
        var pixel = ((int)(360 - y / 1.5f) - 720) * 1280 + (int)(640 + x / 1.5f);
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(frame.AsSpan(frame.Length + 4 * pixel))).WithAlpha(255);
    }

    public void Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments, new() { ["DISPLAY"] = display, ["LC_ALL"] = "C.UTF-8" });
        if (tool.WaitForExit(TimeSpan.FromSeconds(60)))
            return;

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
        Directory.Delete(frameFolder, recursive: true);
    }
}
