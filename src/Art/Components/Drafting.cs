using System.Numerics;

namespace TovikCafe.Art.Components;

/// <summary>Hardware is symmetrical, so its painters work outwards from the middle of the picture.</summary>
static class Drafting
{
    public static readonly Vector2 ShopGrid = new(256);

    /// <summary>Files a picture whose painter has its origin in the middle.</summary>
    public static void Centred(this Studio studio, string path, Vector2 size, Action<Sketch> paint, float outline = 6) =>
        studio.Picture(path, size.X, size.Y, s =>
        {
            using (s.At(size.X / 2, size.Y / 2))
                paint(s);
        }, outline);

    /// <summary>Moves the origin to a place of a plan, whose y grows upwards like the scene's.</summary>
    public static Sketch.Scope On(this Sketch s, Vector2 place) => s.At(place.X, -place.Y);

    /// <summary>Draws at another scale without thickening or thinning the ink line.</summary>
    public static void Inset(this Sketch s, float x, float y, float scale, Action paint, float degrees = 0)
    {
        var outline = s.Outline;
        s.Outline = outline / scale;
        using (s.At(x, y, scale, degrees))
            paint();
        s.Outline = outline;
    }

    /// <summary>Draws the same thing several times, evenly turned about the origin.</summary>
    public static void Around(this Sketch s, int times, Action paint, float fromDegrees = 0)
    {
        for (var turn = 0; turn < times; turn++)
        {
            using (s.At(0, 0, degrees: fromDegrees + 360f * turn / times))
                paint();
        }
    }

    /// <summary>A plate with its lower edge showing.</summary>
    public static void Slab(this Sketch s, SKPath shape, SKColor colour, float thickness)
    {
        s.Solid(shape.Plus(shape.Moved(0, thickness / 2)).Plus(shape.Moved(0, thickness)), colour.Darker(0.45f), depth: 0);
        s.Solid(shape, colour, depth: 0.7f);
    }

    /// <summary>The hard shadow of something that stands proud of a flat surface.</summary>
    public static void Cast(this Sketch s, SKPath shape, float height) => s.Fill(shape.Moved(height * 0.8f, height), Palette.Ink.Faded(0.3f));

    /// <summary>A rectangle given by its centre.</summary>
    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Rect(x - width / 2, y - height / 2, width, height, radius);

    /// <summary>Evenly spaced values, both ends included; a single one lies halfway.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(step => float.Lerp(from, to, count == 1 ? 0.5f : step / (count - 1f)));

    public static IEnumerable<Vector2> Corners(float x, float y) => [new(-x, -y), new(x, -y), new(-x, y), new(x, y)];
}
