using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Runtime.Versioning;
using System.Text;
using static TovikCafe.Online.Tests.EmbeddedServerTests;

namespace TovikCafe.Online.Tests;

/// <summary>What the server inside the game does with a client that is not the game: a web page, another program, or one that floods it.</summary>
public sealed class StrangerTests : IDisposable
{
    const string Login = """42["login",{"idplaygames":"a","iddispositivo":"a"}]""";
    const string Basic = """{"coin":7,"nick":"Zé","avatar":1,"xp":0,"allStars":0,"countStarts":0,"shopBuy":0,"time":0,"day":0}""";

    readonly string folder = Directory.CreateTempSubdirectory("tovik-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Only_the_token_of_this_start_without_an_origin_is_let_in()
    {
        List<string> tokens = [];
        // An empty token, as --Server:Token= gives, is none: it would let in anyone.
        foreach (var given in new[] { null, "" })
        {
            using var server = new EmbeddedServer(new ServerOptions(folder, given, "1.0.0"));
            tokens.Add(server.Token);
            Assert.Equal(HttpStatusCode.Forbidden, await Knock(server.Endpoint, "zekR5.27"));
            Assert.Equal(HttpStatusCode.Forbidden, await Knock(server.Endpoint, ""));
            Assert.Equal(HttpStatusCode.Forbidden, await Knock(server.Endpoint, server.Token, origin: "http://127.0.0.1"));
            Assert.Equal(HttpStatusCode.SwitchingProtocols, await Knock(server.Endpoint, server.Token));
        }

        Assert.NotEqual(tokens[0], tokens[1]);
        Assert.All(tokens, token => Assert.True(token.Length >= 32));
    }

    [Fact]
    public async Task A_few_clients_are_let_in_at_once_and_one_that_does_not_log_in_is_let_go()
    {
        using var server = new EmbeddedServer(new ServerOptions(folder, AppRig.Token, "1.0.0"));
        using var player = await Join(server, Login);
        List<ClientWebSocket> idle = [];
        for (var more = 1; more < EmbeddedServer.MostClients; more++)
            idle.Add(await Join(server));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Knock(server.Endpoint, AppRig.Token));

        // Those that never logged in are closed; the player plays on, and the places are free again.
        foreach (var stranger in idle)
            await Assert.ThrowsAsync<WebSocketException>(() => Next(stranger));
        Assert.Equal("", await Read(player));
        idle.ForEach(stranger => stranger.Dispose());
        for (var tries = 0; await Knock(server.Endpoint, AppRig.Token) != HttpStatusCode.SwitchingProtocols; tries++)
        {
            Assert.True(tries < 50, "The places of the closed connections are still taken.");
            await Task.Delay(100);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_program_that_holds_every_place_of_the_port_leaves_the_games_own_way_in_free_and_as_guarded()
    {
        using var server = new EmbeddedServer(new ServerOptions(folder, AppRig.Token, "1.0.0"));
        var way = server.PrivateSocket!;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.GetDirectoryName(way)!));

        // Clients with the token in every place of the port, and requests half sent in every connection left, and more.
        List<IDisposable> held = [];
        for (var client = 0; client < EmbeddedServer.MostClients; client++)
            held.Add(await Join(server));
        for (var request = 0; request < 40; request++)
            held.Add(await HalfSent(server.Endpoint));
        Assert.NotEqual(HttpStatusCode.SwitchingProtocols, await Knock(server.Endpoint, AppRig.Token));

        Assert.Equal(HttpStatusCode.SwitchingProtocols, await Knock(server.Endpoint, AppRig.Token, through: way));
        Assert.Equal(HttpStatusCode.Forbidden, await Knock(server.Endpoint, "zekR5.27", through: way));
        Assert.Equal(HttpStatusCode.Forbidden, await Knock(server.Endpoint, AppRig.Token, origin: "http://localhost", through: way));
        held.ForEach(connection => connection.Dispose());

        server.Dispose();
        Assert.False(Directory.Exists(Path.GetDirectoryName(way)));
    }

    [Theory]
    [InlineData("sendSaveBasic", "nick", "null")]
    [InlineData("sendSaveBasic", "time", "1441")]
    [InlineData("sendSaveBasic", "time", "-1")]
    [InlineData("sendSaveBasic", "day", "-1")]
    [InlineData("sendSaveBasic", "countStarts", "-1")]
    [InlineData("sendSaveBasic", "shopBuy", "4")]
    [InlineData("sendSavePass", "time", "99999")]
    [InlineData("sendSaveGeneral", "id", "11")]
    [InlineData("sendSaveGeneral", "id", "-1")]
    [InlineData("sendSaveGeneral", "data", "\"1,256\"")]
    [InlineData("sendSaveGeneral", "data", "\"1,,2\"")]
    [InlineData("sendSaveGeneral", "data", "\"1, 2\"")]
    [InlineData("sendSaveGeneral", "data", "\"-1\"")]
    [InlineData("sendSavePass", "data", "\"x1\"")]
    public async Task A_value_that_the_game_never_writes_closes_the_connection_and_nothing_of_it_is_stored(string upload, string key, string value)
    {
        using var server = new EmbeddedServer(new ServerOptions(folder, AppRig.Token, "1.0.0"));
        using (var client = await Join(server, Login))
        {
            await Assert.ThrowsAsync<WebSocketException>(async () =>
            {
                await Send(client, Packet(upload, key, value), """42["getPing"]""");
                await Next(client);
            });
        }

        using var again = await Join(server);
        await Send(again, Login);
        Assert.Contains("\"coin\":5000", await Next(again));
        Assert.Equal("", await Read(again));
    }

    [Fact]
    public async Task Values_at_the_edges_of_what_the_game_writes_are_stored()
    {
        using var server = new EmbeddedServer(new ServerOptions(folder, AppRig.Token, "1.0.0"));
        using (var client = await Join(server, Login))
        {
            await Send(client, Packet("sendSaveBasic", "time", "1440").Replace("\"coin\":7", "\"coin\":-7").Replace("\"xp\":0", "\"xp\":-600")
                .Replace("\"shopBuy\":0", "\"shopBuy\":3").Replace("\"nick\":\"Zé\"", "\"nick\":\"\"").Replace("\"day\":0", "\"day\":2147483647"),
                Packet("sendSaveGeneral", "data", "\"0,255\""));
            Assert.Equal("0,255", await Read(client));
        }

        using var again = await Join(server);
        await Send(again, Login);
        // A job done badly takes coins and experience away, below zero for a new player. The job roll saves the last tick of a day
        // before it has become the next day's first minute, and the days stop counting at the largest number.
        var login = await Next(again);
        Assert.Contains("\"coin\":-7,\"nick\":\"\",\"avatar\":1,\"xp\":-600", login);
        Assert.Contains("\"time\":1440,\"day\":2147483647,\"shopnvl\":3", login);
    }

    /// <summary>An upload of section 1 and of the basic values, which are good but for the one value given.</summary>
    static string Packet(string upload, string key, string value)
    {
        var section = $$"""{"id":1,"data":"1,2"}""";
        var (basic, part) = key is "id" or "data"
            ? (Basic, section.Replace(key == "id" ? "\"id\":1" : "\"data\":\"1,2\"", $"\"{key}\":{value}"))
            : (System.Text.RegularExpressions.Regex.Replace(Basic, $"\"{key}\":[^,}}]+", $"\"{key}\":{value}"), section);
        return upload switch
        {
            "sendSaveBasic" => $$"""42["sendSaveBasic",{{basic}}]""",
            "sendSaveGeneral" => $$"""42["sendSaveGeneral",{{part}}]""",
            _ => $$"""42["sendSavePass",{"basic":{{basic}},"sections":[{{part}}]}]""",
        };
    }

    /// <summary>Opens a WebSocket as a browser (with an origin) or a program would, and gives the server's answer.</summary>
    /// <param name="through">A Unix domain socket to take instead of the endpoint's port.</param>
    static async Task<HttpStatusCode> Knock(Uri endpoint, string token, string? origin = null, string? through = null)
    {
        using var client = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        using var invoker = new HttpMessageInvoker(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = through is null ? null : async (_, cancel) =>
            {
                var unix = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                await unix.ConnectAsync(new UnixDomainSocketEndPoint(through), cancel);
                return new NetworkStream(unix, ownsSocket: true);
            },
        });
        if (origin is not null)
            client.Options.SetRequestHeader("Origin", origin);
        try
        {
            var address = new Uri($"ws://{endpoint.Authority}/socket.io/?EIO=4&transport=websocket&token={Uri.EscapeDataString(token)}");
            await client.ConnectAsync(address, invoker, default).WaitAsync(TimeSpan.FromSeconds(30));
        }
        catch (Exception error) when (error is WebSocketException or HttpRequestException)
        {
        }

        return client.HttpStatusCode;
    }

    /// <summary>A connection to the port that begins a request and never ends its headers.</summary>
    static async Task<Socket> HalfSent(Uri endpoint)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, endpoint.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET /socket.io/?EIO=4&transport=websocket HTTP/1.1\r\nHost: {endpoint.Authority}\r\n"));
        return socket;
    }
}
