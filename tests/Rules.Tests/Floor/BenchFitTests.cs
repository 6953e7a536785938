/*
 * Checks where a part or a whole machine lands when it is moved from a cafe station to the repair
 * benches. Each case dresses a bench with a cabinet and peripherals, calls BenchFit.TryMove, and
 * then looks at both ends of the move. A refused move must leave the source as it was.
 */
using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules.Tests;

public class BenchFitTests
{
    /// <summary>
    /// These are model numbers of the Cabinet kind, with 0 for a bench that has none.
    /// </summary>
    const int NoCabinet = 0, PcCase = 1, ConsoleBase = 2, ArcadeFrame = 3;
    /// <summary>
    /// These are model numbers of the Peripheral kind. The pad and the headset have a slot of their
    /// own, but a gamepad or joystick may take the mouse or the keyboard slot.
    /// </summary>
    const int AMouse = 1, AKeyboard = 2, APad = 3, AHeadset = 4, AJoystick = 5, AGamepad = 6;

    readonly Cafe cafe = new(new Player());

    // The bench's peripherals are given in slot order, with 0 for an empty slot.
    [Theory]
    [InlineData(Mouse, AMouse, NoCabinet, new int[0], Mouse)]
    [InlineData(Mouse, AMouse, ConsoleBase, new int[0], null)]
    [InlineData(Mouse, AMouse, PcCase, new[] { AMouse }, null)]
    [InlineData(Keyboard, AKeyboard, NoCabinet, new[] { AGamepad }, null)]
    [InlineData(Mouse, AKeyboard, PcCase, new int[0], null)]
    [InlineData(MousePad, APad, PcCase, new[] { AMouse }, MousePad)]
    [InlineData(MousePad, APad, NoCabinet, new int[0], null)]
    [InlineData(Keyboard, AGamepad, NoCabinet, new int[0], Mouse)]
    [InlineData(Mouse, AGamepad, ConsoleBase, new[] { AGamepad, 0, AHeadset }, Keyboard)]
    [InlineData(Mouse, AGamepad, NoCabinet, new[] { AMouse }, null)]
    [InlineData(Mouse, AGamepad, NoCabinet, new[] { 0, AKeyboard }, null)]
    [InlineData(Mouse, AJoystick, ArcadeFrame, new[] { AJoystick }, Keyboard)]
    [InlineData(Mouse, AJoystick, ArcadeFrame, new[] { AJoystick, AJoystick }, null)]
    [InlineData(Mouse, AJoystick, NoCabinet, new[] { 0, 0, 0, AHeadset }, null)]
    [InlineData(MousePad, AHeadset, PcCase, new[] { 0, 0, APad }, HeadSet)]
    [InlineData(HeadSet, AHeadset, ConsoleBase, new int[0], MousePad)]
    [InlineData(HeadSet, AHeadset, NoCabinet, new int[0], null)]
    public void A_peripheral_goes_where_its_kind_belongs(MachineSlot from, int model, int cabinet, int[] onBench, MachineSlot? to)
    {
        // Condition 37 tells the moved part from one of the same model already on the bench,
        // because parts compare by value.
        var (station, bench, part) = (cafe.Machines[0], BenchWith(0, cabinet, onBench), new Part(PartKind.Peripheral, model, 37));
        station[from] = part;

        Assert.Equal(to is not null, BenchFit.TryMove(station, from, cafe.Benches));
        Assert.Equal(to is null ? part : Part.None, station[from]);
        // Searching all the slots also catches a part that lands in the wrong place or in two
        // places at once.
        Assert.Equal(to is null ? [] : [to.Value], MachineSlots.All.Where(slot => bench[slot] == part));
    }

    [Theory]
    [InlineData(PcCase, new[] { AMouse, AKeyboard, APad, AHeadset }, true)]
    [InlineData(PcCase, new[] { 0, AJoystick }, false)]
    [InlineData(PcCase, new[] { 0, 0, AHeadset }, false)]
    [InlineData(ConsoleBase, new[] { AGamepad, 0, AHeadset }, true)]
    [InlineData(ConsoleBase, new[] { 0, 0, APad }, false)]
    [InlineData(ArcadeFrame, new[] { AJoystick }, true)]
    [InlineData(ArcadeFrame, new[] { 0, 0, 0, AHeadset }, false)]
    public void A_machine_goes_to_the_first_bought_bench_whose_peripherals_suit_it(int cabinet, int[] onBench, bool suits)
    {
        // Bench 0 stays as the cafe made it and is passed over, so bench 1 is tried first and
        // bench 2 is the fallback.
        var (picky, job) = (BenchWith(1, NoCabinet, onBench), BenchWith(2, NoCabinet, []));
        // This replaces the Owned state with a job number: a bench with a customer's job must
        // count as bought too.
        job.State = 7;
        cafe.Machines[0][Cabinet] = Part.New(PartKind.Cabinet, cabinet);

        Assert.True(BenchFit.TryMove(cafe.Machines[0], Cabinet, cafe.Benches));
        // Single demands exactly one cabinet in the whole cafe, so the station must be empty and
        // no second bench filled.
        Assert.Equal((suits ? picky : job).Index, Assert.Single(cafe.Machines, machine => !machine[Cabinet].IsEmpty).Index);
    }

    MachineRecord BenchWith(int number, int cabinet, int[] peripherals)
    {
        var bench = cafe.Benches[number].Machine;
        bench.State = BenchState.Owned;
        bench[Cabinet] = cabinet == NoCabinet ? Part.None : Part.New(PartKind.Cabinet, cabinet);
        // Zip stops at the shorter list, so a short array leaves the later slots alone. For
        // example, { 0, AJoystick } fills just the second slot.
        foreach (var (slot, model) in MachineSlots.Peripherals.Zip(peripherals).Where(pair => pair.Second != 0))
            bench[slot] = Part.New(PartKind.Peripheral, model);
        return bench;
    }
}
