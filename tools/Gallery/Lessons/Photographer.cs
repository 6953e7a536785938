using System.Collections.Concurrent;
using SkiaSharp;
using TovikCafe.Engine;
using TovikCafe.Shell;

namespace TovikCafe.Gallery.Lessons;

/// <summary>Takes the lessons' pictures, each framed so that the hand lands on the controls that it means.</summary>
sealed class Photographer(string folder)
{
    const int Width = 1280, Height = 720;
    const int Quality = 80;

    /// <summary>The pictures for which no framing puts the hand on its controls.</summary>
    public ConcurrentBag<string> Misses { get; } = [];

    public void Shoot(string name, HeadlessHost host, params string[] controls) => Shoot(name, host, [.. controls.Select(host.BoundsOf)]);

    public void Shoot(string name, HeadlessHost host, Box[] targets)
    {
        Vector2[] points = [.. HandPoint.All.Where(hand => hand.Picture == name).Select(hand => hand.Point).Distinct()];
        var framing = Framing.Fitting(points, targets);
        if (framing is null)
            Misses.Add($"{name}: the hand at {string.Join(' ', points)} misses {string.Join(' ', targets.Select(box => $"{box.Centre} by {box.Size}"))}");

        // A cropped shot would show only a sliver of the top bar, so it shows none.
        var topBar = ((Game)host.Stage.Scene!).Panels.LayerOf(PanelKind.TopBar);
        topBar.Visible = framing == Framing.WholeCanvas;
        using var screen = host.Screenshot();
        topBar.Visible = true;

        // Where the frame overruns the canvas, the canvas's edge is drawn out to fill it.
        using var shader = screen.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var paint = new SKPaint { Shader = shader };
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var view = (framing ?? Framing.WholeCanvas).View;
        surface.Canvas.Scale(Width / view.Size.X, Height / view.Size.Y);
        surface.Canvas.Translate(-ReferenceCanvas.Width / 2 - view.Left, view.Top - ReferenceCanvas.Height / 2);
        surface.Canvas.DrawPaint(paint);

        using var shot = surface.Snapshot();
        using var file = shot.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(Path.Combine(folder, name + ".webp"), file.ToArray());
    }
}
