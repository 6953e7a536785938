/*
 * Paints the mousepads as pictures of 256 by 160 with their lights. Each model carries its own
 * Print method, which Paint calls with the origin moved to the pad's middle and the canvas clipped
 * to the cloth. Prints may therefore draw past the edge, and most of their shapes do so to fill
 * the pad. The lit rim and the outline follow the print, so they stay on top of it.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The ten mousepads. Each print is drawn around the middle of its pad.</summary>
static class MousePads
{
    sealed record Model(float Width, float Height, float Rounding, SKColor Cloth, SKColor Hem, Action<Sketch> Print, bool Rgb = false);

    static readonly Model[] Models =
    [
        new(186, 126, 5, Palette.Slate, Palette.Slate, s => s.Text("TOVIK", 56, 44, 15, Palette.Steel)),
        new(198, 132, 14, Palette.Teal.Darker(), Palette.Teal.Lighter(), Stripes),
        new(204, 138, 44, Palette.Blue, Palette.Cyan, Waves),
        new(204, 138, 44, Trim.Ivory, Palette.Steel, Contours),
        new(204, 138, 44, Trim.Black, Palette.Red, Sights),
        new(176, 144, 88, Palette.Paper, Palette.White, ColourWheel),
        new(246, 144, 14, Palette.Wall, Palette.Amber, Sunset),
        new(246, 144, 14, Trim.Black, Trim.Black, Circuit, Rgb: true),
        new(164, 118, 16, Palette.Night, Trim.Black, Bolt, Rgb: true),
        new(164, 118, 22, Palette.Amber, Palette.White, Splashes),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
            Lights.Register(studio, $"Game/Parts/MousePad/mousepad{index + 1}", 256, 160, outline: 4, (s, lights) => Paint(s, lights, model));
    }

    static void Paint(Sketch s, Lights lights, Model model)
    {
        // Gives the pad's outline drawn in by a margin. The corner radius shrinks by the same
        // margin to keep the rims parallel, but not below 2: a rounding of 5 drawn in by 6 would
        // otherwise be negative.
        SKPath Inset(float by) =>
            Rect(by - model.Width / 2, by - model.Height / 2, model.Width - 2 * by, model.Height - 2 * by, MathF.Max(model.Rounding - by, 2));

        // Pads of any height rest their lower edge at y 151; the darker copy moved down by 5 shows
        // as the thickness and ends at 156 of 160.
        using var scope = s.At(128, 151 - model.Height / 2);
        s.Solid(Inset(0).Moved(0, 5), model.Cloth.Darker(0.5f), depth: 0);
        s.Fill(Inset(0), model.Cloth);
        using (s.Clip(Inset(0)))
            model.Print(s);

        // The coloured rim is 9 wide and starts at the edge, while the plain hem is a line of 2.5
        // set in by 6.
        if (model.Rgb)
            lights.Rgb(Inset(0).Minus(Inset(9)));
        else
            lights.Led(Inset(6).Minus(Inset(8.5f)), model.Hem);
        s.Ink(Inset(0));
    }

    static void Stripes(Sketch s)
    {
        s.Stroke(Line(10, 80, 120, -30), Palette.Paper, 14);
        s.Stroke(Line(38, 80, 148, -30), Palette.Amber, 14);
    }

    static void Waves(Sketch s)
    {
        // Each sheet moves left as it moves down, so the crests don't line up. The third still
        // reaches from -174 to 146, beyond the pad's half width of 102.
        for (var wave = 0; wave < 3; wave++)
            s.Fill(Curve("M-130 0Q-90 -26 -50 0T30 0T110 0T190 0V90H-130Z").Moved(-wave * 22, wave * 22), Palette.Cyan.Faded(0.3f));
    }

    static void Contours(Sketch s)
    {
        for (var ring = 1; ring <= 7; ring++)
        {
            // The scope ends with each pass, so the turns don't add up: ring 3 is turned by 21
            // degrees, not by 7 + 14 + 21.
            using var scope = s.At(40, 14, degrees: ring * 7);
            s.Stroke(Oval(0, 0, ring * 21, ring * 14), Trim.Silver, 2);
        }
    }

    static void Sights(Sketch s)
    {
        s.Stroke(Circle(0, 0, 34), Palette.Slate, 4);
        s.Stroke(Curve("M-50 0H-18M18 0H50M0 -48V-18M0 18V48"), Palette.Slate, 4);
        s.Fill(Circle(0, 0, 6), Palette.Red);
    }

    static void ColourWheel(Sketch s)
    {
        foreach (var (index, colour) in Trim.Spectrum.Index())
        {
            using var scope = s.At(0, 0, degrees: index * 60);
            // Turning the first edge by 60 degrees gives the last one: (110, 0) lands on (55, 95)
            // and its control point (50, -20) on (42, 33). Neighbouring blades therefore share a
            // seam, and changing one edge means changing the other.
            s.Fill(Curve("M0 0Q50 -20 110 0L110 60L55 95Q42 33 0 0Z"), colour);
        }

        s.Fill(Oval(0, 0, 16, 14), Palette.Paper);
    }

    static void Sunset(Sketch s)
    {
        s.Gradient(Rect(-124, -74, 248, 110), Palette.Violet, Palette.Magenta, Palette.Amber);
        s.Fill(Circle(20, 6, 36), Palette.Amber.Lighter(0.5f));
        s.Fill(Curve("M-124 20Q-96 -44 -72 4Q-50 -16 -24 36H50Q80 -30 100 6L124 -4V36H-124Z"), Palette.Wall);
        // The water starts at 34, two above the end of the sky and the hills, so no gap shows, and
        // it covers the lower part of the sun.
        s.Gradient(Rect(-124, 34, 248, 40), Palette.Teal, Palette.Blue);
        // The reflection runs from -4 to 44, which centres it under the sun at x 20.
        s.Vents(-4, 38, 48, 24, 3, Palette.Amber.Lighter(0.5f));
    }

    static void Circuit(Sketch s)
    {
        foreach (var (x, y) in new[] { (-30, -34), (14, -10), (-14, 14), (52, 38) })
        {
            // Each trace enters from beyond the left edge, climbs 16 over a width of 16 and stops
            // at x, where the ring's stroke meets it.
            s.Stroke(Line(-124, y + 12, x - 40, y + 12, x - 24, y - 4, x, y - 4), Palette.Slate, 3);
            s.Stroke(Circle(x + 6, y - 4, 5), Palette.Slate, 3);
        }
    }

    static void Bolt(Sketch s) => s.Rainbow(Polygon(12, -38, -24, 6, -4, 6, -12, 38, 24, -8, 4, -8));

    static void Splashes(Sketch s)
    {
        // The fixed seed repeats the same splashes on each run. The draws are taken in the order
        // x, y, size, so one more call would change all that follow.
        var random = new Random(4);
        for (var splash = 0; splash < 18; splash++)
        {
            // Six columns and three rows, each shaken a little: splash 8 is column 2, row 1, so it
            // starts from (-15, 0).
            var (x, y) = (-75 + splash % 6 * 30 + random.Next(-8, 8), -42 + splash / 6 * 42 + random.Next(-10, 10));
            // Steps of five mix the colours, as in 0, 5, 3, 1. The first remainder can reach 6, so
            // the second keeps the index inside the spectrum.
            s.Fill(Star(x, y, random.Next(22, 34), 15, points: 7).Rounded(8), Trim.Spectrum[splash * 5 % 7 % Trim.Spectrum.Length]);
        }
    }
}
