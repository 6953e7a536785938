/*
 * Paints the icons for computer parts and registers each under a path that names the part. The
 * drawings are laid out around (64, 64) and built from back to front, so pins, contacts and traces
 * run under the pieces that hide their ends. Supply and VideoCard share Fan, which scales one
 * blade shape to the radius asked for. The drive's registered path is also used by the format icon
 * in SystemIcons, so the two must be changed together.
 */
namespace TovikCafe.Art.Software;

/// <summary>One sign for each kind of part that the diagnostic apps report on.</summary>
static class PartIcons
{
    /// <summary>
    /// Shared by the processor, memory and motherboard, so that their boards match.
    /// </summary>
    static readonly SKColor Circuit = Palette.Green.Darker(0.3f);

    public static void Register(Studio studio)
    {
        studio.Icon("Game/Station/Parts/processor", Processor);
        studio.Icon("Game/Station/Parts/memory", Memory);
        studio.Icon("Game/Station/Parts/drive", Drive);
        studio.Icon("Game/Station/Parts/supply", Supply);
        studio.Icon("Game/Station/Parts/video", VideoCard);
        studio.Icon("Game/Station/Parts/board", Motherboard);
    }

    public static void Drive(Sketch s)
    {
        s.Solid(Rect(18, 6, 92, 116, 10), Palette.Slate, depth: 0.6f);
        s.Flat(Circle(64, 52, 36), Palette.Steel.Lighter(0.55f));
        s.Stroke(Arc(64, 52, 26, 190, 70), Palette.White, 4);
        s.Flat(Circle(64, 52, 9), Palette.Steel);
        s.Flat(Polygon(32, 98, 74, 66, 44, 110).Plus(Circle(38, 103, 9)), Palette.Amber);
        s.Fill(Circle(94, 106, 5), Palette.Green);
    }

    static void Processor(Sketch s)
    {
        // Gives 36, 55, 74 and 93. Each strip runs right across the icon, and the chip drawn over
        // its middle leaves a pin showing at both ends, so eight strips make sixteen pins.
        for (var pin = 36; pin < 100; pin += 19)
        {
            s.Flat(Rect(pin - 5, 7, 9, 114, 3), Palette.Amber);
            s.Flat(Rect(7, pin - 5, 114, 9, 3), Palette.Amber);
        }

        s.Solid(Rect(20, 20, 88, 88, 9), Circuit, depth: 0.5f);
        s.Solid(Rect(36, 36, 56, 56, 6), Palette.Steel, depth: 0.5f);
        s.Text("CPU", 64, 64, 20, Palette.Ink);
    }

    static void Memory(Sketch s)
    {
        using var tilt = s.At(64, 64, degrees: -28);
        // The notch starts inside the module and runs past its lower edge at 24, so it opens at
        // the edge instead of making a hole.
        var module = Rect(-56, -24, 112, 48, 4).Minus(Rect(-12, 13, 8, 14));
        s.Fill(module, Circuit);
        // The contact at -12 falls in the notch; clipping to the module keeps it from being
        // painted there.
        using (s.Clip(module))
        {
            for (var finger = -52; finger < 52; finger += 8)
                s.Fill(Rect(finger, 12, 5.5f, 12), Palette.Amber);
        }

        // Four chips 19 wide at steps of 25 run from -47 to 47, centred on the module.
        for (var chip = 0; chip < 4; chip++)
            s.Fill(Rect(-47 + chip * 25, -15, 19, 22, 2), Palette.Ink);
        s.Ink(module);
    }

    static void Supply(Sketch s)
    {
        s.Solid(Rect(8, 22, 112, 86, 9), Palette.Steel, depth: 0.6f);
        Fan(s, 48, 65, 30);
        s.Flat(Polygon(104, 36, 84, 70, 96, 70, 92, 95, 113, 58, 101, 58), Palette.Amber);
    }

    static void VideoCard(Sketch s)
    {
        s.Flat(Rect(34, 88, 62, 16, 2), Palette.Amber);
        s.Solid(Rect(14, 30, 108, 62, 8), Palette.Red, depth: 0.6f);
        // The bracket overlaps the card's left edge and so comes after it, just as the card covers
        // the top of the gold contacts.
        s.Solid(Rect(6, 18, 11, 92, 3), Palette.Steel, depth: 0);
        Fan(s, 45, 61, 21);
        Fan(s, 93, 61, 21);
    }

    static void Motherboard(Sketch s)
    {
        s.Solid(Rect(12, 10, 104, 108, 8), Circuit, depth: 0.5f);
        // Traces go first, so that the socket covers the one that starts beneath it at (44, 60).
        s.Stroke(Curve("M44 60V72H68L74 78M64 40H78"), Palette.Amber, 3);
        s.Flat(Rect(26, 23, 38, 38, 3), Palette.Paper);
        s.Fill(Rect(36, 33, 18, 18, 2), Palette.Slate);
        s.Flat(Rect(80, 22, 8, 50, 2), Palette.Cyan);
        s.Flat(Rect(95, 22, 8, 50, 2), Palette.Cyan);
        s.Flat(Rect(24, 84, 52, 8, 2), Palette.Paper);
        s.Flat(Rect(24, 99, 52, 8, 2), Palette.Paper);
        s.Flat(Circle(95, 96, 9), Palette.Steel);
    }

    static void Fan(Sketch s, float x, float y, float radius)
    {
        s.Flat(Circle(x, y, radius), Palette.Charcoal);
        for (var blade = 0; blade < 5; blade++)
        {
            // The blade is drawn for a radius of 30 and scaled to fit: the supply's fan uses it at
            // full size, the video card's at 0.7. Five turns of 72 degrees fill the circle.
            using var turn = s.At(x, y, radius / 30, degrees: blade * 72);
            s.Fill(Curve("M0 0Q-12 -14 -4 -25Q8 -26 13 -21Q2 -14 0 0Z"), Palette.Steel);
        }

        // Covers the point at the centre where all the blades meet.
        s.Fill(Circle(x, y, radius * 0.22f), Palette.Paper);
    }
}
