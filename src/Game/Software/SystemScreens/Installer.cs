/*
 * Runs the install screen: it keeps the tab and page, draws them, and turns a click on a card into
 * a timed install or uninstall. Tab and arrow clicks go through TurnTo to Draw, which reads the
 * stock afresh. A card click starts funcInstallInventoryPc as a task of the open station, and that
 * reports each step to the popup. Machine and stock change only after the last step, so a job cut
 * short leaves both as they were. The view and the paging fields are shared by all stations.
 */
namespace TovikCafe.Software;

/// <summary>Installs licences from the stock on the open station, and takes them off again.</summary>
sealed class Installer
{
    readonly Stations stations;
    readonly StationScreen screen;
    readonly StationTasks tasks;
    readonly Licences licences;
    readonly ISaver saver;
    readonly InstallView view = new();
    PartKind tab = PartKind.Game;
    int page = 1;
    /// <summary>
    /// What the cards show now, in card order. Only Draw replaces it, so a click acts on the
    /// licence that was on screen.
    /// </summary>
    SoftwareItem[] listed = [];

    public Installer(Stations stations, StationScreen screen, StationDesktop desktop, StationTasks tasks, Licences licences, ISaver saver)
    {
        (this.stations, this.screen, this.tasks, this.licences, this.saver) = (stations, screen, tasks, licences, saver);
        desktop.AddSystemScreen(ProgramId.Install, view, Draw);
        // The icon starts over at the first page of games; any other draw keeps the tab and page
        // it finds.
        desktop.InstallIconPressed += () => (tab, page) = (PartKind.Game, 1);
        view.GamesTab.Clicked += () => buttonSelectAbaInventoryPc(games: true);
        view.AppsTab.Clicked += () => buttonSelectAbaInventoryPc(games: false);
        view.Previous.Clicked += () => buttonAbasInventoryPc(left: true);
        view.Next.Clicked += () => buttonAbasInventoryPc(left: false);
        foreach (var (row, card) in view.Cards.Index())
            card.Action.Clicked += () => buttonSelectInstallInventoryPc(row);
    }

    void buttonSelectAbaInventoryPc(bool games) => TurnTo(games ? PartKind.Game : PartKind.App, page);

    /// <summary>
    /// Only the lower end is held here. Next may step past the end, and Draw then steps back: from
    /// page 2 of 2 it asks for 3, finds it empty and shows 2 again.
    /// </summary>
    void buttonAbasInventoryPc(bool left) => TurnTo(tab, Math.Max(1, page + (left ? -1 : 1)));

    void TurnTo(PartKind newTab, int newPage)
    {
        (tab, page) = (newTab, newPage);
        if (stations.Open is { } station)
            Draw(station);
    }

    /// <summary>An empty page falls back to the last one with something on it.</summary>
    void Draw(Station station)
    {
        var list = new InstallList(licences, station.Machine);
        while (page > 1 && list.Page(tab, page).Length == 0)
            page--;

        listed = list.Page(tab, page);
        view.Show(tab, page, listed, station.Machine);
    }

    void buttonSelectInstallInventoryPc(int button)
    {
        // Whether to install or uninstall is settled at the click, from what the machine holds at
        // that moment.
        if (stations.Open is { } station)
            tasks.Start(station, funcInstallInventoryPc(station, listed[button], install: !station.Machine.Has(listed[button])));
    }

    /// <summary>Goes on while the player is away, but is cancelled by leaving the install screen for another page.</summary>
    IEnumerable<Wait> funcInstallInventoryPc(Station table, SoftwareItem program, bool install)
    {
        var machine = table.Machine;
        // Measured once, before the first step, and the growing download is compared with this
        // figure throughout.
        var room = Disk.Capacity(machine) - Disk.Used(machine);

        if (install)
        {
            var ticks = SoftwareTimes.Download(machine, program);

            // A download that takes no time is still one step, so that it is tested for room.
            foreach (var share in ticks == 0 ? [1] : Shares(ticks))
            {
                // The disk fills as the download goes on, so a program too large fails partway.
                // With 40 GB to fetch in 10 ticks and 25 GB of room, 0.6 needs 24 and passes,
                // while 0.7 needs 28 and fails.
                var isFull = share * program.DiskSize > room;
                if (!Report(isFull ? "Falha - Armazenamento cheio" : "Realizando Download...", share, isFull) || isFull)
                    yield break;
                if (ticks > 0)
                    yield return Wait.Tick;
            }
        }

        foreach (var share in Shares(SoftwareTimes.Install(machine, program)))
        {
            if (!Report(install ? "Instalando..." : "Desistalando...", share))
                yield break;
            yield return Wait.Tick;
        }

        var list = new InstallList(licences, machine);
        if (install)
            list.Install(program);
        else
            list.Uninstall(program);
        saver.saveGame();
        // The view is shared, so drawing for a station that is not open would put its licences on
        // another one's screen.
        if (screen.IsOpen(table))
            Draw(table);

        // False means that the job must end. A station that is merely not open still gives true,
        // so the work goes on without drawing.
        bool Report(string stage, float share, bool failed = false)
        {
            if (screen.HasLeft(table, view))
                return false;
            if (screen.IsOpen(table))
                view.Progress.Show(program, stage, share, failed);
            return true;
        }
    }

    /// <summary>
    /// Four ticks give 0.25, 0.5, 0.75 and 1. Zero ticks give nothing, so the caller's loop is
    /// skipped.
    /// </summary>
    static IEnumerable<float> Shares(int ticks) => Enumerable.Range(1, ticks).Select(done => (float)done / ticks);
}
