/*
 * Times real starts of the game by polling its log for the first-frame message, and takes the
 * middle one of five so that a single slow start does not count.
 */
using TovikCafe.Desktop.Host;

namespace TovikCafe.Benchmarks;

static class Launch
{
    const int Runs = 5;

    /// <summary>The median of a few starts of the real executable, each on a new data folder.</summary>
    public static double SecondsToFirstFrame() => Enumerable.Range(0, Runs).Select(_ => TimeOneStart()).Order().ElementAt(Runs / 2);

    static double TimeOneStart()
    {
        var folder = Directory.CreateTempSubdirectory("tovik-");
        var log = Path.Combine(folder.FullName, "log.txt");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "TovikCafe"), [$"--DataDirectory={folder}"]) { RedirectStandardError = true })!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(WindowHost.FirstFrame))
        {
            // The wait doubles as the pause between polls, and a game that exits early is reported
            // with its error output.
            if (game.WaitForExit(5))
                throw new InvalidOperationException(game.StandardError.ReadToEnd());
        }

        var seconds = clock.Elapsed.TotalSeconds;
        game.Kill();
        // The game must be gone before its data folder is deleted.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return seconds;
    }
}
