/*
 * Paints a 1920 by 1080 seaside dusk from back to front: sky, stars, moon, hills, town, sea and
 * two palms. Later layers hide the lower edges of earlier ones, so the order of calls in Paint
 * matters. One seeded Random passes from the stars to Town and then to Sea, so the scene repeats
 * on each run, and one extra draw changes everything random after it.
 */
namespace TovikCafe.Art.MainPc;

/// <summary>A bay at dusk. The sky is kept dark and empty, because the icons sit on it.</summary>
static class Wallpaper
{
    const float Horizon = 860;

    public static void Paint(Sketch s)
    {
        s.Gradient(Rect(0, 0, 1920, Horizon), Palette.Night, Palette.Wall, Palette.Wall.Mix(Palette.Violet, 0.45f),
            Palette.Violet.Mix(Palette.Magenta, 0.45f).Darker(0.15f), Palette.Orange);
        var random = new Random(11);
        for (var star = 0; star < 110; star++)
            s.Fill(Circle(random.Next(1920), random.Next(480), 1 + random.NextSingle() * 1.8f), Palette.Paper.Faded(0.25f + random.NextSingle() * 0.5f));
        s.Light(1640, 190, 190, 190, Palette.Paper.Faded(0.14f));
        // The second circle bites the upper left out of the first, which leaves a crescent.
        s.Fill(Circle(1640, 190, 62).Minus(Circle(1612, 170, 56)), Palette.Paper);

        s.Fill(Curve("M0 860V700Q140 600 300 730T620 800Q760 770 900 860ZM1080 860Q1240 760 1380 800T1920 700V860Z"), Palette.Wall.Mix(Palette.Magenta, 0.18f));
        s.Fill(Curve("M1300 862Q1390 700 1470 760Q1520 800 1560 770C1600 480 1740 440 1790 640Q1830 800 1920 820V862Z"), Palette.Night.Mix(Palette.Wall, 0.5f));
        Town(s, random);
        Sea(s, random);
        Palm(s, 150, 1080, 1);
        Palm(s, 20, 1120, 0.75f);
    }

    static void Town(Sketch s, Random random)
    {
        // Steps run from 36 to 51 and a house is 38 wide, so neighbours overlap by up to 2 or
        // stand up to 13 apart.
        for (var left = 180f; left < 760; left += random.Next(36, 52))
        {
            var height = random.Next(30, 96);
            // The wall runs 2 past the horizon; Sea is painted afterwards and covers the excess,
            // so no gap shows.
            s.Fill(Rect(left, Horizon - height, 38, height + 2), Palette.Night.Mix(Palette.Wall, 0.5f));
            // Whole division gives the rows: 2 for a height of 30, 6 for 95.
            for (var window = 0; window < height / 14; window++)
                s.Fill(Rect(left + 6 + random.Next(3) * 10, Horizon - height + 7 + window * 13, 6, 6), Palette.Amber);
        }
    }

    static void Sea(Sketch s, Random random)
    {
        s.Gradient(Rect(0, Horizon, 1920, 1080 - Horizon), Palette.Violet.Darker(0.2f), Palette.Night);
        for (var ripple = 0; ripple < 34; ripple++)
            s.Fill(Rect(random.Next(240, 1400), Horizon + 8 + random.Next(130), random.Next(40, 170), 5, 3), Palette.Orange.Lighter().Faded(0.35f));
    }

    static void Palm(Sketch s, float x, float y, float scale)
    {
        using var tree = s.At(x, y, scale);
        s.Fill(Curve("M-22 0Q-20 -280 50 -520L68 -514Q14 -280 22 0Z"), Palette.Ink);
        foreach (var degrees in new[] { -95, -48, -10, 28 })
        {
            using (s.At(58, -516, degrees: degrees))
                Frond(s);
            // The extra 22 degrees keep the mirrored fronds from being exact reflections of the
            // first four.
            using (s.Mirrored(58))
            using (s.At(58, -516, degrees: degrees + 22))
                Frond(s);
        }
    }

    static void Frond(Sketch s) => s.Fill(Curve("M0 0Q110 -70 210 36L166 14L160 28L124 -2L116 16L84 -8L72 12Z"), Palette.Ink);
}
