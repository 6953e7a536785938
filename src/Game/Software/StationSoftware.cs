/*
 * Builds the objects behind the station screen and joins them through their constructors. The
 * order matters: the desktop comes before the installer and maintenance, which register their
 * screens on it, and Runner comes before the apps and games, which receive it. One set of views
 * serves all the stations, so the code behind them is given the station or looks up the open one
 * when it acts.
 */
namespace TovikCafe.Software;

/// <summary>Everything that runs on a station's computer, from its power button to its apps.</summary>
public sealed class StationSoftware
{
    public StationSoftware(
        Cafe cafe, Stations stations, Progress progress, GameClock clock, Panels panels, Sounds sounds,
        Input input, Sequences sequences, Dice dice, ISaver saver)
    {
        // The same object goes to everything below that takes it, so one switch-off of a station
        // ends the sequences of them all.
        var tasks = new StationTasks(sequences, stations);
        Screen = new StationScreen(stations, panels, dice);
        clock.Display(text => Screen.View.Taskbar.Clock.Text = text);

        var bootScreens = new BootScreens(Screen);
        Power = new PowerSwitch(stations, tasks, bootScreens, sounds, cafe, saver);

        // The desktop and the screens behind its system icons. From here on, each feature plugs itself in.
        var desktop = new StationDesktop(stations, Screen, cafe.Tutorial, saver);
        var hardware = new HardwareView();
        desktop.AddSystemScreen(ProgramId.HardwareInfo, hardware, station => hardware.Show(station.Machine));
        // Not kept in a field: the handlers that its constructor attaches to the desktop and to
        // its buttons are what keep it at work.
        _ = new Installer(stations, Screen, desktop, tasks, cafe.Licences, saver);
        _ = new Maintenance(stations, desktop, tasks, bootScreens, cafe, saver);

        // The apps.
        Runner = new ProgramRunner(stations, new ProgramWindows(stations, Screen, desktop, tasks), tasks);
        _ = new Navegador(Runner);
        _ = new PcClear(Runner, stations, tasks, cafe.Licences, saver);
        _ = new AntiVirus(Runner);
        _ = new TempVerify(Runner, Screen, dice);
        _ = new App3d(Runner);
        _ = new PaintTovik(Runner, cafe.PaintSaves, input, saver, clock.getDayGame);

        // The games.
        var winnings = new Winnings(cafe.HighScores, progress, saver);
        _ = new TovikSnake(Runner, winnings, dice);
        _ = new TovikTank(Runner, winnings, dice);
        _ = new TovikRun(Runner, winnings, dice);
    }

    public StationScreen Screen { get; }

    public PowerSwitch Power { get; }

    public ProgramRunner Runner { get; }
}
