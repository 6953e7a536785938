namespace TovikCafe.Software;

/// <summary>
/// One start of a program on one station, stepped by the <see cref="ProgramRunner"/>. It may be dropped between
/// any two waits, by a switch-off or a new start, so <see cref="Draw"/> must not count on the window being tidy.
/// </summary>
public abstract class ProgramRun(Station station)
{
    public Station Station => station;

    /// <summary>The seconds between steps.</summary>
    public abstract float Period { get; }

    /// <summary>Whether it is stepped while out of sight too, instead of pausing and timing out.</summary>
    public virtual bool RunsUnseen => false;

    /// <summary>Whether its station is open and it is the current program there. Only then may it touch the window.</summary>
    public bool IsInFront => Runner.IsInFront(station, Program.Id);

    internal bool HasEnded { get; private set; }

    internal ProgramRunner Runner { get; set; } = null!;

    internal StationProgram Program { get; set; } = null!;

    /// <summary>Draws the whole running page from this run's state, each time that the run comes to the front.</summary>
    protected internal abstract void Draw();

    /// <summary>One step. It may wait in the middle; the runner waits <see cref="Period"/> after it.</summary>
    protected internal abstract IEnumerable<Wait> Step();

    /// <summary>The run has gone out of sight.</summary>
    protected internal virtual void Pause()
    {
    }

    /// <summary>Called in every frame while it is in front.</summary>
    protected internal virtual void OnFrame(float elapsed)
    {
    }

    /// <summary>Ends the run and puts the program back on its first page. One that was uninstalled while out of sight stays away.</summary>
    protected internal void Close()
    {
        End();
        if (IsInFront || station.Machine.Has(Program.Id.Item()!))
            ShowFirstPage();
    }

    /// <summary>Makes the program current and idle, on its first page. The run goes on.</summary>
    protected void ShowFirstPage() => Runner.MakeReady(station, Program.Id);

    /// <summary>Ends the run and leaves the station as it is.</summary>
    protected void End() => HasEnded = true;
}
