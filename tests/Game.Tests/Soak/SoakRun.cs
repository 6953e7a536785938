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

    readonly Dice dice = new(seed);
    readonly Queue<string> lastDeeds = [];
    AppRig rig = new(new Dice(seed));
    int deeds;

    /// <summary>Plays for this many game minutes. Returns what went wrong and the way there, or null.</summary>
    public string? Play(float minutes)
    {
        try
        {
            rig.Play(arrange: start == Start.FullCafe ? cafe => LivedInCafe.Arrange(cafe, dice) : null);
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

        rig.Enter();
    }

    void Remember(string deed)
    {
        reach.Note("deed", deed.Split(' ')[0]);
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > DeedsKept)
            lastDeeds.Dequeue();
    }
}
