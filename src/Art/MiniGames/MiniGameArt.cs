namespace TovikCafe.Art.MiniGames;

/// <summary>Everything drawn for Tovik Snake, Tovik Tank and Tovik Run.</summary>
static class MiniGameArt
{
    public static void Register(Studio studio)
    {
        GameIcons.Register(studio);
        SnakeFigures.Register(studio);
        SnakeWorld.Register(studio);
        TankFigures.Register(studio);
        TankWorld.Register(studio);
        RunFigures.Register(studio);
        RunWorld.Register(studio);
    }
}
