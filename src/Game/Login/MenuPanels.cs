/*
 * Builds the login menu's two cards, one that asks a new player for a nick and an avatar, and one
 * that greets a returning player. The base class starts a card hidden and lays its background and
 * heading first, so what a derived panel adds is drawn on top. `Menu` handles the clicks and picks
 * the card: it makes `CreatePanel` visible itself, while `EnterPanel.Show` fills and reveals in
 * one go.
 */
namespace TovikCafe.Login;

/// <summary>A card under the neon sign. Its button lies where the sign-in and reconnect buttons do, so a player clicks straight through.</summary>
abstract class MenuPanel : Node
{
    protected MenuPanel(string heading) => this.Hidden().With(
        Ui.Card(radius: 34).Sized(852, 492).At(0, -106),
        Ui.Heading(heading, 38, Palette.Wall).Sized(760, 50).At(0, 96));

    protected static TextButton WayIn(string caption) => new TextButton(caption, width: 500, height: 104).At(0, -272);
}

sealed class CreatePanel : MenuPanel
{
    readonly Image previous = new() { Opacity = 0.5f }, current = new(), next = new() { Opacity = 0.5f };

    public CreatePanel() : base("QUEM VAI TOCAR O CAFÉ?")
    {
        // Too high for typing to reach; the length rule that applies is in `Menu.create`, which
        // refuses fewer than 2 characters.
        Nick.MaxLength = int.MaxValue;
        this.With(
            new Node().At(0, -22).With(
                Left.At(-320, 0),
                previous.Sized(112).At(-172, 0),
                current.Sized(164),
                next.Sized(112).At(172, 0),
                Right.At(320, 0)),
            Nick.Named("Nick").At(0, -162),
            Create);
    }

    /// <summary>
    /// `Menu` answers with a step of +1, so the picture on the right moves to the middle.
    /// </summary>
    public Button Left { get; } = Ui.PreviousArrow();

    public Button Right { get; } = Ui.NextArrow();

    public TextField Nick { get; } = Ui.TextField(500, "Digite o seu nick", height: 80);

    public TextButton Create { get; } = WayIn("CRIAR");

    public void ShowAvatars(string before, string chosen, string after) => (previous.Path, current.Path, next.Path) = (before, chosen, after);

    /// <summary>
    /// The text is emptied so that the hint, which now carries the reason, can be seen.
    /// </summary>
    public void Refuse(string reason)
    {
        (Nick.Text, Nick.Hint.Text, Nick.Hint.Colour) = ("", reason, Palette.Red);
        Nick.Focus();
    }
}

sealed class EnterPanel : MenuPanel
{
    readonly Image portrait = new();
    readonly Label name = Ui.Heading(size: 52);

    public EnterPanel() : base("QUE BOM TE VER DE NOVO!") => this.With(portrait.Sized(184).At(0, -34), name.Sized(760, 64).At(0, -170), Enter);

    public TextButton Enter { get; } = WayIn("ENTRAR");

    public void Show(string nick, string avatar) => (name.Text, portrait.Path, Visible) = (nick, avatar, true);
}
