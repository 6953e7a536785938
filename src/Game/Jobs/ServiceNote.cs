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

    /// <summary>Grades the machine of this job afresh and shows the note.</summary>
    public void attNoteWork(int id)
    {
        var bench = cafe.Benches.FirstOrDefault(bench => bench.Machine.State == id) ?? cafe.Benches[0];
        var request = ServiceCatalog.stringServiceAux(id);
        var email = cafe.Inbox.Find(id);
        var grade = new JobGrade(request, bench.Machine, onTime: email?.Days > 0, dice);
        (byteSelectPcService, byteSelectSwitchService) = (bench.Number, grade.ResultCode);

        view.Show(request, email, grade);
        panels.PopIn(view);
    }

    void buttonSendNoteWork()
    {
        // Only a job that was taken on can be handed in: an offer of the same job, or one already returned, would be paid for a
        // machine that its customer never sent, and the machine on the bench would be lost.
        var machine = cafe.Benches[byteSelectPcService].Machine;
        if (cafe.Inbox.Find(machine.State) is not { IsJob: true, State: EmailState.Accepted } email)
            return;

        cafe.Tutorial.Complete(TutorialMission.DeliverJob);
        (email.Value, email.State) = (byteSelectSwitchService, EmailState.Returned);
        (machine.Whole, machine.State) = (WholeMachine.None, BenchState.Owned);
        saver.saveGame();

        view.Visible = false;
        Sent?.Invoke(byteSelectPcService);
        stations.attEquipTable();
    }
}
