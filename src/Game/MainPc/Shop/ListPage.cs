/*
 * Draws one page of goods under a header that depends on the department. ShowHeader runs when a
 * department is opened, and ShowTiles at each turn of the page. PartsShop does the filtering and
 * paging, and attaches the handlers to the public buttons. A tile's index on screen is the item's
 * index in the page's array.
 */
namespace TovikCafe.MainPc;

/// <summary>Four goods at a time, under the category's slogan or the ten kinds of hardware.</summary>
sealed class ListPage : Node
{
    static readonly SKColor KindColour = Palette.Rgb(0xC86400);
    static readonly SKColor ChosenKindColour = Palette.Rgb(0x844200);

    readonly Node kindRow;
    readonly Label slogan = Ui.Text(size: 34, colour: Palette.Slate);
    readonly Label cartFull = Ui.Text($"Carrinho cheio ({Cart.Rows} itens): compre ou remova um.", 28, Palette.Red);

    public ListPage()
    {
        kindRow = Row(pitch: 144, Kinds);
        // The kind buttons and the slogan share one place. ShowHeader hides the buttons for other
        // goods but does not hide the slogan, so a hardware department that was given one would
        // have it drawn across its buttons.
        this.With(kindRow.At(0, 126), slogan.Sized(1400, 60).At(0, 126), Row(pitch: 362, Tiles).At(0, -134), Pager.At(0, -380),
            cartFull.Sized(500, 80).At(-445, -380).Hidden());
    }

    public PlateButton[] Kinds { get; } = [.. Department.Hardware.Select(KindButton)];

    /// <summary>
    /// The length of this array is also the page size that PartsShop passes to the pager, so adding
    /// a tile changes both.
    /// </summary>
    public GoodsTile[] Tiles { get; } = [new(), new(), new(), new()];

    public Pager Pager { get; } = new();

    /// <summary>Whether the last item added found no room in the cart. It was not added, and the count alone would not say so.</summary>
    public bool CartIsFull { set => cartFull.Visible = value; }

    public void ShowHeader(Department listed)
    {
        (kindRow.Visible, slogan.Text) = (listed.IsHardware, listed.Slogan);
        // Records compare by value, so the highlight needs a department equal to one in Hardware.
        // The "Peças" category has the same kind as "Telas" but other texts, and would light no
        // button.
        foreach (var (button, kind) in Kinds.Zip(Department.Hardware))
            button.Colour = kind == listed ? ChosenKindColour : KindColour;
    }

    public void ShowTiles(CatalogItem[] items)
    {
        // The last page may be short: with one item, tile 0 is filled and the rest get null and
        // hide.
        foreach (var (index, tile) in Tiles.Index())
            tile.Show(items.ElementAtOrDefault(index));
    }

    static PlateButton KindButton(Department kind) => new PlateButton(132, 92).Named(kind.Name).With(
        new Plate(Palette.Paper.Faded(0.55f), 36).Sized(88, 70).At(0, 4),
        new Image(kind.Picture).Sized(110, 74).At(0, 4));
}

sealed class GoodsTile : PlateButton
{
    readonly Image picture = new();
    readonly Label caption = Ui.Text(size: 28);

    public GoodsTile() : base(342, 398, Palette.White) => this.With(
        picture.Sized(270, 180).At(0, 96),
        caption.Sized(310, 100).At(0, -50),
        AddToCart.At(0, -142).With(
            new Image("Game/Shop/cart").Sized(46).At(-102, 4),
            Ui.Outlined("ADICIONAR", 30).Sized(200, 46).At(30, 4)));

    /// <summary>
    /// A button inside a button: the tile opens the detail, this one adds the item directly. Its
    /// name carries the item's, so that the tiles' buttons can be told apart.
    /// </summary>
    public Button AddToCart { get; } = new PlateButton(296, 72);

    public void Show(CatalogItem? item)
    {
        Visible = item is not null;
        if (item is not null)
            (picture.Path, caption.Text, AddToCart.Name) = (item.Sprite, $"{item.Name} - {item.Price}", $"Adicionar {item.Name}");
    }
}
