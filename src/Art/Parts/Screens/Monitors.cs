/*
 * Builds the screens as small solid models and as flat close-ups for an arcade cabinet. Register
 * files both kinds twice, once for normal running and once for booting. A model is the list from
 * Stand followed by the one from Casing, ordered from back to front because the pieces are painted
 * in turn. Glass gives the opening, DarkGlass paints it unlit, and ScreenPictures fills it within
 * lights.WhenOn. Sizes are in model units, with y up from the desk and z growing away from the
 * viewer.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The eight screens, from a beige tube to a curved panel.</summary>
static class Monitors
{
    enum Build { Tube, Panel, Curved }

    enum Foot { Swivel, Slab, Disc, Legs, Plate, Fork, Crescent }

    /// <param name="Chin">The height of the casing under the glass.</param>
    /// <param name="Lift">How high the casing is held above the desk.</param>
    sealed record Model(Build Build, float Width, float Height, float Bezel, float Chin, float Lift,
        Foot Foot, SKColor Casing, SKColor Accent, bool Speakers = false);

    static readonly Model[] Models =
    [
        new(Build.Tube, 176, 160, 17, 32, 20, Foot.Swivel, Palette.OldPlastic, Palette.Green),
        new(Build.Tube, 208, 184, 16, 36, 20, Foot.Swivel, Palette.Slate, Palette.Amber, Speakers: true),
        new(Build.Panel, 184, 140, 15, 27, 38, Foot.Slab, Trim.Silver, Palette.Blue),
        new(Build.Panel, 206, 146, 12, 23, 44, Foot.Disc, Trim.Graphite, Palette.Cyan),
        new(Build.Panel, 226, 160, 11, 29, 38, Foot.Legs, Trim.Ivory, Palette.Teal, Speakers: true),
        new(Build.Panel, 226, 144, 6, 17, 58, Foot.Plate, Palette.Steel, Palette.White),
        new(Build.Panel, 238, 152, 6, 18, 58, Foot.Fork, Trim.Black, Palette.Red),
        new(Build.Curved, 244, 164, 6, 16, 50, Foot.Crescent, Trim.Black, Palette.Violet),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
        {
            // One screen yields eight pictures: screen1, screen1T and screen1LEX from the solid,
            // screen1flip for the arcade, and the same four with boot after the number.
            var path = $"Game/Parts/Screen/screen{index + 1}";
            var front = model.Build == Build.Tube ? Viewpoint.Low : Viewpoint.Facing;
            // The stand has to come first: later pieces paint over earlier ones, and the shadow on
            // the desk is taken from the first piece alone.
            Solid.Register(studio, path, front, () => [.. Stand(model), .. Casing(model, index)]);
            Lights.Register(studio, path + "flip", 400, 300, outline: 6, (s, lights) => InArcade(s, lights, model));

            // While the machine tests itself, its glass shows lines of text instead of a desktop or a game.
            Solid.Register(studio, path + "boot", front, () => [.. Stand(model), .. Casing(model, index, booting: true)]);
            Lights.Register(studio, path + "bootflip", 400, 300, outline: 6, (s, lights) => InArcade(s, lights, model, booting: true));
        }
    }

    /// <summary>
    /// Returns the pieces between desk and casing, with the part that lies on the desk first.
    /// </summary>
    static Solid[] Stand(Model model)
    {
        var (colour, accent) = (model.Casing, model.Accent);
        // The neck starts at 5, inside most bases, and ends at Lift + 35. The casing's lower edge
        // is at Lift, so the top 35 vanish behind it and no gap can open.
        Block Neck(float width, SKColor tone) => new(width, model.Lift + 30, 10, tone) { At = new(0, 5, 16), Rounding = 3 };
        // The shape is drawn as seen from above, so a positive y in it comes towards the viewer
        // from z 16.
        Cutout Base(SKPath shape, SKColor tone, float thickness = 7) => Cutout.Lying(shape, tone, new(0, 0, 16), thickness);
        // The foot's front end stands a tenth further out than its back end, 79.2 against 72, so
        // the legs splay.
        Cutout Leg(float x) => Base(Line(x, -34, x * 1.1f, 34).Thick(16), accent);
        Block Post(float x) => Neck(13, colour) with { At = new(x, 5, 14) };

        // The crescent is the default arm, so a new Foot without an arm of its own would get the
        // crescent too.
        return model.Foot switch
        {
            Foot.Swivel =>
            [
                Cutout.Lying(Rect(-model.Width * 0.34f, -100, model.Width * 0.68f, 100, 22), colour, new(0, 0, 0), 9),
                new Block(64, 18, 50, colour.Darker()) { At = new(0, 9, 18) },
            ],
            Foot.Slab => [Base(Rect(-52, -34, 104, 72, 10), colour, 11), Neck(44, colour.Darker())],
            Foot.Disc => [Base(Oval(0, 0, 58, 44), colour), Neck(26, colour.Darker())],
            Foot.Legs => [Leg(-72), Post(-72), Leg(72), Post(72)],
            Foot.Plate => [Base(Polygon(-34, -24, 34, -24, 54, 44, -54, 44).Rounded(8), Trim.Silver, 5), Neck(36, Trim.Silver)],
            Foot.Fork => [Base(Curve("M-66 46L0 -6L76 46M0 -6V-36").Thick(19), accent), Neck(22, Trim.Graphite)],
            _ => [Base(Curve("M-84 48Q0 -62 96 48").Thick(20), Trim.Silver), Neck(28, accent)],
        };
    }

    /// <summary>
    /// Returns the casing from back to front. The wallpaper is the model's index, which
    /// ScreenPictures wraps to the number of wallpapers it has.
    /// </summary>
    static Solid[] Casing(Model model, int wallpaper, bool booting = false)
    {
        // Serves both the flat block and the bowed cutout, because each hands its painter units
        // that start at the face's top left corner with y down.
        void Front(Sketch s, Lights lights)
        {
            var glass = Glass(model);
            // The stroke is centred on the glass's edge, so it must come before the glass, which
            // then covers its inner half and leaves a surround of 5.5.
            if (model.Build == Build.Tube)
                s.Stroke(glass, model.Casing.Darker(0.35f), 11);
            DarkGlass(s, glass);
            lights.WhenOn(lit =>
            {
                if (booting)
                    ScreenPictures.Console(lit, glass);
                else
                    ScreenPictures.Desktop(lit, glass, wallpaper);
            });
            Controls(s, model);
        }

        var face = new Block(model.Width, model.Height, 12, model.Casing) { At = new(0, model.Lift, 0), Rounding = model.Bezel * 0.7f, Front = Front };
        // The bulge starts at z 12, exactly where the face of depth 12 ends.
        var electronics =
            new Block(model.Width * 0.6f, model.Height * 0.62f, 20, model.Casing.Darker(0.12f)) { At = new(0, model.Lift + 22, 12), Taper = 0.8f };
        // The tube's face is made 30 deep and so overlaps the tube, which starts at z 28. The
        // bowed sheet hangs from its top left corner, hence the origin at half the width and the
        // full height.
        return model.Build switch
        {
            Build.Tube => [Tube(model), face with { Depth = 30 }],
            Build.Panel => [electronics, face],
            _ => [electronics, Cutout.Upright(Bowed(model, 0, 0), model.Casing, new(-model.Width / 2, model.Lift + model.Height, 0), 10) with { Face = Front }],
        };
    }

    /// <summary>
    /// The cone behind a tube's face is 7 narrower on each side and tapers to 0.72 of its size. The
    /// top vents keep 20 free at both ends: 20 + (Width - 54) + 20 is the block's own width, Width
    /// - 14.
    /// </summary>
    static Block Tube(Model model) => new(model.Width - 14, model.Height - 12, 104, model.Casing)
    {
        At = new(0, model.Lift + 4, 28),
        Taper = 0.72f,
        Rounding = 14,
        Top = (s, _) => s.Vents(20, 14, model.Width - 54, 60, 5, model.Casing.Darker(0.3f)),
        Side = (s, _) => s.Vents(30, 30, 56, 56, 5, model.Casing.Darker(0.55f)),
    };

    /// <summary>
    /// The bezel frames three sides and the chin replaces it at the bottom. For the first screen
    /// that leaves 176 - 34 = 142 by 160 - 17 - 32 = 111.
    /// </summary>
    static SKPath Glass(Model model) => model.Build == Build.Curved
        ? Bowed(model, model.Bezel, model.Chin)
        : Rect(model.Bezel, model.Bezel, model.Width - 2 * model.Bezel, model.Height - model.Bezel - model.Chin, model.Build == Build.Tube ? 16 : 2);

    /// <summary>A curved panel's outline: its middle is farther away, and so shorter than its ends.</summary>
    static SKPath Bowed(Model model, float inset, float chin)
    {
        float right = model.Width - inset, bottom = model.Height - chin, middle = model.Width / 2;
        // A quadratic curve goes halfway to its control point, so a pull of 22 moves the middle by
        // 11. Casing and glass use the same pull and stay parallel; a casing 164 tall at its ends
        // is 142 in the middle.
        return Curve($"M{inset} {inset}Q{middle} {inset + 22} {right} {inset}V{bottom}Q{middle} {bottom - 22} {inset} {bottom}Z");
    }

    /// <summary>
    /// This is what remains visible while the screen is off, so it is painted on the sketch itself
    /// and not within WhenOn.
    /// </summary>
    static void DarkGlass(Sketch s, SKPath glass)
    {
        s.Gradient(glass, Palette.Rgb(0x2C3358), Palette.Rgb(0x171A30));
        s.Glare(glass, 0.09f);
        s.Stroke(glass, Palette.Ink, 2.5f);
    }

    /// <summary>
    /// Fills the chin, with y at its middle. The tests run in order: a curved panel gets only its
    /// light strip, and speakers outrank the build, so a tube with speakers shows no knobs.
    /// </summary>
    static void Controls(Sketch s, Model model)
    {
        var (middle, y) = (model.Width / 2, model.Height - model.Chin / 2);
        var print = model.Casing.Darker(0.5f);
        if (model.Build == Build.Curved)
        {
            // The strip rises by 7.5 in the middle to stay between the bowed glass and the bowed
            // lower edge.
            s.Rainbow(Curve($"M22 {y - 4}Q{middle} {y - 19} {model.Width - 22} {y - 4}").Thick(4));
            return;
        }

        if (model.Speakers)
        {
            s.Mesh(model.Bezel + 4, y - 5, 44, 11, 5.5f, print);
            s.Mesh(model.Width - model.Bezel - 48, y - 5, 44, 11, 5.5f, print);
            s.PowerButton(middle, y, 8, model.Accent, Palette.Ink);
        }
        else if (model.Build == Build.Tube)
        {
            for (var knob = 0; knob < 3; knob++)
                s.Flat(Circle(28 + knob * 17, y + 1, 5), model.Casing.Darker());
            s.Flat(Rect(model.Width - 42, y - 5, 22, 12, 3), model.Casing.Lighter());
            s.Fill(Circle(model.Width - 53, y + 1, 3.5f), model.Accent);
        }
        else
        {
            // The print shrinks with a low chin: 17 * 0.52 gives 8.8, while 23 would give 12 and
            // is held at 11. Light casings take a dark print, others the accent.
            s.Text("TOVIK", middle, y - 1, MathF.Min(11, model.Chin * 0.52f), model.Casing.Red > 150 ? print : model.Accent);
            s.Fill(Rect(model.Width - 26, y - 3, 13, 4, 2), model.Accent);
            // The chin's height is part of the loop condition, so panels with a chin of 20 or less
            // get no keys.
            for (var key = 0; key < 3 && model.Chin > 20; key++)
                s.Fill(Circle(model.Width - 36 - key * 9, y - 1, 2.6f), print);
        }
    }

    /// <summary>Only the screen's rim shows through an arcade's opening.</summary>
    static void InArcade(Sketch s, Lights lights, Model model, bool booting = false)
    {
        var rim = model.Bezel * 1.3f + 3;
        // The glass ends 10 higher than the rim alone requires, which makes room for the accent
        // strip. With a bezel of 17 the rim is 25.1 and the glass ends at 264.9, above the strip
        // at 277.5.
        var glass = Rect(rim, rim, 400 - 2 * rim, 300 - 2 * rim - 10, model.Build == Build.Tube ? 40 : 5);
        s.Solid(Rect(2, 2, 396, 296, 8), model.Casing, depth: 0.5f);
        DarkGlass(s, glass);
        s.Fill(Rect(200 - model.Width / 8, 290 - rim / 2, model.Width / 4, 5, 2.5f), model.Accent);
        lights.WhenOn(lit =>
        {
            if (booting)
                ScreenPictures.Console(lit, glass);
            else
                ScreenPictures.SpaceGame(lit, glass);
        });
    }
}
