namespace TovikCafe.Rules;

/// <summary>What a station shows: a system screen, a game (100 + its model) or an app (200 + its model).</summary>
public enum ProgramId
{
    None,
    Desktop,
    Install,
    HardwareInfo,
    Maintenance,
    Snake = 101,
    Tank,
    Run,
    Navegador = 201,
    PcClear,
    Os,
    TempVerify,
    Paint,
    AntiVirus,
    App3d,
}

public enum ProgramMode
{
    /// <summary>Its window is loading.</summary>
    Opened,

    /// <summary>Its first page is shown.</summary>
    Ready,
    InUse,
}

public static class Programs
{
    const int FirstGame = 100;
    const int FirstApp = 200;

    public static ProgramId Of(PartKind kind, int model) => (ProgramId)((kind == PartKind.Game ? FirstGame : FirstApp) + model);

    /// <summary>Whether it is a game or an app, and so has a window and a taskbar tag.</summary>
    public static bool HasWindow(this ProgramId program) => program > ProgramId.Maintenance;

    /// <summary>The licence behind a game or an app; null for anything else.</summary>
    public static SoftwareItem? Item(this ProgramId program) => (int)program switch
    {
        > FirstApp and var id => Catalog.dataPart(PartKind.App, id - FirstApp) as SoftwareItem,
        > FirstGame and var id => Catalog.dataPart(PartKind.Game, id - FirstGame) as SoftwareItem,
        _ => null,
    };
}
