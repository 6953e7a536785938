using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>
/// Fingers (the left mouse button is one), the wheel and the keyboard. The host queues what happens,
/// in canvas units, and each frame hands it to the widgets.
/// </summary>
public sealed class Input(Node root, Log log)
{
    public const long Mouse = -1;

    readonly Queue<InputEvent> queue = [];
    readonly List<Finger> fingers = [];
    readonly List<Vector2> free = [];
    Vector2? cursor;
    Pressable? hovered;
    float queuedWheel;

    /// <summary>Whether any finger is down, on a widget or not.</summary>
    public bool IsDown => fingers.Count > 0;

    /// <summary>Where the first finger is, or was when it was lifted.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The fingers that went down on no widget, oldest first.</summary>
    public IReadOnlyList<Vector2> FreeFingers => free;

    /// <summary>The notches that the wheel turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The field that has the keyboard, for as long as it is shown.</summary>
    public TextField? Focus { get => field is { IsShown: true } ? field : null; internal set; }

    /// <summary>Whether something that takes the pointer lies at this canvas point, as a finger would find it now.</summary>
    public bool IsCovered(Vector2 point) => root.HitTest(point) is not null;

    public void Press(Vector2 point, long finger = Mouse) => queue.Enqueue(new(InputKind.Down, finger, point));

    public void Move(Vector2 point, long finger = Mouse) => queue.Enqueue(new(InputKind.Move, finger, point));

    public void Release(Vector2 point, long finger = Mouse) => queue.Enqueue(new(InputKind.Up, finger, point));

    public void Scroll(float notches) => queuedWheel += notches;

    public void Type(string text) => queue.Enqueue(new(InputKind.Text, Text: text));

    public void Strike(Key key) => queue.Enqueue(new(InputKind.Key, Key: key));

    internal void Dispatch()
    {
        (Wheel, queuedWheel) = (queuedWheel, 0);

        // A frame ends at a press or a release, so that whoever polls sees even the quickest tap.
        while (queue.TryDequeue(out var happened))
        {
            try
            {
                Handle(happened);
            }
            catch (Exception error)
            {
                log.Error(error);
            }

            if (happened.Kind is InputKind.Down or InputKind.Up)
                break;
        }

        free.Clear();
        foreach (var finger in fingers)
        {
            if (finger.Target is null)
                free.Add(finger.Point);
        }

        Hover(cursor is { } point && !IsDown ? root.HitTest(point) as Pressable : null);
    }

    void Handle(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.Text: Focus?.Type(happened.Text); break;
            case InputKind.Key when happened.Key == Key.Escape: Cancel(); break;
            case InputKind.Key: Focus?.Strike(happened.Key); break;
            case InputKind.Down: Down(happened); break;
            case InputKind.Move: Track(happened)?.Held?.Slide(happened.Point); break;
            case InputKind.Up: Up(happened); break;
        }
    }

    /// <summary>
    /// Escape presses the close cross of the frontmost thing that shows one: a cross that the pointer can reach,
    /// and the innermost of those, since a window's cross lies within the panel that has its own. Where whatever is
    /// in front shows none, nothing happens.
    /// </summary>
    void Cancel()
    {
        // A finger may be carrying something out of the very thing that would close.
        if (IsDown)
            return;

        var (chosen, depth) = ((Pressable?)null, -1);
        Visit(root, 0);
        chosen?.Click();

        void Visit(Node node, int level)
        {
            if (!node.Visible)
                return;
            if (node is Pressable { Cancels: true, Enabled: true } cross && level >= depth && root.HitTest(cross.Bounds.Centre) == cross)
                (chosen, depth) = (cross, level);
            foreach (var child in node.Children)
                Visit(child, level + 1);
        }
    }

    void Down(InputEvent happened)
    {
        if (Track(happened) is not null)
            return;

        var target = root.HitTest(happened.Point);

        // One widget at a time: a second finger must not close the panel that the first is dragging from.
        var held = target is Pressable { Enabled: true } pressable && fingers.TrueForAll(other => other.Held is null) ? pressable : null;
        fingers.Add(new Finger(happened.Finger, target, held) { Point = happened.Point });
        Position = fingers[0].Point;
        Focus = null;
        held?.Press(happened.Point);
    }

    void Up(InputEvent happened)
    {
        if (Track(happened) is not { } finger)
            return;

        fingers.Remove(finger);
        finger.Held?.Release(inside: root.HitTest(happened.Point) == finger.Held);
    }

    Finger? Track(InputEvent happened)
    {
        cursor = happened.Finger == Mouse ? happened.Point : null;
        foreach (var finger in fingers)
        {
            if (finger.Id != happened.Finger)
                continue;
            finger.Point = happened.Point;
            Position = fingers[0].Point;
            return finger;
        }

        return null;
    }

    void Hover(Pressable? under)
    {
        if (under == hovered)
            return;
        hovered?.IsHovered = false;
        under?.IsHovered = true;
        hovered = under;
    }

    sealed record Finger(long Id, Node? Target, Pressable? Held)
    {
        public Vector2 Point { get; set; }
    }
}
