using System.Diagnostics;
using System.Reflection;

namespace TovikCafe.Online.Tests;

/// <summary>Each end of our protocol against the reference Socket.IO library, which ./test.sh installs in Peers.</summary>
public sealed class PeerTests : IDisposable
{
    static readonly string Peers = typeof(PeerTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "Peers").Value!;

    Process? peer;

    public void Dispose()
    {
        peer?.Kill();
        peer?.Dispose();
    }

    [Fact]
    public async Task Our_client_uploads_to_their_server_and_downloads_the_same_record()
    {
        using var first = new AppRig(endpoint: await StartServer());
        first.SignIn();
        Assert.Equal(123, first.Player.coin);
        Records.Filled(first.Player).nick = "Zé";

        using var second = first.Restart();
        second.SignIn();
        Records.AssertSame(first.Player, second.Player);
    }

    [Theory]
    [InlineData("disconnect")]
    [InlineData("disconnectplayer")]
    [InlineData("closeTransport")]
    [InlineData("die")]
    public async Task Our_client_notices_their_server_hanging_up(string how)
    {
        using var rig = new AppRig(endpoint: await StartServer());
        rig.SignIn();
        peer!.StandardInput.WriteLine(how);

        // Time stands still, so that no ping finds out in the socket's place.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            rig.Step(elapsed: 0);
            return rig.Sees("Falha na conexão, deseja tentar conectar novamente?");
        }, TimeSpan.FromSeconds(15)));
    }

    [Fact]
    public async Task Their_client_logs_in_saves_and_buys_on_our_server_and_notices_it_stopping()
    {
        var folder = Directory.CreateTempSubdirectory("tovik-");
        using (var server = new EmbeddedServer(new ServerOptions(folder.FullName, AppRig.Token, "1.0.0")))
        {
            Start("client.js", server.Endpoint.ToString(), AppRig.Token);
            Assert.Equal("ready", await NextLine());
        }

        Assert.Equal("hung up", await NextLine());
        folder.Delete(recursive: true);
    }

    void Start(params string[] arguments) => peer = Process.Start(new ProcessStartInfo("node", arguments)
    {
        WorkingDirectory = Peers,
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    });

    async Task<Uri> StartServer()
    {
        Start("server.js", AppRig.Token);
        return new Uri($"http://127.0.0.1:{await NextLine()}");
    }

    async Task<string> NextLine() =>
        await peer!.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)) ?? throw new InvalidOperationException(peer.StandardError.ReadToEnd());
}
