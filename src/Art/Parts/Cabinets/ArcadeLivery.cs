/*
 * Holds the colours and options of the arcade machines and paints their two decorated panels from
 * them. Marquee and KickPanel draw at the origin in a fixed 440-wide space, so a caller first
 * moves or scales the sketch to where the panel belongs. Lamps go through Lights, which remembers
 * the transform in force, so the light mask follows the same placement.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The paintwork of one arcade structure, shared by its small views and its close-up.</summary>
sealed record ArcadeLivery(int Model, string Title, SKColor Body, SKColor Sides, SKColor Accent, SKColor Sign, int CoinSlots, bool Neon)
{
    public static readonly ArcadeLivery[] All =
    [
        new(3, "FLIPER", Palette.Red, Palette.Wood, Palette.Amber, Palette.Orange, CoinSlots: 1, Neon: false),
        new(6, "COSMO", Palette.Blue, Trim.Ivory, Palette.Cyan, Palette.Wall, CoinSlots: 2, Neon: false),
        new(9, "TURBO", Trim.Black, Palette.Violet, Palette.Magenta, Palette.Night, CoinSlots: 2, Neon: true),
    ];

    /// <summary>The lit sign, on 440 by 120.</summary>
    public void Marquee(Sketch s, Lights lights)
    {
        var sign = Rect(0, 0, 440, 120, 12);
        s.Gradient(sign, Sign, Sign.Mix(Accent, 0.6f));
        using (s.Clip(sign))
            s.Fill(Star(220, 70, 330, 40, points: 14), Palette.White.Faded(0.14f));
        foreach (var x in new[] { 34, 406 })
            s.Fill(Neon ? Polygon(x + 10, 24, x - 16, 66, x - 2, 66, x - 10, 98, x + 16, 54, x + 2, 54) : Star(x, 62, 22, 10), Palette.Amber.Lighter());

        var title = Lettering(Title, 220, 60, 84);
        s.Stroke(title.Moved(0, 4), Palette.Ink, 16);
        s.Gradient(title, Palette.White, Accent.Lighter(0.4f));
        s.Stroke(sign, Palette.Ink, 7);
        // Glow adds to the light mask only; the part itself keeps the colours painted above.
        lights.Glow(sign);
    }

    /// <summary>The panel under the controls, on 440 by 240.</summary>
    public void KickPanel(Sketch s, Lights lights)
    {
        foreach (var x in new[] { 66, 374 })
        {
            // Neon is tested first, so TURBO gets fans although it also has two coin slots; COSMO
            // gets planets and FLIPER vents.
            if (Neon)
                s.RingFan(lights, x, 116, 50, x < 220 ? Palette.Cyan : Accent);
            else if (CoinSlots > 1)
                Planet(s, x, x < 220 ? 84 : 150);
            else
                s.Vents(x - 40, 60, 80, 130, 5, Body.Darker(0.45f));
        }

        s.Solid(Rect(140, 28, 160, 184, 12), Neon ? Trim.Graphite : Trim.Black, depth: 0.6f);
        for (var slot = 0; slot < CoinSlots; slot++)
        {
            // Centres the slots on 220 with a pitch of 66: one sits at 220, two at 187 and 253.
            // Three would span 129 to 311, past the plate's 140 to 300.
            var x = 220 + (slot - (CoinSlots - 1) / 2f) * 66;
            s.Flat(Rect(x - 25, 48, 50, 66, 6), Palette.Steel);
            lights.Led(Rect(x - 17, 56, 34, 50, 4), Palette.Orange);
            s.Fill(Rect(x - 4, 64, 8, 34, 3), Palette.Ink);
            s.Flat(Rect(x - 21, 150, 42, 38, 5), Palette.Ink);
        }

        s.Text("FICHA", 220, 132, 20, Palette.Amber);
    }

    void Planet(Sketch s, float x, float y)
    {
        using var scope = s.At(x, y, degrees: -20);
        s.Stroke(Oval(0, 0, 54, 15), Accent, 8);
        s.Solid(Circle(0, 0, 33), Palette.Amber);
        // Strokes the near half of the ring again over the ball, so the ring seems to pass both
        // behind and in front of it.
        s.Stroke(Curve("M-54 0A54 15 0 0 0 54 0"), Accent, 8);
    }
}
