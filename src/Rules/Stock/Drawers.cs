namespace TovikCafe.Rules;

/// <summary>The six drawers of the storage cabinet, and the rule by which everything finds its place in them.</summary>
public sealed class Drawers(Player player)
{
    public const int Count = 6;

    readonly DrawerRecord[] drawers = [.. Enumerable.Range(0, Count).Select(drawer => new DrawerRecord(new PartGrid(player.byteCabinet, drawer)))];

    public DrawerRecord? FirstFree => Array.Find(drawers, drawer => drawer.IsFree);

    public DrawerRecord this[int drawer] => drawers[drawer];

    public bool TryStore(Part part) => Array.Exists(drawers, drawer => drawer.TryAdd(part));

    public bool TryStore(WholeMachine machine)
    {
        var drawer = FirstFree;
        drawer?.Whole = machine;
        return drawer is not null;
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
