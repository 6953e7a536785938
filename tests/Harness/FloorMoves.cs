using TovikCafe.Floor;

namespace TovikCafe.Harness;

/// <summary>Plays the cafe floor and the close-up of a station.</summary>
public static class FloorMoves
{
    /// <summary>Where on the canvas a thing on the floor is right now.</summary>
    public static Vector2 PointOf(this HeadlessHost host, FloorSpot spot, int index = 0) => host.PointOnFloor(spot switch
    {
        FloorSpot.Station => FloorPlan.StationZone(index).Centre,
        FloorSpot.Bench => FloorPlan.Benches[index].Centre,
        FloorSpot.Freezer => FloorPlan.Freezer.Centre,
        FloorSpot.Microwave => FloorPlan.Microwave.Centre,
        FloorSpot.Inventory => FloorPlan.Inventory.Centre,
        FloorSpot.Pallet => FloorPlan.Pallet.Centre,
        FloorSpot.MainPc => FloorPlan.MainPc.Centre,
        FloorSpot.OpenSign => (FloorPlan.OpenSign with { Right = FloorPlan.Room.Right }).Centre,
        FloorSpot.Checkout => index == 0 ? FloorPlan.CashierA : FloorPlan.CashierB,
        FloorSpot.Trash => FloorPlan.Trash.Centre,
        _ => FloorPlan.Corridor with { X = 0 },
    });

    public static Vector2 PointOnFloor(this HeadlessHost host, Vector2 floorPoint) => ((Game)host.Stage.Scene!).Floor.Camera.ToCanvas(floorPoint);

    public static void TapFloor(this HeadlessHost host, FloorSpot spot, int index = 0) => host.Click(host.PointOf(spot, index));

    /// <summary>Closes whatever is open, one layer at a time.</summary>
    public static void BackToFloor(this HeadlessHost host)
    {
        const int DeepestStack = 8;
        for (var layers = 0; layers < DeepestStack && host.CanPress("Fechar"); layers++)
            host.Click("Fechar");
    }

    /// <summary>Buys a station or a bench, and dismisses the receipt.</summary>
    public static void BuyPlace(this HeadlessHost host, FloorSpot spot, int index)
    {
        host.TapFloor(spot, index);
        host.Click("COMPRAR", "OK");
    }

    /// <summary>In the close-up, carries a part to the target captioned "Estoque" or "Bancada".</summary>
    public static void CarryPart(this HeadlessHost host, string part, string target) =>
        host.Drag(host.PointOf(part), host.Shown.OfType<Label>().Single(label => label.Text == target).Bounds.Centre);
}
