/*
 * Registers a small solid view and a flat 900 by 900 close-up for every livery. Structure
 * assembles the solid from blocks between two side boards, while CloseUp paints the same machine
 * from the front in layers, later ones covering earlier ones. Both reuse the livery's kick panel
 * and marquee: Shrunk scales them onto the blocks, and CloseUp only moves them. Lights.Register
 * runs CloseUp for the picture and again for its mask, so the painter must draw the same thing
 * both times.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The three arcade structures. Their screen and joysticks are separate parts.</summary>
static class Arcades
{
    /// <summary>
    /// Sets the blocks, the side board positions and the artwork scale together. DeckHoles and
    /// EmptyOpening use fixed coordinates chosen for 104 and would not follow a change.
    /// </summary>
    const float Width = 104;

    public static void Register(Studio studio)
    {
        foreach (var livery in ArcadeLivery.All)
        {
            // For model 3 this gives cabinet3, cabinet3E for the close-up and cabinet3Ecolor for
            // its mask.
            var path = $"Game/Parts/Cabinet/cabinet{livery.Model}";
            Solid.Register(studio, path, Viewpoint.Corner, () => Structure(livery));
            Lights.Register(studio, path + "E", 900, 900, outline: 8, (s, lights) => CloseUp(s, lights, livery));
        }
    }

    /// <summary>
    /// Heights stack from the floor: body to 84, deck 80 to 94, screen housing 94 to 182, sign 180
    /// to 214. The second side board is shifted by a further 8, the thickness of a board.
    /// </summary>
    static Solid[] Structure(ArcadeLivery livery) =>
    [
        SideBoard(livery, -Width / 2),
        new Block(Width, 84, 92, livery.Body) { At = new(0, 0, 24), Rounding = 2, Front = Shrunk(livery.KickPanel, top: 20) },
        new Block(Width, 14, 60, livery.Accent) { At = new(0, 80, 0), Rounding = 3, Top = DeckHoles },
        new Block(Width, 88, 78, Trim.Black) { At = new(0, 94, 38), Lean = 14, Rounding = 2, Front = EmptyOpening },
        new Block(Width, 34, 94, livery.Body) { At = new(0, 180, 22), Rounding = 2, Front = Shrunk(livery.Marquee, top: 3) },
        SideBoard(livery, Width / 2 + 8),
    ];

    static Cutout SideBoard(ArcadeLivery livery, float x)
    {
        // The floor is y 0 and up is negative. The outline reaches 118 deep and 218 high, just
        // beyond the blocks, which end at 116 and 214.
        var profile = Polygon(20, 0, 20, -70, -4, -80, -4, -98, 32, -106, 44, -172, 18, -180, 18, -218, 118, -218, 118, 0).Rounded(5);
        return Cutout.Sideways(profile, livery.Sides, new(x, 0, 0), 8) with
        {
            Face = (s, _) =>
            {
                s.Fill(Rect(-10, -220, 130, 220), Palette.Ink.Faded(0.15f));
                s.Stroke(Line(10, -14, 72, -70, 72, -220), livery.Body, 14);
                s.Stroke(Line(26, -4, 90, -62, 90, -220), livery.Accent, 11);
            },
        };
    }

    static PartPainter Shrunk(PartPainter artwork, float top) => (s, lights) =>
    {
        // The scale is 104 / 440, about 0.236, so the 240-high kick panel shrinks to about 57 and,
        // starting 20 down, fits the 84-high face.
        using var scope = s.At(0, top, Width / 440);
        artwork(s, lights);
    };

    static void DeckHoles(Sketch s, Lights lights)
    {
        foreach (var left in new[] { 12, 58 })
        {
            s.Fill(Circle(left + 6, 42, 7), Palette.Ink);
            s.Fill(Circle(left + 21, 42, 4.5f), Palette.Paper);
            s.Fill(Circle(left + 32, 42, 4.5f), Palette.Paper);
        }
    }

    static void EmptyOpening(Sketch s, Lights lights)
    {
        var opening = Rect(14, 16, 80, 60, 8);
        s.Flat(opening, Palette.Wall);
        s.Glare(opening);
    }

    static void CloseUp(Sketch s, Lights lights, ArcadeLivery livery)
    {
        s.Shadow(450, 880, 330, 20);
        s.Solid(Rect(215, 630, 470, 252, 6), livery.Body);
        using (s.At(230, 652))
            livery.KickPanel(s, lights);

        s.Solid(Rect(215, 140, 470, 390), Trim.Black);
        s.Mesh(262, 170, 80, 9, 9, Palette.Slate);
        s.Mesh(558, 170, 80, 9, 9, Palette.Slate);
        s.Stroke(Rect(240, 184, 420, 316, 14), livery.Accent, 5);
        ScreenBay(s);

        s.Solid(Rect(205, 10, 490, 148, 14), livery.Body);
        using (s.At(230, 24))
            livery.Marquee(s, lights);

        foreach (var left in new[] { 186, 684 })
        {
            s.Solid(Rect(left, 6, 30, 882, 12), livery.Sides);
            // Without neon the strip is only a darker shade of the board, so it hardly shows on
            // the part, yet it still glows on the mask.
            lights.Led(Rect(left + 11, 30, 8, 480, 4), livery.Neon ? Palette.Cyan : livery.Sides.Darker());
        }

        // Painted last because the deck spans 136 to 764 and lies across both side boards.
        ControlDeck(s, lights, livery);
    }

    /// <summary>The hollow that a screen covers, with its loose leads.</summary>
    static void ScreenBay(Sketch s)
    {
        var bay = Rect(252, 192, 396, 296, 8);
        s.Gradient(bay, Palette.Ink, Palette.Night);
        s.Fill(Rect(252, 250, 396, 14), Palette.Charcoal);
        s.Fill(Rect(252, 410, 396, 14), Palette.Charcoal);
        s.Stroke(Curve("M400 196C396 300 470 280 462 350"), Palette.Red.Darker(), 6);
        s.Stroke(Curve("M440 196C450 270 510 270 520 322"), Palette.Amber.Darker(), 6);
        // The two plugs are painted after the leads to cover their ends at 462, 350 and 520, 322.
        s.Flat(Rect(446, 346, 32, 24, 4), Palette.Blue);
        s.Flat(Rect(508, 318, 26, 22, 4), Palette.Steel);
        s.Ink(bay);
    }

    static void ControlDeck(Sketch s, Lights lights, ArcadeLivery livery)
    {
        var deck = Polygon(186, 520, 714, 520, 764, 628, 136, 628).Rounded(14);
        s.Solid(Rect(138, 606, 624, 56, 14), livery.Body.Darker(0.15f));
        s.Solid(deck, livery.Body.Lighter(0.18f));
        using (s.Clip(deck))
        {
            s.Fill(Polygon(414, 520, 486, 520, 496, 628, 404, 628), livery.Accent);
            s.Stroke(Line(150, 548, 750, 548), livery.Accent.Faded(0.5f), 6);
        }

        // The edge is inked after the clip closes, so the accent stripe and line cannot cover it.
        s.Ink(deck);
        s.Flat(Oval(450, 556, 18, 11), Palette.Paper);
        s.Flat(Oval(450, 592, 20, 12), Palette.Paper);
        lights.Led(Rect(170, 641, 560, 7, 3), livery.Accent);
    }
}
