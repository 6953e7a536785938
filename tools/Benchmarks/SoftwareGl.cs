namespace TovikCafe.Benchmarks;

/// <summary>On Linux the figures are taken on a virtual screen with OpenGL in software, so that machines can be compared.</summary>
static class SoftwareGl
{
    const string Switch = "LIBGL_ALWAYS_SOFTWARE";

    public static bool IsWanted => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Switch) is null;

    // Native libraries don't see variables that a running .NET process sets, so this takes a new process.
    public static int RunAgainInside(Screen screen, string[] args)
    {
        var options = $"-displayfd 1 -screen 0 {screen.Width}x{screen.Height}x24 -nolisten tcp -noreset";
        using var xvfb = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var start = new ProcessStartInfo(Environment.ProcessPath!, args);
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"], start.Environment[Switch]) = (":" + xvfb.StandardOutput.ReadLine(), "x11", "1");
        using var run = Process.Start(start)!;
        run.WaitForExit();
        xvfb.Kill();
        return run.ExitCode;
    }
}
