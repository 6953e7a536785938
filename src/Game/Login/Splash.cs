/*
 * Covers the menu until the boot is done. `Menu` calls `Update` each frame until `IsOver`, which
 * `Darken` sets once the black veil is nearly opaque; picture and veil then vanish together. On
 * the way into the game, `Cover` brings back the picture alone while `IsOver` stays true.
 */
namespace TovikCafe.Login;

/// <summary>The logo, which flashes twice every three seconds until the boot is done, and then fades to black.</summary>
sealed class Splash : Node
{
    const string Normal = "Game/Login/splash0", Flash = "Game/Login/splash1";
    const float Cycle = 3;
    const float VeilPeriod = 0.05f;
    const int VeilStep = 5, VeilEnd = 241;

    readonly Sounds sounds;
    readonly Func<bool> hasBooted;
    readonly Image picture = Ui.Backdrop(Normal);
    readonly Plate veil = new Plate(SKColor.Empty).Sized(ReferenceCanvas.Size);
    /// <summary>
    /// Lets the sound play once per cycle, though the first flash spans many frames.
    /// </summary>
    bool boolAudio = true;
    float timeInit, timeClose;
    byte byteBackground;

    public Splash(Sounds sounds, Func<bool> hasBooted)
    {
        (this.sounds, this.hasBooted) = (sounds, hasBooted);
        picture.BlocksPointer = true;
        this.With(picture, veil);
    }

    public bool IsOver { get; private set; }

    public void Update(float elapsed)
    {
        timeInit += elapsed;
        picture.Path = timeInit is (> 1f and < 1.3f) or (> 1.4f and < 1.7f) ? Flash : Normal;
        if (boolAudio && timeInit is > 1f and < 1.3f)
        {
            sounds.funcSound(SoundName.Splash);
            boolAudio = false;
        }

        // The boot is asked about only after a full cycle, so the logo stays for over 3 seconds
        // even if the boot ends at once.
        if (timeInit <= Cycle)
            return;
        if (hasBooted())
            Darken(elapsed);
        else
            (timeInit, boolAudio) = (0, true);
    }

    /// <summary>Lays the logo over the menu again, which also keeps the pointer from it.</summary>
    public void Cover(byte opacity) => (picture.Visible, picture.Opacity) = (true, opacity / 255f);

    void Darken(float elapsed)
    {
        timeClose += elapsed;
        if (timeClose <= VeilPeriod)
            return;

        timeClose = 0;
        // Steps of 5 first pass 241 at 245, on the 49th step; a step that jumped from below 241 to
        // beyond 255 would wrap the byte and restart the fade.
        byteBackground += VeilStep;
        veil.Colour = SKColor.Empty.WithAlpha(byteBackground);
        IsOver = byteBackground >= VeilEnd;
        veil.Visible = picture.Visible = !IsOver;
    }
}
