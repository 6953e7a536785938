/*
 * Paints three game covers of one size and registers each under a path that ends in its code.
 * Register pairs a code, title and colour with a scene method, and its local Add wraps that scene
 * in the shared finish: a clip to a rounded frame, then the title, then the frame's outline. The
 * scenes paint from back to front in picture coordinates, then move the origin to their main
 * figure and draw it in coordinates of its own. Scattered skylines use fixed seeds, so a cover
 * comes out the same on each run.
 */
namespace TovikCafe.Art.Software;

/// <summary>The box art of the three titles that the game site previews.</summary>
static class GameCovers
{
    const float Width = 600;
    const float Height = 440;

    public static void Register(Studio studio)
    {
        Add("SRM", "SUPER ROBÔ MALUCO", Palette.Amber, Robot);
        Add("FCS", "FÓRMULA CIDADE SUL", Palette.Cyan, Racer);
        Add("FBP", "FUTEBOL BEIRA-PRAIA", Palette.Green, BeachFootball);

        void Add(string code, string title, SKColor colour, Action<Sketch> scene) => studio.Picture($"Game/Station/Web/{code}", Width, Height, s =>
        {
            // The frame is inset by 4, leaving room for its outline. Scenes may paint past the
            // edges, since the clip trims them; it ends before the title and outline, which must
            // not be cut.
            var frame = Rect(4, 4, Width - 8, Height - 8, 22);
            using (s.Clip(frame))
                scene(s);
            Scenery.Wordmark(s, title, Width / 2, 56, 46, colour);
            s.Ink(frame);
        });
    }

    static void Robot(Sketch s)
    {
        s.Gradient(Rect(0, 0, Width, Height), Palette.Violet.Darker(0.4f), Palette.Magenta);
        Scenery.Rays(s, 300, 250, Palette.White.Faded(0.08f));
        // Roofs fall between y = 280 and 390, and a height of 200 takes even the highest building
        // to 480, below the picture's bottom at 440.
        foreach (var (x, rise, roll) in Scenery.Scatter(seed: 6, 10, Width, 110))
            s.Fill(Rect(x - 36, 390 - rise, 60 + 24 * roll, 200), Palette.Night);

        // Stays in force to the end of the method, so all that follows is measured from the
        // robot's middle and leans with it.
        using var pose = s.At(300, 270, degrees: -7);
        // Limbs come before the torso, which hides the shoulder ends at x = 60 and the tops of the
        // legs at y = 88. Side draws the right half, and mirroring about x = 0 gives the left.
        Side();
        using (s.Mirrored(0))
            Side();
        s.Solid(Rect(-66, -16, 132, 110, 20), Palette.Teal);
        s.Flat(Circle(0, 38, 32), Palette.Night);
        s.Fill(Polygon(6, 14, -15, 42, -1, 42, -6, 62, 15, 33, 1, 33), Palette.Amber);
        s.Ink(Line(0, -116, 0, -146));
        s.Solid(Circle(0, -152, 12), Palette.Red, depth: 0.4f);
        // Drawn after the antenna, so that the head, whose top is at -122, covers the rod's lower
        // end at -116.
        s.Solid(Rect(-78, -122, 156, 108, 26), Palette.Steel);
        s.Flat(Circle(-32, -80, 26), Palette.White);
        s.Flat(Circle(34, -78, 18), Palette.White);
        s.Fill(Circle(-25, -75, 10).Plus(Circle(30, -83, 7)), Palette.Ink);
        s.Flat(Rect(-38, -47, 76, 20, 8), Palette.Amber);
        s.Stroke(Curve("M-19 -47V-27M0 -47V-27M19 -47V-27"), Palette.Ink, 3);

        void Side()
        {
            s.Solid(Curve("M60 14Q130 24 146 -40").Thick(22), Palette.Slate, depth: 0.4f);
            s.Solid(Arc(150, -66, 24, -40, 280).Thick(18), Palette.Red, depth: 0.4f);
            s.Flat(Polygon(20, 130, 58, 130, 42, 186), Palette.Amber);
            s.Solid(Rect(14, 88, 48, 46, 10), Palette.Slate, depth: 0.5f);
        }
    }

    static void Racer(Sketch s)
    {
        const float horizon = 230;
        s.Gradient(Rect(0, 0, Width, horizon), Palette.Night, Palette.Magenta.Darker(0.2f), Palette.Amber);
        // Each building reaches at least y = 246, below the horizon at 230; the ground painted
        // next cuts them all off level.
        foreach (var (x, rise, roll) in Scenery.Scatter(seed: 8, 16, Width, 80))
            s.Fill(Rect(x - 22, horizon - 24 - rise, 34 + 20 * roll, 120), Palette.Wall.Darker(0.4f * roll));
        s.Fill(Rect(0, horizon, Width, Height), Palette.Teal.Darker(0.55f));
        // The road widens from 80 at the horizon to 840 at the bottom, beyond both sides of the
        // picture, so its lower corners are never seen.
        var road = Polygon(260, horizon, 340, horizon, 720, Height, -120, Height);
        s.Fill(road, Palette.Slate);
        s.Stroke(road, Palette.Paper, 5);

        using var pose = s.At(300, 340, degrees: -3);
        s.Shadow(0, 70, 210, 26);
        s.Solid(Polygon(-44, -86, 44, -86, 104, 50, -104, 50).Rounded(26), Palette.Red);
        Side();
        using (s.Mirrored(0))
            Side();
        s.Solid(Circle(0, -92, 32), Palette.Amber);
        s.Stroke(Line(0, -120, 0, -70), Palette.Green, 12);
        // The wing comes after the helmet and hides its lower edge. The lettering at y = -43 is
        // centred on the wing's height.
        s.Solid(Rect(-128, -62, 256, 38, 8), Palette.Paper, depth: 0.6f);
        s.Text("QAV 2000", 0, -43, 24, Palette.Red);

        void Side()
        {
            s.Solid(Rect(92, -22, 78, 96, 20), Palette.Charcoal);
            s.Stroke(Curve("M118 -6V58M144 -6V58"), Palette.Ink, 4);
            s.Flat(Rect(34, -30, 12, 36), Palette.Charcoal);
            s.Flat(Circle(28, 24, 17), Palette.Steel);
            s.Fill(Circle(28, 24, 10), Palette.Amber);
        }
    }

    static void BeachFootball(Sketch s)
    {
        s.Gradient(Rect(0, 0, Width, 250), Palette.Blue, Palette.Cyan.Lighter(0.5f));
        s.Fill(Scenery.Cloud(270, 130, 60), Palette.White.Faded(0.8f));
        s.Gradient(Rect(0, 230, Width, 80), Palette.Blue, Palette.Cyan);
        var sand = Curve("M-10 300Q150 276 300 296T610 290V450H-10Z");
        // The foam is stroked before the sand is filled, so the sand covers the inner half and
        // about 8 of the 16 shows along the shore. The other sides lie outside the picture.
        s.Stroke(sand, Palette.White, 16);
        s.Gradient(sand, Palette.Amber.Lighter(0.6f), Palette.FloorLight);
        using (s.At(46, 350, scale: 0.7f))
            Scenery.Palm(s, Palette.Teal.Darker(0.4f));

        for (var cord = 0; cord < 9; cord++)
            s.Stroke(Line(370 + cord * 22, 180, 370 + cord * 22, 340), Palette.White.Faded(0.8f), 2);
        for (var cord = 0; cord < 7; cord++)
            s.Stroke(Line(356, 200 + cord * 22, 560, 200 + cord * 22), Palette.White.Faded(0.8f), 2);
        // The posts go on after the net, to cover the ends of its level cords at x = 356 and 560.
        s.Solid(Line(354, 350, 354, 178, 562, 178, 562, 350).Thick(14), Palette.White, depth: 0.3f);

        s.Shadow(250, 404, 90, 16);
        s.Stroke(Curve("M70 400L150 352M110 420L176 382M64 362L132 320"), Palette.White, 9);
        // Set only after the shadow and the speed lines, which keep their place on the sand while
        // the ball turns.
        using var kick = s.At(250, 286, degrees: 14);
        var ball = Circle(0, 0, 86);
        s.Shaded(ball, Palette.White, depth: 1.4f);
        using (s.Clip(ball))
        {
            s.Fill(Pentagon(0), Palette.Ink);
            // The half turn points the first seam straight up, and the others follow at 72 degree
            // steps. The outer patches are centred 88 out on a ball of radius 86, so the clip
            // leaves just their inner parts at the rim.
            for (var panel = 0; panel < 5; panel++)
            {
                using var turn = s.At(0, 0, degrees: 180 + panel * 72);
                s.Stroke(Line(0, 0, 0, 62), Palette.Ink, 4);
                s.Fill(Pentagon(88), Palette.Ink);
            }
        }

        s.Ink(ball);

        // An inner radius of cos(36°) times the outer, about 25 for 31, puts the star's inner
        // corners on the straight lines between its points, which flattens it into a regular
        // pentagon. The factor holds for five points only.
        static SKPath Pentagon(float y) => Star(0, y, 31, 31 * MathF.Cos(MathF.PI / 5));
    }
}
