/*
 * Plays the lane runner with rigged dice and checks its waves, gliding, collisions and obstacle
 * slots. Street builds a game whose draws are fixed by their upper limit, and Step plays whole
 * steps, each a BeginStep followed by a FinishStep. Lanes are compared by height, from 77 at the
 * top through 25 and -25 to -77.
 */
using System.Numerics;

namespace TovikCafe.Rules.Tests.MiniGames;

public class RunGameTests
{
    static readonly Vector2 Down = new(0, -101);

    /// <summary>A street whose every wave is of one kind, and whose every lane draw gives the same lane.</summary>
    static RunGame Street(int wave, int lane, bool coins = false) =>
        new(new FixedDice(high => high switch { 9 => wave, 19 => coins ? 0 : 1, _ => Math.Min(lane, high) }));

    /// <summary>
    /// OfType drops the nulls, so empty slots do not show up in the comparison.
    /// </summary>
    static float[] LanesOf(IEnumerable<Vector2?> things) => [.. things.OfType<Vector2>().Select(thing => thing.Y)];

    [Theory]
    [InlineData(0, new float[] { 77, 25, -25 })]
    [InlineData(1, new float[] { 77, -25 })]
    [InlineData(4, new float[] { 77, -25 })]
    [InlineData(5, new float[] { -77 })]
    [InlineData(7, new float[] { -77 })]
    [InlineData(8, new float[0])]
    public void The_first_step_brings_a_wave_whose_item_is_never_in_a_blocked_lane(int wave, float[] blocked)
    {
        var run = Street(wave, lane: 3);
        run.Step();
        Assert.Equal(blocked, LanesOf(run.Obstacles));
        // The item is drawn for lane 3, at -77, so none is expected where an obstacle already
        // stands there.
        Assert.Equal(blocked.Contains(-77) ? [] : [-77f], LanesOf(run.Items));
    }

    [Fact]
    public void Only_every_36th_step_lags_and_a_restart_keeps_that_rhythm()
    {
        var run = Street(wave: 9, lane: 3);
        var waves = Enumerable.Range(0, 300).Where(step =>
        {
            // The restart falls between two waves. The next still comes at 72 = 2 x 36, so the
            // step count survives it.
            if (step == 50)
                run.Restart();
            run.BeginStep();
            var lags = run.StepLags;
            run.FinishStep();
            return lags;
        });
        Assert.Equal([0, 36, 72, 108, 144, 180, 216, 252, 288], waves);
    }

    [Fact]
    public void The_runner_glides_to_the_chosen_lane_and_back_to_the_top_after_a_restart()
    {
        var run = Street(wave: 9, lane: 0);
        run.Steer(-Down);
        run.Steer(Down);
        // The runner moves 5 a step: 77 - 50 = 27 after ten steps, and the eleventh stops at 25
        // instead of overshooting to 22.
        run.Step(times: 10);
        Assert.Equal(27, run.RunnerY);
        run.Step();
        Assert.Equal(25, run.RunnerY);

        run.Restart();
        run.Step();
        Assert.Equal(30, run.RunnerY);
        run.Step(times: 10);
        Assert.Equal(77, run.RunnerY);
    }

    [Theory]
    [InlineData(5, false, 230, 0, true)]
    [InlineData(9, false, 232, 1, false)]
    [InlineData(9, true, 232, 1, false)]
    public void What_comes_down_the_runners_lane_ends_the_game_or_scores_when_it_arrives(int wave, bool coin, int steps, int points, bool isOver)
    {
        var (run, coins) = (Street(wave, lane: 0, coin), 0);
        run.CoinTaken += () => coins++;
        run.Step(times: steps - 1);
        Assert.Equal((0, false), (run.Points, run.IsOver));
        run.Step();
        Assert.Equal((points, isOver, coin ? 1 : 0), (run.Points, run.IsOver, coins));
    }

    [Fact]
    public void Obstacles_beyond_the_twenty_slots_are_dropped_and_passed_ones_make_room()
    {
        var run = Street(wave: 0, lane: 0);
        // Waves at steps 0, 36, ... 252 make eight, or 24 obstacles at three each, of which 20
        // fit. The next step frees the first wave's three, leaving 17.
        run.Step(times: 255);
        Assert.Equal(20, LanesOf(run.Obstacles).Length);
        run.Step();
        Assert.Equal((17, false), (LanesOf(run.Obstacles).Length, run.IsOver));
    }
}
