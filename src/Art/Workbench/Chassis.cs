/*
 * Paints the metal bays that parts are mounted in. The public methods take a metal colour and
 * paint about the current origin, while the private ones are whole close-up scenes, which Register
 * wraps in a common plate, clip and outline. Places and screw reaches come from BoardPlan and
 * CasePlan, so a change there moves the holes here. Recess and Perforate do the hollows and vents
 * for all of them.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>The empty places that wait for a part, in the open cabinet and behind each close-up.</summary>
static class Chassis
{
    static readonly SKColor Sheet = Palette.Rgb(0x6C7290);

    public static void Register(Studio studio)
    {
        CloseUp("boardBay", s => BoardTray(s, Sheet));
        CloseUp("supplyBay", RearWall);
        CloseUp("driveBay", DriveRails);
        CloseUp("fanBay", FanWall);

        void CloseUp(string name, Action<Sketch> paint) => studio.Centred($"Game/Workbench/{name}", CasePlan.Size, s =>
        {
            var plate = Box(0, 0, 990, 840, 30);
            s.Solid(plate, Sheet);
            foreach (var corner in Corners(458, 384))
                s.Rivet(corner.X, corner.Y, 11);
            // Keeps a scene's vents and cables inside the rounded plate. The clip must end before
            // the outline is inked, or it would cut away the outer half of that line.
            using (s.Clip(plate))
                paint(s);
            s.Ink(plate);
        }, outline: 7);
    }

    /// <summary>The plate that a motherboard is screwed to, with a brass standoff under each screw.</summary>
    public static void BoardTray(Sketch s, SKColor metal)
    {
        Recess(s, Box(0, 0, 800, 800, 26), metal.Darker(0.12f));
        // The plan counts y upwards and the sketch downwards, hence the minus here and at the
        // screws and drive bays.
        Recess(s, Box(BoardPlan.Socket.X, -BoardPlan.Socket.Y, 290, 290, 40), metal.Darker(0.62f));
        foreach (var y in Spread(190, 290, 3))
            Recess(s, Box(0, y, 480, 22, 11), metal.Darker(0.3f));
        foreach (var x in Spread(190, 270, 2))
            Recess(s, Box(x, -84, 22, 330, 11), metal.Darker(0.3f));
        foreach (var screw in BoardPlan.Screws)
        {
            // With equal inner and outer radii, the three points and three notches lie on one
            // circle, which makes a hexagon.
            s.Solid(Star(screw.X, -screw.Y, 31, 31, points: 3), Gold, depth: 0.5f);
            s.ScrewHole(screw.X, -screw.Y, 17, Gold.Darker());
        }
    }

    public static void SupplyBay(Sketch s, SKColor metal)
    {
        s.Solid(Rect(-260, -104, 500, 16, 4), metal.Lighter(0.2f), depth: 0.3f);
        Recess(s, Rect(-222, -72, 368, 144, 10), metal.Darker(0.2f));
        Perforate(s, Rect(-200, -54, 324, 108), 26, metal.Darker(0.65f));
    }

    public static void DriveCage(Sketch s, SKColor metal)
    {
        // Puts a cage sized for two bays halfway between the first two drives. The loop below
        // paints a bay for each drive in the plan, so a longer list would outgrow this box.
        var centre = (CasePlan.Drives[0] + CasePlan.Drives[1]) / 2;
        s.Solid(Box(centre.X, -centre.Y, 310, 250, 10), metal.Lighter(0.2f), depth: 0.6f);
        foreach (var bay in CasePlan.Drives)
        {
            Recess(s, Box(bay.X, -bay.Y, 276, 94, 8), metal.Darker(0.55f));
            // The 36 is added after the sign change, so it moves the lip down, to the lower side
            // of the bay.
            s.Flat(Box(bay.X, -bay.Y + 36, 276, 12, 3), metal);
        }
    }

    public static void FanGrille(Sketch s, SKColor metal, float pitch)
    {
        s.Fill(Box(0, 0, 590, 590, 64), metal.Darker(0.16f));
        Perforate(s, Circle(0, 0, 250), pitch, Palette.Ink.Lighter(0.08f));
        foreach (var corner in Corners(CasePlan.FanScrewReach, CasePlan.FanScrewReach))
            s.Fill(Circle(corner.X, corner.Y, 20), Palette.Ink);
    }

    static void RearWall(Sketch s)
    {
        Perforate(s, Rect(-420, -372, 840, 120), 36, Sheet.Darker(0.7f));
        foreach (var y in Spread(290, 360, 2))
        {
            s.Solid(Box(0, y, 760, 50, 8), Palette.Steel, depth: 0.5f);
            foreach (var x in Spread(-300, 300, 9))
                s.Fill(Box(x, y, 44, 12, 6), Palette.Charcoal);
        }

        // From here on the origin is the supply's own place. The vents and slots above are
        // measured from the middle of the picture, so they must stay before it.
        using var scope = s.On(CasePlan.SupplyCloseUp);
        var hole = Box(0, 0, 800, 400, 16);
        // Made into a list because it is gone through twice, for the tabs and for the screw holes.
        var corners = Corners(CasePlan.SupplyScrewReach.X, CasePlan.SupplyScrewReach.Y).ToList();
        // Cuts a 120 square out of the opening around each screw, which leaves a tab of metal
        // there for the hole to sit in. The factors push the squares a little outwards.
        Recess(s, corners.Aggregate(hole, (left, corner) => left.Minus(Box(corner.X * 1.05f, corner.Y * 1.1f, 120, 120, 30))), Palette.Night);
        foreach (var corner in corners)
            s.ScrewHole(corner.X, corner.Y, 24, Palette.Steel);
    }

    static void DriveRails(Sketch s)
    {
        Perforate(s, Rect(-420, -370, 840, 170), 40, Sheet.Darker(0.7f));
        Perforate(s, Rect(-420, 250, 840, 130), 40, Sheet.Darker(0.7f));

        using var scope = s.On(CasePlan.DriveCloseUp);
        s.Solid(Box(-11, 0, 900, 380, 20), Palette.Steel);
        Recess(s, Box(-11, 0, 820, 280, 14), Palette.Night);
        s.Solid(Box(-11, 124, 820, 34, 6), Palette.Slate, depth: 0.5f);
        s.Solid(Box(-11, 0, 820, 76, 6).Minus(Box(0, 0, 300, 30, 15)), Palette.Slate, depth: 0.5f);
        foreach (var x in Spread(-CasePlan.DriveScrewReach, CasePlan.DriveScrewReach, 2))
            s.ScrewHole(x, 0, 24, Palette.Steel);
        s.Wires(Curve("M350 14C420 14 424 80 424 180S430 360 470 440"), 13, Palette.Amber, Palette.Charcoal, Palette.Red);
        s.Wires(Curve("M350 -14C440 -14 430 -150 426 -240S440 -400 460 -480"), 20, Palette.Red);
    }

    static void FanWall(Sketch s)
    {
        foreach (var x in Spread(-400, 400, 2))
        {
            foreach (var y in Spread(-220, 320, 10))
                Recess(s, Box(x, y, 96, 22, 11), Sheet.Darker(0.6f));
        }

        Recess(s, Box(0, -334, 640, 70, 20), Sheet.Darker(0.15f));
        foreach (var x in Spread(-240, 240, 7))
            s.Stroke(Line(x - 10, -352, x + 10, -334, x - 10, -316), Sheet.Lighter(0.3f), 8);
        using (s.On(CasePlan.FanCloseUp))
            FanGrille(s, Sheet, pitch: 46);
    }

    /// <summary>A hollow, shaded on the side that the lamp is on.</summary>
    static void Recess(Sketch s, SKPath shape, SKColor floor)
    {
        s.Fill(shape, floor);
        // Taking away a copy moved 7 right and 8 down leaves a thin band along the upper and left
        // edges, and that band is the shadow.
        s.Fill(shape.Minus(shape.Moved(7, 8)), Palette.Ink.Faded(0.3f));
        s.Stroke(shape, Palette.Ink.Faded(0.7f), s.Outline * 0.6f);
    }

    /// <summary>A honeycomb of air holes, wherever their centres fall inside the area.</summary>
    static void Perforate(Sketch s, SKPath area, float pitch, SKColor dark)
    {
        var bounds = area.TightBounds;
        // Both are counts to either side of the middle and may overshoot, since the test on the
        // centre drops the surplus. The extra column makes up for the shifted rows. For 324 by 108
        // at pitch 26 they are 7 and 4; rows lie 22.6 apart, so rows 3 and 4 fall outside the half
        // height of 54.
        var (columns, rows) = ((int)(bounds.Width / pitch / 2) + 1, (int)(bounds.Height / pitch));
        // A hexagon at most 0.86 of a pitch across, so metal is left between neighbours. It is
        // built once at the origin and moved into each place.
        var hole = Star(0, 0, pitch * 0.43f, pitch * 0.43f, points: 3);
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                // Odd rows shift by half a pitch. The & gives 1 for -3 as well as for 3, where %
                // would give -1 and shift the upper rows the other way. Rows 0.87 of a pitch apart
                // keep all six neighbours about one pitch away.
                var (x, y) = (bounds.MidX + (column + (row & 1) / 2f) * pitch, bounds.MidY + row * pitch * 0.87f);
                if (area.Contains(x, y))
                    s.Fill(hole.Moved(x, y), dark);
            }
        }
    }
}
