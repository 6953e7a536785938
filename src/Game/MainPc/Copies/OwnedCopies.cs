/*
 * Lists uninstalled copies of one kind at a time, games or programs, a page of rows at once. The
 * two tabs and the opening of the window go through List, which sets the kind and returns to page
 * one; the arrows keep the kind and change the page. Both ways end in attInventory, which reads
 * the stock afresh from the licences.
 */
namespace TovikCafe.MainPc;

/// <summary>The "INV." app: the games and programs that are in stock and not yet installed.</summary>
sealed class OwnedCopies : MainPcWindow
{
    readonly Licences licences;
    readonly Sounds sounds;
    readonly OwnedCopiesView view = new();
    PartKind listed;

    public OwnedCopies(Licences licences, Sounds sounds) : base(MainPcApp.Inventory)
    {
        (this.licences, this.sounds) = (licences, sounds);
        Content.Add(view);
        view.Games.Clicked += () => buttonInventorySelect(games: true);
        view.Programs.Clicked += () => buttonInventorySelect(games: false);
        view.Pager.Previous.Clicked += () => buttonAbasInventory(left: true);
        view.Pager.Next.Clicked += () => buttonAbasInventory(left: false);
    }

    protected internal override void OnOpened() => List(PartKind.Game);

    void buttonInventorySelect(bool games)
    {
        sounds.funcSound(SoundName.Mouse);
        List(games ? PartKind.Game : PartKind.App);
    }

    void buttonAbasInventory(bool left)
    {
        sounds.funcSound(SoundName.Mouse);
        attInventory(view.Pager.Page + (left ? -1 : 1));
    }

    void List(PartKind kind)
    {
        listed = kind;
        attInventory(page: 1);
    }

    void attInventory(int page)
    {
        // System keys are left out of the rows and passed to the view as a separate count. Titles
        // with no copy are dropped before paging, so they leave no empty rows.
        var stocked = Catalog.Of(listed)
            .Where(item => item is not { Kind: PartKind.App, Model: Licences.OsModel })
            .Select(item => new OwnedCopy(item, licences.Count(item.Kind, item.Model)))
            .Where(copy => copy.Count > 0);
        view.Show(listed, view.Pager.TurnTo(page, stocked, OwnedCopiesView.RowCount), licences.Count(PartKind.App, Licences.OsModel));
    }
}

sealed record OwnedCopy(CatalogItem Item, int Count);
