/*
 * Plays the snake, tank and runner games through the screen and checks their pace, coins, scores
 * and what happens on leaving. Playing starts a game and only then arms the Luck dice, which from
 * that point steer the draws towards one coin and a quick end. Tests measure movement by comparing
 * where pictures stand on screen, since the scenery shifts as the player moves. The first test
 * uses a whole application, so that it can restart it and read the saved results.
 */
namespace TovikCafe.Tests.Software;

public class MiniGameTests
{
    readonly Luck luck = new();

    GameRig Playing(ProgramId game, int prebuilt = 6)
    {
        var rig = new GameRig(cafe => cafe.EquipForGames(prebuilt: prebuilt), luck);
        rig.SitAt(0);
        rig.OpenProgram(game);
        rig.StartGame();
        // Armed only after the start, so the draws made while opening the game stay ordinary and
        // do not use up the one coin.
        luck.ArmedFor = game;
        return rig;
    }

    /// <summary>
    /// Measures in stage time and follows the first match only, so the picture must already be on
    /// screen. A call made in the middle of a move returns just the rest of it.
    /// </summary>
    static float SecondsUntilItMoves(HeadlessHost rig, string picture)
    {
        var (start, from) = (rig.Stage.Time, rig.Spot(picture)[0]);
        rig.WaitUntil(() => rig.Spot(picture)[0] != from);
        return (float)(rig.Stage.Time - start);
    }

    [Theory]
    [InlineData(ProgramId.Snake, 0, 1, 2)]
    [InlineData(ProgramId.Tank, 0, 0, 2)]
    [InlineData(ProgramId.Run, 0, -1, 1)]
    public void A_game_pays_its_coin_and_its_score_is_listed_after_a_restart_of_the_application(ProgramId game, float x, float y, int points)
    {
        using var app = new AppRig(luck).Play("Ana", cafe => cafe.CompleteTutorial(through: TutorialMission.UseProgram));
        app.Game.Cafe.EquipForGames();
        // Emptied so that the 5 checked later can only be the one coin picked up in the game.
        app.Player.coin = 0;
        OpenMenu(app, game);
        app.StartGame();
        luck.ArmedFor = game;

        // The snake takes its coin, runs on to the wall and turns up it to the bit in the corner; the tank fires.
        for (var move = 0; game == ProgramId.Snake && move < 11; move++)
            SecondsUntilItMoves(app, "Snake/head");
        app.Swipe(new Vector2(x, y));
        app.WaitToPress("JOGAR DE NOVO");
        Assert.Equal(5, app.Player.coin);
        app.Wait(3);

        using var again = app.Restart().Play();
        OpenMenu(again, game);
        again.Click("RECORDES");
        // The list has five rows under its heading, and the unused ones show dots.
        Assert.Equal([$"Ana - {points}", "...", "...", "...", "..."], again.Texts.SkipWhile(text => text != "RECORDES").Skip(1).Take(5));
        Assert.Equal(5, again.Player.coin);

        static void OpenMenu(AppRig app, ProgramId game)
        {
            app.Game.Software.Screen.screenOpenPc(app.Game.Stations.Open = app.Game.Stations.PowerOn(0));
            app.Wait(0.25f);
            app.OpenProgram(game);
        }
    }

    [Theory]
    [InlineData(ProgramId.Snake, 6, "Snake/head", 1)]
    [InlineData(ProgramId.Snake, 1, "Snake/head", 1)]
    [InlineData(ProgramId.Tank, 6, "enemyHull", 0.1f)]
    [InlineData(ProgramId.Tank, 3, "enemyHull", 0.1f)]
    public void A_move_takes_the_games_period_and_longer_by_the_frames_that_the_machine_drops(ProgramId game, int prebuilt, string picture, float period)
    {
        var rig = Playing(game, prebuilt);
        // A machine at 45 frames a second would add (60 - 45) / 60 = 0.25 seconds, making a
        // snake's step 1.25 and a tank's 0.35. The next check makes sure that the weaker machines
        // really do drop frames and the strongest does not.
        var lag = (60 - rig.Game.Stations[0].State.Performance.Fps) / 60f;
        Assert.Equal(prebuilt < 6, lag > 0);

        rig.WaitUntil(() => rig.Spot(picture).Length > 0);
        // This first result is dropped because the watch began partway through a move. The next
        // call starts right on a move and so measures a full period.
        SecondsUntilItMoves(rig, picture);
        Assert.Equal(period + lag, SecondsUntilItMoves(rig, picture), tolerance: 0.02f);
    }

    [Fact]
    public void A_lost_game_starts_afresh_or_goes_back_to_its_menu_and_the_desktop()
    {
        var rig = Playing(ProgramId.Tank);
        rig.Swipe(Vector2.UnitX);
        rig.WaitToPress("JOGAR DE NOVO");
        rig.Click("JOGAR DE NOVO");
        Assert.True(rig.Sees("PONTOS: 0") && rig.Sees("RECORDE: 1"));

        // An arena that stands still for a second shows that the new round did not inherit the
        // drive from the swipe that lost the last one.
        var arena = rig.Spot("Tank/arena");
        rig.Wait(1);
        Assert.Equal(arena, rig.Spot("Tank/arena"));

        var station = rig.Game.Stations[0].State;
        rig.Click("PARAR");
        Assert.Equal((ProgramId.Tank, ProgramMode.Ready), (station.Program, station.ProgramMode));
        rig.Click("SAIR");
        Assert.Equal(ProgramId.Desktop, station.Program);
        Assert.DoesNotContain(ProgramId.Tank, station.Tags);
    }

    [Fact]
    public void A_tank_round_past_the_last_wave_ends_once_no_enemy_is_left_and_enters_the_list()
    {
        // A coin falls under the tank at every chance, and no enemy comes near enough to fire.
        var armed = false;
        // Null leaves a draw to the dice. The armed flag is captured, so switching it later in the
        // test changes the draws of the running game.
        var dice = new LoadedDice((_, high) => (armed, high) switch
        {
            (true, 29 or 949 or 699) => 0,
            _ => null,
        });
        var rig = new GameRig(cafe => cafe.EquipForGames(), dice);
        var station = rig.SitAt(0);
        rig.OpenProgram(ProgramId.Tank);
        rig.StartGame();
        var coins = rig.Player.coin;
        armed = true;
        rig.WaitUntil(() => rig.Sees("PONTOS: 25"));
        // The money matches 25 coins for 25 points, so no point came from a shot. Enemies are
        // still about, which is why the round has not ended yet.
        Assert.Equal(coins + 25 * MiniGame.CoinValue, rig.Player.coin);
        Assert.NotEmpty(rig.Spot("enemyHull"));

        // Away from the screen the arena is cleared, and past 24 points nobody comes back.
        rig.Click("Fechar");
        rig.Wait(1);
        var saves = rig.App.Saves;
        rig.Game.Software.Screen.screenOpenPc(rig.Game.Stations.Open = station);
        rig.WaitToPress("JOGAR DE NOVO");
        Assert.Equal((saves + 1, 25), (rig.App.Saves, rig.Cafe.HighScores.Record(ProgramId.Tank)));

        // Time spent on the lost screen must neither pay again nor save again: the result is
        // entered once.
        rig.Wait(5);
        Assert.Equal((coins + 25 * MiniGame.CoinValue, saves + 1), (rig.Player.coin, rig.App.Saves));
        // Coins must stop falling, or the new round could score before its 0 is read.
        armed = false;
        rig.Click("JOGAR DE NOVO");
        Assert.True(rig.Sees("RECORDE: 25") && rig.Sees("PONTOS: 0"), string.Join(" | ", rig.Texts));
    }

    [Fact]
    public void Holding_for_a_second_aims_the_turret_and_neither_drives_nor_fires()
    {
        var rig = Playing(ProgramId.Tank);
        var turret = rig.Shown.OfType<Image>().Single(image => image.Path.EndsWith("/turret"));
        var arena = rig.Spot("Tank/arena");

        rig.Press(rig.PointOf("Campo"));
        // Equal offsets on both axes make the 45 degrees expected below. At 0.9 seconds the hold
        // is still too short to aim, so the turret has not turned.
        rig.MoveTo(rig.PointOf("Campo") + new Vector2(200, 200));
        rig.Wait(0.9f);
        Assert.Equal(0, turret.Rotation);
        rig.Wait(2);
        rig.Release();
        rig.Wait(1);

        Assert.Equal(45, turret.Rotation);
        Assert.Equal(arena, rig.Spot("Tank/arena"));
        Assert.Empty(rig.Spot("/shell"));
    }

    [Fact]
    public void Leaving_the_station_pauses_the_run_and_clears_the_street()
    {
        var rig = Playing(ProgramId.Run);
        rig.Wait(10);
        Assert.NotEmpty(rig.Spot("obstacle0"));

        var street = rig.Spot("Run/street");
        rig.Click("Fechar");
        rig.Wait(10);
        var station = rig.Game.Stations.Open = rig.Game.Stations[0];
        rig.Game.Software.Screen.screenOpenPc(station);
        rig.Wait(0.25f);

        Assert.Empty(rig.Spot("obstacle0"));
        // Ten seconds away must not move the street. The tolerance covers the quarter second that
        // the game runs after the screen is opened again.
        Assert.Equal(street[0].X, rig.Spot("Run/street")[0].X, tolerance: 15);
    }

    /// <summary>
    /// Once armed, it puts a coin in the player's way and then brings the end. Draws are told apart by their highest
    /// number; the snake's coin falls two cells ahead of it, the tank's under it, and the runner's in the second lane.
    /// </summary>
    sealed class Luck() : Dice(seed: 1)
    {
        /// <summary>
        /// Counts coin draws only while armed, as the unarmed cases fall through to the seeded
        /// dice. The first draw yields the coin and later ones none.
        /// </summary>
        int coinDraws;

        public ProgramId ArmedFor { get; set; }

        /// <summary>
        /// The cases are tried in order, so the coin case comes first for whichever game is armed.
        /// The runner's draw up to 9 gives 9 until a coin has been drawn and 5 from then on, so it
        /// depends on the count changed by the first case.
        /// </summary>
        public override int Between(int low, int high) => (ArmedFor, high) switch
        {
            (not ProgramId.None, 19 or 29) => coinDraws++ == 0 ? 0 : 1,
            (ProgramId.Snake, 96) => 0,
            (ProgramId.Snake, 95) => 50,
            (ProgramId.Tank, 7) => 1,
            (ProgramId.Tank, 949 or 699) => 0,
            (ProgramId.Run, 9) => coinDraws == 0 ? 9 : 5,
            (ProgramId.Run, 3) => 1,
            _ => base.Between(low, high),
        };
    }
}
