namespace TovikCafe.Rules;

/// <summary>One of the three crypto currencies: its price, and what the player holds of it.</summary>
public sealed class CryptoCoin(Player player, int index)
{
    public const int Count = 3;

    const int StartingPrice = 100, LowestPrice = 1, HighestPrice = 1000;

    static readonly string[] Names = ["CafeCoin", "Gemium", "Foguete"];

    public int Index => index;

    public string Name => Names[index];

    public int Price { get => player.cripto[index]; set => player.cripto[index] = Math.Clamp(value, LowestPrice, HighestPrice); }

    public int Units { get => player.criptoQnt[index]; private set => player.criptoQnt[index] = value; }

    /// <summary>The coins that the units held have cost.</summary>
    public int Paid { get => player.criptoGasto[index]; private set => player.criptoGasto[index] = value; }

    public long Value => PriceOf(Units);

    /// <summary>Percent above or below the starting price.</summary>
    public float Change => Price * 100f / StartingPrice - 100;

    /// <summary>Percent won or lost on what was paid; zero while nothing was.</summary>
    public float Gain => Paid == 0 ? 0 : Value * 100f / Paid - 100;

    public long PriceOf(int units) => (long)units * Price;

    /// <summary>Books units at the price of the moment.</summary>
    public void Add(int units) => (Units, Paid) = (Numbers.Add(Units, units), Numbers.Add(Paid, PriceOf(units)));

    /// <summary>Takes units out at their average cost, rounded down.</summary>
    public bool TryRemove(int units)
    {
        if (units < 1 || units > Units)
            return false;

        Paid -= units * (Paid / Units);
        Units -= units;
        return true;
    }
}
