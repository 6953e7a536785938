namespace TovikCafe.Customers;

/// <summary>The value is the red of a segment that is lit this brightly.</summary>
enum Brightness : byte
{
    Dark = 10,
    Hint = 150,
    Full = 255,
}

/// <summary>Four red seven-segment digits, with two dots in the middle.</summary>
sealed class SegmentDisplay : Node
{
    const int Positions = 4;

    /// <summary>Upper left, upper right, lower left, lower right, top, middle, bottom.</summary>
    static readonly Vector2[] SegmentPlaces = [new(-19, 19), new(19, 19), new(-19, -19), new(19, -19), new(0, 38), new(0, 0), new(0, -38)];

    static readonly int[][] LitSegments =
    [
        [0, 1, 2, 3, 4, 6], [1, 3], [1, 2, 4, 5, 6], [1, 3, 4, 5, 6], [0, 1, 3, 5],
        [0, 3, 4, 5, 6], [0, 2, 3, 4, 5, 6], [1, 3, 4], [0, 1, 2, 3, 4, 5, 6], [0, 1, 3, 4, 5, 6],
    ];

    static readonly float[] DigitX = [-104, -42, 42, 104];

    readonly Image[][] digits = [.. DigitX.Select(x => SegmentPlaces.Select(place => Segment(place).At(place.X + x, place.Y)).ToArray())];
    readonly Image[] dots = [Dot(y: 17), Dot(y: -17)];

    public SegmentDisplay() => this.Named("Visor").With(digits.SelectMany(digit => digit)).With(dots);

    public void Clear() => ShowPadded(0, Brightness.Dark);

    /// <summary>All four digits, with leading zeros.</summary>
    public void ShowPadded(int value, Brightness brightness)
    {
        for (var index = Positions - 1; index >= 0; index--, value /= 10)
            setNumberMembrana(value % 10, index, brightness);
    }

    /// <summary>At the right, with the rest dark.</summary>
    public void ShowTyped(int value)
    {
        Clear();
        for (var index = Positions - 1; value > 0; index--, value /= 10)
            setNumberMembrana(value % 10, index, Brightness.Full);
    }

    /// <summary>Draws one digit; the dots take its brightness.</summary>
    void setNumberMembrana(int number, int index, Brightness lightMax)
    {
        for (var segment = 0; segment < SegmentPlaces.Length; segment++)
            digits[index][segment].Tint = Red(LitSegments[number].Contains(segment) ? lightMax : Brightness.Dark);
        foreach (var dot in dots)
            dot.Tint = Red(lightMax);
    }

    static SKColor Red(Brightness brightness) => new((byte)brightness, 0, 0);

    static Image Segment(Vector2 place) => new Image(place.X == 0 ? "Game/Food/segmentAcross" : "Game/Food/segmentUpright").Sized(36);

    static Image Dot(float y) => new Image("Game/Food/segmentDot").Sized(11).At(0, y);
}
