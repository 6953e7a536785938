namespace TovikCafe.Floor;

/// <summary>
/// What the hint lines say of a machine that won't start or that went dark. The power button does nothing
/// without a working motherboard and supply, an overdrawn supply cuts out, and so does a machine that runs too hot: none says a word on its own.
/// </summary>
public static class PowerHints
{
    /// <summary>Which of the motherboard and the supply is missing, and which is broken; null when both work.</summary>
    public static string? WontStart(MachineRecord machine, bool atBench)
    {
        var faults = PartsCheck.Blockers(machine).Select(slot => (machine[slot].IsEmpty, slot) switch
        {
            (true, MachineSlot.Motherboard) => "falta a placa mãe",
            (false, MachineSlot.Motherboard) => "a placa mãe está queimada",
            (true, _) => "falta a fonte",
            (false, _) => "a fonte está queimada",
        }).ToList();
        return faults is [] ? null
            : $"Não liga: {string.Join(" e ", faults)}. {(atBench ? "Abra o gabinete para resolver." : "Segure o gabinete e leve-o para a bancada.")}";
    }

    /// <summary>
    /// Which of the parts that its self test needs a floor machine lacks; null when it has them all. The button starts such a
    /// machine, and only its own screen, which the table view doesn't show, says why it goes dark again. A bench shows that screen.
    /// </summary>
    public static string? WontBoot(MachineRecord machine, bool atBench)
    {
        var faults = new[]
        {
            Fault(MachineSlot.Processor, "o processador"),
            Fault(MachineSlot.ProcessorCooler, "o cooler do processador"),
            PartsCheck.DrivesOnBoard(machine).Any(slot => machine[slot].Works) ? null : "falta um HD que funcione",
            PartsCheck.MemoriesOnBoard(machine).Any(slot => machine[slot].Works) ? null : "falta uma memória que funcione",
        }.OfType<string>().ToList();
        return faults is [] ? null
            : $"Não inicia: {string.Join(" e ", faults)}. {(atBench ? "Abra o gabinete para resolver." : "Segure o gabinete e leve-o para a bancada.")}";

        string? Fault(MachineSlot slot, string part) => machine[slot] switch
        {
            { IsEmpty: true } => $"falta {part}",
            { Works: false } => $"{part} está queimado",
            _ => null,
        };
    }

    /// <summary>Why the station went dark, by its last boot or by the heat, while it is still off; null otherwise.</summary>
    public static string? WentDark(Station station, bool atBench) => station switch
    {
        { State.IsOn: true } => null,
        { Trouble: PowerTrouble.Overdrawn } => Overdrawn(station.Machine[MachineSlot.Supply].Item.Watts, atBench),
        { Trouble: PowerTrouble.Overheated } => atBench
            ? "Superaqueceu: limpe a poeira, troque a pasta térmica ou o cooler."
            : "Apagou de calor. Na bancada, limpe a poeira, troque a pasta térmica ou o cooler.",
        _ => null,
    };

    static string Overdrawn(int watts, bool atBench) => atBench
        ? $"A fonte entrega só {watts}W, pouco para estas peças: troque-a por uma mais forte."
        : $"Apagou: a fonte entrega só {watts}W, pouco para estas peças. Troque-a na bancada.";
}
