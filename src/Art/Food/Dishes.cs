/*
 * Registers four dish pictures of the same size and outline, each with a painter of its own. There
 * is no shared state, and each painter stacks its food from the back or the bottom upwards, so
 * moving a call changes what covers what. Containers such as the popcorn box and the fries carton
 * come after their contents and hide the lower ends.
 */
namespace TovikCafe.Art.Food;

/// <summary>The four dishes that go into the microwave.</summary>
static class Dishes
{
    static readonly SKColor Bread = Palette.Rgb(0xEBA550);
    static readonly SKColor Butter = Palette.Rgb(0xFFF0BE);

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Background/eggIcon", 128, 128, Egg, outline: 4);
        studio.Picture("Game/Background/popcornIcon", 128, 128, Popcorn, outline: 4);
        studio.Picture("Game/Background/potatoIcon", 128, 128, Fries, outline: 4);
        studio.Picture("Game/Background/hamburguer", 128, 128, Hamburger, outline: 4);
    }

    static void Egg(Sketch s)
    {
        s.Solid(Oval(64, 80, 60, 42), Palette.Cyan);
        s.Fill(Oval(64, 79, 49, 32), Palette.Cyan.Darker(0.15f));
        // Order matters from here: the white lies on the plate, the yolk on the white, and the
        // shine and herbs on top.
        s.Solid(Curve("M22 76C16 58 38 54 48 48C62 40 76 50 88 51C108 54 110 72 102 82C98 98 82 96 70 103C54 110 46 98 36 95C24 92 24 84 22 76Z"),
            Palette.White, depth: 0.6f);
        s.Solid(Oval(62, 72, 19, 16), Palette.Amber, depth: 0.6f);
        s.Fill(Oval(55, 66, 5, 3.5f), Palette.White);
        foreach (var (x, y) in new[] { (88, 66), (92, 76), (38, 80), (76, 93) })
            s.Fill(Circle(x, y, 1.8f), Palette.Green.Darker());
    }

    static void Popcorn(Sketch s)
    {
        foreach (var (x, y) in new[] { (64, 20), (44, 28), (84, 28), (31, 45), (97, 45), (64, 36), (50, 48), (78, 48) })
        {
            // Three joined circles make one puff with a single outline.
            s.Flat(Circle(x - 6, y + 2, 9).Plus(Circle(x + 6, y + 3, 9)).Plus(Circle(x, y - 6, 9)), Butter);
            s.Fill(Circle(x + 1, y + 1, 3.2f), Palette.Amber);
        }

        var box = Polygon(23, 52, 105, 52, 93, 123, 35, 123).Rounded(4);
        using (s.Clip(box))
        {
            s.Fill(box, Palette.White);
            // The box is split into seven strips, 82 / 7 = 11.7 wide at the top and 58 / 7 = 8.3
            // at the bottom. Steps of two paint strips 0, 2, 4 and 6 red, so both edges are red.
            for (var stripe = 0; stripe < 7; stripe += 2)
                s.Fill(Polygon(23 + stripe * 11.7f, 52, 34.7f + stripe * 11.7f, 52, 43.3f + stripe * 8.3f, 123, 35 + stripe * 8.3f, 123), Palette.Red);
            s.Fill(Polygon(94, 52, 110, 52, 110, 125, 84, 125), Palette.Ink.Faded(0.18f));
        }

        s.Ink(box);
        s.Flat(Oval(64, 86, 22, 13), Palette.Amber);
        s.Text("POP", 64, 86, 16, Palette.Ink);
    }

    static void Fries(Sketch s)
    {
        foreach (var (x, length, lean) in new[] { (44, 72, -17), (84, 72, 17), (56, 84, -8), (72, 86, 6), (50, 62, -9), (79, 64, 9), (64, 70, 0) })
        {
            // Each fry turns about its foot at y 92. The carton's front dips only to 71 in the
            // middle, so the feet stay hidden.
            using var upright = s.At(x, 92, degrees: lean);
            s.Flat(Rect(-6.5f, -length, 13, length, 2), Palette.Amber.Lighter(0.15f));
            s.Fill(Rect(2, -length + 2, 3, length - 4), Palette.Orange.Faded(0.6f));
        }

        s.Solid(Curve("M24 56Q64 86 104 56L94 123H34Z").Rounded(4), Palette.Teal);
        s.Flat(Star(64, 97, 17, 8), Palette.Paper);
    }

    static void Hamburger(Sketch s)
    {
        s.Solid(Curve("M14 100H114Q114 123 92 123H36Q14 123 14 100Z"), Bread, depth: 0.7f);
        s.Solid(Rect(9, 84, 110, 21, 10), Palette.Wood.Darker(0.35f), depth: 0.6f);
        // The tip at 78, 102 hangs down over the patty, so the cheese must follow it.
        s.Flat(Polygon(12, 80, 116, 80, 112, 88, 92, 88, 78, 102, 62, 88, 16, 88), Palette.Amber);
        s.Flat(Rect(14, 71, 100, 12, 6), Palette.Red);
        s.Flat(Curve("M10 64H118Q124 78 108 74Q98 82 88 74Q76 82 64 74Q52 82 40 74Q30 82 20 74Q4 78 10 64Z"), Palette.Green);
        // The top bun comes after the lettuce and covers its straight upper edge at 64.
        s.Solid(Curve("M12 60C12 10 116 10 116 60Q116 67 108 67H20Q12 67 12 60Z"), Bread);
        foreach (var (x, y) in new[] { (40, 44), (58, 35), (78, 38), (92, 50), (64, 51) })
            s.Fill(Oval(x, y, 4, 2.2f), Butter);
    }
}
