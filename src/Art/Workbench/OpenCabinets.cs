/*
 * Paints nine computer cases as layers of equal size: the inside, the rim and a lamp strip.
 * Register walks Models and gives each entry its three pictures. Inside lays down the lining, then
 * the fittings from Chassis at the places in CasePlan, then what belongs to the form, and last the
 * shadow. Rim cuts its hole with the same Opening that Inside uses, so the two layers fit when
 * stacked. The space between them is left for whatever is drawn in between.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>The nine cabinets with their side off: the empty inside, and the rim that is drawn over the parts.</summary>
static class OpenCabinets
{
    enum Form { Tower, Console, Arcade }

    /// <summary>
    /// Inside is the base colour of the lining and is also handed to the Chassis fittings. Shell
    /// colours the rim alone, and Accent picks out small details in both layers.
    /// </summary>
    sealed record Cabinet(Form Form, SKColor Shell, SKColor Inside, SKColor Accent);

    /// <summary>
    /// The position decides the picture's name: the sixth entry, the blue arcade, becomes cabinet6.
    /// Inserting an entry anywhere but at the end renames those after it.
    /// </summary>
    static readonly Cabinet[] Models =
    [
        new(Form.Tower, Palette.OldPlastic, Palette.Rgb(0x8E96A8), Palette.Blue),
        new(Form.Console, Palette.Rgb(0xBCC2D0), Palette.Rgb(0x767B94), Palette.Red),
        new(Form.Arcade, Palette.Red, Palette.Rgb(0x8A5A36), Palette.Amber),
        new(Form.Tower, Palette.Blue.Darker(0.15f), Palette.Rgb(0x66739A), Palette.Cyan),
        new(Form.Console, Palette.Teal, Palette.Rgb(0x3D6F78), Palette.Orange),
        new(Form.Arcade, Palette.Blue, Palette.Rgb(0xA87C4E), Palette.Cyan),
        new(Form.Tower, Palette.Charcoal, Palette.Rgb(0x4B4A6A), Palette.Magenta),
        new(Form.Console, Palette.Paper, Palette.Rgb(0x50526E), Palette.Cyan),
        new(Form.Arcade, Palette.Violet, Palette.Rgb(0x5A4050), Palette.Magenta),
    ];

    /// <summary>The x of the strip between the board and the front fans, where each form keeps what is its own.</summary>
    const float Aisle = 170;

    public static void Register(Studio studio)
    {
        foreach (var (index, cabinet) in Models.Index())
        {
            var path = $"Game/Parts/Cabinet/cabinet{index + 1}";
            studio.Centred(path + "L", CasePlan.Size, s => Inside(s, cabinet));
            studio.Centred(path + "LE", CasePlan.Size, s => Rim(s, cabinet));
            // The strip takes nothing from the cabinet, so it is the same for all nine.
            studio.Centred(path + "Lcolor", CasePlan.Size, s => s.Lamp(Box(0, -380, 800, 8, 4), halo: 10));
        }
    }

    /// <summary>
    /// Spans x -454 to 454 and y -386 to 378. Rim's trimmings are placed by hand in the narrow
    /// border around it, so a change of size here means moving them too.
    /// </summary>
    static SKPath Opening(Cabinet cabinet) => Box(0, -4, 908, 764, cabinet.Form == Form.Console ? 54 : 12);

    static void Inside(Sketch s, Cabinet cabinet)
    {
        var opening = Opening(cabinet);
        // The larger box carries the lining 11 past the opening on every side, under the rim, so
        // no gap can show. Its round corners would cut into the nearly square opening of a tower
        // or arcade, so the opening is added back.
        using var clip = s.Clip(Box(0, -4, 930, 786, 60).Plus(opening));
        s.Gradient(Box(0, 0, 940, 800), cabinet.Inside.Darker(0.2f), cabinet.Inside);
        Surface(s, cabinet);

        // CasePlan's y is negated for the canvas, here and for the fans below.
        using (s.At(CasePlan.Board.X, -CasePlan.Board.Y, CasePlan.BoardScale))
            Chassis.BoardTray(s, cabinet.Inside);
        using (s.On(CasePlan.Supply))
            Chassis.SupplyBay(s, cabinet.Inside);
        Chassis.DriveCage(s, cabinet.Inside);
        // The grille is drawn at close-up size and shrunk by the ratio of the two widths, so both
        // views share one drawing.
        foreach (var fan in CasePlan.FrontFans)
            s.Inset(fan.X, -fan.Y, CasePlan.FrontFanSize.X / CasePlan.FanCloseUpSize.X, () => Chassis.FanGrille(s, cabinet.Inside, pitch: 76));

        switch (cabinet.Form)
        {
            case Form.Tower: CableRun(s, cabinet); break;
            case Form.Console: DiscReader(s, cabinet); break;
            case Form.Arcade: CoinMechanism(s, cabinet); break;
        }

        // Comes after the fittings so that the shadow of the top and left edges falls on them as
        // well.
        s.Fill(opening.Minus(opening.Moved(20, 24)), Palette.Ink.Faded(0.3f));
    }

    /// <summary>
    /// Towers match neither branch and keep the plain gradient.
    /// </summary>
    static void Surface(Sketch s, Cabinet cabinet)
    {
        var groove = cabinet.Inside.Darker(0.3f);
        if (cabinet.Form == Form.Arcade)
        {
            foreach (var y in Spread(-330, 330, 7))
                s.Stroke(Curve($"M-460 {y}H460M-400 {y + 50}q120 -16 260 0t260 0M120 {y + 74}q140 14 300 0"), groove, 3);
        }
        else if (cabinet.Form == Form.Console)
        {
            // One number serves as x for the upright line and as y for the level one, which gives
            // squares of 100.
            foreach (var x in Spread(-400, 400, 9))
                s.Stroke(Curve($"M{x} -400V400M-460 {x}H460"), groove, 5);
        }
    }

    static void CableRun(Sketch s, Cabinet cabinet)
    {
        foreach (var y in Spread(-270, 30, 3))
        {
            s.Solid(Box(Aisle - 20, y, 62, 116, 30), Palette.Charcoal, depth: 0.5f);
            s.Stroke(Line(Aisle - 20, y - 36, Aisle - 20, y + 36), Palette.Ink, 6);
        }

        // Starts inside the middle slot, so it must follow the slots, and ends at y 390, below the
        // opening, to vanish behind the rim. The numbers are literal and don't follow Aisle if
        // that is moved.
        s.Wires(Curve("M146 -130C220 -130 224 -60 222 0S210 130 110 140S62 200 66 390"), 8, cabinet.Accent, Palette.Paper, Palette.Amber);
        s.Flat(Box(226, 0, 44, 14, 4), Palette.Paper);
    }

    static void DiscReader(Sketch s, Cabinet cabinet)
    {
        // The ribbon starts at y -110, inside the reader's outline, so the reader has to be
        // painted over it.
        s.Solid(Line(Aisle, -110, Aisle, 40, 84, 150, 84, 390).Thick(34), Copper, depth: 0.3f);
        s.Cast(Box(Aisle, -210, 156, 290, 16), 8);
        s.Solid(Box(Aisle, -210, 156, 290, 16), Palette.Charcoal);
        s.Gradient(Circle(Aisle, -270, 66), [.. Rainbow.Select(colour => colour.Lighter(0.6f))]);
        s.Stroke(Circle(Aisle, -270, 66), Palette.Ink, 4);
        s.Flat(Circle(Aisle, -270, 18), Palette.Slate);
        s.Stroke(Curve($"M{Aisle - 34} -188V-86M{Aisle + 34} -188V-86"), Aluminium, 7);
        // The sled is 92 wide and the rails are 68 apart, so it covers both and seems to ride on
        // them.
        s.Solid(Box(Aisle, -140, 92, 48, 8), cabinet.Accent, depth: 0.4f);
        s.Flat(Circle(Aisle, -140, 13), Palette.Cyan);
    }

    static void CoinMechanism(Sketch s, Cabinet cabinet)
    {
        // Drawn first, so that the steel plate hides where the wires begin.
        s.Wires(Curve("M150 -10C150 110 70 90 70 200V390"), 8, Palette.Red, Palette.Paper, Palette.Green);
        s.Solid(Circle(Aisle, -284, 70), Palette.Steel);
        s.Flat(Circle(Aisle, -284, 54), Palette.Charcoal);
        s.Solid(Circle(Aisle, -284, 22), Palette.Slate, depth: 0.4f);

        s.Cast(Box(Aisle, -80, 136, 220, 10), 8);
        s.Solid(Box(Aisle, -80, 136, 220, 10), Palette.Steel);
        s.Flat(Line(Aisle - 26, -150, Aisle + 22, -100, Aisle - 18, -16).Thick(50), Palette.Night);
        // The two discs sit at the bends of the chute, as if caught while rolling down.
        s.Solid(Circle(Aisle + 18, -100, 20), Palette.Amber, depth: 0.4f);
        s.Solid(Circle(Aisle - 18, -18, 20), Palette.Amber, depth: 0.4f);
        s.Flat(Box(Aisle + 40, -160, 24, 30, 4), cabinet.Accent);
    }

    static void Rim(Sketch s, Cabinet cabinet)
    {
        // The filter ignores x, so it lets through both feet for a tower and none otherwise. They
        // come before the shell, which covers them down to y 408 and leaves 13 showing.
        foreach (var x in Spread(-370, 370, 2).Where(_ => cabinet.Form == Form.Tower))
            s.Solid(Box(x, 406, 110, 30, 10), Palette.Charcoal, depth: 0.4f);

        var corner = cabinet.Form switch { Form.Tower => 26, Form.Console => 90, _ => 10 };
        // The shell reaches x 495 and the opening 454, so the side trimmings at 474 lie midway
        // between them.
        s.Solid(Box(0, -6, 990, 828, corner).Minus(Opening(cabinet)), cabinet.Shell, depth: 0.7f);
        switch (cabinet.Form)
        {
            case Form.Tower:
                s.Flat(Box(474, -290, 18, 70, 8), cabinet.Accent);
                foreach (var y in Spread(120, 320, 9))
                    s.Fill(Box(474, y, 18, 9, 4), cabinet.Shell.Darker(0.6f));
                foreach (var y in Spread(-20, 130, 5))
                    s.Flat(Box(-474, y, 20, 24, 3), Palette.Steel);
                break;
            case Form.Console:
                s.Fill(Box(0, -403, 560, 9, 4), cabinet.Accent);
                foreach (var x in Spread(-210, 210, 4))
                    s.Flat(Box(x, 393, 90, 18, 9), Resin);
                break;
            case Form.Arcade:
                foreach (var x in Spread(-420, 420, 13))
                    s.Flat(Circle(x, -403, 9), cabinet.Accent);
                foreach (var x in Spread(-474, 474, 2))
                    s.Fill(Box(x, -4, 10, 660, 5), cabinet.Accent);
                break;
        }

        // A console's corner radius of 90 would leave a rivet at (472, 388) hanging off the shell,
        // so its rivets move inwards. The 6 taken from y matches the shell's own centre at y -6.
        foreach (var rivet in Corners(cabinet.Form == Form.Console ? 452 : 472, cabinet.Form == Form.Console ? 378 : 394))
            s.Rivet(rivet.X, rivet.Y - 6, 8);
    }
}
