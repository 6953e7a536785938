namespace TovikCafe.Missions;

/// <summary>The frame that a video plays in, with its layers scaled up together to fill it.</summary>
public sealed class VideoScreen : Node
{
    static readonly Vector2 HandSize = new(128, 88);

    readonly Image[] layers = [.. Enumerable.Range(0, TutorialScript.Layers).Select(_ => new Image { Stretches = true }.Sized(TutorialScript.Frame))];
    readonly Node stage = new Node().Sized(TutorialScript.Frame);
    readonly Node mover = new();
    readonly ProgressBar progress;
    TutorialScript? script;

    public VideoScreen(float width)
    {
        stage.Scale = new Vector2(width / TutorialScript.Frame.X);
        progress = new ProgressBar(width + Ui.Border, height: 20, Palette.Red);
        this.Sized(stage.Size * stage.Scale).With(
            Ui.Card(Palette.Ink, radius: 4).Sized(Size + new Vector2(Ui.Border)),
            new Image("Game/Missions/videoSite").Sized(160).At(0, 70),
            Ui.Text("Fim! Escolha outro vídeo ao lado, ou feche e tente você.", 34, Palette.Paper).Sized(width - 200, 100).At(0, -80),
            progress.At(0, -Size.Y / 2 - 12),
            stage.With(layers[..TutorialScript.Mover]).With(mover.With(MoverPicture)));
    }

    /// <summary>The hand's fingertip, or the centre of the story's walker.</summary>
    public Vector2 MoverPosition { get => mover.Position; set => mover.Position = value; }

    Image MoverPicture => layers[TutorialScript.Mover];

    public void Begin(TutorialScript script)
    {
        this.script = script;
        layers.ShowOnly(null);
        (mover.Position, mover.Rotation) = (Vector2.Zero, script.TurnsHand ? 180 : 0);
        mover.Scale = new Vector2(script.MirrorsHand ? -1 : 1, 1);
        MoverPicture.Sized(HandSize);
        Show(0, script.OpensOn);
        Show(TutorialScript.Mover, script.IsStory ? null : "clickNo");

        // Nothing is drawn beyond the frame's edge, where the panel's other controls are.
        stage.Clips = true;
        ShowProgress(0);
    }

    public void Show(int layer, string? picture)
    {
        layers[layer].Visible = picture is not null;
        if (picture is not null)
            layers[layer].Path = "Tutorial/" + picture;
        if (layer == 0 && picture is not null && script is { IsStory: false })
            PointAt(script.FingertipOn(picture));
    }

    public void Place(Vector2 point, Vector2 size)
    {
        MoverPosition = point;
        MoverPicture.Sized(size).At(Vector2.Zero);
    }

    public void ShowProgress(float share) => progress.Value = share;

    /// <summary>Puts the fingertip, at the middle of the picture's left edge, this far from the mover, in the frame's upright units.</summary>
    void PointAt(Vector2 shift)
    {
        var flip = new Vector2(script!.MirrorsHand ^ script.TurnsHand ? -1 : 1, script.TurnsHand ? -1 : 1);
        MoverPicture.At(new Vector2(HandSize.X / 2, 0) + shift * flip);
    }

    public void End()
    {
        layers[0].Visible = layers[1].Visible = false;
        ShowProgress(1);
    }
}
