using System.Collections.Concurrent;
using TovikCafe.LocalServer;
using TovikCafe.Online;

namespace TovikCafe.Harness;

/// <summary>The whole application on a headless host, from its splash on, against the embedded server in a temporary folder.</summary>
public sealed class AppRig : HeadlessHost, IDisposable
{
    public const string Token = "test-token";

    /// <summary>The one point that signs in, reconnects, creates and enters.</summary>
    public static readonly Vector2 WayIn = new(0, -260);

    readonly Uri? otherServer;

    // What the embedded server tells, on its own threads, of why it closed a connection or did not store something.
    readonly ConcurrentQueue<string> serverSaid = new();
    EmbeddedServer? server;
    PatientSocket? socket;

    /// <param name="endpoint">Another server to play against; the embedded one is started unless this is given.</param>
    /// <param name="deviceId">What the server knows the player by; the real game's is "local".</param>
    public AppRig(Dice? dice = null, Uri? endpoint = null, string? dataDirectory = null, string deviceId = "test-device")
    {
        var settings = new AppSettings();
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tovik-").FullName;
        server = endpoint is null ? new EmbeddedServer(new ServerOptions(DataDirectory, Token, settings.Version, Report: serverSaid.Enqueue)) : null;
        otherServer = endpoint;
        var address = endpoint ?? server!.Endpoint;

        var platform = LocalPlatform.Create(Stage, deviceId, () => socket = new PatientSocket(new SocketIoSocket(address, Token, server?.PrivateSocket), Stage),
            serverInGame: server is not null);
        App = new Admob(Stage, settings, platform, dice ?? new Dice(seed: 1));
        App.Loaded += () =>
        {
            if (server?.KeepCopy() is { } notKept)
                App.TellCopyNotKept(notKept);
        };
        Stepped += _ => ThrowIfTheServerHungUp();
        App.Start();
        Step();
    }

    public string DataDirectory { get; }

    /// <summary>Where the embedded server listens, for a test that plays another program on the same machine.</summary>
    public Uri? Endpoint => server?.Endpoint;

    public Admob App { get; }

    /// <summary>What the embedded server has told, which the real game writes into its log: why it closed a connection, say.</summary>
    public IEnumerable<string> ServerReports => serverSaid;

    public Player Player => App.playerObj;

    public Game Game => (Game)Stage.Scene!;

    /// <summary>Signs in and waits for the create panel or the enter panel.</summary>
    public void SignIn(string button = "NESTE COMPUTADOR")
    {
        WaitUntil(() => CanPress(button));
        Click(button);
        WaitForMenu();
    }

    public void WaitForMenu() => WaitUntil(() => Sees("CRIAR") || Sees("ENTRAR"));

    /// <summary>From the splash into the game scene, as a new player under this nickname or as a returning one.</summary>
    /// <param name="arrange">Sets the cafe up before the game scene starts.</param>
    public AppRig Play(string nick = "Tovik", Action<Cafe>? arrange = null)
    {
        SignIn();
        arrange?.Invoke(new Cafe(Player));
        if (Sees("CRIAR"))
            Type(nick);
        Enter();
        return this;
    }

    /// <summary>Presses the panel's button and waits for the game scene.</summary>
    public void Enter()
    {
        Click(WayIn);
        WaitUntil(() => Stage.Scene is Game, atMostSeconds: 5);
    }

    /// <summary>Takes the embedded server away from under the game, and waits for the game to notice.</summary>
    public void StopServer()
    {
        StopEmbeddedServer();
        WaitUntil(() => Sees("TENTAR NOVAMENTE"));
    }

    /// <summary>Drops a logged-in connection, and leaves the server running. The game notices in its next frame.</summary>
    public void CutConnection() => socket!.Cut();

    /// <inheritdoc cref="PatientSocket.PassOnly"/>
    public void PassOnly(int uploads) => socket!.PassOnly(uploads);

    /// <summary>The uploads that the game has made since <see cref="PassOnly"/>.</summary>
    public int Uploads => socket!.Uploads;

    /// <inheritdoc cref="PatientSocket.HeldForStores"/>
    public TimeSpan HeldForStores => socket!.HeldForStores;

    /// <summary>Ends the application as a kill does: nothing more is sent, and the server stops. The folder stays.</summary>
    public void Kill()
    {
        socket!.Dispose();
        StopEmbeddedServer();
    }

    /// <summary>Ends the application as closing its window does.</summary>
    public void Quit()
    {
        App.Stop();
        StopEmbeddedServer();
    }

    /// <summary>Quits, and starts a new application on the same folder. It is at its splash.</summary>
    public AppRig Restart()
    {
        Quit();
        return new AppRig(endpoint: otherServer, dataDirectory: DataDirectory);
    }

    // Forgotten first, so that the connections that stopping it ends are not taken for its hanging up.
    void StopEmbeddedServer()
    {
        var stopping = server;
        server = null;
        stopping?.Dispose();
    }

    /// <summary>
    /// The game's own server ends the game's connection only when it refuses what the game sent, which the game could then never save.
    /// A test that means to end one cuts it from the game's side, or stops the server.
    /// </summary>
    void ThrowIfTheServerHungUp()
    {
        if (server is not null && socket is { WasDropped: true })
        {
            throw new InvalidOperationException(serverSaid.IsEmpty
                ? "The game's own server ended the game's connection, and told no reason."
                : $"The game's own server ended the game's connection. It said: {string.Join(" ", serverSaid)}");
        }
    }

    public void Dispose()
    {
        Quit();
        if (Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }
}
