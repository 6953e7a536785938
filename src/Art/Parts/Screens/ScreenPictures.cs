/*
 * Draws the pictures that fill a lit screen: a desktop, a boot text and a space game. Each public
 * method first calls Onto, which clips to the glass and maps a fixed area of 160 by 100 onto its
 * bounds, and keeps the returned scope until its drawing is done. The shapes can therefore use
 * constant coordinates whatever the size of the glass. Each picture is painted from back to front.
 */
namespace TovikCafe.Art.Parts;

/// <summary>What a running screen shows from across the room. Drawn on 160 by 100 and stretched to the glass.</summary>
static class ScreenPictures
{
    static readonly (SKColor Sky, SKColor Hills)[] Wallpapers =
    [
        (Palette.Cyan, Palette.Green),
        (Palette.Teal.Lighter(), Palette.Blue),
        (Palette.Blue.Lighter(), Palette.Teal),
        (Palette.Magenta.Lighter(), Palette.Violet),
    ];

    /// <summary>
    /// Each string is a row and each X a filled cell. Eight by six cells of 1.7 make an alien 13.6
    /// wide and 10.2 tall, which fits the spacing of 24 by 16 in SpaceGame.
    /// </summary>
    static readonly string[] Alien = ["..X..X..", ".XXXXXX.", "XX.XX.XX", "XXXXXXXX", ".X.XX.X.", "X......X"];

    public static void Desktop(Sketch s, SKPath glass, int wallpaper)
    {
        // The remainder lets any index from zero up pick a pair: with four pairs, index 5 takes
        // the second. A negative index would fall outside the array.
        var (sky, hills) = Wallpapers[wallpaper % Wallpapers.Length];
        using var scope = Onto(s, glass);
        s.Gradient(Rect(0, 0, 160, 100), sky, sky.Lighter(0.8f));
        s.Fill(Circle(134, 28, 11), Palette.Paper);
        s.Fill(Curve("M0 70Q40 44 90 68T160 58V100H0Z"), hills.Lighter(0.35f));
        s.Fill(Curve("M0 82Q60 86 100 72T160 76V100H0Z"), hills);
        foreach (var (row, colour) in new[] { Palette.Amber, Palette.White, Palette.Magenta }.Index())
            s.Fill(Rect(10, 14 + row * 20, 13, 13, 3), colour);

        // The window's shadow is the same rectangle moved by 2 and 3, so it has to be painted
        // before the window.
        s.Fill(Rect(48, 24, 66, 46, 3), Palette.Ink.Faded(0.25f));
        s.Fill(Rect(46, 21, 66, 46, 3), Palette.White);
        s.Fill(Rect(46, 21, 66, 9, 3), Palette.Blue);
        s.Fill(Circle(107, 25.5f, 2.4f), Palette.Red);
        s.Fill(Rect(51, 36, 20, 24, 2), Palette.Amber);
        s.Vents(76, 37, 30, 26, 4, Palette.Steel);

        s.Fill(Rect(0, 86, 160, 14), Palette.Wall);
        s.Fill(Rect(8, 88.5f, 20, 7, 3), Palette.Green);
        s.Fill(Rect(32, 88.5f, 28, 7, 2), Palette.Violet);
        s.Glare(Rect(0, 0, 160, 100));
    }

    /// <summary>The self test: a few lines of green text on black, and a cursor.</summary>
    public static void Console(Sketch s, SKPath glass)
    {
        using var scope = Onto(s, glass);
        s.Fill(Rect(0, 0, 160, 100), Palette.Rgb(0x14162A));
        foreach (var (row, width) in new[] { 46f, 92, 70, 84, 58 }.Index())
            s.Fill(Rect(12, 12 + row * 14, width, 6, 2), Palette.Green.Lighter(0.2f));
        // The cursor stands where a sixth line would start: 12 + 5 * 14 = 82.
        s.Fill(Rect(12, 82, 10, 6, 1), Palette.White);
        s.Glare(Rect(0, 0, 160, 100));
    }

    public static void SpaceGame(Sketch s, SKPath glass)
    {
        using var scope = Onto(s, glass);
        s.Gradient(Rect(0, 0, 160, 100), Palette.Wall, Palette.Blue, Palette.Cyan);
        // The fixed seed puts the stars in the same places on each run, so both the picture and
        // its file stay the same.
        var random = new Random(7);
        for (var star = 0; star < 36; star++)
            s.Fill(Circle(random.Next(160), random.Next(80), 0.6f), Palette.White);
        s.Fill(Oval(80, 132, 130, 44), Palette.Violet);

        // Two rows of five: alien 7 is column 2, row 1, so it stands at (73, 36).
        for (var alien = 0; alien < 10; alien++)
            Pixels(s, Alien, 25 + alien % 5 * 24, 20 + alien / 5 * 16, alien < 5 ? Trim.Pink : Palette.Green.Lighter());
        s.Fill(Rect(79, 54, 2, 9, 1), Palette.Amber);
        s.Fill(Polygon(76, 86, 80, 94, 84, 86), Palette.Amber);
        s.Fill(Polygon(80, 68, 85, 79, 93, 87, 67, 87, 75, 79), Palette.White);
        s.Text("INSERT COIN", 80, 10, 7, Palette.Amber);
    }

    static void Pixels(Sketch s, string[] rows, float left, float top, SKColor colour)
    {
        const float Pixel = 1.7f;
        foreach (var (y, row) in rows.Index())
        {
            // The extra 0.2 makes neighbouring cells overlap, so no thin lines show between them
            // after stretching.
            foreach (var (x, _) in row.Index().Where(cell => cell.Item == 'X'))
                s.Fill(Rect(left + x * Pixel, top + y * Pixel, Pixel + 0.2f, Pixel + 0.2f), colour);
        }
    }

    /// <summary>
    /// The caller owns the scope and must dispose it, or the clip and the stretching stay on the
    /// canvas for whatever is drawn next.
    /// </summary>
    static Sketch.Scope Onto(Sketch s, SKPath glass)
    {
        var box = glass.TightBounds;
        // The clip must come before the mapping, because the glass is given in the caller's units.
        var scope = s.Clip(glass);
        s.Canvas.Translate(box.Left, box.Top);
        // The two directions scale separately, so a glass of 142 by 111 uses 0.89 across and 1.11
        // down, and circles turn slightly oval.
        s.Canvas.Scale(box.Width / 160, box.Height / 100);
        return scope;
    }
}
