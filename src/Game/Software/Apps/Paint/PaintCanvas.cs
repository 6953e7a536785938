/*
 * Draws a PaintPicture as a small texture stretched to the wanted side, and finds which cell lies
 * under a point. Show copies the whole picture into the texture, so whoever changes a picture has
 * to call it again. The paint window uses one canvas for drawing, and each save slot uses another
 * as its thumbnail.
 */
namespace TovikCafe.Software;

/// <summary>A drawing at any size, over a chequerboard that shows through its clear cells.</summary>
sealed class PaintCanvas : Node
{
    /// <summary>By <see cref="PaintColor"/>.</summary>
    public static readonly (string Name, SKColor Colour)[] Paints =
    [
        ("", default),
        ("Branco", new(255, 255, 255)),
        ("Preto", new(0, 0, 0)),
        ("Vermelho", new(255, 0, 0)),
        ("Verde", new(0, 255, 0)),
        ("Amarelo", new(255, 235, 4)),
        ("Marrom", new(180, 115, 0)),
        ("Roxo", new(110, 0, 180)),
        ("Cinza", new(128, 128, 128)),
        ("Magenta", new(220, 0, 183)),
    ];

    const int Side = PaintPicture.Side;

    readonly Texture texturePaint = new(Side, Side);

    public PaintCanvas(float side)
    {
        var chequers = new Texture(Side, Side);
        foreach (var (column, row) in Cells)
            chequers[column, row] = Palette.Steel.Mix(Palette.White, (column + row) % 2 == 0 ? 0.4f : 0.65f);
        // Later children cover earlier ones: a dark plate that sticks out 5 on each side as a
        // frame, then the chequers, then the paint.
        this.Sized(side).With(new Plate(Palette.Ink, radius: 6).Sized(side + 10), chequers.Sized(side), texturePaint.Sized(side));
    }

    /// <summary>
    /// Row by row: on a side of 8, cell 10 is column 2 of row 1.
    /// </summary>
    static IEnumerable<(int Column, int Row)> Cells => Enumerable.Range(0, Side * Side).Select(cell => (cell % Side, cell / Side));

    public void Show(PaintPicture picture)
    {
        // A value with no entry in Paints falls back to the default colour, which is transparent,
        // and so looks like a clear cell.
        foreach (var (column, row) in Cells)
            texturePaint[column, row] = Paints.ElementAtOrDefault((int)picture[column, row]).Colour;
    }

    /// <summary>The cell at a point of the game's canvas; null outside the square.</summary>
    public (int Column, int Row)? CellAt(Vector2 point)
    {
        // Local points run from minus half to plus half of the size; this maps them to 0 up to
        // Side. On a side of 8 the centre gives 4 and the far edge gives 8, which is outside. The
        // range is tested before the cast, because the cast would round -0.4 to 0 and let it in.
        var cell = (ToLocal(point) / Size + new Vector2(0.5f)) * Side;
        return cell is { X: >= 0 and < Side, Y: >= 0 and < Side } ? ((int)cell.X, (int)cell.Y) : null;
    }
}
