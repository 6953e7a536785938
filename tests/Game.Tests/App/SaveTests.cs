/*
 * Checks which parts of a player go up to the server, when, and in what order. saveGame starts a
 * pass over the changed groups, named in app.Server.Uploads as basic or by a section's number. The
 * first group leaves with the call and the others follow on the stage's clock, so a test waits for
 * them or calls Stop, which sends the rest at once. Booted clears the server's log, so uploads
 * count from the end of the boot. Section 10 turns up without a change by the test because a new
 * player's drawings are not on the server yet.
 */
using TovikCafe.Online;

namespace TovikCafe.Tests.App;

public class SaveTests
{
    const string UnreadableCafe = "O café guardado no servidor está danificado e não pode ser lido. Avise quem cuida do servidor.";

    readonly ScriptedApp app = new();

    [Fact]
    public void A_new_player_uploads_the_drawings_only_and_after_that_nothing()
    {
        app.Booted().App.saveGame();
        // shopBuy alone starts no upload, as the list below shows, but its value travels in basic
        // once day changes.
        app.Player.shopBuy = 2;
        app.App.saveGame();
        app.Wait(1);
        Assert.Equal(["10"], app.Server.Uploads);

        app.Player.day = 9;
        app.App.saveGame();
        Assert.Equal(["""{"coin":5000,"nick":"Ana","avatar":2,"xp":0,"allStars":0,"countStarts":0,"shopBuy":2,"time":0,"day":9}"""],
            app.Server.ArgumentsOf("sendSaveBasic"));
    }

    [Fact]
    public void Changed_groups_leave_in_order_a_fifth_of_a_second_apart_and_once_each()
    {
        app.Booted();
        (app.Player.coin, app.Player.byteTable[36, 4, 18], app.Player.palletParts[4]) = (1, 1, null);
        app.App.saveGame();
        Assert.Equal(["basic"], app.Server.Uploads);
        Assert.Equal(0.2, app.SecondsUntil(() => app.Server.Uploads.Count() == 2), tolerance: 0.001);

        // This call comes while the first pass still has groups to send, and must not send them
        // twice. Four groups take 0.6 seconds, which the wait covers.
        app.App.saveGame();
        app.Wait(1);
        Assert.Equal(["basic", "0", "6", "10"], app.Server.Uploads);
    }

    [Fact]
    public void Quitting_sends_everything_at_once_and_gives_up_on_a_silent_server()
    {
        // No returnPing will come, so Stop has to close the socket without one. The test waits for
        // nothing: all three groups have left when Stop returns.
        app.Booted().Server.Ignored.Add("getPing");
        (app.Player.time, app.Player.energy[0]) = (1, 1);
        app.App.Stop();
        Assert.Equal(["basic", "5", "10"], app.Server.Uploads);
        Assert.True(app.Server.Sockets[0].IsClosed);
    }

    [Fact]
    public void A_pass_sends_the_groups_as_they_were_when_it_began()
    {
        app.Booted();
        (app.Player.coin, app.Player.energy[0]) = (1, 1);
        app.App.saveGame();
        // basic has left by now and section 5 is still due. Section 4 changes too late for this
        // pass and goes up with the next, which skips the groups already sent.
        app.Player.byteFood[0] = 1;
        app.Wait(1);
        Assert.Equal(["basic", "5", "10"], app.Server.Uploads);

        app.App.saveGame();
        Assert.Equal(["basic", "5", "10", "4"], app.Server.Uploads);
    }

    [Fact]
    public void A_later_pass_is_never_undone_by_an_earlier_one_and_quitting_sends_the_rest_of_both()
    {
        app.Booted();
        (app.Player.coin, app.Player.byteTable[0, 0, 0], app.Player.energy[0]) = (1, 1, 1);
        app.App.saveGame();
        // Section 5 changes between two passes that are both unfinished. It must go up once, with
        // the value 2; the order of the groups is left open, so the uploads are sorted before the
        // comparison.
        app.Player.energy[0] = 2;
        app.App.saveGame();
        app.App.Stop();

        Assert.Equal(["0", "10", "5", "basic"], app.Server.Uploads.Order());
        var energy = new Player();
        energy.energy[0] = 2;
        Assert.Equal([ScriptedApp.TextOf(new PlayerEnergy(energy))],
            app.Server.Sent.Where(sent => sent.Name == "sendSaveGeneral" && (int)sent.Argument!["id"]! == 5).Select(sent => (string)sent.Argument!["data"]!));
    }

    [Fact]
    public void A_section_that_the_server_never_got_is_sent_after_the_next_login()
    {
        app.Booted().Player.energy[0] = 1;
        app.App.saveGame();
        app.LoseConnection();
        app.Player.byteFood[0] = 1;
        app.App.saveGame();
        // Section 5 left before the connection went, but ScriptedServer puts no upload into
        // Sections, so it is still missing there at the next login and goes up again with 4 and
        // 10.
        app.Server.Sent.Clear();

        app.Click(AppRig.WayIn);
        app.WaitUntil(() => app.App.boolInitGame);
        app.App.Stop();
        Assert.Equal(["4", "5", "10"], app.Server.Uploads);
    }

    [Fact]
    public void A_section_may_arrive_as_text_as_numbers_or_as_quoted_numbers()
    {
        var stored = new Player();
        (stored.cripto[2], stored.byteFood[9], stored.energy[1]) = (3, 4, 5);
        // Three JSON shapes: one string, an array of numbers and an array of strings. Stop then
        // uploads section 10 alone, so a section read from another shape is not taken for a
        // change.
        app.Server.Sections[3] = ScriptedApp.TextOf(new PlayerCripto(stored));
        app.Server.Sections[4] = ScriptedApp.TextOf(new PlayerMainPc(stored)).Split(',').Select(int.Parse);
        app.Server.Sections[5] = ScriptedApp.TextOf(new PlayerEnergy(stored)).Split(',');
        app.Booted().App.Stop();
        Assert.Equal((3, 4, 5), (app.Player.cripto[2], app.Player.byteFood[9], app.Player.energy[1]));
        Assert.Equal(["10"], app.Server.Uploads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_section_stops_the_boot_is_told_as_a_damaged_cafe_and_is_never_overwritten(bool mendable)
    {
        var stored = new Player();
        stored.byteScoreGames[0] = 9;
        var stream = new SaveFormat("TovikCafe").ObjectToByteArray(new PlayerGames(stored));
        // Five bytes are cut off before compression, so the data unpacks but ends too early to be
        // read as a section.
        app.Server.Sections[10] = string.Join(',', SaveFormat.Compress(stream[..^5]));
        List<InvalidDataException> damage = [];
        // A handler of Damaged takes the place of the message box, so the two cases expect
        // opposite things.
        if (mendable)
            app.App.Damaged += damage.Add;
        var loaded = false;
        app.App.Loaded += () => loaded = true;

        app.SignIn();
        app.WaitUntil(() => app.Server.ArgumentsOf("sendGetSave").Count() == 11);
        app.Wait(2);
        Assert.Equal(!mendable, app.Sees(UnreadableCafe) && app.Sees("CAFÉ DANIFICADO"));
        Assert.Equal(mendable ? ["Section 10 can't be loaded."] : [], damage.Select(reason => reason.Message[..27]));
        Assert.False(app.Sees("SEM CONEXÃO") || app.Sees("Falha ao tentar buscar dados, gostaria de tentar novamente?"));
        Assert.False(loaded || app.App.boolInitGame);
        Assert.Equal(0, app.Player.byteScoreGames[0]);
        Assert.Single(app.Server.ArgumentsOf("sendLogErro"));

        // Nor does the boot run into a time-out later.
        app.Wait(20);
        Assert.False(app.Sees("Falha ao tentar buscar dados, gostaria de tentar novamente?"));

        // Asking again would bring the same section back, so the box offers only the way out.
        Assert.False(app.CanPress("TENTAR NOVAMENTE"));
        if (!mendable)
        {
            app.Click("SAIR");
            Assert.True(app.Stage.HasQuit);
        }

        app.App.Stop();
        Assert.Empty(app.Server.Uploads);
    }

    /// <summary>
    /// byteFood belongs to section 4 and byteScoreGames to section 10. Both change after the second
    /// login, and with section 10 damaged its change is held back.
    /// </summary>
    [Theory]
    [InlineData(false, "4", "10")]
    [InlineData(true, "4")]
    public void A_second_login_on_the_same_connection_keeps_changes_going_up_but_never_over_a_damaged_section(bool damaged, params string[] uploads)
    {
        if (damaged)
            app.Server.Sections[10] = "1,2,3";
        app.SignIn();
        app.WaitUntil(() => app.App.boolInitGame || app.Sees(UnreadableCafe));
        app.Server.Sent.Clear();

        app.Server.Say("conected", new { versionapk = app.Server.Version });
        app.Step();
        Assert.Single(app.Server.ArgumentsOf("login"));
        (app.Player.byteFood[0], app.Player.byteScoreGames[0]) = (1, 1);
        app.App.saveGame();
        app.Wait(1);
        Assert.Equal(uploads, app.Server.Uploads);
    }

    [Fact]
    public void A_refused_section_makes_the_client_say_goodbye()
    {
        app.Booted().Server.Say("savegeneral", new { result = 0 });
        app.Step();
        Assert.Single(app.Server.ArgumentsOf("disconnect"));
    }
}
