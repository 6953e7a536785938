/*
 * Checks what happens when an item is dropped from a drawer onto a place on the floor. Each test
 * stores items through the café's drawers and moves them with TryPlace, then looks at both ends,
 * because a move must fill the target and empty the drawer, or change neither. The last test makes
 * thousands of random moves and compares everything in the café with a separately kept list.
 */
namespace TovikCafe.Rules.Tests;

public class PlacementTests
{
    /// <summary>
    /// A part is written as kind-model, the form that MachineComposition.Parse reads.
    /// </summary>
    const string Pc = "2-1", Console = "2-2", Arcade = "2-3", Screen = "1-1", Board = "3-1", Tool = "12-1";
    const string Mouse = "10-1", Keyboard = "10-2", MousePad = "10-3", Headset = "10-4", Joystick = "10-5", Gamepad = "10-6";
    /// <summary>
    /// Places share one numbering across the floor, and benches start at 34.
    /// </summary>
    const int Table = 0, ArcadePlace = 16, Bench = 34;

    readonly Cafe cafe = new(new Player());

    /// <summary>
    /// A bench target counts from the first bench, so place 34 becomes bench 0, while a station
    /// keeps its number.
    /// </summary>
    static FloorTarget TargetOf(int place) => MachineIndex.IsBench(place) ? new(FloorSpot.Bench, place - Bench) : new(FloorSpot.Station, place);

    static Part PartOf(string text) => MachineComposition.Parse(text)[0];

    // What stands at the place is a list of slot=part; the last column is the slot that the dropped part takes, 0 when refused.
    [Theory]
    [InlineData(Table, "", Pc, 2)]
    [InlineData(Table, "", Arcade, 0)]
    [InlineData(ArcadePlace, "", Console, 0)]
    [InlineData(ArcadePlace, "", Arcade, 2)]
    [InlineData(Bench, "", Arcade, 2)]
    [InlineData(Table, $"2={Pc}", Pc, 0)]
    [InlineData(Table, $"17={Headset}", Console, 2)]
    [InlineData(Table, $"18={Headset}", Console, 0)]
    [InlineData(Bench, $"15={Gamepad}", Pc, 0)]
    [InlineData(ArcadePlace, "", Screen, 1)]
    [InlineData(Table, $"1={Screen}", Screen, 0)]
    [InlineData(Table, "", Headset, 0)]
    [InlineData(Table, $"2={Pc}", Headset, 18)]
    [InlineData(Table, $"2={Console}", Headset, 17)]
    [InlineData(Table, $"2={Console} 15={Gamepad}", Gamepad, 16)]
    [InlineData(Table, $"2={Console}", Keyboard, 0)]
    [InlineData(Table, $"16={Gamepad}", Mouse, 0)]
    [InlineData(Table, $"15={Mouse} 18={Headset}", MousePad, 17)]
    [InlineData(Table, $"17={Headset}", Gamepad, 15)]
    [InlineData(Table, $"17={Headset}", Joystick, 0)]
    [InlineData(Table, $"15={Joystick}", Joystick, 16)]
    [InlineData(Table, "", Board, 0)]
    [InlineData(Table, "", Tool, 0)]
    public void A_part_takes_the_slot_that_the_place_has_for_it(int place, string standing, string dropped, int slot)
    {
        // The slot depends on the machine: a headset takes 18 beside a computer but 17 beside a
        // console, where a computer has its mouse pad. Peripherals already standing therefore
        // limit which machine may follow, so a headset in 18 refuses a console.
        var machine = cafe.Machines[place];
        machine.State = BenchState.Owned;
        foreach (var pair in standing.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('=')))
            machine[(MachineSlot)int.Parse(pair[0])] = PartOf(pair[1]);
        // The odd condition tells the dropped part from one of the same model already standing
        // there, so the search below cannot find the wrong one.
        var part = PartOf(dropped) with { Condition = 37 };
        cafe.Drawers.TryStore(part);

        Assert.Equal(slot != 0, cafe.TryPlace(cafe.Drawers[0], 0, TargetOf(place)));
        // Array.Find gives the enum's default, 0, when no slot holds the part, which matches the 0
        // that marks a refusal.
        Assert.Equal(slot, (int)Array.Find(MachineSlots.All, taken => machine[taken] == part));
        Assert.Equal(slot != 0, cafe.Drawers[0].IsFree);
    }

    [Fact]
    public void A_bench_takes_loose_parts_and_tools_once_it_is_bought_and_the_drawer_closes_up()
    {
        var (drawer, bench) = (cafe.Drawers[0], cafe.Benches[0]);
        Part[] stored = [PartOf(Board), PartOf(Tool) with { Condition = 0 }, PartOf(Mouse)];
        Array.ForEach(stored, part => cafe.Drawers.TryStore(part));
        // With the first two trays taken, the board has to land in the third.
        bench.Trays[0] = bench.Trays[1] = PartOf("4-1");
        Assert.False(cafe.TryPlace(drawer, 0, TargetOf(Bench)));

        bench.Machine.State = 7;
        // Both calls name cell 0. This works only because the drawer closes up after the first,
        // bringing the tool forward.
        Assert.True(cafe.TryPlace(drawer, 0, TargetOf(Bench)) && cafe.TryPlace(drawer, 0, TargetOf(Bench)));
        // The tool's condition becomes its charge, so a used-up can arrives with 0 and is not
        // refilled by the move.
        Assert.Equal((stored[0], new ToolRecord(ToolId.AirCan, Charge: 0)), (bench.Trays[2], bench.Tools[0]));
        Assert.Equal((stored[2], Part.None), (drawer[0], drawer[1]));
    }

    [Fact]
    public void A_machine_brings_its_software_and_paste_and_ends_the_benchs_job()
    {
        var bench = cafe.Machines[Bench];
        bench.State = 7;
        // The first cell of each list is not a program: the 3 comes back as HasOs and the 40 as
        // Virus. Programs follow from the second cell, so app 1 and game 2 end up at index 0 on
        // the bench.
        cafe.Drawers.TryStore(((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 1)).Machine with { Apps = [3, 1], Games = [40, 2], ThermalPaste = 55 });

        Assert.True(cafe.TryPlace(cafe.Drawers[0], 0, TargetOf(Bench)));
        Assert.Equal((BenchState.Owned, true, 1, 40, 2, 55), (bench.State, bench.HasOs, bench.Apps[0], bench.Virus, bench.Games[0], bench.ThermalPaste));
        // The whole drawer must be zero, or remains of the machine would be left in the save.
        Assert.All(cafe.Player.byteCabinet.Cast<byte>(), cell => Assert.Equal(0, cell));
    }

    [Fact]
    public void No_run_of_moves_makes_or_loses_an_item()
    {
        // The fixed seed makes a failing run repeat exactly.
        var random = new Random(5);
        int[] places = [0, 1, 16, 34, 35, 36];
        // The last place, 36, is left unowned, so moves that must be refused are tried too.
        foreach (var place in places[..^1])
            cafe.Machines[place].State = BenchState.Owned;
        var goods = Catalog.All.Where(item => item.Kind is <= PartKind.Peripheral or PartKind.Tool or PartKind.PrebuiltPc).ToArray();
        List<Part> expected = [];

        for (var move = 0; move < 4000; move++)
        {
            var (place, drawer) = (places[random.Next(places.Length)], cafe.Drawers[random.Next(Drawers.Count)]);
            var cell = drawer.Form == DrawerForm.Loose ? random.Next(4) : 0;
            var item = goods[random.Next(goods.Length)];
            switch (random.Next(10))
            {
                // When the unloading fails, 0 and 1 fall through to the case below 7 and become an
                // ordinary placement.
                case < 2 when cafe.TryUnload(PalletItem.Of(item)):
                    expected.AddRange(item is PrebuiltItem pc ? pc.Machine.Parts : [Part.New(item.Kind, item.Model)]);
                    break;
                case 2:
                    // The contents are taken off the list before the drawer is emptied, since they
                    // could not be read afterwards. Removing an empty part from the list has no
                    // effect on the comparison.
                    foreach (var binned in drawer.Form == DrawerForm.Machine ? drawer.Whole.Parts : [drawer[cell]])
                        expected.Remove(binned);
                    cafe.TryPlace(drawer, cell, new FloorTarget(FloorSpot.Trash));
                    break;
                case < 7:
                    cafe.TryPlace(drawer, cell, TargetOf(place));
                    break;
                default:
                    cafe.Drawers.TryStoreFrom(cafe.Machines[place],
                        random.GetItems([MachineSlot.Screen, MachineSlot.Cabinet, .. MachineSlots.Peripherals], 1)[0]);
                    break;
            }

            // Comparing after each move shows the first one that loses or doubles an item.
            Assert.Equal(Sorted(expected), Sorted(EverythingIn(cafe)));
        }
    }

    /// <summary>
    /// Empty slots are dropped and the rest put in one order, so only what exists counts and not
    /// where it lies.
    /// </summary>
    static Part[] Sorted(IEnumerable<Part> parts) => [.. parts.Where(part => !part.IsEmpty).OrderBy(part => (part.Kind, part.Model))];

    /// <summary>
    /// Machines include those standing on benches, so the benches add only their trays and tools.
    /// Tools are turned back into parts to be comparable.
    /// </summary>
    static Part[] EverythingIn(Cafe cafe) =>
    [
        .. Enumerable.Range(0, Drawers.Count).SelectMany(drawer => cafe.Drawers[drawer].Whole.Parts),
        .. cafe.Machines.SelectMany(machine => MachineSlots.All.Select(slot => machine[slot])),
        .. cafe.Benches.SelectMany(bench => Enumerable.Range(0, Rules.Bench.Slots).SelectMany(slot => new[] { bench.Trays[slot], bench.Tools[slot].AsPart })),
    ];
}
