namespace TovikCafe.Engine;

/// <summary>How long a timed sequence pauses.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => new(0);

    /// <summary>The tenth of a second that most sequences count in.</summary>
    public static Wait Tick => new(0.1f);

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>Runs iterators that yield waits. One that throws is logged and ends; the others go on.</summary>
public sealed class Sequences(Log log)
{
    const float Tolerance = 1e-4f;

    readonly List<Sequence> running = [];

    /// <summary>Runs the sequence up to its first wait at once, and the rest as time passes.</summary>
    public Sequence Start(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(steps.GetEnumerator());
        Resume(sequence);
        if (sequence.IsRunning)
            running.Add(sequence);
        return sequence;
    }

    public void StopAll() => running.ForEach(sequence => sequence.Stop());

    internal void Advance(float elapsed)
    {
        // Those that start in this loop land beyond the count, and wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var sequence = running[i];
            sequence.Remaining -= elapsed;
            if (sequence.IsRunning && sequence.Remaining < Tolerance)
                Resume(sequence);
        }

        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void Resume(Sequence sequence)
    {
        try
        {
            if (sequence.Steps.MoveNext())
                sequence.Remaining = sequence.Steps.Current.Duration;
            else
                sequence.Stop();
        }
        catch (Exception error)
        {
            sequence.Stop();
            log.Error(error);
        }
    }
}

/// <summary>A timed sequence that has been started.</summary>
public sealed class Sequence(IEnumerator<Wait> steps)
{
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps => steps;

    internal double Remaining { get; set; }

    public void Stop() => IsRunning = false;
}
