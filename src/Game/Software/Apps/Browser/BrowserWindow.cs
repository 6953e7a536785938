/*
 * Builds all the pages once and then shows one at a time, so moving about the browser only changes
 * what is visible and the text of the address line. Navegador turns clicks into calls of Show, and
 * of ShowGame for the game site's tabs. Pages and addresses are both found by the number of a
 * BrowserPage, and tabs and previews by their place in Sites.Games.
 */
namespace TovikCafe.Software;

/// <summary>A toolbar with the address line and three bookmarks, over the page that is open.</summary>
sealed class BrowserWindow : AppWindow
{
    const float ToolbarHeight = 92;

    readonly Label address = Ui.Text(size: 30).Aligned(TextAlign.Left);
    /// <summary>
    /// Kept apart from the buttons they back, so that ShowGame can recolour them.
    /// </summary>
    readonly Plate[] tabPlates = [.. Sites.Games.Select(_ => Ui.Card(radius: 16).Sized(220, 72))];
    readonly Node[] previews = [.. Sites.Games.Select(WebPages.Preview)];
    /// <summary>
    /// Indexed by BrowserPage, so the constructor has to list the pages in the order of that enum.
    /// </summary>
    readonly Node[] pages;

    public BrowserWindow() : base(ProgramId.Navegador, "Browser", Palette.Blue)
    {
        // Made here and not in an initializer because the buttons are built around the plates in
        // tabPlates. It has to come before the pages, since the game site takes the finished tabs.
        GameTabs = [.. Sites.Games.Select((game, i) => new Button().Sized(220, 72).With(tabPlates[i], Ui.Heading(game.Code, 36).Sized(180, 48)))];
        pages = [WebPages.Home(Links), WebPages.History(), WebPages.Tips(), WebPages.GameSite(GameTabs, previews)];
        // The toolbar takes the top 92 units of the page, so the pages' centre drops by half of
        // that, 46, to sit in the middle of what is left.
        Menu.With(
            new Node().At(0, -ToolbarHeight / 2).With(pages),
            new Plate(Palette.Steel.Lighter()) { Lip = 5 }.Sized(PageSize.X, ToolbarHeight).At(0, (PageSize.Y - ToolbarHeight) / 2).With(
                Back.At(-708, 2),
                Home.At(-628, 2),
                Ui.Card(Palette.White, radius: 32).Sized(600, 64).At(-272, 2).With(Icon("network", 48).At(-262, 0), address.Sized(500, 42).At(26, 0)),
                Row(pitch: 234, Bookmarks).At(396, 2)));
    }

    public Button Back { get; } = new IconButton("Game/Ui/left", 68, Palette.Blue).Named("Voltar");

    public Button Home { get; } = new IconButton("Game/Station/Icons/home", 68, Palette.White).Named("Página inicial");

    /// <summary>To the history, the tips and the game site, as the home page's <see cref="Links"/> are.</summary>
    public Button[] Bookmarks { get; } = [Bookmark("history", "História"), Bookmark("tips", "Dicas"), Bookmark("games", "Games")];

    /// <summary>
    /// In the order of Sites.Headlines, which has to follow BrowserPage from History on: Navegador
    /// opens History plus the index, so link 1 leads to Tips.
    /// </summary>
    public Button[] Links { get; } = [.. Sites.Headlines.Select(WebPages.Link)];

    public Button[] GameTabs { get; }

    public void Show(BrowserPage page)
    {
        pages.ShowOnly(pages[(int)page]);
        address.Text = Sites.Addresses[(int)page];
    }

    /// <summary>
    /// Works on the game site's contents alone, so Show has to open the page first; called the
    /// other way round, Show would put back the address without the game's code. Game 1 ends the
    /// address in /FCS.
    /// </summary>
    public void ShowGame(int game)
    {
        previews.ShowOnly(previews[game]);
        address.Text = $"{Sites.Addresses[(int)BrowserPage.Games]}/{Sites.Games[game].Code}";
        foreach (var (i, plate) in tabPlates.Index())
            plate.Colour = i == game ? Palette.Cyan : Palette.White;
    }

    static PlateButton Bookmark(string icon, string caption) =>
        new PlateButton(222, 68, Palette.White).With(Icon(icon, 46).At(-72, 4), Ui.Text(caption, 30).Sized(140, 40).At(28, 4));
}
