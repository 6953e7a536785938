/*
 * Drives the missions window in a simulated game and checks when a tab opens, how a reward is
 * claimed, what the window shows after time away, and how its pages turn. Open arranges the cafe
 * before it opens the window, so each test starts from a known state. The tests then press visible
 * labels and compare what is shown with the player's record.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.Missions;

public class MissionsAppTests
{
    static GameRig Open(Action<Cafe> arrange)
    {
        var rig = new GameRig(arrange);
        rig.OpenApp(MainPcApp.Missions);
        return rig;
    }

    [Theory]
    [InlineData("BÁSICAS", 2, false)]
    [InlineData("BÁSICAS", 3, true)]
    [InlineData("AVANÇADAS", 11, false)]
    [InlineData("AVANÇADAS", 12, true)]
    public void A_tab_opens_at_its_level(string tab, int level, bool isOpen)
    {
        var rig = Open(cafe => cafe.ReachLevel(level));
        rig.Click(tab);
        Assert.Equal(isOpen, rig.CanPress("Espaços"));
    }

    [Fact]
    public void A_reward_is_paid_once_and_only_for_a_mission_that_is_done()
    {
        var rig = Open(cafe =>
        {
            cafe.ReachLevel(12);
            cafe.Missions.Count(MissionCounter.LotBought, 20);
        });
        var xp = rig.Player.xp;

        rig.Click("AVANÇADAS");
        Assert.True(rig.CanPress("1/2"));
        // PENDENTE and COMPLETO are pressed as well as RESGATAR. Neither may pay, so the total
        // below holds exactly one reward: 3000 coins on top of 5000, and 300 experience.
        rig.Click("Leilão", "PENDENTE", "Missão 2", "RESGATAR", "COMPLETO");

        Assert.Equal((5000 + 3000, xp + 300), (rig.Player.coin, rig.Player.xp));
        Assert.Equal(MissionValue.Claimed, rig.Cafe.Missions[MissionTab.Advanced, (int)AdvancedMission.AuctionBuy]);
    }

    [Fact]
    public void The_taskbar_brings_the_window_back_with_what_was_done_meanwhile()
    {
        var rig = Open(_ => { });
        void DoElsewhere(TutorialMission step)
        {
            rig.Click("INÍCIO");
            rig.Cafe.Tutorial.Complete(step);
            rig.Click("Aba MISSAO");
        }

        DoElsewhere(TutorialMission.BidAuction);
        Assert.True(rig.Sees("1/2"));

        rig.Click("Cripto");
        DoElsewhere(TutorialMission.BuyCrypto);
        Assert.True(rig.CanPress("RESGATAR"));
    }

    [Fact]
    public void Arrows_and_long_swipes_move_within_the_group_and_closing_steps_back_first()
    {
        var rig = Open(_ => { });
        // Drags sideways at a fixed height. A drag of 150 must leave the page alone, while 250 to
        // the left goes forward and 250 to the right goes back.
        void Swipe(float by) => rig.Drag(new Vector2(0, -100), new Vector2(by, -100));

        rig.Click("Clientes", "Anterior");
        Swipe(-150);
        Assert.True(rig.Sees("TRATANDO SEUS CLIENTES"));
        Swipe(-250);
        Assert.True(rig.Sees("SERVINDO UM CLIENTE"));
        rig.Click("Próximo", "Próximo");
        Assert.True(rig.Sees("FINALIZANDO UM CLIENTE"));
        Swipe(250);
        Assert.True(rig.Sees("SERVINDO UM CLIENTE"));

        // The first close only leaves the group for the list of groups; the second closes the
        // window.
        rig.CloseApp();
        Assert.True(rig.CanPress("Clientes"));
        rig.CloseApp();
        Assert.False(rig.Sees("Clientes"));
    }
}
