/*
 * Lays out the sale dialog: picture on the left, price and buttons on the right. It decides
 * nothing itself; PlaceSale fills it through Show before popping it in, and listens to its
 * buttons.
 */
namespace TovikCafe.Floor;

sealed class PlaceSaleView : Panel
{
    readonly Image picture = new();
    readonly Amount price = new(width: 420, height: 84);

    public PlaceSaleView() : base(PanelKind.Buy) => Body.With(
        Frame.With(
            Ui.Well().Sized(360, 380).At(-260, -46).With(picture.Sized(320)),
            Ui.Text("Preço", 34, Palette.Slate).Sized(420, 48).At(210, 116),
            price.At(210, 36),
            Buy.At(210, -92),
            Cancel.At(210, -200)));

    public Dialog Frame { get; } = new("", 960, 560);

    public TextButton Buy { get; } = new("COMPRAR", width: 420, height: 104);

    public TextButton Cancel { get; } = new("AGORA NÃO", width: 420, height: 76, colour: Palette.Slate);

    /// <summary>
    /// One assignment replaces title, picture and price together, so nothing of the previous offer
    /// remains.
    /// </summary>
    public void Show(string title, string path, int coins) => (Frame.Title.Text, picture.Path, price.Text) = (title, path, $"{coins}");
}
