/*
 * Start opens a Sweep, which counts ticks of a tenth of a second up to the cleaning time for the
 * station's machine. Its last step calls Finish, which clears the viruses, uninstalls everything,
 * saves, closes the station's tasks and puts the desktop back. Stop closes the open run, and
 * because the machine is touched only in Finish, a stopped sweep leaves it as it was.
 */
namespace TovikCafe.Software;

/// <summary>Takes every program off a machine, back into stock, and the viruses with them.</summary>
sealed class PcClear : StationProgram<PcClearWindow>
{
    readonly Stations stations;
    readonly StationTasks tasks;
    readonly Licences licences;
    readonly ISaver saver;

    public PcClear(ProgramRunner runner, Stations stations, StationTasks tasks, Licences licences, ISaver saver) : base(runner, new PcClearWindow())
    {
        (this.stations, this.tasks, this.licences, this.saver) = (stations, tasks, licences, saver);
        View.Start.Clicked += () => buttonsPcClear(AppButton.Start);
        View.Stop.Clicked += () => buttonsPcClear(AppButton.Stop);
    }

    protected internal override void DrawFirstPage(Station station) => View.ShowStatistics(station.Machine);

    void buttonsPcClear(AppButton option)
    {
        if (option == AppButton.Start)
            Start(station => new Sweep(station, this));
        else
            OpenRun?.Close();
    }

    void Finish(Station station)
    {
        station.Machine.Virus = 0;
        new InstallList(licences, station.Machine).UninstallAll();
        // Saved after the uninstall, so that the save holds the emptied machine.
        saver.saveGame();
        tasks.CloseEverything(station);
        stations.alterProgramTable(station, ProgramId.Desktop, ProgramMode.Opened);
    }

    /// <summary>Nothing on the machine changes until the last step.</summary>
    sealed class Sweep(Station station, PcClear app) : ProgramRun(station)
    {
        readonly int verifyGeneralPcClear = SoftwareTimes.Cleaning(station.Machine);
        int done;

        public override float Period => 0.1f;

        public override bool RunsUnseen => true;

        /// <summary>
        /// With a length of zero the divisor becomes 1, which keeps NaN out of the bar.
        /// </summary>
        protected internal override void Draw() => app.View.Progress.Value = (float)done / Math.Max(1, verifyGeneralPcClear);

        protected internal override IEnumerable<Wait> Step()
        {
            // With a length of 3, steps one and two leave here and the third finishes; a length of
            // 0 or 1 finishes at once.
            if (++done < verifyGeneralPcClear)
                yield break;

            End();
            app.Finish(Station);
        }
    }
}
