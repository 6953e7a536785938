namespace TovikCafe.Floor;

/// <summary>Zooms and pans the floor, and converts between the canvas and the floor.</summary>
public sealed class FloorCamera(FloorView view, Input input, Panels panels)
{
    public const float minOrtho = 10;
    public const float maxOrtho = 20;
    const float zoomSpeed = 1.5f;
    const float smoothSpeed = 3;
    const float dragSpeed = 0.2f;
    const float PanRate = 5;
    const float PinchRate = 0.00005f;
    const float WheelStep = 2;

    /// <summary>The share of the canvas, at each edge, in which a carried thing scrolls the floor.</summary>
    const float EdgeBand = 1 / 16f;

    static readonly Vector2 Reach = new(20, 15);

    // The tiles, and the back wall up to the top of the freezer, the highest thing on it that can be tapped.
    static readonly Zone Walls = FloorPlan.Room with { Top = FloorPlan.Freezer.Top };

    float targetOrtho = maxOrtho;
    float? pinchStart;
    Vector2? dragOrigin;

    /// <summary>The floor was moved, by a pan or by a drag near an edge.</summary>
    public event Action? Moved;

    /// <summary>How far the floor has been moved from where it starts.</summary>
    public Vector2 Offset => view.Room.Position;

    public float Size => view.Camera.OrthographicSize;

    public Vector2 ToFloor(Vector2 canvasPoint) => view.Room.ToLocal(canvasPoint);

    public Vector2 ToCanvas(Vector2 floorPoint) => view.Room.ToCanvas(floorPoint);

    /// <summary>Zooms by pinch or wheel. One finger pans, the faster the further it is from where it went down.</summary>
    public void attTransformGame(float elapsed)
    {
        if (panels.boolBlockClick)
        {
            (dragOrigin, pinchStart) = (null, null);
            return;
        }

        var fingers = input.FreeFingers;
        targetOrtho = Math.Clamp(targetOrtho - Pinch(fingers) - input.Wheel * WheelStep, minOrtho, maxOrtho);
        Ease(elapsed);
        if (fingers.Count >= 2)
            return;

        if (dragOrigin is { } origin)
        {
            Ease(elapsed);
            if (fingers.Count == 1)
                Move((fingers[0] - origin) / ReferenceCanvas.Size * dragSpeed * PanRate);
        }

        dragOrigin = fingers.Count == 1 ? dragOrigin ?? fingers[0] : null;
    }

    /// <summary>
    /// One frame's scrolling for something that is carried along an edge of the canvas, towards a part of the room that is
    /// out of view. The band is narrow and the floor stays where the wall is already in view: the top row of tables, the
    /// outer columns and the benches lie near the sides, and a player takes a moment to aim at one.
    /// </summary>
    public void EdgeScroll(Vector2 canvasPoint)
    {
        static float Step(float from, float span) => MathF.Abs(from) > span * (0.5f - EdgeBand) ? -MathF.Sign(from) * dragSpeed / 2 : 0;
        static float Towards(float step, float low, float high, float from, float to) => (step > 0 && low < from) || (step < 0 && high > to) ? step : 0;

        var (lowest, highest) = (ToCanvas(new Vector2(Walls.Left, Walls.Bottom)), ToCanvas(new Vector2(Walls.Right, Walls.Top)));
        var view = Ui.BelowTopBar;
        Move(new Vector2(
            Towards(Step(canvasPoint.X, ReferenceCanvas.Width), lowest.X, highest.X, view.Left, view.Right),
            Towards(Step(canvasPoint.Y, ReferenceCanvas.Height), lowest.Y, highest.Y, view.Bottom, view.Top)));
    }

    float Pinch(IReadOnlyList<Vector2> fingers)
    {
        if (fingers.Count < 2)
        {
            pinchStart = null;
            return 0;
        }

        var spread = Vector2.Distance(fingers[0], fingers[1]);
        pinchStart ??= spread;
        return (spread - pinchStart.Value) * PinchRate * zoomSpeed;
    }

    void Ease(float elapsed) => view.Camera.OrthographicSize += Math.Clamp(targetOrtho - Size, -smoothSpeed * elapsed, smoothSpeed * elapsed);

    void Move(Vector2 step)
    {
        static float Allowed(float step, float at, float reach) => at * MathF.Sign(step) > reach ? 0 : step;

        if (step == Vector2.Zero)
            return;

        view.Room.Position += new Vector2(Allowed(step.X, Offset.X, Reach.X), Allowed(step.Y, Offset.Y, Reach.Y));
        Moved?.Invoke();
    }
}
