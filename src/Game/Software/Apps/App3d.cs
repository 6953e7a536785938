/*
 * Runs a timed test of three phases and then leaves the scores on the menu page while the run is
 * still open. Step drives it: each call draws the progress and counts one tick, and optionLoad
 * moves on when a phase has had its ticks. Stop and Back share one path, a flag on the open
 * StressTest that the next Step answers by closing.
 */
namespace TovikCafe.Software;

/// <summary>3DVerify: stresses the memory, the graphics and the processor in turn, then shows the machine's scores.</summary>
sealed class App3d : StationProgram<App3dWindow>
{
    public App3d(ProgramRunner runner) : base(runner, new App3dWindow())
    {
        View.Start.Clicked += () => buttonsApp3d(AppButton.Start);
        View.Stop.Clicked += () => buttonsApp3d(AppButton.Stop);
        View.Back.Clicked += () => buttonsApp3d(AppButton.Stop);
    }

    protected internal override void DrawFirstPage(Station station) => View.ShowIntro();

    void buttonsApp3d(AppButton option)
    {
        if (option == AppButton.Start)
            Start(station => new StressTest(station, View));
        else
            (OpenRun as StressTest)?.byteOptions3d = true;
    }

    sealed class StressTest(Station station, App3dWindow view) : ProgramRun(station)
    {
        /// <summary>
        /// Worked out once, as the run is built, so the lengths of the phases hold for the whole
        /// test.
        /// </summary>
        readonly (string Part, float Ticks)[] phases = PhasesOf(SoftwareTimes.Loading(station.Machine, ProgramId.App3d.Item()!));

        /// <summary>The phase in hand; past the last come the scores.</summary>
        int optionLoad;

        int ticksDone;

        /// <summary>The player has asked to stop.</summary>
        public bool byteOptions3d { get; set; }

        public override float Period => 0.1f;

        protected internal override void Draw()
        {
            // Past the last phase there is no entry to read, and the score page is Step's to show.
            if (optionLoad == phases.Length)
                return;

            var (part, ticks) = phases[optionLoad];
            // A phase of no ticks reads 100, which also avoids dividing by zero. At 15 of 30 ticks
            // the figure is 50.
            view.ShowProgress(part, ticks == 0 ? 100 : Numbers.Round(ticksDone * 100 / ticks));
        }

        protected internal override IEnumerable<Wait> Step()
        {
            if (byteOptions3d)
            {
                Close();
            }
            else if (optionLoad == phases.Length)
            {
                // DrawFirstPage puts up the intro, so the scores have to be shown after the first
                // page and not before.
                ShowFirstPage();
                view.ShowScores(BenchmarkScore.Of(Station.Machine));
            }
            else
            {
                Draw();
                // Ticks may be fractional: a phase of 4.5 ends on its fifth step. Even a phase of
                // 0 takes one step, since the count is raised before it is compared.
                if (++ticksDone >= phases[optionLoad].Ticks)
                    (optionLoad, ticksDone) = (optionLoad + 1, 0);
            }

            yield break;
        }

        /// <summary>
        /// Three ticks of 0.1 for each unit of loading time, so a velocity of 10 gives 30 ticks, or
        /// about 3 seconds.
        /// </summary>
        static (string, float)[] PhasesOf(LoadingPhases loading) =>
            [("MEMORIAS", 3 * loading.velocityMemory), ("GPU", 3 * loading.velocityVideo), ("CPU", 3 * loading.velocityCpu)];
    }
}
