using TovikCafe.Benchmarks;

var screen = Screen.From(args);
if (SoftwareGl.IsWanted)
    return SoftwareGl.RunAgainInside(screen, args);

var report = new Report();
Console.WriteLine($"In a window of {screen}:");
report.Under("launch to first frame", Launch.SecondsToFirstFrame(), 1, "s");

try
{
    using var cafe = new BusyCafe();
    using var window = new TimedWindow(cafe.Rig, screen);
    window.PaintAheadDuringSignIn();
    cafe.Enter();

    var (slowest, where) = window.SlowestFrameOf(Tour.Stops(cafe.Rig, window.Unseen));
    report.UnderIf(screen.HasTimingTargets, $"slowest frame on first opening a panel ({where})", slowest, 50, "ms");
    report.Under("resident memory after every screen", window.ResidentMegabytes(), screen.MemoryTarget, "MB");
    window.PrintMemory(report, "after every screen");
    var before = window.ResidentMegabytesOfLiveObjects();

    cafe.Rig.Game.FillEverySeat();
    report.UnderIf(screen.HasTimingTargets, $"frame time at {screen}, 99th percentile", window.FrameTime(percentile: 99), 16.7, "ms");
    report.AtMost("allocated by a frame with no timer, drawing included", window.BytesOfQuietFrames(), 0, "bytes");
    report.AtMost("a save pass with no change against comparing the bytes", IdleSave.AgainstComparing(cafe.Rig.App), 3, "times");

    report.AtLeast("one game day without drawing", cafe.PlayOneDay(), 1000, "times real time");
    for (var day = 1; day < 10; day++)
    {
        cafe.PlayOneDay();
        window.FrameTime(percentile: 50, frames: 60);
    }

    report.Under("resident memory after ten game days", window.ResidentMegabytes(), screen.MemoryTarget, "MB");
    window.PrintMemory(report, "after ten game days");

    // Each side without the garbage that happens to be waiting. The raster cache holds near its budget, a large
    // picture going now and then, and the native heap is trimmed now and then, so "none" is taken as within two percent.
    var after = window.ResidentMegabytesOfLiveObjects();
    report.Shows("  live memory after every screen / after ten game days", $"{before:0} / {after:0}", "MB");
    report.AtMost("  its growth since the tour of the screens", 100 * (after - before) / before, 2, "%");

    // Late, as the window's sizes on the way leave rasters and buffers behind.
    report.UnderIf(screen.HasTimingTargets, "slowest frame of a resize, and until all is sharp", window.SlowestFrameOfResize(), 50, "ms");

    // Last, because its bare sprites are a second copy of the floor's.
    report.AtMost("a drawn frame against as many bare sprites", window.AgainstBareSprites(), 1.5, "times");
}
catch (LeftTheCafeException left)
{
    // The figures after this one would be taken at the menu, and mean nothing.
    Console.WriteLine($"STOP {left.Message}");
    return 1;
}

return report.Misses == 0 ? 0 : 1;
