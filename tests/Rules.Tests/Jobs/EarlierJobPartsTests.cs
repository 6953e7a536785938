using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules.Tests;

public class EarlierJobPartsTests
{
    /// <summary>
    /// A customer's console machine takes the parts that its job lists now in place of the earlier ones that it still holds, in the
    /// same condition: processor 4 on its socket-2 board, and supply 3 as it came. A part that isn't the one it came with stays.
    /// </summary>
    [Theory]
    [InlineData(15, 3, 4, 3, 80, 3, 4)] // as it came
    [InlineData(13, 3, 4, 3, 37, 3, 3)] // the player's own supply of the earlier model
    [InlineData(17, 3, 4, 5, 80, 3, 5)] // the player's own supply of another model
    [InlineData(22, 3, 6, 3, 80, 6, 4)] // the player's own processor, beside the supply it came with
    [InlineData(16, 2, 4, 3, 80, 4, 4)] // the player's own board, which takes the earlier processor
    [InlineData(14, 2, 4, 3, 37, 4, 3)] // the player's own board and supply
    [InlineData(19, 4, 4, 3, 80, 4, 3)] // a job that always listed supply 4
    [InlineData(BenchState.Owned, 3, 4, 3, 80, 4, 3)] // the player's own machine
    public void Only_a_console_job_as_it_came_takes_the_parts_that_it_lists_now(
        int state, int board, int processor, int supply, int supplyCondition, int processorAfter, int supplyAfter)
    {
        var cafe = new Cafe(new Player());
        var bench = cafe.Benches[1];
        bench.Machine.Whole = ServiceCatalog.stringServiceAux(state == BenchState.Owned ? 15 : state).Machine;
        bench.Machine.State = state;
        (bench.Machine[Motherboard], bench.Machine[Processor], bench.Machine[Supply]) =
            (new(PartKind.Motherboard, board, 80), new(PartKind.Processor, processor, 33), new(PartKind.Supply, supply, supplyCondition));
        var before = bench.Machine.Whole;

        var changed = EarlierJobParts.Refit(bench);

        Assert.Equal((processor, supply) != (processorAfter, supplyAfter), changed);
        Assert.Equal(
            before.Parts.Select(part => part.Kind == PartKind.Processor ? part with { Model = processorAfter }
                : part.Kind == PartKind.Supply ? part with { Model = supplyAfter } : part),
            bench.Machine.Whole.Parts);
        Assert.False(EarlierJobParts.Refit(bench));
    }
}
