/*
 * Connects the desktop's icons, the home button and the close buttons of system windows to program
 * changes on the open station. Handlers look up the open station at the moment of the click, since
 * one desktop serves all stations, and do nothing when none is open. The drawing itself is left to
 * StationScreen, which calls the draw action registered with each page.
 */
namespace TovikCafe.Software;

/// <summary>The desktop of a running station: its icons, and the way back to it.</summary>
sealed class StationDesktop
{
    readonly Stations stations;
    readonly StationScreen screen;
    readonly Tutorial tutorial;
    readonly ISaver saver;

    public StationDesktop(Stations stations, StationScreen screen, Tutorial tutorial, ISaver saver)
    {
        (this.stations, this.screen, this.tutorial, this.saver) = (stations, screen, tutorial, saver);
        var view = new DesktopView();
        screen.AddSystemPage(ProgramId.Desktop, view, station => view.Show(station.Machine));
        screen.View.Taskbar.Home.Clicked += buttonExitPcOpen;
        foreach (var (cell, icon) in view.Apps.Index())
            icon.Clicked += () => buttonSelectAppsPc(cell);
        foreach (var (cell, icon) in view.Games.Index())
            icon.Clicked += () => buttonSelectGamesPc(cell);
        // The index passed on is the icon's place in SystemIcons, which buttonSelectPcOpen turns
        // into a program.
        foreach (var (select, icon) in view.SystemIcons.Index())
            icon.Clicked += () => buttonSelectPcOpen(select);
    }

    /// <summary>The install screen is about to be drawn for a new visit.</summary>
    public event Action? InstallIconPressed;

    /// <summary>Adds the window behind one of the system icons. Closing it leads back here.</summary>
    public void AddSystemScreen(ProgramId program, WindowFrame window, Action<Station> draw)
    {
        screen.AddSystemPage(program, window, draw);
        // A system window has only the close button, which does what minimising does for a
        // program's window.
        window.Minimise.Visible = false;
        window.Close.Clicked += buttonExitPcOpen;
    }

    /// <summary>Back to the desktop. Open programs keep their tags.</summary>
    public void buttonExitPcOpen()
    {
        if (stations.Open is { } station)
            stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
    }

    void buttonSelectAppsPc(int option) => Launch(machine => machine.Apps, option);

    void buttonSelectGamesPc(int option) => Launch(machine => machine.Games, option);

    /// <summary>
    /// Shared path for both kinds of icon; rowOf chooses the machine's row, whose kind and cell
    /// value together identify the program.
    /// </summary>
    void Launch(Func<MachineRecord, ProgramRow> rowOf, int cell)
    {
        if (stations.Open is not { } station)
            return;
        // The mission counts on the press itself, before the input device is checked, and the game
        // is saved only when Complete returns true.
        if (tutorial.Complete(TutorialMission.UseProgram))
            saver.saveGame();

        var row = rowOf(station.Machine);
        if (PartsCheck.HasInputDevice(station.Machine))
            stations.alterProgramTable(station, Programs.Of(row.Kind, row[cell]), ProgramMode.Opened);
    }

    void buttonSelectPcOpen(int select)
    {
        if (stations.Open is not { } station || !PartsCheck.HasInputDevice(station.Machine))
            return;

        // Relies on ProgramId listing the system screens in the order of SystemIcons, starting at
        // Install: select 0 is Install and 2 is two values further. Reorder both together.
        var program = ProgramId.Install + select;
        // Raised before the program changes, so that listeners have done their work by the time
        // the install screen becomes current.
        if (program == ProgramId.Install)
            InstallIconPressed?.Invoke();
        stations.alterProgramTable(station, program, ProgramMode.Opened);
    }
}
