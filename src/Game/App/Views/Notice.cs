namespace TovikCafe.App;

/// <summary>A spinner and a line of text: at the foot of the screen, or in the middle with everything else blocked.</summary>
sealed class Notice : Node
{
    const float DegreesPerSecond = 300;

    readonly Image spinner = new("Game/Login/spinner");
    readonly Label line;

    public Notice(string text, bool coversAll)
    {
        line = Ui.Heading(text, 38, Palette.White);
        var card = Ui.Card(Palette.Wall, radius: coversAll ? 30 : 55);
        if (coversAll)
            this.With(Ui.Scrim(), card.Sized(760, 340), spinner.Sized(150).At(0, 46), line.Sized(680, 56).At(0, -96));
        else
            this.At(0, -430).With(card.Sized(740, 110), spinner.Sized(76).At(-306, 0), line.Sized(580, 56).At(36, 0));
        Visible = false;
    }

    public string Text { get => line.Text; set => line.Text = value; }

    public void Spin(float elapsed) => spinner.Rotation = (spinner.Rotation - DegreesPerSecond * elapsed) % 360;
}
