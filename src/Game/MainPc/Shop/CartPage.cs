/*
 * Lays out the order and redraws it from a Cart, which it does not change. PartsShop attaches the
 * handlers to the discard, courier and buy buttons, alters the cart and calls Show again through
 * ShopView.DrawCart. A row view's index is the item's index in the cart, so rows have to be filled
 * from the first without gaps.
 */
namespace TovikCafe.MainPc;

/// <summary>The order's five rows on the left; the couriers, the total and the buy button on the right.</summary>
sealed class CartPage : Node
{
    const float RowPitch = 114;

    readonly Amount total = new(width: 300, height: 60);
    readonly Label empty = Ui.Text("Seu carrinho está vazio.", 34, Palette.Slate);

    /// <summary>
    /// Each row sits on a well of its own, which stays in view as an empty place when the row hides
    /// itself. The cover comes first, as the sheet under all the rest.
    /// </summary>
    public CartPage() => this.With(
        ShopView.Cover(ShopView.Page.Top),
        Column(RowPitch, Rows.Select(row => new Node().With(Ui.Well().Sized(830, 104), row))).At(-342, -120),
        empty.Sized(780, 60).At(-342, -120),
        Row(pitch: 222, Couriers).At(430, 54),
        Ui.Heading("TOTAL", 40).Aligned(TextAlign.Left).Sized(240, 56).At(240, -104),
        total.At(630, -104),
        Buy.At(430, -200),
        new Image("Game/Background/palletFull").Sized(150, 130).At(190, -338),
        Ui.Text("O pedido chega no pallet da sua lan house.", 28, Palette.Slate).Aligned(TextAlign.Left).Sized(460, 80).At(520, -338));

    public CartRow[] Rows { get; } = [.. Enumerable.Range(1, Cart.Rows).Select(number => new CartRow(number))];

    /// <summary>
    /// The order here is the order on screen. PartsShop takes the chosen option from the button at
    /// the clicked index, so the entries can be rearranged without touching the handler.
    /// </summary>
    public CourierButton[] Couriers { get; } =
    [
        new(DeliveryOption.Fast, "Entrega rápida", "Game/Shop/deliveryFast"),
        new(DeliveryOption.Normal, "Entrega normal", "Game/Shop/deliveryNormal"),
        new(DeliveryOption.Slow, "Entrega econômica", "Game/Shop/deliverySlow"),
    ];

    public TextButton Buy { get; } = new("COMPRAR", width: 654, height: 100);

    public void Show(Cart cart)
    {
        (total.Text, empty.Visible) = ($"{cart.Total}", cart.Items.Count == 0);
        // Places past the end of the cart get null: with two items, rows 0 and 1 are filled and
        // the others are hidden.
        foreach (var (index, row) in Rows.Index())
            row.Show(cart.Items.ElementAtOrDefault(index));
        // The mark follows cart.Delivery and not the last click, so it agrees with the courier
        // that OrderDesk will use.
        foreach (var courier in Couriers)
            courier.Show(chosen: courier.Option == cart.Delivery);
    }
}

sealed class CartRow : Node
{
    readonly Image picture = new();
    readonly Label name = Ui.Text(size: 30).Aligned(TextAlign.Left);
    readonly Amount price = new(width: 170, height: 42);

    public CartRow(int number) => this.With(
        Ui.Card(Palette.White, radius: 18).Sized(830, 104),
        picture.Sized(104, 84).At(-348, 0),
        name.Sized(420, 84).At(-72, 0),
        price.At(232, 0),
        Discard.Named($"Remover {number}").At(364, 0));

    /// <summary>
    /// The button hides along with its row, so a click comes from a row that holds an item, and its
    /// index is valid for the cart's RemoveAt.
    /// </summary>
    public Button Discard { get; } = new IconButton("Game/Ui/minus", side: 68, Palette.Red);

    public void Show(CatalogItem? item)
    {
        // A hidden row keeps its old picture and texts; they are overwritten before it is shown
        // again.
        Visible = item is not null;
        if (item is not null)
            (picture.Path, name.Text, price.Text) = (item.Sprite, item.Name, $"{item.Price}");
    }
}

sealed class CourierButton : PlateButton
{
    static readonly SKColor ChosenColour = Palette.Rgb(0x001C38);

    /// <summary>
    /// Kept as fields because Show recolours them: the chosen button turns dark, and its text has
    /// to turn white to be legible.
    /// </summary>
    readonly Label hours, fee;
    readonly Image tick = new("Game/Ui/success");

    /// <summary>
    /// Hours and fee are read from the option once, here. Show changes colours and the tick, not
    /// these texts.
    /// </summary>
    public CourierButton(DeliveryOption option, string name, string picture) : base(210, 216)
    {
        (Option, hours, fee) = (option, Ui.Heading($"{option.Hours} HORAS", 30), Ui.Heading($"{option.Fee}", 30));
        this.Named(name).With(
            new Plate(Palette.Cyan.Lighter(0.7f), 12).Sized(186, 104).At(0, 44),
            new Image(picture).Sized(150, 96).At(0, 44),
            hours.Sized(190, 40).At(0, -32),
            new Image("Game/Ui/coin").Sized(36).At(-24, -72),
            fee.Sized(60, 40).At(22, -72),
            tick.Sized(52).At(88, 92));
    }

    public DeliveryOption Option { get; }

    public void Show(bool chosen)
    {
        (Colour, tick.Visible) = (chosen ? ChosenColour : Palette.White, chosen);
        hours.Colour = fee.Colour = chosen ? Palette.White : Palette.Ink;
    }
}
