namespace TovikCafe.Rules;

/// <summary>The drinks and then the dishes. The values index the saved stock; they are not catalog models.</summary>
public enum FoodId
{
    Cola,
    Lemon,
    Orange,
    Tea,
    Energy,
    Coffee,
    Egg,
    Popcorn,
    Potato,
    Hamburger,
}

public static class Foods
{
    public static readonly FoodId[] All = Enum.GetValues<FoodId>();

    static readonly int[] Models = [1, 3, 5, 7, 8, 10, 2, 4, 6, 9];

    public static FoodId OfModel(int model) => All[Array.IndexOf(Models, model)];

    public static CatalogItem Item(this FoodId food) => Catalog.dataPart(PartKind.Food, Models[(int)food]);

    public static bool IsDrink(this FoodId food) => food < FoodId.Egg;
}

/// <summary>What the fridge and the freezer hold.</summary>
public sealed class FoodStock(Player player)
{
    /// <summary>How many of one food a shelf has room for.</summary>
    public const int Shelf = 3;

    /// <summary>The stock never goes below 0.</summary>
    public int this[FoodId food] { get => player.byteFood[(int)food]; set => player.byteFood[(int)food] = Numbers.ToByte(value); }
}
