namespace TovikCafe.Rules;

/// <summary>What a row holds. Any higher value is the <see cref="ServiceId"/> of a job.</summary>
public static class EmailKind
{
    public const int Empty = 0;
    public const int EnergyBill = ServiceId.EnergyBill;
}

/// <summary>How far a job has come.</summary>
public enum EmailState
{
    Offer,

    /// <summary>The machine is on its way, or on a bench.</summary>
    Accepted,

    /// <summary>The machine has gone back, and the payment waits.</summary>
    Returned,
    Collected,
}

/// <summary>One place in the inbox: a repair job, an electricity bill, or nothing.</summary>
public sealed class EmailRow(byte[,] emails, int row)
{
    /// <summary>Bills are kept, and charged, in whole hundreds of coins.</summary>
    public const int BillUnit = 100;

    /// <summary>A bill is late from this age on.</summary>
    public const int DueDays = 7;

    /// <summary>The power is cut when a bill reaches this age.</summary>
    public const int CutDays = 14;

    enum Column { Kind, Days, Value, State, SenderName, Avatar }

    public int Kind { get => this[Column.Kind]; set => this[Column.Kind] = value; }

    /// <summary>The days that a job has left, or that a bill has gone unpaid.</summary>
    public int Days { get => this[Column.Days]; set => this[Column.Days] = value; }

    /// <summary>A returned job's result code, or the hundreds of coins that a bill asks for.</summary>
    public int Value { get => this[Column.Value]; set => this[Column.Value] = value; }

    public EmailState State { get => (EmailState)this[Column.State]; set => this[Column.State] = (int)value; }

    /// <summary>One of the <see cref="CustomerNames"/>; 0 on a bill.</summary>
    public int SenderName { get => this[Column.SenderName]; set => this[Column.SenderName] = value; }

    public int Avatar { get => this[Column.Avatar]; set => this[Column.Avatar] = value; }

    public bool IsEmpty => Kind == EmailKind.Empty;

    public bool IsBill => Kind == EmailKind.EnergyBill;

    public bool IsJob => Kind >= ServiceId.FirstJob;

    public ServiceRequest Request => ServiceCatalog.stringServiceAux(Kind);

    /// <summary>What the customer thought of the job, once the machine has gone back.</summary>
    public ServiceReview? Review => IsJob && State >= EmailState.Returned ? ServiceReview.stringReturnServiceAux(Value) : null;

    public int CoinsDue => IsBill ? Value * BillUnit : 0;

    public bool CutsPower => CoinsDue > 0 && Days >= CutDays;

    public bool IsOpenOffer => IsJob && State == EmailState.Offer && Days > 0;

    public bool CanBeDeleted => IsBill ? CoinsDue == 0 : State is EmailState.Offer or EmailState.Collected;

    int this[Column column] { get => emails[row, (int)column]; set => emails[row, (int)column] = Numbers.ToByte(value); }

    public void Clear() => (Kind, Days, Value, State, SenderName, Avatar) = (EmailKind.Empty, 0, 0, default, 0, 0);
}
