/*
 * Lays out a single mission with its reward, its claim button and the chips of its group.
 * MissionsApp wires the buttons and calls Show again after each step or claim; the view itself
 * keeps no selection. The ten chips are built once and reused, with those beyond the group's size
 * hidden.
 */
namespace TovikCafe.Missions;

/// <summary>One mission of a group, under a strip with a chip for each of the group's missions.</summary>
sealed class MissionDetailView : Node
{
    /// <summary>
    /// Also the number of chips built, so a mission beyond the tenth of a group would have no chip.
    /// </summary>
    const int LargestGroup = 10;
    const float ChipPitch = 104;

    readonly Node strip;
    readonly Image icon = new();
    readonly Label title = Ui.Heading().Aligned(TextAlign.Left);
    readonly Label text = Ui.Paragraph(size: 34);
    readonly Amount xp = new(width: 220, height: 64, picture: "Game/Ui/xp");
    readonly Amount coins = new(width: 260, height: 64);

    public MissionDetailView() => this.Hidden().With(
        strip = Row(ChipPitch, Strip),
        Page.Sized(1260, 470).At(0, -165).With(
            Ui.Card(Palette.White).Sized(Page.Size),
            icon.Sized(220).At(-470, 70),
            title.Sized(910, 60).At(135, 170),
            text.Sized(910, 210).At(135, 15),
            Ui.Well().Sized(1200, 116).At(0, -155),
            Ui.Text("RECOMPENSA", 30, Palette.Slate).Sized(260, 44).At(-450, -155),
            xp.At(-190, -155),
            coins.At(60, -155)),
        Claim.At(410, -320),
        Previous.At(-700, -165),
        Next.At(700, -165));

    public MissionChip[] Strip { get; } = [.. Enumerable.Range(1, LargestGroup).Select(number => new MissionChip(number))];

    /// <summary>The card itself, which takes swipes.</summary>
    public Pressable Page { get; } = new();

    public Button Previous { get; } = Ui.PreviousArrow();

    public Button Next { get; } = Ui.NextArrow();

    public TextButton Claim { get; } = new("", width: 340);

    /// <summary>
    /// The shown argument is the mission's number within its tab, not its place in the group: in a
    /// group whose First is 10, the third chip stands for mission 12.
    /// </summary>
    public void Show(MissionGroup group, int shown, MissionRecord record)
    {
        Visible = true;
        // Hidden chips leave their room at the right end, so the strip moves right by half of it.
        // A group of six leaves four places free, and 4 * 104 / 2 moves it by 208.
        strip.At((LargestGroup - group.Size) * ChipPitch / 2, 156);
        foreach (var (i, chip) in Strip.Index())
        {
            chip.Visible = i < group.Size;
            // Visibility is tested first so that the record isn't asked about missions past the
            // end of the group.
            chip.Show(isDone: chip.Visible && record.IsDone(group.Tab, group.First + i), isMarked: group.First + i == shown);
        }

        var mission = MissionCatalog.getMissionsDescription(group.Tab, shown);
        (icon.Path, title.Text, text.Text, xp.Text, coins.Text) = (group.Icon, mission.Title, mission.Text, $"{mission.Xp}", $"{mission.Coins}");
        (Claim.Caption.Text, Claim.Colour) = record[group.Tab, shown] switch
        {
            < MissionValue.Claimable => ("PENDENTE", Palette.Slate),
            MissionValue.Claimable => ("RESGATAR", Palette.Orange),
            _ => ("COMPLETO", Palette.Teal),
        };
    }
}

sealed class MissionChip : PlateButton
{
    static readonly SKColor Done = new(0, 255, 0);

    readonly Node mark = Ui.Card(Palette.Amber).Sized(64, 16).At(0, -58);

    public MissionChip(int number) : base(84, 84) =>
        this.Named($"Missão {number}").With(Ui.Heading($"{number}", 36).Sized(70, 50).At(0, Lip / 2), mark);

    /// <summary>
    /// Colour tells whether the mission is done and the bar whether it is the one on the page, so a
    /// chip can show both at once.
    /// </summary>
    public void Show(bool isDone, bool isMarked) => (Colour, mark.Visible) = (isDone ? Done : Palette.White, isMarked);
}
