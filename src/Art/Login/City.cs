/*
 * Paints pieces of outdoor scenery straight onto the caller's sketch, at places given in the
 * caller's units. The pieces do not know of each other, so the order of the calls decides what
 * covers what. Stars and Skyline draw from seeded random numbers, because a painter has to give
 * the same picture every time it runs.
 */
namespace TovikCafe.Art.Login;

/// <summary>What every outdoor picture shares: stars, moon, rooftops, palms and the pavement.</summary>
static class City
{
    public static void Stars(Sketch s, float width, float height)
    {
        // The numbers are used in a fixed order, so one more or one fewer draw in the loop moves
        // all the stars after it.
        var random = new Random(7);
        for (var star = 0; star < 60; star++)
        {
            var (x, y) = (random.NextSingle() * width, random.NextSingle() * height);
            // Stars fade towards the horizon: opacity 0.75 at the top, half of that midway and
            // none at the full height.
            var colour = Palette.Paper.Faded(0.75f * (1 - y / height));
            s.Fill(star % 9 == 0 ? Star(x, y, 5, 1.4f, points: 4) : Circle(x, y, 0.7f + random.NextSingle()), colour);
        }
    }

    public static void Moon(Sketch s, float x, float y, float radius)
    {
        s.Light(x, y, radius * 3, radius * 3, Palette.Paper.Faded(0.16f));
        // A smaller disc, shifted right and up, is cut out and leaves a crescent lit at the lower
        // left.
        s.Fill(Circle(x, y, radius).Minus(Circle(x + radius * 0.5f, y - radius * 0.3f, radius * 0.85f)), Palette.Amber.Lighter(0.7f));
    }

    /// <summary>A row of blocks standing on the ground line, some of their windows lit.</summary>
    public static void Skyline(Sketch s, float width, float ground, float tallest, SKColor colour, int seed)
    {
        var random = new Random(seed);
        for (var left = -10f; left < width;)
        {
            var columns = random.Next(3, 6);
            // Only the left, top and width of this rectangle matter: the wall is drawn from its
            // top to the ground. The top stands at 45 to 100 percent of the tallest height. Four
            // columns give a width of 64, which leaves 8 on either side of the windows.
            var block = SKRect.Create(left, ground - tallest * (0.45f + 0.55f * random.NextSingle()), columns * 14 + 8, tallest);
            s.Fill(Rect(block.Left, block.Top, block.Width, ground - block.Top), colour);
            if (random.Next(2) == 0)
                s.Fill(Rect(left + 10, block.Top - 9, 18, 10, 2), colour);
            else
                s.Stroke(Curve($"M{block.MidX} {block.Top}v-20m-7 5h14m-11 5h8"), colour, 1.6f);

            for (var y = block.Top + 10; y < ground - 12; y += 17)
                for (var column = 0; column < columns; column++)
                    s.Fill(Rect(left + 8 + column * 14, y, 6, 8, 1), random.Next(5) == 0 ? colour.Mix(Palette.Amber, 0.6f) : colour.Lighter(0.05f));
            // The next block overlaps this one by up to 4 or leaves a gap of up to 7. Blocks are
            // at least 50 wide, so the loop moves on each time.
            left = block.Right + random.Next(-4, 8);
        }
    }

    public static void Palm(Sketch s, float x, float ground, float scale, SKColor leaves)
    {
        using var placed = s.At(x, ground, scale);
        s.Solid(Curve("M-9 0Q0 -100 6 -190H18Q14 -100 11 0Z"), Palette.Wood.Mix(leaves, 0.3f), depth: 0.6f);
        foreach (var degrees in new[] { -70, 35, -35, 0 })
        {
            Frond(degrees, leaves.Darker(0.15f), side: -1);
            Frond(degrees + 6, leaves, side: 1);
        }

        void Frond(float degrees, SKColor colour, int side)
        {
            // The frond is drawn pointing right, flipped for side -1 and then turned by the
            // opposite angle, so positive degrees droop on both sides and negative ones lift. The
            // scope undoes the flip as well.
            using var turned = s.At(12, -190, degrees: degrees * side);
            s.Canvas.Scale(side, 1);
            s.Flat(Curve("M0 0Q44 -34 84 16L64 6L60 12L44 0L38 8L26 -1Z"), colour);
        }
    }

    /// <summary>The pavement, laid in waves of light and dark stone, then the kerb and the road.</summary>
    public static void Pavement(Sketch s, float top, SKColor stone)
    {
        const float depth = 58;
        var slab = Rect(-10, top, 980, depth);
        s.Fill(slab, stone);
        using (s.Clip(slab))
        {
            // Each wave starts 14 further left and 21 lower. Its 25 arcs of 44 cover 1100, so even
            // the last, from -88, ends at 1012, past the slab's edge at 970. Every t mirrors the
            // arc before it, which makes crest and trough alternate.
            for (var wave = 0; wave < 3; wave++)
                s.Stroke(Curve($"M{-60 - wave * 14} {top + 9 + wave * 21}q22 -10 44 0{string.Concat(Enumerable.Repeat("t44 0", 24))}"),
                    stone.Darker(0.25f), 7 + wave);
        }

        s.Ink(slab);
        s.Fill(Rect(-10, top + depth, 980, 120), stone.Darker(0.68f));
        s.Flat(Rect(-10, top + depth, 980, 11), stone.Lighter(0.15f));
    }

    public static void Lamp(Sketch s, float x, float ground, bool lit)
    {
        // These offsets match the end of the post's curve, which stops at x + 46 and 246 above the
        // ground; change them together.
        var (bulbX, bulbY) = (x + 46, ground - 236);
        // The light is painted first so that post and bulb stand in front of it.
        if (lit)
        {
            s.Gradient(Polygon(bulbX - 12, bulbY, bulbX + 12, bulbY, bulbX + 78, ground, bulbX - 78, ground),
                Palette.Amber.Faded(0.32f), Palette.Amber.Faded(0));
            s.Light(bulbX, ground, 100, 22, Palette.Amber.Faded(0.3f));
            s.Light(bulbX, bulbY, 50, 44, Palette.Amber.Faded(0.45f));
        }

        s.Shadow(x, ground, 26, 7);
        s.Solid(Curve($"M{x} {ground - 6}v-216q0 -38 26 -38t20 14").Thick(8), Palette.Slate, depth: 0.4f);
        s.Solid(Rect(x - 9, ground - 40, 18, 40, 4), Palette.Slate, depth: 0.6f);
        s.Flat(Oval(bulbX, bulbY, 11, 8), lit ? Palette.Amber.Lighter(0.7f) : Palette.Steel);
        s.Solid(Curve($"M{bulbX - 20} {bulbY}q20 -30 40 0Z"), Palette.Teal.Darker(), depth: 0.5f);
    }
}
