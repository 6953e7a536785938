namespace TovikCafe.Shell;

/// <summary>The player's coins, experience and rating. None of them ever wraps round.</summary>
public sealed class Progress(Player player, ISaver saver)
{
    public event Action? Changed;

    /// <summary>A new level was reached; when several are passed at once, only the highest.</summary>
    public event Action<int>? LevelReached;

    public int Coins => player.coin;

    /// <summary>How full the experience bar is, 0 to 1.</summary>
    public float LevelShare => PlayerLevel.Share(player.xp);

    /// <summary>The average rating in whole stars, 0 while there is none.</summary>
    public int StarAverage => player.countStarts < 1 ? 0 : player.allStars / player.countStarts;

    /// <summary>The player's level.</summary>
    public int returnXp() => PlayerLevel.Of(player.xp);

    /// <summary>Adds coins, or takes them, even into debt. Saving is the caller's matter.</summary>
    public void AddCoins(long amount)
    {
        player.coin = Numbers.Add(player.coin, amount);
        Changed?.Invoke();
    }

    /// <summary>Takes the price if the player has it. Saving is the caller's matter.</summary>
    public bool TrySpend(long price)
    {
        if (price > player.coin)
            return false;

        AddCoins(-price);
        return true;
    }

    /// <summary>Adds experience, and saves.</summary>
    public void addXp(int qnt)
    {
        var before = returnXp();
        player.xp = Numbers.Add(player.xp, qnt);
        Changed?.Invoke();
        if (returnXp() > before)
            LevelReached?.Invoke(returnXp());
        saver.saveGame();
    }

    /// <summary>Records one rating. Saving is the caller's matter.</summary>
    public void addStars(int valueStar)
    {
        player.allStars = Numbers.Add(player.allStars, valueStar);
        player.countStarts = Numbers.Add(player.countStarts, 1);
        Changed?.Invoke();
    }
}
