namespace TovikCafe.Rules;

/// <summary>
/// What a slot, a drawer cell or a tray holds. The condition runs from 100, new, to 0, broken;
/// for a cabinet it is the dust instead, and for a tool in a drawer its charge.
/// </summary>
public readonly record struct Part(PartKind Kind, int Model, int Condition)
{
    public const int Perfect = 100;

    public static Part None => default;

    public bool IsEmpty => Kind == PartKind.None;

    /// <summary>Whether the slot is filled, by a sound part or a broken one.</summary>
    public bool IsPresent => !IsEmpty && Model != 0;

    public bool Works => !IsEmpty && Condition != 0;

    public CatalogItem Item => Catalog.dataPart(Kind, Model);

    /// <summary>Its price by its condition; a part that the catalog lacks is worth nothing.</summary>
    public int Value => Item.Price * Condition / Perfect;

    /// <summary>A part fresh from its box.</summary>
    public static Part New(PartKind kind, int model) => new(kind, model, kind is PartKind.Cabinet or PartKind.None ? 0 : Perfect);
}
