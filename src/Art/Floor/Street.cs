/*
 * Paints one continuous night scene in world positions, and the alley, side street and front
 * street each show their own part of it. Paint must start with Roads, which floods the canvas, and
 * then goes on to the pavement, the two house fronts and the things standing outside. The skyline
 * has its own painter, and the awning is a separate picture because it is drawn over the
 * customers.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The neighbourhood at night, seen when the floor is panned. The cafe stands on a corner.</summary>
static class Street
{
    static readonly Zone Block = new(-64, -33, 45.5f, 23.2f);
    /// <summary>
    /// Reaches 0.2 up behind the room picture, which comes later in Scenery.Ground and covers the
    /// seam.
    /// </summary>
    static readonly Zone Front = Scenery.Room.Frame with { Top = Scenery.Room.Frame.Bottom + 0.2f, Bottom = -28 };
    static readonly Zone Bakery = new(-64, -21.5f, -40.5f, 23.2f);

    static readonly SKColor Asphalt = Palette.Night.Darker(0.15f);
    static readonly SKColor Stone = Palette.Slate.Mix(Palette.Night, 0.35f);
    static readonly SKColor Lamplight = Palette.Amber.Lighter(0.3f);

    public static void Register(Studio studio)
    {
        // The pieces overlap a little at the corners. They share one painter, so what they show
        // there matches.
        foreach (var piece in (Backdrop[])[Scenery.Alley, Scenery.SideStreet, Scenery.FrontStreet])
            studio.Backdrop(piece, Paint);
        studio.Backdrop(Scenery.Skyline, Skyline.Paint);
        studio.Backdrop(Scenery.Awning, Awning);
    }

    static void Paint(Sketch s)
    {
        Roads(s);
        Pavement(s);
        CafeFront(s);
        NextDoor(s);

        using (s.On(Room.Doorway.Right + 2, Room.Doorway.Bottom))
            s.Light(0, 0, 300, 300, Lamplight.Faded(0.3f));
        foreach (var (x, y) in ((float, float)[])[(44, -9), (44, -31.5f), (-38.5f, -32), (7, -32.2f), (-7, -32.2f)])
        {
            using var post = s.On(x, y);
            StreetFurniture.LampPost(s, Lamplight);
        }

        using (s.On(41.5f, -20))
            StreetFurniture.PhoneBooth(s);
        using (s.On(42, 17.5f))
            StreetFurniture.Tree(s);
        using (s.On(-18, -37.2f))
            StreetFurniture.Car(s, Palette.Cyan.Darker(0.4f));
        using (s.On(22, -37.2f))
            StreetFurniture.Car(s, Palette.Amber.Darker(0.35f));
    }

    static void Roads(Sketch s)
    {
        s.Canvas.DrawColor(Asphalt);
        var paint = Palette.Paper.Faded(0.22f);
        for (var x = -62f; x < 44; x += 6)
            s.Fill(new Zone(x, -38.9f, x + 3, -38.5f).Area(4), paint);
        for (var y = -26f; y < 23; y += 6)
            s.Fill(new Zone(53.8f, y, 54.2f, y + 3).Area(4), paint);
        // Stripes across the side street, starting beyond the pavement's edge at 45.5.
        for (var x = 47f; x < 62; x += 2.4f)
            s.Fill(new Zone(x, -32, x + 1.3f, -28).Area(4), paint);
    }

    // Black and white stones laid in waves.
    static void Pavement(Sketch s)
    {
        // The top is raised to 30 so that its rounded corners and border lie beyond the pieces,
        // which end at 23.5.
        var block = (Block with { Top = 30 }).Area(90);
        s.Flat(block.Moved(0, 16), Stone.Darker(0.4f));
        s.Fill(block, Stone);
        using (s.Clip(block))
        {
            // Each t mirrors the curve before it, so the wave swings up and down. Its 57 arcs of
            // 80 make 4560, or 114 units at 40 to the unit, just enough for a block 109.5 wide; a
            // wider block needs more repeats.
            var wave = Curve("M0 0q40 -44 80 0" + string.Concat(Enumerable.Repeat("t80 0", 56)));
            for (var y = Block.Bottom; y < Block.Top + 2; y += 1.9f)
            {
                using var row = s.On(Block.Left, y);
                s.Stroke(wave, Stone.Darker(0.33f), 30);
            }

            // The clip cuts off the outer half of this stroke, leaving a border 18 wide.
            s.Stroke(block, Stone.Lighter(0.12f), 36);
        }

        // Drawn after the clip has ended, or half of the outline would be lost.
        s.Ink(block);
    }

    static void CafeFront(Sketch s)
    {
        BackWall.Bricks(s, Front);
        s.Gradient(Front.Area(), Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0.15f));
        s.Ink(Front.Area());
        for (var x = -28f; x <= 28; x += 14)
        {
            using var window = s.On(x, Front.Centre.Y);
            s.Light(0, 170, 260, 90, Lamplight.Faded(0.22f));
            ShopWindow(s);
            // An exact test is fine here: steps of 14 from -28 are whole numbers, so x does reach
            // 0.
            if (x == 0)
                s.Text("LAN HOUSE", 0, 0, 50, Palette.Magenta.Darker(0.15f));
            else
                s.Stroke(Curve("M-56 -44V44M56 -44V44"), Palette.Charcoal, 7);
        }
    }

    static void ShopWindow(Sketch s)
    {
        s.Solid(Rect(-180, -56, 360, 112, 8), Palette.Charcoal);
        s.Gradient(Rect(-168, -45, 336, 90, 4), Lamplight, Palette.Orange.Lighter(0.2f));
        s.Stroke(Curve("M-150 24L-120 -28M-128 28L-108 -6"), Palette.White.Faded(0.4f), 7);
    }

    static void NextDoor(Sketch s)
    {
        var clay = Palette.Orange.Mix(Palette.Night, 0.68f);
        // The wall hangs below the roof and stops half a unit short of its right edge, so the roof
        // juts out.
        var front = Bakery with { Top = Bakery.Bottom, Bottom = Front.Bottom, Right = Bakery.Right - 0.5f };
        s.Solid(front.Area(), Palette.Teal.Mix(Palette.Night, 0.7f));
        using (s.On(-50, -24.4f))
        {
            s.Flat(Rect(-240, -20, 480, 162), Stone);
            for (var y = 0; y < 140; y += 18)
                s.Stroke(Line(-236, y, 236, y), Stone.Darker(0.4f), 3);
            s.Text("PADARIA", 0, -58, 52, Palette.Paper.Faded(0.55f));
        }

        // A fixed seed gives the tiles the same shades each time.
        var kiln = new Random(2);
        using (s.Clip(Bakery.Area()))
        {
            s.Fill(Bakery.Area(), clay.Darker(0.45f));
            // Top and Bottom are set again from the tile, so the inset only narrows the sides. A
            // tile from 0 to 1.6 is drawn from 0.25 to 1.7 and the next starts at 1.85, which
            // leaves a dark joint of 0.15.
            foreach (var (tile, _, _) in Bakery.Tiles(1.12f, 1.6f).Reverse())
                s.Fill((tile.Inset(0.06f) with { Top = tile.Top + 0.1f, Bottom = tile.Bottom + 0.25f }).Area(16), clay.Lighter(kiln.Between(0, 0.07f)));
        }

        s.Ink(Bakery.Area());
        using (s.On(-50, 8))
            StreetFurniture.WaterTank(s);
        using (s.On(-45, -8))
            StreetFurniture.Cat(s);
    }

    static void Awning(Sketch s)
    {
        const int Stripes = 9;
        var cloth = Scenery.Awning.Frame.Inset(0.15f) with { Right = Scenery.Awning.Frame.Right - 0.9f };
        var width = cloth.Height / Stripes;
        // The tiles are as wide as the cloth, so there is one per row. Take drops a sliver that
        // rounding might add as a tenth row.
        foreach (var (stripe, _, row) in cloth.Tiles(cloth.Width, width).Take(Stripes))
        {
            // The radius of 26 is half a stripe's height, 1.3 units or 52 on the canvas, so the
            // flap ends in a half circle.
            var scallop = (stripe with { Left = stripe.Right - 1, Right = stripe.Right + 0.7f }).Area(26);
            s.Flat(stripe.Area().Plus(scallop), (row % 2 == 0 ? Palette.Magenta : Palette.Paper).Mix(Palette.Night, 0.25f));
        }

        s.Fill((cloth with { Left = cloth.Right - 0.5f }).Area(), Palette.Ink.Faded(0.15f));
        s.Solid((cloth with { Right = cloth.Left + 0.45f }).Area(6), Palette.Steel.Darker(0.3f), depth: 0.5f);
    }
}
