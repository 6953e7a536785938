namespace TovikCafe.Engine.Tests;

public sealed class RasterCacheTests : BareStage, IDisposable
{
    static readonly Viewport Window = new(3840, 2160);
    static readonly SKColor[] Colours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.Yellow];

    readonly RasterCache cache;

    /// <summary>The window's top left corner: the rest is drawn outside it, which is quicker.</summary>
    readonly SKBitmap pixels = new(16, 16);
    readonly Renderer renderer;
    readonly Dictionary<SKImage, int> offers = [];

    /// <summary>Large rasters are taken in three pieces, as a graphics driver might.</summary>
    public RasterCacheTests()
    {
        cache = new RasterCache(new Log(), raster =>
        {
            offers[raster] = offers.GetValueOrDefault(raster) + 1;
            return raster.Width < 1000 || offers[raster] == 3 ? raster : null;
        });
        renderer = new Renderer(cache);
        foreach (var (i, colour) in Colours.Index())
            Stage.Resources.Add($"scene{i}", new Sprite(new Vector2(1920, 1080), canvas => canvas.Clear(colour)));
    }

    public void Dispose() => pixels.Dispose();

    // Each scene fills the window, at some forty megabytes, and is handed over in pieces.
    [Fact]
    public void A_large_window_keeps_to_the_budget_in_bytes_and_shows_each_scene_whole_once_handed_over()
    {
        var scenes = Colours.Select((_, i) => Put(new Image($"scene{i}").Sized(1920, 1080).Hidden())).ToArray();
        foreach (var (i, shown) in scenes.Index())
        {
            foreach (var scene in scenes)
                scene.Visible = scene == shown;
            DrawUntilPainted();

            // What was shown in the last second is kept whatever the budget.
            Draw(frames: 61);

            Assert.InRange(cache.Bytes, 1, RasterCache.Budget);
            Assert.Equal(Colours[i], pixels.GetPixel(0, 0));
            Assert.Equal(3, offers.Values.Last());
        }
    }

    // A trim lets go of a little, the longest unseen first, so the memory taken holds steady near the budget;
    // the large scene goes only once the small pictures can't make room.
    [Fact]
    public void Over_its_budget_the_cache_lets_small_pictures_go_a_little_at_a_time_before_a_large_one()
    {
        const int Batches = 12, PerBatch = 40;
        foreach (var i in Enumerable.Range(0, Batches * PerBatch))
            Stage.Resources.Add($"small{i}", new Sprite(new Vector2(150, 150), canvas => canvas.Clear(SKColors.White)));
        var scene = Put(new Image("scene0").Sized(1920, 1080));
        DrawUntilPainted();
        scene.Visible = false;

        const long Steady = RasterCache.Budget - RasterCache.Budget / 32;
        var (lowest, highest) = (long.MaxValue, 0L);
        var smalls = Enumerable.Range(0, Batches * PerBatch).Select(i => Put(new Image($"small{i}").Sized(150, 150).At(-885, 465).Hidden())).ToArray();
        foreach (var batch in smalls.Chunk(PerBatch))
        {
            foreach (var small in smalls)
                small.Visible = batch.Contains(small);
            Draw(frames: 61);

            // Once it has been full.
            if (highest >= Steady)
                lowest = Math.Min(lowest, cache.Bytes);
            highest = Math.Max(highest, cache.Bytes);
        }

        Assert.InRange(lowest, Steady, RasterCache.Budget);
        foreach (var small in smalls)
            small.Visible = false;
        scene.Visible = true;
        Draw(frames: 1);
        Assert.Equal(Colours[0], pixels.GetPixel(0, 0));
    }

    // Each step of a drag is a new size; painting for each would only slow the frames down.
    [Fact]
    public void While_the_window_is_resized_a_picture_shows_its_stand_in_and_is_painted_afresh_once_the_size_holds()
    {
        var paints = new Dictionary<string, int>();
        foreach (var (name, colour) in (ReadOnlySpan<(string, SKColor)>)[("badge", SKColors.Red), ("newcomer", SKColors.Blue)])
            Stage.Resources.Add(name, new Sprite(new Vector2(100, 100), canvas => { paints[name] = paints.GetValueOrDefault(name) + 1; canvas.Clear(colour); }));
        var badge = Put(new Image("badge").Sized(100, 100).At(-910, 490));
        DrawUntilPainted();

        using var canvas = new SKCanvas(pixels);
        Viewport dragged = Window;
        for (var step = 1; step <= 30; step++)
        {
            dragged = new Viewport(Window.Width - 32 * step, Window.Height - 18 * step);
            renderer.Draw(Stage, canvas, dragged);
            Assert.Equal(SKColors.Red, pixels.GetPixel(0, 0));
        }

        Assert.Equal(1, paints["badge"]);

        // What has nothing to stand in for it is painted at once, resize or not.
        badge.Visible = false;
        Put(new Image("newcomer").Sized(100, 100).At(-910, 490));
        renderer.Draw(Stage, canvas, dragged = new Viewport(dragged.Width - 32, dragged.Height - 18));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(0, 0));
        badge.Visible = true;

        for (var frame = 0; frame < 10; frame++)
            renderer.Draw(Stage, canvas, dragged);
        Assert.Equal(2, paints["badge"]);
    }

    [Fact]
    public void A_picture_outside_the_window_is_painted_only_once_it_comes_into_view()
    {
        var scene = Put(new Image("scene0").Sized(1920, 1080).At(-2000, 0));
        DrawUntilPainted();
        Assert.Equal(0, cache.Bytes);

        scene.At(-1000, 0);
        DrawUntilPainted();
        Assert.True(cache.Bytes > 0);
        Assert.Equal(Colours[0], pixels.GetPixel(0, 0));
    }

    void Draw(int frames)
    {
        using var canvas = new SKCanvas(pixels);
        for (var i = 0; i < frames; i++)
            renderer.Draw(Stage, canvas, Window);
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
