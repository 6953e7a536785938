/*
 * Checks how the meter counts, when its units become a bill, and how an unpaid bill cuts the
 * power. The tests set the meter or the bill directly, then pass midnights or complete a tutorial
 * step and read the first row of the inbox.
 */
namespace TovikCafe.Tests.Money;

public class ElectricityTests
{
    readonly GameRig rig = new();

    EmailRow Bill => rig.Cafe.Inbox.Rows[0];

    /// <summary>
    /// The rows fit a base load of 10 a minute and a unit counted past 1000: 101 × 10 = 1010, and
    /// 26 × (10 + 20 + 10) = 1040.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 101)]
    [InlineData(20, 10, 26)]
    public void The_meter_counts_the_base_load_and_every_running_station(int power, int extra, int minutes)
    {
        (rig.Game.Stations[0].State.Power, rig.Game.Stations[0].State.ExtraPower) = (power, extra);
        rig.WaitUntil(() => rig.Cafe.Meter.Units > 0);
        Assert.Equal((minutes, 1), (rig.Player.time, rig.Cafe.Meter.Units));
    }

    [Fact]
    public void A_bill_left_for_two_weeks_cuts_the_power_until_it_is_paid()
    {
        rig.Cafe.Equip(0);
        var station = rig.Game.Stations.PowerOn(0);
        rig.Cafe.Meter.Units = 350;
        rig.PassMidnights(6);
        Assert.True(Bill.IsEmpty);
        rig.PassMidnights(1);
        Assert.Equal((300, 0), (Bill.CoinsDue, rig.Cafe.Meter.Units));

        // Days are added to those before, so the bill is read at 0, 7, 13 and 14 days. It is
        // overdue from the seventh, yet the power lasts until the fourteenth.
        foreach (var (days, text, powered) in new[] { (0, "7 DIAS", true), (7, "VENCIDA", true), (6, "VENCIDA", true), (1, "CORTADA", false) })
        {
            rig.PassMidnights(days);
            rig.ReadEmail("Conta Energia");
            Assert.True(rig.Sees(text));
            Assert.Equal((powered, powered), (rig.Game.Stations.boolEnergy, station.State.IsOn));
        }

        // One coin short, and after a restart: the cut must outlast loading, and a refused payment
        // must not end it.
        rig.Player.coin = 299;
        rig.Restart();
        rig.ReadEmail("Conta Energia");
        rig.Click("PAGAR");
        Assert.True(rig.Sees("ZazOzovev Insuficientes Para o Pagamento"));
        Assert.False(rig.Game.Stations.boolEnergy);

        rig.Player.coin = 300;
        rig.Click("OK", "PAGAR", "OK");
        Assert.Equal((0, true), (rig.Player.coin, rig.Game.Stations.boolEnergy));
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.PayEnergyBill));
        rig.Click("Conta Energia", "APAGAR");
        Assert.True(rig.Sees("0/4"));
    }

    /// <summary>
    /// The amounts fit 100 coins for each full hundred units, with 100 as the least: 40 units add
    /// 100 and 290 add 200. A waiting value of 3 is 300 coins, so 290 units make 500.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 100)]
    [InlineData(290, 0, 200)]
    [InlineData(40, 3, 400)]
    [InlineData(290, 3, 500)]
    public void The_first_checkout_brings_the_first_bill_or_adds_to_the_one_waiting(int units, int waiting, int coins)
    {
        if (waiting > 0)
            (Bill.Kind, Bill.Days, Bill.Value) = (EmailKind.EnergyBill, 5, waiting);
        rig.Cafe.Meter.Units = units;
        rig.Game.Cafe.Tutorial.Complete(TutorialMission.CheckoutCustomer);
        Assert.Equal((coins, 0), (Bill.CoinsDue, rig.Cafe.Meter.Units));
        // Adding to a waiting bill keeps its age of 5 days, so the new charge does not put off the
        // cut.
        Assert.Equal(waiting > 0 ? 5 : 0, Bill.Days);
    }
}
