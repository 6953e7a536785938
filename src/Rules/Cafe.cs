namespace TovikCafe.Rules;

/// <summary>The named views of a player record. They hold no state, so they stay true when the record is reloaded.</summary>
public sealed class Cafe(Player player)
{
    public Player Player => player;

    /// <summary>The floor places and then the benches, by <see cref="MachineIndex"/>.</summary>
    public IReadOnlyList<MachineRecord> Machines { get; } = [.. Enumerable.Range(0, MachineIndex.Count).Select(index => new MachineRecord(player, index))];

    public IReadOnlyList<Bench> Benches { get; } = [.. Enumerable.Range(0, MachineIndex.Benches).Select(bench => new Bench(player, bench))];

    public Drawers Drawers { get; } = new(player);

    public Deliveries Deliveries { get; } = new(player);

    public Licences Licences { get; } = new(player);

    public HighScores HighScores { get; } = new(player);

    public PaintSaves PaintSaves { get; } = new(player);

    public FoodStock Food { get; } = new(player);

    public Inbox Inbox { get; } = new(player);

    public EnergyMeter Meter { get; } = new(player);

    public AuctionHouse Auctions { get; } = new(player);

    public IReadOnlyList<CryptoCoin> Crypto { get; } = [.. Enumerable.Range(0, CryptoCoin.Count).Select(index => new CryptoCoin(player, index))];

    public Tutorial Tutorial { get; } = new(player);

    public MissionRecord Missions { get; } = new(player);
}
