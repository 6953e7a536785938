/*
 * Draws the storage panel and leaves the decisions to Inventory, which wires the buttons exposed
 * here and calls ShowCells, ShowInfo and Refusal. Two dialogs share one place, the cabinet with
 * its drawers and the opened drawer with its cells, and ShowsCells swaps them. The info box has
 * its own visibility, so closing it uncovers whichever dialog was there. DrawerButton and
 * CellButton keep no record of their contents: they show what they are handed, so a change in
 * stock appears only when Show is called again.
 */
namespace TovikCafe.MainPc;

/// <summary>The six drawers, or the twelve cells of one of them, and an info box over either.</summary>
sealed class InventoryView : Panel
{
    const float Width = 1200, Height = 880, CentreY = -56;
    const string CabinetHint = "Toque para abrir ou ver. Segure uma tela ou máquina para arrastar.";
    const string DrawerHint = "Segure um item e arraste até uma mesa, uma bancada ou a lixeira.";

    readonly Dialog cabinet = new("ESTOQUE", Width, Height);
    readonly Dialog drawer = new("", Width, Height);
    readonly Dialog infoBox = new("", 1080, 640);
    readonly Node info;
    readonly Image infoPicture = new();
    readonly Label infoText = Ui.Paragraph(size: 32);
    readonly Label cabinetHint = Hint(CabinetHint);
    readonly Label drawerHint = Hint(DrawerHint);
    readonly Label bareHint = Ui.Text("Este gabinete está vazio.\nMonte as peças nele em uma bancada.", 32, Palette.Slate);

    public InventoryView() : base(PanelKind.Inventory)
    {
        info = new Node().With(
            Ui.Scrim(),
            infoBox.At(0, CentreY).With(
                Ui.Well().Sized(340, 470).At(-340, -50).With(infoPicture.Sized(300)),
                infoText.Sized(660, 470).At(186, -50),
                bareHint.Sized(660, 120).At(186, -50)));
        // The pitches are chosen to fit the 1140 by 670 card: three columns of 370 take 1110 and
        // two rows of 324 take 648, while four columns of 276 take 1104 and three rows of 214 take
        // 642. More drawers or cells would need a smaller pitch.
        Body.With(
            cabinet.At(0, CentreY).With(
                Ui.Card(Palette.Blue.Darker(0.35f)).Sized(1140, 670).At(0, -16).With(Grid(columns: 3, new Vector2(370, 324), Drawers)),
                cabinetHint),
            drawer.At(0, CentreY).With(
                Ui.Card(Palette.Blue.Darker(0.15f)).Sized(1140, 670).At(0, -16).With(Grid(columns: 4, new Vector2(276, 214), Cells)),
                drawerHint),
            info.Hidden());
    }

    public DrawerButton[] Drawers { get; } = [.. Enumerable.Range(1, Rules.Drawers.Count).Select(number => new DrawerButton().Named($"Gaveta {number}"))];

    public CellButton[] Cells { get; } = [.. Enumerable.Range(1, DrawerRecord.LooseCells).Select(number => new CellButton().Named($"Item {number}"))];

    /// <summary>
    /// Inventory gives all three the same handler, which works out from ShowsInfo and ShowsCells
    /// what to close.
    /// </summary>
    public Button[] Crosses => [cabinet.Close, drawer.Close, infoBox.Close];

    public bool ShowsInfo { get => info.Visible; set => info.Visible = value; }

    /// <summary>
    /// Setting either value writes both dialogs, so they can't be left visible together or hidden
    /// together.
    /// </summary>
    public bool ShowsCells { get => drawer.Visible; set => (drawer.Visible, cabinet.Visible) = (value, !value); }

    public void ShowCells(int index, DrawerRecord contents)
    {
        (ShowsCells, drawer.Title.Text) = (true, $"GAVETA {index + 1}");
        // Goes through all the cells, empty ones included, so nothing of the drawer shown before
        // stays behind.
        foreach (var (cell, button) in Cells.Index())
            button.Show(contents[cell]);
    }

    public void ShowInfo(CatalogItem item, string text)
    {
        (ShowsInfo, infoBox.Title.Text, infoPicture.Path, infoText.Text) = (true, item.Name, item.Sprite, text);
        // Inventory passes the names of the mounted parts as the text for a machine, so "" on a
        // cabinet means that nothing is mounted in it. The item test keeps the hint away from
        // other items whose text is empty.
        bareHint.Visible = item is CabinetItem && text == "";
    }

    /// <summary>Why the item that was carried out is back, in the place of the hints, until the next press.</summary>
    public string Refusal
    {
        set
        {
            // Both labels are written, since a drag can start from a drawer or from a cell and the
            // reason must show in either dialog. An empty string brings the usual hints back in
            // their usual colour.
            foreach (var (hint, usual) in new[] { (cabinetHint, CabinetHint), (drawerHint, DrawerHint) })
                (hint.Text, hint.Colour) = value == "" ? (usual, Palette.Slate) : (value, Palette.Red);
        }
    }

    // Two lines, for a reason.
    static Label Hint(string text) => Ui.Text(text, 28, Palette.Slate).Sized(1120, 72).At(0, -398);
}

sealed class DrawerButton : Button
{
    readonly Image picture = new();
    readonly Label count = Ui.Outlined(size: 32);
    readonly Node badge;

    public DrawerButton()
    {
        badge = Ui.Card(Palette.Teal, radius: 30).Sized(76, 56).With(count.Sized(60, 44));
        this.Sized(350, 304).With(
            Ui.Card(radius: 14).Sized(336, 260).At(0, 22),
            picture.Sized(270, 206).At(0, 38),
            new Image("Game/Storage/drawerFront").Sized(356, 84).At(0, -112),
            badge.At(118, 112));
    }

    /// <summary>
    /// The picture is that of the first filled cell. Five loose parts show the first one with a 5
    /// on the badge; a screen or a whole machine gets no badge, and an empty drawer shows a faint
    /// background.
    /// </summary>
    public void Show(DrawerRecord drawer)
    {
        Part[] parts = [.. Enumerable.Range(0, DrawerRecord.LooseCells).Select(cell => drawer[cell]).Where(part => !part.IsEmpty)];
        (picture.Path, picture.Opacity) = parts switch
        {
            [] => ("Game/Background/drawer", 0.3f),
            [{ Kind: PartKind.Tool } tool, ..] => (ToolRecord.From(tool).Sprite, 1),
            [var first, ..] => (first.Item.Sprite, 1f),
        };
        (badge.Visible, count.Text) = (drawer.Form == DrawerForm.Loose && parts.Length > 0, $"{parts.Length}");
    }
}

sealed class CellButton : Button
{
    readonly Plate tray = Ui.Card(radius: 14);
    readonly Image picture = new();

    public CellButton() => this.Sized(256, 196).With(tray.Sized(Size), picture.Sized(216, 164));

    /// <summary>
    /// Sets picture and tray colour together, so a cell that has been emptied loses its old sprite.
    /// The item is read only when the part isn't empty.
    /// </summary>
    public void Show(Part part) =>
        (picture.Path, tray.Colour) = part.IsEmpty ? ("Game/Background/backgroundInventory", Palette.Blue.Darker(0.5f)) : (part.Item.Sprite, Palette.Paper);
}
