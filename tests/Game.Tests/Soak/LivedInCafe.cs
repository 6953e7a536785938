/*
 * Fills a cafe and then ages it with the seed's dice: level, mail, a job, auctions and worn
 * machines. Arrange works on the record before play starts, and Neglect wears down about a quarter
 * of the machines.
 */
namespace TovikCafe.Tests.Soak;

/// <summary>The full cafe with a past of its own for each seed, so that what takes weeks of play is only minutes away.</summary>
static class LivedInCafe
{
    public static void Arrange(Cafe cafe, Dice dice)
    {
        cafe.Fill();
        cafe.ReachLevel(dice.Between(10, 25));
        cafe.Player.xp -= dice.Between(1, 500);
        cafe.Player.time = dice.Between(500, 1400);

        // Frees the rows before the job, the offer and the bill below need them.
        foreach (var email in cafe.Inbox.Rows)
            email.Clear();
        cafe.StartJob(dice.Between(ServiceId.FirstJob, ServiceId.LastJob), bench: 1);
        cafe.Inbox.Offer(ServiceId.LastJob, dice);
        cafe.Inbox.Bill(hundreds: 5);
        // Needs the bill just made. It leaves one to three days before the cut.
        cafe.Inbox.Find(EmailKind.EnergyBill)!.Days = dice.Between(EmailRow.CutDays - 3, EmailRow.CutDays - 1);

        cafe.Auctions.Own[0].Start(cafe.Machines[0].Whole, price: 100);
        for (var day = 0; day < 30; day++)
            cafe.Auctions.Advance(day: true, dice);

        foreach (var machine in cafe.Machines.Where(machine => !machine[MachineSlot.Cabinet].IsEmpty && dice.OneIn(4)))
            Neglect(machine, dice);
    }

    static void Neglect(MachineRecord machine, Dice dice)
    {
        (machine.Dust, machine.Virus, machine.ThermalPaste) = (dice.Between(0, 100), dice.Between(0, 100), dice.Between(0, 100));
        // Filled slots only; 0 and 1 try the lowest conditions.
        foreach (var slot in MachineSlots.All.Where(slot => !machine[slot].IsEmpty && dice.OneIn(4)))
            machine[slot] = machine[slot] with { Condition = dice.Pick([0, 1, 30, 70]) };
    }
}
