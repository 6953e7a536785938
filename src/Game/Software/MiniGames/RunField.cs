/*
 * Draws the run game: the runner keeps his X while the street slides left under him in an endless
 * loop. Positions from the rules are used as they are, and the scale of World enlarges them to the
 * page; Hud lies outside it and keeps its size. ShowPlay moves nodes that were made once, then
 * sorts them by depth.
 */
namespace TovikCafe.Software;

/// <summary>The street, enlarged so that one piece of it fills the field from side to side.</summary>
sealed class RunField : PlayField<RunGame>
{
    const float PieceLength = 1200;
    const int ObstacleKinds = 4;
    const int StrideFrames = 6;

    static readonly GameStyle Look = new(ProgramId.Run, Palette.Violet.Darker(0.15f), Palette.Magenta,
        "Arraste para cima ou para baixo para trocar de faixa.\nPegue os CDs e as moedas, e desvie de tudo o que bloqueia a rua!");

    /// <summary>
    /// The second piece fills the gap that the first leaves as it slides out, so the jump back
    /// after 1200 units is not seen.
    /// </summary>
    readonly Node street = new Node().With(Piece(), Piece().At(PieceLength, 0));
    readonly Node traffic = new();
    readonly Image stride = new();
    readonly Node runner;
    readonly Image coin = new Image("Game/Ui/coin").Sized(40);
    readonly Image[] items = [.. Enumerable.Range(0, RunGame.ItemSlots).Select(_ => new Image(Look.Picture("disc")).Sized(40))];

    /// <summary>
    /// The slots take the four pictures in turn, so slot 5 gets obstacle1.
    /// </summary>
    readonly Image[] obstacles =
        [.. Enumerable.Range(0, RunGame.ObstacleSlots).Select(slot => new Image(Look.Picture($"obstacle{slot % ObstacleKinds}")).Sized(60, 40))];

    public RunField() : base(Look)
    {
        // He is taller than the things around him, and is raised so that all stand on the same ground.
        runner = new Node().With(stride.Sized(76).At(0, 14));
        World.Scale = new Vector2(WindowFrame.PageSize.X / PieceLength);
        World.At(0, -150).With(street, traffic.With([.. obstacles, .. items, coin, runner]));
        Hud.With(TopStrip());
    }

    public override void ShowPlay(RunGame rules)
    {
        // The remainder keeps the minus sign: 1250 units of travel give -50, so the offset stays
        // between 0 and -1200.
        street.At(-rules.Steps * RunGame.Pace % PieceLength, 0);
        runner.At(RunGame.RunnerX, rules.RunnerY);
        stride.Path = Look.Picture($"runner{rules.Steps % StrideFrames}");

        foreach (var (obstacle, point) in obstacles.Zip(rules.Obstacles))
            Place(obstacle, rules.IsOver ? null : point);
        foreach (var (item, point) in items.Zip(rules.Items))
            Place(item, rules.IsOver ? null : point);
        Place(coin, rules.IsOver ? null : rules.Coin);
        // Must follow the placing above. A lower Y is nearer to the viewer, so it is sorted later
        // and drawn over what stands behind.
        traffic.SortChildren(static (first, second) => second.Position.Y.CompareTo(first.Position.Y));
    }

    static Node Piece() => new Node().With(
        new Image(Look.Picture("street")).Sized(PieceLength, 400),
        new Image(Look.Picture("houses")).Sized(PieceLength, 200).At(0, 244));
}
