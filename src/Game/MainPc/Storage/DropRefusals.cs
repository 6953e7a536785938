/*
 * Puts into words, for the storage panel's hint line, why a drop was refused. Why branches on the
 * spot that was hit, AtBench and AtPlace narrow it by what was carried, and ForMachine and
 * ForPeripheral settle cabinets and peripherals. They take the refusal as given, so the last arm
 * of a switch often names the cause left once the earlier ones are ruled out, and the order of the
 * tests matters. Nothing is stored or changed here; Inventory calls Why only after TryPlace has
 * returned false.
 */
namespace TovikCafe.MainPc;

/// <summary>
/// Why an item carried out of the stock came back. The panel returns without a sound, so its hint line says why instead,
/// and what to do. Which drops are refused is the placement's to decide; this only finds the words for the one that was.
/// </summary>
static class DropRefusals
{
    public static string Why(Cafe cafe, Part carried, FloorTarget target) => target.Spot switch
    {
        FloorSpot.Station => AtPlace(carried.Item, cafe.Machines[target.Index], MachineIndex.IsArcade(target.Index) ? "Este lugar" : "Esta mesa"),
        FloorSpot.Bench => AtBench(carried, cafe.Benches[target.Index]),
        _ => "Não caiu em nenhum lugar: solte em cima de uma mesa, de uma bancada ou da lixeira.",
    };

    /// <summary>
    /// Neither tools nor loose parts are counted here: on a bought bench, a refusal is taken to
    /// mean that their places are full. The range follows the numeric order of PartKind, so a kind
    /// inserted between Motherboard and Cooler gets the tray text too.
    /// </summary>
    static string AtBench(Part carried, Bench bench) => carried.Kind switch
    {
        _ when !bench.Machine.IsBought => "Esta bancada ainda não é sua: clique nela, no salão, para comprá-la.",
        PartKind.Tool => "Os quatro lugares de ferramenta desta bancada estão ocupados: guarde uma delas antes.",
        >= PartKind.Motherboard and <= PartKind.Cooler => "As quatro bandejas desta bancada estão cheias: monte ou guarde uma peça antes.",
        _ => AtPlace(carried.Item, bench.Machine, "Esta bancada"),
    };

    static string AtPlace(CatalogItem item, MachineRecord place, string here)
    {
        // AtBench has already answered for an unbought bench, so only tables and arcade places can
        // stop here.
        if (!place.IsBought)
            return MachineIndex.IsArcade(place.Index)
                ? "Este lugar ainda não é seu: clique nele, no salão, para comprá-lo."
                : "Esta mesa ainda não é sua: clique nela, no salão, para comprá-la.";

        return item switch
        {
            ScreenItem => $"{here} já tem uma tela: guarde a dela no estoque antes.",
            CabinetItem cabinet => ForMachine(cabinet.Platform, place, here),
            PeripheralItem peripheral => ForPeripheral(peripheral.Type, place, here),
            _ => "Peças soltas e ferramentas vão para uma bancada, não para uma mesa.",
        };
    }

    /// <summary>
    /// A mounted cabinet is tested first because it blocks any other. The two platform arms skip
    /// benches, which take either sort. A console carried to an arcade place without a cabinet
    /// reaches the third arm, and what passes all three is put down to the peripherals there.
    /// </summary>
    static string ForMachine(MachinePlatform platform, MachineRecord place, string here) => place switch
    {
        _ when !place[MachineSlot.Cabinet].IsEmpty => $"{here} já tem uma máquina: guarde a dela no estoque antes.",
        _ when !MachineIndex.IsBench(place.Index) && platform == MachinePlatform.Arcade && !MachineIndex.IsArcade(place.Index) =>
            "Um fliperama vai em um lugar de fliperama, não em uma mesa.",
        _ when !MachineIndex.IsBench(place.Index) && platform != MachinePlatform.Arcade && MachineIndex.IsArcade(place.Index) =>
            $"Aqui só cabe um fliperama: leve {Name(platform)} a uma mesa.",
        _ => $"Os periféricos que estão aqui não servem para {Name(platform)}: guarde-os no estoque antes.",
    };

    static string ForPeripheral(PeripheralType type, MachineRecord place, string here)
    {
        var platform = place.Platform;
        if (platform != MachinePlatform.None && !MachineSlots.Peripherals.Any(slot => platform.Holds(slot) == type))
            return $"{Capitalised(Name(type))} não serve para {Name(platform)}.";
        if (platform == MachinePlatform.None && type == PeripheralType.HeadSet)
            return "O fone depende da máquina: traga antes o gabinete até aqui.";

        // An empty slot yields null, which equals no type, so only a mounted peripheral of the
        // same type counts as taken.
        var taken = MachineSlots.Peripherals.Any(slot => place.Mounted<PeripheralItem>(slot)?.Type == type);
        return taken
            ? $"{here} já tem {Name(type)}: guarde o que está aqui no estoque antes."
            : $"Os periféricos que estão aqui são de outro tipo de máquina: {Name(type)} não combina com eles.";
    }

    static string Name(MachinePlatform platform) => platform switch
    {
        MachinePlatform.Console => "um console",
        MachinePlatform.Arcade => "um fliperama",
        _ => "um PC",
    };

    static string Name(PeripheralType type) => type switch
    {
        PeripheralType.Mouse => "um mouse",
        PeripheralType.Keyboard => "um teclado",
        PeripheralType.MousePad => "um mousepad",
        PeripheralType.Joystick => "um joystick",
        PeripheralType.GamePad => "um controle",
        _ => "um fone",
    };

    /// <summary>
    /// The text must have at least one character, which each result of Name has.
    /// </summary>
    static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
