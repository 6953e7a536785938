using System.Numerics;

namespace TovikCafe.Rules;

public enum TankMove
{
    Stop,
    Up,
    Down,
    Left,
    Right,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}

/// <summary>Tovik Tank. Positions are measured from the middle of the arena, y up.</summary>
public sealed class TankGame : MiniGame
{
    /// <summary>A finger that stays down this long is aiming, and neither taps nor swipes.</summary>
    public const float HoldSeconds = 1;

    const float StopReach = 50, FireReach = 10;
    const float AimRate = 0.5f, AimSnap = 2;
    const int CoinOdds = 30;

    readonly Dice dice;
    readonly EnemySquad squad;
    readonly List<Bullet> bulletClone = [];
    readonly List<Bullet> bulletClonePlayer = [];
    bool boolShotTank;

    public TankGame(TankArena arena, Dice dice)
    {
        (Arena, this.dice, squad) = (arena, dice, new EnemySquad(arena, dice));
        foreach (var tank in arena.Enemies.Append(arena.Player))
            tank.Cooldown = 0;
    }

    public TankArena Arena { get; }

    public TankMove byteMoveTank { get; private set; }

    public IReadOnlyList<Bullet> EnemyBullets => bulletClone;

    public IReadOnlyList<Bullet> PlayerBullets => bulletClonePlayer;

    public Vector2? Coin { get; private set; }

    /// <summary>How far the gun has reloaded, 0 to 1.</summary>
    public float Readiness => 1 - (float)Player.Cooldown / Tank.ReloadSteps;

    Tank Player => Arena.Player;

    /// <summary>A short touch: a swipe sets the course, and a tap stops the tank or, if it stands already, fires.</summary>
    public void Steer(Vector2 swipe)
    {
        if (swipe.Length() < StopReach)
        {
            boolShotTank |= swipe.Length() < FireReach && byteMoveTank == TankMove.Stop;
            byteMoveTank = TankMove.Stop;
            return;
        }

        byteMoveTank = (Swipe.Along(swipe.X), Swipe.Along(swipe.Y)) switch
        {
            (-1, 1) => TankMove.UpLeft,
            (-1, -1) => TankMove.DownLeft,
            (-1, _) => TankMove.Left,
            (1, 1) => TankMove.UpRight,
            (1, -1) => TankMove.DownRight,
            (1, _) => TankMove.Right,
            (_, 1) => TankMove.Up,
            (_, -1) => TankMove.Down,
            _ => byteMoveTank,
        };
    }

    /// <summary>One frame's turn of the turret towards a point, given from the middle of the tank.</summary>
    public void Aim(Vector2 point)
    {
        if (point == Vector2.Zero)
            return;

        var aim = Angle.Wrap(Numbers.Round(Angle.Of(point)));
        if (MathF.Abs(Angle.Between(Player.Turret, aim)) <= AimSnap)
            Player.Turret = aim;
        else
            Player.TurnTurret(aim, AimRate);
    }

    public override void BeginStep()
    {
        if (byteMoveTank != TankMove.Stop && !Player.Drive(HeadingOf(byteMoveTank)))
            byteMoveTank = TankMove.Stop;
        squad.Reinforce(Points);
        squad.Attack(bulletClone);
    }

    public override void FinishStep()
    {
        Fly(bulletClone, StrikePlayer);
        if (boolShotTank && Player.Cooldown == 0)
            bulletClonePlayer.Add(Player.Fire());
        Fly(bulletClonePlayer, StrikeEnemy);
        TendCoin();
        Player.Cooldown = Math.Max(0, Player.Cooldown - 1);
        boolShotTank = false;

        // Nothing else could end a round that has outlived every enemy.
        if (squad.IsBeaten(Points))
            Lose();
    }

    public override void Restart()
    {
        base.Restart();
        byteMoveTank = TankMove.Stop;
    }

    /// <summary>Clears the arena; the score and the course stay.</summary>
    public override void Resume()
    {
        squad.Withdraw();
        bulletClone.Clear();
        bulletClonePlayer.Clear();
        Coin = null;
    }

    static int HeadingOf(TankMove move) => move switch
    {
        TankMove.UpRight => 45,
        TankMove.Up => 90,
        TankMove.UpLeft => 135,
        TankMove.Left => 180,
        TankMove.DownLeft => 225,
        TankMove.Down => 270,
        TankMove.DownRight => 315,
        _ => 0,
    };

    /// <summary>Moves the bullets. When one is spent the pass starts over, so the older ones fly further in that step.</summary>
    static void Fly(List<Bullet> bullets, Func<Vector2, bool> isSpentAt)
    {
        for (var i = 0; i < bullets.Count; i++)
        {
            bullets[i] = bullets[i].Moved();
            if (TankArena.Contains(bullets[i].Position) && !isSpentAt(bullets[i].Position))
                continue;

            bullets.RemoveAt(i);
            i = -1;
        }
    }

    // The fatal bullet is not spent: it stays in the frozen picture.
    bool StrikePlayer(Vector2 point)
    {
        if (Player.Covers(point))
            Lose();
        return false;
    }

    bool StrikeEnemy(Vector2 point)
    {
        if (Arena.Enemies.FirstOrDefault(enemy => enemy.IsActive && enemy.Covers(point)) is not { } struck)
            return false;

        struck.IsActive = false;
        Score();
        return true;
    }

    void TendCoin()
    {
        if (Coin is not { } coin)
        {
            Coin = dice.OneIn(CoinOdds) ? new Vector2(dice.Between(-950, 949), dice.Between(-700, 699)) : null;
        }
        else if (Player.Covers(coin))
        {
            Coin = null;
            TakeCoin();
        }
    }
}
