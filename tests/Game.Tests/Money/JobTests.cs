using TovikCafe.MainPc;

namespace TovikCafe.Tests.Money;

public class JobTests
{
    const string FirstJob = "Muitos Virus";

    readonly GameRig rig = new();

    EmailRow Email => rig.Cafe.Inbox.Rows[0];

    [Fact]
    public void A_job_goes_from_its_email_over_the_bench_to_its_payment()
    {
        var bench = rig.Cafe.Benches[1];
        (bench.Machine.State, bench.Machine[MachineSlot.Screen]) = (BenchState.Owned, Part.New(PartKind.Screen, 1));
        bench.Tools[0] = new ToolRecord(ToolId.AirCan, Charge: 100);
        rig.Cafe.ReceiveJob(4);
        rig.AcceptJob("Sujeira");
        rig.LeaveMainPc();
        rig.UnloadPallet();

        // Looking at the note commits to nothing.
        rig.OpenBench(1);
        rig.HandInJob();
        Assert.Contains("Game/Background/noIcon", rig.Pictures);
        rig.StepBack();
        Assert.Equal(EmailState.Accepted, Email.State);

        rig.OpenCabinet();
        while (bench.Machine.Dust > 0 && bench.Tools[0].Charge > 0)
            rig.UseTool(0);
        rig.StepBack();
        rig.HandInJob();
        Assert.DoesNotContain("Game/Background/noIcon", rig.Pictures);
        rig.Click("ENVIAR");
        Assert.True(bench.IsVacant && bench.Machine[MachineSlot.Screen].IsPresent && !bench.Machine.HasOs);
        rig.StepBack();

        rig.CollectJobPay("Sujeira");
        Assert.Equal((5130, 43, 5), (rig.Player.coin, rig.Player.xp, rig.Player.allStars));
        Assert.All([TutorialMission.AcceptJob, TutorialMission.DeliverJob, TutorialMission.CollectJobPay], step => Assert.True(rig.Cafe.Tutorial.IsDone(step)));
        rig.Click("Apagar e-mail 1");
        Assert.True(rig.Sees("0/4"));
    }

    /// <summary>
    /// The first job is the viruses themselves, and its own mark says whether they are gone: a line of viruses beside it
    /// would only say that they did not change, as though the format had missed them.
    /// </summary>
    [Fact]
    public void The_note_of_the_virus_job_shows_the_job_done_and_no_line_of_viruses()
    {
        var machine = rig.Cafe.StartJob(2);
        (machine[MachineSlot.Screen], machine[MachineSlot.Mouse]) = (Part.New(PartKind.Screen, 1), Part.New(PartKind.Peripheral, 1));
        rig.OpenBench();
        rig.PressBenchPower();
        rig.Click("Tela");
        rig.WaitForDesktop();
        foreach (var control in new[] { "Sistema", "Formatar", "SIM" })
        {
            // The viruses fill the screen with adverts until the format is done.
            while (rig.CanPress("Fechar anúncio"))
                rig.Click("Fechar anúncio");
            rig.Click(control);
        }

        rig.WaitUntil(() => rig.Cafe.Tutorial.IsDone(TutorialMission.FormatJobPc));
        rig.WaitForDesktop();
        rig.BackToFloor();
        rig.OpenBench();
        rig.HandInJob();
        Assert.True(rig.Sees("Serviço pedido") && rig.Sees("Limpeza") && rig.Pictures.Contains("Game/Background/okIcon"));
        Assert.False(rig.Sees("Vírus"));

        // Where the viruses are not the job, they keep their line.
        rig.Click("ENVIAR");
        rig.StepBack();
        rig.Cafe.StartJob(10);
        rig.OpenBench();
        rig.HandInJob();
        Assert.True(rig.Sees("Vírus"));
    }

    /// <summary>
    /// A connection lost between the uploads of a job can leave the customer's machine on its bench while its e-mail is still an
    /// offer, already returned, or gone. The machine goes back for nothing, which frees the bench, and the e-mail stays as it was.
    /// </summary>
    [Theory]
    [InlineData(EmailState.Offer)]
    [InlineData(EmailState.Returned)]
    [InlineData(null)]
    public void A_machine_whose_job_was_not_taken_on_goes_back_for_nothing(EmailState? state)
    {
        var machine = rig.Cafe.StartJob(20, bench: 1);
        if (state is { } left)
            (Email.State, Email.Value) = (left, left == EmailState.Returned ? 57 : 0);
        else
            Email.Clear();
        var (email, coins) = (rig.Player.byteEmails.Clone(), rig.Player.coin);

        rig.OpenBench(1);
        rig.HandInJob();
        Assert.True(rig.Sees("Não há e-mail aceito deste serviço: a máquina volta ao cliente sem pagamento."));
        Assert.False(rig.Sees("melhorou"));
        rig.Click("DEVOLVER");
        Assert.True(rig.Cafe.Benches[1].IsVacant);
        Assert.False(machine[MachineSlot.Cabinet].IsPresent);
        Assert.Equal(email, rig.Player.byteEmails);
        Assert.Equal(coins, rig.Player.coin);
        Assert.False(rig.Cafe.Tutorial.IsDone(TutorialMission.DeliverJob));
    }

    /// <summary>
    /// Accepted again while its machine is already on a bench, a job's machine comes a second time. Each is graded on its own
    /// bench: the first one handed in is paid, and the other goes back for nothing.
    /// </summary>
    [Fact]
    public void A_job_whose_machine_came_twice_is_paid_once_and_leaves_both_benches_free()
    {
        var first = rig.Cafe.StartJob(15, bench: 0);
        Part[] parts = [.. first.Whole.Parts];
        Email.State = EmailState.Offer;
        rig.Cafe.Benches[1].Machine.State = BenchState.Owned;
        var coins = rig.Player.coin;

        rig.AcceptJob("Melhorias");
        rig.LeaveMainPc();
        rig.UnloadPallet();
        var second = rig.Cafe.Benches[1].Machine;
        Assert.Equal(15, second.State);
        Assert.Equal(parts, second.Whole.Parts);

        rig.OpenBench(1);
        rig.HandInJob();
        rig.Click("ENVIAR");
        Assert.True(rig.Cafe.Benches[1].IsVacant);
        Assert.Equal(15, first.State);
        Assert.Equal(parts, first.Whole.Parts);
        rig.StepBack();

        rig.OpenBench(0);
        rig.HandInJob();
        rig.Click("DEVOLVER");
        Assert.True(rig.Cafe.Benches[0].IsVacant);
        rig.StepBack();

        rig.CollectJobPay("Melhorias");
        Assert.Equal((coins + 600, EmailState.Collected), (rig.Player.coin, Email.State));
    }

    [Fact]
    public void A_penalty_takes_coins_and_experience_but_still_counts_as_a_job()
    {
        (rig.Player.coin, rig.Player.xp) = (100, 160);
        rig.Cafe.ReceiveJob(7, EmailState.Returned).Value = 57;
        rig.ReadEmail("Memoria");
        Assert.True(rig.Sees("Ficou mais ou menos, o problema que veio faltando coisa!!!\n\n-450 ZazOzovev\n3 TovikStars"));
        Assert.False(rig.CanPress("APAGAR"));

        rig.Click("RECEBER", "OK", "Memoria");
        Assert.Equal((-350, 10, 3), (rig.Player.coin, rig.Player.xp, rig.Player.allStars));
        Assert.Equal(1, rig.Cafe.Missions[MissionTab.Basic, (int)BasicMission.Jobs1]);
        Assert.False(rig.CanPress("RECEBER"));
    }

    [Fact]
    public void An_offer_waits_while_the_pallet_is_full_and_once_accepted_cannot_be_deleted()
    {
        rig.Cafe.ReceiveJob(2);
        Array.Fill(rig.Player.palletParts, "9;1-1");
        rig.AcceptJob(FirstJob);
        Assert.Equal(EmailState.Offer, Email.State);

        rig.Player.palletParts[4] = "";
        rig.Click("ACEITAR");
        Assert.Equal((EmailState.Accepted, "4;100-2"), (Email.State, rig.Player.palletParts[4]));
        Assert.False(rig.CanPress("Apagar e-mail 1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_offer_comes_back_after_it_is_deleted_or_runs_out(bool deleted)
    {
        rig.Cafe.ReachLevel(20);
        rig.Game.Cafe.Tutorial.Complete(TutorialMission.UseProgram);
        rig.PassMidnights(deleted ? 0 : 11);
        rig.ReadEmail(FirstJob);
        Assert.Equal((deleted, !deleted), (rig.CanPress("ACEITAR"), rig.Sees("0 DIAS")));
        if (deleted)
            rig.Click("APAGAR");

        rig.Wait(410);
        Assert.Single(rig.Cafe.Inbox.Rows, row => row.IsJob);
        rig.AcceptJob(FirstJob);
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.AcceptJob));
    }

    [Theory]
    [InlineData(TutorialMission.InstallOs, "0/4")]
    [InlineData(TutorialMission.AcceptJob, "1/4")]
    public void The_clock_brings_offers_only_once_the_first_job_was_taken(TutorialMission reached, string count)
    {
        var lucky = new GameRig(cafe => cafe.CompleteTutorial(reached), new LoadedDice((low, _) => low));
        lucky.Wait(210);
        lucky.OpenApp(MainPcApp.Email);
        Assert.True(lucky.Sees(count));
    }
}
