using System.Collections.Immutable;
using System.Numerics;
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>A flat picture that fills a zone of the floor.</summary>
public readonly record struct Backdrop(string Path, Zone Frame);

/// <summary>A picture that stands on a point of the floor, and covers whatever stands higher up.</summary>
public readonly record struct Prop(string Path, Vector2 Foot);

/// <summary>Which picture goes where in the cafe.</summary>
public static class Scenery
{
    /// <summary>Every floor picture is painted at this scale, so its grid gives its size in the world.</summary>
    public const float GridPerUnit = 40;

    public const int ArcadeLiveries = 6;

    public static readonly Backdrop Room = new("Game/Floor/room", new(-36.6f, -23.3f, 36.6f, 23.3f));

    // In four pieces, so that those out of sight cost nothing. They reach as far as the view can be panned.
    public static readonly Backdrop Skyline = new("Game/Floor/skyline", new(-62, 23, 62, 40));
    public static readonly Backdrop FrontStreet = new("Game/Floor/frontStreet", new(-62, -40, 62, -23));
    public static readonly Backdrop Alley = new("Game/Floor/alley", new(-62, -23.5f, -36, 23.5f));
    public static readonly Backdrop SideStreet = new("Game/Floor/sideStreet", new(36, -23.5f, 62, 23.5f));

    /// <summary>Drawn over everything: customers appear and vanish under it.</summary>
    public static readonly Backdrop Awning = new("Game/Floor/awning", new(36.2f, 4.4f, 43, 16.4f));

    public static readonly ImmutableArray<Backdrop> Ground = [Alley, SideStreet, Skyline, FrontStreet, Room];

    public static readonly Prop Pallet = new("Game/Background/pallet", FloorPlan.Pallet.Foot);
    public static readonly Prop OpenSign = new("Game/Background/onPlace", new(33.4f, FloorPlan.OpenSign.Bottom - 0.2f));

    public static readonly Vector2 MouseHole = new(22.7f, FloorPlan.Room.Top);
    public static readonly Vector2 Crumbs = new(20.4f, 9.2f);

    public static readonly ImmutableArray<Prop> Fixtures =
    [
        new("Game/Floor/fridge", FloorPlan.Freezer.Foot),
        new("Game/Floor/freezer", FloorPlan.Microwave.Foot),
        new("Game/Floor/counter", new(26.7f, -4.2f)),
        new("Game/Floor/mainPc", FloorPlan.MainPc.Foot with { Y = -7.2f }),
        new("Game/Floor/ownerChair", new(29.6f, -7.4f)),
        new("Game/Floor/till", FloorPlan.CashierA + new Vector2(2.5f, -3.2f)),
        new("Game/Floor/till", FloorPlan.CashierB + new Vector2(3.6f, -3.2f)),
        new("Game/Floor/storage", FloorPlan.Inventory.Foot),
        new("Game/Floor/bin", FloorPlan.Trash.Foot),
        new("Game/Floor/sofa", new(17, 11.7f)),
        new("Game/Floor/plant", new(11.5f, 12)),
        new("Game/Floor/plant", new(19.6f, -4.2f)),
        new("Game/Floor/waterCooler", new(34.2f, -11.6f)),
        .. Enumerable.Range(0, MachineIndex.FloorPlaces).Select(Seat),
    ];

    public static Prop Station(int station) => MachineIndex.IsArcade(station)
        ? new($"Game/Floor/arcade{LiveryOf(station)}", FloorPlan.StationZone(station).Foot with { Y = FloorPlan.Seat(station).Y - 2.4f })
        : new($"Game/Floor/desk{station}", FloorPlan.Seat(station) - new Vector2(0, 1.9f));

    public static Prop Bench(int bench) => new($"Game/Floor/bench{bench}", FloorPlan.Benches[bench].Foot - new Vector2(0, bench == 2 ? 0.1f : 0));

    // Shifted every two columns, so that the liveries don't repeat in rows across the room.
    static int LiveryOf(int station) => (station * 5 + station / ArcadeLiveries) % ArcadeLiveries;

    // A chair stands in front of its customer's feet and hides the legs; a stool stands behind them.
    static Prop Seat(int station) => MachineIndex.IsArcade(station)
        ? new("Game/Floor/stool", FloorPlan.Seat(station) - new Vector2(0, FloorPlan.FeetBelowPosition - 0.3f))
        : new("Game/Floor/chair", FloorPlan.Seat(station) - new Vector2(0, FloorPlan.FeetBelowPosition + 0.7f));
}
