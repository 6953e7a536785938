/*
 * Checks how panels open, stack and give the floor back. Time is stepped in small waits, so that a
 * panel can be caught half grown or a floor still blocked just before it is freed. The stacking
 * tests put a message or level-up over another panel, close the upper one and check that the lower
 * one still keeps the floor from taking input. The last test follows a slider's value into the
 * preferences and back through a restart.
 */
using TovikCafe.Tests.Customers;

namespace TovikCafe.Tests.Shell;

public class PanelTests
{
    readonly GameRig rig = new();

    /// <summary>
    /// Single makes this throw unless exactly one panel of the kind is shown, so a doubled panel
    /// fails the test too.
    /// </summary>
    Panel Panel(PanelKind kind) => rig.Shown.OfType<Panel>().Single(panel => panel.Kind == kind);

    [Fact]
    public void A_panel_grows_in_a_fifth_of_a_second_and_frees_the_floor_a_tenth_after_closing()
    {
        rig.Game.Settings.buttonOpenConfig();
        // Half of the 0.2 seconds gives a swell of 0.5. The next wait brings the total to 0.22,
        // just past the end, where the swell must be exactly 1.
        rig.Wait(0.1f);
        Assert.Equal(0.5f, Panel(PanelKind.Settings).Body.Swell, tolerance: 0.01f);
        rig.Wait(0.12f);
        Assert.Equal(1, Panel(PanelKind.Settings).Body.Swell);

        rig.Tap(rig.PointOf("Fechar"));
        // At 0.08 seconds the floor is still blocked, and at 0.1 it is free.
        rig.Wait(0.08f);
        Assert.True(rig.Game.Panels.boolBlockClick);
        rig.Wait(0.02f);
        Assert.False(rig.Game.Panels.boolBlockClick);
        Assert.Equal(["Transition", "button"], rig.Heard);
    }

    [Fact]
    public void A_message_over_a_panel_that_is_still_opening_leaves_it_whole_and_the_floor_blocked()
    {
        rig.Game.Settings.buttonOpenConfig();
        // No time passes between the two calls, so the message arrives before the settings have
        // begun to grow.
        rig.Game.Popups.CannotAfford();
        rig.Wait(0.25f);
        Assert.True(rig.Sees("ERRO 51"));
        Assert.Contains("Error", rig.Heard);
        Assert.False(rig.CanPress("SAIR DO JOGO"));

        rig.Click("OK");
        // Closing the message must not free the floor, because the settings are still open beneath
        // it.
        Assert.True(rig.Game.Panels.boolBlockClick);
        rig.Click("SAIR DO JOGO");
        Assert.True(rig.Stage.HasQuit);
    }

    [Theory]
    [InlineData(PanelKind.Buy, PanelKind.Message, "AGORA NÃO")]
    [InlineData(PanelKind.Buy, PanelKind.LevelUp, "AGORA NÃO")]
    [InlineData(PanelKind.Checkout, PanelKind.Message, "RECEBER")]
    [InlineData(PanelKind.Checkout, PanelKind.LevelUp, "RECEBER")]
    [InlineData(PanelKind.CoinShop, PanelKind.LevelUp, "Fechar")]
    [InlineData(PanelKind.Pallet, PanelKind.LevelUp, "Fechar")]
    [InlineData(PanelKind.Tutorial, PanelKind.LevelUp, "Fechar")]
    public void The_wheel_leaves_the_floor_alone_until_the_popup_under_a_closed_message_is_closed_too(PanelKind under, PanelKind over, string leave)
    {
        var cafe = CustomerRig.Closed([]);
        var camera = cafe.Game.Floor.Camera;
        switch (under)
        {
            case PanelKind.Buy: cafe.TapFloor(FloorSpot.Station, 0); break;
            case PanelKind.Checkout: cafe.PutAtCashier(satisfaction: 10, seconds: 60); cafe.OpenCheckout(); break;
            case PanelKind.CoinShop: cafe.Click("Loja de moedas"); break;
            case PanelKind.Pallet: cafe.Player.palletParts[0] = "9;1-1"; cafe.TapFloor(FloorSpot.Pallet); break;
            case PanelKind.Tutorial: cafe.Click("Tutorial"); break;
        }

        // Customers who pay at the till unattended bring experience, and so a new level, over whatever is open.
        if (over == PanelKind.Message)
            cafe.Game.Popups.StorageFull();
        else
            cafe.Game.Progress.addXp(100);
        cafe.Wait(0.25f);
        cafe.Click(over == PanelKind.Message ? "OK" : "RECEBER");
        // The panel beneath must outlast the popup, or the wheel check after this would prove
        // nothing.
        Assert.Contains(cafe.Shown.OfType<Panel>(), panel => panel.Kind == under);

        // Scrolls with the pointer over a fixed spot, then gives the camera a second to settle. On
        // a free floor this takes 3 off the camera's size.
        void Wheel()
        {
            cafe.MoveTo(new Vector2(-880, -440));
            cafe.Stage.Input.Scroll(2);
            cafe.Wait(1);
        }

        Wheel();
        // The camera is at its widest and this scroll would narrow it, so an unchanged size means
        // the wheel was ignored.
        Assert.Equal(FloorCamera.maxOrtho, camera.Size);

        cafe.Click(leave);
        Wheel();
        Assert.Equal(FloorCamera.maxOrtho - 3, camera.Size, tolerance: 0.01f);
    }

    [Fact]
    public void A_volume_slider_shows_its_percentage_and_is_remembered()
    {
        rig.Game.Settings.buttonOpenConfig();
        rig.Wait(0.25f);
        var middle = rig.PointOf("Música");
        // Moving 120 left of the middle takes the value from 0.5 to 0.25. The 300 upwards or
        // downwards must neither count nor break the drag.
        rig.Drag(middle, middle + new Vector2(-120, 300));
        Assert.Equal(0.25f, rig.Stage.Preferences.GetFloat("volume1"), tolerance: 0.001f);

        rig.Restart();
        rig.Game.Settings.buttonOpenConfig();
        // Reads three pairs of label and percentage, starting at the first label: only the slider
        // that was dragged has changed.
        Assert.Equal(["Efeitos", "100", "Música", "25", "Ambiente", "100"], rig.Texts.SkipWhile(text => text != "Efeitos").Take(6));
    }
}
