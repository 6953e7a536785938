/*
 * Paints small fasteners about the origin and registers them as pictures centred on it. Latch and
 * Lever paint a separate shape for each state, so a change of state is a change of picture and not
 * a turn. Screw and CoolerClip are public because GestureScenes paints them again at five times
 * the size, so a change to either shows there too.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>
/// Screws, latches, cooler clips and the socket lever as they sit on a part. They are nearly white,
/// because a tint tells whether they are fastened.
/// </summary>
static class Fasteners
{
    static readonly SKColor Bright = Palette.Rgb(0xF1F3F8);

    public static void Register(Studio studio)
    {
        studio.Centred("Game/Workbench/screw", new(64), Screw, outline: 4);
        studio.Centred("Game/Workbench/coolerClip", new(72), CoolerClip, outline: 4);
        studio.Centred("Game/Workbench/latch", new(42, 72), s => Latch(s, open: false), outline: 4);
        studio.Centred("Game/Workbench/latchOpen", new(42, 72), s => Latch(s, open: true), outline: 4);
        studio.Centred("Game/Workbench/lever", new(80, 180), s => Lever(s, Line(-8, 66, -8, -56, 8, -72), 8, -72), outline: 4);
        // The arm starts at (-8, 66) as in the lowered picture, so the foot stays put when one
        // replaces the other.
        studio.Centred("Game/Workbench/leverRaised", new(80, 180), s => Lever(s, Line(-8, 66, 12, -36, 20, -52), 20, -54), outline: 4);
    }

    public static void Screw(Sketch s)
    {
        // Sticks out 6 beyond the head painted over it, which leaves a darker rim.
        s.Solid(Circle(0, 0, 28), Bright.Darker(0.12f), depth: 0);
        s.Shaded(Circle(0, 0, 22), Bright, depth: 0.5f);
        // The two-pointed star with equal radii is a small square on its corner, and it fills the
        // inner angles of the cross.
        s.Fill(Box(0, 0, 30, 7, 2).Plus(Box(0, 0, 7, 30, 2)).Plus(Star(0, 0, 10, 10, points: 2)), Palette.Charcoal);
    }

    public static void CoolerClip(Sketch s)
    {
        s.Solid(Circle(0, 0, 24), Bright.Darker(0.12f), depth: 0.4f);
        s.Solid(Polygon(22, 6, -19, -29, -29, -19, 6, 22).Rounded(7), Bright, depth: 0.4f);
        s.Rivet(0, 0, 4.5f);
    }

    static void Latch(Sketch s, bool open)
    {
        var tab = open ? Polygon(-12, 16, -18, -32, 18, -32, 12, 16) : Polygon(-17, -16, 17, -16, 17, 14, 8, 16, 8, 30, -8, 30, -8, 16, -17, 14);
        s.Solid(tab.Rounded(4), Bright, depth: 0.4f);
        foreach (var y in open ? Spread(-22, -4, 3) : Spread(-6, 5, 2))
            s.Stroke(Line(-7, y, 7, y), Palette.Slate, 3);
    }

    static void Lever(Sketch s, SKPath arm, float knobX, float knobY)
    {
        s.Cast(arm.Thick(13), 5);
        s.Solid(arm.Thick(13).Plus(Circle(knobX, knobY, 14)), Bright, depth: 0.4f);
        // Painted last to cover the lower end of the arm.
        s.Solid(Box(-10, 70, 36, 22, 6), Bright.Darker(0.2f), depth: 0.3f);
    }
}
