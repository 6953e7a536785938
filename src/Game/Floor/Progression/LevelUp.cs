/*
 * Shows what a new level brings and pays its reward once the player leaves the popup. setLevelUp
 * only displays the reward; the parts and coins are handed over, and the game saved, in
 * buttonExitPopUpLvl.
 */
namespace TovikCafe.Floor;

/// <summary>Celebrates a new level: shows what the shop now offers, and hands over the reward.</summary>
public sealed class LevelUp
{
    const int FirstReviewLevel = 3;

    readonly Drawers drawers;
    readonly Progress progress;
    readonly Panels panels;
    readonly Preferences preferences;
    readonly AppServices app;
    readonly LevelUpView view;

    public LevelUp(Drawers drawers, Progress progress, Panels panels, Preferences preferences, AppServices app)
    {
        (this.drawers, this.progress, this.panels, this.preferences, this.app) = (drawers, progress, panels, preferences, app);
        view = panels.Add(new LevelUpView());
        view.Collect.Clicked += buttonExitPopUpLvl;
        // The cross collects as well, so closing the popup doesn't forfeit the reward.
        view.Frame.Close.Clicked += buttonExitPopUpLvl;
    }

    public void setLevelUp(int level)
    {
        // Only items of exactly this level are listed, not those unlocked earlier.
        view.Show(level, [.. Catalog.All.Where(item => item.Level == level)], LevelReward.Of(level));
        panels.PopIn(view);
        if (level >= FirstReviewLevel && preferences.GetInt("Review") == 0)
            app.Purchases.newReview();
    }

    void buttonExitPopUpLvl()
    {
        // Worked out again from the current progress, not from the level that setLevelUp was
        // given.
        var reward = LevelReward.Of(progress.returnXp());
        foreach (var part in reward.Parts)
            drawers.TryStore(part);
        progress.AddCoins(reward.Coins);
        app.Saver.saveGame();
        panels.Close(view);
    }
}
