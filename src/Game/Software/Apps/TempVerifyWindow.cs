/*
 * Turns one Readout into six sensor cards, a frame rate and a short text summary, all refreshed
 * together by Show. Readings are paired with cards by position, so the sensors array and the list
 * built in Show must keep the same order. The Summary panel is built here but belongs to neither
 * page; TempVerify adds it to the station screen, and Show goes on updating its text there.
 */
namespace TovikCafe.Software;

/// <summary>The load of one part, as a percentage, and its degrees.</summary>
readonly record struct Reading(int Use, int Degrees)
{
    /// <summary>
    /// The summary text gets its figures through this, as in "42% / 61G".
    /// </summary>
    public override string ToString() => $"{Use}% / {Degrees}G";
}

readonly record struct Readout(Reading Processor, Reading Memory, Reading Drive, Reading Supply, Reading Video, Reading Board, int Fps);

sealed class TempVerifyWindow : AppWindow
{
    readonly Label fps = Ui.Outlined(size: 96, colour: Palette.Green);
    readonly Label summary = Ui.Text(size: 30, colour: Palette.Paper).Aligned(TextAlign.Left);

    /// <summary>
    /// Processor, memory, drive, supply, video, board: a change of order here needs the same change
    /// in Show, or cards will show another part's figures.
    /// </summary>
    readonly Sensor[] sensors =
    [
        new("processor", "Processador"), new("memory", "Memória"), new("drive", "HD"),
        new("supply", "Fonte"), new("video", "Vídeo"), new("board", "Placa-mãe"),
    ];

    public TempVerifyWindow() : base(ProgramId.TempVerify, "Temp", Palette.Orange)
    {
        // The row makes new images from the icon paths, because the sensors themselves go into the
        // grid of the running page.
        Menu.With(
            Illustrated(),
            Headline("Monitor de sensores", Palette.Amber),
            Ui.Card(Palette.Night).Sized(SideWidth, 340).At(SideX, 16).With(
                Row(pitch: 116, sensors.Select(sensor => new Image(sensor.Icon).Sized(92))).At(0, 76),
                Ui.Paragraph("Veja o uso e a temperatura de cada peça, segundo a segundo. Máquina quente demais desliga sozinha!", 30, Palette.Paper)
                    .Sized(680, 120).At(0, -72)),
            Start.At(SideX, -250));

        Running.With(
            Picture("backdrop"),
            Grid(columns: 2, new Vector2(540, 218), sensors).At(-190, 0),
            Ui.Card(Palette.Night).Sized(350, 196).At(550, 218).With(
                fps.Sized(300, 104).At(0, 22),
                Ui.Text("FPS", 30, Palette.Steel).Sized(300, 40).At(0, -58)),
            Stop.At(550, -268));

        Summary = Ui.Card(Palette.Wall).Sized(350, 290).At(550, -46).With(
            Ui.Heading("Resumo", 34, Palette.Amber).Sized(300, 44).At(0, 100),
            summary.Sized(290, 180).At(0, -28));
    }

    public TextButton Start { get; } = new("MONITORAR", width: 400, colour: Palette.Orange);

    public TextButton Stop { get; } = StopButton(width: 350);

    /// <summary>A panel that is not part of the window, and so stays in sight over other ones.</summary>
    public Node Summary { get; }

    /// <summary>
    /// A default Readout is valid and shows zeros, with the degrees in green.
    /// </summary>
    public void Show(Readout now)
    {
        // Zip stops at the shorter list, so a sensor added without a reading would raise no error
        // and just never change.
        foreach (var (sensor, reading) in sensors.Zip([now.Processor, now.Memory, now.Drive, now.Supply, now.Video, now.Board]))
            sensor.Show(reading);
        fps.Text = $"{now.Fps}";
        summary.Text = $"Cpu: {now.Processor}\nMem: {now.Memory}\nVid: {now.Video}\nFps: {now.Fps}";
    }

    sealed class Sensor : Node
    {
        readonly Label use = Ui.Heading(size: 44, colour: Palette.Cyan).Aligned(TextAlign.Left);
        readonly Label degrees = Ui.Heading(size: 44).Aligned(TextAlign.Right);
        readonly ProgressBar bar = new(width: 330, height: 30, Palette.Cyan);

        public Sensor(string part, string name)
        {
            // Set before the children are built, as the image below reads it; the window's menu
            // uses the same path.
            Icon = $"Game/Station/Parts/{part}";
            this.With(
                Ui.Card(Palette.Wall).Sized(520, 196),
                new Image(Icon).Sized(120).At(-178, 0),
                Ui.Text(name, 30, Palette.Paper).Aligned(TextAlign.Left).Sized(330, 40).At(70, 58),
                use.Sized(160, 54).At(-15, 4),
                degrees.Sized(160, 54).At(155, 4),
                bar.At(70, -54));
        }

        public string Icon { get; }

        /// <summary>
        /// The bar takes a share and not a percentage, so a use of 42 fills it to 0.42.
        /// </summary>
        public void Show(Reading reading)
        {
            (use.Text, degrees.Text, bar.Value) = ($"{reading.Use}%", $"{reading.Degrees}G", reading.Use / 100f);
            // 54 is still green, 55 to 79 is amber, and 80 or more is red.
            degrees.Colour = reading.Degrees switch { < 55 => Palette.Green, < 80 => Palette.Amber, _ => Palette.Red.Lighter() };
        }
    }
}
