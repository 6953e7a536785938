/*
 * Registers the close-up of the microwave, its lamp glow, the bars and dot of a segment display, a
 * start sign and steam, each on its own grid. Body paints the case from back to front and hands
 * the window to Cavity, which works from the window's top left corner. The public rectangles share
 * the units of Size, and the painters read the places of window and display from them.
 */
namespace TovikCafe.Art.Food;

/// <summary>The microwave seen close up, drawn in canvas units, with places for its live parts.</summary>
public static class MicrowaveOven
{
    public static readonly SKSize Size = new(1100, 760);
    /// <summary>
    /// Cavity and Lamp follow this rectangle, but the door around it and the walls inside are fixed
    /// numbers made for 590 by 480, so a new size means changing those too.
    /// </summary>
    public static readonly SKRect Window = SKRect.Create(76, 110, 590, 480);
    public static readonly SKRect Display = SKRect.Create(776, 56, 288, 112);
    public static readonly SKRect Keypad = SKRect.Create(776, 192, 288, 460);

    internal static void Register(Studio studio)
    {
        studio.Picture("Game/Food/microwave", Size.Width, Size.Height, Body, outline: 8);
        studio.Picture("Game/Food/microwaveLight", Window.Width, Window.Height, Lamp);
        studio.Picture("Game/Food/segmentAcross", 40, 12, s => s.Fill(Polygon(0, 6, 6, 0, 34, 0, 40, 6, 34, 12, 6, 12), Palette.White));
        studio.Picture("Game/Food/segmentUpright", 12, 40, s => s.Fill(Polygon(6, 0, 12, 6, 12, 34, 6, 40, 0, 34, 0, 6), Palette.White));
        studio.Picture("Game/Food/segmentDot", 12, 12, s => s.Fill(Circle(6, 6, 6), Palette.White));
        studio.Icon("Game/Food/start", s => s.Fill(Polygon(16, 4, 122, 64, 16, 124).Rounded(16), Palette.White));
        studio.Picture("Game/Food/steam", 128, 96, Steam);
    }

    static void Body(Sketch s)
    {
        s.Shadow(550, 722, 550, 30);
        s.Solid(Rect(90, 670, 110, 50, 14), Palette.Charcoal);
        s.Solid(Rect(900, 670, 110, 50, 14), Palette.Charcoal);
        s.Solid(Rect(8, 16, 1084, 676, 40), Palette.Steel.Lighter(0.35f), depth: 1.2f);
        s.Solid(Rect(40, 48, 712, 612, 26), Palette.Charcoal, depth: 0.6f);
        s.Text("TOVIK  MICRO-ONDAS", Window.MidX, 626, 26, Palette.Steel);
        Cavity(s);
        s.Solid(Rect(690, 130, 38, 440, 18), Palette.Steel.Lighter());
        s.Flat(Outline(Display, 14), SKColors.Black);
    }

    static void Cavity(Sketch s)
    {
        var window = Outline(Window, 30);
        // The clip is set before the origin moves, because the window path is in whole-picture
        // units. The ink waits until both scopes end, or the clip would cut off the outer half of
        // its line.
        using (s.Clip(window))
        using (s.At(Window.Left, Window.Top))
        {
            s.Fill(Rect(0, 0, 590, 480), Palette.Night.Darker(0.3f));
            s.Fill(Rect(70, 50, 450, 270), Palette.Wall.Darker(0.2f));
            s.Fill(Polygon(70, 320, 520, 320, 590, 480, 0, 480), Palette.Wall);
            // Three rows of six holes: hole 7 is column 1 of row 1, at 427, 103.
            for (var hole = 0; hole < 18; hole++)
                s.Fill(Circle(410 + hole % 6 * 17, 86 + hole / 6 * 17, 4), Palette.Ink);
            s.Flat(Oval(295, 400, 214, 52), Palette.Slate);
            s.Flat(Oval(295, 392, 214, 50), Palette.Steel.Darker(0.25f));
            s.Stroke(Oval(295, 392, 170, 35), Palette.Steel, 4);
            s.Stroke(Line(-20, 230, 210, -20), Palette.White.Faded(0.07f), 70);
            s.Stroke(Line(-20, 330, 300, -20), Palette.White.Faded(0.07f), 20);
        }

        s.Ink(window);
    }

    static void Lamp(Sketch s)
    {
        // Inset by 4, half of the body's outline of 8, so that a glow placed on Window stays
        // inside the ink line.
        var window = Rect(4, 4, Window.Width - 8, Window.Height - 8, 27);
        using var inside = s.Clip(window);
        s.Fill(window, Palette.Orange.Faded(0.3f));
        s.Light(340, 170, 420, 360, Palette.Amber.Lighter(0.3f).Faded(0.75f));
    }

    static void Steam(Sketch s)
    {
        foreach (var (x, y) in new[] { (30, 88), (64, 76), (98, 88) })
            s.Stroke(Curve("M0 0Q-14-16 0-32T0-64").Moved(x, y), Palette.White.Faded(0.6f), 8);
    }

    static SKPath Outline(SKRect place, float radius) => Rect(place.Left, place.Top, place.Width, place.Height, radius);
}
