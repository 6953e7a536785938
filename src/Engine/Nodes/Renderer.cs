using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>Draws a scene tree on a Skia canvas without allocating.</summary>
/// <param name="rasters">A live window's cache. Without one, a frame waits for all its pictures, as a screenshot must.</param>
public sealed class Renderer(RasterCache? rasters = null)
{
    readonly SKPaint paint = new() { IsAntialias = true };
    SKCanvas canvas = null!;
    Inherited current;

    /// <summary>Until this node is reached nothing is drawn, since it hides it all.</summary>
    Node? cover;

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

    /// <summary>Whether no picture is waiting to be painted.</summary>
    public bool IsIdle => rasters?.IsIdle ?? true;

    /// <summary>The memory that the cache's rasters take.</summary>
    public long RasterBytes => rasters?.Bytes ?? 0;

    /// <summary>A box of this size around the origin.</summary>
    public static SKRect Around(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public void Draw(Stage stage, SKCanvas target, Viewport viewport)
    {
        canvas = target;
        rasters?.BeginFrame(viewport);
        cover = FrontCoverIn(stage.Root);
        canvas.Clear(SKColors.Black);
        Draw(stage.Root, new Inherited(viewport.CanvasToPixels, viewport.Scale, Opacity: 1, Shine: 0));
    }

    /// <summary>Starts painting the pictures of a tree that isn't shown yet, hidden nodes included.</summary>
    public void PaintAhead(Node tree, Viewport viewport)
    {
        foreach (var image in tree.Tree().OfType<Image>())
        {
            var detail = viewport.Scale;
            for (Node? node = image; node is not null; node = node.Parent)
                detail *= Magnification(node);
            if (image.Sprite is { } sprite)
                rasters?.PaintAhead(sprite, LongerSide(image.SizeOf(sprite)) * detail);
        }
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

    /// <summary>The sprite's raster for showing it at this size in the node's units; null while it is being painted.</summary>
    internal SKImage? Raster(Sprite sprite, Vector2 size)
    {
        var pixels = LongerSide(size) * current.Detail;
        return rasters is null ? sprite.Raster(pixels) : rasters.Get(sprite, pixels);
    }

    static float LongerSide(Vector2 size) => MathF.Max(size.X, size.Y);

    static float Magnification(Node node) => LongerSide(Vector2.Abs(node.Scale));

    static Node? FrontCoverIn(Node node)
    {
        if (!node.Visible || node.Opacity < 1 || node.Swell < 1)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FrontCoverIn(node.Children[i]) is { } found)
                return found;
        }

        return node.CoversCanvas ? node : null;
    }

    bool IsCovered(Node node)
    {
        if (node == cover)
            cover = null;
        for (var holder = cover; holder is not null; holder = holder.Parent)
        {
            if (holder == node)
                return false;
        }

        return cover is not null;
    }

    void Draw(Node node, in Inherited parent)
    {
        if (!node.Visible || node.Opacity <= 0 || node.Swell <= 0 || IsCovered(node))
            return;

        var own = current = new Inherited(
            node.ToParentMatrix * parent.ToPixels,
            parent.Detail * Magnification(node),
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
