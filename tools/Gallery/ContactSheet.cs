/*
 * Chooses a number of columns from the count and average shape of the pictures, gives them all
 * cells of one size, and fills the cells row by row. Of plans the page and DrawCell paints one
 * picture with its caption. The list must not be empty, since Average throws on an empty one.
 */
using SkiaSharp;
using TovikCafe.Art.Kit;
using TovikCafe.Engine;

namespace TovikCafe.Gallery;

/// <summary>Lays pictures out in a captioned grid, as large as they fit on one page.</summary>
static class ContactSheet
{
    const int PageWidth = 1920;
    const int Caption = 24;
    const int Margin = 8;

    public static SKImage Of(IReadOnlyList<KeyValuePair<string, Sprite>> pictures)
    {
        var tallness = pictures.Average(picture => picture.Value.Size.Y / picture.Value.Size.X);
        // Nine pictures of 16 by 9 give the root of 7.09, rounded up to 3 columns; cells are then
        // 640 wide and 360 + 24 high.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(pictures.Count * 1.4f * tallness)), 1, Math.Min(pictures.Count, 18));
        var cellWidth = PageWidth / columns;
        var cellHeight = (int)MathF.Min(cellWidth * tallness, 1200) + Caption;
        // Rounds up, so a part-filled last row still gets its height: 10 pictures in 3 columns
        // take 4 rows.
        var rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, rows * cellHeight));
        surface.Canvas.Clear(Palette.Slate.Lighter(0.25f));
        foreach (var (index, (path, sprite)) in pictures.Index())
            DrawCell(surface.Canvas, SKRect.Create(index % columns * cellWidth, index / columns * cellHeight, cellWidth, cellHeight), path, sprite);
        return surface.Snapshot();
    }

    static void DrawCell(SKCanvas canvas, SKRect cell, string path, Sprite sprite)
    {
        // The caption strip takes the place of the lower margin.
        var frame = new SKRect(cell.Left + Margin, cell.Top + Margin, cell.Right - Margin, cell.Bottom - Caption)
            .AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        using var paint = new SKPaint { Color = Palette.White.Faded(0.12f), IsAntialias = true };
        canvas.DrawRect(frame, paint);
        canvas.DrawImage(sprite.Raster(MathF.Max(frame.Width, frame.Height)), frame, new SKSamplingOptions(SKFilterMode.Linear));

        using var font = Fonts.Create(FontWeight.Bold, 14);
        paint.Color = Palette.Ink;
        // Without a slash LastIndexOf gives -1, and the whole path is kept.
        canvas.DrawText(path[(path.LastIndexOf('/') + 1)..], cell.MidX, cell.Bottom - 7, SKTextAlign.Center, font, paint);
    }
}
