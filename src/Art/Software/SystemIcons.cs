/*
 * Paints and registers the icons for the system, browser and app lists under one shared path
 * prefix. Register sends each painter through Add, while emblems go through AddEmblem, which moves
 * them from the origin to the middle of the icon. The painters work directly in icon coordinates
 * and from back to front, so swapping two calls can uncover an edge meant to be hidden. Options
 * and Format also place pictures by path, and so depend on those paths being registered elsewhere.
 */
namespace TovikCafe.Art.Software;

/// <summary>The operating system's own icons, and those of the browser's toolbar and the apps' lists.</summary>
static class SystemIcons
{
    public static void Register(Studio studio)
    {
        Add("install", InstallBox);
        Add("hardware", Hardware);
        Add("options", Options);
        Add("format", Format);
        Add("uninstall", Bin);
        Add("power", Power);
        Add("warning", Warning);
        Add("home", House);
        Add("history", Book);
        Add("tips", Bulb);
        Add("games", Joystick);
        Add("folder", Folder);
        Add("floppy", Floppy);
        Add("trophy", Trophy);
        AddEmblem("cup", Emblems.SystemCup);
        AddEmblem("network", Emblems.Globe);
        // Germ needs a colour as well as the sketch, so it is wrapped to fit the one-argument
        // action.
        AddEmblem("germ", s => Emblems.Germ(s, Palette.Green));
        AddEmblem("broom", Emblems.Broom);

        void Add(string name, Action<Sketch> paint) => studio.Icon($"Game/Station/Icons/{name}", paint);

        void AddEmblem(string name, Action<Sketch> emblem) => Add(name, s =>
        {
            // Emblems are centred on the origin and about 120 across; this centres them on (64,
            // 64) and brings them to about 113. It has to stay in force until the emblem is drawn.
            using var centre = s.At(64, 64, scale: 0.94f);
            emblem(s);
        });
    }

    static void InstallBox(Sketch s)
    {
        var card = Palette.FloorLight.Mix(Palette.Orange, 0.25f);
        s.Solid(Circle(54, 50, 40), Palette.Steel.Lighter(0.5f), depth: 0);
        // The two wedges of shine share the edge to (40, 16) and stop about 37 from the centre,
        // inside the disc's radius of 40. The hub then covers their common point, and the box
        // hides the disc's lower part.
        s.Fill(Polygon(54, 50, 26, 26, 40, 16), Palette.Cyan);
        s.Fill(Polygon(54, 50, 40, 16, 52, 13), Palette.Magenta);
        s.Flat(Circle(54, 50, 9), Palette.Night);
        s.Solid(Rect(12, 66, 92, 54, 6), card, depth: 0.7f);
        s.Flat(Rect(24, 86, 32, 20, 3), Palette.Paper);
        s.Solid(Circle(96, 94, 27), Palette.Teal, depth: 0.5f);
        s.Stroke(Curve("M96 80V106M84 95L96 107L108 95"), Palette.White, 7);
    }

    static void Hardware(Sketch s)
    {
        s.Solid(Rect(20, 8, 66, 112, 8), Palette.OldPlastic, depth: 0.7f);
        s.Flat(Rect(31, 21, 44, 12, 2), Palette.Slate);
        s.Flat(Rect(31, 40, 44, 12, 2), Palette.Slate);
        s.Flat(Circle(44, 74, 7), Palette.Green);
        s.Stroke(Curve("M33 96H60M33 105H60"), Palette.Slate, 4);
        s.Solid(Circle(94, 92, 28), Palette.Blue, depth: 0.5f);
        // Dot and bar are joined into one white letter i on the blue badge.
        s.Fill(Circle(94, 78, 5).Plus(Rect(90, 87, 8, 22, 3)), Palette.White);
    }

    static void Options(Sketch s)
    {
        s.Picture("Game/Ui/gear", 2, 2, 104, 104);
        using var turn = s.At(86, 84, degrees: -45);
        // Handle and head are joined before the slot is taken out. The slot runs from y = -46 to
        // -19 while the head ends at -41, so the jaw is open at the top.
        s.Solid(Rect(-8, -16, 16, 60, 8).Plus(Circle(0, -22, 19)).Minus(Rect(-7, -46, 14, 27, 3)), Palette.Amber, depth: 0.4f);
    }

    static void Format(Sketch s)
    {
        // The path must match the one that PartIcons registers for its drive.
        s.Picture("Game/Station/Parts/drive", 0, 4, 116, 116);
        using var turn = s.At(88, 88, degrees: -40);
        s.Solid(Rect(-32, -16, 64, 32, 7), Palette.Magenta, depth: 0.5f);
        // The sleeve covers the right of the eraser and leaves 26 of the magenta end bare.
        s.Flat(Rect(-6, -16, 38, 32, 5), Palette.Blue);
    }

    static void Bin(Sketch s)
    {
        s.Solid(Polygon(26, 44, 102, 44, 94, 120, 34, 120).Rounded(8), Palette.Steel);
        s.Stroke(Curve("M47 62L50 104M64 62V104M81 62L78 104"), Palette.Slate, 6);
        // The lid is drawn about its own middle, so it tips without moving the bin. Its knob comes
        // first, and the plate hides the knob's base.
        using var lid = s.At(62, 27, degrees: -10);
        s.Solid(Rect(-16, -18, 32, 20, 6), Palette.Slate, depth: 0);
        s.Solid(Rect(-46, -7, 92, 16, 7), Palette.Steel, depth: 0.5f);
    }

    static void Power(Sketch s)
    {
        s.Solid(Circle(64, 64, 56), Palette.Red);
        // Sweeping 284 degrees from -52 leaves a gap of 76 degrees at the top, through which the
        // upright stroke passes.
        s.Stroke(Arc(64, 67, 28, -52, 284), Palette.White, 11);
        s.Stroke(Line(64, 31, 64, 63), Palette.White, 11);
    }

    static void Warning(Sketch s)
    {
        s.Solid(Polygon(64, 4, 126, 116, 2, 116).Rounded(16), Palette.Amber);
        s.Fill(Rect(57, 42, 14, 42, 7).Plus(Circle(64, 97, 8)), Palette.Ink);
    }

    static void House(Sketch s)
    {
        s.Solid(Rect(24, 56, 80, 60, 5), Palette.Paper, depth: 0.6f);
        // The eaves reach y = 66, over the top of the wall at 56, so the roof must come second.
        s.Solid(Polygon(64, 8, 124, 66, 4, 66).Rounded(8), Palette.Red, depth: 0.7f);
        s.Flat(Rect(38, 80, 24, 36, 3), Palette.Wood);
        s.Flat(Rect(72, 80, 20, 20, 3), Palette.Cyan);
    }

    static void Book(Sketch s)
    {
        s.Solid(Rect(6, 32, 116, 78, 8), Palette.Wood, depth: 0.5f);
        Leaf();
        // The leaf's inner edge lies on x = 64, so mirroring about that line makes the two pages
        // meet at the spine.
        using (s.Mirrored(64))
            Leaf();

        void Leaf()
        {
            s.Solid(Curve("M64 30Q42 14 15 22V96Q42 88 64 102Z"), Palette.Paper, depth: 0.4f);
            s.Stroke(Curve("M27 42Q40 40 52 46M27 58Q40 56 52 62M27 74Q40 72 52 78"), Palette.Slate, 4);
        }
    }

    static void Bulb(Sketch s)
    {
        s.Solid(Rect(48, 88, 32, 32, 9), Palette.Steel, depth: 0.4f);
        // The arc's two flags choose the long way round over the top. With a radius of 37 and ends
        // 56 apart, the glass rises to about y = 9; the other arcs would give a shallow cap or a
        // dip.
        s.Solid(Curve("M46 94Q46 80 36 70A37 37 0 1 1 92 70Q82 80 82 94Z"), Palette.Amber);
        s.Stroke(Curve("M58 92L52 56L64 64L76 56L70 92M50 106H78"), Palette.Wood, 4);
    }

    static void Joystick(Sketch s)
    {
        s.Solid(Rect(86, 72, 24, 20, 6), Palette.Amber, depth: 0.4f);
        s.Solid(Line(56, 88, 48, 40).Thick(14), Palette.Steel, depth: 0.4f);
        s.Solid(Circle(46, 33, 24), Palette.Red);
        // The base goes on last and covers the foot of the stick and the lower part of the button.
        s.Solid(Rect(10, 84, 108, 34, 12), Palette.Violet);
    }

    static void Folder(Sketch s)
    {
        s.Solid(Polygon(8, 20, 48, 20, 58, 34, 112, 34, 112, 110, 8, 110).Rounded(8), Palette.Orange, depth: 0.4f);
        s.Flat(Rect(22, 42, 80, 50, 3), Palette.White);
        // The front's top edge is shifted 12 to the right of its foot, so the folder seems to lean
        // open. It starts at y = 56, leaving 14 of the sheet in view.
        s.Solid(Polygon(20, 56, 124, 56, 112, 110, 8, 110).Rounded(8), Palette.Amber, depth: 0.7f);
    }

    static void Floppy(Sketch s)
    {
        s.Solid(Polygon(12, 12, 98, 12, 116, 30, 116, 116, 12, 116).Rounded(8), Palette.Blue, depth: 0.7f);
        s.Flat(Rect(36, 12, 52, 36, 3), Palette.Steel);
        s.Fill(Rect(68, 19, 11, 22, 2), Palette.Ink);
        s.Flat(Rect(28, 64, 72, 52, 4), Palette.Paper);
        s.Stroke(Curve("M40 82H88M40 98H72"), Palette.Magenta, 5);
    }

    static void Trophy(Sketch s)
    {
        // The handles are open curves whose lower ends lie inside the bowl, drawn later over them.
        // The stem's two ends are hidden in the same way, by bowl and base.
        s.Solid(Curve("M36 28H16Q14 60 46 64M92 28H112Q114 60 82 64").Thick(10), Palette.Orange, depth: 0);
        s.Solid(Rect(55, 72, 18, 32), Palette.Orange, depth: 0);
        s.Solid(Curve("M32 12H96V44Q96 82 64 82Q32 82 32 44Z"), Palette.Amber);
        s.Solid(Rect(34, 100, 60, 20, 5), Palette.Wood, depth: 0.5f);
        s.Fill(Star(64, 44, 18, 8), Palette.White);
    }
}
