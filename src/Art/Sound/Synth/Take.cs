namespace TovikCafe.Art.Sound;

/// <summary>A short recording, built up in layers of tones and noise. Times are in seconds and pitches in hertz.</summary>
sealed class Take(float[] samples)
{
    const int Rate = AudioClip.SampleRate;

    // The overtones of a free metal bar, which is what makes a tone sound like metal.
    static readonly float[] BarModes = [1, 2.76f, 5.4f];

    readonly Random random = new(samples.Length);

    public static float[] Record(float seconds, Action<Take> perform)
    {
        var samples = new float[(int)(seconds * Rate)];
        perform(new Take(samples));
        return samples;
    }

    /// <summary>A sine, which slides to a second pitch if one is given.</summary>
    public void Tone(float at, float seconds, float hertz, float gain = 1, float? to = null, Envelope? shape = null)
    {
        var phase = 0.0;
        Layer(at, seconds, gain, shape, progress =>
        {
            phase += Slide(hertz, to, progress) / Rate;
            return (float)Math.Sin(Math.Tau * phase);
        });
    }

    /// <summary>Noise around a pitch. Its loudness is about that of a tone of the same gain, however narrow the band.</summary>
    public void Noise(float at, float seconds, float hertz, float gain = 1, float? to = null, Envelope? shape = null, float sharpness = 1)
    {
        var filter = new Filter(hertz, sharpness);
        var skirt = new Filter(MathF.Min(MathF.Max(hertz, to ?? 0) * 2.5f, 12000));
        var makeUp = 0.7f * MathF.Sqrt(sharpness * Rate / 2 / Slide(hertz, to, 0.5f));
        Layer(at, seconds, gain * makeUp, shape, progress =>
        {
            if (to is not null)
                filter.Tune(Slide(hertz, to, progress));
            return skirt.LowPass(filter.BandPass(Between(-1, 1)));
        });
    }

    /// <summary>An electronic beep, a little hollow.</summary>
    public void Beep(float at, float seconds, float hertz, float gain = 1)
    {
        Tone(at, seconds, hertz, gain, shape: Envelopes.Held);
        Tone(at, seconds, hertz * 3, gain * 0.1f, shape: Envelopes.Held);
    }

    /// <summary>A soft bell with a clear pitch.</summary>
    public void Chime(float at, float seconds, float hertz, float gain = 1)
    {
        Tone(at, seconds, hertz, gain);
        Tone(at, seconds * 0.6f, hertz * 2, gain * 0.3f);
        Tone(at, seconds * 0.25f, hertz * 4, gain * 0.12f);
    }

    /// <summary>Struck metal or glass.</summary>
    public void Clink(float at, float seconds, float hertz, float gain = 1)
    {
        for (var mode = 0; mode < BarModes.Length && hertz * BarModes[mode] < 16000; mode++)
            Tone(at, seconds / (mode + 1), hertz * BarModes[mode], gain / (mode + 1));
    }

    /// <summary>A plastic switch.</summary>
    public void Click(float at, float hertz, float gain = 1)
    {
        Noise(at, 0.018f, hertz, gain, sharpness: 2);
        Tone(at, 0.035f, hertz * 0.31f, gain * 0.5f);
    }

    /// <summary>Something heavy and padded coming to rest.</summary>
    public void Thud(float at, float seconds, float hertz, float gain = 1)
    {
        Tone(at, seconds, hertz * 1.4f, gain, to: hertz * 0.6f);
        Noise(at, seconds * 0.5f, hertz * 3, gain * 0.45f);
    }

    /// <summary>Grains of noise scattered over a time: crumbs, paper, bubbles.</summary>
    public void Crackle(float at, float seconds, int grains, float hertz, float gain = 1)
    {
        for (var grain = 0; grain < grains; grain++)
        {
            var when = Between(0, 1);
            Noise(at + when * seconds, Between(0.008f, 0.03f), hertz * Between(0.6f, 1.6f), gain * Between(0.3f, 1) * (1 - 0.7f * when), sharpness: 3);
        }
    }

    static float Slide(float from, float? to, float progress) => to is { } end ? from * MathF.Pow(end / from, progress) : from;

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    void Layer(float at, float seconds, float gain, Envelope? shape, Func<float, float> source)
    {
        shape ??= Envelopes.Struck;
        var start = (int)(at * Rate);
        var length = Math.Min((int)(seconds * Rate), samples.Length - start);
        for (var i = 0; i < length; i++)
        {
            var progress = (float)i / length;
            samples[start + i] += source(progress) * shape(progress) * gain;
        }
    }
}
