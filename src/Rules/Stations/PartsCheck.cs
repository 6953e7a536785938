namespace TovikCafe.Rules;

/// <summary>The parts that a machine needs to start, and to go on running.</summary>
public static class PartsCheck
{
    static readonly MachineSlot[] Required =
        [MachineSlot.Cabinet, MachineSlot.Motherboard, MachineSlot.Processor, MachineSlot.Supply, MachineSlot.ProcessorCooler];

    /// <summary>Whether the power button does anything. The boot tests the other parts.</summary>
    public static bool CanStart(MachineRecord machine) =>
        !machine[MachineSlot.Cabinet].IsEmpty && machine[MachineSlot.Motherboard].Works && machine[MachineSlot.Supply].Works;

    /// <summary>Whether a running machine still has every part that it needs. Broken parts count; wear deals with those.</summary>
    public static bool Passes(MachineRecord machine)
    {
        bool Has(MachineSlot slot) => machine[slot].IsPresent;

        var hasControls = machine.Platform switch
        {
            MachinePlatform.Pc => Has(MachineSlot.Mouse) && Has(MachineSlot.Keyboard),
            MachinePlatform.Console or MachinePlatform.Arcade => Has(MachineSlot.Mouse) || Has(MachineSlot.Keyboard),
            _ => true,
        };
        return machine.IsBought && hasControls && Required.All(Has) && MachineSlots.Drives.Any(Has) && MachineSlots.Memories.Any(Has);
    }
}
