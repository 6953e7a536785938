namespace TovikCafe.Tests.App;

public class MidnightTests
{
    [Fact]
    public void A_day_played_to_its_end_goes_on_into_the_next_and_the_server_keeps_the_turn_of_the_day()
    {
        // The job roll, whose auction step saves, comes every 200 minutes of a scene: from 20:40 it falls on the day's last tick,
        // which saves minute 1440 before the clock turns it into the next day's first.
        var rig = new AppRig().Play(arrange: cafe =>
        {
            cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
            (cafe.Player.time, cafe.Player.day) = (1240, 30);
        });
        rig.Wait(180);
        rig.OpenMainPc();
        Assert.Matches(@"^23:\d\d\n31/01/2000$", Clock(rig));
        rig.WaitUntil(() => rig.Player.time is > 1 and < 60, atMostSeconds: 60);

        Assert.False(rig.Sees("SEM CONEXÃO"));
        Assert.Matches(@"^00:0\d\n01/02/2000$", Clock(rig));
        rig.Kill();

        // The turn of the day saves at its first minute: the meter counts one day more.
        using var next = new AppRig(dataDirectory: rig.DataDirectory);
        next.SignIn();
        Assert.Equal((31, 1), (next.Player.day, new EnergyMeter(next.Player).Days));
    }

    static string Clock(AppRig rig) => rig.Texts.Single(text => text.EndsWith("/2000"));
}
