namespace TovikCafe.Rules;

/// <summary>The cafe's four e-mails, and how offers and bills arrive among them.</summary>
public sealed class Inbox(Player player)
{
    public const int Capacity = 4;

    const int PortraitsPerGroup = 10;

    public IReadOnlyList<EmailRow> Rows { get; } = [.. Enumerable.Range(0, Capacity).Select(row => new EmailRow(player.byteEmails, row))];

    public bool CutsPower => Rows.Any(row => row.CutsPower);

    /// <summary>Offers never take the last row while there is no bill, so that the next bill always has one.</summary>
    bool HasRoomForOffer => Rows.Count(row => row.IsEmpty) > (Find(EmailKind.EnergyBill) is null ? 1 : 0);

    public EmailRow? Find(int kind) => Rows.FirstOrDefault(row => row.Kind == kind);

    /// <summary>The hardest job that customers bring to a player of this level.</summary>
    public static int HardestJobAt(int level) => level switch
    {
        < 2 => 5,
        < 5 => 10,
        < 10 => 15,
        < 20 => 20,
        _ => ServiceId.LastJob,
    };

    /// <summary>Has some customer offer a job that isn't in the inbox yet, if there is such a job and room for it.</summary>
    public void Offer(int hardestJob, Dice dice)
    {
        int[] jobs = [.. Enumerable.Range(ServiceId.FirstJob, hardestJob - ServiceId.FirstJob + 1).Where(job => Find(job) is null)];
        if (jobs.Length == 0 || !HasRoomForOffer)
            return;

        var row = Rows.First(row => row.IsEmpty);
        row.Clear();
        row.Kind = dice.Pick(jobs);
        row.Days = row.Request.Days;
        row.SenderName = dice.Between(1, CustomerNames.Count);
        row.Avatar = dice.Below(PortraitsPerGroup) + (row.SenderName < CustomerNames.SecondGroup ? 0 : PortraitsPerGroup);
    }

    /// <summary>Charges the first row that is free or already a bill, at least the given hundreds. An unpaid bill keeps its age.</summary>
    public void Bill(int hundreds, int atLeast = 0)
    {
        var charge = Math.Max(hundreds, atLeast);
        if (charge < 1 || Rows.FirstOrDefault(row => !row.IsJob) is not { } bill)
            return;

        if (bill.CoinsDue == 0)
            bill.Clear();
        bill.Kind = EmailKind.EnergyBill;
        bill.Value += charge;
    }

    /// <summary>Jobs lose a day, and unpaid bills gain one.</summary>
    public void PassMidnight()
    {
        foreach (var row in Rows)
        {
            if (row.IsJob)
                row.Days--;
            else if (row.CoinsDue > 0)
                row.Days++;
        }
    }
}
