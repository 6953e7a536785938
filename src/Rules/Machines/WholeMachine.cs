namespace TovikCafe.Rules;

/// <summary>A cabinet with everything inside it, on its way between a table, a bench, a drawer or a lot.</summary>
/// <param name="Parts">The parts of <see cref="MachineSlots.WholeMachine"/>, in that order.</param>
/// <param name="Apps">The operating system's cell, then the installed apps.</param>
/// <param name="Games">The virus level, then the installed games.</param>
public sealed record WholeMachine(IReadOnlyList<Part> Parts, IReadOnlyList<int> Apps, IReadOnlyList<int> Games, int ThermalPaste)
{
    public const int PartCount = 13;

    /// <summary>What is left where a machine has been taken away.</summary>
    public static WholeMachine None { get; } = new(new Part[PartCount], [], [], 0);

    public MachinePlatform Platform => (this[MachineSlot.Cabinet].Item as CabinetItem)?.Platform ?? MachinePlatform.None;

    /// <summary>The cabinet's price, and each part's price by its condition. Without a cabinet it is worth nothing.</summary>
    public int Value => Parts[0].IsEmpty ? 0 : Parts[0].Item.Price + Parts.Skip(1).Sum(part => part.Value);

    public Part this[MachineSlot slot] => Parts[slot - MachineSlot.Cabinet];

    /// <summary>A machine of new parts with fresh paste and no software.</summary>
    public static WholeMachine BrandNew(string composition) => new(MachineComposition.Parse(composition), [], [], Part.Perfect);
}

/// <summary>A machine's thirteen parts as text: "kind-model" entries joined by ";", with "0-0" for an empty slot.</summary>
public static class MachineComposition
{
    public static Part[] Parse(string composition) =>
        [.. composition.Split(';').Select(entry => entry.Split('-')).Select(pair => Part.New((PartKind)int.Parse(pair[0]), int.Parse(pair[1])))];
}
