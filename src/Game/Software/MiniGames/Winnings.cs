namespace TovikCafe.Software;

/// <summary>What the games leave behind in the cafe: coins and high scores.</summary>
sealed class Winnings(HighScores scores, Progress progress, ISaver saver)
{
    public HighScores Scores => scores;

    /// <summary>Starts collecting from a game, and hands it back.</summary>
    public TRules From<TRules>(TRules rules, ProgramId game) where TRules : MiniGame
    {
        rules.CoinTaken += () => progress.AddCoins(MiniGame.CoinValue);
        rules.Lost += () =>
        {
            scores.Insert(game, rules.Points);
            saver.saveGame();
        };
        return rules;
    }
}
