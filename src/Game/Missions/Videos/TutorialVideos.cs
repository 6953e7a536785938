/*
 * Gives each video its number, which the guide, the views and the player's scripts share: All
 * fixes the order, For turns a tutorial step into a number, and the rest look up a thumbnail,
 * title or neighbours by it.
 */
using static TovikCafe.Missions.Cues;

namespace TovikCafe.Missions;

/// <summary>The videos by number: 0 is the story, and each after it the lesson of one tutorial step.</summary>
public static class TutorialVideos
{
    /// <summary>
    /// RelatedTo takes one more than this and drops the video itself: 10 gives 9, 11, 12 and 13.
    /// </summary>
    public const int RelatedCount = 4;

    /// <summary>
    /// Must stay above All, which would otherwise pick up null. The spread shows pictures 2 to 7 at
    /// seconds 36 to 41.
    /// </summary>
    static readonly TutorialScript Story = new("O INICIO DE TUDO", "historia1", End: 46,
    [
        At(1, Show("historia2")),
        At(2, Show("historia3")),
        At(3, Show("historia4")),
        At(4, Show(1, "historia4.1")),
        At(5, Show(1, "historia4.2")),
        At(6, Show("historia5"), Show(1, "historia5.1")),
        At(7, Show(2, "historia5.4"), Show(3, "historia5.3"), new Cue.Place(new(275, -102), Size: new(150, 210))),
        At(8, Move(-64, -111)),
        At(9, Show(1, "historia5.7"), Move(x: 2)),
        At(11, Show(1, "historia5.8"), Move(x: 75)),
        At(13, Move(-75, -180)),
        At(15, Show(1, "historia5.9"), Move(x: 2)),
        At(17, Show(1, "historia5.10"), Move(x: 75)),
        At(19, Show(2, "historia5.5"), Hide(3)),
        At(19.1f, Show(2, "historia5.6")),
        At(19.5f, Show(2, "historia5.5")),
        At(19.6f, Show(2, "historia5.6")),
        At(21, Show("historia6"), Hide(1), Hide(2)),
        At(23, Show("historia7"), Show(1, "historia7.1")),
        At(25, Show(1, "historia7.3")),
        At(27, Show(1, "historia7.4")),
        At(29, Show(1, "historia7.5")),
        At(31, Show(1, "historia7.6")),
        At(33, Show("historia8"), Hide(1)),
        At(35, Show("historia9"), Show(1, "historia9.1")),
        .. Enumerable.Range(2, 6).Select(picture => At(34 + picture, Show(1, $"historia9.{picture}"))),
    ])
    { IsStory = true };

    /// <summary>
    /// The story's place at the front is why For adds one.
    /// </summary>
    public static IReadOnlyList<TutorialScript> All { get; } = [Story, .. Lessons.All];

    /// <summary>
    /// Holds while the enum counts from 0 in the order of Lessons.All.
    /// </summary>
    public static int For(TutorialMission step) => (int)step + 1;

    /// <summary>
    /// Builds a path without checking the number: 3 gives Tutorial/capa3.
    /// </summary>
    public static string ThumbnailOf(int video) => $"Tutorial/capa{video}";

    /// <summary>
    /// An index outside the list, even a negative one, gives an empty title instead of an
    /// exception.
    /// </summary>
    public static string returnTittleTutorial(int index) => All.ElementAtOrDefault(index)?.Title ?? "";

    /// <summary>The video before and the three after; near the ends, the four nearest.</summary>
    public static int[] RelatedTo(int video) =>
        [.. Enumerable.Range(Math.Clamp(video - 1, 0, All.Count - RelatedCount - 1), RelatedCount + 1).Where(other => other != video)];
}
