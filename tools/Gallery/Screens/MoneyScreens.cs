/*
 * Walks the game through its e-mail, service-note and auction screens and adds each state to the
 * album under a name. Take runs three scenarios that share nothing but the album, since each
 * builds its own rigs. Inside a scenario the steps form one running session, so a picture depends
 * on the clicks and state changes before it, and moving a step changes the pictures after it.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Screens;

sealed class MoneyScreens : IScreens
{
    public void Take(Album album)
    {
        Mail(album);
        Note(album);
        Auction(album);
    }

    static void Mail(Album album)
    {
        var rig = new GameRig();
        rig.OpenApp(MainPcApp.Email);
        album.Add("inbox-empty", rig);

        rig.Player.nick = "Maria Eduarda";
        rig.Cafe.ReceiveJob(2);
        rig.Cafe.ReceiveJob(25, EmailState.Returned).Value = 108;
        rig.Cafe.ReceiveJob(10, EmailState.Accepted);
        rig.Cafe.Inbox.Bill(hundreds: 3);
        rig.OpenApp(MainPcApp.Email);
        album.Add("inbox", rig);
        // Rows follow the order of arrival: job 2 is row 1, job 25 row 2, job 10 row 3 and the
        // bill row 4. Row 3, the accepted job, gets no picture. Voltar at the end of each pass
        // brings the list back for the next row.
        foreach (var (name, row) in new[] { ("offer", 1), ("review", 2), ("bill", 4) })
        {
            rig.Click($"E-mail {row}");
            album.Add("email-" + name, rig);
            rig.Click("Voltar");
        }

        rig.PayBill();
        rig.Click("Conta Energia");
        album.Add("email-bill-paid", rig);
    }

    static void Note(Album album)
    {
        var rig = new GameRig();
        // The machine is put into a chosen state before the bench opens: no dust or virus, full
        // paste, another disk, an empty second memory slot and no games.
        var machine = rig.Cafe.StartJob(10);
        (machine.Dust, machine.Virus, machine.ThermalPaste) = (0, 0, 100);
        machine[MachineSlot.Hd1] = Part.New(PartKind.Hd, 3);
        machine[MachineSlot.Memory2] = Part.None;
        machine.Games.Clear();
        rig.OpenBench();
        rig.HandInJob();
        album.Add("service-note", rig);

        // A save cut between its uploads can leave the machine on the bench with its e-mail still an offer.
        rig.StepBack();
        // The job was started above under the same number, 10, so Find has an e-mail to return.
        rig.Cafe.Inbox.Find(10)!.State = EmailState.Offer;
        rig.HandInJob();
        album.Add("service-note-unpaid", rig);

        // The job that is the viruses themselves, formatted: its own mark stands for them.
        rig.Click("DEVOLVER");
        rig.StepBack();
        rig.Cafe.StartJob(2).Virus = 0;
        rig.OpenBench();
        rig.HandInJob();
        album.Add("service-note-viruses", rig);
    }

    static void Auction(Album album)
    {
        // One machine goes in while the rig is built and the second just after it, both before the
        // auction app opens.
        var rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0), prebuilt: 6));
        rig.Cafe.Equip(MachineIndex.OfBench(1));
        rig.OpenApp(MainPcApp.Auction);
        album.Add("auction-empty", rig);
        rig.StartListing();
        album.Add("auction-listing", rig);
        rig.Click("ANUNCIAR");
        album.Add("auction-own", rig);
        rig.Click("Inicial");
        album.Add("auction-market", rig);

        // The form over benches that hold nothing to sell.
        var beginner = new GameRig(cafe => cafe.Equip(0));
        beginner.StartListing();
        album.Add("auction-listing-nothing", beginner);
        var second = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(1)));
        second.StartListing();
        album.Add("auction-listing-other-bench", second);
        // Every lot of the player's own is started with the machine from bench index 1, so none is
        // left free. The button counts from one, hence "Mesa 2" for Benches[1].
        foreach (var lot in second.Cafe.Auctions.Own)
            lot.Start(second.Cafe.Benches[1].Machine.Whole, price: 100);
        second.Click("Mesa 2");
        album.Add("auction-listing-full", second);
    }
}
