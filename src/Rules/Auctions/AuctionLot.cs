namespace TovikCafe.Rules;

/// <summary>What the player can do about a lot.</summary>
public enum LotAction
{
    None,
    Bid,

    /// <summary>The player holds the top bid, and can only wait.</summary>
    Lead,

    /// <summary>Pay for a lot that was won.</summary>
    Claim,
    EndEarly,
    Cancel,
    Collect,
    TakeBack,
}

/// <summary>One place at the auction: a stranger's machine, one of the player's own, or nothing.</summary>
public sealed class AuctionLot(Player player, int slot)
{
    public const int BidStep = 100;
    public const int RunningDays = 10;
    public const int HighestPrice = 999_999_999;

    // A lot is stored just as a drawer stores a whole machine.
    readonly DrawerRecord store = new(new PartGrid(player.byteAuction, slot));

    enum AuctionValue { Minimum, Current, Next }

    enum AuctionAux { DaysLeft, PlayerLeads }

    public bool IsOwn => slot >= AuctionHouse.LotsPerSide;

    public bool IsEmpty => Minimum < 1;

    public bool IsRunning => DaysLeft > 0;

    public WholeMachine Machine => store.Whole;

    /// <summary>The starting price.</summary>
    public int Minimum { get => this[AuctionValue.Minimum]; private set => this[AuctionValue.Minimum] = value; }

    /// <summary>The top bid; 0 on an own lot that nobody has bid on.</summary>
    public int Current { get => this[AuctionValue.Current]; private set => this[AuctionValue.Current] = value; }

    /// <summary>What the next bid will be.</summary>
    public int Next { get => this[AuctionValue.Next]; private set => this[AuctionValue.Next] = value; }

    public int DaysLeft { get => this[AuctionAux.DaysLeft]; set => this[AuctionAux.DaysLeft] = value; }

    public bool PlayerLeads { get => this[AuctionAux.PlayerLeads] != 0; private set => this[AuctionAux.PlayerLeads] = value ? 1 : 0; }

    public LotAction Action => (IsOwn, IsRunning) switch
    {
        _ when IsEmpty => LotAction.None,
        (true, true) => Current > 0 ? LotAction.EndEarly : LotAction.Cancel,
        (true, false) => Current > 0 ? LotAction.Collect : LotAction.TakeBack,
        (false, true) => PlayerLeads ? LotAction.Lead : LotAction.Bid,
        (false, false) => PlayerLeads ? LotAction.Claim : LotAction.None,
    };

    int this[AuctionValue row] { get => player.valuesAuction[(int)row, slot]; set => player.valuesAuction[(int)row, slot] = value; }

    int this[AuctionAux row] { get => player.byteAuxAuction[(int)row, slot]; set => player.byteAuxAuction[(int)row, slot] = Numbers.ToByte(value); }

    public void Start(WholeMachine machine, int price)
    {
        store.Whole = machine;
        (Minimum, Current, Next) = (price, IsOwn ? 0 : price, price);
        (DaysLeft, PlayerLeads) = (RunningDays, false);
    }

    public void Bid(bool byPlayer) => (PlayerLeads, Current, Next) = (byPlayer, Next, Numbers.Add(Next, BidStep));

    /// <summary>Empties the place, and gives the machine that was there.</summary>
    public WholeMachine Close()
    {
        (Minimum, Current, Next, DaysLeft, PlayerLeads) = (0, 0, 0, 0, false);
        return store.TakeWhole();
    }
}
