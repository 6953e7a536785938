/*
 * Shoots the cafe floor and the panels that open from it. Take builds four rigs, each with just
 * the belongings its pictures need, because a tap on the same spot leads to different screens
 * depending on what the cafe owns. OnCanvas and Place turn a zone of the floor plan into a target
 * on the canvas, for these shots and for those of the customer lesson, and OnFloor picks among
 * such targets by the number of the video.
 */
using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

static class FloorShots
{
    public static void Take(Photographer camera)
    {
        var rig = new GameRig();
        // Many lessons start on this one picture, so the target is a function of the hand and not
        // a single control.
        camera.Shoot("backCoffee", rig, rig.OnFloor);
        // Nothing has been equipped in this rig, so a tap on the bench offers to sell it, which
        // the next shot needs.
        rig.TapFloor(FloorSpot.Bench);
        camera.Shoot("popUpBuyWork", rig, "COMPRAR");

        rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0)));
        camera.Shoot("backCoffeePcWork", rig, rig.Place(FloorPlan.Benches[0]));

        rig = new GameRig(cafe =>
        {
            cafe.Equip(0);
            cafe.Equip(MachineIndex.Tables);
            foreach (var food in Foods.All)
                cafe.Food[food] = FoodStock.Shelf;
            foreach (var kind in new[] { PartKind.Screen, PartKind.Cabinet, PartKind.Motherboard, PartKind.Processor, PartKind.Memory })
                cafe.Drawers.TryStore(Part.New(kind, 1));
            cafe.Player.palletParts[0] = "4;2-1;3-1;4-1;6-1;7-1";
        });
        (string Name, FloorSpot Spot, int Index)[] panels =
        [
            ("backTable", FloorSpot.Station, 0), ("backFliperama", FloorSpot.Station, MachineIndex.Tables), ("backInventory", FloorSpot.Inventory, 0),
            ("backFreezer", FloorSpot.Freezer, 0), ("backMicroondas", FloorSpot.Microwave, 0), ("backPallet", FloorSpot.Pallet, 0),
        ];
        // Each panel has to be closed again before the next turn can tap the floor. The index
        // matters for the stations, where 0 is the first table and MachineIndex.Tables the first
        // arcade.
        foreach (var (name, spot, index) in panels)
        {
            rig.TapFloor(spot, index);
            camera.Shoot(name, rig);
            rig.Click("Fechar");
        }

        rig = new GameRig(cafe => cafe.Player.palletParts[0] = "0;1-1");
        camera.Shoot("backCoffeePalletFull", rig, rig.Place(FloorPlan.Pallet));
        rig.TapFloor(FloorSpot.Pallet);
        camera.Shoot("backPalletMonitor", rig, "DESCARREGAR");
    }

    public static Box OnCanvas(this GameRig rig, Zone zone)
    {
        // Converts only two opposite corners, which is enough while the floor is drawn upright:
        // left must stay left of right and bottom below top, or the box would come out inverted.
        var (low, high) = (rig.PointOnFloor(new Vector2(zone.Left, zone.Bottom)), rig.PointOnFloor(new Vector2(zone.Right, zone.Top)));
        return new Box(low.X, low.Y, high.X, high.Y);
    }

    public static Target Place(this GameRig rig, Zone zone) => Meanings.Place(rig.OnCanvas(zone));

    /// <summary>
    /// What the lessons that start on the whole floor press: its furniture, and the tables and arcades that they point along.
    /// The lesson on storing food first points beside the fridge, where a press opens nothing.
    /// </summary>
    static Target OnFloor(this GameRig rig, HandPoint hand) => hand.Video switch
    {
        2 => Meanings.AnyOf(Enumerable.Range(0, MachineIndex.Tables).Select(FloorPlan.StationZone).Select(rig.OnCanvas)),
        3 => Meanings.AnyOf(Enumerable.Range(MachineIndex.Tables, MachineIndex.Arcades).Select(FloorPlan.StationZone).Select(rig.OnCanvas)),
        5 => rig.Place(FloorPlan.Inventory),
        6 => rig.Place(FloorPlan.Freezer),
        29 => hand.Point.X < 300 ? new Target.Nothing() : rig.Place(FloorPlan.Freezer),
        7 => rig.Place(FloorPlan.Microwave),
        8 => rig.Place(FloorPlan.Pallet),
        9 => rig.Place(FloorPlan.Benches[0]),
        _ => rig.Place(FloorPlan.MainPc),
    };
}
