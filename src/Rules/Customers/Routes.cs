using System.Numerics;

namespace TovikCafe.Rules;

public enum Heading
{
    Up,
    Left,
    Down,
    Right,
}

/// <summary>One step along an axis. Some steps also line the walker up with a lane on the other axis.</summary>
public readonly record struct Stride(Heading Heading, float? Lane = null)
{
    public Vector2 From(Vector2 at, float distance) => Heading switch
    {
        Heading.Up => new(Lane ?? at.X, at.Y + distance),
        Heading.Down => new(Lane ?? at.X, at.Y - distance),
        Heading.Left => new(at.X - distance, Lane ?? at.Y),
        _ => new(at.X + distance, Lane ?? at.Y),
    };
}

/// <summary>The way to each waypoint, from wherever a customer can be when setting off for it.</summary>
public static class Routes
{
    /// <summary>World units a second.</summary>
    public const float Speed = 3;

    /// <summary>Right of here is the lobby, where nothing is in the way.</summary>
    const float LobbyX = 12.5f;

    // The lower cashier's spot is below the lower corridor, so from there the way starts upwards.
    const float LowerCashierX = 8;
    const float LowerCashierExitY = -1.4f;
    const float QueueLaneHalfWidth = 0.5f;

    static readonly Stride Up = new(Heading.Up), Left = new(Heading.Left), Down = new(Heading.Down), Right = new(Heading.Right);
    static readonly Stride AlongCorridor = new(Heading.Left, FloorPlan.CorridorY);

    /// <summary>The next step towards the waypoint; null once it is reached.</summary>
    public static Stride? Next(CustomerWaypoint to, Vector2 at) => to switch
    {
        CustomerWaypoint.Entrance => at.Y < FloorPlan.CorridorY ? Up : at.X > FloorPlan.Entrance.X ? AlongCorridor : null,
        CustomerWaypoint.Corridor => at.X > FloorPlan.Corridor.X ? AlongCorridor : null,
        CustomerWaypoint.CashierA => at.Y > FloorPlan.CashierA.Y ? Down : at.X < FloorPlan.CashierA.X ? Right : null,
        CustomerWaypoint.CashierB => at.Y < FloorPlan.CashierB.Y ? Up : at.X < FloorPlan.CashierB.X ? Right with { Lane = FloorPlan.CashierB.Y } : null,
        CustomerWaypoint.Down => at.Y > FloorPlan.LowerCorridorY ? Down : null,
        CustomerWaypoint.Leaving => at.X <= LobbyX ? ToLobby(at) : at.Y < FloorPlan.LeavingY ? Up : Right,
        _ when to.IsQueue() => at.X <= LobbyX ? ToLobby(at) : ToQueue(to - CustomerWaypoint.Queue, at),
        _ when to.IsBrowseTop() => at.X > FloorPlan.AisleX[to - CustomerWaypoint.BrowseTop] ? AlongCorridor : null,
        _ when to.IsJunction() => at.X > FloorPlan.AisleX[to - CustomerWaypoint.Junction] ? Left : null,
        _ when to.IsBrowseBottom() => DownAisle(to - CustomerWaypoint.BrowseBottom, at),
        _ => ToSeat(to - CustomerWaypoint.Seat, at),
    };

    static Stride ToLobby(Vector2 at) => at.X > LowerCashierX && at.Y < LowerCashierExitY ? Up : Right;

    static Stride? ToQueue(int place, Vector2 at)
    {
        var spot = FloorPlan.Queue[place];
        if (place > 0 && at.X > spot.X)
            return AlongCorridor;
        if (MathF.Abs(at.X - spot.X) < QueueLaneHalfWidth)
            return at.Y > spot.Y ? Down with { Lane = spot.X } : null;

        // Someone who has overshot the head in a long frame turns back, and doesn't walk out of the room.
        return at.Y < spot.Y ? Up : at.X < spot.X ? Right : Left;
    }

    static Stride? DownAisle(int spot, Vector2 at)
    {
        var (aisle, row) = Math.DivRem(spot, Waypoints.SpotsPerAisle);
        return at.Y > FloorPlan.BrowseY[row] ? Down with { Lane = FloorPlan.AisleX[aisle] } : null;
    }

    static Stride? ToSeat(int station, Vector2 at)
    {
        var seat = FloorPlan.Seat(station);
        if (!MachineIndex.IsArcade(station))
            return at.X > seat.X ? Left : at.Y < seat.Y ? Up : null;
        if (at.Y > seat.Y)
            return Down;
        if (FloorPlan.FacesRight(station))
            return at.X > seat.X ? Left : null;
        return at.X < seat.X ? Right : null;
    }
}
