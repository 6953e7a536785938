namespace TovikCafe.Tests.Soak;

/// <summary>Something that must never happen did.</summary>
sealed class SoakFault(string message) : Exception(message);

/// <summary>Looks at every frame of an application, and keeps the first thing that is wrong.</summary>
sealed class Watchdog
{
    /// <summary>A closed panel frees the floor a tenth of a second later.</summary>
    const float Grace = 0.2f;

    /// <summary>Longer than the slowest delivery, which is the longest that a player ever waits.</summary>
    const float LongestDeed = 1000;
    static readonly PanelKind[] Kinds = Enum.GetValues<PanelKind>();

    readonly AppRig rig;
    readonly Reach reach;
    Game? watched;
    Auditor? auditor;
    string? fault;
    float wrongFor, deedTime;
    bool wasDown;

    public Watchdog(AppRig rig, Reach reach)
    {
        (this.rig, this.reach) = (rig, reach);
        rig.Stage.Log.Written += entry => fault ??= entry.Level == LogLevel.Info ? null : $"{entry.Message}\n{entry.StackTrace}";
        rig.Stage.Updated += Watch;
    }

    public static bool ShowsPanel(Game game) => Array.Exists(Kinds, game.Panels.IsShown);

    /// <summary>Call after each deed.</summary>
    public void ThrowIfAnythingIsWrong()
    {
        deedTime = 0;
        if (fault is not null)
            throw new SoakFault(fault);
    }

    void Watch(float elapsed)
    {
        if ((deedTime += elapsed) > LongestDeed)
            throw new SoakFault("The player is waiting for something that never comes.");
        if (rig.Stage.Scene is not Game game)
            return;

        // A new scene has a record fresh from the server, which starts the count anew.
        if (game != watched)
        {
            (watched, auditor) = (game, new Auditor(game.Cafe, reach));
            game.Cafe.Tutorial.Completed += step => reach.Note("tutorial", step);
        }

        var leftover = rig.Stage.Input.IsDown ? null : LeftoverIn(game);
        wrongFor = leftover is null ? 0 : wrongFor + elapsed;
        if (wrongFor > Grace)
            fault ??= leftover;

        if (wasDown != rig.Stage.Input.IsDown)
            Audit();
        wasDown = rig.Stage.Input.IsDown;
    }

    static string? LeftoverIn(Game game) =>
        game.Root.Children[^1] is Image { Visible: true } ? "Something is being carried with no finger down."
        : ShowsPanel(game) ? null
        : game.Panels.boolBlockClick ? "The floor is blocked with no panel open."
        : game.Stations.Open is not null ? "A station counts as open with no panel open."
        : null;

    static string? ContradictionAt(Station station, Game game) => station.State switch
    {
        { IsOn: true } when !game.Stations.boolEnergy => "runs in a power cut",
        { IsOn: true } when station.Machine[MachineSlot.Cabinet].IsEmpty => "runs with no machine on it",
        { Customer: { } slot } when !game.Customers.Crowd.byteClient[slot].IsPresent => "is kept for a customer who has gone",
        _ when station.Machine.State > BenchState.Owned && station.Machine[MachineSlot.Cabinet].IsEmpty => "holds a job with no machine",
        _ => null,
    };

    void Audit()
    {
        fault ??= auditor!.Audit(usedBin: rig.Heard.Contains(SoundName.Trash));
        foreach (var station in watched!.Stations.All)
            fault ??= ContradictionAt(station, watched) is { } contradiction ? $"Station {station.Index} {contradiction}." : null;
        foreach (var sound in rig.Heard)
            reach.Note("sound", sound);
        rig.Heard.Clear();
    }
}
