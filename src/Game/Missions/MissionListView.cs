/*
 * Shows the missions app's front page: a row of tabs above either a grid of group cards or a
 * padlock with the level needed. MissionsApp decides whether a tab is locked and passes that to
 * Show, which refills the same cards for whichever tab is chosen. A card remembers the group it
 * was last given, and that is how a click on it finds what to open.
 */
namespace TovikCafe.Missions;

/// <summary>The tabs, and under them the chosen tab's groups or its padlock.</summary>
sealed class MissionListView : Node
{
    readonly Node groups;
    readonly Node padlock = new();
    readonly Label levelNeeded = Ui.Heading(size: 48);

    public MissionListView() => this.With(
        Row(pitch: 500, Tabs).At(0, 264),
        groups = Grid(columns: 3, pitch: new Vector2(500, 200), Cards).At(0, -102),
        padlock.With(
            new Image("Game/Ui/lock").Sized(220).At(0, 10),
            levelNeeded.Sized(1000, 70).At(0, -170),
            Ui.Text("Suba de nível para liberar estas missões.", 34, Palette.Slate).Sized(1000, 50).At(0, -240)));

    public MissionTabButton[] Tabs { get; } = [new(MissionTab.Tutorial, "TUTORIAL"), new(MissionTab.Basic, "BÁSICAS"), new(MissionTab.Advanced, "AVANÇADAS")];

    /// <summary>
    /// There are as many cards as the tutorial tab has groups, so a group beyond that number in
    /// another tab would get no card.
    /// </summary>
    public GroupCard[] Cards { get; } = [.. MissionGroup.Of(MissionTab.Tutorial).Select(_ => new GroupCard())];

    public void Show(MissionTab tab, MissionRecord record, bool isLocked)
    {
        foreach (var button in Tabs)
            button.Select(button.Tab == tab);
        // A tab with fewer groups than cards yields null for the rest, which hides those cards.
        foreach (var (i, card) in Cards.Index())
            card.Show(MissionGroup.Of(tab).ElementAtOrDefault(i), record);

        levelNeeded.Text = $"NIVEL NECESSARIO {MissionGroup.LevelFor(tab)}";
        (groups.Visible, padlock.Visible) = (!isLocked, isLocked);
    }

    /// <summary>
    /// The tabs stay up, so another tab can be chosen straight from a mission's page. The next Show
    /// brings the cards or the padlock back.
    /// </summary>
    public void HidePages() => groups.Visible = padlock.Visible = false;
}

sealed class MissionTabButton : PlateButton
{
    static readonly SKColor Selected = new(23, 139, 114);

    readonly Label caption;

    public MissionTabButton(MissionTab tab, string text) : base(476, 80)
    {
        Tab = tab;
        Add(caption = Ui.Heading(text, 36).Sized(440, 56).At(0, Lip / 2));
    }

    public MissionTab Tab { get; }

    public void Select(bool selected) => (caption.Colour, Colour) = selected ? (Selected, Palette.White) : (Palette.Rgb(0x000000), Palette.OldPlastic);
}

sealed class GroupCard : PlateButton
{
    readonly Image icon = new();
    readonly Label name = Ui.Heading(size: 30).Aligned(TextAlign.Left);
    readonly Label count = Ui.Heading(size: 32, colour: Palette.Slate).Aligned(TextAlign.Right);
    readonly ProgressBar bar = new(width: 180, height: 30);
    readonly Image finished = new("Game/Ui/success");

    public GroupCard() : base(476, 176, Palette.White) => this.With(
        icon.Sized(120).At(-160, 4),
        name.Sized(300, 76).At(68, 32),
        bar.At(8, -38),
        count.Sized(110, 44).At(163, -38),
        finished.Sized(60).At(216, 68));

    /// <summary>
    /// Null when the card is hidden. MissionsApp reads it without a check on a click, so a card
    /// without a group must stay invisible.
    /// </summary>
    public MissionGroup? Group { get; private set; }

    public void Show(MissionGroup? group, MissionRecord record)
    {
        Group = group;
        Visible = group is not null;
        if (group is null)
            return;

        var done = group.DoneIn(record);
        (icon.Path, name.Text, count.Text) = (group.Icon, group.Name, $"{done}/{group.Size}");
        // Without the cast, whole-number division would leave the bar at 0 until the group is
        // complete; 3 of 4 gives 0.75.
        bar.Value = (float)done / group.Size;
        finished.Visible = done == group.Size;
    }
}
