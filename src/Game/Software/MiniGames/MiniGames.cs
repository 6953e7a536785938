namespace TovikCafe.Software;

static class MiniGames
{
    /// <summary>Gives the three games their windows on the stations' screen.</summary>
    public static StationProgram[] AddTo(ProgramRunner runner, HighScores scores, Progress progress, Dice dice, ISaver saver)
    {
        var winnings = new Winnings(scores, progress, saver);
        return [new TovikSnake(runner, winnings, dice), new TovikTank(runner, winnings, dice), new TovikRun(runner, winnings, dice)];
    }
}
