/*
 * Takes purchases through dialog, verification and grant, with two set-ups. AppRig runs the
 * embedded server, which gives its verdict by itself, while ScriptedApp leaves a verification open
 * until the test says returnshop. buyCoin takes an index into the list of prices, and its dialog
 * has to be confirmed before anything is verified.
 */
using TovikCafe.App;

namespace TovikCafe.Tests.App;

public class PurchaseTests
{
    const string Verifying = "Verificando a compra...";

    readonly ScriptedApp app = new();

    IPurchases Store => app.App.Services.Purchases;

    [Fact]
    public void A_level_pack_is_confirmed_verified_by_the_embedded_server_and_granted()
    {
        using var rig = new AppRig().Play();
        List<(int, int)> granted = [];
        // Records shopBuy at the moment of the event, so (7, 2) shows a single grant, for option
        // 7, raised after shopBuy had become 2.
        rig.Game.Grants.ShopGoods += option => granted.Add((option, rig.Player.shopBuy));
        rig.App.Services.Purchases.buyCoin(6);
        Assert.True(rig.Sees(rig.App.Services.Purchases.getPricePurchasing()[6]));

        rig.Click("CONFIRMAR");
        Assert.Equal([(7, 2)], granted);
        Assert.False(rig.Sees(Verifying));
    }

    [Fact]
    public void The_local_store_has_nothing_to_restore_and_says_so()
    {
        using var rig = new AppRig().Play();
        rig.Click("Loja de moedas", "RESTAURAR COMPRAS");
        Assert.True(rig.Sees("FALHA AO TENTAR COMPRAR\nPLATAFORMA NAO SUPORTADA..."));
    }

    [Fact]
    public void Before_the_boot_there_are_no_prices_and_nothing_to_buy()
    {
        Assert.Equal(Enumerable.Repeat("...", 8), Store.getPricePurchasing());
        Store.buyCoin(0);
        Assert.True(app.Sees("FALHA AO TENTAR COMPRAR\nLOJA NAO INICIADA..."));
    }

    /// <summary>
    /// Result 0 fails at the verification itself; result 1 passes it and fails on the id.
    /// </summary>
    [Theory]
    [InlineData(0, "coins2000", "FALHA AO VERIFICAR COMPRA...")]
    [InlineData(1, "coins3000", "FALHA AO TENTAR LOCALIZAR ID DE COMPRA...")]
    public void A_purchase_that_is_not_verified_says_so(int result, string id, string message)
    {
        app.Booted();
        Store.buyCoin(0);
        app.Click("CONFIRMAR");
        Assert.True(app.Sees(Verifying));

        app.Server.Say("returnshop", new { result, id });
        app.Step();
        Assert.Equal(["LOJA", message, "OK"], app.Texts);
        app.Click("OK");
        Assert.Empty(app.Texts);
    }

    [Fact]
    public void A_purchase_verified_outside_the_game_scene_is_granted_when_that_starts()
    {
        // The verdict comes before there is a game to grant it in: shopBuy is still 0 at the menu
        // and 3 once the scene runs. Here the result is text, in the test above a number.
        app.Booted().Server.Say("returnshop", new { result = "1", id = "pack.advanced" });
        Assert.Equal(0, app.AtMenu().Player.shopBuy);
        Assert.Equal(3, app.InGame().Player.shopBuy);
    }

    [Fact]
    public void Losing_the_connection_never_leaves_the_screen_blocked_by_a_verification()
    {
        app.Booted();
        Store.buyCoin(0);
        app.Click("CONFIRMAR");
        app.LoseConnection();
        // The first verification is still unanswered when the connection goes. The second purchase
        // must end in a message, and both boxes must still take a click.
        Store.buyCoin(0);
        app.Click("CONFIRMAR");
        Assert.True(app.Sees("FALHA AO TENTAR COMPRAR\nPRODUTO NAO ENCONTRADO..."));
        app.Click("OK", "TENTAR NOVAMENTE");
    }

    [Fact]
    public void A_review_is_remembered_once_its_dialog_has_been_answered()
    {
        Store.newReview();
        app.Click("Nota 4");
        Assert.Equal(0, app.Stage.Preferences.GetInt("Review"));
        app.Click("AVALIAR");
        Assert.Equal(1, app.Stage.Preferences.GetInt("Review"));
    }
}
