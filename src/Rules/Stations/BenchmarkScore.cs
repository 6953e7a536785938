namespace TovikCafe.Rules;

/// <summary>A machine's benchmark points. A part loses points for being out of balance with the processor, and so does the processor.</summary>
public readonly record struct BenchmarkScore(int Memory, int Video, int Processor)
{
    const int Consolation = 10;

    public int Total => Memory + Video + Processor;

    public static BenchmarkScore Of(MachineRecord machine)
    {
        var processor = machine.Processor is { } chip ? Numbers.Round(chip.Clock * chip.Cores * 1.5f) : 0;
        var memory = machine.Memories.Sum(module => Numbers.Round(module.Frequency * module.Size / 400f));
        var video = Numbers.Round((machine.VideoCard?.VideoMemory ?? machine.Processor?.VideoMemory ?? 0) * 1.5f);
        var topFrequency = machine.Memories.Select(module => module.Frequency).DefaultIfEmpty().Max();

        var (forMemory, memoryPays) = Imbalance(processor, topFrequency / 2f);
        var (forVideo, videoPays) = Imbalance(processor / 2f, video);
        return new BenchmarkScore(Left(memory - memoryPays), Left(video - videoPays), Left(processor - forMemory - forVideo));
    }

    /// <summary>The stronger side pays the whole gap and the weaker half of it.</summary>
    static (int First, int Second) Imbalance(float first, float second)
    {
        var gap = MathF.Abs(first - second);
        var (whole, half) = (Numbers.Round(gap), Numbers.Round(gap / 2));
        return first > second ? (whole, half) : (half, whole);
    }

    static int Left(int points) => points < 0 ? Consolation : points;
}
