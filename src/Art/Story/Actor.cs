/*
 * Draws the story's characters from layered shapes in a local grid whose origin lies between the
 * feet, with y negative upwards. Draw moves and scales the sketch to that grid, then paints back
 * to front: shadow, legs, arms, shirt, head, held prop, hands. The head has a nested grid of its
 * own, in which Face turns the mood into eyes, brows and mouth before the actor's Features
 * callback adds hair, hat or moustache on top. Actors hold no drawing state; Draw changes the
 * Sketch's Outline and puts it back before it returns.
 */
namespace TovikCafe.Art.Story;

enum Mood
{
    Glad,
    Joyful,
    Worried,
    Sad,
    Startled,
    Angry,
}

/// <summary>Where the hands are, measured from between the feet, and how far the legs are apart.</summary>
readonly record struct Pose(SKPoint LeftHand, SKPoint RightHand, float Stride = 0)
{
    /// <summary>
    /// Hands are given before scaling, so y -31 is at the hips and -82 is level with the face,
    /// whose centre is at HeadY.
    /// </summary>
    public static readonly Pose Standing = new(new(-25, -31), new(25, -31));
    public static readonly Pose Running = new(new(-32, -42), new(33, -62), Stride: 17);
    public static readonly Pose Cheering = new(new(-41, -82), new(41, -82), Stride: 3);
    public static readonly Pose Carrying = new(new(-24, -36), new(24, -36));
    public static readonly Pose PointingLeft = new(new(-47, -66), new(24, -34));
    public static readonly Pose RaisingRight = new(new(-25, -31), new(41, -76));
    public static readonly Pose Working = new(new(-36, -66), new(25, -33), Stride: 2);
}

/// <summary>Someone in the story, 120 tall, who can pull faces and wave their arms.</summary>
sealed record Actor(SKColor Skin, SKColor Shirt, SKColor Trousers, float Girth, Action<Sketch> Features)
{
    /// <summary>
    /// The cap's dome rises 31.5 above this centre, to about -119.5, which gives the figure its
    /// height of 120.
    /// </summary>
    const float HeadY = -88;
    static readonly SKColor DarkHair = Palette.Rgb(0x3A2634);

    /// <summary>
    /// Static fields are set in the order they stand, so Owner must stay above Scorched, which
    /// copies it.
    /// </summary>
    public static readonly Actor Owner = new(Palette.Rgb(0xD99A66), Palette.Amber, Palette.Blue, Girth: 17, Cap);
    public static readonly Actor Boss = new(Palette.Rgb(0xF3BE9A), Palette.Paper, Palette.Slate, Girth: 24, Moustache);

    /// <summary>The owner after the short circuit.</summary>
    public static readonly Actor Scorched = Owner with { Shirt = Owner.Shirt.Darker(0.15f), Features = SingedHair };

    /// <summary>Draws the figure standing on the point; what it holds is drawn from its feet, under its hands.</summary>
    public void Draw(Sketch s, float x, float y, float scale, Mood mood, Pose pose, Action<Sketch>? holding = null)
    {
        var outline = s.Outline;
        using var placed = s.At(x, y, scale);
        // Scaling widens lines too. Dividing by the root makes them grow more slowly than the
        // figure: at scale 2.05 a line comes out about 4 wide, not 5.7.
        s.Outline = 2.8f / MathF.Sqrt(scale);

        s.Shadow(0, -1, 32, 7);
        Leg(s, -1, pose.Stride);
        Leg(s, 1, pose.Stride);
        Arm(s, -1, pose.LeftHand);
        Arm(s, 1, pose.RightHand);
        // The shoulders stay 12 either side of the middle while the hem follows Girth: 17 gives 18
        // either side, 24 gives 25.
        s.Solid(Curve($"M-12 -66H12Q{Girth + 3} -62 {Girth + 1} -28H{-Girth - 1}Q{-Girth - 3} -62 -12 -66Z").Rounded(4), Shirt);
        using (s.At(0, HeadY))
        {
            s.Flat(Circle(-26, 4, 5.5f).Plus(Circle(26, 4, 5.5f)), Skin);
            s.Solid(Rect(-26, -24, 52, 49, 22), mood == Mood.Angry ? Skin.Mix(Palette.Red, 0.3f) : Skin, depth: 0.7f);
            Face(s, mood);
            Features(s);
        }

        // The head's grid has ended, so the prop is drawn in the figure's. The hands come after
        // it, so that they seem to grip it.
        holding?.Invoke(s);
        foreach (var hand in new[] { pose.LeftHand, pose.RightHand })
            s.Solid(Circle(hand.X, hand.Y, 6), Skin, depth: 0.4f);
        s.Outline = outline;
    }

    void Leg(Sketch s, int side, float stride)
    {
        // A stride of 17 puts each foot 26 from the middle. The shoe is shifted 2 further out, so
        // that it sticks out more on its outer side.
        var foot = side * (9 + stride);
        s.Solid(Line(side * 8, -30, foot, -10).Thick(14), Trousers, depth: 0.5f);
        s.Solid(Rect(foot - 8 + side * 2, -9, 17, 9, 4.5f), Palette.Paper, depth: 0.4f);
    }

    void Arm(Sketch s, int side, SKPoint hand)
    {
        // The bare arm runs from shoulder to hand, and a thicker sleeve then covers its first 35%,
        // so the sleeve has to come second.
        var shoulder = new SKPoint(side * (Girth - 3), -57);
        s.Solid(Line(shoulder.X, shoulder.Y, hand.X, hand.Y).Thick(9), Skin, depth: 0.3f);
        s.Solid(Line(shoulder.X, shoulder.Y, float.Lerp(shoulder.X, hand.X, 0.35f), float.Lerp(shoulder.Y, hand.Y, 0.35f)).Thick(13), Shirt, depth: 0.4f);
    }

    static void Face(Sketch s, Mood mood)
    {
        // The slope is added at the inner end of the brow and taken off at the outer. With y
        // growing downwards, 3 puts the inner end at -2.5 and the outer at -8.5, a scowl; -2.2
        // lifts the inner end instead. Zero draws no brows.
        var browSlope = mood switch { Mood.Angry => 3, Mood.Sad or Mood.Worried => -2.2f, _ => 0 };
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * 10;
            s.Fill(Oval(side * 17, 11, 4.5f, 2.8f), Palette.Red.Faded(0.25f));
            // Joyful eyes are closed arcs, so the pupils, highlights and brows below are skipped;
            // the cheek is already painted.
            if (mood == Mood.Joyful)
            {
                s.Stroke(Curve($"M{x - 4} 4q4 -7 8 0"), Palette.Ink, 2.2f);
                continue;
            }

            if (mood == Mood.Startled)
                s.Flat(Oval(x, 1, 6, 6.5f), Palette.White);
            s.Fill(Oval(x, 2, 2.8f, mood == Mood.Startled ? 2.8f : 4.2f), Palette.Ink);
            s.Fill(Circle(x - 0.9f, 0.4f, 1.1f), Palette.White);
            if (browSlope != 0)
                s.Stroke(Line(side * 5, -5.5f + browSlope, side * 16, -5.5f - browSlope), Palette.Ink, 2.4f);
        }

        var open = Palette.Red.Darker(0.45f);
        // There is no default case: a mood added to the enum gets no mouth until it has a case
        // here.
        switch (mood)
        {
            case Mood.Glad: s.Stroke(Curve("M-6 13q6 6 12 0"), Palette.Ink, 2.2f); break;
            case Mood.Sad: s.Stroke(Curve("M-5 17q5 -5 10 0"), Palette.Ink, 2.2f); break;
            case Mood.Worried: s.Stroke(Curve("M-7 16q2.3 -3 4.6 0t4.6 0t4.6 0"), Palette.Ink, 2); break;
            case Mood.Joyful: s.Flat(Curve("M-8 10H8Q7 20 0 20T-8 10Z"), open); break;
            case Mood.Startled: s.Flat(Oval(0, 16, 3.6f, 4.4f), open); break;
            case Mood.Angry: s.Flat(Rect(-9, 11, 18, 11, 5), open); break;
        }

        if (mood == Mood.Worried)
            s.Flat(Curve("M-35 -16q-8 11 0 12q8 -1 0 -12Z"), Palette.Cyan);
    }

    static void Cap(Sketch s)
    {
        s.Flat(Curve("M-27 -14H-19L-23 2Q-29 -2 -27 -14ZM27 -14H19L23 2Q29 -2 27 -14Z"), DarkHair);
        s.Solid(Curve("M-27 -12C-27 -38 27 -38 27 -12Z"), Palette.Teal, depth: 0.6f);
        s.Solid(Curve("M-28 -12Q4 -21 38 -12Q38 -8 28 -9Q0 -13 -28 -9Z"), Palette.Teal.Darker(), depth: 0);
        s.Fill(Star(0, -23, 5, 2.3f), Palette.Paper);
    }

    /// <summary>
    /// The marks at y 40 and 52 fall below the head, on the shirt, which works because Draw paints
    /// the shirt before it calls Features.
    /// </summary>
    static void SingedHair(Sketch s)
    {
        s.Solid(Polygon(-26, -2, -38, -16, -27, -18, -32, -36, -17, -29, -12, -46, -1, -32, 10, -47,
            16, -30, 33, -37, 27, -19, 39, -15, 26, -2, 17, -14, -17, -14), DarkHair, depth: 0.5f);
        s.Stroke(Curve("M-20 12l7 -3m-5 7l8 -3M12 14l8 -3M-12 40l12 -5m-8 10l14 -5M6 52l8 -3"), Palette.Ink.Faded(0.45f), 2.6f);
        s.Stroke(Curve("M-10 -51q-6 -5 0 -10t0 -10M12 -52q-6 -5 0 -10"), Palette.Steel.Faded(0.7f), 2.5f);
    }

    /// <summary>
    /// The red tie hangs from 26 to 54 in the head's grid, which is -62 to -34 on the body.
    /// </summary>
    static void Moustache(Sketch s)
    {
        s.Flat(Oval(-26, -7, 5.5f, 9).Plus(Oval(26, -7, 5.5f, 9)), Palette.Steel);
        s.Stroke(Curve("M-12 -20q10 -12 22 -3M-9 -17q10 -8 20 -1"), Palette.Slate, 1.4f);
        s.Flat(Curve("M0 8Q-12 4 -17 16Q-6 17 0 12Q6 17 17 16Q12 4 0 8Z"), Palette.Slate);
        s.Flat(Polygon(-4, 26, 4, 26, 2, 31, 6, 48, 0, 54, -6, 48, -2, 31), Palette.Red);
    }
}
