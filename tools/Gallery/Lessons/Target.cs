using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

/// <summary>What a press of a lesson means on a shot: where its fingertip must land, in canvas units.</summary>
abstract record Target
{
    /// <summary>How far inside a control or a place the fingertip should land, where it is large enough.</summary>
    public const float Margin = 22;

    /// <summary>The strictest depth: the fingertip on the middle half of what it means.</summary>
    public const int Centred = 2;

    /// <summary>Whether the fingertip lands here: anywhere at depth 0, the margin inside at 1, on the middle half at <see cref="Centred"/>.</summary>
    public abstract bool Takes(Vector2 point, Shot shot, int depth);

    /// <summary>Whether pressing there presses this control.</summary>
    public virtual bool Means(Pressable control) => false;

    /// <summary>A control, pressed where the game itself would find it: nothing else may be over it there.</summary>
    public sealed record Control(Pressable Button) : Target
    {
        public override bool Takes(Vector2 point, Shot shot, int depth) =>
            Core(Button.Bounds, depth).Contains(point) && shot.ControlAt(point) == Button;

        public override bool Means(Pressable control) => control == Button;
    }

    /// <summary>A place that is no control, such as a table on the floor or a zone of the bench; no control may be over it there.</summary>
    public sealed record Place(Box Box) : Target
    {
        public override bool Takes(Vector2 point, Shot shot, int depth) =>
            Core(Box, depth).Contains(point) && shot.ControlAt(point) is null && !shot.Places.Any(other => other != Box && other.Contains(point));
    }

    /// <summary>Where the hand lets go of what it carries: whatever is drawn there, the drop goes to the place.</summary>
    public sealed record Drop(Box Box) : Target
    {
        public override bool Takes(Vector2 point, Shot shot, int depth) =>
            Core(Box, depth).Contains(point) && !shot.Places.Any(other => other != Box && other.Contains(point));
    }

    /// <summary>Any one of these.</summary>
    public sealed record OneOf(Target[] Targets) : Target
    {
        public override bool Takes(Vector2 point, Shot shot, int depth) => Array.Exists(Targets, target => target.Takes(point, shot, depth));

        public override bool Means(Pressable control) => Array.Exists(Targets, target => target.Means(control));
    }

    /// <summary>
    /// No control and no place at all, for a press after which the picture stays as it was: it points at what to look at,
    /// and keeps clear of the controls, so as not to seem to have just missed one.
    /// </summary>
    public sealed record Nothing : Target
    {
        public override bool Takes(Vector2 point, Shot shot, int depth) =>
            shot.ControlAt(point) is null && !shot.Places.Any(place => place.Contains(point))
            && (depth == 0 || !shot.Controls.Any(control => Grown(control.Bounds, 2 * Margin).Contains(point)));
    }

    static Box Core(Box box, int depth) => depth switch
    {
        0 => box,
        1 => Box.Around(box.Centre, Vector2.Max(box.Size / 2, box.Size - new Vector2(2 * Margin))),
        _ => Box.Around(box.Centre, box.Size / 2),
    };

    static Box Grown(Box box, float by) => Box.Around(box.Centre, box.Size + new Vector2(2 * by));
}

/// <summary>The words in which the shots say what their presses mean.</summary>
static class Meanings
{
    public static Target Means(this HeadlessHost host, string nameOrCaption) => new Target.Control(host.ControlOf(nameOrCaption));

    public static Target AnyOf(this HeadlessHost host, IEnumerable<string> namesOrCaptions) => new Target.OneOf([.. namesOrCaptions.Select(host.Means)]);

    public static Target Place(Box box) => new Target.Place(box);

    public static Target Drop(Box box) => new Target.Drop(box);

    public static Target AnyOf(IEnumerable<Box> places) => new Target.OneOf([.. places.Select(Place)]);
}
