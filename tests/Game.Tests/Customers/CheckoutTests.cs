/*
 * Puts customers at the cashier with a set satisfaction and time, collects or waits, and compares
 * the player's coins, xp and stars. CustomerRig.Closed starts the cafe, PutAtCashier and
 * PutAtStation place people, and the popup is then worked by its buttons. The player starts with
 * 5000 coins, so an expected total is that sum plus the payments.
 */
namespace TovikCafe.Tests.Customers;

public class CheckoutTests
{
    /// <summary>
    /// Stars, coins and xp are what is paid after the given number of adverts. Satisfaction 25
    /// earns 2 stars without an advert and 2 + 3 = 5 with them; 59 seconds pay no coins, where 60
    /// do.
    /// </summary>
    [Theory]
    [InlineData(25, 130, 0, "+3 TovikStars", 2, 140, 46)]
    [InlineData(39, 130, 1, "+2 TovikStars", 5, 200, 66)]
    [InlineData(45, 130, 1, "X2 ZazOzovev", 4, 360, 60)]
    [InlineData(25, 60, 2, "+3 TovikStars", 5, 200, 33)]
    [InlineData(200, 59, 0, "X2 ZazOzovev", 5, 0, 0)]
    public void The_popup_shows_what_collecting_pays(int satisfaction, int seconds, int adverts, string offer, int stars, int coins, int xp)
    {
        var rig = CustomerRig.Closed([]);
        rig.App.HasAdverts = true;
        var customer = rig.PutAtCashier(satisfaction, seconds);
        rig.OpenCheckout();
        Assert.True(rig.Sees(offer));

        rig.Click([.. Enumerable.Repeat("Ver anúncio", adverts)]);
        Assert.True(rig.Sees($"{coins}"));
        rig.Click("RECEBER");
        Assert.Equal((5000 + coins, xp, stars), (rig.Player.coin, rig.Player.xp, rig.Player.allStars));
        Assert.Equal(CustomerWaypoint.Leaving, customer.Waypoint);
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    [Fact]
    public void Someone_who_pays_unattended_leaves_the_popup_of_another_open_and_counts_for_no_mission()
    {
        var rig = CustomerRig.Closed([], cafe => cafe.CompleteTutorial(through: TutorialMission.CheckoutCustomer));
        rig.PutAtCashier(satisfaction: 10, seconds: 60);
        var unattended = rig.PutAtCashier(satisfaction: 30, seconds: 60, lower: true);
        rig.OpenCheckout();
        Assert.False(rig.CanPress("Ver anúncio"));

        rig.WaitUntil(() => !unattended.IsPresent);
        // The unattended customer pays 80 and adds nothing to the mission. Closing the popup then
        // collects the other's 60, which makes 5140, and counts.
        Assert.Equal((5080, 0), (rig.Player.coin, rig.Player.boolMissionsBasic[(int)BasicMission.Customers1]));
        rig.Click("Fechar");
        Assert.Equal((5140, 1), (rig.Player.coin, rig.Player.boolMissionsBasic[(int)BasicMission.Customers1]));
    }

    [Fact]
    public void Before_the_owner_has_collected_once_nobody_pays_unattended_and_a_long_wait_loses_no_hours()
    {
        var rig = CustomerRig.Closed([1]);
        rig.PutAtCashier(satisfaction: 10, seconds: 0);
        var keptWaiting = rig.PutAtStation(1, hours: 4, slot: 5);
        rig.Wait(400);
        Assert.True(rig.ShowsIcon("note"));
        // Both counters stop at 255, the highest value of a byte, while the bill stands at 400.
        Assert.Equal((255, 255, 400), (keptWaiting.SeatedSeconds, keptWaiting.Satisfaction, keptWaiting.Bill));
    }

    [Fact]
    public void A_reward_that_arrives_after_collecting_changes_nobody()
    {
        var rig = CustomerRig.Closed([]);
        var customer = rig.PutAtCashier(satisfaction: 10, seconds: 60);
        rig.OpenCheckout();
        rig.Click("RECEBER");
        rig.Game.Grants.returnResultPlayer();
        // Satisfaction was 10 and is 0 after collecting; the late reward must not raise it again.
        Assert.Equal(0, customer.Satisfaction);
    }
}
