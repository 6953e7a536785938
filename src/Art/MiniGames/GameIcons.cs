/*
 * Registers the pictures game1 to game3, all built by Add from two painters: one for the world and
 * one for the mascot. The tile painters fill the whole 440 square with plain edges, because Add
 * clips them to the rounded tile and then frames it.
 */
namespace TovikCafe.Art.MiniGames;

/// <summary>The games as the shop and the desktops show them: each mascot on a tile of its own world.</summary>
static class GameIcons
{
    public static void Register(Studio studio)
    {
        Add(studio, model: 1, CircuitTile, SnakeFigures.Mascot);
        Add(studio, model: 2, DesertTile, TankFigures.Mascot);
        Add(studio, model: 3, CityTile, RunFigures.Mascot);
    }

    static void Add(Studio studio, int model, Action<Sketch> world, Action<Sketch> mascot) =>
        studio.Picture($"Game/Games/game{model}", 440, 440, s =>
        {
            var tile = Rect(10, 10, 420, 420, 84);
            using (s.Clip(tile))
            {
                world(s);
                using (s.At(26, 24, scale: 0.95f))
                    mascot(s);
                // The stroke is centred on the tile's edge and the clip hides its outer half, so
                // 17 remain inside. The ink frame, drawn after the clip has ended, covers 8 of
                // those and leaves a pale rim of 9.
                s.Stroke(tile, Palette.White.Faded(0.3f), 34);
            }

            s.Stroke(tile, Palette.Ink, 16);
        }, outline: 10);

    static void CircuitTile(Sketch s)
    {
        s.Gradient(Rect(0, 0, 440, 440), Palette.Rgb(0x13706A), Palette.Rgb(0x0B2F3A));
        s.Stroke(Curve("M0 260H60L100 220M440 90H390L350 130M440 200H370M70 0V70"), Palette.Teal, 10);
        // Each pad sits on the inner end of one trace above, so move the two together.
        foreach (var (x, y) in new[] { (100, 220), (350, 130), (370, 200), (70, 70) })
            s.Fill(Circle(x, y, 14), Palette.Teal);
    }

    static void DesertTile(Sketch s)
    {
        s.Gradient(Rect(0, 0, 440, 340), Palette.Rgb(0x5FC4E0), Palette.Rgb(0xFFE7B0));
        s.Fill(Curve("M0 290Q110 240 230 290T440 270V440H0Z"), Palette.Rgb(0xE6B266));
    }

    static void CityTile(Sketch s)
    {
        s.Gradient(Rect(0, 0, 440, 350), Palette.Violet, Palette.Magenta, Palette.Orange);
        // The highest block still reaches down to 360, below the road's top at 345, so the road
        // hides all the feet.
        foreach (var (left, top) in new[] { (0, 200), (74, 270), (220, 280), (294, 230), (368, 160) })
            s.Fill(Rect(left, top, 70, 200), Palette.Wall);
        s.Fill(Rect(0, 345, 440, 95), Palette.Slate);
    }
}
