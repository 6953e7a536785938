/*
 * Runs the missions window, switching between the list of groups and the page of one mission and
 * paying out claimed rewards. The selection is held as a tab, a group and an index within that
 * group, and ShownMission turns the last two into the number that the record and the catalog use.
 * Clicks end in attMissions or attDescriptionMission, which store the selection and redraw from
 * the record. Neither view changes the record or the progress; only buttonGetMission does.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Missions;

/// <summary>The main PC's missions app: three tabs of groups, and a page on which each reward is claimed.</summary>
public sealed class MissionsApp : MainPcWindow
{
    const float SwipeDistance = 200;

    readonly MissionRecord record;
    readonly Progress progress;
    readonly Sounds sounds;
    readonly MissionListView list = new();
    readonly MissionDetailView detail = new();

    MissionTab byteSelectAbaMission;
    MissionGroup byteSelectMission = MissionGroup.Of(MissionTab.Tutorial).First();
    int byteSelectAbaDetailMission;
    float floatMouseClickMission;

    public MissionsApp(MissionRecord record, Progress progress, Sounds sounds, Input input) : base(MainPcApp.Missions)
    {
        (this.record, this.progress, this.sounds) = (record, progress, sounds);
        Content.With(list, detail);
        foreach (var tab in list.Tabs)
            tab.Clicked += () => buttonAbaMissions(tab.Tab);
        // The group is read at the click rather than here, because a card's group changes with the
        // tab.
        foreach (var card in list.Cards)
            card.Clicked += () => buttonOpenDescriptionMission(card.Group!);
        foreach (var (index, chip) in detail.Strip.Index())
            chip.Clicked += () => buttonSetAlterMission(index);

        detail.Previous.Clicked += () => buttonAlternMission(left: true);
        detail.Next.Clicked += () => buttonAlternMission(left: false);
        detail.Page.Pressed += () => floatMouseClickMission = input.Position.X;
        detail.Page.Released += () => buttonScroolAlterMission(input.Position.X - floatMouseClickMission);
        detail.Claim.Clicked += buttonGetMission;
    }

    int ShownMission => byteSelectMission.First + byteSelectAbaDetailMission;

    protected internal override void OnOpened() => attMissionsMainPc();

    /// <summary>
    /// Redraws the page that was left open, so that progress made meanwhile shows without losing
    /// the player's place.
    /// </summary>
    protected internal override void OnBroughtBack()
    {
        if (detail.Visible)
            attDescriptionMission(byteSelectAbaDetailMission);
        else
            attMissions(byteSelectAbaMission);
    }

    /// <summary>
    /// True lets the window close. From a mission's page the request only leads back to the list,
    /// so closing from there takes a second one.
    /// </summary>
    protected internal override bool OnCloseRequested()
    {
        if (!detail.Visible)
            return true;

        attMissions(byteSelectAbaMission);
        return false;
    }

    void attMissionsMainPc() => attMissions(MissionTab.Tutorial);

    void attMissions(MissionTab tab)
    {
        byteSelectAbaMission = tab;
        detail.Visible = false;
        list.Show(tab, record, isLocked: progress.returnXp() < MissionGroup.LevelFor(tab));
    }

    /// <summary>Shows one mission of the selected group; an index beyond the group stops at its end.</summary>
    void attDescriptionMission(int abaDetail)
    {
        // Stepping back from index 0 stays at 0, and in a group of five stepping on from 4 asks
        // for 5 and gets 4. Clamp throws if the upper bound is below 0, so a group needs at least
        // one mission.
        byteSelectAbaDetailMission = Math.Clamp(abaDetail, 0, byteSelectMission.Size - 1);
        list.HidePages();
        detail.Show(byteSelectMission, ShownMission, record);
    }

    void buttonAbaMissions(MissionTab tab)
    {
        sounds.funcSound(SoundName.Mouse);
        attMissions(tab);
    }

    void buttonOpenDescriptionMission(MissionGroup group)
    {
        byteSelectMission = group;
        buttonSetAlterMission(0);
    }

    void buttonSetAlterMission(int select)
    {
        sounds.funcSound(SoundName.Mouse);
        attDescriptionMission(select);
    }

    void buttonAlternMission(bool left) => attDescriptionMission(byteSelectAbaDetailMission + (left ? -1 : 1));

    /// <summary>A swipe turns the page as it would a book's: to the right goes back.</summary>
    void buttonScroolAlterMission(float swipe)
    {
        // A movement of exactly 200 doesn't turn the page. One of 250 goes to the previous mission
        // and one of -250 to the next; shorter ones count as a tap and do nothing.
        if (MathF.Abs(swipe) > SwipeDistance)
            buttonAlternMission(left: swipe > 0);
    }

    void buttonGetMission()
    {
        sounds.funcSound(SoundName.Mouse);
        // The button can be clicked whatever its caption says, so TryClaim alone decides whether
        // coins and XP are paid. The selected tab fits the shown group, because a group is opened
        // from that tab's cards and changing tab hides this page.
        if (record.TryClaim(byteSelectAbaMission, ShownMission))
        {
            var mission = MissionCatalog.getMissionsDescription(byteSelectAbaMission, ShownMission);
            progress.AddCoins(mission.Coins);
            progress.addXp(mission.Xp);
        }

        // Drawn again so that the caption and the chip follow the record after a claim.
        attDescriptionMission(byteSelectAbaDetailMission);
    }
}
