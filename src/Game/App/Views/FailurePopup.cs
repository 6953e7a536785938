namespace TovikCafe.App;

/// <summary>Says what went wrong, with one button as the way on.</summary>
sealed class FailurePopup : Node
{
    readonly Label message = Ui.Text(size: 38).Aligned(TextAlign.Left);

    public FailurePopup(string title, string icon, string caption, SKColor band)
    {
        var frame = new Dialog(title, 980, 470) { BandColour = band };
        frame.Close.Visible = false;
        Button = new TextButton(caption, width: 500, height: 96);

        // Twice the canvas, so that it still covers it when the popup is moved off centre.
        this.Hidden().With(
            Ui.Scrim().Sized(ReferenceCanvas.Size * 2),
            frame.With(
                new Image(icon).Sized(150).At(-360, 22),
                message.Sized(690, 180).At(96, 22),
                Button.At(0, -150)));
    }

    public TextButton Button { get; }

    public void Show(string text) => (message.Text, Visible) = (text, true);
}
