using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>
/// A vector picture, rasterised on demand at the sizes it is shown at and kept.
/// The painter draws from (0, 0), top left, to <see cref="Size"/>, and may run on any thread.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    // Rasters are half an octave apart, so that plain bilinear filtering always looks sharp.
    const int SmallestSide = 20;
    const int Levels = 17;

    readonly SKImage?[] rasters = new SKImage?[Levels];
    Task? sharpening;

    public Vector2 Size { get; } = size;

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The raster for showing the picture with its longer side at this many pixels.</summary>
    public SKImage Raster(float pixels) => RasterAt(LevelFor(pixels));

    /// <summary>
    /// Like <see cref="Raster"/>, but where a raster of another size exists it stands in while the
    /// right one is painted in the background, so that zooming and resizing never stall a frame.
    /// </summary>
    public SKImage RasterWithoutWaiting(float pixels)
    {
        var level = LevelFor(pixels);
        if (rasters[level] is { } exact)
            return exact;
        if (NearestTo(level) is not { } standIn)
            return RasterAt(level);

        if (sharpening is not { IsCompleted: false })
            Sharpen(level);
        return standIn;
    }

    void Sharpen(int level) => sharpening = Task.Run(() => RasterAt(level));

    static int LevelFor(float pixels) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(MathF.Max(pixels, 1) / SmallestSide) - 0.05f), 0, Levels - 1);

    SKImage? NearestTo(int level)
    {
        for (var distance = 1; distance < Levels; distance++)
        {
            if (level + distance < Levels && rasters[level + distance] is { } larger)
                return larger;
            if (level - distance >= 0 && rasters[level - distance] is { } smaller)
                return smaller;
        }

        return null;
    }

    SKImage RasterAt(int level)
    {
        lock (rasters)
            return rasters[level] ??= Rasterise(SmallestSide * MathF.Pow(2, level / 2f) / MathF.Max(Size.X, Size.Y));
    }

    SKImage Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
