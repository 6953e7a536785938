/*
 * Shows one item on a sheet laid over the list, which remains visible underneath, so hiding this
 * page is enough to return to it.
 */
namespace TovikCafe.MainPc;

/// <summary>One item in detail, over the tiles.</summary>
sealed class InfoPage : Node
{
    readonly Image picture = new();
    readonly Label title = Ui.Heading(size: 40).Aligned(TextAlign.Left);
    readonly Label description = Ui.Paragraph(size: 30);
    readonly Amount price = new(width: 340, height: 76);

    /// <summary>
    /// The cover starts at 72, below the hardware buttons of ListPage, whose lower edge is at 126 -
    /// 46 = 80. Those stay clickable, while the tiles and the pager are blocked.
    /// </summary>
    public InfoPage() => this.With(
        ShopView.Cover(top: 72),
        Ui.Card(Palette.White).Sized(400, 450).At(-550, -170).With(picture.Sized(350, 380)),
        title.Sized(1060, 60).At(216, 26),
        description.Sized(640, 370).At(6, -210),
        Ui.Well().Sized(390, 230).At(552, -130).With(price.At(0, 58), AddToCart.At(0, -46)));

    public TextButton AddToCart { get; } = new("ADICIONAR", width: 350, height: 96);

    public void Show(CatalogItem item) =>
        (Visible, picture.Path, title.Text, description.Text, price.Text) = (true, item.Sprite, item.Name, item.Description, $"{item.Price}");
}
