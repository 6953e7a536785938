using System.Net.WebSockets;
using System.Text;

namespace TovikCafe.Online.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    const string Login = """42["login",{"idplaygames":"a","iddispositivo":"a"}]""";

    readonly string folder = Directory.CreateTempSubdirectory("tovik-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_whole_record_comes_back_after_a_restart_by_either_way_of_signing_in()
    {
        using var first = new AppRig();
        first.SignIn();
        Assert.Equal(5000, first.Player.coin);
        var player = Records.Filled(first.Player);
        (player.nick, player.avatar, player.coin, player.xp, player.allStars, player.countStarts, player.shopBuy, player.time, player.day) =
            ("Zé", 3, -1, 2, 3, 4, 1, 6, 7);

        using var second = first.Restart();
        second.SignIn("PERFIL DE JOGADOR");
        Records.AssertSame(player, second.Player);
    }

    [Fact]
    public async Task Nothing_is_answered_or_stored_before_a_login()
    {
        using var server = Start();
        using var client = await Join(server);
        await Send(client, """42["getPing"]""", """42["sendSaveGeneral",{"id":1,"data":"1"}]""",
            """42["sendGetSave",{"data":"1"}]""", Login, """42["sendGetSave",{"data":"1"}]""");
        Assert.StartsWith("""42["login",{"return":0,"coin":5000""", await Next(client));
        Assert.Equal("""42["savegeneral",{"result":1,"id":1,"data":null}]""", await Next(client));
    }

    [Fact]
    public async Task A_bad_message_closes_that_connection_only()
    {
        string[] faults =
        [
            "hello", "42{", "42[]", "42[7]", """42["sendSaveBasic",{"coin":1}]""", """42["sendSaveGeneral",{"id":1,"data":null}]""", """42["sendGetSave"]""",
            """42["\ud800"]""", $$"""42["sendSaveGeneral",{"id":1,"data":"{{new string('1', 1_000_000)}}"}]""",
        ];
        List<string> reports = [];
        using var server = Start(report: reports.Add);
        using var bystander = await Join(server, Login);
        foreach (var fault in faults)
        {
            using var client = await Join(server, Login);
            await Assert.ThrowsAsync<WebSocketException>(async () =>
            {
                await Send(client, fault);
                await Next(client);
            });
        }

        Assert.Equal(faults.Length, reports.Count);
        await Send(bystander, """42["sendGetSave",{"data":"1"}]""");
        Assert.EndsWith("\"data\":null}]", await Next(bystander));
    }

    [Fact]
    public async Task A_damaged_database_is_named_and_left_as_it_is()
    {
        using (var server = Start())
            (await Join(server, Login)).Dispose();
        var file = Path.Combine(folder, "cafe.db");
        var sound = File.ReadAllBytes(file);
        byte[] Replacing(string text, string by) => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(sound).Replace(text, by));
        byte[][] damaged =
        [
            [.. "not a database, whatever it says"u8], sound[..6000], [.. sound[..4096], .. Enumerable.Repeat((byte)0xAB, sound.Length - 4096)],
            Replacing("coin", "cojn"), Replacing(":5000", ":5x00"),
        ];
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(file, bytes);
            Assert.Contains("cafe.db is damaged", Assert.Throws<ServerStartException>(() => Start()).Message);
            Assert.Equal(bytes, File.ReadAllBytes(file));
        }
    }

    [Fact]
    public void A_folder_in_use_an_unwritable_one_and_a_busy_port_each_say_so()
    {
        using var held = new FolderLock(folder);
        Assert.Contains("already running", Assert.Throws<ServerStartException>(() => new FolderLock(folder)).Message);
        Assert.Contains("can't be written", Assert.Throws<ServerStartException>(() => new FolderLock(Path.Combine(folder, "cafe.lock", "below"))).Message);

        using var server = Start();
        Assert.Contains("not free", Assert.Throws<ServerStartException>(() => Start(server.Endpoint.Port)).Message);
    }

    static async Task<ClientWebSocket> Join(EmbeddedServer server, params string[] questions)
    {
        var client = new ClientWebSocket { Options = { Proxy = null } };
        await client.ConnectAsync(new Uri($"ws://{server.Endpoint.Authority}/socket.io/?EIO=4&transport=websocket&token={AppRig.Token}"), default);
        await Send(client, ["40", .. questions]);

        // The server opens, accepts the namespace and gives its version before it answers.
        for (var packet = 0; packet < 3 + questions.Length; packet++)
            await Next(client);
        return client;
    }

    static async Task Send(ClientWebSocket client, params string[] packets)
    {
        foreach (var packet in packets)
            await client.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    static async Task<string> Next(ClientWebSocket client)
    {
        var buffer = new byte[4096];
        var received = await client.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        return received.MessageType == WebSocketMessageType.Close ? throw new WebSocketException() : Encoding.UTF8.GetString(buffer, 0, received.Count);
    }

    EmbeddedServer Start(int port = 0, Action<string>? report = null) => new(new ServerOptions(folder, AppRig.Token, "1.0.0", port, report));
}
