using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>One client's WebSocket, spoken to in Engine.IO 4 and Socket.IO 5: text events on the main namespace, and heartbeats.</summary>
sealed class SocketIoConnection(WebSocket socket, PlayerSession session, Action<string>? report) : IDisposable
{
    /// <summary>The largest packet taken. A cafe that one save pass can't carry within it is refused at the start as damaged.</summary>
    internal const int MaxPayload = 1_000_000;
    const int PingInterval = 25_000, PingTimeout = 20_000;

    /// <summary>The game logs in at once; a client that doesn't would only hold one of the server's few places.</summary>
    static readonly TimeSpan LoginTime = TimeSpan.FromSeconds(10);

    // The first digit is the Engine.IO packet; in a message (4), the second is the Socket.IO packet.
    const string Open = "0", Close = "1", Ping = "2", Pong = "3", Connect = "40", Disconnect = "41", Event = "42";

    readonly SemaphoreSlim sending = new(1);
    readonly CancellationTokenSource ending = new();
    bool joined;

    public async Task Run(CancellationToken serverStopping)
    {
        using var stopping = serverStopping.Register(ending.Cancel);
        var heartbeat = Heartbeat();
        var doorman = CloseUnlessLoggedIn();
        try
        {
            await Send(Open,
                new { sid = NewId(), upgrades = Array.Empty<string>(), pingInterval = PingInterval, pingTimeout = PingTimeout, maxPayload = MaxPayload });
            while (await Receive() is { } packet && await Handle(packet))
                continue;
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ending.Token);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or InvalidOperationException or SqliteException)
        {
            report?.Invoke($"The server closed a connection: {error.Message}");
        }
        catch (Exception error) when (HasGone(error))
        {
        }
        finally
        {
            await ending.CancelAsync();
            await heartbeat;
            await doorman;
        }
    }

    public void Dispose()
    {
        ending.Dispose();
        sending.Dispose();
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    static bool HasGone(Exception error) => error is OperationCanceledException or WebSocketException;

    /// <summary>Answers a packet, and says whether the connection goes on.</summary>
    async Task<bool> Handle(string packet)
    {
        if (!joined && (packet == Connect || packet.StartsWith(Connect + "{")))
        {
            joined = true;
            await Send(Connect, new { sid = NewId() });
            await Send(session.Greeting);
            return true;
        }

        if (joined && packet.StartsWith(Event))
        {
            // Digits before the array ask for an acknowledgement, which this server never gives.
            var parts = JsonSerializer.Deserialize<JsonElement[]>(packet.AsSpan(Event.Length).TrimStart("0123456789"));
            if (parts is not [{ ValueKind: JsonValueKind.String } name, ..])
                throw new InvalidDataException("An event has no name.");
            if (name.ValueEquals("disconnect"))
                return false;
            if (session.Answer(name.ToString(), parts.ElementAtOrDefault(1)) is { } answer)
                await Send(answer);
            return true;
        }

        return packet switch
        {
            Pong => true,
            Close or Disconnect => false,
            _ => throw new InvalidDataException("A packet is not understood."),
        };
    }

    /// <summary>The next packet, or null when the client has closed the socket.</summary>
    async Task<string?> Receive()
    {
        var packet = new ArrayBufferWriter<byte>();
        while (true)
        {
            var piece = await socket.ReceiveAsync(packet.GetMemory(4096), ending.Token);
            packet.Advance(piece.Count);
            if (piece.MessageType == WebSocketMessageType.Close)
                return null;
            if (piece.MessageType == WebSocketMessageType.Binary || packet.WrittenCount > MaxPayload)
                throw new InvalidDataException("A packet is binary or too large.");
            if (piece.EndOfMessage)
                return Encoding.UTF8.GetString(packet.WrittenSpan);
        }
    }

    async Task CloseUnlessLoggedIn()
    {
        try
        {
            await Task.Delay(LoginTime, ending.Token);
            if (!session.LoggedIn)
            {
                report?.Invoke($"The server closed a connection that had not logged in within {LoginTime.TotalSeconds:0} seconds.");
                await ending.CancelAsync();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    // Clients expect these. A missing pong is not held against one: on loopback it only means that the computer slept.
    async Task Heartbeat()
    {
        try
        {
            using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(PingInterval));
            while (await timer.WaitForNextTickAsync(ending.Token))
                await Send(Ping);
        }
        catch (Exception error) when (HasGone(error))
        {
        }
    }

    Task Send(ServerEvent sent) => Send(Event, new[] { sent.Name, sent.Argument });

    async Task Send(string packet, object? json = null)
    {
        var bytes = Encoding.UTF8.GetBytes(json is null ? packet : packet + JsonSerializer.Serialize(json));
        await sending.WaitAsync(ending.Token);
        try
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, ending.Token);
        }
        finally
        {
            sending.Release();
        }
    }
}
