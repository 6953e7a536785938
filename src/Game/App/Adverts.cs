/*
 * Keeps a rewarded and an interstitial advert in two slots, and turns their events into grants and
 * messages to the server. Initialize makes the first requests; after that Update asks again for a
 * slot that has been empty long enough. The slots raise their events on the game's thread, so the
 * handlers can start sequences directly.
 */
using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Shows the two kinds of advert, grants what a rewarded one earns, and tells the server of each that paid.</summary>
sealed class Adverts : IAdverts
{
    readonly Stage stage;
    readonly IAdNetwork network;
    readonly AppSettings settings;
    readonly ServerLink link;
    readonly Node notice;
    readonly AdSlot rewardAd, intersticialAd;
    /// <summary>
    /// Volatile because the network's callback may come on another thread, which is also why the
    /// first requests are posted to the stage.
    /// </summary>
    volatile bool initialised;
    RewardOption optionReward;

    public Adverts(Stage stage, IAdNetwork network, AppSettings settings, ServerLink link, Node notice)
    {
        (this.stage, this.network, this.settings, this.link, this.notice) = (stage, network, settings, link, notice);
        rewardAd = new AdSlot(stage, network, AdKind.Rewarded, reloadSeconds: 30);
        intersticialAd = new AdSlot(stage, network, AdKind.Interstitial, reloadSeconds: 180);
        rewardAd.Happened += what =>
        {
            if (what == AdEvent.RewardEarned)
                stage.Sequences.Start(returnReward());
        };
        intersticialAd.Happened += what =>
        {
            // The rewarded slot's Paid event is passed over above, since returnReward reports that
            // advert once its reward is earned.
            if (what == AdEvent.Paid)
                link.Live?.sendAds();
        };
    }

    public bool adsInit => initialised;

    public void Initialize() => network.Initialize(() =>
    {
        initialised = true;
        stage.Post(RequestInterstitial);
        stage.Post(RequestReward);
    });

    public void Update(float elapsed)
    {
        if (!adsInit)
            return;

        if (rewardAd.IsDue(elapsed))
            RequestReward();
        if (intersticialAd.IsDue(elapsed))
            RequestInterstitial();
    }

    public bool getRewardStatus() => rewardAd.CanShow;

    public bool getIntersticialStatus() => intersticialAd.CanShow;

    public void startReward(RewardOption option)
    {
        if (rewardAd.CanShow)
        {
            // Stored before showing, because returnReward reads it only once the reward has been
            // earned.
            optionReward = option;
            rewardAd.Show();
        }
        else
        {
            // An advert that is loaded but can't be shown would keep IsDue from counting; dropping
            // it lets Update request another.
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
        // The slot may have been emptied during the two seconds of notice, in which case Show does
        // nothing.
        intersticialAd.Show();
    }

    void RequestReward() => rewardAd.Request(settings.RewardedUnit, settings.AdKeyword);

    void RequestInterstitial() => intersticialAd.Request(settings.InterstitialUnit, settings.AdKeyword);

    IEnumerable<Wait> returnReward()
    {
        yield return Wait.Tick;
        // Looked up after the wait, so it belongs to the scene of that moment. Outside the Game
        // scene it is null and the switch grants nothing, but the server is still told.
        var grants = (stage.Scene as Game)?.Grants;
        switch (optionReward)
        {
            case RewardOption.PalletHours: grants?.returnRewardPallet(); break;
            case RewardOption.Coins: grants?.returnBuyShop((int)BuyShopOption.AdCoins); break;
            case RewardOption.CustomerResult: grants?.returnResultPlayer(); break;
        }

        link.Live?.sendAds();
    }
}
