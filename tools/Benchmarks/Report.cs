namespace TovikCafe.Benchmarks;

/// <summary>Prints each figure beside its target.</summary>
sealed class Report
{
    public int Misses { get; private set; }

    public void Under(string name, double figure, double target, string unit) => Print(name, figure, figure < target, $"under {target}", unit);

    public void AtMost(string name, double figure, double target, string unit) => Print(name, figure, figure <= target, $"at most {target}", unit);

    public void AtLeast(string name, double figure, double target, string unit) => Print(name, figure, figure >= target, $"at least {target}", unit);

    void Print(string name, double figure, bool isMet, string target, string unit)
    {
        Misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok" : "MISS"),-5}{name,-64}{figure,9:0.##} {unit,-16}{target}");
    }
}
