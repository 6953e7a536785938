/*
 * Paints the large instrument panels, and two translucent overlays for light and beam. Register
 * gives the panels and the chamber's light the same size, so the light fits when laid over its
 * panel. Display places come from InstrumentPlan through Glass, which keeps the painted frames in
 * step with whatever else reads that plan. Display fills a blank readout for the multimeter and
 * the chamber, while the scanner paints its own screen because a grid lies under the outline.
 */
using System.Numerics;
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>The three measuring tools at full size. Their displays are left blank for the readings.</summary>
static class Instruments
{
    /// <summary>
    /// Shared with Tools, so the small tool pictures show the same display colour as the full
    /// panels.
    /// </summary>
    public static readonly SKColor Lcd = Palette.Rgb(0xB9DDA8);

    public static void Register(Studio studio)
    {
        studio.Centred("Game/Workbench/multimeterPanel", InstrumentPlan.Size, Multimeter, outline: 9);
        studio.Centred("Game/Workbench/chamberPanel", InstrumentPlan.Size, Chamber, outline: 9);
        studio.Centred("Game/Workbench/chamberLight", InstrumentPlan.Size, ChamberLight);
        studio.Centred("Game/Workbench/scannerPanel", InstrumentPlan.Size, Scanner, outline: 9);
        studio.Centred("Game/Workbench/scannerBeam", new(620, 90), Beam);
    }

    /// <summary>
    /// The body's top edge is at y -341, so of this shape, which spans -430 to -300, just the upper
    /// part shows.
    /// </summary>
    static SKPath Beacon => Rect(-70, -430, 140, 130, 56);

    /// <summary>
    /// The plan counts y upwards and the canvas downwards, hence the minus: a place of (0, 240)
    /// with height 170 becomes a box from y -325 to -155.
    /// </summary>
    static SKPath Glass(Vector2 place, Vector2 size) => Box(place.X, -place.Y, size.X, size.Y, 22);

    static void Multimeter(Sketch s)
    {
        s.Solid(Box(0, -10, 560, 820, 76), Palette.Amber, depth: 1.5f);
        s.Solid(Box(0, -10, 476, 736, 46), Palette.Charcoal, depth: 0.6f);
        Display(s, Glass(InstrumentPlan.MeterDisplay, InstrumentPlan.MeterDisplaySize), Lcd);
        s.Text("TOVIK", -140, -118, 34, Palette.Amber);
        s.Flat(Box(90, -118, 70, 32, 14), Palette.Cyan);
        s.Flat(Box(170, -118, 70, 32, 14), Palette.Red);

        using (s.At(0, 80))
        {
            string[] ranges = ["OFF", "5V", "12V", "A", "Hz"];
            foreach (var (index, degrees) in Spread(-80, 80, ranges.Length).Index())
            {
                // Angles count from straight up, and the labels sit on an ellipse wider than it is
                // high. "5V" at -40 degrees lands near (-108, -110).
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                s.Text(ranges[index], 168 * sin, -144 * cos, 30, index == 2 ? Palette.Amber : Palette.Paper);
            }

            s.Solid(Circle(0, 0, 108), Palette.Slate);
            s.Solid(Box(0, 0, 52, 204, 24), Palette.Slate.Lighter(0.15f), depth: 0.6f);
            // The pointer is fixed upright, so the highlighted label must be the one at 0 degrees,
            // which is index 2, "12V".
            s.Stroke(Line(0, -80, 0, -36), Palette.White, 12);
        }

        Lead(s, Palette.Red);
        using (s.Mirrored(0))
            Lead(s, Palette.Slate);
    }

    static void Lead(Sketch s, SKColor colour)
    {
        // The cable goes first: the plug then covers its start and the probe's handle its end at y
        // 120.
        s.Wires(Curve("M110 280C130 460 380 440 376 120"), 18, colour);
        s.Solid(Circle(110, 278, 38), colour, depth: 0.6f);
        s.Flat(Polygon(366, -140, 376, -270, 386, -140), Aluminium);
        s.Solid(Box(376, -10, 46, 280, 18).Plus(Box(376, -104, 76, 22, 9)), colour, depth: 0.6f);
    }

    static void Chamber(Sketch s)
    {
        s.Solid(Beacon, Palette.Green.Darker(0.5f));
        foreach (var x in Spread(-260, 260, 2))
            s.Solid(Box(x, 356, 130, 60, 16), Palette.Charcoal, depth: 0.5f);
        s.Solid(Box(0, 4, 760, 690, 60), Palette.Paper, depth: 1.5f);

        var window = Glass(InstrumentPlan.ChamberWindow, InstrumentPlan.ChamberWindowSize);
        s.Stroke(window, Palette.Ink, 48);
        s.Stroke(window, Palette.Steel, 32);
        s.Gradient(window, Palette.Night, Palette.Wall);
        s.Ink(window);
        s.Solid(Oval(0, 66, 210, 28), Palette.Steel, depth: 0.5f);
        foreach (var side in Spread(-1, 1, 2))
        {
            // Multiplying x by -1 or 1 mirrors the arm, so both tips point at the platform.
            s.Solid(Line(side * 250, -256, side * 250, -170, side * 180, -110).Thick(24), Palette.Slate, depth: 0.4f);
            s.Solid(Circle(side * 176, -106, 22), Copper, depth: 0.4f);
        }

        Display(s, Glass(InstrumentPlan.ChamberDisplay, InstrumentPlan.ChamberDisplaySize), Lcd);
        s.Solid(Circle(184, 230, 40), Palette.Amber);
        s.Solid(Circle(282, 230, 40), Palette.Red);
    }

    static void ChamberLight(Sketch s)
    {
        s.Light(0, -384, 130, 66, Palette.White.Faded(0.6f));
        // Cut off at y -346, just above the body, so the glow doesn't spill onto the panel.
        s.Fill(Beacon.Within(Rect(-80, -440, 160, 94)), Palette.White.Faded(0.85f));
        s.Gradient(Glass(InstrumentPlan.ChamberWindow, InstrumentPlan.ChamberWindowSize), Palette.White.Faded(0.6f), Palette.White.Faded(0.12f));
    }

    static void Scanner(Sketch s)
    {
        s.Solid(Box(0, 320, 220, 220, 50), Palette.Charcoal);
        foreach (var y in Spread(350, 394, 2))
            s.Stroke(Line(-60, y, 60, y), Palette.Ink, 10);
        s.Solid(Box(0, -404, 360, 60, 20), Palette.Cyan, depth: 0.6f);
        s.Solid(Box(0, -46, 760, 720, 76), Palette.Violet, depth: 1.5f);

        var screen = Glass(InstrumentPlan.ScannerScreen, InstrumentPlan.ScannerScreenSize);
        s.Fill(screen, Palette.Night);
        // The grid lines are longer than the screen and are cut to its shape. The clip has to end
        // before the outline is inked, or the outline would lose its outer half.
        using (s.Clip(screen))
        {
            foreach (var line in Spread(-360, 360, 19))
                s.Stroke(Curve($"M{line} -400V400M-400 {line}H400"), Palette.Cyan.Faded(0.12f), 2);
        }

        s.Ink(screen);
        s.Solid(Circle(0, 238, 44), Palette.Amber);
        s.Text("TOVIK", -200, 238, 44, Palette.Paper);
        foreach (var x in Spread(140, 270, 5))
            s.Stroke(Line(x, 218, x, 258), Palette.Violet.Darker(0.55f), 12);
    }

    static void Beam(Sketch s)
    {
        // The glow has no opacity at either end of the gradient, so it fades out with no hard edge
        // around the bright core.
        s.Gradient(Box(0, 0, 620, 90), Palette.Cyan.Faded(0), Palette.Cyan.Faded(0.5f), Palette.Cyan.Faded(0));
        s.Fill(Box(0, 0, 620, 6), Palette.Cyan.Lighter(0.7f));
    }

    static void Display(Sketch s, SKPath glass, SKColor colour)
    {
        s.Fill(glass, colour);
        // The strip left along the top and left edges makes the glass look sunk into the panel.
        s.Fill(glass.Minus(glass.Moved(10, 12)), colour.Darker(0.25f));
        s.Ink(glass);
    }
}
