namespace TovikCafe.Rules;

public enum PartKind
{
    None,
    Screen,
    Cabinet,
    Motherboard,
    Processor,
    Hd,
    Memory,
    Supply,
    VideoCard,
    Cooler,
    Peripheral,
    Game,
    Tool,
    App,
    PrebuiltPc,
    Food,

    /// <summary>Marks a customer's machine in a delivery; the catalog has no such kind.</summary>
    CustomerPc = 100,
}

/// <summary>What a cabinet makes of the place it stands on.</summary>
public enum MachinePlatform
{
    None,
    Pc,
    Console,
    Arcade,
}

public enum PeripheralType
{
    Mouse,
    Keyboard,
    MousePad,
    Joystick,
    GamePad,
    HeadSet,
}

public enum CoolerType
{
    CaseKit,
    ProcessorCooler,
}

/// <summary>The columns of a catalog row read as text. What a Spec column holds depends on the kind.</summary>
public enum CatalogSlot
{
    Kind,
    Model,
    Name,
    Price,
    Description,
    Sprite,
    Level,
    MemoryGeneration = 9,
    Spec10,
    Spec11,
    Spec12,
    MaxTemperature,
    Watts,
    Spec15,
    Led = 19,
}
