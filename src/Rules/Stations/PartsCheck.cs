namespace TovikCafe.Rules;

/// <summary>The parts that a machine needs to start, and to go on running.</summary>
public static class PartsCheck
{
    static readonly MachineSlot[] Required =
        [MachineSlot.Cabinet, MachineSlot.Motherboard, MachineSlot.Processor, MachineSlot.Supply, MachineSlot.ProcessorCooler];

    /// <summary>Whether the power button does anything. The boot tests the other parts.</summary>
    public static bool CanStart(MachineRecord machine) => !machine[MachineSlot.Cabinet].IsEmpty && !Blockers(machine).Any();

    /// <summary>Which of the motherboard and the supply, missing or broken, keep the power button from doing anything.</summary>
    public static IEnumerable<MachineSlot> Blockers(MachineRecord machine) =>
        new[] { MachineSlot.Motherboard, MachineSlot.Supply }.Where(slot => !machine[slot].Works);

    static readonly MachineSlot[] Controls = [MachineSlot.Mouse, MachineSlot.Keyboard];

    /// <summary>Whether the desktop answers: one working device in the mouse or keyboard slot is enough.</summary>
    public static bool HasInputDevice(MachineRecord machine) => machine[MachineSlot.Mouse].Works || machine[MachineSlot.Keyboard].Works;

    /// <summary>
    /// The control slots that a customer finds wanting, which is more than the desktop asks: a PC needs a working mouse and a
    /// working keyboard, anything else one working controller in either slot. Empty when a customer has what it needs.
    /// </summary>
    public static MachineSlot[] MissingControls(MachineRecord machine)
    {
        MachineSlot[] failing = [.. Controls.Where(slot => !machine[slot].Works)];
        return machine.Platform == MachinePlatform.Pc || failing.Length == Controls.Length ? failing : [];
    }

    /// <summary>The drive slots that the self test goes through: as many as the motherboard has.</summary>
    public static MachineSlot[] DrivesOnBoard(MachineRecord machine) => MachineSlots.Drives[..(machine.Motherboard?.DriveSlots ?? 1)];

    /// <summary>The memory slots that the self test goes through: as many as the motherboard has.</summary>
    public static MachineSlot[] MemoriesOnBoard(MachineRecord machine) => MachineSlots.Memories[..(machine.Motherboard?.MemorySlots ?? 1)];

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
