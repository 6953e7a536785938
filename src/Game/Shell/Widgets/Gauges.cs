/*
 * Small read-outs that redraw themselves when their value is set, with no update per frame. The
 * setters of ProgressBar and Amount work from Size, which the constructors fix.
 */
namespace TovikCafe.Shell;

public sealed class ProgressBar : Node
{
    readonly Plate filled;

    public ProgressBar(float width, float height = 36, SKColor? colour = null)
    {
        filled = new Plate(colour ?? Palette.Teal, height);
        this.Sized(width, height).With(Ui.Card(Palette.Night, height).Sized(width, height), filled);
    }

    public SKColor Colour { get => filled.Colour; set => filled.Colour = value; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            // Clamp lets NaN through, so a share such as 0 / 0 is turned into an empty bar first.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var room = Size - new Vector2(2 * Ui.Border);
            // Shifts the centre as the width changes, to hold the left end still. With 100 of
            // room, 0.25 gives a width of 25 centred at -37.5, from -50 to -25.
            filled.Sized(room.X * field, room.Y).At(room.X * (field - 1) / 2, 0);
        }
    }
}

/// <summary>A rating out of five.</summary>
public sealed class StarRow : Node
{
    const int Count = 5;

    readonly Image[] stars;

    public StarRow(float side)
    {
        stars = [.. Enumerable.Range(0, Count).Select(_ => new Image("Game/Ui/starEmpty").Sized(side))];
        this.Sized(side * Count, side).With(Row(side, stars));
    }

    public int Stars
    {
        get;
        set
        {
            field = value;
            // A value of 3 lights stars 0 to 2. Below 0 none are lit and above 5 all are, while
            // Stars still returns the number it was given.
            foreach (var (i, star) in stars.Index())
                star.Path = i < value ? "Game/Ui/star" : "Game/Ui/starEmpty";
        }
    }
}

/// <summary>An icon, a coin unless told otherwise, and a figure beside it, centred together.</summary>
public sealed class Amount : Node
{
    readonly Image icon;
    readonly Label figure;

    public Amount(float width, float height = 56, SKColor? colour = null, string picture = "Game/Ui/coin")
    {
        icon = new Image(picture).Sized(height);
        figure = Ui.Heading("", MathF.Max(26, height * 0.72f), colour).Sized(width - height * 1.2f, height).At(height * 0.6f, 0);
        this.Sized(width, height).With(icon, figure);
    }

    public string Text
    {
        get => figure.Text;
        set
        {
            figure.Text = value;
            // Needs the new text's width, so it follows the assignment. With a height of 50 and an
            // EndWidth of 80, the icon's centre is at -45 and the figure's at 30: together they
            // span -70 to 70, with a gap of 10.
            icon.At(-figure.EndWidth / 2 - Size.Y * 0.1f, 0);
        }
    }
}
