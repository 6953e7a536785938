namespace TovikCafe.Art.Software;

/// <summary>Pieces that wallpapers, splashes and web pages share.</summary>
static class Scenery
{
    /// <summary>Points spread over the box, each with a number from 0 to 1 to size or colour it by.</summary>
    public static IEnumerable<(float X, float Y, float Roll)> Scatter(int seed, int count, float width, float height)
    {
        var random = new Random(seed);
        for (var point = 0; point < count; point++)
            yield return ((point + random.NextSingle()) / count * width, random.NextSingle() * height, random.NextSingle());
    }

    public static void Stars(Sketch s, int count, float width, float height)
    {
        foreach (var (x, y, roll) in Scatter(seed: 7, count, width, height))
            s.Fill(roll > 0.88f ? Emblems.Sparkle(x, y, 11) : Circle(x, y, 1.2f + 2 * roll), Palette.White.Faded(0.25f + 0.6f * roll));
    }

    /// <summary>A sunburst about the point.</summary>
    public static void Rays(Sketch s, float x, float y, SKColor colour, int count = 14)
    {
        const float reach = 1400;
        var halfWidth = reach * MathF.Tan(MathF.PI / count / 2);
        for (var ray = 0; ray < count; ray++)
        {
            using var turn = s.At(x, y, degrees: 360f * ray / count);
            s.Fill(Polygon(0, 0, reach, -halfWidth, reach, halfWidth), colour);
        }
    }

    /// <summary>A floor of lines that runs off to the horizon.</summary>
    public static void GridFloor(Sketch s, float width, float horizon, float bottom, SKColor colour)
    {
        const int rows = 8;
        const int columns = 16;
        for (var row = 0; row <= rows; row++)
        {
            var nearness = (float)row / rows;
            var y = float.Lerp(horizon, bottom, nearness * nearness);
            s.Stroke(Line(0, y, width, y), colour, 2 + 2 * nearness);
        }

        for (var column = -columns; column <= columns; column++)
            s.Stroke(Line(width / 2 + column * width / 30, horizon, width / 2 + column * width / 7, bottom), colour, 2.5f);
    }

    public static SKPath Cloud(float x, float y, float size) =>
        Rect(x - size, y, 2 * size, size * 0.42f, size * 0.21f)
            .Plus(Circle(x - size * 0.3f, y, size * 0.4f))
            .Plus(Circle(x + size * 0.28f, y + size * 0.08f, size * 0.3f));

    /// <summary>A palm in silhouette, rooted at the origin and about 330 tall.</summary>
    public static void Palm(Sketch s, SKColor colour)
    {
        s.Fill(Curve("M-16 0Q-12 -160 36 -280L50 -274Q12 -150 18 0Z"), colour);
        foreach (var degrees in new[] { -62, -22, 16, 52 })
        {
            Frond(degrees);
            using (s.Mirrored(43))
                Frond(degrees + 6);
        }

        void Frond(float degrees)
        {
            using var crown = s.At(43, -277, degrees: degrees);
            s.Fill(Curve("M0 0Q66 -52 146 22L112 6L110 18L80 -2L74 12L48 -4L40 10Z"), colour);
        }
    }

    /// <summary>Logo lettering: outlined, on a drop shadow.</summary>
    public static void Wordmark(Sketch s, string text, float x, float y, float size, SKColor colour)
    {
        var letters = Lettering(text, x, y, size);
        s.Stroke(letters.Moved(0, size * 0.07f), Palette.Ink, size * 0.2f);
        s.Stroke(letters, Palette.Ink, size * 0.2f);
        s.Gradient(letters, colour.Lighter(0.5f), colour);
    }

    /// <summary>Pixel art from rows of letters, its top left at the point; a letter with no colour is left clear.</summary>
    public static void Pixels(Sketch s, float left, float top, float cell, string[] rows, Func<char, SKColor?> colourOf)
    {
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                // The half unit of overlap hides the seams between neighbours.
                if (colourOf(letter) is { } colour)
                    s.Fill(Rect(left + column * cell, top + row * cell, cell + 0.5f, cell + 0.5f), colour);
            }
        }
    }
}
