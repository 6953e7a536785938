/*
 * Checks drawing against pointer lookup on real pixels, then text fitting and the lookup of
 * picture names.
 */
namespace TovikCafe.Engine.Tests;

public class DrawingTests : BareStage
{
    [Fact]
    public void A_tinted_half_filled_picture_is_drawn_where_the_pointer_finds_it_in_a_letterboxed_window()
    {
        // The 16:9 picture takes 108 of the 144 rows, leaving bars of 18. With 40 units over 108
        // pixels, the image spans x 109.5 to 136.5 and is red up to 123, so 130 is black yet still
        // hit.
        var picture = new Image("white") { Tint = SKColors.Red, Fill = 0.5f, BlocksPointer = true }.Sized(10).At(10, 10);
        Put(new Camera(orthographicSize: 20).With(picture));
        var window = new Viewport(192, 144);
        using var pixels = new SKBitmap(192, 144);
        new Renderer().Draw(Stage, new SKCanvas(pixels), window);

        Assert.Equal(SKColors.Red, pixels.GetPixel(116, 45));
        Assert.Equal(SKColors.Black, pixels.GetPixel(130, 45));
        Assert.Same(picture, Stage.Root.HitTest(window.ToCanvas(new Vector2(130, 45))));
        Assert.Null(Stage.Root.HitTest(window.ToCanvas(new Vector2(130, 99))));
    }

    [Fact]
    public void Text_wraps_before_it_shrinks()
    {
        var label = new Label("uma frase bem comprida", 40, SKColors.Black);
        Assert.Equal(40, label.Sized(260, 200).FittedSize);
        Assert.InRange(label.Sized(260, 40).FittedSize, 15, 25);
    }

    /// <summary>
    /// Hidden on purpose: the name is looked up on joining the stage, not on drawing.
    /// </summary>
    [Fact]
    public void An_unknown_picture_fails_as_soon_as_it_is_on_the_stage() =>
        Assert.Throws<KeyNotFoundException>(() => Put(new Image("missing").Hidden()));
}
