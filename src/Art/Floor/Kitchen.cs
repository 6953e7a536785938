/*
 * Paints two pieces of kitchen furniture from flat shapes, layered back to front, so the order of
 * the calls decides what covers what. The fridge is one painter with Can as its helper. The
 * freezer picture is put together from three painters, each of which draws around its own origin
 * and is placed by a scope.
 */
namespace TovikCafe.Art.Floor;

/// <summary>The drinks fridge, and the microwave on its chest freezer.</summary>
static class Kitchen
{
    /// <summary>
    /// The fridge takes two colours per shelf, so its three shelves need exactly these six. Another
    /// shelf would index past the end.
    /// </summary>
    static readonly SKColor[] Cans = [Palette.Red, Palette.Green, Palette.Orange, Palette.Amber, Palette.Violet, Palette.Wood];

    public static void Register(Studio studio)
    {
        studio.Furniture("Game/Floor/fridge", 172, 292, Fridge);
        studio.Furniture("Game/Floor/freezer", 296, 188, s =>
        {
            // The freezer goes first because the other two stand on its lid, which spans 56 to
            // 114. The microwave's front ends at 4 + 96 = 100 and the popcorn at 44 + 54 = 98, so
            // both rest within it.
            ChestFreezer(s);
            using (s.At(126, 4))
                Microwave(s);
            using (s.At(34, 44))
                Popcorn(s);
        });
    }

    static void Fridge(Sketch s)
    {
        s.Footprint(0, 240, 172, 52);
        s.Block(8, 4, 156, 36, 242, Palette.Red);
        s.Flat(Rect(18, 48, 136, 34, 6), Palette.Paper);
        s.Text("BEBIDAS", 86, 65, 26, Palette.Red);

        var glass = Rect(20, 90, 132, 158, 7);
        s.Gradient(glass, Palette.White, Palette.Cyan);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 136 + shelf * 52;
            // Neighbouring cans share a colour through integer division: on shelf 1, can 2 takes
            // index 1 * 2 + 2 / 2 = 3, which is amber.
            for (var can = 0; can < 4; can++)
                Can(s, 29 + can * 27, y, Cans[shelf * 2 + can / 2]);
            s.Stroke(Line(22, y + 2, 150, y + 2), Palette.Slate, 4);
        }

        // The gleam runs past the door on both sides, so it is clipped to the glass. The glass is
        // inked after its contents, which keeps its edge on top of them.
        using (s.Clip(glass))
            s.Stroke(Line(10, 190, 120, 80), Palette.White.Faded(0.3f), 22);
        s.Ink(glass);
        s.Flat(Rect(141, 136, 9, 62, 4), Palette.Steel);
        s.Stroke(Curve("M28 260H144M28 270H144"), Palette.Red.Darker(0.5f), 4);
    }

    static void Can(Sketch s, float left, float bottom, SKColor colour)
    {
        s.Flat(Rect(left, bottom - 34, 21, 34, 5), colour);
        s.Fill(Rect(left + 2, bottom - 21, 17, 8), Palette.Paper.Faded(0.85f));
    }

    static void ChestFreezer(Sketch s)
    {
        s.Footprint(0, 140, 296, 48);
        s.Block(6, 56, 284, 58, 66, Palette.Paper.Mix(Palette.Steel, 0.4f), Palette.Paper);
        s.Stroke(Line(10, 124, 286, 124), Palette.Slate, 3);
        s.Flat(Rect(122, 118, 52, 11, 5), Palette.Slate);
        s.Flat(Rect(18, 138, 260, 32, 8), Palette.Blue);
        s.Text("CONGELADOS", 164, 154, 23, Palette.Paper);
        using var flake = s.At(50, 154);
        s.Stroke(Curve("M0 -11V11M-10 -6L10 6M-10 6L10 -6"), Palette.Paper, 3.5f);
    }

    static void Microwave(Sketch s)
    {
        s.Footprint(-6, 70, 160, 32);
        s.Block(0, 0, 148, 22, 74, Palette.Steel);
        s.Flat(Rect(10, 31, 92, 54, 8), Palette.Charcoal);
        s.Light(54, 60, 40, 24, Palette.Amber.Faded(0.5f));
        s.Flat(Oval(54, 74, 28, 5), Palette.Paper);
        s.Stroke(Line(95, 40, 95, 76), Palette.Paper, 4);
        s.Flat(Rect(110, 31, 29, 14, 3), Palette.Ink);
        s.Text("0:00", 124.5f, 38, 11, Palette.Green);
        // Nine keys in three columns: key 8 falls in column 2, row 2, at 131, 74, and is the red
        // one.
        for (var key = 0; key < 9; key++)
            s.Fill(Rect(111 + key % 3 * 10, 52 + key / 3 * 11, 7, 8, 2), key == 8 ? Palette.Red : Palette.Charcoal);
    }

    static void Popcorn(Sketch s)
    {
        s.Shadow(28, 54, 34, 10);
        s.Flat(Circle(12, 8, 11).Plus(Circle(28, 0, 13)).Plus(Circle(44, 8, 11)), Palette.Amber.Lighter(0.6f));
        s.Flat(Polygon(2, 12, 54, 12, 47, 54, 9, 54), Palette.Paper);
        s.Stroke(Curve("M13 17L17 50M28 17V50M43 17L39 50"), Palette.Red, 6);
    }
}
