/*
 * Registers six icons with the studio, each painted by its own method on a grid of 128. Later
 * shapes cover earlier ones, so many joints are hidden simply by the order of the calls. The
 * shopping bag also draws the coin picture by its path, and so depends on that path staying the
 * same.
 */
namespace TovikCafe.Art.Login;

/// <summary>The pictures of the sign-in buttons, the overlays, and the store and review dialogs.</summary>
static class ServiceIcons
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Login/device", Device);
        studio.Icon("Game/Login/games", Gamepad);
        studio.Icon("Game/Login/spinner", Spinner);
        studio.Icon("Game/Login/offline", PulledPlug);
        studio.Icon("Game/Login/store", ShoppingBag);
        studio.Icon("Game/Login/review", Heart);
    }

    static void Device(Sketch s)
    {
        s.Solid(Rect(52, 88, 24, 22), Palette.Steel, depth: 0.5f);
        s.Solid(Rect(32, 106, 64, 13, 6), Palette.Paper, depth: 0.5f);
        s.Solid(Rect(8, 12, 112, 82, 12), Palette.Paper);
        var screen = Rect(19, 23, 90, 58, 6);
        s.Flat(screen, Palette.Cyan);
        // The shoulders are centred on y 82, just below the screen's edge at 81, so the figure is
        // cut to the screen to keep it off the bezel.
        s.Fill(Circle(64, 44, 12).Plus(Oval(64, 82, 25, 22)).Within(screen), Palette.Wall);
    }

    static void Gamepad(Sketch s)
    {
        s.Solid(Curve("M36 30H92C116 30 124 70 123 90S98 112 88 86H40C30 112 6 110 5 90S12 30 36 30Z"), Palette.Paper);
        s.Stroke(Curve("M36 48v24M24 60h24"), Palette.Charcoal, 9);
        (int X, int Y, SKColor Colour)[] buttons = [(92, 48, Palette.Amber), (104, 60, Palette.Red), (92, 72, Palette.Green), (80, 60, Palette.Blue)];
        // The four centres lie 12 from (92, 60), which puts neighbours about 17 apart, more than
        // the 13 of a button's width.
        foreach (var (x, y, colour) in buttons)
            s.Flat(Circle(x, y, 6.5f), colour);
    }

    static void Spinner(Sketch s)
    {
        const int dots = 10;
        // Counting from 1 keeps the first dot visible. Dot 1 sits at 36 degrees with radius 5.8
        // and opacity 0.37; dot 10 closes the circle at the top with radius 13 and opacity 1.
        for (var dot = 1; dot <= dots; dot++)
        {
            using var turned = s.At(64, 64, degrees: dot * 360 / dots);
            s.Fill(Circle(0, -48, 5 + dot * 0.8f), Palette.Magenta.Mix(Palette.Cyan, dot / (float)dots).Faded(0.3f + 0.07f * dot));
        }
    }

    static void PulledPlug(Sketch s)
    {
        // The plug is drawn level around (0, 0) and tilted as a whole. Cords and prongs come first
        // because the two halves cover their inner ends.
        using var tilted = s.At(64, 64, degrees: -40);
        s.Solid(Line(-68, 0, -46, 0).Thick(11), Palette.Slate, depth: 0);
        s.Solid(Line(68, 0, 46, 0).Thick(11), Palette.Slate, depth: 0);
        s.Flat(Curve("M-22 -11h18M-22 11h18").Thick(8), Palette.Amber);
        s.Solid(Curve("M-20 -26v52h-10a26 26 0 0 1 0 -52Z"), Palette.Red);
        s.Solid(Curve("M20 -26v52h10a26 26 0 0 0 0 -52Z"), Palette.Steel);
        s.Stroke(Curve("M2 -34v-16M-14 -38l-7 -12M18 -38l7 -12M2 34v16M-14 38l-7 12M18 38l7 12"), Palette.Orange, 5);
    }

    static void ShoppingBag(Sketch s)
    {
        s.Solid(Polygon(22, 38, 100, 38, 108, 120, 14, 120).Rounded(9), Palette.Teal);
        // Drawn after the bag, with its ends at y 52 below the bag's top at 38, so the handle
        // hangs in front.
        s.Solid(Curve("M43 52V30a18 20 0 0 1 36 0V52").Thick(9), Palette.Paper, depth: 0);
        s.Picture("Game/Ui/coin", 35, 61, 52, 52);
    }

    static void Heart(Sketch s)
    {
        s.Solid(Curve("M64 118C-24 62 20 -16 64 32C108 -16 152 62 64 118Z"), Palette.Magenta);
        s.Flat(Star(64, 66, 27, 13).Rounded(4), Palette.Amber);
    }
}
