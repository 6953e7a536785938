using TovikCafe.App;
using TovikCafe.Online;

namespace TovikCafe.Benchmarks;

static class IdleSave
{
    const int Passes = 20_000, Rounds = 40;

    /// <summary>The time of a save pass that finds nothing, over that of comparing two flat buffers of the record's size.</summary>
    public static double AgainstComparing(Admob app)
    {
        var size = SaveSection.AllOf(app.playerObj).SelectMany(section => section.Members).Sum(BytesOf);
        var (left, right) = (new byte[size], new byte[size]);
        var same = true;
        return BestTime(app.saveGame) / BestTime(() => same &= left.AsSpan().SequenceEqual(right));
    }

    static int BytesOf(SectionMember member) =>
        member.Values is string?[] or string?[,] ? member.Values.Cast<string?>().Sum(text => sizeof(char) * (text?.Length ?? 0)) : Buffer.ByteLength(member.Values);

    static double BestTime(Action pass) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Passes; i++)
            pass();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    });
}
