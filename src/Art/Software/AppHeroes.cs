/*
 * Paints one square illustration per app; AppBackdrops holds these methods in its table and
 * registers them. Each is a stack of layers from back to front, starting with a glow or a shadow.
 * Motifs borrowed from Emblems and PartIcons go through Enlarged, which adjusts the sketch's
 * outline while it paints them and then puts it back.
 */
namespace TovikCafe.Art.Software;

/// <summary>The large illustration of each app, shown on its splash and its first page.</summary>
static class AppHeroes
{
    /// <summary>
    /// The coordinates below are written for this size, with 280 as the middle, so changing it
    /// alone would leave the drawings off centre.
    /// </summary>
    public const float Side = 560;

    public static void ConnectedWorld(Sketch s)
    {
        s.Light(280, 280, 280, 280, Palette.Cyan.Faded(0.4f));
        s.Stroke(Circle(280, 280, 232), Palette.White.Faded(0.4f), 4);
        Enlarged(s, 280, 280, 3.4f, Emblems.Globe);
        // The discs sit on or close to the ring of radius 232: the one at 116, 116 is 164 from the
        // middle both ways, which makes 232.
        foreach (var (icon, x, y) in new[] { ("home", 116, 116), ("tips", 410, 80), ("games", 444, 444), ("history", 150, 476) })
        {
            s.Solid(Circle(x, y, 58), Palette.Paper, depth: 0.5f);
            s.Picture($"Game/Station/Icons/{icon}", x - 38, y - 40, 76, 76);
        }
    }

    public static void SweptDrive(Sketch s)
    {
        s.Shadow(280, 506, 250, 34);
        // The drive is tilted here because Enlarged takes no angle; its own offset of 30 then runs
        // along the tilted axis.
        using (s.At(-16, 130, degrees: -6))
            Enlarged(s, 0, 30, 3, PartIcons.Drive);
        Enlarged(s, 410, 320, 2.6f, Emblems.Broom);
        foreach (var (x, y, radius) in new[] { (400, 478, 36), (452, 488, 27), (352, 494, 23), (498, 450, 15), (70, 110, 24), (122, 66, 14) })
        {
            s.Flat(Circle(x, y, radius), Palette.Cyan.Mix(Palette.White, 0.8f));
            s.Stroke(Arc(x, y, radius * 0.6f, 195, 70), Palette.White, radius * 0.2f);
        }
    }

    public static void HeatGauge(Sketch s)
    {
        const float x = 270, y = 290, from = 150, sweep = 240;
        s.Light(x, y, 270, 270, Palette.Orange.Faded(0.4f));
        s.Solid(Circle(x, y, 222), Palette.Steel);
        s.Solid(Circle(x, y, 192), Palette.Night, depth: 0);
        SKColor[] zones = [Palette.Cyan, Palette.Green, Palette.Amber, Palette.Orange, Palette.Red];
        // Five zones share the sweep at 48 degrees each. Trimming 7 from both ends leaves gaps of
        // 14, so the first runs from 157 to 191.
        foreach (var (zone, colour) in zones.Index())
            s.Stroke(Arc(x, y, 156, from + zone * sweep / zones.Length + 7, sweep / zones.Length - 14), colour, 30);
        for (var mark = 0; mark <= 10; mark++)
        {
            using var turn = s.At(x, y, degrees: from + mark * sweep / 10);
            s.Stroke(Line(108, 0, 122, 0), Palette.Steel, 5);
        }

        // An angle of -42 is the same as 318, the middle of the orange zone from 294 to 342. The
        // hub comes afterwards and covers the needle's root.
        using (s.At(x, y, degrees: -42))
            s.Flat(Polygon(-34, -14, 150, 0, -34, 14).Rounded(6), Palette.Paper);
        s.Solid(Circle(x, y, 28), Palette.Red, depth: 0.5f);
        s.Text("°C", x, y + 112, 60, Palette.Paper);

        using var flame = s.At(452, 440);
        s.Solid(Curve("M0 -130Q14 -80 50 -50Q56 -66 54 -82Q96 -30 84 22Q70 84 0 84Q-76 84 -82 16Q-84 -24 -52 -62Q-48 -42 -38 -34Q-40 -96 0 -130Z"),
            Palette.Orange);
        s.Fill(Curve("M2 -36Q46 6 42 38Q36 70 0 70Q-40 70 -42 36Q-40 4 2 -36Z"), Palette.Amber.Lighter());
    }

    public static void Easel(Sketch s)
    {
        // Eight rows of eight letters, each letter a square of 34. The parrot is therefore 272
        // wide and high and fits the canvas of 320; dots have no colour and let the canvas show.
        string[] parrot = ["..rrr...", ".rrwkyy.", ".rrwwyy.", ".rrrr.y.", "gbrrr...", "gbbrr...", "ggbr....", "g.k.k..."];
        s.Shadow(270, 530, 220, 24);
        s.Solid(Line(262, 40, 262, 500).Thick(22), Palette.Wood.Darker(), depth: 0);
        s.Solid(Line(240, 30, 126, 524).Thick(26), Palette.Wood, depth: 0.5f);
        s.Solid(Line(284, 30, 398, 524).Thick(26), Palette.Wood, depth: 0.5f);
        s.Solid(Rect(102, 70, 320, 320, 8), Palette.Cyan.Mix(Palette.White, 0.7f), depth: 0.5f);
        Scenery.Pixels(s, 138, 98, 34, parrot, letter => letter switch
        {
            'r' => Palette.Red,
            'g' => Palette.Green,
            'b' => Palette.Blue,
            'y' => Palette.Amber,
            'w' => Palette.White,
            'k' => Palette.Ink,
            _ => null,
        });
        s.Solid(Rect(76, 382, 372, 30, 8), Palette.Wood, depth: 0.6f);
        s.Solid(Rect(218, 50, 88, 32, 8), Palette.Wood, depth: 0.6f);
        Enlarged(s, 434, 424, 1.9f, Emblems.PaintersPalette);
    }

    public static void ShieldWall(Sketch s)
    {
        s.Light(280, 290, 280, 270, Palette.Red.Faded(0.55f));
        Enlarged(s, 280, 290, 3.4f, shield =>
        {
            shield.Solid(Emblems.ShieldShape, Palette.Steel);
            // The same shape at 0.8 leaves a rim of steel around the red.
            using (shield.At(0, 0, scale: 0.8f))
                shield.Solid(Emblems.ShieldShape, Palette.Red);
            shield.Solid(Line(-18, 0, -5, 14, 19, -17).Thick(11), Palette.White, depth: 0.5f);
        });

        (float X, float Y, float Scale, float Degrees, SKColor Colour)[] germs =
        [
            (84, 92, 1.2f, -20, Palette.Green), (488, 120, 0.95f, 25, Palette.Violet),
            (470, 464, 1.3f, 14, Palette.Green), (84, 450, 0.8f, -30, Palette.Amber),
        ];
        foreach (var (x, y, scale, degrees, colour) in germs)
        {
            // Each germ is turned about its own centre first, then enlarged at that new origin.
            using var tumble = s.At(x, y, degrees: degrees);
            Enlarged(s, 0, 0, scale, germ => Emblems.Germ(germ, colour));
        }
    }

    public static void Solids(Sketch s)
    {
        s.Light(280, 270, 280, 260, Palette.Violet.Faded(0.6f));
        s.Light(280, 496, 270, 50, Palette.Cyan.Faded(0.45f));
        s.Neon(Oval(280, 490, 236, 40), Palette.Cyan, 5);
        Enlarged(s, 280, 220, 3.2f, Emblems.Cube);

        s.Flat(Polygon(108, 290, 30, 456, 130, 494), Palette.Green.Lighter());
        s.Flat(Polygon(108, 290, 130, 494, 200, 444), Palette.Green.Darker());
        // The two faces are filled without a joint outline, and the whole silhouette is inked once
        // over them.
        s.Ink(Polygon(108, 290, 30, 456, 130, 494, 200, 444));

        var ball = Circle(436, 412, 82);
        s.Gradient(ball, Palette.Orange.Lighter(0.4f), Palette.Orange, Palette.Red.Darker());
        // Each oval touches the edge of the ball at 82 in one direction, so they read as lines
        // around a sphere. The ball is inked last, over their ends.
        foreach (var (across, up) in new[] { (32, 82), (64, 82), (82, 30), (82, 62) })
            s.Stroke(Oval(436, 412, across, up), Palette.White.Faded(0.4f), 3);
        s.Light(408, 378, 30, 26, Palette.White.Faded(0.9f));
        s.Ink(ball);
    }

    /// <summary>Paints a small motif large, with its ink line kept as wide as the picture's own.</summary>
    static void Enlarged(Sketch s, float x, float y, float scale, Action<Sketch> motif)
    {
        // Scaling would thicken the line too, so it is divided by the scale first. With an outline
        // of 7 and a scale of 3.4 the motif uses about 2.4, which comes out at 8, or 1.15 times
        // the picture's own. Restoring it matters because the same sketch goes on to paint other
        // shapes.
        var outline = s.Outline;
        s.Outline = outline * 1.15f / scale;
        using (s.At(x, y, scale))
            motif(s);
        s.Outline = outline;
    }
}
