namespace TovikCafe.Tests.App;

public class QuietFrameTests
{
    /// <summary>The shortest timer, the figures' animation, fires in every sixth frame; the others fire with it.</summary>
    const int FramesPerTick = 6;

    // The whole application against its own server, which answers each save in a later frame: that frame must stay as quiet as
    // any other, or a full cafe that saves all the time makes garbage all the time.
    [Fact]
    public void A_frame_in_which_no_timer_fires_allocates_nothing_even_when_it_hears_that_a_save_is_stored()
    {
        using var rig = new AppRig().Play(arrange: cafe => cafe.Fill());
        rig.Game.FillEverySeat();
        rig.Wait(5);

        // From here the uploads are counted, and all of them let through.
        rig.PassOnly(int.MaxValue);
        var frames = new List<(int Index, long Bytes, bool Ticked)>();
        for (var frame = 0; frame < 100 * FramesPerTick; frame++)
        {
            var (minute, before) = (rig.Player.time, GC.GetAllocatedBytesForCurrentThread());
            rig.Step();
            frames.Add((frame, GC.GetAllocatedBytesForCurrentThread() - before, rig.Player.time != minute));

            // A move made just after the minute's timer fired: its pass leaves at once, and the answer comes in a frame without a timer.
            if (rig.Player.time != minute)
            {
                rig.Player.coin++;
                rig.App.saveGame();
            }
        }

        var tickPhase = frames.First(frame => frame.Ticked).Index % FramesPerTick;
        var quiet = frames.Where(frame => frame.Index % FramesPerTick != tickPhase);
        Assert.Equal(10, rig.Uploads);
        Assert.Empty(quiet.Where(frame => frame.Bytes > 0).Select(frame => $"frame {frame.Index}: {frame.Bytes} bytes"));
    }
}
