/*
 * Builds six drink pictures from one can shape and a table. Register passes each row to Can, which
 * paints the body, colour and label, then moves the origin to the middle of the can and calls the
 * row's emblem. Emblem painters therefore draw around 0, 0 and must stay small enough for the
 * space above the band.
 */
namespace TovikCafe.Art.Food;

/// <summary>The six drinks: one can, with a colour and an emblem for each.</summary>
static class Cans
{
    /// <summary>
    /// An emblem that needs more than the sketch, such as Slice with its flesh colour, is wrapped
    /// in a lambda.
    /// </summary>
    static readonly (string Name, string Label, SKColor Colour, SKColor Band, Action<Sketch> Emblem)[] Drinks =
    [
        ("canCola", "COLA", Palette.Red, Palette.Paper, Fizz),
        ("canLemon", "LEMON", Palette.Green, Palette.Paper, s => Slice(s, Palette.Rgb(0xF4EE55))),
        ("canOrange", "ORANGE", Palette.Orange, Palette.Paper, Orange),
        ("canTea", "CHÁ", Palette.Rgb(0xF5DE8A), Palette.Teal.Darker(), Leaf),
        ("canEnergy", "ENERGY", Palette.Blue, Palette.Amber, Bolt),
        ("canCoffee", "CAFÉ", Palette.Wood.Darker(0.25f), Palette.FloorLight, Cup),
    ];

    public static void Register(Studio studio)
    {
        foreach (var drink in Drinks)
            studio.Picture($"Game/Background/{drink.Name}", 128, 128, s => Can(s, drink.Label, drink.Colour, drink.Band, drink.Emblem), outline: 4);
    }

    static void Can(Sketch s, string label, SKColor colour, SKColor band, Action<Sketch> emblem)
    {
        var body = Curve("M36 13H92L99 27V108Q98 116 91 120Q64 127 37 120Q30 116 29 108V27Z");
        // The colour and the band are drawn wider than the can, from 20 to 108, and the clip trims
        // them to its sides.
        using (s.Clip(body))
        {
            s.Fill(body, Palette.Steel);
            s.Fill(Curve("M20 18Q64 32 108 18V108Q64 124 20 108Z"), colour);
            s.Fill(Curve("M20 83Q64 93 108 83V102Q64 114 20 102Z"), band);
            // Five letters or more get the smaller size: COLA is set at 17, LEMON at 13.5. The
            // dark teal band of the tea needs light text and is found by its colour, so a change
            // to it in the table must be made here too.
            s.Text(label, 64, 98, label.Length > 4 ? 13.5f : 17, band == Palette.Teal.Darker() ? Palette.Paper : colour.Darker(0.45f));
            using (s.At(64, 57))
                emblem(s);
            s.Fill(Rect(88, 0, 14, 128), Palette.Ink.Faded(0.2f));
            s.Fill(Rect(34, 31, 5, 48, 2.5f), Palette.White.Faded(0.55f));
        }

        // Outline and lid come after the clip, which would cut into them.
        s.Ink(body);
        s.Solid(Oval(64, 13, 29, 8), Palette.Steel.Lighter(), depth: 0.4f);
        s.Flat(Oval(64, 13, 9, 2.8f), Palette.Slate);
    }

    static void Fizz(Sketch s)
    {
        // The straw goes first, so that the glass hides its lower end.
        s.Stroke(Line(2, -8, 7, -22, 16, -24), Palette.Paper, 3.5f);
        s.Flat(Polygon(-16, -15, 16, -15, 11, 23, -11, 23), Palette.Paper);
        s.Fill(Polygon(-12, -7, 12, -7, 8.5f, 19, -8.5f, 19), Palette.Wood.Darker(0.5f));
        foreach (var (x, y, radius) in new[] { (-4f, 1f, 2.6f), (4f, 6f, 2f), (-2f, 13f, 1.6f) })
            s.Fill(Circle(x, y, radius), Palette.Paper);
    }

    static void Slice(Sketch s, SKColor flesh)
    {
        s.Flat(Circle(0, 0, 21), flesh);
        s.Stroke(Circle(0, 0, 16), Palette.White, 2.5f);
        // Half a turn is enough, as each line crosses the whole slice: four lines make eight
        // segments.
        for (var degrees = 0; degrees < 180; degrees += 45)
            using (s.At(0, 0, degrees: degrees))
                s.Stroke(Line(-16, 0, 16, 0), Palette.White, 2);
    }

    static void Orange(Sketch s)
    {
        s.Flat(Circle(0, 3, 19), Palette.Amber);
        s.Stroke(Arc(0, 3, 12, 190, 55), Palette.White, 3);
        s.Flat(Curve("M0-13Q4-27 19-22Q15-9 0-13Z"), Palette.Green);
    }

    static void Leaf(Sketch s)
    {
        s.Flat(Curve("M-15 16C-24-8-2-22 19-20C22 2 10 22-15 16Z"), Palette.Green);
        s.Stroke(Curve("M-19 21L10-10M-6 7V-5M-6 7H6"), Palette.Ink, 2);
    }

    static void Bolt(Sketch s) => s.Flat(Polygon(9, -25, -17, 5, -3, 5, -9, 26, 18, -7, 3, -7), Palette.Amber);

    static void Cup(Sketch s)
    {
        // The cup drawn next covers the left part of this ring and leaves a handle.
        s.Stroke(Circle(15, 5, 6), Palette.Paper, 3.5f);
        s.Flat(Curve("M-18-5H14V6Q14 20-2 20Q-18 20-18 6Z"), Palette.Paper);
        s.Stroke(Curve("M-8-11Q-12-15-8-18T-8-24M3-11Q-1-15 3-18T3-24"), Palette.Paper, 2.5f);
    }
}
