namespace TovikCafe.App;

/// <summary>The application's popups and notices, which stay up across a change of scene.</summary>
sealed class AppOverlays : Node
{
    readonly Notice[] notices;

    public AppOverlays()
    {
        notices = [LoadSimple, AdNotice, LoadPurchase, LoadComplete, StillUnsaved];
        this.With(SignIn, Reconnect, Unreadable).With(notices).With(Purchase, CopyNotKept, Unsaved);
        CopyNotKept.Button.Clicked += () => CopyNotKept.Visible = false;
    }

    public SignInPopup SignIn { get; } = new();

    public FailurePopup Reconnect { get; } = new FailurePopup("SEM CONEXÃO", "Game/Login/offline", "TENTAR NOVAMENTE", Palette.Wall).At(0, -140);

    /// <summary>The cafe that another server holds can't be read: asking again would bring the same back, so the one way on is out.</summary>
    public FailurePopup Unreadable { get; } = new FailurePopup("CAFÉ DANIFICADO", "Game/Ui/failure", "SAIR", Palette.Wall).At(0, -140);

    public FailurePopup Purchase { get; } = new("LOJA", "Game/Ui/failure", "OK", Palette.Red);

    /// <summary>Why the cafe can't be saved now.</summary>
    public FailurePopup Unsaved { get; } = new("CAFÉ NÃO SALVO", "Game/Ui/failure", "OK", Palette.Red);

    /// <summary>Why the cafe's copy was not renewed at this start.</summary>
    public FailurePopup CopyNotKept { get; } = new("CÓPIA DO CAFÉ", "Game/Ui/failure", "OK", Palette.Red);

    /// <summary>Stays while the cafe is not saved, once the popup that said why has been closed.</summary>
    public Notice StillUnsaved { get; } = new("O café ainda não foi salvo...", coversAll: false);

    /// <summary>The boot's status, and the first sign that the server has gone quiet.</summary>
    public Notice LoadSimple { get; } = new("", coversAll: false);

    public Notice LoadComplete { get; } = new("", coversAll: true);

    public Notice LoadPurchase { get; } = new("Verificando a compra...", coversAll: true);

    public Notice AdNotice { get; } = new("Um anúncio vai começar...", coversAll: true);

    /// <summary>Shows one of the two status notices, or neither.</summary>
    public void ShowStatus(Notice? status) => (LoadSimple.Visible, LoadComplete.Visible) = (status == LoadSimple, status == LoadComplete);

    public void Spin(float elapsed)
    {
        foreach (var notice in notices)
            notice.Spin(elapsed);
    }
}
