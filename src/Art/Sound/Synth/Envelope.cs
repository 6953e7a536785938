namespace TovikCafe.Art.Sound;

/// <summary>How loud a sound is, from 0 to 1, as it goes from its start (0) to its end (1).</summary>
delegate float Envelope(float progress);

static class Envelopes
{
    /// <summary>Loudest at once, then dying away: anything struck.</summary>
    public static float Struck(float progress) => MathF.Min(progress * 80, 1) * MathF.Exp(-5 * progress) * (1 - progress);

    /// <summary>Rising and falling evenly: something passing by.</summary>
    public static float Swell(float progress) => MathF.Pow(MathF.Sin(MathF.PI * progress), 2);

    /// <summary>Level, with rounded ends: a beep or a jet of air.</summary>
    public static float Held(float progress) => MathF.Min(1, MathF.Min(progress * 16, (1 - progress) * 5));
}
