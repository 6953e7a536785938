/*
 * Paints loose furniture and four frames of a mouse. Each painter works from back to front in its
 * own picture's coordinates, with repeated parts placed by loops. The mouse frames share one
 * painter and one picture size; stride moves the feet and the tail's tip, and tilt turns the body.
 * Keeping the size equal lets the frames line up when one replaces another.
 */
namespace TovikCafe.Art.Floor;

/// <summary>What only makes the cafe lived in: a sofa, plants, the water cooler and the mouse.</summary>
static class Ornaments
{
    static readonly SKColor Fur = Palette.Steel.Darker(0.18f);
    static readonly SKColor Pink = Palette.Magenta.Lighter(0.5f);

    public static void Register(Studio studio)
    {
        studio.Furniture("Game/Floor/sofa", 300, 140, Sofa);
        studio.Furniture("Game/Floor/plant", 116, 170, Plant);
        studio.Furniture("Game/Floor/waterCooler", 80, 168, WaterCooler);
        studio.Furniture("Game/Floor/mouseRun0", 84, 52, s => Mouse(s, stride: 7, tilt: 0));
        studio.Furniture("Game/Floor/mouseRun1", 84, 52, s => Mouse(s, stride: -3, tilt: 5));
        studio.Furniture("Game/Floor/mouseSit0", 84, 52, s => Mouse(s, stride: 0, tilt: 16));
        studio.Furniture("Game/Floor/mouseSit1", 84, 52, s => Mouse(s, stride: 0, tilt: -4));
    }

    static void Sofa(Sketch s)
    {
        var cloth = Palette.Orange;
        s.Footprint(2, 96, 296, 44);
        foreach (var x in (float[])[26, 260])
            s.Flat(Rect(x, 116, 14, 18, 3), Palette.Wood.Darker());
        s.Solid(Rect(20, 84, 260, 40, 8), cloth.Darker(0.25f), depth: 0.5f);
        // Each seat is a back cushion, a button and then the seat cushion, which overlaps the
        // back. Together they span 30 to 270, and the arms, painted later, cover 8 at either end.
        for (var seat = 0; seat < 3; seat++)
        {
            s.Solid(Rect(30 + seat * 80, 6, 80, 66, 16), cloth.Darker(0.1f));
            s.Fill(Circle(70 + seat * 80, 36, 3.5f), cloth.Darker(0.45f));
            s.Solid(Rect(30 + seat * 80, 62, 80, 44, 12), cloth.Lighter(0.08f));
        }

        foreach (var x in (float[])[6, 262])
            s.Solid(Rect(x, 40, 32, 84, 14), cloth);
        using var cushion = s.At(66, 56, degrees: -14);
        s.Solid(Rect(-22, -22, 44, 44, 10), Palette.Teal);
    }

    static void Plant(Sketch s)
    {
        s.Shadow(58, 158, 44, 12);
        // The list runs from the back leaves to the front ones. Length scales the leaf and also
        // darkens it, so the short front leaves are the lightest. The longest, 1.06, reaches 110
        // above its root at 116 and so just stays in the picture.
        foreach (var (degrees, length) in ((float, float)[])[(-44, 0.7f), (44, 0.7f), (-23, 0.92f), (24, 0.9f), (0, 1.06f), (-12, 0.62f), (16, 0.56f)])
        {
            using var stem = s.At(58, 116, length, degrees);
            var green = Palette.Green.Darker(length * 0.3f);
            s.Solid(Curve("M0 0C-26 -36 -20 -76 0 -104C20 -76 26 -36 0 0Z"), green, depth: 0.7f);
            s.Stroke(Line(0, -6, 0, -80), green.Darker(0.3f), 2.5f);
        }

        // The pot comes after the leaves to hide where their stems meet, and its rim after the
        // pot.
        s.Solid(Curve("M33 120L40 158Q58 168 76 158L83 120Z"), Palette.Orange.Darker(0.25f));
        s.Solid(Rect(28, 110, 60, 17, 6), Palette.Orange.Darker(0.12f), depth: 0.5f);
    }

    static void WaterCooler(Sketch s)
    {
        s.Footprint(2, 136, 76, 32);
        s.Block(10, 62, 60, 20, 78, Palette.Paper.Darker(0.08f));
        // Bottle and neck are joined into one shape so that no outline runs between them. They
        // follow the body because the neck stands on its top face.
        s.Solid(Rect(15, 5, 50, 58, 14).Plus(Rect(31, 56, 18, 18, 4)), Palette.Cyan);
        s.Stroke(Curve("M18 26H62M18 42H62"), Palette.Blue.Faded(0.6f), 3);
        s.Flat(Rect(20, 92, 40, 32, 4), Palette.Slate);
        s.Fill(Rect(27, 94, 8, 13, 2), Palette.Cyan);
        s.Fill(Rect(45, 94, 8, 13, 2), Palette.Red);
    }

    // Facing left, pivoting on its haunches.
    static void Mouse(Sketch s, float stride, float tilt)
    {
        // Thinner than the outline Furniture files the picture with, and set before the first
        // shape so that it applies to the whole mouse.
        s.Outline = 3;
        s.Shadow(36, 46, 26, 6);
        // Only the tip of the tail follows the stride: it ends at 29 for stride 7 and at 19 for
        // stride -3.
        s.Flat(Curve($"M54 40Q70 46 70 32T80 {22 + stride}").Thick(4), Pink);
        s.Flat(Oval(48 + stride, 46, 6, 3), Pink);
        // The tail and hind foot are already painted, so they stay on the ground while the front
        // foot and body turn about 48, 42. A longer stride moves the feet apart: at 7 they are at
        // 55 and, before the tilt, 19.
        using var haunch = s.At(48, 42, degrees: tilt);
        s.Flat(Oval(-22 - stride, 3, 5, 3), Pink);
        s.Solid(Curve("M-42 -6C-30 -24 8 -30 9 -6C9 4 -24 5 -42 -6Z"), Fur, depth: 0.7f);
        s.Flat(Circle(-19, -20, 7), Pink);
        s.Fill(Circle(-30, -10, 2), Palette.Ink);
        s.Fill(Circle(-42, -6, 3), Palette.Magenta);
    }
}
