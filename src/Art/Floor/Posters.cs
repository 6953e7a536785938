/*
 * Draws any poster as a common sheet with its own picture and title. Paint looks the poster up in
 * the table All, lays shadow, border and coloured paper, then calls that entry's painter with the
 * origin moved up, and adds title and tape. The painters below therefore draw around 0, 0 and need
 * know nothing of the sheet. Callers place, scale and tilt the whole poster with a scope of their
 * own.
 */
namespace TovikCafe.Art.Floor;

/// <summary>
/// Each value needs an entry in Posters.All, since Paint indexes the table directly and throws for
/// a missing key.
/// </summary>
enum Poster
{
    Snake,
    Internet,
    Tank,
    Owl,
    Run,
    Tournament,
}

/// <summary>The posters on the cafe's walls, each centred on the origin.</summary>
static class Posters
{
    static readonly Dictionary<Poster, (string Title, SKColor Paper, Action<Sketch> Picture)> All = new()
    {
        [Poster.Snake] = ("SNAKE", Palette.Teal.Darker(0.35f), Snake),
        [Poster.Internet] = ("INTERNET", Palette.Blue.Darker(0.2f), Globe),
        [Poster.Tank] = ("TANK", Palette.Orange, Tank),
        [Poster.Owl] = ("CORUJÃO", Palette.Night, Owl),
        [Poster.Run] = ("RUN", Palette.Violet.Darker(0.3f), Sunset),
        [Poster.Tournament] = ("TORNEIO", Palette.Red.Darker(0.15f), Trophy),
    };

    public static void Paint(Sketch s, Poster poster)
    {
        var (title, paper, picture) = All[poster];
        var sheet = Rect(-62, -72, 124, 144, 3);
        s.Fill(sheet.Moved(5, 6), Palette.Ink.Faded(0.4f));
        s.Flat(sheet, Palette.Paper);
        s.Fill(Rect(-56, -66, 112, 132, 2), paper);
        // Moving the picture up by 16 leaves room for the title, which is centred at 48 on a sheet
        // that ends at 72.
        using (s.At(0, -16))
            picture(s);
        // Titles longer than five letters get the smaller type to fit the 112 wide paper: SNAKE is
        // set at 28, TORNEIO at 20.
        s.Text(title, 0, 48, title.Length > 5 ? 20 : 28, Palette.Paper);
        s.Fill(Rect(-16, -79, 32, 14, 2), Palette.Amber.Lighter(0.4f).Faded(0.85f));
    }

    static void Snake(Sketch s)
    {
        // Thickening one bent line yields a single body shape, so the outline follows its edge and
        // does not cut across the bends.
        s.Flat(Line(-38, 32, 30, 32, 30, 4, -30, 4, -30, -26, 8, -26).Thick(17), Palette.Green);
        s.Fill(Circle(6, -29, 3), Palette.Ink);
        s.Flat(Circle(35, -26, 9), Palette.Red);
    }

    static void Globe(Sketch s)
    {
        s.Flat(Circle(0, 0, 38), Palette.Cyan);
        s.Stroke(Oval(0, 0, 17, 38), Palette.Paper, 3);
        s.Stroke(Curve("M-37 0H37M-31 -20H31M-31 20H31"), Palette.Paper, 3);
        s.Flat(Polygon(14, 6, 44, 26, 31, 29, 24, 42), Palette.White);
    }

    static void Tank(Sketch s)
    {
        s.Fill(Circle(0, -4, 40), Palette.Amber);
        s.Flat(Rect(4, -16, 42, 8, 2), Palette.Green.Darker(0.5f));
        s.Flat(Rect(-24, -22, 40, 26, 10), Palette.Green.Darker(0.35f));
        s.Flat(Rect(-38, -2, 72, 18, 5), Palette.Green.Darker(0.35f));
        s.Flat(Rect(-44, 12, 84, 22, 11), Palette.Charcoal);
        // Gives five wheels, at -32, -17, -2, 13 and 28, all inside the track, which spans -44 to
        // 40.
        for (var x = -32; x <= 28; x += 15)
            s.Fill(Circle(x, 23, 5), Palette.Steel);
    }

    static void Owl(Sketch s)
    {
        // Cutting a shifted circle out of the moon leaves a crescent.
        s.Fill(Circle(34, -32, 13).Minus(Circle(41, -37, 11)), Palette.Amber);
        s.Flat(Curve("M-32 -34L-16 -24H10L26 -34V12A29 29 0 0 1 -32 12Z"), Palette.Wood.Lighter(0.15f));
        foreach (var x in (float[])[-16, 10])
        {
            s.Flat(Circle(x, -6, 12), Palette.Paper);
            s.Fill(Circle(x, -6, 5), Palette.Ink);
        }

        s.Flat(Polygon(-9, 5, 3, 5, -3, 17), Palette.Amber);
    }

    static void Sunset(Sketch s)
    {
        s.Gradient(Circle(0, -4, 36), Palette.Amber, Palette.Magenta);
        // The skyline is exactly as wide as the coloured paper, -56 to 56, and is painted over the
        // lower part of the sun.
        s.Fill(Curve("M-56 40V4H-42V-14H-28V14H-14V0H0V18H14V-8H30V10H42V-2H56V40Z"), Palette.Ink);
        s.Stroke(Curve("M-50 33H50"), Palette.Cyan, 3);
    }

    static void Trophy(Sketch s)
    {
        // The handles come first so that the cup covers their ends.
        s.Stroke(Curve("M-22 -26H-38Q-38 0 -16 2M22 -26H38Q38 0 16 2"), Palette.Amber, 6);
        s.Flat(Curve("M-25 -36H25Q26 6 6 12V26H20V38H-20V26H-6V12Q-26 6 -25 -36Z"), Palette.Amber);
        s.Fill(Star(0, -14, 12, 5), Palette.Red);
    }
}
