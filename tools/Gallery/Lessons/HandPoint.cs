using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>A place at which a lesson's hand presses, or lets go of what it carried, and the picture under it.</summary>
sealed record HandPoint(int Video, string Picture, Vector2 Point)
{
    public static readonly HandPoint[] All = [.. TutorialVideos.All.Index()
        .Where(video => !video.Item.IsStory).SelectMany(video => Of(video.Index, video.Item)).Distinct()];

    static IEnumerable<HandPoint> Of(int video, TutorialScript script)
    {
        var (picture, hand, isPressed) = (script.OpensOn, Vector2.Zero, false);
        foreach (var cue in script.Steps.SelectMany(step => step.Cues))
        {
            switch (cue)
            {
                case Cue.Layer { Index: TutorialScript.Mover } layer:
                    isPressed = layer.Picture == "clickYes";
                    break;
                case Cue.Layer layer:
                    picture = layer.Picture!;
                    continue;
                case Cue.Move move:
                    hand = new Vector2(move.X ?? hand.X, move.Y ?? hand.Y);
                    break;
                case Cue.Route route:
                    hand = route.To;
                    break;
            }

            if (isPressed)
                yield return new HandPoint(video, picture, hand);
        }
    }
}
