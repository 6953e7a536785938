namespace TovikCafe.Rules;

/// <summary>The six drawers of the storage cabinet, and the rule by which everything finds its place in them.</summary>
public sealed class Drawers(Player player)
{
    public const int Count = 6;

    readonly DrawerRecord[] drawers = [.. Enumerable.Range(0, Count).Select(drawer => new DrawerRecord(new PartGrid(player.byteCabinet, drawer)))];

    /// <summary>Something was put in a drawer.</summary>
    public event Action? Stored;

    public DrawerRecord? FirstFree => Array.Find(drawers, drawer => drawer.IsFree);

    public int FreeCount => drawers.Count(drawer => drawer.IsFree);

    public DrawerRecord this[int drawer] => drawers[drawer];

    public bool TryStore(Part part)
    {
        if (!Array.Exists(drawers, drawer => drawer.TryAdd(part)))
            return false;

        Stored?.Invoke();
        return true;
    }

    public bool TryStore(WholeMachine machine)
    {
        if (FirstFree is not { } drawer)
            return false;

        drawer.Whole = machine;
        Stored?.Invoke();
        return true;
    }

    /// <summary>Moves what stands in a slot into a drawer; the cabinet takes its contents along. With no room, nothing moves.</summary>
    public bool TryStoreFrom(MachineRecord machine, MachineSlot slot)
    {
        if (machine[slot].IsEmpty || !(slot == MachineSlot.Cabinet ? TryStore(machine.Whole) : TryStore(machine[slot])))
            return false;

        if (slot == MachineSlot.Cabinet)
            machine.Whole = WholeMachine.None;
        else
            machine[slot] = Part.None;
        return true;
    }
}
