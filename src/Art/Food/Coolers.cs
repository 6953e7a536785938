/*
 * Draws the open fridge and the open chest freezer without their goods, and tells where the goods
 * belong. Shelf and Basket return slots in the same canvas units as the pictures, counted from
 * left to right and then down. The painters take their shelves and baskets from those slots, so
 * moving a slot moves what is drawn under it, but the cabinet around them has fixed numbers and
 * must be adjusted by hand.
 */
namespace TovikCafe.Art.Food;

/// <summary>The drinks fridge and the chest freezer, open and empty, drawn in canvas units.</summary>
public static class Coolers
{
    public static readonly SKSize FridgeSize = new(1400, 1000);
    public static readonly SKSize ChestSize = new(680, 860);

    static readonly SKColor Frost = Palette.Cyan.Lighter(0.75f);

    /// <summary>Where each of the six drinks stands in the fridge.</summary>
    public static SKRect Shelf(int index) => SKRect.Create(388 + index % 2 * 316, 200 + index / 2 * 240, 308, 190);

    /// <summary>Where each of the four dishes lies in the chest.</summary>
    public static SKRect Basket(int index) => SKRect.Create(56 + index % 2 * 290, 268 + index / 2 * 222, 278, 210);

    internal static void Register(Studio studio)
    {
        studio.Picture("Game/Food/fridge", FridgeSize.Width, FridgeSize.Height, Fridge, outline: 8);
        studio.Picture("Game/Food/chest", ChestSize.Width, ChestSize.Height, Chest, outline: 8);
    }

    static void Fridge(Sketch s)
    {
        s.Shadow(700, 972, 460, 28);
        // The door goes first, so that the cabinet, which ends at 1060, covers its hinge side at
        // 1050.
        FridgeDoor(s);
        s.Solid(Rect(340, 12, 720, 962, 38), Palette.Red, depth: 1.2f);
        s.Flat(Rect(380, 40, 640, 92, 18), Palette.Night);
        s.Glow(Lettering("BEBIDAS", 700, 86, 72), Palette.Cyan, 12);
        s.Text("BEBIDAS", 700, 86, 72, Frost);
        Snowflake(s, 436, 86, 26, Palette.White);
        Snowflake(s, 964, 86, 26, Palette.White);

        var inside = Rect(380, 154, 640, 750, 14);
        using (s.Clip(inside))
        {
            s.Gradient(inside, Frost, Palette.Cyan.Mix(Palette.Blue, 0.25f));
            s.Fill(Polygon(380, 154, 420, 180, 420, 904, 380, 904), Palette.Blue.Faded(0.18f));
            s.Fill(Polygon(1020, 154, 980, 180, 980, 904, 1020, 904), Palette.Blue.Faded(0.3f));
            s.Light(700, 160, 330, 150, Palette.White);
            s.Flat(Rect(560, 148, 280, 24, 10), Palette.White);
            // The left slot stands for its whole row: slots 0, 2 and 4 have their bottoms at 390,
            // 630 and 870. The lowest shelf just fits, as the inside ends at 904.
            for (var row = 0; row < 3; row++)
                WireShelf(s, Shelf(row * 2).Bottom);
        }

        s.Ink(inside);
        for (var x = 420; x < 1000; x += 40)
            s.Stroke(Line(x, 926, x, 948), Palette.Red.Darker(0.55f), 10);
    }

    /// <summary>
    /// Here y is the bottom of the goods. The surface runs from 38 behind it to 6 in front, so they
    /// seem to stand on the shelf and not on its edge.
    /// </summary>
    static void WireShelf(Sketch s, float y)
    {
        s.Fill(Polygon(420, y - 38, 980, y - 38, 1020, y + 6, 380, y + 6), Palette.White.Faded(0.45f));
        // Wires are 38 apart at the back and 43 at the front, which gives the depth.
        for (var wire = -7; wire <= 7; wire++)
            s.Stroke(Line(700 + wire * 38, y - 38, 700 + wire * 43, y + 6), Palette.White, 4);
        s.Fill(Rect(380, y + 24, 640, 14), Palette.Ink.Faded(0.12f));
        s.Flat(Rect(370, y + 4, 660, 22), Palette.Paper);
    }

    static void FridgeDoor(Sketch s)
    {
        var pane = Polygon(1078, 180, 1236, 146, 1236, 922, 1078, 880);
        s.Fill(pane, Palette.Cyan.Faded(0.35f));
        // The streaks run past the glass on both sides, so they need the clip.
        using (s.Clip(pane))
        {
            s.Stroke(Line(1060, 470, 1260, 220), Palette.White.Faded(0.3f), 54);
            s.Stroke(Line(1060, 560, 1260, 310), Palette.White.Faded(0.3f), 16);
        }

        s.Solid(Rect(1256, 420, 40, 220, 16), Palette.Steel);
        // The pane is cut out after the rounding, so the frame leaves the glass drawn earlier in
        // view and the hole keeps sharp corners.
        s.Solid(Polygon(1050, 156, 1268, 106, 1268, 964, 1050, 904).Rounded(14).Minus(pane), Palette.Red.Darker(0.15f), depth: 0.6f);
    }

    static void Chest(Sketch s)
    {
        s.Shadow(340, 838, 340, 22);
        s.Solid(Polygon(22, 16, 658, 16, 640, 240, 40, 240).Rounded(26), Palette.Paper);
        s.Flat(Polygon(62, 50, 618, 50, 604, 206, 76, 206).Rounded(16), Palette.Blue);
        s.Text("CONGELADOS", 340, 128, 54, Palette.White);
        Snowflake(s, 116, 128, 24, Frost);
        Snowflake(s, 564, 128, 24, Frost);

        s.Solid(Rect(14, 690, 652, 148, 26), Palette.Paper.Darker(0.14f));
        // Overlaps the lid above and the base below, and has to come after both to hide their
        // edges.
        s.Solid(Rect(14, 226, 652, 516, 26), Palette.Paper);
        s.Flat(Rect(42, 254, 596, 460, 16), Palette.Blue.Darker(0.3f));
        for (var index = 0; index < 4; index++)
            WireBasket(s, Basket(index));

        s.Flat(Rect(260, 762, 160, 26, 13), Palette.Steel);
        s.Flat(Circle(610, 790, 11), Palette.Green);
        s.Stroke(Curve("M60 772H150M60 790H150M60 808H150"), Palette.Slate, 7);
    }

    static void WireBasket(Sketch s, SKRect place)
    {
        var basket = Rect(place.Left, place.Top, place.Width, place.Height, 14);
        using (s.Clip(basket))
        {
            s.Gradient(basket, Palette.Blue.Lighter(0.25f), Frost);
            // One loop serves both directions, counted by the width. In a basket of 278 by 210,
            // the level lines at 220 and 252 fall below it and are clipped away. A basket taller
            // than wide would lack its lowest lines.
            for (var at = 28; at < place.Width; at += 32)
            {
                s.Stroke(Line(place.Left + at, place.Top, place.Left + at, place.Bottom), Palette.White.Faded(0.4f), 3);
                s.Stroke(Line(place.Left, place.Top + at, place.Right, place.Top + at), Palette.White.Faded(0.4f), 3);
            }
        }

        s.Stroke(basket, Palette.White, 7);
    }

    static void Snowflake(Sketch s, float x, float y, float radius, SKColor colour)
    {
        // An arm is 24 long, so radius / 24 scales it to the radius asked for.
        for (var degrees = 0; degrees < 360; degrees += 60)
            using (s.At(x, y, radius / 24, degrees))
                s.Stroke(Curve("M0 0V-24M-7-21L0-14L7-21"), colour, 3.5f);
    }
}
