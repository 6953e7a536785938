namespace TovikCafe.Shell;

/// <summary>Opens and closes panels: the pop-in, its sounds, and the block on floor input.</summary>
public sealed class Panels(Sounds sounds, Sequences sequences)
{
    const float PopInSpeed = 5;

    /// <summary>
    /// The panels that cover the floor. While one of them is shown, closing a message or a new level over it
    /// leaves the floor blocked.
    /// </summary>
    static readonly PanelKind[] HoldTheFloor =
    [
        PanelKind.MainPc, PanelKind.Freezer, PanelKind.Microwave, PanelKind.Mount,
        PanelKind.Workbench, PanelKind.StationPc, PanelKind.Inventory, PanelKind.Settings,
        PanelKind.Checkout, PanelKind.Buy, PanelKind.Pallet, PanelKind.CoinShop, PanelKind.Tutorial,
    ];

    readonly Node[] layers = [.. Enum.GetValues<PanelKind>().Select(_ => new Node())];
    readonly Dictionary<PanelKind, Panel> panels = [];
    Panel? opening;

    public IReadOnlyList<Node> Layers => layers;

    /// <summary>Whether floor taps, panning and zooming are ignored.</summary>
    public bool boolBlockClick { get; private set; }

    public T Add<T>(T panel) where T : Panel
    {
        panels.Add(panel.Kind, panel);
        LayerOf(panel.Kind).Add(panel);
        return panel;
    }

    public Node LayerOf(PanelKind kind) => layers[(int)kind];

    public bool IsShown(PanelKind kind) => panels.GetValueOrDefault(kind)?.Visible ?? false;

    /// <summary>Pops the panel in and blocks the floor.</summary>
    public void Open(Panel panel)
    {
        BlockFloor();
        PopIn(panel);
    }

    /// <summary>Shows the panel at once, in silence, and blocks the floor.</summary>
    public void Show(Panel panel)
    {
        BlockFloor();
        panel.Visible = true;
    }

    /// <summary>Pops the panel in and leaves the floor as it is.</summary>
    public void PopIn(Panel panel)
    {
        // One pop-in runs at a time; the one it cuts short must not stay half grown.
        if (opening != panel)
            opening?.FinishOpening();

        opening = panel;
        panel.Visible = true;
        panel.Body.Swell = 0;
        sounds.funcSound(SoundName.Transition);
    }

    public void Close(Panel panel, string sound = SoundName.Button)
    {
        sounds.funcSound(sound);
        panel.Visible = false;
        clickDelay();
    }

    /// <summary>Hides another feature's panel, in silence and leaving the floor as it is.</summary>
    public void Hide(PanelKind kind) => panels.GetValueOrDefault(kind)?.Visible = false;

    public void BlockFloor() => boolBlockClick = true;

    /// <summary>Frees the floor a moment from now, so that the closing tap doesn't reach it.</summary>
    public void clickDelay() => sequences.Start(FreeFloor());

    /// <summary>Grows the panel that is popping in.</summary>
    public void attFuncSizeTable(float elapsed)
    {
        if (opening is not { } panel)
            return;

        panel.Body.Swell += PopInSpeed * elapsed;
        if (panel.Body.Swell < 1)
            return;

        opening = null;
        panel.FinishOpening();
    }

    IEnumerable<Wait> FreeFloor()
    {
        yield return Wait.Tick;
        if (!HoldTheFloor.Any(IsShown))
            boolBlockClick = false;
    }
}
