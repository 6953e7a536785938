namespace TovikCafe.Rules;

/// <summary>Puts together one second-hand machine for the market, from parts of the player's level or above.</summary>
sealed class MarketGenerator(int level, Dice dice)
{
    // One chance in so many that a machine has each of these.
    const int SecondDriveOdds = 10, VideoCardOdds = 20, CaseKitOdds = 20, ProgramOdds = 5;

    /// <summary>One chance in so many of a second, then a third, then a fourth memory module.</summary>
    static readonly int[] ExtraMemoryOdds = [10, 20, 30];

    readonly Part[] parts = new Part[WholeMachine.PartCount];

    public WholeMachine Build()
    {
        Fit<CabinetItem>(MachineSlot.Cabinet);
        var board = Fit<MotherboardItem>(MachineSlot.Motherboard);
        Fit<ProcessorItem>(MachineSlot.Processor, chip => chip.Socket == board.Socket);
        Fit<DriveItem>(MachineSlot.Hd1);
        if (dice.OneIn(SecondDriveOdds) && board.DriveSlots > 1)
            Fit<DriveItem>(MachineSlot.Hd2);

        foreach (var (index, slot) in MachineSlots.Memories.Index())
        {
            if (index > 0 && !(dice.OneIn(ExtraMemoryOdds[index - 1]) && board.MemorySlots > index))
                break;
            Fit<MemoryItem>(slot, module => module.Generation == board.MemoryGeneration);
        }

        Fit<SupplyItem>(MachineSlot.Supply);
        if (dice.OneIn(VideoCardOdds))
            Fit<VideoCardItem>(MachineSlot.VideoCard);
        Fit<CoolerItem>(MachineSlot.ProcessorCooler, cooler => cooler.Type == CoolerType.ProcessorCooler);
        if (dice.OneIn(CaseKitOdds))
            Fit<CoolerItem>(MachineSlot.CaseCooler, cooler => cooler.Type == CoolerType.CaseKit);

        // Half of the machines come with a system, and with the programs and viruses of their last owner.
        var bare = new WholeMachine(parts, Apps: [], Games: [], ThermalPaste: dice.Between(50, 99));
        return dice.OneIn(2) ? bare : bare with
        {
            Apps = [Licences.OsModel, .. SomeOf(Catalog.Of(PartKind.App).Where(app => app.Model != Licences.OsModel))],
            Games = [dice.Below(50), .. SomeOf(Catalog.Of(PartKind.Game))],
        };
    }

    T Fit<T>(MachineSlot slot, Func<T, bool>? fits = null) where T : CatalogItem
    {
        T[] fitting = [.. Catalog.All.OfType<T>().Where(fits ?? (_ => true))];
        T[] offered = [.. fitting.Where(item => item.Level >= level)];
        var item = offered.Length > 0 ? dice.Pick(offered) : fitting[0];
        var dustOrCondition = slot == MachineSlot.Cabinet ? dice.Below(50) : dice.Between(30, 99);
        parts[slot - MachineSlot.Cabinet] = new Part(item.Kind, item.Model, dustOrCondition);
        return item;
    }

    IEnumerable<int> SomeOf(IEnumerable<CatalogItem> programs) =>
        programs.Where(item => item.Level >= level && dice.OneIn(ProgramOdds)).Select(item => item.Model);
}
