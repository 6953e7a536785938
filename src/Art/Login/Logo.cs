/*
 * Registers the app icon and two splash frames with the studio, and keeps the shapes they are
 * built from. The icon and both frames share one cup drawing, which the caller places and scales.
 * The splash is painted from back to front: sky, rays, stars, glow, skylines, cup, title. Its two
 * frames differ only in the flash argument, which changes colours, light and the wink but no
 * positions.
 */
namespace TovikCafe.Art.Login;

/// <summary>The game's mark, a coffee cup with a smiling screen, and the splash that shows it.</summary>
static class Logo
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Ui/appIcon", AppIcon);
        studio.Picture("Game/Login/splash0", 960, 540, s => Splash(s, flash: false), outline: 5);
        studio.Picture("Game/Login/splash1", 960, 540, s => Splash(s, flash: true), outline: 5);
    }

    /// <summary>The cup on a grid of 128.</summary>
    public static void Cup(Sketch s, bool winking = false)
    {
        // Steam and handle come before the body, because their lower or inner ends must vanish
        // under it: the handle ends at x 94 and 90, inside the body's right edge at 100.
        foreach (var x in new[] { 40, 58, 76 })
            s.Solid(Curve($"M{x} 31q-7 -6 0 -11t0 -11").Thick(9), Palette.Magenta.Lighter(0.25f), depth: 0);
        s.Solid(Curve("M94 56h8a15 17 0 0 1 0 34h-12").Thick(12), Palette.Paper, depth: 0.5f);
        s.Solid(Curve("M10 107H106Q104 121 88 121H28Q12 121 10 107Z"), Palette.Magenta, depth: 0.5f);
        s.Solid(Curve("M22 40H94Q100 40 100 47V80Q100 108 72 108H44Q16 108 16 80V47Q16 40 22 40Z"), Palette.Paper, depth: 0.7f);

        var screen = Rect(28, 52, 60, 42, 11);
        s.Gradient(screen, Palette.Cyan.Lighter(0.35f), Palette.Cyan);
        s.Stroke(screen, Palette.Ink, s.Outline * 0.7f);
        s.Fill(Rect(42, 62, 7, 11, 3), Palette.Ink);
        // Both shapes of this eye are centred on x 70.5, so the wink closes in place.
        s.Fill(winking ? Rect(64, 66, 13, 4.5f, 2) : Rect(67, 62, 7, 11, 3), Palette.Ink);
        s.Stroke(Curve("M48 80q10 9 20 0"), Palette.Ink, 4);
    }

    /// <summary>Fat letters with an ink edge and a drop below them.</summary>
    public static void Title(Sketch s, string text, float x, float y, float size, SKColor colour)
    {
        // Widths and drops scale with the size, and each layer leaves part of the last one
        // showing. At size 88 the ink is 17.6 wide and the coloured edge 4.4, so reordering the
        // strokes would bury the colours.
        var letters = Lettering(text, x, y, size);
        s.Stroke(letters.Moved(0, size * 0.07f), Palette.Ink, size * 0.2f);
        s.Stroke(letters, Palette.Ink, size * 0.2f);
        s.Stroke(letters.Moved(0, size * 0.055f), colour.Darker(0.4f), size * 0.05f);
        s.Stroke(letters, colour, size * 0.05f);
        s.Gradient(letters, colour.Lighter(0.55f), colour, colour);
    }

    /// <summary>Spokes of light that fan out from a point.</summary>
    public static void Rays(Sketch s, float x, float y, SKColor colour)
    {
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            // Angles are absolute, so each turn has to end with its pass. The wedges open about 10
            // degrees and come 20 apart, which leaves equal gaps between 18 spokes.
            using var turned = s.At(x, y, degrees: degrees);
            s.Fill(Polygon(0, 0, 1100, -96, 1100, 96), colour);
        }
    }

    static void AppIcon(Sketch s)
    {
        var tile = Rect(3, 3, 122, 122, 26);
        s.Gradient(tile, Palette.Violet.Darker(0.15f), Palette.Wall);
        s.Ink(tile);
        using var inset = s.At(12, 9, 0.85f);
        Cup(s);
    }

    // The logo keeps to the upper half: the sign-in popup and the boot's status stand below it.
    static void Splash(Sketch s, bool flash)
    {
        s.Gradient(Rect(0, 0, 960, 540), Palette.Night, Palette.Wall, Palette.Violet.Mix(Palette.Magenta, 0.35f).Darker(0.4f));
        Rays(s, 480, 150, Palette.White.Faded(flash ? 0.06f : 0.025f));
        City.Stars(s, 960, 330);
        s.Light(480, 150, 440, 210, flash ? Palette.Magenta.Faded(0.5f) : Palette.Violet.Faded(0.3f));
        // The darker, lower row goes second so that it stands in front; the fixed seeds are the
        // same in both frames.
        City.Skyline(s, 960, 540, 190, Palette.Wall.Darker(0.15f), seed: 4);
        City.Skyline(s, 960, 540, 120, Palette.Night, seed: 9);

        using (s.At(232, 52, 1.62f, degrees: -6))
        {
            s.Outline = 4.5f;
            Cup(s, winking: flash);
        }

        using var tilted = s.At(596, 144, degrees: -3);
        Title(s, "TOVIK", 0, -44, 88, flash ? Palette.White : Palette.Amber);
        Title(s, "CAFE", 0, 46, 112, flash ? Palette.Cyan.Lighter(0.6f) : Palette.Cyan);
    }
}
