namespace TovikCafe.Benchmarks;

/// <summary>The size of the window, and of the virtual screen under it, in pixels.</summary>
readonly record struct Screen(int Width, int Height)
{
    const string Option = "--size";

    static readonly Screen Usual = new(1280, 720), Largest = new(2560, 1440);

    /// <summary>Past 2560 by 1440 software OpenGL paints more than a core can keep up with, so the timings are only shown.</summary>
    public bool HasTimingTargets => Pixels <= Largest.Pixels;

    public double MemoryTarget => HasTimingTargets ? 500 : 650;

    long Pixels => (long)Width * Height;

    /// <summary>From <c>--size WIDTHxHEIGHT</c>; 1280 by 720 without it.</summary>
    public static Screen From(string[] args)
    {
        var at = Array.IndexOf(args, Option);
        if (at < 0)
            return Usual;

        var sides = at + 1 < args.Length ? args[at + 1].Split('x') : [];
        return sides is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w >= 320 && h >= 240
            ? new Screen(w, h)
            : throw new ArgumentException($"{Option} takes the window's size as WIDTHxHEIGHT, such as 2560x1440.");
    }

    public override string ToString() => $"{Width} by {Height}";
}
