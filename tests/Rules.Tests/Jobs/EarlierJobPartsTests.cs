using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules.Tests;

public class EarlierJobPartsTests
{
    /// <summary>
    /// A customer's console machine that was saved with processor 4 and supply 3 takes the parts that its job lists now, in
    /// place and in the same condition; a part that can't be the one it came with stays.
    /// </summary>
    [Theory]
    [InlineData(15, 3, 4, 3, 3, 4)] // as it came
    [InlineData(17, 3, 4, 5, 3, 5)] // the player's own supply
    [InlineData(22, 3, 6, 3, 6, 4)] // the player's own processor
    [InlineData(16, 2, 4, 3, 4, 4)] // the player's own board, of the earlier processor's socket
    [InlineData(19, 4, 6, 3, 6, 3)] // a job that always listed supply 4
    [InlineData(BenchState.Owned, 3, 4, 3, 4, 3)] // the player's own machine
    public void Only_the_parts_that_a_console_job_came_with_are_changed(
        int state, int board, int processor, int supply, int processorAfter, int supplyAfter)
    {
        var cafe = new Cafe(new Player());
        var bench = cafe.Benches[1];
        bench.Machine.Whole = ServiceCatalog.stringServiceAux(state == BenchState.Owned ? 15 : state).Machine;
        bench.Machine.State = state;
        (bench.Machine[Motherboard], bench.Machine[Processor], bench.Machine[Supply]) =
            (new(PartKind.Motherboard, board, 80), new(PartKind.Processor, processor, 33), new(PartKind.Supply, supply, 57));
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
