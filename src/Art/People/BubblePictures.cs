/*
 * Paints a customer's speech bubble and the icons that go with it. Register ties each asset path
 * to a painter, which builds its picture from back to front, so the order of statements decides
 * what covers what. Mouse, Controller and GameDisc end with Trouble, which puts the same red badge
 * over their lower right corner.
 */
namespace TovikCafe.Art.People;

/// <summary>A customer's speech bubble and what it can say without words.</summary>
static class BubblePictures
{
    public static void Register(Studio studio)
    {
        studio.Picture("Game/Customers/bubble", 128, 144, Bubble, outline: 5);
        studio.Icon("Game/Background/timeIcon", AlarmClock);
        studio.Icon("Game/Background/pcIcon", DeadScreen);
        studio.Icon("Game/Background/mouseIcon", Mouse);
        studio.Icon("Game/Background/controlIcon", Controller);
        studio.Icon("Game/Background/gameIcon", GameDisc);
        studio.Icon("Game/Background/note", Banknotes);
    }

    /// <summary>
    /// The tail starts at 110, inside the body that ends at 118, so Plus joins them into one shape
    /// with no line between.
    /// </summary>
    static void Bubble(Sketch s) => s.Solid(Rect(4, 4, 120, 114, 34).Plus(Polygon(46, 110, 82, 110, 64, 141)), Palette.White, depth: 0.4f);

    static void AlarmClock(Sketch s)
    {
        s.Stroke(Curve("M40 104L30 120M88 104L98 120"), Palette.Ink, 9);
        s.Solid(Circle(30, 28, 19), Palette.Amber);
        s.Solid(Circle(98, 28, 19), Palette.Amber);
        s.Solid(Circle(64, 68, 48), Palette.Red);
        s.Flat(Circle(64, 68, 35), Palette.White);
        s.Stroke(Line(64, 44, 64, 68, 81, 78), Palette.Ink, 7);
    }

    static void DeadScreen(Sketch s)
    {
        s.Solid(Polygon(50, 92, 78, 92, 82, 108, 98, 110, 98, 120, 30, 120, 30, 110, 46, 108), Palette.OldPlastic.Darker());
        s.Solid(Rect(8, 10, 112, 88, 12), Palette.OldPlastic);
        s.Flat(Rect(20, 21, 88, 64, 7), Palette.Night);
        // The ring is open for 80 degrees at the top, where the bar passes through, as on a power
        // button.
        s.Stroke(Arc(64, 55, 19, -50, 280), Palette.Red, 7);
        s.Stroke(Line(64, 31, 64, 53), Palette.Red, 7);
    }

    static void Mouse(Sketch s)
    {
        s.Stroke(Curve("M56 30C56 4 84 26 94 8"), Palette.Ink, 5);
        s.Solid(Rect(22, 28, 68, 94, 33), Palette.Steel);
        s.Ink(Curve("M23 68H89M56 29V68"));
        s.Flat(Rect(50, 39, 12, 20, 6), Palette.Cyan);
        Trouble(s);
    }

    static void Controller(Sketch s)
    {
        s.Solid(Curve("M34 22H94C116 22 128 84 116 94C104 102 96 78 84 76H44C32 78 24 102 12 94C0 84 12 22 34 22Z"), Palette.Violet);
        s.Stroke(Curve("M26 50H50M38 38V62"), Palette.Paper, 8);
        s.Flat(Circle(82, 55, 7), Palette.Green);
        s.Flat(Circle(97, 43, 7), Palette.Amber);
        Trouble(s);
    }

    static void GameDisc(Sketch s)
    {
        s.Solid(Circle(78, 54, 44), Palette.Cyan);
        s.Stroke(Arc(78, 54, 30, -70, 60), Palette.White, 7);
        s.Flat(Circle(78, 54, 11), Palette.White);
        // The case spans 6 to 76 and hides the left part of the disc, which starts at 34.
        s.Solid(Rect(6, 14, 70, 98, 8), Palette.Magenta);
        s.Flat(Star(41, 54, 27, 12), Palette.Amber);
        s.Stroke(Line(22, 94, 60, 94), Palette.Paper, 7);
        Trouble(s);
    }

    static void Trouble(Sketch s)
    {
        s.Solid(Circle(98, 98, 25), Palette.Red, depth: 0.5f);
        s.Text("!", 98, 98, 42, Palette.White);
    }

    static void Banknotes(Sketch s)
    {
        foreach (var (y, degrees, shade) in new[] { (50, -16, 0.2f), (66, -3, 0) })
        {
            // Moving the origin to the note's centre makes it turn about its middle. The scope
            // ends with each pass, so the second note isn't tilted by the first.
            using var fanned = s.At(64, y, degrees: degrees);
            s.Solid(Rect(-55, -30, 110, 60, 6), Palette.Green.Darker(shade), depth: 0.5f);
            s.Stroke(Rect(-44, -20, 88, 40, 8), Palette.Green.Darker(0.45f), 3);
            s.Flat(Circle(0, 0, 17), Palette.Green.Lighter(0.6f));
        }

        // Named by asset path, so if the coin is renamed this must change too. Outside the loop it
        // stays upright and covers the notes.
        s.Picture("Game/Ui/coin", 68, 66, 60, 60);
    }
}
