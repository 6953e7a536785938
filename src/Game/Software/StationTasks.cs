namespace TovikCafe.Software;

/// <summary>
/// The timed sequences of each station. They belong to the power-on that began them: a switch-off
/// ends them all, so none of them watches the power, and none outlives it to act on the next boot.
/// </summary>
public sealed class StationTasks
{
    readonly Sequences sequences;
    readonly List<Sequence>[] running;

    public StationTasks(Sequences sequences, Stations stations)
    {
        this.sequences = sequences;
        running = [.. stations.All.Select(_ => new List<Sequence>())];
        stations.SwitchedOff += StopAll;
    }

    public Sequence Start(Station station, IEnumerable<Wait> steps)
    {
        var powerCycle = station.State.PowerCycle;
        var sequence = sequences.Start(steps);

        // The first step has run already, and may itself have switched the station off.
        if (station.State.PowerCycle != powerCycle)
            sequence.Stop();

        running[station.Index].RemoveAll(task => !task.IsRunning);
        running[station.Index].Add(sequence);
        return sequence;
    }

    /// <summary>Empties the taskbar and ends whatever is loading or running, which would otherwise act on a wiped machine.</summary>
    public void CloseEverything(Station station)
    {
        StopAll(station);
        station.State.ClearTags();
    }

    void StopAll(Station station) => running[station.Index].ForEach(task => task.Stop());
}
