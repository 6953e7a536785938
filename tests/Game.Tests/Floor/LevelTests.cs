/*
 * Checks how experience, coins and stars earned by the player reach the top bar, and what a level
 * gained pays out. Each test builds a GameRig, changes the player either in the café's setup or
 * through Progress, and reads the result from what the rig shows. Rewards are paid only once the
 * level panel is answered, so those tests wait, click and then look at coins and drawers.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.Floor;

public class LevelTests
{
    /// <summary>
    /// Level n starts at 100 * 2^(n-1) experience: 300 lies halfway between 200 and 400, so level 2
    /// at 0.5, and int.MaxValue is 28% past the start of level 25.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, 0)]
    [InlineData(99, 0, 0.99f)]
    [InlineData(100, 1, 0)]
    [InlineData(300, 2, 0.5f)]
    [InlineData(int.MaxValue, 25, 0.28f)]
    public void The_top_bar_shows_the_level_and_the_way_to_the_next(int xp, int level, float share)
    {
        var rig = new GameRig(cafe => cafe.Player.xp = xp);

        Assert.True(rig.Sees($"LVL {level}"));
        Assert.Equal(share, rig.Shown.OfType<ProgressBar>().Single().Value, precision: 2);
    }

    [Fact]
    public void An_unknown_avatar_shows_as_the_first_in_the_top_bar_and_the_mailbox()
    {
        var rig = new GameRig(cafe => cafe.Player.avatar = 9);
        rig.OpenApp(MainPcApp.Email);

        Assert.Equal(2, rig.Pictures.Count(path => path == "Game/TopBar/perso0"));
    }

    [Fact]
    public void Coins_and_experience_stop_at_the_top_and_stars_round_down()
    {
        // One below the limit, so that adding 10 would wrap to a negative number if the sum were
        // not capped.
        var rig = new GameRig(cafe => cafe.Player.xp = cafe.Player.coin = int.MaxValue - 1);
        var progress = rig.Game.Progress;
        progress.addXp(10);
        progress.AddCoins(10);
        progress.addStars(5);
        progress.addStars(2);

        Assert.True(rig.Player.xp == int.MaxValue && rig.Sees($"{int.MaxValue}"));
        Assert.Equal(3, rig.Shown.OfType<StarRow>().Single().Stars);
    }

    [Theory]
    [InlineData("RECEBER")]
    [InlineData("Fechar")]
    public void Levels_gained_together_pay_the_highest_reward_once(string button)
    {
        var rig = new GameRig();
        rig.Game.Progress.addXp(100);
        Assert.Equal((true, 0), (rig.Sees("Veja\ntudo lá!"), rig.App.Reviews));

        // The total becomes 12800, the start of level 8, while the level 1 panel is still
        // unanswered.
        rig.Game.Progress.addXp(12700);
        rig.Wait(0.25f);
        Assert.True(rig.Sees("7") && rig.Sees("8") && rig.Sees("1400"));
        rig.Click(button);

        Assert.Equal((new Part(PartKind.Supply, 3, 100), new Part(PartKind.Cabinet, 4, 0)), (rig.Cafe.Drawers[0][0], rig.Cafe.Drawers[1][0]));
        Assert.Equal((6400, 1, false), (rig.Player.coin, rig.App.Reviews, rig.Game.Panels.IsShown(PanelKind.LevelUp)));
    }

    [Fact]
    public void With_full_drawers_the_coins_are_still_paid_and_a_review_is_not_asked_for_twice()
    {
        var rig = new GameRig();
        // A stored "Review" of 1 marks the question as already asked, which keeps Reviews at 0
        // below.
        rig.Stage.Preferences.Set("Review", 1);
        for (var drawer = 0; drawer < Drawers.Count; drawer++)
            rig.Cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1));

        rig.Game.Progress.addXp(400);
        rig.Wait(0.25f);
        rig.Click("RECEBER");

        Assert.Equal((5400, 0), (rig.Player.coin, rig.App.Reviews));
    }

    /// <summary>
    /// Level 25 is the highest that an int of experience can reach, so the range covers each level
    /// a player can gain.
    /// </summary>
    [Fact]
    public void Every_reward_is_in_the_catalog() =>
        Assert.All(Enumerable.Range(1, 25), level => Assert.Equal(2, LevelReward.Of(level).Parts.Count(part => part.Item.Name != "")));
}
