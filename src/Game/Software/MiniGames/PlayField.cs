namespace TovikCafe.Software;

/// <summary>A game's running page. It takes the swipes, and draws whichever game's rules it is shown.</summary>
abstract class PlayField<TRules> : Node where TRules : MiniGame
{
    Vector2 vcTouchAuxGame;

    protected PlayField(GameStyle style)
    {
        Style = style;
        GameOver = new GameOverPanel(style);
        Leave = new TextButton("PARAR", width: 200, height: 72, Palette.Red);
        this.With(WindowFrame.Backdrop(style.Picture("field")), World, Surface, Hud, GameOver);

        Surface.Pressed += () => vcTouchAuxGame = Finger;
        Surface.Released += () => Swiped?.Invoke(Finger - vcTouchAuxGame);
    }

    /// <summary>The finger was lifted, this far from where it went down. A tap is a swipe of no length.</summary>
    public event Action<Vector2>? Swiped;

    public GameStyle Style { get; }

    public Pressable Surface { get; } = new Pressable().Named("Campo").Sized(WindowFrame.PageSize);

    public GameOverPanel GameOver { get; }

    public Button Leave { get; }

    /// <summary>From the middle of the field.</summary>
    public Vector2 Finger => ToLocal(Stage!.Input.Position);

    protected Node World { get; } = new();

    protected Node Hud { get; } = new();

    protected Label Points { get; } = Ui.Heading("", 36, Palette.White);

    protected Label Record { get; } = Ui.Heading("", 36, Palette.Amber);

    public void Show(TRules rules, int record)
    {
        ShowPlay(rules);
        ShowScore(rules.Points, record);
        GameOver.Show(rules);
    }

    public abstract void ShowPlay(TRules rules);

    protected virtual void ShowScore(int points, int record) => (Points.Text, Record.Text) = ($"PONTOS: {points}", $"RECORDE: {record}");

    /// <summary>The score, the record and the way out, along the top of the field.</summary>
    protected Node TopStrip() => new Node().At(0, 304).With(
        new Image(Style.Picture("display")).Sized(360, 81).At(-566, 0).With(Points.Sized(280, 50)),
        new Image(Style.Picture("display")).Sized(360, 81).At(-196, 0).With(Record.Sized(280, 50)),
        Leave.At(644, 0));

    /// <summary>Shows the node at the point, or hides it when there is none.</summary>
    protected static void Place(Node node, Vector2? point) => (node.Visible, node.Position) = (point is not null, point ?? node.Position);
}

sealed class GameOverPanel : Node
{
    readonly Label score = Ui.Outlined("", 130, Palette.Amber);

    public GameOverPanel(GameStyle style)
    {
        Again = new TextButton("JOGAR DE NOVO", width: 420, colour: style.Accent);
        ToMenu = new TextButton("MENU", width: 280, colour: Palette.Slate);

        // It stands a little low, to leave the record above it in view.
        this.Hidden().With(
            WindowFrame.Shade(),
            new Image(style.Picture("gameOver")).Sized(880, 600).At(0, -36).With(
                Ui.Outlined("SUA PONTUAÇÃO", 38).Sized(400, 56).At(160, 100),
                score.Sized(400, 140).At(160, -10),
                Again.At(-152, -185),
                ToMenu.At(222, -185)));
    }

    public Button Again { get; }

    public Button ToMenu { get; }

    public void Show(MiniGame rules)
    {
        Visible = rules.IsOver;
        if (Visible)
            score.Text = $"{rules.Points}";
    }
}
