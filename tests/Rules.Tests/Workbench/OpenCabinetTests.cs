/*
 * Checks the rules for mounting and removing parts in a machine on a bench, and how long tools
 * last. Most tests put parts straight into the machine, open an OpenCabinet on the bench, and then
 * change clip states by hand, because the clips decide what may go in, come out or fall. Parts
 * travel between the machine and the bench's numbered trays, so the tests also watch which trays
 * are free. Drop is the shared way in: it lays a part in tray 0 and tries to mount it from there.
 */
using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules.Tests.Workbench;

public class OpenCabinetTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no parts or clips carry over
    /// from one row to the next.
    /// </summary>
    readonly Bench bench = new Cafe(new Player()).Benches[1];

    MachineRecord Machine => bench.Machine;

    /// <summary>Each row: the board that is in, what is dropped, and the slots that take it, one drop after another, until one is refused.</summary>
    [Theory]
    [InlineData(0, PartKind.Motherboard, 1, new[] { Motherboard })]
    [InlineData(0, PartKind.Supply, 1, new[] { Supply })]
    [InlineData(0, PartKind.Cooler, 1, new[] { CaseCooler })]
    [InlineData(0, PartKind.Hd, 1, new MachineSlot[0])]
    [InlineData(0, PartKind.VideoCard, 1, new MachineSlot[0])]
    [InlineData(1, PartKind.VideoCard, 6, new[] { VideoCard })]
    [InlineData(1, PartKind.Processor, 4, new[] { Processor })]
    [InlineData(1, PartKind.Processor, 3, new MachineSlot[0])]
    [InlineData(1, PartKind.Cooler, 2, new MachineSlot[0])]
    [InlineData(1, PartKind.Memory, 1, new[] { Memory1 })]
    [InlineData(3, PartKind.Memory, 5, new[] { Memory1, Memory2 })]
    [InlineData(4, PartKind.Memory, 5, new[] { Memory1, Memory2, Memory3, Memory4 })]
    [InlineData(5, PartKind.Memory, 5, new MachineSlot[0])]
    [InlineData(3, PartKind.Hd, 1, new[] { Hd1 })]
    [InlineData(4, PartKind.Hd, 1, new[] { Hd1, Hd2 })]
    [InlineData(4, PartKind.Peripheral, 1, new MachineSlot[0])]
    public void A_part_goes_only_where_the_board_has_a_free_place_of_its_kind(int board, PartKind kind, int model, MachineSlot[] expected)
    {
        Machine[Motherboard] = board == 0 ? Part.None : Part.New(PartKind.Motherboard, board);
        // The odd condition of 63 shows that the very part from the tray arrives in the slot, and
        // not a new one of the same model.
        var (cabinet, part) = (new OpenCabinet(bench), new Part(kind, model, 63));
        List<MachineSlot> filled = [];
        // Drop lays a fresh copy in the tray each time, so the loop ends only when the cabinet
        // refuses one. With board 3 the memory goes into two slots and the third copy is refused.
        while (Drop(cabinet, part) is { } slot)
            filled.Add(slot);

        Assert.Equal(expected, filled);
        Assert.All(filled, slot => Assert.Equal(part, Machine[slot]));
        // A refused part stays in its tray.
        Assert.Equal(part, bench.Trays[0]);
    }

    [Fact]
    public void Nothing_goes_on_a_loose_board_and_no_cooler_on_a_loose_processor()
    {
        var cabinet = new OpenCabinet(bench);
        Machine.ThermalPaste = 80;
        Drop(cabinet, Part.New(PartKind.Motherboard, 1));
        // The processor is tried before each screw is dealt with, so even the last one left as it
        // was keeps it out. Screw 15 ends up removed and not fastened, which shows that a missing
        // screw does not block the board.
        foreach (var screw in CabinetPart.Of(Motherboard).Clips)
        {
            Assert.Null(Drop(cabinet, Part.New(PartKind.Processor, 1)));
            cabinet.Clips[screw] = screw.Number == 15 ? ClipState.Removed : ClipState.Fastened;
        }

        Assert.Equal(Processor, Drop(cabinet, Part.New(PartKind.Processor, 1)));
        // The 80 set at the start is gone once the processor is in, so old paste does not count
        // for a newly mounted one.
        Assert.Equal(0, Machine.ThermalPaste);
        Assert.Null(Drop(cabinet, Part.New(PartKind.Cooler, 2)));
        cabinet.Clips.Set(Processor, ClipState.Fastened);
        Assert.Equal(ProcessorCooler, Drop(cabinet, Part.New(PartKind.Cooler, 2)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_board_with_one_drive_connector_pushes_the_second_drive_into_its_tray(int board, bool pushed)
    {
        var drive = Machine[Hd2] = new Part(PartKind.Hd, 3, 40);
        Drop(new OpenCabinet(bench), Part.New(PartKind.Motherboard, board));
        // The board has just left tray 0, which makes room there for the drive that board 3 cannot
        // connect.
        Assert.Equal(pushed ? (drive, Part.None) : (Part.None, drive), (bench.Trays[0], Machine[Hd2]));
    }

    [Fact]
    public void A_board_is_held_by_each_part_on_it_and_then_by_its_tight_screws()
    {
        Machine.Whole = WholeMachine.BrandNew("2-1;3-2;4-1;5-1;0-0;0-0;6-2;0-0;0-0;7-2;8-1;9-2;9-1");
        var cabinet = new OpenCabinet(bench);
        // The order matters: PartOn names the next part to remove, with the cooler before the
        // processor under it. The index gives each part a tray of its own.
        foreach (var (tray, slot) in new[] { ProcessorCooler, Memory2, VideoCard, Processor }.Index())
        {
            Assert.Equal(slot, cabinet.PartOn(Motherboard));
            cabinet.Clips.Set(slot, ClipState.Loose);
            Assert.False(cabinet.TryTakeOut(slot, tray));
            cabinet.Clips.Set(slot, ClipState.Removed);
            // The tray before this one holds the part taken out last, so it must be refused. The
            // first part has no such tray and skips the check.
            Assert.False(tray > 0 && cabinet.TryTakeOut(slot, tray - 1));
            Assert.True(cabinet.TryTakeOut(slot, tray));
        }

        Assert.Equal(100, Machine.ThermalPaste);
        cabinet.Clips[new ClipId(13)] = ClipState.Removed;
        // With screw 13 out, the next one still holding the board is reported.
        Assert.Equal(new ClipId(14), cabinet.ClipOn(Motherboard));
        // Loose screws are enough to free the board, whereas a part with a loose clip could not be
        // taken out above.
        cabinet.Clips.Set(Motherboard, ClipState.Loose);
        Assert.True(cabinet.IsFree(Motherboard));
    }

    [Fact]
    public void Software_shrinks_to_the_drive_that_is_left_and_goes_with_the_last()
    {
        (Machine[Hd1], Machine[Hd2]) = (Part.New(PartKind.Hd, 7), new Part(PartKind.Hd, 1, 0));
        (Machine.HasOs, Machine.Virus, Machine.ThermalPaste) = (true, 30, 70);
        foreach (var game in new[] { 2, 3, 1 })
            Machine.Games.TryAdd(game);
        foreach (var app in new[] { 5, 1, 2, 4, 6, 7, 5, 1 })
            Machine.Apps.TryAdd(app);
        var cabinet = new OpenCabinet(bench);

        // Of 64 GB the system takes 6, the 80 GB game is skipped, and the last app no longer fits.
        cabinet.Clips.Set(Hd1, ClipState.Removed);
        cabinet.TryTakeOut(Hd1, 0);
        Assert.Equal([2, 1], Machine.Games.Installed);
        // The second 5 is missing while the 1 added after it remains, so an app that is left out
        // does not cut off those behind it.
        Assert.Equal([5, 1, 2, 4, 6, 7, 1], Machine.Apps.Installed);
        Assert.Equal((true, 30), (Machine.HasOs, Machine.Virus));

        cabinet.Clips.Set(Hd2, ClipState.Removed);
        // Tray 0 already holds the first drive, so this one needs tray 1.
        cabinet.TryTakeOut(Hd2, 1);
        Assert.Empty(Machine.Games.Installed.Concat(Machine.Apps.Installed));
        Assert.Equal((false, 0, 70), (Machine.HasOs, Machine.Virus, Machine.ThermalPaste));
    }

    [Fact]
    public void Loose_parts_fall_in_order_into_the_trays_that_are_free()
    {
        Machine.Whole = WholeMachine.BrandNew("2-1;3-2;4-1;5-1;0-0;6-2;0-0;0-0;0-0;7-2;8-1;0-0;0-0");
        bench.Trays[0] = bench.Trays[2] = Part.New(PartKind.Hd, 1);
        var cabinet = new OpenCabinet(bench);
        cabinet.Clips.Set(Supply, ClipState.Removed);
        // A supply with its clips removed does not fall by itself.
        Assert.False(cabinet.DropLooseParts());

        foreach (var clip in new[] { 18, 6, 0 })
            cabinet.Clips[new ClipId(clip)] = ClipState.Loose;
        Assert.True(cabinet.DropLooseParts());
        // Trays 0 and 2 are taken, so the first two parts fall into 1 and 3, and the video card
        // stays in the machine until tray 2 is emptied.
        Assert.Equal((PartKind.Processor, PartKind.Memory), (bench.Trays[1].Kind, bench.Trays[3].Kind));
        Assert.Equal((0, false), (Machine.ThermalPaste, Machine[VideoCard].IsEmpty));

        bench.Trays[2] = Part.None;
        cabinet.DropLooseParts();
        Assert.Equal(PartKind.VideoCard, bench.Trays[2].Kind);
    }

    [Theory]
    [InlineData(ToolId.AirCan, 20)]
    [InlineData(ToolId.ThermalPaste, 5)]
    [InlineData(ToolId.Multimeter, 300)]
    [InlineData(ToolId.Scanner, 300)]
    [InlineData(ToolId.Screwdriver, 1000)]
    public void A_new_tool_lasts_its_number_of_uses(ToolId id, int expected)
    {
        var uses = 0;
        // Used gives the tool as it is after one use. The counts need fractions of a charge: 300
        // uses out of 100 is a third each, and a remainder just above zero would count one use too
        // many.
        for (var tool = new ToolRecord(id, 100); tool.Charge > 0; tool = tool.Used())
            uses++;
        Assert.Equal(expected, uses);
    }

    /// <summary>
    /// Overwrites whatever lies in tray 0. Every place counts as within reach, so only the
    /// cabinet's own rules can refuse, and then the result is null.
    /// </summary>
    MachineSlot? Drop(OpenCabinet cabinet, Part part)
    {
        bench.Trays[0] = part;
        return cabinet.TryMount(0, withinReach: _ => true)?.Slot;
    }
}
