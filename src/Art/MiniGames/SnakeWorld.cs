/*
 * Supplies Snake's page painters to GamePages and registers the board and the score display.
 * Circuit serves both as scenery and as playing field, and its fixed seed lays the same tracks on
 * each page. Chip is the writing surface in all sizes, from the small display to the score page,
 * so it works out its legs from the box it is given.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Snake's world: the inside of a computer, in phosphor green.</summary>
static class SnakeWorld
{
    static readonly SKColor Laminate = Palette.Rgb(0x0F4A4A);
    static readonly SKColor Glass = Palette.Rgb(0x0A2029);
    static readonly SKColor Trace = Palette.Rgb(0x18796C);

    public static void Register(Studio studio)
    {
        GamePages.Register(studio, new GameIdentity("Snake", Circuit, FloatingBits, Circuit, Logo, SnakeFigures.Mascot, Chip));
        studio.Picture("Game/Games/Snake/board", 1080, 550, Board);
        // The legs stick out 16 on each side of the box, so they span 4 to 316 and leave room for
        // the outline.
        studio.Picture("Game/Games/Snake/display", 320, 200, s => Chip(s, SKRect.Create(20, 6, 280, 188)), outline: 4);
    }

    static void FloatingBits(Sketch s)
    {
        s.Light(1200, 390, 460, 400, SnakeFigures.Scales.Faded(0.28f));
        var bits = new[] { (850, 300, 0.7f, -14, 1), (800, 520, 0.55f, 12, 0), (1440, 100, 0.6f, 16, 0), (70, 560, 0.5f, -10, 1) };
        foreach (var (x, y, scale, degrees, value) in bits)
        {
            using var floating = s.At(x, y, scale, degrees);
            s.Light(64, 64, 130, 130, Palette.Cyan.Faded(0.35f));
            SnakeFigures.Bit(s, value);
        }
    }

    static void Circuit(Sketch s)
    {
        s.Gradient(GamePages.World, Laminate, Laminate.Darker(0.45f));
        var random = new Random(11);
        for (var x = -60; x < GamePages.Width; x += 330)
        {
            // Every other row is shifted 100 further right, since y % 400 / 2 gives 15, 115, 15,
            // 115. bend comes out as -1 or 1, and wires as 2 to 4.
            for (var y = 30; y < GamePages.Height; y += 200)
                Bus(s, x + random.Next(50) + y % 400 / 2, y + random.Next(24), bend: random.Next(2) * 2 - 1, wires: random.Next(2, 5));
        }
    }

    /// <summary>Parallel tracks from a small chip to a row of solder pads.</summary>
    static void Bus(Sketch s, float x, float y, int bend, int wires)
    {
        const float Pitch = 22;
        // A bus that bends upwards starts 50 lower, so both kinds fill the same band.
        using var origin = s.At(x, y + (bend < 0 ? 50 : 0));
        for (var wire = 0; wire < wires; wire++)
        {
            // Corners are staggered by 9 to keep the slanted stretches apart: 22 + 9 = 31 measured
            // downwards is about 22 across a 45 degree line. Equal corners would squeeze them to
            // under 16. Ends alternate between 200 and 234, so neighbouring pads do not touch.
            var (top, corner, end) = (wire * Pitch, 100 - bend * wire * 9, 200 + wire % 2 * 34);
            s.Stroke(Line(0, top, corner, top, corner + 50, top + bend * 50, end, top + bend * 50), Trace.Faded(0.6f), 6);
            s.Fill(Circle(end, top + bend * 50, 9), Trace);
            s.Fill(Circle(end, top + bend * 50, 4), Glass);
            s.Fill(Rect(-14, top - 4, 66, 8, 2), Trace.Lighter(0.15f));
        }

        // Painted last to cover the middle of the pins, which then stick out by 10 on both sides.
        s.Fill(Rect(-4, -16, 46, (wires - 1) * Pitch + 32, 5), Glass);
    }

    static void Logo(Sketch s)
    {
        var name = Lettering("SNAKE", 0, 30, 200);
        s.Glow(name, SnakeFigures.Scales.Faded(0.8f), 30);
        GamePages.Title(s, name, 30, SnakeFigures.Lime, SnakeFigures.Scales, Palette.Teal);
        // The scan lines are clipped to the letters and come after the title, or its gradient
        // would hide them.
        using (s.Clip(name))
        {
            for (var y = -44; y < 110; y += 14)
                s.Fill(Rect(-400, y, 800, 4), Glass.Faded(0.22f));
        }

        GamePages.Title(s, Lettering("T O V I K", 0, -98, 66), 18, Palette.White, Palette.Cyan);
    }

    /// <summary>A black chip with golden legs.</summary>
    static void Chip(Sketch s, SKRect box)
    {
        // One leg for each 48 of height, but set 44 apart, so the row stays within the body: 188
        // gives 3 legs and 660 gives 13. Each is a single bar across, and the body hides its
        // middle.
        var legs = (int)(box.Height / 48);
        for (var leg = 0; leg < legs; leg++)
            s.Solid(Rect(box.Left - 16, box.MidY + (leg - (legs - 1) / 2f) * 44 - 10, box.Width + 32, 20, 4), Palette.Amber, depth: 0.5f);
        s.Solid(Rect(box.Left, box.Top, box.Width, box.Height, 22), Palette.Charcoal);
        var face = Rect(box.Left + 16, box.Top + 16, box.Width - 32, box.Height - 32, 12);
        s.Fill(face, Glass);
        s.Stroke(face, Palette.Teal, 3);
    }

    static void Board(Sketch s)
    {
        // Seven rows fill 530 and fourteen columns 1060. With the start at 12 and the gap of 4,
        // this leaves a margin of 12 on all four sides.
        const float Cell = 530f / 7;
        s.Fill(Rect(0, 0, 1080, 550, 14), Glass);
        for (var cell = 0; cell < 14 * 7; cell++)
        {
            // Cell 15 is row 1, column 1; the sum of both decides the shade and makes a chequered
            // pattern.
            var (row, column) = Math.DivRem(cell, 14);
            var tone = Glass.Mix(Palette.Teal, (row + column) % 2 == 0 ? 0.17f : 0.09f);
            s.Fill(Rect(12 + column * Cell, 12 + row * Cell, Cell - 4, Cell - 4, 7), tone);
        }

        s.Stroke(Rect(5, 5, 1070, 540, 11), SnakeFigures.Scales, 9);
        s.Stroke(Rect(5, 5, 1070, 540, 11), Palette.White.Faded(0.7f), 2.5f);
    }
}
