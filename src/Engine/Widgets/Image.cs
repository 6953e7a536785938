using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>A picture by resource path, fitted into the node's box. The empty path shows nothing.</summary>
public sealed class Image(string path = "") : Node
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    Sprite? sprite;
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

    // The path is looked up at once, so that a wrong one fails where it is set, drawn or not.
    protected override void OnStage() => sprite = Path == "" ? null : Stage!.Resources.Sprite(Path);

    protected internal override void Paint(Renderer renderer)
    {
        if (sprite is null || Tint.Alpha == 0 || Fill <= 0)
            return;

        var size = Stretches ? Size : sprite.Size * MathF.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y);
        var raster = renderer.Raster(sprite, size);
        var shown = new Vector2(MathF.Min(Fill, 1), 1);
        var source = SKRect.Create(raster.Width * shown.X, raster.Height);
        var target = SKRect.Create(-size.X / 2, -size.Y / 2, size.X * shown.X, size.Y);

        var paint = renderer.Fill(SKColors.White.WithAlpha(Tint.Alpha));
        if (Tint.WithAlpha(255) != SKColors.White)
            paint.ColorFilter = tintFilter ??= SKColorFilter.CreateBlendMode(Tint.WithAlpha(255), SKBlendMode.Modulate);
        paint.IsAntialias = false;
        renderer.Canvas.DrawImage(raster, source, target, Smooth, paint);
        paint.IsAntialias = true;
        paint.ColorFilter = null;
    }
}
