/*
 * Lays out the volume rows with the quit button below them. A row only displays: its Show takes a
 * volume from 0 to 1, and SettingsPanel does the reading and storing.
 */
namespace TovikCafe.Shell;

sealed class SettingsView : Panel
{
    public SettingsView() : base(PanelKind.Settings) => Body.With(
        Frame.With(
            Column(pitch: 124, Rows).At(0, 20),
            Quit.At(0, -250)));

    public Dialog Frame { get; } = new("CONFIGURAÇÕES", 1040, 680);

    /// <summary>
    /// This order is only the order on screen. The stored setting is found by the row's kind, so
    /// rows can be moved without mixing up volumes.
    /// </summary>
    public VolumeRow[] Rows { get; } = [new(VolumeKind.Effects, "Efeitos"), new(VolumeKind.Music, "Música"), new(VolumeKind.Ambience, "Ambiente")];

    public TextButton Quit { get; } = new("SAIR DO JOGO", width: 400, colour: Palette.Red);
}

sealed class VolumeRow : Node
{
    readonly Label percent = Ui.Heading(size: 40);

    public VolumeRow(VolumeKind kind, string caption)
    {
        Kind = kind;
        this.With(
            Ui.Well().Sized(940, 104),
            Ui.Text(caption, 38).Aligned(TextAlign.Left).Sized(220, 60).At(-326, 0),
            Slider.Named(caption).At(55, 0),
            percent.Sized(110, 60).At(395, 0));
    }

    public VolumeKind Kind { get; }

    public Slider Slider { get; } = Ui.Slider(width: 540);

    /// <summary>
    /// Sets slider and figure together to keep them in step: 0.75 moves the knob to 0.75 and writes
    /// 75.
    /// </summary>
    public void Show(float volume) => (Slider.Value, percent.Text) = (volume, $"{Numbers.Round(volume * 100)}");
}
