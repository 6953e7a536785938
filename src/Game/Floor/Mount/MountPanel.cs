namespace TovikCafe.Floor;

/// <summary>Opens and closes the close-up of a floor station.</summary>
public sealed class MountPanel
{
    readonly Tutorial tutorial;
    readonly Stations stations;
    readonly PlaceSale sale;
    readonly Panels panels;

    public MountPanel(Tutorial tutorial, Stations stations, PlaceSale sale, StationLights lights, Panels panels)
    {
        (this.tutorial, this.stations, this.sale, this.panels) = (tutorial, stations, sale, panels);
        View = panels.Add(new MountView());
        View.Close.Clicked += buttonExitTable;
        lights.OpenStationLit += View.Light;
        stations.SwitchedOff += Redraw;
        stations.PowerPressed += Redraw;
    }

    internal MountView View { get; }

    /// <summary>A tap on a floor place: opens it, or offers it for sale. A customer's station is left alone.</summary>
    public void buttonTable(int option)
    {
        var station = stations[option];
        tutorial.Complete(MachineIndex.IsArcade(option) ? TutorialMission.OpenArcade : TutorialMission.OpenTable);
        if (station.State.Customer is not null)
            return;

        if (!station.Machine.IsBought)
        {
            sale.Offer(option);
            return;
        }

        stations.Open = station;
        Draw(station);
        if (!View.Visible)
            panels.Open(View);
    }

    /// <summary>Back to the floor, from the close-up or from a station's screen.</summary>
    public void buttonExitTable()
    {
        stations.Open = null;
        panels.Hide(PanelKind.StationPc);
        panels.Close(View);
    }

    void Redraw(Station station)
    {
        if (View.Visible && station == stations.Open)
            Draw(station);
    }

    void Draw(Station station) => View.Show(station, hasPower: stations.boolEnergy);
}
