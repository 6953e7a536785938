/*
 * Checks the bench's outer screen: buying a bench, closing its layers, boxing things into the
 * stock drawers, and running the machine. The tests act through clicks and drags on named spots,
 * then compare the bench, the drawers, the station's state and the panels. Stock and machine are
 * mostly arranged before the bench is opened, and several tests switch the machine on through the
 * stations to see what turns it off.
 */
namespace TovikCafe.Tests.Workbench;

public class BenchScreenTests : BenchTest
{
    [Fact]
    public void A_bench_for_sale_is_offered_from_its_level_and_still_teaches_the_step()
    {
        rig.OpenBench(1);
        Assert.True(rig.Sees("NIVEL NECESSARIO 5"));
        // The tutorial step counts although the bench has not been bought yet.
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.OpenWorkbench));
        rig.Click("OK");

        rig.Cafe.ReachLevel(5);
        rig.BuyPlace(FloorSpot.Bench, 1);
        rig.OpenBench(1);
        // Benches are indexed from zero and shown from one, so index 1 reads as N 2.
        Assert.True(rig.Sees("Mesa de Trabalho N 2"));
        Assert.Equal((0, MachineIndex.OfBench(1)), (rig.Player.coin, rig.Game.Stations.Open?.Index));
    }

    [Fact]
    public void Back_closes_one_layer_at_a_time_and_refastens_what_stayed_in()
    {
        OpenCabinet();
        rig.LookAt("Fonte");
        rig.Work(new ClipId(19));
        rig.Click("Trava 20");
        rig.StepBack();
        // The first step back closes the gesture panel alone: clip 20 was not worked and can be
        // pressed, while clip 19 is still undone.
        Assert.Equal((false, true, false), (rig.CanPress("Gesto"), rig.CanPress("Trava 20"), rig.CanPress("Trava 19")));

        rig.StepBack();
        Assert.Equal(["button", "Transition"], Effects.TakeLast(2));
        rig.LookAt("Fonte");
        // Leaving the close-up with the supply still in its slot has fastened clip 19 again.
        Assert.True(rig.CanPress("Trava 19"));

        // Two steps leave the close-up and the cabinet. The menu over the case is then opened and
        // closed by its own button, before a last step closes the bench with nothing saved.
        rig.StepBack(2);
        rig.Click("Gabinete", "Fechar");
        Assert.Equal((false, true), (rig.CanPress("ABRIR"), rig.CanPress("Gabinete")));
        rig.StepBack();
        Assert.Equal((null, false, 0), (rig.Game.Stations.Open, rig.Game.Panels.boolBlockClick, Saves));
    }

    [Fact]
    public void The_box_stores_each_kind_of_thing_and_a_quick_flick_stores_nothing()
    {
        (Bench.Trays[2], Bench.Tools[1], Machine.ThermalPaste) = (new(PartKind.Memory, 3, 45), new(ToolId.Scanner, 37, UseCount: 2), 60);
        rig.OpenBench();
        rig.Game.Stations.PowerOn(Machine.Index);
        // Trace moves straight from the tray to the box without Drag's slower handling, and must
        // not count as a drop. An empty tray and a drop on another tray are refused too.
        Refused(() => rig.Trace(rig.Tray(2), BenchMoves.Box));
        Refused(() => rig.Drag(rig.Tray(0), BenchMoves.Box));
        Refused(() => rig.Drag(rig.Tray(2), rig.Tray(1)));

        // The order decides the places checked below: memory, scanner and mouse share drawer 0,
        // although the case goes in before the mouse; the case takes drawer 1 and the screen
        // drawer 2.
        foreach (var thing in new[] { "Bandeja 3", "Ferramenta 2", "Gabinete", "Mouse", "Tela" })
            rig.Drag(rig.PointOf(thing), BenchMoves.Box);

        var drawers = rig.Cafe.Drawers;
        // A tool is stored as a part of kind Tool, with its charge of 37 where other parts have
        // their condition.
        Assert.Equal([new(PartKind.Memory, 3, 45), new(PartKind.Tool, 6, 37), Part.New(PartKind.Peripheral, 1)], [drawers[0][0], drawers[0][1], drawers[0][2]]);
        Assert.Equal((60, DrawerForm.Screen), (drawers[1].Whole.ThermalPaste, drawers[2].Form));
        Assert.Equal((default, default, false, 5), (Bench.Trays[2], Bench.Tools[1], Station.State.IsOn, Saves));
        Assert.Equal((false, true), (rig.CanPress("Gabinete"), rig.CanPress("Teclado")));
    }

    [Fact]
    public void With_full_drawers_only_a_customers_machine_can_go_in_the_box()
    {
        // Screens are stored until TryStore refuses one; the body puts the same drive in tray 0
        // each time round.
        while (rig.Cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1)))
            Bench.Trays[0] = Part.New(PartKind.Hd, 1);
        rig.OpenBench();
        rig.Game.Stations.PowerOn(Machine.Index);
        Refused(() => rig.Drag(rig.Tray(0), BenchMoves.Box), "As gavetas do estoque estão cheias: libere um lugar antes de guardar.");
        Refused(() => rig.Drag(rig.PointOf("Gabinete"), BenchMoves.Box), "Não há gaveta livre no estoque: esvazie uma antes de guardar.");
        Assert.True(Station.State.IsOn);

        // From here the machine counts as a customer's. The same drag now opens the service note
        // and switches the machine off, yet the case stays on the bench.
        Machine.State = 7;
        rig.Drag(rig.PointOf("Gabinete"), BenchMoves.Box);
        Assert.Equal((true, false, false), (rig.Game.Panels.IsShown(PanelKind.ServiceNote), Station.State.IsOn, Machine[MachineSlot.Cabinet].IsEmpty));
    }

    [Fact]
    public void A_machine_that_arrives_on_the_open_bench_is_shown_at_once()
    {
        Machine.Whole = WholeMachine.None;
        // With no drawer free and the bench empty, the granted machine has to go to the bench,
        // which is already open when it arrives.
        while (rig.Cafe.Drawers.FirstFree is not null)
            rig.Cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1));
        rig.OpenBench();
        rig.Game.Grants.returnBuyShop((int)BuyShopOption.PackBeginner);
        Assert.True(rig.CanPress("Gabinete"));
    }

    [Fact]
    public void Taps_try_the_peripherals_power_the_machine_and_open_its_screen()
    {
        Machine[MachineSlot.Mouse] = Machine[MachineSlot.Mouse] with { Condition = 0 };
        rig.OpenBench();
        rig.Click("Mouse", "Teclado");
        // Two taps give one peripheral sound: the mouse, at condition 0, stays silent.
        Assert.Equal(["Transition", "Keyboard"], Effects);

        rig.PressBenchPower();
        rig.WaitUntil(() => Station.State.Program == ProgramId.Desktop);
        Assert.True(rig.Sees("Clique na tela para usar a máquina. Para um cliente, o mouse está quebrado."));
        rig.Click("Tela");
        Assert.Equal((true, false), (rig.Game.Panels.IsShown(PanelKind.StationPc), rig.Game.Panels.IsShown(PanelKind.Workbench)));
    }

    [Fact]
    public void A_running_machine_spins_and_glows_until_a_part_is_touched()
    {
        Machine[MachineSlot.CaseCooler] = Part.New(PartKind.Cooler, 8);
        OpenCabinet();
        var blades = rig.Shown.OfType<Image>().Single(image => image.Path.EndsWith("anim"));
        rig.Game.Stations.PowerOn(Machine.Index);
        rig.Wait(1.5f);
        // 1.5 seconds at 100 degrees a second. Had the blades kept turning after the press below,
        // another 0.2 seconds would bring them to about -170, well outside the tolerance.
        Assert.Equal(-150, blades.Rotation, tolerance: 1f);
        Assert.Equal((true, false), (Shows("cooler5LEcolor"), Shows("memory7Lcolor")));

        rig.Press(rig.GripOf("Fonte"));
        rig.Wait(0.2f);
        Assert.Equal(-150, blades.Rotation, tolerance: 1f);
        Assert.Equal((false, false), (Station.State.IsOn, Shows("cooler5LEcolor")));
    }

    [Fact]
    public void Every_inner_part_and_cabinet_has_the_pictures_that_the_bench_asks_for()
    {
        rig.OpenBench();
        // The range relies on the order of the PartKind values from Cabinet to Cooler.
        foreach (var item in Catalog.All.Where(item => item.Kind is >= PartKind.Cabinet and <= PartKind.Cooler))
        {
            // Coolers fit two slots, so their type decides. Other kinds go to the first slot that
            // holds the same kind now, which keeps working because a part is replaced by one of
            // its own kind.
            var slot = item switch
            {
                CoolerItem cooler => cooler.Type == CoolerType.CaseKit ? MachineSlot.CaseCooler : MachineSlot.ProcessorCooler,
                _ => MachineSlots.WholeMachine.First(slot => Machine[slot].Kind == item.Kind),
            };
            Machine[slot] = Part.New(item.Kind, item.Model);
            rig.Click("Gabinete", "ABRIR");
            Assert.Contains(item.Sprite + "L", rig.Pictures);
            // Back to the bench, so that the next round can open the cabinet again and draw the
            // new part.
            rig.StepBack();
        }
    }
}
