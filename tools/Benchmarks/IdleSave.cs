using System.Runtime.InteropServices;
using TovikCafe.App;
using TovikCafe.Online;

namespace TovikCafe.Benchmarks;

static class IdleSave
{
    const int Passes = 20_000, Rounds = 40;

    /// <summary>The time of a save pass that finds nothing, over that of comparing two flat buffers of the record's size.</summary>
    public static double AgainstComparing(Admob app)
    {
        var size = SaveSection.AllOf(app.playerObj).SelectMany(section => section.Members)
            .Sum(member => member.Flat<byte>().Length + MemoryMarshal.AsBytes(member.Flat<int>()).Length + member.Flat<string?>().Sum(text => 2 * (text?.Length ?? 0)));
        var (left, right) = (new byte[size], new byte[size]);
        var same = true;
        return BestTime(app.saveGame) / BestTime(() => same &= left.AsSpan().SequenceEqual(right));
    }

    static int Sum(this Span<string?> texts, Func<string?, int> size) => texts.ToArray().Sum(size);

    static double BestTime(Action pass) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Passes; i++)
            pass();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    });
}
