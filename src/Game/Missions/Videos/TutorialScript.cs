namespace TovikCafe.Missions;

/// <summary>
/// A video: a slide show on four layers, of which the last moves. A lesson uses only that one, for
/// the hand, and the first, for the picture. Points are in video units, from the centre, y up.
/// </summary>
public sealed record TutorialScript(string Title, string OpensOn, float End, TutorialStep[] Steps)
{
    public const int Layers = 4;
    public const int Mover = Layers - 1;

    /// <summary>What the video's frame spans.</summary>
    public static readonly Vector2 Frame = new(700, 394);

    public bool IsStory { get; init; }

    /// <summary>Whether the hand is turned upside down and points the other way, to stay in the frame near its right edge.</summary>
    public bool TurnsHand { get; init; }

    /// <summary>Whether the hand points rightwards, its glove on the left of the fingertip, to stay in the frame near its right edge.</summary>
    public bool MirrorsHand { get; init; }

    /// <summary>
    /// Where the fingertip is drawn from the points of the script while a picture shows, in video units. Where two
    /// lessons press about the same point of one picture for two neighbouring things, each moves its fingertip onto its own.
    /// </summary>
    public IReadOnlyDictionary<string, Vector2> Fingertips { get; init; } = new Dictionary<string, Vector2>();

    public Vector2 FingertipOn(string picture) => Fingertips.GetValueOrDefault(picture);
}

/// <summary>What happens from one second of the video's clock until the next step.</summary>
public sealed record TutorialStep(float Start, Cue[] Cues);

public abstract record Cue
{
    /// <summary>Shows a layer with this picture, or hides it for none.</summary>
    public sealed record Layer(int Index, string? Picture) : Cue;

    public sealed record Place(Vector2 Point, Vector2 Size) : Cue;

    /// <summary>Travels on each axis that has a target, while the clock waits.</summary>
    public sealed record Move(float? X, float? Y, bool StopsClock = false) : Cue;

    /// <summary>Rises to a height, goes left, and comes down on the point, while the clock waits.</summary>
    public sealed record Route(Vector2 To, float Over) : Cue;
}

/// <summary>The words that scripts are written in.</summary>
static class Cues
{
    public static readonly Cue Tap = Show(TutorialScript.Mover, "clickYes");
    public static readonly Cue Release = Show(TutorialScript.Mover, "clickNo");
    public static readonly Cue HideHand = Hide(TutorialScript.Mover);

    public static TutorialStep At(float start, params Cue[] cues) => new(start, cues);

    public static Cue Show(string picture) => Show(0, picture);

    public static Cue Show(int layer, string picture) => new Cue.Layer(layer, picture);

    public static Cue Hide(int layer) => new Cue.Layer(layer, null);

    public static Cue Move(float? x = null, float? y = null) => new Cue.Move(x, y);

    public static Cue Route(float x, float y, float over) => new Cue.Route(new Vector2(x, y), over);
}
