using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>
/// One line of typed text. A press gives it the keyboard; the hint shows while it is empty. The content is a
/// <see cref="Label.OneLine"/> label centred in a clipping box of its size, where it scrolls to keep its end and
/// the caret in view.
/// </summary>
public sealed class TextField(Label content, Label hint, Node caret) : Pressable
{
    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public Label Hint => hint;

    public int MaxLength { get; set; } = 32;

    /// <summary>Which characters may be typed.</summary>
    public Func<char, bool> Accepts { get; set; } = letter => !char.IsControl(letter) && !char.IsSurrogate(letter);

    public string Text
    {
        get => content.Text;
        set
        {
            content.Text = value;
            hint.Visible = value == "";
        }
    }

    public void Focus() => Stage!.Input.Focus = this;

    internal void Type(string typed) => Text = string.Concat(Text.Concat(typed.Where(Accepts)).Take(MaxLength));

    internal void Strike(Key key)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (Text != "")
            Text = Text[..^1];
    }

    protected internal override void OnHeldAt(Vector2 point) => Focus();

    protected internal override void Paint(Renderer renderer)
    {
        // Typing goes on at the end, so a text too long for the box moves left until the caret after it fits, as on a desktop.
        var caretGap = caret.Size.X;
        var caretEnd = content.EndWidth + caretGap + caret.Size.X / 2;
        content.Position = content.Position with { X = -MathF.Max(0, caretEnd - content.Size.X) };

        caret.Visible = Stage!.Input.Focus == this && Stage.Time % 1 < 0.6;
        caret.At(content.Position.X - content.Size.X / 2 + content.EndWidth + caretGap, content.Position.Y);
    }
}
