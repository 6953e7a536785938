/*
 * Paints one hat on a sketch whose origin is the centre of the head; Head.Paint calls it last, so
 * the hat covers hair and ears. Paint takes the shape from the person's Hat and the colour from
 * their Accent. Hat.None matches no case, so nothing is painted.
 */
namespace TovikCafe.Art.People;

/// <summary>What people wear on their heads, in their accent colour, measured from the centre of the head.</summary>
static class Hats
{
    /// <summary>
    /// The crown shared by Cap and Beanie. Its top at y -58 clears the skull's -43, and its lower
    /// edge bends up to y -21 in the middle.
    /// </summary>
    static SKPath Dome => Curve("M-50-16C-52-46-28-58 0-58C28-58 52-46 50-16Q0-26-50-16Z");

    public static void Paint(Sketch s, Person person, View view)
    {
        var colour = person.Accent;
        switch (person.Hat)
        {
            case Hat.Cap: Cap(s, colour, view); break;
            case Hat.BackwardCap: BackwardCap(s, colour, view); break;
            case Hat.Beanie: Beanie(s, colour); break;
            case Hat.Straw: Straw(s, colour); break;
            case Hat.Headphones: Headphones(s, colour, view); break;
            case Hat.Headband: s.Solid(Curve("M-47-20Q0-42 47-20").Thick(11), colour, depth: 0.4f); break;
            case Hat.Bow: Bow(s, colour, view); break;
        }
    }

    static void Cap(Sketch s, SKColor colour, View view)
    {
        s.Solid(Dome, colour);
        s.Flat(Oval(0, -58, 6, 4), colour.Darker());
        switch (view)
        {
            case View.Front:
                s.Fill(Star(0, -41, 10, 4.5f), Palette.Paper);
                s.Solid(Curve("M-48-18Q0-38 48-18Q50-8 38-9Q0-18-38-9Q-50-8-48-18Z"), colour.Darker(), depth: 0.4f);
                break;
            case View.Profile:
                s.Solid(Curve("M18-24Q54-30 74-16Q74-9 64-10L18-16Z"), colour.Darker(), depth: 0.4f);
                break;
            default:
                s.Flat(Curve("M-13-21A13 14 0 0 1 13-21Z"), Palette.Charcoal);
                break;
        }
    }

    /// <summary>
    /// In profile the view stays as it is and the mirroring alone moves the peak from x 74 to -74;
    /// front and back swap instead.
    /// </summary>
    static void BackwardCap(Sketch s, SKColor colour, View view)
    {
        using var turned = s.Mirrored(0);
        Cap(s, colour, view switch { View.Front => View.Back, View.Back => View.Front, _ => view });
    }

    static void Beanie(Sketch s, SKColor colour)
    {
        s.Solid(Circle(0, -64, 10), Palette.Paper);
        s.Solid(Dome, colour);
        s.Solid(Curve("M-45-19Q0-31 45-19").Thick(17), colour.Lighter(0.2f), depth: 0.4f);
        // The ribs follow the curve of the band: at x 0 a rib runs from y -29 to -21, and at x 36
        // the added 1296 / 330 lowers it by about 4.
        for (var x = -36; x <= 36; x += 12)
            s.Stroke(Line(x, -29 + x * x / 330f, x, -21 + x * x / 330f), colour.Darker(), 2);
    }

    static void Straw(Sketch s, SKColor band)
    {
        var straw = Palette.Amber.Lighter(0.4f);
        s.Solid(Oval(0, -27, 70, 15), straw);
        s.Solid(Curve("M-38-30C-40-76 40-76 38-30Q0-20-38-30Z"), straw);
        s.Flat(Curve("M-38-30L-37-41Q0-32 37-41L38-30Q0-20-38-30Z"), band);
    }

    static void Headphones(Sketch s, SKColor colour, View view)
    {
        var profile = view == View.Profile;
        s.Solid((profile ? Line(-6, -4, -3, -53) : Curve("M-51 0C-56-72 56-72 51 0")).Thick(10), Palette.Slate, depth: 0.4f);
        // From the side one cup is enough, and it lies over the ear that Head paints at x -6.
        if (profile)
        {
            s.Solid(Oval(-6, 8, 16, 19), colour);
            s.Flat(Oval(-6, 8, 7, 9), Palette.Paper);
            return;
        }

        s.Solid(Rect(-61, -11, 19, 38, 9), colour);
        s.Solid(Rect(42, -11, 19, 38, 9), colour);
    }

    static void Bow(Sketch s, SKColor colour, View view)
    {
        // The bow is pinned to one side of the head, so it changes sides between front and back;
        // in profile it sits behind the middle.
        var side = view == View.Front ? 1 : -1;
        using var pinned = s.At(side * 24, -46, degrees: side * 22);
        s.Solid(Polygon(-24, -15, 0, -3, 24, -15, 24, 15, 0, 3, -24, 15).Rounded(6), colour, depth: 0.5f);
        s.Flat(Circle(0, 0, 6), colour.Lighter());
    }
}
