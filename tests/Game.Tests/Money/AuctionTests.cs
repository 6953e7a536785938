/*
 * Follows machines through the auction, from the listing form to the sale, the return or the
 * claim, and checks the form's messages when nothing can be listed. The constructor gives each
 * test a machine on the second bench and dice that the test controls. Midnights move the auctions
 * on, so the tests arrange a lot, pass some days and then press the button that settles it. Three
 * numbers must agree throughout: the lot's price, the player's coins and what the window shows.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.Money;

public class AuctionTests
{
    readonly GameRig rig;
    readonly MachineRecord pc;
    /// <summary>
    /// Read by the dice at every draw, so a test can let strangers bid during chosen midnights
    /// only.
    /// </summary>
    bool strangersBid;

    public AuctionTests()
    {
        // A chance of one in some number comes up on a draw of 0.
        rig = new GameRig(cafe => cafe.Tutorial.Complete(TutorialMission.ListAuction), new LoadedDice((low, high) => strangersBid && high == 19 ? low : high));
        pc = rig.Cafe.Equip(MachineIndex.OfBench(1), prebuilt: 4);
    }

    AuctionLot Listed => rig.Cafe.Auctions.Own[0];

    [Fact]
    public void A_running_machine_is_switched_off_listed_at_half_its_value_and_sold_to_the_top_bidder()
    {
        // The value is read now because listing takes the machine off the bench.
        var (station, price) = (rig.Game.Stations.PowerOn(pc.Index), pc.Whole.Value / 2);
        rig.ListMachine(bench: 1);
        Assert.False(station.State.IsOn);
        // Only the cabinet with its contents is listed; the screen stays on the bench.
        Assert.True(rig.Cafe.Benches[1].IsVacant && pc[MachineSlot.Screen].IsPresent);
        Assert.True(rig.Sees("Gabinete Micro Socket 2.0 e DDR2") && rig.Sees("Atual: 0") && rig.Sees("FALTAM 10 DIAS"));
        Assert.Contains(rig.Texts, text => text.StartsWith("Gabinete Micro\nProcessador 1.4GHZ Dual Core 2.0\nHD 256GB 80MB/s - HD 256GB 80MB/s\nMemoria"));

        strangersBid = true;
        // Two midnights bring two bids: the first meets the asking price and the second adds 100.
        // The sale therefore leaves 5000 + price + 100 coins.
        rig.PassMidnights(2);
        strangersBid = false;
        rig.Click("Próximo", "TERMINAR", "RECEBER");
        Assert.True(rig.Sees("Venda Realizada") && rig.Sees($"{5000 + price + 100}"));
        Assert.True(Listed.IsEmpty && rig.Cafe.Missions.IsDone(MissionTab.Basic, (int)BasicMission.AuctionSell1));
    }

    [Fact]
    public void An_unsold_machine_comes_back_as_it_was_when_a_bench_is_free()
    {
        (pc.Dust, pc.Virus, pc.ThermalPaste) = (11, 22, 33);
        pc.Apps.TryAdd(5);
        pc.Games.TryAdd(2);
        // A copy is needed, since the game goes on writing to the player's own table.
        var before = rig.Player.byteTableWork.Clone();
        rig.ListMachine(bench: 1);

        // A cabinet on the bench blocks the return. The lot must survive that refusal, so that the
        // second GUARDAR, with the bench free again, can still succeed.
        pc[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, 1);
        rig.Click("CANCELAR", "GUARDAR");
        Assert.True(rig.Sees("Armazenamento Cheio!"));

        pc[MachineSlot.Cabinet] = Part.None;
        rig.Click("OK", "GUARDAR");
        Assert.Equal(before, rig.Player.byteTableWork);
        Assert.True(Listed.IsEmpty);
    }

    [Fact]
    public void A_lot_is_bid_on_for_free_and_paid_for_when_it_is_claimed()
    {
        // TakeWhole empties the bench, which leaves room for the same machine to come back when
        // the lot is claimed.
        rig.Cafe.Auctions.Market[3].Start(pc.TakeWhole(), price: 600);
        // One coin short of the price: the bid must go through all the same, and only the claim is
        // refused.
        rig.Player.coin = 599;
        rig.OpenApp(MainPcApp.Auction);
        // Pressing PAGO must not raise the player's own bid, so the price stays at 600 and the
        // next at 700.
        rig.Click("Próximo", "PAGAR", "PAGO");
        Assert.True(rig.Sees("Atual: 600") && rig.Sees("Prox: 700"));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.BidAuction));

        rig.PassMidnights(10);
        rig.Click("Próximo", "RESGATAR");
        Assert.True(rig.Sees("ZazOzovev Insuficientes Para a Compra"));

        rig.Player.coin = 600;
        rig.Click("OK", "RESGATAR");
        Assert.True(rig.Sees("Pagamento Realizado"));
        Assert.Equal((0, 4), (rig.Player.coin, pc[MachineSlot.Cabinet].Model));
        Assert.True(rig.Cafe.Missions.IsDone(MissionTab.Basic, (int)BasicMission.AuctionBuy1));
    }

    /// <summary>
    /// Letters are dropped, and leading zeros alone make 0, which is refused. Eleven nines are cut
    /// to the first nine.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("000", 0)]
    [InlineData("abc", 0)]
    [InlineData("1", 1)]
    [InlineData("99999999999", 999_999_999)]
    public void The_price_is_a_whole_number_of_up_to_nine_digits(string typed, int price)
    {
        rig.StartListing(bench: 1);
        // Clears the price already in the field; nine strokes are enough for the longest one
        // allowed.
        for (var digit = 0; digit < 9; digit++)
            rig.Stage.Input.Strike(Key.Backspace);
        rig.Type(typed);
        rig.Click("ANUNCIAR");
        Assert.Equal((price, price == 0), (Listed.Minimum, rig.Sees("Defina um Valor")));
    }

    /// <summary>The form over a bench without a machine of the player's own points to the bench that has one, and lists nothing.</summary>
    [Fact]
    public void A_customers_machine_cannot_be_listed()
    {
        rig.Cafe.StartJob(2, bench: 0);
        rig.StartListing(bench: 0);
        Assert.True(rig.Sees("Só vai a leilão uma máquina sua que esteja em uma mesa de trabalho.\nEscolha a mesa onde ela está."));
        Assert.False(rig.CanPress("ANUNCIAR") || rig.CanPress("Preço"));

        // Labels count from 1, so Mesa 2 is bench 1, where the player's machine stands. The
        // customer's machine must keep its state when that one is listed.
        rig.Click("Mesa 2", "ANUNCIAR");
        Assert.Equal((2, false), (rig.Cafe.Benches[0].Machine.State, Listed.IsEmpty));
    }

    /// <summary>
    /// A new player at the listing step, whose only machine stands at a table of the floor, used to see the form close with
    /// nothing said: it says what can be sold and how to put it there, and what it says is enough to list the machine.
    /// </summary>
    [Fact]
    public void With_nothing_to_sell_on_any_bench_the_form_says_what_can_be_sold_and_how_to_bring_it()
    {
        var beginner = new GameRig(cafe =>
        {
            cafe.CompleteTutorial(through: TutorialMission.ListAuction - 1);
            // The bench belongs to the player but holds no machine; the only one is equipped at
            // station 0.
            cafe.Benches[0].Machine.State = BenchState.Owned;
            cafe.Equip(0);
        });
        beginner.StartListing();
        beginner.Click("Mesa 1");
        Assert.True(beginner.Sees("Só vai a leilão uma máquina sua que esteja em uma mesa de trabalho.\n" +
            "Arraste um gabinete do estoque até uma delas, ou segure o gabinete de uma mesa do salão e solte em Bancada."));
        Assert.False(beginner.CanPress("ANUNCIAR"));

        // Does what the message says, from the station to the bench, to prove that the advice
        // leads to a listing.
        beginner.BackToFloor();
        beginner.TapFloor(FloorSpot.Station, 0);
        beginner.CarryPart("Gabinete", "Bancada");
        beginner.BackToFloor();
        beginner.ListMachine();
        Assert.False(beginner.Cafe.Auctions.Own[0].IsEmpty);
        Assert.True(beginner.Cafe.Tutorial.IsDone(TutorialMission.ListAuction));
    }

    [Fact]
    public void With_every_own_lot_taken_the_form_says_how_to_free_one()
    {
        // Whole is used and not TakeWhole, so the machine stays on its bench and the lack of a
        // free lot is the only obstacle.
        foreach (var lot in rig.Cafe.Auctions.Own)
            lot.Start(rig.Cafe.Benches[1].Machine.Whole, price: 100);
        rig.StartListing(bench: 1);
        Assert.True(rig.Sees("Seus 5 espaços de anúncio estão em uso.\nTermine um anúncio e use RECEBER ou GUARDAR para liberar o espaço."));
        Assert.False(rig.CanPress("ANUNCIAR"));
    }

    [Fact]
    public void The_first_listing_brings_a_market_lot_to_bid_on()
    {
        // No market lot is arranged here, so the one that can be paid for must have come with the
        // listing.
        var beginner = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0)));
        beginner.ListMachine();
        beginner.Click("Inicial");
        Assert.True(beginner.CanPress("PAGAR"));
    }
}
