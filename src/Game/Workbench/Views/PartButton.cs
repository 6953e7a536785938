namespace TovikCafe.Workbench;

/// <summary>A part inside the cabinet, which a tap looks at closely and a long press lifts out.</summary>
sealed class PartButton : Button
{
    public static readonly SKColor Alarm = new(255, 0, 0);

    public PartButton(MachineSlot slot, Vector2 size, string suffix = "L")
    {
        Slot = slot;
        Picture = new LitPicture(size, suffix);
        this.Named(NameOf(slot)).Sized(size).With(Picture);
    }

    public MachineSlot Slot { get; }

    public LitPicture Picture { get; }

    /// <summary>Whether the place can be tapped while it is empty, to look into it.</summary>
    public bool IsBay { get; init; }

    /// <summary>Whether this view of the part has a light mask.</summary>
    public bool HasLights { get; init; }

    public void Show(BenchVisit visit)
    {
        var part = visit.Machine[Slot];
        Visible = IsBay || !part.IsEmpty;
        Picture.Show(part.Item, withMask: HasLights && part.Item.Led);
        Picture.Tint = visit.FlashingPart == Slot ? Alarm : Palette.White;
        Picture.Opacity = visit.LiftedPart == Slot ? WorkbenchPanel.LiftedOpacity : 1;
    }

    static string NameOf(MachineSlot slot) => slot switch
    {
        MachineSlot.Motherboard => "Placa mãe",
        MachineSlot.Processor => "Processador",
        MachineSlot.ProcessorCooler => "Cooler",
        MachineSlot.CaseCooler => "Kit de coolers",
        MachineSlot.Supply => "Fonte",
        MachineSlot.VideoCard => "Placa de vídeo",
        MachineSlot.Hd1 or MachineSlot.Hd2 => $"HD {slot - MachineSlot.Hd1 + 1}",
        _ => $"Memória {slot - MachineSlot.Memory1 + 1}",
    };
}
