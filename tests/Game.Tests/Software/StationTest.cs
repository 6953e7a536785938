namespace TovikCafe.Tests.Software;

/// <summary>The player at the desktop of the cheapest PC, with chance held at the top of every range so that no advert opens.</summary>
public abstract class StationTest
{
    protected StationTest(params ProgramId[] installed)
    {
        Rig = new GameRig(cafe => cafe.Equip(0), new LoadedDice((_, high) => high));
        foreach (var program in installed.Select(id => id.Item()!))
            Rig.Cafe.Machines[0].RowOf(program).TryAdd(program.Model);
        Station = Rig.SitAt(0);
    }

    protected GameRig Rig { get; }

    protected Station Station { get; }

    protected MachineRecord Machine => Station.Machine;

    protected (ProgramId, ProgramMode) Running => (Station.State.Program, Station.State.ProgramMode);

    /// <summary>Opens an app, presses its start button, and waits for the frame in which it has loaded.</summary>
    protected void Run(ProgramId app, string start, string untilButton = "PARAR")
    {
        Rig.OpenProgram(app);
        Rig.Tap(Rig.PointOf(start));
        Rig.WaitUntil(() => Rig.CanPress(untilButton));
    }

    protected void AssertSees(params string[] texts) => Assert.Superset(texts.ToHashSet(), Rig.Texts.ToHashSet());
}
