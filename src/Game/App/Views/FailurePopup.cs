namespace TovikCafe.App;

/// <summary>Says what went wrong, with one button as the way on.</summary>
sealed class FailurePopup : Node
{
    readonly Label message = Ui.Text(size: 38).Aligned(TextAlign.Left);
    readonly Dialog frame;
    readonly Image picture;
    readonly (string Title, string Icon) usual;

    public FailurePopup(string title, string icon, string caption, SKColor band)
    {
        (usual, picture) = ((title, icon), new Image(icon));
        frame = new Dialog(title, 980, 470) { BandColour = band };
        frame.Close.Visible = false;
        Button = new TextButton(caption, width: 500, height: 96);

        // Twice the canvas, so that it still covers it when the popup is moved off centre.
        this.Hidden().With(
            Ui.Scrim().Sized(ReferenceCanvas.Size * 2),
            frame.With(
                picture.Sized(150).At(-360, 22),
                message.Sized(690, 180).At(96, 22),
                Button.At(0, -150)));
    }

    public TextButton Button { get; }

    /// <summary>Shows the text, under its own title and picture or the popup's.</summary>
    public void Show(string text, string? otherTitle = null, string? otherIcon = null) =>
        (frame.Title.Text, picture.Path, message.Text, Visible) = (otherTitle ?? usual.Title, otherIcon ?? usual.Icon, text, true);
}
