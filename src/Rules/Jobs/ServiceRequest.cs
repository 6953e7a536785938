namespace TovikCafe.Rules;

/// <summary>The numbers by which e-mails, deliveries and benches name a request.</summary>
public static class ServiceId
{
    public const int EnergyBill = 1, FirstJob = 2, LastJob = 30;
}

/// <summary>The thirteen places of a machine composition, in its order.</summary>
public enum CompositionPosition
{
    Cabinet, Motherboard, Processor, Hd1, Hd2, Memory1, Memory2, Memory3, Memory4, Supply, VideoCard, ProcessorCooler, CaseCooler,
}

/// <summary>A customer's e-mail, and their machine as it arrives.</summary>
/// <param name="Pc">The machine's composition; "" for what is not a job.</param>
public sealed record ServiceRequest(int Id, int Reward, string Title, string Pc, string Body)
{
    const byte Used = 80, Browser = 1, OperatingSystem = 3;
    const int SoftwareCells = 19;

    public bool IsJob => Id >= ServiceId.FirstJob;

    public byte Days => 10;

    /// <summary>The condition of each position; the cabinet's is its dust.</summary>
    public byte[] Condition => [Dust, .. Pc.Split(';').Index().Skip(1).Select(part =>
        part.Item == "0-0" || Broken.Contains((CompositionPosition)part.Index) ? (byte)0 : Used)];

    /// <summary>The machine's games row: the virus level, the games, and last the thermal paste.</summary>
    public byte[] Games => [Virus, .. InstalledGames, .. new byte[SoftwareCells - 2 - InstalledGames.Length], Paste];

    /// <summary>The machine's apps row: the operating system, then the apps.</summary>
    public byte[] Apps => [OperatingSystem, HasBrowser ? Browser : (byte)0, .. new byte[SoftwareCells - 2]];

    /// <summary>The machine as it arrives.</summary>
    public WholeMachine Machine => new(
        [.. MachineComposition.Parse(Pc).Zip(Condition, (part, condition) => part with { Condition = condition })],
        [.. Apps.Select(cell => (int)cell)], [.. Games.Select(cell => (int)cell)], Paste);

    internal CompositionPosition[] Broken { get; init; } = [];

    internal byte Dust { get; init; }

    internal byte Virus { get; init; }

    internal byte Paste { get; init; } = Used;

    internal byte[] InstalledGames { get; init; } = [];

    internal bool HasBrowser { get; init; }
}
