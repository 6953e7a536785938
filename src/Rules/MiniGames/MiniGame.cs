namespace TovikCafe.Rules;

/// <summary>
/// The rules of a game that a station can run. A step comes in two halves, and a slow machine lets
/// time pass between them.
/// </summary>
public abstract class MiniGame
{
    /// <summary>What a coin picked up in a game is worth in the cafe.</summary>
    public const int CoinValue = 5;

    public event Action? CoinTaken;

    /// <summary>Raised once in each round, when <see cref="Points"/> is final.</summary>
    public event Action? Lost;

    public int Points { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Whether the step that has begun waits for a slow machine before it finishes.</summary>
    public virtual bool StepLags => true;

    public abstract void BeginStep();

    public abstract void FinishStep();

    public virtual void Restart() => (Points, IsOver) = (0, false);

    /// <summary>Play begins, or goes on after the player has been away from the screen.</summary>
    public virtual void Resume()
    {
    }

    protected void Score() => Points += IsOver ? 0 : 1;

    protected void TakeCoin()
    {
        Score();
        CoinTaken?.Invoke();
    }

    protected void Lose()
    {
        if (IsOver)
            return;

        IsOver = true;
        Lost?.Invoke();
    }
}

/// <summary>Reads a finger's travel from press to release, y up.</summary>
static class Swipe
{
    const float Reach = 100;

    /// <summary>1 or -1 when the finger went far enough along an axis, otherwise 0.</summary>
    public static int Along(float travel) => MathF.Abs(travel) > Reach ? MathF.Sign(travel) : 0;
}
