/*
 * Draws three benches in canvas units and registers them as furniture. The first two share Bench,
 * and the longer one gets a ToolChest on its free right end; the third has its own painter with a
 * deeper top and a lower front. All three use WorkMat and NumberPlate, drawn after the bench top
 * so that they lie on it.
 */
namespace TovikCafe.Art.Floor;

/// <summary>The three benches of the workshop corner: two along the front wall, one along the right wall.</summary>
static class Workbenches
{
    static readonly SKColor Frame = Palette.Red.Darker(0.18f);
    static readonly SKColor Top = Palette.Wood.Lighter(0.4f);
    static readonly SKColor Mat = Palette.Teal.Darker(0.15f);

    public static void Register(Studio studio)
    {
        studio.Furniture("Game/Floor/bench0", 180, 176, s => Bench(s, 180, "1"));
        studio.Furniture("Game/Floor/bench1", 304, 176, s =>
        {
            Bench(s, 304, "2");
            ToolChest(s);
        });
        studio.Furniture("Game/Floor/bench2", 120, 176, SideBench);
    }

    /// <summary>
    /// Only the frame, top and footprint follow the width. The panels and the mat are fixed and end
    /// at 168, so a bench must be wider than that.
    /// </summary>
    static void Bench(Sketch s, float width, string number)
    {
        s.Footprint(0, 120, width, 56);
        s.Solid(Rect(6, 96, width - 12, 74, 4), Frame, depth: 0.5f);
        s.Flat(Rect(40, 111, 128, 25, 3), Palette.Charcoal);
        s.Flat(Rect(40, 139, 128, 25, 3), Palette.Charcoal);
        s.Block(3, 6, width - 6, 88, 12, Top.Darker(0.3f), Top);
        WorkMat(s, 13, 16, 154, 68);
        NumberPlate(s, 23, 136, number);
    }

    // The far end of the long bench: drawers below, a soldering station and a toolbox on top.
    static void ToolChest(Sketch s)
    {
        // Drawers 16 high in steps of 18, ending at 163, inside the frame that ends at 170.
        for (var drawer = 0; drawer < 3; drawer++)
        {
            s.Flat(Rect(182, 111 + drawer * 18, 106, 16, 3), Frame.Lighter(0.15f));
            s.Stroke(Line(218, 119 + drawer * 18, 252, 119 + drawer * 18), Palette.Steel, 4);
        }

        // The handle and the cable are drawn before their boxes, which then cover the loose ends.
        s.Stroke(Curve("M244 36V24H272V36"), Palette.Ink, 5);
        s.Block(226, 32, 64, 18, 28, Palette.Amber);
        s.Flat(Rect(252, 48, 12, 13, 2), Palette.Steel);
        s.Stroke(Curve("M192 62Q176 84 206 80"), Palette.Ink, 3);
        s.Block(182, 34, 34, 12, 20, Palette.Blue);
        s.Fill(Circle(199, 56, 4), Palette.Paper);
    }

    static void SideBench(Sketch s)
    {
        s.Footprint(0, 20, 120, 156);
        s.Solid(Rect(6, 112, 109, 60, 4), Frame, depth: 0.5f);
        s.Flat(Rect(34, 127, 76, 18, 3), Palette.Charcoal);
        s.Flat(Rect(34, 148, 76, 18, 3), Palette.Charcoal);
        s.Block(3, 4, 114, 108, 10, Top.Darker(0.3f), Top);
        WorkMat(s, 13, 14, 94, 88);
        NumberPlate(s, 20, 146, "3");
    }

    static void WorkMat(Sketch s, float left, float top, float width, float height)
    {
        s.Flat(Rect(left, top, width, height, 5), Mat);
        // Lines start 14 in and stop short of the last 4, so none falls on the edge: a width of
        // 154 gets ten, at 14 to 140.
        for (var x = left + 14; x < left + width - 4; x += 14)
            s.Stroke(Line(x, top + 4, x, top + height - 4), Mat.Lighter(0.16f), 1.5f);
        for (var y = top + 14; y < top + height - 4; y += 14)
            s.Stroke(Line(left + 4, y, left + width - 4, y), Mat.Lighter(0.16f), 1.5f);
    }

    static void NumberPlate(Sketch s, float x, float y, string number)
    {
        s.Flat(Circle(x, y, 13), Palette.Paper);
        s.Text(number, x, y, 21, Palette.Ink);
    }
}
