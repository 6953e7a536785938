using TovikCafe;
using TovikCafe.App;
using TovikCafe.Art;
using TovikCafe.Desktop;
using TovikCafe.Desktop.Host;
using TovikCafe.Rules;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine(Settings.Help);
    return 0;
}

try
{
    Play(new Settings(args, Path.Combine(AppContext.BaseDirectory, "appsettings.json"), Environment.GetEnvironmentVariable, Console.Error));
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void Play(Settings settings)
{
    Directory.CreateDirectory(settings.DataDirectory);
    var log = new Log();
    log.Written += new LogFile(Path.Combine(settings.DataDirectory, "log.txt")).Write;

    using var display = Display.Open(log);
    var stage = new Stage(ArtLibrary.Create(), new Preferences(log, Path.Combine(settings.DataDirectory, "preferences.json")), log);
    display.SetIcon(stage.Resources.Sprite("Game/Ui/appIcon"));

    var offline = new Offline();
    stage.Load(() => new Game(stage, new AppServices(new Player { nick = "Tovik", coin = 5000 }, new Dice(Random.Shared.Next()), offline, offline, offline)));
    new WindowHost(display, stage).Run();
}

/// <summary>The application's services while there is no server.</summary>
sealed class Offline : ISaver, IAdverts, IPurchases
{
    public void saveGame() { }

    public bool getRewardStatus() => false;

    public void startReward(RewardOption option) { }

    public bool getIntersticialStatus() => false;

    public IEnumerable<Wait> startIntersticial() => [];

    public string[] getPricePurchasing() => [.. Enumerable.Repeat("...", 8)];

    public void buyCoin(int item) { }

    public void newReview() { }
}
