using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Lessons;

static class MainPcShots
{
    public static void Take(Photographer camera)
    {
        Shop(camera);
        Mail(camera);
        Crypto(camera);
        Auction(camera);
    }

    static void Shop(Photographer camera)
    {
        var rig = new GameRig();
        rig.OpenMainPc();
        camera.Shoot("backPcPrincipal", rig, "Abrir SHOP", "Abrir EMAIL", "Abrir CRIPTO", "Abrir LEIL.");
        rig.OpenApp(MainPcApp.Shop);

        // The lessons on games and on apps tap the same point, so it goes where their two buttons meet.
        var (games, apps) = (rig.BoundsOf("Jogos"), rig.BoundsOf("Programas"));
        camera.Shoot("backShopInit", rig, [rig.BoundsOf("Peças"), rig.BoundsOf("Lanches"), games with { Left = games.Right - 8, Right = apps.Left + 8 }]);
        rig.Click("CARRINHO");
        camera.Shoot("backShopScreenCardEmpty", rig);

        Purchase(PartKind.Screen, "backShopScreen", "backShopScreenBuy", "backShopScreenCardNumber", "backShopScreenCard");
        Purchase(PartKind.App, "backShopApps", "backShopCardNavegador", "backShopAppsCard", "backShopCardNavegadorFinish");
        Purchase(PartKind.Game, "backShopGames", "backShopCardTovik", "backShopGamesCard", "backShopCardTovikFinish");
        Purchase(PartKind.Food, "backShopFood", "backShopFoodDesc", "backShopFoodCard", "backShopFoodCardFinish");

        void Purchase(PartKind kind, string shelf, string detail, string added, string cart)
        {
            var item = Catalog.dataPart(kind, 1);
            var shop = new GameRig();
            shop.BrowseTo(kind, item.Model);
            var tile = shop.Texts.Single(text => text.StartsWith(item.Name + " - "));
            camera.Shoot(shelf, shop, tile);
            shop.Click(tile);
            camera.Shoot(detail, shop, "ADICIONAR");
            shop.Click("ADICIONAR");
            camera.Shoot(added, shop, "CARRINHO");
            shop.Click("CARRINHO");
            camera.Shoot(cart, shop, "COMPRAR");
        }
    }

    static void Mail(Photographer camera)
    {
        var rig = new GameRig(cafe => cafe.ReceiveJob(2));
        rig.OpenApp(MainPcApp.Email);
        camera.Shoot("backPcPrincipalService", rig, "E-mail 1");

        rig = new GameRig(cafe =>
        {
            cafe.ReceiveJob(2, EmailState.Collected);
            cafe.Inbox.Bill(hundreds: 1);
        });
        rig.OpenApp(MainPcApp.Email);
        camera.Shoot("backPcPrincipalEnergy", rig, "Conta Energia");
        rig.Click("Conta Energia");
        camera.Shoot("backPcPrincipalEnergyPay", rig, "PAGAR");
    }

    static void Crypto(Photographer camera)
    {
        const int Noon = 720;
        var rig = new GameRig(cafe => cafe.Player.time = Noon);
        rig.OpenApp(MainPcApp.Crypto);
        rig.Wait(5);
        camera.Shoot("backPcPrincipalCripto", rig, [rig.BoundsOf("COMPRAR Gemium"), rig.BoundsOf("VENDER CafeCoin") with { Left = MainPcWindow.Area.Left }]);
        rig.Click("COMPRAR Gemium");
        camera.Shoot("backPcPrincipalCriptoBuy", rig, "Próximo");
        rig.Click("Próximo");
        camera.Shoot("backPcPrincipalCriptoBuyLeft", rig, "CONFIRMAR");
    }

    static void Auction(Photographer camera)
    {
        var rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0)));
        rig.OpenApp(MainPcApp.Auction);
        camera.Shoot("backCoffeeLeilao", rig, "Perfil");
        rig.Click("Perfil");
        camera.Shoot("backCoffeeLeilaoMy", rig, "VENDER");
        rig.Click("VENDER", "Mesa 1");
        camera.Shoot("backCoffeeLeilaoMySelect", rig,
            [.. rig.Reachable().Where(control => control.Name.StartsWith("Mesa ")).Select(control => control.Bounds), rig.BoundsOf("ANUNCIAR")]);
        rig.Click("ANUNCIAR");
        camera.Shoot("backCoffeeLeilaoMyFinish", rig);
        rig.Click("Inicial");
        camera.Shoot("backCoffeeLeilaoOther", rig, "PAGAR");
        rig.Click("PAGAR");
        camera.Shoot("backCoffeeLeilaoOtherFinish", rig);
    }
}
