/*
 * Registers the shared signs on the 128 grid of Studio.Icon, whose ink line is 5 wide. Plain signs
 * go through Glyph as white strokes without an outline, while Badge lays the same kind of strokes
 * on a coloured disc. Paths used by two signs are properties that build a new path at each call.
 */
namespace TovikCafe.Art.Interface;

/// <summary>The small signs that every screen shares: coin, star, cross, arrows, gear.</summary>
static class InterfaceIcons
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Ui/coin", Coin);
        studio.Icon("Game/Ui/star", s => s.Solid(RatingStar, Palette.Amber));
        // Depth 0 shrinks the rim to nothing, so the empty star has a fill and an outline but no
        // highlight or shade.
        studio.Icon("Game/Ui/starEmpty", s => s.Solid(RatingStar, Palette.Slate, depth: 0));
        studio.Icon("Game/Ui/xp", Experience);
        studio.Icon("Game/Ui/lock", Padlock);
        studio.Icon("Game/Ui/gear", Gear);
        studio.Icon("Game/Ui/ad", Advert);
        studio.Icon("Game/Ui/success", s => Badge(s, Palette.Teal, Tick));
        studio.Icon("Game/Ui/failure", s => Badge(s, Palette.Red, Cross));
        studio.Icon("Game/Ui/cross", s => Glyph(s, Cross));
        studio.Icon("Game/Ui/plus", s => Glyph(s, Curve("M64 34V94M34 64H94")));
        studio.Icon("Game/Ui/minus", s => Glyph(s, Line(34, 64, 94, 64)));
        studio.Icon("Game/Ui/left", s => Glyph(s, Line(76, 34, 46, 64, 76, 94)));
        studio.Icon("Game/Ui/right", s => Glyph(s, Line(52, 34, 82, 64, 52, 94)));
    }

    /// <summary>
    /// Centred at 68 because a five-pointed star reaches further up than down: 62 above the centre
    /// but about 50 below, so it spans roughly 6 to 118 before rounding.
    /// </summary>
    static SKPath RatingStar => Star(64, 68, 62, 30).Rounded(8);

    static SKPath Cross => Curve("M40 40L88 88M88 40L40 88");

    static SKPath Tick => Line(36, 66, 56, 86, 92, 44);

    static void Glyph(Sketch s, SKPath strokes) => s.Stroke(strokes, Palette.White, 17);

    static void Badge(Sketch s, SKColor colour, SKPath strokes)
    {
        s.Solid(Circle(64, 64, 58), colour);
        s.Stroke(strokes, Palette.White, 14);
    }

    static void Coin(Sketch s)
    {
        s.Solid(Circle(64, 64, 56), Palette.Amber);
        s.Stroke(Circle(64, 64, 41), Palette.Orange, 4);
        s.Stroke(Curve("M48 45H80L48 83H80M64 34V45M64 83V94"), Palette.Wood, 9);
    }

    static void Experience(Sketch s)
    {
        s.Solid(Star(64, 64, 62, 50, points: 8).Rounded(6), Palette.Violet);
        s.Text("XP", 64, 64, 48, Palette.White);
    }

    static void Padlock(Sketch s)
    {
        // The shackle comes first so that the body, which starts at y 54, covers the ends of its
        // legs.
        s.Solid(Curve("M42 60V42A22 22 0 0 1 86 42V60").Thick(15), Palette.Steel);
        s.Solid(Rect(22, 54, 84, 64, 12), Palette.Amber);
        s.Fill(Circle(64, 80, 9).Plus(Rect(60, 82, 8, 20, 3)), Palette.Ink);
    }

    static void Gear(Sketch s)
    {
        // Hub and teeth are merged into one path so that a single outline runs round them all. The
        // teeth are thick lines from the centre, 45 degrees apart, so the axle hole must be cut
        // after the last one or they would fill it.
        var wheel = Circle(64, 64, 40);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            var (sin, cos) = MathF.SinCos(tooth * MathF.PI / 4);
            wheel = wheel.Plus(Line(64, 64, 64 + 44 * sin, 64 + 44 * cos).Thick(23));
        }

        s.Solid(wheel.Minus(Circle(64, 64, 17)), Palette.Paper);
    }

    static void Advert(Sketch s)
    {
        s.Ink(Line(44, 10, 64, 30, 86, 8));
        s.Solid(Rect(10, 30, 108, 86, 16), Palette.Magenta);
        s.Flat(Rect(23, 43, 82, 60, 9), Palette.Night);
        s.Fill(Polygon(53, 54, 86, 73, 53, 92).Rounded(5), Palette.White);
    }
}
