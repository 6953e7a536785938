/*
 * Plays adverts through the whole app on scripted time and checks when they pay, when the next may
 * come, and that no click meant for an advert lands on the game beneath. Most tests start an
 * advert through the advert service, wait on what the screen shows, then look at grants, panels or
 * messages sent to the server. The last swaps in a network that has no adverts, to watch the
 * retries.
 */
using TovikCafe.App;
using TovikCafe.Tests.Customers;

namespace TovikCafe.Tests.App;

public class AdvertTests
{
    [Theory]
    [InlineData(RewardOption.PalletHours, "hours")]
    [InlineData(RewardOption.Coins, "goods 0")]
    [InlineData(RewardOption.CustomerResult, "bonus")]
    public void A_rewarded_advert_pays_only_when_watched_to_its_end(RewardOption option, string grant)
    {
        var app = new ScriptedApp().InGame();
        var adverts = app.App.Services.Adverts;
        List<string> granted = [];
        app.Game.Grants.PalletHours += () => granted.Add("hours");
        app.Game.Grants.ShopGoods += goods => granted.Add($"goods {goods}");
        app.Game.Grants.CustomerResult += () => granted.Add("bonus");

        // Closed after four seconds, short of the 5.1 a full viewing takes, so nothing is granted;
        // the next rewarded advert is ready 30 seconds after the closing.
        adverts.startReward(option);
        app.Wait(4);
        app.Tap(app.PointOf("Fechar"));
        Assert.Equal(30, app.SecondsUntil(adverts.getRewardStatus), tolerance: 0.1);
        Assert.Empty(granted);

        adverts.startReward(option);
        Assert.Equal(5.1, app.SecondsUntil(() => granted.Count > 0), tolerance: 0.06);
        Assert.Equal([grant], granted);
        // Two adverts were shown but one message sent: the one closed early isn't reported to the
        // server.
        Assert.Single(app.Server.ArgumentsOf("sendAds"));
        Assert.False(app.Sees("ANÚNCIO"));
    }

    [Fact]
    public void An_interstitial_follows_its_notice_and_the_next_is_three_minutes_away()
    {
        var app = new ScriptedApp().Booted();
        var adverts = app.App.Services.Adverts;
        app.Stage.Sequences.Start(adverts.startIntersticial());
        Assert.True(app.Sees("Um anúncio vai começar..."));
        Assert.Equal(2, app.SecondsUntil(() => app.Sees("ANÚNCIO")), tolerance: 0.02);
        // The wait starts from the moment the advert appears, as the line above stops there, and
        // not from its notice.
        Assert.Equal(180, app.SecondsUntil(adverts.getIntersticialStatus), tolerance: 0.2);
        Assert.Single(app.Server.ArgumentsOf("sendAds"));
    }

    /// <summary>An advert closes by itself, so a click aimed at its cross a moment too late must find nothing to press.</summary>
    [Theory]
    [InlineData("the main PC")]
    [InlineData("the pallet")]
    [InlineData("the coin shop")]
    [InlineData("the checkout")]
    public void Nothing_that_an_advert_covers_lies_under_its_close_cross(string screen)
    {
        var app = new ScriptedApp().AtMenu();
        var cafe = new Cafe(app.Player);
        // The player's data is set up at the menu, before InGame opens the café with it.
        cafe.CompleteTutorial();
        cafe.Deliveries.TryAdd(new PalletDelivery(5, [new PalletItem(PartKind.Screen, 1)]));
        app.InGame();
        app.App.Services.Adverts.startReward(RewardOption.Coins);
        app.WaitUntil(() => app.Sees("ANÚNCIO"));
        // Measured while the advert is up, since its cross goes with it; the box is then held
        // against the screen opened afterwards.
        var cross = app.BoundsOf("Fechar");
        app.WaitUntil(() => !app.Sees("ANÚNCIO"));

        switch (screen)
        {
            case "the main PC": app.OpenMainPc(); break;
            case "the pallet": app.TapFloor(FloorSpot.Pallet); break;
            case "the coin shop": app.Click("Loja de moedas"); break;
            case "the checkout":
                app.PutAtCashier(satisfaction: 30, seconds: 60);
                app.OpenCheckout();
                break;
        }

        // Each advert comes over a panel, so the floor never lies under it.
        Assert.True(app.Game.Panels.boolBlockClick);
        Assert.Empty(ControlsWithin(app, cross));
    }

    [Fact]
    public void A_click_begun_on_an_advert_that_closes_meanwhile_reaches_nothing_under_it()
    {
        var app = new ScriptedApp().AtMenu();
        new Cafe(app.Player).CompleteTutorial();
        app.InGame();
        var adverts = app.App.Services.Adverts;
        // Taken before an advert covers the gear, so both halves of the test press the very same
        // spot.
        var settings = app.PointOf("Configurações");
        adverts.startReward(RewardOption.Coins);
        app.WaitUntil(() => app.Sees("ANÚNCIO"));

        // Pressed on the poster over the gear, let go once the advert has gone.
        app.Press(settings);
        app.WaitUntil(() => !app.Sees("ANÚNCIO"));
        app.Release();
        // Leaves a stray click time to open the panel; checked at once, the assertion could pass
        // too early.
        app.Wait(0.25f);
        Assert.False(app.Game.Panels.IsShown(PanelKind.Settings));

        // Pressed on the gear, let go on an advert that has come up meanwhile.
        app.WaitUntil(adverts.getRewardStatus);
        app.Press(settings);
        // The finger is still down on the gear when the advert arrives, so press and release meet
        // different controls.
        adverts.startReward(RewardOption.Coins);
        app.Wait(0.1f);
        app.Release();
        app.WaitUntil(() => !app.Sees("ANÚNCIO"));
        app.Wait(0.25f);
        Assert.False(app.Game.Panels.IsShown(PanelKind.Settings));
    }

    /// <summary>
    /// Probes a grid of 7 by 7 points inside the box, leaving out its edges: a box 80 wide is tried
    /// at 10, 20 and so on to 70 from its left. Only what the hit test returns counts, so a control
    /// hidden under another isn't listed, and one smaller than the spacing can slip between points.
    /// </summary>
    static Pressable[] ControlsWithin(HeadlessHost host, Box box)
    {
        const int Steps = 8;
        return [.. (from i in Enumerable.Range(1, Steps - 1)
                    from j in Enumerable.Range(1, Steps - 1)
                    let point = new Vector2(box.Left + box.Size.X * i / Steps, box.Bottom + box.Size.Y * j / Steps)
                    select host.Stage.Root.HitTest(point)).OfType<Pressable>().Where(control => control.Enabled).Distinct()];
    }

    [Fact]
    public void Adverts_that_fail_to_load_are_asked_for_again_on_their_own_timers()
    {
        var network = new EmptyNetwork();
        var app = new ScriptedApp(platform => platform with { Ads = network });
        // Nothing may be asked for before the player has signed in, however long that takes.
        app.Wait(200);
        Assert.Empty(network.Requests);

        app.SignIn();
        app.Wait(185);
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded], network.Requests[..2]);
        // The counts fit a first request soon after signing in and then one every 180 seconds for
        // interstitials (1 + 1) and every 30 for rewarded adverts (1 + 6).
        Assert.Equal((2, 7), (network.Requests.Count(kind => kind == AdKind.Interstitial), network.Requests.Count(kind => kind == AdKind.Rewarded)));
        Assert.False(app.App.Services.Adverts.getRewardStatus());
    }

    sealed class EmptyNetwork : IAdNetwork
    {
        public List<AdKind> Requests { get; } = [];

        public void Initialize(Action completed) => completed();

        /// <summary>
        /// Answers before returning, so the request is noted first: a caller that asked again from
        /// the callback would still be listed in order.
        /// </summary>
        public void Load(AdKind kind, string unit, string keyword, Action<IAd?, string> completed)
        {
            Requests.Add(kind);
            completed(null, "no fill");
        }
    }
}
