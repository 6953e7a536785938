/*
 * Gives a test class a real stage in memory, stepped by hand, so time passes only when a test
 * calls Step. Log entries land in Logged, subscribed before the stage is built, so what its
 * construction logs is kept too.
 */
namespace TovikCafe.Engine.Tests;

/// <summary>A stage with one white picture and nothing on it.</summary>
public abstract class BareStage
{
    protected BareStage()
    {
        var resources = new Resources();
        resources.Add("white", new Sprite(new Vector2(10), canvas => canvas.Clear(SKColors.White)));
        var log = new Log();
        log.Written += Logged.Add;
        Stage = new Stage(resources, new Preferences(log), log);
    }

    protected Stage Stage { get; }

    protected Input Input => Stage.Input;

    protected List<LogEntry> Logged { get; } = [];

    protected T Put<T>(T node) where T : Node
    {
        Stage.Overlay.Add(node);
        return node;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }
}
