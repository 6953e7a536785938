/*
 * Draws the snake on a board where the rules number the cells row by row and CentreOf turns a
 * number into a point. ShowPlay places the head, the bit and the coin, and ShowBody then lays out
 * the segments and the links that join them. The head has to be placed first, because the first
 * link is measured from it. Pictures of the body are added as it grows and hidden when it is
 * shorter.
 */
namespace TovikCafe.Software;

sealed class SnakeField : PlayField<SnakeGame>
{
    /// <summary>
    /// The rows share 530 units, which leaves 20 of the board picture's 550 for its edges.
    /// </summary>
    const float Cell = 530f / SnakeGame.Rows;
    const float IconSide = 70;

    static readonly GameStyle Look = new(ProgramId.Snake, Palette.Teal.Darker(0.4f), Palette.Green.Darker(0.1f),
        "Arraste para os lados, para cima ou para baixo para virar a cobra.\nComa os bits e as moedas, e não bata nas paredes nem no próprio corpo!");

    readonly Node links = new();
    readonly Node segments = new();
    readonly Image head = new Image(Look.Picture("head")).Sized(IconSide * 1.3f);
    readonly Image digit = new Image().Sized(IconSide * 0.75f);
    readonly Node bit;
    readonly Image coin = new Image("Game/Ui/coin").Sized(IconSide);

    public SnakeField() : base(Look)
    {
        bit = new Image(Look.Picture("halo")).Sized(IconSide * 1.5f).With(digit);
        World.At(-170, 0).With(new Image(Look.Picture("board")).Sized(1080, 550), coin, bit, links, segments, head);
        Hud.At(565, 0).With(
            Display("PONTOS", Points).At(0, 178),
            Display("RECORDE", Record).At(0, -38),
            Leave.At(0, -238));
    }

    public override void ShowPlay(SnakeGame rules)
    {
        head.At(CentreOf(rules.Head));
        // The picture looks up when not rotated, and angles run counter-clockwise, so left is 90.
        head.Rotation = rules.Facing switch { SnakeDirection.Left => 90, SnakeDirection.Down => 180, SnakeDirection.Right => 270, _ => 0 };
        digit.Path = BitPicture(rules.BitDigit);
        Place(bit, rules.localBit is { } bitCell ? CentreOf(bitCell) : null);
        Place(coin, rules.localCoin is { } coinCell ? CentreOf(coinCell) : null);
        // An empty body hides all segments and links when the game is over, while the head stays.
        ShowBody(rules.IsOver ? [] : rules.Body);
    }

    protected override void ShowScore(int points, int record) => (Points.Text, Record.Text) = ($"{points}", $"{record}");

    /// <summary>
    /// Cell 0 is at the top left; the remainder gives the column and the quotient the row. Rows / 2
    /// drops the fraction: with 11 rows, the first would lie 5 cells above the middle and the last
    /// 5 below.
    /// </summary>
    static Vector2 CentreOf(int cell) =>
        new Vector2(cell % SnakeGame.Columns - (SnakeGame.Columns - 1) / 2f, SnakeGame.Rows / 2 - cell / SnakeGame.Columns) * Cell;

    static string BitPicture(int digit) => Look.Picture($"tovik{digit}");

    static Node Display(string caption, Label figure)
    {
        // Doubled in scale, the box of 110 by 44 covers 220 by 88.
        figure.Sized(110, 44).At(0, -24).Scale = new Vector2(2);
        return new Image(Look.Picture("display")).Sized(320, 200).With(Ui.Text(caption, 30, Palette.Cyan).Sized(220, 40).At(0, 46), figure);
    }

    void ShowBody(IReadOnlyList<int> body)
    {
        // Segments and links are added in pairs, so that the loop below finds a link at each
        // segment's index.
        while (segments.Children.Count < body.Count)
        {
            segments.Add(new Image(BitPicture(segments.Children.Count % 2)).Sized(IconSide));
            links.Add(new Image(Look.Picture("link")).Sized(IconSide));
        }

        var ahead = head.Position;
        foreach (var (i, segment) in segments.Children.Index())
        {
            Place(segment, i < body.Count ? CentreOf(body[i]) : null);

            // On a slow machine the head runs ahead of the body for a moment, and the link between them parts.
            var link = links.Children[i];
            // Neighbours in line are one cell apart and diagonal ones about 1.41, so 1.1 accepts
            // only cells side by side and allows for rounding.
            Place(link, segment.Visible && Vector2.Distance(ahead, segment.Position) < Cell * 1.1f ? (ahead + segment.Position) / 2 : null);
            // An equal X means that one lies above the other, so the link is stood on end. Exact
            // comparison works because both points come from CentreOf.
            link.Rotation = ahead.X == segment.Position.X ? 90 : 0;
            ahead = segment.Position;
        }
    }
}
