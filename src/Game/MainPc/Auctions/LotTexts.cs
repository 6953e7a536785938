using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.MainPc;

/// <summary>How the auction words a lot.</summary>
static class LotTexts
{
    /// <summary>The description's lines. The motherboard has none: the title speaks for it.</summary>
    static readonly MachineSlot[][] Lines =
        [[Cabinet], [Processor], MachineSlots.Drives, MachineSlots.Memories, [Supply], [VideoCard], [ProcessorCooler], [CaseCooler]];

    public static string Title(WholeMachine machine) =>
        machine[Cabinet].Item.Name + (machine[Motherboard].Item is MotherboardItem board ? $" Socket {board.Socket}.0 e DDR{board.MemoryGeneration}" : "");

    public static string Description(WholeMachine machine) => string.Join('\n', Lines
        .Select(slots => string.Join(" - ", slots.Select(slot => machine[slot].Item).Where(item => item.Exists).Select(item => item.Name)))
        .Where(line => line != ""));

    public static string Time(int daysLeft) => daysLeft switch
    {
        0 => "TERMINADO",
        1 => "FALTA 1 DIA",
        _ => $"FALTAM {daysLeft} DIAS",
    };

    public static string Caption(LotAction action) => action switch
    {
        LotAction.Bid => "PAGAR",
        LotAction.Lead => "PAGO",
        LotAction.Claim => "RESGATAR",
        LotAction.EndEarly => "TERMINAR",
        LotAction.Cancel => "CANCELAR",
        LotAction.Collect => "RECEBER",
        LotAction.TakeBack => "GUARDAR",
        _ => "",
    };

    /// <summary>What stands beside the button of a market lot, whose caption doesn't say when the coins are taken.</summary>
    public static string Remark(LotAction action) => action switch
    {
        LotAction.Bid => "Só paga\nse vencer",
        LotAction.Lead => "Seu lance\né o maior",
        LotAction.Claim => "Você\nvenceu!",
        _ => "",
    };
}
