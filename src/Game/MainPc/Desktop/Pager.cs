namespace TovikCafe.MainPc;

/// <summary>A page number, and how many pages there are, between two arrows.</summary>
sealed class Pager : Node
{
    readonly Label number = Ui.Heading(size: 34);

    public Pager() => this.With(Previous.At(-130, 0), number.Sized(180, 56), Next.At(130, 0));

    public Button Previous { get; } = Ui.PreviousArrow(side: 66);

    public Button Next { get; } = Ui.NextArrow(side: 66);

    /// <summary>From 1.</summary>
    public int Page { get; private set; } = 1;

    /// <summary>Turns to a page, or to the nearest one that has something on it, and gives its items.</summary>
    public T[] TurnTo<T>(int page, IEnumerable<T> items, int perPage)
    {
        var pages = items.Chunk(perPage).DefaultIfEmpty([]).ToList();
        Page = Math.Clamp(page, 1, pages.Count);
        number.Text = $"{Page} de {pages.Count}";
        return pages[Page - 1];
    }
}
