/*
 * Paints the till, the monitor frame and two small icons for the counter, tied to their asset
 * paths by Register. Each painter works in fixed coordinates from back to front, so moving a
 * statement changes what covers what.
 */
namespace TovikCafe.Art.People;

/// <summary>What the owner sees while seating and charging customers.</summary>
static class CounterPictures
{
    public static void Register(Studio studio)
    {
        studio.Picture("Game/Customers/till", 256, 256, Till);
        studio.Picture("Game/Customers/monitor", 300, 270, Monitor, outline: 5);
        studio.Icon("Game/Customers/thermometer", Thermometer);
        studio.Icon("Game/Customers/gauge", Gauge);
    }

    static void Till(Sketch s)
    {
        s.Shadow(128, 240, 126, 14);
        // The receipt ends at 110, behind the body that is painted later from 98 down, so it seems
        // to come out of it.
        s.Flat(Polygon(46, 110, 46, 40, 55, 47, 64, 40, 73, 47, 82, 40, 91, 47, 100, 40, 100, 110), Palette.White);
        s.Stroke(Curve("M57 62H89M57 74H80M57 86H89"), Palette.Steel, 4);
        s.Solid(Rect(158, 70, 24, 40), Palette.Slate);
        s.Solid(Rect(118, 22, 106, 56, 10), Palette.Teal);
        s.Flat(Rect(130, 34, 82, 32, 5), Palette.Night);
        s.Text("0,00", 171, 50, 26, Palette.Green);
        s.Solid(Polygon(38, 98, 218, 98, 238, 192, 18, 192).Rounded(12), Palette.Teal);
        for (var key = 0; key < 12; key++)
        {
            // The quotient is the row, the remainder the column: key 7 gives row 1, column 3, at
            // 134, 137. Each row moves 4 to the left to follow the widening case.
            var (row, column) = Math.DivRem(key, 4);
            s.Flat(Rect(54 + column * 28 - row * 4, 114 + row * 23, 21, 15, 4), Palette.Paper);
        }

        s.Flat(Rect(174, 114, 34, 22, 5), Palette.Red);
        s.Flat(Rect(176, 145, 38, 30, 5), Palette.Amber);
        s.Solid(Rect(12, 188, 232, 50, 9), Palette.Steel);
        s.Flat(Rect(98, 206, 60, 13, 6), Palette.Charcoal);
    }

    /// <summary>The glass, at left 24, top 22, 252 by 176, is left open for the live preview behind it.</summary>
    static void Monitor(Sketch s)
    {
        // These numbers must match the place of the preview. Minus cuts this shape out of the
        // case, and only the faint streak is painted over it.
        var glass = Rect(24, 22, 252, 176, 14);
        s.Solid(Polygon(118, 220, 182, 220, 190, 246, 226, 250, 226, 265, 74, 265, 74, 250, 110, 246).Rounded(5), Palette.OldPlastic.Darker());
        s.Solid(Rect(4, 4, 292, 224, 22).Minus(glass), Palette.OldPlastic, depth: 0.6f);
        s.Fill(Polygon(24, 22, 130, 22, 24, 130).Within(glass), Palette.White.Faded(0.1f));
        s.Stroke(Curve("M36 213H50M60 213H74"), Palette.OldPlastic.Darker(0.4f), 5);
        s.Flat(Circle(258, 212, 6), Palette.Steel);
    }

    static void Thermometer(Sketch s)
    {
        s.Solid(Line(58, 24, 58, 90).Thick(34).Plus(Circle(58, 94, 28)), Palette.Paper, depth: 0.5f);
        s.Fill(Line(58, 48, 58, 90).Thick(14).Plus(Circle(58, 94, 17)), Palette.Red);
        s.Stroke(Curve("M88 26H104M88 44H98M88 62H104"), Palette.Steel, 7);
    }

    static void Gauge(Sketch s)
    {
        s.Solid(Circle(64, 72, 58).Within(Rect(0, 0, 128, 106)).Rounded(6), Palette.Paper, depth: 0.5f);
        // Index pairs each colour with its position, so the arcs start at 175, 243 and 311. With a
        // sweep of 52 they leave gaps of 16 degrees.
        foreach (var (index, colour) in new[] { Palette.Green, Palette.Amber, Palette.Red }.Index())
            s.Stroke(Arc(64, 72, 40, 175 + index * 68, 52), colour, 14);
        s.Stroke(Line(64, 80, 86, 48), Palette.Ink, 8);
        s.Fill(Circle(64, 80, 11), Palette.Ink);
    }
}
