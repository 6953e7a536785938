using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>An upright rectangle, y up. Its edges are outside it.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public Vector2 Size => new(Right - Left, Top - Bottom);

    public static Box Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>A box with the middle of its lower edge on the point.</summary>
    public static Box On(float x, float y, float width, float height) => new(x - width / 2, y, x + width / 2, y + height);

    /// <summary>A zone of the canvas whose edges are measured from its lower left corner.</summary>
    public static Box FromCorner(float left, float bottom, float right, float top) =>
        Around(new Box(left, bottom, right, top).Centre - ReferenceCanvas.Size / 2, new Vector2(right - left, top - bottom));

    public bool Contains(Vector2 point) => point.X > Left && point.X < Right && point.Y > Bottom && point.Y < Top;
}
