/*
 * Shows the trade that CryptoApp holds and keeps no trade of its own: each Show with a coin
 * rewrites side, picture, quantity and total from its arguments. It starts hidden. While shown,
 * its plate covers the window and blocks the pointer, so the rows beneath can't start another
 * trade.
 */
namespace TovikCafe.MainPc;

/// <summary>Asks how many units to buy or sell, over the rest of the crypto window.</summary>
sealed class TradeView : Node
{
    readonly Dialog frame = new("", 920, 470) { Close = { Name = "Cancelar" } };
    readonly Image picture = new();
    readonly Label name = Ui.Heading(size: 44);
    readonly Label quantity = Ui.Heading(size: 48);
    readonly Amount total = new(width: 240);

    public TradeView() => this.Hidden().With(
        new Plate(Palette.Ink.Faded(0.7f), MainPcWindow.CornerRadius) { BlocksPointer = true }.Filling(MainPcWindow.Area),
        frame.At(0, 55),
        picture.Sized(200).At(-310, 50),
        name.Sized(360, 60).At(0, 130),
        Ui.Well().Sized(220, 72).At(0, 28),
        quantity.Sized(124, 64).At(0, 28),
        Less.At(-110, 28),
        More.At(110, 28),
        Ui.Well().Sized(250, 150).At(305, 50).With(Ui.Text("TOTAL", 28, Palette.Slate).Sized(200, 40).At(0, 40), total.At(0, -20)),
        Confirm.At(0, -99));

    public IconButton Less { get; } = Ui.PreviousArrow();

    public IconButton More { get; } = Ui.NextArrow();

    public TextButton Confirm { get; } = new("CONFIRMAR");

    /// <summary>
    /// The dialog's own closing cross serves as the cancel button.
    /// </summary>
    public Button Cancel => frame.Close;

    /// <summary>With no currency chosen, it hides.</summary>
    public void Show(CryptoCoin? coin, bool buying, int units)
    {
        // Set before the early return, so that null hides the dialog; its old texts stay until the
        // next coin.
        Visible = coin is not null;
        if (coin is null)
            return;

        (frame.Title.Text, frame.BandColour) = buying ? ("COMPRAR", Palette.Teal) : ("VENDER", Palette.Orange);
        (picture.Path, name.Text) = (CryptoRow.PictureOf(coin), coin.Name);
        (quantity.Text, total.Text) = ($"{units}", $"{coin.PriceOf(units)}");
    }
}
