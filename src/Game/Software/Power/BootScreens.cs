namespace TovikCafe.Software;

/// <summary>What a powered station shows while its system is not running: the console and the progress panel.</summary>
sealed class BootScreens
{
    readonly StationScreen screen;
    readonly ConsoleView console = new();
    readonly SystemProgressView progress = new();

    public BootScreens(StationScreen screen)
    {
        this.screen = screen;
        screen.View.AddPage(console);
        screen.View.AddPage(progress);
    }

    public Button InstallButton => console.Install;

    /// <summary>Says whether the text could be shown.</summary>
    public bool TryPrint(Station station, string text, bool offersInstall = false)
    {
        if (!screen.TryShow(station, console))
            return false;

        (console.Lines.Text, console.Install.Visible) = (text, offersInstall);
        return true;
    }

    /// <summary>A titled stretch of the system's work, counted up to 100%.</summary>
    public IEnumerable<Wait> Phase(Station station, string title, int ticks)
    {
        for (var done = 1; done <= ticks; done++)
        {
            if (screen.TryShow(station, progress))
                progress.Show(title, done * 100 / ticks);
            yield return Wait.Tick;
        }
    }
}
