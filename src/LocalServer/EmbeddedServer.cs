using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Net.Http.Headers;

namespace TovikCafe.LocalServer;

/// <param name="Token">What a client must show to be let in; null or empty draws a secret at this start, which only <see cref="EmbeddedServer.Token"/> tells.</param>
/// <param name="Port">0 takes any free port.</param>
/// <param name="Report">Told, on any thread, why a connection was closed, or why the cafe's copy was not renewed.</param>
public sealed record ServerOptions(string DataDirectory, string? Token, string Version, int Port = 0, Action<string>? Report = null);

/// <summary>Why the server can't start, in words for the player.</summary>
/// <param name="told">The same in the game's language, for the message box.</param>
public class ServerStartException(string message, string told, Exception? cause = null) : Exception(message, cause)
{
    public string Told => told;
}

/// <summary>The game server that runs inside the game, on loopback, and keeps cafes in a folder.</summary>
/// <remarks>
/// Any program on the computer can reach a loopback port, and so can any web page in a browser. Only a client that shows the token
/// and sends no <c>Origin</c> (a browser always does; the game never) is let in, and no more of them at once than the game needs.
/// The game's own client comes in by a <see cref="PrivateSocket"/> instead, where the system has them, whose places are its own:
/// another program that holds every connection of the port keeps no one from signing in.
/// </remarks>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>On each way in: the game's own client, and one that a lost connection or a retry leaves behind for a moment.</summary>
    public const int MostClients = 4;

    /// <summary>Connections of any kind on each way in, most of them refused at once, before they take memory that a flood would exhaust.</summary>
    const int MostConnections = 32;

    /// <summary>
    /// How long the server waits, when the game closes, for its connections to end by themselves; the game has said goodbye by then.
    /// The rest are cut, or a program that holds requests half sent would keep the game, and the lock of its folder, for half a
    /// minute. A write under way is finished all the same, since the cafe's file is closed under its lock.
    /// </summary>
    static readonly TimeSpan Goodbye = TimeSpan.FromSeconds(1);

    readonly ServerOptions options;
    readonly WebApplication web;
    readonly byte[] token;
    readonly string? privateFolder;

    // The clients let in by each way in.
    const int ByPort = 0, ByPrivateSocket = 1;
    readonly int[] clients = new int[2];
    bool copyToldOf;

    // Null until the port is open and the cafe has passed its checks; no one can have been told the port before then.
    volatile CafeStore? store;

    /// <exception cref="ServerStartException">The folder, the database or the port can't be used.</exception>
    /// <exception cref="DamagedCafeException">The cafe can't be read, and is left as it is.</exception>
    /// <exception cref="MissingCafeException">The cafe is gone beside a copy of it, which is left as it is.</exception>
    public EmbeddedServer(ServerOptions options)
    {
        this.options = options;
        // An empty token would let in any client at all.
        Token = options.Token is { Length: > 0 } given ? given : RandomNumberGenerator.GetHexString(64);
        token = Encoding.UTF8.GetBytes(Token);

        // The ways in are opened first, since the cafe's file is written to as soon as it has passed its checks.
        privateFolder = PrivateSocketFolder.Make();
        PrivateSocket = privateFolder is null ? null : Path.Combine(privateFolder, PrivateSocketFolder.SocketName);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            if (PrivateSocket is not null)
                kestrel.ListenUnixSocket(PrivateSocket);

            // A flood of connections that never get as far as a client would otherwise be held for minutes each. The limit holds for
            // each way in on its own, so a flood of the port leaves the private socket's places free.
            kestrel.Limits.MaxConcurrentConnections = MostConnections;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(5);
        });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = Goodbye);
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

        Endpoint = web.Urls.Select(url => new Uri(url)).Single(url => url.Host != "unix");
    }

    /// <summary>The loopback port, which any program on the computer can reach.</summary>
    public Uri Endpoint { get; }

    /// <summary>
    /// The file of a Unix domain socket in a folder that only this user can open, by which the game's own client comes in; null where
    /// the system has none, and the client takes the port instead.
    /// </summary>
    public string? PrivateSocket { get; }

    /// <summary>What the game's own client shows to be let in. It is a secret: it goes into no log, no message and no file.</summary>
    public string Token { get; }

    /// <summary>Renews the cafe's copy, now that the game has loaded the whole of it.</summary>
    /// <returns>What to tell the player when this start could not write the copy, in the game's language; or null.</returns>
    public string? KeepCopy()
    {
        store?.KeepCopy();

        // The game loads the cafe again after each lost connection; the copy is the same one, and told of once.
        var notWritten = copyToldOf ? null : store?.CopyNotWritten;
        copyToldOf = true;
        return notWritten;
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
        PrivateSocketFolder.Remove(privateFolder);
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
        else if (request.Headers.ContainsKey(HeaderNames.Origin)
            || !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(request.Query["token"].ToString()), token))
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (Interlocked.Increment(ref PlacesOf(http)) > MostClients)
        {
            Interlocked.Decrement(ref PlacesOf(http));
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
        else
        {
            try
            {
                using var socket = await http.WebSockets.AcceptWebSocketAsync();
                using var connection = new SocketIoConnection(socket, new PlayerSession(cafe, options.Version), options.Report);
                await connection.Run(web.Lifetime.ApplicationStopping);
            }
            finally
            {
                Interlocked.Decrement(ref PlacesOf(http));
            }
        }
    }

    // A Unix domain socket has no IP address; the port has loopback's.
    ref int PlacesOf(HttpContext http) => ref clients[http.Connection.LocalIpAddress is null ? ByPrivateSocket : ByPort];

    /// <summary>Leaves Ctrl+C to the game, which has to save before its server stops.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
