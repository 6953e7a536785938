namespace TovikCafe.Engine;

/// <summary>Every picture and sound by path. An unknown path is an error; there is no fallback.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, AudioClip> clips = [];

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public IReadOnlyDictionary<string, AudioClip> Clips => clips;

    public void Add(string path, Sprite sprite) => sprites.Add(path, sprite);

    public void Add(AudioClip clip) => clips.Add(clip.Path, clip);

    /// <summary>Synthesises every sound in the background, one at a time.</summary>
    public async Task PrepareSounds()
    {
        foreach (var clip in clips.Values)
            await clip.Prepare().ConfigureAwait(false);

        // The tunes leave a few hundred megabytes of buffers behind, and a game that hardly allocates would never collect them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public Sprite Sprite(string path) =>
        sprites.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no picture \"{path}\".");

    public AudioClip Clip(string path) =>
        clips.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no sound \"{path}\".");
}
