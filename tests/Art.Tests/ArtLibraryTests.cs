/*
 * Renders sprites and sounds and checks the output itself: pictures by their pixels, sounds by
 * their samples. The tests share one library, built once.
 */
namespace TovikCafe.Art.Tests;

public class ArtLibraryTests
{
    static readonly Resources Art = ArtLibrary.Create();

    static byte[] Pixels(Sprite sprite) => sprite.Raster(80).PeekPixels().GetPixelSpan().ToArray();

    [Fact]
    public void Every_painter_runs_and_leaves_a_mark()
    {
        // A single nonzero byte in any channel counts as a mark.
        var blank = Art.Sprites.AsParallel().Where(sprite => !Pixels(sprite.Value).Any(channel => channel != 0)).Select(sprite => sprite.Key);
        Assert.Empty(blank.ToList());
    }

    [Fact]
    public void Every_catalog_item_has_a_picture_and_no_two_models_look_the_same()
    {
        // Base64 turns the pixels into strings, which group by content; arrays would group by
        // reference.
        var alike = Catalog.All.Where(item => item.Kind != PartKind.PrebuiltPc)
            .GroupBy(item => Convert.ToBase64String(Pixels(Art.Sprite(item.Sprite))))
            .Where(same => same.Count() > 1)
            .SelectMany(same => same.Select(item => item.Sprite));
        Assert.Empty(alike);
    }

    [Fact]
    public void No_sound_is_silent_or_clips() => Parallel.ForEach(Art.Clips.Values, clip =>
    {
        var peak = clip.Render().Max(MathF.Abs);
        Assert.True(peak is > 0.01f and < 1, $"{clip.Path} peaks at {peak}");
    });

    [Theory]
    [InlineData("Music/Freezer")]
    [InlineData("Music/Microondas")]
    [InlineData("Music/Cooler")]
    public void A_loop_has_no_seam(string path)
    {
        var samples = Art.Clip(path).Render();
        // The jump from the last sample back to the first may be no larger than the largest step
        // between neighbours within the clip.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max());
    }
}
