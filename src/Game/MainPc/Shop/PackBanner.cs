namespace TovikCafe.MainPc;

/// <summary>The banner on the shop's start page, which sells the level pack that it shows.</summary>
sealed class PackBanner : Node
{
    readonly Player player;
    readonly IPurchases purchases;
    readonly Image picture = new();
    readonly Label title = Ui.Outlined(size: 50);
    readonly TextButton buy = new TextButton("", width: 360, height: 100, Palette.Orange).Named("Comprar pack");
    LevelPack? offered;

    public PackBanner(Player player, Progress progress, IPurchases purchases, Action<BuyShopOption> buttonBuyShop)
    {
        (this.player, this.purchases) = (player, purchases);
        this.With(picture.Sized(1470, 290), title.Sized(600, 70).At(-400, 66), buy.At(-400, -46));
        buy.Clicked += () => buttonBuyShop(offered!.Option);

        // The offer ends with a new level, or with the grant of the pack, which brings coins.
        progress.Changed += Refresh;
    }

    public void Refresh()
    {
        offered = LevelPack.OnOffer(player);
        picture.Path = $"Game/Background/shopBanner{offered?.Tier ?? 0}";
        title.Text = offered?.Title ?? "";
        buy.Caption.Text = offered is null ? "" : purchases.getPricePurchasing()[offered.Option.ProductIndex()];
        buy.Visible = offered is not null;
    }
}
