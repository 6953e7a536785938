namespace TovikCafe.Shell;

/// <summary>The picture under the finger, which every drag in the game shares.</summary>
public sealed class DragIcon(Input input)
{
    public Image imageMouseUse { get; } = new Image().Sized(150).Hidden();

    public Drag NewDrag() => new(imageMouseUse, input);
}

/// <summary>A press on something that can be carried. Held long enough it lifts the thing; released sooner it is a tap.</summary>
public sealed class Drag(Image icon, Input input)
{
    public const float TapTime = 0.3f;

    string sprite = "";
    double held;

    public bool IsHeld { get; private set; }

    /// <summary>Whether the thing is under the finger.</summary>
    public bool IsLifted { get; private set; }

    /// <summary>How long the press has lasted, or lasted.</summary>
    public float Seconds => (float)Math.Round(held, 4);

    public bool IsTap => Seconds <= TapTime;

    /// <summary>Where the finger is, or was lifted, on the canvas.</summary>
    public Vector2 Point => input.Position;

    /// <summary>Starts timing a press. With no picture, nothing is ever lifted.</summary>
    public void Begin(string picture) => (sprite, held, IsHeld, IsLifted) = (picture, 0, true, false);

    /// <summary>Moves the icon with the finger. True in the one frame in which the thing is lifted.</summary>
    public bool Follow(float elapsed)
    {
        if (!IsHeld)
            return false;

        held += elapsed;
        icon.Position = Point;
        if (IsLifted || IsTap || sprite == "")
            return false;

        icon.Path = sprite;
        return icon.Visible = IsLifted = true;
    }

    public void End() => icon.Visible = IsHeld = IsLifted = false;
}
