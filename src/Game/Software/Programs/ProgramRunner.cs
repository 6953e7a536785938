namespace TovikCafe.Software;

/// <summary>
/// Runs what is started on a station: loads it against the hardware, then steps it while it is in
/// front, pauses it while it is not, and gives up on it after a while.
/// </summary>
public sealed class ProgramRunner
{
    const int PausedStepsAllowed = 300;

    readonly Stations stations;
    readonly ProgramWindows windows;
    readonly StationTasks tasks;
    readonly Dictionary<(Station, ProgramId), Launch> launches = [];

    internal ProgramRunner(Stations stations, ProgramWindows windows, StationTasks tasks)
    {
        (this.stations, this.windows, this.tasks) = (stations, windows, tasks);
        stations.ProgramChanged += ShowCurrentRun;
    }

    /// <summary>Hands the frame to the program in front, for its step clock.</summary>
    public void attUpdateAppGame(float elapsed)
    {
        if (stations.Open is { } station)
            RunOf(station, station.State.Program)?.OnFrame(elapsed);
    }

    internal void Add(StationProgram program) => windows.Add(program);

    internal bool IsInFront(Station station, ProgramId program) => windows.IsInFront(station, program);

    internal ProgramRun? OpenRunOf(StationProgram program) => stations.Open is { } station ? RunOf(station, program.Id) : null;

    internal void MakeReady(Station station, ProgramId program) => stations.alterProgramTable(station, program, ProgramMode.Ready);

    /// <summary>Starts a program on the open station. Two runs would fight over one window, so an earlier one ends here.</summary>
    internal void operationAppGamePc(StationProgram program, Func<Station, ProgramRun> newRun)
    {
        if (stations.Open is not { } station)
            return;

        launches.GetValueOrDefault((station, program.Id))?.Sequence?.Stop();
        stations.alterProgramTable(station, program.Id, ProgramMode.InUse);
        if (!station.State.IsOn)
            return;

        var launch = launches[(station, program.Id)] = new Launch();
        launch.Sequence = tasks.Start(station, LoadAndRun(station, program, () => launch.Run = newRun(station)));
    }

    internal void Exit(StationProgram program)
    {
        if (stations.Open is not { } station)
            return;

        station.State.Untag(program.Id);
        stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
    }

    ProgramRun? RunOf(Station station, ProgramId program) =>
        launches.GetValueOrDefault((station, program)) is { Sequence.IsRunning: true, Run: { HasEnded: false } run } ? run : null;

    IEnumerable<Wait> LoadAndRun(Station station, StationProgram program, Func<ProgramRun> newRun)
    {
        var (memory, processor, video) = SoftwareTimes.Loading(station.Machine, program.Id.Item()!);
        int[] phases = [Numbers.Round(memory), Numbers.Round(processor), Numbers.Round(video)];
        float Share(int phasesDone) => (float)phases.Take(phasesDone).Sum() / phases.Sum();

        foreach (var wait in phases.SelectMany((ticks, phase) => windows.Load(station, program.Id, ticks, Share(phase), Share(phase + 1))))
            yield return wait;
        if (!station.State.IsOn)
            yield break;

        var run = newRun();
        (run.Runner, run.Program) = (this, program);
        foreach (var wait in Loop(run))
            yield return wait;
    }

    IEnumerable<Wait> Loop(ProgramRun run)
    {
        var (wasInFront, timeOut) = (false, 0);
        while (!run.HasEnded)
        {
            var isInFront = run.IsInFront;
            if (isInFront && (!wasInFront || run.RunsUnseen))
                BringForward(run);
            else if (wasInFront && !isInFront)
                run.Pause();
            wasInFront = isInFront;

            if (isInFront || run.RunsUnseen)
            {
                timeOut = 0;
                foreach (var wait in run.Step())
                    yield return wait;
            }
            else if (++timeOut > PausedStepsAllowed)
            {
                run.Close();
            }

            yield return Wait.Seconds(run.Period);
        }
    }

    /// <summary>A run that the player comes back to is shown at once, for its next step may be seconds away.</summary>
    void ShowCurrentRun(Station station)
    {
        if (station.State.ProgramMode != ProgramMode.Ready && RunOf(station, station.State.Program) is { } run)
            BringForward(run);
    }

    void BringForward(ProgramRun run)
    {
        if (windows.TryShow(run.Station, run.Program.Window, run.Program.Window.Running))
            run.Draw();
    }

    /// <summary>A press of a start button: its sequence and, once that has loaded the program, its run.</summary>
    sealed class Launch
    {
        public Sequence? Sequence { get; set; }

        public ProgramRun? Run { get; set; }
    }
}
