/*
 * Checks how deliveries on the pallet count down, are hurried by adverts and are unloaded. A
 * delivery is saved as text: the hours left, then kind-model pairs, all parted by semicolons, so
 * "0;15-1" has arrived with one cola and a pair of kind 100 is a customer's job. Tests write such
 * strings before the game starts, act through the pallet panel and compare the strings that
 * remain. Unloading can succeed in part, so the leftovers matter as much as what was stored.
 */
namespace TovikCafe.Tests.MainPc;

public class PalletTests
{
    const string Clock = "Game/Background/iconTime", Loaded = "Game/Background/palletFull";

    static GameRig Expecting(params string[] deliveries) => new(cafe => deliveries.CopyTo(cafe.Player.palletParts, 0));

    /// <summary>
    /// Unused places at the end vanish with TrimEnd, but an empty one between two deliveries would
    /// show as a double space, so the comparison also proves that the list has closed up.
    /// </summary>
    static string Saved(GameRig rig) => string.Join(' ', rig.Player.palletParts).TrimEnd();

    [Fact]
    public void Deliveries_come_an_hour_nearer_every_minute_past_one_that_cannot_be_read()
    {
        var rig = Expecting("1;1-1", "???", "5;3-1");
        rig.TapFloor(FloorSpot.Pallet);
        // One second short of the minute nothing has changed yet; the next second takes an hour
        // off both readable deliveries and the unreadable one is gone.
        rig.Wait(59);
        Assert.True(rig.Sees("1 HORAS") && !rig.CanPress("DESCARREGAR") && !rig.CanPress("Anterior"));
        Assert.Contains(Clock, rig.Pictures);

        rig.Wait(1);
        Assert.Equal("0;1-1 4;3-1", Saved(rig));
        Assert.True(rig.CanPress("DESCARREGAR"));
        Assert.Equal([Loaded], rig.Pictures.Intersect([Clock, Loaded]));
    }

    [Fact]
    public void The_advert_takes_up_to_four_hours_off_the_delivery_that_is_shown()
    {
        var rig = Expecting("9;1-1", "7;100-5");
        rig.App.HasAdverts = true;
        rig.TapFloor(FloorSpot.Pallet);
        // The offer is limited to the hours left: 7 falls to 3, and the button then offers 3 and
        // brings it to 0. The first delivery keeps its 9.
        rig.Click("Próximo", "-4 HORAS", "-3 HORAS");
        Assert.Equal("9;1-1 0;100-5", Saved(rig));
        Assert.True(rig.Sees("SERVIÇO") && rig.CanPress("DESCARREGAR"));
    }

    [Fact]
    public void A_real_advert_that_is_cut_short_takes_its_offer_along_and_the_next_one_pays()
    {
        using var app = new AppRig().Play(arrange: cafe =>
        {
            cafe.CompleteTutorial(through: TutorialMission.OpenPallet);
            cafe.Player.palletParts[0] = "9;1-1";
        });
        app.TapFloor(FloorSpot.Pallet);
        // Closing the advert early pays nothing, and the button goes away until it is offered
        // again later.
        app.Click("-4 HORAS", "Fechar");
        Assert.True(app.Sees("9 HORAS") && !app.Sees("-4 HORAS"));

        app.WaitUntil(() => app.Sees("8 HORAS"));
        app.Click("-4 HORAS");
        app.Wait(6);
        // One hour passed by itself and the finished advert took four: 9 - 1 - 4 = 4.
        Assert.Equal("4;1-1", app.Player.palletParts[0]);
    }

    [Fact]
    public void An_unloaded_delivery_is_gone_and_a_late_grant_does_not_reach_the_next()
    {
        var rig = Expecting("2;1-1", "0;15-1", "8;3-1");
        rig.TapFloor(FloorSpot.Pallet);
        rig.Click("Próximo", "DESCARREGAR");
        // The grant arrives after the shown delivery has left the pallet, so neither neighbour may
        // lose hours.
        rig.Game.Grants.returnRewardPallet();

        Assert.Equal("2;1-1 8;3-1", Saved(rig));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.UnloadPallet) && rig.Cafe.Tutorial.IsDone(TutorialMission.StockFood));
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void What_finds_no_room_stays_and_what_did_is_seen_on_the_bench()
    {
        // Screen 7 goes to the owned bench and the cola to the food stock, but 3-1 finds no place
        // once the drawers have taken their screens, so it alone is saved back.
        var rig = Expecting("0;3-1;1-7;15-1");
        rig.Cafe.Benches[0].Machine.State = BenchState.Owned;
        for (var drawer = 0; drawer < Drawers.Count; drawer++)
            rig.Cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1));
        var saves = rig.App.Saves;
        rig.UnloadPallet();

        Assert.True(rig.Sees("Armazenamento Cheio!"));
        Assert.Equal(("0;3-1", saves + 1), (Saved(rig), rig.App.Saves));
        Assert.Contains("Game/Parts/Screen/screen7T", rig.Pictures);
        // The unloading mission waits until a delivery is emptied, whereas the food mission only
        // needs food in stock.
        Assert.Equal((false, true), (rig.Cafe.Tutorial.IsDone(TutorialMission.UnloadPallet), rig.Cafe.Tutorial.IsDone(TutorialMission.StockFood)));
    }

    /// <summary>
    /// Stock stops at three of a kind. Without the pack three of the four colas fit and one stays;
    /// the pack fills the stock first, so all four stay, and the café must open all the same.
    /// </summary>
    [Theory]
    [InlineData(false, "0;15-1")]
    [InlineData(true, "0;15-1;15-1;15-1;15-1")]
    public void Food_in_stock_opens_the_cafe_though_some_of_it_stays_on_the_pallet(bool packFirst, string left)
    {
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.BuyFood));
        if (packFirst)
            rig.Game.Grants.returnBuyShop((int)BuyShopOption.PackBeginner);
        rig.Order([.. Enumerable.Repeat((PartKind.Food, 1), 4)]);
        Assert.Empty(rig.Crowd().Present);

        rig.UnloadPallet();
        Assert.True(rig.Sees("Armazenamento Cheio!"));
        Assert.Equal((left, 3), (Saved(rig), rig.Cafe.Food[FoodId.Cola]));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.StockFood) && rig.Game.Floor.Sign.boolOpenClose);
        Assert.Single(rig.Crowd().Present);
    }

    [Fact]
    public void A_job_that_finds_the_players_own_machine_on_the_bench_says_how_to_free_it()
    {
        const string Note = "A máquina do cliente precisa de uma mesa de trabalho livre. Libere a sua: na mesa, arraste o gabinete até a caixa GUARDAR.";
        var rig = new GameRig(cafe =>
        {
            // The player's own machine occupies the bench, so the job that has arrived cannot be
            // put there.
            cafe.Equip(MachineIndex.OfBench(0));
            cafe.Player.palletParts[0] = "0;100-2";
        });
        rig.UnloadPallet();
        Assert.True(rig.Sees("Armazenamento Cheio!"));
        rig.Click("OK");
        rig.TapFloor(FloorSpot.Pallet);
        Assert.True(rig.Sees(Note));

        rig.Click("Fechar");
        rig.OpenBench();
        // Dragging the cabinet to the box clears the bench, after which the same delivery unloads
        // without a complaint.
        rig.Drag(rig.PointOf("Gabinete"), BenchMoves.Box);
        rig.StepBack();
        rig.TapFloor(FloorSpot.Pallet);
        Assert.False(rig.Sees(Note));
        rig.Click("DESCARREGAR");
        // A bench with a job keeps the job's number as its state, so 2 is the one from "100-2".
        Assert.Equal((2, ""), (rig.Cafe.Benches[0].Machine.State, Saved(rig)));
    }

    [Theory]
    [InlineData(false, "A máquina do cliente precisa de uma mesa de trabalho. Compre uma: clique na mesa de trabalho do salão.")]
    [InlineData(true, "A máquina do cliente precisa de uma mesa de trabalho livre. Termine e entregue antes o serviço que está na mesa.")]
    public void A_job_says_what_it_needs_when_no_bench_is_bought_or_every_one_holds_a_job(bool bought, string note)
    {
        // The job is still three hours away, so the note already appears before it can be
        // unloaded.
        var rig = Expecting("3;100-2");
        if (bought)
            rig.Cafe.StartJob(job: 5);
        rig.TapFloor(FloorSpot.Pallet);
        Assert.True(rig.Sees(note));
    }
}
