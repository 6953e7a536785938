/*
 * Builds fans from separate pieces that all assume the origin is the fan's centre. Fan moves the
 * origin there and stacks well, blades and hub in that order, since each covers part of the one
 * before. FanEdge is the side view, and FanEdgeWindow and Ring return bare shapes so that callers
 * can make light masks that match the drawn parts.
 */
using static TovikCafe.Art.Components.Drafting;

namespace TovikCafe.Art.Components;

/// <summary>The pieces of a fan, each drawn about the origin.</summary>
static class Fans
{
    /// <summary>A whole fan in its dark well.</summary>
    public static void Fan(this Sketch s, float x, float y, float radius, SKColor blades, SKColor sticker, int count = 7)
    {
        using var scope = s.At(x, y);
        s.FanWell(radius);
        s.Blades(radius * 0.95f, blades, count);
        s.FanHub(radius, sticker);
    }

    public static void FanWell(this Sketch s, float radius) => s.Flat(Circle(0, 0, radius), Palette.Ink.Lighter(0.04f));

    /// <summary>
    /// The blade path is written for a fan of radius 100 and scaled to the wanted size. Inset
    /// divides the outline by that scale, so the ink keeps its width whatever the radius.
    /// </summary>
    public static void Blades(this Sketch s, float radius, SKColor colour, int count) => s.Inset(0, 0, radius / 100, () =>
    {
        // The more blades there are, the narrower each one is.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(255f / count));
        // The angle is how far the blade's outer arc sweeps from straight up. Five blades get 255
        // / 5 = 51 degrees of the 72 between them, and eleven get about 23 of 33, so a gap of the
        // same proportion stays open.
        var blade = Curve($"M-14 -28Q-26 -66 0 -98A98 98 0 0 1 {98 * sin} {-98 * cos}Q{20 * sin} -62 {26 * sin - 6} -24Z");
        var edge = Curve("M-11 -38Q-17 -66 2 -91");
        s.Around(count, () =>
        {
            s.Fill(blade, colour);
            s.Stroke(edge, colour.Lighter(0.4f), 4);
            s.Stroke(blade, Palette.Ink, s.Outline * 0.4f);
        });
    });

    public static void FanHub(this Sketch s, float fanRadius, SKColor sticker)
    {
        s.Flat(Circle(0, 0, fanRadius * 0.35f), Palette.Charcoal);
        s.Shaded(Circle(0, 0, fanRadius * 0.26f), sticker, depth: 0.4f);
        s.Text("T", 0, 0, fanRadius * 0.32f, sticker.Darker(0.7f));
    }

    /// <summary>The wire guard that keeps fingers out.</summary>
    public static void FanGuard(this Sketch s, float radius, SKColor wire)
    {
        var gauge = radius * 0.035f;
        // The rings fall at 0.45, 0.725 and 1 times the radius. The spokes start on the innermost
        // ring and run a little past the outermost, turned 45 degrees to form a diagonal cross.
        foreach (var ring in Spread(radius * 0.45f, radius, 3))
            Wire(Circle(0, 0, ring));
        s.Around(4, () => Wire(Line(0, radius * 0.45f, 0, radius * 1.08f)), fromDegrees: 45);

        void Wire(SKPath line)
        {
            // The ink is twice the gauge and goes underneath, which leaves half a gauge of dark
            // edge on either side of the wire.
            s.Stroke(line, Palette.Ink, gauge * 2);
            s.Stroke(line, wire, gauge);
        }
    }

    /// <summary>A fan standing edge-on, as on the back wall of a cabinet.</summary>
    public static void FanEdge(this Sketch s, float width, float height, SKColor frame, SKColor blades)
    {
        s.Solid(Box(0, 0, width, height, 6), frame, depth: 0.6f);
        s.Flat(FanEdgeWindow(width, height), Palette.Ink);
        foreach (var y in Spread(-height * 0.27f, height * 0.27f, 6))
            s.Stroke(Line(-width * 0.17f, y + 7, width * 0.17f, y - 7), blades, 7);
        foreach (var end in Spread(-height * 0.42f, height * 0.42f, 2))
            s.Rivet(0, end, 6);
    }

    public static SKPath FanEdgeWindow(float width, float height) => Box(0, 0, width * 0.56f, height * 0.7f, 6);

    public static SKPath Ring(float radius, float width) => Circle(0, 0, radius).Thick(width);

    /// <summary>An unlit ring of colour-cycling LEDs.</summary>
    public static void LightRing(this Sketch s, float radius, float width) => s.LightBar(Ring(radius, width));
}
