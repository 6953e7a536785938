using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>
/// A vector picture, rasterised at the sizes it is shown at.
/// The painter draws from (0, 0), top left, to <see cref="Size"/>, and may run on any thread.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    // Raster sizes are a quarter of an octave apart, so that plain bilinear filtering always looks sharp.
    internal const int Levels = 33;
    const int SmallestSide = 20;
    const float LevelsPerOctave = 4;

    ConcurrentDictionary<int, Lazy<SKImage>>? kept;

    public Vector2 Size { get; } = size;

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>A raster with its longer side at about this many pixels, painted at once and kept for good: for screenshots.</summary>
    public SKImage Raster(float pixels) =>
        LazyInitializer.EnsureInitialized(ref kept).GetOrAdd(LevelFor(pixels), static (level, sprite) => new(() => sprite.Rasterise(level)), this).Value;

    internal static int LevelFor(float pixels) =>
        Math.Clamp((int)MathF.Ceiling(LevelsPerOctave * MathF.Log2(MathF.Max(pixels, 1) / SmallestSide) - 0.1f), 0, Levels - 1);

    internal SKImageInfo InfoAt(int level)
    {
        var scale = SmallestSide * MathF.Pow(2, level / LevelsPerOctave) / MathF.Max(Size.X, Size.Y);
        return new SKImageInfo(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
    }

    internal SKImage Rasterise(int level)
    {
        var info = InfoAt(level);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        paint(surface.Canvas);

        // A picture known to be opaque is drawn without blending, which software OpenGL feels.
        using var pixels = surface.PeekPixels();
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
        return isOpaque ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes) : surface.Snapshot();
    }
}
