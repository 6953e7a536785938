/*
 * Runs the shop: it holds the cart and the current department, and turns clicks in ShopView into
 * changes that are then drawn again. Opening a department filters the catalogue by level, cuts one
 * page from it into tiles, and later clicks index into that array. Buying is left to OrderDesk,
 * which empties the cart if the order goes through. The cart belongs to this window and outlives
 * its closing.
 */
namespace TovikCafe.MainPc;

/// <summary>The "SHOP" app: browsing what the player's level allows, and filling the cart.</summary>
sealed class PartsShop : MainPcWindow
{
    readonly Progress progress;
    readonly Sounds sounds;
    readonly OrderDesk orders;
    readonly PackBanner banner;
    readonly ShopView view;
    readonly Cart cart = new();
    Department listed = Department.Categories[0];
    /// <summary>
    /// The goods on the page in view, replaced at each turn. Tile clicks are indexes into it, so it
    /// must change together with what ShowTiles draws.
    /// </summary>
    CatalogItem[] tiles = [];
    /// <summary>
    /// The tile whose detail was opened last. It stays valid because turning to another page needs
    /// the detail closed, and opening a department closes it.
    /// </summary>
    int byteAuxPartInfo;

    public PartsShop(Progress progress, Sounds sounds, OrderDesk orders, PackBanner banner) : base(MainPcApp.Shop)
    {
        (this.progress, this.sounds, this.orders, this.banner) = (progress, sounds, orders, banner);
        Content.Add(view = new ShopView(banner));

        OnClick(view.Back, buttonReturnMainPc);
        view.OpenCart.Clicked += buttonCard;
        OnClick(view.List.Pager.Previous, () => buttonTagSelect(left: true));
        OnClick(view.List.Pager.Next, () => buttonTagSelect(left: false));
        OnClick(view.Info.AddToCart, buttonAddPartInfo);
        OnClick(view.Cart.Buy, buttonBuyCard);
        OnEach(view.Categories, buttonSelectPartsMainPc);
        OnEach(view.List.Kinds, buttonSelectParts);
        OnEach(view.List.Tiles, buttonSelectPartInfo);
        OnEach(view.List.Tiles.Select(tile => tile.AddToCart), buttonAddPartCard);
        OnEach(view.Cart.Rows.Select(row => row.Discard), buttonRemoveCard);
        OnEach(view.Cart.Couriers, buttonSelectDeliverysCard);
        view.DrawCart(cart);
    }

    protected internal override void OnOpened()
    {
        // Goes back to the start page but leaves the cart's items in place.
        view.ShowHome();
        banner.Refresh();
    }

    /// <summary>
    /// "Peças" counts as hardware and fails the pattern, so it opens the first entry of Hardware,
    /// which the header can highlight.
    /// </summary>
    void buttonSelectPartsMainPc(int select) => Browse(Department.Categories[select] is { IsHardware: false } category ? category : Department.Hardware[0]);

    void buttonSelectParts(int button) => Browse(Department.Hardware[button]);

    void Browse(Department department)
    {
        listed = department;
        view.ShowList(department);
        attTabPartsMainPc(page: 1);
    }

    /// <summary>
    /// May ask for a page that does not exist; TurnTo clamps it. With 9 items on 4 tiles there are
    /// 3 pages: Previous on page 1 asks for 0 and gets 1, Next on page 3 asks for 4 and gets 3.
    /// </summary>
    void buttonTagSelect(bool left) => attTabPartsMainPc(view.List.Pager.Page + (left ? -1 : 1));

    void attTabPartsMainPc(int page)
    {
        // Filtered anew at each turn, so goods unlocked by a new level appear without reopening
        // the department.
        var onSale = Catalog.Of(listed.Kind).Where(item => item.Level <= progress.returnXp());
        tiles = view.List.Pager.TurnTo(page, onSale, view.List.Tiles.Length);
        view.List.ShowTiles(tiles);
    }

    void buttonSelectPartInfo(int option) => view.Info.Show(tiles[byteAuxPartInfo = option]);

    void buttonAddPartInfo()
    {
        view.Info.Visible = false;
        buttonAddPartCard(byteAuxPartInfo);
    }

    void buttonAddPartCard(int option) => addCard(tiles[option]);

    void addCard(CatalogItem item)
    {
        // Taken before Add, since afterwards a cart that has just received its last item looks the
        // same as one that refused it.
        var hasRoom = cart.Items.Count < Cart.Rows;
        cart.Add(item);
        view.DrawCart(cart);
        // Has to follow DrawCart, which clears the notice.
        view.List.CartIsFull = !hasRoom;
    }

    void buttonCard()
    {
        sounds.funcSound(SoundName.Mouse);
        view.DrawCart(cart);

        // Left open under the cart, the detail would swallow the next press of the back button.
        view.Info.Visible = false;
        view.ShowsCart = true;
    }

    void buttonSelectDeliverysCard(int button)
    {
        cart.Delivery = view.Cart.Couriers[button].Option;
        buttonCard();
    }

    void buttonRemoveCard(int button)
    {
        cart.RemoveAt(button);
        buttonCard();
    }

    void buttonBuyCard()
    {
        orders.Place(cart);
        // Redrawn whatever the outcome: after a purchase the cart is empty, after a refusal it is
        // unchanged.
        view.DrawCart(cart);
    }

    /// <summary>The shop's back button.</summary>
    void buttonReturnMainPc()
    {
        // Each press takes off one layer: first the detail, then the cart, which uncovers the page
        // it was opened from, and last the list in favour of the start page.
        if (view.Info.Visible)
            view.Info.Visible = false;
        else if (view.ShowsCart)
            view.ShowsCart = false;
        else
            view.ShowHome();
    }

    void OnEach(IEnumerable<Button> buttons, Action<int> handler)
    {
        foreach (var (index, button) in buttons.Index())
            OnClick(button, () => handler(index));
    }

    void OnClick(Button button, Action handler) => button.Clicked += () =>
    {
        sounds.funcSound(SoundName.Mouse);
        handler();
    };
}
