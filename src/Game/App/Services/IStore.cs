namespace TovikCafe.App;

public sealed record StoreProduct(string Id, bool IsConsumable);

public interface IStore
{
    /// <summary>Completes with the store's controller, or with none and the reason.</summary>
    void Initialize(IReadOnlyList<StoreProduct> products, Action<IStoreController?, string> completed);
}

public interface IStoreController
{
    /// <summary>A product's id and its receipt. The store counts the purchase as complete once it has handed it over.</summary>
    event Action<string, string>? Purchased;

    /// <summary>A product's id and the reason.</summary>
    event Action<string, string>? PurchaseFailed;

    /// <summary>The localised price, or null for a product that is not on sale.</summary>
    string? PriceOf(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Asks for earlier purchases again and completes with the outcome; false on a platform that can't.</summary>
    bool TryRestore(Action<string> completed);
}
