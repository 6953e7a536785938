/*
 * Pins the scoring of a customer's visit with tables of inputs and expected points, for heating a
 * dish, serving it, and the bonuses for programs and equipment. Many rows sit on either side of a
 * limit, such as levels 4 and 5, so that a limit moved in the rules breaks a row. Only the
 * equipment test builds a cafe; the others pass plain values.
 */
namespace TovikCafe.Rules.Tests;

public class VisitRulesTests
{
    /// <summary>
    /// For the egg, 230 earns the full 10, 20 more costs two points, 11 less costs one, and 121
    /// earns nothing.
    /// </summary>
    [Theory]
    [InlineData(FoodId.Egg, 230, 10)]
    [InlineData(FoodId.Egg, 250, 8)]
    [InlineData(FoodId.Egg, 219, 9)]
    [InlineData(FoodId.Egg, 121, 0)]
    [InlineData(FoodId.Popcorn, 9999, 0)]
    [InlineData(FoodId.Hamburger, 829, 10)]
    public void A_dish_is_best_at_its_recommended_time(FoodId dish, int typed, int quality) => Assert.Equal(quality, Cooking.Quality(dish, typed));

    [Theory]
    [InlineData(false, 5, 93, 5)]
    [InlineData(false, 6, 94, 6)]
    [InlineData(true, 0, 95, 5)]
    [InlineData(true, 10, 96, 10)]
    public void A_dish_is_well_heated_from_quality_six(bool right, int quality, int result, int points) =>
        Assert.Equal(((CustomerRequest)result, points), Visit.Dish(right, quality));

    /// <summary>
    /// The same single game earns 15 at level 4 and 5 at level 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1, 15)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(9, 3, 2, 20)]
    [InlineData(10, 1, 2, 10)]
    [InlineData(10, 0, 3, 10)]
    public void A_higher_level_needs_more_programs_to_please(int level, int apps, int games, int points) =>
        Assert.Equal(points, Visit.ChoiceBonus(apps, games, level));

    [Theory]
    [InlineData(4, MachinePlatform.Pc, 1, false, 10)]
    [InlineData(5, MachinePlatform.Pc, 2, false, 3 + 5)]
    [InlineData(9, MachinePlatform.Console, 3, false, 5 + 5)]
    [InlineData(9, MachinePlatform.Arcade, 3, false, 5 + 5)]
    [InlineData(10, MachinePlatform.Pc, 2, false, 1 + 4)]
    [InlineData(10, MachinePlatform.Pc, 5, true, 3 + 6)]
    [InlineData(10, MachinePlatform.Arcade, 6, false, 5 + 2)]
    [InlineData(10, MachinePlatform.Arcade, 6, true, 5 + 5)]
    public void A_higher_level_needs_better_equipment_to_please(int level, MachinePlatform platform, int screen, bool fineDevices, int points)
    {
        var machine = new Cafe(new Player()).Machines[0];
        // The comparison binds before the equality, so this finds the first device above 400 when
        // fineDevices is true, and the first at or below 400 when it is false.
        var device = Catalog.All.OfType<PeripheralItem>().First(item => item.Quality > 400 == fineDevices);
        machine[MachineSlot.Screen] = Part.New(PartKind.Screen, screen);
        machine[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, Catalog.All.OfType<CabinetItem>().First(item => item.Platform == platform).Model);
        foreach (var slot in MachineSlots.Peripherals)
            machine[slot] = Part.New(PartKind.Peripheral, device.Model);

        Assert.Equal(points, Visit.EquipmentBonus(machine, level));
    }
}
