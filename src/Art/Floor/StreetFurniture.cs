/*
 * Draws single street objects around a point on the ground, with negative y going up. Street.Paint
 * moves the origin to the right spot before each call, so nothing here knows its place in the
 * world. Shadows and light pools come first, then the parts from back to front, because later
 * parts hide the ends of earlier ones.
 */
namespace TovikCafe.Art.Floor;

/// <summary>What stands outside in the dark. Each thing stands on the origin.</summary>
static class StreetFurniture
{
    public static void LampPost(Sketch s, SKColor light)
    {
        // The pool on the ground goes under the post; the halo further down goes over the post but
        // under the lamp glass.
        s.Light(0, 0, 280, 150, light.Faded(0.24f));
        s.Solid(Rect(-7, -230, 14, 230, 4), Palette.Charcoal);
        s.Solid(Rect(-15, -34, 30, 38, 6), Palette.Charcoal);
        s.Light(0, -250, 110, 110, light.Faded(0.5f));
        s.Flat(Polygon(-24, -274, 24, -274, 15, -228, -15, -228), light.Lighter(0.5f));
        s.Solid(Polygon(-32, -272, 0, -296, 32, -272), Palette.Charcoal);
    }

    public static void PhoneBooth(Sketch s)
    {
        s.Shadow(0, 0, 60, 20);
        s.Solid(Rect(-7, -110, 14, 110, 3), Palette.Slate);
        // The hood reaches down to -100 and the post up to -110, so the joint is hidden.
        s.Solid(Curve("M0 -236C66 -236 76 -130 40 -100H-40C-76 -130 -66 -236 0 -236Z"), Palette.Orange.Darker(0.25f));
        s.Flat(Oval(0, -156, 40, 50), Palette.Orange.Darker(0.7f));
        s.Flat(Rect(-17, -184, 38, 60, 6), Palette.Blue.Darker(0.15f));
        s.Flat(Rect(-24, -180, 13, 46, 6), Palette.Charcoal);
        s.Fill(Rect(-3, -176, 18, 10, 2), Palette.Green);
    }

    public static void Tree(Sketch s)
    {
        var leaves = Palette.Teal.Mix(Palette.Night, 0.55f);
        s.Shadow(0, 0, 100, 30);
        s.Solid(Rect(-13, -90, 26, 92, 6), Palette.Wood.Darker(0.5f));
        // Joined into one shape, so that no outlines run through the crown. It hangs below the
        // trunk's top at -90 and covers it.
        s.Solid(Circle(0, -160, 58).Plus(Circle(-58, -120, 48)).Plus(Circle(58, -118, 50)).Plus(Circle(0, -104, 46)), leaves, depth: 2);
    }

    public static void Car(Sketch s, SKColor paint)
    {
        s.Shadow(0, 0, 230, 34);
        s.Solid(Curve("M-176 -26C-176 -84 -130 -96 -92 -98C-76 -170 70 -186 120 -104C160 -84 176 -56 178 -26Z"), paint, depth: 2);
        s.Flat(Curve("M-72 -98C-58 -134 -28 -144 2 -145V-98ZM16 -98V-145C50 -142 78 -126 94 -98Z"), Palette.Night.Lighter(0.14f));
        s.Stroke(Curve("M9 -92V-32M-8 -80H-26"), paint.Darker(0.5f), 4);
        s.Flat(Oval(-162, -66, 9, 13), Palette.Paper.Darker(0.2f));
        foreach (var x in (float[])[-104, 104])
        {
            // Arch, tyre and hub must keep this order, as each lies within the one before.
            s.Solid(Curve("M-58 -24A58 56 0 0 1 58 -24Z").Moved(x, 0), paint.Darker(0.15f));
            s.Flat(Circle(x, -26, 35), Palette.Ink);
            s.Solid(Circle(x, -26, 18), Palette.Steel.Darker(0.25f));
        }
    }

    public static void WaterTank(Sketch s)
    {
        var plastic = Palette.Blue.Mix(Palette.Night, 0.42f);
        s.Block(-130, -70, 260, 110, 30, Palette.Slate.Darker(0.4f), Palette.Slate.Darker(0.2f));
        s.Solid(Curve("M-104 -130L-84 -6Q0 36 84 -6L104 -130Z"), plastic, depth: 2);
        s.Stroke(Curve("M-95 -76Q0 -30 95 -76M-89 -40Q0 4 89 -40"), plastic.Darker(0.35f), 5);
        // Drawn after the body, to cover its straight top edge at -130 with a round rim.
        s.Solid(Oval(0, -134, 112, 44), plastic.Lighter(0.12f));
        s.Flat(Oval(0, -140, 36, 13), plastic);
    }

    public static void Cat(Sketch s)
    {
        var body = Oval(0, -28, 26, 32).Plus(Circle(4, -68, 20)).Plus(Polygon(-15, -74, -14, -100, 2, -84)).Plus(Polygon(23, -74, 22, -100, 6, -84));
        // Thick turns the open tail curve into an area, which can then be joined to the body as
        // one silhouette.
        s.Fill(body.Plus(Curve("M-18 -6Q-58 -4 -52 -44").Thick(10)), Palette.Ink);
        s.Fill(Oval(-4, -69, 4, 5).Plus(Oval(12, -69, 4, 5)), Palette.Amber);
    }
}
