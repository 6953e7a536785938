/*
 * Paints the night town from back to front, since later shapes cover earlier ones. Paint lays down
 * the gradient, stars, moon and hills, then calls Buildings twice, for a tall dim row and a lower,
 * brighter one in front. One seeded Random runs through it all, so the picture repeats, and one
 * more draw changes the random shapes that follow.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The town behind the cafe: stars, hills and lit windows.</summary>
static class Skyline
{
    public static void Paint(Sketch s)
    {
        var sky = Scenery.Skyline.Frame;
        var random = new Random(21);
        s.Gradient(sky.Area(), Palette.Ink, Palette.Night, Palette.Wall.Mix(Palette.Magenta, 0.2f));
        for (var star = 0; star < 140; star++)
        {
            using var spot = s.On(random.Between(sky.Left, sky.Right), random.Between(sky.Centre.Y - 2, sky.Top));
            s.Fill(Star(0, 0, random.Between(4, 9), 2, points: 4), Palette.Paper.Faded(random.Between(0.3f, 0.9f)));
        }

        using (s.On(-14, 34.4f))
        {
            s.Light(0, 0, 200, 200, Palette.Paper.Faded(0.2f));
            s.Fill(Circle(0, 0, 60).Minus(Circle(28, -16, 54)), Palette.Paper);
        }

        for (var x = sky.Left; x < sky.Right; x += random.Between(12, 22))
        {
            using var hill = s.On(x, sky.Bottom);
            s.Fill(Oval(0, 0, random.Between(380, 600), random.Between(220, 380)), Palette.Night.Mix(Palette.Wall, 0.3f));
        }

        Buildings(s, random, Palette.Night.Darker(0.1f), tallest: 8.5f, glow: 0.35f);
        Buildings(s, random, Palette.Ink, tallest: 5, glow: 0.85f);
    }

    static void Buildings(Sketch s, Random random, SKColor colour, float tallest, float glow)
    {
        var sky = Scenery.Skyline.Frame;
        // The step is at the end of the body. A building is at least 3.8 wide and the next starts
        // at most 0.2 before its end, so the loop moves on.
        for (var left = sky.Left; left < sky.Right;)
        {
            var building = new Zone(left, sky.Bottom - 1, left + 1.1f * random.Next(3, 6) + 0.5f, sky.Bottom + random.Between(tallest / 2, tallest));
            s.Fill(building.Area(5), colour);
            // Where is lazy, so the draws for lit and for colour alternate window by window.
            foreach (var (window, _, _) in building.Inset(0.3f).Tiles(1.1f, 1.25f).Where(_ => random.Next(3) == 0))
                s.Fill(window.Inset(0.28f).Area(2), (random.Next(5) == 0 ? Palette.Cyan : Palette.Amber).Faded(glow));
            left = building.Right + random.Between(-0.2f, 0.9f);
        }
    }
}
