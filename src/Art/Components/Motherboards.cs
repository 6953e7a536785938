/*
 * Files three pictures for each board in Models: a small tilted one for the shop, the full face
 * for the close-up, and a light mask for the power LED. Loose adds a thick lower edge and then
 * calls the same Face, which paints from the laminate upwards: traces, screw holes, then the parts
 * that cover them. Places shared with the workbench come from BoardPlan, whose y grows upwards, so
 * they are negated or entered through On, while all other coordinates here grow downwards.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Eight boards, from a bare ochre one with a single memory slot to an armoured flagship.</summary>
static class Motherboards
{
    /// <summary>The socket's generation is also how richly the board is dressed.</summary>
    sealed record Board(SKColor Laminate, SKColor Slots, SKColor Accent, int Socket, int MemorySlots, int DriveSlots, string Version);

    /// <summary>
    /// The list index plus one is the number in the path, so the order here decides which board a
    /// path shows.
    /// </summary>
    static readonly Board[] Models =
    [
        new(BoardOchre, Palette.Charcoal, Palette.Blue, Socket: 1, MemorySlots: 1, DriveSlots: 1, "V1"),
        new(BoardGreen, Palette.Charcoal, Palette.Amber, Socket: 1, MemorySlots: 2, DriveSlots: 1, "V2"),
        new(BoardBlue, Palette.Amber, Palette.Orange, Socket: 2, MemorySlots: 2, DriveSlots: 1, "V1"),
        new(BoardRed, Palette.Cyan, Palette.Amber, Socket: 2, MemorySlots: 4, DriveSlots: 2, "V2"),
        new(Palette.Rgb(0x21646E), Palette.Steel, Palette.Green, Socket: 3, MemorySlots: 2, DriveSlots: 1, "V1"),
        new(BoardBlack, Palette.Red, Palette.Red, Socket: 3, MemorySlots: 4, DriveSlots: 1, "V2"),
        new(Palette.Rgb(0xDDE0EC), Palette.Slate, Palette.Cyan, Socket: 3, MemorySlots: 2, DriveSlots: 2, "V3"),
        new(Palette.Rgb(0x3B2F66), Palette.Magenta, Gold, Socket: 3, MemorySlots: 4, DriveSlots: 2, "V3"),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, board) in Models.Index())
        {
            var path = $"Game/Parts/Motherboard/motherboard{index + 1}";
            studio.Centred(path, ShopGrid, s => s.Inset(0, -3, 0.28f, () => Loose(s, board), degrees: -7), outline: 3.2f);
            studio.Centred(path + "L", BoardPlan.Size, s => Face(s, board));
            studio.Centred(path + "Lcolor", BoardPlan.Size, s => s.Lamp(PowerLed));
        }
    }

    static SKPath Edge => Box(0, 0, 784, 784, 22);

    /// <summary>
    /// Face and the light mask share this circle, so the glow falls on the LED.
    /// </summary>
    static SKPath PowerLed => Circle(352, 215, 9);

    static void Loose(Sketch s, Board board)
    {
        // The heavy ink goes under the fills, which cover its inner half and leave 11 units
        // showing outside the edge. The edge drops by 24, which is just under 7 once scaled by
        // 0.28.
        s.Stroke(Edge.Moved(0, 24), Palette.Ink, 22);
        s.Fill(Edge.Moved(0, 24), board.Laminate.Darker(0.45f));
        s.Stroke(Edge, Palette.Ink, 22);
        Face(s, board);
    }

    static void Face(Sketch s, Board board)
    {
        s.Solid(Edge, board.Laminate, depth: 0.8f);
        // Traces are normally lighter than the board, but a pale laminate has no room for that and
        // gets darker ones. Only the board with red 0xDD, or 221, passes the test; the ochre and
        // red ones stop at 184. The name printed at the bottom uses the same test to stay
        // readable.
        Traces(s, board.Laminate.Red > 200 ? board.Laminate.Darker(0.16f) : board.Laminate.Lighter(0.2f));
        foreach (var screw in BoardPlan.Screws.Append(BoardPlan.VideoCardScrew))
            s.ScrewHole(screw.X, -screw.Y, 23, Gold);

        RearPorts(s, board);
        PowerStage(s, board);
        Socket(s, board);
        // Every second bank is darker, so neighbouring slots can be told apart and a board with
        // four shows two alternating pairs.
        for (var bank = 0; bank < board.MemorySlots; bank++)
            MemorySlot(s, bank, bank % 2 == 0 ? board.Slots : board.Slots.Darker(0.3f));
        ExpansionSlots(s, board);
        Southbridge(s, board);

        s.Header(356, -110, columns: 2, rows: 12, board.Socket == 3 ? Palette.Slate : Palette.Paper);
        // Spread is asked for both places before Take cuts the list, so a single drive header sits
        // at y 70. Asking Spread for one value would put it halfway, at 105.
        foreach (var y in Spread(70, 140, 2).Take(board.DriveSlots))
            s.Header(356, y, columns: 1, rows: 3, board.Accent);
        s.Flat(PowerLed, Palette.Green);
        s.Text($"TOVIK {board.Socket}.0 {board.Version}", -60, -358, 32, board.Laminate.Red > 200 ? Palette.Slate : Palette.Paper);
    }

    static void Traces(Sketch s, SKColor copper)
    {
        Bus(Line(-30, -140, 30, -140, 70, -180, 320, -180), 0, 15, 6);
        Bus(Line(-170, 20, -170, 80, -130, 120, -130, 330), 15, 0, 6);
        Bus(Line(-340, -110, -290, -110, -265, -85, -220, -85), 0, 15, 4);
        Bus(Line(-20, 50, 40, 50, 100, 110, 190, 110, 220, 140, 220, 200), -6, 15, 3);
        Bus(Line(90, -330, 120, -360, 300, -360), 4, 15, 3);
        Bus(Line(-280, 352, 60, 352, 110, 302, 190, 302), 4, 13, 2);

        // Each lane repeats the route, shifted by one more step, and ends in a dot at its own last
        // point. A step of 0 and 15 with 6 lanes gives parallel traces that cover 75 units from
        // first to last.
        void Bus(SKPath route, float dx, float dy, int lanes)
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                var trace = route.Moved(lane * dx, lane * dy);
                s.Stroke(trace, copper, 4);
                s.Fill(Circle(trace.LastPoint.X, trace.LastPoint.Y, 5.5f), copper);
            }
        }
    }

    static void RearPorts(Sketch s, Board board)
    {
        // Third-generation boards hide the ports under one armoured cover, so the method ends
        // before the separate plugs.
        if (board.Socket == 3)
        {
            var cover = Polygon(-394, -268, -316, -268, -292, -232, -292, 60, -334, 126, -394, 126).Rounded(10);
            s.Cast(cover, 10);
            s.Solid(cover, Palette.Charcoal);
            s.Stroke(Line(-316, -222, -316, 50, -348, 100), board.Accent, 10);
            using (s.At(-356, -80, degrees: -90))
                s.Text("TOVIK", 0, 0, 44, Aluminium);
            return;
        }

        SKColor[] plugs = [Palette.Violet, Palette.Green, Palette.Blue, Palette.Magenta];
        // The index picks the plug's colour, so the count given to Spread must not exceed the
        // length of plugs.
        foreach (var (port, y) in Spread(-220, 80, 4).Index())
        {
            s.Cast(Box(-356, y, 70, 78, 6), 9);
            s.Solid(Box(-356, y, 70, 78, 6), Palette.Steel, depth: 0.7f);
            s.Flat(Box(-382, y, 20, 52, 4), plugs[port]);
            s.Rivet(-344, y, 7);
        }
    }

    static void PowerStage(Sketch s, Board board)
    {
        // A higher generation gets more and smaller capacitors over the same 144 units: four of
        // radius 15 standing 48 apart on the first, six of radius 13 standing 28.8 apart on the
        // third, which still fit without touching.
        foreach (var x in Spread(-200, -56, 3 + board.Socket))
            s.Capacitor(x, -244, 16 - board.Socket, board.Socket == 1 ? board.Accent : Palette.Charcoal);
        foreach (var y in Spread(-280, -210, 2))
            s.Capacitor(90, y, 20, board.Accent);
        foreach (var x in Spread(-270, -190, 3))
            s.Capacitor(x, 96, 15, board.Accent);
        s.Chip(30, 96, 56, 56);

        if (board.Socket == 1)
        {
            foreach (var x in Spread(-230, 0, 4))
                s.Chip(x, -300, 36, 40);
            return;
        }

        s.Cast(Box(-115, -298, 290, 58, 6), 10);
        s.Heatsink(-115, -298, 290, 58, board.Socket == 2 ? Aluminium : board.Accent);
    }

    static void Socket(Sketch s, Board board)
    {
        // CoolerClips already includes the socket's position, so these holes are drawn from the
        // board's centre, before the origin moves to the socket. Drawn after that move, they would
        // be shifted twice.
        foreach (var clip in BoardPlan.CoolerClips)
            s.ScrewHole(clip.X, -clip.Y, 13, Aluminium);

        using var scope = s.On(BoardPlan.Socket);
        var frame = board.Socket switch { 1 => Palette.Paper, 2 => Palette.Steel, _ => Palette.Slate };
        s.Cast(Box(6, 0, 180, 172, 12), 8);
        s.Solid(Box(6, 0, 180, 172, 12), frame, depth: 0.7f);
        s.Flat(Box(0, 0, 126, 126, 4), board.Socket == 1 ? Palette.OldPlastic : Resin);
        foreach (var x in Spread(-52, 52, 9))
        {
            // The pins stand 13 apart. The test drops those whose x and y both lie within 20 of
            // the centre, which removes the middle 3 by 3 and leaves 72 pins around the printed
            // generation.
            foreach (var y in Spread(-52, 52, 9).Where(y => MathF.Max(MathF.Abs(x), MathF.Abs(y)) > 20))
                s.Fill(Circle(x, y, 3.6f), board.Socket == 1 ? Palette.Slate : Gold);
        }

        s.Text($"{board.Socket}.0", 0, 0, 24, board.Socket == 1 ? Palette.Ink : Palette.Paper);
    }

    static void MemorySlot(Sketch s, int bank, SKColor plastic)
    {
        using var scope = s.On(BoardPlan.Memory(bank));
        // The slot is 424 long, so its ends lie 7 beyond the latches that BoardPlan places 205
        // from the middle.
        s.Solid(Box(0, 0, 30, 2 * BoardPlan.LatchReach + 14, 6), plastic, depth: 0.5f);
        s.Fill(Box(0, 0, 9, 360, 3), Palette.Ink);
        s.Fill(Box(0, 30, 14, 9), plastic);
    }

    static void ExpansionSlots(Sketch s, Board board)
    {
        foreach (var (slot, y) in Spread(180, 320, 3).Index())
        {
            // The first slot is longer and takes the accent colour. The groove's length follows
            // from it: it starts 80 into the slot and is 94 shorter, which leaves 14 at the far
            // end, as much as before the first groove.
            var length = slot == 0 ? 380 : 300;
            s.Cast(Rect(-270, y - 15, length, 30, 5), 7);
            s.Solid(Rect(-270, y - 15, length, 30, 5), slot == 0 ? board.Accent : board.Socket == 1 ? Palette.Paper : board.Slots, depth: 0.5f);
            s.Fill(Rect(-256, y - 4, 56, 8, 3), Palette.Ink);
            s.Fill(Rect(-190, y - 4, length - 94, 8, 3), Palette.Ink);
        }
    }

    static void Southbridge(Sketch s, Board board)
    {
        s.Flat(Circle(100, 268, 42), Resin);
        s.Solid(Circle(100, 268, 32), Aluminium, depth: 0.5f);
        s.Text("+", 100, 266, 36, Palette.Slate);
        s.Header(220, 358, columns: 9, rows: 1, Palette.Slate);

        // The same corner has three forms: a bare chip for generation 1, a finned heatsink for 2,
        // and a flat cover with an accent emblem for 3. The shadow is cast only for the last two,
        // because the chip returns before it.
        if (board.Socket == 1)
        {
            s.Chip(232, 250, 100, 100);
            return;
        }

        s.Cast(Box(232, 250, 124, 124, 10), 10);
        if (board.Socket == 2)
        {
            s.Heatsink(232, 250, 124, 124, board.Accent);
            return;
        }

        s.Solid(Box(232, 250, 124, 124, 16), Palette.Charcoal);
        s.Fill(Polygon(240, 206, 202, 258, 228, 258, 222, 294, 262, 240, 236, 240), board.Accent);
    }
}
