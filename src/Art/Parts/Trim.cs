/*
 * Extends Sketch with the small fittings that equipment pictures share, and holds a set of case
 * colours. No state is kept: each method paints at once, so call order is paint order and later
 * shapes cover earlier ones. Sizes derive from the box, radius or pitch passed in, while cable
 * widths follow the sketch's outline. RingFan also hands its ring to the Lights it is given.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The plastics and the small fittings that desk equipment has in common.</summary>
static class Trim
{
    public static readonly SKColor Black = Palette.Rgb(0x2B2B40);
    public static readonly SKColor Graphite = Palette.Rgb(0x474A63);
    public static readonly SKColor Silver = Palette.Rgb(0xC5CBD8);
    public static readonly SKColor Ivory = Palette.Rgb(0xEEEDF2);
    public static readonly SKColor Pink = Palette.Rgb(0xFF94C2);

    public static readonly SKColor[] Spectrum = [Palette.Magenta, Palette.Orange, Palette.Amber, Palette.Green, Palette.Cyan, Palette.Violet];

    /// <summary>Fills from left to right through the spectrum.</summary>
    public static void Rainbow(this Sketch s, SKPath shape)
    {
        var bounds = shape.TightBounds;
        // The axis joins opposite corners of the tight bounds, so the bands lean: a wide, flat
        // shape reads as left to right, a square one as diagonal.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top),
            new SKPoint(bounds.Right, bounds.Bottom), Spectrum, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        s.Canvas.DrawPath(shape, paint);
    }

    /// <summary>Level slots that fill the box.</summary>
    public static void Vents(this Sketch s, float left, float top, float width, float height, int slots, SKColor colour)
    {
        // Each slot fills the upper half of its pitch: height 40 with 5 slots gives a pitch of 8
        // and bars 4 high.
        var pitch = height / slots;
        for (var slot = 0; slot < slots; slot++)
            s.Fill(Rect(left, top + slot * pitch, width, pitch / 2, pitch / 4), colour);
    }

    /// <summary>Staggered holes that fill the box: a speaker or an air intake.</summary>
    public static void Mesh(this Sketch s, float left, float top, float width, float height, float pitch, SKColor colour)
    {
        // Pitch must be above 0, or neither loop would advance.
        for (var row = 0; row * pitch <= height; row++)
        {
            // Odd rows start half a pitch in: with pitch 10, row 1 starts at 5.
            for (var x = row % 2 * pitch / 2; x <= width; x += pitch)
                s.Fill(Circle(left + x, top + row * pitch, pitch * 0.27f), colour);
        }
    }

    /// <summary>A case fan inside a ring of light.</summary>
    public static void RingFan(this Sketch s, Lights lights, float x, float y, float radius, SKColor ring)
    {
        s.Fill(Circle(x, y, radius), Palette.Ink);
        for (var blade = 0; blade < 7; blade++)
        {
            // Blades are drawn for a radius of 10. The scope ends with each pass, so the turns
            // don't add up.
            using var scope = s.At(x, y, radius / 10, blade * 360f / 7);
            s.Fill(Curve("M0 -2Q-1 -6 1 -7.6Q4 -7.4 5 -5.6Q2 -5 1.5 -1.5Z"), Palette.Slate.Mix(ring, 0.3f));
        }

        s.Fill(Circle(x, y, radius * 0.27f), Graphite);
        lights.Led(Circle(x, y, radius).Minus(Circle(x, y, radius * 0.82f)), ring);
    }

    public static void PowerButton(this Sketch s, float x, float y, float radius, SKColor colour, SKColor sign)
    {
        s.Flat(Circle(x, y, radius), colour);
        // The sweep leaves 80 degrees open at the top, from -130 to -50, for the bar.
        s.Stroke(Arc(x, y, radius * 0.48f, -50, 280), sign, radius * 0.18f);
        s.Stroke(Line(x, y - radius * 0.62f, x, y - radius * 0.1f), sign, radius * 0.18f);
    }

    /// <summary>The two slanting streaks that make a pane read as glass.</summary>
    public static void Glare(this Sketch s, SKPath pane, float strength = 0.12f)
    {
        var box = pane.TightBounds;
        using var clip = s.Clip(pane);
        foreach (var (from, to) in new[] { (0.42f, 0.66f), (0.72f, 0.78f) })
        {
            // On a pane 100 wide the first streak spans 42 to 66 at the top and -3 to 21 at the
            // bottom, so the clip is needed.
            float start = box.Left + box.Width * from, end = box.Left + box.Width * to, slant = box.Width * 0.45f;
            s.Fill(Polygon(start, box.Top, end, box.Top, end - slant, box.Bottom, start - slant, box.Bottom), Palette.White.Faded(strength));
        }
    }

    public static void Cable(this Sketch s, SKPath run, SKColor colour)
    {
        s.Stroke(run, Palette.Ink, s.Outline * 1.7f);
        s.Stroke(run, colour, s.Outline * 0.6f);
    }
}
