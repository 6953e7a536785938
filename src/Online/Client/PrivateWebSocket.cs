/*
 * Carries the Socket.IO library's WebSocket traffic over a socket file by wrapping .NET's
 * ClientWebSocket. ConnectAsync hands the address to an invoker whose handler calls Open for its
 * stream, so the address still shapes the HTTP upgrade request but is never dialled. After that,
 * sends and receives only translate between the library's types and .NET's.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using SocketIOClient.Transport;
using SocketIOClient.Transport.WebSockets;
using ReceiveResult = SocketIOClient.Transport.WebSockets.WebSocketReceiveResult;

namespace TovikCafe.Online;

/// <summary>A WebSocket that reaches its server through a Unix domain socket, whatever host and port its address names.</summary>
sealed class PrivateWebSocket(string socketFile) : IClientWebSocket
{
    readonly ClientWebSocket socket = new();
    /// <summary>
    /// With a proxy in force, the handler would treat the far end of the file as that proxy and ask
    /// it for a tunnel.
    /// </summary>
    readonly HttpMessageInvoker invoker = new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = (_, cancel) => Open(socketFile, cancel) });

    // The library's states are .NET's, in the same order.
    public SocketIOClient.Transport.WebSockets.WebSocketState State => (SocketIOClient.Transport.WebSockets.WebSocketState)socket.State;

    public Task ConnectAsync(Uri uri, CancellationToken cancel) => socket.ConnectAsync(uri, invoker, cancel);

    /// <summary>
    /// Sends a close frame and waits for the server's own, which SocketIoConnection.Run sends once
    /// its Receive returns null.
    /// </summary>
    public Task DisconnectAsync(CancellationToken cancel) => socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, cancel);

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancel) =>
        socket.SendAsync(bytes, type == TransportMessageType.Binary ? WebSocketMessageType.Binary : WebSocketMessageType.Text, endOfMessage, cancel);

    /// <summary>
    /// One call may bring only part of a message: the first Count bytes of Buffer are valid, and
    /// the message goes on until EndOfMessage.
    /// </summary>
    public async Task<ReceiveResult> ReceiveAsync(int bufferSize, CancellationToken cancel)
    {
        var buffer = new byte[bufferSize];
        var received = await socket.ReceiveAsync(buffer, cancel);
        return new ReceiveResult
        {
            Buffer = buffer,
            Count = received.Count,
            EndOfMessage = received.EndOfMessage,
            MessageType = received.MessageType switch
            {
                WebSocketMessageType.Binary => TransportMessageType.Binary,
                WebSocketMessageType.Close => TransportMessageType.Close,
                _ => TransportMessageType.Text,
            },
        };
    }

    /// <summary>
    /// Must come before ConnectAsync, as .NET refuses changes to the options once connecting has
    /// begun.
    /// </summary>
    public void AddHeader(string key, string value) => socket.Options.SetRequestHeader(key, value);

    // Nothing stands between the two ends of a file.
    public void SetProxy(IWebProxy proxy)
    {
    }

    public void Dispose()
    {
        socket.Dispose();
        invoker.Dispose();
    }

    static async ValueTask<Stream> Open(string socketFile, CancellationToken cancel)
    {
        var unix = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await unix.ConnectAsync(new UnixDomainSocketEndPoint(socketFile), cancel);
            // The stream owns the socket from here, so closing the stream closes it.
            return new NetworkStream(unix, ownsSocket: true);
        }
        catch
        {
            // A failed or cancelled connect leaves no stream to own the socket.
            unix.Dispose();
            throw;
        }
    }
}
