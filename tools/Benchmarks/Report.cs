/*
 * Writes one aligned console line per figure and counts the missed targets, which the caller can
 * turn into an exit code. Under, AtMost and AtLeast judge the figure and pass the verdict to
 * Print, while Shows only prints.
 */
namespace TovikCafe.Benchmarks;

/// <summary>Prints each figure beside its target.</summary>
sealed class Report
{
    public int Misses { get; private set; }

    /// <summary>
    /// A figure equal to the target misses here but passes in AtMost. NaN fails every comparison
    /// and so counts as a miss.
    /// </summary>
    public void Under(string name, double figure, double target, string unit) => Print(name, figure, figure < target, $"under {target}", unit);

    public void AtMost(string name, double figure, double target, string unit) => Print(name, figure, figure <= target, $"at most {target}", unit);

    public void AtLeast(string name, double figure, double target, string unit) => Print(name, figure, figure >= target, $"at least {target}", unit);

    /// <summary>Held to the target when there is one; otherwise only shown.</summary>
    public void UnderIf(bool hasTarget, string name, double figure, double target, string unit)
    {
        if (hasTarget)
            Under(name, figure, target, unit);
        else
            Shows(name, figure, unit);
    }

    /// <summary>A figure with no target.</summary>
    public void Shows(string name, double figure, string unit) => Shows(name, $"{figure,9:0.##}", unit);

    /// <summary>
    /// The blank first column is as wide as the verdict in Print, which keeps the names lined up.
    /// </summary>
    public void Shows(string name, string figure, string unit) => Console.WriteLine($"{"",-5}{name,-64}{figure,9} {unit}");

    void Print(string name, double figure, bool isMet, string target, string unit)
    {
        Misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok" : "MISS"),-5}{name,-64}{figure,9:0.##} {unit,-16}{target}");
    }
}
