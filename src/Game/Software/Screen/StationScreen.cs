namespace TovikCafe.Software;

/// <summary>
/// The close-up screen, which all stations share. Their software runs on unseen, so every drawing
/// names its station and takes effect only while that one is open.
/// </summary>
public sealed class StationScreen
{
    readonly Stations stations;
    readonly Panels panels;
    readonly Dice dice;
    readonly Dictionary<ProgramId, (Node Page, Action<Station> Draw)> systemPages = [];

    public StationScreen(Stations stations, Panels panels, Dice dice)
    {
        (this.stations, this.panels, this.dice) = (stations, panels, dice);
        View = panels.Add(new StationView());
        stations.ProgramChanged += Redraw;
        stations.SwitchedOff += Darken;
    }

    /// <summary>The cross beside the monitor.</summary>
    public Button Close => View.Close;

    internal StationView View { get; }

    public void screenOpenPc(Station table)
    {
        panels.PopIn(View);

        // Whatever the screen still shows may be another station's. A booting one draws at its next tick.
        View.ShowDark();
        View.IsLit = table.State.IsOn;
        if (table.State.Program == ProgramId.None)
            return;

        ShowSystemPage(table, ProgramId.Desktop);
        stations.alterProgramTable(table, table.State.Program, table.State.ProgramMode);
    }

    internal bool IsOpen(Station station) => stations.Open == station;

    /// <summary>Whether the player is looking at the station's screen, and it shows another page than this.</summary>
    internal bool HasLeft(Station station, Node page) => IsOpen(station) && View.Visible && View.Page != page;

    /// <summary>Adds the page that is drawn and shown whenever a system screen is the current program.</summary>
    internal void AddSystemPage(ProgramId program, Node page, Action<Station> draw)
    {
        View.AddPage(page);
        systemPages.Add(program, (page, draw));
    }

    /// <summary>Brings a page forward, if the station is open, on, and has a screen that works.</summary>
    internal bool TryShow(Station station, Node page)
    {
        if (!IsOpen(station) || !station.State.IsOn || !station.Machine[MachineSlot.Screen].Works)
            return false;

        View.IsLit = true;
        View.Show(page);
        return true;
    }

    void Redraw(Station station)
    {
        if (!IsOpen(station))
            return;
        if (!station.Machine[MachineSlot.Screen].Works)
        {
            Darken(station);
            return;
        }

        if (!View.Advert.Visible)
            View.Advert.Visible = dice.Below(100) < station.Machine.Virus;
        ShowSystemPage(station, station.State.Program);
        attTagPc(station);
    }

    void ShowSystemPage(Station station, ProgramId program)
    {
        if (systemPages.TryGetValue(program, out var system) && TryShow(station, system.Page))
            system.Draw(station);
    }

    /// <summary>Draws the taskbar.</summary>
    void attTagPc(Station station)
    {
        View.TempSummary.Visible = false;
        View.Taskbar.Show(station.State.Tags, DesktopTheme.Of(station.Machine.Platform));
    }

    void Darken(Station station)
    {
        if (!IsOpen(station))
            return;
        View.IsLit = false;
        View.ShowDark();
    }
}
