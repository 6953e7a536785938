using System.Numerics;
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>What the floor's painters share: one scale, and boxes seen from above at three quarters.</summary>
static class FloorSketch
{
    public const float Unit = Scenery.GridPerUnit;
    const float Outline = 4;

    /// <summary>Files a piece of furniture. It stands on the middle of its grid's lower edge.</summary>
    public static void Furniture(this Studio studio, string path, float width, float height, Action<Sketch> paint) =>
        studio.Picture(path, width, height, paint, Outline);

    /// <summary>Files a backdrop. Its painter's origin is the middle of the room, wherever the frame lies.</summary>
    public static void Backdrop(this Studio studio, Backdrop backdrop, Action<Sketch> paint) =>
        studio.Furniture(backdrop.Path, backdrop.Frame.Width * Unit, backdrop.Frame.Height * Unit, s =>
        {
            using var origin = s.At(-backdrop.Frame.Left * Unit, backdrop.Frame.Top * Unit);
            paint(s);
        });

    /// <summary>In a backdrop, moves the origin to a point of the floor.</summary>
    public static Sketch.Scope On(this Sketch s, float x, float y, float scale = 1, float degrees = 0) => s.At(x * Unit, -y * Unit, scale, degrees);

    public static Sketch.Scope On(this Sketch s, Vector2 point) => s.On(point.X, point.Y);

    /// <summary>In a backdrop, the outline of a zone of the floor.</summary>
    public static SKPath Area(this Zone zone, float radius = 0) =>
        Rect(zone.Left * Unit, -zone.Top * Unit, zone.Width * Unit, zone.Height * Unit, radius);

    public static Zone Inset(this Zone zone, float by) => new(zone.Left + by, zone.Bottom + by, zone.Right - by, zone.Top - by);

    /// <summary>The zone cut into tiles from its upper left corner; the last ones may overhang.</summary>
    public static IEnumerable<(Zone Tile, int Column, int Row)> Tiles(this Zone zone, float width, float height)
    {
        for (var row = 0; row * height < zone.Height; row++)
        {
            for (var column = 0; column * width < zone.Width; column++)
            {
                var (left, top) = (zone.Left + column * width, zone.Top - row * height);
                yield return (new Zone(left, top - height, left + width, top), column, row);
            }
        }
    }

    /// <summary>A box: its lit top face, and its front face below that.</summary>
    public static void Block(this Sketch s, float left, float top, float width, float depth, float height, SKColor colour, SKColor? topColour = null)
    {
        s.Solid(Rect(left, top + depth - 8, width, height + 8, 5), colour, depth: 0.7f);
        s.Solid(Rect(left, top, width, depth, 5), topColour ?? colour.Lighter(0.28f), depth: 0.5f);
    }

    /// <summary>The shadow on the floor under a box.</summary>
    public static void Footprint(this Sketch s, float left, float top, float width, float depth) =>
        s.Fill(Rect(left, top, width, depth, 10), Palette.Ink.Faded(0.24f));

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T OneOf<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
