namespace TovikCafe.Software;

/// <summary>The close-up of a station's monitor. It shows one page at a time, with the taskbar under those of the running system.</summary>
sealed class StationView : Panel
{
    /// <summary>The monitor stands a little low, to clear the top bar.</summary>
    public const float GlassY = -40;

    public static readonly Vector2 GlassSize = new(1520, 860);

    readonly Node pages = new();
    readonly Node darkGlass = new Image("Game/Station/darkGlass").Sized(GlassSize);
    readonly Plate powerLight = new(Palette.Charcoal, radius: 10);

    public StationView() : base(PanelKind.StationPc)
    {
        Body.With(
            new Node { Clips = true }.Sized(GlassSize).At(0, GlassY).With(
                pages.With(darkGlass),
                Taskbar.At(0, (Taskbar.Height - GlassSize.Y) / 2),
                TempSummary,
                Advert),
            new Image("Game/Station/monitor").Sized(1680, 1080).At(0, GlassY),
            powerLight.Sized(18).At(720, GlassY - 468),
            Close.At(ClosePosition));
        Page = darkGlass;
    }

    public Button Close { get; } = Ui.CloseCross();

    public Taskbar Taskbar { get; } = new();

    public VirusAdvert Advert { get; } = new();

    /// <summary>Where TempVerify floats its summary, over whichever page is shown.</summary>
    public Node TempSummary { get; } = new Node().Hidden();

    public Node Page { get; private set; }

    public bool IsLit { set => powerLight.Colour = value ? Palette.Green : Palette.Charcoal; }

    public void AddPage(Node page) => pages.Add(page.Hidden());

    /// <summary>It floats over the running system only, never over a dark screen.</summary>
    public void ShowTempSummary() => TempSummary.Visible = Taskbar.Visible;

    public void ShowDark() => Show(darkGlass);

    public void Show(Node page)
    {
        Page = page;
        pages.Children.ShowOnly(page);
        Taskbar.Visible = page is DesktopView or WindowFrame;
        if (!Taskbar.Visible)
            Advert.Visible = TempSummary.Visible = false;
    }
}

/// <summary>The window that an infected machine throws up.</summary>
sealed class VirusAdvert : Node
{
    public VirusAdvert()
    {
        var close = Ui.CloseCross(side: 64).Named("Fechar anúncio");
        close.Clicked += () => Visible = false;
        BlocksPointer = true;
        this.Sized(580, 392).At(-66, -39).Hidden().With(
            new Plate(Palette.Ink.Faded(0.4f), 18).Sized(Size).At(14, -18),
            Ui.Card(Palette.Magenta, radius: 14).Sized(Size),
            new Image("Game/Station/Icons/warning").Sized(52).At(-246, 156),
            Ui.Outlined("VOCÊ GANHOU!!!", 34).Aligned(TextAlign.Left).Sized(400, 56).At(-6, 156),
            close.At(247, 156),
            new Image("Game/Station/Web/advert").Sized(560, 300).At(0, -35));
    }
}
