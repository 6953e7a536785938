using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>Draws a scene tree on a Skia canvas without allocating.</summary>
/// <param name="waitsForDetail">Whether a frame waits for its pictures at full sharpness, as a screenshot must.</param>
public sealed class Renderer(bool waitsForDetail)
{
    readonly SKPaint paint = new() { IsAntialias = true };
    SKCanvas canvas = null!;
    Inherited current;

    /// <summary>The canvas, set to the units of the node being painted.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var m = current.ToPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            return canvas;
        }
    }

    /// <summary>From -1 to 1: how much a pressed or hovered button darkens or lightens its plates.</summary>
    public float Shine => current.Shine;

    /// <summary>A box of this size around the origin.</summary>
    public static SKRect Around(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public void Draw(Stage stage, SKCanvas target, Viewport viewport)
    {
        canvas = target;
        canvas.Clear(SKColors.Black);
        Draw(stage.Root, new Inherited(viewport.CanvasToPixels, viewport.Scale, Opacity: 1, Shine: 0));
    }

    /// <summary>The shared paint, set to fill with a colour at the node's opacity.</summary>
    public SKPaint Fill(SKColor colour)
    {
        paint.IsStroke = false;
        paint.Color = colour.WithAlpha((byte)(colour.Alpha * current.Opacity));
        return paint;
    }

    public SKPaint Stroke(SKColor colour, float width)
    {
        Fill(colour);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The sprite's raster for showing it at this size in the node's units.</summary>
    public SKImage Raster(Sprite sprite, Vector2 size)
    {
        var pixels = MathF.Max(size.X, size.Y) * current.Detail;
        return waitsForDetail ? sprite.Raster(pixels) : sprite.RasterWithoutWaiting(pixels);
    }

    void Draw(Node node, in Inherited parent)
    {
        if (!node.Visible || node.Opacity <= 0 || node.Swell <= 0)
            return;

        var own = current = new Inherited(
            node.ToParentMatrix * parent.ToPixels,
            parent.Detail * MathF.Max(MathF.Abs(node.Scale.X), MathF.Abs(node.Scale.Y)),
            parent.Opacity * MathF.Min(node.Opacity, 1),
            parent.Shine + node.Shine);

        if (node.Clips)
        {
            canvas.Save();
            Canvas.ClipRect(Around(node.Size));
        }

        node.Paint(this);
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], own);

        if (node.Clips)
            canvas.Restore();
    }

    /// <summary>What a node takes over from its ancestors. Detail is pixels per unit, animations aside.</summary>
    readonly record struct Inherited(Matrix3x2 ToPixels, float Detail, float Opacity, float Shine);
}
