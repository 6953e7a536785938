namespace TovikCafe.Rules;

/// <summary>The stops on a customer's way. Where there are several of a kind, the name is the first of them.</summary>
public enum CustomerWaypoint
{
    Spawn = 0,
    Entrance = 1,

    /// <summary>Three places, head first.</summary>
    Queue = 2,
    Corridor = 5,
    CashierA = 6,
    CashierB = 7,

    /// <summary>One spot over each aisle.</summary>
    BrowseTop = 10,
    Down = 20,

    /// <summary>The mouth of each aisle, right to left.</summary>
    Junction = 21,

    /// <summary>Three spots in each aisle.</summary>
    BrowseBottom = 24,

    /// <summary>One for each floor station.</summary>
    Seat = 100,
    Leaving = 255,
}

public static class Waypoints
{
    public const int QueuePlaces = 3;
    public const int Aisles = 3;
    public const int SpotsPerAisle = 3;

    public static bool IsQueue(this CustomerWaypoint waypoint) => waypoint.IsAmong(CustomerWaypoint.Queue, QueuePlaces);

    public static bool IsCashier(this CustomerWaypoint waypoint) => waypoint is CustomerWaypoint.CashierA or CustomerWaypoint.CashierB;

    public static bool IsBrowseTop(this CustomerWaypoint waypoint) => waypoint.IsAmong(CustomerWaypoint.BrowseTop, Aisles);

    public static bool IsJunction(this CustomerWaypoint waypoint) => waypoint.IsAmong(CustomerWaypoint.Junction, Aisles);

    public static bool IsBrowseBottom(this CustomerWaypoint waypoint) => waypoint.IsAmong(CustomerWaypoint.BrowseBottom, Aisles * SpotsPerAisle);

    public static bool IsSeat(this CustomerWaypoint waypoint) => waypoint.IsAmong(CustomerWaypoint.Seat, MachineIndex.FloorPlaces);

    public static bool IsAmong(this CustomerWaypoint waypoint, CustomerWaypoint first, int count) => waypoint >= first && waypoint < first + count;

    public static bool IsInTopRow(int station) => station < FloorPlan.TablesPerRow;

    public static CustomerWaypoint CashierOf(int station) => IsInTopRow(station) ? CustomerWaypoint.CashierA : CustomerWaypoint.CashierB;

    /// <summary>The last stop on the way to a station's seat.</summary>
    public static CustomerWaypoint TurnOffFor(int station) => station switch
    {
        <= 7 => CustomerWaypoint.Corridor,
        15 => CustomerWaypoint.Down,
        (>= 12 and <= 14) or >= 28 => CustomerWaypoint.Junction,
        (>= 9 and <= 11) or >= 22 => CustomerWaypoint.Junction + 1,
        _ => CustomerWaypoint.Junction + 2,
    };
}
