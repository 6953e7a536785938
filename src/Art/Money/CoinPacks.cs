/*
 * Draws the six coin shop pictures, each a painter in one array whose position becomes the number
 * in the asset path. Registration wraps every painter with the same glow and ground shadow, so the
 * painters add only the goods. These are built from a flat coin, taken from the interface
 * pictures, and from stacks drawn here in side view, and they are painted from back to front.
 */
namespace TovikCafe.Art.Money;

/// <summary>What the coin shop sells, from a few coins to a safe full of them.</summary>
static class CoinPacks
{
    public static void Register(Studio studio)
    {
        // The order is the numbering: Advert becomes pack0 and Safe pack5. Inserting or moving an
        // entry renames the pictures after it.
        Action<Sketch>[] packs = [Advert, Handful, Stacks, Sack, Chest, Safe];
        foreach (var (option, paint) in packs.Index())
        {
            studio.Picture($"Game/Money/pack{option}", 256, 256, s =>
            {
                // The glow grows with the pack, from 0.25 for the first to 0.6 for the sixth.
                s.Light(128, 136, 128, 120, Palette.Amber.Faded(0.25f + option * 0.07f));
                s.Shadow(128, 230, 112, 18);
                paint(s);
            });
        }
    }

    static void Advert(Sketch s)
    {
        s.Picture("Game/Ui/ad", 30, 52, 190, 190);
        Coin(s, 196, 200, 38);
    }

    static void Handful(Sketch s)
    {
        Stack(s, 102, 218, 4);
        Coin(s, 162, 190, 46);
    }

    static void Stacks(Sketch s)
    {
        // The tallest stack stands furthest back, with its base highest, and the shorter ones then
        // overlap its sides.
        Stack(s, 128, 198, 8);
        Stack(s, 70, 216, 5);
        Stack(s, 190, 212, 4);
        Coin(s, 136, 198, 42);
        Sparkle(s, 204, 84, 18);
    }

    static void Sack(Sketch s)
    {
        var cloth = Palette.FloorDark;
        s.Solid(Curve("M104 84L78 36Q100 26 112 40Q130 20 146 40Q162 28 180 38L152 84Z"), cloth);
        s.Solid(Curve("M102 82H154Q222 130 214 190Q210 230 128 230Q46 230 42 190Q34 130 102 82Z"), cloth, depth: 1.5f);
        // The tie hides the join between the neck, which ends at 84, and the body, which starts at
        // 82.
        s.Solid(Line(100, 82, 156, 82).Thick(16), Palette.Red, depth: 0.6f);
        Coin(s, 128, 160, 42);
        Stack(s, 206, 226, 2, radius: 34);
        Sparkle(s, 42, 84, 18);
    }

    static void Chest(Sketch s)
    {
        s.Solid(Curve("M38 136L30 66Q30 36 62 36H194Q226 36 226 66L218 136Z"), Palette.Wood);
        s.Flat(Polygon(48, 60, 208, 60, 202, 136, 54, 136).Rounded(10), Palette.Wood.Darker(0.55f));
        // Listed from the top of the heap down, so lower coins overlap upper ones. The last reach
        // y 159, and the chest's front, painted next from 138, hides their lower parts and makes
        // them lie inside.
        foreach (var (x, y) in new[] { (128, 94), (94, 110), (164, 108), (62, 132), (194, 132), (110, 134), (148, 132) })
            Coin(s, x, y, 27);
        s.Solid(Rect(30, 138, 196, 92, 10), Palette.Wood);
        s.Stroke(Curve("M34 172H222M34 200H222"), Palette.Wood.Darker(0.45f), 3);
        foreach (var left in new[] { 50, 184 })
            s.Solid(Rect(left, 138, 22, 92, 3), Palette.Amber, depth: 0.6f);
        s.Solid(Rect(108, 138, 40, 46, 8), Palette.Amber, depth: 0.6f);
        s.Fill(Circle(128, 156, 6).Plus(Rect(125, 156, 6, 16, 2)), Palette.Ink);
        Sparkle(s, 224, 30, 20);
        Sparkle(s, 20, 116, 14);
    }

    static void Safe(Sketch s)
    {
        s.Solid(Rect(14, 26, 184, 196, 18), Palette.Slate);
        s.Flat(Rect(34, 46, 144, 156, 8), Palette.Night);
        s.Light(106, 130, 76, 80, Palette.Amber.Faded(0.8f));
        // Eight coins of radius 32 rise to about y 75, below the opening's upper edge at 46, so
        // the pile stays inside the safe.
        Stack(s, 76, 184, 8, radius: 32);
        Stack(s, 136, 186, 6, radius: 32);
        // The free edge is taller, 22 to 226 against 44 to 204 at the hinge, so the door seems to
        // swing towards the viewer. The loose coins come after it to lie in front.
        s.Solid(Polygon(180, 44, 246, 22, 246, 226, 180, 204).Rounded(8), Palette.Steel);
        s.Solid(Oval(216, 124, 18, 32), Palette.Charcoal, depth: 0.6f);
        s.Stroke(Curve("M216 102V146M205 124H227"), Palette.Amber, 5);
        Stack(s, 46, 230, 2, radius: 32);
        Stack(s, 168, 232, 1, radius: 32);
        Coin(s, 108, 210, 34);
        Sparkle(s, 158, 66, 20);
        Sparkle(s, 22, 24, 18);
    }

    /// <summary>
    /// Turns a centre and radius into the corner and size that Picture takes: (196, 200) with 38
    /// becomes a square of 76 at (158, 162).
    /// </summary>
    static void Coin(Sketch s, float x, float y, float radius) => s.Picture("Game/Ui/coin", x - radius, y - radius, radius * 2, radius * 2);

    /// <summary>Coins lying on one another, the lowest centred on the point, none quite in line with the next.</summary>
    static void Stack(Sketch s, float x, float bottom, int count, float radius = 44)
    {
        // Both follow the radius, so stacks keep their proportions: 44 gives a depth of 15.84 and
        // a thickness of 16.72.
        float depth = radius * 0.36f, thickness = radius * 0.38f;
        // Works upwards, since each coin must cover the face of the one below. A count of zero
        // draws nothing.
        for (var coin = 0; coin < count; coin++)
        {
            // The first coin sits exactly on x, as the sine of 0 is 0; the others shift by at most
            // 3 to either side. Each rises by one thickness, so the bases of a stack of radius 44
            // at 218 lie at 218, 201.28, 184.56 and so on.
            using var placed = s.At(x + 3 * MathF.Sin(coin * 2.4f), bottom - coin * thickness);
            var face = Oval(0, -thickness, radius, depth);
            var body = Oval(0, 0, radius, depth).Plus(Rect(-radius, -thickness, radius * 2, thickness)).Plus(face);
            s.Fill(body, Palette.Amber.Mix(Palette.Orange, 0.6f));
            s.Fill(face, Palette.Amber.Lighter(0.2f));
            s.Stroke(Oval(0, -thickness, radius * 0.66f, depth * 0.58f), Palette.Orange, 3);
            // The outline goes round the whole body, after the fills that would cover its inner
            // half.
            s.Stroke(body, Palette.Ink, 4);
        }
    }

    static void Sparkle(Sketch s, float x, float y, float radius) => s.Fill(Star(x, y, radius, radius * 0.28f, points: 4), Palette.White);
}
