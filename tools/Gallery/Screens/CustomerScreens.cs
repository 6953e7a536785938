/*
 * Shows the cafe at work: its kitchen, its seated and waiting customers, the manager and the
 * checkout. Take plays one rig through these in turn, so Kitchen, Manager and the checkout inherit
 * what was done before them and have to leave the floor free for the next. The full house and the
 * new cafe start from rigs of their own. Arrange sets up the first cafe before play begins.
 */
namespace TovikCafe.Gallery.Screens;

sealed class CustomerScreens : IScreens
{
    /// <summary>
    /// Arrange equips these stations and Take switches them on. The stations at which Take seats
    /// customers have to be among them.
    /// </summary>
    static readonly int[] Running = [0, 1, 2, 5, 9, 12, 15, 16, 20, 24, 29, 31];

    public void Take(Album album)
    {
        var rig = new GameRig(Arrange) { App = { HasAdverts = true } };
        foreach (var station in Running)
            rig.Game.Stations.PowerOn(station);

        Kitchen(album, rig);
        foreach (var station in new[] { 0, 9, 20, 15, 29 })
            rig.SeatCustomer(station);
        rig.AwaitCustomer();
        album.Add("floor", rig);
        Manager(album, rig);

        rig.OpenCheckout();
        album.Add("checkout", rig);

        // The README's picture: the first customers have had their hours and are on their way to the tills.
        rig = new GameRig(SampleCafe.Fill);
        rig.Game.FillEverySeat();
        // Customers 3, 8, 13 and so on ask for a single hour, which lets about one in five finish
        // within the wait below while the others stay seated.
        foreach (var customer in rig.Crowd().Present.Where(customer => customer.Index % 5 == 3).ToList())
            customer.HoursAsked = 1;
        rig.Wait(78);
        album.Add("full-house", rig);

        NewCafe(album);
    }

    static void NewCafe(Album album)
    {
        // No food is stocked here, unlike in Arrange, so the freezer and the microwave have
        // nothing to offer.
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.OpenMicrowave));
        rig.TapFloor(FloorSpot.Freezer);
        album.Add("fridge-empty", rig);
        rig.Click("Fechar");
        rig.TapFloor(FloorSpot.Microwave);
        album.Add("microwave-empty", rig);
        rig.Click("Fechar");
        rig.ShowInManager(0);
        album.Add("manager-idle", rig);
    }

    static void Arrange(Cafe cafe)
    {
        cafe.CompleteTutorial(through: TutorialMission.SeatCustomer);
        (cafe.Player.time, cafe.Player.allStars, cafe.Player.countStarts) = (600, 5, 1);
        // The remainder is taken before the halving: foods 0 and 1 get FoodStock.Shelf, 2 and 3
        // get one less, and so on in fours, so the shelves don't all look alike.
        foreach (var food in Foods.All)
            cafe.Food[food] = FoodStock.Shelf - (int)food % 4 / 2;
        // The prebuilt number runs from 2 to 4: station 0 gets 2, station 16 gets 3 and station 5
        // gets 4.
        foreach (var machine in Running.Select(station => cafe.Equip(station, prebuilt: 2 + station % 3)))
        {
            machine.Games.TryAdd(1);
            machine.Apps.TryAdd(4);
        }
    }

    static void Kitchen(Album album, GameRig rig)
    {
        rig.TapFloor(FloorSpot.Freezer);
        album.Add("fridge", rig);
        rig.Drag(rig.PointOf("Refrigerante Cola"), rig.PointOnFloor(new Vector2(0, 8)));
        album.Add("fridge-refused", rig);
        rig.Click("Fechar");

        rig.TapFloor(FloorSpot.Microwave);
        rig.Click("Pipoca");
        album.Add("microwave-loaded", rig);
        rig.Click("Batata");
        album.Add("microwave-second-dish", rig);
        rig.Click("4", "8", "Ligar");
        album.Add("microwave-cooking", rig);
        // Has to outlast the cooking time keyed in above, since the drags below need the finished
        // dish.
        rig.Wait(5);
        album.Add("microwave-done", rig);
        // Kitchen runs before Take seats anyone, so station 0 has no customer to take the dish. It
        // stays in the microwave, and the last drag throws it away.
        rig.Drag(rig.PointOf("Prato pronto"), rig.PointOf(FloorSpot.Station, 0));
        album.Add("microwave-refused", rig);
        rig.Drag(rig.PointOf("Prato pronto"), rig.PointOf(FloorSpot.Trash));
    }

    static void Manager(Album album, GameRig rig)
    {
        // The customer's name comes from the rig, because the captions of the buttons below
        // contain it.
        var name = rig.ShowInManager(1);
        album.Add("manager", rig);
        rig.Click($"Detalhes de {name}");
        album.Add("manager-details", rig);
        rig.Click("Voltar", $"Sentar em {name}");
        album.Add("manager-seating", rig);
        rig.Click("CONFIRMAR");
        // Back to the floor, from where Take goes on to the checkout.
        rig.LeaveMainPc();
    }
}
