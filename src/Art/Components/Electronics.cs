using static TovikCafe.Art.Components.Drafting;

namespace TovikCafe.Art.Components;

/// <summary>The materials and the small pieces that all circuit boards and metal cases share.</summary>
static class Electronics
{
    public static readonly SKColor Gold = Palette.Rgb(0xF0BE4F);
    public static readonly SKColor Copper = Palette.Rgb(0xD9804A);
    public static readonly SKColor Aluminium = Palette.Rgb(0xD3D9E4);
    public static readonly SKColor Resin = Palette.Rgb(0x2B2A40);
    public static readonly SKColor BoardGreen = Palette.Rgb(0x2F9460);
    public static readonly SKColor BoardOchre = Palette.Rgb(0xB8893C);
    public static readonly SKColor BoardBlue = Palette.Rgb(0x2F62B8);
    public static readonly SKColor BoardRed = Palette.Rgb(0xB83A48);
    public static readonly SKColor BoardBlack = Palette.Rgb(0x3A3B54);

    public static readonly SKColor[] Rainbow = [Palette.Magenta, Palette.Amber, Palette.Green, Palette.Cyan, Palette.Violet];

    /// <summary>A black package with legs down its left and right sides.</summary>
    public static void Chip(this Sketch s, float x, float y, float width, float height)
    {
        foreach (var leg in Spread(y - height * 0.36f, y + height * 0.36f, Math.Max(2, (int)(height / 10))))
            s.Fill(Box(x, leg, width + 13, 4), Aluminium);
        s.Flat(Box(x, y, width, height, 3), Resin);
        s.Fill(Circle(x - width * 0.26f, y - height * 0.28f, MathF.Min(width, height) * 0.08f), Palette.Slate);
    }

    /// <summary>A can capacitor from above. It has a polarity mark and no cross, so that nobody takes it for a screw.</summary>
    public static void Capacitor(this Sketch s, float x, float y, float radius, SKColor mark)
    {
        var top = Circle(x, y, radius * 0.7f);
        s.Cast(Circle(x, y, radius), radius * 0.4f);
        s.Flat(Circle(x, y, radius), Resin);
        s.Fill(top, Palette.Steel);
        s.Fill(top.Within(Rect(x - radius, y + radius * 0.15f, 2 * radius, radius)), mark.Darker(0.3f));
    }

    /// <summary>The gold fingers along the edge of a card.</summary>
    public static void Contacts(this Sketch s, float left, float right, float y, float height, float pitch)
    {
        foreach (var x in Spread(left, right, (int)((right - left) / pitch) + 1))
            s.Fill(Box(x, y, pitch * 0.64f, height, 1), Gold);
    }

    /// <summary>A finned block of metal, its fins upright.</summary>
    public static void Heatsink(this Sketch s, float x, float y, float width, float height, SKColor metal, float pitch = 14)
    {
        s.Solid(Box(x, y, width, height, 6), metal, depth: 0.6f);
        foreach (var fin in Spread(x - width / 2 + pitch, x + width / 2 - pitch, Math.Max(1, (int)(width / pitch) - 1)))
            s.Fill(Box(fin, y, pitch * 0.36f, height - 14, 2), metal.Darker(0.5f));
    }

    /// <summary>A plastic socket with a grid of pin holes.</summary>
    public static void Header(this Sketch s, float x, float y, int columns, int rows, SKColor plastic, float pitch = 15)
    {
        s.Flat(Box(x, y, columns * pitch + 8, rows * pitch + 8, 4), plastic);
        foreach (var across in Spread(-(columns - 1) * pitch / 2, (columns - 1) * pitch / 2, columns))
        {
            foreach (var down in Spread(-(rows - 1) * pitch / 2, (rows - 1) * pitch / 2, rows))
                s.Fill(Box(x + across, y + down, pitch * 0.55f, pitch * 0.55f, 2), plastic.Darker(0.75f));
        }
    }

    /// <summary>An empty threaded hole.</summary>
    public static void ScrewHole(this Sketch s, float x, float y, float radius, SKColor rim)
    {
        s.Flat(Circle(x, y, radius), rim);
        s.Fill(Circle(x, y, radius * 0.56f), Palette.Ink);
        s.Stroke(Arc(x, y, radius * 0.36f, 0, 110), Palette.Slate, radius * 0.12f);
    }

    /// <summary>A small fixed screw that nobody needs to turn.</summary>
    public static void Rivet(this Sketch s, float x, float y, float radius)
    {
        s.Fill(Circle(x, y, radius), Palette.Ink.Faded(0.65f));
        s.Fill(Circle(x - radius * 0.1f, y - radius * 0.1f, radius * 0.66f), Aluminium);
    }

    /// <summary>Wires that run side by side along a line, each this far below the last.</summary>
    public static void Wires(this Sketch s, SKPath route, float gauge, params SKColor[] colours)
    {
        foreach (var (index, colour) in colours.Index())
        {
            var wire = route.Moved(index * gauge * 0.5f, index * gauge);
            s.Stroke(wire, Palette.Ink, gauge + s.Outline * 0.9f);
            s.Stroke(wire, colour, gauge * 0.9f);
        }
    }

    /// <summary>An unlit diffuser that still hints at its colours.</summary>
    public static void LightBar(this Sketch s, SKPath shape)
    {
        s.Gradient(shape, [.. Rainbow.Select(colour => colour.Lighter(0.25f))]);
        s.Stroke(shape, Palette.Ink, s.Outline * 0.5f);
    }

    /// <summary>The white of a light mask: the lamp itself and its halo.</summary>
    public static void Lamp(this Sketch s, SKPath shape, float halo = 6)
    {
        s.Glow(shape, Palette.White, halo);
        s.Fill(shape, Palette.White);
    }
}
