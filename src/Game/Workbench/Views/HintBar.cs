namespace TovikCafe.Workbench;

/// <summary>The line over or under the machine that says what the hands can do next.</summary>
sealed class HintBar : Node
{
    public static readonly Vector2 Above = new(0, 388), Below = new(0, -482);

    readonly Label line = Ui.Text(size: 32, colour: Palette.Paper).Sized(1320, 48);

    public HintBar() => this.At(Below).With(Ui.Card(Palette.Night).Sized(1380, 76), line);

    public string Text { set => (line.Text, Visible) = (value, value != ""); }
}
