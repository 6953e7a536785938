/*
 * Drives the Escape key through a played cafe and checks what closes, what stays and what is paid.
 * The tests stack up things that can be open at once, then strike the key through the shared
 * helper and look at what can still be seen or pressed. Where Escape should do nothing, the checks
 * look for silence, for a panel still open or for an advert that still arrives.
 */
using TovikCafe.App;
using TovikCafe.Tests.App;

namespace TovikCafe.Tests.Shell;

public class EscapeTests
{
    /// <summary>
    /// The quarter second lets a closing panel finish and free the floor before the caller looks,
    /// so one strike is judged before the next.
    /// </summary>
    static void Escape(HeadlessHost host)
    {
        host.Strike(Key.Escape);
        host.Wait(0.25f);
    }

    [Fact]
    public void Escape_closes_the_frontmost_thing_one_at_a_time_and_does_nothing_on_the_bare_floor()
    {
        var rig = new GameRig(cafe => cafe.Equip(0));
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Click("Gabinete", "Tela");
        rig.WaitForDesktop();
        rig.Click("Instalador");
        // Puts a message over the installer window, which itself lies over the station's screen,
        // so three strikes are needed to reach the floor.
        rig.Game.Popups.Purchased();
        rig.Wait(0.25f);

        // The message, then the window, then the station's screen, which leaves for the floor as its cross does.
        Escape(rig);
        Assert.Equal((false, true), (rig.Sees("COD. 200"), rig.CanPress("Fechar janela")));
        Escape(rig);
        Assert.Equal((false, true), (rig.CanPress("Fechar janela"), rig.CanPress("Instalador")));
        Escape(rig);
        Assert.Equal((false, false), (rig.CanPress("Instalador"), rig.Game.Panels.boolBlockClick));
        // Leaving the screen must not switch the machine off.
        Assert.True(rig.Game.Stations[0].State.IsOn);

        // An unchanged count of sounds shows that the strike on the bare floor was silent, and the
        // tap after it that the floor still answers.
        var heard = rig.Heard.Count;
        Escape(rig);
        Assert.Equal(heard, rig.Heard.Count);
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees("Mesa N 01"));
    }

    [Fact]
    public void Escape_is_held_back_while_a_part_is_carried()
    {
        var rig = new GameRig(cafe => cafe.Equip(0));
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Press(rig.PointOf("Gabinete"));
        // The press is held without a release, so the cabinet is still in hand when Escape is
        // struck.
        rig.Wait(0.4f);
        Escape(rig);
        Assert.True(rig.Sees("Mesa N 01"));
        rig.Release();
    }

    [Fact]
    public void Escape_closes_the_story_and_an_advert_as_their_crosses_do_but_not_the_notice_before_it()
    {
        var app = new ScriptedApp().InGame();
        app.WaitUntil(() => app.CanPress("Fechar"));
        Escape(app);
        Assert.False(app.Game.Panels.IsShown(PanelKind.Tutorial));

        new Cafe(app.Player).CompleteTutorial();
        app.TapFloor(FloorSpot.MainPc);
        Assert.True(app.Sees("Um anúncio vai começar..."));
        // Struck at the notice, Escape must not call the advert off: the wait that follows ends
        // only if it still comes.
        Escape(app);
        app.WaitUntil(() => app.Sees("ANÚNCIO"));
        Assert.True(app.Game.Panels.IsShown(PanelKind.MainPc));

        // Closed early, the rewarded one pays nothing.
        Escape(app);
        Assert.Equal((false, true), (app.Sees("ANÚNCIO"), app.CanPress("INÍCIO")));
        var coins = app.Player.coin;
        app.WaitUntil(app.App.Services.Adverts.getRewardStatus);
        app.App.Services.Adverts.startReward(RewardOption.Coins);
        Escape(app);
        // Six more seconds give a late reward time to show up in the coins.
        app.Wait(6);
        Assert.Equal((false, coins), (app.Sees("ANÚNCIO"), app.Player.coin));
    }
}
