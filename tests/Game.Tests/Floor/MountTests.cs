/*
 * Drives the close-up of a floor station, where parts are clicked to use them and carried to the
 * stock or a bench. Opened equips a place, lets the test alter the machine and taps it on the
 * floor; the test then clicks or drags by the Portuguese part names. Results are read from the
 * machine records, the drawers, the save count, and the pictures, texts and sounds the rig
 * collects. The floor stays drawn behind the close-up, so a part's picture can appear twice.
 */
namespace TovikCafe.Tests.Floor;

public class MountTests
{
    /// <summary>
    /// Pads and headsets share the kind Peripheral and differ only by model, so the model decides
    /// which slot and which sound they get.
    /// </summary>
    static readonly Part Headset = Part.New(PartKind.Peripheral, 4), Pad = Part.New(PartKind.Peripheral, 3);

    [Fact]
    public void The_cabinet_is_the_power_button_and_the_screen_opens_the_station()
    {
        var rig = Opened(0);
        rig.Click("Gabinete");
        Assert.True(rig.Game.Stations[0].State.IsOn);

        // Two clicks in order: the cabinet switches the running machine off, then the screen opens
        // the station's panel, which replaces the mount view even with the power off.
        rig.Click("Gabinete", "Tela");
        Assert.False(rig.Game.Stations[0].State.IsOn);
        Assert.Equal((true, false), (rig.Game.Panels.IsShown(PanelKind.StationPc), rig.Game.Panels.IsShown(PanelKind.Mount)));

        rig.Click("Fechar");
        Assert.Equal((null, false), (rig.Game.Stations.Open, rig.Game.Panels.boolBlockClick));
    }

    [Theory]
    [InlineData(0, MachinePlatform.Pc, "Teclado", "Keyboard")]
    [InlineData(0, MachinePlatform.Console, "Controle 2", "Controle")]
    [InlineData(16, MachinePlatform.Arcade, "Controle 2", "Joystick")]
    public void A_tapped_control_sounds_unless_it_is_broken(int place, MachinePlatform platform, string part, string sound)
    {
        var rig = Opened(place, platform);
        var machine = rig.Cafe.Machines[place];
        rig.Click(part);
        // Condition 0 means broken. The second click must stay silent, so the sound is heard
        // exactly once over both clicks.
        machine[MachineSlot.Keyboard] = machine[MachineSlot.Keyboard] with { Condition = 0 };
        rig.Click(part);

        Assert.Single(rig.Heard, sound);
    }

    [Fact]
    public void Storing_the_mouse_of_a_running_pc_switches_it_off_but_storing_its_pad_does_not()
    {
        var rig = Opened(0, arrange: machine => machine[MachineSlot.MousePad] = Pad);
        var station = rig.Game.Stations.PowerOn(0);
        // Read after the power is on, so that only the two carries count towards the saves
        // compared below.
        var (mouse, saves) = (station.Machine[MachineSlot.Mouse], rig.App.Saves);

        rig.CarryPart("MousePad", "Estoque");
        Assert.True(station.State.IsOn);

        rig.CarryPart("Mouse", "Estoque");
        Assert.False(station.State.IsOn);
        Assert.Equal((Pad, mouse, saves + 2), (rig.Cafe.Drawers[0][0], rig.Cafe.Drawers[0][1], rig.App.Saves));
        // The sprite must be gone from the floor as well as from the close-up, since Pictures
        // covers both.
        Assert.DoesNotContain(mouse.Item.Sprite, rig.Pictures);
    }

    [Fact]
    public void A_machine_moves_whole_to_a_bench_once_there_is_one()
    {
        var rig = Opened(16, arrange: machine => machine.Games.TryAdd(1));
        // The bench's record is held from before the move, so the later checks pass only if the
        // contents are put into that same record.
        var (station, bench, saves) = (rig.Game.Stations.PowerOn(16), rig.Cafe.Benches[2].Machine, rig.App.Saves);
        rig.CarryPart("Gabinete", "Bancada");
        Assert.True(rig.Sees("Você ainda não tem uma bancada: compre uma no salão, clicando nela."));
        // Only the third bench becomes owned, so the search for a place has to go past the first
        // two.
        bench.State = BenchState.Owned;
        // This point lies on neither target. The drop must leave the machine running and save
        // nothing, as a refused carry does.
        rig.Drag(rig.PointOf("Gabinete"), new Vector2(240, -319));
        Assert.True(rig.Sees("Solte a peça no Estoque ou na Bancada, embaixo."));
        Assert.Equal((true, saves), (station.State.IsOn, rig.App.Saves));

        rig.CarryPart("Gabinete", "Bancada");

        // The system leaves with the machine: the place is off, has no system and offers no
        // cabinet to press.
        Assert.False(station.State.IsOn || station.Machine.HasOs || rig.CanPress("Gabinete"));
        Assert.True(bench.HasOs && bench.Games.Contains(1) && bench.ThermalPaste == 100);
        Assert.Contains("Game/Parts/Cabinet/cabinet3LEX", rig.Pictures);
    }

    [Theory]
    [InlineData("Gabinete", "Bancada", "Nenhuma bancada tem lugar para esta máquina: libere um lugar antes.")]
    [InlineData("Tela", "Estoque", "Não há gaveta livre no estoque: esvazie uma antes de guardar.")]
    [InlineData("Mouse", "Estoque", "As gavetas do estoque estão cheias: libere um lugar antes de guardar.")]
    public void A_part_with_nowhere_to_go_stays_and_the_hint_says_what_is_full(string part, string target, string reason)
    {
        var rig = Opened(0);
        // A machine on the bench takes up its place, so the cabinet is refused for want of room
        // and not for want of a bench.
        rig.Cafe.Equip(MachineIndex.OfBench(0));
        // Stores screens until TryStore refuses one. A screen needs a free drawer while a mouse
        // needs a place within one, hence the two different messages.
        while (rig.Cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1)))
        {
        }

        rig.CarryPart(part, target);
        Assert.True(rig.Sees(reason));
        Assert.True(rig.CanPress(part));
    }

    [Theory]
    [InlineData(MachineSlot.MousePad)]
    [InlineData(MachineSlot.HeadSet)]
    public void A_consoles_headset_can_be_taken_off_from_either_slot(MachineSlot slot)
    {
        // A console shows a headset as "Fone" whichever of the two slots holds it, and the pad's
        // name must not be offered for it.
        var rig = Opened(0, MachinePlatform.Console, machine => machine[slot] = Headset);
        Assert.False(rig.CanPress("MousePad"));

        rig.Click("Fone");
        rig.CarryPart("Fone", "Estoque");

        Assert.Contains("Headset", rig.Heard);
        Assert.Equal((Part.None, Headset), (rig.Cafe.Machines[0][slot], rig.Cafe.Drawers[0][0]));
    }

    [Fact]
    public void Pc_peripherals_left_on_an_arcade_place_can_be_taken_off()
    {
        var rig = Opened(16, arrange: machine =>
        {
            // Takes the arcade machine away first, leaving a place that holds nothing but PC
            // peripherals. The mouse then goes by the arcade's name for its slot, "Controle 1".
            machine.TakeWhole();
            (machine[MachineSlot.Mouse], machine[MachineSlot.MousePad]) = (Part.New(PartKind.Peripheral, 1), Pad);
        });

        rig.CarryPart("MousePad", "Estoque");
        rig.CarryPart("Controle 1", "Estoque");

        // The drawer keeps the order of the carries: the pad, model 3, came before the mouse,
        // model 1.
        Assert.Equal((3, 1), (rig.Cafe.Drawers[0][0].Model, rig.Cafe.Drawers[0][1].Model));
    }

    [Fact]
    public void A_customers_station_stays_shut()
    {
        var rig = new GameRig(cafe => cafe.Equip(3));
        // Customer 0 is a real customer and not an empty seat, so the tap must open nothing, yet
        // it still completes the tutorial step.
        rig.Game.Stations[3].State.Customer = 0;
        rig.TapFloor(FloorSpot.Station, 3);

        Assert.False(rig.Game.Panels.boolBlockClick);
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.OpenTable));
    }

    [Fact]
    public void Only_the_screen_and_the_lit_parts_of_a_running_station_glow()
    {
        // Model 16 is a lit keyboard, drawn with a "color" picture on top of its plain one.
        var rig = Opened(0, arrange: machine => machine[MachineSlot.Keyboard] = Part.New(PartKind.Peripheral, 16));
        string[] Glowing() => [.. rig.Pictures.Where(path => path.EndsWith("color")).Select(path => path.Split('/')[^1])];
        rig.Game.Stations.PowerOn(0);
        // The floor redraws its glow in passes about a second apart, so the wait has to outlast
        // one before both views agree.
        rig.Wait(1.1f);
        Assert.Equal(["screen1color", "keyboard4color", "screen1color", "keyboard4color"], Glowing());

        // The close-up goes dark at once, the floor at the next pass.
        rig.Tap(rig.PointOf("Gabinete"));
        Assert.Equal(2, Glowing().Length);
        rig.Wait(1.1f);
        Assert.Empty(Glowing());
    }

    [Fact]
    public void A_screen_shows_lines_of_text_until_the_system_has_started_and_its_desktop_after()
    {
        var rig = Opened(0, arrange: machine => machine.HasOs = false);
        string[] Glowing() => [.. rig.Pictures.Where(path => path.StartsWith("Game/Parts/Screen/screen1")).Select(path => Path.GetFileName(path))];
        rig.Click("Gabinete");
        var seen = new HashSet<string>();
        // The condition doubles as a sampler: at each check it adds the screen pictures on show to
        // the set, until the machine without a system goes dark by itself.
        rig.WaitUntil(() =>
        {
            seen.UnionWith(Glowing());
            return !rig.Game.Stations[0].State.IsOn;
        }, atMostSeconds: 30);
        // A set has no order to rely on, so the names are sorted. The desktop picture,
        // screen1color, must never have turned up.
        Assert.Equal(["screen1", "screen1bootcolor"], seen.Order());

        rig.Cafe.Machines[0].HasOs = true;
        rig.Click("Gabinete");
        rig.WaitUntil(() => rig.Game.Stations[0].State.Program == ProgramId.Desktop, atMostSeconds: 60);
        rig.Wait(1.1f);
        // Each pair is one view of the screen, the plain picture and its glow: once for the floor
        // and once for the close-up.
        Assert.Equal(["screen1", "screen1color", "screen1", "screen1color"], Glowing());
    }

    /// <summary>
    /// The last case is the counterexample: a machine without a video card still works, so it gets
    /// the ordinary hint.
    /// </summary>
    [Theory]
    [InlineData(MachineSlot.Cabinet, "Falta a máquina")]
    [InlineData(MachineSlot.Supply, "Não liga: falta a fonte. Segure o gabinete")]
    [InlineData(MachineSlot.Screen, "Falta a tela")]
    [InlineData(MachineSlot.VideoCard, "Clique no gabinete")]
    public void The_hint_says_what_keeps_a_station_from_being_used(MachineSlot missing, string hint) =>
        Assert.Contains(Opened(0, arrange: machine => machine.Take(missing)).Texts, text => text.StartsWith(hint));

    [Fact]
    public void A_power_cut_during_a_carry_is_explained_and_the_part_still_arrives()
    {
        var rig = Opened(0);
        var station = rig.Game.Stations.PowerOn(0);
        var keyboard = station.Machine[MachineSlot.Keyboard];
        rig.Press(rig.PointOf("Teclado"));
        // A press held this long picks the part up instead of clicking it, so the power is cut
        // while the keyboard is in the hand.
        rig.Wait(0.4f);

        rig.Game.Stations.boolEnergy = false;
        rig.Game.Stations.SwitchOff(station);
        Assert.Contains(rig.Texts, text => text.StartsWith("A energia foi cortada"));

        // Over the stock target. The carry began before the cut and must still end in the drawer.
        rig.MoveTo(new Vector2(-260, -430));
        rig.Release();
        Assert.Equal((keyboard, Part.None), (rig.Cafe.Drawers[0][0], station.Machine[MachineSlot.Keyboard]));
    }

    [Fact]
    public void Every_outer_part_has_its_pictures_in_every_view()
    {
        var rig = new GameRig(cafe => cafe.Equip(0));
        var machine = rig.Cafe.Machines[0];
        foreach (var item in Catalog.All.Where(item => item is ScreenItem or CabinetItem or PeripheralItem))
        {
            // Peripherals of whatever sort go through the mouse slot here, since it is the item's
            // pictures that are under test and not where it fits.
            var slot = item switch { ScreenItem => MachineSlot.Screen, CabinetItem => MachineSlot.Cabinet, _ => MachineSlot.Mouse };
            machine[slot] = Part.New(item.Kind, item.Model);
            foreach (var view in Enum.GetValues<PartView>())
            {
                var picture = new PartPicture(slot, default, view);
                picture.Show(machine);
                // Sprite's result is dropped, so a missing picture can fail the test only by an
                // exception thrown here. An empty path means that the image has nothing to draw.
                Assert.All(picture.Children.Cast<Image>().Where(image => image.Path != ""), image => rig.Stage.Resources.Sprite(image.Path));
            }
        }
    }

    /// <summary>
    /// Arrange runs during the café's setup, before the tap, so the view opens on the finished
    /// machine. Without a platform, Equip goes by the place: 0 gives a PC and 16 an arcade.
    /// </summary>
    static GameRig Opened(int place, MachinePlatform? platform = null, Action<MachineRecord>? arrange = null)
    {
        var rig = new GameRig(cafe =>
        {
            var machine = cafe.Equip(place, platform: platform);
            arrange?.Invoke(machine);
        });
        rig.TapFloor(FloorSpot.Station, place);
        return rig;
    }
}
