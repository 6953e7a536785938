namespace TovikCafe.Workbench;

/// <summary>The line under the machine that says what the hands can do next.</summary>
sealed class HintBar : Node
{
    readonly Label line = Ui.Text(size: 32, colour: Palette.Paper).Sized(1320, 48);

    public HintBar() => this.At(0, -482).With(Ui.Card(Palette.Night).Sized(1380, 76), line);

    public string Text { set => (line.Text, Visible) = (value, value != ""); }
}
