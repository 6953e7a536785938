namespace TovikCafe.Rules;

/// <summary>The source of all chance in a game, so that a seed replays a run.</summary>
public class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from low to high, both included. An empty range gives low.</summary>
    public virtual int Between(int low, int high) => high <= low ? low : (int)random.NextInt64(low, high + 1L);

    /// <summary>A number from low to high, both included.</summary>
    public virtual float Between(float low, float high) => float.Lerp(low, high, random.Next((1 << 24) + 1) / (float)(1 << 24));

    /// <summary>A whole number from 0 to count - 1.</summary>
    public int Below(int count) => Between(0, count - 1);

    public bool OneIn(int chances) => Below(chances) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
