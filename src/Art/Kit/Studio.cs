using System.Numerics;

namespace TovikCafe.Art.Kit;

/// <summary>Where painters and synthesisers file their work under its resource path.</summary>
public sealed class Studio(Resources resources)
{
    /// <summary>
    /// Files a picture. The size is only the painter's own grid: it is rasterised at whatever size
    /// it is shown. A painter runs later, on any thread, and must draw the same every time.
    /// </summary>
    public void Picture(string path, float width, float height, Action<Sketch> paint, float outline = 6) =>
        resources.Add(path, new Sprite(new Vector2(width, height), canvas => paint(new Sketch(canvas, resources, outline))));

    /// <summary>Files a small square picture, drawn on a grid of 128.</summary>
    public void Icon(string path, Action<Sketch> paint) => Picture(path, 128, 128, paint, outline: 5);

    public void Sound(string path, float seconds, Action<float[]> synthesise) => resources.Add(new AudioClip(path, seconds, synthesise));
}
