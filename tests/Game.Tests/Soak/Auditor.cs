namespace TovikCafe.Tests.Soak;

/// <summary>Checks that things come into a cafe only by a deal, and that hardware leaves it only by a deal or through the bin.</summary>
sealed class Auditor
{
    readonly Cafe cafe;
    readonly Reach reach;

    // How many of each program or food have gone out of the record, and so may come back into it.
    readonly Dictionary<CatalogItem, int> away = [];
    Census counted;
    (int Coins, int Pack, int Jobs) books;

    public Auditor(Cafe cafe, Reach reach) => (this.cafe, this.reach, counted, books) = (cafe, reach, new Census(cafe), BooksOf(cafe));

    /// <summary>What is wrong with the changes since the last audit, or null.</summary>
    public string? Audit(bool usedBin)
    {
        var (before, dealt) = (counted, books != BooksOf(cafe));
        (counted, books) = (new Census(cafe), BooksOf(cafe));
        foreach (var move in counted.MovesSince(before))
            reach.Note("move", move);

        foreach (var (item, more) in counted.Since(before))
        {
            var allowed = dealt || (more < 0 && usedBin);
            if (!Census.IsHardware(item) && (more < 0 || !dealt))
                allowed = (away[item] = away.GetValueOrDefault(item) - more) >= 0;
            if (!allowed)
                return $"{Math.Abs(more)} of {item.Kind} {item.Model} {(more > 0 ? "made" : "lost")}: {string.Join(", ", counted.MovesSince(before))}";
        }

        return null;
    }

    /// <summary>Every deal changes one of these.</summary>
    static (int, int, int) BooksOf(Cafe cafe) =>
        (cafe.Player.coin, cafe.Player.shopBuy, cafe.Inbox.Rows.Count(row => row is { IsJob: true, State: EmailState.Accepted }));
}
