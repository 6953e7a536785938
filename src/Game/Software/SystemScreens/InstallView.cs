/*
 * Draws the stock of licences and the progress of the work on them, and decides nothing itself.
 * Installer listens to the tabs, arrows and card buttons, and calls InstallView.Show with the tab,
 * the page and the licences to draw. While a licence is being worked on, Installer calls Show on
 * the progress popup at each step instead. The next full draw takes that popup away.
 */
namespace TovikCafe.Software;

/// <summary>The install screen: two tabs, five licence cards to a page, and the popup of the work in progress.</summary>
sealed class InstallView : WindowFrame
{
    static readonly SKColor SelectedTab = new(0, 255, 200);

    readonly Label pageNumber = Ui.Outlined(size: 44);
    readonly Label emptyNote = Ui.Text(size: 34, colour: Palette.Paper);

    public InstallView() : base("Instalador", "Game/Station/Icons/install", Palette.Teal) => Content.With(
        new Plate(Palette.Wall).Sized(PageSize),
        new Plate(Palette.Night, radius: 26).Sized(1300, 400).At(0, -14),
        Row(pitch: 440, GamesTab, AppsTab).At(0, 252),
        Row(pitch: 246, Cards).At(0, -14),
        emptyNote.Sized(1100, 120),
        Previous.At(-130, -280),
        pageNumber.Sized(120, 60).At(0, -278),
        Next.At(130, -280),
        Progress);

    public TextButton GamesTab { get; } = new("GAMES", width: 400, height: 104, Palette.Charcoal);

    public TextButton AppsTab { get; } = new("PROGRAMAS", width: 400, height: 104, Palette.Charcoal);

    /// <summary>
    /// Made once and reused for each page. A card's index is also the index of its licence in the
    /// list last drawn, which is how Installer knows what was clicked.
    /// </summary>
    public LicenceCard[] Cards { get; } = [.. Enumerable.Range(0, InstallList.RowsPerPage).Select(_ => new LicenceCard())];

    public Button Previous { get; } = Ui.PreviousArrow();

    public Button Next { get; } = Ui.NextArrow();

    public InstallProgress Progress { get; } = new();

    /// <summary>
    /// Expects the licences of one page only, already cut to size: entries beyond the number of
    /// cards would not be drawn.
    /// </summary>
    public void Show(PartKind tab, int page, SoftwareItem[] listed, MachineRecord machine)
    {
        // The cards are drawn again when a job ends, and this is what removes its popup then.
        Progress.Visible = false;
        Select(GamesTab, tab == PartKind.Game);
        Select(AppsTab, tab == PartKind.App);
        (pageNumber.Text, emptyNote.Visible) = ($"{page}", listed.Length == 0);

        // Says what this tab lacks: the other tab may well hold licences.
        emptyNote.Text = tab == PartKind.Game ? "Nenhum game em estoque.\nCompre games na loja do PC principal."
            : "Nenhum programa em estoque.\nCompre programas na loja do PC principal.";
        foreach (var (row, card) in Cards.Index())
        {
            // With three licences listed, cards 0 to 2 are filled and the rest hide. The check
            // also keeps the index inside the list.
            card.Visible = row < listed.Length;
            if (card.Visible)
                card.Show(listed[row], machine.Has(listed[row]));
        }
    }

    /// <summary>
    /// Sets both colours in either case, so a tab that loses the selection gets its plain look
    /// back.
    /// </summary>
    static void Select(TextButton tab, bool selected) =>
        (tab.Caption.Colour, tab.Colour) = selected ? (SelectedTab, Palette.Teal.Darker(0.45f)) : (Palette.White, Palette.Slate);
}

sealed class LicenceCard : Node
{
    readonly Image icon = new();
    readonly Label name = Ui.Text(size: 28);
    readonly Label size = Ui.Text(size: 26, colour: Palette.Slate);

    public LicenceCard() => this.With(
        Ui.Card().Sized(228, 356),
        icon.Sized(120).At(0, 102),
        name.Sized(208, 68).At(0, 4),
        Action.At(0, -74),
        size.Sized(200, 36).At(0, -143));

    public TextButton Action { get; } = new("", width: 200, height: 76);

    /// <summary>
    /// The button offers the opposite of the present state. Its caption is the same on many cards,
    /// so the program's name goes into the button's Name to tell them apart.
    /// </summary>
    public void Show(SoftwareItem program, bool installed)
    {
        (icon.Path, name.Text, size.Text, Action.Name) = (program.Sprite, program.Name, $"{program.DiskSize} GB", $"Licença {program.Name}");
        (Action.Caption.Text, Action.Colour) = installed ? ("Desistalar", Palette.Red) : ("Instalar", Palette.Teal);
    }
}

/// <summary>The popup of a download, an install or an uninstall. After a failure it stays until it is dismissed.</summary>
sealed class InstallProgress : Node
{
    readonly Image icon = new();
    readonly Label name = Ui.Text(size: 30, colour: Palette.Slate).Aligned(TextAlign.Left);
    readonly Label text = Ui.Heading(size: 38).Aligned(TextAlign.Left);
    readonly ProgressBar bar = new(width: 620, height: 44);
    readonly TextButton dismiss = new("OK", width: 220, height: 76);

    public InstallProgress()
    {
        // Hiding is enough: the button shows only after a failure, and by then the sequence in
        // Installer has ended.
        dismiss.Clicked += () => Visible = false;
        // The shade covers the page but not the title bar above it, so tabs and cards are out of
        // reach during a job while the window can still be minimised or closed.
        this.Hidden().With(
            WindowFrame.Shade(),
            Ui.Card(radius: 26).Sized(940, 280),
            icon.Sized(180).At(-336, 0),
            name.Sized(620, 42).At(104, 80),
            text.Sized(620, 56).At(104, 28),
            bar.At(104, -56),
            dismiss.At(304, -66));
    }

    /// <summary>
    /// The share runs from 0 to 1. The bar and the OK button overlap at the lower right, both
    /// ending at x = 414, so just one of them is visible at a time.
    /// </summary>
    public void Show(SoftwareItem program, string stage, float share, bool failed = false)
    {
        (Visible, icon.Path, name.Text, text.Text, bar.Value) = (true, program.Sprite, program.Name, stage, share);
        (text.Colour, bar.Visible, dismiss.Visible) = (failed ? Palette.Red : Palette.Ink, !failed, failed);
    }
}
