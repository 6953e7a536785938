/*
 * Registers a drawer, an empty cell, a drawer front and a pallet, each painted by a separate
 * method at its own size. The two drawer pictures take their colour from one shared enamel. Depth
 * comes from the order of painting: nearer boards and panels go last and hide the edges of those
 * behind.
 */
namespace TovikCafe.Art.MainPc;

/// <summary>The storage cabinet's drawers and cells, and the pallet in close-up.</summary>
static class StoragePictures
{
    static readonly SKColor Enamel = Palette.Blue.Lighter(0.3f);

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Background/drawer", 256, 256, EmptyDrawer);
        studio.Icon("Game/Background/backgroundInventory", EmptyCell);
        studio.Picture("Game/Storage/drawerFront", 360, 84, DrawerFront);
        studio.Picture("Game/Storage/pallet", 1200, 110, Pallet);
    }

    static void EmptyDrawer(Sketch s)
    {
        s.Solid(Polygon(58, 76, 198, 76, 232, 156, 24, 156).Rounded(6), Enamel, depth: 0);
        s.Flat(Polygon(66, 86, 190, 86, 218, 156, 38, 156), Enamel.Darker(0.5f));
        s.Flat(Polygon(72, 126, 184, 126, 198, 156, 58, 156), Enamel.Darker(0.2f));
        s.Stroke(Curve("M66 86L72 126M190 86L184 126"), Palette.Ink, 3);
        // The front panel starts at y 150 and hides the lower edges of the tray, which end at 156.
        s.Solid(Rect(16, 150, 224, 76, 9), Enamel);
        s.Solid(Curve("M98 180V194H158V180").Thick(13), Palette.Steel, depth: 0.4f);
    }

    static void EmptyCell(Sketch s)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // One bracket is turned about the centre by 0, 90, 180 and 270 degrees, so an edit to
            // its path changes the four corners alike.
            using var scope = s.At(64, 64, degrees: corner * 90);
            s.Stroke(Curve("M-38 -18V-28Q-38 -38 -28 -38H-18"), Palette.Paper.Faded(0.22f), 5);
        }
    }

    static void DrawerFront(Sketch s)
    {
        s.Solid(Rect(4, 4, 352, 76, 10), Enamel);
        s.Flat(Rect(30, 26, 70, 32, 4), Palette.Paper);
        s.Stroke(Curve("M42 37H88M42 47H72"), Palette.Steel, 4);
        s.Flat(Circle(310, 42, 12), Palette.Steel);
        s.Stroke(Line(310, 37, 310, 47), Palette.Ink, 3);
        // The handle spans 134 to 226, centred on 180, the middle of the 360 wide picture.
        s.Solid(Curve("M134 32V48H226V32").Thick(16), Palette.Paper, depth: 0.4f);
    }

    static void Pallet(Sketch s)
    {
        s.Solid(Rect(14, 86, 1172, 20, 4), Palette.Wood, depth: 0.5f);
        // The blocks overlap the runner by 4 and leave equal gaps of 396 between them.
        foreach (var left in new[] { 24, 540, 1056 })
            s.Solid(Rect(left, 54, 120, 36, 3), Palette.Wood.Darker(0.15f), depth: 0.5f);

        const int Planks = 9;
        for (var plank = 0; plank < Planks; plank++)
        {
            // The far ends are set closer than the near ones, which gives the perspective. Plank 8
            // runs from 1038-1152 at the back to 1070-1194 at the front; a different count needs
            // new steps to fill the width.
            float near = 6 + plank * 133, far = 46 + plank * 124;
            s.Solid(Polygon(far, 4, far + 114, 4, near + 124, 42, near, 42).Rounded(3), Palette.FloorLight, depth: 0.4f);
        }

        // The front board comes last to cover the planks' near ends at y 42 and the tops of the
        // blocks at 54.
        s.Solid(Rect(4, 40, 1192, 22, 4), Palette.FloorDark, depth: 0.5f);
    }
}
