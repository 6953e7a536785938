/*
 * Drives the app from the splash to a booted game against a scripted server, and through the ways
 * that can fail: no games profile, late or refused logins, a lost connection, unanswered pings.
 * Tests change the server's account, version or ignored messages before the step that uses them,
 * then measure scripted seconds until a text, a button or boolInitGame changes. Expected times are
 * tight, so a change to a boot stage's length shows up here.
 */
using TovikCafe.App;
using TovikCafe.Login;

namespace TovikCafe.Tests.App;

public class BootTests
{
    const string Reconnecting = "Reconectando ao Servidor...";

    [Theory]
    [InlineData("NESTE COMPUTADOR", "device", 15.5, "Ads", "Firebase", "Servidor", "Loja", "Dados")]
    [InlineData("PERFIL DE JOGADOR", "local-device", 16, "Ads", "Firebase", "PlayGames", "Servidor", "Loja", "Dados")]
    public void The_boot_goes_through_its_stages_and_asks_for_each_section_in_turn(string button, string id, double seconds, params string[] stages)
    {
        var app = new ScriptedApp();
        Assert.Equal(3, app.SecondsUntil(() => app.CanPress(button)), tolerance: 0.05);
        app.SignIn(button);

        List<string> shown = [];
        // The condition also gathers the texts on screen each time it is evaluated, so that
        // short-lived stages are caught. Distinct keeps them in order of first showing, and the
        // last word names the stage: "Iniciando PlayGames..." gives "PlayGames".
        Assert.Equal(seconds, app.SecondsUntil(() =>
        {
            shown.AddRange(app.Texts);
            return app.App.boolInitGame;
        }), tolerance: 0.05);
        Assert.Equal(stages, shown.Distinct().Select(status => status.Split(' ')[^1].TrimEnd('.')));
        Assert.Equal([$$"""{"idplaygames":"{{id}}","iddispositivo":"device"}"""], app.Server.ArgumentsOf("login"));
        // Eleven sections, 0 to 10, asked for in rising order and once each.
        Assert.Equal(Enumerable.Range(0, 11).Select(section => $$"""{"data":"{{section}}"}"""), app.Server.ArgumentsOf("sendGetSave"));
    }

    [Fact]
    public void A_failed_games_sign_in_is_retried_under_the_device()
    {
        var app = new ScriptedApp(platform => platform with { Games = new NoProfile() });
        app.SignIn("PERFIL DE JOGADOR");
        app.WaitUntil(() => app.Sees("Iniciando PlayGames..."));
        Assert.Equal(15, app.SecondsUntil(() => app.Sees("Falha ao tentar login com playgames, gostaria de tentar novamente?")), tolerance: 0.05);

        app.Click(AppRig.WayIn);
        app.WaitUntil(() => app.App.boolInitGame);
        // The id is the device's and not the profile's "nobody". Single also proves that the
        // failed attempt sent no login of its own.
        Assert.Contains("\"idplaygames\":\"device\"", app.Server.ArgumentsOf("login").Single());
    }

    [Theory]
    [InlineData(14.5f)]
    [InlineData(16)]
    public void A_login_that_comes_too_late_is_dropped_and_the_retry_connects_afresh(float answeredAfter)
    {
        var app = new ScriptedApp();
        // Keeps the server from answering by itself, so the only login reply is the one said by
        // hand below.
        app.Server.Ignored.Add("login");
        app.SignIn();
        app.WaitUntil(() => app.Server.Sockets.Count == 1);
        app.Wait(answeredAfter);
        app.Server.Say("login", app.Server.Account);
        app.Wait(1);
        Assert.True(app.Sees("Falha ao tentar conectar com servidor, gostaria de tentar novamente?"));

        app.Server.Ignored.Clear();
        app.Click(AppRig.WayIn);
        app.WaitUntil(() => app.App.boolInitGame);
        // The first socket is closed and the retry has opened a second; a late reply can't revive
        // the first attempt.
        Assert.Equal([true, false], app.Server.Sockets.Select(socket => socket.IsClosed));
    }

    /// <summary>
    /// The first case stops at the version; "1,0,2" and "1.02" get past it and are refused by their
    /// return code, quoted or not. The last three break the account itself: 256 is one more than a
    /// byte holds, 3000000000 is above the int limit of 2147483647, and null is no number.
    /// </summary>
    [Theory]
    [InlineData("1.0.3", "return", "0", "Existe uma nova atualização do jogo na loja, atualize para continuar...")]
    [InlineData("1,0,2", "return", "2", "Aguarde alguns minutos para entrar novamente...")]
    [InlineData("1.02", "return", "\"5\"", "Erro ao tentar selecionar seus novos dados...")]
    [InlineData("1.0.2", "avatar", "256", "Falha ao tentar conectar com servidor, gostaria de tentar novamente?")]
    [InlineData("1.0.2", "coin", "3000000000", "Falha ao tentar conectar com servidor, gostaria de tentar novamente?")]
    [InlineData("1.0.2", "day", "null", "Falha ao tentar conectar com servidor, gostaria de tentar novamente?")]
    public void A_login_that_fails_says_why_and_changes_nothing(string version, string key, string json, string message)
    {
        var app = new ScriptedApp();
        (app.Server.Version, app.Server.Account[key]) = (version, System.Text.Json.Nodes.JsonNode.Parse(json));
        app.SignIn();
        app.Wait(30);
        Assert.True(app.Sees(message));
        // The nickname stands for the whole account: still empty, so a refused login left no
        // half-read data behind.
        Assert.Equal("", app.Player.nick);
    }

    [Fact]
    public void A_login_reads_quoted_numbers_and_cleans_the_nickname()
    {
        var app = new ScriptedApp();
        (app.Server.Account["return"], app.Server.Account["xp"], app.Server.Account["nick"]) = ("ok", "7", "^Sr. \"Zé\"");
        // Booting logs in, so the account has to be altered before this. The caret and the quotes
        // are stripped from the nickname, the full stop and the accent kept.
        app.Booted();
        Assert.Equal((7, "Sr. Zé"), (app.Player.xp, app.Player.nick));
    }

    [Fact]
    public void A_lost_connection_returns_to_the_splash_and_one_point_leads_back_in()
    {
        var app = new ScriptedApp().InGame();
        app.Stage.Scene!.Sequences.Start(app.App.Services.Adverts.startIntersticial());
        // A local value that differs from the server's, so the 5000 at the end can only come from
        // the new login.
        app.Player.coin = 1;
        app.LoseConnection();
        Assert.IsType<Menu>(app.Stage.Scene);
        Assert.True(app.Sees("Falha na conexão, deseja tentar conectar novamente?"));

        app.Tap(AppRig.WayIn);
        Assert.Equal(14.5, app.SecondsUntil(() => app.App.boolInitGame), tolerance: 0.05);
        Assert.Equal(5000, app.InGame().Player.coin);
    }

    [Theory]
    [InlineData("login", 1)]
    [InlineData("login", 12)]
    [InlineData("conected", 1)]
    [InlineData("conected", 12)]
    public void After_a_late_refusal_the_way_in_opens_only_once_the_retry_has_booted(string said, float retryAfter)
    {
        var app = new ScriptedApp().AtMenu();
        // The refusal comes after a successful boot, either as a login code or as a newer version.
        app.Server.Say(said, said == "login" ? new { @return = 2 } : new { versionapk = "1.0.3" });
        app.Step();
        app.Wait(retryAfter);
        app.Tap(AppRig.WayIn);

        // Checked at every look, not just at the end: the button must stay shut until the boot is
        // done. The 14.5 seconds run from the tap, so waiting 1 or 12 seconds beforehand makes no
        // difference.
        var seconds = app.SecondsUntil(() =>
        {
            if (app.App.boolInitGame)
                return true;
            Assert.False(app.CanPress("ENTRAR"));
            return false;
        });
        Assert.Equal(14.5, seconds, tolerance: 0.05);
        app.WaitUntil(() => app.CanPress("ENTRAR"), atMostSeconds: 12);
    }

    [Fact]
    public void Unanswered_pings_raise_the_small_notice_and_then_block_the_screen_until_one_is_answered()
    {
        var app = new ScriptedApp().AtMenu();
        app.Server.Sent.Clear();
        // Starts the measurement right after a message has gone out; begun at a random point
        // between pings, the ten seconds would be off by up to one interval.
        app.WaitUntil(() => app.Server.Sent.Count > 0);
        app.Server.Ignored.Add("getPing");
        Assert.Equal(10, app.SecondsUntil(() => app.Sees(Reconnecting)), tolerance: 0.1);
        // Counted from the small notice, so the screen is blocked about twenty seconds after the
        // pings stop being answered.
        Assert.Equal(10, app.SecondsUntil(() => !app.CanPress("ENTRAR")), tolerance: 0.1);

        app.Server.Say("returnPing");
        app.Step();
        Assert.False(app.Sees(Reconnecting));
    }

    [Fact]
    public void One_error_in_a_hundred_seconds_is_reported()
    {
        var app = new ScriptedApp().Booted();
        app.Stage.Log.Info("no error");
        // The errors fall at 0, 30 and 101 seconds: the second is inside the hundred seconds
        // opened by the first, the third just past them. A dropped error is not kept for later.
        foreach (var (message, pause) in new[] { ("first", 30), ("dropped", 71), ("third", 0) })
        {
            app.Stage.Log.Error(message);
            app.Wait(pause);
        }

        Assert.Equal(["""{"message":"first","stackTrace":""}""", """{"message":"third","stackTrace":""}"""], app.Server.ArgumentsOf("sendLogErro"));
    }

    sealed class NoProfile : IGamesService
    {
        public string PlayerId => "nobody";

        public void SignIn(Action<bool> completed) => completed(false);
    }
}
