/*
 * Draws each cooler whole for the shop, and again as separate layers for the mounted one. Whole
 * simply runs Heatsink, Blades and Crown in that order, and Register also gives each of them a
 * picture of its own at the same size, so the layers line up when stacked. The lamp layer and all
 * fan parts take their size from FanRadius.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>
/// Three processor coolers from above. A mounted one is three pictures, so that its blades can turn
/// between the heatsink and the hub.
/// </summary>
static class ProcessorCoolers
{
    sealed record Cooler(SKColor Metal, SKColor Blades, SKColor Sticker, int BladeCount, bool Round, bool Lit = false);

    static readonly Cooler[] Models =
    [
        new(Aluminium, Palette.Slate, Palette.Blue, BladeCount: 5, Round: false),
        new(Copper, Palette.Cyan, Palette.Paper, BladeCount: 7, Round: true),
        new(Palette.Slate, Palette.Paper, Palette.Magenta, BladeCount: 9, Round: true, Lit: true),
    ];

    /// <summary>
    /// The well, blades, hub and light ring follow this radius, but the heatsink bodies and the
    /// square fan frame have fixed sizes and must be checked by hand when it changes.
    /// </summary>
    const float FanRadius = 88;

    public static void Register(Studio studio)
    {
        foreach (var (index, cooler) in Models.Index())
        {
            var path = $"Game/Parts/ProcessorCooler/processorcooler{index + 1}";
            studio.Centred(path, BoardPlan.CoolerSize, s => Whole(s, cooler));
            studio.Centred(path + "L", BoardPlan.CoolerSize, s => Heatsink(s, cooler));
            studio.Centred(path + "anim", BoardPlan.CoolerSize, s => Blades(s, cooler));
            studio.Centred(path + "LE2", BoardPlan.CoolerSize, s => Crown(s, cooler));
            // The lamp is centred on radius 94, like the LightRing in Crown, but is a wider band.
            studio.Centred(path + "Lcolor", BoardPlan.CoolerSize, s => s.Lamp(Fans.Ring(FanRadius + 6, 20), halo: 12));
        }
    }

    static void Whole(Sketch s, Cooler cooler)
    {
        Heatsink(s, cooler);
        Blades(s, cooler);
        Crown(s, cooler);
    }

    static void Heatsink(Sketch s, Cooler cooler)
    {
        // The legs run out from the centre and are painted first, so the heatsink hides where they
        // meet.
        foreach (var foot in Corners(BoardPlan.CoolerClipReach, BoardPlan.CoolerClipReach))
        {
            s.Solid(Line(0, 0, foot.X, foot.Y).Thick(46), Palette.Charcoal, depth: 0.5f);
            s.ScrewHole(foot.X, foot.Y, 14, Palette.Slate);
        }

        // One pipe arch is repeated on four sides. Its ends at 100 vanish under the round body of
        // radius 122 painted next, leaving only the outer bend in sight.
        if (cooler.Lit)
            s.Around(4, () => s.Solid(Curve("M-34 -100V-118Q-34 -130 -20 -130H20Q34 -130 34 -118V-100").Thick(16), Copper, depth: 0.4f));

        if (cooler.Round)
        {
            s.Solid(Circle(0, 0, 122), cooler.Metal, depth: 0.7f);
            // Forty strokes stand 9 degrees apart and run from radius 98 to about 119, inside the
            // rim. The fan frame, also of radius 98, meets their inner ends.
            s.Around(40, () => s.Stroke(Line(0, 98, 5, 119), cooler.Metal.Darker(0.55f), 4.5f));
        }
        else
        {
            s.Heatsink(0, 0, 244, 168, cooler.Metal, pitch: 13);
        }

        s.Solid(cooler.Round ? Circle(0, 0, FanRadius + 10) : Box(0, 0, 192, 192, 30), Palette.Charcoal, depth: 0.6f);
        s.FanWell(FanRadius);
    }

    /// <summary>
    /// The blades stop 4 units short of the well's edge, which leaves a gap for them to turn in.
    /// </summary>
    static void Blades(Sketch s, Cooler cooler) => s.Blades(FanRadius - 4, cooler.Blades, cooler.BladeCount);

    static void Crown(Sketch s, Cooler cooler)
    {
        s.FanHub(FanRadius, cooler.Sticker);
        if (cooler.Lit)
            s.LightRing(FanRadius + 6, 15);
    }
}
