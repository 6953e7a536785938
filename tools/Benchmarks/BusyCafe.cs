namespace TovikCafe.Benchmarks;

/// <summary>The whole application, against the embedded server, with a cafe that is kept full.</summary>
sealed class BusyCafe : IDisposable
{
    const int MinutesPerDay = 1440;

    WholeMachine[] newMachines = [];

    public AppRig Rig { get; } = new();

    public void Dispose() => Rig.Dispose();

    /// <summary>From the login menu into a cafe that owns everything, with a delivery waiting and one tutorial step to go.</summary>
    public void Enter()
    {
        var cafe = new Cafe(Rig.Player);
        cafe.Fill();
        cafe.Player.boolMissionsTutorial[^1] = MissionValue.NotDone;
        cafe.Player.palletParts[0] = "0;14-6;1-4;10-26;10-14;8-6";
        newMachines = [.. cafe.Machines.Select(machine => machine.Whole)];
        Rig.Type("Tovik");
        Rig.Enter();
    }

    /// <summary>Plays 86,400 frames on machines as good as new, and says how many times faster than real time the game ran them.</summary>
    public double PlayOneDay()
    {
        foreach (var machine in Rig.Game.Cafe.Machines)
            machine.Whole = newMachines[machine.Index];

        var (clock, held) = (Stopwatch.StartNew(), Rig.HeldForStores);
        for (var minute = 0; minute < MinutesPerDay; minute++)
        {
            Rig.Game.FillEverySeat();
            Rig.Wait(1);
            if (Rig.Stage.Scene is not Game)
                throw new LeftTheCafeException(Rig);
        }

        // The rig holds a frame until the server has stored what it sent, so that the answer comes in the next frame, as it does for a
        // game played in real time. The game itself never waits for the disk, so the time held is no time of the game's.
        var speed = MinutesPerDay / (clock.Elapsed - (Rig.HeldForStores - held)).TotalSeconds;
        Rig.BackToFloor();
        return speed;
    }
}
