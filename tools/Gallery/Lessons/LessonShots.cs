using SkiaSharp;
using TovikCafe.Art;
using TovikCafe.Engine;
using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>Stages and takes every picture that the tutorial's lessons show.</summary>
static class LessonShots
{
    /// <summary>Returns a line for each picture in which the hand would miss its control.</summary>
    public static List<string> TakeAll(string folder)
    {
        var camera = new Photographer(folder);
        Parallel.Invoke(
            () => FloorShots.Take(camera),
            () => MainPcShots.Take(camera),
            () => BenchShots.Take(camera),
            () => SoftwareShots.Take(camera),
            () => CustomerShots.Take(camera));
        return [.. camera.Misses];
    }

    /// <summary>Contact sheets of every tap of every lesson, with the hand drawn on it.</summary>
    public static IEnumerable<SKImage> TapSheets()
    {
        const int TapsPerSheet = 42;
        var art = ArtLibrary.Create();
        return HandPoint.All.DistinctBy(hand => (hand.Picture, hand.Point)).OrderBy(hand => hand.Picture).Chunk(TapsPerSheet).Select(taps =>
            ContactSheet.Of([.. taps.Select(hand => KeyValuePair.Create($"{hand.Video} {hand.Picture}", WithHand(hand, art)))]));
    }

    static Sprite WithHand(HandPoint hand, Resources art) => new(TutorialScript.Frame, canvas =>
    {
        var (shot, glove) = (art.Sprite("Tutorial/" + hand.Picture), art.Sprite("Tutorial/clickYes"));
        canvas.Save();
        canvas.Scale(TutorialScript.Frame.X / shot.Size.X, TutorialScript.Frame.Y / shot.Size.Y);
        shot.Paint(canvas);
        canvas.Restore();

        canvas.Translate(TutorialScript.Frame.X / 2 + hand.Point.X, TutorialScript.Frame.Y / 2 - hand.Point.Y);
        canvas.RotateDegrees(TutorialVideos.All[hand.Video].TurnsHand ? 180 : 0);
        canvas.Translate(0, -glove.Size.Y / 2);
        glove.Paint(canvas);
    });
}
