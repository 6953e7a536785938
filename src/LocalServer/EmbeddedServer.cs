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
    readonly WebApplication web;

    // Null until the port is open and the cafe has passed its checks; no one can have been told the port before then.
    volatile CafeStore? store;

    /// <exception cref="ServerStartException">The folder, the database or the port can't be used.</exception>
    /// <exception cref="DamagedCafeException">The cafe can't be read, and is left as it is.</exception>
    /// <exception cref="MissingCafeException">The cafe is gone beside a copy of it, which is left as it is.</exception>
    public EmbeddedServer(ServerOptions options)
    {
        this.options = options;

        // The port is opened first, since the cafe's file is written to as soon as it has passed its checks.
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
            throw (error as SocketException ?? error.InnerException as SocketException)?.SocketErrorCode is SocketError.AccessDenied
                ? new ServerStartException(
                    $"Port {options.Port} can't be opened by this user. Choose another above 1023 with --Server:Port.",
                    $"O jogo não tem permissão para abrir a porta {options.Port}.\n\nEscolha outra, acima de 1023, com --Server:Port.", error)
                : new ServerStartException(
                    $"Port {options.Port} is not free. Choose another with --Server:Port.",
                    $"A porta {options.Port} já está em uso por outro programa.\n\nEscolha outra com --Server:Port.", error);
        }

        try
        {
            store = new CafeStore(options.DataDirectory, options.Report);
        }
        catch
        {
            Dispose();
            throw;
        }

        Endpoint = new Uri(web.Urls.Single());
    }

    public Uri Endpoint { get; }

    /// <summary>Renews the cafe's copy, now that the game has loaded the whole of it.</summary>
    /// <returns>What to tell the player when this start could not write the copy, in the game's language; or null.</returns>
    public string? KeepCopy()
    {
        store?.KeepCopy();
        return store?.CopyNotWritten;
    }

    /// <summary>What to tell of a cafe that the game could not load.</summary>
    public DamagedCafeException Unreadable(string reason) =>
        new(Path.GetFullPath(Path.Combine(options.DataDirectory, CafeStore.FileName)), EarlierCopy.In(options.DataDirectory), new InvalidDataException(reason));

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await web.StopAsync();
            await web.DisposeAsync();
        }).Wait();
        store?.Dispose();
    }

    async Task Serve(HttpContext http)
    {
        var request = http.Request;
        if (store is not { } cafe)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
        else if (!request.Path.StartsWithSegments("/socket.io") || request.Query["EIO"] != "4" || !http.WebSockets.IsWebSocketRequest)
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
            using var connection = new SocketIoConnection(socket, new PlayerSession(cafe, options.Version), options.Report);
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
