/*
 * Paints the keyboards as pictures of 256 by 128 with their lights. Register walks the model table
 * and gives Lights.Register a callback that runs Paint for one model. Paint works from back to
 * front: cable, rest, case, the well under the keys, then the caps. Keys lays out the boxes and
 * asks KeyColour for their colours; both the caps and the backlight are built from its boxes, so
 * the two stay aligned.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The seven keyboards, seen from the chair.</summary>
static class Keyboards
{
    enum Backlight { None, Plain, Rgb }

    /// <param name="Travel">How tall the keycaps stand: membrane keys are flat, mechanical ones high.</param>
    sealed record Model(SKColor Case, SKColor Letters, SKColor Modifiers, SKColor Accent, float Travel,
        bool NumberPad, Backlight Backlight = Backlight.None, bool WristRest = false);

    /// <summary>
    /// The position in this table names the picture, so the first entry becomes keyboard1;
    /// inserting or moving an entry renames those after it.
    /// </summary>
    static readonly Model[] Models =
    [
        new(Palette.OldPlastic, Palette.Paper, Palette.Steel, Palette.Steel, 2.5f, NumberPad: true),
        new(Trim.Silver, Trim.Graphite, Trim.Graphite, Palette.Teal, 1.5f, NumberPad: true),
        new(Trim.Graphite, Trim.Black, Trim.Black, Trim.Black, 2, NumberPad: true, Backlight.Plain),
        new(Trim.Black, Trim.Black, Trim.Black, Trim.Black, 2, NumberPad: true, Backlight.Rgb, WristRest: true),
        new(Trim.Black, Palette.Slate, Trim.Graphite, Palette.Red, 3, NumberPad: true, WristRest: true),
        new(Trim.Pink, Palette.White, Trim.Pink, Palette.Magenta, 4, NumberPad: false),
        new(Palette.Blue, Trim.Ivory, Palette.Cyan, Palette.Amber, 4, NumberPad: false, WristRest: true),
    ];

    /// <summary>Key widths, row by row; every row adds up to twelve.</summary>
    static readonly float[][] Rows =
    [
        [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2],
        [1.5f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.5f],
        [1.8f, 1, 1, 1, 1, 1, 1, 1, 1, 2.2f],
        [2.3f, 1, 1, 1, 1, 1, 1, 1, 2.7f],
        [1.4f, 1.3f, 5.6f, 1.2f, 1.2f, 1.3f],
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, model) in Models.Index())
            Lights.Register(studio, $"Game/Parts/Keyboard/keyboard{index + 1}", 256, 128, outline: 4, (s, lights) => Paint(s, lights, model));
    }

    static void Paint(Sketch s, Lights lights, Model model)
    {
        var width = model.NumberPad ? 244 : 220;
        // A wrist rest needs room below, so the board moves up by 12. Both layouts then end at the
        // same height: 14 + 109 with a rest, 26 + 8 + 89 without, 123 of 128.
        var top = model.WristRest ? 14 : 26;
        using var scope = s.At(128 - width / 2, top);

        // Taking top off again cancels the shift of the scope, so the cable ends at y 5 of the
        // picture in both layouts. It comes first so that the case hides its lower end.
        s.Cable(Curve($"M{width * 0.6f} 4C{width * 0.6f} {-top + 2} {width * 0.74f} {-top + 14} {width * 0.8f} {-top + 5}"), model.Case);
        if (model.WristRest)
            s.Solid(Polygon(4, 84, width - 4, 84, width - 14, 109, 14, 109).Rounded(10), model.Case.Mix(Trim.Graphite, 0.6f), depth: 0.5f);
        s.Solid(Rect(0, 8, width, model.WristRest ? 84 : 89, 9), model.Case.Darker(0.3f), depth: 0);
        s.Solid(Rect(0, 0, width, 87, 9), model.Case, depth: 0.5f);

        var well = Rect(7, 8, width - 14, 72, 4);
        if (model.Backlight == Backlight.Rgb)
            s.Rainbow(well);
        else
            s.Fill(well, model.Backlight == Backlight.Plain ? Palette.Cyan : model.Case.Darker(0.6f));

        foreach (var (box, colour) in Keys(model, width))
            Keycap(s, box, colour, model);
        lights.Led(Rect(width - 30, 3.2f, 16, 2.6f, 1), Palette.Green);
        // The glow is the well minus a core of each key. The core lies 2 inside the box and the
        // cap only 1.3, so the light reaches 0.7 under the cap's edge.
        if (model.Backlight != Backlight.None)
            lights.Glow(Keys(model, width).Aggregate(well,
                (gaps, key) => gaps.Minus(Rect(key.Box.Left + 2, key.Box.Top + 2, key.Box.Width - 4, key.Box.Height - 4))));
    }

    static IEnumerable<(SKRect Box, SKColor Colour)> Keys(Model model, float width)
    {
        const float RowHeight = 14;
        // The number pad adds three columns and a gap of 0.3 to the row's twelve units. A unit is
        // 228 / 15.3, about 14.9, with the pad and 204 / 12 = 17 without; either way 8 stays free
        // at both ends.
        var unit = (width - 16) / (model.NumberPad ? 15.3f : 12);
        foreach (var (row, widths) in Rows.Index())
        {
            var (x, y) = (8f, 9 + row * RowHeight);
            foreach (var (column, keyWidth) in widths.Index())
            {
                yield return (SKRect.Create(x, y, keyWidth * unit, RowHeight), KeyColour(model, row, column));
                x += keyWidth * unit;
            }

            // By now x stands at the end of the row's twelve units, so the pad starts 0.3 of a
            // unit further on.
            for (var column = 0; model.NumberPad && column < 3; column++)
                yield return (SKRect.Create(x + (column + 0.3f) * unit, y, unit, RowHeight), row == 0 ? model.Modifiers : model.Letters);
        }
    }

    static SKColor KeyColour(Model model, int row, int column)
    {
        var escapeOrEnter = (row, column) is (0, 0) or (2, 9);
        // The alternatives belong to one pattern, so the travel test applies to all of them.
        var gamingKey = model.Travel >= 3 && (row, column) is (1, 2) or (2, >= 1 and <= 3) or (4, 2);
        if (escapeOrEnter || gamingKey)
            return model.Accent;
        // Every key in the bottom row is wider than one unit, so the long bar takes the modifier
        // colour unless it was picked as a gaming key above.
        return Rows[row][column] > 1 ? model.Modifiers : model.Letters;
    }

    static void Keycap(Sketch s, SKRect box, SKColor colour, Model model)
    {
        var gap = model.Backlight == Backlight.None ? 0.8f : 1.3f;
        // SKRect is a struct, so this shrinks only the local copy.
        box.Inflate(-gap, -gap);
        s.Fill(Rect(box.Left, box.Top, box.Width, box.Height, 2.5f), colour.Darker(0.28f));
        // The face stops short of the darker base by the travel, which leaves a strip showing as
        // the key's front. At travel 4 without a backlight the face is 14 - 1.6 - 4 = 8.4 tall.
        s.Fill(Rect(box.Left + 0.8f, box.Top, box.Width - 1.6f, box.Height - model.Travel, 2.5f), colour);
        s.Fill(Rect(box.Left + 3.2f, box.Top + 2.6f, 3.4f, 2.6f, 1), colour.Green > 150 ? colour.Darker(0.45f) : colour.Lighter(0.6f));
    }
}
