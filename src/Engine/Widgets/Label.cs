using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
    TopLeft,
    TopCentre,
}

/// <summary>Text that wraps, and then shrinks, to stay inside the node's box.</summary>
public sealed class Label(string text, float fontSize, SKColor colour, FontWeight weight = FontWeight.Bold) : Node
{
    TextBlock? block;
    (string Text, Vector2 Size) laidOut;

    public string Text { get; set; } = text;

    public SKColor Colour { get; set; } = colour;

    /// <summary>A line around the letters, for text over a picture. Transparent means none.</summary>
    public SKColor OutlineColour { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Keeps the text on one line at its size, however long. What runs past the box is for a holder to clip.</summary>
    public bool OneLine { get; init; }

    /// <summary>The size that the text has shrunk to.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>The width of the last line.</summary>
    public float EndWidth => Block.Lines[^1].Width;

    TextBlock Block
    {
        get
        {
            if (block is null || laidOut != (Text, Size))
            {
                block?.Dispose();
                block = new TextBlock(Text, weight, fontSize, OneLine ? new Vector2(float.PositiveInfinity) : Size);
                laidOut = (Text, Size);
            }

            return block;
        }
    }

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    protected internal override void Paint(Renderer renderer)
    {
        if (Text == "")
            return;

        if (OutlineColour.Alpha > 0)
            PaintLines(renderer.Canvas, renderer.Stroke(OutlineColour, FittedSize * 0.22f));
        PaintLines(renderer.Canvas, renderer.Fill(Colour));
    }

    void PaintLines(SKCanvas canvas, SKPaint paint)
    {
        var top = Align is TextAlign.TopLeft or TextAlign.TopCentre ? -Size.Y / 2 : -Block.Height / 2;
        foreach (var line in Block.Lines)
        {
            var left = Align switch
            {
                TextAlign.Left or TextAlign.TopLeft => -Size.X / 2,
                TextAlign.Right => Size.X / 2 - line.Width,
                _ => -line.Width / 2,
            };
            if (line.Glyphs is not null)
                canvas.DrawText(line.Glyphs, left, top + line.Baseline, paint);
        }
    }
}
