/*
 * Checks what coin and pack purchases bring the player, and when a pack may be sold at all. A test
 * either presses the shop's buttons through a rig or calls Grant, which skips the sale and goes
 * straight to handing over the goods. xUnit builds the class anew for each test case, so the
 * shared rig starts afresh with 5000 coins. Drawers, benches and pallet are filled before the
 * purchase, because its outcome depends on the room that is left.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.MainPc;

public class CoinShopTests
{
    readonly GameRig rig = new();

    /// <summary>
    /// Evaluated lazily, so the drawers are read when an assertion walks the sequence, after the
    /// grant. One number per drawer fixes the order of filling as well as the models.
    /// </summary>
    IEnumerable<int> CabinetsInDrawers => Enumerable.Range(0, Drawers.Count).Select(drawer => rig.Cafe.Drawers[drawer].Whole[MachineSlot.Cabinet].Model);

    void Grant(BuyShopOption option) => rig.Game.Grants.returnBuyShop((int)option);

    /// <summary>
    /// Each machine takes a drawer to itself, from the first one on, so FillDrawers(5) leaves only
    /// the last of the six free.
    /// </summary>
    void FillDrawers(int count)
    {
        for (var drawer = 0; drawer < count; drawer++)
            rig.Cafe.Drawers.TryStore(((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 1)).Machine);
    }

    [Fact]
    public void The_shop_sells_each_pack_at_the_stores_price_and_pays_for_an_advert()
    {
        rig.Click("Loja de moedas", "R$ 1,99", "R$ 4,99", "R$ 9,99", "R$ 19,99", "R$ 49,99");
        Assert.Equal([0, 1, 2, 3, 4], rig.App.Bought);
        // The five packs add 92,000 between them to the 5000 the player starts with.
        Assert.Equal(5000 + 92_000, rig.Player.coin);

        // Counted here so that the advert alone is measured: 200 coins and a single save.
        var saves = rig.App.Saves;
        rig.Click("VER ANÚNCIO", "Fechar");
        Assert.Equal((97_200, saves + 1, false), (rig.Player.coin, rig.App.Saves, rig.Game.Panels.boolBlockClick));
    }

    /// <summary>
    /// Goods arrive some time after CONFIRMAR here, hence the waits in place of immediate
    /// assertions. The restart at the end shows that the balance and machines were stored and not
    /// merely held in memory.
    /// </summary>
    [Fact]
    public void A_coin_pack_and_a_level_pack_come_through_the_store_and_the_server_and_are_kept()
    {
        using var app = new AppRig().Play(arrange: cafe => cafe.CompleteTutorial(through: TutorialMission.OpenMainPc));
        app.Wait(1);
        var coins = app.Player.coin;

        app.Click("Loja de moedas", "Comprar 5000 moedas", "CONFIRMAR");
        app.WaitUntil(() => app.Player.coin == coins + 5000);
        app.Click("Fechar");
        app.OpenApp(MainPcApp.Shop);
        app.Click("Comprar pack", "CONFIRMAR");
        // Measured from the first balance: 5000 from the coin pack and 25,000 from the level pack.
        app.WaitUntil(() => app.Player.coin == coins + 30_000);
        app.Wait(3);

        using var again = app.Restart().Play();
        Assert.Equal((coins + 30_000, 1), (again.Player.coin, again.Player.shopBuy));
        Assert.False(again.Game.Cafe.Drawers[2].IsFree);
    }

    [Fact]
    public void The_crypto_app_leads_to_the_shop_in_place_of_the_main_pc()
    {
        rig.OpenApp(MainPcApp.Crypto);
        rig.Click("MAIS MOEDAS", "Fechar");
        Assert.False(rig.Game.Panels.IsShown(PanelKind.MainPc) || rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void The_beginner_and_advanced_packs_bring_coins_their_own_goods_and_three_machines_each()
    {
        Grant(BuyShopOption.PackBeginner);
        Grant(BuyShopOption.PackAdvanced);
        // From a start of 5000, the beginner pack adds 25,000 coins and the advanced one 100,000.
        Assert.Equal((130_000, 400_000), (rig.Player.coin, rig.Player.xp));
        Assert.All(Foods.All, food => Assert.Equal(3, rig.Cafe.Food[food]));
        Assert.Equal([1, 1, 1, 7, 7, 7], CabinetsInDrawers);
    }

    [Fact]
    public void Pack_machines_go_to_a_drawer_then_a_vacant_bench_then_the_pallet()
    {
        // One free drawer, one vacant bench and an open pallet force the pack's three machines to
        // go three different ways.
        FillDrawers(5);
        rig.Cafe.Benches[2].Machine.State = BenchState.Owned;
        rig.Cafe.Crypto[0].Price = 120;
        Grant(BuyShopOption.PackIntermediate);

        Assert.Equal([1, 1, 1, 1, 1, 4], CabinetsInDrawers);
        Assert.Equal(4, rig.Cafe.Benches[2].Machine[MachineSlot.Cabinet].Model);
        // The pallet names the machine by its prebuilt model, 3, while drawers and benches are
        // read by its cabinet, model 4.
        Assert.Equal([new PalletItem(PartKind.PrebuiltPc, 3)], Assert.Single(rig.Cafe.Deliveries.All, delivery => delivery.HasArrived).Items);
        // The unit of each coin counts as paid at the price of that moment, so only the coin
        // raised to 120 differs from 100.
        Assert.Equal([(1, 120), (1, 100), (1, 100)], rig.Cafe.Crypto.Select(coin => (coin.Units, coin.Paid)));
    }

    /// <summary>
    /// Three machines need three places: two drawers fall short, two drawers and a bench just
    /// suffice, and one pallet place is enough alone, since a single delivery can carry all three.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(2, false, 0, false)]
    [InlineData(2, true, 0, true)]
    [InlineData(0, false, 1, true)]
    public void The_banner_sells_a_pack_only_while_its_machines_can_all_be_put_somewhere(int freeDrawers, bool vacantBench, int palletPlaces, bool sold)
    {
        FillDrawers(Drawers.Count - freeDrawers);
        rig.Cafe.Benches[0].Machine.State = vacantBench ? BenchState.Owned : BenchState.NotOwned;
        // A bench with a job on it is not vacant, so this one must not count as room.
        rig.Cafe.StartJob(job: 5, bench: 1);
        // The fillers carry screens, so the count of prebuilt PCs on the pallet further down
        // passes over them.
        while (rig.Cafe.Deliveries.All.Count < 5 - palletPlaces)
            rig.Cafe.Deliveries.TryAdd(new PalletDelivery(5, [new PalletItem(PartKind.Screen, 1)]));
        var (coins, saves) = (rig.Player.coin, rig.App.Saves);

        rig.OpenApp(MainPcApp.Shop);
        rig.Click("Comprar pack");
        Assert.Equal(sold ? [5] : [], rig.App.Bought);
        Assert.Equal(!sold, rig.Sees("COD. 404") && rig.Sees("Armazenamento Cheio!"));
        if (sold)
        {
            // Drawers filled beforehand are subtracted, which leaves those the pack took.
            var inDrawers = Enumerable.Range(0, Drawers.Count).Count(drawer => !rig.Cafe.Drawers[drawer].IsFree) - (Drawers.Count - freeDrawers);
            var onBench = rig.Cafe.Benches[0].Machine[MachineSlot.Cabinet].IsPresent ? 1 : 0;
            var onPallet = rig.Cafe.Deliveries.All.Sum(delivery => delivery.Items.Count(item => item.Kind == PartKind.PrebuiltPc));
            Assert.Equal(3, inDrawers + onBench + onPallet);
            return;
        }

        // A refusal comes before the store is asked, so coins, saves and the record of the last
        // pack all stay as they were.
        Assert.Equal((coins, saves, 0), (rig.Player.coin, rig.App.Saves, rig.Player.shopBuy));
        Assert.Contains(SoundName.Error, rig.Heard);
        rig.Click("OK");
        Assert.True(rig.CanPress("Comprar pack"));
    }

    [Fact]
    public void With_no_room_even_on_the_pallet_the_player_is_told_and_still_gets_the_rest()
    {
        FillDrawers(Drawers.Count);
        while (!rig.Cafe.Deliveries.IsFull)
            rig.Cafe.Deliveries.TryAdd(new PalletDelivery(5, [new PalletItem(PartKind.Screen, 1)]));

        Grant(BuyShopOption.PackBeginner);
        Assert.True(rig.Sees("Armazenamento Cheio!"));
        Assert.Equal(30_000, rig.Player.coin);
    }
}
