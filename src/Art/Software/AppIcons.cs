/*
 * Registers one icon per program, each made by the local function Add from a name, a tile colour
 * and an emblem.
 */
namespace TovikCafe.Art.Software;

/// <summary>The icons of the seven programs that the shop sells: an emblem on a coloured tile.</summary>
static class AppIcons
{
    public static void Register(Studio studio)
    {
        Add("browser", Palette.Blue, Emblems.Globe);
        Add("clear", Palette.Teal, Emblems.Broom);
        Add("so", Palette.Wall, Emblems.SystemCup);
        Add("temp", Palette.Orange, Emblems.Thermometer);
        Add("paint", Palette.Magenta, Emblems.PaintersPalette);
        Add("virus", Palette.Red, Emblems.Shield);
        Add("3d", Palette.Violet, Emblems.Cube);

        void Add(string name, SKColor tile, Action<Sketch> emblem) => studio.Icon($"Game/Apps/{name}", s =>
        {
            // The tile runs from 5 to 123, so its middle is 64, where the glow and the emblem are
            // centred. Emblems are drawn around their own origin and shrunk to leave a margin.
            s.Solid(Rect(5, 5, 118, 118, 28), tile, depth: 0.7f);
            s.Light(64, 60, 54, 54, Palette.White.Faded(0.22f));
            using (s.At(64, 64, scale: 0.82f))
                emblem(s);
        });
    }
}
