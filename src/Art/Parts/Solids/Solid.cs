using System.Numerics;

namespace TovikCafe.Art.Parts;

/// <summary>One piece of a model that can be painted from any viewpoint.</summary>
abstract record Solid(SKColor Colour)
{
    const float Grid = 256;
    const float Margin = 7;

    protected SKColor TopTone => Colour.Lighter(0.24f);

    protected SKColor SideTone => Colour.Darker(0.26f);

    /// <summary>Files a model's three views with their light masks. Its pieces come in painting order.</summary>
    public static void Register(Studio studio, string path, Viewpoint front, Func<Solid[]> model)
    {
        foreach (var (suffix, view) in new[] { ("", front), ("T", Viewpoint.Above), ("LEX", Viewpoint.TurnedLeft) })
            Lights.Register(studio, path + suffix, Grid, Grid, outline: 4.5f, (s, lights) => Stand(s, lights, view, model()));
    }

    protected abstract SKPath Silhouette(Viewpoint view);

    protected abstract void Paint(Sketch s, Lights lights, Viewpoint view);

    protected static void Decorate(Sketch s, Lights lights, SKMatrix plane, PartPainter? painter)
    {
        var turnedAway = plane.ScaleX * plane.ScaleY <= plane.SkewX * plane.SkewY;
        if (painter is null || turnedAway)
            return;

        using var scope = s.At(0, 0);
        s.Canvas.Concat(plane);
        painter(s, lights);
    }

    protected static SKPath Outline(IEnumerable<Vector2> corners) => Polygon([.. corners.SelectMany(corner => new[] { corner.X, corner.Y })]);

    /// <summary>Stands the model on the grid's bottom edge, at its own size unless that is too large.</summary>
    static void Stand(Sketch s, Lights lights, Viewpoint view, Solid[] model)
    {
        var bounds = model.Select(piece => piece.Silhouette(view).TightBounds).Aggregate(SKRect.Union);
        var scale = MathF.Min(1, (Grid - 2 * Margin) / MathF.Max(bounds.Width, bounds.Height));
        var fitted = view.Scaled(scale);

        using var scope = s.At(Grid / 2 - bounds.MidX * scale, Grid - Margin - bounds.Bottom * scale);
        s.Glow(model[0].Silhouette(fitted).Moved(1, 2), Palette.Ink.Faded(0.4f), 2);
        foreach (var piece in model)
            piece.Paint(s, lights, fitted);
    }
}
