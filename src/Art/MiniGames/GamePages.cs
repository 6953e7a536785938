namespace TovikCafe.Art.MiniGames;

/// <summary>What sets one game's pages apart from another's.</summary>
/// <param name="Scenery">The world behind the splash, the menu and the score page.</param>
/// <param name="Props">What lies about on the menu, around its buttons and the hero.</param>
/// <param name="Field">The world behind the game itself.</param>
/// <param name="Logo">The title, about 700 wide and centred on the origin.</param>
/// <param name="Mascot">The hero, on a grid of 400.</param>
/// <param name="Board">Paints something to write on, in the given box.</param>
sealed record GameIdentity(
    string Name, Action<Sketch> Scenery, Action<Sketch> Props, Action<Sketch> Field, Action<Sketch> Logo, Action<Sketch> Mascot, Action<Sketch, SKRect> Board);

/// <summary>The pages that every game has. Their texts and buttons are widgets laid over these pictures.</summary>
static class GamePages
{
    /// <summary>The grid that a game's world is painted on.</summary>
    public const float Width = 1600, Height = 800;

    const float PageWidth = 1520, PageHeight = 708;

    public static SKPath World => Rect(0, 0, Width, Height);

    public static void Register(Studio studio, GameIdentity game)
    {
        var folder = $"Game/Games/{game.Name}";
        Page(studio, $"{folder}/splash", game.Scenery, s => Splash(s, game));
        Page(studio, $"{folder}/menu", game.Scenery + game.Props, s => Menu(s, game));
        Page(studio, $"{folder}/scores", game.Scenery, s => Scores(s, game));
        Page(studio, $"{folder}/field", game.Field);
        studio.Picture($"{folder}/gameOver", 880, 600, s => GameOver(s, game));
    }

    /// <summary>Thick, outlined letters with a solid drop under them, filled from top to bottom.</summary>
    public static void Title(Sketch s, SKPath letters, float edge, params SKColor[] colours)
    {
        s.Stroke(letters.Moved(0, edge * 0.55f), Palette.Ink, edge);
        s.Stroke(letters, Palette.Ink, edge);
        s.Gradient(letters, colours);
    }

    static void Page(Studio studio, string path, Action<Sketch> world, Action<Sketch>? over = null) => studio.Picture(path, PageWidth, PageHeight, s =>
    {
        // The world is a little taller than the page, and loses more sky than ground.
        const float Scale = PageWidth / Width;
        using (s.At(0, (PageHeight - Height * Scale) * 0.8f, Scale))
            world(s);
        over?.Invoke(s);
    });

    static void Splash(Sketch s, GameIdentity game)
    {
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            using var ray = s.At(760, 230, degrees: degrees);
            s.Fill(Polygon(0, 0, 1000, -100, 1000, 100), Palette.White.Faded(0.07f));
        }

        s.Gradient(Rect(0, 500, PageWidth, PageHeight - 500), Palette.Ink.Faded(0), Palette.Ink.Faded(0.85f));
        using (s.At(570, 12, scale: 0.95f))
            game.Mascot(s);
        using (s.At(760, 495, scale: 0.9f))
            game.Logo(s);
    }

    static void Menu(Sketch s, GameIdentity game)
    {
        using (s.At(850, 34, scale: 1.45f))
            game.Mascot(s);
        using (s.At(418, 164, scale: 0.95f))
            game.Logo(s);
        s.Fill(Rect(0, 620, PageWidth, PageHeight - 620), Palette.Ink.Faded(0.85f));
    }

    static void Scores(Sketch s, GameIdentity game)
    {
        using (s.At(1060, 230, scale: 1.05f))
            game.Mascot(s);
        using (s.At(1270, 130, scale: 0.56f))
            game.Logo(s);
        game.Board(s, SKRect.Create(90, 24, 900, 660));

        SKColor[] medals = [Palette.Amber, Palette.Steel.Lighter(), Palette.Orange.Darker(0.12f), Palette.Slate.Lighter(), Palette.Slate.Lighter()];
        foreach (var (rank, metal) in medals.Index())
        {
            var y = 190 + rank * 82;
            s.Fill(Rect(156, y - 34, 770, 68, 34), Palette.White.Faded(0.1f));
            s.Solid(Star(190, y, 38, 33, points: 12).Rounded(3), metal, depth: 0.6f);
            s.Text($"{rank + 1}", 190, y, 38, Palette.Ink);
        }
    }

    static void GameOver(Sketch s, GameIdentity game)
    {
        game.Board(s, SKRect.Create(20, 70, 840, 510));

        // On a plaque, or the board's rim would show between the words like hyphens.
        s.Flat(Rect(90, 10, 700, 128, radius: 36), Palette.Night);
        Title(s, Lettering("FIM DE JOGO", 440, 66, 96), 16, Palette.White, Palette.Red.Lighter(0.2f), Palette.Red);
        using (s.At(76, 146, scale: 0.68f))
            game.Mascot(s);
    }
}
