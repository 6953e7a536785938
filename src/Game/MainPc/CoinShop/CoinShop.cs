namespace TovikCafe.MainPc;

/// <summary>Sells coins for an advert or for real money. What is bought arrives later, through <see cref="ShopGoods"/>.</summary>
public sealed class CoinShop
{
    readonly Cafe cafe;
    readonly Panels panels;
    readonly Popups popups;
    readonly Sounds sounds;
    readonly IAdverts adverts;
    readonly IPurchases purchases;
    readonly CoinShopView view;

    public CoinShop(Cafe cafe, Panels panels, Popups popups, Sounds sounds, IAdverts adverts, IPurchases purchases)
    {
        (this.cafe, this.panels, this.popups, this.sounds, this.adverts, this.purchases) = (cafe, panels, popups, sounds, adverts, purchases);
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

    /// <summary>Asks the store for a product. No money is taken for a pack whose machines would have nowhere to go.</summary>
    public void buttonBuyShop(BuyShopOption option)
    {
        sounds.funcSound(SoundName.Button);
        if (option == BuyShopOption.AdCoins)
            adverts.startReward(RewardOption.Coins);
        else if (option.IsLevelPack() && !cafe.HasRoomForMachines(LevelPack.Machines))
            popups.StorageFull();
        else
            purchases.buyCoin(option.ProductIndex());
    }

    void buttonExitShop() => panels.Close(view);
}
