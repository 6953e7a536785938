/*
 * Buys places on the floor through the sale panel and checks what changes hands. Each test sets
 * level and coins first, because a place can be refused for either, then taps a spot and answers
 * the panel. Coins, ownership, missions and the tutorial are compared afterwards.
 */
namespace TovikCafe.Tests.Floor;

public class PlaceSaleTests
{
    [Fact]
    public void The_last_coins_buy_a_place_and_complete_its_mission()
    {
        // The sum is exact: the first station costs 100, which leaves the 405 that the arcade
        // place takes, down to 0.
        var rig = new GameRig(cafe =>
        {
            cafe.ReachLevel(1);
            cafe.Player.coin = 505;
        });
        rig.BuyPlace(FloorSpot.Station, 0);
        // One PC place alone doesn't complete the mission; it takes the arcade place as well.
        Assert.False(rig.Cafe.Missions.IsDone(MissionTab.Basic, (int)BasicMission.Stations1));

        rig.TapFloor(FloorSpot.Station, 16);
        Assert.True(rig.Sees("Fliperama N 01") && rig.Sees("405"));
        var saves = rig.App.Saves;
        rig.Click("COMPRAR");

        Assert.True(rig.Sees("Compra Realizada") && rig.Sees("0"));
        Assert.Equal((0, 1, saves + 1), (rig.Player.coin, rig.Cafe.Machines[16].State, rig.App.Saves));
        Assert.Equal(35, rig.Pictures.Count(path => path == "Game/Floor/forSale"));
        Assert.True(rig.Cafe.Missions.IsDone(MissionTab.Basic, (int)BasicMission.Stations1));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.OpenArcade));
    }

    [Fact]
    public void A_refusal_changes_nothing_and_gives_the_floor_back()
    {
        // One coin short of the first station's price.
        var rig = new GameRig(cafe => cafe.Player.coin = 99);
        // Place 15 is refused for its level before coins matter, and without the error sound.
        rig.TapFloor(FloorSpot.Station, 15);
        Assert.True(rig.Sees("NIVEL NECESSARIO 30"));
        Assert.DoesNotContain("Error", rig.Heard);

        rig.Click("OK");
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Click("AGORA NÃO");
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Click("COMPRAR");
        Assert.True(rig.Sees("ERRO 51"));

        rig.Click("OK");
        Assert.Equal((99, false, false), (rig.Player.coin, rig.Cafe.Machines[0].IsBought, rig.Game.Panels.boolBlockClick));
    }

    [Fact]
    public void The_third_bench_counts_only_once_the_second_is_bought()
    {
        var rig = new GameRig(cafe =>
        {
            cafe.ReachLevel(10);
            cafe.Player.coin = 30000;
        });
        bool HasThird() => rig.Cafe.Missions.IsDone(MissionTab.Advanced, (int)AdvancedMission.ThirdWorkbench);

        // The third bench is bought before the second, which completes the tutorial step but not
        // the mission. Both prices together use up the 30000.
        rig.BuyPlace(FloorSpot.Bench, 2);
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.BuyWorkbench) && !HasThird());

        rig.BuyPlace(FloorSpot.Bench, 1);
        Assert.True(HasThird() && rig.Player.coin == 0);
    }
}
