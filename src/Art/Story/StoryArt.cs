/*
 * Passes one studio to each story class's own Register in turn.
 */
namespace TovikCafe.Art.Story;

static class StoryArt
{
    public static void Register(Studio studio)
    {
        OldJob.Register(studio);
        Workshop.Register(studio);
        NewStart.Register(studio);
        Hand.Register(studio);
    }
}
