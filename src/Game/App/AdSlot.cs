namespace TovikCafe.App;

/// <summary>Holds one advert of a kind, from its request until it is used up.</summary>
sealed class AdSlot(Stage stage, IAdNetwork network, AdKind kind, float reloadSeconds)
{
    readonly string name = kind.ToString();
    IAd? held;
    float timeWithout;

    /// <summary>Raised on the game's thread for each event of an advert from this slot.</summary>
    public event Action<AdEvent>? Happened;

    public bool IsLoaded { get; private set; }

    public bool CanShow => IsLoaded && held is { CanShow: true };

    /// <summary>Counts the time spent without an advert, and says when it is enough to ask again.</summary>
    public bool IsDue(float elapsed)
    {
        if (IsLoaded || (timeWithout += elapsed) <= reloadSeconds)
            return false;

        timeWithout = 0;
        return true;
    }

    public void Request(string unit, string keyword)
    {
        Release();
        stage.Log.Info($"Loading the {name.ToLowerInvariant()} ad.");
        network.Load(kind, unit, keyword, (ad, detail) => stage.Post(() => Hold(ad, detail)));
    }

    public void Show()
    {
        held?.Show();

        // A rewarded advert counts as held until its end, so its timer stands while it plays.
        if (kind == AdKind.Interstitial)
            IsLoaded = false;
    }

    public void Release()
    {
        held?.Release();
        (held, IsLoaded) = (null, false);
    }

    void Hold(IAd? ad, string detail)
    {
        Release();
        if (ad is null)
        {
            stage.Log.Error($"{(kind == AdKind.Rewarded ? "Rewarded" : "interstitial")} ad failed to load an ad with error : {detail}");
            return;
        }

        stage.Log.Info($"{name} ad loaded with response : {detail}");
        RegisterEventHandlers(ad);
        (held, IsLoaded) = (ad, true);
    }

    void RegisterEventHandlers(IAd ad) => ad.Happened += (what, error) => stage.Post(() => Handle(ad, what, error));

    void Handle(IAd ad, AdEvent what, string error)
    {
        switch (what)
        {
            case AdEvent.Impression: stage.Log.Info($"{name} ad recorded an impression."); break;
            case AdEvent.Clicked: stage.Log.Info($"{name} ad was clicked."); break;
            case AdEvent.Opened: stage.Log.Info($"{name} ad full screen content opened."); break;
            case AdEvent.Closed: stage.Log.Info($"{name} ad full screen content closed."); break;
            case AdEvent.FailedToOpen: stage.Log.Error($"{name} ad failed to open full screen content with error : {error}"); break;
        }

        Happened?.Invoke(what);
        var usedUp = what is AdEvent.Closed or AdEvent.FailedToOpen or AdEvent.RewardEarned || (what, kind) is (AdEvent.Paid, AdKind.Interstitial);
        if (usedUp && ad == held)
            Release();
    }
}
