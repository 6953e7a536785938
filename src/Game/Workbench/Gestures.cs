namespace TovikCafe.Workbench;

/// <summary>The movement of a finger that works one clip, in canvas units from the centre of the screen.</summary>
abstract class ClipGesture
{
    /// <summary>How far the clip's picture is turned, in degrees.</summary>
    public float Angle { get; protected set; }

    /// <summary>How much of the way has been gone. At 1, letting go works the clip.</summary>
    public abstract float Share { get; }

    public abstract void Begin(Vector2 finger);

    public abstract void Follow(Vector2 finger);

    /// <summary>Says whether the gesture went far enough. One that didn't springs back.</summary>
    public abstract bool End(Vector2 finger);
}

/// <summary>A straight pull up or down, which swings a lever, a latch or a cooler's clip.</summary>
sealed class Swipe : ClipGesture
{
    const float FullSwing = 400;
    const float Enough = 350;

    readonly float rest, swing;
    float fromY, travel;

    public Swipe(ClipId clip, bool opening)
    {
        Upwards = opening != clip.IsSecondLatch;
        swing = (clip.Group == GestureGroup.CoolerClip ? 90 : 60) * (opening ? 1 : -1);
        Angle = rest = clip.Group switch
        {
            GestureGroup.CoolerClip => ClipButton.TurnOf(clip, loose: !opening),
            _ when opening => 0,
            GestureGroup.Lever => 80,
            _ => 60,
        };
    }

    public bool Upwards { get; }

    public override float Share => Math.Clamp(travel / Enough, 0, 1);

    public override void Begin(Vector2 finger) => fromY = finger.Y;

    public override void Follow(Vector2 finger)
    {
        travel = Travel(finger);
        if (travel is > 0 and <= FullSwing)
            Angle = rest + swing * travel / FullSwing;
    }

    public override bool End(Vector2 finger)
    {
        (Angle, travel) = (rest, 0);
        return Travel(finger) >= Enough;
    }

    float Travel(Vector2 finger) => Upwards ? finger.Y - fromY : fromY - finger.Y;
}

/// <summary>Three circles about the centre of the screen, counted in quarter turns: anticlockwise undoes a screw.</summary>
sealed class Circling(bool opening, Action slipped) : ClipGesture
{
    const int QuarterTurns = 12;
    const float QuarterTurn = 200;
    const float PastTheLine = 10;

    /// <summary>Where the present quarter turn is measured from.</summary>
    Vector2 from;
    int turns;

    public override float Share => turns / (float)QuarterTurns;

    /// <summary>The finger went down on a centre line, which belongs to no quadrant, so nothing turns until it lets go.</summary>
    public bool IsOffTheMark { get; private set; }

    public override void Begin(Vector2 finger)
    {
        (from, turns) = (finger, 0);
        IsOffTheMark = OnALine(finger);
    }

    public override void Follow(Vector2 finger)
    {
        if (turns == QuarterTurns || OnALine(from))
            return;

        // Each quadrant is left across one of the two centre lines, so the finger has to head for that one.
        var (towardsUpright, towardsLevel) = (new Vector2(-MathF.Sign(from.X), 0), new Vector2(0, -MathF.Sign(from.Y)));
        var (ahead, behind) = from.X * from.Y > 0 == opening ? (towardsUpright, towardsLevel) : (towardsLevel, towardsUpright);
        var travel = Vector2.Dot(finger - from, ahead);
        if (travel is > 0 and < QuarterTurn)
            Angle = 90 * turns + (opening ? travel : -travel);
        if (travel < QuarterTurn)
            return;

        var beyondLine = Vector2.Dot(finger, ahead);
        from = finger;
        if (beyondLine <= 0 && Vector2.Dot(finger, behind) >= 0)
        {
            slipped();
            return;
        }

        turns++;
        if (beyondLine <= 0)
            from += ahead * (PastTheLine - beyondLine);
    }

    public override bool End(Vector2 finger)
    {
        var enough = turns == QuarterTurns;
        (Angle, turns) = (0, 0);
        return enough;
    }

    static bool OnALine(Vector2 point) => point.X == 0 || point.Y == 0;
}
