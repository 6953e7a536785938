/*
 * Builds the desktop in layers, wallpaper, icons, windows and then the taskbar, so that windows
 * cover the icons. Install adds an app's window and hands back its icon for the caller to wire.
 * ShowTags maps a list of windows onto the tags by position, and each tag takes its look from
 * AppBadge and its light from whether the window is visible.
 */
namespace TovikCafe.MainPc;

sealed class DesktopView : Panel
{
    const float TaskbarHeight = 96;

    /// <summary>
    /// Install looks its app up here, and an app without an entry makes it throw.
    /// </summary>
    static readonly Dictionary<MainPcApp, Vector2> IconPlaces = new()
    {
        [MainPcApp.Shop] = new(-390, 130),
        [MainPcApp.Email] = new(-130, 130),
        [MainPcApp.Inventory] = new(130, 130),
        [MainPcApp.Auction] = new(390, 130),
        [MainPcApp.Missions] = new(-260, -120),
        [MainPcApp.Crypto] = new(0, -120),
        [MainPcApp.Manager] = new(260, -120),
    };

    readonly Node icons = new();
    readonly Node windows = new();

    /// <summary>
    /// The taskbar's centre is half its height above the canvas's lower edge, so it sits on that
    /// edge; its extra width pushes the side borders out of view.
    /// </summary>
    public DesktopView() : base(PanelKind.MainPc) => Body.With(
        Ui.Backdrop("Game/MainPc/wallpaper"),
        icons,
        windows,
        Ui.Card(Palette.OldPlastic, radius: 0).Sized(ReferenceCanvas.Width + 2 * Ui.Border, TaskbarHeight).At(0, (TaskbarHeight - ReferenceCanvas.Height) / 2).With(
            ShowDesktop.At(-816, 0).With(
                new Image("Game/MainPc/start").Sized(52).At(-84, 5),
                Ui.Outlined("INÍCIO", 34).Sized(160, 50).At(30, 4)),
            Row(pitch: 292, Tags).At(-84, 0),
            Ui.Well().Sized(220, 78).At(834, 0).With(Clock.Sized(200, 68))),
        Exit.At(ClosePosition));

    public Button Exit { get; } = Ui.CloseCross();

    public Button ShowDesktop { get; } = new PlateButton(256, 74);

    /// <summary>
    /// The length is also the limit on taskbar slots, which MainPcDesktop reads.
    /// </summary>
    public TaskbarTag[] Tags { get; } = [new(), new(), new(), new()];

    public Label Clock { get; } = Ui.Text(size: 28);

    /// <summary>Adds the window, and returns its new icon.</summary>
    public Button Install(MainPcWindow window)
    {
        var badge = AppBadge.Of(window.App);
        var icon = new Button().Named($"Abrir {badge.Label}").Sized(220).At(IconPlaces[window.App]).With(
            new Plate(Palette.Ink.Faded(0.3f), 32).Sized(220),
            new Image(badge.Icon).Sized(140).At(0, 24),
            Ui.Outlined(badge.Label, 32).Sized(204, 44).At(0, -76));
        icons.Add(icon);
        windows.Add(window);
        return icon;
    }

    public void ShowTags(IReadOnlyList<MainPcWindow> tagged)
    {
        // Slots past the end of the list get null and hide.
        foreach (var (slot, tag) in Tags.Index())
            tag.Show(tagged.ElementAtOrDefault(slot));
    }
}

sealed class TaskbarTag : PlateButton
{
    readonly Image icon = new();
    readonly Label label = Ui.Heading(size: 30).Aligned(TextAlign.Left);

    public TaskbarTag() : base(280, 74) => this.Hidden().With(icon.Sized(50).At(-98, 4), label.Sized(190, 48).At(36, 4));

    /// <summary>Lit while its window is shown; with no window, it hides.</summary>
    public void Show(MainPcWindow? window)
    {
        Visible = window is not null;
        if (window is null)
            return;

        var badge = AppBadge.Of(window.App);
        // Visibility is read at this moment, so it must be set before ShowTags is called.
        Colour = window.Visible ? Palette.Amber : Palette.Paper;
        (icon.Path, label.Text, Name) = (badge.Icon, badge.Label, $"Aba {badge.Label}");
    }
}
