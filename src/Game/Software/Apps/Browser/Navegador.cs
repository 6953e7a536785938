namespace TovikCafe.Software;

/// <summary>The browser. It is never started: its pages are all there is to it, and the viruses come with the wear.</summary>
sealed class Navegador : StationProgram<BrowserWindow>
{
    public Navegador(ProgramRunner runner) : base(runner, new BrowserWindow())
    {
        View.Back.Clicked += () => buttonsNavegador(BrowserPage.Home);
        View.Home.Clicked += () => buttonsNavegador(BrowserPage.Home);
        foreach (var (i, button) in View.Bookmarks.Index().Concat(View.Links.Index()))
            button.Clicked += () => buttonsNavegador(BrowserPage.History + i);
        foreach (var (game, tab) in View.GameTabs.Index())
            tab.Clicked += () => View.ShowGame(game);
    }

    protected internal override void DrawFirstPage(Station station) => buttonsNavegador(BrowserPage.Home);

    void buttonsNavegador(BrowserPage page)
    {
        View.Show(page);
        if (page == BrowserPage.Games)
            View.ShowGame(0);
    }
}
