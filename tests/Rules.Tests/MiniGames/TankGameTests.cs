/*
 * Drives the tank game through swipes, taps and aiming, and checks movement, firing, enemy
 * behaviour and the end of a round. The arena is made first and handed to the game, so tests read
 * and set tanks through the arena while the game steps them. Angles are in degrees, with 0 to the
 * right and 90 upwards. Constant dice make the enemies and coins predictable.
 */
using System.Numerics;

namespace TovikCafe.Rules.Tests.MiniGames;

public class TankGameTests
{
    const int EastGate = 1;

    readonly TankArena arena = new();
    readonly TankGame game;

    public TankGameTests() => game = new TankGame(arena, new FixedDice(_ => EastGate));

    Tank Player => arena.Player;

    [Theory]
    [InlineData(0, 90, 5)]
    [InlineData(0, 315, 355)]
    [InlineData(180, 0, 175)]
    [InlineData(0, 180, 5)]
    [InlineData(225, 45, 230)]
    [InlineData(45, 225, 50)]
    [InlineData(90, 270, 85)]
    [InlineData(135, 315, 130)]
    public void A_hull_turns_on_the_spot_by_five_degrees(int from, int heading, int after)
    {
        // The hull takes the shorter way round, across 0 if need be: from 0 towards 315 it goes to
        // 355. When both ways are half a turn, the starting angle decides: 45 goes up to 50, but
        // 135 goes down to 130. The tank does not move while it turns.
        var tank = new Tank { Hull = from };
        tank.Drive(heading);
        Assert.Equal((after, after, Vector2.Zero), (tank.Hull, (int)tank.Turret, tank.Position));
    }

    [Fact]
    public void A_swipe_turns_the_tank_and_drives_it_until_the_edge_stops_it()
    {
        game.Steer(new Vector2(101, -101));
        // Eight steps of 5 degrees turn the hull from 0 to 320. The ninth reaches 315 and only the
        // tenth moves the tank, by 5 along each axis.
        game.Step(times: 8);
        Assert.Equal((320, Vector2.Zero), (Player.Hull, Player.Position));
        game.Step(times: 2);
        Assert.Equal((315, new Vector2(5, -5)), (Player.Hull, Player.Position));

        game.Step(times: 280);
        Assert.Equal((TankMove.Stop, new Vector2(685, -685)), (game.byteMoveTank, Player.Position));
        // A new game on the same arena finds the player's tank where the last one left it.
        Assert.Equal(new Vector2(685, -685), new TankGame(arena, new Dice(seed: 1)).Arena.Player.Position);
    }

    [Fact]
    public void A_tap_stops_a_moving_tank_the_next_one_fires_and_one_during_the_reload_is_dropped()
    {
        game.Steer(new Vector2(200, 0));
        // This tap only stops the tank, which is why no bullet follows. The next tap finds it
        // standing and fires.
        game.Steer(Vector2.Zero);
        game.Step();
        Assert.Empty(game.PlayerBullets);

        game.Steer(Vector2.Zero);
        game.Step();
        Assert.Equal([new Bullet(new Vector2(45, 0), 0)], game.PlayerBullets);

        game.Step(times: 58);
        // This tap comes before the gun is ready. Were it kept for later, a bullet would be in the
        // air once Readiness is back at 1.
        game.Steer(Vector2.Zero);
        game.Step(times: 2);
        Assert.Equal((1, 1f), (game.Points, game.Readiness));
        Assert.Empty(game.PlayerBullets);
    }

    [Theory]
    [InlineData(0, 0, 100, 1, 0.5f)]
    [InlineData(0, 0, 100, 180, 90)]
    [InlineData(0, 0, -100, 180, 270)]
    [InlineData(0, -100, 0, 1, 359.5f)]
    [InlineData(180, 100, 0, 1, 180.5f)]
    [InlineData(359, 1000, -1, 1, 0)]
    [InlineData(30, 0, 0, 10, 30)]
    public void The_turret_turns_half_a_degree_a_frame_towards_the_finger(float from, float x, float y, int frames, float after)
    {
        // 180 frames of half a degree make 90. A finger exactly on the tank gives no direction, so
        // the turret stays at 30.
        Player.Turret = from;
        for (var frame = 0; frame < frames; frame++)
            game.Aim(new Vector2(x, y));
        Assert.Equal(after, Player.Turret);
    }

    [Fact]
    public void An_enemy_closes_in_keeps_its_distance_and_fires_every_61_steps_and_the_game_is_lost_once()
    {
        var losses = 0;
        game.Lost += () => losses++;
        game.Step(times: 79);
        Assert.Empty(game.EnemyBullets);
        game.Step();
        Assert.Single(game.EnemyBullets);

        // The first shot falls on step 80 and the second on step 141, 61 later, so one step
        // earlier there is still a single bullet.
        game.Step(times: 60);
        Assert.Single(game.EnemyBullets);
        game.Step();
        Assert.Equal(2, game.EnemyBullets.Count);
        Assert.Equal((new Vector2(200, 0), 1), (arena.Enemies[0].Position, losses));
    }

    [Fact]
    public void More_enemies_come_as_the_score_grows_and_after_24_points_the_last_one_ends_the_round()
    {
        var coins = new TankGame(arena, new FixedDice(_ => 0));
        var losses = 0;
        coins.Lost += () => losses++;
        List<int> squads = [];
        while (!coins.IsOver)
        {
            coins.Resume();
            coins.BeginStep();
            // Each pass earns one point, so a squad's place in the list is the score at which it
            // was counted: 1 enemy up to 4 points, 3 from 5, 6 from 10, 8 from 15 and 10 from 20.
            squads.Add(arena.Enemies.Count(enemy => enemy.IsActive));

            // A coin falls under the tank in one step and is taken in the next.
            coins.FinishStep();
            coins.FinishStep();
        }

        Assert.Equal([1, 1, 1, 1, 1, 3, 3, 3, 3, 3, 6, 6, 6, 6, 6, 8, 8, 8, 8, 8, 10, 10, 10, 10, 10, 0], squads);
        Assert.Equal((25, 1), (coins.Points, losses));
    }

    [Fact]
    public void Above_24_points_the_round_goes_on_until_the_last_enemy_is_shot()
    {
        var coins = new TankGame(arena, new FixedDice(_ => 0));
        coins.BeginStep();
        // Calling FinishStep alone collects coins without beginning another step, so the score
        // passes 24 while the first enemy is still there.
        while (coins.Points < 25)
            coins.FinishStep();

        Player.Turret = 180;
        coins.Steer(Vector2.Zero);
        for (var step = 0; arena.Enemies[0].IsActive && step < 100; step++)
        {
            // Checked before each step, so the round may not end while the enemy is still active.
            Assert.False(coins.IsOver);
            coins.Step();
        }

        Assert.True(coins.IsOver && !arena.Enemies[0].IsActive);
    }
}
