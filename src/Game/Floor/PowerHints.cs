namespace TovikCafe.Floor;

/// <summary>
/// What the hint lines say of a machine that won't start or that went dark. The power button does nothing
/// without a working motherboard and supply, and an overdrawn supply cuts out: neither says a word on its own.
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

    /// <summary>Why the station's last boot ended in the dark, while it is still off; null otherwise.</summary>
    public static string? WentDark(Station station, bool atBench)
    {
        if (station is not { State.IsOn: false, Trouble: PowerTrouble.Overdrawn })
            return null;

        var watts = station.Machine[MachineSlot.Supply].Item.Watts;
        return atBench
            ? $"A fonte entrega só {watts}W, pouco para estas peças: troque-a por uma mais forte."
            : $"Apagou: a fonte entrega só {watts}W, pouco para estas peças. Troque-a na bancada.";
    }
}
