using System.Globalization;

namespace TovikCafe.Rules;

/// <summary>The values are the codes that a drawing is stored in; any other code is clear too.</summary>
public enum PaintColor : byte
{
    Clear,
    White,
    Black,
    Red,
    Green,
    Yellow,
    Brown,
    Purple,
    Grey,
    Magenta,
}

/// <summary>A drawing of eight by eight cells. Row 0 is the bottom one.</summary>
public sealed class PaintPicture
{
    public const int Side = 8;

    readonly byte[] bytePaintAux = new byte[Side * Side];

    public PaintColor this[int column, int row]
    {
        get => (PaintColor)bytePaintAux[row * Side + column];
        set => bytePaintAux[row * Side + column] = (byte)value;
    }

    /// <summary>Cells that the text leaves out are clear, and a text that can't be read gives a blank drawing.</summary>
    public static PaintPicture Parse(string? text)
    {
        var picture = new PaintPicture();
        foreach (var (cell, code) in (text ?? "").Split(',').Take(Side * Side).Index())
        {
            if (code != "" && !byte.TryParse(code, CultureInfo.InvariantCulture, out picture.bytePaintAux[cell]))
                return new PaintPicture();
        }

        return picture;
    }

    public override string ToString() => string.Join(',', bytePaintAux);
}

/// <summary>PaintTovik's ten save slots, numbered from 0. They are the player's, whichever station draws.</summary>
public sealed class PaintSaves(Player player)
{
    public const int Slots = 10;

    const int LabelRow = 0, PictureRow = 1;

    public bool IsUsed(int slot) => LabelOf(slot) != "" || !string.IsNullOrEmpty(player.paintSave[PictureRow, slot]);

    /// <summary>When the slot was saved, or "".</summary>
    public string LabelOf(int slot) => player.paintSave[LabelRow, slot] ?? "";

    public PaintPicture Load(int slot) => PaintPicture.Parse(player.paintSave[PictureRow, slot]);

    public void Store(int slot, PaintPicture picture, string label) =>
        (player.paintSave[LabelRow, slot], player.paintSave[PictureRow, slot]) = (label, picture.ToString());
}
