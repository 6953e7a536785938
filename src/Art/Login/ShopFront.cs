/*
 * Paints the cafe's front in separate pieces, in the street's coordinates, so that a caller can
 * combine them and choose the paint and the state of the light. The pieces overlap and must go
 * from back to front: facade, windows, awning, sign. Window and door openings are shared
 * rectangles, and the wall and the door end at the street's ground line. Windows go through one
 * glass helper, which draws the contents through a callback between the backlight and the night
 * tint.
 */
namespace TovikCafe.Art.Login;

/// <summary>
/// The facade and the awning take no light state; the sign compares against these values, and the
/// street lights the windows for anything but Off.
/// </summary>
enum SignLight
{
    Off,
    Flickering,
    On,
}

/// <summary>The cafe as seen from its <see cref="Street"/>, in the pieces that the owner puts up one by one.</summary>
static class ShopFront
{
    public static readonly SKColor FreshPaint = Palette.Wall.Mix(Palette.Violet, 0.3f);
    public static readonly SKRect Window = SKRect.Create(238, 254, 318, 156);
    /// <summary>
    /// The height is taken from the ground line, 452 - 254 = 198, so the door follows when the
    /// ground moves.
    /// </summary>
    public static readonly SKRect Door = SKRect.Create(588, 254, 128, Street.Ground - 254);

    public static void Facade(Sketch s, SKColor paint)
    {
        s.Solid(Rect(206, 44, 548, Street.Ground - 44), paint);
        // A fixed seed repeats the same bricks on each drawing, so the wall does not change
        // between the sign's frames.
        var random = new Random(3);
        // Bricks stay on the wall: x runs from 214 to 709 plus 26 of width, and y from 62 to 387
        // plus 9, above the darker base at 420. Draws may coincide or overlap, so fewer than 70
        // can show.
        for (var brick = 0; brick < 70; brick++)
            s.Fill(Rect(214 + random.Next(34) * 15, 62 + random.Next(26) * 13, 26, 9, 2), paint.Darker(0.13f));
        s.Solid(Rect(194, 30, 572, 22, 4), paint.Lighter(0.2f), depth: 0.6f);
        s.Flat(Rect(206, 420, 548, Street.Ground - 420), paint.Darker(0.35f));
    }

    public static void Shutter(Sketch s, SKRect opening, SKColor metal)
    {
        s.Flat(Rect(opening.Left, opening.Top, opening.Width, opening.Height), metal);
        // Slats come 11 apart and stop short of the lower edge. For an opening from 330 to 452
        // they run from 341 to 440, ten in number.
        for (var y = opening.Top + 11; y < opening.Bottom - 4; y += 11)
            s.Stroke(Line(opening.Left + 2, y, opening.Right - 2, y), metal.Darker(0.3f), 2);
        s.Flat(Rect(opening.MidX - 12, opening.Bottom - 14, 24, 6, 3), metal.Darker(0.5f));
    }

    /// <summary>The shop window with its row of computers, and the glass door.</summary>
    public static void Windows(Sketch s, bool lit)
    {
        Glass(s, Window, lit, () =>
        {
            s.Flat(Rect(Window.Left, 376, Window.Width, 40), Palette.Wood);
            SKColor[] screens = [Palette.Cyan, Palette.Green, Palette.Magenta];
            // The computers stand at x 296, 397 and 498. Each is 76 wide, so the row spans 258 to
            // 536 and fits the window's 238 to 556.
            foreach (var (index, screen) in screens.Index())
                Computer(s, Window.Left + 58 + index * 101, 382, lit ? screen : Palette.Slate);
        });
        s.Solid(Rect(Window.Left - 12, Window.Bottom - 2, Window.Width + 24, 12, 3), Palette.OldPlastic.Darker(0.15f), depth: 0.4f);

        Glass(s, Door, lit, () => s.Flat(Rect(Door.Left, 404, Door.Width, 50), Palette.Teal.Darker(0.2f)));
        // The handle and the hanging plate are drawn after the glass, out of reach of its tint, so
        // the plate needs its own unlit colour. The plate also hides the lower ends of its cord.
        s.Solid(Rect(Door.Left + 14, 350, 8, 44, 4), Palette.Amber, depth: 0.4f);
        s.Stroke(Line(Door.MidX - 26, 312, Door.MidX, 292, Door.MidX + 26, 312), Palette.Ink, 2);
        s.Flat(Rect(Door.MidX - 42, 310, 84, 28, 6), Palette.Ink);
        s.Text("ABERTO", Door.MidX, 324, 17, lit ? Palette.Green.Lighter() : Palette.Slate);
    }

    public static void Awning(Sketch s)
    {
        const int stripes = 13;
        // The shadow falls on the window and door tops, which is why the awning must be painted
        // after them.
        s.Gradient(Rect(208, 250, 544, 46), Palette.Ink.Faded(0.45f), Palette.Ink.Faded(0));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // Stripes are 40 wide at the top and 44 at the bottom, so the cloth flares from
            // 220-740 to 194-766. The last one, stripe 12, runs from 700-740 down to 722-766. A
            // new count needs new steps, or the outline below no longer fits.
            var (top, bottom) = (220 + stripe * 40, 194 + stripe * 44);
            var cloth = stripe % 2 == 0 ? Palette.Teal : Palette.Paper.Darker(0.08f);
            s.Flat(Curve($"M{bottom} 246v8a22 15 0 0 0 44 0v-8Z"), cloth.Darker());
            s.Flat(Polygon(top, 204, top + 40, 204, bottom + 44, 246, bottom, 246), cloth);
        }

        s.Ink(Line(194, 246, 220, 204, 740, 204, 766, 246));
    }

    public static void Sign(Sketch s, SignLight light)
    {
        s.Solid(Rect(228, 66, 504, 122, 18), Palette.Ink.Lighter(0.04f), depth: 0.6f);
        // Flickering counts as on here, but the steam and the second word ask for On itself, so
        // those two stay dark while the rest glows.
        var on = light != SignLight.Off;
        Tube(Rect(240, 77, 480, 100, 12), Palette.Violet, on, 2.6f);
        using (s.At(256, 92))
        {
            Tube(Curve("M4 30H48V48Q48 66 30 66H22Q4 66 4 48ZM48 36h5a9 10 0 0 1 0 20h-7M0 74H54"), Palette.Amber, on, 4);
            Tube(Curve("M17 21q-6 -5 0 -10t0 -10M34 21q-6 -5 0 -10t0 -10"), Palette.Amber, light == SignLight.On, 3.4f);
        }

        using (s.At(334, 92))
        {
            Tube(Curve("M0 0H34M17 0V48M58 0C82 0 82 48 58 48S34 0 58 0ZM84 0L101 48L118 0M131 0V48M148 0V48M175 0L148 28M158 19L177 48"),
                Palette.Magenta, on, 6);
            Tube(Curve("M238 7C198 -22 198 70 238 41M248 48L266 0L284 48M255 34H277M297 48V0H323M297 23H318M363 0H337V48H363M337 23H358"),
                Palette.Cyan, light == SignLight.On, 6);
        }

        s.Text("INTERNET  •  JOGOS  •  LANCHES", 516, 161, 15, on ? Palette.Amber.Lighter(0.5f) : Palette.Slate.Darker());

        // An unlit tube keeps its shape and width and only loses its glow, so the lettering stays
        // readable when the sign is off.
        void Tube(SKPath line, SKColor gas, bool glowing, float width)
        {
            if (glowing)
                s.Neon(line, gas, width);
            else
                s.Stroke(line, gas.Mix(Palette.Charcoal, 0.75f), width);
        }
    }

    /// <summary>A beige computer, 76 wide, standing on this point.</summary>
    public static void Computer(Sketch s, float x, float bottom, SKColor screen)
    {
        // From here on y is negative upwards, with 0 at the foot and x centred on the machine.
        using var placed = s.At(x, bottom);
        s.Solid(Rect(-38, -18, 76, 18, 3), Palette.OldPlastic, depth: 0.4f);
        s.Fill(Rect(6, -11, 24, 3.5f, 1), Palette.Ink);
        s.Fill(Circle(-27, -9, 2.6f), Palette.Teal);
        s.Solid(Rect(-32, -74, 64, 54, 8), Palette.OldPlastic, depth: 0.5f);
        var glass = Rect(-24, -66, 48, 36, 6);
        s.Gradient(glass, screen.Lighter(0.3f), screen);
        s.Stroke(glass, Palette.Ink, s.Outline * 0.6f);
        s.Stroke(Curve("M-18 -53q0 -7 8 -7"), Palette.White.Faded(0.6f), 2.5f);
    }

    static void Glass(Sketch s, SKRect opening, bool lit, Action inside)
    {
        var pane = Rect(opening.Left, opening.Top, opening.Width, opening.Height, 3);
        using (s.Clip(pane))
        {
            s.Gradient(pane, Palette.Amber.Lighter(0.3f), Palette.Orange);
            inside();
            // The tint lies over the contents but under the reflections: at 0 it leaves a lit room
            // untouched, at 0.72 it darkens the whole room.
            s.Fill(pane, Palette.Night.Faded(lit ? 0 : 0.72f));
            // Reflections lean 110 to the left and the clip trims their ends. The shop window gets
            // two, from x 308 and 478, and the door one, from 658.
            for (var x = opening.Left + 70; x < opening.Right + 60; x += 170)
                s.Stroke(Line(x, opening.Top - 10, x - 110, opening.Bottom + 10), Palette.White.Faded(0.1f), 24);
        }

        // Outside the clip, so that the frame keeps its full width and covers the cut edge of the
        // pane.
        s.Solid(pane.Thick(9), Palette.Teal.Darker(0.2f), depth: 0.3f);
    }
}
