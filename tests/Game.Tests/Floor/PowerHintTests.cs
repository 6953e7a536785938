using TovikCafe.Tests.Customers;

namespace TovikCafe.Tests.Floor;

/// <summary>A machine that won't start, or that goes dark, says nothing itself: the hint lines of the bench and of the mount view tell why.</summary>
public class PowerHintTests
{
    const string BenchAtRest = "Clique no gabinete para ligar ou abrir.";

    /// <summary>The self test of the cheapest machine with a video card: the supply gives out after the drive.</summary>
    const float UntilDark = 2 + 5 + 1 + 2 + 1 + 0.1f;

    static void Break(MachineRecord machine, MachineSlot slot) => machine[slot] = machine[slot] with { Condition = 0 };

    [Theory]
    [InlineData(MachineSlot.Supply, false, "Não liga: falta a fonte. Abra o gabinete para resolver.")]
    [InlineData(MachineSlot.Supply, true, "Não liga: a fonte está queimada. Abra o gabinete para resolver.")]
    [InlineData(MachineSlot.Motherboard, true, "Não liga: a placa mãe está queimada. Abra o gabinete para resolver.")]
    public void A_bench_machine_that_wont_start_says_which_part_keeps_it_off(MachineSlot slot, bool broken, string hint)
    {
        var rig = new GameRig(cafe => Spoil(cafe.Equip(MachineIndex.OfBench(0)), slot, broken));
        rig.OpenBench();
        Assert.True(rig.Sees(BenchAtRest));

        rig.PressBenchPower();
        Assert.Equal((false, true), (rig.Game.Stations[MachineIndex.OfBench(0)].State.IsOn, rig.Sees(hint)));
    }

    [Fact]
    public void Both_missing_parts_are_named_at_once()
    {
        var rig = new GameRig(cafe =>
        {
            var machine = cafe.Equip(MachineIndex.OfBench(0));
            machine.Take(MachineSlot.Motherboard);
            Break(machine, MachineSlot.Supply);
        });
        rig.OpenBench();
        rig.PressBenchPower();
        Assert.True(rig.Sees("Não liga: falta a placa mãe e a fonte está queimada. Abra o gabinete para resolver."));
    }

    /// <summary>The button starts such a machine, and it goes dark after a countdown that only its screen shows.</summary>
    [Theory]
    [InlineData(MachineSlot.Processor, true, "Não inicia: o processador está queimado. Segure o gabinete e leve-o para a bancada.")]
    [InlineData(MachineSlot.ProcessorCooler, false, "Não inicia: falta o cooler do processador. Segure o gabinete e leve-o para a bancada.")]
    [InlineData(MachineSlot.Hd1, true, "Não inicia: falta um HD que funcione. Segure o gabinete e leve-o para a bancada.")]
    public void A_floor_station_that_cannot_get_past_its_self_test_says_which_part_stops_it(MachineSlot slot, bool broken, string hint) =>
        Assert.True(FloorStationSays(hint, machine =>
        {
            // A worn-out mouse too: the part that stops the boot is named first.
            Break(machine, MachineSlot.Mouse);
            Spoil(machine, slot, broken);
        }));

    [Fact]
    public void A_bench_machine_that_overdraws_its_supply_says_so_until_its_parts_change()
    {
        var rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0))[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1));
        rig.OpenBench();
        rig.PressBenchPower();
        rig.Wait(UntilDark);
        Assert.False(rig.Game.Stations[MachineIndex.OfBench(0)].State.IsOn);
        Assert.True(rig.Sees("A fonte entrega só 100W, pouco para estas peças: troque-a por uma mais forte."));

        rig.Drag(rig.PointOf("Tela"), BenchMoves.Box);
        Assert.True(rig.Sees(BenchAtRest));
    }

    [Fact]
    public void A_floor_station_that_went_dark_says_its_supply_gave_out()
    {
        var rig = new GameRig(cafe => cafe.Equip(0)[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1));
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Tap(rig.PointOf("Gabinete"));
        Assert.True(rig.Game.Stations[0].State.IsOn);

        rig.Wait(UntilDark);
        Assert.True(rig.Sees("Apagou: a fonte entrega só 100W, pouco para estas peças. Troque-a na bancada."));
        rig.Tap(rig.PointOf("Gabinete"));
        Assert.True(rig.Sees("Clique no gabinete para ligar e na tela para usar. Segure uma peça e solte no Estoque ou na Bancada."));
    }

    /// <summary>The cheapest PC runs its desktop cool, but a customer's tank game heats its processor past what it takes.</summary>
    [Fact]
    public void A_floor_station_that_overheats_says_so_until_it_is_switched_on_again()
    {
        var rig = new GameRig(cafe => cafe.Equip(0).Games.TryAdd(2));
        var station = rig.Game.Stations.PowerOn(0);
        rig.TapFloor(FloorSpot.Station, 0);
        rig.Game.Stations.alterProgramTable(station, ProgramId.Tank, ProgramMode.InUse);

        rig.Wait(5.1f);
        Assert.False(station.State.IsOn);
        Assert.True(rig.Sees("Apagou de calor. Na bancada, limpe a poeira, troque a pasta térmica ou o cooler."));
        rig.Tap(rig.PointOf("Gabinete"));
        Assert.True(rig.Sees("Clique no gabinete para ligar e na tela para usar. Segure uma peça e solte no Estoque ou na Bancada."));
    }

    /// <summary>
    /// Why a station went dark holds for as long as its parts are the same: a delivery unloaded or a part carried at another
    /// table doesn't make it start any better. A part that comes from the drawers, as one carried out of the view, does.
    /// </summary>
    [Fact]
    public void A_station_forgets_why_it_went_dark_only_when_its_own_parts_move()
    {
        const string Overheated = "Apagou de calor. Na bancada, limpe a poeira, troque a pasta térmica ou o cooler.";
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(0).Games.TryAdd(2);
            cafe.Equip(1);
            cafe.Drawers.TryStore(Part.New(PartKind.Peripheral, 3));
            cafe.Deliveries.TryAdd(new PalletDelivery(Hours: 0, [new PalletItem(PartKind.Screen, 1)]));
        });
        var station = rig.Game.Stations.PowerOn(0);
        rig.Game.Stations.alterProgramTable(station, ProgramId.Tank, ProgramMode.InUse);
        rig.Wait(5.1f);

        rig.UnloadPallet();
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees(Overheated));

        rig.BackToFloor();
        rig.TapFloor(FloorSpot.Station, 1);
        rig.CarryPart("Mouse", "Estoque");
        rig.BackToFloor();
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees(Overheated));

        rig.BackToFloor();
        rig.CarryFromStock(PartKind.Peripheral, 3, FloorSpot.Station);
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.Equal((PartKind.Peripheral, 3, false), (station.Machine[MachineSlot.MousePad].Kind, station.Machine[MachineSlot.MousePad].Model, rig.Sees(Overheated)));
    }

    /// <summary>
    /// A customer leaves a PC without a working mouse and keyboard unhappy, so the mount view must name what is wanting: a hint
    /// that names either of them reads as met beside the one that is there. A broken one still takes its place, and a new one
    /// dropped on it is refused, so it must be carried away first.
    /// </summary>
    [Theory]
    [InlineData(Control.Works, Control.Missing, "Falta o teclado. Volte ao salão e arraste um do estoque.")]
    [InlineData(Control.Missing, Control.Works, "Falta o mouse. Volte ao salão e arraste um do estoque.")]
    [InlineData(Control.Missing, Control.Missing, "Faltam o mouse e o teclado. Volte ao salão e arraste os dois do estoque.")]
    [InlineData(Control.Broken, Control.Works, "O mouse está quebrado. Segure-o para levá-lo daqui e traga outro do estoque.")]
    [InlineData(Control.Works, Control.Broken, "O teclado está quebrado. Segure-o para levá-lo daqui e traga outro do estoque.")]
    [InlineData(Control.Broken, Control.Missing,
        "O mouse está quebrado e falta o teclado. Segure o mouse para levá-lo daqui e traga os dois do estoque.")]
    [InlineData(Control.Broken, Control.Broken,
        "O mouse e o teclado estão quebrados. Segure cada um para levá-lo daqui e traga outros do estoque.")]
    public void A_floor_pc_without_a_working_mouse_and_keyboard_names_what_is_wanting(Control mouse, Control keyboard, string hint) =>
        Assert.True(FloorStationSays(hint, machine =>
        {
            Spoil(machine, MachineSlot.Mouse, mouse);
            Spoil(machine, MachineSlot.Keyboard, keyboard);
        }));

    /// <summary>The table in the hint and the customer who sits at it go by one rule: what the one names, the other misses.</summary>
    [Fact]
    public void A_customer_at_a_pc_with_a_mouse_and_no_keyboard_complains_of_what_the_hint_named()
    {
        var rig = CustomerRig.Closed([0]);
        rig.Game.Stations[0].Machine.Take(MachineSlot.Keyboard);
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees("Falta o teclado. Volte ao salão e arraste um do estoque."));

        var customer = rig.PutAtStation(0);
        rig.Wait(5);
        Assert.Equal(CustomerRequest.NoMouseKeyboard, customer.Request);
    }

    [Fact]
    public void A_console_whose_controllers_are_broken_says_to_take_one_away()
    {
        var rig = new GameRig(cafe =>
        {
            var machine = cafe.Equip(0, platform: MachinePlatform.Console);
            Break(machine, MachineSlot.Mouse);
            Break(machine, MachineSlot.Keyboard);
        });
        rig.TapFloor(FloorSpot.Station, 0);
        Assert.True(rig.Sees("O controle está quebrado. Segure-o para levá-lo daqui e traga outro do estoque."));

        rig.CarryPart("Controle 1", "Estoque");
        Assert.True(rig.Sees("O controle está quebrado. Segure-o para levá-lo daqui e traga outro do estoque."));
        rig.CarryPart("Controle 2", "Estoque");
        Assert.True(rig.Sees("Falta um controle que funcione. Volte ao salão e arraste um do estoque."));
    }

    /// <summary>
    /// A customer's machine comes to the bench with no mouse or keyboard, and its desktop opens nothing without one, so the
    /// bar must not say that the screen is ready to use. One is enough for the desktop, but a customer at a table wants both.
    /// A broken one holds its place, and the one brought from the drawers is refused there until it has gone to the box.
    /// </summary>
    [Fact]
    public void A_bench_pc_without_a_mouse_or_keyboard_names_them_and_with_one_still_names_the_other()
    {
        var rig = new GameRig(cafe =>
        {
            var machine = cafe.Equip(MachineIndex.OfBench(0));
            machine.Take(MachineSlot.Mouse);
            Break(machine, MachineSlot.Keyboard);
            cafe.Drawers.TryStore(Part.New(PartKind.Peripheral, 1));
            cafe.Drawers.TryStore(Part.New(PartKind.Peripheral, 8));
        });
        var machine = rig.Game.Stations[MachineIndex.OfBench(0)].Machine;
        rig.OpenBench();
        rig.PressBenchPower();
        Assert.True(rig.Sees("O teclado está quebrado e falta o mouse: leve o teclado à caixa e traga os dois do inventário."));

        rig.StepBack();
        rig.CarryFromStock(PartKind.Peripheral, 1, FloorSpot.Bench);
        rig.CarryFromStock(PartKind.Peripheral, 8, FloorSpot.Bench);
        Assert.Equal(0, machine[MachineSlot.Keyboard].Condition);
        rig.BackToFloor();
        rig.OpenBench();
        Assert.True(rig.Sees("Clique na tela para usar a máquina. Para um cliente, o teclado está quebrado."));

        rig.Drag(rig.PointOf("Teclado"), BenchMoves.Box);
        rig.StepBack();
        rig.CarryFromStock(PartKind.Peripheral, 8, FloorSpot.Bench);
        rig.OpenBench();
        rig.PressBenchPower();
        Assert.True(machine[MachineSlot.Keyboard].Works && rig.Sees("Clique na tela para usar a máquina."));
    }

    /// <summary>The table view's rule, in the bench's words: the box takes a broken control away, and the drawers bring new ones.</summary>
    [Theory]
    [InlineData(Control.Broken, Control.Broken, null, "O mouse e o teclado estão quebrados: leve cada um à caixa e traga outros do inventário.")]
    [InlineData(Control.Missing, Control.Missing, null, "Faltam o mouse e o teclado: traga os dois do inventário até a mesa.")]
    [InlineData(Control.Broken, Control.Broken, MachinePlatform.Console, "O controle está quebrado: leve-o à caixa e traga outro do inventário.")]
    [InlineData(Control.Missing, Control.Missing, MachinePlatform.Console, "Falta um controle que funcione: traga um do inventário até a mesa.")]
    public void A_bench_machine_without_working_controls_says_what_to_take_to_the_box(Control mouse, Control keyboard, MachinePlatform? platform, string hint)
    {
        var rig = new GameRig(cafe =>
        {
            var machine = cafe.Equip(MachineIndex.OfBench(0), platform: platform);
            Spoil(machine, MachineSlot.Mouse, mouse);
            Spoil(machine, MachineSlot.Keyboard, keyboard);
        });
        rig.OpenBench();
        rig.PressBenchPower();
        Assert.True(rig.Sees(hint));
    }

    /// <summary>
    /// The installer counts only the keys in stock: with the only key still on the pallet it says that it found none and goes
    /// dark, so the bar says where the key is, and follows the delivery as it arrives and is unloaded.
    /// </summary>
    [Fact]
    public void A_bench_machine_without_a_system_says_that_its_key_is_still_on_the_pallet()
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(MachineIndex.OfBench(0)).HasOs = false;
            cafe.Deliveries.TryAdd(new PalletDelivery(Hours: 1, [new PalletItem(PartKind.App, Licences.OsModel)]));
        });
        rig.OpenBench();
        rig.PressBenchPower();
        Assert.True(rig.Sees("A chave do sistema ainda não chegou ao pallet: espere a entrega e receba-a antes de instalar."));

        rig.WaitUntil(() => rig.Cafe.Deliveries.All[0].HasArrived, atMostSeconds: 61);
        Assert.True(rig.Sees("A chave do sistema está no pallet: volte ao salão e clique nele para recebê-la antes de instalar."));

        rig.StepBack();
        rig.UnloadPallet();
        rig.OpenBench();
        Assert.True(rig.Sees(BenchAtRest));
    }

    /// <summary>Whether the table view of the PC at place 0, spoilt so, shows the hint.</summary>
    static bool FloorStationSays(string hint, Action<MachineRecord> spoil)
    {
        var rig = new GameRig(cafe => spoil(cafe.Equip(0)));
        rig.TapFloor(FloorSpot.Station, 0);
        return rig.Sees(hint);
    }

    static void Spoil(MachineRecord machine, MachineSlot slot, bool broken) => Spoil(machine, slot, broken ? Control.Broken : Control.Missing);

    static void Spoil(MachineRecord machine, MachineSlot slot, Control control)
    {
        if (control == Control.Broken)
            Break(machine, slot);
        else if (control == Control.Missing)
            machine.Take(slot);
    }

    public enum Control
    {
        Works,
        Missing,
        Broken,
    }
}
