namespace TovikCafe.Rules;

/// <summary>The saved machine of one floor place or bench.</summary>
public sealed class MachineRecord(Player player, int index)
{
    const int SoftwareCells = 1 + ProgramRow.Cells;

    readonly PartGrid grid = MachineIndex.IsBench(index) ? new(player.byteTableWork, index - MachineIndex.FloorPlaces) : new(player.byteTable, index);

    public int Index => index;

    /// <summary>0 while the place is for sale and 1 once bought; a bench with a customer's machine holds that job's id.</summary>
    public int State { get => this[MachineCell.State]; set => this[MachineCell.State] = value; }

    public bool IsBought => State != BenchState.NotOwned;

    public int Dust { get => this[MachineCell.Dust]; set => this[MachineCell.Dust] = value; }

    public int Virus { get => this[MachineCell.Virus]; set => this[MachineCell.Virus] = value; }

    public int ThermalPaste { get => this[MachineCell.ThermalPaste]; set => this[MachineCell.ThermalPaste] = value; }

    public bool HasOs { get => this[MachineCell.Os] != 0; set => this[MachineCell.Os] = value ? Licences.OsModel : 0; }

    public ProgramRow Apps => new(grid, PartKind.App);

    public ProgramRow Games => new(grid, PartKind.Game);

    public MachinePlatform Platform => Mounted<CabinetItem>(MachineSlot.Cabinet)?.Platform ?? MachinePlatform.None;

    /// <summary>Where the headset is: a console keeps it in the mousepad's slot.</summary>
    public MachineSlot HeadsetSlot =>
        Mounted<PeripheralItem>(MachineSlot.MousePad)?.Type == PeripheralType.HeadSet ? MachineSlot.MousePad : MachineSlot.HeadSet;

    public MotherboardItem? Motherboard => Mounted<MotherboardItem>(MachineSlot.Motherboard);

    public ProcessorItem? Processor => Mounted<ProcessorItem>(MachineSlot.Processor);

    public SupplyItem? Supply => Mounted<SupplyItem>(MachineSlot.Supply);

    public VideoCardItem? VideoCard => Mounted<VideoCardItem>(MachineSlot.VideoCard);

    /// <summary>The mounted drives, broken ones included.</summary>
    public IEnumerable<DriveItem> Drives => MachineSlots.Drives.Select(Mounted<DriveItem>).OfType<DriveItem>();

    /// <summary>The mounted memory modules, broken ones included.</summary>
    public IEnumerable<MemoryItem> Memories => MachineSlots.Memories.Select(Mounted<MemoryItem>).OfType<MemoryItem>();

    /// <summary>The cabinet with its contents and software; the screen and the peripherals stay with the place.</summary>
    public WholeMachine Whole
    {
        get => new([.. MachineSlots.WholeMachine.Select(slot => this[slot])], grid.Read(MachineRow.Apps, SoftwareCells),
            grid.Read(MachineRow.Games, SoftwareCells), ThermalPaste);
        set
        {
            foreach (var slot in MachineSlots.WholeMachine)
                this[slot] = value[slot];
            grid.Write(MachineRow.Apps, SoftwareCells, value.Apps);
            grid.Write(MachineRow.Games, SoftwareCells, value.Games);
            ThermalPaste = value.ThermalPaste;
        }
    }

    public Part this[MachineSlot slot] { get => grid[(int)slot]; set => grid[(int)slot] = value; }

    int this[MachineCell cell] { get => grid[cell.Row, cell.Column]; set => grid[cell.Row, cell.Column] = value; }

    /// <summary>The catalog row of the part in a slot; null when it is empty or holds another kind.</summary>
    public T? Mounted<T>(MachineSlot slot) where T : CatalogItem => this[slot].Item as T;

    public Part Take(MachineSlot slot)
    {
        (var part, this[slot]) = (this[slot], Part.None);
        return part;
    }

    public WholeMachine TakeWhole()
    {
        (var machine, Whole) = (Whole, WholeMachine.None);
        return machine;
    }

    /// <summary>What the machine is worth in coins; nothing unless it is the owner's own.</summary>
    public int getFuncPricePc() => State == BenchState.Owned ? Whole.Value : 0;

    /// <summary>The cells of the grid that hold no part.</summary>
    readonly record struct MachineCell(MachineRow Row, int Column)
    {
        public static readonly MachineCell State = new(MachineRow.Kind, 0);
        public static readonly MachineCell Dust = new(MachineRow.Condition, (int)MachineSlot.Cabinet);
        public static readonly MachineCell Os = new(MachineRow.Apps, 0);
        public static readonly MachineCell Virus = new(MachineRow.Games, 0);
        public static readonly MachineCell ThermalPaste = new(MachineRow.Games, 18);
    }
}
