/*
 * Registers a backdrop, a hero and a splash for each row of the Apps table, and one extra scene
 * for Bench. The backdrop painters fill a page of 1520 by 708, while the heroes come from
 * AppHeroes. Splash and RenderTest paste other pictures by name, so the names they ask for must
 * match those that Register gives out. Wireframe serves twice, as a backdrop and as the base of
 * the Bench scene.
 */
namespace TovikCafe.Art.Software;

/// <summary>What lies behind each app's pages, and the splash that is built on it.</summary>
static class AppBackdrops
{
    const float Width = 1520;
    const float Height = 708;

    /// <summary>
    /// Folder is part of the picture names, and Name and Slogan are painted on the splash. Print
    /// colours the slogan and has to stand out from the backdrop: Ink on the two light ones, White
    /// on the dark ones.
    /// </summary>
    sealed record Identity(string Folder, string Name, string Slogan, SKColor Colour, SKColor Print, Action<Sketch> Backdrop, Action<Sketch> Hero);

    static readonly Identity[] Apps =
    [
        new("Browser", "Navegador", "O universo de QAV em um clique", Palette.Cyan, Palette.White, Orbits, AppHeroes.ConnectedWorld),
        new("Clear", "PcClear", "Seu PC novinho em folha", Palette.Teal, Palette.Ink, Suds, AppHeroes.SweptDrive),
        new("Temp", "TempVerify", "De olho em cada grau", Palette.Orange, Palette.White, Chart, AppHeroes.HeatGauge),
        new("Paint", "PaintTovik", "Arte, um pixel de cada vez", Palette.Magenta, Palette.Ink, Splatter, AppHeroes.Easel),
        new("Virus", "Anti Virus", "Aqui praga não entra", Palette.Red, Palette.White, Honeycomb, AppHeroes.ShieldWall),
        new("Bench", "3DVerify", "Até onde vai a sua máquina?", Palette.Amber, Palette.White, Wireframe, AppHeroes.Solids),
    ];

    public static void Register(Studio studio)
    {
        foreach (var app in Apps)
        {
            studio.Picture($"Game/Station/{app.Folder}/backdrop", Width, Height, app.Backdrop);
            studio.Picture($"Game/Station/{app.Folder}/hero", AppHeroes.Side, AppHeroes.Side, app.Hero, outline: 7);
            studio.Picture($"Game/Station/{app.Folder}/splash", Width, Height, s => Splash(s, app));
        }

        studio.Picture("Game/Station/Bench/scene", Width, Height, RenderTest, outline: 7);
    }

    static SKPath Page => Rect(0, 0, Width, Height);

    static void Splash(Sketch s, Identity app)
    {
        s.Picture($"Game/Station/{app.Folder}/backdrop", 0, 0, Width, Height);
        // The rays start at the middle of the hero: 120 + 560 / 2 is 400, and 74 + 560 / 2 is 354,
        // half the height.
        Scenery.Rays(s, 400, Height / 2, app.Colour.Faded(0.07f));
        s.Picture($"Game/Station/{app.Folder}/hero", 120, 74, 560, 560);
        Scenery.Wordmark(s, app.Name, 1070, 270, 116, app.Colour);
        s.Text(app.Slogan, 1070, 392, 38, app.Print, FontWeight.Bold);
    }

    static void Orbits(Sketch s)
    {
        s.Gradient(Page, Palette.Blue.Darker(0.7f), Palette.Blue.Darker(0.25f));
        Scenery.Stars(s, 80, Width, Height);
        for (var orbit = 1; orbit <= 4; orbit++)
            s.Stroke(Circle(400, Height / 2, 170 + orbit * 190), Palette.White.Faded(0.07f), 3);
    }

    static void Suds(Sketch s)
    {
        s.Gradient(Page, Palette.Teal.Mix(Palette.White, 0.9f), Palette.Teal.Mix(Palette.White, 0.55f));
        foreach (var (x, y, roll) in Scenery.Scatter(seed: 5, 30, Width, Height))
        {
            // Squaring the roll favours small bubbles: a roll of 0.5 gives a radius of 21.5 rather
            // than 33.
            var radius = 10 + 46 * roll * roll;
            s.Fill(Circle(x, y, radius), Palette.White.Faded(0.3f));
            s.Stroke(Arc(x, y, radius * 0.7f, 195, 60), Palette.White.Faded(0.8f), radius * 0.12f);
        }

        // The scattered height is ignored, because these circles sit in a row just below the lower
        // edge and form a bank of foam. A seed of their own gives them other places than the
        // bubbles.
        foreach (var (x, _, roll) in Scenery.Scatter(seed: 9, 30, Width, Height))
            s.Fill(Circle(x, Height + 10, 36 + 30 * roll), Palette.White.Faded(0.7f));
    }

    static void Chart(Sketch s)
    {
        // Twelve squares of 59 fill the height of 708 exactly. One loop draws both directions up
        // to the width, so the horizontal lines past the height fall outside the picture.
        const float square = 59;
        s.Gradient(Page, Palette.Ink, Palette.Charcoal);
        for (var line = square; line < Width; line += square)
        {
            s.Stroke(Line(line, 0, line, Height), Palette.White.Faded(0.04f), 2);
            s.Stroke(Line(0, line, Width, line), Palette.White.Faded(0.04f), 2);
        }

        // Subtracting 4% of x makes the readings climb to the right, by 60 at x 1500.
        float[] readings = [.. Scenery.Scatter(seed: 4, 22, Width, 90).SelectMany(point => new[] { point.X, 590 + point.Y - point.X * 0.04f })];
        // The area reaches 10 beyond the picture at the sides and the bottom, which keeps its
        // closing lines out of sight and leaves just the curve.
        var area = Polygon([-10, Height + 10, -10, 650, .. readings, Width + 10, 540, Width + 10, Height + 10]);
        s.Gradient(area, Palette.Orange.Faded(0.22f), Palette.Orange.Faded(0));
        s.Stroke(area, Palette.Orange.Faded(0.4f), 4);
    }

    static void Splatter(Sketch s)
    {
        s.Fill(Page, Palette.Paper);
        for (var x = 20; x < Width; x += 40)
        {
            for (var y = 14; y < Height; y += 40)
                s.Fill(Circle(x, y, 2), Palette.FloorDark.Faded(0.4f));
        }

        (float X, float Y, SKColor Colour)[] blots =
            [(10, 20, Palette.Cyan), (1500, 10, Palette.Amber), (1490, 700, Palette.Magenta), (30, 710, Palette.Green)];
        foreach (var (index, (x, y, colour)) in blots.Index())
        {
            // Each blot is turned 50 degrees further than the last, so that one shape does not
            // look repeated.
            using var blot = s.At(x, y, degrees: index * 50);
            s.Fill(Star(0, 0, 190, 70, points: 8).Rounded(60), colour.Faded(0.4f));
            for (var drop = 0; drop < 8; drop++)
            {
                // The turn is undone at the end of each pass, so the angles do not add up. Drops
                // further out are smaller: distances 185, 199 and 213 go with radii 14, 10 and 6.
                using var turn = s.At(0, 0, degrees: drop * 45);
                s.Fill(Circle(0, 185 + drop % 3 * 14, 14 - drop % 3 * 4), colour.Faded(0.4f));
            }
        }
    }

    static void Honeycomb(Sketch s)
    {
        const float radius = 56;
        s.Gradient(Page, Palette.Ink, Palette.Red.Darker(0.66f));
        for (var row = 0; row < 10; row++)
        {
            for (var column = 0; column < 17; column++)
            {
                // A three-pointed star with equal radii is a hexagon. Columns are radius times the
                // root of 3 apart, about 97, odd rows shift by half of that, and taking 4 off the
                // radius leaves the gaps.
                var cell = Star((column + row % 2 * 0.5f) * radius * MathF.Sqrt(3), row * radius * 1.5f, radius - 4, radius - 4, points: 3);
                // The remainder picks out a few brighter cells in a fixed pattern, such as columns
                // 0 and 11 in row 0 and column 5 in row 1.
                s.Fill(cell, Palette.Red.Faded((row * 7 + column * 3) % 11 == 0 ? 0.14f : 0.045f));
            }
        }
    }

    static void Wireframe(Sketch s)
    {
        const float horizon = 450;
        s.Gradient(Rect(0, 0, Width, horizon), Palette.Ink, Palette.Violet.Darker(0.45f));
        Scenery.Stars(s, 60, Width, horizon - 110);
        s.Gradient(Rect(0, horizon, Width, Height - horizon), Palette.Night, Palette.Ink);
        Scenery.GridFloor(s, Width, horizon, Height, Palette.Violet.Faded(0.45f));
    }

    /// <summary>The scene that the benchmark pretends to render: a colonnade with the solids at its end.</summary>
    static void RenderTest(Sketch s)
    {
        // Paint order gives the depth here: floor, glow, columns, and the hero in front of them
        // all.
        Wireframe(s);
        s.Light(760, 330, 520, 330, Palette.Magenta.Faded(0.4f));
        Colonnade();
        using (s.Mirrored(Width / 2))
            Colonnade();
        s.Picture("Game/Station/Bench/hero", 490, 30, 540, 540);

        void Colonnade()
        {
            // The columns go from far to near, so that a nearer one overlaps those behind it.
            foreach (var (x, foot, scale) in new[] { (470, 480, 0.55f), (320, 540, 0.8f), (110, 640, 1.15f) })
            {
                // Distance tints the stone: the far column at scale 0.55 takes 0.6 of violet, the
                // nearest at 1.15 takes none.
                var stone = Palette.Steel.Mix(Palette.Violet, 1.15f - scale);
                using var column = s.At(x, foot, scale);
                s.Shadow(0, 0, 100, 20);
                s.Solid(Rect(-42, -440, 84, 420), stone);
                s.Stroke(Curve("M-16 -410V-56M12 -410V-56"), stone.Darker(), 6);
                s.Solid(Rect(-62, -36, 124, 36, 6), stone);
                s.Solid(Rect(-62, -466, 124, 36, 6), stone);
            }
        }
    }
}
