using System.Net;
using System.Text.Json;
using System.Threading.Channels;
using SocketIO.Core;
using SocketIOClient;
using SocketIOClient.Transport;

namespace TovikCafe.Online;

/// <summary>Socket.IO over a WebSocket, with one queue in front so that events leave in order.</summary>
public sealed class SocketIoSocket : ISocket
{
    readonly SocketIOClient.SocketIO client;
    readonly Channel<(string Name, object[] Arguments)> outbox = Channel.CreateUnbounded<(string, object[])>();

    /// <param name="privateSocket">The file of a Unix domain socket that the server inside the game listens on, which is taken instead of the endpoint's port.</param>
    public SocketIoSocket(Uri endpoint, string token, string? privateSocket = null)
    {
        client = new SocketIOClient.SocketIO(endpoint, new SocketIOOptions
        {
            Query = [new("token", Uri.EscapeDataString(token))],
            Transport = TransportProtocol.WebSocket,
            EIO = EngineIO.V4,
            Path = "/socket.io",
            Reconnection = false,

            // The system's proxy can't reach this computer's loopback; an empty one goes direct.
            Proxy = endpoint.IsLoopback ? new WebProxy() : null,
        });
        if (privateSocket is not null)
            client.ClientWebSocketProvider = () => new PrivateWebSocket(privateSocket);
        client.OnAny((name, response) => Received?.Invoke(name, FirstArgument(response)));
        client.OnDisconnected += (_, _) => Lost?.Invoke();
    }

    public event Action<string, JsonElement>? Received;

    public event Action? Lost;

    public void Connect() => Task.Run(Run);

    public void Emit(string name, object? argument = null) => outbox.Writer.TryWrite((name, argument is null ? [] : [argument]));

    public void Dispose()
    {
        (Received, Lost) = (null, null);
        outbox.Writer.TryComplete();
    }

    // The library gives no count of the arguments, but its text of them is a JSON array.
    static JsonElement FirstArgument(SocketIOResponse response) => JsonElement.Parse(response.ToString()).EnumerateArray().FirstOrDefault();

    async Task Run()
    {
        var connected = false;
        try
        {
            await client.ConnectAsync();
            connected = true;
            await foreach (var (name, arguments) in outbox.Reader.ReadAllAsync())
                await client.EmitAsync(name, arguments);
            await client.DisconnectAsync();
        }
        catch (Exception)
        {
            // The library's errors are of many types, and may quote the address with the token in it, so none is passed on.
            if (connected)
                Lost?.Invoke();
        }
        finally
        {
            client.Dispose();
        }
    }
}
