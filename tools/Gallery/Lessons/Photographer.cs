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

    /// <summary>A shot on which every press means the one control with this name or caption.</summary>
    public void Shoot(string name, HeadlessHost host, string control) => Shoot(name, host, host.Means(control));

    /// <summary>A shot on which every press means the same.</summary>
    public void Shoot(string name, HeadlessHost host, Target target) => Shoot(name, host, _ => target);

    /// <param name="meaning">What each press on this picture means; null for a picture on which the hand presses nothing.</param>
    public void Shoot(string name, HeadlessHost host, Func<HandPoint, Target>? meaning = null)
    {
        HandPoint[] hands = [.. HandPoint.All.Where(hand => hand.Picture == name)];
        Press[] presses = meaning is null ? [] : [.. hands.Select(hand => new Press(hand, meaning(hand)))];
        var scene = new Shot(host, presses.Select(press => press.Target));
        var framing = hands.Length == presses.Length ? Framing.Fitting(presses, scene) : null;
        if (hands.Length != presses.Length)
            Misses.Add($"{name}: the hand presses at {string.Join(' ', hands.Select(hand => hand.Tip))}, but the shot means nothing");
        else if (framing is null)
            Misses.Add($"{name}: no framing puts every press on what it means. At best: {string.Join("; ", Framing.Closest(presses, scene).Faults(presses, scene))}");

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
