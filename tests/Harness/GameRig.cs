namespace TovikCafe.Harness;

/// <summary>The real game scene on a headless host, with no server behind it.</summary>
public sealed class GameRig : HeadlessHost
{
    /// <param name="arrange">Sets the cafe up before the scene starts; it begins as <see cref="SampleCafe.Empty"/>.</param>
    /// <param name="dice">The game's chance; a fixed seed unless given.</param>
    public GameRig(Action<Cafe>? arrange = null, Dice? dice = null)
    {
        var cafe = SampleCafe.Empty();
        arrange?.Invoke(cafe);
        App = new StandInApp(() => Game.Grants);
        Services = new AppServices(cafe.Player, dice ?? new Dice(seed: 1), App, App, App);
        Restart();
    }

    public Cafe Cafe => Game.Cafe;

    public Player Player => Cafe.Player;

    public StandInApp App { get; }

    public Game Game => (Game)Stage.Scene!;

    AppServices Services { get; }

    /// <summary>Starts a fresh game scene on the same record.</summary>
    public void Restart()
    {
        Stage.Load(() => new Game(Stage, Services));
        Step();
    }
}
