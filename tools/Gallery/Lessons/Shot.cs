using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

/// <summary>The screen as it stands when a shot is taken: what a press finds at each point, and what the glove must leave in view.</summary>
sealed class Shot
{
    readonly Node root;

    public Shot(HeadlessHost host, IEnumerable<Target> targets)
    {
        root = host.Stage.Root;
        Controls = [.. host.Reachable()];
        Marks = [.. Controls.Select(control => (control, MarksOf(control)))];
        Places = [.. targets.SelectMany(Flat).Select(target => target switch { Target.Place place => place.Box, Target.Drop drop => drop.Box, _ => (Box?)null })
            .OfType<Box>().Distinct()];
    }

    /// <summary>The controls that a press can reach.</summary>
    public Pressable[] Controls { get; }

    /// <summary>The places of the floor or bench that this shot's presses mean; a press on one is on no other.</summary>
    public Box[] Places { get; }

    /// <summary>What a player knows each control by: each caption and picture on it, or else the control itself.</summary>
    public (Pressable Control, Box[] Boxes)[] Marks { get; }

    /// <summary>The control that a press here would press, if any.</summary>
    public Pressable? ControlAt(Vector2 point)
    {
        for (var node = root.HitTest(point); node is not null; node = node.Parent)
        {
            if (node is Pressable control)
                return control;
        }

        return null;
    }

    public static string NameOf(Pressable control) =>
        control.Tree().OfType<Label>().Select(label => label.Text).Prepend(control.Name).FirstOrDefault(name => name != "", control.GetType().Name);

    static Box[] MarksOf(Pressable control) =>
        control.Tree().Where(node => node.IsShown && node is Label { Text: not "" } or Image { Path: not "" }).Select(node => node.Bounds).ToArray() is { Length: > 0 } marks
            ? marks
            : [control.Bounds];

    static IEnumerable<Target> Flat(Target target) => target is Target.OneOf any ? any.Targets.SelectMany(Flat) : [target];
}
