namespace TovikCafe.Art.MainPc;

/// <summary>The shop's cart, and a still life of the goods in each of its six categories.</summary>
static class ShopPictures
{
    /// <summary>Each category's goods from back to front: a picture and its square on a grid of 200.</summary>
    static readonly Dictionary<string, (string Path, float Left, float Top, float Size)[]> Categories = new()
    {
        ["games"] = [("Game/Games/game2", 96, 14, 98), ("Game/Games/game1", 8, 6, 108), ("Game/Parts/GamePad/gamepad2", 30, 66, 144)],
        ["tools"] = [("Game/Background/air", -22, 12, 150), ("Game/Background/multimeter", 62, 6, 134), ("Game/Background/screwdrivertool", 36, 76, 122)],
        ["apps"] = [("Game/Apps/paint", 100, 10, 94), ("Game/Apps/virus", 6, 10, 94), ("Game/Apps/browser", 38, 72, 124)],
        ["prebuilt"] = [("Game/Parts/Cabinet/cabinet4", 72, 24, 142), ("Game/Parts/Screen/screen4", -4, 26, 140),
            ("Game/Parts/Keyboard/keyboard1", 16, 100, 128)],
        ["parts"] = [("Game/Parts/Motherboard/motherboard4", 6, 4, 150), ("Game/Parts/VideoCard/videocard4", 60, 62, 136),
            ("Game/Parts/Processor/processor5", 6, 118, 72)],
        ["food"] = [("Game/Background/canCola", 88, 14, 136), ("Game/Background/popcornIcon", 0, 8, 124), ("Game/Background/hamburguer", 34, 80, 120)],
    };

    public static void Register(Studio studio)
    {
        studio.Icon("Game/Shop/cart", Cart);
        foreach (var (name, goods) in Categories)
        {
            studio.Picture($"Game/Shop/{name}", 200, 200, s =>
            {
                foreach (var (path, left, top, size) in goods)
                    s.Picture(path, left, top, size, size);
            });
        }
    }

    /// <summary>A white sign, to be tinted.</summary>
    public static void Cart(Sketch s)
    {
        s.Stroke(Line(10, 20, 28, 20, 44, 86, 102, 86), Palette.White, 11);
        s.Fill(Polygon(32, 32, 122, 32, 108, 72, 42, 72).Rounded(7), Palette.White);
        s.Fill(Circle(52, 108, 11), Palette.White);
        s.Fill(Circle(96, 108, 11), Palette.White);
    }
}
