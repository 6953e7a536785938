/*
 * Ties each purchase option to its store product and its coins, relying on the order of the enum's
 * values.
 */
namespace TovikCafe.Rules;

/// <summary>What an advert or real money buys. From 1 on, each is the store's product of one less.</summary>
public enum BuyShopOption
{
    AdCoins,
    Coins2000,
    Coins5000,
    Coins10000,
    Coins25000,
    Coins50000,
    PackBeginner,
    PackIntermediate,
    PackAdvanced,
}

public static class BuyShopOptions
{
    /// <summary>
    /// Coins2000 gives 0 and PackBeginner 5; AdCoins, which is no product, gives -1.
    /// </summary>
    public static int ProductIndex(this BuyShopOption option) => (int)option - 1;

    /// <summary>
    /// Holds only while the packs stay last in the enum.
    /// </summary>
    public static bool IsLevelPack(this BuyShopOption option) => option >= BuyShopOption.PackBeginner;

    /// <summary>
    /// Packs pay coins too.
    /// </summary>
    public static int Coins(this BuyShopOption option) => option switch
    {
        BuyShopOption.AdCoins => 200,
        BuyShopOption.Coins2000 => 2_000,
        BuyShopOption.Coins5000 => 5_000,
        BuyShopOption.Coins10000 => 10_000,
        BuyShopOption.Coins25000 or BuyShopOption.PackBeginner => 25_000,
        BuyShopOption.Coins50000 or BuyShopOption.PackIntermediate => 50_000,
        BuyShopOption.PackAdvanced => 100_000,
        _ => 0,
    };
}
