/*
 * Paints two gamepads and, from two Stick descriptions, two joysticks seen from the front and from
 * the side. Both joystick views share Lever, ArcadeButton and Fittings, so a change to those shows
 * in both. Painters work from back to front: cable, case and plate come before buttons, lever and
 * lamp. Registration goes through Lights, which runs a painter for the picture and again for its
 * light mask.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The two console gamepads and the two arcade joysticks.</summary>
static class Controllers
{
    /// <summary>
    /// ButtonRows sets the number of rows in the front view and, plus one, the number of buttons in
    /// the side view. Armoured picks the bat-shaped knob, the steel lever base and the two bolts.
    /// </summary>
    sealed record Stick(SKColor Case, SKColor Plate, SKColor Knob, int ButtonRows, bool Armoured);

    /// <summary>
    /// Position gives the file number, so reordering the entries would swap joystick1 and
    /// joystick2.
    /// </summary>
    static readonly Stick[] Sticks =
    [
        new(Trim.Graphite, Trim.Ivory, Palette.Red, ButtonRows: 1, Armoured: false),
        new(Palette.Steel, Trim.Black, Palette.Amber, ButtonRows: 2, Armoured: true),
    ];

    /// <summary>
    /// The order matters: the pro pad lays these out clockwise from the top, and the joysticks pick
    /// from them by index.
    /// </summary>
    static readonly SKColor[] ButtonColours = [Palette.Amber, Palette.Red, Palette.Green, Palette.Blue];

    public static void Register(Studio studio)
    {
        Lights.Register(studio, "Game/Parts/GamePad/gamepad1", 192, 144, outline: 4.5f, BasicPad);
        Lights.Register(studio, "Game/Parts/GamePad/gamepad2", 192, 144, outline: 4.5f, ProPad);
        foreach (var (index, stick) in Sticks.Index())
        {
            var path = $"Game/Parts/Joystick/joystick{index + 1}";
            Lights.Register(studio, path, 160, 192, outline: 5, (s, lights) => Joystick(s, lights, stick));
            // The side view adds "L" to the path, so its mask is filed as joystick1Lcolor.
            Lights.Register(studio, path + "L", 160, 192, outline: 7, (s, lights) => JoystickFromSide(s, lights, stick));
        }
    }

    static void BasicPad(Sketch s, Lights lights)
    {
        var body = Rect(8, 50, 176, 82, 30);
        // The cable goes first so that the body covers its lower end.
        s.Cable(Curve("M96 54C96 14 130 44 150 14"), Palette.Slate);
        // A darker copy 6 lower shows below the body as its thickness.
        s.Solid(body.Moved(0, 6), Palette.Steel.Darker(), depth: 0);
        s.Solid(body, Trim.Silver);
        s.Fill(Rect(20, 62, 152, 58, 20), Palette.Slate);
        DirectionPad(s, 50, 91, 21, Trim.Black);
        s.Flat(Rect(79, 99, 14, 7, 3.5f), Trim.Silver);
        s.Flat(Rect(98, 99, 14, 7, 3.5f), Trim.Silver);
        s.Solid(Circle(130, 100, 11), Palette.Red, depth: 0.4f);
        s.Solid(Circle(154, 82, 11), Palette.Amber, depth: 0.4f);
        lights.Led(Rect(86, 74, 20, 5, 2.5f), Palette.Red);
    }

    static void ProPad(Sketch s, Lights lights)
    {
        var body = Curve("M52 26H140C166 26 176 50 184 104C188 140 160 146 146 122L134 104H58L46 122C32 146 4 140 8 104C16 50 26 26 52 26Z");
        // The shoulder buttons are painted before the body, which hides their lower part.
        s.Solid(Rect(34, 15, 38, 22, 8), Palette.Steel, depth: 0.5f);
        s.Solid(Rect(120, 15, 38, 22, 8), Palette.Steel, depth: 0.5f);
        s.Shaded(body, Trim.Graphite);
        using (s.Clip(body))
            s.Flat(Curve("M0 70Q36 84 56 112L40 144H0ZM192 70Q156 84 136 112L152 144H192Z"), Palette.Teal);
        // Inking comes after the teal grips, which would otherwise cover the inner half of the
        // outline.
        s.Ink(body);

        DirectionPad(s, 46, 56, 16, Trim.Silver);
        foreach (var (index, colour) in ButtonColours.Index())
        {
            // Quarter turns clockwise from the top: index 0 lands at 146, 43, index 1 at 159, 56,
            // index 2 at 146, 69 and index 3 at 133, 56.
            var (sin, cos) = MathF.SinCos(index * MathF.PI / 2);
            s.Flat(Circle(146 + 13 * sin, 56 - 13 * cos, 7), colour);
        }

        foreach (var x in new[] { 73, 119 })
        {
            s.Fill(Circle(x, 84, 16), Palette.Ink);
            s.Solid(Circle(x, 82, 11), Palette.Slate, depth: 0.4f);
        }

        lights.Led(Rect(78, 36, 36, 5, 2.5f), Palette.Cyan);
        s.Flat(Circle(96, 56, 7), Trim.Silver);
    }

    static void DirectionPad(Sketch s, float x, float y, float reach, SKColor colour)
    {
        // The arms are 0.7 of the reach in thickness: a reach of 21 gives 14.7. Plus joins both
        // bars into one shape, so no outline runs across the middle.
        var arm = reach * 0.7f;
        s.Flat(Rect(x - reach, y - arm / 2, 2 * reach, arm, 2).Plus(Rect(x - arm / 2, y - reach, arm, 2 * reach, 2)), colour);
        s.Fill(Circle(x, y, arm * 0.26f), Palette.Slate);
    }

    static void Joystick(Sketch s, Lights lights, Stick stick)
    {
        s.Solid(Rect(5, 150, 150, 36, 9), stick.Case, depth: 0.6f);
        s.Solid(Polygon(17, 98, 143, 98, 156, 164, 4, 164).Rounded(11), stick.Plate, depth: 0.6f);
        for (var row = 0; row < stick.ButtonRows; row++)
        {
            // The middle column sits 5 higher and a second row shifts 3 to the right. One row has
            // its buttons at heights 134, 129 and 134; with two rows the first starts at 123 and
            // the second at 148. The colour index wraps at 4, so the second row runs green, blue,
            // amber.
            for (var column = 0; column < 3; column++)
                ArcadeButton(s, 84 + column * 23 + row * 3, 145 - stick.ButtonRows * 11 + row * 25 - column % 2 * 5, ButtonColours[(column + row + 1) % 4]);
        }

        Lever(s, stick, 44, 134);
        Fittings(s, lights, stick);
    }

    /// <summary>The player stands on the left, where the case is lowest.</summary>
    static void JoystickFromSide(Sketch s, Lights lights, Stick stick)
    {
        s.Solid(Polygon(10, 150, 150, 132, 150, 186, 10, 186).Rounded(9), stick.Case, depth: 0.6f);
        s.Solid(Polygon(10, 124, 150, 104, 150, 144, 10, 162).Rounded(9), stick.Plate, depth: 0.5f);
        // Buttons go from right to left, dropping 4 at a time with the slope of the plate. The
        // colour index does not wrap here, so ButtonRows can be at most 2, which reaches the last
        // colour.
        for (var button = 0; button <= stick.ButtonRows; button++)
            ArcadeButton(s, 128 - button * 22, 124 + button * 4, ButtonColours[button + 1]);
        Lever(s, stick, 50, 138);
        Fittings(s, lights, stick);
    }

    static void Fittings(Sketch s, Lights lights, Stick stick)
    {
        // The lamp and bolts use fixed positions that lie on the case in both views.
        lights.Led(Rect(58, 172, 44, 5, 2.5f), stick.Knob);
        if (!stick.Armoured)
            return;

        s.Flat(Circle(22, 175, 4), Trim.Ivory);
        s.Flat(Circle(138, 175, 4), Trim.Ivory);
    }

    static void Lever(Sketch s, Stick stick, float x, float y)
    {
        // The origin becomes the foot of the lever, with up as negative y. The taller knob reaches
        // 126 above it, so y must be at least that to stay on the picture.
        using var scope = s.At(x, y);
        s.Flat(Oval(0, 0, 23, 13), stick.Armoured ? Palette.Steel : Trim.Black);
        s.Solid(Rect(-7, -76, 14, 78, 6), Trim.Silver, depth: 0.4f);
        s.Solid(stick.Armoured ? Curve("M-10 -42C-14 -66 -26 -82 -26 -100A26 26 0 0 1 26 -100C26 -82 14 -66 10 -42Z") : Circle(0, -88, 29), stick.Knob);
        s.Fill(Oval(-9, -101, 6, 8), Palette.White.Faded(0.7f));
    }

    static void ArcadeButton(Sketch s, float x, float y, SKColor colour)
    {
        // A darker oval 4 lower gives the button its side.
        s.Flat(Oval(x, y + 3, 10, 8), colour.Darker(0.35f));
        s.Flat(Oval(x, y - 1, 10, 8), colour);
    }
}
