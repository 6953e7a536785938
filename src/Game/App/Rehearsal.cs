namespace TovikCafe.App;

/// <summary>A game scene that is built only to learn which pictures it shows, and how large, before the real one starts.</summary>
public sealed class Rehearsal : ISaver
{
    /// <summary>Touches nothing of the running application, so it may be called on any thread.</summary>
    public static Node OfGame(Resources resources, AppServices app)
    {
        var log = new Log();
        var stage = new Stage(resources, new Preferences(log), log);
        stage.Load(() => new Game(stage, app with { playerObj = new Player(), Dice = new Dice(seed: 0), Saver = new Rehearsal() }));
        stage.Step();
        return stage.Root;
    }

    void ISaver.saveGame()
    {
    }
}
