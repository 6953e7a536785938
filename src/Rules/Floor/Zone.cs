using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>A rectangle of the floor, in world units with y up.</summary>
public readonly record struct Zone(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>The middle of the lower edge: where a thing that fills the zone stands.</summary>
    public Vector2 Foot => Centre with { Y = Bottom };

    /// <summary>The edges are outside.</summary>
    public bool Contains(Vector2 point) => SpansX(point.X) && point.Y > Bottom && point.Y < Top;

    /// <summary>Like <see cref="Contains"/>, with the lower and upper edges inside.</summary>
    public bool Reaches(Vector2 point) => SpansX(point.X) && point.Y >= Bottom && point.Y <= Top;

    bool SpansX(float x) => x > Left && x < Right;
}
