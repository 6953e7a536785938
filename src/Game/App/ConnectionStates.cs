using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>What the player sees when the server goes quiet, hangs up or turns them away.</summary>
sealed class ConnectionStates(Stage stage, ServerLink link, Boot boot, AppOverlays overlays, Action loadLogin)
{
    public void Watch(Server server)
    {
        server.Lost += closeConnection;
        server.Outdated += setVersionConnection;
        server.Refused += setPlayerOnConnection;
        server.Silent += setConnection;
        server.PingAnswered += setReconnection;
    }

    void closeConnection()
    {
        boot.boolInitGame = false;
        ReturnToLogin("Falha na conexão, deseja tentar conectar novamente?");
    }

    void setVersionConnection() => setPlayerOnConnection("Existe uma nova atualização do jogo na loja, atualize para continuar...");

    /// <summary>The login was refused: says why, and stops the boot and all else that the application was doing.</summary>
    void setPlayerOnConnection(string mesage)
    {
        ReturnToLogin(mesage);
        stage.Sequences.StopAll();
    }

    /// <summary>Pings are going unanswered: the small notice at first, the full one when fase is true.</summary>
    void setConnection(bool fase)
    {
        var notice = fase ? overlays.LoadComplete : overlays.LoadSimple;
        notice.Text = "Reconectando ao Servidor...";
        overlays.ShowStatus(notice);
    }

    void setReconnection()
    {
        if (boot.boolInitGame)
            overlays.ShowStatus(null);
    }

    void ReturnToLogin(string message)
    {
        link.Close();
        loadLogin();
        overlays.Reconnect.Show(message);
        overlays.ShowStatus(null);

        // What would have hidden these two has ended with the connection and the scene.
        overlays.LoadPurchase.Visible = overlays.AdNotice.Visible = false;
    }
}
