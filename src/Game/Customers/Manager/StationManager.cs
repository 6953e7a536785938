/*
 * Runs the window in which the owner pages through the stations, opens their details and starts
 * seating a customer. Clicks on tabs and arrows change the tab or page and end in Refresh, which
 * redraws the hint, the tiles and an open details popup. attTempManager takes the elapsed time and
 * repeats Refresh about once a second while the window is shown. Tiles hold no station: StationOn
 * works out the index from the tab, the page and the tile's place. The question of hours is left
 * to Seating and its own popup.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Customers;

/// <summary>The main PC's app that watches the floor's stations, four to a page, and seats customers at them.</summary>
sealed class StationManager : MainPcWindow
{
    readonly Stations stations;
    readonly Seating seating;
    readonly Sounds sounds;
    readonly Dice dice;
    readonly ManagerView view = new();

    Interval floatManagerMainPc = new(seconds: 1);

    /// <summary>Whether the readings are being refreshed.</summary>
    bool boolManagerMainPc;
    bool showsTables;

    /// <summary>The page, from 1.</summary>
    int byteTabManagerMainPc = 1;

    /// <summary>The station in the detail popup.</summary>
    Station? byteTempSelectManager;

    public StationManager(Stations stations, Seating seating, Sounds sounds, Dice dice) : base(MainPcApp.Manager, ground: Palette.Night)
    {
        (this.stations, this.seating, this.sounds, this.dice) = (stations, seating, sounds, dice);
        Content.With(view, seating.Popup);
        view.Tables.Clicked += () => attManagerMainPc(table: true);
        view.Arcades.Clicked += () => attManagerMainPc(table: false);
        view.Previous.Clicked += () => buttonAlterTabManagerMainPc(left: true);
        view.Next.Clicked += () => buttonAlterTabManagerMainPc(left: false);
        view.Details.Frame.Close.Clicked += CloseDetails;
        // The handlers keep the tile's place and not a station, so a click resolves against the
        // tab and page showing at that moment.
        foreach (var (index, tile) in view.Tiles.Index())
        {
            tile.Info.Clicked += () => buttonInfoTempManager(index);
            tile.Seat.Clicked += () => seating.buttonStatusTempManager(stations[StationOn(index)]);
        }
    }

    int StationCount => showsTables ? MachineIndex.Tables : MachineIndex.Arcades;

    /// <summary>
    /// Rounds up so that a part-filled last page counts: 9 stations at four to a page make 3. The
    /// float cast keeps the division from dropping the remainder.
    /// </summary>
    int PageCount => (int)MathF.Ceiling(StationCount / (float)view.Tiles.Length);

    public void attTempManager(float elapsed)
    {
        // The taskbar brings the window back without opening it, and its readings are old by then.
        var wasShown = boolManagerMainPc;
        boolManagerMainPc = IsShown;
        // A window that has just come back refreshes at once, without asking the interval. Refresh
        // restarts the interval, so the next one is a full second away.
        if (boolManagerMainPc && (!wasShown || floatManagerMainPc.Passed(elapsed)))
            Refresh();
    }

    protected internal override void OnOpened() => attManagerMainPc(table: true);

    protected internal override void OnHidden() => seating.Popup.Visible = false;

    /// <summary>Opens the first page of the tables, or else of the arcades.</summary>
    void attManagerMainPc(bool table)
    {
        sounds.funcSound(SoundName.Mouse);
        (boolManagerMainPc, showsTables, view.Details.Visible) = (true, table, false);
        (view.Tables.IsSelected, view.Arcades.IsSelected) = (table, !table);
        TurnTo(page: 1);
    }

    void buttonAlterTabManagerMainPc(bool left)
    {
        sounds.funcSound(SoundName.Mouse);
        TurnTo(Math.Clamp(byteTabManagerMainPc + (left ? -1 : 1), 1, PageCount));
    }

    void buttonInfoTempManager(int button)
    {
        // Remembered even when the station can't be read; the popup is then hidden, and Refresh
        // passes it over.
        byteTempSelectManager = stations[StationOn(button)];
        view.Details.Visible = DetailPopup.CanRead(byteTempSelectManager);
        Refresh();
    }

    void CloseDetails()
    {
        sounds.funcSound(SoundName.Mouse);
        view.Details.Visible = false;
    }

    void TurnTo(int page)
    {
        byteTabManagerMainPc = page;
        var (before, through) = ((page - 1) * view.Tiles.Length, page * view.Tiles.Length);
        view.Page.Text = $"{Math.Max(1, before)}-{Math.Min(through, StationCount)}";
        Refresh();
    }

    /// <summary>
    /// Arcades follow the tables in the station list. Tile 1 on page 3 is 2 * 4 + 1 = 9 among the
    /// tables, and MachineIndex.Tables + 9 among the arcades.
    /// </summary>
    int StationOn(int tile) => (showsTables ? 0 : MachineIndex.Tables) + (byteTabManagerMainPc - 1) * view.Tiles.Length + tile;

    void Refresh()
    {
        floatManagerMainPc.Restart();
        view.ShowQueue(seating.IsAnyoneWaiting);
        foreach (var (index, tile) in view.Tiles.Index())
        {
            // A last page can run past the floor's places; such a tile is hidden and skipped
            // before its index is looked up.
            tile.Visible = StationOn(index) < MachineIndex.FloorPlaces;
            if (!tile.Visible)
                continue;

            var shown = stations[StationOn(index)];
            tile.Show(shown, seating.CanSeatAt(shown), dice);
        }

        if (view.Details.Visible && byteTempSelectManager is { } station)
            view.Details.Show(station, dice);
    }
}
