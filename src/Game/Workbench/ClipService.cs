/*
 * Works one clip at a time through the gesture popup: pressing a clip chooses a Circling or a
 * Swipe, the finger's movement feeds it, and letting go asks it whether it went far enough. The
 * direction, kept in opening, is settled when the popup opens and decides the clip's final state.
 */
namespace TovikCafe.Workbench;

/// <summary>Opening and closing a clip by hand, in the gesture popup.</summary>
sealed class ClipService(BenchVisit visit, GestureView view, Input input, Sounds sounds)
{
    ClipId bytePartCabinetService;
    ClipGesture? gesture;
    bool opening, boolAnimClipWork;

    public void buttonCabinetServiceClip(ClipId button)
    {
        var clips = visit.Inside.Clips;
        opening = clips.Shows(button, ClipState.Fastened);
        // A removed clip shows neither state, so it opens no popup.
        if (!opening && !clips.Shows(button, ClipState.Loose))
            return;

        (bytePartCabinetService, visit.Refusal) = (button, "");
        gesture = button.Group == GestureGroup.Screw ? new Circling(opening, slipped: () => sounds.funcSound(SoundName.Impact)) : new Swipe(button, opening);
        view.Open(button, opening, gesture);
    }

    public void buttonAnimClipDown()
    {
        boolAnimClipWork = true;
        gesture?.Begin(input.Position);
    }

    public void Follow()
    {
        if (!boolAnimClipWork || gesture is null)
            return;
        gesture.Follow(input.Position);
        view.Show(gesture);
    }

    public void buttonAnimClipUp()
    {
        boolAnimClipWork = false;
        if (gesture is null)
            return;

        if (gesture.End(input.Position))
        {
            // Clip states belong to visit.Inside, which StartOver replaces, so this redraws
            // without saving.
            visit.Inside.Clips[bytePartCabinetService] = opening ? ClipState.Removed : ClipState.Fastened;
            view.Visible = false;
            visit.Redraw();
        }

        // End has sprung the gesture back, so this shows it at rest after a failed try.
        view.Show(gesture);
    }
}
