namespace TovikCafe.Rules;

/// <summary>Who holds a high score: nobody, the player, or else one of the <see cref="CustomerNames"/>.</summary>
public static class ScoreHolder
{
    public const int None = 0;
    public const int Player = 200;
}

public readonly record struct HighScore(int Score, int Holder)
{
    public bool IsEmpty => Score <= 0;
}

/// <summary>The five best scores of each of the three games, best first.</summary>
public sealed class HighScores(Player player)
{
    public const int Places = 5;

    public HighScore this[ProgramId game, int place]
    {
        get => new(player.intScoreGames[IndexOf(game, place)], player.byteScoreGames[IndexOf(game, place)]);
        private set => (player.intScoreGames[IndexOf(game, place)], player.byteScoreGames[IndexOf(game, place)]) = (value.Score, (byte)value.Holder);
    }

    public int Record(ProgramId game) => this[game, 0].Score;

    /// <summary>Enters a score above the first one that it beats; the fifth drops out. Saving is the caller's matter.</summary>
    public void Insert(ProgramId game, int points, int holder = ScoreHolder.Player)
    {
        for (var place = Places - 1; place >= 0 && this[game, place].Score < points; place--)
        {
            if (place + 1 < Places)
                this[game, place + 1] = this[game, place];
            this[game, place] = new HighScore(points, holder);
        }
    }

    /// <summary>One row of a game's score page.</summary>
    public string Line(ProgramId game, int place) => this[game, place] switch
    {
        { IsEmpty: true } => "...",
        { Holder: ScoreHolder.Player, Score: var score } => $"{player.nick} - {score}",
        var (score, holder) => $"{CustomerNames.stringNameAux(holder)} - {score}",
    };

    static int IndexOf(ProgramId game, int place) => (game - ProgramId.Snake) * Places + place;
}
