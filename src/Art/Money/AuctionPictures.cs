/*
 * Draws the auction stage and the icons that go with it, and registers each painter under its
 * asset path. The stage is assembled inside a clip from backdrop to valance, with one curtain
 * painter used for both sides, and its frame is inked once the clip has ended. The icons are
 * independent of one another and rely only on their own painting order.
 */
namespace TovikCafe.Art.Money;

/// <summary>The auction house: its stage, its gavel, and the benches from which a machine is listed.</summary>
static class AuctionPictures
{
    /// <summary>
    /// The clip, the floor's width, the mirror line and the valance follow these, but pedestal and
    /// spotlight are fixed about x 220 and need moving if the width changes.
    /// </summary>
    const float StageWidth = 440, StageHeight = 480;

    public static void Register(Studio studio)
    {
        studio.Picture("Game/Money/stage", StageWidth, StageHeight, Stage);
        studio.Icon("Game/Money/gavel", Gavel);
        studio.Icon("Game/Background/house", House);
        studio.Icon("Game/Background/tableUserWhite", BenchWithMachine);
        studio.Icon("Game/Background/empty", Vacancy);
    }

    static void Stage(Sketch s)
    {
        var frame = Rect(3, 3, StageWidth - 6, StageHeight - 6, 20);
        using (s.Clip(frame))
        {
            s.Gradient(frame, Palette.Night, Palette.Wall);
            s.Gradient(Rect(0, 370, StageWidth, 110), Palette.Wood.Darker(0.45f), Palette.Wood);
            s.Gradient(Polygon(180, 0, 260, 0, 400, 400, 40, 400), Palette.Amber.Lighter().Faded(0.5f), Palette.Amber.Faded(0.05f));
            // The pedestal precedes the curtains so that they hang in front of it.
            Pedestal(s);
            Curtain(s);
            // Reflects about x 220, so the same painter draws the right-hand curtain: x 92 lands
            // on 348.
            using (s.Mirrored(StageWidth / 2))
                Curtain(s);
            // Five scallops, at 44 to 396, fill the width of 440. Each is 100 wide on a step of
            // 88, so neighbours overlap by 12, and they hide the curtains' upper edge.
            for (var x = 44; x < StageWidth; x += 88)
                s.Solid(Oval(x, 4, 50, 38), Palette.Red.Darker(0.1f));
        }

        // Outside the clip, which would otherwise trim the outer half of this line.
        s.Ink(frame);
    }

    static void Pedestal(Sketch s)
    {
        s.Shadow(220, 440, 200, 36);
        // The lower oval and the rectangle form the side of a drum. The paler top has the same
        // half width of 150 and covers the rectangle's straight upper edge.
        s.Solid(Oval(220, 424, 150, 32).Plus(Rect(70, 392, 300, 32)), Palette.Amber.Darker(0.15f));
        s.Solid(Oval(220, 392, 150, 32), Palette.Paper);
    }

    static void Curtain(Sketch s)
    {
        // Starts at x -10, beyond the frame, so the clip removes the outline of the straight side.
        // The inner edge is narrowest near y 250, where the tie goes.
        s.Solid(Curve("M-10 0H92Q84 170 26 250Q54 320 46 392H-10Z"), Palette.Red.Darker(0.2f));
        s.Stroke(Curve("M58 30Q54 160 14 240M26 30Q26 150 6 226M14 270Q26 330 22 382"), Palette.Red.Darker(0.5f), 4);
        s.Solid(Line(-4, 246, 28, 252).Thick(15), Palette.Amber, depth: 0.5f);
    }

    /// <summary>
    /// Separate from the gavel in MissionIcons, so a change here does not reach the mission icon.
    /// </summary>
    static void Gavel(Sketch s)
    {
        s.Solid(Rect(8, 104, 70, 17, 6), Palette.Wood.Darker());
        using var swung = s.At(50, 50, degrees: 35);
        s.Solid(Rect(0, -7, 84, 14, 7), Palette.Wood.Lighter(), depth: 0.6f);
        s.Solid(Rect(-19, -37, 38, 74, 8), Palette.Wood);
        foreach (var top in new[] { -26, 17 })
            s.Flat(Rect(-21, top, 42, 9, 3), Palette.Amber);
    }

    static void House(Sketch s)
    {
        s.Solid(Rect(84, 20, 15, 34, 2), Palette.Wood);
        s.Solid(Polygon(25, 60, 64, 26, 103, 60, 103, 116, 25, 116), Palette.Paper);
        // The thick roof line covers the sloping tops of the walls and the foot of the chimney, so
        // it follows both.
        s.Solid(Line(14, 64, 64, 20, 114, 64).Thick(17), Palette.Red, depth: 0.7f);
        s.Flat(Rect(52, 76, 25, 40, 3), Palette.Teal);
    }

    /// <summary>Drawn in pale tones, because the chosen bench is tinted.</summary>
    static void BenchWithMachine(Sketch s)
    {
        foreach (var left in new[] { 16, 101 })
            s.Solid(Rect(left, 86, 11, 36, 2), Palette.Steel, depth: 0.5f);
        s.Solid(Rect(6, 78, 116, 14, 4), Palette.White, depth: 0.5f);
        // The stand and the case both end at y 78, the upper edge of the bench.
        s.Solid(Rect(38, 68, 14, 10), Palette.Steel, depth: 0);
        s.Solid(Rect(16, 24, 58, 46, 7), Palette.White);
        s.Flat(Rect(24, 32, 42, 29, 3), Palette.Steel);
        s.Solid(Rect(81, 12, 32, 66, 5), Palette.White);
        s.Stroke(Curve("M89 26H105M89 35H105"), Palette.Ink, 3);
        s.Flat(Circle(97, 62, 4), Palette.Steel);
    }

    /// <summary>The dashed outline of a machine that is not there.</summary>
    static void Vacancy(Sketch s)
    {
        // The round caps add 2 to each end of a dash, so 9 on and 9 off shows as about 13 on and 5
        // off.
        using var dashes = SKPathEffect.CreateDash([9, 9], 0);
        using var pen =
            new SKPaint { Color = Palette.Steel, IsStroke = true, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, PathEffect = dashes, IsAntialias = true };
        s.Canvas.DrawPath(Rect(32, 20, 64, 102, 9), pen);
        // Open lines enclose no area, so Thick gives them a little before they are joined with the
        // circle.
        s.Stroke(Curve("M48 42H80M48 55H80").Thick(1).Plus(Circle(64, 94, 6)), Palette.Steel, 3);
    }
}
