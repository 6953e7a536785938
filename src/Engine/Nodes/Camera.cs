using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>An orthographic camera: its children are laid out in world units.</summary>
public sealed class Camera : Node
{
    public Camera(float orthographicSize) => OrthographicSize = orthographicSize;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Scale = new Vector2(ReferenceCanvas.Height / 2 / value);
        }
    }
}
