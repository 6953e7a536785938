/*
 * Plays the tutorial's videos on the simulated clock and checks the pictures, the moving hand and
 * the pressed glove at given moments. Each test starts a video through setTutorial, then waits on
 * the player's own clock or on a picture. Positions of the hand are measured in the script's
 * frame, while bounds are those of the stage.
 */
using TovikCafe.Missions;

namespace TovikCafe.Tests.Missions;

public class VideoPlayerTests
{
    const string Pressing = "Tutorial/clickYes";

    readonly GameRig rig = new();

    VideoPlayer Player => rig.Game.Guide.Player;

    /// <summary>
    /// Looked up anew on each read, so it follows the movement; Single throws unless exactly one
    /// video screen is shown.
    /// </summary>
    Vector2 Hand => rig.Shown.OfType<VideoScreen>().Single().MoverPosition;

    [Fact]
    public void Every_video_finds_its_pictures_and_ends_with_a_clear_screen()
    {
        for (var video = 0; video < TutorialVideos.All.Count; video++)
        {
            rig.Game.Guide.setTutorial(video);
            rig.WaitUntil(() => !Player.boolMovieTutorial);
            // Cover pictures may stay on screen after the end; any other tutorial picture left
            // over is a failure.
            Assert.DoesNotContain(rig.Pictures, path => path.StartsWith("Tutorial/") && !path.StartsWith("Tutorial/capa"));
        }
    }

    // Both hands need 3.15 s or 3.2 s after the opening second. The first video's clock stands still meanwhile; the other's is held at 1.1.
    [Theory]
    [InlineData(1, 5.15, 315, -14)]
    [InlineData(27, 5.1, 320, -14)]
    public void The_tap_waits_for_the_hand_to_arrive(int video, double seconds, float x, float y)
    {
        rig.Game.Guide.setTutorial(video);
        var start = rig.Stage.Time;
        rig.WaitUntil(() => rig.Pictures.Contains(Pressing));
        Assert.Equal(seconds, rig.Stage.Time - start, tolerance: 0.06);
        Assert.InRange(Vector2.Distance(Hand, new Vector2(x, y)), 0, 2.4);
    }

    [Fact]
    public void A_route_goes_up_across_and_down_with_the_hand_pressed()
    {
        rig.Game.Guide.setTutorial(3);
        rig.WaitUntil(() => Player.timeAuxTutorial > 7);
        // The corners are awaited one after another, so their order matters, and each has 1.1
        // seconds from the one before. The pressed picture must be showing at every corner.
        foreach (var corner in (Vector2[])[new(-30, -65), new(-65, -65), new(-65, -160)])
        {
            rig.WaitUntil(() => Vector2.Distance(Hand, corner) < 3, atMostSeconds: 1.1f);
            Assert.Contains(Pressing, rig.Pictures);
        }
    }

    [Fact]
    public void A_long_frame_skips_steps_and_a_closed_video_plays_on_to_its_end()
    {
        rig.Game.Guide.setTutorial(9);
        rig.Wait(1.1f);
        // One frame of 5.5 seconds passes several steps at once. The later press must show, and
        // the pop-up from a step in between must not linger.
        rig.Step(elapsed: 5.5f);
        Assert.Contains(Pressing, rig.Pictures);
        Assert.DoesNotContain("Tutorial/popUpBuyWork", rig.Pictures);

        rig.Click("Fechar");
        // Closing hides the video but does not stop its clock, so it still reaches its end.
        rig.Wait(7);
        Assert.False(Player.boolMovieTutorial);
    }

    // Near the right edge the glove lies left of its fingertip. On the shop's start page the lesson on apps presses
    // where the lesson on games does, and draws its fingertip a button further along.
    [Theory]
    [InlineData(2, 2.5, 60, 33, false)]
    [InlineData(20, 2.5, 320, -12, true)]
    [InlineData(20, 10.5, -33 + 74, 22, true)]
    [InlineData(21, 10.5, -33, 22, true)]
    public void The_glove_is_drawn_from_the_fingertip_towards_the_frame(int video, float second, float x, float y, bool leftwards)
    {
        rig.Game.Guide.setTutorial(video);
        rig.WaitUntil(() => Player.timeAuxTutorial > second);
        var (screen, glove) = (rig.Shown.OfType<VideoScreen>().Single().Bounds, rig.Shown.OfType<Image>().Single(image => image.Path == Pressing).Bounds);
        // Turns an offset from the middle of the script's frame into a stage position, scaling
        // both axes by the ratio of the widths.
        var tip = screen.Centre + new Vector2(x, y) * screen.Size.X / TutorialScript.Frame.X;

        // The fingertip is the glove's right edge when it is drawn leftwards, and otherwise its
        // left edge.
        Assert.Equal(tip.X, leftwards ? glove.Right : glove.Left, tolerance: 3);
        Assert.Equal(tip.Y, glove.Centre.Y, tolerance: 3);
        Assert.InRange(glove.Left, screen.Left, screen.Right);
        Assert.InRange(glove.Right, screen.Left, screen.Right);
    }
}
