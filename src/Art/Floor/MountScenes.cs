/*
 * Paints the two large scenes, a desk in a booth and an arcade corner, plus a plain shadow and a
 * picture of a workbench. Both scenes begin with Wall, which lays bricks, shade and a coloured
 * glow, and then add floor, posters and furniture from back to front. Scattered details come from
 * a Random with a fixed seed created inside the painter, so each painting repeats the same
 * pattern. Posters, bricks and the desk's wood colour are borrowed from the other painters of the
 * floor.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The close-ups that a station's parts stand in, and the two places a part can be carried to.</summary>
static class MountScenes
{
    const float Width = 1920;
    const float Height = 1080;
    /// <summary>
    /// The back and front edges of the tabletop, measured down the picture. The top, its front
    /// board, the legs and the grain all derive from them.
    /// </summary>
    const float DeskBack = 560;
    const float DeskFront = 826;

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Floor/mountTable", Width, Height, Booth);
        studio.Picture("Game/Floor/mountArcade", Width, Height, ArcadeCorner);
        studio.Picture("Game/Floor/shadow", 256, 64, s => s.Shadow(128, 32, 128, 32));
        studio.Picture("Game/Floor/toWorkbench", 238, 240, BenchAndTools, outline: 5);
    }

    /// <summary>
    /// Bricks are drawn at double size, so the zone is given at half size and in floor units. For a
    /// bottom of 740 the zone reaches 370 down before scaling, and the scope doubles that back to
    /// 740.
    /// </summary>
    static void Wall(Sketch s, float bottom, SKColor glow)
    {
        using (s.At(0, 0, 2))
            BackWall.Bricks(s, new Zone(0, -bottom / 2 / FloorSketch.Unit, Width / 2 / FloorSketch.Unit, 0));
        s.Gradient(Rect(0, 0, Width, bottom), Palette.Ink.Faded(0.6f), Palette.Ink.Faded(0.1f));
        s.Light(Width / 2, 380, 860, 480, glow.Faded(0.22f));
    }

    static void Booth(Sketch s)
    {
        var partition = Palette.Teal.Mix(Palette.Wall, 0.55f);
        var wood = Desks.Top;
        Wall(s, Height, Palette.Cyan);
        s.Gradient(Rect(0, DeskFront - 100, Width, Height - DeskFront + 100), Palette.Ink.Faded(0.3f), Palette.Ink.Faded(0.85f));
        using (s.At(130, 330, 1.45f, -3))
            Posters.Paint(s, Poster.Snake);
        using (s.At(1790, 350, 1.45f, 3))
            Posters.Paint(s, Poster.Owl);

        // The partition covers whatever the posters and wall have beneath it, so it follows them.
        // The note is pinned on it afterwards.
        s.Solid(Rect(290, 230, 1340, 360, 26), partition, depth: 1.6f);
        s.Stroke(Rect(318, 258, 1284, 340, 14), partition.Darker(0.2f), 4);
        s.Light(Width / 2, 420, 620, 190, Palette.Cyan.Faded(0.16f));
        using (s.At(420, 330, degrees: -6))
            Note(s, Palette.Amber.Lighter(0.35f), "Salve seu", "jogo!");

        foreach (var x in (float[])[190, 1660])
            s.Solid(Rect(x, DeskFront, 70, 280), wood.Darker(0.5f));
        // The tabletop is a trapezoid, 1380 wide at the back and 1680 at the front, which gives
        // the perspective. The front board starts 14 above the front edge and is painted first, so
        // the top hides the overlap.
        var top = Polygon(270, DeskBack, 1650, DeskBack, 1800, DeskFront, 120, DeskFront).Rounded(14);
        s.Solid(Rect(120, DeskFront - 14, 1680, 50, 12), wood.Darker(0.3f));
        s.Gradient(top, wood.Darker(0.15f), wood, wood.Lighter(0.1f));
        using (s.Clip(top))
        {
            // Each line consumes its random numbers in a fixed order: bend, length, x, then y.
            // Adding or reordering a draw changes all the grain after it.
            var grain = new Random(4);
            for (var line = 0; line < 34; line++)
                s.Stroke(Curve($"M0 0q90 {grain.Next(-7, 8)} {grain.Next(160, 340)} 0")
                    .Moved(grain.Between(80, 1700), grain.Between(DeskBack, DeskFront)), wood.Darker(0.12f), 3);
        }

        // Inked after the grain, so no stroke lies over the edge.
        s.Ink(top);
    }

    /// <summary>
    /// The note is centred near the origin, so the caller's rotation tilts it about its middle. Its
    /// shadow is the same sheet shifted by 6, 8.
    /// </summary>
    static void Note(Sketch s, SKColor paper, string first, string second)
    {
        s.Fill(Rect(-56, -46, 124, 108, 4), Palette.Ink.Faded(0.25f));
        s.Flat(Rect(-62, -54, 124, 108, 4), paper);
        s.Text(first, 0, -8, 22, Palette.Ink, FontWeight.Bold);
        s.Text(second, 0, 22, 22, Palette.Ink, FontWeight.Bold);
        s.Flat(Circle(0, -46, 9), Palette.Red);
    }

    static void ArcadeCorner(Sketch s)
    {
        const float Skirting = 740;
        Wall(s, Skirting, Palette.Magenta);
        s.Gradient(Rect(0, Skirting, Width, Height - Skirting), Palette.Wall, Palette.Night.Darker(0.3f));
        var scatter = new Random(6);
        SKColor[] confetti = [Palette.Magenta, Palette.Cyan, Palette.Amber];
        // The flecks form 18 columns and 4 rows, loosened by up to 60 across and 30 down. Fleck 20
        // is in column 2, row 1, so it starts from 220, 866. An even number of columns keeps ovals
        // and zigzags in alternating columns.
        for (var fleck = 0; fleck < 72; fleck++)
        {
            using var spot = s.At(fleck % 18 * 110 + scatter.Between(0, 60), Skirting + 50 + fleck / 18 * 76 + scatter.Between(0, 30),
                degrees: scatter.Between(-30, 30));
            s.Stroke(fleck % 2 == 0 ? Oval(0, 0, 14, 8) : Line(-22, 5, -8, -5, 6, 5, 20, -5), scatter.OneOf(confetti).Faded(0.28f), 5);
        }

        // The skirting spans 710 to 746 and so hides the seam between wall and floor at 740. It
        // must follow both.
        s.Solid(Rect(-10, Skirting - 30, Width + 20, 36), Palette.Night);
        s.Neon(Line(0, Skirting - 12, Width, Skirting - 12), Palette.Cyan, 5);
        using (s.At(330, 400, 2.1f, -3))
            Posters.Paint(s, Poster.Tank);
        using (s.At(1590, 400))
        {
            s.Neon(Star(0, -50, 110, 50).Rounded(12), Palette.Amber, 9);
            s.Neon(Lettering("FLIPERAMA", 0, 116, 70), Palette.Magenta, 4);
        }

        s.Shadow(Width / 2, 836, 380, 60);
    }

    /// <summary>
    /// Painted from back to front: pegboard, tools, legs, then the bench, whose top overlaps the
    /// board's last few units. The 28 holes fill 7 columns by 4 rows, so hole 9 sits at 94, 48.
    /// </summary>
    static void BenchAndTools(Sketch s)
    {
        s.Solid(Rect(26, 8, 186, 110, 8), Palette.FloorLight);
        for (var hole = 0; hole < 28; hole++)
            s.Fill(Circle(44 + hole % 7 * 25, 26 + hole / 7 * 22, 2.5f), Palette.Wood);
        s.Flat(Rect(64, 56, 7, 42, 2), Palette.Steel);
        s.Flat(Rect(58, 22, 19, 40, 7), Palette.Red);
        s.Flat(Circle(119, 38, 18).Minus(Rect(112, 14, 14, 26, 3)).Plus(Rect(112, 48, 14, 52, 6)), Palette.Steel);
        s.Flat(Rect(164, 36, 11, 64, 4), Palette.Wood);
        s.Flat(Rect(148, 22, 44, 20, 4), Palette.Slate);
        foreach (var x in (float[])[18, 198])
            s.Solid(Rect(x, 150, 22, 84, 4), Palette.Red.Darker(0.18f));
        s.Solid(Rect(18, 196, 202, 16, 4), Palette.Red.Darker(0.18f), depth: 0.4f);
        s.Block(6, 112, 226, 42, 18, Palette.Wood, Palette.Wood.Lighter(0.4f));
        s.Flat(Rect(50, 120, 138, 26, 4), Palette.Teal);
    }
}
