/*
 * Paints small loose props straight onto the caller's Sketch, about the origin, so the caller
 * decides place, turn and scale. On this canvas y grows downwards. Later shapes cover earlier
 * ones, so the order of calls inside a method is part of the picture.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>What hangs on the pegboard and lies about the mat. Each is drawn upright about the origin.</summary>
static class HandTools
{
    public static void Screwdriver(Sketch s, SKColor handle)
    {
        // The shaft starts at y -20 and the handle, drawn next, reaches down to 1, which hides the
        // joint.
        s.Solid(Polygon(-6, -20, 6, -20, 6, 84, 10, 96, 5, 116, -5, 116, -10, 96, -6, 84), Palette.Steel, depth: 0.2f);
        s.Solid(Box(0, -62, 42, 104, 18).Plus(Box(0, -10, 30, 22, 6)), handle, depth: 0.6f);
        s.Stroke(Curve("M-7 -92V-38M7 -92V-38"), handle.Darker(0.4f), 4);
    }

    public static void Pliers(Sketch s)
    {
        Half();
        using (s.Mirrored(0))
            Half();
        s.Solid(Circle(0, -30, 17), Palette.Steel, depth: 0.3f);
        s.Rivet(0, -30, 6);

        // Runs from a jaw on the left across the centre to a grip on the right; the mirrored copy
        // crosses it, and the disc and rivet then cover the crossing.
        void Half()
        {
            s.Solid(Curve("M-2 -116Q-28 -80 -22 -36L16 0L24 -14L-2 -56Z"), Palette.Steel, depth: 0.3f);
            s.Solid(Curve("M18 -4Q46 44 30 112").Thick(22), Palette.Teal, depth: 0.4f);
        }
    }

    public static void CableCoil(Sketch s, SKColor colour)
    {
        foreach (var shift in Spread(-8, 8, 3))
            s.Wires(Oval(shift, shift * 0.6f, 54, 68), 9, colour);
        s.Flat(Box(0, -68, 26, 38, 6), Palette.Paper);
    }

    public static void Note(Sketch s)
    {
        s.Flat(Box(0, 0, 100, 96, 4), Palette.Amber.Lighter(0.4f));
        s.Stroke(Curve("M-32 -12H30M-32 8H20M-32 28H4"), Palette.Wood, 5);
        s.Flat(Circle(0, -38, 9), Palette.Red);
    }

    public static void ScrewDish(Sketch s)
    {
        s.Solid(Circle(0, 0, 76), Palette.Steel);
        s.Flat(Circle(0, 0, 58), Palette.Slate);
        s.Around(3, () => s.Inset(0, 26, 1, () => LooseScrew(s), degrees: 70));
    }

    static void LooseScrew(Sketch s) => s.Flat(Box(0, 4, 9, 28, 3).Plus(Box(0, -11, 22, 9, 4)), Aluminium);
}
