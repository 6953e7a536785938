namespace TovikCafe.Art.Parts;

delegate void PartPainter(Sketch s, Lights lights);

/// <summary>
/// Collects whatever a painter marks as lit. A part and its light mask come from the same painter,
/// so the two always line up.
/// </summary>
sealed class Lights(Sketch sketch)
{
    readonly List<(SKMatrix Placement, Action<Sketch> Paint)> lit = [];

    /// <summary>Files a part under its path, and its light mask under the path plus "color".</summary>
    public static void Register(Studio studio, string path, float width, float height, float outline, PartPainter paint)
    {
        studio.Picture(path, width, height, s => paint(s, new Lights(s)), outline);
        studio.Picture(path + "color", width, height, s => PaintMask(s, paint), outline);
    }

    /// <summary>A lamp: this colour on the part, glowing white on the mask.</summary>
    public void Led(SKPath shape, SKColor colour)
    {
        sketch.Fill(shape, colour);
        Glow(shape);
    }

    /// <summary>A strip of lamps in every colour.</summary>
    public void Rgb(SKPath shape)
    {
        sketch.Rainbow(shape);
        Glow(shape);
    }

    public void Glow(SKPath shape) => WhenOn(s =>
    {
        s.Glow(shape, Palette.White, 4);
        s.Fill(shape, Palette.White);
    });

    /// <summary>Something that is only on the mask.</summary>
    public void WhenOn(Action<Sketch> paint) => lit.Add((sketch.Canvas.TotalMatrix, paint));

    static void PaintMask(Sketch s, PartPainter paint)
    {
        var lights = new Lights(s);
        using (s.Clip(Rect(0, 0, 0, 0)))
            paint(s, lights);

        foreach (var (placement, shine) in lights.lit)
        {
            using var scope = s.At(0, 0);
            s.Canvas.SetMatrix(placement);
            shine(s);
        }
    }
}
