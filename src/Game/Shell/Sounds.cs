/*
 * Holds the game's audio sources and the player's volumes. A source's loudness has two parts:
 * Volume, which fades and the boot sound set, and Gain, which ApplyVolumes takes from the
 * settings, so a fade never overwrites what the player chose. Effects go through funcSound, while
 * Soundscape drives the music and the hums through the public sources.
 */
namespace TovikCafe.Shell;

/// <summary>The clips under "Music/".</summary>
public static class SoundName
{
    /// <summary>
    /// The string, not the constant's name, finds the clip, so it has to match the resource.
    /// </summary>
    public const string Transition = "Transition";
    public const string Button = "button";
    public const string Error = "Error";
    public const string Mouse = "Mouse";
    public const string Keyboard = "Keyboard";
    public const string Gamepad = "Controle";
    public const string Joystick = "Joystick";
    public const string Headset = "Headset";
    public const string Spray = "Spray";
    public const string ThermalPaste = "ThermalPaste";
    public const string Multimeter = "Multimeter";
    public const string MultimeterResult = "MultimeterResult";
    public const string Verification = "Verification";
    public const string Scanner = "Scanner";
    public const string Screwdriver = "ScrewDriver";
    public const string Impact = "impact";
    public const string OpenFridge = "openFreezer";
    public const string CloseFridge = "closeFreezer";
    public const string OpenChestFreezer = "openFreezerHor";
    public const string CloseChestFreezer = "closeFreezerHor";
    public const string MicrowaveDoor = "openMicroondas";
    public const string MicrowaveKey = "teclaMicroondas";
    public const string Can = "can";
    public const string Snack = "snack";
    public const string Trash = "Trash";
    public const string Boot = "InitSystem";
    public const string Splash = "Splash";
    public const string FridgeHum = "Freezer";
    public const string MicrowaveHum = "Microondas";
    public const string FanHum = "Cooler";
}

/// <summary>The three volume sliders, in the order of their stored settings.</summary>
public enum VolumeKind
{
    /// <summary>
    /// The number behind each member is part of its stored key, volume0 for Effects. Reordering
    /// them, or inserting one before the end, would give players each other's saved settings.
    /// </summary>
    Effects,
    Music,
    Ambience,
}

/// <summary>The game scene's audio sources, at the volumes that the player set.</summary>
public sealed class Sounds
{
    readonly Resources resources;
    readonly Preferences preferences;
    readonly AudioSource audioSourceEffects;

    public Sounds(Mixer mixer, Resources resources, Preferences preferences)
    {
        (this.resources, this.preferences) = (resources, preferences);
        audioSourceEffects = new AudioSource(mixer);
        // The music and both hums start silent; Soundscape raises their volumes step by step.
        audioSourceGame = new AudioSource(mixer) { Volume = 0 };
        audioSourceAuxGame = new AudioSource(mixer) { Volume = 0 };
        audioSourceAuxGame2 = new AudioSource(mixer) { Volume = 0 };
        // Comes last because it sets the gain of all the sources, which must exist by then.
        ApplyVolumes();
    }

    /// <summary>The music.</summary>
    public AudioSource audioSourceGame { get; }

    /// <summary>The hum of what is open, and a station's boot sound.</summary>
    public AudioSource audioSourceAuxGame { get; }

    /// <summary>The microwave's hum.</summary>
    public AudioSource audioSourceAuxGame2 { get; }

    public float this[VolumeKind kind]
    {
        // A volume that was never stored counts as full. The limits apply on reading, so a stored
        // 1.7 is used as 1.
        get => Math.Clamp(preferences.GetFloat(KeyOf(kind), fallback: 1), 0, 1);
        set
        {
            // Stored first, since ApplyVolumes reads the settings back through the getter and
            // would otherwise apply the old value.
            preferences.Set(KeyOf(kind), value);
            ApplyVolumes();
        }
    }

    /// <summary>
    /// Soundscape compares the result with the clip that is playing, so asking twice for one name
    /// has to give equal clips.
    /// </summary>
    public AudioClip Clip(string name) => resources.Clip("Music/" + name);

    /// <summary>Plays a <see cref="SoundName"/> once.</summary>
    public void funcSound(string som) => audioSourceEffects.PlayOneShot(Clip(som));

    /// <summary>Plays a station's boot sound in place of the hum, which comes back after it.</summary>
    public void PlayBoot()
    {
        // The hum may have been faded to 0, which would leave the boot sound unheard until the
        // next tick of Soundscape, which holds it at 1.
        audioSourceAuxGame.Volume = 1;
        audioSourceAuxGame.Play(Clip(SoundName.Boot));
    }

    static string KeyOf(VolumeKind kind) => $"volume{(int)kind}";

    void ApplyVolumes()
    {
        audioSourceEffects.Gain = this[VolumeKind.Effects];
        audioSourceGame.Gain = this[VolumeKind.Music];
        audioSourceAuxGame.Gain = audioSourceAuxGame2.Gain = this[VolumeKind.Ambience];
    }
}
