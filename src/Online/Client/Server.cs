using System.Text.Json;

namespace TovikCafe.Online;

/// <summary>One connection to the game server: logs in, pings, reports errors, and raises what the server says on the game's thread.</summary>
public sealed class Server : IDisposable
{
    const float PingPeriod = 5;
    const float ErrorWindow = 100;

    readonly ISocket socketReference;
    readonly Stage stage;
    readonly string version;
    readonly PlayerLogin identity;
    byte ping;
    float timePing;
    float timeError = ErrorWindow;
    bool ended;

    // Both are written on the socket's thread, because the game's thread stands still in Drain.
    int pingsInFlight;
    volatile bool hungUp;

    public Server(ISocket socket, Stage stage, string version, PlayerLogin identity)
    {
        (socketReference, this.stage, this.version, this.identity) = (socket, stage, version, identity);
        stage.Updated += Update;
        stage.Log.Written += HandleLog;
        socket.Lost += () =>
        {
            hungUp = true;
            stage.Post(() => Dispatch("disconnect", default));
        };
        socket.Received += (name, json) =>
        {
            if (name == "returnPing")
                Interlocked.Decrement(ref pingsInFlight);
            stage.Post(() => Dispatch(name, json));
        };
    }

    /// <summary>The server wants another version of the game.</summary>
    public event Action? Outdated;

    /// <summary>The login was refused, with this message for the player.</summary>
    public event Action<string>? Refused;

    public event Action<PlayerBasic>? LoggedIn;

    /// <summary>A section's id and the items of its text.</summary>
    public event Action<int, string[]>? SectionArrived;

    /// <summary>A purchase's product id, and whether the server accepted it.</summary>
    public event Action<string, bool>? PurchaseAnswered;

    /// <summary>The game's own server has stored a whole pass (null), or says why its disk refused one, which it then holds none of.</summary>
    public event Action<Unsaved?>? PassAnswered;

    /// <summary>Pings are going unanswered; true once four or more have.</summary>
    public event Action<bool>? Silent;

    public event Action? PingAnswered;

    public event Action? Lost;

    /// <summary>Whether the login has succeeded.</summary>
    public bool connect { get; private set; }

    public void Connect() => socketReference.Connect();

    public void sendBasic(PlayerBasic basic) => socketReference.Emit("sendSaveBasic", basic);

    public void sendSave(SaveSectionId option, byte[] data) => socketReference.Emit("sendSaveGeneral", new PlayerSave((int)option, string.Join(',', data)));

    /// <summary>A whole save pass in one event, for a server that stores it as one write.</summary>
    internal void sendPass(IEnumerable<Upload> pass) => socketReference.Emit("sendSavePass", new PlayerPass(
        pass.Select(upload => upload.Basic).SingleOrDefault(basic => basic is not null),
        [.. pass.Where(upload => upload.Section is not null).Select(upload => new PlayerSave(upload.Group, string.Join(',', upload.Data)))]));

    public void sendGetSave(SaveSectionId option) => socketReference.Emit("sendGetSave", new PlayerAux($"{(int)option}"));

    public void sendAuthShop(string id, string token) => socketReference.Emit("sendAuthShop", new PlayerBuy(id, token));

    public void sendAds() => socketReference.Emit("sendAds");

    /// <summary>Blocks until the server has taken everything sent so far. Uploads get no answer, but a ping behind them does.</summary>
    public void Drain(TimeSpan atMost)
    {
        SendPing();
        SpinWait.SpinUntil(() => hungUp || Volatile.Read(ref pingsInFlight) <= 0, atMost);
    }

    /// <summary>Closes the connection. Nothing more is raised, not even for events that have already arrived.</summary>
    public void Dispose()
    {
        ended = true;
        stage.Updated -= Update;
        stage.Log.Written -= HandleLog;
        socketReference.Dispose();
    }

    void Dispatch(string name, JsonElement json)
    {
        if (ended)
            return;

        try
        {
            switch (name)
            {
                case "conected": conected(new Reply(json)); break;
                case "login": login(new Reply(json)); break;
                case "savegeneral": getSave(new Reply(json)); break;
                case "returnshop": returnAuthShop(new Reply(json)); break;
                case "savepass": passAnswered(new Reply(json)); break;
                case "returnPing": returnPing(); break;
                case "disconnect" or "disconnectplayer": Lost?.Invoke(); break;
            }
        }
        catch (InvalidDataException fault)
        {
            stage.Log.Error($"The server's \"{name}\" was refused: {fault.Message}");
        }
    }

    void conected(Reply notice)
    {
        if (notice.Text("versionapk", without: "\".,") == version.Replace(".", "").Replace(",", ""))
            socketReference.Emit("login", identity);
        else
            Outdated?.Invoke();
    }

    void login(Reply reply)
    {
        if (LoginReturnCode.MessageFor(reply.Text("return")) is { } message)
        {
            Refused?.Invoke(message);
            return;
        }

        var basic = new PlayerBasic(
            coin: reply.Number("coin"), nick: reply.Text("nick", without: "\"^"), avatar: reply.Byte("avatar"),
            xp: reply.Number("xp"), allStars: reply.Number("allstars"), countStarts: reply.Number("countstars"),
            time: reply.Number("time"), day: reply.Number("day"), shopBuy: reply.Number("shopnvl"));
        LoggedIn?.Invoke(basic);
        connect = true;
    }

    void getSave(Reply reply)
    {
        if (reply.Text("result") == "0")
            socketReference.Emit("disconnect");
        else
            SectionArrived?.Invoke(reply.Number("id"), reply.Text("data", without: "\".[]").Split(','));
    }

    void returnAuthShop(Reply reply)
    {
        var accepted = reply.Text("result") == "1";
        PurchaseAnswered?.Invoke(accepted ? reply.Text("id") : "", accepted);
    }

    // The answer to nearly every move, so it is read without a text being made of it.
    void passAnswered(Reply reply) => PassAnswered?.Invoke(reply.Is("result", 1) ? null : reply.Text("failure") switch
    {
        "full" => Unsaved.DiskFull,
        "unwritable" => Unsaved.Unwritable,
        "inuse" => Unsaved.InUse,
        _ => Unsaved.Refused,
    });

    void returnPing()
    {
        ping = 0;
        PingAnswered?.Invoke();
    }

    void Update(float elapsed)
    {
        if (timeError < ErrorWindow)
            timeError += elapsed;
        if (!connect || (timePing += elapsed) <= PingPeriod)
            return;

        timePing = 0;
        ping++;
        SendPing();
        if (ping >= 2)
            Silent?.Invoke(ping >= 4);
    }

    void SendPing()
    {
        Interlocked.Increment(ref pingsInFlight);
        socketReference.Emit("getPing");
    }

    void HandleLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info || timeError < ErrorWindow)
            return;

        timeError = 0;
        if (connect)
            socketReference.Emit("sendLogErro", new LogData(entry.Message, entry.StackTrace));
    }
}
