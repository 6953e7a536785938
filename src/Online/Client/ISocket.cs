using System.Text.Json;

namespace TovikCafe.Online;

/// <summary>One Socket.IO connection. Its events are raised on any thread; disposing closes it.</summary>
public interface ISocket : IDisposable
{
    /// <summary>A named event and its first argument, which is undefined when there is none.</summary>
    event Action<string, JsonElement>? Received;

    /// <summary>A connection that was made has ended. One that was never made raises nothing.</summary>
    event Action? Lost;

    void Connect();

    /// <summary>Sends an event, with the argument as a JSON object. Events leave in the order of the calls.</summary>
    void Emit(string name, object? argument = null);
}
