/*
 * Lays out one set of icons for all stations and refills it from a machine's record. Positions are
 * fixed in the constructor through PlaceOf; Show then changes only pictures, captions, visibility
 * and theme. StationDesktop attaches the clicks by icon index, so an icon's index must stay equal
 * to its cell in the machine's rows.
 */
namespace TovikCafe.Software;

/// <summary>The wallpaper, with games down the left, apps down the right and the system's icons between them.</summary>
sealed class DesktopView : Node
{
    const int Rows = 4;
    const float TopRow = 300, RowPitch = 184, ColumnPitch = 198;

    readonly Image wallpaper = new();

    public DesktopView()
    {
        for (var cell = 0; cell < ProgramRow.Cells; cell++)
        {
            Games[cell].At(PlaceOf(cell, side: -1));
            Apps[cell].At(PlaceOf(cell, side: 1));
        }

        this.With(wallpaper.Sized(StationView.GlassSize), Row(ColumnPitch, SystemIcons).At(0, TopRow)).With(Games).With(Apps);
    }

    public DesktopIcon[] Games { get; } = OnePerCell();

    public DesktopIcon[] Apps { get; } = OnePerCell();

    /// <summary>The install screen, the hardware info and the system options.</summary>
    public DesktopIcon[] SystemIcons { get; } =
    [
        new("Game/Station/Icons/install", "Instalador"),
        new("Game/Station/Icons/hardware", "Hardware"),
        new("Game/Station/Icons/options", "Sistema"),
    ];

    /// <summary>
    /// Rewrites every cell, including empty ones, because the icons may still show another
    /// station's programs.
    /// </summary>
    public void Show(MachineRecord machine)
    {
        var theme = DesktopTheme.Of(machine.Platform);
        wallpaper.Path = theme.Wallpaper;
        for (var cell = 0; cell < ProgramRow.Cells; cell++)
        {
            Games[cell].Show(Catalog.dataPart(PartKind.Game, machine.Games[cell]));
            Apps[cell].Show(Catalog.dataPart(PartKind.App, machine.Apps[cell]));
        }

        foreach (var icon in Games.Concat(Apps).Concat(SystemIcons))
            icon.Wear(theme);
    }

    static DesktopIcon[] OnePerCell() => [.. Enumerable.Range(0, ProgramRow.Cells).Select(_ => new DesktopIcon())];

    /// <summary>Two full columns from the side's edge inwards, a third under the system icons, and one place in the middle.</summary>
    static Vector2 PlaceOf(int cell, int side)
    {
        // The first arm fills columns 3 and 2, the second starts a row lower to clear the system
        // icons. Cell 5 on the left has column 2, row 1, so it lands at (-396, 116). The last cell
        // has column 0, where side no longer separates games from apps, so they take rows 2 and 3.
        var (column, row) = cell switch
        {
            < 2 * Rows => (3 - cell / Rows, cell % Rows),
            < ProgramRow.Cells - 1 => (1, cell % Rows + 1),
            _ => (0, side < 0 ? 2 : 3),
        };
        return new Vector2(side * column * ColumnPitch, TopRow - row * RowPitch);
    }
}

sealed class DesktopIcon : Button
{
    readonly Plate tile = new(default, radius: 20) { Border = 3 };
    readonly Image picture;
    readonly Label caption;

    public DesktopIcon(string path = "", string name = "")
    {
        picture = new Image(path).Sized(96).At(0, 34);
        caption = Ui.Outlined(name, 26).Sized(178, 60).At(0, -50);
        // The icon's own size is set before With's arguments are evaluated, so the tile reads the
        // new Size.
        this.Sized(186, 176).With(tile.Sized(Size), picture, caption);
    }

    /// <summary>
    /// A cell whose catalogue item does not exist hides its icon.
    /// </summary>
    public void Show(CatalogItem program) => (Visible, picture.Path, caption.Text) = (program.Exists, program.Sprite, program.Name);

    public void Wear(DesktopTheme theme) => (tile.Colour, tile.BorderColour) = (theme.Tile, theme.TileEdge);
}
