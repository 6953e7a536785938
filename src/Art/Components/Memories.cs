/*
 * Files three pictures for each module in Models: a tilted side view for the shop, the spine as
 * seen in the slot, and a light mask for the spine. Dress selects the look in both views, with
 * Side leaving the top edge to Crest and the size plate to Label. Paths are numbered from the list
 * index plus one, so a module inserted in the middle renumbers those after it.
 */
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Components;

/// <summary>Seventeen modules: bare chips at first, then heat spreaders, crests and a light bar.</summary>
static class Memories
{
    enum Dress { Bare, Spreader, Finned, Winged, Lit }

    /// <summary>
    /// Chips is read only for bare modules, so the dressed ones leave it at 0.
    /// </summary>
    sealed record Module(SKColor Colour, Dress Dress, int Generation, string Size, int Chips = 0);

    static readonly Module[] Models =
    [
        new(BoardOchre, Dress.Bare, 1, "128", Chips: 2),
        new(BoardGreen, Dress.Bare, 1, "256", Chips: 3),
        new(Palette.Rgb(0x6FA043), Dress.Bare, 1, "512", Chips: 5),
        new(BoardBlue, Dress.Bare, 1, "256", Chips: 3),
        new(Palette.Teal, Dress.Bare, 2, "512", Chips: 4),
        new(BoardRed, Dress.Bare, 1, "512", Chips: 5),
        new(Aluminium, Dress.Spreader, 2, "1GB"),
        new(Copper, Dress.Spreader, 1, "1GB"),
        new(Palette.Slate, Dress.Spreader, 3, "2GB"),
        new(Palette.Blue, Dress.Spreader, 2, "2GB"),
        new(Palette.Green, Dress.Finned, 2, "2GB"),
        new(Palette.Cyan, Dress.Finned, 3, "4GB"),
        new(Palette.Violet, Dress.Finned, 3, "2GB"),
        new(Palette.Amber, Dress.Winged, 2, "2GB"),
        new(Palette.Red, Dress.Winged, 3, "2GB"),
        new(Palette.Paper, Dress.Winged, 3, "4GB"),
        new(Palette.Charcoal, Dress.Lit, 3, "8GB"),
    ];

    public static void Register(Studio studio)
    {
        foreach (var (index, module) in Models.Index())
        {
            var path = $"Game/Parts/Memory/memory{index + 1}";
            studio.Centred(path, ShopGrid, s => s.Inset(2, 4, 0.92f, () => Side(s, module), degrees: -33));
            studio.Centred(path + "L", BoardPlan.MemorySize, s => Spine(s, module), outline: 5);
            studio.Centred(path + "Lcolor", BoardPlan.MemorySize, s => s.Lamp(SpineLight, halo: 4));
        }
    }

    /// <summary>
    /// The light bar and the mask share this shape, so the glow covers exactly the diffuser that
    /// Spine draws.
    /// </summary>
    static SKPath SpineLight => Box(0, 0, 18, 340, 8);

    static void Side(Sketch s, Module module)
    {
        // Each generation has its key in another place, so that it fits no other slot.
        var key = -60 + 32 * module.Generation;
        // The key puts its notch at x -28, 4 or 36 for generations 1, 2 and 3. The notch box is
        // centred on the lower edge at y 44, so only its upper half cuts into the card. The side
        // circles sit 2 outside the edge with radius 8 and bite 6 deep.
        var card = Box(0, 0, 256, 88, 6).Minus(Box(key, 44, 10, 34, 4)).Minus(Circle(-130, 14, 8)).Minus(Circle(130, 14, 8));
        // Only a bare module shows its own colour on the board. On the others that colour belongs
        // to the spreader, so the board takes its tone from the generation.
        s.Solid(card, module.Dress == Dress.Bare ? module.Colour : module.Generation == 3 ? BoardBlack : BoardGreen, depth: 0.5f);
        // The contacts are drawn as two runs that stop 13 short of the key's centre, so no finger
        // falls in the notch. For generation 1 that means 10 fingers up to -41 and 17 from -15.
        s.Contacts(-116, key - 13, 33, 14, pitch: 8);
        s.Contacts(key + 13, 116, 33, 14, pitch: 8);

        if (module.Dress == Dress.Bare)
        {
            // Two or three chips are 34 wide and end at x -10, while four or five are 25 wide and
            // run on to 30. Five then stand 32.5 apart, and the last ends at 42.5, clear of the
            // label that starts at 53.
            foreach (var x in Spread(-100, module.Chips < 4 ? -10 : 30, module.Chips))
                s.Flat(Box(x, -9, module.Chips < 4 ? 34 : 25, 46, 3), Resin);
            Label(s, module, x: 84);
            return;
        }

        // The crest goes first so that the spreader, whose top is at -47, covers the feet of the
        // fins, which reach down to -38.
        Crest(s, module);
        s.Solid(Box(0, -13, 240, 68, 8), module.Colour, depth: 0.7f);
        foreach (var x in Spread(-92, -62, 2).Concat(Spread(62, 92, 2)))
            s.Stroke(Line(x - 8, 6, x + 8, -32), module.Dress == Dress.Lit ? Palette.Steel : module.Colour.Darker(0.4f), 8);
        Label(s, module, x: 0);
    }

    static void Crest(Sketch s, Module module)
    {
        // A plain spreader matches no case and gets no crest, and a bare module has already
        // returned from Side.
        switch (module.Dress)
        {
            case Dress.Finned:
                foreach (var x in Spread(-100, 100, 9))
                    s.Solid(Box(x, -52, 16, 28, 3), module.Colour, depth: 0.3f);
                break;
            case Dress.Winged:
                s.Solid(Polygon(-116, -40, -112, -68, -50, -56, -30, -68, 30, -68, 50, -56, 112, -68, 116, -40), Palette.Charcoal, depth: 0.5f);
                break;
            case Dress.Lit:
                // Five colours over 180 units stand 45 apart, and each block is 46 wide, so
                // neighbours overlap by 1 and leave no gap. The ink frame is drawn last to cover
                // their outer ends.
                foreach (var (index, x) in Spread(-90, 90, Rainbow.Length).Index())
                    s.Fill(Box(x, -55, 46, 24), Rainbow[index]);
                s.Ink(Box(0, -54, 228, 26, 5));
                break;
        }
    }

    static void Label(Sketch s, Module module, float x)
    {
        s.Flat(Box(x, -11, 62, 48, 4), Palette.White);
        s.Text(module.Size, x, -19, 25, Palette.Ink);
        s.Text($"DDR{module.Generation}", x, 2, 15, Palette.Slate);
    }

    /// <summary>The module standing in its slot, from above.</summary>
    static void Spine(Sketch s, Module module)
    {
        s.Solid(Box(0, 0, 34, 376, 6), module.Colour, depth: 0.5f);
        switch (module.Dress)
        {
            case Dress.Bare:
                s.Fill(Box(11, 0, 5, 356), Gold);
                foreach (var y in Spread(-150, 70, module.Chips))
                    s.Flat(Box(-2, y, 17, 42, 2), Resin);
                break;
            case Dress.Finned:
                foreach (var y in Spread(-165, 85, 13))
                    s.Fill(Box(0, y, 24, 7, 2), module.Colour.Darker(0.55f));
                break;
            case Dress.Winged:
                foreach (var y in Spread(-150, 70, 6))
                    s.Stroke(Line(-8, y, 0, y - 14, 8, y), Palette.Charcoal, 7);
                break;
            case Dress.Spreader:
                s.Fill(Box(0, -40, 7, 250, 3), module.Colour.Darker(0.5f));
                break;
            case Dress.Lit:
                s.LightBar(SpineLight);
                // The light bar runs from -170 to 170, right through the place of the size plate,
                // so a lit module leaves before the plate is drawn.
                return;
        }

        s.Flat(Box(0, 140, 23, 56, 3), Palette.White);
        // The plate is only 23 wide, so the text is turned to run along the module.
        using (s.At(0, 140, degrees: -90))
            s.Text(module.Size, 0, 0, 20, Palette.Ink);
    }
}
