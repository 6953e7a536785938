namespace TovikCafe.Software;

/// <summary>A game or an app: its one window, which all stations share, and the handlers of that window's buttons.</summary>
public abstract class StationProgram
{
    readonly ProgramRunner runner;

    protected StationProgram(ProgramRunner runner, ProgramWindow window)
    {
        (this.runner, Window) = (runner, window);
        runner.Add(this);
        window.Close.Clicked += Exit;
    }

    public ProgramWindow Window { get; }

    public ProgramId Id => Window.Program;

    /// <summary>This program's run on the open station, once it has loaded and until it ends.</summary>
    protected ProgramRun? OpenRun => runner.OpenRunOf(this);

    /// <summary>Sets the first page up for a station, each time that it is shown.</summary>
    protected internal virtual void DrawFirstPage(Station station)
    {
    }

    /// <summary>Starts the program on the open station. The run is created when the loading is over.</summary>
    protected void Start(Func<Station, ProgramRun> newRun) => runner.operationAppGamePc(this, newRun);

    /// <summary>Takes the program off the taskbar and returns to the desktop.</summary>
    protected void Exit() => runner.Exit(this);
}

/// <summary>A program that reaches its window by the window's own type.</summary>
public abstract class StationProgram<TWindow>(ProgramRunner runner, TWindow window) : StationProgram(runner, window) where TWindow : ProgramWindow
{
    protected TWindow View => (TWindow)Window;
}
