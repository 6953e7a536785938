/*
 * Checks how a machine boots: its self test, the console text it shows, the shut-downs that end a
 * failed boot, and the installing of a missing system. Most tests go through PowerUp, which builds
 * a new rig and station, lets the caller alter the machine, and presses the power. They then
 * advance game time through the rig and compare the station's state or the console. The rig and
 * station fields are unset until a test fills them, so the helpers that read them work only after
 * that.
 */
namespace TovikCafe.Tests.Software;

public class BootTests
{
    /// <summary>The cheapest machine's self test, in seconds: the start, processor, motherboard, drive and memory.</summary>
    const float SelfTest = 2 + 5 + 2 + 1 + 1;

    GameRig rig = null!;
    Station station = null!;

    /// <summary>
    /// Single makes a read fail unless exactly one text on screen starts with this word, so reading
    /// it also proves that the console is showing.
    /// </summary>
    string Console => rig.Texts.Single(text => text.StartsWith("Iniciando"));

    /// <summary>
    /// The stock of system keys, read straight from the player's record. The cast stores a byte, so
    /// a test must stay within 0 to 255.
    /// </summary>
    int Keys { get => rig.Player.bytePrograms[2]; set => rig.Player.bytePrograms[2] = (byte)value; }

    /// <summary>
    /// The alteration runs after the player sits down but before the power is pressed, so the self
    /// test meets the altered parts.
    /// </summary>
    void PowerUp(Action<MachineRecord>? alter = null)
    {
        rig = new GameRig(cafe => cafe.Equip(0));
        station = rig.SitAt(0, poweredOn: false);
        alter?.Invoke(station.Machine);
        PressPower();
    }

    void PressPower() => rig.Game.Software.Power.enuInitTable(station);

    /// <summary>
    /// Pins a switch-off to a window of 0.05 seconds: still on just before the given time, off at
    /// it. The time counts from the call, not from the power press, and the call uses up all of it.
    /// </summary>
    void AssertGoesOffAfter(float seconds)
    {
        rig.Wait(seconds - 0.05f);
        Assert.True(station.State.IsOn);
        rig.Wait(0.05f);
        Assert.False(station.State.IsOn);
        Assert.DoesNotContain(rig.Texts, text => text.StartsWith("Iniciando"));
    }

    /// <summary>
    /// Condition 0 counts as broken. The part stays in its slot, and the record copy keeps its kind
    /// and model.
    /// </summary>
    static void Break(MachineRecord machine, MachineSlot slot) => machine[slot] = machine[slot] with { Condition = 0 };

    [Fact]
    public void The_cheapest_machine_names_its_parts_and_reaches_the_desktop_on_time()
    {
        PowerUp();
        rig.Wait(SelfTest - 0.05f);
        Assert.Equal("Iniciando...\nProcessador 1GHZ Single Core 1.0...\nHD 64GB 30MB/s...\nMemoria 128MB DDR1 266MHZ...", Console);
        Assert.Contains("InitSystem", rig.Heard);

        // The desktop comes 16.6 seconds after the self test. The first wait ended 0.05 short of
        // the 11 seconds, so this one stops at 27.55, with the loading at 100%, and the next
        // reaches 27.6.
        rig.Wait(16.6f);
        Assert.True(rig.Sees("Iniciando Sistema") && rig.Sees("100%"));
        rig.Wait(0.05f);
        Assert.True(rig.CanPress("Instalador"));
        Assert.Equal((2, 4), (station.State.Power, station.State.ExtraPower));
    }

    /// <summary>
    /// The seconds follow the order of the self test: the cooler fails after the 2 of the start,
    /// the drive a tenth after 2 + 5 + 2, and the memory a tenth after one second more.
    /// </summary>
    [Theory]
    [InlineData(MachineSlot.ProcessorCooler, 2f, "CPU não encontrado...")]
    [InlineData(MachineSlot.Hd1, 9.1f, "HD Slot 1 não encontrado...")]
    [InlineData(MachineSlot.Memory1, 10.1f, "Memoria Slot 1 não encontrado...")]
    public void A_broken_part_is_named_and_the_machine_counts_down(MachineSlot slot, float seconds, string line)
    {
        PowerUp(machine => Break(machine, slot));
        rig.Wait(seconds);
        Assert.EndsWith($"\n{line}\nDesligando em 9 Segundos", Console);
        AssertGoesOffAfter(10);
    }

    [Fact]
    public void A_supply_drawn_down_to_nothing_cuts_out_after_the_part_that_did_it()
    {
        PowerUp(machine => machine[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1));
        // The total of 11 seconds counts from the power press, so the cut comes at once and leaves
        // no room for the ten-second countdown of a broken part.
        AssertGoesOffAfter(2 + 5 + 1 + 2 + 1);
    }

    [Fact]
    public void Nothing_starts_with_a_dead_supply_or_in_a_power_cut()
    {
        PowerUp(machine => Break(machine, MachineSlot.Supply));
        Assert.False(station.State.IsOn);

        // PowerUp builds a second rig, so the broken supply of the first half plays no part here.
        PowerUp(_ => rig.Game.Stations.boolEnergy = false);
        Assert.False(station.State.IsOn);
    }

    [Fact]
    public void A_machine_with_a_broken_screen_boots_in_the_dark()
    {
        PowerUp(machine => Break(machine, MachineSlot.Screen));
        // Waits on the station's state, because a dark screen offers no button to wait for.
        // ExtraPower then stays 0, where the boot with a working screen ends at 4.
        rig.WaitUntil(() => station.State.Program == ProgramId.Desktop);
        Assert.Equal(0, station.State.ExtraPower);
        Assert.False(rig.CanPress("Instalador"));
    }

    [Fact]
    public void An_old_countdown_does_not_switch_off_the_next_boot()
    {
        PowerUp(machine => Break(machine, MachineSlot.Processor));
        rig.Wait(3);
        // This press switches the machine off during its countdown and the next one starts it
        // again. The old ten seconds would run out long before the second boot's desktop, which
        // takes over 27, so a countdown that survived would be caught.
        PressPower();
        station.Machine[MachineSlot.Processor] = Part.New(PartKind.Processor, 1);
        PressPower();
        rig.WaitForDesktop();
    }

    [Fact]
    public void Without_a_system_the_machine_goes_off_unless_there_is_a_request_and_a_key()
    {
        PowerUp(machine => machine.HasOs = false);
        rig.Wait(SelfTest);
        Assert.EndsWith("\n\nSistema Nao Encontrado, Desligando em 9 Segundos", Console);
        AssertGoesOffAfter(10);

        // The helper has just seen the machine go off, so this press starts a second boot. This
        // time the install is requested, and the lack of a key is what ends it.
        PressPower();
        rig.WaitToPress("INSTALAR SISTEMA");
        rig.Click("INSTALAR SISTEMA");
        rig.Wait(8.5f);
        Assert.Equal("Iniciando Instalação\nVerificando Chaves de SO no sistema...\nNão foi encontrada nenhuma chave no sistema\nDesligando em 9 Segundos", Console);
        rig.WaitUntil(() => !station.State.IsOn, atMostSeconds: 10);
    }

    /// <summary>
    /// Mouse clicks whose press and release the window reports together, at the install button's place: one
    /// once it shows, or a run from the power press to the desktop. Either installs once, and the machine stays on.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f)]
    [InlineData(false, true, 0.25f)]
    [InlineData(false, true, 0.1f)]
    [InlineData(true, false, 0.25f)]
    [InlineData(true, true, 0.25f)]
    public void Clicks_on_the_install_button_install_the_system_once_and_never_switch_the_machine_off(bool onBench, bool run, float every)
    {
        // A run of clicks starts before the button exists, so its place must be known beforehand.
        // The loop checks the figure against the real button whenever that is offered.
        var installButton = new Vector2(0, -380);
        rig = new GameRig(cafe =>
        {
            cafe.Equip(onBench ? MachineIndex.OfBench(0) : 0).HasOs = false;
            cafe.Player.bytePrograms[2] = 3;
        });
        if (onBench)
        {
            rig.OpenBench();
            rig.PressBenchPower();
            rig.Click("Tela");
        }
        else
        {
            rig.TapFloor(FloorSpot.Station, 0);
            rig.Click("Gabinete", "Tela");
        }

        station = rig.Game.Stations.Open!;
        var (clicks, wentOff) = (0, false);
        while (station.State.Program != ProgramId.Desktop)
        {
            var offered = rig.CanPress("INSTALAR SISTEMA");
            if (offered)
                Assert.Equal(installButton, rig.PointOf("INSTALAR SISTEMA"));
            if (run || (offered && clicks == 0))
            {
                rig.Stage.Input.Press(installButton);
                rig.Stage.Input.Release(installButton);
                clicks++;
            }

            // Steps frame by frame so that even a single frame with the power off is noticed.
            // Rounding keeps a float quotient just under a whole number from losing a frame.
            for (var frame = 0; frame < MathF.Round(every / Stage.FrameTime); frame++)
            {
                rig.Step();
                wentOff |= !station.State.IsOn;
            }

            Assert.True(rig.Stage.Time < 120, $"The desktop never came. On screen: {string.Join(" | ", rig.Texts)}");
        }

        // Three keys at the start and two at the end prove that exactly one install was paid for,
        // however many clicks landed.
        Assert.Equal((false, true, 2), (wentOff, station.Machine.HasOs, Keys));
        // Guards the test itself: a run must have made more than 100 clicks, which is over 25
        // seconds of them at one each quarter second, and a single click must really have
        // happened.
        Assert.True(clicks > (run ? 100 : 0));
        rig.WaitForDesktop();
    }

    [Fact]
    public void An_install_whose_key_is_taken_meanwhile_installs_nothing()
    {
        PowerUp(machine => machine.HasOs = false);
        Keys = 1;
        rig.WaitToPress("INSTALAR SISTEMA");
        rig.Click("INSTALAR SISTEMA");
        rig.WaitUntil(() => rig.Sees("INSTALANDO SO"));
        // The key goes after the install has begun, so the check at its end must find none. The
        // count has to stay 0, since a byte taken below that would wrap to 255.
        Keys = 0;
        AssertGoesOffAfter(16.6f);
        Assert.Equal((false, 0), (station.Machine.HasOs, Keys));
    }

    [Fact]
    public void The_install_button_serves_the_machine_on_screen_and_not_another_that_is_waiting()
    {
        PowerUp(machine => machine.HasOs = false);
        Keys = 2;
        rig.Cafe.Equip(1).HasOs = false;
        // The second station is passed on without being stored, so the station field still means
        // the first machine, which waits for a system with the screen now on the other. One of the
        // two keys must be spent.
        rig.Game.Software.Power.enuInitTable(rig.SitAt(1, poweredOn: false));
        rig.InstallSystem();
        Assert.Equal((false, true, 1), (station.Machine.HasOs, rig.Cafe.Machines[1].HasOs, Keys));
    }
}
