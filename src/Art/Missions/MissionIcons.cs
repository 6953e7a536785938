/*
 * Draws the mission icons, each by a painter listed beside its name in one table, from which the
 * asset paths are built. The painters keep no state and run from back to front, so the order of
 * their calls decides what covers what. Tools and tables that appear in several icons come from
 * shared helpers at the end; the tools are drawn about their own origin, so a caller can move,
 * turn or scale them. Changing a helper changes each icon that uses it.
 */
namespace TovikCafe.Art.Missions;

/// <summary>One small picture for each group of missions, and the tutorial's own two.</summary>
static class MissionIcons
{
    public static void Register(Studio studio)
    {
        (string Name, Action<Sketch> Paint)[] icons =
        [
            ("tour", Map), ("build", OpenCabinet), ("software", ProgramWindow), ("job", Letter), ("food", Snack),
            ("customer", Customer), ("bill", Bill), ("crypto", Crypto), ("auction", Gavel), ("stations", Stations),
            ("workbench", Workbench), ("tutorial", GuideBook), ("videoSite", VideoSite),
        ];
        // The name becomes the end of the asset path, as in Game/Missions/tour, so renaming an
        // entry moves its picture.
        foreach (var (name, paint) in icons)
            studio.Icon($"Game/Missions/{name}", paint);
    }

    static void Map(Sketch s)
    {
        var sheet = Polygon(8, 48, 45, 38, 83, 48, 120, 38, 120, 110, 83, 120, 45, 110, 8, 120);
        s.Fill(sheet, Palette.Green.Lighter(0.5f));
        s.Fill(Polygon(45, 38, 83, 48, 83, 120, 45, 110), Palette.Green.Lighter(0.15f));
        // The outline waits until the middle panel is filled, or that panel would cover half of
        // its line.
        s.Ink(sheet);
        // The dots lead from the lower left towards the pin, whose point is at (84, 88).
        foreach (var (x, y) in new[] { (22, 100), (32, 88), (46, 86), (58, 94), (72, 96) })
            s.Fill(Circle(x, y, 4), Palette.Ink);
        s.Solid(Curve("M84 88C72 68 58 54 58 34A26 26 0 0 1 110 34C110 54 96 68 84 88Z"), Palette.Red);
        s.Flat(Circle(84, 34, 10), Palette.White);
    }

    static void OpenCabinet(Sketch s)
    {
        s.Solid(Rect(10, 8, 80, 112, 9), Palette.OldPlastic);
        s.Flat(Rect(21, 19, 58, 90, 4), Palette.Teal.Darker());
        s.Flat(Circle(44, 44, 17), Palette.Charcoal);
        s.Fill(Star(44, 44, 15, 5, points: 6), Palette.Cyan);
        s.Stroke(Curve("M70 29V60M30 76H66M30 88H56M30 99H48"), Palette.Amber, 5);
        // Last, so the tool lies in front of the case.
        Screwdriver(s, 94, 82, degrees: 28);
    }

    static void ProgramWindow(Sketch s)
    {
        s.Solid(Rect(6, 12, 100, 80, 9), Palette.Paper);
        // The title bar repeats the window's left edge, width and corner radius, so its top
        // corners fit exactly.
        s.Solid(Rect(6, 12, 100, 22, 9), Palette.Blue, depth: 0);
        s.Fill(Circle(94, 23, 4).Plus(Circle(82, 23, 4)), Palette.White);
        s.Flat(Polygon(32, 43, 46, 43, 46, 60, 57, 60, 39, 81, 21, 60, 32, 60), Palette.Teal);
        s.Solid(Circle(90, 88, 33), Palette.Cyan.Lighter(0.5f));
        // The two glints start at 200 and 20 degrees, half a turn apart, and each sweeps 70, so
        // they face each other across the disc.
        s.Stroke(Arc(90, 88, 21, 200, 70), Palette.Magenta, 8);
        s.Stroke(Arc(90, 88, 21, 20, 70), Palette.Amber, 8);
        s.Flat(Circle(90, 88, 8), Palette.White);
    }

    static void Letter(Sketch s)
    {
        s.Solid(Rect(6, 20, 104, 74, 9), Palette.Paper);
        // The flap stops at y 66, short of the envelope's lower edge at 94, and leaves the corner
        // free for the spanner.
        s.Solid(Polygon(9, 22, 107, 22, 58, 66).Rounded(5), Palette.Amber, depth: 0.6f);
        Spanner(s, 84, 88, degrees: 45);
    }

    static void Snack(Sketch s)
    {
        // The straw starts at y 40, behind the lid that covers 31 to 43, so it seems to pass
        // through it.
        s.Solid(Line(94, 40, 98, 10, 114, 7).Thick(8), Palette.White, depth: 0);
        s.Solid(Polygon(68, 38, 118, 38, 111, 116, 75, 116).Rounded(5), Palette.Red);
        s.Solid(Rect(64, 31, 58, 12, 5), Palette.Paper, depth: 0);
        // The burger is stacked from the bottom up, each layer hiding the upper edge of the one
        // below: the patty ends at 105, over a bun that starts at 101.
        s.Solid(Rect(9, 101, 78, 19, 9), Palette.Orange.Lighter(0.2f), depth: 0.6f);
        s.Solid(Rect(6, 90, 84, 15, 7), Palette.Wood.Darker(), depth: 0);
        s.Solid(Rect(5, 81, 86, 11, 5), Palette.Green, depth: 0);
        s.Solid(Curve("M9 83C9 42 87 42 87 83Z"), Palette.Orange.Lighter(0.2f));
        foreach (var (x, y) in new[] { (34, 68), (48, 63), (61, 70) })
            s.Fill(Oval(x, y, 3.5f, 2), Palette.Paper);
    }

    static void Customer(Sketch s)
    {
        s.Solid(Curve("M12 121C12 72 100 72 100 121Z"), Palette.Magenta);
        s.Solid(Circle(56, 54, 33), Palette.Rgb(0xE0A070));
        // Hair goes over the head but before the face; its fringe ends at 46, above the eyes at
        // 57.
        s.Solid(Curve("M22 56C10 4 102 2 90 56C82 46 78 40 74 32C60 42 40 40 32 42Z"), Palette.Wood.Darker(0.4f), depth: 0.6f);
        s.Fill(Oval(44, 57, 3.5f, 5).Plus(Oval(68, 57, 3.5f, 5)), Palette.Ink);
        s.Stroke(Curve("M45 70Q56 80 67 70"), Palette.Ink, 4);
        // Taken by its path from the interface pictures, so this icon follows any change to that
        // star.
        s.Picture("Game/Ui/star", 74, 66, 52, 52);
    }

    static void Bill(Sketch s)
    {
        // The lower edge alternates between 120 and 111, which makes the torn zigzag of a receipt.
        s.Solid(Polygon(16, 7, 96, 7, 96, 120, 83, 111, 69, 120, 56, 111, 43, 120, 29, 111, 16, 120), Palette.Paper);
        s.Stroke(Line(30, 26, 70, 26), Palette.Blue, 8);
        s.Stroke(Curve("M30 44H66M30 57H56"), Palette.Steel, 5);
        // Uneven gaps of 7, 4, 8 and 7 make the strokes read as a bar code.
        s.Stroke(Curve("M30 78V98M37 78V98M41 78V98M49 78V98M56 78V98"), Palette.Ink, 3);
        s.Solid(Polygon(104, 26, 66, 78, 88, 78, 80, 118, 122, 62, 98, 62).Rounded(3), Palette.Amber, depth: 0.6f);
    }

    static void Crypto(Sketch s)
    {
        // Line and arrowhead are joined before painting so that one outline runs round both. The
        // coins then cover the lower part.
        s.Solid(Line(10, 58, 40, 30, 62, 44, 100, 18).Thick(11).Plus(Polygon(88, 6, 121, 6, 107, 35)), Palette.Green, depth: 0);
        s.Solid(Circle(94, 92, 28), Palette.Amber);
        s.Solid(Circle(52, 84, 38), Palette.Violet);
        s.Fill(Polygon(52, 58, 74, 71, 74, 97, 52, 110, 30, 97, 30, 71), Palette.Paper);
        // Three lines from the centre to alternate corners turn the hexagon into a cube. They stop
        // about 2 short of the corners to stay inside it.
        s.Stroke(Curve("M52 84V108M52 84L32 72M52 84L72 72"), Palette.Violet, 4);
    }

    static void Gavel(Sketch s)
    {
        s.Solid(Rect(8, 104, 68, 17, 6), Palette.Wood.Darker());
        s.Solid(Rect(17, 94, 50, 13, 5), Palette.Wood, depth: 0);
        // From here the origin is the middle of the head. The handle runs right from 10 to 82 and
        // is painted first, so the head, 17 to each side, hides its start.
        using var raised = s.At(52, 44, degrees: 36);
        s.Solid(Rect(10, -7, 72, 14, 7), Palette.Wood.Lighter(0.2f), depth: 0.5f);
        s.Solid(Rect(-17, -30, 34, 60, 4), Palette.Wood.Lighter(0.1f));
        s.Solid(Rect(-22, -37, 44, 15, 6), Palette.Amber, depth: 0);
        s.Solid(Rect(-22, 22, 44, 15, 6), Palette.Amber, depth: 0);
    }

    static void Stations(Sketch s)
    {
        Table(s, top: 86);
        // Both screens are 54 wide, at 7 to 61 and 67 to 121, so the pair is even about x 64. The
        // stands end at 86, on the table top.
        foreach (var (left, glass) in new[] { (7, Palette.Cyan), (67, Palette.Magenta.Lighter(0.2f)) })
        {
            s.Solid(Rect(left + 17, 70, 20, 16, 2), Palette.OldPlastic.Darker(), depth: 0);
            s.Solid(Rect(left, 24, 54, 50, 8), Palette.OldPlastic, depth: 0.6f);
            s.Flat(Rect(left + 8, 32, 38, 31, 5), glass);
            s.Stroke(Line(left + 15, 46, left + 22, 39), Palette.White, 3);
        }
    }

    static void Workbench(Sketch s)
    {
        s.Solid(Rect(14, 7, 100, 82, 6), Palette.Teal);
        // The tools have no scale of their own, so this outer frame shrinks them. The spanner's 84
        // units become about 67 and fit on the board.
        using (s.At(46, 48, scale: 0.8f))
            Spanner(s, 0, 0, degrees: 0);
        using (s.At(84, 48, scale: 0.75f))
            Screwdriver(s, 0, 0, degrees: 0);
        // Painted last to hide the board's lower edge, which reaches 89.
        Table(s, top: 86);
    }

    static void GuideBook(Sketch s)
    {
        // The glow must come before book and bulb, or it would wash over them.
        s.Light(64, 40, 50, 42, Palette.Amber.Faded(0.6f));
        s.Solid(Polygon(5, 78, 123, 78, 123, 119, 72, 119, 64, 123, 56, 119, 5, 119).Rounded(4), Palette.Teal, depth: 0);
        s.Solid(Curve("M64 80C50 68 30 68 13 70V109C30 107 50 107 64 116C78 107 98 107 115 109V70C98 68 78 68 64 80Z"), Palette.Paper, depth: 0.5f);
        s.Stroke(Curve("M64 84V114M24 85Q40 84 52 90M24 97Q40 96 52 101M104 85Q88 84 76 90M104 97Q88 96 76 101"), Palette.Slate, 3);
        s.Stroke(Curve("M20 38H28M100 38H108M27 11L34 17M101 11L94 17"), Palette.Amber, 6);
        // The socket comes before the glass, whose neck reaches down to 64 and overlaps it.
        s.Solid(Rect(54, 60, 20, 18, 5), Palette.Steel, depth: 0);
        s.Solid(Curve("M53 64C52 54 39 48 39 31A25 25 0 0 1 89 31C89 48 76 54 75 64Z"), Palette.Amber);
        s.Text("?", 64, 35, 40, Palette.Ink);
    }

    /// <summary>A speech bubble with a play button in it.</summary>
    static void VideoSite(Sketch s)
    {
        // Bubble and tail are united, so no line shows between them.
        s.Solid(Circle(66, 61, 55).Plus(Polygon(22, 84, 8, 121, 52, 110)), Palette.Violet);
        s.Solid(Polygon(47, 30, 102, 61, 47, 92).Rounded(10), Palette.Amber, depth: 0.7f);
    }

    /// <summary>
    /// The feet stand at y 121 whatever the top, so a top of 86 gives legs 35 long. The slab
    /// follows the legs to hide their upper ends.
    /// </summary>
    static void Table(Sketch s, float top)
    {
        foreach (var left in new[] { 14, 101 })
            s.Solid(Rect(left, top, 13, 121 - top, 3), Palette.Wood.Darker(), depth: 0);
        s.Solid(Rect(5, top, 118, 16, 5), Palette.Wood.Lighter(0.15f), depth: 0.6f);
    }

    /// <summary>
    /// The point passed in is where handle meets shaft, and at 0 degrees the blade points down. The
    /// shaft starts 4 above that point, so the handle painted over it leaves no gap.
    /// </summary>
    static void Screwdriver(Sketch s, float x, float y, float degrees)
    {
        using var held = s.At(x, y, degrees: degrees);
        s.Solid(Polygon(-4, -4, 4, -4, 4, 26, 7, 31, 4, 42, -4, 42, -7, 31, -4, 26), Palette.Steel.Lighter(), depth: 0);
        s.Solid(Rect(-11, -44, 22, 44, 9), Palette.Red, depth: 0.6f);
    }

    /// <summary>
    /// The slot is cut after head and handle are joined. It begins at -46, above the head's top at
    /// -42, which leaves the jaw open instead of making a hole.
    /// </summary>
    static void Spanner(Sketch s, float x, float y, float degrees)
    {
        using var held = s.At(x, y, degrees: degrees);
        s.Solid(Circle(0, -22, 20).Plus(Rect(-8, -10, 16, 52, 8)).Minus(Rect(-7, -46, 14, 26, 3)), Palette.Steel.Lighter(), depth: 0.6f);
    }
}
