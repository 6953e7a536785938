/*
 * Plays simulated customers second by second and checks that the places they have to share, such
 * as the corridor and the cashiers, do not lock them up. The first test arranges one meeting by
 * hand. The second keeps the cafe crowded for three days under a seeded Dice, then lets it drain
 * and checks that the seats are free. Both start from a closed cafe made by CustomerRig, so the
 * tests alone decide who comes in.
 */
namespace TovikCafe.Tests.Customers;

public class CrowdTests
{
    /// <summary>
    /// A second of play is a minute on the game clock, so 1440 waits of one second make a day.
    /// </summary>
    const int Day = 1440;

    /// <summary>Long enough for the first customer's walk and a four-hour visit.</summary>
    const int LongestLull = 400;

    [Fact]
    public void A_customer_at_the_cashier_and_one_in_the_corridor_do_not_wait_for_each_other_for_ever()
    {
        var rig = CustomerRig.Closed([9], cafe => cafe.CompleteTutorial(through: TutorialMission.CheckoutCustomer));
        var paying = rig.PutAtCashier(satisfaction: 30, seconds: 60);
        var arriving = rig.Put(1, CustomerWaypoint.Corridor, FloorPlan.Corridor, station: 9);
        rig.WaitUntil(() => !paying.IsPresent && arriving.IsSeated);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Over_days_of_a_full_cafe_nobody_stays_for_good_and_every_seat_is_given_back(int seed)
    {
        var dice = new Dice(seed);
        var rig = CustomerRig.Closed([.. Enumerable.Range(0, MachineIndex.FloorPlaces)], cafe => cafe.CompleteTutorial(), dice);
        var crowd = rig.Crowd();
        var (mostPresent, lull) = (0, 0);

        // Far more come in than the clock would ever send, so there is a long wait for each cashier.
        for (var second = 0; second < 3 * Day; second++)
        {
            // One customer at most enters per second, and only past an empty entrance. When every
            // slot is taken, FirstOrDefault gives null and nobody enters.
            if (!crowd.AnyoneAt(CustomerWaypoint.Entrance))
                crowd.byteClient.FirstOrDefault(slot => !slot.IsPresent)?.Enter();
            SeatAnywhere(rig, dice);

            // countStarts rises with a completed checkout, so an unchanged count after the second
            // makes the lull one longer, and a change sets it back to 0.
            var paid = rig.Player.countStarts;
            rig.Wait(1);
            (mostPresent, lull) = (Math.Max(mostPresent, crowd.Present.Count()), rig.Player.countStarts == paid ? lull + 1 : 0);
            Assert.True(lull < LongestLull, $"Nobody pays any more. They are at {string.Join(", ", crowd.Present.Select(customer => customer.Waypoint))}.");
        }

        rig.WaitUntil(() => !crowd.Present.Any(), atMostSeconds: Day);
        Assert.All(rig.Game.Stations.All, station => Assert.Null(station.State.Customer));
        // The lower bound proves that the cafe really was crowded; without it the test could pass
        // with hardly anyone inside.
        Assert.InRange(mostPresent, 15, Crowd.Size);
    }

    /// <summary>Does what the manager app does, without the time that clicking through it takes.</summary>
    static void SeatAnywhere(GameRig rig, Dice dice)
    {
        // The pattern fails both for null, when nobody is waiting, and for a customer whose
        // HoursAsked is still 0.
        if (rig.Crowd().NextToSeat is not { HoursAsked: > 0 } customer)
            return;

        int[] vacant = [.. Enumerable.Range(0, MachineIndex.FloorPlaces).Where(index => rig.Game.Stations[index].State.Customer is null)];
        var station = rig.Game.Stations.PowerOn(dice.Pick(vacant));
        // The link has two sides: the station holds the slot number and the customer holds the
        // station. Set both, as the final check reads the station's side.
        station.State.Customer = customer.Index;
        customer.Bind(station.Index, customer.HoursAsked);
    }
}
