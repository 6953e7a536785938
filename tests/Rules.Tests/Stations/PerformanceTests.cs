/*
 * Pins the loads, temperatures and frame rate that PerformanceModel computes from a machine's
 * parts and its station's state, and which parts PartsCheck requires. Machine builds a brand new
 * computer from a composition text, and Run puts a program on it and returns the result, or null
 * when the machine cannot run. Each call starts from a new player and a new state, so tests share
 * nothing.
 */
namespace TovikCafe.Rules.Tests;

public class PerformanceTests
{
    /// <summary>
    /// One kind-model entry per slot in a fixed order, where 0-0 leaves the slot empty. The
    /// position matters, so an entry may be replaced but not left out.
    /// </summary>
    const string Basic = "2-1;3-1;4-1;5-1;0-0;6-1;0-0;0-0;0-0;7-1;0-0;9-2;0-0";
    const string DualCore = "2-1;3-3;4-3;5-3;0-0;6-5;6-5;0-0;0-0;7-3;0-0;9-4;0-0";
    const string WithCard = "2-1;3-3;4-3;5-3;0-0;6-5;6-5;0-0;0-0;7-3;8-2;9-4;9-3";

    [Fact]
    public void An_idle_machine_runs_cool_at_its_base_loads()
    {
        Assert.Equal(
            new Performance(60, 20, 20, 20, 20, PowerLoad: 10, VideoLoad: 0, CpuFan: 20, CaseFan: 100, new(26, 28, 30, 30, 30, 0), new(70, 70, 70, 70, 70, 0)),
            Run(Machine(Basic), ProgramId.Desktop));
        Assert.Equal(15, Run(Machine(WithCard), ProgramId.Desktop)?.SystemLoad);
    }

    [Theory]
    // Without a card, the processor carries the graphics.
    [InlineData(DualCore, ProgramId.Tank, ProgramMode.InUse, new[] { 200, 200, 29, 35, 88, 38 })]
    [InlineData(DualCore, ProgramId.Tank, ProgramMode.Opened, new[] { 31, 28, 21, 21, 24, 60 })]
    [InlineData(WithCard, ProgramId.Tank, ProgramMode.InUse, new[] { 100, 0, 29, 35, 66, 51 })]
    // Two cores short weighs four times: 4 x 110 / 4.
    [InlineData(WithCard, ProgramId.Run, ProgramMode.Ready, new[] { 130, 0, 26, 27, 70, 48 })]
    [InlineData(Basic, ProgramId.Run, ProgramMode.InUse, new[] { 255, 255, 220, 145, 206, 0 })]
    public void A_program_loads_the_parts_by_its_mode(string parts, ProgramId program, ProgramMode mode, int[] cpuVideoMemoryDiskSystemFps)
    {
        // A null result, meaning that the machine does not run, fails here before any load is
        // compared.
        var p = Run(Machine(parts), program, mode)!.Value;

        Assert.Equal(cpuVideoMemoryDiskSystemFps, new[] { p.CpuLoad, p.VideoLoad, p.MemoryLoad, p.HdLoad, p.SystemLoad, p.Fps });
    }

    [Fact]
    public void A_program_on_the_taskbar_weighs_a_tenth_and_loads_the_card()
    {
        // The desktop is in front and the other program is only on the taskbar, so these loads are
        // the desktop's plus its small share.
        var p = Run(Machine(WithCard), ProgramId.Desktop, ProgramMode.InUse, ProgramId.Run)!.Value;

        Assert.Equal((64, 39, 22, 23), (p.CpuLoad, p.VideoLoad, p.MemoryLoad, p.HdLoad));
    }

    [Fact]
    public void Dust_dry_paste_and_a_missing_cooler_heat_the_machine()
    {
        var machine = Machine(Basic);
        (machine.Dust, machine.ThermalPaste) = (100, 0);
        // Compared with the clean idle machine, the processor fan rises from 20 to 171 and the
        // first temperature from 26 to 86.
        var neglected = Run(machine, ProgramId.Desktop)!.Value;
        machine.Take(MachineSlot.ProcessorCooler);
        // Without its cooler the fan reads 0 and the processor goes to 255, but the machine still
        // gives a result, unlike one with a required part missing.
        var uncooled = Run(machine, ProgramId.Desktop)!.Value;

        Assert.Equal((171, new Temperatures(86, 68, 60, 60, 60, 0)), (neglected.CpuFan, neglected.Temperature));
        Assert.Equal((0, 255), (uncooled.CpuFan, uncooled.Temperature.Processor));
    }

    /// <summary>
    /// Each replaced text occurs once in Basic, so exactly one slot changes. Model 99 stands for a
    /// part the catalog does not know, which counts like a missing one.
    /// </summary>
    [Theory]
    [InlineData("7-1", "0-0")]
    [InlineData("7-1", "7-99")]
    [InlineData("3-1", "0-0")]
    [InlineData("4-1", "4-99")]
    [InlineData("5-1", "0-0")]
    [InlineData("6-1", "6-19")]
    public void A_machine_does_not_run_with_a_part_missing_or_unknown(string part, string instead) =>
        Assert.Null(Run(Machine(Basic.Replace(part, instead)), ProgramId.Tank));

    [Theory]
    [InlineData(1, new[] { MachineSlot.Screen, MachineSlot.VideoCard, MachineSlot.CaseCooler, MachineSlot.Memory1 }, true)]
    [InlineData(1, new[] { MachineSlot.Mouse }, false)]
    [InlineData(1, new[] { MachineSlot.ProcessorCooler }, false)]
    [InlineData(1, new[] { MachineSlot.Memory1, MachineSlot.Memory2 }, false)]
    [InlineData(1, new[] { MachineSlot.Cabinet }, false)]
    [InlineData(2, new[] { MachineSlot.Mouse }, true)]
    [InlineData(3, new[] { MachineSlot.Mouse, MachineSlot.Keyboard }, false)]
    public void The_parts_check_asks_for_what_the_platform_needs(int cabinet, MachineSlot[] taken, bool passes)
    {
        var machine = Machine(WithCard.Replace("2-1", $"2-{cabinet}"));
        // Both are worn out and of the same model, yet the first case passes: the check asks
        // whether the slots are filled, not what condition the parts are in. One memory module of
        // the two is enough, but not none.
        machine[MachineSlot.Mouse] = machine[MachineSlot.Keyboard] = new Part(PartKind.Peripheral, 1, Condition: 0);
        foreach (var slot in taken)
            machine.Take(slot);

        Assert.Equal(passes, PartsCheck.Passes(machine));
    }

    static MachineRecord Machine(string composition) => new(new Player(), 0) { State = BenchState.Owned, Whole = WholeMachine.BrandNew(composition) };

    static Performance? Run(MachineRecord machine, ProgramId program, ProgramMode mode = ProgramMode.Opened, ProgramId? tagged = null)
    {
        var state = new StationState { Power = 2, Program = program, ProgramMode = mode };
        // A program with a window also goes on the taskbar. Passing tagged puts another one there
        // in its place, while program stays in front.
        if ((tagged ?? program).HasWindow())
            state.TryTag(tagged ?? program);
        return PerformanceModel.Of(machine, state);
    }
}
