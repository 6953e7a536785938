/*
 * Starts hidden and offers two ways to sign in, with the dialog's close button hidden so that the
 * player has to pick one; the clicks are left to whoever holds the popup.
 */
namespace TovikCafe.App;

/// <summary>The choice of how to sign in, under the splash's logo.</summary>
sealed class SignInPopup : Node
{
    public SignInPopup()
    {
        var frame = new Dialog("COMO VOCÊ QUER ENTRAR?", 900, 410);
        frame.Close.Visible = false;
        this.Hidden().At(0, -280).With(frame.With(Device.At(0, 20), Games.At(0, -116)));
    }

    public TextButton Device { get; } = Choice("NESTE COMPUTADOR", "Game/Login/device", Palette.Teal);

    public TextButton Games { get; } = Choice("PERFIL DE JOGADOR", "Game/Login/games", Palette.Violet);

    static TextButton Choice(string caption, string icon, SKColor colour)
    {
        var button = new TextButton(caption, width: 740, height: 112, colour);
        // Narrows the caption and shifts it right to make room for the icon, and keeps the height
        // that the button gave it.
        button.Caption.Sized(580, 80).At(50, button.Caption.Position.Y);
        return button.With(new Image(icon).Sized(84).At(-296, 4));
    }
}
