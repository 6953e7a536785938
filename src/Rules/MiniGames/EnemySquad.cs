/*
 * Runs the enemy tanks of an arena by switching its existing tanks on and off. The score sets how
 * many should be active; reinforcing tops them up at random gates, and attacking moves, aims and
 * fires the active ones, adding their shots to the caller's list.
 */
using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>Tovik Tank's enemies: how many come, where they enter, and how they hunt the player.</summary>
sealed class EnemySquad(TankArena arena, Dice dice)
{
    const float KeptDistance = 200;
    const float GunRange = 500;
    const float TurretRate = 5;

    static readonly (Vector2 Position, int Heading)[] Gates =
    [
        (new(-890, 0), 0), (new(890, 0), 180), (new(0, 680), 270), (new(0, -680), 90),
        (new(-880, 640), 315), (new(880, 640), 230), (new(880, -640), 135), (new(-880, -640), 45),
    ];

    /// <summary>Past the last wave no enemy comes back, so once the last one is gone there is nothing left to fight.</summary>
    public bool IsBeaten(int points) => Wanted(points) == 0 && !arena.Enemies.Any(enemy => enemy.IsActive);

    public void Reinforce(int points)
    {
        // Falls to zero or below when enough are active, and Take then yields none, so surplus
        // enemies stay.
        var missing = Wanted(points) - arena.Enemies.Count(enemy => enemy.IsActive);
        foreach (var enemy in arena.Enemies.Where(enemy => !enemy.IsActive).Take(missing))
        {
            (enemy.Position, enemy.Hull) = dice.Pick(Gates);
            enemy.IsActive = true;
        }
    }

    public void Attack(List<Bullet> bullets)
    {
        foreach (var enemy in arena.Enemies.Where(enemy => enemy.IsActive))
        {
            var toPlayer = arena.Player.Position - enemy.Position;
            var bearing = Angle.Of(toPlayer);
            if (toPlayer.Length() > KeptDistance)
                enemy.Drive(NearestHeading(bearing));
            if (toPlayer.Length() >= GunRange)
                continue;

            // Cooldown runs down only while the player is in range and the turret is within 5
            // degrees of the bearing.
            if (MathF.Abs(Angle.Between(enemy.Turret, bearing)) > TurretRate)
                enemy.TurnTurret(bearing, TurretRate);
            else if (enemy.Cooldown > 0)
                enemy.Cooldown--;
            else
                bullets.Add(enemy.Fire());
        }
    }

    public void Withdraw()
    {
        foreach (var enemy in arena.Enemies)
            enemy.IsActive = false;
    }

    static int Wanted(int points) => points switch { < 5 => 1, < 10 => 3, < 15 => 6, < 20 => 8, < 25 => 10, _ => 0 };

    /// <summary>
    /// Rounds to a multiple of 45: 100 gives ceiling(1.72) = 2, so 90. Exactly 22.5 gives ceiling
    /// 0, which Max lifts to 1, so 45.
    /// </summary>
    static int NearestHeading(float bearing) => bearing is < 22.5f or > 337.5f ? 0 : 45 * Math.Max(1, (int)MathF.Ceiling(bearing / 45 - 0.5f));
}
