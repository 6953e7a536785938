namespace TovikCafe.Floor;

/// <summary>
/// What the hint lines of the table view and of the bench say of a machine's controls. A broken one still holds its place, and a
/// new one is refused there, so the hint says to carry it away before it says to bring another, each place in its own words.
/// </summary>
public static class ControlHints
{
    /// <summary>What a customer would find wanting, as "falta o teclado" or "o mouse está quebrado"; null when nothing is.</summary>
    public static string? Fault(MachineRecord machine) => Judge(machine)?.Fault;

    /// <summary>What is wanting and what to do about it, where the player sees it; null when nothing is.</summary>
    public static string? For(MachineRecord machine, bool atBench)
    {
        if (Judge(machine) is not (var fault, var carried, var brought))
            return null;

        var hint = (carried, atBench) switch
        {
            (null, false) => $"{fault}. Volte ao salão e arraste {brought} do estoque.",
            (null, true) => $"{fault}: traga {brought} do inventário até a mesa.",
            (_, false) => $"{fault}. Segure{carried} para levá-lo daqui e traga {brought} do estoque.",
            (_, true) => $"{fault}: leve{carried} à caixa e traga {brought} do inventário.",
        };
        return char.ToUpperInvariant(hint[0]) + hint[1..];
    }

    /// <summary>The controls that are wanting: what is wrong, which of them to carry away (none when all are absent), and how many to bring.</summary>
    static (string Fault, string? Carried, string Brought)? Judge(MachineRecord machine)
    {
        var missing = PartsCheck.MissingControls(machine);
        var broken = missing.Where(slot => machine[slot].IsPresent).ToList();
        if (machine.Platform != MachinePlatform.Pc && missing is not [])
            return broken is [] ? ("falta um controle que funcione", null, "um") : ("o controle está quebrado", "-o", "outro");

        var absent = missing.Except(broken).ToList();
        var (brokenNames, absentNames) = (Name(broken), Name(absent));
        return (broken.Count, absent.Count) switch
        {
            (0, 0) => null,
            (0, 1) => ($"falta {absentNames}", null, "um"),
            (0, _) => ($"faltam {absentNames}", null, "os dois"),
            (1, 0) => ($"{brokenNames} está quebrado", "-o", "outro"),
            (1, _) => ($"{brokenNames} está quebrado e falta {absentNames}", $" {brokenNames}", "os dois"),
            _ => ($"{brokenNames} estão quebrados", " cada um", "outros"),
        };
    }

    /// <summary>A PC's controls by name, with their articles: "o mouse", "o teclado", or "o mouse e o teclado".</summary>
    static string Name(IEnumerable<MachineSlot> slots) => string.Join(" e ", slots.Select(slot => slot == MachineSlot.Mouse ? "o mouse" : "o teclado"));
}
