using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace TovikCafe.Tests.Soak;

/// <summary>
/// A short stretch by default. For a long one, set TOVIK_SOAK_SEEDS ("7" or "1-20") and TOVIK_SOAK_DAYS (game days for each seed and start),
/// and add <c>--logger "console;verbosity=detailed"</c> to see what was reached.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    const float MinutesPerDay = 1440;

    [Theory]
    [InlineData(Start.NewCafe)]
    [InlineData(Start.FullCafe)]
    public void A_random_player_breaks_nothing(Start start)
    {
        int[] seeds = [.. (Environment.GetEnvironmentVariable("TOVIK_SOAK_SEEDS") ?? "1").Split('-').Select(int.Parse)];
        var days = float.Parse(Environment.GetEnvironmentVariable("TOVIK_SOAK_DAYS") ?? "0.25");
        var reach = new Reach();
        ConcurrentBag<string> failures = [];

        Parallel.For(seeds[0], seeds[^1] + 1, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            if (new SoakRun(start, seed, reach).Play(days * MinutesPerDay) is { } failure)
                failures.Add(failure);
        });

        output.WriteLine($"{start}: {seeds[^1] - seeds[0] + 1} seeds of {days} days, {failures.Count} failed\n{reach}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order()));
        Assert.True(reach.Of("panel").Count() >= 6 && reach.Of("move").Any(), $"The player hardly got anywhere:\n{reach}");
    }
}
