/*
 * Checks where the goods of a delivery end up and which of them stay on the pallet. The unloading
 * tests prepare drawers, benches or counts, pass a text of items to Unload, and compare the
 * refused items it returns before looking at the places that should have changed. Items go in one
 * after another, so an earlier one can take the room that a later one needs. The last test covers
 * only the reading and writing of the text.
 */
namespace TovikCafe.Rules.Tests;

public class UnloadingTests
{
    readonly Cafe cafe = new(new Player());

    /// <summary>Unloads the items and gives those that found no room.</summary>
    string Unload(string items) => string.Join(';', PalletDelivery.Parse("0;" + items)!.Items.Where(item => !cafe.TryUnload(item)));

    /// <summary>
    /// Full here means that the drawers refuse one more screen.
    /// </summary>
    void FillDrawers()
    {
        while (cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1)))
        {
        }
    }

    [Fact]
    public void Each_kind_goes_to_its_own_place()
    {
        Assert.Equal("", Unload("1-1;2-1;3-1;12-3;15-4;11-2;13-3;14-1"));

        Assert.Equal(new Part(PartKind.Screen, 1, 100), cafe.Drawers[0][0]);
        Assert.Equal([new Part(PartKind.Cabinet, 1, 0), .. new Part[12]], cafe.Drawers[1].Whole.Parts);
        Assert.Equal((new Part(PartKind.Motherboard, 1, 100), new Part(PartKind.Tool, 3, 100)), (cafe.Drawers[2][0], cafe.Drawers[2][1]));
        // Games and programs are counted at one less than their model: 11-2 raises byteGames[1]
        // and 13-3 raises bytePrograms[2].
        Assert.Equal((1, 1, 1), (cafe.Food[FoodId.Popcorn], cafe.Player.byteGames[1], cafe.Player.bytePrograms[2]));

        var prebuilt = cafe.Drawers[3].Whole;
        Assert.Equal([0, 100, 100, 100, 0, 100, 0, 0, 0, 100, 0, 100, 0], prebuilt.Parts.Select(part => part.Condition));
        Assert.Equal((100, 0), (prebuilt.ThermalPaste, prebuilt.Apps.Sum()));
    }

    [Fact]
    public void With_full_drawers_the_benches_take_all_but_loose_parts_and_a_job_bench_only_tools()
    {
        FillDrawers();
        var (job, own) = (cafe.Benches[0], cafe.Benches[2]);
        (job.Machine.State, own.Machine.State) = (5, BenchState.Owned);

        // 3-1 is refused while the owned bench is still empty, 1-3 because 1-2 already stands
        // there, and 2-1 because the machine of 14-2 came before it.
        Assert.Equal("3-1;1-3;2-1", Unload("3-1;1-2;1-3;14-2;2-1;12-4"));
        Assert.Equal(2, own.Machine[MachineSlot.Screen].Model);
        Assert.Equal((PartKind.VideoCard, 100), (own.Machine[MachineSlot.VideoCard].Kind, own.Machine.ThermalPaste));
        Assert.Equal(new ToolRecord(ToolId.Screwdriver, 100), job.Tools[0]);
    }

    [Fact]
    public void A_full_shelf_or_licence_count_leaves_the_item_on_the_pallet()
    {
        (cafe.Food[FoodId.Cola], cafe.Food[FoodId.Popcorn], cafe.Player.byteGames[0]) = (3, 2, 254);
        // Popcorn goes from 2 to 3 and the game from 254 to 255, the most a byte can hold, so the
        // second of each stays behind.
        Assert.Equal("15-1;15-4;11-1", Unload("15-1;15-4;15-4;11-1;11-1"));
        Assert.Equal((3, 255), (cafe.Food[FoodId.Popcorn], cafe.Player.byteGames[0]));
    }

    [Fact]
    public void A_customers_machine_needs_a_vacant_bench_and_makes_it_the_jobs()
    {
        cafe.Benches[0].Machine.State = cafe.Benches[2].Machine.State = BenchState.Owned;
        cafe.Benches[0].Machine[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, 1);

        // Bench 0 is owned but holds a cabinet, so 100-5 lands on bench 2 and turns its state from
        // Owned to 5, which leaves no vacant bench for 100-6.
        Assert.Equal("100-6", Unload("100-5;100-6"));
        var (machine, job) = (cafe.Benches[2].Machine, ServiceCatalog.stringServiceAux(5).Machine);
        Assert.Equal(5, machine.State);
        Assert.Equal(job.Parts, machine.Whole.Parts);
        Assert.Equal((true, job.ThermalPaste), (machine.HasOs, machine.ThermalPaste));
    }

    [Theory]
    [InlineData("8;11-2;15-1", "8;11-2;15-1")]
    [InlineData("3;1-99;5-2;x;100-1;2-1-1", "3;5-2")]
    [InlineData("soon;1-1", "0;1-1")]
    [InlineData("4;100-99", null)]
    [InlineData("garbage", null)]
    [InlineData(null, null)]
    public void A_delivery_keeps_whatever_of_its_text_can_be_read(string? saved, string? read) => Assert.Equal(read, PalletDelivery.Parse(saved)?.ToString());
}
