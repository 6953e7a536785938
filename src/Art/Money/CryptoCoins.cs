/*
 * Draws the three crypto tokens and the trend arrow. Each token is the same struck coin in its own
 * metal, and the coin painter passes that metal on to an emblem painter, so the emblem's accents
 * match the coin without naming a colour twice.
 */
namespace TovikCafe.Art.Money;

/// <summary>The three crypto currencies, and the arrow that shows which way one has gone.</summary>
static class CryptoCoins
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Money/crypto0", s => Token(s, Palette.Orange, CoffeeCup));
        studio.Icon("Game/Money/crypto1", s => Token(s, Palette.Violet, Gem));
        studio.Icon("Game/Money/crypto2", s => Token(s, Palette.Teal, Rocket));

        // White, to be tinted; it points down until it is turned.
        studio.Icon("Game/Money/trend", s => s.Fill(Polygon(44, 12, 84, 12, 84, 58, 118, 58, 64, 120, 10, 58, 44, 58).Rounded(8), Palette.White));
    }

    static void Token(Sketch s, SKColor metal, Action<Sketch, SKColor> emblem)
    {
        s.Solid(Circle(64, 64, 59), metal);
        // Twelve arcs, one each 30 degrees and 12 long, leave gaps of 18 and form a broken ring
        // between the rim and the inner disc.
        for (var notch = 0; notch < 12; notch++)
            s.Stroke(Arc(64, 64, 50, notch * 30, 12), metal.Lighter(0.6f), 3);
        s.Fill(Circle(64, 64, 43), metal.Darker(0.35f));
        // Emblems belong within 43 of the centre, the radius of the dark disc.
        emblem(s, metal);
    }

    static void CoffeeCup(Sketch s, SKColor metal)
    {
        // The handle's ends, at x 82, meet the cup's side at 83; the shared colour merges them.
        s.Stroke(Arc(82, 69, 9, -90, 180), Palette.Paper, 5);
        s.Fill(Curve("M40 56H83V72Q83 90 62 90Q40 90 40 72Z"), Palette.Paper);
        s.Stroke(Curve("M53 48Q48 42 54 35M69 48Q64 42 70 35"), metal.Lighter(0.6f), 5);
    }

    static void Gem(Sketch s, SKColor metal)
    {
        s.Fill(Polygon(48, 40, 80, 40, 95, 58, 64, 96, 33, 58).Rounded(3), Palette.Paper);
        s.Stroke(Curve("M35 58H93M64 94L52 58L58 41M64 94L76 58L70 41"), metal, 3);
    }

    static void Rocket(Sketch s, SKColor metal)
    {
        // The rocket is drawn upright about the origin, and this turn points its nose to the upper
        // right.
        using var tilted = s.At(64, 64, degrees: 45);
        s.Fill(Curve("M-8 20Q0 52 8 20Z"), Palette.Amber);
        s.Fill(Polygon(0, -10, 22, 14, 22, 25, 0, 14, -22, 25, -22, 14).Rounded(2), metal.Lighter(0.5f));
        s.Fill(Curve("M0 -37Q22 -14 10 19H-10Q-22 -14 0 -37Z"), Palette.Paper);
        // Matches the token's inner disc, so the window looks like a hole.
        s.Fill(Circle(0, -10, 6), metal.Darker(0.35f));
    }
}
