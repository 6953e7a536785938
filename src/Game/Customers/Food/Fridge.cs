/*
 * Shows the drinks in stock and lets the player drag one out. Pressing a shelf raises Picked but
 * leaves the stock alone; FoodService then calls Remove once the can is served or binned, or
 * GiveBack if nobody took it. Fridge holds the logic, and FridgeView the shelves and the hint.
 */
using TovikCafe.Art.Food;

namespace TovikCafe.Customers;

/// <summary>The fridge that the drinks are taken from.</summary>
sealed class Fridge
{
    readonly Cafe cafe;
    readonly Panels panels;
    readonly FridgeView view;

    public Fridge(Cafe cafe, Panels panels, Sounds sounds)
    {
        (this.cafe, this.panels) = (cafe, panels);
        view = panels.Add(new FridgeView());
        view.Opened += () => sounds.funcSound(SoundName.OpenFridge);
        view.Exit.Clicked += buttonExitFood;
        foreach (var shelf in view.Shelves)
            shelf.Pressed += () => buttonGetFoodFreezerDown(shelf.Food);
    }

    /// <summary>The player took hold of a can. It stays in stock until it is served or thrown away.</summary>
    public event Action<FoodId>? Picked;

    public Panel Panel => view;

    public void buttonFreezer()
    {
        cafe.Tutorial.Complete(TutorialMission.OpenFreezer);
        panels.Open(view);
        // Picks up stock changed since the last opening, and replaces a refusal left in the hint.
        view.ShowStock(cafe.Food);
    }

    public void GiveBack(string reason)
    {
        // The can never left the stock, so only the panel has to return. ShowStock after Refuse
        // would wipe the reason.
        panels.Show(view);
        view.Refuse(reason);
    }

    public void Remove(FoodId drink)
    {
        cafe.Food[drink]--;
        view.ShowStock(cafe.Food);
    }

    void buttonGetFoodFreezerDown(FoodId drink)
    {
        // Raised on press rather than on click, because FoodService drops the food as soon as the
        // input is no longer down.
        if (cafe.Food[drink] > 0)
            Picked?.Invoke(drink);
    }

    void buttonExitFood() => panels.Close(view, SoundName.CloseFridge);
}

sealed class FridgeView : Panel
{
    readonly Label hint = Ui.Text(size: 34);

    public FridgeView() : base(PanelKind.Freezer)
    {
        var fridge = PicturePlaces.FullSize("Game/Food/fridge", Coolers.FridgeSize);
        fridge.Scale = new Vector2(0.94f);
        Body.With(
            fridge.At(0, -56).With(Shelves),
            Ui.Card().Sized(420, 190).At(-620, -56).With(hint.Sized(370, 160)),
            Exit.At(ClosePosition));
    }

    /// <summary>
    /// A drink's rank among the drinks in Foods.All selects its shelf, so reordering that list
    /// moves the cans.
    /// </summary>
    public FoodShelf[] Shelves { get; } =
        [.. Foods.All.Where(Foods.IsDrink).Select((drink, index) => new FoodShelf(drink, Coolers.Shelf(index).On(Coolers.FridgeSize)))];

    public Button Exit { get; } = Ui.CloseCross();

    public void ShowStock(FoodStock stock)
    {
        // The shelves go first: IsBare reads the visibility that Show has just set.
        foreach (var shelf in Shelves)
            shelf.Show(stock);
        (hint.Colour, hint.Text) = (Palette.Ink, Shelves.All(shelf => shelf.IsBare)
            ? "Sem bebidas. Compre na loja do seu computador."
            : "Segure uma lata e arraste até a mesa do cliente.");
    }

    /// <summary>Why the can that was carried out is back, until the stock changes or the fridge is opened again.</summary>
    public void Refuse(string reason) => (hint.Colour, hint.Text) = (Palette.Red, reason);
}
