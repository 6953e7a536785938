/*
 * Shows one clip enlarged, with an arrow, a progress bar and an instruction for working it. Open
 * chooses the pictures, pivot and wording for the clip and then calls Show. Show takes the
 * gesture's current angle and share and can be repeated as the gesture advances. Presses arrive
 * through Area, and the gesture itself is worked out elsewhere, in the ClipGesture passed in.
 */
using TovikCafe.Art.Workbench;

namespace TovikCafe.Workbench;

/// <summary>The gesture popup: one clip, magnified, and the arrow that shows how to work it.</summary>
sealed class GestureView : Node
{
    readonly Node scene = new();
    readonly Image setting = new Image().Sized(GesturePlan.Size), mover = new(), arrow = new();
    readonly HintBar instruction = new();
    readonly ProgressBar progress = new ProgressBar(420, 34, Palette.Green).Named("Voltas");
    /// <summary>
    /// Written by Open and read by Show, so the instruction can return after another message has
    /// replaced it.
    /// </summary>
    string howTo = "";

    public GestureView() => this.Hidden().With(
        Ui.Scrim(),
        Area.Sized(ReferenceCanvas.Size),
        scene.With(setting, mover),
        arrow,
        progress.At(0, -362),
        instruction);

    public Pressable Area { get; } = new Pressable().Named("Gesto");

    /// <summary>
    /// The opening flag chooses the wording and the circular guide. The direction of a swipe comes
    /// from the gesture instead.
    /// </summary>
    public void Open(ClipId clip, bool opening, ClipGesture gesture)
    {
        // The mover is placed at its pivot and turned by Show, so pivot and size belong together
        // for each kind of clip. Anything that is not a lever, latch or cooler clip is treated as
        // a screw.
        var (name, pivot, size) = clip.Group switch
        {
            GestureGroup.Lever => ("lever", GesturePlan.LeverPivot, new Vector2(960, 160)),
            GestureGroup.Latch => ("latch", GesturePlan.LatchPivot, new Vector2(680, 240)),
            GestureGroup.CoolerClip => ("coolerClip", GesturePlan.CoolerClipPivot, new Vector2(360)),
            _ => ("screw", Vector2.Zero, new Vector2(320)),
        };
        (setting.Path, mover.Path) = ($"Game/Workbench/{name}Setting", $"Game/Workbench/{name}Mover");
        mover.Sized(size).At(pivot);
        // The second latch is the first one flipped top to bottom. Only the setting and the mover
        // are inside the scene, so the arrow keeps its own direction.
        scene.Scale = new Vector2(1, clip.IsSecondLatch ? -1 : 1);

        if (gesture is Swipe swipe)
        {
            // The swipe picture serves both directions: upward swipes use it as it is, and
            // downward ones turn it by 180 degrees.
            ShowArrow("Game/Workbench/swipeArrow", GesturePlan.SwipeArrow, new Vector2(160, 480), turned: !swipe.Upwards);
            howTo = $"Segure e arraste para {(swipe.Upwards ? "cima" : "baixo")}, por toda a seta, para {(opening ? "soltar" : "travar")}";
        }
        else
        {
            // The mirrored guide is drawn the right way up, so that its light still falls from the upper left.
            ShowArrow(opening ? "Game/Background/clipClickRotate" : "Game/Background/clipClickRotateFlip", Vector2.Zero, new Vector2(720), turned: false);
            howTo = $"Segure na marca verde e dê três voltas largas, pelas setas, para {(opening ? "soltar" : "apertar")}";
        }

        Visible = true;
        // This must follow the choice of howTo, or the popup would open with the words of the
        // previous clip.
        Show(gesture);
    }

    public void Show(ClipGesture gesture)
    {
        mover.Rotation = gesture.Angle;
        progress.Value = gesture.Share;
        // Starting off the mark is tested first, so it wins at any share. Below 1 the usual
        // instruction stays, and from 1 on the player is told to let go.
        instruction.Text = gesture switch
        {
            Circling { IsOffTheMark: true } => "Desse ponto não gira: solte e comece de novo na marca verde.",
            { Share: < 1 } => howTo,
            _ => "Pronto! Pode largar.",
        };
    }

    /// <summary>
    /// The one arrow image is reused, so its rotation is set every time. A 180 left from a downward
    /// swipe would otherwise tip the circular guide over.
    /// </summary>
    void ShowArrow(string path, Vector2 place, Vector2 size, bool turned) =>
        (arrow.Path, arrow.Position, arrow.Size, arrow.Rotation) = (path, place, size, turned ? 180 : 0);
}
