/*
 * Lays out the coin shop as a three-column grid of cards, one per offer up to Coins50000, above a
 * button that restores purchases. The view only draws and exposes its buttons. The prices come
 * from ShowPrices, which has to run before the panel is opened, since a paid card starts with an
 * empty caption.
 */
namespace TovikCafe.MainPc;

sealed class CoinShopView : Panel
{
    public CoinShopView() : base(PanelKind.CoinShop) => Body.With(
        Frame.At(0, -14).With(
            Grid(columns: 3, new Vector2(400, 384), Cards).At(0, -6),
            Restore.At(0, -440)));

    public Dialog Frame { get; } = new("LOJA DE MOEDAS", 1270, 1000);

    public TextButton Restore { get; } = new("RESTAURAR COMPRAS", 420, 68, Palette.Slate);

    public CoinPackCard[] Cards { get; } =
        [.. Enum.GetValues<BuyShopOption>().Where(option => option <= BuyShopOption.Coins50000).Select(option => new CoinPackCard(option))];

    public void ShowPrices(string[] byProduct)
    {
        // The advert card keeps its own caption; it is skipped so that ProductIndex is asked only
        // of offers sold for money.
        foreach (var card in Cards.Where(card => card.Option != BuyShopOption.AdCoins))
            card.Buy.Caption.Text = byProduct[card.Option.ProductIndex()];
    }
}

sealed class CoinPackCard : Node
{
    public CoinPackCard(BuyShopOption option)
    {
        Option = option;
        Buy = option == BuyShopOption.AdCoins ? new TextButton("VER ANÚNCIO", 320, 76, Palette.Magenta) : new TextButton("", 320, 76);
        this.With(
            Ui.Card(Palette.Wall).Sized(372, 360),
            new Image($"Game/Money/pack{(int)option}").Sized(200).At(0, 76),
            new Amount(width: 300, height: 54, Palette.White) { Text = $"{option.Coins()}" }.At(0, -48),
            Buy.Named($"Comprar {option.Coins()} moedas").At(0, -124));
    }

    public BuyShopOption Option { get; }

    public TextButton Buy { get; }
}
