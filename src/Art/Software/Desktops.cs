/*
 * Registers the monitor's case and the pictures that fill its screen: dark glass, a boot page and
 * three wallpapers. The case is larger than the others, which share the size of the glass. The
 * painters work from back to front, and several let a later layer hide the lower part of an
 * earlier one, so the order of their calls matters.
 */
namespace TovikCafe.Art.Software;

/// <summary>The monitor that frames a station's screen, and the wallpaper of each platform.</summary>
static class Desktops
{
    const float Width = 1520;
    const float Height = 860;

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Station/monitor", 1680, 1080, Monitor, outline: 8);
        studio.Picture("Game/Station/darkGlass", Width, Height, DarkGlass);
        studio.Picture("Game/Station/bootBackdrop", Width, Height, BootBackdrop);
        studio.Picture("Game/Station/wallpaperPc", Width, Height, BayAtDusk);
        studio.Picture("Game/Station/wallpaperConsole", Width, Height, Ribbons);
        studio.Picture("Game/Station/wallpaperArcade", Width, Height, NeonSunset);
    }

    static SKPath Glass => Rect(0, 0, Width, Height);

    /// <summary>The case alone: its opening is clear, so that it can lie over the screen and round its corners.</summary>
    static void Monitor(Sketch s)
    {
        // The opening is 4 smaller than the glass each way, so a centred screen is overlapped by 2
        // on each side and no gap shows.
        var opening = Rect(82, 112, Width - 4, Height - 4, 20);
        var shell = Rect(36, 74, 1608, 966, 44);
        // Everything in this block would otherwise cover the opening: both the shell and the
        // darker rim are filled shapes that extend across it. The outlines wait until the clip is
        // gone, so they keep their full width.
        using (s.Clip(shell.Minus(opening)))
        {
            s.Shaded(shell, Palette.OldPlastic);
            s.Fill(Rect(68, 98, Width + 24, Height + 24, 30), Palette.OldPlastic.Darker(0.3f));
        }

        s.Ink(shell);
        s.Ink(opening);
        s.Text("TOVIK", 840, 1007, 30, Palette.OldPlastic.Darker(0.55f));
        for (var slot = 0; slot < 12; slot++)
            s.Stroke(Line(110 + slot * 18, 998, 110 + slot * 18, 1016), Palette.OldPlastic.Darker(0.45f), 6);
        for (var button = 0; button < 3; button++)
            s.Flat(Rect(1330 + button * 62, 998, 46, 20, 10), Palette.OldPlastic.Darker(0.15f));
        s.Flat(Circle(1560, 1008, 11), Palette.Charcoal);
    }

    static void DarkGlass(Sketch s)
    {
        s.Fill(Glass, Palette.Ink.Mix(SKColors.Black, 0.5f));
        s.Light(Width / 2, Height / 2, 900, 560, Palette.Night.Faded(0.5f));
        // Both streaks move 480 to the left on their way down, which keeps them parallel as
        // reflections of one light.
        s.Fill(Polygon(1090, 0, 1330, 0, 850, Height, 610, Height), Palette.White.Faded(0.018f));
        s.Fill(Polygon(1370, 0, 1430, 0, 950, Height, 890, Height), Palette.White.Faded(0.018f));
    }

    static void BootBackdrop(Sketch s)
    {
        s.Gradient(Glass, Palette.Ink, Palette.Night, Palette.Wall);
        Scenery.Stars(s, 70, Width, 600);
        s.Light(760, 250, 380, 280, Palette.Violet.Faded(0.45f));
        using (s.At(770, 230, scale: 2.1f))
        {
            // The line grows with the scale of 2.1, so 4 comes out at about 8.
            s.Outline = 4;
            Emblems.SystemCup(s);
        }

        Scenery.Wordmark(s, "QAV SO", 760, 440, 96, Palette.Paper);
    }

    static void BayAtDusk(Sketch s)
    {
        const float horizon = 610;
        s.Gradient(Rect(0, 0, Width, horizon), Palette.Night, Palette.Wall.Mix(Palette.Violet, 0.5f), Palette.Magenta.Darker(0.2f), Palette.Orange);
        Scenery.Stars(s, 60, Width, 260);
        s.Light(690, horizon - 40, 420, 260, Palette.Amber.Faded(0.55f));
        // The sun reaches 64 below the horizon; the water painted later covers that part and makes
        // it look half set.
        s.Fill(Circle(690, horizon - 40, 104), Palette.Amber.Lighter(0.45f));
        foreach (var (x, y, size) in new[] { (520, 430, 110), (900, 370, 84), (190, 330, 90), (1340, 290, 100) })
            s.Fill(Scenery.Cloud(x, y, size), Palette.Paper.Faded(0.13f));

        // The hills end at 612, 2 below the horizon, so that the water overlaps them without a
        // seam.
        var farHills = Curve("M0 612V520Q90 450 170 510Q260 420 360 530Q450 540 540 612ZM1100 612Q1300 470 1400 520Q1460 470 1520 490V612Z");
        s.Fill(farHills, Palette.Wall.Mix(Palette.Magenta, 0.25f));
        s.Fill(Curve("M780 612Q830 520 890 516Q950 516 990 570Q1030 380 1100 366Q1170 370 1210 540Q1240 590 1330 612Z"), Palette.Wall.Darker(0.2f));
        s.Stroke(Curve("M886 516Q1000 470 1092 368"), Palette.Night, 3);
        // The cabin hangs at x 975, where the cable above passes at a height of about 469. Moving
        // it sideways means finding the cable's height there again.
        s.Stroke(Line(975, 468, 975, 482), Palette.Night, 3);
        s.Fill(Rect(960, 480, 30, 21, 6), Palette.Night);
        s.Fill(Rect(964, 484, 22, 8, 2), Palette.Amber);

        s.Gradient(Rect(0, horizon, Width, Height - horizon), Palette.Violet.Mix(Palette.Magenta, 0.35f).Darker(), Palette.Night);
        for (var glint = 0; glint < 7; glint++)
        {
            // The reflection lies under the sun at x 690 and narrows and fades as it comes nearer:
            // the first strip reaches 130 each way at 0.75, the seventh 40 at 0.21. Odd and even
            // strips shift 12 to opposite sides.
            var reach = 130 - glint * 15;
            s.Fill(Rect(690 - reach + glint % 2 * 24 - 12, horizon + 12 + glint * 21, 2 * reach, 8, 4), Palette.Amber.Faded(0.75f - glint * 0.09f));
        }

        s.Fill(Curve("M0 700Q220 690 460 860H0ZM1520 720Q1330 730 1160 860H1520Z"), Palette.Ink);
        using (s.At(50, 730))
            Scenery.Palm(s, Palette.Ink);
        // The palm is placed inside the mirrored space, so x 50 ends up at 1470, leaning the other
        // way and a little smaller.
        using (s.Mirrored(Width / 2))
        using (s.At(50, 750, scale: 0.8f))
            Scenery.Palm(s, Palette.Ink);
    }

    static void Ribbons(Sketch s)
    {
        s.Gradient(Glass, Palette.Blue.Darker(0.72f), Palette.Blue.Darker(0.35f), Palette.Teal.Darker(0.35f));
        s.Light(760, 520, 640, 340, Palette.Cyan.Faded(0.3f));
        for (var ribbon = 0; ribbon < 4; ribbon++)
        {
            var crest = 560 + ribbon * 44;
            var swing = ribbon % 2 == 0 ? 190 : -150;
            // One wave serves as an open line for the crest and, closed along the bottom, as the
            // fill, so the sides get no stroke. Whole numbers keep a decimal comma of the current
            // culture out of the path text.
            var wave = $"M0 {crest}C480 {crest - swing} 1000 {crest + swing} 1520 {crest - 70}";
            s.Fill(Curve(wave + "V860H0Z"), Palette.Cyan.Faded(0.08f));
            s.Stroke(Curve(wave), Palette.White.Faded(0.22f), 3);
        }

        foreach (var (x, y, roll) in Scenery.Scatter(seed: 3, 34, Width, Height))
            s.Fill(Circle(x, y, 4 + 22 * roll * roll), Palette.White.Faded(0.07f));

        // The tilt and scale hold until the method ends, so body, cross and buttons are all drawn
        // in the pad's own coordinates.
        using var pad = s.At(760, 500, scale: 1.25f, degrees: -8);
        var body = Curve("M-90 -70H90Q150 -70 168 40Q176 100 130 100Q100 100 70 46H-70Q-100 100 -130 100Q-176 100 -168 40Q-150 -70 -90 -70Z");
        s.Fill(body, Palette.Blue.Darker(0.6f).Faded(0.6f));
        s.Neon(body, Palette.Cyan, 5);
        s.Stroke(Curve("M-118 -12H-66M-92 -38V14"), Palette.White.Faded(0.8f), 16);
        s.Stroke(Curve("M-26 -10H-12M12 -10H26"), Palette.White.Faded(0.5f), 9);
        foreach (var (x, y, colour) in new[] { (92, -36, Palette.Amber), (118, -12, Palette.Magenta), (92, 12, Palette.Green), (66, -12, Palette.Violet) })
            s.Fill(Circle(x, y, 12), colour);
    }

    static void NeonSunset(Sketch s)
    {
        const float horizon = 600;
        s.Gradient(Rect(0, 0, Width, horizon), Palette.Ink.Mix(SKColors.Black, 0.4f), Palette.Ink, Palette.Magenta.Darker(0.62f));
        Scenery.Stars(s, 110, Width, 520);
        s.Light(760, 520, 400, 300, Palette.Magenta.Faded(0.4f));
        // Five bands are cut out of the disc, growing downwards from 5 high at y 460 to 17 high at
        // y 580. They are wider than the sun, so each cut goes right across.
        var sun = Enumerable.Range(0, 5).Aggregate(Circle(760, 510, 180), (disc, band) => disc.Minus(Rect(560, 460 + band * 30, 400, 5 + band * 3)));
        s.Gradient(sun, Palette.Amber, Palette.Magenta, Palette.Magenta);

        var peaks = Polygon(-10, horizon, -10, 520, 110, 440, 220, 540, 330, 470, 440, 560, 500, 530, 600, horizon);
        // The same range is painted at both sides, the second time mirrored about the middle. The
        // ground then covers the lower half of its base line, and the neon line runs over the
        // joint.
        Range();
        using (s.Mirrored(Width / 2))
            Range();

        s.Gradient(Rect(0, horizon, Width, Height - horizon), Palette.Night, Palette.Ink);
        Scenery.GridFloor(s, Width, horizon, Height, Palette.Magenta.Faded(0.7f));
        s.Neon(Line(0, horizon, Width, horizon), Palette.Magenta, 4);

        void Range()
        {
            s.Fill(peaks, Palette.Ink);
            s.Stroke(peaks, Palette.Cyan.Faded(0.7f), 3);
            // These ridges start at corners of the outline, such as 110, 440, so they have to
            // change along with the peaks.
            s.Stroke(Curve("M110 440L140 600M220 540L200 600M330 470L310 600M440 560L460 600"), Palette.Cyan.Faded(0.25f), 2);
        }
    }
}
