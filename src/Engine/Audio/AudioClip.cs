namespace TovikCafe.Engine;

/// <summary>
/// A mono sound. Its length is known at once; its samples are synthesised when first heard,
/// by a function that fills the buffer it is given with values from -1 to 1, on any thread.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Action<float[]> synthesise;
    readonly Lazy<Task<short[]>> samples;

    public AudioClip(string path, float seconds, Action<float[]> synthesise)
    {
        Path = path;
        Seconds = seconds;
        this.synthesise = synthesise;
        samples = new(() => Task.Run(() => Array.ConvertAll(Render(), Quantise)));
    }

    public string Path { get; }

    public float Seconds { get; }

    /// <summary>The samples, or null while they are still being synthesised in the background.</summary>
    public short[]? Samples => samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts synthesising ahead of the first play.</summary>
    public Task Prepare() => samples.Value;

    public float[] Render()
    {
        var buffer = new float[(int)MathF.Round(Seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    }

    static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
