namespace TovikCafe.App;

/// <summary>
/// A game scene that nobody sees, run during sign-in. It tells the window which pictures to paint ahead,
/// and opens each panel once so that the graphics driver has its shaders ready for the real thing.
/// </summary>
public sealed class Rehearsal : ISaver
{
    /// <summary>A stage that quits when it is through. It touches nothing of the application, so any thread may build it.</summary>
    public static Stage OfGame(Resources resources, AppServices app)
    {
        var log = new Log();
        var stage = new Stage(resources, new Preferences(log), log);
        stage.Load(() => new Game(stage, app with { playerObj = new Player(), Dice = new Dice(seed: 0), Saver = new Rehearsal() }));
        stage.Step();
        stage.Sequences.Start(OpenEveryPanel((Game)stage.Scene!));
        return stage;
    }

    void ISaver.saveGame()
    {
    }

    static IEnumerable<Wait> OpenEveryPanel(Game game)
    {
        Panel[] panels = [.. game.Root.Tree().OfType<Panel>()];
        foreach (var panel in panels)
        {
            panels.ShowOnly(null);
            game.Panels.PopIn(panel);
            yield return Wait.Seconds(0.25f);
        }

        game.Stage.Quit();
    }
}
