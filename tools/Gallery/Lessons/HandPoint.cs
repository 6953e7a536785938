using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>A place at which a lesson's hand stops, and the picture under it; a pressed one presses there, or lets go of what it carried.</summary>
sealed record HandPoint(int Video, string Picture, Vector2 Point, bool IsPressed, bool IsCarried = false)
{
    /// <summary>Every stop of every lesson's hand, in the order of the videos and of their scripts.</summary>
    public static readonly HandPoint[] Stops = [.. TutorialVideos.All.Index()
        .Where(video => !video.Item.IsStory).SelectMany(video => Of(video.Index, video.Item)).Distinct()];

    public static readonly HandPoint[] All = [.. Stops.Where(hand => hand.IsPressed)];

    public TutorialScript Script => TutorialVideos.All[Video];

    /// <summary>Where the video draws the fingertip, in video units.</summary>
    public Vector2 Tip => Point + Script.FingertipOn(Picture);

    static IEnumerable<HandPoint> Of(int video, TutorialScript script)
    {
        var (picture, hand, isPressed, isCarried) = (script.OpensOn, Vector2.Zero, false, false);
        foreach (var cue in script.Steps.SelectMany(step => step.Cues))
        {
            switch (cue)
            {
                case Cue.Layer { Index: TutorialScript.Mover } layer:
                    (isPressed, isCarried) = (layer.Picture == "clickYes", false);
                    if (layer.Picture is null)
                        yield break;
                    break;
                case Cue.Layer layer:
                    picture = layer.Picture!;
                    continue;
                case Cue.Move move:
                    hand = new Vector2(move.X ?? hand.X, move.Y ?? hand.Y);
                    isCarried = isPressed;
                    break;
                case Cue.Route route:
                    (hand, isCarried) = (route.To, isPressed);
                    break;
            }

            yield return new HandPoint(video, picture, hand, isPressed, isCarried);
        }
    }
}
