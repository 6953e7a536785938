/*
 * Holds the colours that the painters share and the means to vary them. Lighter and Darker both go
 * through Mix, towards a fixed warm white or towards Ink, and keep the opacity; Faded changes only
 * the opacity. The calls return new colours, so they can be chained.
 */
namespace TovikCafe.Art.Kit;

/// <summary>The game's colours: a warm floor, cool screens and neon on the wall.</summary>
public static class Palette
{
    /// <summary>
    /// Sketch also draws its outlines and contact shadows in this colour, and Darker mixes towards
    /// it, so a change here shows in nearly every picture.
    /// </summary>
    public static readonly SKColor Ink = Rgb(0x1B1830);
    public static readonly SKColor Night = Rgb(0x241F45);
    public static readonly SKColor Wall = Rgb(0x3E3770);
    public static readonly SKColor FloorLight = Rgb(0xD9B98C);
    public static readonly SKColor FloorDark = Rgb(0xCBA877);
    public static readonly SKColor Wood = Rgb(0x9A6238);
    public static readonly SKColor Paper = Rgb(0xF6F1E7);
    public static readonly SKColor Teal = Rgb(0x17A58C);
    public static readonly SKColor Amber = Rgb(0xFFC247);
    public static readonly SKColor Magenta = Rgb(0xFF4F9A);
    public static readonly SKColor Cyan = Rgb(0x55CDF1);
    public static readonly SKColor Red = Rgb(0xE5484D);
    public static readonly SKColor OldPlastic = Rgb(0xD8D2BC);

    public static readonly SKColor White = Rgb(0xFFFFFF);
    public static readonly SKColor Steel = Rgb(0xAEB6C6);
    public static readonly SKColor Slate = Rgb(0x5B5F7A);
    public static readonly SKColor Charcoal = Rgb(0x33344A);
    public static readonly SKColor Blue = Rgb(0x3C7BE0);
    public static readonly SKColor Green = Rgb(0x58C462);
    public static readonly SKColor Orange = Rgb(0xF58A3C);
    public static readonly SKColor Violet = Rgb(0x8463E0);

    /// <summary>
    /// Takes red, green and blue as 0xRRGGBB and forces the top byte to full opacity.
    /// </summary>
    public static SKColor Rgb(uint hex) => new(0xFF000000 | hex);

    /// <summary>The colour in lamplight: towards a warm white.</summary>
    public static SKColor Lighter(this SKColor colour, float amount = 0.3f) => colour.Mix(Rgb(0xFFFBEE), amount);

    /// <summary>The colour in shade: towards the ink, so that shadows are cool and never grey.</summary>
    public static SKColor Darker(this SKColor colour, float amount = 0.22f) => colour.Mix(Ink, amount);

    /// <summary>
    /// Multiplies the present opacity, so fades add up: 0.5 twice leaves about a quarter. The
    /// opacity must lie between 0 and 1 for the result to fit a byte.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));

    /// <summary>
    /// Amount 0 gives the first colour and 1 the second, whose own opacity is ignored. White
    /// darkened by 0.22 towards Ink has red 255 - 228 * 0.22, rounded to 205.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }
}
