namespace TovikCafe.Engine;

/// <summary>Sums what is playing. The game starts voices on its thread; the audio device mixes on its own.</summary>
public sealed class Mixer
{
    readonly List<Voice> voices = [];

    public event Action<AudioClip>? Started;

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
        }

        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal Voice Start(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Advance(float elapsed)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.Advance(elapsed);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal void StopAll()
    {
        lock (voices)
            voices.ForEach(voice => voice.Stop());
    }
}
