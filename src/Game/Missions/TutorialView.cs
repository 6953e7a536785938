namespace TovikCafe.Missions;

/// <summary>The tutorial's overlay: either the open step, or the video site.</summary>
sealed class TutorialView : Panel
{
    readonly Image thumbnail = new() { Stretches = true };
    readonly Label title = Ui.Heading(size: 42).Aligned(TextAlign.Left);
    readonly Label text = Ui.Paragraph(size: 36);
    readonly Label note = Ui.Paragraph(size: 28, colour: Palette.Ink);

    public TutorialView() : base(PanelKind.Tutorial) => Body.With(
        Step.At(0, -50).With(
            Ui.Card(Palette.Ink, radius: 6).Sized(486, 276).At(-410, 40).With(thumbnail.Sized(480, 270)),
            Watch.At(-410, -190),
            title.Sized(780, 60).At(264, 150),
            text.Sized(780, 340).At(264, -66),
            note.Sized(780, 200).At(264, -136)),
        Site);

    public Dialog Step { get; } = new("", 1400, 620);

    public TextButton Watch { get; } = new("VER O VÍDEO", width: 486, height: 96);

    public VideoSiteView Site { get; } = new();

    public void ShowStep(TutorialMission? open)
    {
        (Step.Visible, Site.Visible) = (true, false);
        if (open is not { } step)
            return;

        var mission = MissionCatalog.getMissionsDescription(MissionTab.Tutorial, (int)step);
        Step.Title.Text = $"TUTORIAL {(int)step + 1}/{Enum.GetValues<TutorialMission>().Length}";
        (thumbnail.Path, title.Text, text.Text) = (TutorialVideos.ThumbnailOf(TutorialVideos.For(step)), mission.Title, mission.Text);
        note.Text = NoteOn(step);
    }

    /// <summary>What the panel adds below a step's own text where that alone leaves a new player guessing.</summary>
    static string NoteOn(TutorialMission step) => step switch
    {
        // The video buys only a screen, and the steps after it mount eight parts that a cart of five rows can't hold at once.
        // The paste is a tool, and the shop keeps it apart from the parts.
        TutorialMission.FirstPurchase =>
            "OS PRÓXIMOS PASSOS MONTAM: GABINETE, PLACA MÃE, PROCESSADOR, PASTA TÉRMICA (EM FERRAMENTAS), COOLER DO PROCESSADOR, " +
            "MEMÓRIA, HD E FONTE.\n" +
            "PARA LIGAR E USAR: TELA, MOUSE E TECLADO.\nO CARRINHO LEVA SÓ 5 ITENS POR COMPRA.",
        _ => "",
    };

    public void ShowVideo(int video)
    {
        (Step.Visible, Site.Visible) = (false, true);
        Site.Show(video);
    }
}
