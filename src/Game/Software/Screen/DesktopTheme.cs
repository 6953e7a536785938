/*
 * Holds one fixed set of wallpaper, caption and colours per platform, picked by Of. DesktopView
 * takes the wallpaper and tile colours from it, and StationScreen hands the same theme to the
 * taskbar, so both match.
 */
namespace TovikCafe.Software;

/// <summary>How the system dresses itself on a PC, a console and an arcade machine.</summary>
sealed record DesktopTheme(string Wallpaper, string HomeCaption, SKColor Bar, SKColor Home, SKColor Tag, SKColor Print, SKColor Tile, SKColor TileEdge)
{
    /// <summary>
    /// The default tile colours are fully transparent, so PC icons stand on the bare wallpaper.
    /// </summary>
    static readonly DesktopTheme Pc = new(
        "Game/Station/wallpaperPc", "Iniciar", Bar: Palette.Steel, Home: Palette.Teal, Tag: Palette.Paper, Print: Palette.Ink,
        Tile: default, TileEdge: default);

    static readonly DesktopTheme Console = new(
        "Game/Station/wallpaperConsole", "Home", Bar: Palette.Blue.Darker(0.7f), Home: Palette.Blue, Tag: Palette.Blue.Darker(0.35f), Print: Palette.White,
        Tile: Palette.White.Faded(0.13f), TileEdge: default);

    static readonly DesktopTheme Arcade = new(
        "Game/Station/wallpaperArcade", "START", Bar: Palette.Night, Home: Palette.Magenta, Tag: Palette.Wall, Print: Palette.Amber,
        Tile: Palette.Ink.Faded(0.75f), TileEdge: Palette.Cyan);

    /// <summary>
    /// Any platform without a case of its own gets the PC theme.
    /// </summary>
    public static DesktopTheme Of(MachinePlatform platform) => platform switch
    {
        MachinePlatform.Console => Console,
        MachinePlatform.Arcade => Arcade,
        _ => Pc,
    };
}
