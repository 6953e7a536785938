namespace TovikCafe.Floor;

/// <summary>Wears the running stations, and switches off those that break down or overheat.</summary>
public sealed class WearTick(Stations stations)
{
    const int TicksPerPeriod = 31;

    readonly int[] sumTimeUserPc = new int[MachineIndex.Count];
    Interval timePorcentPcConfig = new(seconds: 5);

    /// <summary>Every five seconds, counts a tick of running time for each station that is on.</summary>
    public void funcPorcs(float elapsed)
    {
        if (!timePorcentPcConfig.Passed(elapsed))
            return;

        for (var index = 0; index < MachineIndex.Count; index++)
        {
            if (stations[index].State.IsOn)
                Tick(stations[index]);
            else
                sumTimeUserPc[index] = 0;
        }
    }

    void Tick(Station station)
    {
        var periodEnds = ++sumTimeUserPc[station.Index] == TicksPerPeriod;
        if (periodEnds)
        {
            sumTimeUserPc[station.Index] = 0;
            Wear.ApplyPeriod(station.Machine, station.State);
        }

        if (periodEnds && Wear.HasBrokenDown(station.Machine))
        {
            stations.SwitchOff(station);
        }
        else if (Wear.IsOverheated(station.State.Performance))
        {
            // A heavy game can take a cheap machine past its limits long after it started well, and nothing on it says so.
            station.Trouble = PowerTrouble.Overheated;
            stations.SwitchOff(station);
        }
    }
}
