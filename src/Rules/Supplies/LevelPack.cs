namespace TovikCafe.Rules;

/// <summary>A bundle that the shop offers once, to players of its levels.</summary>
/// <param name="Tier">1 to 3, as the record keeps the pack bought last.</param>
/// <param name="Product">Its place among the store's products.</param>
public sealed record LevelPack(int Tier, int Product, string Title)
{
    public static LevelPack? OnOffer(Player player)
    {
        var pack = PlayerLevel.Of(player.xp) switch
        {
            <= 5 => new LevelPack(Tier: 1, Product: 5, "PACK INICIANTE"),
            <= 10 => new LevelPack(Tier: 2, Product: 6, "PACK INTERMEDIARIO"),
            _ => new LevelPack(Tier: 3, Product: 7, "PACK AVANÇADO"),
        };
        return player.shopBuy < pack.Tier ? pack : null;
    }
}
