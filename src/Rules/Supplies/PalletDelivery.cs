using System.Globalization;

namespace TovikCafe.Rules;

/// <summary>One thing on the pallet. The number is a catalog model, or for a customer's machine the id of its job.</summary>
public readonly record struct PalletItem(PartKind Kind, int Number)
{
    public bool IsCustomerPc => Kind == PartKind.CustomerPc;

    /// <summary>The catalog row that stands for it; for a customer's machine, that of its cabinet.</summary>
    public CatalogItem Item => IsCustomerPc ? ServiceCatalog.stringServiceAux(Number).Machine[MachineSlot.Cabinet].Item : Catalog.dataPart(Kind, Number);

    internal bool Exists => IsCustomerPc ? Number is >= ServiceId.FirstJob and <= ServiceId.LastJob : Item.Exists;

    public static PalletItem Of(CatalogItem item) => new(item.Kind, item.Model);

    public override string ToString() => $"{(int)Kind}-{Number}";
}

/// <summary>An order on its way, saved as its hours and then its items: "8;11-2;15-1".</summary>
/// <param name="Hours">Game hours until it arrives.</param>
public sealed record PalletDelivery(int Hours, IReadOnlyList<PalletItem> Items)
{
    public bool HasArrived => Hours == 0;

    public bool IsJob => Items[0].IsCustomerPc;

    /// <summary>
    /// Reads as much of a saved text as makes sense, so that damage costs the player as little as it can:
    /// an unreadable item is left out and unreadable hours count as arrived. Null when no item is left.
    /// </summary>
    public static PalletDelivery? Parse(string? text)
    {
        var fields = (text ?? "").Split(';');
        PalletItem[] items = [.. fields.Skip(1).Select(ParseItem).Where(item => item.Exists)];
        return items.Length == 0 ? null : new PalletDelivery(NumberIn(fields[0]), items);
    }

    public PalletDelivery Sooner(int hours) => this with { Hours = Math.Max(0, Hours - hours) };

    public override string ToString() => $"{Hours};{string.Join(';', Items)}";

    static PalletItem ParseItem(string field) => field.Split('-') is [var kind, var number] ? new((PartKind)NumberIn(kind), NumberIn(number)) : default;

    static int NumberIn(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
