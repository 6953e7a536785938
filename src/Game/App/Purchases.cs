/*
 * Takes a purchase from the click to the goods. BuyProductID starts the store's prompt,
 * ProcessPurchase sends the receipt's token to the server, returnServerAuth queues what the server
 * approved, and GrantWaitingGoods delivers it when a game scene is up. Nothing can be bought until
 * InitializePurchasing has brought a controller. Store callbacks may come on any thread, so they
 * go through stage.Post before they touch overlays or fields. The review prompt is a separate
 * sequence that shares only the platform and the stage.
 */
using System.Text.Json;
using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Sells the store's products, has the server verify each purchase before granting it, and asks for reviews.</summary>
sealed class Purchases : IPurchases
{
    /// <summary>
    /// The order of productIds carries meaning: the first five are coin packs and consumable, the
    /// rest are one-off packages.
    /// </summary>
    const int CoinPacks = 5;
    const string StoreNotReady = "FALHA AO TENTAR COMPRAR\nLOJA NAO INICIADA...";

    readonly Stage stage;
    readonly Platform platform;
    readonly string[] productIds;
    readonly Player playerObj;
    readonly ServerLink link;
    readonly AppOverlays overlays;
    /// <summary>
    /// Indexes into productIds that the server has approved. An answer may come while no game scene
    /// is loaded, so they wait here.
    /// </summary>
    readonly Queue<int> waitingGoods = [];
    IStoreController? m_StoreController;

    public Purchases(Stage stage, Platform platform, IReadOnlyList<string> productIds, Player playerObj, ServerLink link, AppOverlays overlays)
    {
        (this.stage, this.platform, this.productIds, this.playerObj, this.link, this.overlays) = (stage, platform, [.. productIds], playerObj, link, overlays);
        // Subscribes to each server the link opens, so that answers still arrive after a
        // reconnect.
        link.Opened += server => server.PurchaseAnswered += returnServerAuth;
        overlays.Purchase.Button.Clicked += () => overlays.Purchase.Visible = false;
    }

    public bool boolShop => m_StoreController is not null;

    public void InitializePurchasing() => platform.Store.Initialize(
        [.. productIds.Select((id, index) => new StoreProduct(id, IsConsumable: index < CoinPacks))],
        (controller, reason) => stage.Post(() => OnInitialized(controller, reason)));

    /// <summary>
    /// Keeps the order of productIds. The dots stand for a price while the store has not started,
    /// and for a product that is not on sale.
    /// </summary>
    public string[] getPricePurchasing() => [.. productIds.Select(id => m_StoreController?.PriceOf(id) ?? "...")];

    public void buyCoin(int item) => BuyProductID(productIds[item]);

    public void RestorePurchases()
    {
        if (m_StoreController is null)
            overlays.Purchase.Show(StoreNotReady);
        else if (!m_StoreController.TryRestore(outcome => stage.Post(() => stage.Log.Info($"Restoring purchases: {outcome}"))))
            overlays.Purchase.Show("FALHA AO TENTAR COMPRAR\nPLATAFORMA NAO SUPORTADA...");
    }

    public void newReview() => stage.Sequences.Start(initReview());

    /// <summary>Hands verified purchases to the game scene, as soon as there is one.</summary>
    public void GrantWaitingGoods(float elapsed)
    {
        // The scene is tested before the dequeue, so without a game nothing leaves the queue.
        while (stage.Scene is Game game && waitingGoods.TryDequeue(out var product))
        {
            // Index 5, the first package, sets shopBuy to 1 and passes 6 to returnBuyShop; index
            // 0, a coin pack, leaves shopBuy alone and passes 1.
            if (product >= CoinPacks)
                playerObj.shopBuy = product - CoinPacks + 1;
            game.Grants.returnBuyShop(product + 1);
        }
    }

    /// <summary>
    /// Peels the receipt from the outside in. A null from any layer is passed inwards and comes out
    /// as null.
    /// </summary>
    static string? TokenIn(string receipt) => TextAt(TextAt(TextAt(receipt, "Payload"), "json"), "purchaseToken");

    static string? TextAt(string? json, string key)
    {
        try
        {
            // Null becomes an empty text, which fails to parse. Broken JSON, a missing key and a
            // value of the wrong kind each raise one of the three exceptions caught below, so a
            // malformed receipt yields null instead of stopping the caller.
            return JsonElement.Parse(json ?? "").GetProperty(key).GetString();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    void OnInitialized(IStoreController? controller, string reason)
    {
        if (controller is null)
        {
            stage.Log.Info($"The store failed to start: {reason}");
        }
        else if (!boolShop)
        {
            m_StoreController = controller;
            controller.Purchased += (id, receipt) => stage.Post(() => ProcessPurchase(id, receipt));
            controller.PurchaseFailed += (id, why) => stage.Post(() => OnPurchaseFailed(id, why));
        }
    }

    void BuyProductID(string productId)
    {
        if (m_StoreController is null)
            overlays.Purchase.Show(StoreNotReady);
        else if (m_StoreController.PriceOf(productId) is null)
            overlays.Purchase.Show("FALHA AO TENTAR COMPRAR\nPRODUTO INEXISTENTE...");
        else
            m_StoreController.InitiatePurchase(productId);
    }

    void ProcessPurchase(string productId, string receipt)
    {
        if (TokenIn(receipt) is { } token && link.Live is { } server)
        {
            // Blocks the screen until returnServerAuth hides it again.
            overlays.LoadPurchase.Visible = true;
            server.sendAuthShop(productId, token);
        }
        else
        {
            overlays.Purchase.Show("FALHA AO TENTAR COMPRAR\nPRODUTO NAO ENCONTRADO...");
        }
    }

    void OnPurchaseFailed(string productId, string reason)
    {
        // The player sees a general message, also after cancelling; the store's reason goes to the
        // log.
        overlays.Purchase.Show("FALHA AO REALIZAR COMPRA, TENTE NOVAMENTE MAIS TARDE...");
        stage.Log.Info($"The purchase of {productId} failed: {reason}");
    }

    void returnServerAuth(string id, bool sucess)
    {
        overlays.LoadPurchase.Visible = false;
        if (!sucess)
            overlays.Purchase.Show("FALHA AO VERIFICAR COMPRA...");
        else if (Array.IndexOf(productIds, id) is >= 0 and var product)
            waitingGoods.Enqueue(product);
        else
            overlays.Purchase.Show("FALHA AO TENTAR LOCALIZAR ID DE COMPRA...");
    }

    IEnumerable<Wait> initReview()
    {
        // Launch begins only after Request has ended with true. Each task is polled once a frame,
        // so the game goes on while the prompt is open.
        foreach (var begin in new[] { platform.Reviews.Request, platform.Reviews.Launch })
        {
            var step = begin();
            while (!step.IsCompleted)
                yield return Wait.NextFrame;
            // Success is matched ahead of Result, which would throw on a failed or cancelled task.
            // Stopping here leaves the Review preference as it was.
            if (step is not { IsCompletedSuccessfully: true, Result: true })
                yield break;
        }

        stage.Preferences.Set("Review", 1);
    }
}
