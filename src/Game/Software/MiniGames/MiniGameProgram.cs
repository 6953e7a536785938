namespace TovikCafe.Software;

/// <summary>What the three games have in common: the menu, the score page, and the buttons on the field.</summary>
abstract class MiniGameProgram<TRules> : StationProgram where TRules : MiniGame
{
    readonly MiniGameWindow window;

    protected MiniGameProgram(ProgramRunner runner, Winnings winnings, PlayField<TRules> field, Pace pace)
        : base(runner, new MiniGameWindow(field.Style, field))
    {
        (window, Field) = ((MiniGameWindow)Window, field);
        window.Play.Clicked += () => Start(station => new MiniGameRun<TRules>(station, winnings.From(NewRules(), Id), field, pace, winnings.Scores, OnFrame));
        window.Scores.Clicked += () => window.ShowScores(winnings.Scores);
        window.Back.Clicked += window.ShowTitle;
        window.Quit.Clicked += Exit;

        field.GameOver.Again.Clicked += () => Run?.Option = RunOption.Restart;
        field.GameOver.ToMenu.Clicked += () => Run?.Option = RunOption.Close;
        field.Leave.Clicked += () => Run?.Option = RunOption.Close;
    }

    protected PlayField<TRules> Field { get; }

    /// <summary>The game being played on the open station.</summary>
    protected TRules? Rules => Run?.Rules;

    MiniGameRun<TRules>? Run => (MiniGameRun<TRules>?)OpenRun;

    protected internal override void DrawFirstPage(Station station) => window.ShowTitle();

    protected abstract TRules NewRules();

    /// <summary>Called in every frame of play.</summary>
    protected virtual void OnFrame(TRules rules, float elapsed)
    {
    }
}
