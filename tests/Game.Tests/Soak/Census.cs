namespace TovikCafe.Tests.Soak;

/// <summary>Everything that a cafe owns at one moment, counted by what it is and where it lies.</summary>
sealed class Census
{
    readonly Dictionary<(string Place, PartKind Kind, int Model), int> counts = [];

    public Census(Cafe cafe)
    {
        foreach (var machine in cafe.Machines)
        {
            var place = MachineIndex.IsBench(machine.Index) ? "bench" : "station";
            Add(place, machine.Whole);
            Add(place, MachineSlots.Peripherals.Append(MachineSlot.Screen).Select(slot => machine[slot]));
        }

        foreach (var bench in cafe.Benches)
        {
            Add("tray", Enumerable.Range(0, Bench.Slots).Select(tray => bench.Trays[tray]));
            Add("rack", Enumerable.Range(0, Bench.Slots).Select(slot => bench.Tools[slot].AsPart));
        }

        for (var drawer = 0; drawer < Drawers.Count; drawer++)
            Add("drawer", cafe.Drawers[drawer].Whole);
        foreach (var lot in cafe.Auctions.Own)
            Add("auction", lot.Machine);
        foreach (var item in cafe.Deliveries.All.SelectMany(delivery => delivery.Items))
            AddDelivered(item);
        foreach (var program in Catalog.All.OfType<SoftwareItem>())
            Add("licences", program.Kind, program.Model, cafe.Licences.Count(program.Kind, program.Model));
        foreach (var food in Foods.All)
            Add("kitchen", PartKind.Food, food.Item().Model, cafe.Food[food]);
    }

    /// <summary>Software and food may be used up, or be out of the record while they install or cook. Hardware never is.</summary>
    public static bool IsHardware(CatalogItem item) => item.Kind is not (PartKind.Game or PartKind.App or PartKind.Food);

    /// <summary>How many more of each item there are than before; items whose number is the same are left out.</summary>
    public IEnumerable<(CatalogItem Item, int More)> Since(Census before) =>
        from change in ChangesSince(before)
        group change.More by change.Item into item
        where item.Sum() != 0
        select (item.Key, item.Sum());

    /// <summary>The ways that things have gone since before, as "drawer > bench".</summary>
    public IEnumerable<string> MovesSince(Census before) =>
        (from item in ChangesSince(before).GroupBy(change => change.Item)
         from source in item.Where(change => change.More < 0).Select(change => change.Place).DefaultIfEmpty("outside")
         from target in item.Where(change => change.More > 0).Select(change => change.Place).DefaultIfEmpty("outside")
         select $"{source} > {target}").Distinct();

    IEnumerable<(string Place, CatalogItem Item, int More)> ChangesSince(Census before) =>
        from key in counts.Keys.Union(before.counts.Keys)
        let more = counts.GetValueOrDefault(key) - before.counts.GetValueOrDefault(key)
        where more != 0
        select (key.Place, Catalog.dataPart(key.Kind, key.Model), more);

    void AddDelivered(PalletItem item)
    {
        if (item.IsCustomerPc)
            Add("pallet", ServiceCatalog.stringServiceAux(item.Number).Machine);
        else if (item.Item is PrebuiltItem prebuilt)
            Add("pallet", prebuilt.Machine);
        else
            Add("pallet", item.Kind, item.Number);
    }

    void Add(string place, WholeMachine machine)
    {
        Add(place, machine.Parts);
        foreach (var app in machine.Apps)
            Add(place, PartKind.App, app);

        // The first of the games' cells is the virus level.
        foreach (var game in machine.Games.Skip(1))
            Add(place, PartKind.Game, game);
    }

    void Add(string place, IEnumerable<Part> parts)
    {
        foreach (var part in parts)
            Add(place, part.Kind, part.Model);
    }

    void Add(string place, PartKind kind, int model, int count = 1)
    {
        if (model != 0)
            counts[(place, kind, model)] = counts.GetValueOrDefault((place, kind, model)) + count;
    }
}
