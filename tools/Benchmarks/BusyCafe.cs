namespace TovikCafe.Benchmarks;

/// <summary>The whole application, against the embedded server, with a cafe that is kept full.</summary>
sealed class BusyCafe : IDisposable
{
    const int MinutesPerDay = 1440;

    public AppRig Rig { get; } = new();

    public void Dispose() => Rig.Dispose();

    /// <summary>From the login menu into a cafe that owns everything.</summary>
    public void Enter()
    {
        var cafe = new Cafe(Rig.Player);
        cafe.ReachLevel(20);
        cafe.CompleteTutorial(through: TutorialMission.ListAuction);
        Renew(cafe);
        cafe.Equip(MachineIndex.OfBench(0), prebuilt: 6);
        foreach (var item in Catalog.Of(PartKind.Motherboard).Concat(Catalog.Of(PartKind.VideoCard)))
            cafe.Drawers.TryStore(Part.New(item.Kind, item.Model));
        foreach (var food in Foods.All)
            cafe.Food[food] = FoodStock.Shelf;
        cafe.Player.palletParts[0] = "0;14-6;1-4;10-26;10-14;8-6";
        Rig.Type("Tovik");
        Rig.Enter();
    }

    /// <summary>Switches all 34 stations on and puts a customer at each that has none.</summary>
    public void Fill()
    {
        var (stations, crowd) = (Rig.Game.Stations, Rig.Crowd());
        for (var index = 0; index < MachineIndex.FloorPlaces; index++)
        {
            var state = stations[index].State;
            if (!state.IsOn)
                stations.PowerOn(index);
            if (state.Customer is not null || Array.Find(crowd.byteClient, slot => !slot.IsPresent) is not { } customer)
                continue;

            customer.Bind(index, hours: 4);
            (state.Customer, customer.Position, customer.Timer) = (customer.Index, FloorPlan.Seat(index), 0);
            customer.GoTo(CustomerWaypoint.Seat + index);
        }
    }

    /// <summary>Plays 86,400 frames, and says how many times faster than real time they ran.</summary>
    public double PlayOneDay()
    {
        Renew(Rig.Game.Cafe);
        Rig.Game.Stations.attEquipTable();
        var clock = Stopwatch.StartNew();
        for (var minute = 0; minute < MinutesPerDay; minute++)
        {
            Fill();
            Rig.Wait(1);
        }

        var speed = MinutesPerDay / clock.Elapsed.TotalSeconds;
        Rig.BackToFloor();
        return speed;
    }

    /// <summary>Stands a new machine, with all software, on every place.</summary>
    static void Renew(Cafe cafe)
    {
        for (var index = 0; index < MachineIndex.FloorPlaces; index++)
        {
            var machine = cafe.Equip(index, prebuilt: 6 - index % 2);
            foreach (var item in Catalog.All.OfType<SoftwareItem>().Where(item => item != ProgramId.Os.Item()))
                machine.RowOf(item).TryAdd(item.Model);
        }
    }
}
