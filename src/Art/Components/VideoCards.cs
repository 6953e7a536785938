/*
 * Draws each video card loose, mounted on the board, and as a layer of lights. Register first
 * fills in the length from BoardPlan, since everything else is placed by it. Loose and Mounted
 * both call Body, which paints the laminate and then chooses Shrouded or Bare by whether the card
 * has a shroud. Shrouded and Lights both ask FanPlaces for the fans, so the glowing rings fall on
 * the fans they belong to.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Six video cards, each longer and better cooled than the last.</summary>
static class VideoCards
{
    /// <summary>A card without a shroud shows its chips; one without fans has a bare heatsink.</summary>
    sealed record Card(SKColor Laminate, SKColor? Shroud, SKColor Accent, int Fans, string Memory, bool Lit = false, float Length = 0);

    /// <summary>
    /// Length stays at 0 in these rows, so a card must pass through Register's copy before it is
    /// drawn. The row's position sets both the picture's number and the length it asks for.
    /// </summary>
    static readonly Card[] Models =
    [
        new(BoardGreen, null, Aluminium, Fans: 0, "64MB"),
        new(BoardRed, null, Copper, Fans: 1, "128MB"),
        new(BoardBlue, Palette.Steel, Palette.Cyan, Fans: 1, "256MB"),
        new(BoardBlack, Palette.Red, Palette.Slate, Fans: 2, "512MB"),
        new(BoardBlack, Palette.Paper, Palette.Green, Fans: 2, "1GB"),
        new(BoardBlack, Palette.Charcoal, Palette.Violet, Fans: 3, "2GB", Lit: true),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
        {
            var card = model with { Length = BoardPlan.VideoCardLength(index + 1) };
            var path = $"Game/Parts/VideoCard/videocard{index + 1}";
            // A longer card is drawn smaller so that it fits the shop picture: a length of 413
            // would give a scale of 274 / 548, or 0.5.
            studio.Centred(path, ShopGrid, s => s.Inset(0, 0, 274 / (card.Length + 135), () => Loose(s, card), degrees: -30), outline: 4.5f);
            studio.Centred(path + "L", BoardPlan.VideoCardSize, s => Mounted(s, card));
            studio.Centred(path + "Lcolor", BoardPlan.VideoCardSize, s => Lights(s, card));
        }
    }

    static void Loose(Sketch s, Card card)
    {
        // From here x 0 is the card's left end, as Body expects, and the whole card is roughly
        // centred.
        using var scope = s.At(-card.Length / 2 + 14, -14);
        // The edge connector goes down before the body, whose lower edge at y 110 covers its top
        // 10 units.
        s.Solid(Rect(50, 100, 220, 42, 4), card.Laminate, depth: 0);
        s.Contacts(64, 258, 126, 22, pitch: 14);
        s.Solid(Rect(-36, -30, 34, 90, 6), Palette.Blue, depth: 0.5f);
        Body(s, card);
        s.Solid(Line(-34, -112, 0, -112, 0, 142).Thick(18), Palette.Steel, depth: 0.4f);
    }

    static void Mounted(Sketch s, Card card)
    {
        // The screw's offset from the card's own position on the board. Its Y is negated below
        // because a sketch counts downwards.
        var screw = BoardPlan.VideoCardScrew - BoardPlan.VideoCard;
        // Only the card is shifted; the bracket and screw after this block are measured from the
        // picture's centre.
        using (s.At(BoardPlan.VideoCardBracket, 10))
        {
            s.Cast(Rect(0, -100, card.Length, 210, 12), 16);
            Body(s, card);
        }

        s.Solid(Rect(BoardPlan.VideoCardBracket - 12, -104, 22, 236, 6).Plus(Rect(screw.X - 32, -screw.Y - 32, 90, 64, 14)), Palette.Steel, depth: 0.6f);
        s.ScrewHole(screw.X, -screw.Y, 20, Aluminium);
    }

    static void Lights(Sketch s, Card card)
    {
        // This must match the shift in Mounted, or the lights slide off the card.
        using var scope = s.At(BoardPlan.VideoCardBracket, 10);
        s.Lamp(Box(card.Length / 2, -84, card.Length * 0.3f, 8, 4));
        // The filter ignores the place itself: a lit card keeps all its rings and any other card
        // gets none.
        foreach (var x in FanPlaces(card).Where(_ => card.Lit))
        {
            using (s.At(x, 16))
                s.Lamp(Fans.Ring(78, 14), halo: 10);
        }
    }

    static void Body(Sketch s, Card card)
    {
        s.Solid(Rect(0, -100, card.Length, 210, 12), card.Laminate, depth: 0.6f);
        if (card.Shroud is { } shroud)
            Shrouded(s, card, shroud);
        else
            Bare(s, card);
    }

    static void Bare(Sketch s, Card card)
    {
        foreach (var y in Spread(-30, 70, 3))
        {
            s.Chip(card.Length - 50, y, 46, 34);
            s.Capacitor(42, y, 15, Palette.Charcoal);
        }

        var x = card.Length / 2 - 12;
        // A card without a fan gets a narrower heatsink, 140 wide instead of 180.
        s.Heatsink(x, 22, card.Fans == 0 ? 140 : 180, 146, card.Accent, pitch: 17);
        if (card.Fans > 0)
            s.Fan(x, 22, 62, Palette.Steel, Palette.Amber);
        s.Text(card.Memory, x, -74, 38, Palette.Paper);
    }

    static void Shrouded(Sketch s, Card card, SKColor shroud)
    {
        var end = card.Length;
        s.Solid(Polygon(22, -104, end - 40, -104, end, -64, end, 76, end - 34, 106, 22, 106).Rounded(12), shroud);
        // A single fan sits near the right end, which leaves room for a heatsink to show on the
        // left.
        if (card.Fans == 1)
            s.Heatsink(116, 18, 140, 130, card.Accent, pitch: 20);

        foreach (var x in FanPlaces(card))
        {
            using var scope = s.At(x, 16);
            s.Fan(0, 0, 76, card.Lit ? Palette.Steel : card.Accent, card.Lit ? card.Accent : Palette.Paper, count: 9);
            if (card.Lit)
                s.LightRing(78, 12);
        }

        s.Flat(Box(end / 2, -84, 150, 38, 8), Resin);
        s.Text(card.Memory, end / 2, -84, 32, Palette.Paper);
    }

    /// <summary>
    /// For several fans, the length is cut into twice as many steps and the odd ones are the fans'
    /// centres. With two fans and a length of 416 the steps are 0, 100, 200, 300 and 400, so the
    /// fans stand at 118 and 318 after the shift of 18. With no fans only step 0 exists, and the
    /// filter drops it.
    /// </summary>
    static IEnumerable<float> FanPlaces(Card card) => card.Fans == 1
        ? [card.Length - 108]
        : Spread(0, card.Length - 16, card.Fans * 2 + 1).Where((_, step) => step % 2 == 1).Select(x => x + 18);
}
