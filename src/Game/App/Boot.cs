using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>Brings up each service in turn, logs in and downloads the record; a stage that takes too long offers a retry.</summary>
sealed class Boot
{
    const int Tries = 15;
    const string DataFailure = "Falha ao tentar buscar dados, gostaria de tentar novamente?";
    const string UnreadableFailure = "O café guardado no servidor está danificado e não pode ser lido. Avise quem cuida do servidor.";
    static readonly Wait BetweenStages = Wait.Seconds(0.5f);

    readonly Stage stage;
    readonly Platform platform;
    readonly ServerLink link;
    readonly SaveSync saves;
    readonly AppOverlays overlays;
    readonly BootStage[] stages;
    volatile bool appFirebase, boolAuthentication;
    Sequence? running;

    public Boot(Stage stage, Platform platform, ServerLink link, SaveSync saves, Adverts adverts, Purchases purchases, AppOverlays overlays)
    {
        (this.stage, this.platform, this.link, this.saves, this.overlays) = (stage, platform, link, saves, overlays);
        stages =
        [
            new("Iniciando Ads...", () => adverts.adsInit, adverts.Initialize, "Falha ao tentar iniciar os ads, gostaria de tentar novamente?"),
            new("Iniciando Firebase...", () => appFirebase, CheckDependencies, "Falha ao tentar conectar com o firebase, gostaria de tentar novamente?"),
            new("Iniciando PlayGames...", () => boolAuthentication, () => platform.Games.SignIn(ProcessAuthentication),
                "Falha ao tentar login com playgames, gostaria de tentar novamente?") { IsGamesSignIn = true },
            new("Conectando ao Servidor...", () => link.boolServer, () => link.Open(new PlayerLogin(funcIdPlayGames(), platform.DeviceId)),
                "Falha ao tentar conectar com servidor, gostaria de tentar novamente?") { GiveUp = link.Close },
            new("Conectando a Loja...", () => purchases.boolShop, purchases.InitializePurchasing,
                "Falha ao tentar iniciar loja, gostaria de tentar novamente?"),
        ];

        overlays.SignIn.Device.Clicked += () => selectLogin(playgames: false);
        overlays.SignIn.Games.Clicked += () => selectLogin(playgames: true);
        overlays.Reconnect.Button.Clicked += buttonReconnect;
        overlays.Unreadable.Button.Clicked += stage.Quit;
        saves.Unreadable += cafeUnreadable;
    }

    /// <summary>The boot has loaded every section of the record, each read back without a fault.</summary>
    public event Action? Loaded;

    /// <summary>
    /// Handed a section that can't be loaded, where the player can mend the cafe's file; the boot has stopped. With none, the popup
    /// says that the server's cafe can't be read.
    /// </summary>
    public event Action<InvalidDataException>? Damaged;

    /// <summary>Whether the boot has finished, so that the record is the server's copy.</summary>
    public bool boolInitGame { get; set; }

    void selectLogin(bool playgames)
    {
        overlays.SignIn.Visible = false;
        running = stage.Sequences.Start(startGame(playgames));
    }

    void buttonReconnect()
    {
        // A boot that lost its connection may still be polling, and its time-out would fall on the new one.
        running?.Stop();
        running = stage.Sequences.Start(startGame(boolAuthentication));
    }

    // Asking again would bring the same section back, so this is no connection to retry.
    void cafeUnreadable(InvalidDataException reason)
    {
        running?.Stop();
        boolInitGame = false;
        overlays.LoadSimple.Visible = false;
        if (Damaged is { } mend)
            mend(reason);
        else
            overlays.Unreadable.Show(UnreadableFailure);
    }

    string funcIdPlayGames() => boolAuthentication ? platform.Games.PlayerId : platform.DeviceId;

    void ProcessAuthentication(bool succeeded) => boolAuthentication |= succeeded;

    void CheckDependencies() => platform.Dependencies.Check(status =>
    {
        if (status is null)
            appFirebase = true;
        else
            stage.Post(() => stage.Log.Error($"Could not resolve all Firebase dependencies: {status}"));
    });

    IEnumerable<Wait> startGame(bool playgames)
    {
        // A refusal after an earlier boot leaves its mark set, and the menu must not let the player in before this one is done.
        boolInitGame = false;
        overlays.Reconnect.Visible = false;
        overlays.ShowStatus(overlays.LoadSimple);
        foreach (var step in stages.Where(step => playgames || !step.IsGamesSignIn).Concat(Downloads()))
        {
            overlays.LoadSimple.Text = step.Status;
            if (!step.Holds())
                step.Call();

            for (var tries = Tries; !step.Holds();)
            {
                yield return Wait.Seconds(1);
                if (--tries > 0)
                    continue;

                overlays.LoadSimple.Visible = false;
                overlays.Reconnect.Show(step.Failure);
                step.GiveUp?.Invoke();
                yield break;
            }

            if (step.Pauses)
                yield return BetweenStages;
        }

        overlays.LoadSimple.Visible = false;

        // The connection may have been lost since the last section came.
        boolInitGame = link.boolServer;
        if (boolInitGame)
            Loaded?.Invoke();
    }

    /// <summary>The data stage: one step for each section, with a pause after the last only.</summary>
    IEnumerable<BootStage> Downloads()
    {
        saves.byteDataServer = 0;
        foreach (var id in Enum.GetValues<SaveSectionId>())
            yield return new("Buscando Dados...", () => saves.byteDataServer > (int)id, () => link.Live?.sendGetSave(id), DataFailure)
            {
                Pauses = id == SaveSectionId.Games,
            };
    }

    sealed record BootStage(string Status, Func<bool> Holds, Action Call, string Failure)
    {
        public bool IsGamesSignIn { get; init; }

        public bool Pauses { get; init; } = true;

        public Action? GiveUp { get; init; }
    }
}
