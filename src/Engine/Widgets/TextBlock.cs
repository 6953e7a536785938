/*
 * Breaks a text into lines that fit a box and keeps their glyphs, widths and baselines. The
 * constructor does all the work: it wraps at the size asked for, then shrinks and wraps again
 * until the block fits or reaches its smallest size. The block owns the glyphs until Dispose.
 */
using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Engine;

/// <summary>A text broken into lines, at the largest size up to the one asked for at which it fits a box.</summary>
sealed class TextBlock : IDisposable
{
    const float LineSpacing = 1.22f;
    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.3f;

    public TextBlock(string text, FontWeight weight, float size, Vector2 box)
    {
        using var font = Fonts.Create(weight, size);
        var lines = Wrap(text, font, box.X);
        // Width is tested too, because Wrap leaves a word wider than the box on a line of its own.
        // At 30% of the size asked for or just below, shrinking stops even if the text still
        // overflows.
        while (font.Size > size * SmallestShare && (HeightOf(lines.Count, font.Size) > box.Y || lines.Any(line => font.MeasureText(line) > box.X)))
        {
            font.Size *= ShrinkStep;
            lines = Wrap(text, font, box.X);
        }

        FontSize = font.Size;
        Height = HeightOf(lines.Count, FontSize);
        // Centres the capitals in the first line: size 100 with capitals 70 high gives a baseline
        // of 85, leaving 15 above and below.
        var firstBaseline = (FontSize + font.Metrics.CapHeight) / 2;
        Lines = [.. lines.Select((line, i) => new TextLine(SKTextBlob.Create(line, font), font.MeasureText(line), firstBaseline + i * FontSize * LineSpacing))];
    }

    public float FontSize { get; }

    public float Height { get; }

    public TextLine[] Lines { get; }

    public void Dispose()
    {
        foreach (var line in Lines)
            line.Glyphs?.Dispose();
    }

    static float HeightOf(int lines, float size) => size * (1 + (lines - 1) * LineSpacing);

    static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.TrimEnd('\n').Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                if (line is not null && font.MeasureText(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            lines.Add(line ?? "");
        }

        return lines;
    }
}

/// <summary>One line of a block; an empty line has no glyphs. The baseline is measured from the block's top.</summary>
readonly record struct TextLine(SKTextBlob? Glyphs, float Width, float Baseline);
