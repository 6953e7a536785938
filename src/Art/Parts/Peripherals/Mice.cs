/*
 * Paints the mice as pictures of 128 by 128 with their lights. Register passes each model to Paint
 * through a callback, and the model's place in the table gives the picture its number. Paint
 * derives everything from one shell outline: the buttons are cut from it, and the seams and the
 * rubber flanks are clipped to it. The outline is inked after the clip has ended, then the wheel
 * and one mark on the back go on top.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The seven mice, seen from above with their buttons away from the chair.</summary>
static class Mice
{
    /// <summary>
    /// The shells are drawn straight onto the picture's grid around x 64, where the cable, the
    /// wheel and the marks also sit. A new shell has to keep to that middle.
    /// </summary>
    const string Brick = "M44 24H84Q94 24 95 38L97 92Q97 122 64 122Q31 122 31 92L33 38Q34 24 44 24Z";
    const string Egg = "M64 22C88 22 97 44 97 76S86 122 64 122S31 108 31 76S40 22 64 22Z";
    const string Pebble = "M64 20C84 20 93 34 93 54V90C93 110 82 122 64 122S35 110 35 90V54C35 34 44 20 64 20Z";
    const string Waisted = "M64 20C86 20 96 30 95 50C94 66 92 70 98 88C102 110 84 122 64 122S26 110 30 88C36 70 34 66 33 50C32 30 42 20 64 20Z";
    const string Angular = "M40 18L56 25H72L88 18L98 44L94 70L101 96L82 122H46L27 96L34 70L30 44Z";
    const string Winged = "M42 17L57 24H71L87 17L99 42L97 70L104 98L84 122H44L16 102L19 80L33 66L31 42Z";

    /// <param name="Grips">Rubber flanks with thumb buttons.</param>
    sealed record Model(
        string Shell, SKColor Body, SKColor Buttons, SKColor Accent, bool Wheel = true, bool Grips = false, bool Rgb = false, bool Honeycomb = false);

    static readonly Model[] Models =
    [
        new(Brick, Palette.OldPlastic, Palette.OldPlastic.Lighter(), Palette.Steel, Wheel: false),
        new(Egg, Trim.Graphite, Trim.Silver, Palette.Red),
        new(Pebble, Trim.Ivory, Trim.Ivory, Palette.Teal),
        new(Waisted, Trim.Pink, Trim.Pink.Lighter(0.45f), Palette.Magenta, Grips: true),
        new(Waisted, Trim.Black, Trim.Graphite, Palette.Cyan, Grips: true, Rgb: true),
        new(Angular, Palette.Red, Trim.Black, Palette.Amber, Grips: true, Honeycomb: true),
        new(Winged, Palette.Violet.Darker(0.3f), Trim.Silver, Palette.Magenta, Grips: true, Rgb: true, Honeycomb: true),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
            Lights.Register(studio, $"Game/Parts/Mouse/mouse{index + 1}", 128, 128, outline: 4.5f, (s, lights) => Paint(s, lights, model));
    }

    static void Paint(Sketch s, Lights lights, Model model)
    {
        // Only the honeycomb models have shells made of straight lines, so only they need their
        // corners rounded.
        var shell = Curve(model.Shell).Rounded(model.Honeycomb ? 7 : 0);
        var buttons = shell.Within(Curve("M0 0H128V56Q64 80 0 56Z"));
        // The cable starts at y 28, below the top edge of each shell at x 64 (20 to 25), so the
        // shell painted next hides its end.
        s.Cable(Curve("M64 28V16C64 0 84 14 102 7"), model.Body);
        s.Shaded(shell, model.Body, depth: 0.8f);
        s.Shaded(buttons, model.Buttons, depth: 0.6f);
        using (s.Clip(shell))
        {
            // This is the same curve that cuts the buttons. Its middle lies at (56 + 2 * 80 + 56)
            // / 4 = 68, which is where the line between the buttons stops.
            s.Stroke(Curve("M0 56Q64 80 128 56M64 16V68"), Palette.Ink, 2.6f);
            if (model.Grips)
                Flanks(s, lights, model);
        }

        s.Ink(shell);
        if (model.Wheel)
        {
            s.Fill(Rect(57, 32, 14, 25, 7), Palette.Ink);
            lights.Led(Rect(60, 35, 8, 19, 4), model.Accent);
        }

        // The order decides for models with both features: honeycomb wins over grips, so such a
        // mouse gets the mesh and no lit arrow.
        if (model.Honeycomb)
            s.Mesh(52, 80, 24, 28, 8, model.Rgb ? Palette.Cyan : Palette.Ink);
        else if (model.Grips)
            lights.Led(Polygon(53, 88, 64, 94, 75, 88, 64, 109), model.Accent);
        else
            lights.Led(Oval(64, 99, 9, 4.5f), model.Accent);
    }

    /// <summary>
    /// Must run inside the clip to the shell, because the rubber is filled out to the picture's
    /// left and right edges.
    /// </summary>
    static void Flanks(Sketch s, Lights lights, Model model)
    {
        // These curves are also the inner edges of the rubber below; change both together or the
        // seams leave the rubber's edge.
        const string Seams = "M32 62C44 78 38 104 52 122M96 62C84 78 90 104 76 122";
        s.Fill(Curve("M32 62C44 78 38 104 52 122H0V62ZM96 62C84 78 90 104 76 122H128V62Z"), model.Body.Darker(0.4f));
        if (model.Rgb)
            lights.Rgb(Curve(Seams).Thick(5));
        else
            s.Stroke(Curve(Seams), model.Accent, 3);
        // The thumb buttons sit on the left flank only, one above the other, and end at y 62 where
        // the rubber begins.
        s.Fill(Rect(33, 42, 6, 9, 2), model.Accent);
        s.Fill(Rect(33, 53, 6, 9, 2), model.Accent);
    }
}
