/*
 * Registers five frames of the same size: three of the whole street at night, one for each state
 * of the sign, and two washes of light with no scene beneath them. A street frame is layered in a
 * fixed order: backdrop, then the pieces of the shop front, then what stands on the pavement. The
 * day or night choice is passed down as a flag, and the neighbours receive it as a function that
 * dims their colours. The ground line is shared with the shop front, so both stand on the same
 * pavement.
 */
namespace TovikCafe.Art.Login;

/// <summary>The cafe's street on a grid of 960 by 540: sky, neighbours and pavement around the shop front.</summary>
static class Street
{
    /// <summary>
    /// Walls, door, shutters, pavement and furniture are measured from this line, but window and
    /// sign heights are plain numbers and do not move with it.
    /// </summary>
    public const float Ground = 452;

    public static void Register(Studio studio)
    {
        Frame("sign0", s => Open(s, SignLight.Off));
        // The numbers in the names do not follow the enum's order: On is frame 1 and Flickering
        // frame 2. A name built from the enum's value would swap them.
        Frame("sign1", s => Open(s, SignLight.On));
        Frame("sign2", s => Open(s, SignLight.Flickering));
        Frame("light0", s => s.Gradient(Rect(0, 0, 960, 540), Palette.Ink.Faded(0.1f), Palette.Ink.Faded(0.35f)));
        Frame("light1", NeonWash);

        void Frame(string name, Action<Sketch> paint) => studio.Picture($"Game/Login/{name}", 960, 540, paint, outline: 4);
    }

    /// <summary>Everything but the shop itself.</summary>
    public static void Backdrop(Sketch s, bool night)
    {
        if (night)
        {
            s.Gradient(Rect(0, 0, 960, Ground), Palette.Night.Darker(0.3f), Palette.Wall, Palette.Magenta.Darker(0.5f));
            City.Stars(s, 960, 220);
            City.Moon(s, 860, 52, 24);
        }
        else
        {
            s.Gradient(Rect(0, 0, 960, Ground), Palette.Cyan, Palette.Paper);
        }

        // Dims a colour by mixing it 55 percent towards the night, and returns it unchanged by
        // day.
        SKColor Lit(SKColor colour) => night ? colour.Mix(Palette.Night, 0.55f) : colour;
        City.Skyline(s, 960, 200, 130, night ? Palette.Night.Lighter(0.04f) : Palette.Cyan.Mix(Palette.Steel, 0.6f), seed: 2);
        City.Palm(s, 58, 290, 1, Lit(Palette.Green.Darker(0.1f)));
        // This house reaches x 210 and the other starts at 750, while the shop's wall runs from
        // 206 to 754. The wall is painted later and covers both seams.
        Neighbour(s, -20, "PADARIA", Palette.Orange, Lit);
        Neighbour(s, 750, "LOCADORA", Palette.Teal, Lit);
        City.Pavement(s, Ground, Lit(Palette.OldPlastic));
    }

    /// <summary>What stands on the pavement, in front of the shops.</summary>
    public static void Furniture(Sketch s, bool night)
    {
        City.Lamp(s, 20, Ground + 40, night);
        Payphone(s, 868, Ground + 38, night ? Palette.Blue.Darker(0.2f) : Palette.Blue);
    }

    /// <summary>The colour that the lit sign throws on its wall and on the pavement.</summary>
    public static void NeonWash(Sketch s)
    {
        // The upper lights follow the sign, magenta on the left and cyan on the right; the two on
        // the pavement have the colours the other way round.
        s.Light(400, 112, 330, 150, Palette.Magenta.Faded(0.16f));
        s.Light(640, 112, 250, 140, Palette.Cyan.Faded(0.12f));
        s.Light(370, Ground + 30, 220, 42, Palette.Cyan.Faded(0.24f));
        s.Light(630, Ground + 30, 150, 42, Palette.Magenta.Faded(0.24f));
    }

    static void Open(Sketch s, SignLight sign)
    {
        Backdrop(s, night: true);
        ShopFront.Facade(s, ShopFront.FreshPaint);
        ShopFront.Windows(s, lit: sign != SignLight.Off);
        ShopFront.Awning(s);
        ShopFront.Sign(s, sign);
        // Comes last because the lamp and the payphone stand nearer than the shops, about 40 below
        // the ground line.
        Furniture(s, night: true);
    }

    static void Neighbour(Sketch s, float left, string name, SKColor paint, Func<SKColor, SKColor> lit)
    {
        // Positions below are relative to the house's left edge, while heights remain those of the
        // street.
        using var placed = s.At(left, 0);
        s.Solid(Rect(0, 176, 230, Ground - 176), lit(paint.Lighter(0.25f)), depth: 0.6f);
        s.Solid(Polygon(-8, 182, 10, 150, 220, 150, 238, 182), lit(Palette.Red.Mix(Palette.Wood, 0.5f)), depth: 0.6f);
        for (var x = 22; x < 220; x += 17)
            s.Stroke(Line(x, 154, x + (x - 115) * 0.1f, 178), Palette.Ink.Faded(0.35f), 2);

        foreach (var x in new[] { 46, 134 })
        {
            // The left window takes only 35 percent of the dimmed amber, so at night it looks lit
            // beside the dark blue one. By day the mix gives plain amber.
            s.Flat(Rect(x, 202, 52, 58, 4), x == 46 ? Palette.Amber.Mix(lit(Palette.Amber), 0.35f) : lit(Palette.Blue));
            s.Stroke(Curve($"M{x + 26} 202v58M{x} 226h52"), Palette.Ink, 2.4f);
            s.Flat(Rect(x - 5, 258, 62, 7, 2), lit(Palette.Paper));
        }

        s.Flat(Rect(34, 284, 164, 34, 5), lit(Palette.Paper));
        s.Text(name, 116, 301, 23, lit(paint.Darker(0.45f)));
        ShopFront.Shutter(s, SKRect.Create(34, 330, 164, Ground - 330), lit(Palette.Steel));
    }

    static void Payphone(Sketch s, float x, float ground, SKColor shell)
    {
        using var placed = s.At(x, ground);
        s.Shadow(0, 0, 34, 8);
        s.Solid(Rect(-5, -76, 10, 76, 2), Palette.Slate, depth: 0.4f);
        s.Solid(Curve("M0 -168C48 -168 52 -66 0 -66S-48 -168 0 -168Z"), shell);
        s.Flat(Curve("M-4 -154C30 -154 34 -76 -2 -76S-38 -154 -4 -154Z"), shell.Darker(0.6f));
        s.Flat(Rect(-14, -132, 28, 40, 4), Palette.Steel);
        // Whole-number division gives two columns and three rows: key 5 lands at x 6 and y -122 +
        // 16 = -106.
        for (var key = 0; key < 6; key++)
            s.Fill(Rect(key % 2 * 6, -122 + key / 2 * 8, 4, 4), Palette.Ink);
        s.Flat(Curve("M-8 -128h-5v28h5").Thick(6), Palette.Charcoal);
    }
}
