namespace TovikCafe.Floor;

/// <summary>Keeps the player's name, level, rating and coins in view.</summary>
public sealed class TopBar
{
    readonly Player player;
    readonly Progress progress;
    readonly TopBarView view = new();

    public TopBar(Player player, Progress progress, FloorCamera camera, Panels panels)
    {
        (this.player, this.progress) = (player, progress);
        panels.LayerOf(PanelKind.TopBar).Add(view);
        progress.Changed += attTopBar;
        camera.Moved += () => view.HighlightMap(upper: camera.Offset.Y < 0);
    }

    public event Action CoinShopPressed { add => view.CoinShop.Clicked += value; remove => view.CoinShop.Clicked -= value; }

    public event Action SettingsPressed { add => view.Settings.Clicked += value; remove => view.Settings.Clicked -= value; }

    /// <summary>A free place in the bar for the tutorial's button, 88 on a side.</summary>
    public Node TutorialSlot => view.TutorialSlot;

    public void initTopBar()
    {
        view.ShowPlayer(player.nick, player.avatar);
        progress.addXp(0);
    }

    void attTopBar() => view.Show(progress);
}
