using TovikCafe.Online;

namespace TovikCafe.Tests.Soak;

public enum Start
{
    NewCafe,
    FullCafe,
}

/// <summary>One seed's play of the whole application, with dropped connections on the way and a restart at the end of each sitting.</summary>
sealed class SoakRun(Start start, int seed, Reach reach)
{
    const float LongestSitting = 720;
    const int DeedsKept = 25;
    const int DeedsPerDrawing = 100;
    const int MinutesPerDay = 1440, JobRollMinutes = 200;

    /// <summary>
    /// The minutes of a day from which a scene's job roll, whose auction step saves, comes on the day's last tick, before the clock
    /// has turned it into the next day's first: 00:40, 04:00, ... 20:40. Each sitting starts on one.
    /// </summary>
    static readonly int[] RollMeetsMidnight = [.. Enumerable.Range(0, MinutesPerDay).Where(minute => (MinutesPerDay - minute) % JobRollMinutes == 0)];

    readonly Dice dice = new(seed);
    readonly Queue<string> lastDeeds = [];
    AppRig rig = new(new Dice(seed));
    int deeds;

    /// <summary>Plays for this many game minutes. Returns what went wrong and the way there, or null.</summary>
    public string? Play(float minutes)
    {
        try
        {
            rig.Play(arrange: cafe =>
            {
                if (start == Start.FullCafe)
                    LivedInCafe.Arrange(cafe, dice);

                // One from which the first sitting meets that midnight, when it is long enough to.
                var first = RollMeetsMidnight.Where(minute => MinutesPerDay - minute <= MathF.Min(minutes, LongestSitting)).ToList();
                cafe.Player.time = first.Count > 0 ? dice.Pick(first) : RollMeetsMidnight[^1];
            });
            for (var left = minutes; left > 0; left -= LongestSitting)
            {
                Sit(MathF.Min(left, LongestSitting));
                Restart();
            }

            return null;
        }
        catch (Exception error)
        {
            return $"{start}, seed {seed}, day {rig.Player.day} minute {rig.Player.time}: {(error is SoakFault ? error.Message : error)}\n"
                + $"After: {string.Join("; ", lastDeeds)}\nOn screen: {string.Join(" | ", rig.Texts)}";
        }
        finally
        {
            rig.Dispose();
        }
    }

    void Sit(float minutes)
    {
        var (watchdog, player, errands) = (new Watchdog(rig, reach), new RandomPlayer(rig, dice), new Errands(rig, dice, reach));
        player.Holding += () => CutConnection(oneIn: 150);
        SwitchOnAFullCafe();

        // A game minute is a second in the game scene; the time that reconnecting takes doesn't count.
        for (double played = 0; played < minutes;)
        {
            var began = rig.Stage.Time;
            Remember(dice.OneIn(12) ? errands.RunOne() : player.Act());
            played += rig.Stage.Time - began;
            watchdog.ThrowIfAnythingIsWrong();
            reach.NoteScreen(rig);
            if (++deeds % DeedsPerDrawing == 0)
                rig.Screenshot(480, 270).Dispose();
            CutConnection(oneIn: 1500);
            if (rig.Stage.Scene is not Game)
                Reconnect();
        }
    }

    void SwitchOnAFullCafe()
    {
        var stations = rig.Game.Stations;
        if (start != Start.FullCafe || !stations.boolEnergy)
            return;

        foreach (var station in stations.All.Where(station => station.Machine.HasOs && PartsCheck.Passes(station.Machine) && !dice.OneIn(4)))
            stations.PowerOn(station.Index);
    }

    void CutConnection(int oneIn)
    {
        if (rig.Stage.Scene is not Game game || !dice.OneIn(oneIn))
            return;

        reach.Note("cut",
            rig.Stage.Input.IsDown ? "finger down" : Enum.GetValues<PanelKind>().Where(game.Panels.IsShown).Cast<object>().LastOrDefault("floor"));
        Remember("cut");
        rig.CutConnection();
        rig.Step();
    }

    void Reconnect()
    {
        rig.Retry();
        rig.WaitForMenu();
        PutClockForward();
        rig.Enter();
        SwitchOnAFullCafe();
    }

    void Restart()
    {
        var before = rig.Player;
        rig = rig.Restart();
        rig.SignIn();
        if (PlayerBasic.Of(before) != PlayerBasic.Of(rig.Player))
            throw new SoakFault($"{PlayerBasic.Of(before)} came back as {PlayerBasic.Of(rig.Player)}.");
        foreach (var (sent, returned) in SaveSection.AllOf(before).Zip(SaveSection.AllOf(rig.Player)))
        {
            if (!sent.SameAs(returned))
                throw new SoakFault($"Section {sent.Id} came back changed.");
        }

        PutClockForward();
        rig.Enter();
    }

    /// <summary>
    /// Puts the clock, which stands still outside the game scene, forward to the next minute from which the new scene's job roll meets
    /// midnight, past a midnight if need be.
    /// </summary>
    void PutClockForward()
    {
        var player = rig.Player;
        (player.time, player.day) = RollMeetsMidnight.FirstOrDefault(minute => minute >= player.time, -1) is var next and >= 0
            ? (next, player.day)
            : (RollMeetsMidnight[0], player.day + 1);
    }

    void Remember(string deed)
    {
        reach.Note("deed", deed.Split(' ')[0]);
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > DeedsKept)
            lastDeeds.Dequeue();
    }
}
