namespace TovikCafe.Rules;

/// <summary>Level 1 takes 100 experience points, and each level after it twice the one before.</summary>
public static class PlayerLevel
{
    public static int Of(int xp)
    {
        var level = 0;
        while (xp >= Threshold(level + 1))
            level++;
        return level;
    }

    /// <summary>The experience at which a level begins.</summary>
    public static long Threshold(int level) => level == 0 ? 0 : 100L << (level - 1);

    /// <summary>How far along its level the experience is, 0 to 1.</summary>
    public static float Share(int xp)
    {
        var (from, to) = (Threshold(Of(xp)), Threshold(Of(xp) + 1));
        return Math.Max(0, (float)(xp - from) / (to - from));
    }
}
