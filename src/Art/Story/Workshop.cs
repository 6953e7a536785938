/*
 * Registers a chapter's frames and one separate picture with a Studio, each as a name and a
 * callback that paints it. Backdrop paints the room, the bench and the socket, while Machines
 * paints just the computers, at page coordinates chosen to stand on that bench and floor. The
 * later scenes lay a veil over the page and paint on top of it. Nothing is stored between
 * callbacks; what ties the scenes together is their shared constants and matching coordinates.
 */
using TovikCafe.Art.Login;

namespace TovikCafe.Art.Story;

/// <summary>The repair shop's back room: five machines come back to life and the sixth blows the fuses.</summary>
static class Workshop
{
    // The repairer is a layer of his own that stops beside each machine; these follow its path.
    static readonly float[] BenchMachines = [262, 340, 418];
    static readonly float[] FloorMachines = [252, 330, 404];
    /// <summary>
    /// The bench boards and the machines on them both hang on this value. The cables in
    /// OverloadedSocket have their coordinates written out and do not follow it.
    /// </summary>
    const float BenchTop = 232;
    const float FloorLine = 386;

    public static void Register(Studio studio)
    {
        studio.Frame("5", Backdrop);
        // The count rises from 2 to 4, so one frame mends two machines, and it stops at 5, so the
        // sixth stays broken. Each pass of the loop has its own variable, so a callback that runs
        // later still sees its own count.
        foreach (var (number, mended) in new[] { ("5.1", 0), ("5.7", 1), ("5.8", 2), ("5.9", 4), ("5.10", 5) })
            studio.Frame(number, s => Machines(s, mended));
        studio.Picture("Tutorial/historia5.3", 150, 210, s => Actor.Owner.Draw(s, 102, 118, 0.96f, Mood.Glad, Pose.Working, Props.Tools));
        studio.Frame("5.4", s =>
        {
            Actor.Boss.Draw(s, 92, 330, 1.05f, Mood.Angry, Pose.Standing);
            s.Say("Mais rápido!", 104, 160, new(94, 204));
            s.Caption("Seis máquinas... e uma tomada só.");
        });
        studio.Frame("5.5", Bang);
        studio.Frame("5.6", Blackout);
    }

    /// <summary>A drab wall down to the floor line, and chequered lino.</summary>
    public static void Room(Sketch s, float floor)
    {
        var paint = Palette.Teal.Mix(Palette.Steel, 0.7f);
        s.Gradient(Rect(0, 0, Comic.Width, floor), paint.Lighter(0.35f), paint.Lighter(0.1f));
        s.Flat(Rect(-5, floor - 62, 710, 62), paint.Darker(0.2f));
        s.Fill(Rect(0, floor, Comic.Width, 130), Palette.OldPlastic);
        // Five rows of 26 fill the floor's 130. Starting at row % 2 and stepping by 2 darkens
        // columns 0, 2, 4 in one row and 1, 3, 5 in the next.
        for (var row = 0; row < 5; row++)
            for (var column = row % 2; column < 16; column += 2)
                s.Fill(Rect(column * 46, floor + row * 26, 46, 26), Palette.OldPlastic.Darker(0.09f));
        // Comes after the tiles and reaches 1 below the floor line, so it covers the seam between
        // wall and lino.
        s.Flat(Rect(-5, floor - 8, 710, 9), Palette.Wood);
    }

    static void Backdrop(Sketch s)
    {
        Room(s, floor: 272);
        s.Solid(Rect(584, 112, 92, 161, 3), Palette.Wood);
        s.Flat(Rect(600, 128, 60, 50, 3), Palette.Cyan.Lighter(0.4f));
        s.Flat(Circle(599, 204, 5), Palette.Amber);
        Props.Clock(s, 630, 62, 28, hour: 5.5f);
        ToolBoard(s);
        Props.Carton(s, 14, 284, 70, 52);
        // Stands on the carton before it, whose top is at 284 - 52 = 232. Change that one's height
        // and this bottom must follow.
        Props.Carton(s, 26, 232, 50, 38);
        Props.Carton(s, 596, 388, 84, 50);

        s.Shadow(340, 288, 150, 12);
        s.Solid(Rect(220, BenchTop, 12, 56).Plus(Rect(448, BenchTop, 12, 56)), Palette.Slate, depth: 0.4f);
        s.Solid(Rect(208, BenchTop, 264, 14, 3), Palette.Wood, depth: 0.6f);
        OverloadedSocket(s);
    }

    static void ToolBoard(Sketch s)
    {
        using var placed = s.At(232, 66);
        s.Solid(Rect(0, 0, 216, 66, 5), Palette.FloorDark, depth: 0.6f);
        // Four rows of 13: the remainder gives the column and the whole division the row, so hole
        // 27 is column 1, row 2, at (28, 40).
        for (var hole = 0; hole < 52; hole++)
            s.Fill(Circle(12 + hole % 13 * 16, 10 + hole / 13 * 15, 1.3f), Palette.Wood);
        foreach (var (x, handle) in new[] { (24, Palette.Red), (44, Palette.Amber), (64, Palette.Blue) })
        {
            s.Flat(Rect(x - 2, 28, 4, 28, 1), Palette.Steel);
            s.Flat(Rect(x - 5, 10, 10, 22, 4), handle);
        }

        s.Flat(Circle(102, 20, 11).Plus(Rect(98, 24, 8, 33, 4)).Minus(Rect(98, 6, 8, 14)), Palette.Steel);
        s.Flat(Rect(135, 16, 7, 41, 2), Palette.Wood);
        s.Flat(Rect(124, 11, 29, 12, 2), Palette.Slate);
        s.Flat(Circle(185, 33, 19).Minus(Circle(185, 33, 5)), Palette.Cyan.Lighter(0.6f));
    }

    static void OverloadedSocket(Sketch s)
    {
        // Each path ends where one of the plugs below is painted, and the plugs come later to hide
        // the cable ends. Move a plug and its cable's last point must move too.
        string[] cables = ["M452 226Q486 262 512 204", "M452 220Q480 236 506 190", "M420 378C560 392 470 270 526 208", "M340 384C600 410 520 290 540 204"];
        foreach (var cable in cables)
            s.Stroke(Curve(cable), Palette.Charcoal, 3);
        s.Solid(Rect(508, 160, 34, 40, 4), Palette.White, depth: 0.4f);
        foreach (var (x, y) in new[] { (500, 178), (528, 190), (506, 194), (520, 172) })
            s.Flat(Rect(x, y, 20, 15, 3), Palette.OldPlastic);
        s.Flat(Polygon(525, 116, 545, 150, 505, 150).Rounded(4), Palette.Amber);
        s.Fill(Polygon(527, 126, 519, 139, 524, 139, 522, 148, 531, 135, 526, 135), Palette.Ink);
    }

    static void Machines(Sketch s, int mended)
    {
        // The bench comes first, so indexes 0 to 2 are on the bench and 3 to 5 on the floor. That
        // is the order of mending: with 4 mended, the whole bench and the first floor machine
        // work.
        var places = BenchMachines.Select(x => (x, y: BenchTop, scale: 0.92f)).Concat(FloorMachines.Select(x => (x, y: FloorLine, scale: 0.8f)));
        foreach (var (index, (x, y, scale)) in places.Index())
        {
            using var placed = s.At(x, y, scale);
            var works = index < mended;
            ShopFront.Computer(s, 0, 0, works ? Palette.Green : Palette.Red.Darker(0.25f));
            s.Stroke(Curve(works ? "M-9 -48l7 7l12 -14" : "M-7 -55l14 14m0 -14l-14 14"), Palette.White, 4.5f);
            if (works)
                s.Sparkle(-29, -74, 11);
            else
                s.Stroke(Curve("M-12 -80q-6 -5 0 -9t0 -9M8 -80q-6 -5 0 -9"), Palette.Slate.Faded(0.7f), 3.5f);
        }
    }

    static void Bang(Sketch s)
    {
        s.Fill(Comic.Page, Palette.Amber.Lighter(0.6f).Faded(0.8f));
        Logo.Rays(s, 440, 270, Palette.Orange.Faded(0.6f));
        s.Burst(440, 270, 230, 150, Palette.Red);
        s.Burst(440, 270, 180, 112, Palette.Amber);
        Logo.Title(s, "BUM!", 440, 268, 84, Palette.White);
    }

    static void Blackout(Sketch s)
    {
        // Lets a tenth of the page through. The glow, sparks and eyes must follow it, or they
        // would be darkened too; the glow is centred near the socket from the backdrop.
        s.Fill(Comic.Page, Palette.Ink.Faded(0.9f));
        s.Light(524, 186, 70, 70, Palette.Orange.Faded(0.45f));
        s.Sparkle(520, 180, 15);
        s.Sparkle(544, 164, 7);
        Eyes(452, 306, lid: 0);
        Eyes(92, 238, lid: 9);
        s.Say("Ops...", 520, 254, new(478, 290));

        void Eyes(float x, float y, float lid)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // A wedge cut from the eye, deepest beside the nose. With lid 0 it lies above y -
                // 12, clear of an eye that reaches up 11, so the eye stays round; with lid 9 its
                // inner corner drops to y + 0.6 and gives a scowl.
                var frown = Polygon(x, y - 12 + lid * 1.4f, x + side * 24, y - 12, x, y - 14);
                s.Fill(Oval(x + side * 12, y, 9, 11).Minus(frown), Palette.White);
                // The pupils shift right under a scowl and left otherwise, so the pair at 92 and
                // the pair at 452 look towards each other.
                s.Fill(Circle(x + side * 12 + (lid > 0 ? 3 : -3), y + 2, 3.6f), Palette.Ink);
            }
        }
    }
}
