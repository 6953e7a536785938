/*
 * Hands the studio painters for round badges and for the metal clip of a board, filed by picture
 * path. The better and worse badges share Chevrons, which stacks arrowheads pointing up and turns
 * the stack over for the worse marks. No state is kept between calls; a painter gets its step
 * count and colour through its closure.
 */
namespace TovikCafe.Art.Money;

/// <summary>The marks on a service note: done, failed, unchanged, and one to three steps better or worse.</summary>
static class NoteMarks
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Background/okIcon", s => s.Picture("Game/Ui/success", 0, 0, 128, 128));
        studio.Icon("Game/Background/noIcon", s => s.Picture("Game/Ui/failure", 0, 0, 128, 128));
        studio.Icon("Game/Background/equal3Icon", Unchanged);
        foreach (var steps in new[] { 1, 2, 3 })
        {
            studio.Icon($"Game/Background/plus{steps}Icon", s => Chevrons(s, Palette.Green.Darker(0.1f), steps, degrees: 0));
            // The mix runs 0, 0.5, 1 for one to three steps, so one step is plain orange and three
            // is full red.
            studio.Icon($"Game/Background/less{steps}Icon", s => Chevrons(s, Palette.Orange.Mix(Palette.Red, (steps - 1) / 2f), steps, degrees: 180));
        }

        studio.Picture("Game/Money/clip", 320, 100, BoardClip);
    }

    static void Unchanged(Sketch s)
    {
        s.Solid(Circle(64, 64, 58), Palette.Steel);
        s.Stroke(Curve("M42 51H86M42 77H86"), Palette.White, 13);
    }

    static void Chevrons(Sketch s, SKColor colour, int count, float degrees)
    {
        const float Pitch = 23;
        s.Solid(Circle(64, 64, 58), colour);
        using var turned = s.At(64, 64, degrees: degrees);
        // Offsets spread evenly about the centre: three chevrons sit at -23, 0 and 23, two at
        // -11.5 and 11.5, one at 0.
        for (var index = 0; index < count; index++)
            s.Stroke(Line(-23, 8, 0, -12, 23, 8).Moved(0, (index - (count - 1) / 2f) * Pitch), Palette.White, 12);
    }

    static void BoardClip(Sketch s)
    {
        s.Solid(Circle(160, 36, 31).Plus(Polygon(40, 42, 280, 42, 312, 94, 8, 94).Rounded(12)).Minus(Circle(160, 31, 12)), Palette.Steel);
        s.Stroke(Line(52, 76, 268, 76), Palette.Slate, 5);
        foreach (var x in new[] { 70, 250 })
            s.Flat(Circle(x, 59, 6), Palette.Slate);
    }
}
