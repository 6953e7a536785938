using System.Collections.Concurrent;

namespace TovikCafe.Engine;

/// <summary>
/// One running application: its scene, input, sound and clock. A host steps it and draws it,
/// and it is the same whether that host is a window or a test.
/// </summary>
public sealed class Stage
{
    /// <summary>The game always steps at 60 Hz, because panning is measured per frame.</summary>
    public const float FrameTime = 1f / 60;

    readonly Node sceneLayer = new();
    readonly ConcurrentQueue<Action> posted = [];
    Func<Scene>? nextScene;

    public Stage(Resources resources, Preferences preferences, Log log)
    {
        (Resources, Preferences, Log) = (resources, preferences, log);
        Root = new Node { Clips = true }.Sized(ReferenceCanvas.Size).With(sceneLayer, Overlay);
        Input = new Input(Root, log);
        Sequences = new Sequences(log);
        Root.Enter(this);
    }

    /// <summary>Raised in every frame, after the scene's steps, for what outlives scenes.</summary>
    public event Action<float>? Updated;

    public Resources Resources { get; }

    public Preferences Preferences { get; }

    public Log Log { get; }

    public Input Input { get; }

    public Mixer Mixer { get; } = new();

    public Node Root { get; }

    /// <summary>Nodes that are drawn over every scene and outlive them.</summary>
    public Node Overlay { get; } = new();

    /// <summary>Sequences that outlive scenes.</summary>
    public Sequences Sequences { get; }

    public Scene? Scene { get; private set; }

    /// <summary>Seconds stepped so far.</summary>
    public double Time { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Load(Func<Scene> create) => nextScene = create;

    /// <summary>Runs the action on the game's thread in the next frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => HasQuit = true;

    public void Step(float elapsed = FrameTime)
    {
        Time += elapsed;
        while (posted.TryDequeue(out var action))
            Log.Guard(static run => run(), action);
        if (nextScene is not null)
            Log.Guard(static stage => stage.SwapScene(), this);

        // Sequences go first, so that one started in this frame waits its full time.
        Sequences.Advance(elapsed);
        Scene?.Sequences.Advance(elapsed);
        Input.Dispatch();
        Scene?.Update(elapsed);
        if (Updated is not null)
            Log.Guard(Updated, elapsed);
        Mixer.Advance(elapsed);

        // A slider changes its setting in every frame of a drag; one write at the end is enough.
        if (!Input.IsDown)
            Preferences.Flush();
    }

    void SwapScene()
    {
        var create = nextScene!;
        nextScene = null;
        Scene?.Root.Remove();
        Mixer.StopAll();
        Scene = create();
        sceneLayer.Add(Scene.Root);
        Scene.Start();
    }
}
