namespace TovikCafe.Rules.Tests.MiniGames;

static class Play
{
    public static void Step(this MiniGame game, int times = 1)
    {
        for (var step = 0; step < times; step++)
        {
            game.BeginStep();
            game.FinishStep();
        }
    }
}

/// <summary>Dice that decide each draw from the highest number it may give.</summary>
sealed class FixedDice(Func<int, int> draw) : Dice(seed: 1)
{
    public override int Between(int low, int high) => draw(high);
}
