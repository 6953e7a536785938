/*
 * Lists the mounted parts of one machine beside a picture of its cabinet and a bar of disk use.
 * The constructor lays out one line for each machine slot, and Show fills them from the top with
 * the parts that exist. The result is a snapshot: a later change to the machine appears at the
 * next call of Show.
 */
namespace TovikCafe.Software;

/// <summary>The hardware info: every mounted part by name, and how full the disk is.</summary>
sealed class HardwareView : WindowFrame
{
    readonly Image cabinet = new();
    readonly ProgressBar diskBar = new(width: 400, height: 44, Palette.Blue);
    readonly PartLine[] lines = [.. MachineSlots.All.Select(_ => new PartLine())];

    public HardwareView() : base("Hardware", "Game/Station/Icons/hardware", Palette.Blue)
    {
        const int Rows = 9;
        foreach (var (i, line) in lines.Index())
            line.At(10 + i / Rows * 490, 292 - i % Rows * 73);

        Content.With(
            new Plate(Palette.Paper).Sized(PageSize),
            new Plate(Palette.Blue.Darker(0.6f)).Sized(500, PageSize.Y).At(-510, 0),
            new Plate(Palette.Cyan.Mix(Palette.White, 0.55f), radius: 200).Sized(400).At(-510, 104),
            cabinet.Sized(290).At(-510, 112),
            new Image("Game/Station/Parts/drive").Sized(64).At(-676, -186),
            Ui.Heading("Uso do disco", 34, Palette.White).Aligned(TextAlign.Left).Sized(320, 50).At(-470, -186),
            diskBar.At(-510, -260)).With(lines);
    }

    public void Show(MachineRecord machine)
    {
        // Empty slots are dropped first, so the list has no gaps. Past the last part
        // ElementAtOrDefault gives null, which hides the spare lines.
        CatalogItem[] parts = [.. MachineSlots.All.Select(slot => machine[slot].Item).Where(part => part.Exists)];
        foreach (var (i, line) in lines.Index())
            line.Show(parts.ElementAtOrDefault(i));
        (cabinet.Path, diskBar.Value) = (machine[MachineSlot.Cabinet].Item.Sprite, Disk.ShareUsed(machine));
    }

    sealed class PartLine : Node
    {
        readonly Image picture = new();
        readonly Label name = Ui.Text(size: 27).Aligned(TextAlign.Left);

        public PartLine() => this.With(Ui.Well(radius: 14).Sized(476, 66), picture.Sized(56).At(-198, 0), name.Sized(388, 62).At(36, 0));

        public void Show(CatalogItem? part) => (Visible, picture.Path, name.Text) = (part is not null, part?.Sprite ?? "", part?.Name ?? "");
    }
}
