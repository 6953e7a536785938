/*
 * Follows goods from the shop to the player's store: cart, owned program copies, pallet, drawers
 * and the carrying of a part to a station. Each scenario arranges its own café before the rig
 * starts, then plays one continuous session on it. Stock and deliveries are written straight into
 * the player's saved fields, so the pictures need no purchase or waiting time.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Screens;

sealed class SuppliesScreens : IScreens
{
    public void Take(Album album)
    {
        Shop(album);
        OwnedCopies(album);
        Storage(album);
        JobWithoutBench(album);
    }

    /// <summary>A customer's machine that has arrived while the player's own stands on the only bench.</summary>
    static void JobWithoutBench(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(MachineIndex.OfBench(0));
            cafe.Player.palletParts[0] = "0;100-2";
        });
        rig.App.HasAdverts = true;
        rig.TapFloor(FloorSpot.Pallet);
        album.Add("pallet-job-no-bench", rig);
    }

    static void Shop(Album album)
    {
        var rig = new GameRig(cafe => cafe.ReachLevel(25));
        rig.OpenMainPc();
        album.Add("desktop", rig);
        rig.OpenApp(MainPcApp.Shop);
        album.Add("shop-home", rig);
        rig.Click("CARRINHO");
        album.Add("shop-cart-empty", rig);
        // AddToCart also leaves the shop on the shelf it used, so the last call decides the
        // picture: prebuilt machines here, screens after the next one.
        rig.AddToCart(PartKind.Food, 9);
        rig.AddToCart(PartKind.PrebuiltPc, 1);
        album.Add("shop-prebuilt", rig);
        rig.AddToCart(PartKind.Screen, 8);
        album.Add("shop-screens", rig);
        // The product is found by its whole label, so a change to any of that text breaks this
        // click.
        rig.Click("Anterior", "Tela 800x480 SD 14 - 260");
        album.Add("shop-detail", rig);
        rig.Click("ADICIONAR", "CARRINHO", "Entrega normal");
        album.Add("shop-cart", rig);
        // With these two there have been six additions: three through AddToCart, one through
        // ADICIONAR and two here.
        rig.Click("Voltar", "Adicionar Tela 800x480 SD 14", "Adicionar Tela 800x480 SD 14");
        album.Add("shop-cart-full", rig);
    }

    static void OwnedCopies(Album album)
    {
        // Sets the first seven entries, indexes 0 to 6, to 2 and leaves the rest alone.
        var rig = new GameRig(cafe => Array.Fill(cafe.Player.bytePrograms, (byte)2, 0, 7));
        rig.OpenApp(MainPcApp.Shop);
        rig.OpenApp(MainPcApp.Inventory);
        album.Add("copies-none", rig);
        rig.Click("PROGRAMAS");
        album.Add("copies", rig);

        var keyOnly = new GameRig(cafe => cafe.Licences.TryAdd(PartKind.App, Licences.OsModel));
        keyOnly.OpenApp(MainPcApp.Inventory);
        keyOnly.Click("PROGRAMAS");
        album.Add("copies-system-key-only", keyOnly);
    }

    static void Storage(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            // The number before the first semicolon is the hours left and each pair after it is a
            // kind and a model. The first two deliveries have arrived; the third, with 9, is the
            // one still travelling that two clicks on Próximo reach.
            string[] deliveries = ["0;14-6;1-4;10-26;10-14;8-6", "0;12-1;3-2;6-17;12-4", "9;100-5"];
            deliveries.CopyTo(cafe.Player.palletParts, 0);
            cafe.Machines[1].State = BenchState.Owned;
        });
        rig.App.HasAdverts = true;
        rig.TapFloor(FloorSpot.Pallet);
        album.Add("pallet-arrived", rig);
        rig.Click("Próximo", "Próximo");
        album.Add("pallet-travelling", rig);
        rig.Click("Fechar");
        // Two calls for the two deliveries that have arrived, which fills the drawers for the
        // pictures below.
        rig.UnloadPallet();
        rig.UnloadPallet();

        rig.TapFloor(FloorSpot.Inventory);
        album.Add("drawers", rig);
        rig.Click("Gaveta 1");
        album.Add("drawer-info", rig);
        rig.Click("Fechar", "Gaveta 3");
        album.Add("drawer-cells", rig);
        // The press has to be held for a moment before moving, which turns it into a carry. It
        // stays down across both moves: station 1, marked as owned above, is only passed over, and
        // the release at station 3 is refused.
        rig.Press(rig.PointOf("Item 1"));
        rig.Wait(0.35f);
        rig.MoveTo(rig.PointOf(FloorSpot.Station, 1));
        album.Add("carrying", rig);
        rig.MoveTo(rig.PointOf(FloorSpot.Station, 3));
        rig.Release();
        rig.Wait(0.25f);
        album.Add("drawer-refused", rig);
        rig.Click("Fechar", "Fechar");
        rig.CarryFromDrawer(0, cell: null, FloorSpot.Station, 20);
        album.Add("drawers-refused", rig);
    }
}
