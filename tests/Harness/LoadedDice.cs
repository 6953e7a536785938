namespace TovikCafe.Harness;

/// <summary>Dice whose whole-number draws a test decides from the range asked for; null leaves a draw to chance.</summary>
public sealed class LoadedDice(Func<int, int, int?> draw) : Dice(seed: 1)
{
    public override int Between(int low, int high) => draw(low, high) ?? base.Between(low, high);
}
