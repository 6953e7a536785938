namespace TovikCafe.Art.Sound;

/// <summary>Everything under "Music/": effects, ambient loops and tunes.</summary>
static class Sounds
{
    public static void Register(Studio studio)
    {
        Effects.Register(studio);
        Ambience.Register(studio);
        Playlist.Register(studio);
    }
}
