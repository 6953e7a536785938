namespace TovikCafe.Engine.Tests;

public sealed class RasterCacheTests : BareStage, IDisposable
{
    static readonly Viewport Window = new(3840, 2160);
    static readonly SKColor[] Colours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.Yellow];

    readonly RasterCache cache = new(new Log());
    readonly SKBitmap pixels = new(3840, 2160);
    readonly Renderer renderer;

    public RasterCacheTests()
    {
        renderer = new Renderer(cache);
        foreach (var (i, colour) in Colours.Index())
            Stage.Resources.Add($"scene{i}", new Sprite(new Vector2(1920, 1080), canvas => canvas.Clear(colour)));
    }

    public void Dispose() => pixels.Dispose();

    // Each scene fills the window, at some forty megabytes.
    [Fact]
    public void A_large_window_keeps_to_the_budget_in_bytes_and_shows_each_scene_whole()
    {
        var scenes = Colours.Select((_, i) => Put(new Image($"scene{i}").Sized(1920, 1080).Hidden())).ToArray();
        foreach (var (i, shown) in scenes.Index())
        {
            foreach (var scene in scenes)
                scene.Visible = scene == shown;
            DrawUntilPainted();

            Assert.InRange(cache.Bytes, 1, RasterCache.Budget);
            Assert.Equal(Colours[i], pixels.GetPixel(1920, 1080));
        }
    }

    [Fact]
    public void A_picture_outside_the_window_is_painted_only_once_it_comes_into_view()
    {
        var scene = Put(new Image("scene0").Sized(1920, 1080).At(2000, 0));
        DrawUntilPainted();
        Assert.Equal(0, cache.Bytes);

        scene.At(1000, 0);
        DrawUntilPainted();
        Assert.True(cache.Bytes > 0);
        Assert.Equal(Colours[0], pixels.GetPixel(3839, 1080));
    }

    void DrawUntilPainted()
    {
        using var canvas = new SKCanvas(pixels);
        var deadline = DateTime.UtcNow.AddSeconds(20);
        do
        {
            Thread.Sleep(1);
            renderer.Draw(Stage, canvas, Window);
        }
        while (!cache.IsIdle && DateTime.UtcNow < deadline);
    }
}
