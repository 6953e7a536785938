/*
 * Saves, reviews, interstitials and purchases are tallied in properties, while rewards and
 * purchases call straight into whatever Grants the delegate returns at that moment.
 */
namespace TovikCafe.Harness;

/// <summary>Stands in for the application: counts what is asked of it, and grants adverts and purchases at once.</summary>
public sealed class StandInApp(Func<Grants> grants) : ISaver, IAdverts, IPurchases
{
    /// <summary>
    /// False until set, and startReward grants without checking it.
    /// </summary>
    public bool HasAdverts { get; set; }

    public int Saves { get; private set; }

    public int Interstitials { get; private set; }

    public int Reviews { get; private set; }

    public List<int> Bought { get; } = [];

    public void saveGame() => Saves++;

    public bool getRewardStatus() => HasAdverts;

    public bool getIntersticialStatus() => HasAdverts;

    public void startReward(RewardOption option)
    {
        if (option == RewardOption.PalletHours)
            grants().returnRewardPallet();
        else if (option == RewardOption.Coins)
            grants().returnBuyShop(0);
        else
            grants().returnResultPlayer();
    }

    public IEnumerable<Wait> startIntersticial()
    {
        // An iterator body runs only when enumerated, so calling the method without stepping
        // through its result counts nothing.
        Interstitials++;
        yield break;
    }

    public string[] getPricePurchasing() => ["R$ 1,99", "R$ 4,99", "R$ 9,99", "R$ 19,99", "R$ 49,99", "R$ 4,99", "R$ 14,99", "R$ 29,99"];

    public void buyCoin(int item)
    {
        // The list keeps the item as passed, but the grant is one higher: item 0 is granted as 1,
        // because the coin reward passes 0.
        Bought.Add(item);
        grants().returnBuyShop(item + 1);
    }

    public void RestorePurchases()
    {
    }

    public void newReview() => Reviews++;
}
