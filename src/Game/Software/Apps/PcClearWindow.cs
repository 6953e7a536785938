/*
 * Lays out two pages: a menu with the disk use, the install counts and the start button, and a
 * running page with a progress bar and the stop button. The window decides nothing itself: PcClear
 * listens to the buttons, calls ShowStatistics for the first page and moves Progress during a
 * sweep.
 */
namespace TovikCafe.Software;

sealed class PcClearWindow : AppWindow
{
    readonly ProgressBar disk = new(width: 680, height: 44, Palette.Amber);
    /// <summary>
    /// Empty until ShowStatistics fills them in.
    /// </summary>
    readonly Label games = Count(), apps = Count();

    public PcClearWindow() : base(ProgramId.PcClear, "Clear", Palette.Teal)
    {
        Menu.With(
            Illustrated(),
            Headline("Faxina completa", Palette.Amber),
            Ui.Card(Palette.White).Sized(SideWidth, 390).At(SideX, 8).With(
                Ui.Text("Uso do disco", 28, Palette.Slate).Aligned(TextAlign.Left).Sized(680, 36).At(0, 154),
                disk.At(0, 108),
                Icon("games", 64).At(-308, 34), games.At(46, 34),
                Icon("folder", 64).At(-308, -42), apps.At(46, -42),
                Ui.Paragraph("Remove os vírus e devolve ao estoque a licença de tudo o que está instalado.", 27).Sized(680, 72).At(0, -136)),
            Start.At(SideX, -264));

        Running.With(
            Illustrated(),
            Ui.Card(Palette.White).Sized(SideWidth, 280).At(SideX, 60).With(
                Icon("broom", 100).At(-290, 56),
                Ui.Heading("Limpando arquivos...", 48).Aligned(TextAlign.Left).Sized(560, 64).At(60, 56),
                Progress.At(0, -64)),
            Stop.At(SideX, -170));
    }

    public TextButton Start { get; } = new("LIMPAR", width: 360);

    public TextButton Stop { get; } = StopButton();

    public ProgressBar Progress { get; } = new(width: 680, height: 56);

    /// <summary>
    /// Counts what is installed at the moment of the call, so the figures stay as they are until it
    /// is called again.
    /// </summary>
    public void ShowStatistics(MachineRecord machine) => (disk.Value, games.Text, apps.Text) =
        (Disk.ShareUsed(machine), $"{machine.Games.Installed.Count()} GAMES INSTALADOS", $"{machine.Apps.Installed.Count()} APPS INSTALADOS");

    static Label Count() => Ui.Heading(size: 36).Aligned(TextAlign.Left).Sized(600, 50);
}
