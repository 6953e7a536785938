using static TovikCafe.Rules.CustomerWaypoint;

namespace TovikCafe.Customers;

/// <summary>Finds the way through the corridors and aisles, for those with a seat to reach and those only looking.</summary>
sealed class Aisles(Crowd crowd, Dice dice)
{
    bool IsTopBrowsed => crowd.AnyoneAmong(BrowseTop, Waypoints.Aisles);

    bool IsWayDownTaken => crowd.AnyoneAt(CashierA, Down, Leaving);

    /// <summary>Where to go from here; null while somebody is in the way.</summary>
    public CustomerWaypoint? NextStop(CustomerSlot customer) => customer.IsBound ? TowardsSeat(customer.Waypoint, customer.Station) : Wander(customer.Waypoint);

    CustomerWaypoint? TowardsSeat(CustomerWaypoint stop, int station)
    {
        if (stop != Waypoints.TurnOffFor(station))
            return stop == Corridor ? (IsWayDownTaken ? null : Down) : IfFree(stop + 1);

        var isBlocked = MachineIndex.IsArcade(station) ? IsAisleBrowsed(stop) : Waypoints.IsInTopRow(station) && IsTopBrowsed;
        return isBlocked ? null : Seat + station;
    }

    CustomerWaypoint? Wander(CustomerWaypoint stop) => stop switch
    {
        Corridor => FromCorridor(),
        Down => IfFree(Junction) ?? (crowd.AnyoneAt(CashierB) && !crowd.AnyoneAt(Corridor, Leaving) ? Leaving : null),
        _ when stop.IsJunction() => FromJunction(stop),
        _ => IfFree(stop.IsBrowseTop() ? CashierA : CashierB),
    };

    /// <summary>Whoever finds the chosen way taken waits, and leaves if the other way is taken too.</summary>
    CustomerWaypoint? FromCorridor()
    {
        if (dice.OneIn(5) || (IsTopBrowsed && IsWayDownTaken))
            return Leaving;
        if (dice.OneIn(2))
            return IsTopBrowsed ? null : BrowseTop + dice.Below(Waypoints.Aisles);
        return IsWayDownTaken ? null : Down;
    }

    CustomerWaypoint? FromJunction(CustomerWaypoint junction)
    {
        if ((junction + 1).IsJunction() && dice.OneIn(2))
            return IfFree(junction + 1);
        return IsAisleBrowsed(junction) ? null : FirstSpotBelow(junction) + dice.Below(Waypoints.SpotsPerAisle);
    }

    static CustomerWaypoint FirstSpotBelow(CustomerWaypoint junction) => BrowseBottom + (junction - Junction) * Waypoints.SpotsPerAisle;

    bool IsAisleBrowsed(CustomerWaypoint junction) => crowd.AnyoneAmong(FirstSpotBelow(junction), Waypoints.SpotsPerAisle);

    CustomerWaypoint? IfFree(CustomerWaypoint waypoint) => crowd.AnyoneAt(waypoint) ? null : waypoint;
}
