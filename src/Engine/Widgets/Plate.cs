/*
 * Paints up to three rounded boxes from back to front, lip, face and border, shifting the lip's
 * and face's colours by the renderer's current shine.
 */
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>A filled box with round corners: the ground of panels, buttons and bars.</summary>
public sealed class Plate(SKColor colour, float radius = 0) : Node
{
    const float LipShade = -0.25f;

    public SKColor Colour { get; set; } = colour;

    public float Radius { get; set; } = radius;

    public SKColor BorderColour { get; set; }

    public float Border { get; set; }

    /// <summary>The height of a darker band along the bottom edge, which makes the plate look raised.</summary>
    public float Lip { get; set; }

    protected internal override void Paint(Renderer renderer)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;

        var canvas = renderer.Canvas;
        var box = Renderer.Around(Size);
        var radius = MathF.Min(Radius, MathF.Min(Size.X, Size.Y) / 2);
        var face = Shaded(Colour, renderer.Shine);

        // Reaches two radii above the lip so that the face covers its upper corners: at height
        // 100, radius 10 and lip 6 it starts at 24 and the face ends at 44.
        if (Lip > 0)
            canvas.DrawRoundRect(box with { Top = MathF.Max(box.Top, box.Bottom - Lip - 2 * radius) }, radius, radius, renderer.Fill(Shaded(face, LipShade)));
        if (face.Alpha > 0)
            canvas.DrawRoundRect(box with { Bottom = box.Bottom - Lip }, radius, radius, renderer.Fill(face));
        // The stroke is centred on the box's edge, so half its width falls outside.
        if (Border > 0)
            canvas.DrawRoundRect(box, radius, radius, renderer.Stroke(BorderColour, Border));
    }

    static SKColor Shaded(SKColor colour, float amount)
    {
        // Shine sums over ancestors, so the amount is capped at 1; at -0.25 a channel of 200
        // becomes 150.
        byte Channel(byte value) => (byte)float.Lerp(value, amount > 0 ? 255 : 0, MathF.Min(MathF.Abs(amount), 1));
        return new SKColor(Channel(colour.Red), Channel(colour.Green), Channel(colour.Blue), colour.Alpha);
    }
}
