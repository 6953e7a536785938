/*
 * Paints the back wall in layers onto a sketch it is given: bricks, a shade over them, a skirting
 * board, then posters, fairy lights, neon sign, menu and mouse hole. Paint places each item with
 * On, in the units of the floor plan, and the item's own method then draws around that point in
 * finer sketch units. Bricks takes any zone, so it can also cover other walls.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The one wall that faces the player: bricks, posters, the neon sign and the menu.</summary>
static class BackWall
{
    public const float NeonX = 16.9f;

    /// <summary>
    /// The wall begins where the room's floor ends: its bottom is the room's top edge.
    /// </summary>
    public static readonly Zone Face = FloorPlan.Room with { Bottom = FloorPlan.Room.Top, Top = 22.3f };

    // As the game starts, each is either wholly behind the top bar or wholly clear of it.
    static readonly (Poster Poster, float X)[] Hung =
    [
        (Poster.Internet, -29.7f), (Poster.Owl, -19.8f), (Poster.Tournament, -9.9f),
        (Poster.Snake, 2), (Poster.Tank, 5.4f), (Poster.Run, 8.8f),
    ];

    public static void Paint(Sketch s)
    {
        // All that follows is cut off at the wall's edges, so the lights and bricks may overrun
        // them.
        using var wall = s.Clip(Face.Area());
        Bricks(s, Face);
        s.Gradient(Face.Area(), Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0), Palette.Ink.Faded(0.1f));
        s.Solid((Face with { Top = Face.Bottom + 0.6f }).Area(), Palette.Wood.Darker(0.2f), depth: 0.5f);

        foreach (var (index, (poster, x)) in Hung.Index())
        {
            // The tilt repeats every three posters: -2, 0, then 2 degrees.
            using var nail = s.On(x, 19.85f, scale: 0.9f, degrees: index % 3 * 2 - 2);
            Posters.Paint(s, poster);
        }

        using (s.On(Face.Left, 17.9f))
            FairyLights(s, swags: 12);
        using (s.On(NeonX, 18))
            NeonSign(s);
        using (s.On(32, 19.8f))
            Menu(s);
        using (s.On(Scenery.MouseHole))
            s.Flat(Curve("M-17 0V-16A17 17 0 0 1 17 -16V0Z"), Palette.Ink);
    }

    public static void Bricks(Sketch s, Zone wall)
    {
        // The fixed seed gives the same tints on each painting. Each brick takes one number, so an
        // extra draw inside the loop would recolour the wall.
        var kiln = new Random(11);
        using var inside = s.Clip(wall.Area());
        // This darker fill is the mortar, seen through the gap that each brick's inset leaves.
        s.Fill(wall.Area(), Palette.Wall.Darker(0.2f));
        // The tiles start one unit early because odd rows move right by 0.95, half a brick.
        // Without the extra unit those rows would start with a gap.
        foreach (var (brick, _, row) in (wall with { Left = wall.Left - 1 }).Tiles(1.9f, 0.8f))
        {
            using var bond = s.On(row % 2 * 0.95f, 0);
            s.Fill(brick.Inset(0.045f).Area(4), Palette.Wall.Mix(Palette.Violet, kiln.Between(0, 0.13f)));
        }
    }

    static void FairyLights(Sketch s, int swags)
    {
        const float Span = 151;
        SKColor[] bulbs = [Palette.Amber, Palette.Cyan, Palette.Magenta];
        for (var swag = 0; swag < swags; swag++)
        {
            using var hook = s.At(swag * Span, 0);
            s.Stroke(Curve($"M0 0Q{Span / 2} 44 {Span} 0"), Palette.Ink, 3);
            foreach (var (index, bulb) in bulbs.Index())
            {
                var along = (index + 0.5f) / bulbs.Length;
                // The wire is a quadratic curve with its control point 44 down, so its depth is 2
                // * 44 * t * (1 - t), and the bulb hangs 7 below that. The first bulb, at a sixth
                // of the span, gets about 12.2 + 7 = 19.2.
                var sag = 88 * along * (1 - along) + 7;
                s.Light(along * Span, sag, 30, 30, bulb.Faded(0.4f));
                s.Fill(Oval(along * Span, sag, 5, 7), bulb.Lighter(0.5f));
            }
        }
    }

    static void NeonSign(Sketch s)
    {
        // The glow goes down first, so the board covers its middle and leaves a halo round the
        // edge.
        s.Light(0, 0, 380, 220, Palette.Magenta.Faded(0.4f));
        s.Solid(Rect(-232, -108, 464, 206, 30), Palette.Night.Darker(0.3f), depth: 0.5f);
        s.Neon(Rect(-218, -94, 436, 178, 22), Palette.Violet, 4);

        // The round letter's arc ends 0.1 from its start, because an arc that ends exactly where
        // it began is not drawn at all.
        var name = Curve("M-190 -66H-136M-163 -66V2" + "M-96 -66a25 34 0 1 0 .1 0" + "M-54 -66L-28 2L-2 -66" + "M20 -66V2" + "M48 -66V2M90 -66L50 -28M64 -40L92 2");
        var cafe = Curve("M-92 30a19 19 0 1 0 0 30" + "M-74 64L-57 26L-40 64M-67 52H-47" + "M-20 64V26H6M-20 45H0" + "M52 26H26V64H52M26 45H46");
        var cup = Curve("M122 4H176V30A27 27 0 0 1 122 30ZM176 12a14 14 0 1 1 -2 28M116 66H184");
        s.Neon(name, Palette.Magenta, 10);
        s.Neon(cafe, Palette.Cyan, 7);
        s.Neon(cup, Palette.Amber, 6);
        s.Neon(Curve("M139 -12q-10 -12 0 -24t0 -24M160 -12q-10 -12 0 -24t0 -24"), Palette.Paper, 3.5f);
    }

    static void Menu(Sketch s)
    {
        s.Solid(Rect(-122, -70, 244, 132, 8), Palette.Wood);
        s.Flat(Rect(-110, -58, 220, 108, 4), Palette.Teal.Darker(0.68f));
        s.Text("LANCHES", 0, -37, 27, Palette.Amber);
        // Rows are 22 apart, which puts the third at y 35. The slate ends at y 50, so a fourth
        // dish needs a taller board.
        foreach (var (row, dish) in ((string[])["Pipoca", "Batata", "Refri"]).Index())
        {
            s.Text(dish, -96, row * 22 - 9, 19, Palette.Paper, FontWeight.Bold, SKTextAlign.Left);
            s.Stroke(Line(-18, row * 22 - 4, 68, row * 22 - 4), Palette.Paper.Faded(0.3f), 2);
            s.Fill(Circle(86, row * 22 - 9, 7), Palette.Amber);
        }
    }
}
