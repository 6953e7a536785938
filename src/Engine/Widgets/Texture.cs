using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>A small grid of colours, written texel by texel and shown as sharp squares. Row 0 is the bottom one.</summary>
public sealed class Texture(int columns, int rows) : Node
{
    readonly SKBitmap texels = Blank(columns, rows);
    SKImage? shown;

    public SKColor this[int column, int row]
    {
        get => texels.GetPixel(column, rows - 1 - row);
        set
        {
            texels.SetPixel(column, rows - 1 - row, value);
            shown?.Dispose();
            shown = null;
        }
    }

    protected internal override void Paint(Renderer renderer) =>
        renderer.Canvas.DrawImage(shown ??= SKImage.FromBitmap(texels), Renderer.Around(Size), SKSamplingOptions.Default, renderer.Fill(SKColors.White));

    static SKBitmap Blank(int columns, int rows)
    {
        var bitmap = new SKBitmap(columns, rows);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
