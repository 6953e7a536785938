/*
 * Draws each processor twice: loose for the shop, with its pins showing, and mounted, seen
 * straight from above. Both go through Face, which lays contacts, lid, clock and core squares on
 * the substrate; Loose only adds the pins and a thick slab beneath. The model's Socket chooses the
 * shape of the lid and the colour of the print, and Cores lays out the squares.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Eight processors. The lid shows the clock, and one square for each core.</summary>
static class Processors
{
    sealed record Cpu(SKColor Substrate, SKColor Lid, SKColor Accent, int Socket, int Cores, string Clock);

    static readonly Cpu[] Models =
    [
        new(Palette.Rgb(0x7A5668), Gold, Palette.Wood, Socket: 1, Cores: 1, "1.0"),
        new(BoardOchre, Aluminium, Palette.Orange, Socket: 1, Cores: 1, "1.3"),
        new(BoardGreen, Aluminium, Palette.Blue, Socket: 2, Cores: 2, "1.2"),
        new(Palette.Rgb(0x4D5A7C), Copper, Palette.Paper, Socket: 1, Cores: 2, "1.1"),
        new(Palette.Rgb(0x21646E), Palette.Charcoal, Palette.Cyan, Socket: 3, Cores: 4, "1.5"),
        new(BoardBlue, Aluminium, Palette.Teal, Socket: 2, Cores: 2, "1.4"),
        new(BoardRed, Palette.Steel, Palette.Red, Socket: 2, Cores: 4, "1.4"),
        new(Palette.Violet, Resin, Gold, Socket: 3, Cores: 8, "1.6"),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, cpu) in Models.Index())
        {
            var path = $"Game/Parts/Processor/processor{index + 1}";
            studio.Centred(path, ShopGrid, s => s.Inset(0, -10, 1.5f, () => Loose(s, cpu), degrees: -8));
            studio.Centred(path + "L", BoardPlan.ProcessorSize, s => Face(s, cpu), outline: 4.5f);
        }
    }

    /// <summary>
    /// The lower left corner is cut off by 12 units. Slab and Face share this outline, so the loose
    /// processor's top lies exactly on its slab.
    /// </summary>
    static SKPath Substrate => Polygon(-64, -64, 64, -64, 64, 64, -52, 64, -64, 52).Rounded(5);

    static void Loose(Sketch s, Cpu cpu)
    {
        // The pins reach from y 64 to 82 and are painted before the slab. The row is centred on x
        // 3, not 0, which keeps it to the right of the cut corner.
        foreach (var x in Spread(-50, 56, 9))
            s.Flat(Box(x, 73, 6, 18, 3), Gold);
        s.Slab(Substrate, cpu.Substrate, thickness: 6);
        Face(s, cpu);
    }

    static void Face(Sketch s, Cpu cpu)
    {
        s.Solid(Substrate, cpu.Substrate, depth: 0.5f);
        // One row of contacts is repeated along the four sides, before the lid goes on top.
        s.Around(4, () => s.Contacts(-42, 42, -55, 5, pitch: 9));

        var lid = cpu.Socket switch
        {
            1 => Box(0, 0, 86, 86, 4),
            2 => Box(0, 0, 94, 94, 16),
            _ => Box(0, 0, 90, 98, 8).Plus(Box(0, 0, 108, 50, 6)),
        };
        s.Solid(lid, cpu.Lid, depth: 0.6f);

        // The print colour follows the socket, not the lid, so a socket 3 model needs a lid dark
        // enough for pale print.
        var print = cpu.Socket == 3 ? Palette.Paper : Palette.Ink;
        s.Text(cpu.Clock, -13, -19, 29, print);
        s.Text("GHz", 24, -13, 13, print);
        Cores(s, cpu);
    }

    static void Cores(Sketch s, Cpu cpu)
    {
        // Eight cores make two rows of four; any other count makes a single row. The squares
        // shrink as the row fills: four at 15 with gaps of 4 span 72, within the narrowest lid of
        // 86.
        var (columns, rows, side) = cpu.Cores == 8 ? (4, 2, 13f) : (cpu.Cores, 1, cpu.Cores == 4 ? 15f : 22f);
        var pitch = side + 4;
        // Subtracting half the last column and row centres the grid on x 0 and y 19. With eight
        // cores the pitch is 17, so core 5 is in column 1 of row 1 and lands at x -8.5, y 27.5.
        for (var core = 0; core < cpu.Cores; core++)
            s.Flat(Box((core % columns - (columns - 1) / 2f) * pitch, 19 + (core / columns - (rows - 1) / 2f) * pitch, side, side, 2), cpu.Accent);
    }
}
