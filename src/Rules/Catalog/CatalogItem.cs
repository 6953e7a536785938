namespace TovikCafe.Rules;

/// <summary>One row of the catalog. Figures that a kind doesn't have are zero.</summary>
public record CatalogItem(
    PartKind Kind, int Model, string Name, int Price, int Level, string Sprite, string Description,
    int Watts = 0, int MaxTemperature = 0, bool Led = false)
{
    const int CyclingColours = 10;

    /// <summary>False for the empty row that stands in for an empty slot or an unknown model.</summary>
    public bool Exists => Name != "";

    /// <summary>Any column as text; "" where this kind has none.</summary>
    public string this[CatalogSlot slot] => slot switch
    {
        CatalogSlot.Kind => $"{(int)Kind}",
        CatalogSlot.Model => $"{Model}",
        _ when !Exists => "",
        CatalogSlot.Name => Name,
        CatalogSlot.Price => $"{Price}",
        CatalogSlot.Description => Description,
        CatalogSlot.Sprite => Sprite,
        CatalogSlot.Level => $"{Level}",
        CatalogSlot.Led => Kind is >= PartKind.Hd and <= PartKind.Peripheral ? $"{(Led ? CyclingColours : 0)}" : "",
        _ => $"{Figures.ElementAtOrDefault(slot - CatalogSlot.MemoryGeneration)}",
    };

    /// <summary>The columns from <see cref="CatalogSlot.MemoryGeneration"/> to <see cref="CatalogSlot.Spec15"/>.</summary>
    protected virtual object?[] Figures => [];
}
