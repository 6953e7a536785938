/*
 * Checks how mission progress is stored and claimed. A mission is one byte: a running count below
 * its goal, 100 once it can be claimed and 255 once it has been. Tests write or read those bytes
 * in the player's record and drive them through the café's missions and tutorial.
 */
namespace TovikCafe.Rules.Tests;

public class MissionRecordTests
{
    readonly Cafe cafe = new(new Player());

    byte[] Basic => cafe.Player.boolMissionsBasic;

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 1, 100)]
    [InlineData(0, 12, 100)]
    [InlineData(9, 250, 100)]
    [InlineData(35, 1, 100)]
    [InlineData(100, 1, 100)]
    [InlineData(255, 1, 255)]
    public void A_count_jumps_to_claimable_at_its_goal_and_never_goes_back(byte before, int quantity, int after)
    {
        // The goal is 10, so 9 + 1 gives 100. Adding 250 to 9 would overflow a byte, yet the
        // result is still 100, and a claimed 255 is left alone.
        Basic[(int)BasicMission.Crypto1] = before;
        cafe.Missions.Count(MissionCounter.CryptoBought, quantity);
        Assert.Equal(after, cafe.Missions[MissionTab.Basic, (int)BasicMission.Crypto1]);
    }

    [Fact]
    public void Servings_count_to_what_their_texts_promise()
    {
        cafe.Missions.Count(MissionCounter.FoodServed, 10);
        Assert.Equal([100, 10], Basic[16..18]);
        cafe.Missions.Count(MissionCounter.FoodServed, 20);
        Assert.Equal([100, 100], Basic[16..18]);
        // This 30 is still a plain count, since the advanced mission has a higher goal than the
        // two basic ones.
        Assert.Equal(30, cafe.Missions[MissionTab.Advanced, (int)AdvancedMission.Serve]);
    }

    [Fact]
    public void Owning_ten_places_completes_every_smaller_mission_that_is_not_claimed()
    {
        // A claimed mission must keep its 255, or its reward could be collected twice.
        Basic[(int)BasicMission.Stations2] = MissionValue.Claimed;
        cafe.Missions.StationsOwned(10);
        Assert.Equal([100, 255, 100, 100, 100, 100, 0], Basic[..7]);
        Assert.Equal([100, 0], cafe.Player.boolMissionsAvanced[..2]);
    }

    [Fact]
    public void A_tutorial_step_completes_once()
    {
        List<TutorialMission> completed = [];
        cafe.Tutorial.Completed += completed.Add;
        cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
        Assert.True(cafe.Missions.TryClaim(MissionTab.Tutorial, 0));
        // Completing the step again after the claim neither raises the event a second time nor
        // makes the reward claimable again.
        cafe.Tutorial.Complete(TutorialMission.OpenMainPc);

        Assert.Single(completed);
        Assert.False(cafe.Missions.TryClaim(MissionTab.Tutorial, 0));
        Assert.Equal(TutorialMission.OpenTable, cafe.Tutorial.FirstOpen);
    }

    [Theory]
    [InlineData(0, 36, "", 0)]
    [InlineData(0, -1, "", 0)]
    [InlineData(0, 19, "COMPRANDO UM PROGRAMA", 30)]
    [InlineData(7, 0, "ESPAÇO PARA O CLIENTE", 800)]
    public void The_catalog_answers_any_index(int tab, int index, string title, int coins)
    {
        // An index outside the catalog, such as -1 or 36, gives an empty title and no coins
        // instead of an exception.
        var mission = MissionCatalog.getMissionsDescription((MissionTab)tab, index);
        Assert.Equal((title, coins), (mission.Title, mission.Coins));
    }
}
