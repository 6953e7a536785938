namespace TovikCafe.Rules;

/// <summary>The five places of the pallet, kept packed from the first.</summary>
public sealed class Deliveries(Player player)
{
    const int JobHours = 4;

    readonly string?[] entries = player.palletParts;

    /// <summary>A delivery was added, came nearer or was unloaded.</summary>
    public event Action? Changed;

    /// <summary>Oldest first. An entry that can't be read is no delivery, and its place is free.</summary>
    public IReadOnlyList<PalletDelivery> All => [.. entries.Select(PalletDelivery.Parse).OfType<PalletDelivery>()];

    public bool IsFull => All.Count == entries.Length;

    public bool TryAdd(PalletDelivery delivery)
    {
        if (IsFull)
            return false;

        Store([.. All, delivery]);
        return true;
    }

    /// <summary>Sends for the machine of an accepted job.</summary>
    public bool TryAddJob(int serviceId) => TryAdd(new PalletDelivery(JobHours, [new PalletItem(PartKind.CustomerPc, serviceId)]));

    public void TravelOneHour() => Store([.. All.Select(delivery => delivery.Sooner(1))]);

    /// <summary>A delivery with no items left is removed, and the later ones move down.</summary>
    public void Replace(int index, PalletDelivery delivery) =>
        Store([.. All.Select((old, place) => place == index ? delivery : old).Where(kept => kept.Items.Count > 0)]);

    void Store(PalletDelivery[] deliveries)
    {
        for (var place = 0; place < entries.Length; place++)
            entries[place] = deliveries.ElementAtOrDefault(place)?.ToString() ?? "";
        Changed?.Invoke();
    }
}
