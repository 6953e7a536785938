/*
 * Draws the snake in two views, the numbered bits it eats, and the halo and link pictures for the
 * board. Mascot lays a tapering body along one measured curve, writes digits on it and sets
 * HeadFromTheSide on top. Girth gives the body's thickness at each point, and both the outline and
 * the digits use it, so they shrink together. SnakeWorld borrows Bit and two of the colours.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Snake's cast: a snake that lives on a circuit board and is made of the bits it eats.</summary>
static class SnakeFigures
{
    public static readonly SKColor Scales = Palette.Rgb(0x6FDB5B);
    public static readonly SKColor Lime = Palette.Rgb(0xD3F65A);
    public static readonly SKColor DeepGreen = Palette.Rgb(0x1F7A45);

    public static void Register(Studio studio)
    {
        studio.Icon("Game/Games/Snake/head", HeadFromAbove);
        studio.Icon("Game/Games/Snake/tovik0", s => Bit(s, 0));
        studio.Icon("Game/Games/Snake/tovik1", s => Bit(s, 1));
        studio.Icon("Game/Games/Snake/halo", Halo);
        studio.Icon("Game/Games/Snake/link", s => s.Solid(Rect(4, 32, 120, 64, 24), DeepGreen.Mix(Scales, 0.4f)));
    }

    /// <summary>The snake rearing up to the left, on a grid of 400.</summary>
    public static void Mascot(Sketch s)
    {
        // The curve must run from neck to tail, because Girth thins the body towards its end.
        using var spine = new SKPathMeasure(
            Curve("M212 112C306 130 310 226 210 238C190 241 170 241 150 243C72 250 72 350 156 350C270 350 310 356 346 334C376 314 380 284 366 256"));
        s.Shadow(215, 378, 170, 20);
        s.Solid(Tapered(spine, neck: 37), Scales, depth: 1.4f);
        foreach (var (index, digit) in "10110100".Index())
        {
            // Eight digits go from 0.1 to 0.695 of the length, which leaves the neck to the head
            // and the thin tail bare. The last one is about 35 high, the first 44.
            var along = 0.1f + index * 0.085f;
            var at = spine.GetPosition(spine.Length * along);
            s.Text(digit.ToString(), at.X, at.Y, 44 * Girth(along), DeepGreen);
        }

        HeadFromTheSide(s);
    }

    /// <summary>A bit, on a grid of 128: food on the board, and afterwards a piece of the body.</summary>
    public static void Bit(Sketch s, int value)
    {
        // Zero gets the darker green and any other value Lime, so the two bits differ in more than
        // their digit.
        s.Solid(Rect(8, 8, 112, 112, 42), value == 0 ? Scales : Lime, depth: 1.3f);
        s.Text(value.ToString(), 63, 63, 82, DeepGreen.Darker());
    }

    /// <summary>
    /// Takes 0 at the neck to 1 at the tail tip. The fourth power keeps the body nearly full for
    /// long: 0.945 halfway, then down to 0.12.
    /// </summary>
    static float Girth(float along) => 1 - 0.88f * MathF.Pow(along, 4);

    /// <summary>
    /// Builds a closed outline from 91 points on each flank. neck is half the thickness, so 37
    /// gives a body 74 wide at the start and about 9 at the tip.
    /// </summary>
    static SKPath Tapered(SKPathMeasure spine, float neck)
    {
        const int Samples = 90;
        IEnumerable<SKPoint> Flank(int side) => Enumerable.Range(0, Samples + 1).Select(sample =>
        {
            var along = (float)sample / Samples;
            spine.GetPositionAndTangent(spine.Length * along, out var at, out var heading);
            var reach = side * neck * Girth(along);
            // The heading turned by a right angle points across the body, and side picks the
            // flank.
            return new SKPoint(at.X - heading.Y * reach, at.Y + heading.X * reach);
        });

        // The second flank is reversed, so the outline goes down one side and back up the other
        // without crossing itself.
        return Polygon([.. Flank(1).Concat(Flank(-1).Reverse()).SelectMany(point => new[] { point.X, point.Y })]);
    }

    static void HeadFromTheSide(Sketch s)
    {
        // Jaw, mouth, tongue and fangs come before the skull, whose lower edge then covers the
        // tops of the fangs.
        s.Solid(Curve("M106 140C130 196 226 192 248 128Z"), Lime);
        s.Flat(Curve("M114 130C136 176 196 172 222 124Z"), Palette.Rgb(0x7A1F45));
        s.Solid(Curve("M170 154C130 146 112 176 74 164M74 164L46 146M74 164L48 184").Thick(13), Palette.Magenta, depth: 0);
        foreach (var x in new[] { 118, 156 })
            s.Flat(Polygon(x - 10, 126, x, 156, x + 10, 126).Rounded(3), Palette.White);

        s.Solid(Circle(152, 54, 31), Scales.Darker(0.12f));
        var skull = Curve("M84 108C84 70 140 50 196 50C250 50 272 90 262 122C254 146 232 132 218 124C180 138 84 146 84 108Z");
        // The near eye's bulge is joined to the skull to share one outline; the far one was
        // painted earlier and shows from behind.
        s.Solid(skull.Plus(Circle(206, 58, 38)), Scales, depth: 1.4f);
        foreach (var (x, y, radius) in new[] { (148, 56, 21), (203, 62, 27) })
        {
            s.Flat(Circle(x, y, radius), Palette.White);
            // Pupils sit 0.3 of the radius left of centre, the way the head faces: 6.3 for the far
            // eye, 8.1 for the near one.
            s.Fill(Oval(x - radius * 0.3f, y + 2, radius * 0.42f, radius * 0.62f), Palette.Ink);
            s.Fill(Circle(x - radius * 0.45f, y - radius * 0.22f, radius * 0.17f), Palette.White);
        }

        s.Fill(Oval(106, 100, 4, 6).Plus(Oval(126, 102, 4, 6)), DeepGreen);
    }

    /// <summary>The head on the board, looking up.</summary>
    static void HeadFromAbove(Sketch s)
    {
        s.Stroke(Curve("M64 34V13M64 13L58 3M64 13L70 3"), Palette.Red, 5);
        s.Solid(Curve("M64 27C104 27 98 52 112 74C126 104 96 124 64 124C32 124 2 104 16 74C30 52 24 27 64 27Z"), Scales, depth: 1.3f);
        s.Fill(Polygon(64, 70, 73, 81, 64, 92, 55, 81).Plus(Polygon(64, 94, 76, 106, 64, 118, 52, 106)), DeepGreen);
        foreach (var side in new[] { -1, 1 })
        {
            s.Fill(Oval(64 + side * 12, 44, 3, 5), DeepGreen);
            s.Solid(Circle(64 + side * 36, 80, 20), Palette.White, depth: 0);
            s.Fill(Oval(64 + side * 35, 75, 8, 12), Palette.Ink);
            // Counted from 62 and not 64, so both glints sit left of their pupils, as if from one
            // light.
            s.Fill(Circle(62 + side * 35, 70, 3), Palette.White);
        }
    }

    /// <summary>Lit under the loose bit, which would otherwise pass for a piece of the body.</summary>
    static void Halo(Sketch s)
    {
        s.Light(64, 64, 64, 64, Palette.Cyan);
        // The points reach 62 from the centre, just inside the 128 grid.
        s.Fill(Star(64, 64, 62, 30, points: 8), Palette.White.Faded(0.75f));
    }
}
