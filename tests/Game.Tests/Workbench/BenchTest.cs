namespace TovikCafe.Tests.Workbench;

/// <summary>The first bench, with a well-filled PC on it: two drives, four memories, a video card and both coolers.</summary>
public abstract class BenchTest
{
    protected readonly GameRig rig = new(cafe => cafe.Equip(MachineIndex.OfBench(0), prebuilt: 4));

    readonly int savesAtStart;

    protected BenchTest() => savesAtStart = rig.App.Saves;

    protected int Saves => rig.App.Saves - savesAtStart;

    protected Bench Bench => rig.Cafe.Benches[0];

    protected MachineRecord Machine => Bench.Machine;

    protected Station Station => rig.Game.Stations[Machine.Index];

    protected bool Shows(string picture) => rig.Pictures.Any(path => path.EndsWith("/" + picture));

    protected void OpenCabinet(params ToolId[] tools)
    {
        foreach (var tool in tools)
            Bench.Tools.TryAdd(new(tool, 100));
        rig.OpenBench();
        rig.OpenCabinet();
    }

    /// <summary>Asserts that the action is not saved and makes no sound.</summary>
    protected void Refused(Action action)
    {
        var before = (Saves, Effects.Count());
        action();
        Assert.Equal(before, (Saves, Effects.Count()));
    }

    /// <summary>Asserts that the action is refused in silence, and that the hint bar then says why.</summary>
    protected void Refused(Action action, string reason)
    {
        Refused(action);
        Assert.Equal(reason, rig.Texts.FirstOrDefault(text => text == reason) ?? string.Join(" | ", rig.Texts));
    }

    /// <summary>The sounds heard, without the music and the hum.</summary>
    protected IEnumerable<string> Effects => rig.Heard.Where(sound => !sound.StartsWith("music") && sound != SoundName.FanHum);
}
