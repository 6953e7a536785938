/*
 * Sets the 700 by 394 page that the story's pictures share, and the lettering and effects drawn on
 * it. Frame registers a picture with a paint callback, which can draw in page units or switch to
 * the street's grid through Outdoors. Caption and Say measure their text with WidthOf first, so
 * that each box fits its words.
 */
namespace TovikCafe.Art.Story;

/// <summary>The story's frame and its lettering: captions, speech balloons and thoughts.</summary>
static class Comic
{
    public const float Width = 700;
    public const float Height = 394;
    const float LetterSize = 19;
    const float LineHeight = 24;

    public static SKPath Page => Rect(0, 0, Width, Height);

    public static void Frame(this Studio studio, string number, Action<Sketch> paint) =>
        studio.Picture($"Tutorial/historia{number}", Width, Height, paint, outline: 3);

    /// <summary>Draws on the street's larger grid.</summary>
    public static void Outdoors(this Sketch s, Action paint)
    {
        // Height / 540 is about 0.73, so the page measures about 960 by 540 inside paint, and an
        // outline of 4 comes out at 2.9, close to the frame's own 3.
        var outline = s.Outline;
        using var scaled = s.At(0, 0, Height / 540);
        s.Outline = 4;
        paint();
        s.Outline = outline;
    }

    /// <summary>The narrator's box, at the left edge.</summary>
    public static void Caption(this Sketch s, string text, float top = 14)
    {
        var box = Rect(14, top, WidthOf(text) + 26, 36, 5);
        s.Fill(box.Moved(3, 4), Palette.Ink.Faded(0.4f));
        s.Solid(box, Palette.Amber.Lighter(0.45f), depth: 0);
        s.Text(text, 27, top + 18, LetterSize, Palette.Ink, align: SKTextAlign.Left);
    }

    /// <summary>A balloon centred on the point, its tail reaching to the speaker.</summary>
    public static void Say(this Sketch s, string text, float x, float y, SKPoint speaker)
    {
        var lines = text.Split('\n');
        var (width, height) = (lines.Max(WidthOf) + 34, lines.Length * LineHeight + 20);
        // The tail's base stays 34 from either side, which keeps its 16 each way clear of the
        // corners of radius 18. The longest line must measure at least 34, or the limits cross and
        // Math.Clamp throws.
        var root = Math.Clamp(speaker.X, x - width / 2 + 34, x + width / 2 - 34);
        var balloon = Rect(x - width / 2, y - height / 2, width, height, 18).Plus(Polygon(root - 16, y, root + 16, y, speaker.X, speaker.Y));
        s.Fill(balloon.Moved(3, 4), Palette.Ink.Faded(0.3f));
        s.Solid(balloon, Palette.White, depth: 0);
        foreach (var (index, line) in lines.Index())
            s.Text(line, x, y + (index - (lines.Length - 1) / 2f) * LineHeight, LetterSize, Palette.Ink);
    }

    /// <summary>An empty cloud, 260 by 170, with a trail of puffs towards the thinker.</summary>
    public static void Thought(this Sketch s, float x, float y, SKPoint thinker)
    {
        const int puffs = 11;
        var cloud = Oval(x, y, 104, 60);
        for (var puff = 0; puff < puffs; puff++)
        {
            // Eleven circles of radius 32, evenly spaced round an ellipse, overlap the oval and
            // make the lumpy edge.
            var (sin, cos) = MathF.SinCos(puff * MathF.Tau / puffs);
            cloud = cloud.Plus(Circle(x + 100 * cos, y + 54 * sin, 32));
        }

        s.Solid(cloud, Palette.White, depth: 0.8f);
        foreach (var (along, radius) in new[] { (0.86f, 9), (1f, 5) })
            s.Solid(Circle(float.Lerp(x, thinker.X, along), float.Lerp(y, thinker.Y, along), radius), Palette.White, depth: 0);
    }

    /// <summary>A jagged burst, for a bang or a bellow.</summary>
    public static void Burst(this Sketch s, float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        // The star is built at radius 1 and its corners are stretched afterwards, so the burst can
        // be wider than tall without distorting its outline.
        var spikes = Star(0, 0, 1, 0.76f, points: 15);
        s.Solid(Polygon([.. spikes.Points.SelectMany(corner => new[] { x + corner.X * radiusX, y + corner.Y * radiusY })]), colour, depth: 0);
    }

    public static void Sparkle(this Sketch s, float x, float y, float size) => s.Flat(Star(x, y, size, size * 0.32f, points: 4), Palette.Amber.Lighter(0.4f));

    static float WidthOf(string text)
    {
        // This font has to match the one the lettering is drawn in, or the boxes no longer fit.
        using var font = Fonts.Create(FontWeight.ExtraBold, LetterSize);
        return font.MeasureText(text);
    }
}
