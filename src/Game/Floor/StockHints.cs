namespace TovikCafe.Floor;

/// <summary>What the hint lines of the table view and of the bench say when the stock has no room for what was brought to it.</summary>
public static class StockHints
{
    /// <summary>A screen or a whole machine takes a drawer of its own; anything else, a free place in a drawer of loose things.</summary>
    public static string NoRoom(bool forADrawer) => forADrawer
        ? "Não há gaveta livre no estoque: esvazie uma antes de guardar."
        : "As gavetas do estoque estão cheias: libere um lugar antes de guardar.";
}
