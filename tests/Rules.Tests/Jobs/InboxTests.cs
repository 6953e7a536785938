/*
 * Checks how the inbox shares its four rows between job offers and the energy bill, and how a bill
 * ages and grows. Offers draw a job up to the hardest one for the level, using dice with a fixed
 * seed; midnight ages a bill that has coins due.
 */
namespace TovikCafe.Rules.Tests;

public class InboxTests
{
    readonly Inbox inbox = new(new Player());
    readonly Dice dice = new(seed: 1);

    [Fact]
    public void Offers_leave_a_row_for_the_bill()
    {
        // Nine offers are more than the rows can hold, so the last row stays free because it is
        // kept back, not for lack of offers.
        for (var roll = 0; roll < 9; roll++)
            inbox.Offer(Inbox.HardestJobAt(level: 0), dice);
        Assert.Equal([true, true, true, false], inbox.Rows.Select(row => row.IsJob));
        Assert.Distinct(inbox.Rows.Select(row => row.Kind));

        inbox.Bill(hundreds: 1);
        inbox.Rows[1].Clear();
        inbox.Offer(Inbox.HardestJobAt(level: 0), dice);
        // Once the bill has its row nothing more is held back, so the offer fills the row just
        // cleared.
        Assert.DoesNotContain(inbox.Rows, row => row.IsEmpty);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(9, 15)]
    [InlineData(10, 20)]
    [InlineData(20, 30)]
    public void Harder_jobs_come_with_the_level_and_a_portrait_suits_its_name(int level, int hardest)
    {
        var (row, seen) = (inbox.Rows[0], new SortedSet<int>());
        // Clearing after each pass makes the next offer land in row 0 again.
        for (var roll = 0; roll < 500; roll++, row.Clear())
        {
            inbox.Offer(Inbox.HardestJobAt(level), dice);
            seen.Add(row.Kind);
            Assert.NotEmpty(CustomerNames.stringNameAux(row.SenderName));
            // Integer division groups the portraits by ten: names below 25 take 0 to 9, the others
            // 10 to 19.
            Assert.Equal(row.SenderName < 25 ? 0 : 1, row.Avatar / 10);
        }

        // The second argument is a count, so a hardest job of 5 expects 2, 3, 4 and 5.
        Assert.Equal(Enumerable.Range(2, hardest - 1), seen);
    }

    [Fact]
    public void A_bill_for_nothing_is_not_written_and_a_paid_one_never_cuts_the_power()
    {
        var bill = inbox.Rows[0];
        inbox.Bill(hundreds: 0);
        Assert.True(bill.IsEmpty);

        (bill.Kind, bill.Days) = (EmailKind.EnergyBill, 20);
        inbox.PassMidnight();
        // With no coins due the bill doesn't age, however old it already is.
        Assert.Equal((20, false), (bill.Days, inbox.CutsPower));

        inbox.Bill(hundreds: 2);
        // A new charge on a paid bill starts its age again from 0.
        Assert.Equal((0, 200), (bill.Days, bill.CoinsDue));
    }

    [Fact]
    public void An_unpaid_bill_keeps_its_age_when_topped_up_and_stops_at_255_hundreds()
    {
        inbox.Bill(hundreds: 200);
        inbox.PassMidnight();
        inbox.Bill(hundreds: 200);
        // The sum of 400 hundreds is cut to 255, and the one midnight already passed still counts.
        Assert.Equal((1, 25_500), (inbox.Rows[0].Days, inbox.Rows[0].CoinsDue));
    }
}
