using System.Numerics;

namespace TovikCafe.Art.Components;

/// <summary>
/// Where everything sits on a motherboard, from its centre with y upwards, at the size of the close-up.
/// The painters put sockets and holes here and the workbench puts parts and clips, so the two always meet.
/// </summary>
public static class BoardPlan
{
    public static readonly Vector2 Size = new(800);

    public static readonly Vector2 Socket = new(-128, 82);
    public static readonly Vector2 ProcessorSize = new(136);
    public static readonly Vector2 CoolerSize = new(290);
    public static readonly Vector2 Lever = new(-44, 92);

    /// <summary>How far a cooler's clips are from the socket, along each axis.</summary>
    public const float CoolerClipReach = 106;

    public static readonly Vector2 MemorySize = new(40, 384);

    /// <summary>How far a module's latches are above and below its middle.</summary>
    public const float LatchReach = 205;

    public static readonly Vector2 VideoCard = new(0, -250);
    public static readonly Vector2 VideoCardSize = new(800, 300);
    public static readonly Vector2 VideoCardScrew = new(-338, -182);

    /// <summary>The x from which a card reaches to the right.</summary>
    public const float VideoCardBracket = -282;

    public static readonly IReadOnlyList<Vector2> Screws = [new(82, 0), new(-330, 308), new(-330, -305), new(352, -305), new(352, 308)];

    public static readonly IReadOnlyList<Vector2> CoolerClips =
        [.. Drafting.Corners(CoolerClipReach, -CoolerClipReach).Select(corner => Socket + corner)];

    public static Vector2 Memory(int bank) => new(170 + 42 * bank, 84);

    public static float VideoCardLength(int model) => 280 + 50 * model;
}
