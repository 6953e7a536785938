namespace TovikCafe.Software;

/// <summary>The seconds that a game waits between looks at its buttons and its clock, and between moves.</summary>
readonly record struct Pace(float Poll, float Move);

enum RunOption
{
    None,
    Restart,
    Close,
}

/// <summary>Steps a game's rules at its pace, slowed by the station's frame rate, and has its field drawn.</summary>
sealed class MiniGameRun<TRules> : ProgramRun where TRules : MiniGame
{
    const float FullFps = 60;

    readonly PlayField<TRules> field;
    readonly StepClock clock;
    readonly HighScores scores;
    readonly Action<TRules, float> onFrame;

    public MiniGameRun(Station station, TRules rules, PlayField<TRules> field, Pace pace, HighScores scores, Action<TRules, float> onFrame) : base(station)
    {
        (Rules, this.field, this.scores, this.onFrame) = (rules, field, scores, onFrame);
        (Period, clock) = (pace.Poll, new StepClock(pace.Move));
    }

    public TRules Rules { get; }

    public override float Period { get; }

    /// <summary>What the player has asked for with a button; it is done at the next step.</summary>
    public RunOption Option { get; set; }

    protected internal override void Draw() => field.Show(Rules, scores.Record(Program.Id));

    protected internal override IEnumerable<Wait> Step()
    {
        (var option, Option) = (Option, RunOption.None);
        if (option == RunOption.Close)
            Close();
        else if (option == RunOption.Restart)
            Restart();
        else if (!Rules.IsOver)
            return Play();
        return [];
    }

    protected internal override void Pause()
    {
        Option = RunOption.None;
        clock.Stop();
    }

    protected internal override void OnFrame(float elapsed)
    {
        clock.Advance(elapsed);
        if (clock.boolGameOn && !Rules.IsOver)
            onFrame(Rules, elapsed);
    }

    void Restart()
    {
        Rules.Restart();
        Rules.Resume();
        Draw();
    }

    IEnumerable<Wait> Play()
    {
        if (!clock.boolGameOn)
        {
            clock.boolGameOn = true;
            Rules.Resume();
            Draw();
        }

        if (!clock.IsDue)
            yield break;

        Rules.BeginStep();
        if (Rules.StepLags && Station.State.Performance.Fps is var fps && fps < FullFps)
        {
            Draw();
            yield return Wait.Seconds((FullFps - fps) / FullFps);
        }

        Rules.FinishStep();
        clock.Restart();
        if (IsInFront)
            Draw();
    }
}
