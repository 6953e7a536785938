/*
 * Moves a part from a floor station to a workbench, choosing both the bench and the slot. TryMove
 * asks SlotFor about each bought bench in the order given, and takes the part off the station only
 * once a free slot is found. The rules keep the controls of different platforms from mixing,
 * judging by the bench's platform and by the peripherals that already lie on it.
 */
using static TovikCafe.Rules.PeripheralType;

namespace TovikCafe.Rules;

/// <summary>Which bench takes a part that is carried off a floor station, and into which slot.</summary>
public static class BenchFit
{
    /// <summary>Moves the part, or the whole machine for the cabinet, to the first bought bench that takes it.</summary>
    public static bool TryMove(MachineRecord station, MachineSlot from, IEnumerable<Bench> benches)
    {
        foreach (var bench in benches.Select(bench => bench.Machine).Where(bench => bench.IsBought))
        {
            // A null slot means that the bench refuses the part; an occupied slot also passes the
            // search on. Nothing has left the station yet, so a result of false leaves it as it
            // was.
            if (SlotFor(station[from].Item, from, bench) is not { } to || !bench[to].IsEmpty)
                continue;

            if (to == MachineSlot.Cabinet)
                bench.Whole = station.TakeWhole();
            else
                bench[to] = station.Take(from);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The cases go by the item's class, and a null item falls to the last arm, so an empty station
    /// slot moves nothing.
    /// </summary>
    static MachineSlot? SlotFor(CatalogItem item, MachineSlot from, MachineRecord bench) => item switch
    {
        ScreenItem => MachineSlot.Screen,
        CabinetItem cabinet when TakesCabinet(bench, cabinet.Platform) => MachineSlot.Cabinet,
        PeripheralItem peripheral => SlotFor(peripheral.Type, from, bench),
        _ => null,
    };

    /// <summary>
    /// Loose peripherals can lie on a bench before its cabinet comes, so those of another platform
    /// bar it: a bench with a GamePad refuses a Pc cabinet but can take a Console one.
    /// </summary>
    static bool TakesCabinet(MachineRecord bench, MachinePlatform platform) => platform switch
    {
        MachinePlatform.Pc => !Holds(bench, Joystick, GamePad) && bench.HeadsetSlot == MachineSlot.HeadSet,
        MachinePlatform.Console => !Holds(bench, Mouse, Keyboard, Joystick, MousePad),
        _ => !Holds(bench, Mouse, Keyboard, GamePad, MousePad, HeadSet),
    };

    /// <summary>
    /// Platform None still takes mice, keyboards, joysticks and game pads, but a mouse pad or
    /// headset needs a cabinet there first. A mouse or keyboard keeps its own slot. On a Console
    /// bench the headset goes into the MousePad slot.
    /// </summary>
    static MachineSlot? SlotFor(PeripheralType type, MachineSlot from, MachineRecord bench) => (type, bench.Platform) switch
    {
        (MousePad, MachinePlatform.Pc) when !Holds(bench, Joystick, GamePad) => MachineSlot.MousePad,
        (Mouse or Keyboard, MachinePlatform.Pc or MachinePlatform.None) when !Holds(bench, Joystick, GamePad) =>
            from == (type == Mouse ? MachineSlot.Mouse : MachineSlot.Keyboard) ? from : null,
        (Joystick, MachinePlatform.Arcade or MachinePlatform.None) when !Holds(bench, Mouse, Keyboard, GamePad, MousePad, HeadSet) => NextController(bench),
        (GamePad, MachinePlatform.Console or MachinePlatform.None) when !Holds(bench, Mouse, Keyboard, Joystick, MousePad) => NextController(bench),
        (HeadSet, MachinePlatform.Pc) when !Holds(bench, Joystick, HeadSet) => MachineSlot.HeadSet,
        (HeadSet, MachinePlatform.Console) when !Holds(bench, Joystick, HeadSet) => MachineSlot.MousePad,
        _ => null,
    };

    /// <summary>
    /// Gives Keyboard even when that is taken too; TryMove's check for an empty slot then rejects
    /// the bench. So a first game pad goes to Mouse, a second to Keyboard, and a third to another
    /// bench.
    /// </summary>
    static MachineSlot NextController(MachineRecord bench) => bench[MachineSlot.Mouse].IsEmpty ? MachineSlot.Mouse : MachineSlot.Keyboard;

    /// <summary>
    /// Compares the type of the device and not its slot, since a joystick or game pad may sit in
    /// the Mouse or Keyboard slot.
    /// </summary>
    static bool Holds(MachineRecord bench, params PeripheralType[] types) =>
        MachineSlots.Peripherals.Any(slot => bench.Mounted<PeripheralItem>(slot) is { } held && types.Contains(held.Type));
}
