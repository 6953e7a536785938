using TovikCafe.MainPc;

namespace TovikCafe.Harness;

/// <summary>Seats, feeds and charges customers.</summary>
public static class CustomerMoves
{
    const int TilesPerPage = 4;

    public static Crowd Crowd(this HeadlessHost host) => ((Game)host.Stage.Scene!).Customers.Crowd;

    /// <summary>Waits until someone at the head of the queue has asked for hours.</summary>
    public static CustomerSlot AwaitCustomer(this HeadlessHost host, float atMostSeconds = 600)
    {
        host.WaitUntil(() => host.Crowd().NextToSeat is { HoursAsked: > 0 }, atMostSeconds);
        return host.Crowd().NextToSeat!;
    }

    /// <summary>Opens the manager on the page that shows the station, and returns the name on its tile.</summary>
    public static string ShowInManager(this HeadlessHost host, int station)
    {
        var isArcade = MachineIndex.IsArcade(station);
        var number = isArcade ? station - MachineIndex.Tables : station;
        host.OpenApp(MainPcApp.Manager);
        if (isArcade)
            host.Click("FLIPERAMAS");
        host.Click([.. Enumerable.Repeat("Próximo", number / TilesPerPage)]);
        return $"{(isArcade ? "FLIPER" : "MESA")} {number + 1}";
    }

    /// <summary>From the floor and back: seats the customer at the counter, for the hours asked unless told otherwise.</summary>
    public static CustomerSlot SeatCustomer(this HeadlessHost host, int station, int? hours = null)
    {
        var customer = host.AwaitCustomer();
        host.Click($"Sentar em {host.ShowInManager(station)}");
        host.Click([.. Enumerable.Repeat("Mais horas", (hours ?? customer.HoursAsked) - 1), "CONFIRMAR"]);
        host.LeaveMainPc();
        return customer;
    }

    /// <summary>In the open microwave panel: loads the dish, types a time, the recommended one unless told, and starts.</summary>
    public static void StartCooking(this HeadlessHost host, FoodId dish, int? time = null) =>
        host.Click([dish.Item().Name, .. $"{time ?? Cooking.RecommendedTime(dish)}".Select(digit => $"{digit}"), "Ligar"]);

    /// <summary>From the floor: fetches a drink, or cooks a dish, and carries it to the station.</summary>
    public static void Serve(this HeadlessHost host, FoodId food, int station)
    {
        host.TapFloor(food.IsDrink() ? FloorSpot.Freezer : FloorSpot.Microwave);
        if (!food.IsDrink())
        {
            host.StartCooking(food);
            host.WaitUntil(() => host.CanPress("Prato pronto"));
        }

        host.Drag(host.PointOf(food.IsDrink() ? food.Item().Name : "Prato pronto"), host.PointOf(FloorSpot.Station, station));
    }

    /// <summary>Waits for a customer to show the bill, and opens the checkout.</summary>
    public static void OpenCheckout(this HeadlessHost host)
    {
        host.WaitUntil(() => host.Crowd().NextToPay is { IsBound: false }, atMostSeconds: 400);
        host.TapFloor(FloorSpot.Checkout, host.Crowd().NextToPay!.Waypoint - CustomerWaypoint.CashierA);
    }
}
