using System.Numerics;

namespace TovikCafe.Art.Components;

/// <summary>
/// Where everything sits in an open cabinet and in the close-ups of its bays, in canvas units from the
/// centre of the screen with y upwards. The painters and the workbench both work from it.
/// </summary>
public static class CasePlan
{
    /// <summary>The size of the cabinet, and of the backdrop of each close-up.</summary>
    public static readonly Vector2 Size = new(1000, 850);

    public static readonly Vector2 Board = new(-178, 112);

    /// <summary>How much smaller the board is in the cabinet than in its close-up.</summary>
    public const float BoardScale = 0.625f;

    public static readonly Vector2 Supply = new(-205, -280);
    public static readonly Vector2 SupplySize = new(450, 150);

    public static readonly IReadOnlyList<Vector2> Drives = [new(285, -200), new(285, -310)];
    public static readonly Vector2 DriveSize = new(270, 90);

    public static readonly Vector2 RearFan = new(-406, 170);
    public static readonly Vector2 RearFanSize = new(48, 204);

    public static readonly IReadOnlyList<Vector2> FrontFans = [new(345, 284), new(345, 126), new(345, -32)];
    public static readonly Vector2 FrontFanSize = new(154);

    public static readonly Vector2 SupplyCloseUp = new(0, -10);
    public static readonly Vector2 SupplyCloseUpSize = new(830, 430);
    public static readonly Vector2 SupplyScrewReach = new(360, 160);
    public static readonly IReadOnlyList<Vector2> SupplyScrews = Around(SupplyCloseUp, SupplyScrewReach);

    public static readonly Vector2 DriveCloseUp = new(11, -27);
    public static readonly Vector2 DriveCloseUpSize = new(720, 240);
    public const float DriveScrewReach = 220;
    public static readonly IReadOnlyList<Vector2> DriveScrews = [.. Around(DriveCloseUp, new(DriveScrewReach, 0)).Distinct()];

    public static readonly Vector2 FanCloseUp = new(0, -60);
    public static readonly Vector2 FanCloseUpSize = new(600);
    public const float FanScrewReach = 236;
    public static readonly IReadOnlyList<Vector2> FanScrews = Around(FanCloseUp, new(FanScrewReach));

    static Vector2[] Around(Vector2 centre, Vector2 reach) => [.. Drafting.Corners(reach.X, -reach.Y).Select(corner => centre + corner)];
}
