namespace TovikCafe.App;

/// <summary>What the game scene is given by the application, which outlives it.</summary>
public sealed record AppServices(Player playerObj, Dice Dice, ISaver Saver, IAdverts Adverts, IPurchases Purchases);

public interface ISaver
{
    /// <summary>Asks for whatever changed in the record to be uploaded. Call it after every change that must last.</summary>
    void saveGame();
}

public enum RewardOption
{
    PalletHours,
    Coins,
    CustomerResult,
}

public interface IAdverts
{
    /// <summary>Whether a rewarded advert is ready to show.</summary>
    bool getRewardStatus();

    /// <summary>Shows the rewarded advert. If the player earns the reward, it arrives through <see cref="Grants"/>.</summary>
    void startReward(RewardOption option);

    /// <summary>Whether an interstitial advert is ready to show.</summary>
    bool getIntersticialStatus();

    /// <summary>A notice and then the interstitial advert, as a sequence for the caller to start.</summary>
    IEnumerable<Wait> startIntersticial();
}

public interface IPurchases
{
    /// <summary>The price texts of the five coin packs and the three level packs.</summary>
    string[] getPricePurchasing();

    /// <summary>Starts the purchase of product 0 to 7. Once verified, it arrives through <see cref="Grants"/>.</summary>
    void buyCoin(int item);

    /// <summary>Asks the store for earlier purchases again, where it can do that.</summary>
    void RestorePurchases();

    /// <summary>Asks the player to rate the game.</summary>
    void newReview();
}
