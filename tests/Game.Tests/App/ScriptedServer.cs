/*
 * Stands in for the game server within the process. The application gets its sockets from
 * NewSocket; Connect greets it with the version, and Emit hands the event to Answer, which logs it
 * in Sent and replies through Received before Emit returns. Uploads are logged but neither stored
 * nor acknowledged, so Sections holds what the test put there. Say sends an event of the test's
 * choice through the newest socket, and so needs one to exist.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using TovikCafe.Online;

namespace TovikCafe.Tests.App;

/// <summary>A game server with no network: it answers at once, with whatever the test has put in it.</summary>
sealed class ScriptedServer
{
    public string Version { get; set; } = "1.0.2";

    public JsonNode Account { get; } = JsonNode.Parse("""
        { "return": 0, "coin": 5000, "nick": "Ana", "avatar": 2, "xp": 0, "allstars": 0, "countstars": 0, "time": 0, "day": 0, "shopnvl": 0 }
        """)!;

    /// <summary>
    /// Keyed by section id. A value can take any shape that serializes to JSON, and a missing id is
    /// answered with null data.
    /// </summary>
    public Dictionary<int, object> Sections { get; } = [];

    /// <summary>The events that get no answer.</summary>
    public HashSet<string> Ignored { get; } = [];

    public List<(string Name, JsonNode? Argument)> Sent { get; } = [];

    public List<Socket> Sockets { get; } = [];

    /// <summary>The uploads so far: "basic", or a section's id.</summary>
    public IEnumerable<string> Uploads => Sent.Where(sent => sent.Name.StartsWith("sendSave")).Select(sent => sent.Argument!["id"]?.ToString() ?? "basic");

    public IEnumerable<string> ArgumentsOf(string name) => Sent.Where(sent => sent.Name == name).Select(sent => sent.Argument?.ToJsonString() ?? "");

    public ISocket NewSocket()
    {
        Sockets.Add(new Socket(this));
        return Sockets[^1];
    }

    public void Say(string name, object? argument = null) => Sockets[^1].Say(name, argument);

    void Answer(string name, JsonNode? argument)
    {
        Sent.Add((name, argument));
        // An ignored event is already in Sent; the empty name matches no case, so it gets no
        // reply.
        switch (Ignored.Contains(name) ? "" : name)
        {
            case "login": Say("login", Account); break;
            case "getPing": Say("returnPing"); break;
            case "sendGetSave":
                var id = int.Parse(argument!["data"]!.GetValue<string>());
                Say("savegeneral", new { result = "1", id, data = Sections.GetValueOrDefault(id) });
                break;
        }
    }

    public sealed class Socket(ScriptedServer server) : ISocket
    {
        public event Action<string, JsonElement>? Received;

        public event Action? Lost;

        public bool IsClosed { get; private set; }

        public void Connect() => Say("conected", new { versionapk = server.Version });

        /// <summary>
        /// Turning the argument into JSON here fixes it as it was when sent, whatever the test
        /// changes later.
        /// </summary>
        public void Emit(string name, object? argument = null) => server.Answer(name, JsonSerializer.SerializeToNode(argument));

        public void Say(string name, object? argument) => Received?.Invoke(name, JsonSerializer.SerializeToElement(argument));

        // A real socket reports its own closing too.
        public void Dispose()
        {
            IsClosed = true;
            Lost?.Invoke();
        }
    }
}
