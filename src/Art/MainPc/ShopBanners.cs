/*
 * Registers four banners of one size: the house advert as number 0 and one offer for each entry in
 * the pack table. An offer is laid out by one method from the pack's data, in three groups, each
 * with a caption below. Both kinds start from the same backdrop, and the goods are other
 * registered pictures drawn by path, so those paths must stay valid.
 */
namespace TovikCafe.Art.MainPc;

/// <summary>The start page's banner: one for each level pack, and the shop's own when no pack is on offer.</summary>
static class ShopBanners
{
    /// <summary>
    /// The picture and its card both use this size; the card leaves a margin of 3 on each side.
    /// </summary>
    const float Width = 1320;
    const float Height = 260;

    /// <summary>The left of a pack's banner is kept clear for its title and its price.</summary>
    sealed record Pack(SKColor Colour, int Cabinet, string Coins, string Extra, string ExtraPicture);

    /// <summary>
    /// Position decides the file name: the first entry becomes banner 1, since 0 is the house
    /// advert. Reordering the entries changes which pack a number shows.
    /// </summary>
    static readonly Pack[] Packs =
    [
        new(Palette.Teal, 1, "25.000", "LANCHES", "Game/Shop/food"),
        new(Palette.Blue, 4, "50.000", "3 CRIPTOS", "Game/Background/cripto"),
        new(Palette.Violet, 7, "100.000", "400.000 XP", "Game/Ui/xp"),
    ];

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Background/shopBanner0", Width, Height, HouseAdvert);
        // Each pass has its own pack variable, so the painting function keeps the right pack even
        // if it runs after the loop.
        foreach (var (index, pack) in Packs.Index())
            studio.Picture($"Game/Background/shopBanner{index + 1}", Width, Height, s => Offer(s, pack));
    }

    static void HouseAdvert(Sketch s)
    {
        Backdrop(s, Palette.Orange.Darker(0.1f));
        s.Text("TUDO PARA A SUA", 60, 90, 46, Palette.White, align: SKTextAlign.Left);
        s.Text("LAN HOUSE", 60, 164, 88, Palette.Amber.Lighter(), align: SKTextAlign.Left);
        s.Picture("Game/Parts/HeadSet/headset3", 680, 94, 146, 146);
        s.Picture("Game/Parts/Screen/screen8", 830, 6, 236, 236);
        // Laid over the screen in exactly the same square, so the two must be moved and resized
        // together.
        s.Picture("Game/Parts/Screen/screen8color", 830, 6, 236, 236);
        s.Picture("Game/Parts/Cabinet/cabinet7", 1060, 22, 220, 220);
    }

    static void Offer(Sketch s, Pack pack)
    {
        Backdrop(s, pack.Colour);
        // The third cabinet is painted last and 18 lower, so it stands in front. The group spans
        // 596 to 876, whose middle, 736, sits over the caption at 735.
        foreach (var (left, top) in new[] { (596, 26), (726, 26), (660, 44) })
            s.Picture($"Game/Parts/Cabinet/cabinet{pack.Cabinet}", left, top, 150, 150);
        Caption(s, "3 PCs", 735);

        // Four coins span 902 to 1068, centred on 985 like their caption.
        foreach (var (left, top) in new[] { (945, 50), (902, 106), (986, 106), (944, 112) })
            s.Picture("Game/Ui/coin", left, top, 82, 82);
        Caption(s, pack.Coins, 985);

        s.Picture(pack.ExtraPicture, 1122, 44, 146, 146);
        Caption(s, pack.Extra, 1195);
    }

    static void Backdrop(Sketch s, SKColor colour)
    {
        var card = Rect(3, 3, Width - 6, Height - 6, 24);
        s.Gradient(card, colour.Darker(0.15f), colour.Darker(0.45f));
        // The rays reach 900 from their centre, far beyond the card, so they are clipped. The
        // outline follows outside the clip to keep its full width.
        using (s.Clip(card))
        {
            s.Fill(Star(980, 150, 900, 90, points: 18), Palette.White.Faded(0.07f));
            s.Light(980, 130, 460, 220, colour.Lighter(0.4f).Faded(0.6f));
        }

        s.Ink(card);
    }

    static void Caption(Sketch s, string text, float x)
    {
        var letters = Lettering(text, x, 220, 32);
        // Ink first: the white fill then covers the inner half of the stroke and leaves about 4.5
        // around the letters.
        s.Stroke(letters, Palette.Ink, 9);
        s.Fill(letters, Palette.White);
    }
}
