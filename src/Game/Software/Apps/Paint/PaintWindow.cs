/*
 * Lays out the drawing app: a menu to start, open or look at drawings, and a studio with the
 * canvas, the swatches and the save and leave buttons. It decides nothing itself but raises
 * clicks, ColourPicked and the panels' Chosen, which PaintTovik answers by calling ShowColour and
 * the canvas's Show. The slot panels are added last on their pages, so that they cover the rest
 * when they open.
 */
namespace TovikCafe.Software;

sealed class PaintWindow : AppWindow
{
    /// <summary>
    /// Shared by the canvas, its wooden frame and the touch area, so that the three stay aligned
    /// when it changes.
    /// </summary>
    const float CanvasSide = 515;

    /// <summary>The square's centre is 23 below that of the game's canvas.</summary>
    const float CanvasY = -23 - StationView.GlassY;

    /// <summary>
    /// The tick mark on each swatch, filled in by Swatch while the constructor builds the grid, and
    /// complete by the time ShowColour can be called.
    /// </summary>
    readonly Dictionary<PaintColor, Node> ticks = [];

    public PaintWindow() : base(ProgramId.Paint, "Paint", Palette.Magenta)
    {
        Menu.With(
            Illustrated(),
            Headline("Seu ateliê de pixels", Palette.Amber),
            Column(pitch: 140, New, Load, List).At(SideX, -20),
            LoadPanel,
            SavesList);

        // Touch comes after Canvas with the same size and centre, so it lies over the whole
        // drawing and takes the presses. The swatches are all the paint colours but Clear, nine in
        // three columns, at a pitch of 116 for buttons of 100.
        Running.With(
            Picture("backdrop"),
            Ui.Card(Palette.Wood).Sized(CanvasSide + 64).At(0, CanvasY),
            Canvas.At(0, CanvasY),
            Touch.Sized(CanvasSide).At(0, CanvasY),
            Ui.Card(Palette.White).Sized(390, 470).At(-520, CanvasY).With(
                Ui.Heading("Escolha uma cor", 32).Sized(350, 44).At(0, 188),
                Grid(columns: 3, new Vector2(116), Enum.GetValues<PaintColor>().Except([PaintColor.Clear]).Select(Swatch)).At(0, -34)),
            Icon("floppy", 170).At(520, 160),
            Column(pitch: 120, Save, Leave).At(520, -70),
            SavePanel);
    }

    public event Action<PaintColor>? ColourPicked;

    public TextButton New { get; } = new("NOVO DESENHO", width: 520, height: 104, Palette.Magenta);

    public TextButton Load { get; } = new("ABRIR DESENHO", width: 520, height: 104, Palette.Blue);

    public TextButton List { get; } = new("GALERIA", width: 520, height: 104, Palette.Violet);

    public TextButton Save { get; } = new("SALVAR", width: 340);

    public TextButton Leave { get; } = new("SAIR", width: 340, colour: Palette.Red);

    public SlotPanel LoadPanel { get; } = new("Abrir qual desenho?", choosable: true);

    public SlotPanel SavePanel { get; } = new("Salvar em qual espaço?", choosable: true);

    /// <summary>
    /// Not choosable, so its cards are no buttons and its Chosen is never raised.
    /// </summary>
    public SlotPanel SavesList { get; } = new("Galeria", choosable: false);

    public PaintCanvas Canvas { get; } = new(CanvasSide);

    /// <summary>
    /// Reports that the drawing is pressed or held but not where; the run works out the cell from
    /// the pointer's position.
    /// </summary>
    public Pressable Touch { get; } = new Pressable().Named("Tela de desenho");

    /// <summary>
    /// Visits every tick, so the former colour loses its mark as the new one gains it. A colour
    /// without a swatch, such as Clear, leaves them all hidden.
    /// </summary>
    public void ShowColour(PaintColor inUse)
    {
        foreach (var (colour, tick) in ticks)
            tick.Visible = colour == inUse;
    }

    Node Swatch(PaintColor colour)
    {
        // Paints is indexed by the colour's number, so a new PaintColor needs an entry at the same
        // place there.
        var paint = PaintCanvas.Paints[(int)colour];
        var swatch = new PlateButton(100, 100, paint.Colour).Named(paint.Name);
        swatch.Clicked += () => ColourPicked?.Invoke(colour);
        return swatch.With(ticks[colour] = new Image("Game/Ui/success").Sized(56).At(0, 4));
    }
}
