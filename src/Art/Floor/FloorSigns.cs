/*
 * Files four pictures with the studio, each backed by one of the private painters below. The two
 * map pictures share the painter Map and differ just in vertical offset, so together they form one
 * map 88 high, cut at its middle. The map takes its shapes from FloorPlan and MachineIndex, so it
 * follows the floor's layout.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The signs that float over the floor, and the little map of it in the top bar.</summary>
static class FloorSigns
{
    const float MapWidth = 144;
    const float MapHalfHeight = 44;
    const float MapScale = 1.9f;

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Floor/forSale", 128, 152, ForSale);
        studio.Icon("Game/Background/iconTime", Stopwatch);
        studio.Picture("Game/TopBar/mapUpper", MapWidth, MapHalfHeight, s => Map(s, middle: 38), outline: 3);
        studio.Picture("Game/TopBar/mapLower", MapWidth, MapHalfHeight, s => Map(s, middle: 38 - MapHalfHeight), outline: 3);
    }

    static void ForSale(Sketch s)
    {
        s.Flat(Circle(64, 64, 60).Plus(Polygon(40, 112, 88, 112, 64, 149)), Palette.Paper);
        s.Picture("Game/Ui/coin", 8, 8, 112, 112);
    }

    static void Stopwatch(Sketch s)
    {
        s.Solid(Rect(50, 5, 28, 18, 5), Palette.Steel);
        s.Solid(Circle(64, 71, 52), Palette.Blue);
        s.Flat(Circle(64, 71, 39), Palette.Paper);
        s.Fill(Curve("M64 71V35A36 36 0 0 1 95 89Z"), Palette.Amber);
        s.Stroke(Line(64, 44, 64, 71, 82, 81), Palette.Ink, 7);
    }

    /// <summary>
    /// Area multiplies floor units by FloorSketch.Unit and the scale here divides by it again, so
    /// one floor unit becomes 1.9 picture units. Area also turns y downwards, so middle is where
    /// floor height 0 lands: 38 in the upper half, 38 - 44 = -6 in the lower.
    /// </summary>
    static void Map(Sketch s, float middle)
    {
        using var centre = s.At(MapWidth / 2, middle, MapScale / FloorSketch.Unit);
        s.Fill((FloorPlan.Room with { Top = 18 }).Inset(-1).Area(140), Palette.FloorLight);
        for (var station = 0; station < MachineIndex.FloorPlaces; station++)
            s.Fill(FloorPlan.StationZone(station).Inset(0.5f).Area(20), MachineIndex.IsArcade(station) ? Palette.Violet : Palette.Wood);
        foreach (var zone in (Zone[])[FloorPlan.Microwave, FloorPlan.Inventory, FloorPlan.MainPc, .. FloorPlan.Benches])
            s.Fill(zone.Inset(0.3f).Area(20), Palette.Teal);
    }
}
