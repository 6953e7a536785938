using TovikCafe.MainPc;

namespace TovikCafe.Harness;

/// <summary>Plays the way of the goods: the shop, the pallet and the drawers.</summary>
public static class ShopMoves
{
    const int TilesPerPage = 4;

    /// <summary>Opens the shop on the page that lists the item.</summary>
    public static void BrowseTo(this HeadlessHost host, PartKind kind, int model)
    {
        host.OpenApp(MainPcApp.Shop);
        if (Array.Find(Department.Hardware, department => department.Kind == kind) is { } hardware)
            host.Click("Peças", hardware.Name);
        else
            host.Click(Department.Categories.Single(category => category.Kind == kind).Name);

        for (var turns = (model - 1) / TilesPerPage; turns > 0; turns--)
            host.Click("Próximo");
    }

    public static void AddToCart(this HeadlessHost host, PartKind kind, int model)
    {
        host.BrowseTo(kind, model);
        host.Click($"Adicionar {Catalog.dataPart(kind, model).Name}");
    }

    /// <summary>Orders up to five items and dismisses the receipt, which leaves the player on the floor.</summary>
    public static void Order(this HeadlessHost host, params (PartKind Kind, int Model)[] items)
    {
        foreach (var (kind, model) in items)
            host.AddToCart(kind, model);
        host.Click("CARRINHO", "COMPRAR", "OK");
    }

    /// <summary>Unloads the oldest delivery, waiting for it if it is still on its way.</summary>
    public static void UnloadPallet(this HeadlessHost host)
    {
        host.TapFloor(FloorSpot.Pallet);
        while (!host.Sees("DESCARREGAR") && host.Texts.Any(text => text.EndsWith(" HORAS")))
            host.Wait(10);
        host.Click("DESCARREGAR");
    }

    /// <summary>Opens the inventory and carries a drawer's screen or machine, or the item in one of its cells, to a spot on the floor.</summary>
    public static void CarryFromDrawer(this HeadlessHost host, int drawer, int? cell, FloorSpot spot, int index = 0)
    {
        host.TapFloor(FloorSpot.Inventory);
        var source = $"Gaveta {drawer + 1}";
        if (cell is not null)
        {
            host.Click(source);
            source = $"Item {cell + 1}";
        }

        // The floor scrolls under whatever is carried near an edge, so the spot is found only after the lift.
        host.Press(host.PointOf(source));
        host.Wait(0.32f);
        host.MoveTo(host.PointOf(spot, index));
        host.Release();
        host.Wait(0.25f);
    }

    /// <summary>Carries the first stored item of this kind and model to a spot on the floor.</summary>
    public static void CarryFromStock(this HeadlessHost host, PartKind kind, int model, FloorSpot spot, int index = 0)
    {
        var drawers = ((Game)host.Stage.Scene!).Cafe.Drawers;
        var (drawer, cell) = Enumerable.Range(0, Drawers.Count)
            .SelectMany(drawer => drawers[drawer].Form == DrawerForm.Loose
                ? Enumerable.Range(0, DrawerRecord.LooseCells).Select(cell => (Drawer: drawer, Cell: (int?)cell))
                : [(drawer, null)])
            .First(place => drawers[place.Drawer][place.Cell ?? 0] is var part && (part.Kind, part.Model) == (kind, model));
        host.CarryFromDrawer(drawer, cell, spot, index);
    }
}
