using TovikCafe.Floor;

namespace TovikCafe.Harness;

/// <summary>Ready-made cafes and machines for tests, screenshots and benchmarks.</summary>
public static class SampleCafe
{
    const int Mouse = 1, Keyboard = 2, Joystick = 5, Gamepad = 6;

    /// <summary>A bare floor and 5000 coins. Only the first tutorial step is done, so that the story doesn't play.</summary>
    public static Cafe Empty()
    {
        var cafe = new Cafe(new Player { nick = "Tovik", coin = 5000 });
        cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
        return cafe;
    }

    public static void ReachLevel(this Cafe cafe, int level) => cafe.Player.xp = (int)PlayerLevel.Threshold(level);

    /// <summary>Completes the tutorial up to and including a step; all of it unless told.</summary>
    public static void CompleteTutorial(this Cafe cafe, TutorialMission through = TutorialMission.BidAuction)
    {
        foreach (var step in Enum.GetValues<TutorialMission>().Where(step => step <= through))
            cafe.Tutorial.Complete(step);
    }

    /// <summary>Buys the place and stands a prebuilt machine on it, with a screen, controls and the system installed.</summary>
    public static MachineRecord Equip(this Cafe cafe, int index, int prebuilt = 1, MachinePlatform? platform = null)
    {
        var machine = cafe.Machines[index];
        machine.State = BenchState.Owned;
        machine.Whole = ((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, prebuilt)).Machine;
        machine.HasOs = true;

        // Cabinets come in threes: the PC's, then the console's and the arcade's of the same size.
        platform ??= MachineIndex.IsArcade(index) ? MachinePlatform.Arcade : MachinePlatform.Pc;
        machine[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, machine[MachineSlot.Cabinet].Model + (platform.Value - MachinePlatform.Pc));

        var (first, second) = platform switch
        {
            MachinePlatform.Console => (Gamepad, Gamepad),
            MachinePlatform.Arcade => (Joystick, Joystick),
            _ => (Mouse, Keyboard),
        };
        machine[MachineSlot.Screen] = Part.New(PartKind.Screen, prebuilt);
        machine[MachineSlot.Mouse] = Part.New(PartKind.Peripheral, first);
        machine[MachineSlot.Keyboard] = Part.New(PartKind.Peripheral, second);
        return machine;
    }

    /// <summary>
    /// Makes it a cafe at the end of the game: every place equipped and with all the software that fits, three benches with tools,
    /// parts and a job, stocked drawers and shelves, and offers in the inbox. Every station is still off.
    /// </summary>
    public static void Fill(this Cafe cafe)
    {
        cafe.CompleteTutorial();
        cafe.ReachLevel(24);
        (cafe.Player.coin, cafe.Player.allStars, cafe.Player.countStarts) = (500_000, 500, 100);
        for (var place = 0; place < MachineIndex.FloorPlaces; place++)
            InstallEverything(cafe.Equip(place, prebuilt: 3 + place % 4, MachineIndex.IsTable(place) && place % 3 == 2 ? MachinePlatform.Console : null));

        InstallEverything(cafe.Equip(MachineIndex.OfBench(0), prebuilt: 4));
        cafe.StartJob(job: 12, bench: 1);
        cafe.Benches[2].Machine.State = BenchState.Owned;
        cafe.ReceiveJob(job: 20);
        cafe.StockUp();
    }

    /// <summary>Puts a job's e-mail in the first free row of the inbox.</summary>
    public static EmailRow ReceiveJob(this Cafe cafe, int job, EmailState state = EmailState.Offer)
    {
        var email = cafe.Inbox.Rows.First(row => row.IsEmpty);
        (email.Kind, email.State, email.SenderName, email.Avatar) = (job, state, job, job % 10 + (job < CustomerNames.SecondGroup ? 0 : 10));
        email.Days = email.Request.Days;
        return email;
    }

    /// <summary>Stands an accepted job's machine on a bench, as it arrives.</summary>
    public static MachineRecord StartJob(this Cafe cafe, int job, int bench = 0)
    {
        var machine = cafe.Benches[bench].Machine;
        (machine.Whole, machine.State) = (cafe.ReceiveJob(job, EmailState.Accepted).Request.Machine, job);
        return machine;
    }

    /// <summary>Lets days end, without the hours in between.</summary>
    public static void PassMidnights(this GameRig rig, int days)
    {
        for (var last = rig.Player.day + days; rig.Player.day < last; rig.Step())
            rig.Player.time = 1439;
    }

    /// <summary>Switches all 34 stations on and sits a customer at each that has none, for as long as there are customers.</summary>
    public static void FillEverySeat(this Game game)
    {
        for (var index = 0; index < MachineIndex.FloorPlaces; index++)
        {
            var state = game.Stations[index].State;
            if (!state.IsOn)
                game.Stations.PowerOn(index);
            if (state.Customer is not null || Array.Find(game.Customers.Crowd.byteClient, slot => !slot.IsPresent) is not { } customer)
                continue;

            // The last step to the seat turns the figure to face its machine.
            var seat = FloorPlan.Seat(index);
            var stepAway = MachineIndex.IsTable(index) ? -Vector2.UnitY : Vector2.UnitX * MathF.Sign(seat.X - FloorPlan.StationZone(index).Centre.X);
            customer.Bind(index, hours: 4);
            (state.Customer, customer.Position, customer.Timer) = (customer.Index, seat + stepAway, 0);
            customer.GoTo(CustomerWaypoint.Seat + index);
        }
    }

    /// <summary>Puts a station on its desktop without waiting for the boot.</summary>
    public static Station PowerOn(this Stations stations, int index)
    {
        var station = stations[index];
        station.State.Power = 2;
        stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
        return station;
    }

    static void InstallEverything(MachineRecord machine)
    {
        foreach (var program in Catalog.All.OfType<SoftwareItem>().Where(item => (item.Kind, item.Model) != (PartKind.App, Licences.OsModel)))
        {
            if (Disk.Used(machine) + program.DiskSize <= Disk.Capacity(machine))
                (program.Kind == PartKind.Game ? machine.Games : machine.Apps).TryAdd(program.Model);
        }
    }

    /// <summary>One drawer and one tray of each bench stay free, so that things can still be moved.</summary>
    static void StockUp(this Cafe cafe)
    {
        var spare = ((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 4)).Machine;
        cafe.Drawers.TryStore(spare);
        cafe.Drawers.TryStore(Part.New(PartKind.Screen, 2));
        foreach (var part in spare.Parts.Skip(1).Concat(Catalog.Of(PartKind.Peripheral).Take(10).Concat(Catalog.Of(PartKind.Tool)).Select(NewPart)))
            cafe.Drawers.TryStore(part);

        foreach (var bench in cafe.Benches)
        {
            foreach (var tool in Catalog.Of(PartKind.Tool).Skip(bench.Number))
                bench.Tools.TryAdd(ToolRecord.From(NewPart(tool)));
            foreach (var slot in new[] { MachineSlot.Hd1, MachineSlot.Memory1, MachineSlot.CaseCooler })
                bench.Trays.TryAdd(spare[slot]);
        }

        foreach (var program in Catalog.All.OfType<SoftwareItem>())
            cafe.Licences.TryAdd(program.Kind, program.Model);
        foreach (var food in Foods.All)
            cafe.Food[food] = FoodStock.Shelf;

        static Part NewPart(CatalogItem item) => Part.New(item.Kind, item.Model);
    }
}
