/*
 * Counts down the open station's viruses through a timed run, one off at each step, and closes the
 * run when none are left. The two buttons meet in buttonsAntiVirus, which either starts a Scan or
 * closes the open one. Scan writes the falling count to the machine as it goes, so a scan stopped
 * halfway keeps what it has removed.
 */
namespace TovikCafe.Software;

/// <summary>Removes a machine's viruses one at a time, and leaves its programs alone.</summary>
sealed class AntiVirus : StationProgram<AntiVirusWindow>
{
    public AntiVirus(ProgramRunner runner) : base(runner, new AntiVirusWindow())
    {
        View.Start.Clicked += () => buttonsAntiVirus(AppButton.Start);
        View.Stop.Clicked += () => buttonsAntiVirus(AppButton.Stop);
    }

    protected internal override void DrawFirstPage(Station station) => View.ShowReport(station.Machine.Virus);

    void buttonsAntiVirus(AppButton option)
    {
        if (option == AppButton.Start)
            Start(station => new Scan(station, View));
        else
            OpenRun?.Close();
    }

    sealed class Scan(Station station, AntiVirusWindow view) : ProgramRun(station)
    {
        int virus = station.Machine.Virus;

        public override float Period { get; } = SoftwareTimes.SecondsPerVirus(station.Machine);

        public override bool RunsUnseen => true;

        protected internal override void Draw() => view.ShowCounters(virus);

        protected internal override IEnumerable<Wait> Step()
        {
            // With 2 viruses the first step stores 1, and the second stores 0 and closes at once.
            // A machine that starts at 0 skips the removal and closes on its first step.
            if (virus > 0)
                Station.Machine.Virus = --virus;
            if (virus == 0)
                Close();
            yield break;
        }
    }
}
