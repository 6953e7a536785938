using Microsoft.Data.Sqlite;
using TovikCafe.LocalServer;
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
        var rig = new AppRig().Play(arrange: Arrange);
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

    [Fact]
    public void A_cafe_too_large_for_one_save_is_told_as_damage_at_the_start_and_the_largest_that_opens_is_saved_as_it_is_played()
    {
        var made = new AppRig().Play("Ana", arrange: Arrange).Restart().Play();
        made.Quit();
        var folder = made.DataDirectory;
        void Nick(int length)
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "cafe.db")};Pooling=False");
            database.Open();
            using var change = new SqliteCommand("UPDATE accounts SET basic = json_set(basic, '$.nick', $1)", database);
            change.Parameters.AddWithValue("$1", new string('x', length));
            Assert.Equal(1, change.ExecuteNonQuery());
        }

        // A million letters, say, edited into the file would make every save fail alike, and nothing more would be kept.
        Nick(1_000_000);
        var damage = Assert.Throws<DamagedCafeException>(() => new AppRig(dataDirectory: folder));
        Assert.Contains("more than one save can carry", damage.InnerException!.Message);
        Assert.NotNull(damage.Copy);

        Nick(850_000);
        var rig = new AppRig(dataDirectory: folder).Play();
        rig.BuyPlace(FloorSpot.Station, 1);
        rig.Wait(3);
        Assert.False(rig.Sees("SEM CONEXÃO") || rig.Sees("CAFÉ NÃO SALVO"));
        var coin = rig.Player.coin;
        rig.Kill();

        using var next = new AppRig(dataDirectory: folder);
        next.SignIn();
        Assert.Equal((coin, 850_000), (next.Player.coin, next.Player.nick!.Length));
    }

    [Fact]
    public void A_pass_sent_before_an_earlier_one_is_refused_carries_that_one_too_and_what_is_refused_goes_again_until_it_is_stored()
    {
        const string DiskFull = "O disco está cheio, e o café não pode ser salvo. Libere espaço no disco.\n"
            + "O jogo salva sozinho assim que puder. Não feche o jogo antes disso.";
        var app = new ScriptedApp(platform => platform with { ServerInGame = true }).Booted();
        string[] Passes() => [.. app.Server.Sent.Where(sent => sent.Name == "sendSavePass").Select(sent => string.Join(' ',
            (sent.Argument!["basic"] is null ? [] : new[] { "basic" }).Concat(sent.Argument["sections"]!.AsArray().Select(section => $"{section!["id"]}"))))];

        // The drawings of a new player go up with the first pass.
        app.Player.energy[0] = 1;
        app.App.saveGame();
        app.Player.byteFood[0] = 1;
        app.App.saveGame();
        Assert.Equal(["5 10", "4 5 10"], Passes());

        app.Server.Say("savepass", new { result = 0, failure = "full" });
        app.Step();
        Assert.True(app.Sees("CAFÉ NÃO SALVO") && app.Sees(DiskFull));

        // The second pass held all of the first, so once it is stored nothing more is owed.
        app.Server.Say("savepass", new { result = 1 });
        app.Step();
        Assert.False(app.Sees("CAFÉ NÃO SALVO"));
        app.Wait(10);
        Assert.Equal(2, Passes().Length);

        // Refused with nothing after it, a pass goes again by itself, and again, until it is stored.
        app.Player.coin = 1;
        app.App.saveGame();
        app.Server.Say("savepass", new { result = 0, failure = "full" });
        app.Step();
        app.Click("OK");
        Assert.True(app.Sees("O café ainda não foi salvo..."));
        app.Wait(3.1f);
        Assert.Equal("basic", Passes()[^1]);
        app.Server.Say("savepass", new { result = 0, failure = "full" });
        app.Wait(3.1f);
        Assert.Equal(["basic", "basic", "basic"], Passes()[2..]);
        Assert.False(app.Sees("CAFÉ NÃO SALVO"));
        app.Server.Say("savepass", new { result = 1 });
        app.Step();
        Assert.False(app.Sees("O café ainda não foi salvo..."));
        app.Wait(10);
        Assert.Equal(5, Passes().Length);
    }

    static void Arrange(Cafe cafe)
    {
        cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
        cafe.ReachLevel(2);
        cafe.Equip(0);
    }
}
