namespace TovikCafe.Rules;

/// <summary>Every item that the game knows, by kind and model. Models start at 1.</summary>
public static class Catalog
{
    static readonly CatalogItem Nothing = Missing(PartKind.None, 0);

    /// <summary>All items, by kind and then by model.</summary>
    public static IReadOnlyList<CatalogItem> All { get; } = [.. Enum.GetValues<PartKind>().SelectMany(Of)];

    public static IReadOnlyList<CatalogItem> Of(PartKind kind) => kind switch
    {
        PartKind.Screen => OuterParts.Screens,
        PartKind.Cabinet => OuterParts.Cabinets,
        PartKind.Motherboard => InnerParts.Motherboards,
        PartKind.Processor => InnerParts.Processors,
        PartKind.Hd => InnerParts.Drives,
        PartKind.Memory => InnerParts.Memories,
        PartKind.Supply => InnerParts.Supplies,
        PartKind.VideoCard => InnerParts.VideoCards,
        PartKind.Cooler => InnerParts.Coolers,
        PartKind.Peripheral => OuterParts.Peripherals,
        PartKind.Game => Goods.Games,
        PartKind.Tool => Goods.Tools,
        PartKind.App => Goods.Apps,
        PartKind.PrebuiltPc => Goods.PrebuiltPcs,
        PartKind.Food => Goods.Foods,
        _ => Array.Empty<CatalogItem>(),
    };

    /// <summary>Looks an item up. It never fails: a pair that names nothing gives an empty row.</summary>
    public static CatalogItem dataPart(PartKind part, int index)
    {
        var items = Of(part);
        if (index >= 1 && index <= items.Count)
            return items[index - 1];
        return part == PartKind.None && index == 0 ? Nothing : Missing(part, index);
    }

    static CatalogItem Missing(PartKind kind, int model) => new(kind, model, "", 0, 0, "", "");
}
