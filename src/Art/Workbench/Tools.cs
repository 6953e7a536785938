/*
 * Paints six bench tools, each in a fresh and a spent state. Register hands every painter to Both,
 * which registers it twice with the flag set to false and to true. A painter keeps one drawing
 * order for the two states and lets the flag choose its tilt, shapes and colours, so a change to a
 * shared line alters both pictures. Worn greys the colours, and Crack marks the broken displays
 * and casings. In the painters that tilt, whatever is drawn after the scope is opened turns with
 * the tool.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>The six bench tools, each new and used up.</summary>
static class Tools
{
    public static void Register(Studio studio)
    {
        Both("air", AirCan);
        Both("thermal", Syringe);
        Both("multimeter", Multimeter);
        Both("screwdrivertool", Driver);
        Both("verification", Chamber);
        Both("scanner", Scanner);

        // "air" becomes Game/Background/air and Game/Background/airCrushed; both come from the
        // same painter at the same size.
        void Both(string name, Action<Sketch, bool> paint)
        {
            studio.Centred($"Game/Background/{name}", ShopGrid, s => paint(s, false), outline: 7);
            studio.Centred($"Game/Background/{name}Crushed", ShopGrid, s => paint(s, true), outline: 7);
        }
    }

    /// <summary>
    /// Returns a fresh tool's colour untouched, so painters can call it without testing the flag
    /// themselves.
    /// </summary>
    static SKColor Worn(this SKColor colour, bool spent) => spent ? colour.Mix(Palette.Rgb(0x8A8496), 0.55f) : colour;

    static void AirCan(Sketch s, bool spent)
    {
        using var scope = s.At(spent ? -6 : -24, spent ? 8 : 0, degrees: spent ? 14 : 0);
        // Nozzle, cap and dome are placed from this edge, so they sink by 32 along with the
        // crushed can.
        var top = spent ? -26 : -58;
        var can = spent
            ? Polygon(-44, top, 44, top, 48, 6, 20, 30, 50, 60, 44, 100, -44, 100, -50, 66, -22, 44, -50, 14).Rounded(6)
            : Rect(-44, top, 88, 176, 12);

        // Built from the nozzle down: the cap covers the tube's start, and the can covers the
        // lower half of the dome.
        s.Solid((spent ? Line(8, top - 40, 54, top - 44, 78, top - 10) : Line(8, top - 42, 104, top - 42)).Thick(10), Palette.Red, depth: 0);
        s.Solid(Box(0, top - 38, 34, 34, 7), Palette.Paper, depth: 0.5f);
        s.Solid(Oval(0, top + 2, 41, 28), Palette.Steel, depth: 0.6f);
        s.Shaded(can, Palette.Blue.Worn(spent));
        // The label is 110 wide and the can 88, so it is cut to the can's shape and follows the
        // dents. Inking comes after it, or the label would paint over the outline.
        s.Fill(Box(0, 36, 110, 70).Within(can), Palette.Paper.Worn(spent));
        s.Ink(can);

        // A spent can gets creases and stops here, without lettering or spray marks.
        if (spent)
        {
            s.Stroke(Curve("M-22 44L8 34L20 30M-34 8L-4 18M36 70L0 62"), Palette.Ink, 5);
            return;
        }

        s.Text("AR", 0, 36, 46, Palette.Blue);
        s.Stroke(Curve("M-24 -26H12A9 9 0 1 0 3 -36M-24 -12H22"), Palette.White, 6);
        s.Stroke(Curve("M120 -112L138 -120M122 -100H144M120 -88L138 -80"), Palette.Cyan, 6);
    }

    static void Syringe(Sketch s, bool spent)
    {
        using var scope = s.At(spent ? 14 : 0, spent ? -14 : 0, degrees: 45);
        // The plunger stands 58 lower when spent. Its rod is 90 long and ends at -42 or 16, in
        // both cases below the barrel's top at -52, so the barrel hides the end.
        var thumb = spent ? -74 : -132;
        s.Solid(Rect(-10, thumb, 20, 90), Palette.Slate, depth: 0.4f);
        s.Solid(Box(0, thumb, 62, 18, 8), Palette.Teal.Worn(spent), depth: 0.4f);
        s.Solid(spent ? Polygon(-14, 84, 14, 84, 12, 108, 34, 124, 26, 132, -6, 114) : Polygon(-14, 84, 14, 84, 6, 128, -6, 128), Palette.Steel, depth: 0.4f);

        // The spent barrel is pinched near y 20, where its width falls from 60 to about 26.
        var barrel = spent
            ? Polygon(-30, -52, 30, -52, 30, 0, 12, 22, 30, 46, 30, 92, -30, 92, -30, 40, -14, 16, -30, -6).Rounded(6)
            : Rect(-30, -52, 60, 144, 12);
        s.Solid(barrel, Palette.Paper.Worn(spent), depth: 0.6f);
        s.Solid(Box(0, -52, 96, 18, 8), Palette.Teal.Worn(spent), depth: 0.4f);
        if (spent)
        {
            s.Stroke(Curve("M-14 16L12 22M-14 62L4 54L14 70"), Palette.Ink, 5);
            return;
        }

        // The filling, the scale and the drop below the nozzle belong to a full syringe, hence the
        // return above.
        s.Flat(Box(0, 30, 38, 98, 6), Palette.Steel.Darker(0.15f));
        foreach (var y in Spread(0, 60, 4))
            s.Stroke(Line(-18, y, 0, y), Palette.Ink, 4);
        s.Solid(Circle(0, 140, 15), Aluminium, depth: 0.4f);
    }

    static void Multimeter(Sketch s, bool spent)
    {
        // Painted before the scope opens, so the lead doesn't tilt with the body. It starts at
        // (10, 100), which the body then covers.
        s.Wires(Curve(spent ? "M10 100C60 130 90 116 84 84" : "M10 100C70 132 104 110 100 30"), 8, Palette.Red.Worn(spent));
        if (spent)
        {
            // Bare strands spread from the torn end, in place of the probe.
            s.Stroke(Curve("M84 80L74 62M84 80L86 58M84 80L98 66"), Copper, 4);
        }
        else
        {
            s.Flat(Polygon(95, -50, 100, -96, 105, -50), Aluminium);
            s.Solid(Box(100, -10, 22, 88, 9), Palette.Red, depth: 0.4f);
        }

        using var scope = s.At(-26, 0, degrees: spent ? -8 : 0);
        s.Solid(Box(0, 0, 152, 224, 24), Palette.Amber.Worn(spent));
        s.Flat(Box(0, 0, 122, 194, 14), Palette.Charcoal);
        s.Flat(Box(0, -58, 102, 54, 6), spent ? Palette.Slate : Instruments.Lcd);
        // Around turns about the origin, so Inset first moves that to the dial's centre. Ten dots
        // at radius 42 stay clear of the knob, whose radius is 30.
        s.Inset(0, 22, 1, () => s.Around(10, () => s.Fill(Circle(0, 42, 3.5f), Palette.Paper)));
        s.Solid(Circle(0, 22, 30), Palette.Slate, depth: 0.5f);
        s.Stroke(Line(0, 22, spent ? -14 : 14, spent ? 40 : 4), Palette.White, 8);
        s.Flat(Circle(-36, 78, 9), Palette.Steel);
        s.Flat(Circle(36, 78, 9), Palette.Red);
        // The crack takes the reading's place at the centre of the display.
        if (spent)
            Crack(s, 4, -58, Palette.Paper);
        else
            s.Text("12.3", 0, -58, 38, Palette.Ink);
    }

    static void Driver(Sketch s, bool spent)
    {
        var body = Palette.Orange.Worn(spent);
        using var scope = s.At(0, spent ? 8 : 0, degrees: spent ? -9 : 0);
        // The bit goes under the chuck, and the chuck's back end under the body. A spent bit bends
        // down at x -98 where a new one runs straight to -116.
        s.Solid((spent ? Line(-60, -56, -98, -56, -110, -28) : Line(-60, -56, -116, -56)).Thick(13), Aluminium, depth: 0);
        s.Solid(Polygon(-82, -72, -40, -84, -40, -28, -82, -40).Rounded(6), Palette.Charcoal, depth: 0.5f);
        s.Solid(Box(12, -2, 26, 34, 8), Palette.Red.Worn(spent), depth: 0.4f);
        s.Solid(Polygon(16, -30, 74, -30, 94, 76, 38, 76).Rounded(8), Palette.Charcoal);
        s.Solid(Rect(-46, -96, 154, 80, 30), body);
        s.Solid(Rect(4, 68, 108, 44, 12), body);
        foreach (var x in Spread(56, 84, 3))
            s.Stroke(Line(x, -70, x, -44), Palette.Ink, 6);
        // The lights on the battery go dark together when the tool is spent.
        foreach (var x in Spread(34, 82, 3))
            s.Fill(Box(x, 90, 16, 12, 3), spent ? Palette.Ink : Palette.Green);

        if (spent)
            Crack(s, 6, -58, Palette.Ink);
        else
            s.Fill(Polygon(12, -82, -14, -52, 2, -52, -4, -30, 24, -62, 8, -62), Palette.Paper);
    }

    static void Chamber(Sketch s, bool spent)
    {
        // The lamp reaches y -74 and the case starts at -90, so the case covers its foot.
        s.Solid(Rect(-22, -118, 44, 44, 18), spent ? Palette.Slate : Palette.Green, depth: 0.5f);
        foreach (var x in Spread(-72, 72, 2))
            s.Solid(Box(x, 108, 40, 22, 6), Palette.Charcoal, depth: 0);
        s.Solid(Box(0, 8, 220, 196, 22), Palette.Paper.Worn(spent));
        s.Gradient(Box(0, -10, 172, 116, 14), Palette.Night, spent ? Palette.Charcoal : Palette.Teal);
        s.Ink(Box(0, -10, 172, 116, 14));
        s.Flat(Box(0, 38, 110, 12, 4), Palette.Steel);
        s.Flat(Box(-34, 76, 100, 28, 6), spent ? Palette.Slate : Instruments.Lcd);
        s.Flat(Circle(44, 76, 11), Palette.Amber.Worn(spent));
        s.Flat(Circle(76, 76, 11), Palette.Red.Worn(spent));
        if (spent)
        {
            // Inset has already moved the origin to the window, so Crack gets 0, 0. The scale
            // widens the crack from 76 to about 129, to suit a window 172 wide.
            s.Inset(0, -12, 1.7f, () => Crack(s, 0, 0, Palette.Paper));
            return;
        }

        s.Chip(0, -4, 54, 54);
        s.Stroke(Line(-70, -28, -46, -54), Palette.White.Faded(0.5f), 8);
        s.Text("OK", -34, 76, 22, Palette.Ink);
    }

    static void Scanner(Sketch s, bool spent)
    {
        var shell = Palette.Violet.Worn(spent);
        using var scope = s.At(spent ? -20 : 0, 0, degrees: spent ? 10 : 0);
        if (!spent)
        {
            // The beam starts at x -50, behind the lens that spans -62 to -32, so it has to be
            // painted before the lens.
            s.Fill(Polygon(-50, -62, -122, -104, -122, 16, -50, -28), Palette.Cyan.Faded(0.45f));
            s.Stroke(Line(-120, -104, -120, 16), Palette.Cyan, 6);
        }

        s.Solid(Box(18, 22, 26, 36, 8), Palette.Amber.Worn(spent), depth: 0.4f);
        s.Solid(Line(52, 0, 74, 88).Thick(52), Palette.Charcoal);
        s.Solid(Rect(-62, -82, 30, 76, 10), spent ? Palette.Slate : Palette.Cyan, depth: 0.5f);
        s.Solid(Polygon(-44, -104, 96, -94, 116, -60, 104, 6, -44, 14).Rounded(20), shell);
        s.Flat(Box(30, -46, 110, 70, 10), Palette.Night);
        if (spent)
            Crack(s, 30, -46, Palette.Paper);
        else
            s.Stroke(Line(-14, -44, 10, -44, 22, -68, 38, -24, 50, -44, 74, -44), Palette.Green, 7);
    }

    /// <summary>
    /// Adds its own shift to the caller's scope, so the crack tilts with the tool. Callers pass the
    /// middle of the damaged spot and a colour that stands out there: light on dark glass, ink on
    /// the driver's casing.
    /// </summary>
    static void Crack(Sketch s, float x, float y, SKColor colour)
    {
        using var scope = s.At(x, y);
        s.Stroke(Curve("M-38 -20L-14 -10L0 2L18 -8L36 -22M0 2L-10 12L-30 20M0 2L14 14L38 18M0 2L4 -24"), colour, 3.5f);
    }
}
