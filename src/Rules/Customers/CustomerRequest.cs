namespace TovikCafe.Rules;

/// <summary>What a seated customer wants, or has to say about the visit.</summary>
public enum CustomerRequest
{
    None = 0,
    StationOff = 2,
    NoMouseKeyboard = 3,
    NoController = 4,
    NothingToDo = 5,

    /// <summary>Plus the <see cref="FoodId"/> that is awaited.</summary>
    Food = 10,
    NoFood = 50,
    WrongDishBadlyHeated = 93,
    WrongDishWellHeated,
    RightDishBadlyHeated,
    RightDishWellHeated,
    WrongDrinkWarm,
    WrongDrinkCold,
    RightDrinkWarm,
    RightDrinkCold,
}

public static class CustomerRequests
{
    public static CustomerRequest For(FoodId food) => CustomerRequest.Food + (int)food;

    public static bool IsFood(this CustomerRequest request) => request >= CustomerRequest.Food && request <= For(FoodId.Hamburger);
}
