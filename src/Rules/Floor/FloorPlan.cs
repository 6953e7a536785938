using System.Collections.Immutable;
using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>
/// The one table of floor geometry. Taps, drops, walking routes and the picture of the room all come
/// from it. World units from the middle of the room, y up.
/// </summary>
public static class FloorPlan
{
    public const int TablesPerRow = 8;
    public const int ArcadesPerColumn = 3;

    /// <summary>The tiles, from wall to wall. The back wall rises from the upper edge.</summary>
    public static readonly Zone Room = new(-35.5f, -22.3f, 35.5f, 13.6f);

    public static readonly Zone TopRow = new(-35.35f, 12.08f, 9.86f, 16.34f);
    public static readonly Zone SecondRow = new(-35.35f, 0, 9.86f, 4.19f);
    public static readonly Zone Freezer = new(23.6f, 12.08f, 27.88f, 19.4f);
    public static readonly Zone Microwave = new(27.88f, 12.08f, 35.32f, 15.51f);
    public static readonly Zone Inventory = new(12.97f, -22.11f, 18.91f, -16.19f);
    public static readonly Zone Pallet = new(12.97f, -14.72f, 18.91f, -9.25f);
    public static readonly Zone MainPc = new(32.46f, -6.37f, 35.23f, 0);
    public static readonly Zone Workshop = new(23.26f, -22.11f, 35.41f, -13.7f);
    public static readonly Zone Trash = new(23.26f, -11.39f, 25.44f, -8.35f);
    public static readonly Zone OpenSign = new(31.42f, 4, float.PositiveInfinity, 10);

    /// <summary>Either of these calls the checkout of whoever waits at a cashier.</summary>
    public static readonly ImmutableArray<Zone> Checkouts = [new(5.5f, 4, 15.8f, 10), new(5.5f, -6, 15.8f, 0)];

    public static readonly ImmutableArray<Zone> Benches =
    [
        Workshop with { Right = 27.78f, Top = -17.89f },
        Workshop with { Left = 27.78f, Top = -17.89f },
        Workshop with { Left = 32.55f, Bottom = -17.89f },
    ];

    // A customer's position is about the height of the chest; what covers what goes by the feet.
    public const float FigureHeight = 4.6f;
    public const float FeetBelowPosition = 2.6f;

    public const float CorridorY = 8.5f;
    public const float LowerCorridorY = -1.5f;
    public const float LeavingY = 12.7f;
    public const float GoneX = 39;

    public static readonly Vector2 Spawn = new(40, CorridorY);
    public static readonly Vector2 Entrance = new(29.5f, CorridorY);
    public static readonly Vector2 Corridor = new(12.8f, CorridorY);
    public static readonly Vector2 CashierA = new(12.8f, 7);
    public static readonly Vector2 CashierB = new(8.5f, -3);

    /// <summary>The places at the counter, head first.</summary>
    public static readonly ImmutableArray<Vector2> Queue = [new(29.5f, 3), new(26, 3), new(22.5f, 3)];

    /// <summary>The aisles between the arcade columns, right to left; customers also browse the top corridor there.</summary>
    public static readonly ImmutableArray<float> AisleX = [3.2f, -12.2f, -27.4f];

    /// <summary>Where customers stop to look in an aisle, top to bottom.</summary>
    public static readonly ImmutableArray<float> BrowseY = [-9, -13.8f, -18.8f];

    static readonly float[] TableEdges = [TopRow.Left, -29.73f, -24.09f, -18.37f, -12.8f, -7.15f, -1.43f, 4.21f, 9.78f];
    static readonly float[] TableSeatX = [-32.5f, -26.8f, -21.2f, -15.5f, -9.9f, -4.3f, 1.4f, 7];
    static readonly float[] TableSeatY = [13.5f, 1.5f];

    static readonly float[] ArcadeEdges = [-5.61f, -10.47f, -15.39f, -22.24f];
    static readonly float[] ArcadeSeatY = [-9, -14, -18.8f];
    static readonly (float Left, float Right, float SeatX)[] ArcadeColumns =
    [
        (-35.42f, -32.07f, -31.1f),
        (-22.76f, -19.55f, -23.8f),
        (-19.55f, -16.2f, -15.2f),
        (-8.03f, -4.69f, -8.9f),
        (-4.69f, -1.34f, -0.4f),
        (7.7f, 11.11f, 6.8f),
    ];

    /// <summary>Whether an arcade cabinet has its seat on its right.</summary>
    public static bool FacesRight(int station) => Seat(station).X > StationZone(station).Right;

    /// <summary>The position of the customer who uses the station.</summary>
    public static Vector2 Seat(int station)
    {
        var (column, row) = Cell(station);
        return MachineIndex.IsArcade(station) ? new(ArcadeColumns[column].SeatX, ArcadeSeatY[row]) : new(TableSeatX[column], TableSeatY[row]);
    }

    public static Zone StationZone(int station)
    {
        var (column, row) = Cell(station);
        return MachineIndex.IsArcade(station)
            ? new Zone(ArcadeColumns[column].Left, ArcadeEdges[row + 1], ArcadeColumns[column].Right, ArcadeEdges[row])
            : (row == 0 ? TopRow : SecondRow) with { Left = TableEdges[column], Right = TableEdges[column + 1] };
    }

    public static FloorTarget TapAt(Vector2 point)
    {
        if (TopRow.Reaches(point) || SecondRow.Reaches(point))
            return TableAt(point);
        if (ArcadeAt(point) is { Spot: FloorSpot.Station } arcade)
            return arcade;
        if (Workshop.Contains(point))
            return BenchAt(point);

        return new FloorTarget(
            Freezer.Reaches(point) ? FloorSpot.Freezer
            : Microwave.Reaches(point) ? FloorSpot.Microwave
            : Inventory.Contains(point) ? FloorSpot.Inventory
            : Pallet.Contains(point) ? FloorSpot.Pallet
            : MainPc.Contains(point) ? FloorSpot.MainPc
            : OpenSign.Contains(point) ? FloorSpot.OpenSign
            : Checkouts[0].Contains(point) || Checkouts[1].Contains(point) ? FloorSpot.Checkout
            : FloorSpot.None);
    }

    /// <summary>Where an inventory item lands: a station, a bench or the trash. Beyond a wall counts as beside it.</summary>
    public static FloorTarget ItemDropAt(Vector2 point)
    {
        var indoors = Vector2.Clamp(point, new(-35.3f, -22.1f), new(35.3f, TopRow.Top));
        return Workshop.Contains(indoors) ? BenchAt(indoors) : FoodDropAt(indoors);
    }

    /// <summary>Where a drink or a dish lands: a station or the trash.</summary>
    public static FloorTarget FoodDropAt(Vector2 point) =>
        Trash.Contains(point) ? new FloorTarget(FloorSpot.Trash)
        : TapAt(point) is { Spot: FloorSpot.Station } station ? station
        : FloorTarget.None;

    static (int Column, int Row) Cell(int station) => MachineIndex.IsArcade(station)
        ? ((station - MachineIndex.Tables) / ArcadesPerColumn, (station - MachineIndex.Tables) % ArcadesPerColumn)
        : (station % TablesPerRow, station / TablesPerRow);

    static FloorTarget TableAt(Vector2 point)
    {
        var column = Array.FindLastIndex(TableEdges, edge => edge <= point.X);
        var first = TopRow.Reaches(point) ? 0 : TablesPerRow;
        return column < TablesPerRow ? new FloorTarget(FloorSpot.Station, first + column) : FloorTarget.None;
    }

    static FloorTarget ArcadeAt(Vector2 point)
    {
        var column = Array.FindIndex(ArcadeColumns, span => point.X > span.Left && point.X < span.Right);
        var row = Array.FindLastIndex(ArcadeEdges, edge => point.Y < edge);
        return column >= 0 && row >= 0 && point.Y > ArcadeEdges[^1]
            ? new FloorTarget(FloorSpot.Station, MachineIndex.Tables + column * ArcadesPerColumn + row)
            : FloorTarget.None;
    }

    static FloorTarget BenchAt(Vector2 point) =>
        point.Y < Benches[0].Top ? new FloorTarget(FloorSpot.Bench, point.X < Benches[0].Right ? 0 : 1)
        : point.X > Benches[2].Left ? new FloorTarget(FloorSpot.Bench, 2)
        : FloorTarget.None;
}
