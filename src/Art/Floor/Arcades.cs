/*
 * Draws the cabinets in a slanted view built from one outline, the near side panel. Each front
 * face is an edge of that panel swept along Across, and Face fills it, runs its decoration on a
 * slanted 100 by 100 grid and inks its border. Cabinet paints the faces first and SidePanel last.
 * LitScreen draws only the glowing screen, on the same edge and grid as the dark one, so it can be
 * laid over any cabinet.
 */
namespace TovikCafe.Art.Floor;

/// <summary>The arcade cabinets on the floor. They face left; those that face right are shown mirrored.</summary>
static class Arcades
{
    const float Width = 140;
    const float Height = 224;

    // The near side panel, from the top of the back round the front to the floor.
    static readonly SKPoint Back = new(134, 44);
    /// <summary>
    /// These points serve both the side panel's outline and the edges of the faces, so moving one
    /// keeps the two joined. SidePanel needs them in this order.
    /// </summary>
    static readonly SKPoint MarqueeTop = new(82, 40);
    static readonly SKPoint MarqueeBottom = new(78, 66);
    static readonly SKPoint ScreenTop = new(88, 70);
    static readonly SKPoint ScreenBottom = new(83, 130);
    static readonly SKPoint DeckEdge = new(57, 146);
    static readonly SKPoint DeckLip = new(57, 159);
    static readonly SKPoint Waist = new(74, 168);
    static readonly SKPoint Toe = new(74, 216);
    /// <summary>
    /// The step from the near side of the cabinet to the far side: 52 left and 30 up.
    /// </summary>
    static readonly SKPoint Across = new(-52, -30);

    static readonly (SKColor Body, SKColor Trim)[] Liveries =
    [
        (Palette.Red, Palette.Amber),
        (Palette.Blue, Palette.Cyan),
        (Palette.Amber, Palette.Magenta),
        (Palette.Teal, Palette.Paper),
        (Palette.Magenta, Palette.Cyan),
        (Palette.Orange, Palette.Violet),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, (body, trim)) in Liveries.Index())
            studio.Furniture($"Game/Floor/arcade{index}", Width, Height, s => Cabinet(s, body, trim));
        // Its size must stay that of the cabinets, or the lit glass no longer covers the dark
        // glass.
        studio.Furniture("Game/Parts/Screen/lightScreenFlip", Width, Height, LitScreen);
        studio.Furniture("Game/Background/fliperamaUser", 256, 256, s =>
        {
            using var centred = s.At(49, 2, 1.12f);
            Cabinet(s, Palette.Red, Palette.Amber);
            LitScreen(s);
            // The joysticks are placed in cabinet coordinates, not on a face's grid, so they stand
            // upright on the slanted deck.
            foreach (var (x, y) in ((float, float)[])[(34, 118), (60, 133)])
            {
                s.Stroke(Line(x, y, x, y - 12), Palette.Ink, 4);
                s.Flat(Circle(x, y - 15, 6), Palette.Red);
            }
        });
    }

    static void Cabinet(Sketch s, SKColor body, SKColor trim)
    {
        s.Fill(Polygon(10, 188, 70, 223, 139, 223, 139, 200, 80, 170).Rounded(8), Palette.Ink.Faded(0.4f));
        Face(s, Waist, Toe, body.Darker(0.4f), () =>
        {
            s.Fill(Rect(26, 18, 48, 64, 6), Palette.Charcoal);
            s.Fill(Rect(34, 32, 12, 22, 2).Plus(Rect(54, 32, 12, 22, 2)), Palette.Amber);
        });
        Face(s, ScreenTop, ScreenBottom, Palette.Charcoal, () =>
        {
            s.Fill(Glass, Palette.Ink);
            s.Stroke(Line(70, 26, 40, 60), Palette.White.Faded(0.16f), 9);
        });
        Face(s, DeckEdge, DeckLip, body.Darker(0.2f));
        // The trim fills the grid from 78 to 100, which is the strip next to the deck's front
        // edge.
        Face(s, ScreenBottom, DeckEdge, Palette.Slate.Lighter(0.2f), () => s.Fill(Rect(0, 78, 100, 22), trim));
        Face(s, Back, MarqueeTop, body.Lighter(0.25f));
        Face(s, MarqueeTop, MarqueeBottom, trim.Lighter(0.35f), () =>
        {
            foreach (var x in (float[])[22, 50, 78])
                s.Fill(Polygon(x - 11, 50, x, 18, x + 11, 50, x, 82), body.Darker(0.1f));
        });
        SidePanel(s, body, trim);
    }

    static void SidePanel(Sketch s, SKColor body, SKColor trim)
    {
        // The last corner is computed, straight below Back at the height of Toe, so the panel
        // closes with an upright back and a level foot.
        var side = Outline(Back, MarqueeTop, MarqueeBottom, ScreenTop, ScreenBottom, DeckEdge, DeckLip, Waist, Toe, new(Back.X, Toe.Y));
        s.Shaded(side, body, depth: 0.7f);
        // The stripes run past the panel's edges on purpose and the clip trims them. The outline
        // is inked after it, over the cut ends.
        using (s.Clip(side))
        {
            s.Stroke(Line(50, 214, 140, 150), trim, 11);
            s.Stroke(Line(50, 230, 140, 166), body.Darker(0.4f), 7);
        }

        s.Flat(Polygon(114, 66, 98, 102, 109, 102, 104, 130, 124, 92, 113, 92), trim);
        s.Ink(side);
    }

    /// <summary>
    /// Measured on the face's grid, not in picture units; the dark and the lit screen share it.
    /// </summary>
    static SKPath Glass => Rect(9, 12, 82, 78, 9);

    static void LitScreen(Sketch s)
    {
        using var face = OnFace(s, ScreenTop, ScreenBottom);
        s.Gradient(Glass, Palette.Cyan.Lighter(0.5f), Palette.Cyan, Palette.Blue);
        s.Fill(Rect(9, 74, 82, 16, 6), Palette.Green);
        s.Fill(Rect(24, 52, 16, 22, 4), Palette.Red);
        s.Fill(Rect(52, 44, 28, 9, 2), Palette.Paper);
        s.Fill(Circle(66, 29, 7), Palette.Amber);
    }

    /// <summary>The face that runs across the cabinet from this edge of the side panel.</summary>
    static void Face(Sketch s, SKPoint from, SKPoint to, SKColor colour, Action? decorate = null)
    {
        var face = Outline(from, from + Across, to + Across, to);
        s.Fill(face, colour);
        // The slant ends before the border is inked, so the line keeps an even width, and it
        // covers the edges of the decoration.
        using (OnFace(s, from, to))
            decorate?.Invoke();
        s.Ink(face);
    }

    /// <summary>Lays a grid of 100 by 100 on a face.</summary>
    static Sketch.Scope OnFace(Sketch s, SKPoint from, SKPoint to)
    {
        // The caller must dispose this scope, or whatever is drawn next stays slanted.
        var scope = s.At(from.X, from.Y);
        var down = to - from;
        // Grid x follows Across and grid y follows the panel's edge. For the screen, down is (-5,
        // 60), so grid (0, 100) lands on ScreenBottom at (83, 130), and grid (100, 0) on the far
        // top corner at (36, 40).
        s.Canvas.Concat(new SKMatrix(Across.X / 100, down.X / 100, 0, Across.Y / 100, down.Y / 100, 0, 0, 0, 1));
        return scope;
    }

    static SKPath Outline(params SKPoint[] corners) => Polygon([.. corners.SelectMany(corner => new[] { corner.X, corner.Y })]);
}
