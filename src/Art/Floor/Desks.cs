/*
 * Draws the floor's seating: a numbered booth for each table, two office chairs, a stool, and a
 * portrait that sets a chair before a desk. Desk and Chair draw from their own top left corner, so
 * Booth, the owner's chair and the portrait reuse them by shifting or scaling the sketch. Within
 * each piece the parts are painted from the back to the front.
 */
using TovikCafe.Rules;

namespace TovikCafe.Art.Floor;

/// <summary>The numbered booths of the two rows, and what people sit on.</summary>
static class Desks
{
    public static readonly SKColor Top = Palette.Wood.Mix(Palette.Orange, 0.25f).Lighter(0.24f);
    static readonly SKColor Partition = Palette.Teal.Mix(Palette.Wall, 0.2f);

    public static void Register(Studio studio)
    {
        // The path counts from 0 but the plate from 1, in two digits: desk0 shows 01.
        foreach (var table in Enumerable.Range(0, MachineIndex.Tables))
            studio.Furniture($"Game/Floor/desk{table}", 228, 200, s => Booth(s, $"{table + 1:00}"));
        studio.Furniture("Game/Floor/chair", 88, 112, s => Chair(s, Palette.Red.Darker(0.12f)));
        studio.Furniture("Game/Floor/ownerChair", 106, 136, s =>
        {
            // At 1.2 times, the 88 by 112 chair needs 105.6 by 134.4, which just fits this
            // picture.
            using var bigger = s.At(0, 0, 1.2f);
            Chair(s, Palette.Slate);
        });
        studio.Furniture("Game/Floor/stool", 60, 68, Stool);
        studio.Furniture("Game/Background/tableUser2", 256, 256, Portrait);
    }

    static void Booth(Sketch s, string number)
    {
        Desk(s);
        // The plate lies on the left leg, so it must follow Desk. The text is placed at the
        // plate's exact middle and moves with it only by hand.
        s.Flat(Rect(18, 155, 40, 27, 6), Palette.Paper);
        s.Text(number, 38, 168.5f, 22, Palette.Ink);
    }

    static void Desk(Sketch s)
    {
        var frame = Top.Darker(0.3f);
        s.Footprint(2, 140, 224, 58);
        s.Solid(Rect(6, 10, 216, 50, 8), Partition, depth: 0.6f);
        s.Solid(Rect(208, 140, 13, 52, 3), frame, depth: 0.4f);
        s.Solid(Rect(8, 140, 60, 52, 4), frame, depth: 0.5f);
        s.Block(4, 48, 220, 92, 12, frame, Top);
        s.Stroke(Curve("M24 74H84M130 66H196M40 124H70M150 116H204M96 96H140"), Top.Darker(0.1f), 2.5f);
        // A strip of shade where the partition meets the table top, painted after the top so that
        // it shows.
        s.Fill(Rect(8, 50, 212, 9), Palette.Ink.Faded(0.16f));
        // The end posts come last because they reach down to y 117, in front of the table top.
        foreach (var x in (float[])[2, 217])
            s.Solid(Rect(x, 5, 9, 112, 4), Partition.Lighter(0.25f), depth: 0.3f);
    }

    static void Portrait(Sketch s)
    {
        // The scales fill the 256 square without leaving it: the desk reaches x 251, and the
        // chair, painted in front, reaches y 253.
        using (s.At(5, 4, 1.08f))
            Desk(s);
        using (s.At(92, 130, 1.1f))
            Chair(s, Palette.Red.Darker(0.12f));
    }

    static void Chair(Sketch s, SKColor cloth)
    {
        s.Shadow(44, 99, 42, 13);
        s.Flat(Curve("M44 72V94M44 94L16 100M44 94L72 100M44 94L28 86M44 94L60 86M44 94V104").Thick(7), Palette.Charcoal);
        foreach (var (x, y) in ((float, float)[])[(15, 102), (73, 102), (44, 106)])
            s.Fill(Circle(x, y, 5), Palette.Ink);
        s.Solid(Rect(11, 44, 66, 36, 13), cloth.Darker(0.25f), depth: 0.5f);
        foreach (var x in (float[])[4, 74])
            s.Flat(Rect(x, 36, 10, 30, 5), Palette.Charcoal);
        // The backrest is painted over the seat and between the arms, so the chair is seen from
        // behind.
        s.Solid(Rect(14, 6, 60, 58, 18), cloth);
        s.Stroke(Curve("M28 22H60M28 33H60"), cloth.Darker(0.3f), 3);
        s.Flat(Rect(38, 46, 12, 32, 5), Palette.Charcoal);
    }

    static void Stool(Sketch s)
    {
        s.Shadow(30, 58, 29, 10);
        s.Flat(Oval(30, 56, 17, 7), Palette.Steel.Darker(0.2f));
        // The stem's lower end lies over the foot, and its upper end is hidden by the seat painted
        // next.
        s.Flat(Rect(26, 26, 8, 31, 3), Palette.Steel);
        s.Solid(Rect(6, 12, 48, 24, 13), Palette.Magenta.Darker(0.3f), depth: 0.3f);
        s.Solid(Oval(30, 17, 24, 12), Palette.Magenta, depth: 0.6f);
    }
}
