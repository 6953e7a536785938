namespace TovikCafe.Shell;

/// <summary>Everything that lies over the floor, from back to front.</summary>
public enum PanelKind
{
    Mount,
    Workbench,
    StationPc,
    MainPc,
    Freezer,
    Microwave,
    Inventory,
    Pallet,
    Checkout,
    ServiceNote,
    Buy,
    Tutorial,

    /// <summary>Not a panel, but the place of the top bar among them.</summary>
    TopBar,
    CoinShop,
    Settings,
    LevelUp,
    Message,
}

/// <summary>A view over the dimmed floor. <see cref="Panels"/> opens and closes it.</summary>
public class Panel : Node
{
    /// <summary>Where a full-screen panel has its close cross; a <see cref="Dialog"/> has it on the same corner.</summary>
    public static readonly Vector2 ClosePosition = new(892, 368);

    public Panel(PanelKind kind)
    {
        Kind = kind;
        this.Named(kind.ToString()).Hidden().With(Ui.Scrim(), Body);
    }

    /// <summary>The pop-in has reached full size.</summary>
    public event Action? Opened;

    public PanelKind Kind { get; }

    /// <summary>The content, which grows from nothing when the panel opens.</summary>
    public Node Body { get; } = new();

    internal void FinishOpening()
    {
        Body.Swell = 1;
        if (Visible)
            Opened?.Invoke();
    }
}
