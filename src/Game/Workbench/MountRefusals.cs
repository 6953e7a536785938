/*
 * Picks the sentence that tells the player why a part released over the open cabinet was not
 * mounted. Why runs from general causes to particular ones and returns at the first match: the
 * place in view, parts that sit in the cabinet itself, the motherboard, its screws, then the kind
 * of part. SlotsFor supplies the slots for the first check, and Taken words the case of an
 * occupied place. The code only reads the visit, so asking changes nothing.
 */
namespace TovikCafe.Workbench;

/// <summary>
/// Why a part let go over the open cabinet stayed in its tray. The cabinet decides what fits; a refusal there makes no sound,
/// so the hint bar says what is in the way.
/// </summary>
static class MountRefusals
{
    public static string Why(CatalogItem item, BenchVisit visit)
    {
        var machine = visit.Machine;
        // An item that SlotsFor gives no slot leaves this list empty, so Any is false and the
        // first message is returned.
        var places = CabinetPart.All.Where(place => SlotsFor(item).Contains(place.Slot)).ToList();
        if (!places.Any(visit.IsWithinReach))
            return "O lugar desta peça é outro: volte ao gabinete com o X.";
        // These three do not sit on the motherboard, so they must be answered before the checks on
        // it. Otherwise a second supply in a cabinet without a board would be told to mount the
        // board first.
        if (item is MotherboardItem or SupplyItem or CoolerItem { Type: CoolerType.CaseKit })
            return Taken(item);
        if (machine.Motherboard is not { } board)
            return "Falta a placa mãe: monte-a antes no gabinete.";
        // Reached only when a motherboard is present, and tested before the part itself, so loose
        // screws are named ahead of a wrong socket.
        if (visit.Inside.Clips.AnyLoose(MachineSlot.Motherboard))
            return "Aperte antes os parafusos amarelos da placa mãe.";

        // The reasons are found by elimination, so Why expects a part that was already refused: a
        // processor of the right socket falls through to Taken without its slot being looked at.
        // Guarded arms must stay above the plain arm of the same type. A cooler with its own slot
        // empty and a processor present can only reach the lever message.
        return item switch
        {
            ProcessorItem processor when processor.Socket != board.Socket => "Este processador é de outro soquete: não serve nesta placa mãe.",
            MemoryItem memory when memory.Generation != board.MemoryGeneration => "Esta memória é de outro DDR: não serve nesta placa mãe.",
            MemoryItem => "Não há lugar livre para memória nesta placa mãe.",
            DriveItem => "Não há conector de HD livre nesta placa mãe.",
            CoolerItem when !machine[MachineSlot.ProcessorCooler].IsEmpty => Taken(item),
            CoolerItem when machine[MachineSlot.Processor].IsEmpty => "Falta o processador: o cooler vai sobre ele.",
            CoolerItem => "Trave antes a alavanca amarela do processador.",
            _ => Taken(item),
        };
    }

    /// <summary>
    /// The case kit arm must precede the plain cooler arm, which would match it too. Memories and
    /// drives have several slots, and one within reach is enough for Why.
    /// </summary>
    static IEnumerable<MachineSlot> SlotsFor(CatalogItem item) => item switch
    {
        MotherboardItem => [MachineSlot.Motherboard],
        SupplyItem => [MachineSlot.Supply],
        CoolerItem { Type: CoolerType.CaseKit } => [MachineSlot.CaseCooler],
        CoolerItem => [MachineSlot.ProcessorCooler],
        ProcessorItem => [MachineSlot.Processor],
        MemoryItem => MachineSlots.Memories,
        DriveItem => MachineSlots.Drives,
        VideoCardItem => [MachineSlot.VideoCard],
        _ => [],
    };

    /// <summary>
    /// The last arm serves video cards: memories and drives get their own sentences in Why, and
    /// items without a slot are turned away by its first check.
    /// </summary>
    static string Taken(CatalogItem item) => item switch
    {
        MotherboardItem => "Já há uma placa mãe neste gabinete: tire a que está nele antes.",
        SupplyItem => "Já há uma fonte neste gabinete: tire a que está nele antes.",
        CoolerItem { Type: CoolerType.CaseKit } => "Já há um kit de coolers neste gabinete: tire o que está nele antes.",
        CoolerItem => "Já há um cooler sobre o processador: tire-o antes.",
        ProcessorItem => "Já há um processador nesta placa mãe: tire-o antes.",
        _ => "Já há uma placa de vídeo nesta placa mãe: tire-a antes.",
    };
}
