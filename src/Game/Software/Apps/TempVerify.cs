/*
 * Start opens a Monitoring run, which each second takes the station's Performance, shakes every
 * figure a little with the dice and gives the result to the window. The window's summary panel is
 * handed to the station screen in the constructor and so lives outside the window. Stop only sets
 * a flag, and the run closes itself at its next step instead of taking a reading.
 */
namespace TovikCafe.Software;

/// <summary>Shows a station's loads, temperatures and frame rate once a second.</summary>
sealed class TempVerify : StationProgram<TempVerifyWindow>
{
    readonly StationScreen screen;
    readonly Dice dice;

    public TempVerify(ProgramRunner runner, StationScreen screen, Dice dice) : base(runner, new TempVerifyWindow())
    {
        (this.screen, this.dice) = (screen, dice);
        screen.View.TempSummary.Add(View.Summary);
        View.Start.Clicked += () => buttonsTempVerify(AppButton.Start);
        View.Stop.Clicked += () => buttonsTempVerify(AppButton.Stop);
    }

    void buttonsTempVerify(AppButton option)
    {
        if (option == AppButton.Start)
            Start(station => new Monitoring(station, this));
        else
            (OpenRun as Monitoring)?.byteOptionsTemp = true;
    }

    void Read(Performance now)
    {
        var heat = now.Temperature;
        View.Show(new Readout(
            Sense(now.CpuLoad, heat.Processor), Sense(now.MemoryLoad, heat.Memory), Sense(now.HdLoad, heat.Storage),
            Sense(now.PowerLoad, heat.Supply), Sense(now.VideoLoad, heat.VideoCard), Sense(now.SystemLoad, heat.Motherboard),
            Fps: Math.Max(0, dice.Between(now.Fps - 2, now.Fps + 1))));
        screen.View.ShowTempSummary();
    }

    /// <summary>
    /// Load and degrees are rolled separately and both are cut at 100: a 3 is rolled between 0 and
    /// 7, a 98 between 93 and 102.
    /// </summary>
    Reading Sense(int load, int degrees) => new(Jitter(load), Jitter(degrees));

    /// <summary>Real sensors never hold still, though one that reads nothing does.</summary>
    int Jitter(int value) => value == 0 ? 0 : Math.Min(100, dice.Between(Math.Max(0, value - 5), value + 4));

    sealed class Monitoring(Station station, TempVerify app) : ProgramRun(station)
    {
        /// <summary>The player has asked to stop.</summary>
        public bool byteOptionsTemp { get; set; }

        public override float Period => 1;

        /// <summary>
        /// The default readout is all zeros, which stand until the first step brings a reading.
        /// </summary>
        protected internal override void Draw() => app.View.Show(default);

        protected internal override IEnumerable<Wait> Step()
        {
            if (byteOptionsTemp)
                Close();
            else
                app.Read(Station.State.Performance);
            yield break;
        }
    }
}
