namespace TovikCafe.MainPc;

/// <summary>An app's window on the main PC: a title bar with its close button, over the app's own content.</summary>
public abstract class MainPcWindow : Node
{
    public const float CornerRadius = 14;

    const float BarHeight = 84;

    /// <summary>The part of the canvas that an app may fill.</summary>
    public static readonly Box Area = new(-780, -424, 780, 326);

    /// <param name="ground">The colour behind the content; paper unless given.</param>
    protected MainPcWindow(MainPcApp app, SKColor? ground = null)
    {
        App = app;
        var badge = AppBadge.Of(app);
        var frame = Area with { Top = Area.Top + BarHeight };
        var bar = frame with { Bottom = Area.Top };
        var body = Ui.Card(ground, CornerRadius).Filling(frame);
        body.BlocksPointer = true;

        this.Hidden().With(
            body,
            Content,
            Ui.Card(badge.Colour, CornerRadius).Filling(bar).With(
                new Image(badge.Icon).Sized(60).At(bar.Left + 52, 0),
                Ui.Outlined(badge.Title, 38).Aligned(TextAlign.Left).Sized(900, 56).At(bar.Left + 550, 0),
                Close.At(bar.Right - 46, 0)));
    }

    public MainPcApp App { get; }

    public Button Close { get; } = Ui.CloseCross(side: 66).Named("Fechar janela");

    /// <summary>The app's own nodes. Its origin is the canvas's, so they are placed in canvas units, inside <see cref="Area"/>.</summary>
    protected Node Content { get; } = new();

    /// <summary>The app's icon was clicked and the window is shown. The taskbar brings a window back without this.</summary>
    protected internal virtual void OnOpened()
    {
    }

    /// <summary>The taskbar has brought the window back, on the page where it was left.</summary>
    protected internal virtual void OnBroughtBack()
    {
    }

    /// <summary>The close button was clicked. An app that only steps back a page answers false, and stays open.</summary>
    protected internal virtual bool OnCloseRequested() => true;

    /// <summary>The window was closed, or the player left the main PC.</summary>
    protected internal virtual void OnHidden()
    {
    }
}
