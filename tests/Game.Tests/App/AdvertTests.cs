using TovikCafe.App;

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

        adverts.startReward(option);
        app.Wait(4);
        app.Tap(app.PointOf("Fechar"));
        Assert.Equal(30, app.SecondsUntil(adverts.getRewardStatus), tolerance: 0.1);
        Assert.Empty(granted);

        adverts.startReward(option);
        Assert.Equal(5.1, app.SecondsUntil(() => granted.Count > 0), tolerance: 0.06);
        Assert.Equal([grant], granted);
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
        Assert.Equal(180, app.SecondsUntil(adverts.getIntersticialStatus), tolerance: 0.2);
        Assert.Single(app.Server.ArgumentsOf("sendAds"));
    }

    [Fact]
    public void Adverts_that_fail_to_load_are_asked_for_again_on_their_own_timers()
    {
        var network = new EmptyNetwork();
        var app = new ScriptedApp(platform => platform with { Ads = network });
        app.Wait(200);
        Assert.Empty(network.Requests);

        app.SignIn();
        app.Wait(185);
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded], network.Requests[..2]);
        Assert.Equal((2, 7), (network.Requests.Count(kind => kind == AdKind.Interstitial), network.Requests.Count(kind => kind == AdKind.Rewarded)));
        Assert.False(app.App.Services.Adverts.getRewardStatus());
    }

    sealed class EmptyNetwork : IAdNetwork
    {
        public List<AdKind> Requests { get; } = [];

        public void Initialize(Action completed) => completed();

        public void Load(AdKind kind, string unit, string keyword, Action<IAd?, string> completed)
        {
            Requests.Add(kind);
            completed(null, "no fill");
        }
    }
}
