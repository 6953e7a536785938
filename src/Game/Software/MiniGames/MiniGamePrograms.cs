/*
 * Gives each game its rules, field and pace, and turns swipes on the field into steering; the
 * menu, the run and the scores come from MiniGameProgram. A swipe with no game open finds Rules
 * null and does nothing. The tank game also times the touch, so that a short one steers and a long
 * one aims.
 */
namespace TovikCafe.Software;

sealed class TovikSnake : MiniGameProgram<SnakeGame>
{
    readonly Dice dice;

    public TovikSnake(ProgramRunner runner, Winnings winnings, Dice dice) : base(runner, winnings, new SnakeField(), new Pace(Poll: 0.1f, Move: 1))
    {
        this.dice = dice;
        Field.Swiped += buttonTouchSnake;
    }

    /// <summary>
    /// Called when Play is clicked, so dice is set by then, though the base constructor runs first.
    /// </summary>
    protected override SnakeGame NewRules() => new(dice);

    void buttonTouchSnake(Vector2 swipe) => Rules?.Steer(swipe);
}

sealed class TovikTank : MiniGameProgram<TankGame>
{
    readonly TankArena arena = new();
    readonly Dice dice;

    /// <summary>Seconds of play since the finger went down.</summary>
    float floatTimeTank;

    public TovikTank(ProgramRunner runner, Winnings winnings, Dice dice) : base(runner, winnings, new TankField(), new Pace(Poll: 0.05f, Move: 0.1f))
    {
        this.dice = dice;
        Field.Surface.Pressed += () => floatTimeTank = 0;
        Field.Swiped += buttonTouchTank;
    }

    protected override TankGame NewRules() => new(arena, dice);

    protected override void OnFrame(TankGame rules, float elapsed)
    {
        floatTimeTank += elapsed;
        if (!Field.Surface.IsHeld || floatTimeTank <= TankGame.HoldSeconds)
            return;

        rules.Aim(Field.Finger);
        // Drawn in the same frame, so that the turret follows the finger between moves.
        Field.ShowPlay(rules);
    }

    void buttonTouchTank(Vector2 swipe)
    {
        // Swiped fires when the finger lifts, and the end of a long aim must not steer the tank
        // too.
        if (floatTimeTank < TankGame.HoldSeconds)
            Rules?.Steer(swipe);
    }
}

sealed class TovikRun : MiniGameProgram<RunGame>
{
    readonly Dice dice;

    public TovikRun(ProgramRunner runner, Winnings winnings, Dice dice) : base(runner, winnings, new RunField(), new Pace(Poll: 0.05f, Move: 0.1f))
    {
        this.dice = dice;
        Field.Swiped += buttonTouchRun;
    }

    protected override RunGame NewRules() => new(dice);

    void buttonTouchRun(Vector2 swipe) => Rules?.Steer(swipe);
}
