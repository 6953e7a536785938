/*
 * Checks the gesture panel in which a clip is swiped open and a screw is turned. The constructor
 * brings each test to the board's close-up; a click on a clip then opens the panel, and presses
 * and moves around its centre drive the turning picture. Progress is read from that picture's
 * rotation, the hint texts and the turn bar.
 */
namespace TovikCafe.Tests.Workbench;

public class GestureTests : BenchTest
{
    public GestureTests()
    {
        OpenCabinet();
        rig.LookAt("Cooler");
    }

    /// <summary>
    /// Read afresh from the screen at each use. Single throws when the panel is closed, so reading
    /// it also proves that the panel is open.
    /// </summary>
    float Angle => rig.Shown.OfType<Image>().Single(image => image.Path.EndsWith("Mover")).Rotation;

    /// <summary>
    /// The sign in "up" gives the clip's direction. Moving 380 the other way does nothing; at 200
    /// the picture stands part of the way, for clip 2 at 315 from a rest of 270.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 270, 315)]
    [InlineData(7, 1, 0, 30)]
    [InlineData(8, -1, 0, 30)]
    public void A_clip_follows_a_swipe_in_its_own_direction_and_opens_at_350(int clip, int up, float atRest, float halfway)
    {
        rig.Click($"Trava {clip}");
        rig.Press(Vector2.Zero);
        rig.MoveTo(new(0, -up * 380));
        Assert.Equal(atRest, Angle);
        rig.MoveTo(new(0, up * 200));
        Assert.Equal(halfway, Angle);
        rig.MoveTo(new(0, up * 350));
        Assert.True(rig.Sees("Pronto! Pode largar."));
        // One unit back from 350 withdraws the readiness, so the place of release decides, not the
        // farthest point reached.
        rig.MoveTo(new(0, up * 349));
        Assert.False(rig.Sees("Pronto! Pode largar."));
        rig.Release();
        Assert.Equal(atRest, Angle);

        rig.Trace(Vector2.Zero, new(90, up * 350));
        Assert.Equal((false, false), (rig.CanPress("Gesto"), rig.CanPress($"Trava {clip}")));
    }

    [Fact]
    public void A_screw_takes_three_whole_circles_the_right_way_in_one_go()
    {
        rig.Click("Trava 14");
        // Each attempt starts from nothing: 2.7 and 1 would make 3.7 if they added up, and four
        // circles the wrong way count for nothing.
        foreach (var circles in new[] { 2.7f, 1, -4 })
        {
            rig.Trace(BenchMoves.Circles(circles));
            Assert.Equal(0, Angle);
        }

        rig.Trace(BenchMoves.Circles(3));
        Assert.Equal((false, false), (rig.CanPress("Gesto"), rig.CanPress("Trava 14")));
    }

    [Fact]
    public void A_screw_turns_from_the_green_mark_and_a_press_on_a_centre_line_sends_the_player_there()
    {
        const string OffTheMark = "Desse ponto não gira: solte e comece de novo na marca verde.";
        var bar = rig.Shown.OfType<ProgressBar>().Where(bar => bar.Name == "Voltas");
        rig.Click("Trava 14");
        rig.Press(new(0, 280));
        // Thirty steps of 10 degrees, from 100 to 390, starting on the vertical centre line: a
        // long arc that must turn nothing.
        foreach (var angle in Enumerable.Range(1, 30).Select(step => float.DegreesToRadians(90 + 10 * step)))
            rig.MoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 280);
        Assert.Equal((0, 0), (Angle, bar.Single().Value));
        Assert.True(rig.Sees(OffTheMark));
        rig.Release();
        Assert.True(rig.Sees(OffTheMark));

        var fromTheMark = BenchMoves.Circles(3);
        rig.Press(fromTheMark[0]);
        Assert.False(rig.Sees(OffTheMark));
        rig.MoveTo(fromTheMark[1]);
        Assert.InRange(Angle, 1, 90);
        // Points 2 to 5 complete the first quarter; three circles have twelve quarters, hence 1/12
        // on the bar.
        foreach (var point in fromTheMark[2..6])
            rig.MoveTo(point);
        Assert.Equal(1 / 12f, bar.Single().Value);
        foreach (var point in fromTheMark[6..])
            rig.MoveTo(point);
        rig.Release();
        Assert.False(rig.CanPress("Trava 14"));
    }

    [Fact]
    public void A_quarter_turn_moves_on_to_the_next_quadrant_unless_it_strays_across_the_other_line()
    {
        rig.Click("Trava 14");
        rig.Press(new(-460, -240));
        rig.MoveTo(new(-310, -240));
        Assert.Equal(150, Angle);
        rig.MoveTo(new(-260, -240));
        rig.MoveTo(new(-260, -200));
        // The first quarter now counts as 90, and the 40 travelled upwards, from -240 to -200, are
        // added to it.
        Assert.Equal(90 + 40, Angle);
        rig.Release();
        Assert.DoesNotContain("impact", rig.Heard);

        rig.Press(new(-460, -240));
        rig.MoveTo(new(-210, 60));
        rig.MoveTo(new(-210, 40));
        // Crossing the horizontal line at y = 60 starts the turn over from there: moving back to
        // 40 gives 20, without the 90 of a finished quarter.
        Assert.Equal(20, Angle);
        Assert.Contains("impact", rig.Heard);
    }
}
