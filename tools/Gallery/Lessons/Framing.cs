using TovikCafe.Engine;
using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>A press of a lesson's hand, and what it means on the shot.</summary>
sealed record Press(HandPoint Hand, Target Target);

/// <summary>Which part of the canvas a shot shows: canvas units for each video unit, and the point in the middle.</summary>
readonly record struct Framing(float Scale, Vector2 Centre)
{
    /// <summary>Farther than this from the fingertip, in video units, the glove hides nothing.</summary>
    const float Reach = 100;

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

    /// <summary>The best framing in which every press lands on what it means and its glove hides no other control; null when there is none.</summary>
    public static Framing? Fitting(Press[] presses, Shot shot)
    {
        for (var depth = Target.Centred; depth >= 0; depth--)
        {
            if (FirstLanding(presses, shot, depth) is { } framing)
                return framing;
        }

        return null;
    }

    public Vector2 OnCanvas(Vector2 point) => Centre + point * Scale;

    static Framing? FirstLanding(Press[] presses, Shot shot, int depth) =>
        Array.FindIndex(Candidates, framing => framing.Lands(presses, shot, depth)) is >= 0 and var best ? Candidates[best] : null;

    /// <summary>For a shot that none fits, the framing in which the fewest presses go wrong.</summary>
    public static Framing Closest(Press[] presses, Shot shot) =>
        Candidates.Where((_, index) => index % 7 == 0).MinBy(framing => framing.Faults(presses, shot).Count());

    /// <summary>What goes wrong with each press in this framing.</summary>
    public IEnumerable<string> Faults(Press[] presses, Shot shot)
    {
        foreach (var press in presses)
        {
            var tip = OnCanvas(press.Hand.Tip);
            var found = shot.ControlAt(tip) is { } control ? Shot.NameOf(control) : "no control";
            if (!press.Target.Takes(tip, shot, depth: 0))
                yield return $"video {press.Hand.Video} at {press.Hand.Tip} misses, on {found}";
            else if (!press.Hand.IsCarried && HidesAnother(press, shot))
                yield return $"video {press.Hand.Video} at {press.Hand.Tip} hides {string.Join(", ", Hidden(press, shot).Select(Shot.NameOf))}";
        }
    }

    bool Lands(Press[] presses, Shot shot, int depth)
    {
        foreach (var press in presses)
        {
            if (!press.Target.Takes(OnCanvas(press.Hand.Tip), shot, depth))
                return false;
        }

        // Where the hand lets go of what it carried, it presses nothing, and the glove may lie over what is there.
        foreach (var press in presses)
        {
            if (!press.Hand.IsCarried && HidesAnother(press, shot))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the glove, as it presses, hides the middle or a third of a caption or picture of another control, so that
    /// the press would seem to be on that.
    /// </summary>
    bool HidesAnother(Press press, Shot shot) => Hidden(press, shot).Any();

    IEnumerable<Pressable> Hidden(Press press, Shot shot)
    {
        const int Across = 5;
        var (tip, glove, reach) = (OnCanvas(press.Hand.Tip), Glove.Of(press.Hand.Video), Reach * Scale);
        foreach (var (control, boxes) in shot.Marks)
        {
            if (press.Target.Means(control) || !boxes.Any(box => Vector2.Distance(box.Centre, tip) < reach + box.Size.Length() / 2))
                continue;

            foreach (var box in boxes)
            {
                var covered = 0;
                for (var i = 0; i < Across * Across; i++)
                {
                    var point = new Vector2(box.Left, box.Bottom) + box.Size * new Vector2(i % Across + 0.5f, i / Across + 0.5f) / Across;
                    covered += glove.Covers((point - tip) / Scale) ? 1 : 0;
                }

                if (glove.Covers((box.Centre - tip) / Scale) || covered * 3 >= Across * Across)
                {
                    yield return control;
                    break;
                }
            }
        }
    }
}
