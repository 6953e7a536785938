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
}
