namespace TovikCafe.Rules;

/// <summary>Five lots from other sellers and five of the player's own, and the strangers who bid on them.</summary>
public sealed class AuctionHouse(Player player)
{
    public const int LotsPerSide = 5;

    // One chance in so many: of a bid on a bargain, of a bid on any other lot, and of a new lot at midnight.
    const int BargainBid = 20, PlainBid = 100, NewLot = 10;

    public IReadOnlyList<AuctionLot> Market { get; } = Side(player, firstSlot: 0);

    public IReadOnlyList<AuctionLot> Own { get; } = Side(player, firstSlot: LotsPerSide);

    /// <summary>Gives the strangers a chance to bid. When a day has passed, the lots also age and a new one may come.</summary>
    public void Advance(bool day, Dice dice)
    {
        foreach (var lot in Market.Concat(Own).Where(lot => lot.IsRunning))
        {
            if (dice.OneIn(lot.Machine.Value > lot.Next ? BargainBid : PlainBid))
                lot.Bid(byPlayer: false);
            if (day)
                lot.DaysLeft--;
            if (lot is { IsRunning: false, IsOwn: false, PlayerLeads: false })
                lot.Close();
        }

        if (day && Market.FirstOrDefault(lot => lot.IsEmpty) is { } free && dice.OneIn(NewLot))
        {
            var machine = new MarketGenerator(PlayerLevel.Of(player.xp), dice).Build();
            free.Start(machine, price: machine.Value * dice.Between(50, 99) / 100);
        }
    }

    static AuctionLot[] Side(Player player, int firstSlot) => [.. Enumerable.Range(firstSlot, LotsPerSide).Select(slot => new AuctionLot(player, slot))];
}
