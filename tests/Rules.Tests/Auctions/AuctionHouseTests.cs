/*
 * Drives auction lots through whole days and single rounds, then reads their price, time left and
 * allowed action. The tests share one catalogue machine, a cafe and dice with a fixed seed; xUnit
 * builds a new instance for each case, so no lot or roll carries over. A lot is either filled by
 * the house as days pass or started by hand, and the house must advance before bids or expiry
 * show.
 */
namespace TovikCafe.Rules.Tests;

public class AuctionHouseTests
{
    static readonly WholeMachine Basic = ((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 1)).Machine;

    readonly Cafe cafe = new(new Player());
    readonly Dice dice = new(seed: 1);

    AuctionHouse House => cafe.Auctions;

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(24)]
    public void A_market_machine_is_made_of_parts_that_fit_and_priced_below_its_value(int level)
    {
        // The level is derived from experience, so this must be set before the house makes a
        // machine.
        cafe.Player.xp = (int)PlayerLevel.Threshold(level);
        var (lot, pc) = (House.Market[0], cafe.Benches[0].Machine);
        for (var made = 0; made < 400; made++)
        {
            // Several days may pass before the market fills the lot, hence a loop and not a single
            // call.
            while (lot.IsEmpty)
                House.Advance(day: true, dice);
            // The opening price is at least half the value and strictly below it: 500 to 999 for a
            // machine worth 1000.
            Assert.InRange(lot.Minimum, lot.Machine.Value / 2, lot.Machine.Value - 1);
            Assert.Equal((lot.Minimum, lot.Minimum, 10), (lot.Current, lot.Next, lot.DaysLeft));

            pc.Whole = lot.Close();
            var board = pc.Motherboard!;
            Assert.True(board.Level >= level);
            Assert.Equal(board.Socket, pc.Processor!.Socket);
            Assert.InRange(pc.Drives.Count(), 1, board.DriveSlots);
            Assert.InRange(pc.Memories.Count(), 1, board.MemorySlots);
            Assert.All(pc.Memories, module => Assert.Equal(board.MemoryGeneration, module.Generation));
            Assert.Equal(CoolerType.ProcessorCooler, pc.Mounted<CoolerItem>(MachineSlot.ProcessorCooler)!.Type);
            // An empty case cooler slot gives null here, which also passes.
            Assert.NotEqual(CoolerType.ProcessorCooler, pc.Mounted<CoolerItem>(MachineSlot.CaseCooler)?.Type);
            Assert.DoesNotContain(Licences.OsModel, pc.Apps.Installed);
            Assert.True(pc.HasOs || (pc.Virus == 0 && !pc.Games.Installed.Any()));
            Assert.InRange(pc.ThermalPaste, 50, 99);
        }
    }

    [Theory]
    [InlineData(-1, 500)]
    [InlineData(0, 100)]
    public void Strangers_bid_five_times_as_often_on_a_bargain(int aboveValue, int inTenThousand)
    {
        var (lot, bids) = (House.Own[0], 0);
        for (var round = 0; round < 10_000; round++)
        {
            // Restarting the lot clears the last round's bid, so each round counts on its own.
            lot.Start(Basic, Basic.Value + aboveValue);
            House.Advance(day: false, dice);
            bids += lot.Current > 0 ? 1 : 0;
        }

        // A quarter either way is allowed for chance: 375 to 625 bids when 500 are expected, 75 to
        // 125 when 100 are.
        Assert.InRange(bids, inTenThousand * 0.75, inTenThousand * 1.25);
    }

    [Fact]
    public void When_time_is_up_only_a_market_lot_that_the_player_does_not_lead_vanishes()
    {
        AuctionLot won = House.Market[0], lost = House.Market[1], own = House.Own[0];
        foreach (var lot in new[] { won, lost, own })
            lot.Start(Basic, price: 600);
        won.Bid(byPlayer: true);
        lost.Bid(byPlayer: true);
        lost.Bid(byPlayer: false);
        // The first bid takes the price of 600 and the second 700, so the next one must be 800.
        Assert.Equal((700, 800), (lost.Current, lost.Next));

        // Twelve days outlast the ten that a new market lot gets.
        for (var day = 0; day < 12; day++)
            House.Advance(day: true, new NoLuck());
        Assert.Equal((LotAction.Claim, LotAction.None, LotAction.TakeBack), (won.Action, lost.Action, own.Action));
        Assert.All(lost.Machine.Parts, part => Assert.True(part.IsEmpty));
    }

    sealed class NoLuck() : Dice(seed: 0)
    {
        /// <summary>
        /// With the roll held at its upper bound no stranger outbids the player, so the lead on the
        /// won lot lasts to the end.
        /// </summary>
        public override int Between(int low, int high) => high;
    }
}
