namespace TovikCafe.Floor;

static class PeripheralSound
{
    /// <summary>What a tap on the part in a slot sounds like; a broken one is silent.</summary>
    public static string? Of(MachineRecord machine, MachineSlot slot) => (slot, machine.Platform) switch
    {
        _ when !machine[slot].Works => null,
        _ when slot == machine.HeadsetSlot => SoundName.Headset,
        (MachineSlot.Mouse, MachinePlatform.Pc) => SoundName.Mouse,
        (MachineSlot.Keyboard, MachinePlatform.Pc) => SoundName.Keyboard,
        (MachineSlot.Mouse or MachineSlot.Keyboard, MachinePlatform.Console) => SoundName.Gamepad,
        (MachineSlot.Mouse or MachineSlot.Keyboard, MachinePlatform.Arcade) => SoundName.Joystick,
        _ => null,
    };
}
