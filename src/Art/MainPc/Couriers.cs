/*
 * Registers three delivery pictures of 192 by 128, drawn from shared wheel and parcel helpers. The
 * wheels are placed from one road line, so the vehicles stand at the same height. Whether the
 * wheels come before or after the bodywork decides which of the two is in front.
 */
namespace TovikCafe.Art.MainPc;

/// <summary>The three ways an order travels: by motorbike, by van and by bicycle.</summary>
static class Couriers
{
    /// <summary>
    /// Moves the wheels only. Bodies and frames have their heights written out, so they must be
    /// changed along with it.
    /// </summary>
    const float Road = 122;

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Shop/deliveryFast", 192, 128, Motorbike, outline: 5);
        studio.Picture("Game/Shop/deliveryNormal", 192, 128, Van, outline: 5);
        studio.Picture("Game/Shop/deliverySlow", 192, 128, Bicycle, outline: 5);
    }

    static void Motorbike(Sketch s)
    {
        s.Stroke(Curve("M6 40H22M2 58H20M8 76H22"), Palette.Cyan, 6);
        // The wheels go first, so the fork and the bodywork cover their upper parts.
        Wheel(s, 58, 21);
        Wheel(s, 162, 21);
        s.Solid(Curve("M162 100L142 28H126").Thick(11), Palette.Steel, depth: 0.3f);
        s.Solid(Curve("M30 94Q32 62 66 64H98Q98 88 116 88Q134 84 134 46H152Q166 66 160 76Q140 82 134 104H84Q70 84 30 94Z"), Palette.Red, depth: 0.7f);
        s.Solid(Rect(66, 53, 40, 14, 7), Palette.Charcoal, depth: 0.3f);
        s.Flat(Oval(155, 42, 8, 10), Palette.Amber);
        Parcel(s, 30, 20, 44, 42);
    }

    static void Van(Sketch s)
    {
        s.Solid(Curve("M120 40H152Q160 40 164 48L176 72Q186 76 186 86V104H120Z"), Palette.Blue, depth: 0.7f);
        s.Flat(Polygon(134, 50, 154, 50, 165, 73, 134, 73).Rounded(3), Palette.Cyan.Lighter());
        // The box overlaps the cab by 4, from 120 to 124, and hides the cab's rear edge.
        s.Solid(Rect(8, 16, 116, 88, 9), Palette.Paper, depth: 0.7f);
        s.Fill(Rect(11, 72, 110, 11), Palette.Orange);
        s.Text("TOVIK", 66, 48, 28, Palette.Blue);
        s.Flat(Rect(176, 82, 10, 9, 2), Palette.Amber);
        // Here the wheels go last. With radius 18 their centres lie at y 104, right on the lower
        // edge of the body.
        Wheel(s, 44, 18);
        Wheel(s, 150, 18);
    }

    static void Bicycle(Sketch s)
    {
        foreach (var x in new[] { 44, 150 })
        {
            // An inner radius of 0 pinches the star to its centre, which turns its points into
            // spokes.
            s.Stroke(Star(x, Road - 31, 28, 0, points: 8), Palette.Steel, 1.5f);
            s.Stroke(Circle(x, Road - 31, 29), Palette.Ink, 9);
            s.Stroke(Circle(x, Road - 31, 28), Palette.Steel, 3);
        }

        // The frame meets the wheels at (44, 91) and (150, 91), where 91 is the road's 122 less
        // 31.
        var frame = Curve("M44 91L78 50H136L94 93ZM74 38L94 93M150 91L130 26H116");
        // The same path twice: green 6 wide over ink 12 wide leaves an edge of 3 on both sides.
        s.Stroke(frame, Palette.Ink, 12);
        s.Stroke(frame, Palette.Green, 6);
        s.Flat(Rect(62, 30, 28, 10, 5), Palette.Wood);
        s.Flat(Circle(94, 93, 9), Palette.Steel);
        Parcel(s, 16, 20, 40, 36);
    }

    static void Wheel(Sketch s, float x, float radius)
    {
        s.Solid(Circle(x, Road - radius, radius), Palette.Charcoal, depth: 0.4f);
        s.Flat(Circle(x, Road - radius, radius * 0.5f), Palette.Steel);
    }

    static void Parcel(Sketch s, float left, float top, float width, float height)
    {
        s.Solid(Rect(left, top, width, height, 4), Palette.FloorDark, depth: 0.5f);
        // The tape is 10 wide and centred: a parcel 44 wide at left 30 has it from 47 to 57. It
        // starts 2.5 lower, half of the outline of 5, to spare the top edge.
        s.Fill(Rect(left + width / 2 - 5, top + 2.5f, 10, height * 0.45f), Palette.Paper);
    }
}
