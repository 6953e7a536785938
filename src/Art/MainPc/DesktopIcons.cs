/*
 * Registers eight icons with the studio, each painted by a method of its own on a grid of 128. The
 * methods share no state and build their picture from back to front, so the order of the calls
 * decides what is hidden. The shop's icon borrows the cart from the shop pictures, so a change to
 * that cart shows here too.
 */
namespace TovikCafe.Art.MainPc;

/// <summary>The icons of the main PC's seven apps, and the cup on its start button.</summary>
static class DesktopIcons
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Background/shopIcon", ShoppingBag);
        studio.Icon("Game/Background/EmalIcon", Envelope);
        studio.Icon("Game/Background/biblio", DiscLibrary);
        studio.Icon("Game/Background/Auction", Gavel);
        studio.Icon("Game/Background/mission", Target);
        // The shop's banner for the middle pack draws this icon by the same path, so renaming it
        // means changing both.
        studio.Icon("Game/Background/cripto", RisingCoin);
        studio.Icon("Game/Background/adm", Manager);
        studio.Icon("Game/MainPc/start", CoffeeCup);
    }

    static void ShoppingBag(Sketch s)
    {
        // The handle goes first, because the bag's top at y 38 has to cover its ends at 44.
        s.Solid(Curve("M44 44V32A20 20 0 0 1 84 32V44").Thick(11), Palette.Amber, depth: 0.4f);
        s.Solid(Polygon(22, 38, 106, 38, 116, 121, 12, 121).Rounded(10), Palette.Orange);
        // Scaled by 0.54, the cart's grid of 128 takes about 69, from (30, 48) to (99, 117), which
        // stays within the bag.
        using (s.At(30, 48, 0.54f))
            ShopPictures.Cart(s);
    }

    static void Envelope(Sketch s)
    {
        s.Solid(Rect(6, 26, 114, 84, 11), Palette.Paper);
        // The folds lie beneath the flap and the seal, which are painted over their inner ends.
        s.Stroke(Curve("M12 104L48 66M114 104L78 66"), Palette.Steel, 4);
        s.Flat(Polygon(8, 27, 118, 27, 63, 82).Rounded(10), Palette.Cyan);
        s.Solid(Circle(63, 76, 17), Palette.Red, depth: 0.4f);
        s.Text("@", 63, 75, 24, Palette.White);
    }

    static void DiscLibrary(Sketch s)
    {
        foreach (var (index, colour) in new[] { Palette.Violet, Palette.Teal, Palette.Magenta }.Index())
        {
            // The middle case starts 12 lower, at 22 instead of 10. The height is 116 less the
            // top, so the three still stand on one line.
            var (left, top) = (8 + index * 27, 10 + index % 2 * 12);
            s.Solid(Rect(left, top, 27, 116 - top, 4), colour, depth: 0.5f);
            s.Fill(Rect(left + 8, top + 14, 11, 34, 3), Palette.Paper);
        }

        var disc = Circle(86, 84, 37);
        s.Fill(disc, Palette.Paper);
        // The sheen is a wide band cut to the disc, so its corners may lie well outside the
        // circle.
        s.Fill(disc.Within(Polygon(50, 44, 122, 124, 130, 90, 42, 78)), Palette.Cyan);
        s.Flat(Circle(86, 84, 12), Palette.Steel);
        s.Fill(Circle(86, 84, 5), Palette.Ink);
        // The outline waits until the end, since the sheen would otherwise paint over its inner
        // half.
        s.Ink(disc);
    }

    static void Gavel(Sketch s)
    {
        s.Solid(Rect(16, 96, 52, 16, 6), Palette.Wood.Lighter(), depth: 0.4f);
        s.Solid(Rect(6, 107, 72, 15, 5), Palette.Wood, depth: 0.4f);
        // The blocks above stay level; only the hammer, drawn around its head's centre, is tilted.
        using var scope = s.At(52, 46, degrees: 38);
        // The shaft begins at x 10, inside the head that reaches 19, so the head painted next
        // hides the joint.
        s.Solid(Rect(10, -8, 76, 16, 8), Palette.Wood.Lighter(), depth: 0.4f);
        s.Solid(Rect(-19, -32, 38, 64, 4), Palette.Orange.Darker(0.15f), depth: 0.7f);
        s.Solid(Rect(-24, -39, 48, 16, 6), Palette.Amber, depth: 0.4f);
        s.Solid(Rect(-24, 23, 48, 16, 6), Palette.Amber, depth: 0.4f);
    }

    static void Target(Sketch s)
    {
        // Only the largest disc is a solid. The smaller ones are plain fills laid on top, so they
        // must go from large to small.
        s.Solid(Circle(59, 69, 53), Palette.Red);
        s.Fill(Circle(59, 69, 38), Palette.Paper);
        s.Fill(Circle(59, 69, 25), Palette.Red);
        s.Fill(Circle(59, 69, 11), Palette.Paper);
        s.Solid(Polygon(88, 24, 106, 6, 108, 20, 122, 22, 104, 40, 90, 38).Rounded(3), Palette.Cyan, depth: 0.4f);
        // The shaft comes after the feathers and ends at (60, 68), within a unit of the target's
        // centre.
        s.Flat(Line(60, 68, 104, 24).Thick(8), Palette.Amber);
    }

    static void RisingCoin(Sketch s)
    {
        s.Solid(Circle(56, 58, 51), Palette.Amber);
        s.Stroke(Circle(56, 58, 38), Palette.Orange, 4);
        s.Stroke(Curve("M69 44A19 19 0 1 0 69 72M51 30V38M61 30V38M51 78V86M61 78V86"), Palette.Wood, 8);
        // Line and arrowhead are joined into one shape so that a single outline runs round both.
        // The line ends at (108, 82), inside the head, which leaves no gap at the joint.
        var trend = Line(44, 117, 70, 96, 84, 108, 108, 82).Thick(12).Plus(Polygon(92, 70, 124, 64, 120, 98).Rounded(4));
        s.Solid(trend, Palette.Green, depth: 0.4f);
    }

    static void Manager(Sketch s)
    {
        s.Solid(Curve("M12 122Q12 76 64 76T116 122Z"), Palette.Blue);
        s.Flat(Polygon(46, 77, 82, 77, 64, 118), Palette.White);
        s.Flat(Polygon(64, 84, 71, 92, 67, 96, 72, 112, 64, 121, 56, 112, 61, 96, 57, 92), Palette.Red);
        // The head covers the top of the collar, the hair covers the head, and the face comes last
        // so that neither hides it.
        s.Solid(Circle(64, 45, 33), Palette.FloorLight, depth: 0.7f);
        s.Solid(Curve("M30 46C22 -6 106 -6 98 46Q84 40 76 27Q56 42 30 46Z"), Palette.Wood.Darker(), depth: 0.5f);
        s.Stroke(Curve("M52 50v3M76 50v3M56 64Q64 70 72 64"), Palette.Ink, 4.5f);
    }

    static void CoffeeCup(Sketch s)
    {
        s.Stroke(Curve("M44 36q-9 -9 0 -15t0 -13M70 36q-9 -9 0 -15t0 -13"), Palette.Paper, 7);
        // The arc runs from -100 to 100 degrees and bulges to the right. Its ends fall near x 91,
        // behind the cup's side at 98, so the cup must follow it.
        s.Solid(Arc(94, 78, 18, -100, 200).Thick(13), Palette.Paper, depth: 0.4f);
        s.Solid(Curve("M16 50H98V84Q98 118 66 118H48Q16 118 16 84Z"), Palette.Paper);
        s.Fill(Rect(19, 68, 76, 14), Palette.Magenta);
    }
}
