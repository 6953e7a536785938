namespace TovikCafe.Rules;

/// <summary>Which peripheral each platform keeps in which slot.</summary>
public static class PeripheralSlots
{
    static readonly MachinePlatform[] Platforms = [MachinePlatform.Pc, MachinePlatform.Console, MachinePlatform.Arcade];

    /// <summary>Null where the slot stays empty.</summary>
    public static PeripheralType? Holds(this MachinePlatform platform, MachineSlot slot) => (platform, slot) switch
    {
        (MachinePlatform.Pc, MachineSlot.Mouse) => PeripheralType.Mouse,
        (MachinePlatform.Pc, MachineSlot.Keyboard) => PeripheralType.Keyboard,
        (MachinePlatform.Pc, MachineSlot.MousePad) => PeripheralType.MousePad,
        (MachinePlatform.Pc, MachineSlot.HeadSet) or (MachinePlatform.Console, MachineSlot.MousePad) => PeripheralType.HeadSet,
        (MachinePlatform.Console, MachineSlot.Mouse or MachineSlot.Keyboard) => PeripheralType.GamePad,
        (MachinePlatform.Arcade, MachineSlot.Mouse or MachineSlot.Keyboard) => PeripheralType.Joystick,
        _ => null,
    };

    /// <summary>Whether every peripheral that is already at the place is where this platform keeps one.</summary>
    public static bool Suits(this MachinePlatform platform, MachineRecord place) =>
        MachineSlots.Peripherals.All(slot => place.Mounted<PeripheralItem>(slot) is not { } present || present.Type == platform.Holds(slot));

    /// <summary>The empty slot that a peripheral of this type would take at the place, if it belongs there.</summary>
    public static MachineSlot? FreeSlotFor(this MachineRecord place, PeripheralType type)
    {
        var platform = place[MachineSlot.Cabinet].IsEmpty ? PlatformImpliedBy(type, place) : place.Platform;
        return MachineSlots.Peripherals.Where(slot => platform.Holds(slot) == type && place[slot].IsEmpty).Cast<MachineSlot?>().FirstOrDefault();
    }

    /// <summary>
    /// With no cabinet, a peripheral goes by its own platform, provided that its neighbours do too.
    /// A headset has two platforms, and so has to wait for a cabinet.
    /// </summary>
    static MachinePlatform PlatformImpliedBy(PeripheralType type, MachineRecord place) =>
        Array.FindAll(Platforms, platform => MachineSlots.Peripherals.Any(slot => platform.Holds(slot) == type)) is [var only] && only.Suits(place)
            ? only
            : MachinePlatform.None;
}
