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
    /// Gives the customer's machine on this bench the parts that its job lists now in place of the earlier ones that it still holds,
    /// each in the same condition. The earlier processor is the customer's only on a board that doesn't take it, where no player
    /// can mount it; the earlier supply only in the condition it came in. Any other part is the player's own, and stays. Says
    /// whether anything changed.
    /// </summary>
    public static bool Refit(Bench bench)
    {
        var machine = bench.Machine;
        if (!Jobs.Contains(machine.State))
            return false;

        var listed = ServiceCatalog.stringServiceAux(machine.State).Machine;
        var changed = false;
        if (HoldsEarlierProcessor(machine))
        {
            machine[MachineSlot.Processor] = machine[MachineSlot.Processor] with { Model = listed[MachineSlot.Processor].Model };
            changed = true;
        }

        // Judged by itself: a player who has already changed the processor would otherwise be fined for the customer's supply.
        if (machine[MachineSlot.Supply] == listed[MachineSlot.Supply] with { Model = EarlierSupply })
        {
            machine[MachineSlot.Supply] = listed[MachineSlot.Supply];
            changed = true;
        }

        return changed;
    }

    static bool HoldsEarlierProcessor(MachineRecord machine) =>
        machine[MachineSlot.Processor] is { Kind: PartKind.Processor, Model: EarlierProcessor, Item: ProcessorItem chip }
        && machine.Motherboard is { } board && board.Socket != chip.Socket;
}
