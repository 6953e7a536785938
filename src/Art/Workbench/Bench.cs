/*
 * Paints two full-screen backgrounds of a workbench about an origin in the middle of the screen.
 * Front and Top build up from the back: planks, then the mat, with lamplight last over everything.
 * They share Planks and WorkMat, which take a path and fit themselves to it, so the same wood and
 * mat serve the slanted view and the one from above.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>The bench itself: from the front under its lamp, and from above while a cabinet lies open on it.</summary>
static class Bench
{
    static readonly SKColor Pegboard = Palette.Rgb(0x51488A);
    static readonly SKColor Mat = Palette.Rgb(0x27606E);

    static SKPath WholeScreen => Box(0, 0, 1920, 1080);

    /// <summary>Where the wall meets the bench top.</summary>
    const float BackEdge = 20;

    public static void Register(Studio studio)
    {
        studio.Centred("Game/Workbench/benchFront", new(1920, 1080), Front);
        studio.Centred("Game/Workbench/benchTop", new(1920, 1080), Top);
    }

    static void Front(Sketch s)
    {
        s.Gradient(WholeScreen, Palette.Night, Palette.Wall, Palette.Wall);
        s.Solid(Rect(-730, -450, 1460, 420, 16), Pegboard);
        // Both ends count, so 31 holes lie 1380 / 30 = 46 apart and leave a margin of 40 at each
        // side of the board.
        foreach (var x in Spread(-690, 690, 31))
        {
            foreach (var y in Spread(-414, -66, 9))
                s.Fill(Circle(x, y, 5), Palette.Night);
        }

        s.Inset(-640, -210, 1, () => HandTools.Pliers(s));
        s.Inset(-545, -210, 1, () => HandTools.Screwdriver(s, Palette.Red));
        s.Inset(-485, -225, 0.85f, () => HandTools.Screwdriver(s, Palette.Amber));
        s.Inset(620, -245, 1, () => HandTools.CableCoil(s, Palette.Cyan));
        s.Inset(620, -104, 1, () => HandTools.Note(s), degrees: 6);

        // Reaches 10 past the screen on both sides, which puts the inked side edges out of the
        // picture.
        Planks(s, Rect(-970, BackEdge, 1940, 460), rows: 4);
        s.Gradient(Rect(-960, BackEdge, 1920, 70), Palette.Ink.Faded(0.4f), Palette.Ink.Faded(0));
        s.Solid(Rect(-970, 478, 1940, 80), Palette.Wood.Darker(0.35f));
        WorkMat(s, Polygon(-640, 64, 640, 64, 720, 320, -720, 320).Rounded(26));
        s.Light(0, -60, 900, 560, Palette.Amber.Lighter(0.6f).Faded(0.2f));
    }

    static void Top(Sketch s)
    {
        Planks(s, Box(0, 0, 1940, 1100), rows: 7);
        WorkMat(s, Box(0, 10, 1440, 960, 36));

        // No screwdriver lies here: next to a loose screw, a player would reach for it.
        s.Inset(-612, 190, 1.3f, () => HandTools.Note(s), degrees: -10);
        s.Inset(-612, -210, 1, () => HandTools.ScrewDish(s));
        s.Inset(612, 210, 1, () => HandTools.Pliers(s), degrees: 16);
        s.Inset(612, -190, 0.9f, () => HandTools.CableCoil(s, Palette.Amber));
        // Dims the tools along with the bench, so it must follow them. The lamp then brightens the
        // middle again.
        s.Fill(WholeScreen, Palette.Night.Faded(0.3f));
        s.Light(0, 0, 900, 640, Palette.Amber.Lighter(0.6f).Faded(0.18f));
    }

    static void Planks(Sketch s, SKPath area, int rows)
    {
        var bounds = area.TightBounds;
        var height = bounds.Height / rows;
        // A fixed seed gives the same grain each time the picture is painted, and the two views
        // differ because their row counts do. One more draw from it would shift the grain that
        // follows.
        var random = new Random(rows);
        for (var row = 0; row < rows; row++)
        {
            var top = bounds.Top + row * height;
            // One unit taller than its share, so that no gap shows before the next plank.
            s.Fill(Rect(bounds.Left, top, bounds.Width, height + 1), Palette.Wood.Lighter(row % 2 * 0.07f));
            s.Stroke(Line(bounds.Left, top, bounds.Right, top), Palette.Wood.Darker(0.45f), 4);
            // Grain starts at fixed places across a screen's width, whatever the area, and keeps
            // to the middle 60% of a plank's height, off the seams.
            foreach (var x in Spread(-1000, 700, 6))
                s.Stroke(Curve($"M{x + random.Next(120)} {top + height * (0.2f + 0.6f * random.NextSingle())}q60 -8 120 0t120 0"),
                    Palette.Wood.Darker(0.16f), 3);
        }

        s.Ink(area);
    }

    static void WorkMat(Sketch s, SKPath shape)
    {
        s.Cast(shape, 8);
        s.Solid(shape, Mat, depth: 0.6f);
        using var clip = s.Clip(shape);
        // Each value is the x of an upright line and the y of a level one, 1440 / 24 = 60 apart.
        // The clip cuts off what runs beyond the mat.
        foreach (var line in Spread(-720, 720, 25))
            s.Stroke(Curve($"M{line} -540V540M-960 {line}H960"), Palette.Cyan.Faded(0.1f), 2);
    }
}
