namespace TovikCafe.Rules;

/// <summary>A bundle that the shop offers once, to players of its levels.</summary>
/// <param name="Tier">1 to 3, as the record keeps the pack bought last.</param>
public sealed record LevelPack(int Tier, BuyShopOption Option, string Title)
{
    /// <summary>Every pack brings three ready machines.</summary>
    public const int Machines = 3;

    public static LevelPack? OnOffer(Player player)
    {
        var pack = PlayerLevel.Of(player.xp) switch
        {
            <= 5 => new LevelPack(Tier: 1, BuyShopOption.PackBeginner, "PACK INICIANTE"),
            <= 10 => new LevelPack(Tier: 2, BuyShopOption.PackIntermediate, "PACK INTERMEDIARIO"),
            _ => new LevelPack(Tier: 3, BuyShopOption.PackAdvanced, "PACK AVANÇADO"),
        };
        return player.shopBuy < pack.Tier ? pack : null;
    }
}
