namespace TovikCafe.Rules;

public sealed record DeliveryOption(int Fee, int Hours)
{
    public static readonly DeliveryOption Fast = new(Fee: 50, Hours: 4);
    public static readonly DeliveryOption Normal = new(Fee: 30, Hours: 8);
    public static readonly DeliveryOption Slow = new(Fee: 10, Hours: 12);
}

/// <summary>What the player means to order, and how it is to travel. It is never saved.</summary>
public sealed class Cart
{
    public const int Rows = 5;

    readonly List<CatalogItem> byteCard = [];

    public IReadOnlyList<CatalogItem> Items => byteCard;

    public DeliveryOption Delivery { get; set; } = DeliveryOption.Slow;

    /// <summary>The goods and the delivery fee; an empty cart costs nothing.</summary>
    public int Total => byteCard.Count == 0 ? 0 : byteCard.Sum(item => item.Price) + Delivery.Fee;

    /// <summary>A full cart takes nothing more.</summary>
    public void Add(CatalogItem item)
    {
        if (byteCard.Count < Rows)
            byteCard.Add(item);
    }

    public void RemoveAt(int row) => byteCard.RemoveAt(row);

    public void Clear() => byteCard.Clear();
}
