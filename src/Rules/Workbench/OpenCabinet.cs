namespace TovikCafe.Rules;

/// <summary>A bench's machine with its side off: what fits where, what holds a part in, and what falls out.</summary>
public sealed class OpenCabinet
{
    /// <summary>What has to come off a motherboard before the board can, outermost first.</summary>
    static readonly MachineSlot[] OnTheBoard = [MachineSlot.ProcessorCooler, .. MachineSlots.Memories, MachineSlot.VideoCard, MachineSlot.Processor];

    readonly MachineRecord machine;
    readonly TrayRecord trays;

    /// <summary>However it was left, a cabinet is opened with every part fastened.</summary>
    public OpenCabinet(Bench bench)
    {
        (machine, trays) = (bench.Machine, bench.Trays);
        foreach (var part in CabinetPart.All.Where(part => !machine[part.Slot].IsEmpty))
            Clips.Set(part.Slot, ClipState.Fastened);
    }

    public Clips Clips { get; } = new();

    /// <summary>The motherboard, once none of its screws is loose.</summary>
    MotherboardItem? ReadyBoard => Clips.AnyLoose(MachineSlot.Motherboard) ? null : machine.Motherboard;

    /// <summary>Mounts a tray's part, with its clips loose, in the first place that is within reach and fits it.</summary>
    public CabinetPart? TryMount(int tray, Predicate<CabinetPart> withinReach)
    {
        var part = trays[tray];
        if (CabinetPart.All.FirstOrDefault(place => withinReach(place) && machine[place.Slot].IsEmpty && Fits(part.Item, place.Slot)) is not { } target)
            return null;

        machine[target.Slot] = part;
        Clips.Set(target.Slot, ClipState.Loose);

        // A board with one drive connector pushes a second drive out, into the tray that it has just left.
        trays[tray] = part.Item is MotherboardItem { DriveSlots: 1 } ? Unmount(MachineSlot.Hd2) : Part.None;
        if (target.Slot == MachineSlot.Processor)
            machine.ThermalPaste = 0;
        return target;
    }

    /// <summary>The first part that sits on this one and so keeps it in.</summary>
    public MachineSlot? PartOn(MachineSlot slot) =>
        OnTheBoard.Where(above => slot == MachineSlot.Motherboard && !machine[above].IsEmpty).Cast<MachineSlot?>().FirstOrDefault();

    /// <summary>The first clip that keeps this part in. Only a motherboard lifts off loose screws.</summary>
    public ClipId? ClipOn(MachineSlot slot) => CabinetPart.Of(slot).Clips
        .Where(clip => Clips[clip] != ClipState.Removed && !(slot == MachineSlot.Motherboard && Clips.Shows(clip, ClipState.Loose)))
        .Cast<ClipId?>().FirstOrDefault();

    public bool IsFree(MachineSlot slot) => !machine[slot].IsEmpty && PartOn(slot) is null && ClipOn(slot) is null;

    /// <summary>Moves a part that nothing holds into an empty tray. A drive takes along the software that no longer fits.</summary>
    public bool TryTakeOut(MachineSlot slot, int tray)
    {
        if (!IsFree(slot) || !trays[tray].IsEmpty)
            return false;

        trays[tray] = Unmount(slot);
        if (MachineSlots.Drives.Contains(slot))
            DriveLoss.Refit(machine);
        return true;
    }

    /// <summary>Lets every part with a loose clip fall into a tray, while there is one. Says whether any fell.</summary>
    public bool DropLooseParts()
    {
        var fell = false;
        foreach (var slot in CabinetPart.All.Select(part => part.Slot))
        {
            if (!Clips.AnyLoose(slot) || !trays.TryAdd(machine[slot]))
                continue;

            Unmount(slot);
            fell = true;
            if (slot == MachineSlot.Processor)
                machine.ThermalPaste = 0;
        }

        return fell;
    }

    bool Fits(CatalogItem item, MachineSlot slot) => (item, slot) switch
    {
        (MotherboardItem, MachineSlot.Motherboard) or (SupplyItem, MachineSlot.Supply) => true,
        (CoolerItem { Type: CoolerType.CaseKit }, MachineSlot.CaseCooler) => true,
        _ => ReadyBoard is { } board && FitsBoard(item, slot, board),
    };

    bool FitsBoard(CatalogItem item, MachineSlot slot, MotherboardItem board) => item switch
    {
        ProcessorItem processor => slot == MachineSlot.Processor && processor.Socket == board.Socket,
        CoolerItem { Type: CoolerType.ProcessorCooler } =>
            slot == MachineSlot.ProcessorCooler && !machine[MachineSlot.Processor].IsEmpty && !Clips.AnyLoose(MachineSlot.Processor),
        MemoryItem memory => memory.Generation == board.MemoryGeneration && MachineSlots.Memories.Take(board.MemorySlots).Contains(slot),
        DriveItem => MachineSlots.Drives.Take(board.DriveSlots).Contains(slot),
        VideoCardItem => slot == MachineSlot.VideoCard,
        _ => false,
    };

    Part Unmount(MachineSlot slot)
    {
        Clips.Set(slot, ClipState.Removed);
        return machine.Take(slot);
    }
}
