/*
 * Files three pictures for each drive in Models: the drive from above for the shop, its flank for
 * the bay, and a light mask for its activity LED. Top and InItsBay both branch on Build, while the
 * capacity and speed serve only as printed text. Paths are numbered from the list index plus one,
 * so reordering Models changes which drive a path shows.
 */
using System.Numerics;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Seven hard disks and a solid-state drive.</summary>
static class Drives
{
    enum Build { Sealed, Windowed, SolidState }

    sealed record Drive(SKColor Shell, SKColor Label, Build Build, string Capacity, int Speed);

    static readonly Drive[] Models =
    [
        new(Palette.Rgb(0xB9B2A0), Palette.Paper, Build.Sealed, "64GB", 30),
        new(Palette.Steel, Palette.Green, Build.Sealed, "128GB", 30),
        new(Aluminium, Palette.Cyan, Build.Sealed, "256GB", 50),
        new(Palette.Steel, Palette.Orange, Build.Windowed, "256GB", 80),
        new(Palette.Slate, Palette.Magenta, Build.Windowed, "512GB", 80),
        new(BoardBlue, Palette.Paper, Build.Windowed, "512GB", 120),
        new(Palette.Charcoal, Gold, Build.Windowed, "1TB", 120),
        new(Resin, Palette.Teal, Build.SolidState, "SSD", 500),
    ];

    static readonly Vector2 SideGrid = new(720, 240);

    public static void Register(Studio studio)
    {
        foreach (var (index, drive) in Models.Index())
        {
            var path = $"Game/Parts/Hd/hd{index + 1}";
            studio.Centred(path, ShopGrid, s => s.Inset(0, -6, 1, () => Top(s, drive), degrees: -8));
            studio.Centred(path + "L", SideGrid, s => InItsBay(s, drive), outline: 8);
            studio.Centred(path + "Lcolor", SideGrid, s => s.Lamp(ActivityLed));
        }
    }

    /// <summary>
    /// The flank and its light mask both take the LED from here and are drawn on the same grid, so
    /// the glow lands on the green lamp. Moving it in one place moves both.
    /// </summary>
    static SKPath ActivityLed => Circle(-300, 66, 9);

    static void Top(Sketch s, Drive drive)
    {
        s.Slab(Box(0, 0, 166, 208, 12), drive.Shell, thickness: drive.Build == Build.SolidState ? 8 : 16);
        switch (drive.Build)
        {
            // The solid-state drive has its own label and contacts and returns here, which keeps
            // the capacity plate and corner rivets below the switch off it.
            case Build.SolidState:
                s.Flat(Polygon(-66, -62, 66, -82, 66, 16, -66, 36), drive.Label);
                s.Text("SSD", 0, -22, 54, Palette.White);
                s.Text($"{drive.Speed} MB/s", 0, 58, 24, drive.Label.Lighter());
                // The pitch sets the count and the width of the fingers, while Spread stretches
                // the gaps to reach both ends: 80 / 9 gives 8 whole steps, so 9 fingers stand 10
                // apart.
                s.Contacts(-40, 40, 92, 12, pitch: 9);
                return;
            case Build.Windowed:
                s.Flat(Box(0, -24, 142, 138, 26), Resin);
                Platter(s, Aluminium);
                s.Flat(Polygon(-60, 26, 20, 0, -48, 44).Rounded(3), drive.Label);
                s.Flat(Circle(-52, 32, 12), Palette.Steel);
                break;
            default:
                Platter(s, drive.Shell.Lighter(0.25f));
                break;
        }

        s.Flat(Box(0, 72, 128, 40, 5), drive.Label);
        s.Text(drive.Capacity, 0, 72, 30, Palette.Ink);
        foreach (var corner in Corners(71, 92))
            s.Rivet(corner.X, corner.Y, 5);
    }

    static void Platter(Sketch s, SKColor metal)
    {
        s.Flat(Circle(0, -26, 62), metal);
        s.Stroke(Circle(0, -26, 44), metal.Darker(0.15f), 3);
        s.Stroke(Arc(0, -26, 52, 200, 55), Palette.White, 6);
        s.Flat(Circle(0, -26, 17), Palette.Steel);
        s.Rivet(0, -26, 6);
    }

    /// <summary>The drive's flank, with a glimpse of its lid and the plugs at its back.</summary>
    static void InItsBay(Sketch s, Drive drive)
    {
        // The plugs come first because the shell, which ends at x 320, has to cover their left
        // part. They span 306 to 354, so 34 units stick out behind the drive.
        s.Solid(Box(330, -14, 48, 44, 6), Palette.Red, depth: 0.5f);
        s.Solid(Box(330, 50, 48, 56, 6), Palette.Paper, depth: 0.5f);

        // The lid reaches down to -56 and the shell starts at -60, so drawing the shell later
        // hides the seam. The platter oval and the label's upper part lie on the lid and must come
        // between the two.
        s.Solid(Polygon(-340, -56, -310, -110, 286, -110, 316, -56).Rounded(10), drive.Shell.Lighter(0.25f), depth: 0.4f);
        if (drive.Build != Build.SolidState)
        {
            s.Flat(Oval(-130, -83, 130, 17), drive.Build == Build.Windowed ? Aluminium : drive.Shell);
            s.Flat(Oval(-130, -83, 30, 6), Palette.Slate);
        }

        s.Fill(Polygon(60, -68, 56, -98, 250, -98, 266, -68), drive.Label);
        s.Solid(Rect(-344, -60, 664, 156, 14), drive.Shell);
        s.Flat(Rect(-300, 96, 580, 14, 3), BoardGreen);

        s.Flat(Box(0, 16, 300, 108, 10), drive.Label);
        s.Text(drive.Capacity, 0, -2, 62, Palette.Ink);
        s.Text($"{drive.Speed} MB/s", 0, 46, 30, Palette.Ink.Faded(0.75f));
        // With a count of 2, Spread yields just the two ends, -220 and 220. CasePlan.DriveScrews
        // is built from the same reach about the close-up's centre, so the workbench's screws meet
        // these holes.
        foreach (var x in Spread(-CasePlan.DriveScrewReach, CasePlan.DriveScrewReach, 2))
            s.ScrewHole(x, 0, 28, Aluminium);
        s.Flat(ActivityLed, Palette.Green);
    }
}
