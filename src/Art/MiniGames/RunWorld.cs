/*
 * Supplies Run's page painters to GamePages and registers the scrolling street, the row of houses
 * and the score display. Sunset is the common backdrop: Avenue sets its horizon at 600 and adds a
 * road, while the playing field uses it alone at 370. Street and Houses share StreetLength, and
 * their contents must meet at both ends for the pictures to tile. All random parts use fixed
 * seeds, so each painting comes out alike.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>Tovik Run's world: a shopping street at sunset. The street and its houses tile from side to side.</summary>
static class RunWorld
{
    const float StreetLength = 1200;

    static readonly SKColor Asphalt = Palette.Rgb(0x6B6990);
    static readonly SKColor Pavement = Palette.Rgb(0xD9C3C0);

    /// <summary>
    /// The widths must add up to StreetLength: 200 + 230 + 160 + 230 + 170 + 210 = 1200. Otherwise
    /// the row leaves a gap or loses a piece where it repeats. Heights above 150 also bring upper
    /// windows.
    /// </summary>
    static readonly Shop[] Shops =
    [
        new("PADARIA", Width: 200, Height: 170, Palette.Amber.Lighter(0.2f), Palette.Red),
        new("LOCADORA", Width: 230, Height: 125, Palette.Blue.Lighter(0.2f), Palette.Violet),
        new("PASTEL", Width: 160, Height: 185, Palette.Magenta.Lighter(0.35f), Palette.Teal),
        new("LAN HOUSE", Width: 230, Height: 165, Palette.Violet, Palette.Magenta),
        new("SUCOS", Width: 170, Height: 115, Palette.Green.Lighter(0.25f), Palette.Orange),
        new("DISCOS", Width: 210, Height: 180, Palette.Orange.Lighter(0.15f), Palette.Blue),
    ];

    public static void Register(Studio studio)
    {
        GamePages.Register(studio, new GameIdentity("Run", Avenue, Roadworks, s => Sunset(s, horizon: 370), Logo, RunFigures.Mascot, NeonSign));
        studio.Picture("Game/Games/Run/street", StreetLength, 400, Street, outline: 3);
        studio.Picture("Game/Games/Run/houses", StreetLength, 200, Houses, outline: 3);
        studio.Picture("Game/Games/Run/display", 400, 90, s => NeonSign(s, SKRect.Create(4, 4, 392, 82)), outline: 4);
    }

    static void Avenue(Sketch s)
    {
        Sunset(s, horizon: 600);
        s.Gradient(Rect(0, 600, GamePages.Width, 200), Asphalt, Asphalt.Darker(0.4f));
        // The kerb runs 20 past both sides, so its outlined ends fall outside the picture.
        s.Solid(Rect(-20, 584, GamePages.Width + 40, 26), Pavement.Darker(), depth: 0.5f);
        for (var x = 20; x < GamePages.Width; x += 220)
            s.Fill(Polygon(x + 14, 662, x + 134, 662, x + 120, 676, x, 676), Palette.Amber.Faded(0.8f));
    }

    static void Roadworks(Sketch s)
    {
        // These paths must match those that RunFigures registers: the barrier, the cones and the
        // disc. The obstacle sizes keep the 3 to 2 shape of the 150 by 100 pictures.
        s.Picture("Game/Games/Run/obstacle0", 720, 550, 195, 130);
        s.Picture("Game/Games/Run/obstacle1", 20, 580, 165, 110);
        s.Picture("Game/Games/Run/disc", 1440, 300, 110, 110);
    }

    static void Sunset(Sketch s, float horizon)
    {
        // The whole grid is filled first because the gradient stops at the horizon; on the field
        // this colour stays visible below it.
        s.Fill(GamePages.World, Palette.Wall);
        s.Gradient(Rect(0, 0, GamePages.Width, horizon), Palette.Wall, Palette.Violet, Palette.Magenta, Palette.Orange, Palette.Amber);
        var (sunY, radius) = (horizon * 0.55f, horizon * 0.42f);
        var sun = Circle(1200, sunY, radius);
        // The slits are cut out of the path instead of painted, so the sky shows through. They
        // thicken on the way down: with a horizon of 600 the radius is 252, and they grow from 3.6
        // to 18.
        for (var slit = 1; slit < 6; slit++)
            sun = sun.Minus(Rect(0, sunY + radius * (slit * 0.17f - 0.3f), GamePages.Width, slit * radius / 70));
        s.Gradient(sun, Palette.Paper, Palette.Amber, Palette.Orange);

        // The paler, taller row goes behind the dark one. With lit at 0 no window is painted,
        // since NextSingle is never below 0.
        Skyline(s, new Random(3), horizon, tallest: 270, Palette.Wall.Mix(Palette.Magenta, 0.38f), lit: 0);
        Skyline(s, new Random(8), horizon, tallest: 190, Palette.Wall, lit: 0.35f);
    }

    static void Skyline(Sketch s, Random random, float ground, int tallest, SKColor colour, float lit)
    {
        // Blocks are 80, 102 or 124 wide and the gap is at least -4, so left grows by 76 or more
        // and the loop ends.
        for (var left = -20; left < GamePages.Width;)
        {
            var (columns, height) = (random.Next(3, 6), random.Next(tallest / 3, tallest));
            var (width, top) = (columns * 22 + 14, ground - height);
            s.Fill(Rect(left, top, width, height), colour);
            s.Fill(columns == 3 ? Rect(left + 38, top - 34, 4, 36) : Rect(left + 16, top - 12, 34, 14), colour);
            // One counter walks the grid row by row. With 4 columns and a height of 100 there are
            // 3 rows, and window 6 falls in column 2 of row 1, both counted from 0.
            for (var window = 0; window < columns * (height / 30); window++)
            {
                if (random.NextSingle() < lit)
                    s.Fill(Rect(left + 12 + window % columns * 22, top + 14 + window / columns * 28, 11, 14), Palette.Amber.Faded(0.8f));
            }

            left += width + random.Next(-4, 16);
        }
    }

    static void Logo(Sketch s)
    {
        using var leaning = s.At(30, 0, degrees: -4);
        // Skew moves x by -0.24 times y, so a point 100 above the origin shifts 24 to the right
        // and the letters lean forwards.
        s.Canvas.Skew(-0.24f, 0);
        // The bars differ in length, but all end at x = -264, left of the letters.
        foreach (var (y, length, colour) in new[] { (-26, 120, Palette.Cyan), (26, 160, Palette.White), (78, 100, Palette.Amber) })
            s.Solid(Rect(-250 - length, y - 10, length - 14, 22, 11), colour, depth: 0);
        GamePages.Title(s, Lettering("RUN", 10, 30, 230), 32, Palette.White, Palette.Amber, Palette.Orange);
        GamePages.Title(s, Lettering("TOVIK", -90, -106, 80), 20, Palette.White, Palette.Cyan);
    }

    static void NeonSign(Sketch s, SKRect box)
    {
        s.Solid(Rect(box.Left, box.Top, box.Width, box.Height, 38), Palette.Night, depth: 0.5f);
        // Spacing follows the outline's width, so small and large signs keep the same look. At an
        // outline of 4, the 392 by 82 display gets a tube of 368 by 58.
        var inset = s.Outline * 3;
        s.Neon(Rect(box.Left + inset, box.Top + inset, box.Width - 2 * inset, box.Height - 2 * inset, 26), Palette.Magenta, s.Outline);
    }

    /// <summary>Four lanes about the middle of the picture, between two pavements of wavy mosaic.</summary>
    static void Street(Sketch s)
    {
        const float FarKerb = 96, NearKerb = 312, Lane = 52;
        s.Fill(Rect(0, 50, StreetLength, 350), Pavement);
        // A full wave is 100 long, so 12 fit into the street and the ends meet. The path starts at
        // -50 and ends at 1250 to keep its tips out of sight.
        foreach (var y in new[] { 70, 344, 374 })
            s.Stroke(Curve($"M-50 {y}q25 -14 50 0" + string.Concat(Enumerable.Repeat("t50 0", 25))), Palette.Wall.Mix(Pavement, 0.55f), 11);

        s.Gradient(Rect(0, FarKerb, StreetLength, NearKerb - FarKerb), Asphalt.Darker(0.12f), Asphalt.Lighter(0.08f));
        var random = new Random(5);
        // The last start is 1187 and the greatest width 11, so no speck is cut at the seam.
        for (var speck = 0; speck < 150; speck++)
            s.Fill(Rect(random.Next(1188), random.Next(106, 304), random.Next(4, 12), 2, 1), (speck % 2 == 0 ? Palette.White : Palette.Ink).Faded(0.12f));

        // Dashes and kerbstones repeat every 100, a whole fraction of StreetLength. Each dash
        // keeps 22 clear at both ends, which gives an even gap of 44 across the seam.
        for (var x = 0; x < StreetLength; x += 100)
        {
            for (var line = -1; line <= 1; line++)
                s.Fill(Rect(x + 22, 202 + line * Lane, 56, 4, 2), line == 0 ? Palette.Amber : Palette.Paper.Faded(0.7f));
            s.Flat(Rect(x, FarKerb - 10, 100, 12), Palette.Paper.Darker(0.12f));
            s.Flat(Rect(x, NearKerb - 2, 100, 12), Palette.Paper);
        }
    }

    static void Houses(Sketch s)
    {
        var left = 0f;
        foreach (var shop in Shops)
        {
            // The offset ends with each turn of the loop, so left is measured from the picture's
            // edge and not from the last shop.
            using var plot = s.At(left, 198);
            Front(s, shop);
            left += shop.Width;
        }
    }

    /// <summary>One shop, upwards from its bottom left corner.</summary>
    static void Front(Sketch s, Shop shop)
    {
        var (width, roof) = (shop.Width, -shop.Height);
        s.Solid(Rect(6, roof, width - 12, shop.Height), shop.Wall.Darker(0.15f));
        s.Solid(Rect(2, roof - 8, width - 4, 12, 2), shop.Wall.Lighter(), depth: 0);
        // Upper windows end 52 below the roof and the sign starts at -102. A height of 165 clears
        // it at -113, while 125 would put them across the sign.
        if (shop.Height > 150)
        {
            var windows = (int)(width / 52);
            // The row is centred: at a width of 200, three windows start at 40, 86 and 132, and
            // the last ends at 160.
            for (var window = 0; window < windows; window++)
                s.Flat(Rect(width / 2 + (window - windows / 2f) * 46 + 9, roof + 18, 28, 34, 3), window % 3 == 1 ? Palette.Wall : Palette.Amber.Lighter());
        }

        // The tops of window and door, at -58, tuck under the awning that is painted later.
        s.Flat(Rect(18, -58, width - 84, 44, 2), Palette.Amber.Lighter(0.55f));
        s.Stroke(Curve("M34 -22L48 -40M48 -22L56 -32"), Palette.White, 3);
        s.Flat(Rect(width - 54, -58, 36, 58, 2), Palette.Wall);
        s.Fill(Circle(width - 47, -26, 2.5f), Palette.Amber);

        // Setting the lowest bit makes the count odd, so both end stripes take the awning's
        // colour: 200 gives 9, and 230 gives 10, raised to 11.
        var stripes = (int)(width / 22) | 1;
        var stripeWidth = (width - 20) / stripes;
        var scallop = Curve($"M0 0h{stripeWidth}v16q{-stripeWidth / 2} 12 {-stripeWidth} 0Z");
        for (var stripe = 0; stripe < stripes; stripe++)
            s.Flat(scallop.Moved(10 + stripe * stripeWidth, -72), stripe % 2 == 0 ? shop.Awning : Palette.Paper);

        s.Flat(Rect(20, -102, width - 40, 28, 6), Palette.Night);
        s.Text(shop.Sign, width / 2, -88, 20, shop.Awning.Lighter(0.55f));
    }

    /// <summary>
    /// Width is the whole plot, and Front keeps the walls 6 inside it on both sides. Awning also
    /// tints the lettering of the sign.
    /// </summary>
    sealed record Shop(string Sign, float Width, float Height, SKColor Wall, SKColor Awning);
}
