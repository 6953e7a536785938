/*
 * Lays out the video panel and fills it for one video at a time. Show sets the title above the
 * player and hands the related videos, in order, to the buttons beside it. Each button keeps its
 * number in Video, from which a click handler can tell what to play next. Nothing here listens for
 * clicks or starts the player.
 */
namespace TovikCafe.Missions;

/// <summary>The video panel, dressed as a video site: the player, its title, and four related videos beside it.</summary>
sealed class VideoSiteView : Node
{
    readonly Label title = Ui.Heading(size: 40).Aligned(TextAlign.Left);

    public VideoSiteView()
    {
        // Dialog centres its title. Here it starts 20 to the right of where the box would, at 20 -
        // 1628 / 2 = -794, which clears the site's icon, whose right edge is at -812.
        Frame.Title.Aligned(TextAlign.Left).At(20, Frame.Title.Position.Y);
        this.With(
            Frame.At(0, -64).With(
                new Image("Game/Missions/videoSite").Sized(76).At(-850, 412),
                Screen.At(-276, -8),
                title.Sized(1220, 56).At(-276, -412),
                Ui.Text("PRÓXIMOS VÍDEOS", 28, Palette.Slate).Aligned(TextAlign.Left).Sized(520, 40).At(630, 320),
                Column(pitch: 182, Related).At(630, -72)));
    }

    public Dialog Frame { get; } = new("TovikTube", 1828, 908);

    public VideoScreen Screen { get; } = new(width: 1220);

    public RelatedVideo[] Related { get; } = [.. Enumerable.Range(0, TutorialVideos.RelatedCount).Select(_ => new RelatedVideo())];

    public void Show(int video)
    {
        title.Text = TutorialVideos.returnTittleTutorial(video);
        // Zip stops at the shorter side, so RelatedTo has to give a video for each button; a
        // button left out would go on showing its earlier one.
        foreach (var (button, other) in Related.Zip(TutorialVideos.RelatedTo(video)))
            button.Show(other);
    }
}

sealed class RelatedVideo : PlateButton
{
    readonly Image thumbnail = new() { Stretches = true };
    readonly Label title = Ui.Text(size: 26).Aligned(TextAlign.Left);

    public RelatedVideo() : base(524, 166, Palette.White) => this.With(
        Ui.Card(Palette.Ink, radius: 4).Sized(212, 122).At(-140, 4).With(thumbnail.Sized(208, 117)),
        title.Sized(270, 136).At(117, 4));

    public int Video { get; private set; }

    public void Show(int video) => (Video, thumbnail.Path, title.Text) = (video, TutorialVideos.ThumbnailOf(video), TutorialVideos.returnTittleTutorial(video));
}
