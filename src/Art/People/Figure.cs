/*
 * Draws one person in one pose, with the ground at y 0 and the body at negative y. The stride
 * fixes swing and lift once, and Hip and Neck follow from swing, so skirt, torso, arms and head
 * dip together. Paint puts down the shadow and what Head has behind the body, then limbs and torso
 * in an order that depends on the view, then the head. Clothes and Head draw around their own
 * origin, which At moves to the neck and to the head's centre. A new stride needs a new Figure.
 */
namespace TovikCafe.Art.People;

/// <summary>A whole person, standing on the origin.</summary>
/// <param name="stride">How far through a pair of steps the walk is, in radians; null when standing.</param>
sealed class Figure(Sketch s, Person person, View view, float? stride)
{
    const float ShoeHeight = 9;
    const float ShoulderDrop = 12;
    const float HeadRise = 35;

    /// <summary>From -1 to 1: how far ahead the leading leg is.</summary>
    readonly float swing = stride is { } angle ? MathF.Sin(angle) : 0;

    /// <summary>From -1 to 1: above 0 the leading leg is in the air, below 0 the other one.</summary>
    readonly float lift = stride is { } angle ? MathF.Cos(angle) : 0;

    /// <summary>The body dips while the feet are apart.</summary>
    float Hip => -person.LegLength + MathF.Abs(swing) * 4;

    /// <summary>
    /// With legs 40 and torso 50 a standing neck is at -90; at full swing it sinks to -86.
    /// </summary>
    float Neck => Hip - person.TorsoHeight;

    /// <summary>How far above the ground the centre of a standing person's head is.</summary>
    public static float HeadHeight(Person person) => person.LegLength + person.TorsoHeight + HeadRise;

    public void Paint()
    {
        s.Shadow(0, -3, person.HalfWidth + 24, 14);
        using (s.At(0, Neck - HeadRise))
            Head.PaintBehindBody(s, person, view);

        if (view == View.Profile)
            PaintProfile();
        else
            PaintSquareOn();

        using (s.At(0, Neck - HeadRise))
            Head.Paint(s, person, view);
    }

    void PaintSquareOn()
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * person.HalfWidth * 0.46f;
            // The leg on the swinging side rises by up to 15 and darkens, as if behind; the other
            // drops by up to 3, as if nearer. At swing 1 the ankles are at -24 and -6.
            var ankle = new SKPoint(x, -ShoeHeight - MathF.Max(0, side * swing) * 15 + MathF.Max(0, -side * swing) * 3);
            Leg(new SKPoint(x, Hip), new SKPoint(x + side, (Hip + ankle.Y) / 2), ankle, shade: MathF.Max(0, side * swing) * 0.25f);
            Shoe(Rect(x - 12, ankle.Y - 5, 24, 15, 7));
        }

        Skirt();
        foreach (var side in new[] { -1, 1 })
        {
            var shoulder = new SKPoint(side * (person.HalfWidth - 2), Neck + ShoulderDrop);
            // Has the same sign as the leg's rise, so an arm reaches lowest while the leg on its
            // side is raised.
            var reach = person.TorsoHeight * 0.7f + side * swing * 9;
            var outwards = side * (person.Build == Build.Heavy ? 15 : 11);
            Arm(shoulder, shoulder + new SKPoint(outwards, reach / 2), shoulder + new SKPoint(outwards - swing * 3, reach));
        }

        Torso();
    }

    void PaintProfile()
    {
        // Painted from far to near, with the far limbs darker. Each arm gets the opposite sign to
        // the leg on its side. Lift is the rate at which swing changes, so a leg is raised only
        // while it moves forwards.
        ProfileArm(swing, shade: 0.25f);
        ProfileLeg(-swing, MathF.Max(0, -lift), shade: 0.25f);
        ProfileLeg(swing, MathF.Max(0, lift), shade: 0);
        Skirt();
        Torso();
        ProfileArm(-swing, shade: 0);
    }

    void ProfileLeg(float ahead, float raised, float shade)
    {
        // At leg length 40, a leg fully ahead has its ankle at 16.8, -9. One passing in the air
        // has it at -5, -20, with the knee pushed forward to 10.25.
        var ankle = new SKPoint(ahead * person.LegLength * 0.42f - raised * 5, -ShoeHeight - raised * 11);
        var knee = new SKPoint(ankle.X * 0.55f + raised * 12 + 1, (Hip + ankle.Y) / 2);
        Leg(new SKPoint(0, Hip), knee, ankle, shade);
        using (s.At(ankle.X, ankle.Y, degrees: raised * 20 - ahead * 20))
            Shoe(Curve("M-10-4H5Q20-3 20 9H-10Z").Rounded(4), shade);
    }

    void ProfileArm(float ahead, float shade)
    {
        var shoulder = new SKPoint(-2, Neck + ShoulderDrop + 3);
        var elbow = shoulder + Bone(ahead * 0.75f);
        // Angles are measured from straight down. The added 0.3 keeps the forearm bent forwards
        // throughout the swing, by 0.1 to 0.5 radians.
        Arm(shoulder, elbow, elbow + Bone(ahead * 0.95f + 0.3f), shade);

        SKPoint Bone(float radians) => new(MathF.Sin(radians) * person.TorsoHeight * 0.35f, MathF.Cos(radians) * person.TorsoHeight * 0.35f);
    }

    void Torso()
    {
        using var atNeck = s.At(0, Neck);
        Clothes.Paint(s, person, view);
    }

    void Skirt()
    {
        if (person.Bottom != Bottom.Skirt)
            return;

        var waist = Clothes.HalfWidth(person, view);
        var hem = Hip + person.LegLength * 0.5f;
        var sway = swing * 3;
        s.Solid(Polygon(-waist + 2, Hip - 8, waist - 2, Hip - 8, waist + 13 + sway, hem, -waist - 13 + sway, hem).Rounded(6), person.BottomColour, depth: 0.6f);
        foreach (var pleat in new[] { -0.45f, 0.45f })
            s.Stroke(Line(waist * pleat, Hip + 8, waist * pleat * 1.4f + sway, hem - 3), person.BottomColour.Darker(0.35f), 2.5f);
    }

    void Leg(SKPoint hip, SKPoint knee, SKPoint ankle, float shade)
    {
        var width = 10 + person.HalfWidth * 0.42f;
        var trousered = person.Bottom == Bottom.Trousers;
        Limb(trousered ? width : width * 0.75f, (trousered ? person.BottomColour : person.Skin).Darker(shade), hip, knee, Between(knee, ankle, 0.75f));
        // Shorts are a second, wider tube over the bare leg, ending short of the knee.
        if (person.Bottom == Bottom.Shorts)
            Limb(width + 2, person.BottomColour.Darker(shade), hip, Between(hip, knee, 0.75f));
    }

    void Shoe(SKPath shoe, float shade = 0)
    {
        var colour = person.Top is Top.Tie or Top.Plaid or Top.Jacket ? Palette.Wood.Darker() : person.Accent;
        var sole = shoe.TightBounds;
        s.Fill(shoe, colour.Darker(shade));
        using (s.Clip(shoe))
            s.Fill(Rect(sole.Left, sole.Bottom - 6, sole.Width, 6), Palette.Paper.Darker(shade));
        s.Stroke(shoe, Palette.Ink, s.Outline * 0.85f);
    }

    void Arm(SKPoint shoulder, SKPoint elbow, SKPoint hand, float shade = 0)
    {
        var width = person.Build == Build.Heavy ? 17 : 14;
        var sleeve = Clothes.SleeveLength(person.Top);
        var cloth = Clothes.SleeveColour(person).Darker(shade);
        Limb(width, person.Skin.Darker(shade), shoulder, elbow, hand);
        // The sleeve length counts both halves of the arm: 0.8 covers the upper arm and 0.6 of the
        // forearm, 0.35 covers 0.7 of the upper arm.
        if (sleeve > 0.5f)
            Limb(width + 3, cloth, shoulder, elbow, Between(elbow, hand, sleeve * 2 - 1));
        else if (sleeve > 0)
            Limb(width + 4, cloth, shoulder, Between(shoulder, elbow, sleeve * 2));
        if (sleeve > 0.5f)
            Limb(width + 1, person.Skin.Darker(shade), hand, hand + new SKPoint(0, 1));
    }

    /// <summary>An outlined tube through the joints. Strokes are far quicker than outlining a shape for each frame.</summary>
    void Limb(float width, SKColor colour, params SKPoint[] joints)
    {
        var line = Line([.. joints.SelectMany(joint => new[] { joint.X, joint.Y })]);
        // With width 14 and outline 4 the strokes are 17.4, 10.6 and 7.2 wide. The last is shifted
        // up and left, which leaves the darker shade along the lower right.
        s.Stroke(line, Palette.Ink, width + s.Outline * 0.85f);
        s.Stroke(line, colour.Darker(0.18f), width - s.Outline * 0.85f);
        s.Stroke(line.Moved(-1.4f, -1), colour, width - s.Outline * 0.85f - 3.4f);
    }

    static SKPoint Between(SKPoint from, SKPoint to, float amount) => new(float.Lerp(from.X, to.X, amount), float.Lerp(from.Y, to.Y, amount));
}
