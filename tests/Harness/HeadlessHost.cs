using System.Diagnostics;
using SkiaSharp;
using TovikCafe.Art;

namespace TovikCafe.Harness;

/// <summary>
/// Runs a stage with no window: a stepped clock, a pointer that clicks where things are drawn, and
/// screenshots. Any exception that the game would log and survive is thrown here.
/// </summary>
public class HeadlessHost
{
    /// <summary>Long enough for a pop-in to finish and for a closed panel to free the floor.</summary>
    const float SettleTime = 0.25f;

    static readonly Resources Art = ArtLibrary.Create();

    readonly Renderer renderer = new();
    LogEntry? failure;
    Vector2 pointer;

    public HeadlessHost(Preferences? preferences = null)
    {
        var log = new Log();
        log.Written += entry => failure ??= entry.Level == LogLevel.Exception ? entry : null;
        Stage = new Stage(Art, preferences ?? new Preferences(log), log);
        Stage.Mixer.Started += clip => Heard.Add(Path.GetFileName(clip.Path));
    }

    /// <summary>Raised after each frame, with the time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    public Stage Stage { get; }

    /// <summary>The names of the sounds that have started, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Every node that is shown, covered by a panel or not.</summary>
    public IEnumerable<Node> Shown => ShownIn(Stage.Root);

    public IEnumerable<string> Texts => Shown.OfType<Label>().Select(label => label.Text).Where(text => text != "");

    public IEnumerable<string> Pictures => Shown.OfType<Image>().Where(image => image.Path != "" && image.Tint.Alpha > 0).Select(image => image.Path);

    public void Step(float elapsed = Stage.FrameTime)
    {
        var started = Stopwatch.GetTimestamp();
        Stage.Step(elapsed);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(started));
        if (failure is not null)
            throw new InvalidOperationException($"The game logged {failure.Message}\n{failure.StackTrace}");
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / Stage.FrameTime); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 120)
    {
        for (var deadline = Stage.Time + atMostSeconds; !condition(); Step())
        {
            if (Stage.Time > deadline)
                throw new TimeoutException($"Still waiting after {atMostSeconds} s. On screen: {string.Join(" | ", Texts)}");
        }
    }

    public bool Sees(string text) => Texts.Contains(text);

    public bool CanPress(string nameOrCaption) => Reachable(nameOrCaption).Any();

    public Vector2 PointOf(string nameOrCaption) => BoundsOf(nameOrCaption).Centre;

    /// <summary>Where the one control with this name or caption that a pointer can reach is drawn.</summary>
    public Box BoundsOf(string nameOrCaption) => ControlOf(nameOrCaption).Bounds;

    /// <summary>The one control with this name or caption that a pointer can reach.</summary>
    public Pressable ControlOf(string nameOrCaption) => Reachable(nameOrCaption).ToList() switch
    {
        [var control] => control,
        var found => throw new InvalidOperationException(
            $"{found.Count} controls called \"{nameOrCaption}\" can be pressed. Within reach: {string.Join(" | ", Reachable().Select(control => NamesOf(control).FirstOrDefault()))}"),
    };

    /// <summary>The enabled controls that nothing covers.</summary>
    public IEnumerable<Pressable> Reachable() =>
        Shown.OfType<Pressable>().Where(control => control.Enabled && Stage.Root.HitTest(control.Bounds.Centre) == control);

    /// <summary>Clicks each control in turn, waiting after each for panels to settle.</summary>
    public void Click(params string[] namesOrCaptions)
    {
        foreach (var name in namesOrCaptions)
            Click(PointOf(name));
    }

    public void Click(Vector2 point)
    {
        Tap(point);
        Wait(SettleTime);
    }

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Holds until the thing lifts, carries it over and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Wait(0.4f);
        MoveTo(to);
        Release();
        Wait(SettleTime);
    }

    public void Press(Vector2 point)
    {
        Stage.Input.Press(pointer = point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Stage.Input.Move(pointer = point);
        Step();
    }

    public void Release()
    {
        Stage.Input.Release(pointer);
        Step();
    }

    /// <summary>Presses a key, as the window hands it on.</summary>
    public void Strike(Key key)
    {
        Stage.Input.Strike(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public SKImage Screenshot(int width = 1920, int height = 1080)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        renderer.Draw(Stage, surface.Canvas, new Viewport(width, height));
        return surface.Snapshot();
    }

    static IEnumerable<Node> ShownIn(Node node) => node.Visible ? node.Children.SelectMany(ShownIn).Prepend(node) : [];

    static IEnumerable<string> NamesOf(Pressable control) =>
        ShownIn(control).OfType<Label>().Select(label => label.Text).Prepend(control.Name).Where(name => name != "");

    IEnumerable<Pressable> Reachable(string name) => Reachable().Where(control => NamesOf(control).Contains(name));
}
