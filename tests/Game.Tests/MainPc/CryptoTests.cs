/*
 * Checks trading in the crypto app and the movement of its prices. Trades go through the rig's
 * BuyCrypto and SellCrypto, while tests set a coin's price directly to make the sums predictable.
 * The shared rig is new for each test case, with 5000 coins and prices of 100; the price test
 * builds its own, since it needs loaded dice and a chosen time of day.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.MainPc;

public class CryptoTests
{
    readonly GameRig rig = new();

    CryptoCoin Gemium => rig.Cafe.Crypto[1];

    [Fact]
    public void Units_are_bought_at_the_price_of_the_moment_and_sold_at_their_average_cost()
    {
        Gemium.Price = 50;
        rig.BuyCrypto(units: 1);
        Assert.True(rig.Sees("Compra Realizada"));
        Assert.False(rig.Game.Panels.IsShown(PanelKind.MainPc));
        rig.Click("OK");

        Gemium.Price = 51;
        rig.BuyCrypto(units: 2);
        rig.Click("OK");
        // One unit at 50 and two at 51 cost 152, which leaves 4848 of 5000.
        Assert.Equal((4848, 3, 152), (rig.Player.coin, Gemium.Units, Gemium.Paid));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.BuyCrypto));
        Assert.Equal(3, rig.Cafe.Missions[MissionTab.Basic, (int)BasicMission.Crypto1]);

        // The arrow stops at the three units held.
        var saves = rig.App.Saves;
        rig.SellCrypto(units: 5);
        Assert.True(rig.Sees("Venda Realizada"));
        // The three units fetch 51 each, so 4848 becomes 5001. Their average cost is 152 / 3 = 50
        // in whole numbers, so 150 leaves Paid and a remainder of 2 stays with no units held.
        Assert.Equal((5001, 0, 2, saves + 1), (rig.Player.coin, Gemium.Units, Gemium.Paid, rig.App.Saves));
        rig.Click("OK");
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    /// <summary>
    /// Two units at 100 cost 200. With 199 nothing is bought, not even the one unit the player
    /// could afford.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 2, "Compra Realizada")]
    [InlineData(199, 199, 0, "ZazOzovev Insuficientes Para a Compra")]
    public void A_purchase_needs_its_whole_price(int coins, int left, int units, string message)
    {
        rig.Player.coin = coins;
        rig.BuyCrypto(units: 2);
        Assert.True(rig.Sees(message));
        Assert.Equal((left, units), (rig.Player.coin, Gemium.Units));
    }

    [Fact]
    public void A_trade_of_nothing_stays_open_until_it_is_cancelled()
    {
        rig.BuyCrypto(units: 0);
        rig.Click("Anterior", "CONFIRMAR", "Cancelar");
        Assert.True(rig.CanPress("COMPRAR Gemium"));
        Assert.Equal(5000, rig.Player.coin);
    }

    [Fact]
    public void The_window_shows_the_change_in_price_and_the_gain_which_is_zero_with_nothing_paid()
    {
        // Adding at 80 records 240 as paid. At 90 the units are worth 270, a gain of 12.5%,
        // whereas the price change is measured against 100 and shows a loss of 10%.
        Gemium.Price = 80;
        Gemium.Add(3);
        Gemium.Price = 90;
        rig.OpenApp(MainPcApp.Crypto);

        var figures = string.Join(' ', rig.Texts);
        Assert.Contains("Gemium 90 -10.00%", figures);
        Assert.Contains("Gemium 3 270 12.50%", figures);
        Assert.Contains("CafeCoin 0 0 0.00%", figures);
        Assert.Equal([0, 0, 0, 180, 180, 180], rig.Shown.OfType<Image>().Where(image => image.Path.EndsWith("trend")).Select(arrow => arrow.Rotation));
    }

    [Fact]
    public void Prices_move_every_fifth_minute_of_market_hours_and_stay_within_their_limits()
    {
        // A roll whose lower bound is -1 comes out as -1, so prices can only fall. The first coin
        // begins at 2 to reach its lower limit soon.
        var falling = new GameRig(cafe => (cafe.Player.time, cafe.Crypto[0].Price) = (590, 2), new LoadedDice((low, _) => low == -1 ? -1 : null));
        falling.OpenApp(MainPcApp.Crypto);
        falling.WaitUntil(() => falling.Player.time == 603);
        Assert.Equal([2, 100, 100], falling.Player.cripto);
        Assert.True(falling.Sees("ABERTO"));

        // The wait spans 317 game minutes, so it gets a limit of its own. By then 100 has dropped
        // to 40, while the coin at 2 has stopped at 1.
        falling.WaitUntil(() => falling.Player.time == 920, atMostSeconds: 400);
        Assert.Equal([1, 40, 40], falling.Player.cripto);
        Assert.True(falling.Sees("FECHADO") && falling.Sees("-60.00%"));
    }
}
