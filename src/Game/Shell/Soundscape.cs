/*
 * Each half-second tick of attSound looks at what is open, moves the two levels one step, then
 * copies them to the sources. Hum lowers the music and raises the hum; FadeOut does the reverse.
 * Levels run from 0 to 100 in steps of 10, so a full fade takes about five seconds.
 */
namespace TovikCafe.Shell;

/// <summary>Plays the music, and cross-fades it with the hum of whatever the player has open.</summary>
public sealed class Soundscape(Sounds sounds, Panels panels, Stations stations)
{
    const int Step = 10;
    const int Full = 100;
    const int Tracks = 4;

    readonly AudioClip boot = sounds.Clip(SoundName.Boot);
    Interval tick = new(seconds: 0.5f);
    int byteVolumeGame, byteVolumeAux;
    int clipGame = 1;

    public bool MicrowaveIsCooking { get; set; }

    bool IsBooting => sounds.audioSourceAuxGame.Playing == boot;

    public void attSound(float elapsed)
    {
        if (!tick.Passed(elapsed))
            return;

        // The order sets the priority: a fridge or microwave is heard before an open station, and
        // a station before the main PC.
        if (panels.IsShown(PanelKind.Microwave) || panels.IsShown(PanelKind.Freezer))
            Hum(SoundName.FridgeHum);
        else if (stations.Open is { } station)
            Hum(station.State.IsOn ? SoundName.FanHum : null);
        else if (panels.IsShown(PanelKind.MainPc))
            Hum(SoundName.FanHum);
        else
            FadeOut();

        // This hum shares the level that Hum has just raised for the open microwave, and so fades
        // in with it.
        if (MicrowaveIsCooking && panels.IsShown(PanelKind.Microwave))
            Loop(sounds.audioSourceAuxGame2, SoundName.MicrowaveHum);
        else
            sounds.audioSourceAuxGame2.Stop();

        sounds.audioSourceGame.Volume = byteVolumeGame / 100f;
        sounds.audioSourceAuxGame.Volume = IsBooting ? 1 : byteVolumeAux / 100f;
        sounds.audioSourceAuxGame2.Volume = byteVolumeAux / 100f;

        if (sounds.audioSourceGame.Playing is null)
        {
            // Runs from 1 to 4 and round again: 1 % 4 + 1 = 2, and 4 % 4 + 1 = 1. As clipGame
            // starts at 1, music2 is heard first.
            clipGame = clipGame % Tracks + 1;
            sounds.audioSourceGame.Play(sounds.Clip($"music{clipGame}"));
        }
    }

    /// <summary>Lowers the music, never quite to nothing, and raises the loop if there is one.</summary>
    void Hum(string? loop)
    {
        if (byteVolumeGame > Step)
            byteVolumeGame -= Step;
        if (loop is null)
            return;

        byteVolumeAux = Math.Min(Full, byteVolumeAux + Step);
        // Starting the loop now would cut off the boot sound, which uses the same source.
        if (!IsBooting)
            Loop(sounds.audioSourceAuxGame, loop);
    }

    void FadeOut()
    {
        byteVolumeGame = Math.Min(Full, byteVolumeGame + Step);
        byteVolumeAux = Math.Max(0, byteVolumeAux - Step);
        if (byteVolumeAux == 0 && !IsBooting)
            sounds.audioSourceAuxGame.Stop();
    }

    void Loop(AudioSource source, string name)
    {
        var clip = sounds.Clip(name);
        // Without this test the clip would start again from its beginning on each tick.
        if (source.Playing != clip)
            source.Play(clip, loop: true);
    }
}
