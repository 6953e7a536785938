/*
 * Registers one 960 by 540 picture for each entry in Posters, and Paint gives them a common
 * layout: goods on a paper seal at the left, tilted lettering at the right. A poster brings its
 * words, its colour and a method that draws its goods. Loaves, Cassette and Modem draw around the
 * origin, which Paint has moved to the middle of the seal.
 */
namespace TovikCafe.Art.Login;

/// <summary>Posters for the neighbours, shown where an advertisement would run.</summary>
static class HouseAds
{
    /// <summary>
    /// Goods has to stay within about 182 of the origin, the inner radius of the seal, or it spills
    /// over the edge.
    /// </summary>
    sealed record Poster(string Trade, string Name, string Slogan, string Offer, SKColor Colour, Action<Sketch> Goods);

    static readonly Poster[] Posters =
    [
        new("PADARIA", "PÃO QUENTE", "Fornada nova a toda hora", "Bem aqui ao lado!", Palette.Orange, Loaves),
        new("LOCADORA", "REBOBINA", "Leve 3 fitas, devolva na segunda", "Lançamentos em VHS!", Palette.Teal, Cassette),
        new("INTERNET", "CHIADO", "Incríveis 56k na sua casa", "Grátis após a meia-noite!", Palette.Violet, Modem),
    ];

    public static void Register(Studio studio)
    {
        // The position in the array becomes the picture's name, ad0 to ad2, so reordering the
        // posters changes which one each path shows.
        foreach (var (index, poster) in Posters.Index())
            studio.Picture($"Game/Login/ad{index}", 960, 540, s => Paint(s, poster), outline: 5);
    }

    static void Paint(Sketch s, Poster poster)
    {
        s.Gradient(Rect(0, 0, 960, 540), poster.Colour, poster.Colour.Darker(0.45f));
        Logo.Rays(s, 240, 280, Palette.White.Faded(0.08f));
        s.Solid(Star(240, 280, 205, 182, points: 22).Rounded(8), Palette.Paper);
        // This scope ends with the goods, so the tilt below starts again from the picture's own
        // origin. The tilt lasts to the end of the method, and its texts are centred on x 0.
        using (s.At(240, 280))
            poster.Goods(s);

        using var tilted = s.At(696, 270, degrees: -4);
        Logo.Title(s, poster.Trade, 0, -116, 46, Palette.White);
        Logo.Title(s, poster.Name, 0, -40, 70, Palette.Amber);
        s.Text(poster.Slogan, 0, 44, 26, Palette.White);
        s.Solid(Rect(-196, 88, 392, 62, 31), Palette.Magenta);
        s.Text(poster.Offer, 0, 118, 27, Palette.White);
    }

    static void Loaves(Sketch s)
    {
        s.Stroke(Curve("M-50 -104q-12 -12 0 -22t0 -22M0 -112q-12 -12 0 -22t0 -22M50 -104q-12 -12 0 -22t0 -22"), Palette.Steel, 7);
        // The back loaf comes first and the two front ones overlap it; the basket, drawn later,
        // hides their lower parts.
        foreach (var (x, y, degrees) in new[] { (0, -42, -8), (-60, 4, -28), (62, 4, 24) })
        {
            using var laid = s.At(x, y, degrees: degrees);
            s.Solid(Oval(0, 0, 76, 44), Palette.Amber.Mix(Palette.Wood, 0.35f));
            s.Flat(Curve("M-52 -6Q0 -36 52 -6Q0 4 -52 -6Z"), Palette.Amber.Lighter(0.6f));
        }

        s.Solid(Polygon(-130, 36, 130, 36, 100, 120, -100, 120).Rounded(16), Palette.Wood);
        // Seven slats, spread 1.15 times wider at the top to follow the basket's taper: the first
        // runs from -96.6 down to -84.
        for (var x = -84; x <= 84; x += 28)
            s.Stroke(Line(x * 1.15f, 56, x, 108), Palette.Wood.Darker(0.35f), 5);
        s.Solid(Rect(-142, 22, 284, 26, 13), Palette.Wood.Lighter(0.25f));
    }

    static void Cassette(Sketch s)
    {
        using var tilted = s.At(0, 0, degrees: -12);
        s.Solid(Rect(-148, -86, 296, 172, 12), Palette.Charcoal);
        s.Flat(Rect(-148, -86, 296, 30, 10), Palette.Slate);
        var window = Rect(-128, -34, 256, 92, 34);
        s.Flat(window, Palette.Ink);
        foreach (var x in new[] { -84, 84 })
        {
            // The left reel holds more tape than the right. Both are centred at y 12, the middle
            // of the window, whose half height of 46 leaves room for the larger radius of 42.
            s.Fill(Circle(x, 12, x < 0 ? 42 : 32), Palette.Wood.Darker(0.3f));
            s.Flat(Circle(x, 12, 23), Palette.Paper);
            s.Fill(Star(x, 12, 14, 8, points: 6), Palette.Ink);
        }

        // Drawn after the reels, because the label covers the inner edge of the left one's tape.
        s.Flat(Rect(-54, -38, 108, 100, 5), Palette.White);
        s.Text("VHS", 0, -10, 38, Palette.Ink);
        foreach (var (index, stripe) in new[] { Palette.Red, Palette.Amber, Palette.Teal }.Index())
            s.Fill(Rect(-52, 18 + index * 11, 104, 11), stripe);
    }

    static void Modem(Sketch s)
    {
        var globe = Circle(0, -46, 88);
        s.Solid(globe, Palette.Cyan);
        s.Stroke(Oval(0, -46, 42, 88), Palette.Ink, 4);
        s.Stroke(Curve("M0 -134V42M-88 -46H88M-72 -96Q0 -70 72 -96M-72 4Q0 -22 72 4"), Palette.Ink, 4);
        // The modem's top and front are painted over the globe, whose lower edge reaches y 42, so
        // that it seems to rise from behind.
        s.Solid(Polygon(-104, 22, 104, 22, 132, 58, -132, 58).Rounded(8), Palette.OldPlastic.Lighter());
        s.Solid(Rect(-134, 54, 268, 58, 10), Palette.OldPlastic);
        s.Flat(Rect(-116, 69, 150, 28, 8), Palette.Charcoal);
        // Five lamps 28 apart, from -97 to 15, sit 19 from either end of the dark panel; the
        // fourth is red.
        for (var lamp = 0; lamp < 5; lamp++)
            s.Fill(Circle(-97 + lamp * 28, 83, 7), lamp == 3 ? Palette.Red : Palette.Green);
        s.Text("56K", 82, 83, 32, Palette.Slate);
    }
}
