namespace TovikCafe.Rules;

/// <summary>The copies of games and apps that are in stock and not installed anywhere.</summary>
public sealed class Licences(Player player)
{
    /// <summary>The app model whose copies are the operating system's keys.</summary>
    public const int OsModel = 3;

    public int Count(PartKind kind, int model) => StockOf(kind).ElementAtOrDefault(model - 1);

    /// <summary>Adds a copy, unless the count is already at its limit.</summary>
    public bool TryAdd(PartKind kind, int model) => TryChange(kind, model, +1);

    public bool TryTake(PartKind kind, int model) => TryChange(kind, model, -1);

    bool TryChange(PartKind kind, int model, int by)
    {
        var stock = StockOf(kind);
        var count = Count(kind, model) + by;
        if (model < 1 || model > stock.Length || count is < 0 or > byte.MaxValue)
            return false;

        stock[model - 1] = (byte)count;
        return true;
    }

    byte[] StockOf(PartKind kind) => kind == PartKind.Game ? player.byteGames : player.bytePrograms;
}
