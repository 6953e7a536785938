namespace TovikCafe.Missions;

/// <summary>The tutorial's overlay: either the open step, or the video site.</summary>
sealed class TutorialView : Panel
{
    readonly Image thumbnail = new() { Stretches = true };
    readonly Label title = Ui.Heading(size: 42).Aligned(TextAlign.Left);
    readonly Label text = Ui.Paragraph(size: 36);

    public TutorialView() : base(PanelKind.Tutorial) => Body.With(
        Step.At(0, -50).With(
            Ui.Card(Palette.Ink, radius: 6).Sized(486, 276).At(-410, 40).With(thumbnail.Sized(480, 270)),
            Watch.At(-410, -190),
            title.Sized(780, 60).At(264, 150),
            text.Sized(780, 340).At(264, -66)),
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
    }

    public void ShowVideo(int video)
    {
        (Step.Visible, Site.Visible) = (false, true);
        Site.Show(video);
    }
}
