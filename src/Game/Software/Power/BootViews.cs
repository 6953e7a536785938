/*
 * Builds the two full-glass pages that BootScreens adds to the shared station view. Each
 * constructor lays its parts out once; afterwards only the console's text and install button, or
 * the progress page's title, percentage and bar, change. Since all stations share these pages,
 * whatever is shown must be set again for the station in view.
 */
namespace TovikCafe.Software;

/// <summary>The console of the power-on self test.</summary>
sealed class ConsoleView : Node
{
    public ConsoleView() => this.With(
        new Image("Game/Station/darkGlass").Sized(StationView.GlassSize),
        new Image("Game/Station/Parts/processor").Sized(84).At(-664, 350),
        Ui.Heading("QAV BIOS v2.0", 38, Palette.Paper).Aligned(TextAlign.Left).Sized(800, 46).At(-200, 370),
        Ui.Text("Teste de inicialização", 26, Palette.Steel).Aligned(TextAlign.Left).Sized(800, 36).At(-200, 328),
        new Image("Game/Station/Icons/cup").Sized(96).At(654, 352),
        new Plate(Palette.Slate).Sized(1410, 3).At(0, 288),
        Lines.Sized(1400, 560).At(0, -24),
        Install.At(0, -340));

    public Label Lines { get; } = Ui.Text(size: 36, colour: Palette.Green.Lighter()).Aligned(TextAlign.TopLeft);

    public TextButton Install { get; } = new("INSTALAR SISTEMA", width: 480);
}

/// <summary>The system's logo over the progress of starting, installing, formatting or removing it.</summary>
sealed class SystemProgressView : Node
{
    readonly Label title = Ui.Outlined(size: 44);
    readonly Label percentage = Ui.Outlined(size: 38, colour: Palette.Cyan);
    readonly ProgressBar bar = new(width: 760, height: 44, Palette.Cyan);

    public SystemProgressView() => this.With(
        new Image("Game/Station/bootBackdrop").Sized(StationView.GlassSize),
        title.Sized(900, 60).At(0, -160),
        bar.At(0, -240),
        percentage.Sized(300, 50).At(0, -310));

    /// <summary>
    /// The label takes the whole percentage and the bar a fraction: 45 gives "45%" and 0.45.
    /// Dividing by 100f matters, as integer division would leave the bar at 0 until 100.
    /// </summary>
    public void Show(string phase, int percent) => (title.Text, percentage.Text, bar.Value) = (phase, $"{percent}%", percent / 100f);
}
