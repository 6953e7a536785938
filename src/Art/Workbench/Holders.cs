/*
 * Registers the storage racks, the carton, two placeholder signs and two button symbols, and holds
 * the methods that paint them. Register ties a picture name and size to a painter, which draws
 * about the middle of that size. Trays and toolbox share one painter and differ in colour alone.
 * The placeholders share one translucent white, so their shapes must not be filled over one
 * another.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>Where things are kept on the bench screen, and the signs that mark the empty places.</summary>
static class Holders
{
    static readonly SKColor Cardboard = Palette.Rgb(0xCF9A5E);
    static readonly SKColor Faint = Palette.White.Faded(0.2f);

    public static void Register(Studio studio)
    {
        studio.Centred("Game/Workbench/trays", new(184, 750), s => Rack(s, Palette.Blue));
        studio.Centred("Game/Workbench/toolbox", new(184, 750), s => Rack(s, Palette.Red));
        studio.Centred("Game/Workbench/box", new(220, 180), Carton);
        studio.Centred("Game/Background/configIcon", new(128), EmptyTray);
        studio.Centred("Game/Background/screwdriver", new(128), EmptyToolSlot);
        studio.Centred("Game/Workbench/power", new(128), Power);
        studio.Centred("Game/Workbench/open", new(128), OpenSide, outline: 5);
    }

    /// <summary>Four compartments, one above the other.</summary>
    static void Rack(Sketch s, SKColor plastic)
    {
        s.Solid(Box(0, 0, 176, 742, 26), plastic.Darker(0.15f));
        // The centres are -270, -90, 90 and 270; wells 152 high leave 28 of plastic between them.
        foreach (var y in Spread(-270, 270, 4))
        {
            var well = Box(0, y, 146, 152, 18);
            s.Gradient(well, Palette.Slate.Mix(plastic, 0.2f).Darker(0.15f), Palette.Slate.Mix(plastic, 0.2f).Lighter(0.2f));
            // Taking away a copy moved right and down leaves a strip along the top and left edges,
            // which reads as shadow.
            s.Fill(well.Minus(well.Moved(7, 9)), Palette.Ink.Faded(0.35f));
            s.Stroke(well, Palette.Ink, 5);
        }
    }

    static void Carton(Sketch s)
    {
        s.Shadow(0, 76, 108, 14);
        s.Solid(Polygon(-76, -34, -60, -72, 60, -72, 76, -34), Cardboard.Darker(0.55f), depth: 0);
        s.Solid(Polygon(-76, -34, -60, -72, -88, -84, -106, -52), Cardboard.Lighter(), depth: 0);
        s.Solid(Polygon(76, -34, 60, -72, 88, -84, 106, -52), Cardboard.Lighter(), depth: 0);
        // The front goes on last, over the dark inside and the flaps that meet it at y -34.
        s.Solid(Rect(-76, -34, 152, 112, 6), Cardboard);
        s.Fill(Polygon(-12, -12, 12, -12, 12, 20, 32, 20, 0, 56, -32, 20, -12, 20).Rounded(3), Cardboard.Darker(0.55f));
    }

    static void EmptyTray(Sketch s)
    {
        s.Fill(Box(0, 0, 62, 62, 10).Minus(Box(0, 0, 26, 26, 4)), Faint);
        s.Around(4, () =>
        {
            // The pins end at y -33.5 and the square starts at -31, so the translucent shapes
            // never overlap.
            foreach (var x in Spread(-17, 17, 3))
                s.Fill(Box(x, -40, 8, 13, 3), Faint);
        });
    }

    static void EmptyToolSlot(Sketch s)
    {
        using var scope = s.At(0, 0, degrees: 45);
        // Joined into one path before filling; filled one by one, the overlaps would show as
        // brighter bands.
        s.Fill(Box(0, -28, 28, 54, 12).Plus(Box(0, 20, 9, 56)).Plus(Polygon(-9, 42, 9, 42, 5, 58, -5, 58)), Faint);
    }

    static void Power(Sketch s)
    {
        // Starting at -52 degrees and sweeping 284 leaves a gap of 76 centred on the top, where
        // the bar goes.
        s.Stroke(Arc(0, 4, 40, -52, 284), Palette.White, 14);
        s.Stroke(Line(0, -48, 0, -2), Palette.White, 14);
    }

    static void OpenSide(Sketch s)
    {
        s.Solid(Rect(-54, -50, 80, 100, 8), Palette.Paper, depth: 0.4f);
        s.Flat(Rect(-43, -39, 58, 78, 4), BoardGreen);
        s.Fan(-16, -10, 20, Palette.Steel, Palette.Paper, count: 5);
        s.Solid(Polygon(20, -50, 58, -36, 58, 60, 20, 50).Rounded(4), Palette.Steel, depth: 0.4f);
    }
}
