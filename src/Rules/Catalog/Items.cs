/*
 * Defines typed catalog rows for hardware, software and prebuilt machines, each handing its kind
 * and common columns to CatalogItem and keeping its own figures as typed properties. Rules code
 * reads the properties, as MarketGenerator does when it matches sockets, while CatalogItem's text
 * indexer reaches the same values through Figures. An entry's position in Figures picks its
 * column, counted from CatalogSlot.MemoryGeneration, so a null holds a place and reads as "", as
 * does a position past the end. The meaning of a column therefore depends on the kind of the row.
 */
namespace TovikCafe.Rules;

/// <summary>
/// A parameter that repeats a CatalogItem property, such as Watts, declares no second property. Its
/// value is kept only because the base call passes it on, and would read as zero if left out there.
/// </summary>
public sealed record ScreenItem(int Model, string Name, int Price, int Level, int Watts, string Description)
    : CatalogItem(PartKind.Screen, Model, Name, Price, Level, $"Game/Parts/Screen/screen{Model}", Description, Watts)
{
    /// <summary>
    /// The five nulls put the watts at position 5, where motherboards and drives also have theirs.
    /// </summary>
    protected override object?[] Figures => [null, null, null, null, null, Watts];
}

/// <summary>
/// The base call gives no watts and no maximum temperature, so both stay 0 for a cabinet.
/// </summary>
public sealed record CabinetItem(int Model, string Name, int Price, int Level, MachinePlatform Platform, string Description)
    : CatalogItem(PartKind.Cabinet, Model, Name, Price, Level, $"Game/Parts/Cabinet/cabinet{Model}", Description)
{
    /// <summary>
    /// The cast makes the column read as a number; without it the text would be the enum member's
    /// name.
    /// </summary>
    protected override object?[] Figures => [null, (int)Platform];
}

public sealed record MotherboardItem(
    int Model, string Name, int Price, int Level, int MemoryGeneration, int DriveSlots, int MemorySlots, int Socket, int MaxTemperature, int Watts)
    : CatalogItem(PartKind.Motherboard, Model, Name, Price, Level, $"Game/Parts/Motherboard/motherboard{Model}",
        $"{Name}\n{MemorySlots} Slot de Memoria DDR{MemoryGeneration}, {DriveSlots} Slot para HD/SSD, Consumo de {Watts}W e Temperatura Max de {MaxTemperature} Graus.",
        Watts, MaxTemperature)
{
    protected override object?[] Figures => [MemoryGeneration, DriveSlots, MemorySlots, Socket, MaxTemperature, Watts];
}

/// <summary>The clock is in hundredths of a gigahertz; the video memory, in MB, serves when there is no card.</summary>
public sealed record ProcessorItem(
    int Model, string Name, int Price, int Level, int Clock, int Socket, int Cores, int MaxTemperature, int Watts, int VideoMemory)
    : CatalogItem(PartKind.Processor, Model, Name, Price, Level, $"Game/Parts/Processor/processor{Model}",
        $"Processador Socket {Socket}.0\n{Clock / 100}.{Clock % 100 / 10}Ghz {Cores switch { 1 => "Single", 2 => "Dual", 4 => "Quad", _ => "Octa" }} Core, "
        + $"Consumo de {Watts}W, Temperatura Max de {MaxTemperature} Graus e Memoria de Video de {VideoMemory}MB.",
        Watts, MaxTemperature)
{
    /// <summary>
    /// The socket is at position 2 here but at position 3 on a motherboard, so compare the Socket
    /// properties, not the columns. The clock stays in raw units: 130 here is "1.3Ghz" in the
    /// description.
    /// </summary>
    protected override object?[] Figures => [null, Clock, Socket, Cores, MaxTemperature, Watts, VideoMemory];

    /// <summary>The clock that a program asks of this processor: each core that it lacks adds one and a half times the need.</summary>
    public float ClockNeededFor(SoftwareItem program) => (1 + 1.5f * Math.Max(0, program.CoresNeed - Cores)) * program.ClockNeed;
}

/// <summary>The speed is in MB/s and the capacity in GB.</summary>
public sealed record DriveItem(int Model, string Name, int Price, int Level, int Speed, int Capacity, int MaxTemperature, int Watts)
    : CatalogItem(PartKind.Hd, Model, Name, Price, Level, $"Game/Parts/Hd/hd{Model}",
        $"HD SATA de {Capacity}GB e {Speed}MB/s de Velocidade, Temperatura Max de {MaxTemperature} Graus e Consumo de {Watts}W.",
        Watts, MaxTemperature)
{
    protected override object?[] Figures => [null, Speed, Capacity, null, MaxTemperature, Watts];
}

/// <summary>The frequency is in MHz and the size in MB.</summary>
public sealed record MemoryItem(
    int Model, string Name, int Price, int Level, int Frequency, int Size, int MaxTemperature, int Watts, int Generation, bool Led)
    : CatalogItem(PartKind.Memory, Model, Name, Price, Level, $"Game/Parts/Memory/memory{Model}",
        $"Memoria DDR{Generation} {Size}MB\nConsumo de {Watts}W, {Frequency}MHZ de velocidade e Temperatura Maxima de {MaxTemperature} Graus.",
        Watts, MaxTemperature, Led)
{
    /// <summary>
    /// The generation comes last, at position 6; position 0, where a motherboard puts the
    /// generation it accepts, is blank for a module.
    /// </summary>
    protected override object?[] Figures => [null, Frequency, Size, null, MaxTemperature, Watts, Generation];
}

/// <summary>A supply's watts are what it can deliver, not what it draws.</summary>
public sealed record SupplyItem(int Model, string Name, int Price, int Level, int NominalWatts, int MaxTemperature, int Watts, string Description)
    : CatalogItem(PartKind.Supply, Model, Name, Price, Level, $"Game/Parts/Supply/supply{Model}", Description, Watts, MaxTemperature)
{
    /// <summary>
    /// Position 1 is the rated power and position 5 the usable power: model 1 gives 200 and 100.
    /// </summary>
    protected override object?[] Figures => [null, NominalWatts, null, null, MaxTemperature, Watts];
}

public sealed record VideoCardItem(int Model, string Name, int Price, int Level, int VideoMemory, int MaxTemperature, int Watts, bool Led, string Description)
    : CatalogItem(PartKind.VideoCard, Model, Name, Price, Level, $"Game/Parts/VideoCard/videocard{Model}", Description, Watts, MaxTemperature, Led)
{
    protected override object?[] Figures => [null, VideoMemory, null, null, MaxTemperature, Watts];
}

/// <summary>The cooling is the degrees that it takes off at full speed.</summary>
public sealed record CoolerItem(
    int Model, string Name, int Price, int Level, CoolerType Type, int Picture, int FanSpeed, int Cooling, int Watts, bool Led, string Description)
    : CatalogItem(PartKind.Cooler, Model, Name, Price, Level,
        Type == CoolerType.CaseKit ? $"Game/Parts/Cooler/cooler{Picture}" : $"Game/Parts/ProcessorCooler/processorcooler{Picture}",
        Description, Watts, Led: Led)
{
    /// <summary>
    /// Cooling takes position 4, which holds the maximum temperature of other parts; a cooler's
    /// MaxTemperature stays 0. The literal 0 at position 3 reads as "0", where a null would read as
    /// "".
    /// </summary>
    protected override object?[] Figures => [null, FanSpeed, (int)Type, 0, Cooling, Watts];
}

/// <summary>
/// The picture path is built from the enum member's name, so renaming a PeripheralType member also
/// changes the path.
/// </summary>
public sealed record PeripheralItem(int Model, string Name, int Price, int Level, PeripheralType Type, int Picture, int Quality, bool Led, string Description)
    : CatalogItem(PartKind.Peripheral, Model, Name, Price, Level,
        $"Game/Parts/{Type}/{Type.ToString().ToLowerInvariant()}{Picture}", Description, Watts: 1, Led: Led)
{
    /// <summary>
    /// Watts is the inherited property, which the base call sets to 1 for every peripheral.
    /// </summary>
    protected override object?[] Figures => [null, Quality, (int)Type, null, null, Watts];
}

/// <summary>A game or an app, with its size in GB and what it needs: clock, cores, and memory and video memory in MB.</summary>
public sealed record SoftwareItem(
    PartKind Kind, int Model, string Name, int Price, int Level, string Sprite,
    int DiskSize, int ClockNeed, int CoresNeed, int MemoryNeed, int VideoNeed, string Description)
    : CatalogItem(Kind, Model, Name, Price, Level, Sprite, Description)
{
    /// <summary>
    /// Positions 4 and 5 hold memory and video needs, not temperature and watts, so check the kind
    /// before reading them. Tovik Tank gives 40, 80, 2, 96 and 128 from position 1 on.
    /// </summary>
    protected override object?[] Figures => [null, DiskSize, ClockNeed, CoresNeed, MemoryNeed, VideoNeed];
}

public sealed record PrebuiltItem(int Model, string Name, int Price, int Level, string Sprite, string Composition, string Description)
    : CatalogItem(PartKind.PrebuiltPc, Model, Name, Price, Level, Sprite, Description)
{
    /// <summary>
    /// Built once, when the row is constructed, and then shared by all who read it. A copy made
    /// using "with" and a new Composition would keep the old machine, because the initializer
    /// doesn't run again.
    /// </summary>
    public WholeMachine Machine { get; } = WholeMachine.BrandNew(Composition);

    protected override object?[] Figures => [null, Composition];
}
