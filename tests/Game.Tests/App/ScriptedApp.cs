/*
 * Builds the application on a headless stage and leads it on in steps: SignIn taps the start
 * button, Booted waits for the login and the sections, AtMenu for the menu and InGame for the game
 * scene. AtMenu boots first if needed and InGame goes through AtMenu, so a test calls just the
 * furthest step it needs.
 */
using TovikCafe.App;
using TovikCafe.Online;

namespace TovikCafe.Tests.App;

/// <summary>The application with the local services, some of them swapped, and a server that the test controls.</summary>
sealed class ScriptedApp : HeadlessHost
{
    /// <summary>
    /// swap receives the finished local platform and returns the one to use. The fixed seed makes
    /// the dice repeat from run to run.
    /// </summary>
    public ScriptedApp(Func<Platform, Platform>? swap = null)
    {
        var platform = LocalPlatform.Create(Stage, "device", Server.NewSocket);
        App = new Admob(Stage, new AppSettings { Version = "1.0.2" }, swap?.Invoke(platform) ?? platform, new Dice(seed: 1));
        App.Start();
        Step();
    }

    public ScriptedServer Server { get; } = new();

    public Admob App { get; }

    public Player Player => App.playerObj;

    public Game Game => (Game)Stage.Scene!;

    public void SignIn(string button = "NESTE COMPUTADOR")
    {
        WaitUntil(() => CanPress(button));
        Tap(PointOf(button));
    }

    public ScriptedApp Booted()
    {
        SignIn();
        WaitUntil(() => App.boolInitGame);
        // Drops the login and the section requests, so that Sent holds what the test causes.
        Server.Sent.Clear();
        return this;
    }

    public ScriptedApp AtMenu()
    {
        if (!App.boolInitGame)
            Booted();
        WaitUntil(() => Sees("CRIAR") || Sees("ENTRAR"));
        return this;
    }

    public ScriptedApp InGame()
    {
        AtMenu().Click(AppRig.WayIn);
        WaitUntil(() => Stage.Scene is Game);
        return this;
    }

    public double SecondsUntil(Func<bool> condition)
    {
        var start = Stage.Time;
        WaitUntil(condition, atMostSeconds: 300);
        return Stage.Time - start;
    }

    public void LoseConnection()
    {
        Server.Say("disconnectplayer");
        Step();
    }

    public static string TextOf(SaveSection section) => string.Join(',', SaveFormat.Compress(new SaveFormat("TovikCafe").ObjectToByteArray(section)));
}
