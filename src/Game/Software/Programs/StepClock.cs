namespace TovikCafe.Software;

/// <summary>A game's pace: a move falls due once the period has passed since the last one was finished.</summary>
public sealed class StepClock(float period)
{
    Interval timeAuxGames = new(period);

    /// <summary>Whether the game is being played; the clock stands still otherwise.</summary>
    public bool boolGameOn { get; set; }

    public bool IsDue { get; private set; }

    public void Advance(float elapsed)
    {
        if (boolGameOn && !IsDue)
            IsDue = timeAuxGames.Passed(elapsed);
    }

    /// <summary>The move has been made.</summary>
    public void Restart()
    {
        IsDue = false;
        timeAuxGames.Restart();
    }

    public void Stop()
    {
        boolGameOn = false;
        Restart();
    }
}
