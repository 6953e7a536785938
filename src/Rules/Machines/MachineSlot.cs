namespace TovikCafe.Rules;

public enum MachineSlot
{
    Screen = 1,
    Cabinet,
    Motherboard,
    Processor,
    Hd1,
    Hd2,
    Memory1,
    Memory2,
    Memory3,
    Memory4,
    Supply,
    VideoCard,
    ProcessorCooler,
    CaseCooler,

    /// <summary>A PC's mouse, or the first gamepad or joystick.</summary>
    Mouse,

    /// <summary>A PC's keyboard, or the second gamepad or joystick.</summary>
    Keyboard,

    /// <summary>A PC's mousepad, or a console's headset.</summary>
    MousePad,
    HeadSet,
}

public static class MachineSlots
{
    public static readonly MachineSlot[] All = Enum.GetValues<MachineSlot>();

    /// <summary>The cabinet and its contents, which travel together.</summary>
    public static readonly MachineSlot[] WholeMachine = From(MachineSlot.Cabinet, MachineSlot.CaseCooler);

    public static readonly MachineSlot[] Drives = From(MachineSlot.Hd1, MachineSlot.Hd2);

    public static readonly MachineSlot[] Memories = From(MachineSlot.Memory1, MachineSlot.Memory4);

    public static readonly MachineSlot[] Peripherals = From(MachineSlot.Mouse, MachineSlot.HeadSet);

    static MachineSlot[] From(MachineSlot first, MachineSlot last) => [.. All.Where(slot => slot >= first && slot <= last)];
}

/// <summary>The rows of a stored machine, drawer or auction lot.</summary>
public enum MachineRow
{
    Kind,
    Model,
    Condition,
    Apps,
    Games,
}

/// <summary>One numbering for every place that holds a machine: tables, then arcade places, then benches.</summary>
public static class MachineIndex
{
    public const int Tables = 16;
    public const int Arcades = 18;
    public const int FloorPlaces = Tables + Arcades;
    public const int Benches = 3;
    public const int Count = FloorPlaces + Benches;

    public static bool IsTable(int index) => index < Tables;

    public static bool IsArcade(int index) => index is >= Tables and < FloorPlaces;

    public static bool IsBench(int index) => index >= FloorPlaces;

    public static int OfBench(int bench) => FloorPlaces + bench;

    /// <summary>The place's number among those of its kind, from 1.</summary>
    public static int Number(int index) => index + 1 - (IsBench(index) ? FloorPlaces : IsArcade(index) ? Tables : 0);

    public static string Label(int index) =>
        IsBench(index) ? $"Mesa de Trabalho N {Number(index)}" : $"{(IsArcade(index) ? "Fliperama" : "Mesa")} N {Number(index):00}";
}
