/*
 * Paints small objects onto the Sketch it is given and keeps nothing between calls. The methods
 * that take a sketch alone use fixed coordinates measured from the holder's feet, with negative y
 * upwards, so the caller must have moved the origin there first; Workshop hands Tools to an actor
 * in this way. The others are told where to stand and can be called straight on a page. Shapes
 * cover what was painted before them, so the order of calls within a method is its depth.
 */
namespace TovikCafe.Art.Story;

/// <summary>Things that the actors hold, drawn from their feet, and things that stand about.</summary>
static class Props
{
    public static void Tools(Sketch s)
    {
        s.Flat(Line(-36, -66, -50, -86).Thick(3.5f), Palette.Steel);
        s.Flat(Line(-33, -62, -41, -73).Thick(8), Palette.Red);
        s.Solid(Rect(8, -29, 36, 21, 3), Palette.Red, depth: 0.6f);
        s.Stroke(Line(8, -21, 44, -21), Palette.Ink, 1.6f);
        s.Flat(Rect(23, -24, 6, 7, 1), Palette.Steel);
    }

    public static void Belongings(Sketch s)
    {
        s.Flat(Curve("M-15 -50q-14 -8 -13 -19q12 3 13 19ZM-14 -50q-3 -14 5 -17q3 9 -5 17Z"), Palette.Green);
        using (s.At(15, -52, degrees: 18))
            s.Flat(Rect(-5, -14, 11, 26, 2), Palette.OldPlastic);
        s.Solid(Rect(-24, -52, 48, 29, 2), Palette.FloorDark, depth: 0.6f);
        s.Flat(Rect(-8, -45, 16, 5, 2.5f), Palette.Wood);
    }

    public static void PiggyBank(Sketch s)
    {
        var pink = Palette.Magenta.Lighter(0.45f);
        // The scope lasts to the end of the method, so the body's centre at (0, -40) lands at (52,
        // -54 - 40 * 1.1) = (52, -98).
        using var heldUp = s.At(52, -54, 1.1f);
        s.Picture("Game/Ui/coin", -12, -70, 16, 16);
        s.Flat(Rect(-14, -28, 8, 9, 2).Plus(Rect(6, -28, 8, 9, 2)).Plus(Polygon(4, -54, 14, -61, 17, -49)), pink.Darker());
        s.Solid(Oval(0, -40, 22, 16), pink, depth: 0.6f);
        s.Flat(Rect(18, -48, 9, 11, 3), pink.Darker(0.15f));
        s.Stroke(Curve("M-22 -42q-8 2 -6 -4t-3 -4"), Palette.Ink, 1.6f);
        s.Fill(Circle(12, -46, 1.7f), Palette.Ink);
        s.Stroke(Line(-9, -51, -1, -52), Palette.Ink, 2);
    }

    public static void Receiver(Sketch s)
    {
        s.Stroke(Curve("M34 -68Q48 -36 70 -62"), Palette.Ink, 2);
        s.Flat(Curve("M29 -90Q44 -78 27 -68").Thick(9), Palette.Red);
    }

    public static void Roller(Sketch s)
    {
        s.Flat(Curve("M38 -58L50 -128h16v-12").Thick(4), Palette.Steel);
        s.Solid(Rect(32, -150, 38, 14, 6), Palette.Violet, depth: 0.5f);
    }

    public static void Key(Sketch s)
    {
        var key = Circle(43, -86, 9).Plus(Rect(40, -116, 6, 26, 2)).Plus(Rect(44, -114, 9, 4.5f)).Plus(Rect(44, -106, 7, 4.5f));
        s.Flat(key.Minus(Circle(43, -86, 3.5f)), Palette.Amber);
    }

    public static void PaintTin(Sketch s, float x, float bottom, SKColor paint)
    {
        s.Shadow(x, bottom, 24, 6);
        s.Solid(Rect(x - 16, bottom - 34, 32, 34, 4), Palette.Steel, depth: 0.6f);
        // The drips step left by 9, 10 and 13, which adds up to the rim's 32 and brings the path
        // back to the left edge. Widen one and another must shrink.
        s.Flat(Curve($"M{x - 16} {bottom - 34}h32v9q-5 8 -9 0q-4 18 -10 0q-7 5 -13 0Z"), paint);
    }

    public static void Carton(Sketch s, float left, float bottom, float width, float height)
    {
        s.Solid(Rect(left, bottom - height, width, height, 3), Palette.FloorDark, depth: 0.7f);
        s.Flat(Rect(left + width / 2 - 6, bottom - height, 12, height * 0.4f), Palette.Paper);
        s.Stroke(Curve($"M{left + 12} {bottom - 8}v-12m-4 4l4 -4l4 4"), Palette.Wood, 2);
    }

    public static void Clock(Sketch s, float x, float y, float radius, float hour)
    {
        using var placed = s.At(x, y);
        s.Solid(Circle(0, 0, radius), Palette.Red, depth: 0.4f);
        s.Flat(Circle(0, 0, radius * 0.8f), Palette.White);
        for (var mark = 0; mark < 12; mark++)
            Spoke(mark * 30, 0.62f, 0.68f, 0.05f);
        Spoke(hour * 30, 0, 0.38f, 0.12f);
        // Whole hours are full turns and drop out: 5.5 gives 1980 degrees, which is five turns and
        // 180, so this hand points at 6.
        Spoke(hour * 360, 0, 0.56f, 0.08f);

        void Spoke(float degrees, float from, float to, float width)
        {
            // Scaling by the radius makes lengths and widths fractions of it: at radius 28 a mark
            // runs from 17.4 to 19. The scope closes after each spoke, so the turns do not add up.
            using var turned = s.At(0, 0, radius, degrees);
            s.Stroke(Line(0, -from, 0, -to), Palette.Ink, width);
        }
    }
}
