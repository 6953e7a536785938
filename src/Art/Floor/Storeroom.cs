/*
 * Registers four pieces of storeroom furniture and draws them in canvas units, with y growing
 * downwards. Each painter works from back to front, so the order of its calls decides what hides
 * what. The full pallet reuses the painter of the empty one and stacks parcels on it.
 */
namespace TovikCafe.Art.Floor;

/// <summary>The storage cabinet, the delivery pallet and the bin.</summary>
static class Storeroom
{
    static readonly SKColor Cardboard = Palette.Rgb(0xC98F52);
    static readonly SKColor Pine = Palette.Wood.Lighter(0.22f);

    public static void Register(Studio studio)
    {
        studio.Furniture("Game/Floor/storage", 238, 240, Storage);
        studio.Furniture("Game/Floor/bin", 92, 126, Bin);
        studio.Furniture("Game/Background/pallet", 238, 226, Pallet);
        // Same size as the empty pallet, so the boards lie in the same place in both. The last
        // parcel is drawn over the first: its front ends at 8 + 40 + 52 = 100, within the first
        // one's lid, which runs from 72 to 112.
        studio.Furniture("Game/Background/palletFull", 238, 226, s =>
        {
            Pallet(s);
            Parcel(s, 20, 72, 112, 66);
            Parcel(s, 134, 92, 84, 50);
            Parcel(s, 44, 8, 92, 52);
        });
    }

    static void Storage(Sketch s)
    {
        var paint = Palette.Blue.Mix(Palette.Steel, 0.35f);
        s.Footprint(0, 190, 238, 50);
        s.Block(8, 8, 222, 48, 176, paint.Darker(0.2f), paint.Lighter(0.2f));
        s.Flat(Rect(50, 17, 138, 29, 6), Palette.Paper);
        s.Text("ESTOQUE", 119, 31.5f, 24, Palette.Ink);
        for (var drawer = 0; drawer < 6; drawer++)
        {
            // Two columns and three rows, by remainder and whole division: drawer 3 lands at 122,
            // 119.
            using var front = s.At(19 + drawer % 2 * 103, 65 + drawer / 2 * 54);
            s.Solid(Rect(0, 0, 97, 47, 5), paint, depth: 0.6f);
            s.Fill(Rect(33, 9, 31, 11, 2), Palette.Paper);
            s.Flat(Rect(26, 27, 45, 9, 4), Palette.Steel.Lighter());
        }
    }

    static void Pallet(Sketch s)
    {
        s.Footprint(2, 90, 234, 134);
        s.Flat(Rect(12, 90, 214, 118), Pine.Darker(0.65f));
        foreach (var x in (float[])[10, 103, 196])
            s.Solid(Rect(x, 88, 32, 122, 3), Pine.Darker(0.28f), depth: 0.4f);
        s.Flat(Rect(8, 207, 222, 9, 3), Pine.Darker(0.15f));
        for (var slat = 0; slat < 4; slat++)
        {
            // Slats are 21 high and 29 apart, so 8 of the dark base shows between them.
            var top = 80 + slat * 29;
            s.Solid(Rect(6, top, 226, 21, 4), Pine.Lighter(slat % 2 * 0.1f), depth: 0.5f);
            // Each nail sits over the middle of a runner: 10 + 32 / 2 = 26.
            foreach (var x in (float[])[26, 119, 212])
                s.Fill(Circle(x, top + 10, 2.5f), Palette.Charcoal);
        }
    }

    static void Parcel(Sketch s, float left, float top, float width, float height)
    {
        const float Depth = 40;
        s.Block(left, top, width, Depth, height, Cardboard);
        // Starts 2 below the back edge and is 56 long, so it folds 18 down the front.
        s.Fill(Rect(left + width / 2 - 8, top + 2, 16, Depth + 16), Palette.Amber.Lighter(0.5f).Faded(0.85f));
        // Holds until the method ends, so the arrow below is also placed from the label's corner,
        // not the parcel's.
        using var label = s.At(left + 10, top + Depth + height - 29);
        s.Fill(Rect(0, 0, 30, 19, 2), Palette.Paper);
        s.Stroke(Curve("M6 5V14M11 5V14M18 5V14M24 5V14"), Palette.Ink, 2);
        s.Stroke(Curve("M0 18V2M-5 8L0 2L5 8").Moved(width - 28, 0), Palette.Red.Darker(0.2f), 3);
    }

    static void Bin(Sketch s)
    {
        var plastic = Palette.Green.Darker(0.2f);
        s.Shadow(46, 112, 45, 14);
        s.Solid(Curve("M10 32L18 108Q46 126 74 108L82 32Z"), plastic);
        s.Solid(Oval(46, 30, 41, 19), plastic.Lighter(0.2f), depth: 0.5f);
        s.Flat(Oval(46, 30, 31, 12), Palette.Ink);
        s.Flat(Star(38, 24, 15, 11, points: 6), Palette.Paper);
        using (s.At(58, 22, degrees: 24))
            s.Flat(Rect(-7, -13, 14, 24, 3), Palette.Red);
        s.Text("LIXO", 46, 80, 21, Palette.Paper);
    }
}
