using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>A tank in the arena. Angles are degrees from 0 to 360, counter-clockwise from the right.</summary>
public sealed class Tank
{
    public const int ReloadSteps = 60;

    const int TurnRate = 5;
    const float Speed = 5;
    const float MuzzleReach = 35;
    const float HalfSide = 50;

    static readonly Vector2 Range = new(930, 685);

    /// <summary>From the hull's heading, so that the turret swings round with the hull.</summary>
    float turretTurn;

    public Vector2 Position { get; set; }

    public int Hull { get; set; }

    public float Turret { get => Angle.Wrap(Hull + turretTurn); set => turretTurn = value - Hull; }

    /// <summary>Steps until it can fire again.</summary>
    public int Cooldown { get; set; }

    /// <summary>Whether an enemy is in the arena.</summary>
    public bool IsActive { get; set; }

    public bool Covers(Vector2 point) => MathF.Abs(point.X - Position.X) < HalfSide && MathF.Abs(point.Y - Position.Y) < HalfSide;

    /// <summary>Turns towards one of the eight headings, or moves once it faces it. False when the arena's edge is in the way.</summary>
    public bool Drive(int heading)
    {
        var turn = Angle.Between(Hull, heading);
        if (MathF.Abs(turn) > TurnRate)
        {
            var clockwise = MathF.Abs(turn) == 180 ? heading is 0 or >= 270 : turn < 0;
            Hull = (int)Angle.Wrap(Hull + (clockwise ? -TurnRate : TurnRate));
            return true;
        }

        Hull = heading;
        var way = Vector2.Round(Angle.Direction(heading));
        if (Position.X * way.X >= Range.X || Position.Y * way.Y >= Range.Y)
            return false;

        // A diagonal shares the speed between its two axes.
        Position = Vector2.Clamp(Position + way * Speed / way.LengthSquared(), -Range, Range);
        return true;
    }

    /// <summary>Turns the turret the short way round.</summary>
    public void TurnTurret(float towards, float degrees) => Turret += MathF.CopySign(degrees, Angle.Between(Turret, towards));

    public Bullet Fire()
    {
        Cooldown = ReloadSteps;
        return new Bullet(Position + Angle.Direction(Hull) * MuzzleReach, Turret);
    }
}

public readonly record struct Bullet(Vector2 Position, float Heading)
{
    const float Speed = 10;

    public Bullet Moved() => this with { Position = Position + Angle.Direction(Heading) * Speed };
}

/// <summary>The tanks outlast a game: the next one finds them where they stood, facing the way they faced.</summary>
public sealed class TankArena
{
    public const int EnemyCount = 10;

    public static readonly Vector2 Size = new(2000, 1500);

    public Tank Player { get; } = new();

    public IReadOnlyList<Tank> Enemies { get; } = [.. Enumerable.Range(0, EnemyCount).Select(_ => new Tank())];

    public static bool Contains(Vector2 point) => MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;
}

static class Angle
{
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    public static float Of(Vector2 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The short turn from one angle to another, counter-clockwise positive. A half turn to a larger angle is clockwise.</summary>
    public static float Between(float from, float to) => (to - from) switch
    {
        >= 180 and var turn => turn - 360,
        <= -180 and var turn => turn + 360,
        var turn => turn,
    };
}
