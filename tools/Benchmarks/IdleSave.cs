/*
 * Measures what an idle save pass costs, as a ratio to plainly comparing the same amount of data,
 * which makes the figure depend less on the machine's speed.
 */
using TovikCafe.App;
using TovikCafe.Online;

namespace TovikCafe.Benchmarks;

static class IdleSave
{
    const int Passes = 20_000, Rounds = 40;

    /// <summary>The time of a save pass that finds nothing, over that of a bare loop comparing arrays of the same sizes.</summary>
    public static double AgainstComparing(Admob app)
    {
        var pairs = SaveSection.AllOf(app.playerObj).SelectMany(section => section.Members)
            .Select(BytesOf).Select(size => (new byte[size], new byte[size])).ToArray();
        // Gathering the results here keeps the comparisons from being optimised away; the arrays
        // are equal, so each is read to its end.
        var same = true;
        return BestTime(app.saveGame) / BestTime(() =>
        {
            foreach (var (live, snapshot) in pairs)
                same &= live.AsSpan().SequenceEqual(snapshot);
        });
    }

    static int BytesOf(SectionMember member) =>
        member.Values is string?[] or string?[,]? member.Values.Cast<string?>().Sum(text => sizeof(char) * (text?.Length ?? 0))
            : Buffer.ByteLength(member.Values);

    /// <summary>
    /// The fastest round is the one least disturbed by other work.
    /// </summary>
    static double BestTime(Action pass) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Passes; i++)
            pass();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    });
}
