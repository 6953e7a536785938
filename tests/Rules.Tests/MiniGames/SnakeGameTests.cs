/*
 * Steers a snake over a board of numbered cells and checks eating, turning, crashing and filling
 * the board. Cells count along the rows from the top left, so a move left subtracts 1 and a move
 * up subtracts the 14 columns. The snake starts by heading left, and its first step takes it to
 * cell 52. Tests choose where food falls by filling the bits queue before stepping.
 */
using System.Numerics;

namespace TovikCafe.Rules.Tests.MiniGames;

public class SnakeGameTests
{
    static readonly Vector2 Left = new(-101, 0), Right = new(101, 0), Up = new(0, 101), Down = new(0, -101);

    /// <summary>Where the next bits fall, counted among the free cells; after these, in the top left corner.</summary>
    Queue<int> bits = [];
    SnakeGame snake;

    /// <summary>
    /// The lambda reads the bits field at each draw, so a queue that a test assigns after
    /// construction still decides the food.
    /// </summary>
    public SnakeGameTests() => snake = new SnakeGame(new FixedDice(high => high == 19 ? 1 : bits.TryDequeue(out var cell) ? cell : 0));

    void Move(params Vector2[] swipes)
    {
        foreach (var swipe in swipes)
        {
            snake.Steer(swipe);
            snake.Step();
        }
    }

    [Fact]
    public void A_bit_becomes_a_segment_where_it_was_eaten_once_the_body_has_passed()
    {
        bits = new([52, 51]);
        snake.Step();
        Assert.Equal((52, 1), (snake.Head, snake.Points));
        Assert.Empty(snake.Body);

        // The bit eaten at 52 becomes a segment only now that the head has moved on to 51, where
        // it eats the second bit. That one joins the body two moves later in the same way.
        snake.Step();
        Assert.Equal([52], snake.Body);
        snake.Step();
        Assert.Equal([51], snake.Body);
        Move(Up);
        Assert.Equal((36, 2), (snake.Head, snake.Points));
        Assert.Equal([50, 51], snake.Body);
    }

    [Theory]
    [InlineData(100, -100, SnakeDirection.Left)]
    [InlineData(300, 0, SnakeDirection.Left)]
    [InlineData(300, 101, SnakeDirection.Up)]
    [InlineData(-101, -300, SnakeDirection.Left)]
    [InlineData(0, -101, SnakeDirection.Down)]
    public void A_swipe_must_be_long_enough_and_not_straight_back(float x, float y, SnakeDirection chosen)
    {
        snake.Steer(new Vector2(x, y));
        Assert.Equal(chosen, snake.byteMoveSnake);
    }

    [Fact]
    public void Two_swipes_in_one_step_can_turn_the_snake_into_its_own_neck()
    {
        bits = new([52]);
        snake.Step(times: 2);
        // Right is straight back while the snake heads left, but Up is chosen first and Right is
        // then a legal turn. The step runs into the neck at 52 and the head stays at 51.
        snake.Steer(Up);
        Move(Right);
        Assert.True(snake.IsOver);
        Assert.Equal([51, 52], [snake.Head, .. snake.Body]);

        snake.Restart();
        snake.Step();
        Assert.Equal((false, 52, 0, 0), (snake.IsOver, snake.Head, snake.Points, snake.Body.Count));
    }

    [Fact]
    public void The_right_wall_does_not_lead_into_the_next_row()
    {
        // The head goes 39, 40, 41. Cell 41 ends its row (2 x 14 + 13), so the third move right
        // must crash and not reach 42.
        Move(Up, Right, Right, Right);
        Assert.Equal((true, 41), (snake.IsOver, snake.Head));
    }

    [Fact]
    public void A_snake_that_fills_the_board_is_given_no_more_food()
    {
        // Up and down the columns in turn, and back along the top row: a round trip through every cell.
        var coins = 0;
        snake = new SnakeGame(new Dice(seed: 3));
        snake.CoinTaken += () => coins++;
        // The step limit keeps a snake that never finishes from hanging the test.
        for (var steps = 0; !snake.IsOver && steps < 20_000; steps++)
        {
            Move(Math.DivRem(snake.Head, SnakeGame.Columns) switch
            {
                (0, < 13) => Right,
                (1, > 0 and var column) when column % 2 == 0 => Left,
                (6, var column) when column % 2 == 1 => Left,
                (_, var column) => column % 2 == 1 ? Down : Up,
            });
        }

        Assert.True(snake.IsOver);
        // 97 segments and the head cover all 98 cells, 14 columns by 7 rows.
        Assert.Equal(97, snake.Body.Count);
        Assert.Null(snake.localBit);
        Assert.True(coins > 0);
    }
}
