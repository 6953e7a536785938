/*
 * Builds three console bodies as solids whose faces are painted by small lambdas. Two lie flat and
 * carry a second solid on top, a cartridge or a disc lid, whose height position must equal the
 * height of the deck below. The third stands on a thin foot. Block faces are drawn from their top
 * left corner in the block's own units, so artwork has to be adjusted when a block's size changes.
 * The block and lid properties build a new solid on each access.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The three console bases: one for cartridges, one for discs and one that stands on end.</summary>
static class Consoles
{
    public static void Register(Studio studio)
    {
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet2", Viewpoint.Low, () => [CartridgeDeck, Cartridge]);
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet5", Viewpoint.Low, () => [DiscDeck, DiscLid]);
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet8", Viewpoint.Corner, Upright);
    }

    static Block CartridgeDeck => new(200, 54, 150, Trim.Silver.Darker(0.08f))
    {
        Rounding = 14,
        Front = (s, lights) =>
        {
            s.Fill(Rect(4, 34, 192, 16, 5), Palette.Slate);
            s.Fill(Rect(4, 31, 192, 4), Palette.Red);
            PadPort(s, 22, 11, 40);
            PadPort(s, 70, 11, 40);
            s.Text("TOVIK", 150, 18, 15, Palette.Red);
            lights.Led(Circle(184, 18, 4), Palette.Red);
        },
        Top = (s, _) =>
        {
            s.Flat(Rect(32, 24, 136, 52, 10), Palette.Slate);
            s.Flat(Rect(22, 100, 44, 30, 6), Palette.Red);
            s.Flat(Rect(76, 100, 44, 30, 6), Trim.Graphite);
            s.Vents(138, 98, 44, 40, 4, Palette.Slate);
        },
    };

    /// <summary>
    /// Stands at height 54, the top of the deck, and its 108 width fits within the 136-wide slot
    /// surround painted there.
    /// </summary>
    static Block Cartridge => new(108, 74, 20, Trim.Graphite)
    {
        At = new(0, 54, 88),
        Front = (s, _) =>
        {
            var label = Rect(16, 11, 76, 52, 4);
            s.Gradient(label, Palette.Cyan, Palette.Paper);
            using (s.Clip(label))
                s.Fill(Polygon(10, 64, 36, 34, 56, 54, 74, 40, 98, 64), Palette.Green);
            s.Flat(Star(60, 28, 13, 6), Palette.Amber);
            s.Stroke(label, Palette.Ink, 2.5f);
        },
    };

    static Block DiscDeck => new(190, 72, 180, Palette.Teal)
    {
        Rounding = 22,
        Front = (s, lights) =>
        {
            s.Flat(Rect(14, 16, 128, 40, 12), Trim.Ivory);
            PadPort(s, 26, 28, 46);
            PadPort(s, 84, 28, 46);
            s.PowerButton(164, 32, 13, Palette.Orange, Palette.White);
            lights.Led(Rect(153, 53, 22, 5, 2.5f), Palette.Amber);
        },
        Top = (s, _) =>
        {
            // The two buttons sit near the corners, clear of the lid, which has a radius of 72.
            s.Flat(Circle(20, 158, 10), Palette.Amber);
            s.Flat(Circle(170, 158, 10), Trim.Ivory);
        },
        Side = (s, _) => s.Vents(40, 16, 100, 44, 4, Palette.Teal.Darker(0.65f)),
    };

    /// <summary>
    /// Rests at height 72, the top of the disc deck. Its shape and face are drawn around 0, 0,
    /// unlike the block faces.
    /// </summary>
    static Cutout DiscLid => Cutout.Lying(Circle(0, 0, 72), Trim.Ivory, new(0, 72, 96), 8) with
    {
        Face = (s, lights) =>
        {
            // The ring is dark on the part and lights up on the mask. Its inner radius is 53 and
            // the disc's is 54, so the overlap leaves no gap.
            lights.Led(Circle(0, 0, 62).Minus(Circle(0, 0, 53)), Palette.Night);
            s.Fill(Circle(0, 0, 54), Trim.Silver);
            // The polygon's long edges cross at the centre, which makes two opposite wedges of
            // shine. Within trims them to the disc, and the hub painted next hides the crossing.
            s.Rainbow(Circle(0, 0, 54).Within(Polygon(-70, -50, 70, 50, 70, -10, -70, 10)));
            s.Flat(Circle(0, 0, 16), Trim.Ivory);
            s.Fill(Circle(0, 0, 7), Palette.Ink);
        },
    };

    /// <summary>
    /// The foot is 10 thick, so the body starts at height 10. At 132 wide it shows 22 on either
    /// side of the 88-wide body.
    /// </summary>
    static Solid[] Upright() =>
    [
        Cutout.Lying(Rect(-66, -176, 132, 186, 36), Trim.Graphite, new(0, 0, 0), 10),
        new Block(88, 196, 160, Trim.Ivory)
        {
            At = new(0, 10, 8),
            Rounding = 16,
            Front = (s, lights) =>
            {
                s.Flat(Polygon(14, 8, 74, 8, 66, 188, 22, 188).Rounded(10), Trim.Black);
                // The two strips lean inwards with the panel's tapering sides, staying just inside
                // its edge from top to bottom.
                lights.Led(Line(21, 16, 28, 180).Thick(4), Palette.Magenta);
                lights.Led(Line(67, 16, 60, 180).Thick(4), Palette.Cyan);
                s.PowerButton(44, 32, 12, Trim.Graphite, Palette.Cyan);
                s.Flat(Rect(41, 56, 6, 78, 3), Palette.Slate);
                s.Flat(Rect(36, 148, 16, 8, 2), Palette.Blue);
                s.Flat(Rect(36, 164, 16, 8, 2), Palette.Blue);
            },
            Top = (s, _) => s.Vents(16, 20, 56, 128, 6, Palette.Slate),
            Side = (s, _) =>
            {
                s.Fill(Polygon(0, 196, 160, 110, 160, 196), Trim.Graphite);
                // Runs parallel to the sloping top of the dark wedge, about 6 above it.
                s.Rainbow(Line(4, 188, 158, 105).Thick(7));
                PadEmblem(s, 80, 70);
            },
        },
    ];

    static void PadPort(Sketch s, float left, float top, float width)
    {
        s.Fill(Rect(left, top, width, 16, 8), Palette.Ink);
        // Dividing by 5 spaces four pins evenly with a margin at both ends: a port at 22 that is
        // 40 wide has them at 30, 38, 46 and 54.
        for (var pin = 1; pin <= 4; pin++)
            s.Fill(Circle(left + width * pin / 5, top + 8, 2.2f), Palette.Amber);
    }

    static void PadEmblem(Sketch s, float x, float y)
    {
        using var scope = s.At(x, y);
        s.Fill(Curve("M-40 -22H40Q56 -22 62 16Q62 32 46 26L28 12H-28L-46 26Q-62 32 -62 16Q-56 -22 -40 -22Z"), Palette.Violet);
        // One stroke draws the cross and the buttons; the two moves of length 1 come out as dots
        // because the line is 7 wide.
        s.Stroke(Curve("M-44 -4H-20M-32 -13V5M26 -1h1M40 -8h1"), Trim.Ivory, 7);
    }
}
