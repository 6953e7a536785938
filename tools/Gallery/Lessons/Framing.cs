using TovikCafe.Engine;
using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>Which part of the canvas a shot shows: canvas units for each video unit, and the point in the middle.</summary>
readonly record struct Framing(float Scale, Vector2 Centre)
{
    /// <summary>How far inside a control the fingertip should land, where the control is large enough.</summary>
    const float Margin = 22;

    public static readonly Framing WholeCanvas = new(ReferenceCanvas.Height / TutorialScript.Frame.Y, Vector2.Zero);

    /// <summary>Every framing worth trying, those that crop and overrun the canvas least first.</summary>
    static readonly Framing[] Candidates =
    [
        .. (from zoom in Enumerable.Range(-20, 33)
            from x in Enumerable.Range(-50, 101)
            from y in Enumerable.Range(-40, 81)
            select new Framing(WholeCanvas.Scale * (1 + zoom * 0.02f), new Vector2(x, y) * 8)).OrderBy(framing => framing.Loss),
    ];

    public Box View => Box.Around(Centre, TutorialScript.Frame * Scale);

    float Loss
    {
        get
        {
            // Showing nothing is worse than showing less.
            static float Edge(float beyond) => beyond > 0 ? 3 * beyond : -beyond;

            var (view, half) = (View, ReferenceCanvas.Size / 2);
            return Edge(-view.Left - half.X) + Edge(view.Right - half.X) + Edge(-view.Bottom - half.Y) + Edge(view.Top - half.Y) + Centre.Length() / 2;
        }
    }

    /// <summary>The best framing in which each point lies on one of the targets; null when there is none.</summary>
    public static Framing? Fitting(Vector2[] points, Box[] targets)
    {
        Box[] cores = [.. targets.Select(target => Box.Around(target.Centre, Vector2.Max(target.Size / 2, target.Size - new Vector2(2 * Margin))))];
        return FirstLanding(points, cores) ?? FirstLanding(points, targets);
    }

    static Framing? FirstLanding(Vector2[] points, Box[] targets) =>
        Array.FindIndex(Candidates, framing => framing.Lands(points, targets)) is >= 0 and var best ? Candidates[best] : null;

    bool Lands(Vector2[] points, Box[] targets)
    {
        foreach (var point in points)
        {
            var onCanvas = Centre + point * Scale;
            if (!Array.Exists(targets, target => target.Contains(onCanvas)))
                return false;
        }

        return true;
    }
}
