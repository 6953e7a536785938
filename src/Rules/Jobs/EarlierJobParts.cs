namespace TovikCafe.Rules;

/// <summary>
/// Jobs 13 to 17 and 22 used to arrive with processor 4, which doesn't fit their socket-2 board, and the 210-W supply 3; they
/// now come with processor 3 and supply 4. A cafe saved before that still has the earlier two on its bench, and the note,
/// which grades against the request as it reads now, would fine the player for a job done right.
/// </summary>
public static class EarlierJobParts
{
    static readonly int[] Jobs = [13, 14, 15, 16, 17, 22];

    static readonly (MachineSlot Slot, int Model)[] Earlier = [(MachineSlot.Processor, 4), (MachineSlot.Supply, 3)];

    /// <summary>
    /// Gives the customer's machine on this bench, in each of those places that still holds the part it came with, the part
    /// that its job lists now, in the same condition. Whatever else is there stays: a part of the player's own, or a processor
    /// on a board that would not take the new one. Says whether anything changed.
    /// </summary>
    public static bool Refit(Bench bench)
    {
        var machine = bench.Machine;
        if (!Jobs.Contains(machine.State))
            return false;

        var listed = ServiceCatalog.stringServiceAux(machine.State).Machine;
        var changed = false;
        foreach (var (slot, model) in Earlier)
        {
            var (part, now) = (machine[slot], listed[slot]);
            if (part.Kind != now.Kind || part.Model != model || !FitsBoard(machine, now))
                continue;

            machine[slot] = part with { Model = now.Model };
            changed = true;
        }

        return changed;
    }

    static bool FitsBoard(MachineRecord machine, Part part) => part.Item is not ProcessorItem chip || machine.Motherboard?.Socket == chip.Socket;
}
