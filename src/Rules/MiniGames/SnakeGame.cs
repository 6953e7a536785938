using System.Numerics;

namespace TovikCafe.Rules;

public enum SnakeDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Tovik Snake. Cells are numbered in reading order from the top left.</summary>
public sealed class SnakeGame(Dice dice) : MiniGame
{
    public const int Columns = 14;
    public const int Rows = 7;

    const int StartCell = 53;
    const int CoinOdds = 20;

    readonly List<int> snakeGrid = [];

    /// <summary>Where bits were eaten. Each becomes a segment there once the whole body has passed.</summary>
    readonly Queue<int> swallowed = [];

    /// <summary>The cell that the head has left and that the body has yet to move into.</summary>
    int? localAux;
    int bitsPlaced;

    public int Head { get; private set; } = StartCell;

    /// <summary>The way the head last moved.</summary>
    public SnakeDirection Facing { get; private set; }

    /// <summary>The way the head moves next.</summary>
    public SnakeDirection byteMoveSnake { get; private set; }

    /// <summary>The segments' cells, from the neck to the tail.</summary>
    public IReadOnlyList<int> Body => snakeGrid;

    public int? localBit { get; private set; }

    public int? localCoin { get; private set; }

    /// <summary>The digit on the loose bit; they come as 0, 1, 0, 1 and join the body in that order.</summary>
    public int BitDigit => (bitsPlaced + 1) % 2;

    /// <summary>Turns the snake, but never straight back from the way last chosen.</summary>
    public void Steer(Vector2 swipe) => byteMoveSnake = (Swipe.Along(swipe.X), Swipe.Along(swipe.Y), byteMoveSnake) switch
    {
        (1, _, not SnakeDirection.Left) => SnakeDirection.Right,
        (-1, _, not SnakeDirection.Right) => SnakeDirection.Left,
        (_, 1, not SnakeDirection.Down) => SnakeDirection.Up,
        (_, -1, not SnakeDirection.Up) => SnakeDirection.Down,
        _ => byteMoveSnake,
    };

    public override void BeginStep()
    {
        PlaceFood();
        if (Ahead() is not { } target || snakeGrid.Contains(target))
        {
            Lose();
            return;
        }

        (localAux, Head, Facing) = (Head, target, byteMoveSnake);
        if (localBit == Head)
        {
            localBit = null;
            swallowed.Enqueue(Head);
            Score();
        }

        if (localCoin == Head)
        {
            localCoin = null;
            TakeCoin();
        }
    }

    public override void FinishStep()
    {
        if (localAux is not { } vacated)
            return;

        localAux = null;
        for (var i = 0; i < snakeGrid.Count; i++)
            (snakeGrid[i], vacated) = (vacated, snakeGrid[i]);
        if (swallowed.TryPeek(out var eatenAt) && eatenAt == vacated)
            snakeGrid.Add(swallowed.Dequeue());
    }

    public override void Restart()
    {
        base.Restart();
        snakeGrid.Clear();
        swallowed.Clear();
        (Head, Facing, byteMoveSnake) = (StartCell, SnakeDirection.Left, SnakeDirection.Left);
        (localBit, localCoin, localAux, bitsPlaced) = (null, null, null, 0);
    }

    int? Ahead() => (byteMoveSnake, Math.DivRem(Head, Columns)) switch
    {
        (SnakeDirection.Left, (_, > 0)) => Head - 1,
        (SnakeDirection.Right, (_, < Columns - 1)) => Head + 1,
        (SnakeDirection.Up, ( > 0, _)) => Head - Columns,
        (SnakeDirection.Down, ( < Rows - 1, _)) => Head + Columns,
        _ => null,
    };

    void PlaceFood()
    {
        if (localBit is null && (localBit = FreeCell()) is not null)
            bitsPlaced++;
        if (localCoin is null && dice.OneIn(CoinOdds))
            localCoin = FreeCell();
    }

    int? FreeCell()
    {
        int[] free = [.. Enumerable.Range(0, Columns * Rows).Where(cell => cell != Head && cell != localBit && !snakeGrid.Contains(cell))];
        return free.Length > 0 ? dice.Pick(free) : null;
    }
}
