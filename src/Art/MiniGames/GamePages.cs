namespace TovikCafe.Art.MiniGames;

/// <summary>What sets one game's pages apart from another's.</summary>
/// <param name="Scenery">The world behind every page, on the page's grid.</param>
/// <param name="Props">What lies about on the menu, around its buttons and the hero.</param>
/// <param name="Logo">The title, about 700 wide and centred on the origin.</param>
/// <param name="Mascot">The hero, on a grid of 400.</param>
/// <param name="Board">Paints something to write on, in the given box.</param>
sealed record GameIdentity(string Name, Action<Sketch> Scenery, Action<Sketch> Props, Action<Sketch> Logo, Action<Sketch> Mascot, Action<Sketch, SKRect> Board);

/// <summary>The pages that every game has. Their texts and buttons are widgets laid over these pictures.</summary>
static class GamePages
{
    public const float Width = 1600;
    public const float Height = 800;

    public static SKPath Page => Rect(0, 0, Width, Height);

    public static void Register(Studio studio, GameIdentity game)
    {
        var folder = $"Game/Games/{game.Name}";
        studio.Picture($"{folder}/splash", Width, Height, s => Splash(s, game));
        studio.Picture($"{folder}/menu", Width, Height, s => Menu(s, game));
        studio.Picture($"{folder}/scores", Width, Height, s => Scores(s, game));
        studio.Picture($"{folder}/gameOver", 880, 600, s => GameOver(s, game));
    }

    /// <summary>Thick, outlined letters with a solid drop under them, filled from top to bottom.</summary>
    public static void Title(Sketch s, SKPath letters, float edge, params SKColor[] colours)
    {
        s.Stroke(letters.Moved(0, edge * 0.55f), Palette.Ink, edge);
        s.Stroke(letters, Palette.Ink, edge);
        s.Gradient(letters, colours);
    }

    static void Splash(Sketch s, GameIdentity game)
    {
        game.Scenery(s);
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            using var ray = s.At(800, 280, degrees: degrees);
            s.Fill(Polygon(0, 0, 1000, -100, 1000, 100), Palette.White.Faded(0.07f));
        }

        s.Gradient(Rect(0, 560, Width, 240), Palette.Ink.Faded(0), Palette.Ink.Faded(0.85f));
        using (s.At(590, 24, scale: 1.05f))
            game.Mascot(s);
        using (s.At(800, 560))
            game.Logo(s);
    }

    static void Menu(Sketch s, GameIdentity game)
    {
        game.Scenery(s);
        game.Props(s);
        using (s.At(890, 70, scale: 1.55f))
            game.Mascot(s);
        using (s.At(440, 180))
            game.Logo(s);
        s.Fill(Rect(0, 706, Width, 94), Palette.Ink.Faded(0.85f));
    }

    static void Scores(Sketch s, GameIdentity game)
    {
        game.Scenery(s);
        s.Fill(Page, Palette.Ink.Faded(0.12f));
        using (s.At(1110, 270, scale: 1.1f))
            game.Mascot(s);
        using (s.At(1330, 170, scale: 0.58f))
            game.Logo(s);
        game.Board(s, SKRect.Create(110, 40, 940, 720));

        SKColor[] medals = [Palette.Amber, Palette.Steel.Lighter(), Palette.Orange.Darker(0.12f), Palette.Slate.Lighter(), Palette.Slate.Lighter()];
        foreach (var (rank, metal) in medals.Index())
        {
            var y = 210 + rank * 90;
            s.Fill(Rect(180, y - 37, 800, 74, 37), Palette.White.Faded(0.1f));
            s.Solid(Star(218, y, 42, 36, points: 12).Rounded(3), metal, depth: 0.6f);
            s.Text($"{rank + 1}", 218, y, 42, Palette.Ink);
        }
    }

    static void GameOver(Sketch s, GameIdentity game)
    {
        game.Board(s, SKRect.Create(20, 70, 840, 510));
        Title(s, Lettering("FIM DE JOGO", 440, 76, 104), 24, Palette.White, Palette.Red.Lighter(0.2f), Palette.Red);
        using (s.At(76, 146, scale: 0.68f))
            game.Mascot(s);
    }
}
