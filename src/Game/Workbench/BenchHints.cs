/*
 * Chooses one line of advice from the present state of a bench visit, and changes nothing. For
 * looks at what the player is holding and which view is open, and passes the harder cases to a
 * method for each: the bench from outside, a close-up, a thing being carried, a tool or a part to
 * mount. Each is a switch whose first matching arm wins, so the order of arms sets which advice
 * matters more. The texts are shown to the player in Portuguese.
 */
namespace TovikCafe.Workbench;

/// <summary>
/// What the hint bar says. A drop that fits nowhere is refused in silence, so the bar tells beforehand where a thing goes,
/// and afterwards why it stayed.
/// </summary>
static class BenchHints
{
    /// <summary>
    /// A refusal comes before all else, then what is in hand, then the view. A tool is an item too,
    /// so its arm must precede the one for parts. In the outer view a lifted item of either sort
    /// gets the advice on carrying instead.
    /// </summary>
    public static string For(BenchVisit visit) => visit switch
    {
        { Refusal: not "" and var refusal } => refusal,
        { LiftedPart: not null } => "Solte a peça em uma bandeja vazia, à esquerda.",
        { LiftedItem: { } lifted, View: BenchView.Outer } => ForCarryingOutside(lifted.Place, visit.Bench),
        { LiftedItem: { Place: >= BenchItem.ToolSlot } tool } => ForTool((ToolId)tool.Part.Model),
        { LiftedItem: { } lifted } => ForMounting(lifted.Part.Item, visit.View),
        { View: BenchView.Outer } => ForOutside(visit),
        { View: BenchView.Cabinet } when Enumerable.Range(0, Bench.Slots).All(tray => visit.Bench.Trays[tray].IsEmpty) =>
            "Clique em uma peça para ver de perto. As novas, traga do inventário até a mesa.",
        { View: BenchView.Cabinet } => "Segure e arraste uma peça da bandeja, ou clique em uma montada para ver de perto.",
        _ => ForCloseUp(visit),
    };

    /// <summary>
    /// Faults come in the order in which they stop the player. The sixth arm for a running machine
    /// has no condition, so those after it serve only machines that are off. A helper that returns
    /// null lets the switch go on: a refused start without an explanation still reaches the advice
    /// on the dark screen, the key or the cabinet.
    /// </summary>
    static string ForOutside(BenchVisit visit) => visit switch
    {
        _ when visit.Machine[MachineSlot.Cabinet].IsEmpty => "",
        { Station.State.IsOn: true } when visit.Machine[MachineSlot.Screen].IsEmpty => "Falta uma tela: traga uma do inventário até a mesa.",
        // The desktop opens nothing without them, so the bar names them before it offers the screen.
        { Station.State.IsOn: true } when !PartsCheck.HasInputDevice(visit.Machine) && ControlHints.For(visit.Machine, atBench: true) is { } controls =>
            controls,
        { Station.State.IsOn: true } when KeyOnPallet(visit) is { } key => key,
        // One of them is enough for the desktop, but a customer at a table wants both.
        { Station.State.IsOn: true } when PartsCheck.MissingControls(visit.Machine) is [_] && ControlHints.Fault(visit.Machine) is { } fault =>
            $"Clique na tela para usar a máquina. Para um cliente, {fault}.",
        { Station.State.IsOn: true } => "Clique na tela para usar a máquina.",
        { Station.Trouble: PowerTrouble.Refused } when PowerHints.WontStart(visit.Machine, atBench: true) is { } wontStart => wontStart,
        _ when PowerHints.WentDark(visit.Station, atBench: true) is { } wentDark => wentDark,
        _ when KeyOnPallet(visit) is { } key => key,
        { Bench.HoldsJob: true } => "Clique no gabinete para ligar ou abrir. Para entregar, arraste-o até a caixa.",
        _ => "Clique no gabinete para ligar ou abrir.",
    };

    /// <summary>
    /// A machine without a system installs one from a key in stock, and a key that is still on the pallet is not in stock:
    /// the installer only says that it found none, and switches the machine off.
    /// </summary>
    static string? KeyOnPallet(BenchVisit visit)
    {
        // Null means that the key needs no mention: the system is there, a key is in stock, or
        // none is on its way.
        var (machine, cafe) = (visit.Machine, visit.Cafe);
        if (machine.HasOs || cafe.Licences.Count(PartKind.App, Licences.OsModel) > 0)
            return null;

        // A new item is made just for the search, so the match rests on PalletItem comparing by
        // value.
        var key = new PalletItem(PartKind.App, Licences.OsModel);
        var bringing = cafe.Deliveries.All.Where(delivery => delivery.Items.Contains(key)).ToList();
        // One arrived delivery is enough. With one key on the pallet and another still travelling,
        // the player is told to fetch the first.
        return bringing switch
        {
            [] => null,
            _ when bringing.Any(delivery => delivery.HasArrived) =>
                "A chave do sistema está no pallet: volte ao salão e clique nele para recebê-la antes de instalar.",
            _ => "A chave do sistema ainda não chegou ao pallet: espere a entrega e receba-a antes de instalar.",
        };
    }

    static string ForCloseUp(BenchVisit visit)
    {
        // Only filled slots that can be reached in this close-up count, so a part mounted
        // elsewhere does not affect the advice.
        var mounted = CabinetPart.All.Where(visit.IsWithinReach).Select(part => part.Slot).Where(slot => !visit.Machine[slot].IsEmpty).ToList();
        // Loose clips are named before free parts. If one part in reach has a loose screw and
        // another is free, the player is told to tighten.
        return mounted switch
        {
            [] => "Lugar vazio: segure uma peça da bandeja e arraste-a até aqui.",
            _ when mounted.Any(visit.Inside.Clips.AnyLoose) => "Clique em cada parafuso ou trava amarela para apertar, senão a peça cai.",
            _ when mounted.Any(visit.Inside.IsFree) => "Peça solta: segure-a e arraste até uma bandeja vazia.",
            _ => "Para tirar uma peça, clique nos parafusos ou travas dela. O X volta ao gabinete.",
        };
    }

    /// <summary>
    /// The cabinet is singled out only while the bench holds a job; without one it falls to the
    /// general arms below.
    /// </summary>
    static string ForCarryingOutside(BenchItem item, Bench bench) => item switch
    {
        BenchItem.Cabinet when bench.HoldsJob => "Solte na caixa para entregar ao cliente.",
        >= BenchItem.Tray => "Solte na caixa para guardar. Para usar na máquina, abra antes o gabinete.",
        _ => "Solte na caixa para guardar no inventário.",
    };

    /// <summary>
    /// Each text names the view or target that the tool needs. Tools without an arm of their own
    /// share the last text, on testing.
    /// </summary>
    static string ForTool(ToolId tool) => tool switch
    {
        ToolId.AirCan => "O ar comprimido tira a poeira: solte-o com o gabinete inteiro à vista.",
        ToolId.ThermalPaste => "A pasta vai no processador sem cooler, com a placa mãe vista de perto.",
        ToolId.Multimeter => "O multímetro mede a fonte, vista de perto.",
        ToolId.Screwdriver => "Solte sobre um parafuso, com a peça vista de perto.",
        _ => "Solte sobre a peça ou a ferramenta que quer testar.",
    };

    /// <summary>
    /// Pairs each kind of part with the close-up where it can be dropped. The processor cooler has
    /// to be matched before CoolerItem in general, which stands for the case kit, and whatever
    /// matches no arm is treated as a motherboard.
    /// </summary>
    static string ForMounting(CatalogItem item, BenchView view)
    {
        var (closeUp, hint) = item switch
        {
            ProcessorItem => (BenchView.Motherboard, "O processador vai em uma placa mãe parafusada, do mesmo soquete."),
            CoolerItem { Type: CoolerType.ProcessorCooler } => (BenchView.Motherboard, "O cooler vai sobre um processador já travado."),
            MemoryItem => (BenchView.Motherboard, "A memória vai em uma placa mãe parafusada, do mesmo DDR."),
            VideoCardItem => (BenchView.Motherboard, "A placa de vídeo vai em uma placa mãe parafusada."),
            DriveItem => (BenchView.HdBay, "O HD precisa de uma placa mãe parafusada, com um conector livre."),
            CoolerItem => (BenchView.CaseCooler, "Solte o kit de coolers no gabinete."),
            SupplyItem => (BenchView.Supply, "Solte a fonte no gabinete."),
            _ => (BenchView.Motherboard, "Solte a placa mãe no gabinete."),
        };
        // The cabinet view suits every part. A drive gets its own hint there and in HdBay, but in
        // the close-up of the motherboard the player is sent back.
        return view == BenchView.Cabinet || view == closeUp ? hint : "O lugar desta peça é outro: volte ao gabinete com o X.";
    }
}
