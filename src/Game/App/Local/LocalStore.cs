/*
 * Plays the part of a platform store with a fixed price list and a confirmation dialog. Initialize
 * ties product ids to listings and completes at once with this same object as the controller.
 * InitiatePurchase then notes the product in offered and shows the dialog, whose buttons end in
 * Purchased with a made-up receipt or in PurchaseFailed. One dialog and one offered id serve all
 * purchases, so there is a single purchase at a time.
 */
using System.Text.Json;

namespace TovikCafe.App;

/// <summary>A store that shows prices and asks for a confirmation, but charges nothing.</summary>
sealed class LocalStore : IStore, IStoreController
{
    /// <summary>In the order in which the products are registered.</summary>
    static readonly Listing[] Shelf =
    [
        new("2.000 moedas", "R$ 1,99"), new("5.000 moedas", "R$ 4,49"), new("10.000 moedas", "R$ 7,99"), new("25.000 moedas", "R$ 17,99"),
        new("50.000 moedas", "R$ 29,99"), new("Pacote Iniciante", "R$ 4,99"), new("Pacote Intermediário", "R$ 14,99"), new("Pacote Avançado", "R$ 29,99"),
    ];

    readonly Stage stage;
    readonly StoreDialog dialog = new();
    readonly Dictionary<string, Listing> listings = [];
    string offered = "";

    public LocalStore(Stage stage)
    {
        this.stage = stage;
        dialog.Confirm.Clicked += Confirm;
        dialog.Frame.Close.Clicked += Cancel;
    }

    public event Action<string, string>? Purchased;

    public event Action<string, string>? PurchaseFailed;

    public void Initialize(IReadOnlyList<StoreProduct> products, Action<IStoreController?, string> completed)
    {
        // Pairs by position and stops at the shorter list: a ninth product would get no listing,
        // and PriceOf would return null for it. TryAdd lets a repeated id keep its first listing.
        foreach (var (product, listing) in products.Zip(Shelf))
            listings.TryAdd(product.Id, listing);
        completed(this, "");
    }

    public string? PriceOf(string productId) => listings.GetValueOrDefault(productId)?.Price;

    public void InitiatePurchase(string productId)
    {
        // Confirm and Cancel read the id from here, since a click carries no product. The id must
        // have a listing, or the lookups below throw; Purchases checks PriceOf first.
        offered = productId;
        dialog.Show(listings[productId].Title, listings[productId].Price);
        stage.Overlay.Add(dialog);
    }

    public bool TryRestore(Action<string> completed) => false;

    // A receipt is three JSON texts, one inside the other. The embedded server knows this form of token.
    void Confirm()
    {
        dialog.Remove();
        // The member names become the JSON keys, and Purchases.TokenIn looks for Payload, json and
        // purchaseToken, so renaming one here breaks the purchase there. The new Guid makes two
        // purchases of the same product carry different tokens.
        var json = JsonSerializer.Serialize(new { productId = offered, purchaseToken = $"local:{offered}:{Guid.NewGuid()}" });
        Purchased?.Invoke(offered, JsonSerializer.Serialize(new { Store = "Local", Payload = JsonSerializer.Serialize(new { json }) }));
    }

    void Cancel()
    {
        dialog.Remove();
        PurchaseFailed?.Invoke(offered, "cancelled by the player");
    }

    sealed record Listing(string Title, string Price);
}

sealed class StoreDialog : Node
{
    readonly Label product = Ui.Heading(size: 50).Aligned(TextAlign.Left);
    readonly Label price = Ui.Heading(size: 46, colour: Palette.Teal).Aligned(TextAlign.Left);

    public StoreDialog() => this.With(
        Ui.Scrim(),
        Frame.With(
            new Image("Game/Login/store").Sized(180).At(-310, 76),
            product.Sized(600, 64).At(110, 110),
            price.Sized(600, 60).At(110, 40),
            Ui.Well().Sized(820, 76).At(0, -76).With(Ui.Text("Loja de mentirinha: nenhum dinheiro é cobrado.", 30).Sized(790, 50)),
            Confirm.At(0, -200)));

    public Dialog Frame { get; } = new("CONFIRMAR COMPRA", 920, 580);

    public TextButton Confirm { get; } = new("CONFIRMAR", width: 380);

    public void Show(string title, string cost) => (product.Text, price.Text) = (title, cost);
}
