/*
 * Maps a point of the bench screen to the tray, tool slot, machine part or screw beneath it.
 * Points are measured from the centre of the screen, with Y growing upwards. TrayAt and ToolSlotAt
 * share RowAt for the rows of the two side racks, PartAt searches lists of rectangles, and ScrewAt
 * pairs a part's clips with their places. ScrewAt leaves out the cabinet view itself, because
 * IsWithinReach accepts every part there. A miss gives null.
 */
using TovikCafe.Art.Components;

namespace TovikCafe.Workbench;

/// <summary>What lies under a point of the bench screen, for whatever is let go there.</summary>
static class BenchZones
{
    public const float RackX = 868;
    /// <summary>
    /// The middle of the rack's height. RowAt works from this and RackPitch, so changing either
    /// moves the drop zones too, while RackX has no part in them.
    /// </summary>
    public const float RackY = -90;
    public const float RackPitch = 180;

    public static readonly Box InventoryBox = Box.FromCorner(880, 50, 1040, 210);
    public static readonly Box WorkArea = Box.FromCorner(460, 115, 1460, 965);

    /// <summary>Where the supply, drive and kit close-ups take a measuring tool.</summary>
    public static readonly Box SolePart = Box.FromCorner(560, 180, 1360, 740);

    /// <summary>
    /// Trays lie beyond this distance to the left and tool slots beyond it to the right. Neither
    /// column has an outer limit.
    /// </summary>
    const float ColumnEdge = 775;
    const float RowReach = 75;
    const float ScrewReach = 50;

    static readonly Target CabinetBoard = new(MachineSlot.Motherboard, CasePlan.Board, 250, 250);
    static readonly Target CloseUpBoard = new(MachineSlot.Motherboard, Vector2.Zero, 400, 400);

    /// <summary>
    /// The first target that contains the point wins, so order decides where two overlap. The last
    /// two numbers are half sizes: the cooler's area is 220 by 220.
    /// </summary>
    static readonly Target[] OnCabinetBoard =
    [
        new(MachineSlot.ProcessorCooler, InCabinet(BoardPlan.Socket), 110, 110),
        new(MachineSlot.CaseCooler, CasePlan.RearFan, 20, 100),
        new(MachineSlot.VideoCard, InCabinet(BoardPlan.VideoCard), 235, 90),
        .. MachineSlots.Memories.Select((slot, bank) => new Target(slot, InCabinet(BoardPlan.Memory(bank)), 10, 120)),
    ];

    static readonly Target[] BesideCabinetBoard =
    [
        new(MachineSlot.Supply, CasePlan.Supply, 225, 75),
        .. MachineSlots.Drives.Zip(CasePlan.Drives, (slot, place) => new Target(slot, place, 135, 45)),
    ];

    static readonly Target[] OnCloseUpBoard =
    [
        new(MachineSlot.ProcessorCooler, BoardPlan.Socket, 180, 180),
        new(MachineSlot.VideoCard, BoardPlan.VideoCard, 400, 150),
        .. MachineSlots.Memories.Select((slot, bank) => new Target(slot, BoardPlan.Memory(bank), 15, 190)),
    ];

    public static int? TrayAt(Vector2 point) => point.X < -ColumnEdge ? RowAt(point.Y) : null;

    public static int? ToolSlotAt(Vector2 point) => point.X > ColumnEdge ? RowAt(point.Y) : null;

    /// <summary>The slot under a point of the cabinet view or the board close-up. An empty place on the board is the board.</summary>
    public static MachineSlot? PartAt(Vector2 point, BenchView view, MachineRecord machine)
    {
        var (board, onIt, beside) = view == BenchView.Cabinet ? (CabinetBoard, OnCabinetBoard, BesideCabinetBoard) : (CloseUpBoard, OnCloseUpBoard, []);
        // Off the board, a slot is returned even if it is empty. The close-up has nothing beside
        // its board, so there the answer is null.
        if (!board.Contains(point))
            return Array.Find(beside, target => target.Contains(point))?.Slot;

        var slot = Array.Find(onIt, target => target.Contains(point))?.Slot ?? MachineSlot.Motherboard;
        // The processor has no target of its own, as it shares the cooler's place. With the cooler
        // off, the point means the processor, and if that is missing too, the next line falls back
        // to the board.
        if (slot == MachineSlot.ProcessorCooler && machine[slot].IsEmpty)
            slot = MachineSlot.Processor;
        return machine[slot].IsEmpty ? MachineSlot.Motherboard : slot;
    }

    /// <summary>The screw, of those that this close-up has, whose place is under the point.</summary>
    public static ClipId? ScrewAt(Vector2 point, BenchVisit visit) => CabinetPart.All
        .Where(part => visit.View != BenchView.Cabinet && visit.IsWithinReach(part))
        .SelectMany(part => part.Clips.Zip(ScrewsOf(part.Slot)))
        .Where(screw => Box.Around(screw.Second, new Vector2(2 * ScrewReach)).Contains(point))
        .Select(screw => (ClipId?)screw.First)
        .FirstOrDefault();

    /// <summary>
    /// ScrewAt pairs these points with the part's clips by position, so both must keep the same
    /// order. Pairing stops at the shorter list, so a slot without points offers no screws.
    /// </summary>
    static IReadOnlyList<Vector2> ScrewsOf(MachineSlot slot) => slot switch
    {
        MachineSlot.Motherboard => BoardPlan.Screws,
        MachineSlot.VideoCard => [BoardPlan.VideoCardScrew],
        MachineSlot.Supply => CasePlan.SupplyScrews,
        MachineSlot.Hd1 or MachineSlot.Hd2 => CasePlan.DriveScrews,
        MachineSlot.CaseCooler => CasePlan.FanScrews,
        _ => [],
    };

    static int? RowAt(float y)
    {
        // With four slots the top row is at -90 + 180 * 3 / 2 = 180, and the others are at 0, -180
        // and -360. A y of -20 rounds to row 1 and is 20 away, so it counts. A y of 100 rounds to
        // row 0 but is 80 away, past RowReach, so it falls in the gap between rows.
        var top = RackY + RackPitch * (Bench.Slots - 1) / 2;
        var row = (int)MathF.Round((top - y) / RackPitch);
        return row is >= 0 and < Bench.Slots && MathF.Abs(top - row * RackPitch - y) < RowReach ? row : null;
    }

    /// <summary>
    /// Converts only the centre from the board's close-up to the cabinet view. Half sizes are given
    /// separately for each view.
    /// </summary>
    static Vector2 InCabinet(Vector2 onBoard) => CasePlan.Board + onBoard * CasePlan.BoardScale;

    sealed record Target(MachineSlot Slot, Vector2 Centre, float HalfWidth, float HalfHeight)
    {
        public bool Contains(Vector2 point) => Box.Around(Centre, new Vector2(HalfWidth, HalfHeight) * 2).Contains(point);
    }
}
