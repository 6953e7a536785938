/*
 * Moves a part or a whole machine from a drawer to a machine's place, a bench or the trash.
 * TryPlace picks the path by the target's spot, and a bench hands to TryStand whatever isn't a
 * tool or an inner part. The drawer is emptied only once the target is known to accept.
 */
namespace TovikCafe.Rules;

/// <summary>What may go from a drawer to which place. A move that is refused changes nothing.</summary>
public static class Placement
{
    public static bool TryPlace(this Cafe cafe, DrawerRecord drawer, int cell, FloorTarget target) => target.Spot switch
    {
        FloorSpot.Station => TryStand(drawer, cell, cafe.Machines[target.Index]),
        FloorSpot.Bench => TryLeaveOn(drawer, cell, cafe.Benches[target.Index]),
        FloorSpot.Trash => Discard(drawer, cell),
        _ => false,
    };

    static bool TryLeaveOn(DrawerRecord drawer, int cell, Bench bench)
    {
        var part = drawer[cell];
        if (part.Kind is not (PartKind.Tool or (>= PartKind.Motherboard and <= PartKind.Cooler)))
            return TryStand(drawer, cell, bench.Machine);

        // Being bought is tested first because TryAdd already changes the bench. The drawer gives
        // up its part only after that succeeds.
        var placed = bench.Machine.IsBought && (part.Kind == PartKind.Tool ? bench.Tools.TryAdd(ToolRecord.From(part)) : bench.Trays.TryAdd(part));
        if (placed)
            drawer.Take(cell);
        return placed;
    }

    static bool TryStand(DrawerRecord drawer, int cell, MachineRecord place)
    {
        MachineSlot? wanted = drawer[cell].Item switch
        {
            ScreenItem => MachineSlot.Screen,
            CabinetItem cabinet when Takes(place, cabinet.Platform) => MachineSlot.Cabinet,
            PeripheralItem peripheral => place.FreeSlotFor(peripheral.Type),
            _ => null,
        };
        if (!place.IsBought || wanted is not { } slot || !place[slot].IsEmpty)
            return false;

        // The owner's machine must not pass for the job that a bench held before.
        if (slot == MachineSlot.Cabinet)
            (place.Whole, place.State) = (drawer.TakeWhole(), BenchState.Owned);
        else
            place[slot] = drawer.Take(cell);
        return true;
    }

    /// <summary>
    /// Off the benches, arcade cabinets go only to arcade places, and others only elsewhere.
    /// Peripherals already there must match too: a mouse in the Mouse slot refuses a console, which
    /// keeps a gamepad there.
    /// </summary>
    static bool Takes(MachineRecord place, MachinePlatform platform) =>
        (MachineIndex.IsBench(place.Index) || MachineIndex.IsArcade(place.Index) == (platform == MachinePlatform.Arcade)) && platform.Suits(place);

    /// <summary>
    /// A drawer that holds a machine is emptied whole, whatever the cell.
    /// </summary>
    static bool Discard(DrawerRecord drawer, int cell)
    {
        if (drawer.Form == DrawerForm.Machine)
            drawer.TakeWhole();
        else
            drawer.Take(cell);
        return true;
    }
}
