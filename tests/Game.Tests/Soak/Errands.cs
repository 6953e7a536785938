/*
 * Scripted chains of moves for the soak player, driven through the same host as its random
 * gestures. RunOne closes what is open, draws an errand by weights that depend on the state of the
 * cafe, runs it, and notes in Reach whether it was done or dropped. An errand that can't go on
 * throws InvalidOperationException, often from AnyOf, or TimeoutException, and RunOne takes both
 * as a dropped errand. A SoakFault is neither, so it ends the run. RunOne needs a Game as the
 * current scene, so SoakRun reconnects before the next deed.
 */
using TovikCafe.MainPc;
using TovikCafe.Software;

namespace TovikCafe.Tests.Soak;

/// <summary>
/// The chains of moves that chance alone would hardly ever finish. Each starts on the floor, and is dropped
/// where it stands when the cafe doesn't allow its next move; the random player takes over from there.
/// </summary>
sealed class Errands(HeadlessHost host, Dice dice, Reach reach)
{
    /// <summary>
    /// A step is one click or one second's wait. Forty are allowed, and needing one more is a
    /// fault.
    /// </summary>
    const int MostStepsToTheFloor = 40;

    /// <summary>
    /// Screen 1 and peripherals 1 and 2 are the ones that FirstTable later carries from stock, so
    /// the two lists must agree.
    /// </summary>
    static readonly (PartKind, int)[] FirstMachine =
        [(PartKind.PrebuiltPc, 1), (PartKind.Screen, 1), (PartKind.Peripheral, 1), (PartKind.Peripheral, 2), (PartKind.App, Licences.OsModel)];

    static readonly (MachineSlot Slot, PartKind Kind, int Model)[] FirstTable =
    [
        (MachineSlot.Cabinet, PartKind.Cabinet, 1), (MachineSlot.Screen, PartKind.Screen, 1),
        (MachineSlot.Mouse, PartKind.Peripheral, 1), (MachineSlot.Keyboard, PartKind.Peripheral, 2),
    ];

    /// <summary>
    /// Pairs each slot with the name that LookAt is given, so that LookAtAnyPart can pass over
    /// empty slots.
    /// </summary>
    static readonly (MachineSlot Slot, string Name)[] InnerParts =
    [
        (MachineSlot.Motherboard, "Placa mãe"), (MachineSlot.Processor, "Processador"), (MachineSlot.ProcessorCooler, "Cooler"), (MachineSlot.Supply, "Fonte"),
        (MachineSlot.CaseCooler, "Kit de coolers"), (MachineSlot.VideoCard, "Placa de vídeo"), (MachineSlot.Hd1, "HD 1"), (MachineSlot.Memory1, "Memória 1"),
    ];

    /// <summary>
    /// Looked up at each use, because a reconnection or a restart replaces the scene.
    /// </summary>
    Game Game => (Game)host.Stage.Scene!;

    Cafe Cafe => Game.Cafe;

    public string RunOne()
    {
        ReturnToFloor();
        var crowd = host.Crowd();
        // Weights are shares of their sum. With nothing pending and the tutorial's system
        // installed they add up to 25, so Furnish has 4 in 25; a customer waiting to be seated
        // adds 20, which gives Seat 20 in 45.
        var errand = dice.Weighted<Action>(
            (Shop, 2), (Unload, Cafe.Deliveries.All.Any(delivery => delivery.HasArrived) ? 8 : 0), (BuyPlace, 1), (Furnish, 4), (OpenStation, 1), (UseTools, 2),
            (Boot, 2), (Install, 1), (RunProgram, 3), (OpenApp, 3), (Repair, 4), (AnswerMail, 1), (HandIn, Cafe.Benches.Any(bench => bench.HoldsJob) ? 1 : 0),
            (Seat, crowd.NextToSeat is { HoursAsked: > 0 } ? 20 : 0), (Serve, crowd.Present.Any(customer => customer.Request.IsFood()) ? 20 : 0),
            (Charge, crowd.NextToPay is null ? 0 : 20), (Auction, 1), (SetUpFirstTable, Cafe.Tutorial.IsDone(TutorialMission.InstallOs) ? 0 : 15));
        try
        {
            errand();
            reach.Note("errand done", errand.Method.Name);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            // If it was the game that threw, the watchdog has heard of it.
            reach.Note("errand dropped", errand.Method.Name);
        }

        // SoakRun tallies a deed by its first word, so errands count together there; the method's
        // name is tallied apart, above.
        return $"errand {errand.Method.Name}";
    }

    /// <summary>Closes whatever is open. That this can always be done is one of the things being proved.</summary>
    void ReturnToFloor()
    {
        // The floor is free only when nothing lies over the middle of the canvas, no panel is
        // shown and clicks aren't blocked. A closed panel can go on blocking for a moment, hence
        // the third test.
        for (var steps = 0; host.Stage.Root.HitTest(Vector2.Zero) is not null || Watchdog.ShowsPanel(Game) || Game.Panels.boolBlockClick; steps++)
        {
            if (steps == MostStepsToTheFloor)
                throw new SoakFault("There is no way back to the floor.");
            // A dialog's OK goes before any cross. With neither to press, a second's wait lets an
            // animation or a loading finish.
            if (host.CanPress("OK"))
                host.Click("OK");
            else if (host.Reachable().LastOrDefault(control => control.Name.StartsWith("Fechar")) is { } cross)
                host.Click(cross.Bounds.Centre);
            else
                host.Wait(1);
        }
    }

    /// <summary>The next step towards a machine that works, before a new player's coins have gone on other things.</summary>
    void SetUpFirstTable()
    {
        // Each step is guarded by what the cafe already has, so an errand dropped halfway, say
        // while the delivery is on its way, is taken up by a later one where it stopped.
        if (!Cafe.Machines[0].IsBought)
            host.BuyPlace(FloorSpot.Station, 0);
        if (!Cafe.Tutorial.IsDone(TutorialMission.BuyScreen))
            host.Order(FirstMachine);
        if (Cafe.Deliveries.All.Any(delivery => delivery.HasArrived))
            host.UnloadPallet();
        foreach (var (slot, kind, model) in FirstTable.Where(part => Cafe.Machines[0][part.Slot].IsEmpty))
            host.CarryFromStock(kind, model, FloorSpot.Station);
        // Gives the machine its system, the mission that ends this errand's weight of 15.
        SitDown();
    }

    void Shop()
    {
        // Spends at most a quarter of the coins on one item, but never rules out prices up to 10:
        // 400 coins allow 100, and 20 coins allow 10.
        var onSale = Catalog.All.Where(item => item.Level <= Game.Progress.returnXp() && item.Price <= Math.Max(10, Game.Progress.Coins / 4))
            .ToLookup(item => item.Kind);
        host.Order([.. Enumerable.Range(0, dice.Between(1, 3)).Select(_ => AnyItem())]);

        (PartKind, int) AnyItem()
        {
            // One time in three it is food. Otherwise a kind is picked before the item, so a kind
            // with many models is no likelier than one with few.
            var item = dice.Pick([.. dice.OneIn(3) ? onSale[PartKind.Food] : dice.Pick([.. onSale])]);
            return (item.Kind, item.Model);
        }
    }

    void Unload() => host.UnloadPallet();

    void BuyPlace()
    {
        // Takes the unbought place that needs the lowest level. With every place bought, First
        // throws and the errand is dropped.
        var place = Cafe.Machines.Where(machine => !machine.IsBought).OrderBy(machine => PlacePrices.LevelNeeded(machine.Index)).First().Index;
        // Benches follow the floor places in the one list of machines, so place FloorPlaces + 1 is
        // bench 1.
        var (spot, index) = MachineIndex.IsBench(place) ? (FloorSpot.Bench, place - MachineIndex.FloorPlaces) : (FloorSpot.Station, place);
        host.BuyPlace(spot, index);
    }

    void Furnish()
    {
        var (spot, index) = dice.OneIn(3) ? (FloorSpot.Bench, AnyBench().Number) : (FloorSpot.Station, dice.Station(Game));
        for (var trips = dice.Between(1, 4); trips > 0; trips--)
        {
            // A trip may end with a panel open, and the next has to start on the floor.
            ReturnToFloor();
            var drawer = AnyOf(Enumerable.Range(0, Drawers.Count).Where(drawer => !Cafe.Drawers[drawer].IsFree));
            var cell = AnyOf(Enumerable.Range(0, DrawerRecord.LooseCells).Where(cell => !Cafe.Drawers[drawer][cell].IsEmpty));
            host.CarryFromDrawer(drawer, Cafe.Drawers[drawer].Form == DrawerForm.Loose ? cell : null, spot, index);
        }
    }

    void OpenStation() => host.TapFloor(FloorSpot.Station, dice.Station(Game));

    /// <summary>
    /// Drops the station that SitDown returns, as an Action must, and gives the tally a name of its
    /// own.
    /// </summary>
    void Boot() => SitDown();

    void Install()
    {
        // Picked before sitting down, so that without a licence the errand is dropped before it
        // touches a station.
        var program = AnyOf(Catalog.All.OfType<SoftwareItem>().Where(item => Cafe.Licences.Count(item.Kind, item.Model) > 0));
        SitDown();
        host.InstallProgram(Programs.Of(program.Kind, program.Model));
    }

    void RunProgram()
    {
        var machine = SitDown().Machine;
        host.OpenProgram(AnyOf(new[] { machine.Apps, machine.Games }.SelectMany(row => row.Installed.Select(model => Programs.Of(row.Kind, model)))));
        if (host.CanPress("JOGAR"))
        {
            host.StartGame();
            // At most 59 swipes, 0.3 s apart, or about 18 s. It stops early once the field can't
            // be pressed.
            for (var swipes = dice.Below(60); swipes > 0 && host.CanPress("Campo"); swipes--, host.Wait(0.3f))
                host.Swipe(dice.Pick([Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY]));
            return;
        }

        var window = AnyOf(host.Shown.OfType<ProgramWindow>().TakeLast(1));
        // Keeps to the menu of the last window shown, leaving out controls that belong to other
        // windows.
        host.Click(AnyOf(host.Reachable().Intersect(window.Menu.Tree())).Bounds.Centre);
        for (var patience = dice.Between(1, 40); patience > 0 && !window.Menu.IsShown; patience--)
            host.Wait(1);
    }

    /// <summary>Goes to the screen of a whole machine, which it boots and gives a system if need be.</summary>
    Station SitDown()
    {
        // Only floor places, with no customer and all the parts needed. The station returned may
        // still lack a system or have lost its power, so callers can't count on a desktop.
        var station = AnyOf(Game.Stations.All.Take(MachineIndex.FloorPlaces)
            .Where(station => station.State.Customer is null && PartsCheck.Passes(station.Machine)));
        host.TapFloor(FloorSpot.Station, station.Index);
        if (!station.State.IsOn)
            host.Click(host.GripOf("Gabinete"));
        host.Click(host.GripOf("Tela"));
        // Has no limit of its own; if neither a program nor the install button comes, the watchdog
        // ends the run after 1000 seconds.
        while (station.State is { IsOn: true, Program: ProgramId.None } && !host.CanPress("INSTALAR SISTEMA"))
            host.Wait(0.5f);
        if (host.CanPress("INSTALAR SISTEMA"))
            host.Click("INSTALAR SISTEMA");
        // Gives up with a chance of 1 in 200 each half second, after some 100 seconds on average,
        // so an installation may be left running.
        while (station.State is { IsOn: true, Program: ProgramId.None } && !dice.OneIn(200))
            host.Wait(0.5f);
        return station;
    }

    void OpenApp() => host.OpenApp(dice.Pick(Enum.GetValues<MainPcApp>()));

    void Repair()
    {
        var bench = AnyBench();
        host.OpenBench(bench.Number);
        host.OpenCabinet();
        if (dice.OneIn(2))
        {
            host.Mount(dice.Below(Bench.Slots));
            // Each clip is left loose one time in eight, so a part with four clips is fully
            // fastened about 59% of the time.
            host.Work([.. host.LooseClips().Where(_ => !dice.OneIn(8))]);
            return;
        }

        // The part has to be in view before it is unfastened, and loose before it is carried. With
        // no empty tray the errand is dropped with the part already unfastened.
        var (slot, part) = LookAtAnyPart(bench);
        host.Unfasten(slot);
        host.CarryOut(part, AnyOf(Enumerable.Range(0, Bench.Slots).Where(tray => bench.Trays[tray].IsEmpty)));
    }

    void UseTools()
    {
        var bench = AnyBench();
        host.OpenBench(bench.Number);
        host.OpenCabinet();
        if (!dice.OneIn(3))
            LookAtAnyPart(bench);
        for (var uses = 0; uses < 3; uses++)
            host.UseTool(dice.Below(Bench.Slots), at: AnyOf(host.Reachable()).Bounds.Centre);
    }

    (MachineSlot Slot, string Name) LookAtAnyPart(Bench bench)
    {
        var part = AnyOf(InnerParts.Where(part => !bench.Machine[part.Slot].IsEmpty));
        host.LookAt(part.Name);
        return part;
    }

    void AnswerMail()
    {
        host.ReadEmail($"E-mail {dice.Between(1, Inbox.Capacity)}");
        // Which buttons can be pressed depends on the email; with none of the three, the errand is
        // dropped.
        host.Click(AnyOf(new[] { "ACEITAR", "RECEBER", "PAGAR" }.Where(host.CanPress)));
    }

    void HandIn()
    {
        host.OpenBench(Cafe.Benches.First(bench => bench.HoldsJob).Number);
        host.HandInJob();
    }

    void Auction()
    {
        if (dice.OneIn(2))
        {
            host.ListMachine(AnyBench().Number);
            return;
        }

        host.OpenApp(MainPcApp.Auction);
        host.Click("Perfil");
    }

    void Seat() =>
        host.SeatCustomer(AnyOf(Game.Stations.All.Take(MachineIndex.FloorPlaces).Where(station => station.State is { IsOn: true, Customer: null })).Index);

    void Serve()
    {
        var station = AnyOf(Game.Stations.All.Where(station => station.State.Customer is { } slot && host.Crowd().byteClient[slot].Request.IsFood()));
        var wanted = host.Crowd().byteClient[station.State.Customer!.Value].Request;
        // Each stocked food that wasn't asked for has a chance of 1 in 8 to join the choices, so
        // wrong orders are served too.
        host.Serve(AnyOf(Foods.All.Where(food => Cafe.Food[food] > 0 && (CustomerRequests.For(food) == wanted || dice.OneIn(8)))), station.Index);
    }

    void Charge() => host.TapFloor(FloorSpot.Checkout);

    Bench AnyBench() => AnyOf(Cafe.Benches.Where(bench => bench.Machine.IsBought));

    /// <summary>
    /// The list is made once, so conditions that roll dice are rolled a single time per choice. The
    /// exception's type matters: RunOne takes it for a move that isn't possible.
    /// </summary>
    T AnyOf<T>(IEnumerable<T> choices) => choices.ToList() is [_, ..] some ? dice.Pick(some) : throw new InvalidOperationException("There is none.");
}
