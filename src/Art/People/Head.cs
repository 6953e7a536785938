/*
 * Paints a head in two passes that need the same origin on the sketch. PaintBehindBody lays down
 * the hair of a front view before the body, and Paint adds the rest afterwards; for a profile or a
 * back view the first pass does nothing and Paint does the hair itself. The person's Hair supplies
 * the silhouette, the opening through which the face shows, and whether ears are covered. Within
 * Paint the order of calls decides what overlaps what, and the hat comes last.
 */
namespace TovikCafe.Art.People;

/// <summary>A head with its hair and face, about 90 wide, centred on the origin.</summary>
static class Head
{
    /// <summary>
    /// Eyes, brows and lenses are all placed from this level, so they move together. The mouth's
    /// level instead becomes the origin in which Lips draws.
    /// </summary>
    const float EyeLevel = 6;
    const float MouthLevel = 25;

    static SKPath Skull => Curve("M-45-4C-45-32-26-43 0-43C26-43 45-32 45-4C45 26 26 41 0 41C-26 41-45 26-45-4Z");

    /// <summary>Seen from the front, hair hangs behind the shoulders, so it is painted before the body.</summary>
    public static void PaintBehindBody(Sketch s, Person person, View view)
    {
        if (view == View.Front)
            Hair(s, person, view);
    }

    public static void Paint(Sketch s, Person person, View view)
    {
        switch (view)
        {
            case View.Front:
                // Ears come before the face, which then overlaps their inner edges. The hair is
                // missing here because PaintBehindBody has already painted it.
                Ears(s, person, -46, 46);
                Face(s, person, view, Skull);
                Features(s, person, centre: 0, eyes: [-18, 18]);
                break;
            case View.Profile:
                s.Solid(Skull, person.Skin);
                Hair(s, person, view);
                // The added oval is the nose, whose tip reaches x 52. The ear follows last, since
                // it is on the side turned to the viewer and lies over the hair.
                Face(s, person, view, Skull.Plus(Oval(44, 13, 8, 7)));
                Features(s, person, centre: 33, eyes: [26]);
                Ears(s, person, -6);
                break;
            default:
                Ears(s, person, -47, 47);
                s.Solid(Skull, person.Skin);
                Hair(s, person, view);
                break;
        }

        Hats.Paint(s, person, view);
    }

    static void Hair(Sketch s, Person person, View view)
    {
        var hair = person.Hair.Silhouette(view);
        s.Solid(hair, person.HairColour, depth: 0.8f);
        // The clip lasts until the method ends, so both the gloss and the strands at the back stay
        // inside the silhouette.
        using var inside = s.Clip(hair);
        s.Stroke(Arc(0, -2, 38, 228, 30), person.HairColour.Lighter(0.25f), 4);
        if (view == View.Back)
            s.Stroke(Curve("M-22 4Q-22 16-17 24M0 8V27M22 4Q22 16 17 24"), person.HairColour.Darker(0.35f), 3);
    }

    static void Ears(Sketch s, Person person, params float[] places)
    {
        // Earrings are painted with the ears, so hair that covers the ears hides them too.
        if (person.Hair.CoversEars)
            return;

        foreach (var x in places)
        {
            s.Fill(Oval(x, 10, 8, 10), person.Skin);
            s.Stroke(Oval(x, 10, 8, 10), Palette.Ink, s.Outline * 0.8f);
            s.Fill(Oval(x, 10, 3, 4.5f), person.Skin.Darker());
            if (person.Has(Extra.Earrings))
                s.Flat(Circle(x, 25, 5.5f), Palette.Amber);
        }
    }

    static void Face(Sketch s, Person person, View view, SKPath skull)
    {
        var opening = person.Hair.Opening(view);
        // The face is the part of the skull that the hair leaves open.
        var face = skull.Within(opening);
        using (s.Clip(face))
        {
            s.Fill(face, person.Skin.Mix(Palette.Wood, 0.2f).Darker(0.12f));
            // The lighter skin is shifted up and to the left over the darker fill, and its opening
            // is lowered by 5. What stays dark is a shadow under the hair and along the right and
            // lower edges.
            s.Fill(face.Moved(-4, -3).Within(opening.Moved(0, 5)), person.Skin);
            if (person.Has(Extra.Beard))
                s.Flat(Curve("M-50 4H-39Q-36 26-22 26Q-16 18 0 19Q16 18 22 26Q36 26 39 4H50V50H-50Z").Moved(view == View.Profile ? 34 : 0, 0),
                    person.HairColour);
        }

        s.Stroke(face, Palette.Ink, s.Outline * 0.6f);
        // The thin line above runs round the whole face. The full line is let through inside the
        // opening, so the jaw looks heavier than the hairline.
        using (s.Clip(opening))
            s.Ink(skull);
    }

    static void Features(Sketch s, Person person, float centre, float[] eyes)
    {
        foreach (var x in eyes)
        {
            // A single eye means a profile. From the front, eyes at -18 and 18 get cheeks at -27
            // and 27 and look slightly inwards; the profile's eye at 26 gets its cheek at 17 and
            // looks ahead by 2.
            var outwards = x < 0 || eyes.Length == 1 ? -1 : 1;
            Cheek(s, person, x + outwards * 9);
            Eye(s, person, x, outwards, gaze: eyes.Length == 1 ? 2 : -outwards);
        }

        if (eyes.Length == 2)
            s.Stroke(Arc(0, 12, 4.5f, 30, 120), person.Skin.Darker(0.4f), 2.5f);
        using (s.At(centre - (eyes.Length == 1 ? 5 : 0), MouthLevel, eyes.Length == 1 ? 0.7f : 1))
            Lips(s, person);
        Spectacles(s, person, eyes);
    }

    static void Cheek(Sketch s, Person person, float x)
    {
        if (person.Has(Extra.Beard))
            return;

        s.Fill(Oval(x, 20, 7, 4.5f), Palette.Red.Faded(0.25f));
        if (person.Has(Extra.Freckles))
            foreach (var (dx, y) in new[] { (-5, 18), (0, 21), (5, 18) })
                s.Fill(Circle(x + dx, y, 1.4f), Palette.Wood);
    }

    static void Eye(Sketch s, Person person, float x, int outwards, float gaze)
    {
        s.Fill(Oval(x, EyeLevel, 8, 8.5f), Palette.White);
        // The gaze must stay within 2.6, the difference between the half-widths 8 and 5.4, or the
        // dark part leaves the white.
        s.Fill(Oval(x + gaze, EyeLevel, 5.4f, 7), Palette.Ink);
        s.Fill(Circle(x + gaze - 1.8f, EyeLevel - 2.8f, 2), Palette.White);
        s.Stroke(Arc(x, EyeLevel, 8.3f, 200, 140), Palette.Ink, 2.4f);
        if (person.Has(Extra.Lashes))
            s.Stroke(Line(x + outwards * 7, EyeLevel - 4, x + outwards * 12, EyeLevel - 7), Palette.Ink, 2.8f);
        s.Stroke(Arc(x, EyeLevel + 2, 16, 250, 40), person.HairColour.Darker(0.45f), person.Has(Extra.Lashes) ? 2.2f : 3.6f);
    }

    static void Lips(Sketch s, Person person)
    {
        // The mouth's line lies on top of the beard, which starts at y 19 in the middle, so it
        // turns light there to stay visible.
        var line = person.Has(Extra.Beard) ? Palette.Paper : Palette.Ink;
        switch (person.Mouth)
        {
            case Mouth.Grin:
                s.Flat(Curve("M-11-2H11Q9 9 0 9Q-9 9-11-2Z"), Palette.White);
                break;
            case Mouth.Smirk:
                s.Stroke(Curve("M-7 3Q4 5 10-2"), line, 3);
                break;
            case Mouth.Lipstick:
                s.Fill(Curve("M-10 0Q-4-4 0-2Q4-4 10 0Q6 8 0 8Q-6 8-10 0Z"), Palette.Red.Darker(0.15f));
                s.Stroke(Curve("M-10 0Q0 5 10 0"), Palette.Ink, 2);
                break;
            default:
                s.Stroke(Curve("M-9 1Q0 9 9 1"), line, 3);
                break;
        }

        if (person.Has(Extra.Moustache))
            s.Flat(Curve("M0-7Q12-11 19 1Q8 3 0-2Q-8 3-19 1Q-12-11 0-7Z"), person.HairColour);
    }

    static void Spectacles(Sketch s, Person person, float[] eyes)
    {
        // Sunglasses win when a person has both kinds.
        var dark = person.Has(Extra.Sunglasses);
        if (!dark && !person.Has(Extra.Glasses))
            return;

        s.Stroke(eyes.Length == 1 ? Line(-2, 1, 13, 3) : Curve("M-44 1L-31 3M-5 3H5M31 3L44 1"), Palette.Ink, 3);
        foreach (var x in eyes)
        {
            var lens = Rect(x - 13.5f, EyeLevel - 11, 27, 22, dark ? 7 : 10);
            s.Flat(lens, dark ? Palette.Night : Palette.Cyan.Faded(0.22f));
            if (dark)
                s.Stroke(Line(x - 7, EyeLevel + 2, x - 1, EyeLevel - 5), Palette.Cyan, 2.5f);
        }
    }
}
