namespace TovikCafe.Art.Food;

/// <summary>What the cafe serves, and where it is kept and cooked.</summary>
static class FoodPictures
{
    public static void Register(Studio studio)
    {
        Cans.Register(studio);
        Dishes.Register(studio);
        Coolers.Register(studio);
        MicrowaveOven.Register(studio);
    }
}
