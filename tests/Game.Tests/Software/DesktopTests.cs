/*
 * Checks windows on the desktop: loading, minimising to a tag, closing, timing out, and what stays
 * separate between stations and between boots. The base class seats the player at station 0 with
 * three programs installed and holds each draw at its highest. The tests press buttons, move game
 * time to either side of a deadline, and read the station's program and mode or the buttons on
 * screen.
 */
namespace TovikCafe.Tests.Software;

public class DesktopTests() : StationTest(ProgramId.Navegador, ProgramId.TempVerify, ProgramId.Run)
{
    [Fact]
    public void A_window_loads_in_ten_seconds_and_its_tag_brings_it_back()
    {
        Rig.Tap(Rig.PointOf("TempVerify"));
        Rig.Wait(9.95f);
        Assert.Equal((ProgramId.TempVerify, ProgramMode.Opened), Running);
        Rig.Wait(0.05f);
        Assert.True(Rig.CanPress("MONITORAR"));

        Rig.Click("Minimizar", "Aba TempVerify");
        Assert.True(Rig.CanPress("MONITORAR"));
        Assert.Equal(ProgramId.Desktop, Station.State.Program);

        Rig.Click("Fechar janela");
        Assert.False(Rig.CanPress("Aba TempVerify"));
    }

    [Theory]
    [InlineData("Fechar janela", "Instalador")]
    [InlineData("MONITORAR", "PARAR")]
    public void A_window_that_is_closed_or_started_from_its_tag_stops_loading(string pressed, string left)
    {
        Rig.Click("TempVerify", "Minimizar", "Aba TempVerify", pressed);
        // Three times the ten-second load, so a loading that was not stopped would have replaced
        // the expected page by now.
        Rig.Wait(30);
        Assert.True(Rig.CanPress(left));
    }

    [Fact]
    public void Icons_need_a_working_mouse_or_keyboard_but_the_tutorial_step_does_not()
    {
        // Both must be broken, as either one is enough to work the icons.
        foreach (var slot in new[] { MachineSlot.Mouse, MachineSlot.Keyboard })
            Machine[slot] = Machine[slot] with { Condition = 0 };

        Rig.Click("TempVerify", "Instalador");
        Assert.Equal(ProgramId.Desktop, Station.State.Program);
        Assert.True(Rig.Cafe.Tutorial.IsDone(TutorialMission.UseProgram));
    }

    [Fact]
    public void A_loading_that_crawls_crashes_the_machine_at_its_51st_tick_and_leaves_the_customer_seated()
    {
        Rig.Tap(Rig.PointOf("TempVerify"));
        // Set once the loading has begun. At a tick each 0.1 seconds the 51st falls at 5.1, about
        // halfway through a normal load, so the checks stand at 5.05 and 5.1.
        Station.State.Performance = Station.State.Performance with { Fps = 9 };
        Station.State.Customer = 3;
        Rig.Wait(5.05f);
        Assert.True(Station.State.IsOn);
        Rig.Wait(0.05f);
        Assert.Equal((false, 3), (Station.State.IsOn, Station.State.Customer));
    }

    [Fact]
    public void A_loading_from_before_a_restart_opens_nothing_after_it()
    {
        Rig.Click("TempVerify");
        Rig.Game.Stations.SwitchOff(Station);
        Rig.Game.Stations.PowerOn(0);
        // Longer than the ten-second load, so a loading left over from the first boot would have
        // opened its window.
        Rig.Wait(11);
        Assert.Equal(ProgramId.Desktop, Station.State.Program);
    }

    [Fact]
    public void A_program_left_running_times_out_onto_its_first_page()
    {
        Run(ProgramId.TempVerify, "MONITORAR");
        Rig.Tap(Rig.PointOf("Minimizar"));
        // Run returns in the frame where the program started, so the limit of 301 seconds counts
        // from there. The timeout also brings the minimised program back to the front.
        Rig.Wait(300.5f);
        Assert.Equal(ProgramId.Desktop, Station.State.Program);
        Rig.Wait(0.5f);
        Assert.Equal((ProgramId.TempVerify, ProgramMode.Ready), Running);
    }

    [Fact]
    public void The_screen_shows_each_station_its_own_page()
    {
        Run(ProgramId.TempVerify, "MONITORAR");
        Rig.Cafe.Equip(16);
        Rig.SitAt(16);
        Rig.Wait(2);
        Assert.Contains("Game/Station/wallpaperArcade", Rig.Pictures);
        Assert.False(Rig.Sees("TempVerify") || Rig.Sees("Resumo"));

        // Station 0 was left running, so it is opened again without a power-up, which would have
        // lost the page under test.
        Rig.SitAt(0, poweredOn: false);
        Assert.True(Rig.CanPress("PARAR"));
    }

    /// <summary>
    /// The draw is held at 99 and must be strictly below the infection: 99 &lt; 99 opens nothing,
    /// 99 &lt; 100 opens the advert.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_advert_opens_when_the_draw_is_below_the_infection(int virus, bool opens)
    {
        Machine.Virus = virus;
        Rig.Click("Hardware");
        Assert.Equal(opens, Rig.CanPress("Fechar anúncio"));
    }
}
