namespace TovikCafe.Rules;

/// <summary>The numbers by which e-mails, deliveries and benches name a request.</summary>
public static class ServiceId
{
    public const int EnergyBill = 1, FirstJob = 2, LastJob = 30;
}

/// <summary>A customer's e-mail, and their machine as it arrives.</summary>
/// <param name="Pc">The machine's composition; "" for what is not a job.</param>
public sealed record ServiceRequest(int Id, int Reward, string Title, string Pc, string Body)
{
    const int Used = 80;

    public bool IsJob => Id >= ServiceId.FirstJob;

    public int Days => 10;

    /// <summary>The machine has its system installed, and its parts are used unless they are broken.</summary>
    public WholeMachine Machine => new(
        [.. MachineComposition.Parse(Pc).Zip(MachineSlots.WholeMachine, (part, slot) => part with { Condition = ConditionOf(part, slot) })],
        [Licences.OsModel, .. Apps], [Virus, .. Games], Paste);

    internal MachineSlot[] Broken { get; init; } = [];

    internal int Dust { get; init; }

    internal int Virus { get; init; }

    internal int Paste { get; init; } = Used;

    internal int[] Games { get; init; } = [];

    internal int[] Apps { get; init; } = [];

    int ConditionOf(Part part, MachineSlot slot) => slot == MachineSlot.Cabinet ? Dust : part.IsEmpty || Broken.Contains(slot) ? 0 : Used;
}
