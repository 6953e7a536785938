/*
 * Draws emblems as vector shapes centred on the origin, so a caller places, turns or scales one
 * through the sketch's At before drawing it. Each method lays its shapes from back to front, and
 * later ones hide the joints and loose ends of earlier ones, so the order of the calls is part of
 * the picture. Some emblems are built from others: Shield holds a reduced Germ, PaintersPalette
 * ends with a Brush and Broom scatters Sparkle paths. Nothing is kept between calls; transforms
 * and clips are scoped by using, and must end before the next shape that should not share them.
 */
namespace TovikCafe.Art.Software;

/// <summary>Each program's emblem, about 120 across and centred on the origin.</summary>
static class Emblems
{
    /// <summary>
    /// Built anew on each read. It spans 46 to either side and runs from 56 above the origin to 58
    /// below it, which is the room that anything drawn on the shield has to fit.
    /// </summary>
    public static SKPath ShieldShape => Curve("M0 -56Q22 -42 46 -42V-4Q46 38 0 58Q-46 38 -46 -4V-42Q-22 -42 0 -56Z");

    /// <summary>
    /// The inner radius is 0.32 of the outer, which pinches the four points thin: a radius of 22
    /// gives an inner one of about 7.
    /// </summary>
    public static SKPath Sparkle(float x, float y, float radius) => Star(x, y, radius, radius * 0.32f, points: 4);

    public static void Globe(Sketch s)
    {
        var sea = Circle(0, 0, 46);
        // The hole sits 3 above the centre of the outer oval, so the band is about 5 thick at the
        // top and 11 at the bottom, and the near side looks closer.
        var orbit = Oval(0, 0, 62, 19).Minus(Oval(0, -3, 53, 11));
        // The whole ring goes down first; the sea then covers its middle, leaving the far side
        // hidden behind the globe.
        Ring(Rect(-70, -30, 140, 60));
        s.Shaded(sea, Palette.Cyan);
        // The land runs past the edge of the sea, to x = 56 on a radius of 46, and the clip trims
        // it to the circle.
        using (s.Clip(sea))
        {
            s.Flat(Curve("M-50 -30Q-20 -52 -6 -36Q2 -24 -12 -18Q-20 -10 -6 -4Q12 4 2 20Q-6 32 -12 44Q-24 26 -22 10Q-36 0 -50 -10Z"), Palette.Green);
            s.Flat(Curve("M20 -44Q10 -26 22 -20Q14 -4 28 4Q30 22 40 26L56 -20Z"), Palette.Green);
        }

        s.Ink(sea);
        // Only the part of the ring below y = -2 is drawn again, now over the globe, so that the
        // ring appears to pass in front of it.
        Ring(Rect(-70, -2, 140, 32));

        void Ring(SKPath visible)
        {
            // The tilt comes before the clip, so the visible rectangle turns with the ring and
            // cuts it along its own long axis.
            using var tilt = s.At(0, 2, degrees: -22);
            using var clip = s.Clip(visible);
            s.Flat(orbit, Palette.Amber);
        }
    }

    public static void Broom(Sketch s)
    {
        using (s.At(2, 0, degrees: 35))
        {
            s.Solid(Rect(-7, -68, 14, 72, 7), Palette.Wood, depth: 0.5f);
            s.Solid(Curve("M-17 8H17Q28 28 33 54Q0 64 -33 54Q-28 28 -17 8Z"), Palette.Amber, depth: 0.7f);
            s.Stroke(Curve("M-13 34L-17 55M0 30V57M13 34L17 55"), Palette.Wood, 3.5f);
            // The binding spans y from -3 to 14 and goes on last, to cover the gap between the
            // handle's end at 4 and the bristles' start at 8.
            s.Solid(Rect(-21, -3, 42, 17, 6), Palette.Red, depth: 0.5f);
        }

        s.Flat(Sparkle(-32, -30, 22), Palette.White);
        s.Flat(Sparkle(40, 26, 16), Palette.White);
        s.Fill(Circle(-6, -50, 5), Palette.White);
    }

    /// <summary>The operating system's mark: a steaming cup that is also a power symbol.</summary>
    public static void SystemCup(Sketch s)
    {
        SKColor[] steam = [Palette.Magenta, Palette.Amber, Palette.Cyan];
        foreach (var (index, colour) in steam.Index())
            s.Flat(Curve("M0 -26Q-9 -34 0 -41Q8 -47 1 -55").Thick(10).Moved(-30 + index * 23, 0), colour);

        // The handle's open ends lie at about x = 31, inside the cup's right edge at 36, so the
        // cup must be drawn after it.
        s.Solid(Arc(34, 10, 15, -100, 200).Thick(12), Palette.Paper, depth: 0.4f);
        s.Solid(Rect(-54, 44, 96, 12, 6), Palette.Steel, depth: 0.4f);
        s.Solid(Curve("M-48 -14H36V14Q36 46 4 46H-16Q-48 46 -48 14Z").Rounded(5), Palette.Paper, depth: 0.7f);
        // The arc sweeps 280 degrees from -50, leaving an 80 degree gap centred on the top, where
        // the upright stroke passes through.
        s.Stroke(Arc(-6, 17, 15, -50, 280), Palette.Teal, 6.5f);
        s.Stroke(Line(-6, -1, -6, 15), Palette.Teal, 6.5f);
    }

    public static void Thermometer(Sketch s)
    {
        // Tube and bulb are joined into one path before drawing, so no edge shows where they meet.
        // The red column repeats the same two shapes, smaller, about the same x of -12.
        s.Solid(Rect(-29, -58, 34, 90, 17).Plus(Circle(-12, 32, 27)), Palette.Paper, depth: 0.6f);
        s.Fill(Rect(-18, -30, 12, 60, 6).Plus(Circle(-12, 32, 17)), Palette.Red);
        s.Fill(Circle(-18, 26, 4.5f), Palette.White.Faded(0.8f));
        (float Length, SKColor Colour)[] scale = [(34, Palette.Red), (26, Palette.Amber), (18, Palette.Cyan)];
        foreach (var (index, (length, colour)) in scale.Index())
            s.Flat(Rect(16, -48 + index * 20, length, 12, 6), colour);
    }

    public static void PaintersPalette(Sketch s)
    {
        var board = Curve("M2 -48C40 -48 58 -22 54 0C51 16 34 10 26 18C18 26 30 44 8 49C-26 54 -56 32 -56 0C-56 -28 -30 -48 2 -48Z");
        s.Solid(board.Minus(Circle(-2, 28, 9)), Palette.Paper, depth: 0.6f);
        (float X, float Y, SKColor Colour)[] dabs = [(-33, 14, Palette.Blue), (-31, -15, Palette.Green), (-7, -29, Palette.Amber), (21, -26, Palette.Red)];
        foreach (var (x, y, colour) in dabs)
            s.Flat(Circle(x, y, 10.5f), colour);

        using (s.At(24, 20, degrees: -42))
            Brush(s, Palette.Violet);
    }

    /// <summary>An artist's brush, tip upwards.</summary>
    public static void Brush(Sketch s, SKColor paint)
    {
        s.Flat(Curve("M-6 -4H6L4 46Q0 52 -4 46Z"), Palette.Wood);
        s.Flat(Curve("M-7 -14Q-13 -26 0 -40Q13 -26 7 -14Z"), paint);
        // The metal collar spans y from -15 to -2, covering both the foot of the bristles at -14
        // and the top of the handle at -4.
        s.Flat(Rect(-7, -15, 14, 13, 2), Palette.Steel);
    }

    public static void Shield(Sketch s)
    {
        s.Solid(ShieldShape, Palette.Paper, depth: 0.7f);
        // The germ reaches about 60 from its centre, so 0.62 brings it to about 37, inside the
        // shield's half width of 46.
        using (s.At(0, -1, scale: 0.62f))
            Germ(s, Palette.Green);
    }

    /// <summary>A computer virus, scowling.</summary>
    public static void Germ(Sketch s, SKColor colour)
    {
        const int spikes = 8;
        var body = Circle(0, 0, 38);
        for (var spike = 0; spike < spikes; spike++)
        {
            // The half step keeps spikes off the axes, so none points straight up between the
            // eyes. Spike 0 is at 22.5 degrees, and its stalk ends near (19, 46). Each is merged
            // into the body, which is then drawn as one shape.
            var (sin, cos) = MathF.SinCos((spike + 0.5f) * MathF.Tau / spikes);
            body = body.Plus(Line(0, 0, 50 * sin, 50 * cos).Thick(9)).Plus(Circle(52 * sin, 52 * cos, 8.5f));
        }

        s.Solid(body, colour, depth: 0.5f);
        // The sign mirrors each feature. The pupils sit 2 nearer the middle than the whites, and
        // the brows drop from y = -21 outside to -12 inside, which makes the scowl.
        foreach (var side in new[] { -1, 1 })
        {
            s.Flat(Circle(side * 14, -5, 11), Palette.White);
            s.Fill(Circle(side * 12, -3, 5), Palette.Ink);
            s.Stroke(Line(side * 26, -21, side * 5, -12), Palette.Ink, 6);
        }

        s.Flat(Curve("M-17 13Q0 19 17 13Q12 29 0 29Q-12 29 -17 13Z"), Palette.Ink);
        s.Fill(Polygon(-12, 14, -3, 16, -7, 24).Plus(Polygon(12, 14, 3, 16, 7, 24)), Palette.White);
    }

    public static void Cube(Sketch s)
    {
        s.Flat(Polygon(0, -54, 48, -28, 0, -2, -48, -28), Palette.Amber);
        s.Flat(Polygon(-48, -28, 0, -2, 0, 54, -48, 28), Palette.Cyan);
        s.Flat(Polygon(48, -28, 0, -2, 0, 54, 48, 28), Palette.Magenta);
        // The three faces share the corner (0, -2); this six-sided outline follows only their
        // outer edge.
        s.Ink(Polygon(0, -54, 48, -28, 48, 28, 0, 54, -48, 28, -48, -28));
        // The slope matches the face's edges, which fall 26 over a width of 48, or about 0.54; the
        // right face climbs by as much.
        Letter("3", -24, slope: 0.54f);
        Letter("D", 24, slope: -0.54f);

        void Letter(string letter, float x, float slope)
        {
            using var face = s.At(x, 13);
            // The origin is already at the middle of the face, so the skew leans the letter about
            // its own centre instead of sliding it away.
            s.Canvas.Skew(0, slope);
            s.Text(letter, 0, 0, 44, Palette.White);
        }
    }
}
