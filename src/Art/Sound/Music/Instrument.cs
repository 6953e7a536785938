namespace TovikCafe.Art.Sound;

/// <summary>A pitched voice: each note starts with all these harmonics and mellows to a rounder tone.</summary>
sealed class Instrument(params float[] harmonics)
{
    const int Rate = AudioClip.SampleRate;
    const int CycleLength = 8192;
    const float VibratoHertz = 5.2f;

    // The envelope and the vibrato move slowly, so they are worked out once for this many samples.
    const int Block = 32;

    public static readonly Instrument Guitar = new(1, 0.7f, 0.45f, 0.3f, 0.1f, 0.14f, 0.09f, 0.05f) { Decay = 0.7f, Mellowing = 0.22f, Strum = 0.011f };
    public static readonly Instrument ElectricPiano =
        new(1, 0.45f, 0.16f, 0.12f, 0.03f, 0, 0.06f) { Decay = 1.5f, Mellowing = 0.5f, Release = 0.25f, Detune = 0.002f, Strum = 0.018f };
    public static readonly Instrument Vibraphone = new(1, 0, 0, 0.35f, 0, 0, 0, 0, 0, 0.05f) { Decay = 0.9f, Mellowing = 0.15f, Release = 0.5f };
    public static readonly Instrument Bass = new(1, 0.75f, 0.35f, 0.16f, 0.06f) { Attack = 0.01f, Decay = 0.9f, Mellowing = 0.4f, Release = 0.07f };
    public static readonly Instrument Flute = new(1, 0.32f, 0.14f, 0.04f) { Attack = 0.05f, Decay = 3, Mellowing = 1, Vibrato = 0.005f };
    public static readonly Instrument Accordion =
        new(1, 0.6f, 0.62f, 0.3f, 0.3f, 0.15f, 0.12f, 0.06f, 0.04f) { Attack = 0.025f, Decay = 3, Mellowing = 3, Release = 0.06f, Detune = 0.005f };
    public static readonly Instrument SynthLead =
        new(1, 0.06f, 0.3f, 0.03f, 0.14f, 0, 0.06f) { Attack = 0.015f, Decay = 1.6f, Mellowing = 0.6f, Release = 0.22f, Vibrato = 0.004f, Detune = 0.003f };
    public static readonly Instrument SynthPluck = new(1, 0.5f, 0.33f, 0.25f, 0.2f, 0.16f, 0.12f, 0.08f) { Decay = 0.2f, Mellowing = 0.08f, Release = 0.2f };
    public static readonly Instrument Pad = new(1, 0.5f, 0.25f, 0.14f, 0.07f) { Attack = 0.45f, Decay = 8, Mellowing = 4, Release = 0.6f, Detune = 0.004f };

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; private init; }

    // The next four are in seconds: to reach full strength, to fade and to lose the bright harmonics by about two thirds, and to stop when let go.
    float Attack { get; init; } = 0.004f;

    float Decay { get; init; }

    float Mellowing { get; init; }

    float Release { get; init; } = 0.12f;

    /// <summary>How far the pitch wavers, as a ratio.</summary>
    float Vibrato { get; init; }

    /// <summary>How far a second, quieter oscillator is out of tune with the first, as a ratio.</summary>
    float Detune { get; init; }

    readonly Lazy<(float[] Bright, float[] Mellow)> cycles = new(() => (Cycle(harmonics, rollOff: 1), Cycle(harmonics, rollOff: 0.35f)));

    /// <summary>One note, by its MIDI number, held for a time and then released.</summary>
    public float[] Play(int pitch, float held)
    {
        var note = new float[(int)((held + Release) * Rate)];
        var hertz = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        Oscillate(note, hertz, held, gain: Detune == 0 ? 1 : 0.8f);
        if (Detune != 0)
            Oscillate(note, hertz * (1 + Detune), held, gain: 0.35f);
        return note;
    }

    void Oscillate(float[] note, float hertz, float held, float gain)
    {
        var (bright, mellow) = cycles.Value;
        float phase = 0, level = 0;
        for (var start = 0; start < note.Length; start += Block)
        {
            var time = (float)(start + Block) / Rate;
            var slope = (gain * Loudness(time, held) - level) / Block;
            var brightness = MathF.Exp(-time / Mellowing);
            var waver = Vibrato * MathF.Min(time * 2.5f, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var step = hertz * (1 + waver) * CycleLength / Rate;
            for (int i = start, end = Math.Min(start + Block, note.Length); i < end; i++, phase += step, level += slope)
            {
                var at = (int)phase % CycleLength;
                note[i] += level * (mellow[at] + brightness * (bright[at] - mellow[at]));
            }

            phase %= CycleLength;
        }
    }

    float Loudness(float time, float held)
    {
        var ringing = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return MathF.Min(time / Attack, 1) * MathF.Exp(-time / Decay) * ringing * ringing;
    }

    /// <summary>One period of the wave. The harmonics start out of phase, or they would add up to a spike.</summary>
    static float[] Cycle(float[] harmonics, float rollOff)
    {
        var cycle = new float[CycleLength];
        for (var n = 1; n <= harmonics.Length; n++)
        {
            var gain = harmonics[n - 1] * MathF.Pow(rollOff, n - 1);
            for (var i = 0; i < CycleLength; i++)
                cycle[i] += gain * MathF.Sin(MathF.Tau * n * i / CycleLength + n * n);
        }

        return cycle;
    }
}
