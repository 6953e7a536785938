/*
 * Shoots the main PC's home screen and its shop, mail, crypto and auction apps. The four groups
 * build their own rigs and share nothing but the camera, so they do not depend on each other's
 * order. Within a group the clicks between shots carry the rig from one picture to the next, so a
 * click that is moved or dropped changes the pictures after it.
 */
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
        // Several lessons share this picture, each on its way to a different app, so the number of
        // the video decides which icon its hand must hit. Videos not listed go to the shop.
        camera.Shoot("backPcPrincipal", rig, hand => rig.Means(hand.Video switch
        {
            24 or 27 or 33 => "Abrir EMAIL",
            34 => "Abrir CRIPTO",
            35 or 36 => "Abrir LEIL.",
            _ => "Abrir SHOP",
        }));
        rig.OpenApp(MainPcApp.Shop);
        camera.Shoot("backShopInit", rig, hand => rig.Means(hand.Video switch
        {
            20 => "Programas",
            21 => "Jogos",
            28 => "Lanches",
            _ => "Peças",
        }));
        // Nothing has been added on this rig, which is what makes this the picture of an empty
        // cart.
        rig.Click("CARRINHO");
        camera.Shoot("backShopScreenCardEmpty", rig);

        Purchase(PartKind.Screen, "backShopScreen", "backShopScreenBuy", "backShopScreenCardNumber", "backShopScreenCard");
        Purchase(PartKind.App, "backShopApps", "backShopCardNavegador", "backShopAppsCard", "backShopCardNavegadorFinish");
        Purchase(PartKind.Game, "backShopGames", "backShopCardTovik", "backShopGamesCard", "backShopCardTovikFinish");
        Purchase(PartKind.Food, "backShopFood", "backShopFoodDesc", "backShopFoodCard", "backShopFoodCardFinish");

        void Purchase(PartKind kind, string shelf, string detail, string added, string cart)
        {
            // Model 1 of the kind stands for the whole shelf, and its name is what finds the tile
            // below.
            var item = Catalog.dataPart(kind, 1);
            // A new rig for each purchase keeps the items of earlier ones out of this cart.
            var shop = new GameRig();
            shop.BrowseTo(kind, item.Model);
            // A tile's text goes on after the name and dash, so the full text is looked up and
            // then used to aim and click. Single throws unless exactly one text matches.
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

        // The job is already collected here, unlike in the rig above, and a bill has joined it in
        // the inbox.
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
        // 720 is 12 × 60: the player's time counts minutes from midnight.
        const int Noon = 720;
        const string Coin = "CafeCoin";
        var rig = new GameRig(cafe => cafe.Player.time = Noon);
        rig.OpenApp(MainPcApp.Crypto);
        rig.Wait(5);
        // Nothing changes before the third press, so the first two point at the wallet and touch no button.
        camera.Shoot("backPcPrincipalCripto", rig, hand => hand.Point.Y > 0 ? rig.Means($"COMPRAR {Coin}") : new Target.Nothing());
        rig.Click($"COMPRAR {Coin}");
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
        // Bench 0, equipped above, is "Mesa 1" on screen, as the names count from 1. It is chosen
        // before the shot, so the picture shows it selected.
        rig.Click("VENDER", "Mesa 1");
        // The hand goes along the three benches, from the left, before it lists the machine.
        camera.Shoot("backCoffeeLeilaoMySelect", rig, hand => rig.Means(hand.Point switch
        {
            { Y: < 0 } => "ANUNCIAR",
            { X: < 0 } => "Mesa 1",
            { X: < 40 } => "Mesa 2",
            _ => "Mesa 3",
        }));
        rig.Click("ANUNCIAR");
        camera.Shoot("backCoffeeLeilaoMyFinish", rig);
        rig.Click("Inicial");
        camera.Shoot("backCoffeeLeilaoOther", rig, "PAGAR");
        rig.Click("PAGAR");
        camera.Shoot("backCoffeeLeilaoOtherFinish", rig);
    }
}
