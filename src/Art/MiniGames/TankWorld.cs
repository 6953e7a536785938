/*
 * Paints the scenery, logo and arena of the tank game and hands the painters to GamePages and the
 * studio. The page scenes are layered from far to near, while the arena is built from flat ground
 * upwards and closed by its sandbag wall. Placement goes through s.At in a using, so each item is
 * drawn about its own origin and the sketch returns to its former frame afterwards. Random details
 * come from fixed seeds, so the order of the random draws is part of the picture.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Tank's world: a desert at noon, and the sandbagged arena in it.</summary>
static class TankWorld
{
    /// <summary>
    /// The arena picture, the scatter limits and the walls all use this size, but the two track
    /// routes and the centre mark are written as plain coordinates and must be moved by hand if it
    /// changes.
    /// </summary>
    const float ArenaWidth = 2000;
    const float ArenaHeight = 1500;

    static readonly SKColor Sand = Palette.Rgb(0xE6BC76);
    static readonly SKColor Rock = Palette.Rgb(0xC9764B);
    static readonly SKColor Haze = Palette.Rgb(0xFFE7B0);

    public static void Register(Studio studio)
    {
        GamePages.Register(studio, new GameIdentity("Tank", Desert, Outpost, Wasteland, Logo, TankFigures.Mascot, ArmourPlate));
        studio.Picture("Game/Games/Tank/arena", ArenaWidth, ArenaHeight, Arena, outline: 3.5f);
        // The box leaves a margin of 4 on each side of the 400 by 90 picture, which gives the
        // plate's outline room.
        studio.Picture("Game/Games/Tank/display", 400, 90, s => ArmourPlate(s, SKRect.Create(4, 4, 392, 82)), outline: 4);
    }

    static void Desert(Sketch s)
    {
        s.Gradient(Rect(0, 0, GamePages.Width, 560), Palette.Rgb(0x3FA9D8), Palette.Rgb(0x9ADCE4), Haze);
        s.Light(1420, 130, 260, 260, Haze.Faded(0.8f));
        s.Fill(Circle(1420, 130, 66), Palette.White);
        foreach (var (x, y, scale) in new[] { (960, 110, 1f), (70, 330, 0.8f), (1190, 210, 0.55f) })
        {
            // Disposed at the end of each pass, so one cloud's position and scale do not carry
            // over to the next.
            using var cloud = s.At(x, y, scale);
            s.Fill(Rect(-110, 0, 220, 44, 22).Plus(Circle(-30, 2, 42)).Plus(Circle(30, 10, 32)), Palette.White.Faded(0.85f));
        }

        // The row with more haze mixed in looks further off and is painted first, so the nearer
        // row can overlap it.
        Mesas(s, Rock.Mix(Haze, 0.6f), (260, 420, 260), (690, 380, 150), (1280, 400, 330));
        Mesas(s, Rock.Mix(Haze, 0.25f), (-30, 410, 170), (800, 450, 110), (1500, 330, 170));
        // This dune hides the feet of the mesas at y 580: its crest dips no lower than about 569.
        s.Fill(Curve("M0 540Q260 490 560 545T1150 530T1600 525V800H0Z"), Sand.Lighter(0.2f));
        s.Fill(Curve("M0 640Q300 570 700 620T1600 590V800H0Z"), Sand);
    }

    static void Outpost(Sketch s)
    {
        Cactus(s, 92, 660, 1);
        Cactus(s, 760, 610, 0.6f);
        // The third bag comes last because it rests on the other two, overlapping them by 4.
        foreach (var (x, y) in new[] { (810, 658), (858, 658), (834, 634) })
            s.Solid(Rect(x, y, 56, 28, 13), Palette.OldPlastic, depth: 0.6f);
    }

    /// <summary>
    /// Each mesa has a flat top and steeper shoulders 70 below it, then spreads to a foot at 580.
    /// With (260, 420, 260) the top runs from 260 to 520 and the foot from 170 to 610. The darker
    /// strip reuses the right-hand points, so both polygons must change together.
    /// </summary>
    static void Mesas(Sketch s, SKColor colour, params (float Left, float Top, float Width)[] mesas)
    {
        foreach (var (left, top, width) in mesas)
        {
            var right = left + width;
            s.Fill(Polygon(left - 90, 580, left - 18, top + 70, left, top, right, top, right + 18, top + 70, right + 90, 580).Rounded(12), colour);
            s.Fill(Polygon(right - 36, top, right - 4, top, right + 18, top + 70, right + 90, 580, right - 10, 580), colour.Darker(0.1f));
        }
    }

    /// <summary>
    /// The plant grows upwards from (0, 0), so the point passed in is where it meets the ground.
    /// Trunk and arms are joined into one shape first, which keeps outlines from crossing where
    /// they meet.
    /// </summary>
    static void Cactus(Sketch s, float x, float ground, float scale)
    {
        using var rooted = s.At(x, ground, scale);
        s.Shadow(0, 12, 60, 12);
        s.Solid(Line(0, 0, 0, -170).Thick(40).Plus(Curve("M-50 -120V-90Q-50 -62 0 -62M48 -142V-112Q48 -88 0 -88").Thick(27)), Palette.Green.Darker(0.1f));
    }

    static void Logo(Sketch s)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The side, -1 or 1, mirrors the x values. Tips shorten from 388 to 366 to 344, and
            // the inner ends at 240 vanish behind the plate, which reaches 310.
            for (var stripe = 0; stripe < 3; stripe++)
            {
                var (y, tip) = (-12 + stripe * 34, 388 - stripe * 22);
                s.Solid(Polygon(side * 240, y, side * tip, y, side * (tip - 16), y + 24, side * 240, y + 24), Palette.Amber, depth: 0.5f);
            }
        }

        ArmourPlate(s, new SKRect(-310, -70, 310, 124));
        // Cutting a strip 9 high through the letters gives them the break of a stencil.
        var stencil = Lettering("TANK", 0, 28, 176).Minus(Rect(-300, 22, 600, 9));
        GamePages.Title(s, stencil, 14, Palette.Paper, Haze, Palette.Amber);
        s.Solid(Polygon(-190, -130, 190, -130, 170, -95, 190, -60, -190, -60, -170, -95), Palette.Red);
        s.Text("TOVIK", 0, -95, 56, Palette.White);
        s.Fill(Star(-128, -94, 19, 8).Plus(Star(128, -94, 19, 8)), Palette.White);
    }

    /// <summary>
    /// Fits a box of any size: the blots follow its area and the rivets its corners. GameIdentity
    /// takes this method as well, so its signature is shared with the page code.
    /// </summary>
    static void ArmourPlate(Sketch s, SKRect box)
    {
        var paint = TankFigures.Olive.Darker(0.5f);
        var plate = Rect(box.Left, box.Top, box.Width, box.Height, 18);
        s.Shaded(plate, paint);
        using (s.Clip(plate))
        {
            // The fixed seed repeats the same camouflage on every drawing.
            var random = new Random(4);
            // One blot for each 16000 square units, counting a part as a whole: the display's 392
            // by 82 gives 2.009, so three blots, and the logo's 620 by 194 gives eight.
            for (var patch = 0; patch < box.Width * box.Height / 16000; patch++)
            {
                var (x, y) = (box.Left + random.Next((int)box.Width), box.Top + random.Next((int)box.Height));
                var blot = Line(x - 40, y, x + 30, y).Thick(36).Plus(Line(x, y + 26, x + 70, y + 26).Thick(30));
                s.Fill(blot, (patch % 2 == 0 ? Palette.Ink : Sand).Faded(0.09f));
            }
        }

        // Drawn after the clip is released, since the clip would cut off the outer half of the
        // line.
        s.Ink(plate);
        var rivets = SKRect.Inflate(box, -22, -22);
        foreach (var (x, y) in new[] { (rivets.Left, rivets.Top), (rivets.Right, rivets.Top), (rivets.Left, rivets.Bottom), (rivets.Right, rivets.Bottom) })
            s.Flat(Circle(x, y, s.Outline * 1.4f), Palette.Steel);
    }

    /// <summary>What shows past the arena's wall. It stays still while the arena moves, so it has no landmarks.</summary>
    static void Wasteland(Sketch s)
    {
        s.Fill(GamePages.World, Rock.Darker(0.62f));
        s.Light(800, 400, 1000, 640, Rock.Darker(0.25f));
    }

    /// <summary>Tanks drive over all of it, so everything inside the wall lies flat.</summary>
    static void Arena(Sketch s)
    {
        // One generator feeds all the scattering below. Changing a count, or adding a draw, shifts
        // everything scattered after it.
        var random = new Random(7);
        s.Fill(Rect(10, 10, ArenaWidth - 20, ArenaHeight - 20, 20), Sand);
        // The colour is drawn inside the painter, after that spot's position and scale, so each
        // patch uses four random values instead of three.
        Scatter(s, random, 26, () => s.Light(0, 0, 190, 110, (random.Next(2) == 0 ? Haze : Rock).Faded(0.22f)), margin: 200);
        Scatter(s, random, 110, () => s.Stroke(Curve("M-34 0Q-17 -9 0 0T34 0"), Sand.Darker(0.1f), 4));
        Tracks(s, Curve("M40 1100C500 1200 620 420 1150 380S1700 560 1960 300"));
        Tracks(s, Curve("M420 40C380 500 900 1250 1500 1130S1800 1300 1760 1460"));

        var mark = Palette.Paper.Faded(0.5f);
        s.Stroke(Circle(1000, 750, 190), mark, 18);
        s.Fill(Star(1000, 750, 160, 64), mark);

        // A crater reaches at most 66 times 1.3, about 86, from its centre, so a margin of 130
        // keeps it clear of the wall, which ends at 32.
        Scatter(s, random, 15, () => Crater(s), margin: 130);
        Scatter(s, random, 90, () => s.Fill(Oval(0, 0, 7, 5).Plus(Oval(15, 8, 4, 3)), Rock.Mix(Sand, 0.35f)));
        Scatter(s, random, 46, () => s.Stroke(Curve("M0 0L-14 -14M0 0L-4 -22M0 0L8 -20M0 0L17 -9"), TankFigures.Olive.Mix(Sand, 0.25f), 4.5f));

        // The walls come last to cover the edge of the sand and any detail that strays there. Set
        // 17 in, bags 30 thick fill 2 to 32 from the edge.
        Sandbags(s, 0, 17, degrees: 0, ArenaWidth);
        Sandbags(s, 0, ArenaHeight - 17, degrees: 0, ArenaWidth);
        Sandbags(s, 17, 0, degrees: 90, ArenaHeight);
        Sandbags(s, ArenaWidth - 17, 0, degrees: 90, ArenaHeight);
    }

    /// <summary>
    /// Calls the painter count times, each about its own origin at a random place and a scale from
    /// 0.7 to just under 1.3. A margin above 750, half the arena's height, would make random.Next
    /// throw.
    /// </summary>
    static void Scatter(Sketch s, Random random, int count, Action paint, int margin = 70)
    {
        for (var placed = 0; placed < count; placed++)
        {
            using var spot = s.At(random.Next(margin, (int)ArenaWidth - margin),
                random.Next(margin, (int)ArenaHeight - margin), 0.7f + random.NextSingle() * 0.6f);
            paint();
        }
    }

    static void Crater(Sketch s)
    {
        s.Fill(Star(0, 0, 66, 46, points: 11).Rounded(10), Sand.Darker(0.08f));
        s.Fill(Circle(0, 0, 42), Sand.Lighter(0.35f));
        s.Fill(Circle(0, 0, 34), Sand.Mix(Rock, 0.5f).Darker(0.2f));
        // The floor is shifted by 8 and trimmed to the hole, which leaves a dark crescent at the
        // upper left as shade.
        s.Fill(Circle(8, 8, 32).Within(Circle(0, 0, 34)), Sand.Mix(Rock, 0.4f));
    }

    /// <summary>
    /// Walks the route and stamps a pair of tread marks every 15 units, turned to the local
    /// heading. The marks lie across the x axis, 26 to 42 either side of it, so where the route
    /// runs straight down, the angle is 90 and they lie level.
    /// </summary>
    static void Tracks(Sketch s, SKPath route)
    {
        using var measure = new SKPathMeasure(route);
        var treads = Curve("M0 -42V-26M0 26V42");
        for (var along = 0; along < measure.Length; along += 15)
        {
            measure.GetPositionAndTangent(along, out var at, out var heading);
            using var turned = s.At(at.X, at.Y, degrees: float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
            s.Stroke(treads, Rock.Faded(0.25f), 7);
        }
    }

    /// <summary>
    /// Lays bags along the local x axis, which degrees of 90 turns downwards for the side walls.
    /// Each takes 50, with 46 of bag, so 2000 holds 40 and 1500 holds 30.
    /// </summary>
    static void Sandbags(Sketch s, float x, float y, float degrees, float length)
    {
        using var wall = s.At(x, y, degrees: degrees);
        for (var along = 0; along < length; along += 50)
        {
            // Every third bag, at 0, 150, 300 and so on, is darker. The counter is a whole number,
            // so the remainder is exact.
            s.Solid(Rect(along + 2, -15, 46, 30, 12), Palette.OldPlastic.Darker(along % 150 == 0 ? 0.2f : 0.08f), depth: 0);
            s.Stroke(Line(along + 13, -6, along + 35, -6), Palette.Paper, 4);
        }
    }
}
