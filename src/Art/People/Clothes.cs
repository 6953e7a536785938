/*
 * Paints a person's torso and what is worn on it, with y growing downwards from the neck and the
 * hips at TorsoHeight. Paint is the way in: it lays down the body, then the pattern and the view's
 * details clipped to it, then the outline, and last the hood and backpack. Figure also reads the
 * sleeve helpers and HalfWidth, so that arms and skirt match the torso.
 */
namespace TovikCafe.Art.People;

/// <summary>The dressed torso, without arms. The origin is the base of the neck.</summary>
static class Clothes
{
    /// <summary>
    /// A half width of 25 becomes 20 in profile.
    /// </summary>
    const float ProfileNarrowing = 0.8f;

    /// <summary>
    /// Under dungarees the shirt takes the accent, since the bib has the top colour. Paint fills
    /// the torso with the same colour.
    /// </summary>
    public static SKColor SleeveColour(Person person) => person.Top == Top.Dungarees ? person.Accent : person.TopColour;

    /// <summary>How much of the arm the sleeve covers, from 0 to 1.</summary>
    public static float SleeveLength(Top top) => top switch
    {
        Top.Tank => 0,
        Top.Hoodie or Top.Jacket or Top.Plaid or Top.Tie => 0.8f,
        _ => 0.35f,
    };

    public static float HalfWidth(Person person, View view) => person.HalfWidth * (view == View.Profile ? ProfileNarrowing : 1);

    public static void Paint(Sketch s, Person person, View view)
    {
        var half = HalfWidth(person, view);
        var height = person.TorsoHeight;
        // In profile the pack goes first, so the body covers the 11 units of it that reach past
        // the back edge.
        if (person.Has(Extra.Backpack) && view == View.Profile)
            s.Solid(Rect(-half - 19, 8, 30, height - 16, 10), person.Accent);

        var torso = Torso(half, height, belly: person.Build == Build.Heavy ? 7 : 1);
        s.Shaded(torso, SleeveColour(person), depth: 0.7f);
        using (s.Clip(torso))
        {
            Pattern(s, person, height);
            // In profile the chest centre moves to the front edge, so the clip keeps little more
            // than the rear half of a motif. The pattern is painted before this, as it must not
            // shift.
            using var chest = s.At(view == View.Profile ? half - 3 : 0, 0);
            if (view == View.Back)
                BackDetails(s, person);
            else
                FrontDetails(s, person, height);
        }

        // Inked after the clip ends, since the details would otherwise cover the inner side of the
        // line.
        s.Ink(torso);
        if (person.Top == Top.Hoodie)
            Hood(s, person, view);
        if (person.Has(Extra.Backpack))
            Backpack(s, person, view);
    }

    /// <summary>
    /// The sides bulge by belly at 62% of the height. The bottom lies 2 units below the hips, to
    /// overlap the legs.
    /// </summary>
    static SKPath Torso(float half, float height, float belly) =>
        Polygon(-half + 3, -2, half - 3, -2, half + belly, height * 0.62f, half, height + 2, -half, height + 2, -half - belly, height * 0.62f).Rounded(11);

    /// <summary>What runs all the way round the body.</summary>
    static void Pattern(Sketch s, Person person, float height)
    {
        switch (person.Top)
        {
            case Top.Stripes:
                for (var y = 14; y < height; y += 16)
                    s.Fill(Rect(-50, y, 100, 8), person.Accent);
                break;
            case Top.Plaid:
                // One counter gives x for the upright bands and y for the level ones. The negative
                // start reaches the left side, and the clip drops what lies above the neck.
                for (var at = -38; at < height; at += 17)
                {
                    s.Fill(Rect(at, -5, 7, 80), person.Accent.Faded(0.45f));
                    s.Fill(Rect(-50, at, 100, 7), person.Accent.Faded(0.45f));
                }

                break;
            case Top.Flowers:
                foreach (var (x, y) in new[] { (-16, 22), (15, 26), (-3, 41), (-25, 50), (22, 52) })
                {
                    s.Fill(Star(x, y, 10, 5).Rounded(4), person.Accent);
                    s.Fill(Circle(x, y, 2.2f), Palette.Orange);
                }

                break;
            case Top.Dungarees:
                s.Flat(Curve("M-50 0H-17V-70H-9V-22H9V-70H17V0H50V40H-50Z").Moved(0, height - 18), person.TopColour);
                break;
            case Top.Jersey or Top.Tank:
                s.Fill(Rect(-50, height - 7, 100, 10), person.Accent);
                break;
        }
    }

    static void FrontDetails(Sketch s, Person person, float height)
    {
        switch (person.Top)
        {
            case Top.Tee:
                s.Fill(Polygon(5, 18, -11, 38, -1, 38, -5, 53, 12, 32, 2, 32), person.Accent);
                break;
            case Top.Jersey:
                s.Stroke(Line(-15, 0, 0, 18, 15, 0), person.Accent, 7);
                s.Text("10", 0, 36, 21, person.Accent);
                break;
            case Top.Jacket:
                s.Flat(Rect(-10, -5, 20, 90), person.Accent);
                s.Flat(Polygon(-10, 0, -21, 14, -10, 30), person.TopColour.Lighter(0.2f));
                s.Flat(Polygon(10, 0, 21, 14, 10, 30), person.TopColour.Lighter(0.2f));
                break;
            case Top.Tie:
                s.Flat(Polygon(0, 10, 7, height - 18, 0, height - 8, -7, height - 18), person.Accent);
                s.Flat(Polygon(-17, 0, -11, 19, 0, 10, 11, 19, 17, 0), Palette.White);
                // Returns early, as the collar takes the place of the neckline below.
                return;
            case Top.Hoodie:
                s.Stroke(Line(-15, height - 8, -11, height - 21, 11, height - 21, 15, height - 8), person.TopColour.Darker(0.4f), 2.5f);
                s.Stroke(Curve("M-7 12V29M7 12V29"), Palette.Paper, 2.5f);
                break;
            case Top.Dungarees:
                s.Fill(Circle(-12, 26, 3).Plus(Circle(12, 26, 3)), Palette.Amber);
                break;
        }

        s.Flat(Oval(0, 0, 12, person.Top == Top.Tank ? 19 : 11), person.Skin.Darker(0.15f));
    }

    static void BackDetails(Sketch s, Person person)
    {
        if (person.Top == Top.Jersey)
            s.Text("10", 0, 31, 30, person.Accent);
    }

    static void Hood(Sketch s, Person person, View view)
    {
        var hood = view switch
        {
            View.Front => Curve("M-22 2Q0 19 22 2").Thick(11),
            View.Profile => Oval(-17, 7, 17, 12),
            _ => Curve("M-25 0H25Q25 28 0 30Q-25 28-25 0Z"),
        };
        s.Solid(hood, person.TopColour.Lighter(0.15f), depth: 0.4f);
    }

    static void Backpack(Sketch s, Person person, View view)
    {
        // Uses the full half width, as Paint has already dealt with profile, for which nothing is
        // drawn here.
        var half = person.HalfWidth - 4;
        if (view == View.Back)
        {
            s.Solid(Rect(-half, 8, half * 2, person.TorsoHeight - 10, 11), person.Accent);
            s.Flat(Rect(-half + 8, person.TorsoHeight - 27, half * 2 - 16, 17, 4), person.Accent.Lighter());
        }
        else if (view == View.Front)
        {
            s.Flat(Rect(-half, 2, 7, 38, 3), person.Accent);
            s.Flat(Rect(half - 7, 2, 7, 38, 3), person.Accent);
        }
    }
}
