/*
 * Lays out the message popup once and refills it on each Show from a code and a text, so one view
 * serves every message and a new one replaces the last.
 */
namespace TovikCafe.Shell;

sealed class MessageView : Panel
{
    readonly Image icon = new();
    readonly Label message = Ui.Text(size: 42).Aligned(TextAlign.Left);

    public MessageView() : base(PanelKind.Message) => Body.With(
        Frame.With(
            icon.Sized(150).At(-290, 20),
            message.Sized(560, 180).At(100, 20),
            Confirm.At(0, -150)));

    public Dialog Frame { get; } = new("", 860, 460);

    public TextButton Confirm { get; } = new("OK");

    public void Show(PopUpCode code, string text) =>
        (Frame.Title.Text, Frame.BandColour, icon.Path, message.Text) = (code.Line, code.Colour, code.Icon, text);
}
