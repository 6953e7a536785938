/*
 * Checks the fixed rules of the cafe floor: which place lies under a point, what a place costs and
 * which level it needs, and how the hour and the rating set the odds. The functions take plain
 * values and need no cafe, so each test compares results with literal tables. Taps, dropped items
 * and dropped food each have their own lookup and may answer differently for one point.
 */
using System.Numerics;
using static TovikCafe.Rules.FloorSpot;

namespace TovikCafe.Rules.Tests;

public class FloorPlanTests
{
    /// <summary>
    /// Many points sit close to an edge: (9.7, 4.19) still hits station 15, while (9.8, 4.1) hits
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-35, 12.08f, Station, 0)]
    [InlineData(-29.73f, 16.34f, Station, 1)]
    [InlineData(9.7f, 4.19f, Station, 15)]
    [InlineData(9.8f, 4.1f, None, 0)]
    [InlineData(-25, 16.4f, None, 0)]
    [InlineData(-33, -10.47f, Station, 16)]
    [InlineData(-19, -10.5f, Station, 23)]
    [InlineData(9, -22.2f, Station, 33)]
    [InlineData(9, -22.3f, None, 0)]
    [InlineData(25, 19.4f, Freezer, 0)]
    [InlineData(30, 15.51f, Microwave, 0)]
    [InlineData(13, -20, Inventory, 0)]
    [InlineData(13, -15, None, 0)]
    [InlineData(18, -10, Pallet, 0)]
    [InlineData(34, -3, MainPc, 0)]
    [InlineData(27.7f, -18, FloorSpot.Bench, 0)]
    [InlineData(27.78f, -18, FloorSpot.Bench, 1)]
    [InlineData(33, -17.89f, FloorSpot.Bench, 2)]
    [InlineData(32, -15, None, 0)]
    [InlineData(45, 7, OpenSign, 0)]
    [InlineData(24, -10, None, 0)]
    // The cashiers stand in line with an arcade column and with the pallet.
    [InlineData(8, -3, Checkout, 0)]
    [InlineData(14, 7, Checkout, 0)]
    [InlineData(8, -5.8f, Station, 31)]
    public void A_tap_finds_what_is_under_it(float x, float y, FloorSpot spot, int index) =>
        Assert.Equal(new FloorTarget(spot, index), FloorPlan.TapAt(new Vector2(x, y)));

    /// <summary>
    /// Drop areas reach further than tap areas. The point (24, -10) is nothing to a tap but the
    /// trash to an item.
    /// </summary>
    [Theory]
    [InlineData(24, -10, Trash, 0, true)]
    [InlineData(-25, 2, Station, 9, true)]
    [InlineData(9, -16, Station, 33, true)]
    [InlineData(-25, 17, Station, 1, false)]
    [InlineData(-40, -30, Station, 18, false)]
    [InlineData(30, -19, FloorSpot.Bench, 1, false)]
    [InlineData(40, -15, FloorSpot.Bench, 2, false)]
    [InlineData(-25, 8, None, 0, false)]
    [InlineData(25, 14, None, 0, false)]
    public void Items_land_on_benches_and_beyond_the_walls_where_food_does_not(float x, float y, FloorSpot spot, int index, bool takesFood)
    {
        var target = new FloorTarget(spot, index);

        Assert.Equal(target, FloorPlan.ItemDropAt(new Vector2(x, y)));
        // Food gets the same target as an item or none at all, never a different one.
        Assert.Equal(takesFood ? target : FloorTarget.None, FloorPlan.FoodDropAt(new Vector2(x, y)));
    }

    [Fact]
    public void Every_place_has_its_price()
    {
        // Each price is about 1.35 times the one before: 100, 135, 182, 246. The arcade list
        // climbs in the same way from 405.
        int[] tables = [100, 135, 182, 246, 332, 448, 605, 817, 1103, 1489, 2011, 2714, 3664, 4947, 6678, 9016];
        int[] arcades = [405, 547, 738, 996, 1345, 1816, 2452, 3310, 4468, 6032, 8143, 10993, 14841, 20035, 27048, 36514, 49294, 66547];

        // Places are numbered tables first (0 to 15), then arcades (16 to 33), then benches (34 to
        // 36).
        Assert.Equal([.. tables, .. arcades, 1000, 5000, 25000], Enumerable.Range(0, MachineIndex.Count).Select(PlacePrices.Of));
        // The needed level starts over with each group: table 15 needs level 30, but arcade 16
        // needs level 1.
        Assert.Equal([0, 30, 1, 35, 0, 10], new[] { 0, 15, 16, 33, 34, 36 }.Select(PlacePrices.LevelNeeded));
    }

    /// <summary>
    /// The minutes count from midnight and straddle the changes of band: 299 and 300 at five in the
    /// morning, 899 and 900 at three in the afternoon.
    /// </summary>
    [Theory]
    [InlineData(299, 32, new[] { 64, 58, 52, 46, 40, 34 })]
    [InlineData(300, 16, new[] { 32, 29, 26, 23, 20, 17 })]
    [InlineData(899, 2, new[] { 4, 4, 3, 2, 2, 2 })]
    [InlineData(900, 4, new[] { 8, 7, 6, 5, 4, 3 })]
    [InlineData(1439, 8, new[] { 16, 14, 13, 12, 10, 8 })]
    public void The_hour_and_the_rating_set_the_odds(int minute, int job, int[] customerByStars)
    {
        Assert.Equal(job, HourBand.At(minute).JobOdds);
        // Ratings run from 0 to 5 stars. In these rows the figure for no stars is twice the job
        // figure, and it never rises with more stars.
        Assert.Equal(customerByStars, Enumerable.Range(0, 6).Select(HourBand.At(minute).CustomerOdds));
    }
}
