/*
 * Ties each countable deed to the missions it advances, as fixed lists that MissionRecord.Count
 * walks, adding the same quantity to every listed mission that is not yet done. The enum values
 * serve as indexes into the saved mission bytes.
 */
namespace TovikCafe.Rules;

/// <summary>A deed of the player's, and the missions that count it.</summary>
public sealed record MissionCounter(BasicMission[] Basic, AdvancedMission[] Advanced)
{
    /// <summary>
    /// All eight count side by side from the first paid job, not one after another: a mission that
    /// reaches its goal stops there, while those with higher goals keep counting.
    /// </summary>
    public static readonly MissionCounter JobPaid = new(
        [BasicMission.Jobs1, BasicMission.Jobs2, BasicMission.Jobs3, BasicMission.Jobs4, BasicMission.Jobs5],
        [AdvancedMission.Jobs1, AdvancedMission.Jobs2, AdvancedMission.Jobs3]);

    public static readonly MissionCounter DishBought = new([BasicMission.BuyFood1, BasicMission.BuyFood2], [AdvancedMission.BuyFood]);

    /// <summary>
    /// Drinks count apart from dishes, so buying one never advances the other's missions.
    /// </summary>
    public static readonly MissionCounter DrinkBought = new([BasicMission.BuyDrinks1, BasicMission.BuyDrinks2], [AdvancedMission.BuyDrinks]);

    public static readonly MissionCounter FoodServed = new([BasicMission.Serve1, BasicMission.Serve2], [AdvancedMission.Serve]);

    public static readonly MissionCounter LotSold = new(
        [BasicMission.AuctionSell1, BasicMission.AuctionSell2, BasicMission.AuctionSell3], [AdvancedMission.AuctionSell]);

    public static readonly MissionCounter LotBought = new(
        [BasicMission.AuctionBuy1, BasicMission.AuctionBuy2, BasicMission.AuctionBuy3], [AdvancedMission.AuctionBuy]);

    public static readonly MissionCounter CryptoBought = new(
        [BasicMission.Crypto1, BasicMission.Crypto2, BasicMission.Crypto3], [AdvancedMission.Crypto1, AdvancedMission.Crypto2]);

    public static readonly MissionCounter CustomerCheckedOut = new(
        [BasicMission.Customers1, BasicMission.Customers2, BasicMission.Customers3],
        [AdvancedMission.Customers1, AdvancedMission.Customers2, AdvancedMission.Customers3]);
}
