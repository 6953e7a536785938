using TovikCafe.Tests.Soak;

namespace TovikCafe.Tests.App;

public class UnsavedTests
{
    const string Unwritable =
        "A pasta do café não pode ser gravada, e o café não pode ser salvo. Verifique a pasta.\n"
        + "O jogo salva sozinho assim que puder. Não feche o jogo antes disso.";

    const string StillUnsaved = "O café ainda não foi salvo...";

    [Fact]
    public void A_folder_that_refuses_the_cafe_keeps_what_is_played_says_why_and_stores_all_of_it_once_it_takes_it_again()
    {
        var rig = new AppRig().Play(arrange: cafe =>
        {
            cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
            cafe.ReachLevel(2);
            cafe.Equip(0);
        });
        rig.Wait(3);
        var before = new Census(rig.Game.Cafe);

        // Where a folder has taken its journal's name, SQLite can write nothing, as in a folder that the system won't let it write.
        var journal = Directory.CreateDirectory(Path.Combine(rig.DataDirectory, "cafe.db-journal"));
        rig.TapFloor(FloorSpot.Station, 0);
        rig.CarryPart("Gabinete", "Estoque");
        rig.Step();
        Assert.True(rig.Sees("CAFÉ NÃO SALVO") && rig.Sees(Unwritable), string.Join(" | ", rig.Texts));
        rig.Click("OK");
        rig.BackToFloor();
        rig.BuyPlace(FloorSpot.Station, 1);

        // Every try fails alike, and is told once; play goes on, on the same connection.
        rig.Wait(10);
        Assert.True(rig.Sees(StillUnsaved) && !rig.Sees("CAFÉ NÃO SALVO"));
        Assert.False(rig.Sees("SEM CONEXÃO"));
        var played = (Census: new Census(rig.Game.Cafe), rig.Player.coin);
        Assert.Contains("station > drawer", played.Census.MovesSince(before));
        Assert.True(rig.Game.Cafe.Machines[1].IsBought);

        // Once the folder takes it, all of it is stored within a few seconds, without a move.
        journal.Delete();
        rig.Wait(4);
        Assert.False(rig.Sees(StillUnsaved));
        rig.Kill();

        using var next = new AppRig(dataDirectory: rig.DataDirectory);
        next.SignIn();
        Assert.Empty(new Census(new Cafe(next.Player)).Since(played.Census));
        Assert.Equal(played.coin, next.Player.coin);
        Assert.True(new Cafe(next.Player).Machines[1].IsBought);
    }
}
