namespace TovikCafe.Rules;

/// <summary>How long each dish wants in the microwave. Times are in tenths of a second, as typed.</summary>
public static class Cooking
{
    const int Best = 10;
    const int TenthsPerPoint = 10;

    public static int RecommendedTime(FoodId dish) => dish switch
    {
        FoodId.Egg => 230,
        FoodId.Popcorn => 330,
        FoodId.Potato => 600,
        FoodId.Hamburger => 820,
        _ => 0,
    };

    /// <summary>0 to 10: a point is lost for each whole second too long or too short.</summary>
    public static int Quality(FoodId dish, int typed) => Math.Max(0, Best - Math.Abs(typed - RecommendedTime(dish)) / TenthsPerPoint);
}
