/*
 * Follows one customer from the door to the till on a single rig, shooting each screen just before
 * the press that leads on from it. Every step builds on the state left by those before: the
 * customer is seated through the manager, served a drink from the freezer and then paid for at the
 * checkout, so the steps cannot change places.
 */
using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

static class CustomerShots
{
    /// <summary>The table that the hand carries the drink to.</summary>
    const int Table = 1;

    public static void Take(Photographer camera)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.CompleteTutorial(through: TutorialMission.StockFood);
            cafe.Equip(Table, prebuilt: 2).Games.TryAdd(1);
            cafe.Food[FoodId.Cola] = FoodStock.Shelf;
        });
        rig.Game.Stations.PowerOn(Table);

        var customer = rig.AwaitCustomer();
        camera.Shoot("backCoffeePerso", rig, rig.Place(FloorPlan.MainPc));
        rig.OpenMainPc();
        camera.Shoot("backCoffeePersoPc", rig, "Abrir MANAGER");
        var seat = $"Sentar em {rig.ShowInManager(Table)}";
        camera.Shoot("backCoffeePersoPcTable", rig, seat);
        rig.Click(seat);
        camera.Shoot("backCoffeePersoPcTableHours", rig, "Mais horas");
        rig.Click("Mais horas");
        camera.Shoot("backCoffeePersoPcTableHours2", rig, "CONFIRMAR");
        // The hours stand at 2 after the press above. A customer who asked for 1 therefore needs
        // one press down, for 2 none, and for 4 two more up.
        rig.Click([.. customer.HoursAsked == 1 ? ["Menos horas"] : Enumerable.Repeat("Mais horas", customer.HoursAsked - 2), "CONFIRMAR"]);
        camera.Shoot("backCoffeePersoPcTableFinish", rig);
        rig.LeaveMainPc();

        var cola = FoodId.Cola.Item();
        rig.WaitUntil(() => rig.Pictures.Contains(cola.Sprite));
        camera.Shoot("backCoffeeFreezer", rig, rig.Place(FloorPlan.Freezer));
        rig.TapFloor(FloorSpot.Freezer);
        // One picture serves both ends of the drag: a free hand must be on the can, a carrying one
        // over the station.
        var (can, station) = (rig.Means(cola.Name), Meanings.Drop(rig.OnCanvas(FloorPlan.StationZone(Table))));
        camera.Shoot("backCoffeeFreezerPerso", rig, hand => hand.IsCarried ? station : can);
        rig.Drag(rig.PointOf(cola.Name), rig.OnCanvas(FloorPlan.StationZone(Table)).Centre);
        camera.Shoot("backCoffeeFreezerFinish", rig);

        // The pattern does not match null either, so the wait also lasts while nobody is due to
        // pay.
        rig.WaitUntil(() => rig.Crowd().NextToPay is { IsBound: false }, atMostSeconds: 400);
        camera.Shoot("backCoffeePersoFinish", rig, rig.Place(FloorPlan.Checkouts[0]));
        rig.OpenCheckout();
        camera.Shoot("backCoffeePersoFinishOpen", rig, "RECEBER");
        rig.Click("RECEBER");
        rig.Wait(3);
        camera.Shoot("backCoffeePersoWhile", rig);
    }
}
