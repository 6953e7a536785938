namespace TovikCafe.Workbench;

/// <summary>What can be picked up outside the cabinet. The four trays and the four tool slots count on from their names.</summary>
enum BenchItem
{
    MousePad,
    MouseSlot,
    KeyboardSlot,
    Cabinet,
    Screen,
    Headset,
    Tray,
    ToolSlot = Tray + Bench.Slots,
}

/// <summary>The bench that the player is at, and how far into its machine they have gone. All the bench's features share it.</summary>
sealed class BenchVisit(Cafe cafe, Stations stations, ISaver saver)
{
    /// <summary>Something that the bench screen shows has changed.</summary>
    public event Action? Changed;

    public Cafe Cafe => cafe;

    public Bench Bench { get; private set; } = cafe.Benches[0];

    public MachineRecord Machine => Bench.Machine;

    public Station Station => stations[Machine.Index];

    public OpenCabinet Inside { get; private set; } = new(cafe.Benches[0]);

    public BenchView View { get; private set; }

    /// <summary>Which drive <see cref="BenchView.HdBay"/> shows.</summary>
    public MachineSlot ShownDrive { get; private set; } = MachineSlot.Hd1;

    /// <summary>What is being carried from outside the cabinet, and from which place.</summary>
    public (BenchItem Place, Part Part)? LiftedItem { get; set; }

    /// <summary>The part that is being carried out of the cabinet.</summary>
    public MachineSlot? LiftedPart { get; set; }

    /// <summary>Why the last thing let go did nothing, until the next press of an item, a part or a clip, or the next view; "" when it did something.</summary>
    public string Refusal { get; set; } = "";

    /// <summary>The part that is red at this moment of a blink.</summary>
    public MachineSlot? FlashingPart { get; set; }

    /// <summary>The one part that the supply, drive or kit close-up is about.</summary>
    public MachineSlot? SolePart => View switch
    {
        BenchView.Supply => MachineSlot.Supply,
        BenchView.HdBay => ShownDrive,
        BenchView.CaseCooler => MachineSlot.CaseCooler,
        _ => null,
    };

    public void Begin(Bench bench)
    {
        Bench = bench;
        stations.Open = Station;
        StartOver(BenchView.Outer);
    }

    /// <summary>Goes to a view with every clip fastened again.</summary>
    public void StartOver(BenchView view)
    {
        Inside = new OpenCabinet(Bench);
        Show(view);
    }

    public void Show(BenchView view)
    {
        (View, Refusal) = (view, "");
        Redraw();
    }

    /// <summary>Says in the hint bar why what was let go did nothing.</summary>
    public void Refuse(string reason)
    {
        Refusal = reason;
        Redraw();
    }

    public void LookAt(CabinetPart part)
    {
        if (part.CloseUp == BenchView.HdBay)
            ShownDrive = part.Slot;
        Show(part.CloseUp);
    }

    public bool IsWithinReach(CabinetPart part) => View == BenchView.Cabinet || (View == part.CloseUp && (SolePart ?? part.Slot) == part.Slot);

    public void Redraw() => Changed?.Invoke();

    /// <summary>Ends every action that changed the bench's record.</summary>
    public void Commit()
    {
        stations.attEquipTable(Station);
        saver.saveGame();
        Redraw();
    }
}
