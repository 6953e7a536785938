namespace TovikCafe.Software;

/// <summary>A window that fills a station's screen above the taskbar: a title bar, and content centred on the origin.</summary>
public class WindowFrame : Node
{
    public const float BarHeight = 76;

    public static readonly Vector2 PageSize = new(1520, 708);

    public WindowFrame(string title, string icon, SKColor colour) => this.With(
        Content,
        new Plate(colour) { Lip = 6 }.Sized(PageSize.X, BarHeight).At(0, (PageSize.Y + BarHeight) / 2).With(
            new Plate(Palette.Ink).Sized(PageSize.X, 4).At(0, -BarHeight / 2),
            new Image(icon).Sized(54).At(-712, 1),
            Ui.Outlined(title, 34).Aligned(TextAlign.Left).Sized(900, 56).At(-220, 1),
            Minimise.At(634, 0),
            Close.At(712, 0)));

    public Node Content { get; } = new Node { Clips = true }.Sized(PageSize);

    public Button Minimise { get; } = new IconButton("Game/Ui/minus", 64, Palette.Slate).Named("Minimizar");

    public Button Close { get; } = Ui.CloseCross(side: 64).Named("Fechar janela");

    /// <summary>A picture over the whole of a page.</summary>
    public static Image Backdrop(string path) => new Image(path) { Stretches = true }.Sized(PageSize);

    /// <summary>Dims the page and keeps the pointer from it, for a popup to stand on.</summary>
    public static Plate Shade() => new Plate(Palette.Ink.Faded(0.6f)) { BlocksPointer = true }.Sized(PageSize);
}
