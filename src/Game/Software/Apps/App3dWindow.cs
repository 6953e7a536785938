/*
 * Shows the benchmark as three views: the intro and the score page, which share the Menu, and the
 * progress line with its bar in Running. The intro and the scores lie over the same column, so
 * ShowIntro and ShowScores switch the two as a pair. App3d calls ShowProgress while the phases run
 * and ShowScores once they are over.
 */
namespace TovikCafe.Software;

sealed class App3dWindow : AppWindow
{
    /// <summary>
    /// Part names the picture under the parts folder and Name is the caption. The order is that of
    /// the score labels, so ShowScores relies on memory, video and processor standing at 0, 1 and
    /// 2.
    /// </summary>
    static readonly (string Part, string Name)[] Tests = [("memory", "Memória"), ("video", "Vídeo"), ("processor", "Processador")];

    /// <summary>
    /// Both are children of Menu, and one of them has to be hidden whenever the other is visible.
    /// </summary>
    readonly Node intro = new(), scorePage = new();
    readonly Label line = Ui.Heading(size: 36, colour: Palette.White);
    readonly ProgressBar bar = new(width: 820, height: 34, Palette.Amber);
    /// <summary>
    /// One label for each test, made before the constructor body runs, which then sets each into
    /// its row by index.
    /// </summary>
    readonly Label[] scores = [.. Tests.Select(_ => Ui.Heading(size: 44, colour: Palette.Cyan).Aligned(TextAlign.Right))];
    readonly Label total = Ui.Outlined(size: 64, colour: Palette.Amber).Aligned(TextAlign.Right);

    public App3dWindow() : base(ProgramId.App3d, "Bench", Palette.Violet)
    {
        Menu.With(
            Illustrated(),
            intro.With(
                Headline("Teste de desempenho", Palette.Amber),
                Row(pitch: 258, Tests.Select(test => Ui.Card(Palette.Wall).Sized(240, 230).With(
                    PartIcon(test.Part, 130).At(0, 26),
                    Ui.Text(test.Name, 30, Palette.Paper).Sized(220, 40).At(0, -76)))).At(SideX, 76),
                Ui.Outlined("Peças equilibradas entre si valem mais pontos.", 30).Sized(SideWidth, 44).At(SideX, -104),
                Start.At(SideX, -240)),
            scorePage.With(
                Column(pitch: 112, Tests.Select((test, i) => ScoreRow(PartIcon(test.Part, 80), test.Name, scores[i], height: 98))).At(SideX, 150),
                ScoreRow(Icon("trophy", 104), "TOTAL", total, height: 136).At(SideX, -102),
                Back.At(520, -256)));

        Running.With(
            Picture("scene"),
            Ui.Card(Palette.Wall).Sized(1240, 130).At(0, -272).With(line.Sized(820, 46).At(-176, 26), bar.At(-176, -28), Stop.At(436, 0)));
    }

    public TextButton Start { get; } = new("INICIAR TESTE", width: 420, colour: Palette.Violet);

    public TextButton Stop { get; } = StopButton(width: 300);

    /// <summary>
    /// Leaves the score page. App3d wires it to the same request as Stop, because the run is still
    /// open behind the scores.
    /// </summary>
    public TextButton Back { get; } = new("VOLTAR", width: 360, colour: Palette.Violet);

    public void ShowIntro() => (intro.Visible, scorePage.Visible) = (true, false);

    /// <summary>
    /// The percentage is printed as it comes and scaled to a fraction for the bar: 50 gives
    /// "(50/100)" and a value of 0.5.
    /// </summary>
    public void ShowProgress(string part, int percent) => (line.Text, bar.Value) = ($"PROCESSANDO {part} ({percent}/100)", percent / 100f);

    /// <summary>The test is still running behind this page, so the way out is its own button and not the window's.</summary>
    public void ShowScores(BenchmarkScore score)
    {
        (intro.Visible, scorePage.Visible, Close.Enabled) = (false, true, false);
        (scores[0].Text, scores[1].Text, scores[2].Text, total.Text) = ($"{score.Memory}", $"{score.Video}", $"{score.Processor}", $"{score.Total}");
    }

    static Image PartIcon(string part, float side) => new Image($"Game/Station/Parts/{part}").Sized(side);

    /// <summary>
    /// The layout shared by the three part scores and the taller total: icon on the left, name in
    /// the middle, figure on the right. The label is passed in so that the window can keep it and
    /// change its text later.
    /// </summary>
    static Plate ScoreRow(Image icon, string name, Label score, float height) => Ui.Card(Palette.Wall).Sized(SideWidth, height).With(
        icon.At(-308, 0),
        Ui.Heading(name, 38, Palette.Paper).Aligned(TextAlign.Left).Sized(300, 50).At(-86, 0),
        score.Sized(280, 76).At(206, 0));
}
