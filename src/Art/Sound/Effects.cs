using static TovikCafe.Art.Sound.Envelopes;

namespace TovikCafe.Art.Sound;

/// <summary>The one-shot sounds. Those heard most often are the quietest.</summary>
static class Effects
{
    const float Faint = -24, Soft = -21, Clear = -18;

    static readonly (string Name, float Seconds, float Loudness, Action<Take> Perform)[] All =
    [
        ("Transition", 0.26f, Faint, PanelOpens),
        ("button", 0.12f, Soft, Button),
        ("Error", 0.5f, Clear, Refusal),
        ("InitSystem", 2.6f, Clear, StartUp),
        ("Splash", 1.1f, Faint, CupClinks),

        ("Mouse", 0.13f, Faint, Mouse),
        ("Keyboard", 0.5f, Soft, Keyboard),
        ("Controle", 0.34f, Soft, Gamepad),
        ("Joystick", 0.42f, Soft, Joystick),
        ("Headset", 0.7f, Soft, Headset),

        ("Spray", 0.8f, Faint, Spray),
        ("ThermalPaste", 0.55f, Soft, Squeeze),
        ("Multimeter", 0.7f, Faint, Probes),
        ("MultimeterResult", 0.45f, Soft, Reading),
        ("Verification", 1.1f, Faint, Diagnosis),
        ("Scanner", 1.2f, Faint, Scan),
        ("ScrewDriver", 0.6f, Soft, Screwdriver),
        ("impact", 0.25f, Clear, Jam),

        ("openFreezer", 0.7f, Soft, FridgeOpens),
        ("closeFreezer", 0.6f, Clear, FridgeShuts),
        ("openFreezerHor", 0.7f, Soft, LidSlidesOpen),
        ("closeFreezerHor", 0.65f, Clear, LidSlidesShut),
        ("openMicroondas", 0.7f, Soft, DishGoesIn),
        ("teclaMicroondas", 0.15f, Faint, take => take.Beep(0, 0.14f, 1976)),
        ("can", 0.95f, Soft, Can),
        ("snack", 0.7f, Soft, Bites),
        ("Trash", 0.65f, Soft, Bin),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (name, seconds, loudness, perform) in All)
        {
            studio.Sound("Music/" + name, seconds, samples =>
            {
                perform(new Take(samples));
                samples.Reverberate(0.12f);
                samples.FadeOut(0.03f);
                samples.Level(loudness, stretchSeconds: 0.1f);
            });
        }
    }

    static void PanelOpens(Take take)
    {
        take.Noise(0, 0.2f, 450, 0.6f, to: 2200, shape: Swell, sharpness: 2);
        take.Tone(0.04f, 0.16f, 392, 0.4f, to: 784, shape: Swell);
    }

    static void Button(Take take)
    {
        take.Tone(0, 0.1f, 740, to: 440);
        take.Click(0, 2400, 0.25f);
    }

    static void Refusal(Take take)
    {
        take.Beep(0, 0.12f, 311);
        take.Beep(0.15f, 0.26f, 233);
    }

    /// <summary>The self-test beep, the fans spinning up, then the system's four-note greeting.</summary>
    static void StartUp(Take take)
    {
        take.Beep(0, 0.11f, 988, 0.25f);
        take.Noise(0.05f, 1.3f, 160, 0.12f, to: 700, shape: Swell);
        foreach (var (index, hertz) in new[] { 349.2f, 523.3f, 784, 659.3f }.Index())
            take.Chime(0.45f + index * 0.19f, 1.6f, hertz, 0.7f);
        foreach (var hertz in new[] { 174.6f, 261.6f, 440 })
            take.Tone(0.4f, 2.1f, hertz, 0.13f, shape: Swell);
    }

    /// <summary>One clink for each of the logo's two flashes.</summary>
    static void CupClinks(Take take)
    {
        take.Chime(0, 0.5f, 1047, 0.6f);
        take.Chime(0.4f, 0.6f, 1568, 0.5f);
    }

    static void Mouse(Take take)
    {
        take.Click(0, 3200);
        take.Click(0.07f, 3900, 0.55f);
    }

    static void Keyboard(Take take)
    {
        foreach (var (at, hertz) in new[] { (0, 1900), (0.1f, 2300), (0.17f, 1700), (0.3f, 2100), (0.4f, 1200) })
        {
            take.Click(at, hertz, 0.7f);
            take.Thud(at + 0.008f, 0.05f, hertz / 7f, 0.6f);
        }
    }

    static void Gamepad(Take take)
    {
        foreach (var (at, hertz) in new[] { (0, 420), (0.11f, 500), (0.2f, 420) })
        {
            take.Tone(at, 0.07f, hertz, to: hertz * 0.7f);
            take.Click(at, 1400, 0.5f);
        }
    }

    static void Joystick(Take take)
    {
        foreach (var (at, hertz) in new[] { (0, 150), (0.16f, 185) })
        {
            take.Click(at, 2800, 0.7f);
            take.Thud(at + 0.02f, 0.12f, hertz);
            take.Clink(at + 0.02f, 0.2f, 910, 0.12f);
        }
    }

    /// <summary>The plug crackles, and a tinny tune leaks from the pads.</summary>
    static void Headset(Take take)
    {
        take.Crackle(0, 0.08f, 5, 1800, 0.6f);
        foreach (var (index, hertz) in new[] { 880, 1047, 1319, 1175 }.Index())
            take.Chime(0.12f + index * 0.1f, 0.25f, hertz, 0.6f);
    }

    static void Spray(Take take)
    {
        take.Click(0, 1500, 0.6f);
        take.Noise(0.01f, 0.72f, 5200, to: 4200, shape: Held, sharpness: 1.4f);
    }

    static void Squeeze(Take take)
    {
        take.Noise(0, 0.38f, 380, 0.6f, to: 1100, shape: Swell, sharpness: 6);
        take.Crackle(0.08f, 0.26f, 12, 800, 0.6f);
        take.Tone(0.38f, 0.09f, 260, to: 720);
    }

    static void Probes(Take take)
    {
        take.Click(0, 1500);
        take.Click(0.09f, 1700);
        take.Clink(0.22f, 0.08f, 2900, 0.4f);
        take.Beep(0.3f, 0.32f, 1568, 0.3f);
    }

    static void Reading(Take take)
    {
        take.Beep(0, 0.08f, 1568);
        take.Beep(0.12f, 0.22f, 2093);
    }

    static void Diagnosis(Take take)
    {
        foreach (var (index, hertz) in new[] { 784, 1175, 880, 1319, 988, 784, 1175, 1568 }.Index())
            take.Beep(index * 0.12f, 0.06f, hertz);
    }

    static void Scan(Take take)
    {
        foreach (var (at, from, to) in new[] { (0, 500, 1300), (0.5f, 1300, 500) })
        {
            take.Tone(at, 0.6f, from, to: to, shape: Swell);
            take.Tone(at, 0.6f, from + 18, 0.6f, to: to + 18, shape: Swell);
            take.Noise(at, 0.6f, from * 2, 0.25f, to: to * 2, shape: Swell, sharpness: 8);
        }
    }

    static void Screwdriver(Take take)
    {
        take.Tone(0, 0.48f, 240, 0.14f, to: 330, shape: Held);
        for (var tooth = 0; tooth < 10; tooth++)
            take.Click(tooth * 0.045f, 2300 + tooth * 70, 0.8f);
        take.Clink(0.46f, 0.12f, 2100, 0.5f);
    }

    static void Jam(Take take)
    {
        take.Thud(0, 0.14f, 170);
        take.Clink(0, 0.2f, 620, 0.5f);
        take.Click(0, 2600, 0.6f);
    }

    static void FridgeOpens(Take take)
    {
        take.Noise(0, 0.09f, 300, 0.5f, to: 900, shape: Swell, sharpness: 3);
        take.Thud(0.07f, 0.14f, 130);
        take.Noise(0.1f, 0.5f, 1400, 0.1f, to: 700, shape: Swell);
        Bottles(take, 0.2f);
    }

    static void FridgeShuts(Take take)
    {
        take.Noise(0, 0.14f, 700, 0.15f, to: 300, shape: Swell);
        take.Thud(0.11f, 0.28f, 95);
        Bottles(take, 0.16f);
    }

    static void Bottles(Take take, float at)
    {
        take.Clink(at, 0.25f, 2350, 0.1f);
        take.Clink(at + 0.09f, 0.3f, 2790, 0.07f);
    }

    static void LidSlidesOpen(Take take)
    {
        take.Thud(0, 0.08f, 190, 0.8f);
        take.Noise(0.03f, 0.48f, 420, 0.35f, to: 950, shape: Held, sharpness: 3);
        take.Click(0.5f, 1300, 0.7f);
    }

    static void LidSlidesShut(Take take)
    {
        take.Noise(0, 0.36f, 950, 0.22f, to: 420, shape: Held, sharpness: 3);
        take.Thud(0.34f, 0.22f, 120);
        take.Click(0.34f, 1100, 0.5f);
    }

    static void DishGoesIn(Take take)
    {
        take.Click(0, 1500);
        take.Clink(0.01f, 0.18f, 410, 0.4f);
        take.Clink(0.22f, 0.22f, 1750, 0.35f);
        take.Thud(0.45f, 0.16f, 150);
        take.Click(0.47f, 1900, 0.8f);
    }

    static void Can(Take take)
    {
        take.Click(0, 3000, 0.7f);
        take.Clink(0.07f, 0.09f, 1150, 0.8f);
        take.Noise(0.07f, 0.45f, 5500, 0.8f, to: 3800);
        take.Crackle(0.2f, 0.68f, 70, 6000, 0.16f);
    }

    static void Bites(Take take)
    {
        foreach (var (at, gain) in new[] { (0, 1), (0.26f, 0.6f), (0.47f, 0.4f) })
        {
            take.Crackle(at, 0.13f, 22, 2200, gain);
            take.Thud(at, 0.08f, 160, gain * 0.6f);
        }
    }

    static void Bin(Take take)
    {
        take.Crackle(0, 0.22f, 26, 2800, 0.4f);
        take.Thud(0.22f, 0.2f, 125);
        take.Clink(0.22f, 0.38f, 335, 0.4f);
        take.Clink(0.33f, 0.25f, 470, 0.2f);
    }
}
