/*
 * Paints the counter, the owner's desk, a till and the two states of the door sign. The larger
 * pieces start with a footprint and a body, then stack smaller things on top, so later calls cover
 * earlier ones. The counter sets each object in a scope of its own, with SweetJar and Printer
 * split off as helpers. Worktop is shared by the counter, the desk and the till, which keeps their
 * surfaces alike.
 */
namespace TovikCafe.Art.Floor;

/// <summary>The counter with the owner's PC, the tills and the sign by the door.</summary>
static class Reception
{
    static readonly SKColor Worktop = Palette.Paper.Mix(Palette.FloorLight, 0.25f);

    public static void Register(Studio studio)
    {
        studio.Furniture("Game/Floor/counter", 464, 176, Counter);
        studio.Furniture("Game/Floor/mainPc", 136, 304, MainPc);
        studio.Furniture("Game/Floor/till", 96, 156, Till);
        // Both states use one painter and one size, so swapping the pictures changes just the word
        // and the colour.
        studio.Furniture("Game/Background/onPlace", 164, 190, s => OpenSign(s, "ABERTO", Palette.Green));
        studio.Furniture("Game/Background/offPlace", 164, 190, s => OpenSign(s, "FECHADO", Palette.Red));
    }

    static void Counter(Sketch s)
    {
        s.Footprint(0, 130, 464, 46);
        s.Solid(Rect(10, 84, 452, 84, 5), Palette.Wall.Lighter(0.08f), depth: 0.7f);
        s.Neon(Line(28, 156, 444, 156), Palette.Magenta, 4);
        s.Text("RECEPÇÃO", 236, 128, 30, Palette.Paper);
        // The worktop's front edge reaches down to 102 and so overlaps the panel, which starts at
        // 84. It has to come after the panel and before the objects that stand on it.
        s.Block(3, 22, 459, 68, 12, Palette.Wood, Worktop);

        using (s.At(34, 8))
            SweetJar(s);
        using (s.At(112, 18))
            Printer(s);
        using (s.At(256, 56, degrees: -8))
        {
            s.Flat(Rect(-28, -19, 56, 38, 3), Palette.White);
            s.Stroke(Curve("M0 -18V18M-22 -9H-7M-22 0H-7M-22 9H-7M7 -9H22M7 0H22"), Palette.Slate, 2);
        }

        using (s.At(340, 60))
        {
            s.Flat(Rect(-3, -28, 6, 10, 2), Palette.Steel);
            s.Solid(Curve("M-18 0A18 20 0 0 1 18 0Z"), Palette.Amber, depth: 0.6f);
            s.Flat(Rect(-22, -1, 44, 8, 4), Palette.Charcoal);
        }

        using (s.At(404, 44))
        {
            s.Stroke(Circle(26, 13, 7), Palette.Ink, 4);
            s.Solid(Rect(0, 0, 24, 28, 6), Palette.Teal, depth: 0.5f);
            s.Flat(Oval(12, 3, 10, 4), Palette.Wood.Darker(0.4f));
        }
    }

    static void SweetJar(Sketch s)
    {
        s.Flat(Rect(0, 14, 46, 50, 14), Palette.Cyan.Lighter(0.6f));
        SKColor[] sweets = [Palette.Red, Palette.Amber, Palette.Green, Palette.Magenta];
        // Six sweets in two rows of three, stacked upwards, with the four colours wrapping round:
        // sweet 4 is red again and sits at 23, 39.
        for (var sweet = 0; sweet < 6; sweet++)
            s.Fill(Circle(12 + sweet % 3 * 11, 52 - sweet / 3 * 13, 6), sweets[sweet % sweets.Length]);
        s.Flat(Rect(7, 6, 32, 11, 4), Palette.Red);
    }

    static void Printer(Sketch s)
    {
        // The sheet is painted before the body, which hides its lower part, so the paper seems to
        // come out from behind.
        s.Flat(Rect(20, -12, 44, 30, 2), Palette.White);
        s.Block(0, 8, 84, 22, 28, Palette.OldPlastic);
        s.Fill(Rect(14, 40, 56, 8, 3), Palette.Ink);
        s.Fill(Circle(72, 19, 3), Palette.Green);
    }

    static void MainPc(Sketch s)
    {
        s.Footprint(0, 250, 136, 54);
        s.Solid(Rect(10, 210, 118, 86, 5), Palette.Wall.Lighter(0.08f), depth: 0.7f);
        // The desk is seen from above, with a top face from 22 to 212 that holds the screen,
        // keyboard and mouse. The computer's case stands below it, against the front panel.
        s.Block(4, 22, 128, 190, 12, Palette.Wood, Worktop);
        s.Light(68, 130, 66, 70, Palette.Cyan.Faded(0.45f));

        // The foot goes before the monitor, whose front ends at 118, so only the strip from there
        // to 130 stays in view.
        s.Flat(Rect(44, 104, 48, 26, 6), Palette.OldPlastic.Darker(0.25f));
        s.Block(8, 4, 120, 20, 94, Palette.OldPlastic);
        var glass = Rect(19, 33, 98, 72, 8);
        s.Gradient(glass, Palette.Cyan, Palette.Blue);
        s.Flat(Rect(52, 44, 54, 40, 3), Palette.Paper);
        s.Fill(Rect(53, 45, 52, 9), Palette.Magenta);
        s.Stroke(Line(59, 76, 71, 66, 82, 72, 98, 60), Palette.Teal, 3.5f);
        // Index pairs each colour with its position, which sets the icons at 42, 59 and 76 down
        // the screen.
        foreach (var (row, icon) in ((SKColor[])[Palette.Amber, Palette.Paper, Palette.Green]).Index())
            s.Fill(Rect(28, 42 + row * 17, 12, 11, 2), icon);
        s.Fill(Rect(20, 94, 96, 10, 4), Palette.Night);
        // The frame is inked last so that the bar along the bottom of the screen does not cover
        // it.
        s.Ink(glass);

        s.Solid(Rect(12, 144, 88, 36, 5), Palette.OldPlastic, depth: 0.5f);
        // Seven keys to a row and three rows: key 9 is in column 2, row 1, at 41, 159.
        for (var key = 0; key < 21; key++)
            s.Fill(Rect(19 + key % 7 * 11, 150 + key / 7 * 9, 8, 6, 1.5f), Palette.Slate);
        s.Flat(Oval(115, 168, 9, 13), Palette.OldPlastic);

        s.Solid(Rect(62, 230, 56, 66, 5), Palette.OldPlastic, depth: 0.6f);
        s.Stroke(Curve("M72 244H108M72 255H108"), Palette.Slate, 5);
        s.Flat(Circle(90, 277, 6), Palette.Green);
    }

    static void Till(Sketch s)
    {
        s.Footprint(2, 124, 92, 32);
        s.Block(7, 58, 82, 38, 52, Palette.Teal, Worktop);
        s.Text("CAIXA", 48, 121, 22, Palette.Paper);
        // The post runs from 20 to 40. The display and the sloping keyboard, both painted later,
        // cover its two ends, so it seems to join them.
        s.Flat(Rect(44, 20, 8, 20), Palette.Charcoal);
        s.Solid(Rect(24, 4, 48, 24, 5), Palette.Charcoal, depth: 0.4f);
        s.Text("0,00", 48, 16, 16, Palette.Green);
        s.Solid(Rect(14, 66, 68, 20, 4), Palette.Slate, depth: 0.4f);
        s.Solid(Polygon(23, 36, 73, 36, 80, 69, 16, 69).Rounded(5), Palette.Steel, depth: 0.5f);
        // Four keys to a row, with the last of each row red: keys 3 and 7, both at 60 across.
        for (var key = 0; key < 8; key++)
            s.Fill(Rect(27 + key % 4 * 11, 44 + key / 4 * 11, 8, 7, 2), key % 4 == 3 ? Palette.Red : Palette.Charcoal);
        s.Fill(Circle(48, 77, 3), Palette.Amber);
    }

    static void OpenSign(Sketch s, string word, SKColor neon)
    {
        s.Shadow(82, 176, 56, 14);
        s.Solid(Oval(82, 174, 34, 10), Palette.Charcoal, depth: 0.4f);
        s.Flat(Rect(76, 90, 12, 86, 5), Palette.Steel);
        s.Solid(Rect(4, 22, 156, 84, 18), Palette.Night.Darker(0.3f), depth: 0.4f);
        s.Light(82, 64, 76, 38, neon.Faded(0.4f));
        s.Neon(Rect(14, 32, 136, 64, 12), neon, 4);
        // A word of more than six letters is set smaller to stay inside the neon frame: ABERTO has
        // six and gets 29, FECHADO has seven and gets 25.
        s.Text(word, 82, 64, word.Length > 6 ? 25 : 29, neon.Lighter(0.7f));
    }
}
