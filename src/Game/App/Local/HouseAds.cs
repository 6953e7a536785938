/*
 * Plays posters over the stage from a single reused view. Load hands out an Ad at once; its Show
 * calls back into Play, which puts up the view and sets the time left. Update counts that down,
 * and End, reached by time or by the cross, raises the last events and takes the view away.
 */
namespace TovikCafe.App;

/// <summary>An ad network that runs the neighbours' posters, each for a few seconds.</summary>
sealed class HouseAds : IAdNetwork
{
    const int Posters = 3;

    readonly Stage stage;
    readonly HouseAdView view = new();
    Ad? playing;
    float secondsLeft;
    int shown;

    public HouseAds(Stage stage)
    {
        this.stage = stage;
        view.Close.Clicked += () => End(watched: false);
        stage.Updated += Update;
    }

    public void Initialize(Action completed) => completed();

    public void Load(AdKind kind, string unit, string keyword, Action<IAd?, string> completed) => completed(new Ad(this, kind), unit);

    void Play(Ad ad)
    {
        // A second advert is turned away, not queued, and the one playing carries on.
        if (playing is not null)
        {
            ad.Raise(AdEvent.FailedToOpen, "another ad is playing");
            return;
        }

        var rewarded = ad.Kind == AdKind.Rewarded;
        (playing, secondsLeft) = (ad, rewarded ? 5 : 3);
        // The counter moves on only for posters that play, so the pictures run 0, 1, 2, 0.
        view.Show($"Game/Login/ad{shown++ % Posters}", rewarded ? "Assista até o fim para ganhar a recompensa" : "Voltamos já");
        stage.Overlay.Add(view);
        ad.Raise(AdEvent.Opened);
        ad.Raise(AdEvent.Impression);
        ad.Raise(AdEvent.Paid);
    }

    void Update(float elapsed)
    {
        if (playing is null)
            return;

        secondsLeft -= elapsed;
        // Rounded up, so 4.2 seconds left shows as 5, and 0 comes only when the time is up.
        view.Count((int)MathF.Ceiling(secondsLeft));
        if (secondsLeft <= 0)
            End(watched: true);
    }

    /// <summary>
    /// The cross passes false, which ends a rewarded advert without its reward. Events go out
    /// before playing is cleared, because they are raised through it.
    /// </summary>
    void End(bool watched)
    {
        if (watched && playing is { Kind: AdKind.Rewarded })
            playing.Raise(AdEvent.RewardEarned);
        playing?.Raise(AdEvent.Closed);
        playing = null;
        view.Remove();
    }

    sealed class Ad(HouseAds network, AdKind kind) : IAd
    {
        public event Action<AdEvent, string>? Happened;

        public AdKind Kind => kind;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // Cleared before Play, so an advert that is turned away there is spent as well.
            CanShow = false;
            network.Play(this);
        }

        /// <summary>
        /// Only bars a later Show. A poster already up plays on, as when its slot releases an
        /// interstitial on Paid.
        /// </summary>
        public void Release() => CanShow = false;

        public void Raise(AdEvent what, string error = "") => Happened?.Invoke(what, error);
    }
}

sealed class HouseAdView : Node
{
    readonly Image poster = Ui.Backdrop("");
    readonly Label hint = Ui.Text(size: 34, colour: Palette.White);
    readonly Label countdown = Ui.Heading(size: 56);
    int seconds;

    public HouseAdView()
    {
        poster.BlocksPointer = true;
        this.With(
            poster,
            Ui.Card(Palette.Amber, radius: 16).Sized(220, 64).At(-820, 476).With(Ui.Heading("ANÚNCIO", 32).Sized(200, 50)),
            Ui.Card(Palette.Night, radius: 42).Sized(900, 84).At(370, -466).With(
                hint.Sized(780, 50).At(36, 0),
                Ui.Card(Palette.Amber, radius: 52).Sized(104).At(-420, 0).With(countdown.Sized(90))),
            Close.At(888, -468));
    }

    /// <summary>
    /// The advert may end by itself just as the player aims at its cross, so the cross stands where no screen
    /// that an advert comes over has a control: in the bottom corner, clear of the top bar and of every panel's cross.
    /// </summary>
    public Button Close { get; } = Ui.CloseCross();

    public void Show(string picture, string text) => (poster.Path, hint.Text) = (picture, text);

    public void Count(int left)
    {
        // Called on every update while a poster plays, but the label is rewritten only when the
        // whole second changes.
        if (left != seconds)
            (seconds, countdown.Text) = (left, $"{left}");
    }
}
