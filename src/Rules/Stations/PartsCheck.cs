namespace TovikCafe.Rules;

/// <summary>Whether a running machine still has every part that it needs. Broken parts count; wear deals with those.</summary>
public static class PartsCheck
{
    static readonly MachineSlot[] Required =
        [MachineSlot.Cabinet, MachineSlot.Motherboard, MachineSlot.Processor, MachineSlot.Supply, MachineSlot.ProcessorCooler];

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
