namespace TovikCafe.Benchmarks;

/// <summary>On Linux the figures are taken on a virtual screen with OpenGL in software, so that machines can be compared.</summary>
static class SoftwareGl
{
    const string Switch = "LIBGL_ALWAYS_SOFTWARE";

    public static bool IsWanted => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Switch) is null;

    // Native libraries don't see variables that a running .NET process sets, so this takes a new process.
    public static int RunAgainInside()
    {
        const string Options = "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset";
        using var screen = Process.Start(new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"], start.Environment[Switch]) = (":" + screen.StandardOutput.ReadLine(), "x11", "1");
        using var run = Process.Start(start)!;
        run.WaitForExit();
        screen.Kill();
        return run.ExitCode;
    }
}
