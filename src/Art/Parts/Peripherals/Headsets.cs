/*
 * Paints seven headsets from a table of models with a single painter. Paint works from back to
 * front: shadow, cat ears, band, cups and then the optional microphone, so the cups cover the ends
 * of the band. Paired pieces are drawn once for the left and repeated through a mirror by
 * BothSides. Lamps drawn in the mirrored pass keep that transform, so both cups light up on the
 * mask.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The seven headsets, from foam pads on a wire to a studio pair.</summary>
static class Headsets
{
    enum Crown { Wire, Padded, CatEars, Suspended }

    sealed record Model(
        Crown Crown, float CupHeight, float CupRounding, SKColor Shell, SKColor Cushion, SKColor Accent, bool Microphone = true, bool Rgb = false);

    /// <summary>
    /// Position gives the file number, headset1 to headset7, so new models belong at the end.
    /// </summary>
    static readonly Model[] Models =
    [
        new(Crown.Wire, 54, 24, Trim.Graphite, Palette.Orange, Palette.Steel),
        new(Crown.Wire, 68, 20, Trim.Silver, Trim.Graphite, Palette.Teal),
        new(Crown.CatEars, 76, 24, Trim.Pink, Palette.White, Palette.Magenta, Microphone: false),
        new(Crown.Padded, 76, 24, Palette.Blue, Trim.Ivory, Palette.Cyan, Microphone: false),
        new(Crown.Padded, 84, 18, Trim.Black, Palette.Slate, Palette.Violet, Rgb: true),
        new(Crown.Padded, 84, 9, Trim.Graphite, Palette.Green.Darker(), Palette.Green),
        new(Crown.Suspended, 92, 13, Palette.Red, Trim.Black, Palette.Amber),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
            Lights.Register(studio, $"Game/Parts/HeadSet/headset{index + 1}", 192, 192, outline: 4.5f, (s, lights) => Paint(s, lights, model));
    }

    static void Paint(Sketch s, Lights lights, Model model)
    {
        s.Shadow(96, 182, 84, 9);
        // Ears come before the band so that it covers their lower edge.
        if (model.Crown == Crown.CatEars)
            BothSides(s, () => CatEar(s, model));
        Band(s, lights, model);
        BothSides(s, () => Cup(s, lights, model));
        if (!model.Microphone)
            return;

        s.Cable(Curve("M28 152C30 184 62 182 88 176"), model.Shell);
        // The capsule hides the end of the cable. Wire models take the cushion colour because
        // their accent already colours the band.
        s.Solid(Rect(82, 166, 27, 17, 8), model.Crown == Crown.Wire ? model.Cushion : model.Accent, depth: 0.5f);
    }

    static void BothSides(Sketch s, Action left)
    {
        left();
        // Mirrors about 96, the middle of the 192-wide picture. The action runs twice, so it must
        // only draw.
        using (s.Mirrored(96))
            left();
    }

    static void CatEar(Sketch s, Model model)
    {
        s.Solid(Polygon(34, 58, 34, 4, 80, 30).Rounded(8), model.Shell);
        s.Fill(Polygon(44, 44, 43, 20, 65, 32).Rounded(4), model.Accent);
    }

    static void Band(Sketch s, Lights lights, Model model)
    {
        var arch = Curve("M30 124C14 -6 178 -6 162 124");
        var crown = Curve("M52 56C74 30 118 30 140 56");
        switch (model.Crown)
        {
            case Crown.Wire:
                // The wire thickens with the cup: a height of 54 gives 9, and 68 about 11.3.
                s.Solid(arch.Thick(model.CupHeight / 6), model.Accent, depth: 0.4f);
                s.Solid(Curve("M64 35C82 24 110 24 128 35").Thick(15), model.Shell, depth: 0.5f);
                break;
            case Crown.Suspended:
                s.Solid(Curve("M28 120C6 -24 186 -24 164 120").Thick(11), Trim.Silver, depth: 0.4f);
                s.Solid(Curve("M36 70C62 28 130 28 156 70").Thick(17), model.Cushion, depth: 0.5f);
                s.Stroke(Curve("M62 47C82 36 110 36 130 47"), model.Accent, 3);
                break;
            // Covers both Padded and CatEars, whose bands are alike; a new crown without its own
            // case would also end up here.
            default:
                s.Solid(crown.Moved(0, 2).Thick(20), model.Cushion, depth: 0.5f);
                s.Solid(arch.Thick(18), model.Shell, depth: 0.5f);
                if (model.Rgb)
                    lights.Rgb(Curve("M42 56C66 17 126 17 150 56").Thick(5));
                break;
        }
    }

    static void Cup(Sketch s, Lights lights, Model model)
    {
        var (height, width) = (model.CupHeight, model.CupHeight * 0.42f);
        // The centre rises by half the height, so before the tilt cups of any size end at 176: a
        // 54-high cup is centred at 149, a 92-high one at 130.
        using var scope = s.At(42, 176 - height / 2, degrees: -9);
        s.Solid(Rect(-6, -height / 2, width * 0.9f, height, 14), model.Cushion, depth: 0.7f);
        // The shell is 5 shorter than the cushion at top and bottom and overlaps it by 10, so the
        // cushion shows as a rim on the inner side.
        s.Solid(Rect(4 - width, 5 - height / 2, width, height - 10, model.CupRounding), model.Shell, depth: 0.7f);

        // Sized as a share of the cup, so it stays within the shell for all heights in the table.
        var badge = Rect(-width * 0.58f, -height * 0.24f, width * 0.36f, height * 0.48f, model.CupRounding / 3);
        if (model.Rgb)
            lights.Rgb(badge);
        else
            lights.Led(badge, model.Accent);
    }
}
