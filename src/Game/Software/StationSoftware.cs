namespace TovikCafe.Software;

/// <summary>Everything that runs on a station's computer, from its power button to its apps.</summary>
public sealed class StationSoftware
{
    public StationSoftware(Cafe cafe, Stations stations, Panels panels, Sounds sounds, Sequences sequences, Dice dice, ISaver saver)
    {
        var tasks = new StationTasks(sequences, stations);
        Screen = new StationScreen(stations, panels, dice);

        var bootScreens = new BootScreens(Screen);
        Power = new PowerSwitch(stations, tasks, bootScreens, sounds, cafe, saver);

        var desktop = new StationDesktop(stations, Screen, cafe.Tutorial, saver);

        Runner = new ProgramRunner(stations, Screen, new ProgramWindows(stations, Screen, desktop, tasks), tasks);
    }

    public StationScreen Screen { get; }

    public PowerSwitch Power { get; }

    public ProgramRunner Runner { get; }
}
