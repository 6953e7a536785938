/*
 * Draws each supply in the Models table as a shop picture, a side view, a lamp layer and a
 * close-up of the back. Register walks the table and hands the studio one drawing callback per
 * picture. Loose, Flank and Back compose the views, while Exhaust, MainsInlet, RockerSwitch and
 * Seal draw parts around their own origin, so that Inset can place them at any size. Painting
 * order decides what covers what, so wires come before the shell that hides their ends.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Six power supplies, from a tin box with loose wires to a black one with sleeved cables.</summary>
static class PowerSupplies
{
    /// <summary>
    /// Seal is more than the number on the star: it also picks the wire colours, the blade colour,
    /// the blade count and the fan guard.
    /// </summary>
    sealed record Supply(SKColor Shell, SKColor Accent, int Watts, int Seal);

    /// <summary>
    /// The position in this table becomes the number in the picture's path, so a new row anywhere
    /// but the end renumbers those after it.
    /// </summary>
    static readonly Supply[] Models =
    [
        new(Palette.Rgb(0xB9B2A0), Palette.Paper, 200, Seal: 50),
        new(Palette.Steel, Palette.Green, 300, Seal: 50),
        new(Palette.Slate, Palette.Orange, 300, Seal: 70),
        new(BoardBlue, Palette.Cyan, 500, Seal: 70),
        new(Palette.Rgb(0xECEAF2), Palette.Magenta, 430, Seal: 80),
        new(Palette.Charcoal, Gold, 600, Seal: 80),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, supply) in Models.Index())
        {
            var path = $"Game/Parts/Supply/supply{index + 1}";
            studio.Centred(path, ShopGrid, s => Loose(s, supply));
            studio.Centred(path + "L", CasePlan.SupplySize, s => Flank(s, supply), outline: 5);
            // The lamp uses the same path and picture size as the dark strip in Flank, so the lit
            // strip falls exactly over the unlit one.
            studio.Centred(path + "Lcolor", CasePlan.SupplySize, s => s.Lamp(Stripe));
            studio.Centred(path + "LE", CasePlan.SupplyCloseUpSize, s => Back(s, supply), outline: 8);
        }
    }

    /// <summary>
    /// Box is placed by its centre, so this runs from x -200 to 120, between the accent panel,
    /// which ends at y 40, and the shell's lower edge at 71.
    /// </summary>
    static SKPath Stripe => Box(-40, 56, 320, 7, 3);

    /// <summary>
    /// A Seal of 80 gives sleeved wires that alternate the accent with slate; any other value gives
    /// the mixed colours of bare wires.
    /// </summary>
    static SKColor[] Loom(Supply supply) => supply.Seal == 80
        ? [supply.Accent, Palette.Slate, supply.Accent, Palette.Slate]
        : [Palette.Amber, Palette.Red, Palette.Charcoal, Palette.Orange];

    static SKColor Blades(Supply supply) => supply.Seal == 50 ? Palette.Slate : supply.Accent;

    static void Loose(Sketch s, Supply supply)
    {
        s.Wires(Curve("M60 -44C100 -70 70 -112 10 -106"), 7, Loom(supply));
        s.Header(-6, -95, columns: 2, rows: 3, Palette.Paper, pitch: 10);

        // The side and the lid come before the front, which overlaps each by 2 units so that no
        // gap opens along the shared edges.
        s.Solid(Polygon(78, -8, 120, -62, 120, 58, 78, 116).Rounded(5), supply.Shell.Darker(0.3f), depth: 0);
        s.Solid(Polygon(-120, -8, -74, -62, 120, -62, 78, -8).Rounded(5), supply.Shell.Lighter(0.25f), depth: 0);
        s.Flat(Polygon(-84, -17, -55, -53, 84, -53, 56, -17), supply.Accent);
        s.Text($"{supply.Watts}W", 0, -35, 31, Palette.Ink);
        foreach (var y in Spread(8, 64, 4))
            s.Stroke(Line(90, y + 14, 109, y - 11), Palette.Ink, 5);

        s.Solid(Rect(-120, -10, 200, 126, 7), supply.Shell, depth: 0.7f);
        s.Inset(-58, 53, 0.3f, () => Exhaust(s, supply));
        s.Inset(36, 34, 0.32f, () => MainsInlet(s));
        s.Inset(36, 85, 0.42f, () => RockerSwitch(s));
    }

    static void Flank(Sketch s, Supply supply)
    {
        s.Wires(Curve("M130 10C176 10 196 -10 200 -58"), 8, Loom(supply));
        s.Header(202, -50, columns: 3, rows: 3, Palette.Paper, pitch: 11);
        s.Solid(Rect(-221, -71, 366, 142, 10), supply.Shell);
        foreach (var x in Spread(-196, -148, 4))
            s.Fill(Box(x, -4, 8, 84, 4), Palette.Ink);

        s.Flat(Rect(-124, -48, 246, 88, 8), supply.Accent);
        s.Text($"{supply.Watts}W", -36, -4, 54, Palette.Ink);
        s.Inset(82, -4, 0.5f, () => Seal(s, supply));
        s.Fill(Stripe, supply.Shell.Darker(0.4f));
    }

    static void Back(Sketch s, Supply supply)
    {
        s.Solid(Box(0, 0, 816, 416, 22), supply.Shell);
        s.Inset(-150, 0, 1, () => Exhaust(s, supply));
        s.Inset(160, -84, 0.95f, () => MainsInlet(s));
        s.Inset(325, -56, 0.85f, () => RockerSwitch(s), degrees: 90);

        s.Flat(Rect(62, 24, 254, 146, 12), supply.Accent);
        s.Text($"{supply.Watts}W", 189, 64, 70, Palette.Ink);
        s.Text("TOVIK", 146, 130, 36, Palette.Ink.Faded(0.7f));
        s.Inset(264, 130, 0.52f, () => Seal(s, supply));
        // The holes take their reach from CasePlan, so a change there moves them here too.
        foreach (var corner in Corners(CasePlan.SupplyScrewReach.X, CasePlan.SupplyScrewReach.Y))
            s.ScrewHole(corner.X, corner.Y, 26, Aluminium);
    }

    static void Exhaust(Sketch s, Supply supply)
    {
        // Integer division turns the seal into a blade count: 50 gives 6, 70 gives 8 and 80 gives
        // 9.
        s.Fan(0, 0, 170, Blades(supply), supply.Accent, count: supply.Seal / 10 + 1);
        s.FanGuard(164, supply.Seal == 80 ? Gold : Aluminium);
    }

    static void MainsInlet(Sketch s)
    {
        s.Solid(Box(0, 0, 200, 150, 18), Resin.Lighter(0.12f), depth: 0.5f);
        // The middle pin below sits 26 higher than its neighbours, under the narrow top of this
        // opening.
        s.Fill(Polygon(-72, 50, -72, -14, -40, -50, 40, -50, 72, -14, 72, 50).Rounded(10), Palette.Ink);
        s.Fill(Box(-40, 14, 14, 40, 4), Aluminium);
        s.Fill(Box(0, -12, 14, 40, 4), Aluminium);
        s.Fill(Box(40, 14, 14, 40, 4), Aluminium);
    }

    static void RockerSwitch(Sketch s)
    {
        s.Flat(Box(0, 0, 124, 72, 10), Resin);
        s.Shaded(Box(0, 0, 100, 50, 6), Palette.Red, depth: 0.5f);
        s.Stroke(Circle(24, 0, 10), Palette.White, 5);
        s.Stroke(Line(-34, 0, -14, 0), Palette.White, 5);
    }

    static void Seal(Sketch s, Supply supply)
    {
        // Any value but 50 or 70 falls through to amber, while Loom and Exhaust test for exactly
        // 80. A new grade such as 90 would get an amber star but not the sleeved wires or the gold
        // guard.
        s.Flat(Star(0, 0, 64, 55, points: 12), supply.Seal switch { 50 => Copper, 70 => Aluminium, _ => Palette.Amber });
        s.Text($"{supply.Seal}", 0, 0, 56, Palette.Ink);
    }
}
