namespace TovikCafe.Jobs;

/// <summary>The note that grades a customer's machine on its bench, and hands the machine back.</summary>
public sealed class ServiceNote
{
    readonly Cafe cafe;
    readonly Stations stations;
    readonly Panels panels;
    readonly Dice dice;
    readonly ISaver saver;
    readonly ServiceNoteView view;

    /// <summary>The bench that was graded, and the result code that it earned.</summary>
    int byteSelectPcService, byteSelectSwitchService;

    public ServiceNote(Cafe cafe, Stations stations, Panels panels, Dice dice, ISaver saver)
    {
        (this.cafe, this.stations, this.panels, this.dice, this.saver) = (cafe, stations, panels, dice, saver);
        view = panels.Add(new ServiceNoteView());
        view.Close.Clicked += () => panels.Close(view);
        view.Send.Clicked += buttonSendNoteWork;
    }

    /// <summary>The machine has left the bench with this number.</summary>
    public event Action<int>? Sent;

    /// <summary>Grades the machine on this bench afresh against its job, and shows the note.</summary>
    public void attNoteWork(Bench bench)
    {
        var request = ServiceCatalog.stringServiceAux(bench.Machine.State);
        var email = cafe.Inbox.Find(bench.Machine.State);
        var grade = new JobGrade(request, bench.Machine, onTime: email?.Days > 0, dice);
        (byteSelectPcService, byteSelectSwitchService) = (bench.Number, grade.ResultCode);

        view.Show(request, email, grade, paid: IsTakenOn(email));
        panels.PopIn(view);
    }

    void buttonSendNoteWork()
    {
        var bench = cafe.Benches[byteSelectPcService];
        if (!bench.HoldsJob)
            return;

        // Only a job that was taken on is paid: an offer of the same job, or one already returned, would pay for a machine
        // that its customer never sent. Such a machine (a save cut between its uploads can leave one) still goes back to its
        // customer, for nothing, and the e-mail stays as it is; kept, it would hold its bench for good.
        var machine = bench.Machine;
        if (cafe.Inbox.Find(machine.State) is { } email && IsTakenOn(email))
        {
            cafe.Tutorial.Complete(TutorialMission.DeliverJob);
            (email.Value, email.State) = (byteSelectSwitchService, EmailState.Returned);
        }

        (machine.Whole, machine.State) = (WholeMachine.None, BenchState.Owned);
        saver.saveGame();

        view.Visible = false;
        Sent?.Invoke(byteSelectPcService);
        stations.attEquipTable();
    }

    static bool IsTakenOn(EmailRow? email) => email is { IsJob: true, State: EmailState.Accepted };
}
