using System.Numerics;

namespace TovikCafe.Art.Parts;

/// <summary>
/// Where one unit of each of a model's axes lands on the page. A model has x to its right, y upwards
/// and z towards its back. Every viewpoint sees its front, its top and its right side.
/// </summary>
readonly record struct Viewpoint(Vector2 Right, Vector2 Up, Vector2 Back)
{
    public static readonly Viewpoint Facing = new(new(1, 0), new(0, -1), new(0.24f, -0.3f));
    public static readonly Viewpoint Corner = new(new(1, 0), new(0, -1), new(0.46f, -0.26f));
    public static readonly Viewpoint Low = new(new(1, 0), new(0, -1), new(0.26f, -0.55f));
    public static readonly Viewpoint Above = new(new(1, 0), new(0, -0.74f), new(0.12f, -0.68f));
    public static readonly Viewpoint TurnedLeft = new(new(0.42f, 0.36f), new(0, -0.88f), new(0.88f, -0.17f));

    public Vector2 Project(Vector3 point) => Right * point.X + Up * point.Y + Back * point.Z;

    public Viewpoint Scaled(float scale) => new(Right * scale, Up * scale, Back * scale);

    /// <summary>Lays a flat drawing on a plane, given its origin and one unit of its x and y.</summary>
    public SKMatrix Plane(Vector3 origin, Vector3 across, Vector3 down)
    {
        var (o, x, y) = (Project(origin), Project(across), Project(down));
        return new SKMatrix(x.X, y.X, o.X, x.Y, y.Y, o.Y, 0, 0, 1);
    }
}
