namespace TovikCafe.Rules;

/// <summary>What a customer makes of a station and of the food. The higher the cafe's level, the more it takes to please.</summary>
public static class Visit
{
    public const int MostStars = 5;
    public const int PointsPerStar = 10;

    const int Established = 5;
    const int Renowned = 10;
    const int FineDeviceQuality = 400;

    /// <summary>The complaint about a station's controls, if there is one.</summary>
    public static CustomerRequest? ControlsComplaint(MachineRecord machine) => PartsCheck.MissingControls(machine) switch
    {
        [] => null,
        _ when machine.Platform == MachinePlatform.Pc => CustomerRequest.NoMouseKeyboard,
        _ => CustomerRequest.NoController,
    };

    /// <summary>Points for the choice of apps and games.</summary>
    public static int ChoiceBonus(int apps, int games, int level)
    {
        int For(int count) => level switch
        {
            < Established => count == 0 ? 5 : 10,
            < Renowned => Math.Min(count, 2) * 5,
            _ => count switch { 0 => 0, 1 => 3, 2 => 7, _ => 10 },
        };
        return For(apps) + For(games);
    }

    /// <summary>Points, at the end of a visit, for the screen and the peripherals.</summary>
    public static int EquipmentBonus(MachineRecord machine, int level)
    {
        if (level < Established)
            return 10;

        var fussy = level >= Renowned;
        var screen = machine[MachineSlot.Screen].Model switch
        {
            < 3 => fussy ? 1 : 3,
            < 6 => fussy ? 3 : 5,
            _ => 5,
        };
        var (first, second, third, fourth) = machine.Platform switch
        {
            MachinePlatform.Arcade => (3, 2, 0, 0),
            MachinePlatform.Console => (2, 2, 1, 0),
            _ => (fussy ? 2 : 1, 2, 1, 1),
        };
        return screen + Device(MachineSlot.Mouse, first) + Device(MachineSlot.Keyboard, second)
            + Device(MachineSlot.MousePad, third) + Device(MachineSlot.HeadSet, fourth);

        // To the fussy, an ordinary device is worth one point at most.
        int Device(MachineSlot slot, int points) => machine.Mounted<PeripheralItem>(slot) switch
        {
            null => 0,
            { Quality: <= FineDeviceQuality } when fussy => Math.Min(points, 1),
            _ => points,
        };
    }

    /// <summary>Points by which a hungry customer excuses an empty fridge.</summary>
    public static int NoFoodAllowance(int level) => level switch { < Established => 10, < Renowned => 6, < 20 => 3, _ => 0 };

    public static (CustomerRequest Result, int Points) Drink(bool right, bool cold) => (right, cold) switch
    {
        (true, true) => (CustomerRequest.RightDrinkCold, 10),
        (false, true) => (CustomerRequest.WrongDrinkCold, 7),
        (true, false) => (CustomerRequest.RightDrinkWarm, 5),
        (false, false) => (CustomerRequest.WrongDrinkWarm, 3),
    };

    public static (CustomerRequest Result, int Points) Dish(bool right, int quality)
    {
        var result = (right, wellHeated: quality > 5) switch
        {
            (true, true) => CustomerRequest.RightDishWellHeated,
            (false, true) => CustomerRequest.WrongDishWellHeated,
            (true, false) => CustomerRequest.RightDishBadlyHeated,
            (false, false) => CustomerRequest.WrongDishBadlyHeated,
        };
        return (result, quality / 2 + (right ? 5 : 3));
    }
}
