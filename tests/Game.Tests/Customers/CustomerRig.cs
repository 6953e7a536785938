/*
 * Sets up the situations that the customer tests begin with. Closed builds a GameRig with
 * equipped, running stations and a closed sign. Put then brings a slot in through LetIn, moves it
 * to a waypoint, links it to a station if one is given and runs a step; PutAtStation and
 * PutAtCashier are Put with the places filled in.
 */
namespace TovikCafe.Tests.Customers;

/// <summary>Shortcuts to the moment that a test is about. Slot numbers are chosen by the test.</summary>
static class CustomerRig
{
    public const int Snake = 1;

    /// <summary>A cafe with the sign turned to closed, so that nobody comes in unasked, and these stations running with a game.</summary>
    public static GameRig Closed(int[] running, Action<Cafe>? arrange = null, Dice? dice = null)
    {
        var rig = new GameRig(
            cafe =>
            {
                // The tutorial has to be past SeatCustomer, because before that the cafe opens and
                // lets customers in whatever the sign says.
                cafe.CompleteTutorial(through: TutorialMission.SeatCustomer);
                foreach (var station in running)
                    cafe.Equip(station, prebuilt: 4).Games.TryAdd(Snake);
                // Runs last, so a test can add to or override the tutorial progress and equipment
                // set above.
                arrange?.Invoke(cafe);
            },
            dice);
        // The sign starts open, so a single tap closes it.
        rig.TapFloor(FloorSpot.OpenSign);
        foreach (var station in running)
            rig.Game.Stations.PowerOn(station);
        return rig;
    }

    public static CustomerSlot LetIn(this HeadlessHost rig, int slot = 0)
    {
        var customer = rig.Crowd().byteClient[slot];
        customer.Enter();
        return customer;
    }

    /// <summary>Someone who has just reached the waypoint.</summary>
    public static CustomerSlot Put(this HeadlessHost rig, int slot, CustomerWaypoint waypoint, Vector2 position, int? station = null, int hours = 1)
    {
        var customer = rig.LetIn(slot);
        customer.Position = position;
        customer.GoTo(waypoint);
        if (station is { } index)
        {
            // Without a station neither side of the link is set, and the customer has nowhere to
            // go back to or to free.
            customer.Bind(index, hours);
            ((Game)rig.Stage.Scene!).Stations[index].State.Customer = slot;
        }

        // One step lets the game act on the new waypoint before the test looks at it.
        rig.Step();
        return customer;
    }

    /// <summary>
    /// Seat waypoints are numbered in station order from Seat, so station 3 is Seat + 3.
    /// </summary>
    public static CustomerSlot PutAtStation(this GameRig rig, int station, int hours = 1, int slot = 0) =>
        rig.Put(slot, CustomerWaypoint.Seat + station, FloorPlan.Seat(station), station, hours);

    public static CustomerSlot PutAtCashier(this HeadlessHost rig, int satisfaction, int seconds, bool lower = false)
    {
        // The two cashiers use different slots and stations, so one test can fill both. Stations
        // below 8 belong to CashierA and the others to CashierB.
        var customer = lower
            ? rig.Put(1, CustomerWaypoint.CashierB, FloorPlan.CashierB, station: 8)
            : rig.Put(0, CustomerWaypoint.CashierA, FloorPlan.CashierA, station: 0);
        (customer.Satisfaction, customer.SeatedSeconds) = (satisfaction, seconds);
        return customer;
    }

    public static bool ShowsIcon(this GameRig rig, string name) => rig.Pictures.Contains($"Game/Background/{name}");
}
