namespace TovikCafe.MainPc;

/// <summary>Sells coins for an advert or for real money. What is bought arrives later, through <see cref="ShopGoods"/>.</summary>
public sealed class CoinShop
{
    readonly Panels panels;
    readonly Sounds sounds;
    readonly IAdverts adverts;
    readonly IPurchases purchases;
    readonly CoinShopView view;

    public CoinShop(Panels panels, Sounds sounds, IAdverts adverts, IPurchases purchases)
    {
        (this.panels, this.sounds, this.adverts, this.purchases) = (panels, sounds, adverts, purchases);
        view = panels.Add(new CoinShopView());
        view.Frame.Close.Clicked += buttonExitShop;
        view.Restore.Clicked += purchases.RestorePurchases;
        foreach (var card in view.Cards)
            card.Buy.Clicked += () => buttonBuyShop(card.Option);
    }

    public void buttonOpenShop()
    {
        view.ShowPrices(purchases.getPricePurchasing());
        panels.Open(view);
    }

    public void buttonBuyShop(BuyShopOption option)
    {
        sounds.funcSound(SoundName.Button);
        if (option == BuyShopOption.AdCoins)
            adverts.startReward(RewardOption.Coins);
        else
            purchases.buyCoin(option.ProductIndex());
    }

    void buttonExitShop() => panels.Close(view);
}
