namespace TovikCafe.Rules;

/// <summary>Where each thing that arrives at the cafe is put. What finds no room changes nothing.</summary>
public static class Unloading
{
    public static bool TryUnload(this Cafe cafe, PalletItem item) => item.Kind switch
    {
        PartKind.Screen => cafe.TryStoreOrStand(Part.New(item.Kind, item.Number), MachineSlot.Screen),
        PartKind.Cabinet => cafe.TryStoreOrStand(Part.New(item.Kind, item.Number), MachineSlot.Cabinet),
        PartKind.Game or PartKind.App => cafe.Licences.TryAdd(item.Kind, item.Number),
        PartKind.Tool => cafe.TryStoreOrRack(Part.New(item.Kind, item.Number)),
        PartKind.PrebuiltPc => cafe.TryReceive(((PrebuiltItem)item.Item).Machine),
        PartKind.Food => cafe.TryShelve(Foods.OfModel(item.Number)),
        PartKind.CustomerPc => cafe.TryStartJob(ServiceCatalog.stringServiceAux(item.Number)),
        _ => cafe.Drawers.TryStore(Part.New(item.Kind, item.Number)),
    };

    /// <summary>
    /// Whether so many whole machines would all find a place: each in a free drawer or on a vacant bench, or else the rest of
    /// them together in a free place of the pallet.
    /// </summary>
    public static bool HasRoomForMachines(this Cafe cafe, int count) =>
        !cafe.Deliveries.IsFull || cafe.Drawers.FreeCount + cafe.Benches.Count(bench => bench.IsVacant) >= count;

    /// <summary>Puts a machine in the first free drawer, or else on the first vacant bench.</summary>
    static bool TryReceive(this Cafe cafe, WholeMachine machine)
    {
        if (cafe.Drawers.TryStore(machine))
            return true;

        var bench = cafe.OwnBenchWithEmpty(MachineSlot.Cabinet);
        bench?.Whole = machine;
        return bench is not null;
    }

    static bool TryStoreOrStand(this Cafe cafe, Part part, MachineSlot slot)
    {
        if (cafe.Drawers.TryStore(part))
            return true;

        var bench = cafe.OwnBenchWithEmpty(slot);
        bench?[slot] = part;
        return bench is not null;
    }

    static bool TryStoreOrRack(this Cafe cafe, Part tool) =>
        cafe.Drawers.TryStore(tool) || cafe.Benches.Any(bench => bench.Machine.IsBought && bench.Tools.TryAdd(ToolRecord.From(tool)));

    static bool TryShelve(this Cafe cafe, FoodId food)
    {
        if (cafe.Food[food] >= FoodStock.Shelf)
            return false;

        cafe.Food[food]++;
        return true;
    }

    static bool TryStartJob(this Cafe cafe, ServiceRequest job)
    {
        if (cafe.OwnBenchWithEmpty(MachineSlot.Cabinet) is not { } bench)
            return false;

        bench.Whole = job.Machine;
        bench.State = job.Id;
        return true;
    }

    /// <summary>The first bought bench that has no job on it and nothing in this slot.</summary>
    static MachineRecord? OwnBenchWithEmpty(this Cafe cafe, MachineSlot slot) =>
        cafe.Benches.Select(bench => bench.Machine).FirstOrDefault(machine => machine.State == BenchState.Owned && machine[slot].IsEmpty);
}
