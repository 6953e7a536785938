/*
 * Checks the main PC's shop from browsing through cart and checkout to the delivery that lands on
 * the pallet, and the pack banner on its first page. A purchase is verified by the saved delivery
 * text, which holds the courier's hours followed by the items as kind-model pairs in cart order.
 * Because early orders arrive at once, tests about couriers begin with Shopper, whose tutorial is
 * far enough along for real delivery times.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.MainPc;

public class ShopTests
{
    const string CartFull = "Carrinho cheio (5 itens): compre ou remova um.";

    /// <summary>
    /// Finishing the tutorial up to the first game ends the immediate deliveries, so the hours in a
    /// saved order are the courier's.
    /// </summary>
    static GameRig Shopper(int coins = 5000) => new(cafe =>
    {
        cafe.CompleteTutorial(TutorialMission.BuyGame);
        cafe.Player.coin = coins;
    });

    [Fact]
    public void A_list_shows_what_the_level_allows_and_never_turns_to_an_empty_page()
    {
        var rig = new GameRig(cafe => cafe.ReachLevel(10));
        IEnumerable<string> Tiles() => rig.Texts.Where(text => text.StartsWith("Tela "));
        rig.BrowseTo(PartKind.Screen, 1);
        // Going back from the first page and past the last must both stay put. Four tiles fit on a
        // page, so the fifth screen stands alone on page two.
        rig.Click("Anterior");
        Assert.Equal(4, Tiles().Count());

        rig.Click("Próximo", "Próximo");
        Assert.Equal(["Tela 1280x720 HD 22 - 1090"], Tiles());
        Assert.True(rig.Sees("2 de 2"));
    }

    [Fact]
    public void Food_is_what_the_food_tiles_describe_and_add_and_back_undoes_one_page_at_a_time()
    {
        var rig = Shopper();
        rig.BrowseTo(PartKind.Food, 2);
        rig.Click("Ovo - 2");
        Assert.True(rig.Sees("Ovo Pre Frito para Microondas"));
        // From the cart, Voltar leads to the food list, where the cola can be added; one more
        // leads to the shop's first page.
        rig.Click("Voltar", "Ovo - 2", "ADICIONAR", "CARRINHO", "Voltar", "Adicionar Refrigerante Cola", "Voltar");
        Assert.True(rig.CanPress("Jogos"));

        rig.Click("CARRINHO", "COMPRAR");
        // With no courier chosen the order takes 12 hours, and the items keep the order in which
        // they were added.
        Assert.Equal("12;15-2;15-1", rig.Player.palletParts[0]);
    }

    [Theory]
    [InlineData("Entrega rápida", 50, 4)]
    [InlineData("Entrega normal", 30, 8)]
    [InlineData("Entrega econômica", 10, 12)]
    public void The_checkout_needs_the_price_and_the_couriers_fee(string courier, int fee, int hours)
    {
        // The game costs 55, so with the fast courier the total is 105. The player starts one coin
        // short, which must refuse the sale, and the coin added later makes it pass with nothing
        // left.
        var total = 55 + fee;
        var rig = Shopper(coins: total - 1);
        rig.AddToCart(PartKind.Game, 1);
        rig.Click("CARRINHO", courier);
        Assert.True(rig.Sees($"{total}"));
        rig.Click("COMPRAR");
        Assert.True(rig.Sees("ERRO 51"));

        var saves = rig.App.Saves;
        rig.Player.coin++;
        // The cart survives the refusal, so the same order can be confirmed again without
        // rebuilding it.
        rig.Click("OK", "COMPRAR");
        Assert.True(rig.Sees("Compra Realizada"));
        Assert.Equal((0, $"{hours};11-1", saves + 1), (rig.Player.coin, rig.Player.palletParts[0], rig.App.Saves));
        rig.Click("OK");
        Assert.False(rig.Game.Panels.boolBlockClick);

        // The delivery doesn't keep its courier, so the pallet shows none rather than the wrong one.
        rig.TapFloor(FloorSpot.Pallet);
        Assert.True(rig.Sees($"{hours} HORAS"));
        Assert.DoesNotContain(rig.Pictures, path => path.StartsWith("Game/Shop/delivery"));
    }

    [Fact]
    public void A_free_item_still_shows_the_fee_that_will_be_charged()
    {
        var rig = Shopper();
        rig.AddToCart(PartKind.App, 1);
        rig.Click("CARRINHO", "Entrega normal");
        // Takes the text right after the TOTAL label; the app is free, so the sum is the fee
        // alone.
        Assert.Equal("30", rig.Texts.SkipWhile(text => text != "TOTAL").ElementAt(1));
    }

    [Fact]
    public void The_cart_holds_five_closes_up_and_survives_a_full_pallet()
    {
        var rig = Shopper();
        // All five places on the pallet are taken, so the checkout has nowhere to put an order.
        Array.Fill(rig.Player.palletParts, "9;1-1");
        rig.BrowseTo(PartKind.Food, 1);
        rig.Click("Adicionar Refrigerante Cola", "Adicionar Ovo");
        rig.Click([.. Enumerable.Repeat("Adicionar Refrigerante Cola", 3)]);
        // Five items fill the cart without a warning; only the attempt to add a sixth brings it
        // up.
        Assert.False(rig.Sees(CartFull));
        rig.Click("Adicionar Refrigerante Cola");
        Assert.True(rig.Sees("5/5") && rig.Sees(CartFull));

        // Removing the first cola leaves the egg in front and three colas behind it, the order
        // seen in the delivery further down.
        rig.Click("CARRINHO", "Remover 1", "COMPRAR");
        Assert.True(rig.Sees("Pallet Cheio") && rig.Sees("4/5"));
        Assert.Equal(5000, rig.Player.coin);

        // Freeing one place lets the same cart go through, and the order lands in exactly that
        // place.
        rig.Player.palletParts[4] = "";
        rig.Click("OK", "Voltar");
        Assert.False(rig.Sees(CartFull));
        rig.Click("CARRINHO", "COMPRAR");
        Assert.Equal("12;15-2;15-1;15-1;15-1", rig.Player.palletParts[4]);
        // Missions count single items: three drinks and one food, with the removed cola left out.
        Assert.Equal((3, 1),
            (rig.Cafe.Missions[MissionTab.Basic, (int)BasicMission.BuyDrinks1], rig.Cafe.Missions[MissionTab.Basic, (int)BasicMission.BuyFood1]));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.BuyFood));
    }

    [Fact]
    public void Orders_arrive_at_once_until_a_screen_an_app_and_a_game_have_been_bought()
    {
        var rig = new GameRig();
        rig.Order((PartKind.Screen, 1), (PartKind.App, 2));
        rig.Order((PartKind.Game, 1));
        rig.Order((PartKind.Tool, 1));
        // The game's own order still arrives at once, since it is the one that completes the set;
        // only the tool after it has to wait 12 hours.
        Assert.Equal(["0;1-1;13-2", "0;11-1", "12;12-1", "", ""], rig.Player.palletParts.AsEnumerable());
        Assert.False(rig.Cafe.Tutorial.IsDone(TutorialMission.BuyFood));
    }

    /// <summary>
    /// Levels 5, 6 and 11 offer packs one, two and three. A pack is offered only while the number
    /// bought last is lower: at level 6 a 1 still allows the second pack, at level 10 a 2 does not.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "PACK INICIANTE", 5)]
    [InlineData(5, 1, null, 0)]
    [InlineData(6, 1, "PACK INTERMEDIARIO", 6)]
    [InlineData(10, 2, null, 0)]
    [InlineData(11, 0, "PACK AVANÇADO", 7)]
    [InlineData(11, 3, null, 0)]
    public void The_banner_sells_the_pack_of_the_players_level_once(int level, int boughtLast, string? title, int product)
    {
        var rig = new GameRig(cafe => cafe.ReachLevel(level));
        rig.Player.shopBuy = boughtLast;
        rig.OpenApp(MainPcApp.Shop);
        Assert.Equal(title, rig.Texts.SingleOrDefault(text => text.StartsWith("PACK")));
        Assert.Equal(title is not null, rig.CanPress("Comprar pack"));
        if (title is null)
            return;

        // The banner's button carries the price of its product, so looking the label up by index
        // also checks that the right price is shown.
        rig.Click(rig.App.getPricePurchasing()[product]);
        Assert.Equal([product], rig.App.Bought);
    }

    [Fact]
    public void A_pack_that_is_granted_while_the_player_browses_is_off_the_banner_when_they_go_back()
    {
        var rig = new GameRig();
        rig.BrowseTo(PartKind.Food, 1);
        // The purchase is recorded while another page is open, so the first page has to be built
        // anew on the way back for the banner to go.
        rig.Player.shopBuy = 1;
        rig.Game.Grants.returnBuyShop((int)BuyShopOption.PackBeginner);
        rig.Click("Voltar");
        Assert.True(rig.CanPress("Jogos") && !rig.CanPress("Comprar pack"));
    }
}
