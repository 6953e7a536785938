using System.Numerics;

namespace TovikCafe.Rules;

/// <summary>Tovik Run. Positions are measured from the middle of the street, y up; lane 0 is the top one.</summary>
public sealed class RunGame(Dice dice) : MiniGame
{
    public const int ObstacleSlots = 20;
    public const int ItemSlots = 10;
    public const float RunnerX = -560;

    /// <summary>How far the street moves in a step, and the runner across it.</summary>
    public const float Pace = 5;

    const int StepsPerWave = 36;
    const int CoinOdds = 20;
    const int LaneTries = 20;
    const float Entrance = 640;
    const float ObstacleReach = 50, PickUpReach = 40, SideReach = 37;

    static readonly float[] Lanes = [77, 25, -25, -77];

    readonly Vector2?[] obstacles = new Vector2?[ObstacleSlots];
    readonly Vector2?[] items = new Vector2?[ItemSlots];

    /// <summary>The lanes that the wave now coming in blocks; null in the steps between waves.</summary>
    int[]? localEnemy;
    int? localCoinRun;

    public int Steps { get; private set; }

    /// <summary>The lane that the runner is in or is gliding to.</summary>
    public int byteMoveRun { get; private set; }

    public float RunnerY { get; private set; } = Lanes[0];

    /// <summary>By slot; a free slot is null.</summary>
    public IReadOnlyList<Vector2?> Obstacles => obstacles;

    /// <summary>By slot; a free slot is null.</summary>
    public IReadOnlyList<Vector2?> Items => items;

    public Vector2? Coin { get; private set; }

    public override bool StepLags => localEnemy is not null;

    public void Steer(Vector2 swipe) => byteMoveRun = Math.Clamp(byteMoveRun - Swipe.Along(swipe.Y), 0, Lanes.Length - 1);

    public override void BeginStep()
    {
        Glide();
        if (Steps++ % StepsPerWave == 0)
            DrawWave();
    }

    public override void FinishStep()
    {
        if (localEnemy is not null)
            PlaceWave(localEnemy);
        localEnemy = null;

        for (var slot = 0; slot < ObstacleSlots; slot++)
        {
            obstacles[slot] = Passed(obstacles[slot]);
            if (obstacles[slot] is { } obstacle && MathF.Abs(obstacle.X - RunnerX) <= ObstacleReach && MathF.Abs(obstacle.Y - RunnerY) < SideReach)
                Lose();
            if (slot < ItemSlots)
                items[slot] = PassedOrPickedUp(items[slot], Score);
        }

        Coin = PassedOrPickedUp(Coin, TakeCoin);
    }

    /// <summary>The street and the waves keep their rhythm, and the runner glides back to the top lane.</summary>
    public override void Restart()
    {
        base.Restart();
        byteMoveRun = 0;
    }

    /// <summary>Clears the street; the score and the lane stay.</summary>
    public override void Resume()
    {
        Array.Clear(obstacles);
        Array.Clear(items);
        Coin = null;
    }

    static Vector2? Passed(Vector2? thing) => thing is { } at && at.X - Pace > -Entrance ? at with { X = at.X - Pace } : null;

    static void Enter(Vector2?[] slots, int lane)
    {
        if (Array.IndexOf(slots, null) is >= 0 and var free)
            slots[free] = new Vector2(Entrance, Lanes[lane]);
    }

    Vector2? PassedOrPickedUp(Vector2? thing, Action pickUp)
    {
        if (Passed(thing) is not { } at)
            return null;
        if (MathF.Abs(at.X - RunnerX) > PickUpReach || MathF.Abs(at.Y - RunnerY) > SideReach)
            return at;

        pickUp();
        return null;
    }

    void Glide() => RunnerY = (byteMoveRun, RunnerY) switch
    {
        (0, < 75) or (1, < 20) or (2, < -30) => RunnerY + Pace,
        (1, > 30) or (2, > -20) or (3, > -75) => RunnerY - Pace,
        _ => Lanes[byteMoveRun],
    };

    void DrawWave()
    {
        int[] all = [0, 1, 2, 3];
        localEnemy = dice.Below(10) switch
        {
            0 => [.. all.Except([dice.Pick(all)])],
            < 5 => [.. all.Except([dice.Between(0, 1), dice.Between(2, 3)])],
            < 8 => [dice.Pick(all)],
            _ => [],
        };

        localCoinRun = Coin is null && dice.OneIn(CoinOdds) ? OpenLane(localEnemy, taken: null) : null;
        if (localCoinRun is { } lane)
            Coin = new Vector2(Entrance, Lanes[lane]);
    }

    void PlaceWave(int[] blocked)
    {
        if (OpenLane(blocked, localCoinRun) is { } open)
            Enter(items, open);
        foreach (var lane in blocked)
            Enter(obstacles, lane);
    }

    int? OpenLane(int[] blocked, int? taken)
    {
        for (var tries = 0; tries < LaneTries; tries++)
        {
            var lane = dice.Below(Lanes.Length);
            if (!blocked.Contains(lane) && lane != taken)
                return lane;
        }

        return null;
    }
}
