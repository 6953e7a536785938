/*
 * Registers the tank game's hulls, turrets and shells with the studio as pairs of asset path and
 * painter, and draws the large mascot that TankWorld puts in the game's identity. Player and enemy
 * go through the same painters with a different paint and emblem, so a change of shape reaches
 * both sides. Painters work back to front: whatever is drawn later covers what came before.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Tank's machines. Those seen from above point right and turn about the middle of their grid.</summary>
static class TankFigures
{
    /// <summary>
    /// Shared with TankWorld, which mixes its armour plate and desert scrub from it, so a new value
    /// recolours those too.
    /// </summary>
    public static readonly SKColor Olive = Palette.Rgb(0x6C9A3F);
    static readonly SKColor Rust = Palette.Rgb(0xC8473F);

    public static void Register(Studio studio)
    {
        studio.Icon("Game/Games/Tank/hull", s => Hull(s, Olive));
        studio.Picture("Game/Games/Tank/turret", 128, 128, s => Turret(s, Olive, Star(61, 65, 12, 5)), outline: 3.5f);
        studio.Icon("Game/Games/Tank/enemyHull", s => Hull(s, Rust));
        studio.Picture("Game/Games/Tank/enemyTurret", 128, 128, s => Turret(s, Rust, Curve("M55 58L67 70M67 58L55 70").Thick(5)), outline: 3.5f);
        studio.Icon("Game/Games/Tank/shell", s => Shell(s, Palette.Cyan));
        studio.Icon("Game/Games/Tank/enemyShell", s => Shell(s, Palette.Red));
    }

    /// <summary>The player's tank firing to the left, on a grid of 400.</summary>
    public static void Mascot(Sketch s)
    {
        s.Shadow(225, 372, 190, 22);
        s.Ink(Curve("M300 170L318 72"));
        s.Flat(Curve("M318 72C338 64 352 84 376 80C358 96 340 104 312 106Z"), Palette.Amber);
        // Inside this block the origin is the gun's pivot and the barrel runs along negative x, so
        // the turn of 17 degrees lifts the muzzle on the left. The block has to close before the
        // hull, which is placed on the plain grid.
        using (s.At(190, 196, degrees: 17))
        {
            // The flash comes first so that the barrel and muzzle block cover its middle.
            Flash(s, -142, 0, 50);
            s.Solid(Rect(-110, -14, 120, 28, 4), Olive.Darker());
            s.Solid(Rect(-128, -22, 36, 44, 8), Palette.Slate);
            s.Solid(Rect(-42, -23, 50, 46, 8), Olive.Darker(0.1f));
        }

        s.Solid(Rect(218, 130, 66, 30, 10), Olive.Darker());
        // The dome covers the inner end of the gun, which is why it follows the block above.
        s.Solid(Curve("M160 246C156 180 180 150 246 150C312 150 340 180 336 246Z"), Olive, depth: 1.4f);
        s.Fill(Star(252, 198, 30, 13), Palette.Paper);

        var armour = Polygon(104, 236, 364, 236, 390, 302, 60, 302).Rounded(14);
        s.Solid(armour, Olive, depth: 1.4f);
        for (var rivet = 0; rivet < 7; rivet++)
            s.Fill(Circle(140 + rivet * 33, 262, 4.5f), Olive.Darker(0.45f));
        s.Flat(Oval(94, 266, 10, 13), Palette.Amber.Lighter());

        s.Solid(Rect(62, 288, 326, 84, 42), Palette.Charcoal);
        // Centres run from 105 to 345, which is even about 225, the middle of the track and of the
        // shadow.
        for (var wheel = 0; wheel < 5; wheel++)
        {
            s.Solid(Circle(105 + wheel * 60, 331, 26), Palette.Steel.Darker(0.15f), depth: 0.6f);
            s.Flat(Circle(105 + wheel * 60, 331, 9), Olive.Darker());
        }
    }

    /// <summary>
    /// The layers shrink towards the middle and must be painted largest first. A radius of 50 gives
    /// an orange star of 50, an amber one of 34 and a white core of 12.
    /// </summary>
    static void Flash(Sketch s, float x, float y, float radius)
    {
        s.Flat(Star(x, y, radius, radius * 0.58f, points: 9), Palette.Orange);
        s.Fill(Star(x, y, radius * 0.68f, radius * 0.38f, points: 9), Palette.Amber);
        s.Fill(Circle(x, y, radius * 0.24f), Palette.White);
    }

    /// <summary>
    /// Tracks at 14 to 40 and 88 to 114 mirror each other about y 64, the line the turret's barrel
    /// also follows. The body overlaps each by 10, so it is painted after them.
    /// </summary>
    static void Hull(Sketch s, SKColor paint)
    {
        foreach (var top in new[] { 14, 88 })
        {
            s.Solid(Rect(7, top, 114, 26, 9), Palette.Charcoal, depth: 0);
            // Gives nine links, at x 20 to 108; the next would be 119, past the limit.
            for (var x = 20; x < 116; x += 11)
                s.Stroke(Line(x, top + 5, x, top + 21), Palette.Slate.Lighter(0.15f), 3.5f);
        }

        s.Solid(Polygon(13, 30, 102, 30, 117, 44, 117, 84, 102, 98, 13, 98).Rounded(6), paint.Darker(0.12f));
        s.Stroke(Curve("M23 48V80M30 48V80"), paint.Darker(0.55f), 3);
        s.Fill(Circle(106, 46, 5).Plus(Circle(106, 82, 5)), Palette.Amber.Lighter());
    }

    /// <summary>
    /// The body goes over the barrel's inner end, from 74 to 83, and the emblem over the body. An
    /// emblem should be centred near (61, 64), the middle of that body.
    /// </summary>
    static void Turret(Sketch s, SKColor paint, SKPath emblem)
    {
        s.Solid(Rect(74, 58, 44, 12, 2), paint.Lighter(0.2f), depth: 0);
        s.Solid(Rect(112, 55, 13, 18, 4), Palette.Steel, depth: 0);
        s.Solid(Rect(39, 44, 44, 40, 17), paint.Lighter(0.15f), depth: 0.6f);
        s.Fill(emblem, Palette.Paper);
    }

    /// <summary>The shot itself is the ball in the middle; the rest is its trail.</summary>
    static void Shell(Sketch s, SKColor tracer)
    {
        // The trail narrows to the left, so the shot flies right. Its base is 36 wide and
        // disappears behind the ball, which is 40 across.
        s.Fill(Polygon(64, 46, 0, 64, 64, 82), tracer.Faded(0.7f));
        s.Light(64, 64, 44, 44, tracer.Faded(0.7f));
        s.Solid(Circle(64, 64, 20), tracer, depth: 0);
        s.Fill(Circle(66, 64, 10), Palette.White);
    }
}
