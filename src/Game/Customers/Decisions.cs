using static TovikCafe.Rules.CustomerWaypoint;

namespace TovikCafe.Customers;

/// <summary>What a customer does next whenever the timer runs out: at the door, in the queue, at a seat or at a cashier.</summary>
sealed class Decisions(Crowd crowd, Aisles aisles, Bubbles bubbles, Stations stations, SeatedCheck seats, Checkout checkout, Tutorial tutorial, Dice dice)
{
    const int QueuePatience = 120;
    const int IdlersPerChanceOfLeaving = 5;

    public void Decide(CustomerSlot customer)
    {
        var stop = customer.Waypoint;
        if (stop == Entrance)
            GoOrWait(customer, FromEntrance(customer));
        else if (stop.IsQueue())
            InQueue(customer);
        else if (stop.IsSeat())
            EndVisit(customer);
        else if (stop.IsCashier())
            AtCashier(customer);
        else
            GoOrWait(customer, aisles.NextStop(customer));
    }

    /// <summary>With nowhere to go, the same decision is taken again in a few seconds.</summary>
    void GoOrWait(CustomerSlot customer, CustomerWaypoint? next)
    {
        if (next is { } waypoint)
            customer.GoTo(waypoint);
        else
            Wait(customer);
    }

    void Wait(CustomerSlot customer) => (customer.Timer, customer.IsHeldUp) = (dice.Between(5, 9), true);

    CustomerWaypoint? FromEntrance(CustomerSlot customer)
    {
        if (customer.IsBound)
            return crowd.AnyoneAt(Corridor) ? null : Corridor;
        if (PlaceInQueue(evenWithNoStation: false) is { } place)
            return place;

        var stays = dice.OneIn(crowd.Present.Count(other => !other.IsBound) / IdlersPerChanceOfLeaving);
        if (stays && !crowd.AnyoneAt(Corridor))
            return Corridor;
        if (stays && dice.OneIn(2))
            return null;
        return crowd.AnyoneAt(Corridor, Leaving) ? null : Leaving;
    }

    /// <summary>The longer the queue, the less likely someone joins it, and then only with a station to spare for everyone in it.</summary>
    CustomerWaypoint? PlaceInQueue(bool evenWithNoStation)
    {
        var length = crowd.QueueLength;
        if (length >= Waypoints.QueuePlaces || !dice.OneIn(3 * length))
            return null;

        var spare = stations.All.Count(station => station.State.IsOn) - crowd.Present.Count(other => other.IsBound);
        return spare > length || (evenWithNoStation && length == 0) ? Queue + length : null;
    }

    void InQueue(CustomerSlot customer)
    {
        if (customer.IsBound)
            LeaveQueue(customer, Entrance, givingWayTo: Spawn);
        else if (customer.HoursAsked != 0)
            LeaveQueue(customer, Leaving, givingWayTo: Leaving);
        else if (customer.Waypoint == Queue)
            AskForHours(customer);
        else
            GoOrWait(customer, crowd.AnyoneAt(customer.Waypoint - 1) ? null : customer.Waypoint - 1);
    }

    void AskForHours(CustomerSlot customer)
    {
        customer.HoursAsked = dice.Between(1, dice.OneIn(5) ? 4 : 2);
        customer.Timer = QueuePatience;
        bubbles.setDialogPlayer(customer, dialog: $"{customer.HoursAsked}h");
    }

    void LeaveQueue(CustomerSlot customer, CustomerWaypoint destination, CustomerWaypoint givingWayTo)
    {
        if (crowd.AnyoneAt(givingWayTo))
        {
            Wait(customer);
            return;
        }

        if (destination == Leaving)
            bubbles.setDialogPlayer(customer, BubbleIcon.OutOfPatience);
        customer.GoTo(destination);
        foreach (var behind in crowd.Present.Where(other => other.Waypoint.IsQueue() && other.Waypoint != Queue))
            behind.Timer = 1;
    }

    void EndVisit(CustomerSlot customer)
    {
        if (!seats.TryLeaveForCashier(customer))
            Wait(customer);
    }

    void AtCashier(CustomerSlot customer)
    {
        if (customer.Satisfaction == 0)
        {
            GoOrWait(customer, PlaceInQueue(evenWithNoStation: true) ?? (IsWayOutTaken(customer) ? null : Leaving));
        }
        else if (customer.IsBound)
        {
            bubbles.setDialogPlayer(customer, BubbleIcon.Bill);
            customer.Timer = dice.Between(10, 19);
            customer.Unbind();
        }
        else if (IsWayOutTaken(customer) || !tutorial.IsDone(TutorialMission.CheckoutCustomer))
        {
            Wait(customer);
        }
        else
        {
            checkout.PayUnattended(customer);
        }
    }

    /// <summary>
    /// Someone who is held up in a corridor doesn't count: they may be waiting for this very cashier
    /// to clear, and the two would give way to each other for ever.
    /// </summary>
    bool IsWayOutTaken(CustomerSlot customer) => crowd.Present.Any(other => other.Waypoint switch
    {
        Leaving => true,
        Corridor => !other.IsHeldUp,
        Down => customer.Waypoint == CashierB && !other.IsHeldUp,
        _ => false,
    });
}
