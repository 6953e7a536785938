using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>A picture by resource path, fitted into the node's box. The empty path shows nothing.</summary>
public sealed class Image(string path = "") : Node
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Sprite? lastPainted;
    SKColorFilter? tintFilter;

    public string Path
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Stage is not null)
                OnStage();
        }
    } = path;

    /// <summary>Multiplies the picture's colours and alpha.</summary>
    public SKColor Tint
    {
        get;
        set
        {
            if (field.WithAlpha(0) != value.WithAlpha(0))
            {
                tintFilter?.Dispose();
                tintFilter = null;
            }

            field = value;
        }
    } = SKColors.White;

    /// <summary>The share of the picture that is shown, from its left edge.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether the picture takes the box's proportions instead of keeping its own.</summary>
    public bool Stretches { get; set; }

    internal Sprite? Sprite { get; private set; }

    internal Vector2 SizeOf(Sprite sprite) => Stretches ? Size : sprite.Size * MathF.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y);

    // The path is looked up at once, so that a wrong one fails where it is set, drawn or not.
    protected override void OnStage() => Sprite = Path == "" ? null : Stage!.Resources.Sprite(Path);

    protected internal override void Paint(Renderer renderer)
    {
        if (Sprite is null || Tint.Alpha == 0 || Fill <= 0)
            return;

        // While a new picture is being painted the one before it stays, so that nothing blinks.
        if (TryPaint(renderer, Sprite))
            lastPainted = Sprite;
        else if (lastPainted is not null)
            TryPaint(renderer, lastPainted);
    }

    bool TryPaint(Renderer renderer, Sprite sprite)
    {
        var size = SizeOf(sprite);
        var shown = MathF.Min(Fill, 1);
        var target = SKRect.Create(-size.X / 2, -size.Y / 2, size.X * shown, size.Y);

        // A picture wholly outside the window, or its clip, is neither drawn nor painted.
        var canvas = renderer.Canvas;
        if (canvas.QuickReject(target))
            return true;

        if (renderer.Raster(sprite, size) is not { } raster)
            return false;

        var source = SKRect.Create(raster.Width * shown, raster.Height);

        var paint = renderer.Fill(SKColors.White.WithAlpha(Tint.Alpha));
        if (Tint.WithAlpha(255) != SKColors.White)
            paint.ColorFilter = tintFilter ??= SKColorFilter.CreateBlendMode(Tint.WithAlpha(255), SKBlendMode.Modulate);
        paint.IsAntialias = false;
        canvas.DrawImage(raster, source, target, Smooth, paint);
        paint.IsAntialias = true;
        paint.ColorFilter = null;
        return true;
    }
}
