/*
 * Loads each weight's typeface once from the assembly's resources, and makes fonts of any size
 * that share those faces.
 */
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>
/// A member's value indexes the loaded faces and its name completes the resource name, so values
/// run from 0 without gaps.
/// </summary>
public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}

/// <summary>The embedded typeface, so that text measures the same on every machine.</summary>
public static class Fonts
{
    static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public static SKFont Create(FontWeight weight, float size) => new(Faces[(int)weight], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
