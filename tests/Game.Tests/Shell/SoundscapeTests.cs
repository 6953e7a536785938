/*
 * Listens to the cafe's music and machine hum over long stretches of play, by the names of the
 * sounds started and the volumes of the two sources.
 */
namespace TovikCafe.Tests.Shell;

public class SoundscapeTests
{
    readonly GameRig rig = new(cafe => cafe.Equip(0));

    (float Music, float Hum) Levels => (rig.Game.Sounds.audioSourceGame.Volume, rig.Game.Sounds.audioSourceAuxGame.Volume);

    [Fact]
    public void The_playlist_starts_on_the_second_track_and_wraps()
    {
        // Five tracks are enough to see the list pass its end, from music4 to music1.
        rig.WaitUntil(() => rig.Heard.Count == 5, atMostSeconds: 900);
        Assert.Equal(["music2", "music3", "music4", "music1", "music2"], rig.Heard);
    }

    [Fact]
    public void A_running_machine_hums_over_lowered_music_each_time_it_is_opened()
    {
        var station = rig.Game.Stations.PowerOn(0);
        for (var visit = 1; visit <= 2; visit++)
        {
            rig.Game.Stations.Open = null;
            rig.Wait(5.5f);
            Assert.Equal((1, 0), Levels);

            rig.Game.Stations.Open = station;
            // The levels are compared exactly, so the wait must outlast the change between them.
            rig.Wait(5.5f);
            Assert.Equal((0.1f, 1), Levels);
            // One more start per visit: the hum begins afresh each time the station is opened.
            Assert.Equal(visit, rig.Heard.Count(name => name == "Cooler"));
        }
    }
}
