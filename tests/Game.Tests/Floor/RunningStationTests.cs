/*
 * Runs machines through the Stations class and checks what being on does to them: programs and
 * their taskbar tags, wear, heat, and the price of the owner's machine. The shared rig equips two
 * floor places and the first bench, and xUnit builds the class anew for each test, so no wear
 * carries over. Time moves only through Ticks, and wear falls due on the 31st tick without a
 * break, which is why tests stop at 30 and then add one.
 */
using static TovikCafe.Rules.ProgramId;

namespace TovikCafe.Tests.Floor;

public class RunningStationTests
{
    /// <summary>
    /// Bench indexes follow those of the floor places, so the count of places is the index of the
    /// first bench.
    /// </summary>
    const int Bench = MachineIndex.FloorPlaces;

    readonly GameRig rig = new(cafe =>
    {
        cafe.Equip(0, prebuilt: 6);
        cafe.Equip(1);
        cafe.Equip(Bench);
    });

    Stations Stations => rig.Game.Stations;

    [Fact]
    public void The_taskbar_keeps_the_four_newest_programs_and_loads_each_window_once()
    {
        var stations = new Stations(rig.Cafe);
        var station = stations.PowerOn(0);
        var windows = new List<(ProgramId, bool)>();
        stations.WindowRequested += (_, program, isLoaded) => windows.Add((program, isLoaded));

        // Snake to Paint fill the four tags. HardwareInfo gets neither tag nor window, the second
        // PcClear changes nothing, and Navegador pushes out Snake, the oldest.
        foreach (var program in (ProgramId[])[Snake, PcClear, Run, Paint, HardwareInfo, PcClear, Navegador])
            stations.alterProgramTable(station, program, ProgramMode.Opened);
        stations.alterProgramTable(station, Run, ProgramMode.Ready);
        Assert.Equal([Navegador, Paint, Run, PcClear], station.State.Tags);
        Assert.Equal([(Snake, false), (PcClear, false), (Run, false), (Paint, false), (Navegador, false), (Run, true)], windows);

        foreach (var program in (ProgramId[])[Navegador, Paint, Run])
            station.State.Untag(program);
        // Only PcClear is left, so Snake goes in front of it and None fills the row up to four.
        stations.alterProgramTable(station, Snake, ProgramMode.Opened);
        Assert.Equal([Snake, PcClear, None, None], station.State.Tags);
    }

    [Fact]
    public void A_machine_that_cannot_run_goes_off_keeps_its_customer_and_ignores_programs()
    {
        var station = Stations.PowerOn(1);
        station.State.Customer = 4;
        // Taken straight from the record, so the station itself must notice that it can no longer
        // run.
        station.Machine.Take(MachineSlot.Supply);

        Stations.alterProgramTable(station, Snake, ProgramMode.Opened);
        Stations.alterProgramTable(station, Desktop, ProgramMode.Opened);

        Assert.Equal((false, None, 4), (station.State.IsOn, station.State.Program, station.State.Customer));
    }

    [Fact]
    public void Thirty_one_ticks_in_a_row_wear_each_part_by_its_load()
    {
        var (station, onBench) = (Stations.PowerOn(0), Stations.PowerOn(Bench));
        var machine = station.Machine;
        Ticks(30);
        // Switching off after 30 ticks starts this station's count again, while the bench goes on
        // to its 31st and loses paste without gathering dust.
        Stations.SwitchOff(station);
        Ticks(1);
        Assert.Equal((0, 99), (onBench.Machine.Dust, onBench.Machine.ThermalPaste));

        Stations.PowerOn(0).State.TryTag(Navegador);
        // Loads on both sides of the steps: up to 50 costs 1 point, above 50 costs 2 and above 90
        // costs 3. So 91 takes the processor to 97, and 90 and 51 take drive and memory to 98.
        station.State.Performance = station.State.Performance with { CpuLoad = 91, HdLoad = 90, MemoryLoad = 51, SystemLoad = 50 };
        Ticks(30);
        Assert.Equal(100, machine.ThermalPaste);

        Ticks(1);
        MachineSlot[] slots =
            [MachineSlot.Processor, MachineSlot.Hd2, MachineSlot.Memory4, MachineSlot.Motherboard,
                MachineSlot.CaseCooler, MachineSlot.Screen, MachineSlot.Mouse];
        Assert.Equal([97, 98, 98, 99, 97, 99, 99], slots.Select(slot => machine[slot].Condition));
        Assert.Equal((1, 1, 99, 0), (machine.Dust, machine.Virus, machine.ThermalPaste, onBench.Machine.Virus));
    }

    /// <summary>
    /// Place 0 has a second drive and runs on without Hd1; the machine at place 1 doesn't. A screen
    /// isn't needed to stay on.
    /// </summary>
    [Theory]
    [InlineData(0, MachineSlot.Hd1, true)]
    [InlineData(1, MachineSlot.Hd1, false)]
    [InlineData(1, MachineSlot.Processor, false)]
    [InlineData(1, MachineSlot.Screen, true)]
    public void A_part_that_wears_out_stops_the_machine_unless_it_can_do_without(int place, MachineSlot slot, bool runsOn)
    {
        var station = Stations.PowerOn(place);
        station.Machine[slot] = station.Machine[slot] with { Condition = 1 };
        Ticks(31);

        Assert.Equal((0, runsOn), (station.Machine[slot].Condition, station.State.IsOn));
    }

    [Theory]
    [InlineData(70, true)]
    [InlineData(71, false)]
    public void One_degree_over_a_limit_switches_off_at_the_next_tick(int degrees, bool runsOn)
    {
        var state = Stations.PowerOn(1).State;
        // The supply's limit is 70 degrees, and reaching it is still allowed.
        state.Performance = state.Performance with { Temperature = state.Performance.Temperature with { Supply = degrees } };
        Ticks(1);

        Assert.Equal(runsOn, state.IsOn);
    }

    [Fact]
    public void The_owners_machine_is_worth_its_cabinet_and_what_is_left_of_its_parts()
    {
        var machine = rig.Cafe.Machines[Bench];
        machine[MachineSlot.Hd1] = new Part(PartKind.Hd, 4, Condition: 50);
        machine.Dust = 80;
        // The terms add up to 1492. The half-worn drive makes condition count in the price, while
        // the cabinet counts in full.
        Assert.Equal(150 + 350 + 450 + 182 + 150 + 130 + 80, machine.getFuncPricePc());

        machine.State = 5;
        Assert.Equal(0, machine.getFuncPricePc());
    }

    void Ticks(int count)
    {
        // Each step must give exactly one tick, or the tests that tell 30 from 31 would fail.
        for (var tick = 0; tick < count; tick++)
            rig.Step(5.1f);
    }
}
