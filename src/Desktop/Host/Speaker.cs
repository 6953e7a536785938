using SDL;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Keeps the audio device fed from the mixer, on a thread of its own so that a slow frame is never heard.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512;
    const int QueuedBytes = 4 * BlockSamples * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool stopping;

    Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer)) { IsBackground = true, Name = "Audio" };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no audio device; the game then plays in silence.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        return stream is null ? null : new Speaker(stream, mixer);
    }

    public void Dispose()
    {
        stopping = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed(Mixer mixer)
    {
        var block = stackalloc float[BlockSamples];
        while (!stopping)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(4);
                continue;
            }

            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
