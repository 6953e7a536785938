using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Shows the two kinds of advert, grants what a rewarded one earns, and tells the server of each that paid.</summary>
sealed class Adverts : IAdverts
{
    readonly Stage stage;
    readonly IAdNetwork network;
    readonly ServerLink link;
    readonly Node notice;
    readonly AdSlot rewardAd, intersticialAd;
    volatile bool initialised;
    RewardOption optionReward;

    public Adverts(Stage stage, IAdNetwork network, AppSettings settings, ServerLink link, Node notice)
    {
        (this.stage, this.network, this.link, this.notice) = (stage, network, link, notice);
        rewardAd = new AdSlot(stage, network, AdKind.Rewarded, settings.RewardedUnit, settings.AdKeyword, reloadSeconds: 30);
        intersticialAd = new AdSlot(stage, network, AdKind.Interstitial, settings.InterstitialUnit, settings.AdKeyword, reloadSeconds: 180);
        rewardAd.Happened += what =>
        {
            if (what == AdEvent.RewardEarned)
                stage.Sequences.Start(returnReward());
        };
        intersticialAd.Happened += what =>
        {
            if (what == AdEvent.Paid)
                link.Live?.sendAds();
        };
    }

    public bool adsInit => initialised;

    public void Initialize() => network.Initialize(() =>
    {
        initialised = true;
        stage.Post(intersticialAd.Request);
        stage.Post(rewardAd.Request);
    });

    public void Update(float elapsed)
    {
        if (!adsInit)
            return;

        rewardAd.Update(elapsed);
        intersticialAd.Update(elapsed);
    }

    public bool getRewardStatus() => rewardAd.CanShow;

    public bool getIntersticialStatus() => intersticialAd.CanShow;

    public void startReward(RewardOption option)
    {
        if (rewardAd.CanShow)
        {
            optionReward = option;
            rewardAd.Show();
        }
        else
        {
            rewardAd.Release();
        }
    }

    public IEnumerable<Wait> startIntersticial()
    {
        if (!intersticialAd.IsLoaded)
            yield break;
        if (!intersticialAd.CanShow)
        {
            stage.Log.Error("Interstitial ad is not ready yet.");
            intersticialAd.Release();
            yield break;
        }

        notice.Visible = true;
        yield return Wait.Seconds(2);
        notice.Visible = false;
        stage.Log.Info("Showing interstitial ad.");
        intersticialAd.Show();
    }

    IEnumerable<Wait> returnReward()
    {
        yield return Wait.Tick;
        var grants = (stage.Scene as Game)?.Grants;
        switch (optionReward)
        {
            case RewardOption.PalletHours: grants?.returnRewardPallet(); break;
            case RewardOption.Coins: grants?.returnBuyShop(0); break;
            case RewardOption.CustomerResult: grants?.returnResultPlayer(); break;
        }

        link.Live?.sendAds();
    }
}
