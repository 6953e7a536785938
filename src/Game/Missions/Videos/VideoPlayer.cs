namespace TovikCafe.Missions;

/// <summary>Plays a script on a <see cref="VideoScreen"/>. It plays on, unseen, when its panel is closed.</summary>
public sealed class VideoPlayer(VideoScreen screen)
{
    const float OpeningTime = 1;
    const float Speed = 100;
    const float PinAfterStart = 0.1f;

    TutorialScript? script;
    TutorialStep? current;

    // An axis travels from its last target towards its next and never back, wherever an overshoot has left the mover.
    Vector2 lastTarget, direction;

    public bool boolMovieTutorial => script is not null;

    /// <summary>The video's clock, which waits for the mover to arrive.</summary>
    public float timeAuxTutorial { get; private set; }

    public void Play(TutorialScript video)
    {
        (script, current, timeAuxTutorial, lastTarget) = (video, null, 0, Vector2.Zero);
        screen.Begin(video);
    }

    public void attTutorial(float elapsed)
    {
        if (script is null)
            return;

        var before = timeAuxTutorial;
        timeAuxTutorial += elapsed;
        if (before <= OpeningTime)
            return;

        if (timeAuxTutorial > script.End)
        {
            screen.End();
            script = null;
            return;
        }

        var step = StepAt(script.Steps, timeAuxTutorial);
        if (step != current)
            Enter(current = step);

        foreach (var cue in step.Cues)
        {
            if (Travel(cue, Speed * elapsed))
                timeAuxTutorial = cue is Cue.Move { StopsClock: true } ? before : step.Start + PinAfterStart;
        }

        screen.ShowProgress(timeAuxTutorial / script.End);
    }

    static TutorialStep StepAt(TutorialStep[] steps, float clock)
    {
        var i = steps.Length - 1;
        while (steps[i].Start >= clock)
            i--;
        return steps[i];
    }

    void Enter(TutorialStep step)
    {
        foreach (var cue in step.Cues)
        {
            switch (cue)
            {
                case Cue.Layer layer:
                    screen.Show(layer.Index, layer.Picture);
                    break;
                case Cue.Place place:
                    screen.Place(lastTarget = place.Point, place.Size);
                    break;
                case Cue.Move move:
                    var target = new Vector2(move.X ?? lastTarget.X, move.Y ?? lastTarget.Y);
                    direction = new Vector2(MathF.Sign(target.X - lastTarget.X), MathF.Sign(target.Y - lastTarget.Y));
                    lastTarget = target;
                    break;
                case Cue.Route route:
                    lastTarget = route.To;
                    break;
            }
        }
    }

    /// <summary>Moves the mover one frame's way, and says whether it had any way left to go.</summary>
    bool Travel(Cue cue, float distance)
    {
        var at = screen.MoverPosition;
        var left = (lastTarget - at) * direction;
        var heading = cue switch
        {
            Cue.Move => new Vector2(left.X > 0 ? direction.X : 0, left.Y > 0 ? direction.Y : 0),
            Cue.Route route when at.X > route.To.X => at.Y < route.Over ? Vector2.UnitY : -Vector2.UnitX,
            Cue.Route route when at.Y > route.To.Y => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        screen.MoverPosition += heading * distance;
        return heading != Vector2.Zero;
    }
}
