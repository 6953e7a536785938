using SkiaSharp;
using TovikCafe.Art;
using TovikCafe.Engine;
using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>Stages and takes every picture that the tutorial's lessons show.</summary>
static class LessonShots
{
    /// <summary>Returns a line for each picture in which the hand would miss its control, and for each place where the glove leaves the frame.</summary>
    public static List<string> TakeAll(string folder)
    {
        var camera = new Photographer(folder);
        Parallel.Invoke(
            () => FloorShots.Take(camera),
            () => MainPcShots.Take(camera),
            () => BenchShots.Take(camera),
            () => SoftwareShots.Take(camera),
            () => CustomerShots.Take(camera));
        return [.. camera.Misses.Order(), .. OutOfFrame()];
    }

    /// <summary>The stops of the hand at which some of the glove would lie beyond the video's frame, where it is cut off.</summary>
    static IEnumerable<string> OutOfFrame()
    {
        var frame = Box.Around(Vector2.Zero, TutorialScript.Frame);
        foreach (var hand in HandPoint.Stops.DistinctBy(hand => (hand.Video, hand.Tip)))
        {
            var glove = Glove.Of(hand.Video).Extent();
            var (low, high) = (hand.Tip + new Vector2(glove.Left, glove.Bottom), hand.Tip + new Vector2(glove.Right, glove.Top));
            if (low.X < frame.Left || low.Y < frame.Bottom || high.X > frame.Right || high.Y > frame.Top)
                yield return $"video {hand.Video}: at {hand.Tip} the glove spans {low} to {high}, beyond the frame";
        }
    }

    /// <summary>Contact sheets of every tap of every lesson, with the hand drawn on it as its video draws it.</summary>
    public static IEnumerable<SKImage> TapSheets()
    {
        const int TapsPerSheet = 9;
        var art = ArtLibrary.Create();
        return HandPoint.All.DistinctBy(hand => (hand.Picture, hand.Tip, hand.Script.TurnsHand, hand.Script.MirrorsHand)).OrderBy(hand => hand.Picture)
            .Chunk(TapsPerSheet)
            .Select(taps => ContactSheet.Of([.. taps.Select(hand => KeyValuePair.Create($"{hand.Video} {hand.Picture}", WithHand(hand, art)))]));
    }

    static Sprite WithHand(HandPoint hand, Resources art) => new(TutorialScript.Frame, canvas =>
    {
        var (shot, glove) = (art.Sprite("Tutorial/" + hand.Picture), Glove.Of(hand.Video));
        canvas.ClipRect(SKRect.Create(TutorialScript.Frame.X, TutorialScript.Frame.Y));
        canvas.Save();
        canvas.Scale(TutorialScript.Frame.X / shot.Size.X, TutorialScript.Frame.Y / shot.Size.Y);
        shot.Paint(canvas);
        canvas.Restore();

        // From the picture's own units, y up around its centre, to the sheet's, y down from the frame's corner.
        var m = glove.ToFrame;
        canvas.Translate(TutorialScript.Frame.X / 2 + hand.Tip.X, TutorialScript.Frame.Y / 2 - hand.Tip.Y);
        canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        canvas.Translate(-glove.Size.X / 2, -glove.Size.Y / 2);
        art.Sprite("Tutorial/clickYes").Paint(canvas);
    });
}
