namespace TovikCafe.Rules;

/// <summary>
/// Jobs 13 to 17 and 22 used to arrive with processor 4, which doesn't fit their socket-2 board, and the 210-W supply 3; they
/// now come with processor 3 and supply 4. A cafe saved before that still has the earlier two on its bench, and the note,
/// which grades against the request as it reads now, would fine the player for a job done right.
/// </summary>
public static class EarlierJobParts
{
    static readonly int[] Jobs = [13, 14, 15, 16, 17, 22];

    const int EarlierProcessor = 4, EarlierSupply = 3;

    /// <summary>
    /// Gives the customer's machine on this bench the parts that its job lists now in place of the earlier ones, in the same
    /// condition, but only while it still holds the earlier processor on a board that doesn't take it: no player can mount it
    /// there, so that machine is still the one that the customer sent before. The supply is changed only while it is the
    /// earlier one in the condition it came in; any other is the player's own, and stays, as does the machine that the
    /// player has already worked on. Says whether anything changed.
    /// </summary>
    public static bool Refit(Bench bench)
    {
        var machine = bench.Machine;
        if (!Jobs.Contains(machine.State) || !HoldsEarlierProcessor(machine))
            return false;

        var listed = ServiceCatalog.stringServiceAux(machine.State).Machine;
        machine[MachineSlot.Processor] = machine[MachineSlot.Processor] with { Model = listed[MachineSlot.Processor].Model };
        if (machine[MachineSlot.Supply] == listed[MachineSlot.Supply] with { Model = EarlierSupply })
            machine[MachineSlot.Supply] = listed[MachineSlot.Supply];
        return true;
    }

    static bool HoldsEarlierProcessor(MachineRecord machine) =>
        machine[MachineSlot.Processor] is { Kind: PartKind.Processor, Model: EarlierProcessor, Item: ProcessorItem chip }
        && machine.Motherboard is { } board && board.Socket != chip.Socket;
}
