using System.Numerics;

namespace TovikCafe.Art.Sound;

/// <summary>Mixing, room sound and levels. Loudness is in decibels below full scale.</summary>
static class Mastering
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>Leaves room for several sounds and the music to be heard at once.</summary>
    const float Ceiling = 0.55f;

    // The shares of an echo that come back from a wall, that pass its softness at once, and that each scattering spreads out.
    const float Bounce = 0.72f, Hardness = 0.4f, Scatter = 0.6f;

    // Delays in samples with no common factor, so that the echoes never pile up on one pitch.
    static readonly int[] WallDelays = [1693, 1949, 2251, 2579];
    static readonly int[] ScatterDelays = [347, 113];

    /// <summary>Adds a sound into the mix; what would run past the end is dropped.</summary>
    public static void Add(this float[] mix, float[] sound, int start, float gain)
    {
        var length = Math.Min(sound.Length, mix.Length - start);
        var i = 0;
        for (; i <= length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(mix, start + i) + new Vector<float>(sound, i) * gain).CopyTo(mix, start + i);
        for (; i < length; i++)
            mix[start + i] += sound[i] * gain;
    }

    /// <summary>Puts the sound in a small, soft-walled room.</summary>
    public static void Reverberate(this float[] samples, float amount)
    {
        var room = new float[samples.Length];
        var echoes = new float[samples.Length];
        foreach (var delay in WallDelays)
        {
            Array.Clear(echoes);
            var dulled = 0f;
            for (var i = delay; i < samples.Length; i++)
            {
                dulled += Hardness * (samples[i - delay] + Bounce * echoes[i - delay] - dulled);
                echoes[i] = dulled;
            }

            room.Add(echoes, 0, 1f / WallDelays.Length);
        }

        // All-pass filters, which smear the separate echoes into a wash without colouring it.
        foreach (var delay in ScatterDelays)
        {
            room.CopyTo(echoes, 0);
            for (var i = delay; i < samples.Length; i++)
                room[i] = echoes[i - delay] + Scatter * (room[i - delay] - echoes[i]);
        }

        samples.Add(room, 0, amount);
    }

    public static void FadeOut(this float[] samples, float seconds)
    {
        var length = (int)(seconds * Rate);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    /// <summary>Scales the sound so that its loudest stretch has this loudness, or as near as the ceiling allows.</summary>
    public static void Level(this float[] samples, float decibels, float stretchSeconds)
    {
        var stretch = Math.Min((int)(stretchSeconds * Rate), samples.Length);
        double energy = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < stretch ? 0 : samples[i - stretch];
            energy += samples[i] * samples[i] - leaving * leaving;
            if (energy > loudest)
                loudest = energy;
            if (samples[i] > peak || -samples[i] > peak)
                peak = MathF.Abs(samples[i]);
        }

        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / stretch), Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
