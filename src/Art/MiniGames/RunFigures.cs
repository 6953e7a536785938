/*
 * Draws the runner's animation frames, four obstacles and a disc, and lends the runner to other
 * pages as Mascot. Runner turns a stride from 0 to 1 into one phase angle, and Arm and Leg derive
 * their joints from it through Reach. Limbs half a turn apart swing against each other, and those
 * on the far side are darkened and painted first. Obstacles are numbered by their place in
 * Register's array.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Run's runner, the things in his way and the discs he collects.</summary>
static class RunFigures
{
    const int StrideFrames = 6;

    static readonly SKColor Skin = Palette.Rgb(0xC98552);
    static readonly SKColor Hair = Palette.Rgb(0x3A2530);

    public static void Register(Studio studio)
    {
        // The half step samples the middle of each frame, at 30, 90, 150, 210, 270 and 330
        // degrees. Frames 3 to 5 thus repeat 0 to 2 with the limbs exchanged.
        foreach (var frame in Enumerable.Range(0, StrideFrames))
            studio.Picture($"Game/Games/Run/runner{frame}", 128, 128, s => Runner(s, (frame + 0.5f) / StrideFrames), outline: 4);
        // The array order sets the file numbers. RunWorld paints obstacle0 and obstacle1 on its
        // menu by path, so a new order changes that page too.
        foreach (var (index, paint) in new Action<Sketch>[] { Barrier, Cones, Tyres, Skip }.Index())
            studio.Picture($"Game/Games/Run/obstacle{index}", 150, 100, paint, outline: 5);
        studio.Icon("Game/Games/Run/disc", Disc);
    }

    /// <summary>The runner in full stride, on a grid of 400.</summary>
    public static void Mascot(Sketch s)
    {
        s.Stroke(Curve("M30 150H96M8 196H70M40 242H88"), Palette.White.Faded(0.7f), 9);
        var outline = s.Outline;
        // The runner is enlarged 3.1 times below, so the outline is divided by the same factor to
        // come out at its usual width. It is put back afterwards for whatever the caller draws
        // next.
        s.Outline = outline / 3.1f;
        using (s.At(8, 0, scale: 3.1f))
            Runner(s, stride: 0.2f);
        s.Outline = outline;
    }

    /// <summary>Running to the right on a grid of 128; the stride goes from 0 to 1 in two footfalls.</summary>
    static void Runner(Sketch s, float stride)
    {
        var phase = stride * MathF.Tau;
        s.Shadow(62, 121, 34, 6);
        // The body is 3 lower when the legs pass each other (sine 0) and highest when they are
        // spread. The shadow is drawn before this shift, so it stays on the ground.
        using var bounce = s.At(3, 3 - 3 * MathF.Abs(MathF.Sin(phase)), scale: 0.94f);

        // Painted from the far side to the near side. Each arm is half a turn away from the leg on
        // its own side, as in a real run.
        Arm(s, phase, shade: 0.25f);
        Leg(s, phase + MathF.PI, shade: 0.25f);
        Leg(s, phase, shade: 0);
        // The turn is about a point at the hips, so the trunk leans forward without leaving the
        // legs.
        using (s.At(60, 86, degrees: 14))
        {
            s.Solid(Rect(-26, -33, 20, 27, 8), Palette.Teal);
            s.Solid(Rect(-12, -36, 25, 38, 9), Palette.Amber);
        }

        Head(s);
        Arm(s, phase + MathF.PI, shade: 0);
    }

    static void Head(Sketch s)
    {
        // Hair goes first and the cap last, so that the face covers the front of the hair and the
        // cap covers the top of both.
        s.Solid(Circle(65, 34, 17), Hair, depth: 0);
        s.Solid(Oval(76, 35, 19, 19).Plus(Circle(94, 38, 4)), Skin, depth: 0.7f);
        s.Flat(Circle(62, 38, 4.5f), Skin);
        s.Solid(Curve("M52 29C50 2 94 0 95 21L110 22C113 27 108 28 104 28Z"), Palette.Red, depth: 0.8f);
        s.Fill(Circle(80, 17, 4), Palette.Paper);
        s.Fill(Oval(84, 35, 4.2f, 5), Palette.White);
        s.Fill(Oval(85.5f, 35, 2.4f, 3.4f), Palette.Ink);
        s.Fill(Curve("M77 43Q84 46 90 44Q86 52 79 48Z"), Palette.Ink);
    }

    static void Leg(Sketch s, float phase, float shade)
    {
        var hip = new SKPoint(60, 85);
        var thigh = 12 + 58 * MathF.Sin(phase);
        // The knee bends by 50 + 42 cos, between 8 and 92 degrees, so the shin always trails the
        // thigh. At a phase of 90 degrees the thigh is at 70 and the shin at about 32.
        var shin = thigh - 50 - 42 * MathF.Cos(phase + 0.3f);
        var knee = Reach(hip, thigh, 18);
        var ankle = Reach(knee, shin, 17);
        s.Solid(Line(hip.X, hip.Y, knee.X, knee.Y, ankle.X, ankle.Y).Thick(13), Palette.Blue.Darker(shade), depth: 0.5f);
        // Reach counts degrees towards the right from straight down, against the canvas's
        // clockwise turn, hence the minus sign.
        using var foot = s.At(ankle.X, ankle.Y, degrees: -shin);
        s.Solid(Curve("M-7 -3H6C15 -2 18 2 17 7H-8Z").Rounded(3), Palette.White.Darker(shade), depth: 0);
        s.Stroke(Line(-4, 4, 14, 4), Palette.Magenta.Darker(shade), 2);
    }

    static void Arm(Sketch s, float phase, float shade)
    {
        var shoulder = new SKPoint(66, 61);
        var upper = 68 * MathF.Sin(phase) - 5;
        var elbow = Reach(shoulder, upper, 16);
        // The forearm stays 80 degrees ahead of the upper arm, so the elbow keeps one bend through
        // the whole swing.
        var hand = Reach(elbow, upper + 80, 14);
        s.Solid(Line(shoulder.X, shoulder.Y, elbow.X, elbow.Y, hand.X, hand.Y).Thick(10), Palette.Amber.Darker(shade + 0.06f), depth: 0.4f);
        s.Solid(Circle(hand.X, hand.Y, 6), Skin.Darker(shade), depth: 0);
    }

    /// <summary>The end of a limb that hangs straight down at 0 degrees and swings forward as they grow.</summary>
    static SKPoint Reach(SKPoint joint, float degrees, float length)
    {
        // With y growing downwards, 0 degrees puts the end straight below the joint, and 90
        // degrees with a length of 18 puts it 18 to the right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(joint.X + sin * length, joint.Y + cos * length);
    }

    static void Barrier(Sketch s)
    {
        s.Shadow(75, 91, 74, 9);
        foreach (var x in new[] { 32, 118 })
        {
            s.Solid(Line(x - 13, 90, x, 34, x + 13, 90).Thick(9), Palette.Steel, depth: 0);
            s.Solid(Circle(x, 16, 12), Palette.Amber, depth: 0.6f);
        }

        var plank = Rect(5, 26, 140, 38, 6);
        s.Fill(plank, Palette.Paper);
        using (s.Clip(plank))
        {
            // Each slanted stripe is 22 wide and repeats every 44, which leaves paper gaps of the
            // same width. The clip trims the ends, and the ink comes last so that no stripe covers
            // the edge.
            for (var x = 0; x < 150; x += 44)
                s.Fill(Polygon(x, 64, x + 22, 26, x + 44, 26, x + 22, 64), Palette.Red);
        }

        s.Ink(plank);
    }

    static void Cones(Sketch s)
    {
        s.Shadow(75, 91, 74, 9);
        foreach (var x in new[] { 39, 111 })
        {
            var cone = Polygon(x - 7, 5, x + 7, 5, x + 25, 84, x - 25, 84).Rounded(4);
            s.Shaded(cone, Palette.Orange);
            // The band is cut to the cone's shape and laid between shading and ink, so the outline
            // stays whole.
            s.Fill(cone.Within(Rect(0, 36, 150, 20)), Palette.Paper);
            s.Ink(cone);
            s.Solid(Rect(x - 33, 80, 66, 13, 4), Palette.Orange.Darker(), depth: 0);
        }
    }

    static void Tyres(Sketch s)
    {
        s.Shadow(75, 91, 74, 9);
        // The upper tyre comes last because it overlaps the two below by 10.
        foreach (var (x, y) in new[] { (40, 70), (110, 70), (75, 38) })
        {
            s.Solid(Rect(x - 35, y - 18, 70, 42, 16), Palette.Charcoal);
            s.Solid(Oval(x, y - 12, 34, 15), Palette.Slate, depth: 0);
            s.Stroke(Oval(x, y - 12, 22, 9), Palette.Paper, 4);
            s.Fill(Oval(x, y - 12, 18, 7), Palette.Ink);
            s.Stroke(Curve($"M{x - 18} {y + 8}v8M{x} {y + 10}v8M{x + 18} {y + 8}v8"), Palette.Steel, 4);
        }
    }

    static void Skip(Sketch s)
    {
        s.Shadow(75, 91, 74, 9);
        // The rubbish is painted before the container, whose front hides its lower parts.
        s.Solid(Circle(48, 32, 22), Palette.Steel);
        s.Solid(Polygon(72, 40, 82, 6, 118, 14, 112, 44), Palette.FloorDark);
        s.Solid(Polygon(8, 38, 142, 38, 124, 93, 26, 93).Rounded(5), Palette.Green);
        s.Stroke(Curve("M48 54L52 82M75 54V82M102 54L98 82"), Palette.Green.Darker(0.45f), 5);
        s.Solid(Rect(4, 32, 142, 13, 5), Palette.Green.Lighter(), depth: 0);
    }

    static void Disc(Sketch s)
    {
        var disc = Circle(64, 64, 56);
        s.Fill(disc, Palette.Cyan.Lighter(0.55f));
        using (s.Clip(disc))
        {
            foreach (var (degrees, colour) in new[] { (20, Palette.Magenta.Lighter()), (42, Palette.Amber.Lighter()), (64, Palette.Cyan) })
            {
                using var turned = s.At(64, 64, degrees: degrees);
                // The points cross over, which makes two wedges meeting at the centre. They reach
                // 64 from it, past the disc's radius of 56, and the clip trims them.
                s.Fill(Polygon(-13, -64, 13, -64, -13, 64, 13, 64), colour);
            }
        }

        s.Ink(disc);
        s.Flat(Circle(64, 64, 19), Palette.White);
        s.Fill(Circle(64, 64, 9), Palette.Ink);
    }
}
