/*
 * Carries out the three system options of the open station once the player has confirmed. A click
 * on an option stores it and puts its question, and accepting acts on the stored one. Shutting
 * down is immediate, while formatting and uninstalling first stop all other work on the station
 * and then run as timed phases. Their changes to the machine come after the last phase, so
 * switching off midway leaves its programs in place.
 */
namespace TovikCafe.Software;

enum MaintenanceOption
{
    Format,
    Uninstall,
    ShutDown,
}

/// <summary>Formats a station, removes its operating system, or shuts it down.</summary>
sealed class Maintenance
{
    /// <summary>
    /// Spent twice in a format, once for each of its first two phases.
    /// </summary>
    const int FormatWork = 1_000_000;
    const int UninstallPreparation = 100_000;

    /// <summary>By <see cref="MaintenanceOption"/>.</summary>
    static readonly string[] Questions = ["DESEJA REALMENTE FORMATAR O SO ?", "DESEJA REALMENTE DESISTALAR O SO ?", "DESEJA REALMENTE DESLIGAR O SO ?"];

    readonly Stations stations;
    readonly StationTasks tasks;
    readonly BootScreens screens;
    readonly Cafe cafe;
    readonly ISaver saver;
    readonly MaintenanceView view = new();
    /// <summary>
    /// The option last asked about. It is set before the popup opens, so accepting always finds the
    /// one that the question named.
    /// </summary>
    MaintenanceOption byteConfigPc;

    public Maintenance(Stations stations, StationDesktop desktop, StationTasks tasks, BootScreens screens, Cafe cafe, ISaver saver)
    {
        (this.stations, this.tasks, this.screens, this.cafe, this.saver) = (stations, tasks, screens, cafe, saver);
        // Drawing the screen closes any question left open from an earlier visit.
        desktop.AddSystemScreen(ProgramId.Maintenance, view, _ => view.Dismiss());
        view.Accept.Clicked += buttonAcceptConfigPc;
        // The button's place is cast to the option, so the view's buttons, the enum and Questions
        // must keep the same order.
        foreach (var (option, button) in view.Options.Index())
            button.Clicked += () => buttonConfigPcOpen((MaintenanceOption)option);
    }

    void buttonConfigPcOpen(MaintenanceOption option)
    {
        byteConfigPc = option;
        view.Ask(Questions[(int)option]);
    }

    void buttonAcceptConfigPc()
    {
        if (stations.Open is not { } station)
            return;
        if (byteConfigPc == MaintenanceOption.ShutDown)
        {
            stations.SwitchOff(station);
            return;
        }

        // This has to come before the new task starts, since it stops every sequence of the
        // station and would end the format too.
        tasks.CloseEverything(station);
        (station.State.Program, station.State.ProgramMode) = (ProgramId.None, ProgramMode.Opened);
        tasks.Start(station, byteConfigPc == MaintenanceOption.Format ? enuFormatTable(station) : enuUninstallTable(station));
    }

    IEnumerable<Wait> enuFormatTable(Station option)
    {
        var machine = option.Machine;
        foreach (var wait in Phase(option, "Preparando Sistema", FormatWork).Concat(Phase(option, "Limpando Sistema", FormatWork)))
            yield return wait;

        // Counts only if this very machine stands on a bench with a job, and is checked after the
        // cleaning phases, before the system starts again.
        if (cafe.Benches.Any(bench => bench.Machine.Index == option.Index && bench.HoldsJob))
            cafe.Tutorial.Complete(TutorialMission.FormatJobPc);

        foreach (var wait in Phase(option, "Iniciando Sistema", SoftwareTimes.SystemWork))
            yield return wait;

        machine.Virus = 0;
        Wipe(machine);
        saver.saveGame();
        // The system itself survives a format, so the station goes straight back to its desktop.
        stations.alterProgramTable(option, ProgramId.Desktop, ProgramMode.Opened);
    }

    IEnumerable<Wait> enuUninstallTable(Station option)
    {
        foreach (var wait in Phase(option, "Preparando Sistema", UninstallPreparation).Concat(Phase(option, "Desistalando SO", SoftwareTimes.SystemWork)))
            yield return wait;

        option.Machine.HasOs = false;
        Wipe(option.Machine);
        cafe.Licences.TryAdd(PartKind.App, Licences.OsModel);
        saver.saveGame();
        // Comes last because a switch-off stops this very sequence: the wipe, the returned key and
        // the save must be done by then.
        stations.SwitchOff(option);
    }

    /// <summary>
    /// The length depends on the first drive and the processor mounted when the phase is set up, as
    /// well as on the work.
    /// </summary>
    IEnumerable<Wait> Phase(Station station, string title, int work) =>
        screens.Phase(station, title, SoftwareTimes.SystemPhase(work, station.Machine.Drives.FirstOrDefault(), station.Machine.Processor));

    /// <summary>The licences are lost with the programs.</summary>
    static void Wipe(MachineRecord machine)
    {
        machine.Apps.Clear();
        machine.Games.Clear();
    }
}
