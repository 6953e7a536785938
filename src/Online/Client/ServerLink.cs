namespace TovikCafe.Online;

/// <summary>Holds the current connection to the game server, which every boot may replace.</summary>
public sealed class ServerLink(Stage stage, Func<ISocket> newSocket, string version)
{
    Server? gObjServer;

    /// <summary>A new connection is about to be made: the moment to subscribe to it.</summary>
    public event Action<Server>? Opened;

    /// <summary>The connection, if the player is logged in on it.</summary>
    public Server? Live => gObjServer is { connect: true } ? gObjServer : null;

    public bool boolServer => Live is not null;

    public void Open(PlayerLogin identity)
    {
        Close();
        gObjServer = new Server(newSocket(), stage, version, identity);
        Opened?.Invoke(gObjServer);
        gObjServer.Connect();
    }

    public void Close()
    {
        gObjServer?.Dispose();
        gObjServer = null;
    }
}
