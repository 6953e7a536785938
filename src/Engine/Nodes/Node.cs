using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>
/// A place in the scene tree: a box centred on <see cref="Position"/>, in its parent's units, y up.
/// Children are drawn over their parent, in order.
/// </summary>
public class Node
{
    readonly List<Node> children = [];

    public string Name { get; set; } = "";

    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A passing scale for animations. Unlike <see cref="Scale"/>, no picture is repainted for it.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the horizontal axis, drawn as foreshortening.</summary>
    public float Tilt { get; set; }

    /// <summary>Multiplies the alpha of this node and of everything in it.</summary>
    public float Opacity { get; set; } = 1;

    public bool Visible { get; set; } = true;

    /// <summary>Whether what lies outside the box is neither drawn nor pressable.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a press on the box stops here instead of reaching what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A promise that it hides the whole canvas, so that nothing behind it need be drawn.</summary>
    public bool CoversCanvas { get; init; }

    public Node? Parent { get; private set; }

    public Stage? Stage { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Whether this node and all its ancestors are visible.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Stage is not null);

    /// <summary>The upright box around this node, in canvas units.</summary>
    public Box Bounds
    {
        get
        {
            var m = ToCanvasMatrix;
            return Box.Around(m.Translation, Vector2.Abs(new Vector2(m.M11, m.M12) * Size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * Size.Y));
        }
    }

    /// <summary>From -1 to 1: how much the plates in this node are darkened or lightened.</summary>
    internal float Shine { get; set; }

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            var scale = Scale * Swell;
            if (Rotation == 0 && Tilt == 0)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, Position.X, Position.Y);

            scale.Y *= MathF.Cos(float.DegreesToRadians(Tilt));
            return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);
        }
    }

    Matrix3x2 ToCanvasMatrix => Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToCanvasMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, ToCanvasMatrix);

    /// <summary>A canvas point in this node's own units; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(ToCanvasMatrix, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    public void Add(Node child)
    {
        child.Remove();
        children.Add(child);
        child.Parent = this;
        child.Enter(Stage);
    }

    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Enter(null);
    }

    public void BringToFront()
    {
        if (Parent?.children.Remove(this) is true)
            Parent.children.Add(this);
    }

    /// <summary>Reorders the children, keeping equal ones in order. Cheap when little has moved.</summary>
    public void SortChildren(Comparison<Node> order)
    {
        for (var next = 1; next < children.Count; next++)
        {
            for (var i = next; i > 0 && order(children[i - 1], children[i]) > 0; i--)
                (children[i - 1], children[i]) = (children[i], children[i - 1]);
        }
    }

    /// <summary>This node and everything in it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The front-most node that stops a press at this canvas point.</summary>
    public Node? HitTest(Vector2 canvasPoint)
    {
        if (!Visible || (Clips && !Contains(ToLocal(canvasPoint))))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(canvasPoint) is { } hit)
                return hit;
        }

        return BlocksPointer && Contains(ToLocal(canvasPoint)) ? this : null;
    }

    internal void Enter(Stage? stage)
    {
        if (Stage == stage)
            return;

        Stage = stage;
        if (stage is not null)
            OnStage();
        foreach (var child in children)
            child.Enter(stage);
    }

    /// <summary>Whether a point in the node's own units is on it.</summary>
    protected virtual bool Contains(Vector2 local) => Box.Around(Vector2.Zero, Size).Contains(local);

    /// <summary>Called when the node joins a stage, and so can reach its resources.</summary>
    protected virtual void OnStage()
    {
    }

    /// <summary>Draws the node itself, around the origin and with y down as Skia has it.</summary>
    protected internal virtual void Paint(Renderer renderer)
    {
    }
}
