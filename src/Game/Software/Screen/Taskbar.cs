/*
 * Paints the strip at the foot of the glass in the colours of a desktop theme. Show colours the
 * bar and then hands each tag its program by position, and a tag without a program hides itself.
 * The text of the clock is written from outside, by StationSoftware, so Show sets only its colour.
 */
namespace TovikCafe.Software;

/// <summary>The way back to the desktop, a tag for each open program, and the clock.</summary>
sealed class Taskbar : Node
{
    /// <summary>
    /// With the title bar and the page of a WindowFrame it fills the glass exactly, 76 + 76 + 708 =
    /// 860, so a change here needs one there too.
    /// </summary>
    public const float Height = 76;

    readonly Plate bar = new(default);

    public Taskbar()
    {
        Home.Caption.Sized(116, 46).At(28, 3);
        this.Hidden().With(
            bar.Sized(StationView.GlassSize.X, Height),
            new Plate(Palette.Ink).Sized(StationView.GlassSize.X, 4).At(0, Height / 2),
            Home.At(-652, 0).With(new Image("Game/Station/Icons/cup").Sized(48).At(-58, 4)),
            Row(pitch: 280, Tags).At(16, 0),
            Clock.Sized(164, 62).At(664, 0));
    }

    public TextButton Home { get; } = new TextButton("", width: 190, height: 64).Named("Área de trabalho");

    public TaskbarTag[] Tags { get; } = [.. Enumerable.Range(0, StationState.TagCount).Select(_ => new TaskbarTag())];

    public Label Clock { get; } = Ui.Text(size: 26);

    public void Show(IReadOnlyList<ProgramId> tags, DesktopTheme theme)
    {
        (bar.Colour, Home.Colour, Home.Caption.Text, Clock.Colour) = (theme.Bar, theme.Home, theme.HomeCaption, theme.Print);
        // Each tag reads its own place, so the list needs at least StationState.TagCount entries,
        // free places included.
        foreach (var (place, tag) in Tags.Index())
            tag.Show(tags[place].Item(), theme);
    }
}

sealed class TaskbarTag : Button
{
    readonly Plate plate = new(default, radius: 12);
    readonly Image icon = new();
    readonly Label caption = Ui.Text(size: 26).Aligned(TextAlign.Left);

    public TaskbarTag() => this.Sized(270, 64).With(plate.Sized(Size), icon.Sized(48).At(-102, 0), caption.Sized(196, 58).At(30, 1));

    public void Show(SoftwareItem? program, DesktopTheme theme)
    {
        Visible = program is not null;
        (icon.Path, caption.Text, caption.Colour, plate.Colour) = (program?.Sprite ?? "", program?.Name ?? "", theme.Print, theme.Tag);
        Name = $"Aba {caption.Text}";
    }
}
