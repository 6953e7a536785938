/*
 * Registers the pictures of the gesture popup: framed settings, the movers laid over them, and the
 * guides that show a finger where to go. A setting shifts its origin to the matching pivot in
 * GesturePlan, and its mover is painted with the hinge at its own origin, so the two fit when the
 * mover's middle is put on that pivot. The screw has no pivot and sits in the middle. Setting
 * gives the scenes one lens, so they can paint past its edges.
 */
using System.Numerics;
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>
/// The magnified clips of the gesture popup. Each is a still setting and a mover, and every mover turns
/// about the middle of its picture: the latch and the lever are seen from the side for that.
/// </summary>
static class GestureScenes
{
    static readonly SKColor Backdrop = Palette.Wall.Lighter(0.06f);

    public static void Register(Studio studio)
    {
        Setting("screw", ScrewSeat);
        Setting("coolerClip", CoolerFoot);
        Setting("latch", MemorySlot);
        Setting("lever", Socket);

        studio.Centred("Game/Workbench/screwMover", new(320), s => s.Inset(0, 0, 5, () => Fasteners.Screw(s)), outline: 11);
        studio.Centred("Game/Workbench/coolerClipMover", new(360), s => s.Inset(0, 0, 5, () => Fasteners.CoolerClip(s)), outline: 11);
        // The arm reaches 330 to the right and 34 to the left, yet the picture extends 340 both
        // ways, so that the hinge is in its middle. The lever's picture is sized by the same rule.
        studio.Centred("Game/Workbench/latchMover", new(680, 240), Latch, outline: 9);
        studio.Centred("Game/Workbench/leverMover", new(960, 160), Lever, outline: 9);

        studio.Centred("Game/Workbench/swipeArrow", new(160, 480), SwipeArrow, outline: 8);
        studio.Centred("Game/Background/clipClickRotate", new(720), s => TurnGuide(s, clockwise: false), outline: 8);
        studio.Centred("Game/Background/clipClickRotateFlip", new(720), s => TurnGuide(s, clockwise: true), outline: 8);

        void Setting(string name, Action<Sketch> paint) => studio.Centred($"Game/Workbench/{name}Setting", GesturePlan.Size, s =>
        {
            // Set in by 15 on all sides, which leaves room for the outer half, 14, of the frame's
            // widest stroke.
            var lens = Box(0, 0, GesturePlan.Size.X - 30, GesturePlan.Size.Y - 30, 70);
            s.Gradient(lens, Backdrop, Palette.Night);
            using (s.Clip(lens))
                paint(s);
            s.Stroke(lens, Palette.Ink, 28);
            // Half as wide as the ink beneath it, so 7 of ink shows on either side.
            s.Stroke(lens, Palette.Paper, 14);
        }, outline: 9);
    }

    static void ScrewSeat(Sketch s)
    {
        s.Gradient(Box(0, 0, 900, 900), Palette.Slate, Palette.Charcoal);
        foreach (var y in Spread(-380, 380, 20))
            s.Stroke(Line(-450, y, 450, y - 30), Palette.White.Faded(0.04f), 10);
        s.Shadow(14, 18, 240, 240);
        // The screw's mover is 28 * 5 = 140 in radius, so a ring of 42 shows around it.
        s.Solid(Circle(0, 0, 182), Gold);
    }

    static void CoolerFoot(Sketch s)
    {
        s.Fill(Box(0, 0, 900, 900), BoardGreen.Darker(0.35f));
        foreach (var lane in Spread(0, 160, 5))
            s.Stroke(Line(-450, -330 + lane, -60, -330 + lane, 60, -450 + lane, 450, -450 + lane), BoardGreen.Darker(0.15f), 12);

        // The traces above are placed from the middle of the picture, and what follows from the
        // clip's pivot.
        using var scope = s.On(GesturePlan.CoolerClipPivot);
        s.Solid(Line(0, 0, -300, 300).Thick(290), Palette.Charcoal);
        // Its centre is 580 from the pivot, so the rim stays 220 away and leaves the clip, which
        // reaches about 173, room to turn.
        s.Solid(Circle(-400, 420, 360), Aluminium);
        // Around turns about the origin, so the origin moves to the wheel's centre for the fins
        // alone. The fan after it is placed from the pivot again.
        using (s.At(-400, 420))
            s.Around(48, () => s.Stroke(Line(0, 270, 14, 350), Palette.Slate, 13));
        s.Fan(-400, 420, 270, Palette.Slate, Palette.Blue);
    }

    static void MemorySlot(Sketch s)
    {
        using var scope = s.On(GesturePlan.LatchPivot);
        // The notch takes the hook of the latch mover, which is drawn from the same hinge: it
        // spans x 200 to 264 and goes down to 96, and the hook spans 212 to 252 and goes down to
        // 84.
        s.Solid(Rect(10, 46, 330, 600, 12).Minus(Box(232, 46, 64, 100, 26)), BoardGreen);
        foreach (var y in Spread(190, 470, 3))
            s.Chip(210, y, 150, 104);
        foreach (var y in Spread(90, 570, 16))
            s.Fill(Box(76, y, 44, 19, 3), Gold);

        s.Solid(Rect(-130, -500, 60, 1200), BoardBlue);
        // Covers the card from 10 to 60, so the card seems to be plugged into it. It must
        // therefore come after the card.
        s.Solid(Rect(-72, -56, 132, 700, 18), Palette.Charcoal);
    }

    static void Socket(Sketch s)
    {
        using var scope = s.On(GesturePlan.LeverPivot);
        s.Solid(Rect(130, -106, 220, 50, 12), Aluminium, depth: 0.6f);
        s.Solid(Rect(70, -68, 340, 30, 6), BoardGreen, depth: 0.4f);
        s.Solid(Rect(-300, 66, 1100, 300), BoardBlue);
        s.Contacts(-20, 440, 92, 30, pitch: 30);
        s.Solid(Rect(-62, -44, 540, 112, 16), Palette.Slate);
    }

    static void Latch(Sketch s)
    {
        s.Solid(Polygon(-34, -34, 250, -34, 300, -84, 330, -66, 286, 30, 256, 30, 252, 84, 212, 84, 208, 30, -34, 34).Rounded(12), Palette.Paper);
        foreach (var x in Spread(110, 190, 3))
            s.Stroke(Line(x, -12, x, 10), Palette.Steel, 9);
        Hinge(s);
    }

    static void Lever(Sketch s)
    {
        s.Solid(Line(0, 0, 380, 0, 424, -30).Thick(36).Plus(Circle(430, -34, 36)), Palette.Paper, depth: 0.7f);
        Hinge(s);
    }

    /// <summary>
    /// Marks the origin, about which both movers turn, and is painted over the arm's end.
    /// </summary>
    static void Hinge(Sketch s)
    {
        s.Solid(Circle(0, 0, 40), Palette.Steel, depth: 0.6f);
        s.Rivet(0, 0, 15);
    }

    static void SwipeArrow(Sketch s) =>
        s.Solid(Polygon(0, -232, 76, -120, 28, -120, 28, 228, -28, 228, -28, -120, -76, -120).Rounded(12), Palette.Amber);

    /// <summary>
    /// The way round for a finger: a track, two arrows chasing each other, and a green mark where the first
    /// begins. The arrows start and end clear of the centre lines, since a finger that goes down on one turns nothing.
    /// </summary>
    static void TurnGuide(Sketch s, bool clockwise)
    {
        const float Sweep = 138;
        // The track runs through the finger's starting point, at a radius of 280. Angles grow
        // clockwise because the sketch's y points down, so clockwise is +1.
        var (radius, direction) = (GesturePlan.ScrewStart.Length(), clockwise ? 1 : -1);
        // The plan's y points up and is negated here: (198, 198) gives -45 degrees, the top right.
        var start = float.RadiansToDegrees(MathF.Atan2(-GesturePlan.ScrewStart.Y, GesturePlan.ScrewStart.X));

        s.Stroke(Circle(0, 0, radius), Palette.Ink.Faded(0.35f), 96);
        s.Stroke(Circle(0, 0, radius), Palette.Paper.Faded(0.16f), 76);
        foreach (var from in new[] { start, start + 180 })
        {
            var end = float.DegreesToRadians(from + direction * Sweep);
            // The sign turns the tangent to the way of travel. Clockwise, the first arc ends at
            // -45 + 138 = 93 degrees, near the bottom, where the tangent points left.
            var (along, outwards) = (new Vector2(-MathF.Sin(end), MathF.Cos(end)) * direction, new Vector2(MathF.Cos(end), MathF.Sin(end)));
            // The head starts 6 before the end of the arc, so that the two overlap and join into
            // one shape.
            var (tip, back) = (outwards * radius + along * 92, outwards * radius - along * 6);
            var head = Polygon(tip.X, tip.Y, back.X + outwards.X * 72, back.Y + outwards.Y * 72, back.X - outwards.X * 72, back.Y - outwards.Y * 72);
            s.Solid(Arc(0, 0, radius, from, direction * Sweep).Thick(48).Plus(head.Rounded(12)), Palette.Amber);
        }

        // Painted after the arrows so that it lies on the tail of the first, at (198, -198).
        var mark = float.DegreesToRadians(start);
        using (s.At(radius * MathF.Cos(mark), radius * MathF.Sin(mark)))
        {
            s.Fill(Circle(0, 0, 82), Palette.Green.Faded(0.3f));
            s.Solid(Circle(0, 0, 58), Palette.Green);
            s.Stroke(Circle(0, 0, 58), Palette.Paper, 9);
            s.Ink(Circle(0, 0, 64));
            s.Fill(Circle(0, 0, 20), Palette.Paper);
        }
    }
}
