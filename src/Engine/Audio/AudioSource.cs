namespace TovikCafe.Engine;

/// <summary>Plays one clip at a time, once or in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource(Mixer mixer)
{
    Voice? voice;

    /// <summary>The level that the game fades, 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The level that the player set, 0 to 1. It multiplies <see cref="Volume"/>.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>The clip that is playing. It ends by the game's clock, with or without an audio device.</summary>
    public AudioClip? Playing => voice is { HasEnded: false } ? voice.Clip : null;

    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();
        voice = mixer.Start(new Voice(clip, this, loop));
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(new Voice(clip, this, loops: false));

    public void Stop() => voice?.Stop();
}
