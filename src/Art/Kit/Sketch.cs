namespace TovikCafe.Art.Kit;

/// <summary>
/// Draws in the game's style: chunky shapes with a dark outline, a base tone, a highlight from
/// the upper left and one shade.
/// </summary>
public sealed class Sketch(SKCanvas canvas, Resources resources, float outline)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>The width of the ink line; the highlight and the shade are sized from it.</summary>
    public float Outline { get; set; } = outline;

    /// <summary>A body: base tone, highlight, shade and outline.</summary>
    public void Solid(SKPath shape, SKColor colour, float depth = 1)
    {
        Shaded(shape, colour, depth);
        Ink(shape);
    }

    /// <summary>A body without its outline.</summary>
    public void Shaded(SKPath shape, SKColor colour, float depth = 1)
    {
        var bounds = shape.TightBounds;
        var rim = MathF.Min(Outline * 1.6f * depth, MathF.Min(bounds.Width, bounds.Height) * 0.22f);
        Fill(shape, colour);
        using (Clip(shape))
        {
            FillOutside(shape.Moved(-rim * 1.3f, -rim * 1.3f), colour.Darker());
            FillOutside(shape.Moved(rim * 0.8f, rim * 0.8f), colour.Lighter());
        }
    }

    /// <summary>A detail: one tone and a thinner outline.</summary>
    public void Flat(SKPath shape, SKColor colour)
    {
        Fill(shape, colour);
        Stroke(shape, Palette.Ink, Outline * 0.6f);
    }

    public void Fill(SKPath shape, SKColor colour) => Draw(shape, new SKPaint { Color = colour });

    public void Ink(SKPath shape) => Stroke(shape, Palette.Ink, Outline);

    public void Stroke(SKPath shape, SKColor colour, float width) => Draw(shape, Pen(colour, width));

    /// <summary>Fills from top to bottom through the colours.</summary>
    public void Gradient(SKPath shape, params SKColor[] colours)
    {
        var bounds = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), colours, SKShaderTileMode.Clamp);
        Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>A soft oval of colour that fades to nothing: a pool of lamplight.</summary>
    public void Light(float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, [colour, colour.Faded(0.6f), colour.Faded(0)], SKShaderTileMode.Clamp);
        using var scope = At(x, y);
        Canvas.Scale(radiusX, radiusY);
        Draw(Circle(0, 0, 1), new SKPaint { Shader = shader });
    }

    /// <summary>The contact shadow under whatever stands at this point.</summary>
    public void Shadow(float x, float y, float radiusX, float radiusY) => Light(x, y, radiusX, radiusY, Palette.Ink.Faded(0.45f));

    /// <summary>The shape, blurred: the halo of a lamp, or a cast shadow.</summary>
    public void Glow(SKPath shape, SKColor colour, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Draw(shape, new SKPaint { Color = colour, MaskFilter = filter });
    }

    /// <summary>A lit neon tube along the line.</summary>
    public void Neon(SKPath line, SKColor colour, float width)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 1.6f);
        var halo = Pen(colour.Faded(0.8f), width * 2.4f);
        halo.MaskFilter = filter;
        Draw(line, halo);
        Stroke(line, colour, width);
        Stroke(line, colour.Lighter(0.8f), width * 0.45f);
    }

    /// <summary>One line of print, its capitals centred on y.</summary>
    public void Text(
        string text, float x, float y, float size, SKColor colour, FontWeight weight = FontWeight.ExtraBold, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Create(weight, size);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        Canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, align, font, paint);
    }

    /// <summary>Another picture, fitted into the box and centred there.</summary>
    public void Picture(string path, float left, float top, float width, float height)
    {
        var sprite = resources.Sprite(path);
        var scale = MathF.Min(width / sprite.Size.X, height / sprite.Size.Y);
        using var scope = At(left + (width - sprite.Size.X * scale) / 2, top + (height - sprite.Size.Y * scale) / 2, scale);
        sprite.Paint(Canvas);
    }

    /// <summary>Moves the origin, and scales and turns (clockwise) about it, until the scope is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return scope;
    }

    /// <summary>Flips left and right about the vertical line at x, until the scope is disposed.</summary>
    public Scope Mirrored(float x)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Scale(-1, 1, x, 0);
        return scope;
    }

    /// <summary>Keeps the drawing inside the shape until the scope is disposed.</summary>
    public Scope Clip(SKPath shape)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    void FillOutside(SKPath shape, SKColor colour)
    {
        using var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        Canvas.DrawColor(colour, SKBlendMode.SrcOver);
    }

    static SKPaint Pen(SKColor colour, float width) =>
        new() { Color = colour, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    void Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            Canvas.DrawPath(shape, paint);
        }
    }

    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
