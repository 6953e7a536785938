namespace TovikCafe.App;

public enum AdKind
{
    Rewarded,
    Interstitial,
}

public enum AdEvent
{
    Paid,
    Impression,
    Clicked,
    Opened,
    RewardEarned,
    Closed,
    FailedToOpen,
}

public interface IAdNetwork
{
    void Initialize(Action completed);

    /// <summary>Completes with an advert and the network's response, or with no advert and the error.</summary>
    void Load(AdKind kind, string unit, string keyword, Action<IAd?, string> completed);
}

/// <summary>A loaded advert, good for one showing.</summary>
public interface IAd
{
    /// <summary>What happened, and the error's text if it was a failure.</summary>
    event Action<AdEvent, string>? Happened;

    bool CanShow { get; }

    void Show();

    /// <summary>Gives the advert up. One that is on screen plays to its end.</summary>
    void Release();
}
