namespace TovikCafe.Engine;

/// <summary>One screenful of the application, with the nodes, frame steps and sequences that end with it.</summary>
public abstract class Scene(Stage stage)
{
    Action<float>[] steps = [];

    public Stage Stage { get; } = stage;

    public Node Root { get; } = new();

    public Sequences Sequences { get; } = new(stage.Log);

    /// <summary>Called once, with the tree on the stage, before the first frame.</summary>
    protected internal abstract void Start();

    /// <summary>Sets what runs in every frame, in order. Each step is given the frame's duration.</summary>
    protected void EveryFrame(params Action<float>[] inOrder) => steps = inOrder;

    internal void Update(float elapsed)
    {
        foreach (var step in steps)
            Stage.Log.Guard(step, elapsed);
    }
}
