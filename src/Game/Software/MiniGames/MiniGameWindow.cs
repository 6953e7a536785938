/*
 * Builds the pages of a game from its GameStyle: a splash, a menu, and a running page that holds
 * the field given to the constructor. The menu is made of two nodes, the title and the score page,
 * and ShowTitle and ShowScores each leave just one of them in sight. MiniGameProgram listens to
 * the buttons and decides when to switch.
 */
namespace TovikCafe.Software;

/// <summary>How a game dresses the pages that all three have.</summary>
/// <param name="Frame">The colour of its title bar and lesser buttons.</param>
/// <param name="Accent">The colour of the button that starts it.</param>
sealed record GameStyle(ProgramId Program, SKColor Frame, SKColor Accent, string HowToPlay)
{
    /// <summary>
    /// The program's name is the folder, so each game keeps its own pictures under the same names
    /// as the others.
    /// </summary>
    public string Picture(string name) => $"Game/Games/{Program}/{name}";
}

sealed class MiniGameWindow : ProgramWindow
{
    readonly Node title;
    readonly Node scorePage;
    /// <summary>
    /// HighScores.Places fixes the number of rows; ShowScores only changes their text.
    /// </summary>
    readonly Label[] rows = [.. Enumerable.Range(0, HighScores.Places).Select(_ => Ui.Heading("", 38, Palette.White).Aligned(TextAlign.Left).Sized(660, 56))];

    public MiniGameWindow(GameStyle style, Node field) : base(style.Program, style.Frame)
    {
        Play = new TextButton("JOGAR", width: 480, height: 116, style.Accent);
        Scores = new TextButton("RECORDES", width: 280, height: 80, style.Frame);
        Quit = new TextButton("SAIR", width: 184, height: 80, style.Frame);
        Back = new TextButton("VOLTAR", width: 280, height: 76, style.Accent);

        title = new Node().With(
            Backdrop(style.Picture("menu")),
            Play.At(-342, -38),
            Scores.At(-442, -156),
            Quit.At(-194, -156),
            Ui.Text(style.HowToPlay, 28, Palette.White).Sized(1460, 76).At(0, -311));
        // Hidden from the start, so that it does not cover the title before ShowTitle is first
        // called.
        scorePage = new Node().Hidden().With(
            Backdrop(style.Picture("scores")),
            Ui.Outlined("RECORDES", 56, Palette.Amber).Sized(600, 70).At(-220, 255),
            Column(pitch: 82, rows).At(-175, 0),
            Back.At(-220, -254));

        Splash.With(Backdrop(style.Picture("splash")));
        Menu.With(title, scorePage);
        Running.With(field);
    }

    public Button Play { get; }

    public Button Scores { get; }

    public Button Quit { get; }

    public Button Back { get; }

    public void ShowTitle() => Menu.Children.ShowOnly(title);

    public void ShowScores(HighScores scores)
    {
        Menu.Children.ShowOnly(scorePage);
        // Places count from 0. The lines are fetched at each showing, so a new record is there the
        // next time.
        foreach (var (place, row) in rows.Index())
            row.Text = scores.Line(Program, place);
    }
}
