/*
 * Stacks the shop's pages and decides which are visible. Home, list and detail are switched by
 * ShowPage, while the cart is a layer over them with its own flag, so closing it uncovers the page
 * beneath. PartsShop calls ShowHome, ShowList and DrawCart; nothing here reacts to clicks.
 * ShowHome has to run before the shop is first seen, as it sets the title and settles which
 * heading shows.
 */
namespace TovikCafe.MainPc;

/// <summary>The shop's header over its start page or a list; the detail and the cart lie on top of those.</summary>
sealed class ShopView : Node
{
    const float HeaderBottom = 182;

    /// <summary>What the header leaves of the window, inside its border.</summary>
    public static readonly Box Page = new(MainPcWindow.Area.Left + Ui.Border, MainPcWindow.Area.Bottom + Ui.Border,
        MainPcWindow.Area.Right - Ui.Border, HeaderBottom);

    // It reaches up under the title bar, or the paper would show past the bar's round corners.
    static readonly Box Header = MainPcWindow.Area with { Bottom = HeaderBottom, Top = MainPcWindow.Area.Top + MainPcWindow.CornerRadius };

    readonly Node home;
    readonly Label heading = Heading("");
    readonly Label cartHeading = Heading("Seu pedido");
    readonly Label cartCount = Ui.Heading(size: 36);

    public ShopView(Node banner)
    {
        home = new Node().With(Row(pitch: 248, Categories).At(0, 32), banner.At(0, -264));
        // The order matters: the detail covers the list, and the cart covers both, because later
        // nodes lie over earlier ones.
        this.With(
            new Plate(Palette.Night).Filling(Header),
            Back.At(-710, 252),
            heading,
            cartHeading,
            OpenCart.At(510, 248).With(
                new Image("Game/Shop/cart").Sized(64).At(-184, 4),
                Ui.Outlined("CARRINHO", 36).Sized(220, 50).At(-22, 4),
                Ui.Card(radius: 30).Sized(112, 60).At(162, 4).With(cartCount.Sized(96, 48))),
            home,
            List.Hidden(),
            Info.Hidden(),
            Cart.Hidden());
    }

    public Button Back { get; } = Ui.PreviousArrow(side: 88).Named("Voltar");

    public Button OpenCart { get; } = new PlateButton(480, 100, Palette.Orange);

    /// <summary>
    /// Same order as Department.Categories, which PartsShop indexes with the clicked button's
    /// position.
    /// </summary>
    public Button[] Categories { get; } = [.. Department.Categories.Select(CategoryCard)];

    public ListPage List { get; } = new();

    public InfoPage Info { get; } = new();

    public CartPage Cart { get; } = new();

    /// <summary>
    /// Both headings occupy the same place, so they swap with the cart. The page's own title is
    /// kept in its label and returns when the cart closes.
    /// </summary>
    public bool ShowsCart { get => Cart.Visible; set => (Cart.Visible, cartHeading.Visible, heading.Visible) = (value, value, !value); }

    /// <summary>A sheet that hides the page under it, from this height down.</summary>
    public static Plate Cover(float top) =>
        new Plate(Palette.Paper, MainPcWindow.CornerRadius - Ui.Border) { BlocksPointer = true }.Filling(Page with { Top = top });

    public void ShowHome() => ShowPage(home, "O que vai ser hoje?");

    public void ShowList(Department department)
    {
        // The list goes in front first, which also closes an open detail or cart; the header then
        // picks between the kind buttons and the slogan.
        ShowPage(List, department.IsHardware ? $"Peças › {department.Name}" : department.Name);
        List.ShowHeader(department);
    }

    public void DrawCart(Cart cart)
    {
        // The qualified name is needed: plain Cart means the page property here, and its Rows is
        // the array of row views, not the limit.
        cartCount.Text = $"{cart.Items.Count}/{Rules.Cart.Rows}";
        Cart.Show(cart);
        // Any redraw of the cart withdraws the notice that it is full, so a caller that wants it
        // shown sets it after this call.
        List.CartIsFull = false;
    }

    void ShowPage(Node page, string title)
    {
        // Info is in the set so that changing page closes it. The cart is left out and closed
        // through ShowsCart, which brings the heading back too.
        new[] { home, List, Info }.ShowOnly(page);
        (heading.Text, ShowsCart) = (title, false);
    }

    static Label Heading(string text) => Ui.Heading(text, 48, Palette.White).Aligned(TextAlign.Left).Sized(880, 70).At(-200, 254);

    static Button CategoryCard(Department category) => new PlateButton(230, 256, Palette.White).With(
        new Image(category.Picture).Sized(176).At(0, 28),
        Ui.Heading(category.Name, 30).Sized(214, 44).At(0, -88));
}
