namespace TovikCafe.Art.Kit;

/// <summary>The outlines that pictures are made of. The origin is the top left and y grows downwards.</summary>
public static class Shapes
{
    public static SKPath Rect(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: true));

    /// <summary>An open line through x, y pairs.</summary>
    public static SKPath Line(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: false));

    /// <summary>Part of a circle; degrees run clockwise from three o'clock.</summary>
    public static SKPath Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), fromDegrees, sweepDegrees));

    /// <summary>An outline in SVG path notation.</summary>
    public static SKPath Curve(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Not a path: {svg}", nameof(svg));

    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).SelectMany(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return new[] { x + radius * sin, y - radius * cos };
        })]);

    /// <summary>Letters as an outline, centred on the point, for signs and logos.</summary>
    public static SKPath Lettering(string text, float x, float y, float size, FontWeight weight = FontWeight.ExtraBold)
    {
        using var font = Fonts.Create(weight, size);
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + font.Metrics.CapHeight / 2));
    }

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    public static SKPath Moved(this SKPath shape, float dx, float dy) => Build(path => path.AddPath(shape, dx, dy));

    /// <summary>The shape with its sharp corners rounded off.</summary>
    public static SKPath Rounded(this SKPath shape, float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners };
        return paint.GetFillPath(shape);
    }

    /// <summary>A line turned into a shape of this thickness: a limb, a cable, a handle.</summary>
    public static SKPath Thick(this SKPath line, float width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var outline = paint.GetFillPath(line, resScale: 4);
        return outline.Simplify() ?? outline;
    }

    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
