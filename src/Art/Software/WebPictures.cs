/*
 * Paints and registers three web pictures: a banner with a night skyline, a café front and a gaudy
 * advert. Each method works in the pixel size given to Register, so a change of size there means a
 * change to the coordinates here. Backgrounds come first and lettering or outlines near the end,
 * with stars, rays and logo lettering taken from Scenery and the globe and germ from Emblems. The
 * advert also places a coin picture by its path.
 */
namespace TovikCafe.Art.Software;

/// <summary>What the web looks like from a station: the portal's banner, the old street, and the advert that viruses open.</summary>
static class WebPictures
{
    public static void Register(Studio studio)
    {
        studio.Picture("Game/Station/Web/portal", 1520, 230, PortalBanner);
        studio.Picture("Game/Station/Web/street", 520, 520, FirstCafe);
        studio.Picture("Game/Station/Web/advert", 560, 300, Advert, outline: 5);
    }

    static void PortalBanner(Sketch s)
    {
        s.Gradient(Rect(0, 0, 1520, 230), Palette.Blue.Darker(0.5f), Palette.Blue, Palette.Blue.Mix(Palette.Cyan, 0.5f));
        Scenery.Stars(s, 40, 1520, 120);
        foreach (var (x, rise, roll) in Scenery.Scatter(seed: 2, 30, 1520, 90))
        {
            // The square of the distance from the centre flattens the skyline behind the title: at
            // x = 760 a roof stays at 208, at 160 or 1360 it gets its full rise, and at the very
            // edge about 1.6 times that.
            var top = 208 - rise * MathF.Pow((x - 760) / 600, 2);
            s.Fill(Rect(x - 30, top, 50 + 30 * roll, 230), Palette.Blue.Darker(0.35f + 0.25f * roll));
            // The remainder shifts a building's windows by up to 30. As the step of 24 is a
            // multiple of 3, it stays the same all the way down, so they form one straight column,
            // and even the narrowest building, 50 wide, contains it.
            for (var y = top + 14; y < 220; y += 24)
                s.Fill(Rect(x - 20 + y % 3 * 10, y, 9, 11), Palette.Amber.Faded(0.8f));
        }

        using (s.At(450, 104, scale: 1.3f))
        {
            s.Outline = 4;
            Emblems.Globe(s);
        }

        Scenery.Wordmark(s, "Portal QAV", 840, 86, 96, Palette.Amber);
        s.Text("Tudo o que acontece na rede", 840, 168, 30, Palette.White, FontWeight.Bold);
    }

    static void FirstCafe(Sketch s)
    {
        var frame = Rect(4, 4, 512, 512, 22);
        // Street and sky run past the frame and are trimmed here; the frame's outline waits until
        // the clip has ended.
        using (s.Clip(frame))
        {
            s.Gradient(frame, Palette.Night, Palette.Violet.Darker(0.3f), Palette.Magenta.Darker(0.3f));
            Scenery.Stars(s, 26, 520, 160);
            // Taking away a smaller circle, set to the upper right, leaves a crescent.
            s.Fill(Circle(440, 66, 32).Minus(Circle(456, 56, 28)), Palette.Paper);
            s.Fill(Rect(0, 200, 90, 260).Plus(Rect(440, 240, 90, 220)), Palette.Night);
            s.Stroke(Curve("M140 140V70M116 84H164M124 102H156"), Palette.Ink, 5);
            s.Solid(Rect(60, 150, 400, 300), Palette.Orange.Mix(Palette.FloorLight, 0.55f));
            s.Solid(Rect(46, 132, 428, 28, 6), Palette.Wood);
            s.Solid(Rect(100, 178, 320, 68, 12), Palette.Night, depth: 0);
            // The glow and the text on top of it must keep the same words, position and size, or
            // the neon sign comes apart.
            s.Glow(Lettering("TOVIK CAFE", 260, 212, 44), Palette.Magenta, 7);
            s.Text("TOVIK CAFE", 260, 212, 44, Palette.Magenta.Lighter(0.6f));

            s.Flat(Rect(86, 300, 226, 112, 4), Palette.Amber.Lighter(0.4f));
            s.Flat(Rect(86, 392, 226, 20), Palette.Wood);
            // Three computers at steps of 68 leave equal margins of 18 in the window. The stand
            // comes first, so that the case covers its top.
            foreach (var x in new[] { 104, 172, 240 })
            {
                s.Flat(Rect(x + 15, 378, 24, 14), Palette.OldPlastic);
                s.Flat(Rect(x, 334, 54, 48, 6), Palette.OldPlastic);
                s.Flat(Rect(x + 8, 342, 38, 30, 4), Palette.Cyan);
            }

            s.Solid(Rect(340, 300, 92, 150, 4), Palette.Teal, depth: 0.6f);
            s.Flat(Rect(356, 322, 60, 56, 4), Palette.Amber.Lighter(0.4f));
            s.Flat(Circle(354, 398, 6), Palette.Amber);
            // Ten stripes of 42 run from 50 to 470, 10 past the wall on either side. They come
            // after the window and door and hang over the tops of both.
            for (var stripe = 0; stripe < 10; stripe++)
                s.Flat(Curve("M0 0H42V34A21 18 0 0 1 0 34Z").Moved(50 + stripe * 42, 262), stripe % 2 == 0 ? Palette.Red : Palette.Paper);

            s.Solid(Rect(-10, 448, 540, 90), Palette.Slate, depth: 0.6f);
            s.Light(230, 470, 210, 26, Palette.Amber.Faded(0.45f));
        }

        s.Ink(frame);
    }

    static void Advert(Sketch s)
    {
        s.Gradient(Rect(0, 0, 560, 300), Palette.Amber, Palette.Orange);
        Scenery.Rays(s, 120, 160, Palette.White.Faded(0.28f));
        s.Solid(Star(120, 156, 112, 88, points: 12), Palette.Magenta);
        using (s.At(120, 162, scale: 1.2f, degrees: -10))
        {
            Emblems.Germ(s, Palette.Green);
            // Drawn in the germ's own tilted and enlarged coordinates, so the crown stays on its
            // head if the pose changes.
            s.Flat(Polygon(-26, -34, -32, -70, -14, -54, 0, -76, 14, -54, 32, -70, 26, -34), Palette.Amber);
        }

        foreach (var (x, y, size) in new[] { (14, 232, 56), (176, 226, 62), (16, 16, 44) })
            s.Picture("Game/Ui/coin", x, y, size, size);

        Scenery.Wordmark(s, "PARABÉNS!", 388, 66, 52, Palette.White);
        s.Text("Você é o visitante", 392, 132, 30, Palette.Ink);
        Scenery.Wordmark(s, "1.000.000", 392, 186, 52, Palette.Green);
        s.Text("Prêmio 100% real!!!", 400, 256, 28, Palette.Red.Darker(0.35f));
    }
}
