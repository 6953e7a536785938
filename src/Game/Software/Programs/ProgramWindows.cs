namespace TovikCafe.Software;

/// <summary>Brings the windows of games and apps onto the screen: their loading, their first page and their taskbar tags.</summary>
sealed class ProgramWindows
{
    const int SlowFps = 9;
    const int SlowTicksAllowed = 50;

    readonly Stations stations;
    readonly StationScreen screen;
    readonly StationDesktop desktop;
    readonly Dictionary<ProgramId, StationProgram> programs = [];

    public ProgramWindows(Stations stations, StationScreen screen, StationDesktop desktop, StationTasks tasks)
    {
        (this.stations, this.screen, this.desktop) = (stations, screen, desktop);
        stations.WindowRequested += (table, option, init) => tasks.Start(table, initAppGamePc(table, option, init));
        foreach (var (place, tag) in screen.View.Taskbar.Tags.Index())
            tag.Clicked += () => buttonTagsPc(place);
    }

    public void Add(StationProgram program)
    {
        programs.Add(program.Id, program);
        screen.View.AddPage(program.Window);
        program.Window.Minimise.Clicked += desktop.buttonExitPcOpen;
    }

    public bool IsInFront(Station station, ProgramId program) => screen.IsOpen(station) && station.State.Program == program;

    public bool TryShow(Station station, ProgramWindow window, Node page)
    {
        if (!screen.TryShow(station, window))
            return false;

        window.Show(page);
        return true;
    }

    /// <summary>Shows the splash for some ticks, filling a stretch of its bar. A machine that crawls for too long of it crashes.</summary>
    public IEnumerable<Wait> Load(Station station, ProgramId option, int ticks, float barFrom = 0, float barTo = 1)
    {
        var window = programs.GetValueOrDefault(option)?.Window;
        var countFps = 0;
        for (var done = 1; done <= ticks && station.State.IsOn; done++)
        {
            if (window is not null && IsInFront(station, option) && TryShow(station, window, window.Splash))
                window.Loaded = float.Lerp(barFrom, barTo, (float)done / ticks);

            if (station.State.Performance.Fps <= SlowFps && ++countFps > SlowTicksAllowed)
                stations.SwitchOff(station);
            else
                yield return Wait.Tick;
        }
    }

    /// <summary>Loads a program's window, or with <paramref name="init"/> shows its first page at once.</summary>
    IEnumerable<Wait> initAppGamePc(Station table, ProgramId option, bool init)
    {
        if (init)
        {
            ShowFirstPage(table, option);
            yield break;
        }

        foreach (var wait in Load(table, option, SoftwareTimes.WindowLoading(table.State.Performance.Fps)))
        {
            yield return wait;
            if (!IsAwaited(table.State, option))
                yield break;
        }

        stations.alterProgramTable(table, option, ProgramMode.Ready);
    }

    /// <summary>A window that has left the taskbar, or whose program was started from its tag, has nothing left to load for.</summary>
    static bool IsAwaited(StationState state, ProgramId program) =>
        state.Tags.Contains(program) && (state.Program, state.ProgramMode) != (program, ProgramMode.InUse);

    /// <summary>Shows the tag's window. The station's current program stays what it was.</summary>
    void buttonTagsPc(int tag)
    {
        if (stations.Open is { } station)
            ShowFirstPage(station, station.State.Tags[tag]);
    }

    void ShowFirstPage(Station station, ProgramId option)
    {
        if (programs.TryGetValue(option, out var program) && TryShow(station, program.Window, program.Window.Menu))
            program.DrawFirstPage(station);
    }
}
