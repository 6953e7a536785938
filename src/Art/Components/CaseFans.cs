/*
 * Files five pictures for each kit in Models: a shop tile of four fans, the fan edge-on, its
 * close-up, and a white light mask for each of the two mounted views. The list index plus one is
 * the number in the path, so the order of Models decides which kit a path shows. The shop tile and
 * the close-up share Face, which works in close-up units from the fan's centre.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Five kits of four case fans.</summary>
static class CaseFans
{
    sealed record Kit(SKColor Frame, SKColor Blades, SKColor Sticker, int BladeCount, bool Padded = false, bool Lit = false);

    static readonly Kit[] Models =
    [
        new(Palette.Slate, Palette.Steel, Palette.Paper, BladeCount: 5),
        new(Palette.Charcoal, Palette.Blue, Palette.Cyan, BladeCount: 7),
        new(Palette.Charcoal, Palette.Red, Palette.Amber, BladeCount: 9, Padded: true),
        new(Palette.Paper, Palette.Teal, Palette.Paper, BladeCount: 9, Padded: true),
        new(Resin, Aluminium, Palette.Violet, BladeCount: 11, Lit: true),
    ];

    const float FanRadius = 262;
    const float EdgeWidth = 42;
    const float EdgeHeight = 198;

    public static void Register(Studio studio)
    {
        foreach (var (index, kit) in Models.Index())
        {
            var path = $"Game/Parts/Cooler/cooler{index + 1}";
            studio.Centred(path, ShopGrid, s => AllFour(s, kit), outline: 4.5f);
            studio.Centred(path + "L", CasePlan.RearFanSize, s => s.FanEdge(EdgeWidth, EdgeHeight, kit.Frame, kit.Blades), outline: 5);
            studio.Centred(path + "Lcolor", CasePlan.RearFanSize, s => s.Lamp(Fans.FanEdgeWindow(EdgeWidth, EdgeHeight), halo: 4));
            studio.Centred(path + "LE", CasePlan.FanCloseUpSize, s => Face(s, kit), outline: 11);
            studio.Centred(path + "LEcolor", CasePlan.FanCloseUpSize, s => s.Lamp(Fans.Ring(FanRadius - 30, 80), halo: 22));
        }
    }

    static void AllFour(Sketch s, Kit kit)
    {
        // At 0.205 the 580-unit frame shrinks to about 119, so fans centred 62 from the middle
        // leave about 5 between them and stay inside the 256 tile.
        foreach (var corner in Corners(62, 62))
            s.Inset(corner.X, corner.Y, 0.205f, () => Face(s, kit));
    }

    static void Face(Sketch s, Kit kit)
    {
        s.Solid(Box(0, 0, 580, 580, 64), kit.Frame);
        // CasePlan.FanScrews uses the same reach, so holes and screws meet. A hole's centre is
        // about 334 from the middle along the diagonal, so even with its radius of 26 it clears
        // the fan's 262.
        foreach (var corner in Corners(CasePlan.FanScrewReach, CasePlan.FanScrewReach))
        {
            if (kit.Padded)
                s.Fill(Box(corner.X, corner.Y, 88, 88, 40), kit.Blades);
            s.ScrewHole(corner.X, corner.Y, 26, Palette.Steel);
        }

        s.Fan(0, 0, FanRadius, kit.Blades, kit.Sticker, kit.BladeCount);
        if (kit.Lit)
            s.LightRing(FanRadius - 8, 44);
    }
}
