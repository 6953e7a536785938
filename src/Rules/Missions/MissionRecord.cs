namespace TovikCafe.Rules;

/// <summary>A mission's saved byte. The values between the first two are the count so far.</summary>
public static class MissionValue
{
    public const byte NotDone = 0;
    public const byte Claimable = 100;
    public const byte Claimed = 255;
}

/// <summary>The progress of all missions.</summary>
public sealed class MissionRecord(Player player)
{
    static readonly int[] BasicStations = [2, 3, 4, 5, 6, 7];
    static readonly int[] AdvancedStations = [10, 15, 20, 25, 30];

    public int this[MissionTab tab, int mission] => ValuesOf(tab)[mission];

    public bool IsDone(MissionTab tab, int mission) => this[tab, mission] >= MissionValue.Claimable;

    /// <summary>Counts a deed towards every mission that asks for it.</summary>
    public void Count(MissionCounter counter, int quantity = 1)
    {
        foreach (var mission in counter.Basic)
            Count(MissionTab.Basic, (int)mission, quantity);
        foreach (var mission in counter.Advanced)
            Count(MissionTab.Advanced, (int)mission, quantity);
    }

    /// <summary>Completes the missions that ask for this many floor places, after one was bought.</summary>
    public void StationsOwned(int owned)
    {
        for (var i = 0; i < BasicStations.Count(needed => owned >= needed); i++)
            Count(MissionTab.Basic, (int)BasicMission.Stations1 + i);
        for (var i = 0; i < AdvancedStations.Count(needed => owned >= needed); i++)
            Count(MissionTab.Advanced, (int)AdvancedMission.Stations1 + i);
    }

    /// <summary>Completes the missions that ask for benches, after one was bought.</summary>
    public void BenchesOwned(bool second, bool third)
    {
        if (second)
            Count(MissionTab.Basic, (int)BasicMission.SecondWorkbench);
        if (second && third)
            Count(MissionTab.Advanced, (int)AdvancedMission.ThirdWorkbench);
    }

    /// <summary>Marks the reward as taken, if it was there to take.</summary>
    public bool TryClaim(MissionTab tab, int mission)
    {
        if (this[tab, mission] != MissionValue.Claimable)
            return false;

        ValuesOf(tab)[mission] = MissionValue.Claimed;
        return true;
    }

    void Count(MissionTab tab, int mission, int quantity = 1)
    {
        if (IsDone(tab, mission))
            return;

        var count = Numbers.Add(this[tab, mission], quantity);
        ValuesOf(tab)[mission] = count >= MissionCatalog.getMissionsDescription(tab, mission).Goal ? MissionValue.Claimable : (byte)count;
    }

    byte[] ValuesOf(MissionTab tab) => tab switch
    {
        MissionTab.Tutorial => player.boolMissionsTutorial,
        MissionTab.Basic => player.boolMissionsBasic,
        _ => player.boolMissionsAvanced,
    };
}
