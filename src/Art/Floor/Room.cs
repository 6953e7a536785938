/*
 * Paints the backdrop of the room in one pass, in floor coordinates that On and Area turn into
 * picture ones. Register clips to the room and lays the floor in layers: tiles everywhere, then
 * carpet, boards and concrete over parts of them, then markings and light. The walls follow
 * outside the clip, because they reach beyond the room. The zones at the top are cut from
 * FloorPlan.Room and shared by the painters. Random details use fixed seeds, so the room looks the
 * same at each painting.
 */
using System.Numerics;
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The floor of the cafe and its walls, with nothing standing on it.</summary>
static class Room
{
    /// <summary>
    /// The gap through the right wall, from the room's edge to the frame's, 7 floor units from
    /// bottom to top. The wall tops are cut by it and the doormat is centred on its height.
    /// </summary>
    public static readonly Zone Doorway = new(FloorPlan.Room.Right, 4.6f, Scenery.Room.Frame.Right, 11.6f);

    static readonly Zone Carpet = FloorPlan.Room with { Right = 11.7f, Top = -7.2f };
    static readonly Zone Boards = FloorPlan.Room with { Left = 21, Top = -2, Bottom = -12.6f };
    /// <summary>
    /// Starts where the boards end. Static fields are set in the order they are written, so this
    /// must stay below Boards.
    /// </summary>
    static readonly Zone Concrete = FloorPlan.Room with { Left = 21, Top = Boards.Bottom };
    static readonly SKColor[] Confetti = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Green];

    public static void Register(Studio studio) => studio.Backdrop(Scenery.Room, s =>
    {
        // The clip lets the floor painters overhang the room freely: tiles may stick out, and
        // borders can be pushed out of sight.
        using (s.Clip(FloorPlan.Room.Area()))
        {
            Tiles(s);
            ArcadeCarpet(s);
            Floorboards(s);
            WorkshopFloor(s);
            Markings(s);
            Lighting(s);
        }

        BackWall.Paint(s);
        WallTops(s);
    });

    static void Tiles(Sketch s)
    {
        var wear = new Random(3);
        s.Fill(FloorPlan.Room.Area(), Palette.FloorDark.Darker(0.14f));
        // The base colour shows as joints, since each tile is drawn 0.04 smaller on every side.
        // Each tile draws two random numbers, one for its shade and one for a crack, which turns
        // up in about one tile in 28.
        foreach (var (tile, column, row) in FloorPlan.Room.Tiles(2.84f, 2.3f))
        {
            var glaze = (column + row) % 2 == 0 ? Palette.FloorLight : Palette.FloorDark;
            s.Fill(tile.Inset(0.04f).Area(5), glaze.Lighter(wear.Between(0, 0.09f)));
            using var corner = s.On(tile.Left, tile.Top);
            s.Stroke(Line(9, 34, 9, 9, 44, 9), Palette.White.Faded(0.13f), 3);
            if (wear.Next(28) == 0)
                s.Stroke(Line(70, 88, 76, 68, 92, 62, 96, 48), Palette.Wood.Faded(0.3f), 2);
        }
    }

    static void ArcadeCarpet(Sketch s)
    {
        // Stretched one unit past the room on the left and below, so the clip hides its trim there
        // and the border shows along the top and right. The motifs still follow the smaller zone.
        var carpet = (Carpet with { Left = Carpet.Left - 1, Bottom = Carpet.Bottom - 1 }).Area(30);
        s.Fill(carpet, Palette.Wall.Mix(Palette.Violet, 0.16f));
        using (s.Clip(carpet))
        {
            var scatter = new Random(8);
            SKPath[] motifs = [Circle(0, 0, 8), Line(-14, 5, -5, -5, 4, 5, 13, -5), Polygon(-9, 7, 9, 7, 0, -9), Curve("M-7 0H7M0 -7V7"), Circle(0, 0, 1.5f)];
            foreach (var (tile, _, _) in Carpet.Tiles(1.7f, 1.5f))
            {
                // Each motif is shifted from the middle of its tile and turned by a random angle,
                // which hides the grid. Every tile uses five random numbers in this order: x, y,
                // angle, shape, colour.
                using var spot = s.On(tile.Centre.X + scatter.Between(-0.45f, 0.45f), tile.Centre.Y + scatter.Between(-0.4f, 0.4f), degrees: scatter.Next(360));
                s.Stroke(scatter.OneOf(motifs), scatter.OneOf(Confetti).Faded(0.34f), 3.5f);
            }
        }

        s.Stroke(carpet, Palette.Ink, 13);
        s.Neon(carpet, Palette.Cyan, 4);
    }

    static void Floorboards(Sketch s)
    {
        var grain = new Random(5);
        using (s.Clip(Boards.Area()))
        {
            s.Fill(Boards.Area(), Palette.Wood.Darker(0.25f));
            // Rows are shifted by 0, 1.4 or 2.8, thirds of a board's 4.2, so the joints do not
            // line up. Starting 4 further left keeps the left edge covered: even the largest shift
            // begins 1.2 before it.
            foreach (var (board, _, row) in (Boards with { Left = Boards.Left - 4 }).Tiles(4.2f, 0.9f))
            {
                using var stagger = s.On(row % 3 * 1.4f, 0);
                s.Fill(board.Inset(0.035f).Area(3), Palette.Wood.Mix(Palette.FloorDark, grain.Between(0.25f, 0.5f)));
            }
        }

        s.Stroke(Boards.Area(), Palette.Wood.Darker(0.3f), 6);
    }

    static void WorkshopFloor(Sketch s)
    {
        var concrete = Palette.Steel.Mix(Palette.Slate, 0.5f);
        s.Fill(Concrete.Area(), concrete);
        // Short strokes leaning 40 degrees either way by turns, like the tiles' chequer, suggest
        // studded metal.
        foreach (var (tile, column, row) in Concrete.Tiles(0.7f, 0.6f))
        {
            using var stud = s.On(tile.Centre.X, tile.Centre.Y, degrees: (column + row) % 2 == 0 ? 40 : -40);
            s.Stroke(Line(-6, 0, 6, 0), concrete.Lighter(0.16f), 4);
        }

        // The zone is stretched past the room on the right and below, so the tape there is clipped
        // away and shows just along the left and top.
        HazardTape(s, Concrete with { Right = Concrete.Right + 1, Bottom = Concrete.Bottom - 1 });
    }

    /// <summary>
    /// Paints a striped band 0.3 wide, just inside the zone's edge. The band is the zone minus a
    /// smaller copy of itself, and the stripes are clipped to it.
    /// </summary>
    static void HazardTape(Sketch s, Zone around)
    {
        var tape = around.Area().Minus(around.Inset(0.3f).Area());
        s.Fill(tape, Palette.Amber);
        using var inside = s.Clip(tape);
        // Each stripe climbs as far as it runs sideways, so the first must start one height to the
        // left to reach the upper left corner. For a zone 10 high with its left at 21, it starts
        // at 11 and meets 21 at the top.
        for (var x = around.Left - around.Height; x < around.Right; x += 0.9f)
            s.Stroke(Line(x * FloorSketch.Unit, -around.Bottom * FloorSketch.Unit,
                (x + around.Height) * FloorSketch.Unit, -around.Top * FloorSketch.Unit), Palette.Charcoal, 11);
    }

    static void Markings(Sketch s)
    {
        // Positions in FloorPlan lie above a figure's feet, so subtracting this puts a mat at the
        // feet, 0.1 higher than their exact place.
        var feet = new Vector2(0, FloorPlan.FeetBelowPosition - 0.1f);
        HazardTape(s, FloorPlan.Pallet.Inset(-0.45f) with { Top = -10.6f });
        foreach (var cashier in (Vector2[])[FloorPlan.CashierA, FloorPlan.CashierB])
        {
            using var mat = s.On(cashier - feet);
            StandHere(s, Palette.Teal);
        }

        foreach (var place in FloorPlan.Queue)
        {
            using var mat = s.On(place - feet);
            StandHere(s, Palette.Magenta.Darker(0.15f));
        }

        using (s.On(33.2f, Doorway.Centre.Y))
        {
            s.Fill(Rect(-80, -120, 160, 220, 14), Palette.Wood.Faded(0.55f));
            for (var y = -100; y <= 80; y += 15)
                s.Stroke(Line(-64, y, 64, y), Palette.Wood.Faded(0.5f), 5);
        }

        using (s.On(17, 11))
        {
            s.Flat(Oval(0, 0, 170, 58), Palette.Teal.Darker(0.2f));
            s.Stroke(Oval(0, 0, 150, 45), Palette.Amber.Faded(0.8f), 5);
            s.Stroke(Oval(0, 0, 122, 30), Palette.Paper.Faded(0.5f), 4);
        }

        using (s.On(Scenery.Crumbs))
        {
            foreach (var (x, y) in ((float, float)[])[(-38, -6), (-48, 2), (-34, 6)])
                s.Fill(Circle(x, y, 3.2f), Palette.Paper);
        }
    }

    static void StandHere(Sketch s, SKColor colour)
    {
        s.Fill(Oval(0, 0, 52, 32), colour.Faded(0.75f));
        s.Stroke(Oval(0, 0, 45, 26), Palette.Paper.Faded(0.7f), 3);
        // Each footprint is a sole and a smaller heel joined into one shape, so the translucent
        // paint does not double where they meet.
        foreach (var x in (float[])[-11, 11])
            s.Fill(Oval(x, -5, 7, 10).Plus(Oval(x, 12, 5.5f, 4.5f)), Palette.Paper.Faded(0.8f));
    }

    /// <summary>
    /// Adds lamp pools, the glow of the back wall's sign, then shade along the walls. The shade is
    /// six faint outlines, 20 to 120 wide, laid over each other: all six overlap within 10 of the
    /// wall and just the widest reaches 60 into the room.
    /// </summary>
    static void Lighting(Sketch s)
    {
        foreach (var (x, y) in ((float, float)[])[(-27, 7), (-12, 7), (3, 7), (18, 3), (29, 4), (17, -12), (28, -16)])
        {
            using var lamp = s.On(x, y);
            s.Light(0, 0, 380, 260, Palette.Rgb(0xFFF0C0).Faded(0.2f));
        }

        using (s.On(BackWall.NeonX, FloorPlan.Room.Top))
            s.Light(0, 0, 380, 240, Palette.Magenta.Faded(0.28f));

        // The walls shade the floor along them.
        for (var width = 20; width <= 120; width += 20)
            s.Stroke(FloorPlan.Room.Area(), Palette.Night.Faded(0.06f), width);
    }

    static void WallTops(Sketch s)
    {
        var outside = Scenery.Room.Frame;
        // The wall tops are the whole frame minus the room and the doorway. The room is first
        // raised to the top of the back wall's face, so that face stays visible. The doorway is
        // grown by 0.1 so that its cut overlaps the room's and leaves no sliver between them.
        var walls = outside.Inset(0.05f).Area(8).Minus((FloorPlan.Room with { Top = BackWall.Face.Top }).Area()).Minus(Doorway.Inset(-0.1f).Area());
        s.Flat(Doorway.Inset(-0.1f).Area(), Palette.Steel);
        s.Solid(walls, Palette.Wall.Lighter(0.2f));

        // The far jamb shows its face, with the glass door folded back against it.
        using var jamb = s.On(Doorway.Left, Doorway.Top);
        s.Solid(Rect(0, -170, 42, 170), Palette.Wood);
        s.Flat(Rect(9, -156, 24, 130, 3), Palette.Cyan.Darker(0.25f));
        s.Stroke(Line(14, -96, 28, -124), Palette.White.Faded(0.6f), 3);
    }
}
