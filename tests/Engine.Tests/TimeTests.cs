/*
 * Checks what runs on the stage's clock: intervals, sequences, scene steps and the audio mixer.
 * Frames are stepped by hand, so the expected counts are exact.
 */
namespace TovikCafe.Engine.Tests;

public class TimeTests : BareStage
{
    [Fact]
    public void An_interval_fires_every_sixtieth_frame_and_only_once_for_a_long_one()
    {
        var second = new Interval(seconds: 1);
        Assert.Equal([60, 120], Enumerable.Range(1, 150).Where(_ => second.Passed(Stage.FrameTime)).ToList());
        // Half a second is left from the 150 frames, so 2.5 more makes three seconds due, yet it
        // fires once. The false after another 0.9 shows that the surplus isn't held over.
        Assert.True(second.Passed(2.5f));
        Assert.False(second.Passed(0.9f));
    }

    [Fact]
    public void A_sequence_starts_at_once_keeps_time_and_ends_with_its_scene()
    {
        var ticks = 0;
        IEnumerable<Wait> Count()
        {
            // The count rises on resuming, so it holds finished waits: 600 frames at six a tick
            // give 100. A first wait begun a frame late would give 99.
            for (; ; ticks++)
                yield return Wait.Tick;
        }

        Stage.Load(() => new TestScene(Stage));
        Step();
        Stage.Scene!.Sequences.Start(Count());
        Step(600);
        Assert.Equal(100, ticks);

        Stage.Load(() => new TestScene(Stage));
        Step(60);
        Assert.Equal(100, ticks);
    }

    [Fact]
    public void What_throws_is_logged_and_the_frame_goes_on()
    {
        static IEnumerable<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("sequence");
        }

        var laterSteps = 0;
        Stage.Load(() => new TestScene(Stage, _ => throw new InvalidOperationException("step"), _ => laterSteps++));
        Stage.Sequences.Start(Fail());
        // The sequence throws in the first frame and the first scene step in both, yet the second
        // step still runs twice.
        Step(2);
        Assert.Equal(2, laterSteps);
        Assert.Equal(["sequence", "step", "step"], Logged.Select(entry => entry.Message.Split(' ')[^1]));
    }

    [Fact]
    public async Task A_loop_wraps_a_one_shot_ends_and_both_follow_the_players_volume()
    {
        var clip = new AudioClip("tone", 3f / AudioClip.SampleRate, samples => new[] { 0.2f, 0.4f, 0.6f }.CopyTo(samples, 0));
        await clip.Prepare();
        var source = new AudioSource(Stage.Mixer) { Gain = 0.5f };
        source.Play(clip, loop: true);
        source.PlayOneShot(clip);

        // At half gain the loop gives 0.1, 0.2, 0.3, 0.1, 0.2 and the one-shot 0.1, 0.2, 0.3 and
        // then silence; their sum is what is expected.
        var heard = new float[5];
        Stage.Mixer.Mix(heard);
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.1f, 0.2f], heard.Select(sample => MathF.Round(sample, 2)));
    }

    sealed class TestScene(Stage stage, params Action<float>[] steps) : Scene(stage)
    {
        protected override void Start() => EveryFrame(steps);
    }
}
