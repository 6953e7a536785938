namespace TovikCafe.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioClip clip, AudioSource source, bool loops)
{
    // The device runs a little behind the game's clock; this is how long it gets to finish.
    const float Grace = 0.5f;

    // Levels glide over about 20 ms, because a jump is heard as a click.
    const float Glide = 1f / (AudioClip.SampleRate * 0.02f);

    double remaining = loops ? double.PositiveInfinity : clip.Seconds;
    bool stopped;
    int position;
    float level = source.Volume * source.Gain;

    public AudioClip Clip => clip;

    public bool HasEnded => remaining <= 0;

    public bool IsSpent => remaining <= -Grace;

    public void Advance(float elapsed) => remaining -= elapsed;

    public void Stop() => (stopped, remaining) = (true, Math.Min(remaining, 0));

    public void AddTo(Span<float> buffer)
    {
        if (clip.Samples is not { Length: > 0 } samples)
            return;

        var target = stopped ? 0 : source.Volume * source.Gain;
        for (var i = 0; i < buffer.Length && (loops || position < samples.Length); i++)
        {
            position %= samples.Length;
            level += Math.Clamp(target - level, -Glide, Glide);
            buffer[i] += samples[position++] * level / short.MaxValue;
        }
    }
}
