using System.Numerics;

namespace TovikCafe.Art.Workbench;

/// <summary>Where the movers of the gesture popup are hinged, from the centre of the screen with y upwards.</summary>
public static class GesturePlan
{
    public static readonly Vector2 Size = new(900, 820);

    public static readonly Vector2 CoolerClipPivot = new(-60, 30);
    public static readonly Vector2 LatchPivot = new(-220, 40);
    public static readonly Vector2 LeverPivot = new(-300, -170);
    public static readonly Vector2 SwipeArrow = new(310, 0);

    /// <summary>
    /// Where the finger goes down on the round arrows, either way round: top right, where the tutorial's hand
    /// begins its circles. Well inside a quadrant, where the first quarter turn shows from the first movement.
    /// </summary>
    public static readonly Vector2 ScrewStart = new(198, 198);
}
