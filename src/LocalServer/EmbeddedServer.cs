using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TovikCafe.LocalServer;

/// <param name="Port">0 takes any free port.</param>
/// <param name="Report">Told, on any thread, why a connection was closed, or why the cafe's copy was not renewed.</param>
public sealed record ServerOptions(string DataDirectory, string Token, string Version, int Port = 0, Action<string>? Report = null);

/// <summary>Why the server can't start, in words for the player.</summary>
/// <param name="told">The same in the game's language, for the message box.</param>
public class ServerStartException(string message, string told, Exception? cause = null) : Exception(message, cause)
{
    public string Told => told;
}

/// <summary>The game server that runs inside the game, on loopback, and keeps cafes in a folder.</summary>
public sealed class EmbeddedServer : IDisposable
{
    readonly ServerOptions options;
    readonly CafeStore store;
    readonly WebApplication web;

    /// <exception cref="ServerStartException">The folder, the database or the port can't be used.</exception>
    /// <exception cref="DamagedCafeException">The cafe can't be read, and is left as it is.</exception>
    public EmbeddedServer(ServerOptions options)
    {
        this.options = options;
        store = new CafeStore(options.DataDirectory, options.Report);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        web = builder.Build();
        web.UseWebSockets();
        web.Run(Serve);
        try
        {
            web.Start();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            Dispose();
            throw new ServerStartException(
                $"Port {options.Port} is not free. Choose another with --Server:Port.",
                $"A porta {options.Port} já está em uso por outro programa.\n\nEscolha outra com --Server:Port.", error);
        }

        Endpoint = new Uri(web.Urls.Single());
    }

    public Uri Endpoint { get; }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await web.StopAsync();
            await web.DisposeAsync();
        }).Wait();
        store.Dispose();
    }

    async Task Serve(HttpContext http)
    {
        var request = http.Request;
        if (!request.Path.StartsWithSegments("/socket.io") || request.Query["EIO"] != "4" || !http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        else if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(request.Query["token"].ToString()), Encoding.UTF8.GetBytes(options.Token)))
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            using var connection = new SocketIoConnection(socket, new PlayerSession(store, options.Version), options.Report);
            await connection.Run(web.Lifetime.ApplicationStopping);
        }
    }

    /// <summary>Leaves Ctrl+C to the game, which has to save before its server stops.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
