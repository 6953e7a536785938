namespace TovikCafe.Rules;

/// <summary>One page of a saved array whose rows are <see cref="MachineRow"/> and whose columns each hold a part.</summary>
public readonly struct PartGrid(byte[,,] pages, int page)
{
    public int this[MachineRow row, int column]
    {
        get => pages[page, (int)row, column];
        set => pages[page, (int)row, column] = Numbers.ToByte(value);
    }

    public Part this[int column]
    {
        get => new((PartKind)this[MachineRow.Kind, column], this[MachineRow.Model, column], this[MachineRow.Condition, column]);
        set => (this[MachineRow.Kind, column], this[MachineRow.Model, column], this[MachineRow.Condition, column]) =
            ((int)value.Kind, value.Model, value.Condition);
    }

    /// <summary>Puts the part in the first empty one of the leading columns.</summary>
    public bool TryAdd(Part part, int columns)
    {
        for (var column = 0; column < columns; column++)
        {
            if (!this[column].IsEmpty)
                continue;
            this[column] = part;
            return true;
        }

        return false;
    }

    internal int[] Read(MachineRow row, int columns)
    {
        var cells = new int[columns];
        for (var column = 0; column < columns; column++)
            cells[column] = this[row, column];
        return cells;
    }

    internal void Write(MachineRow row, int columns, IReadOnlyList<int> cells)
    {
        for (var column = 0; column < columns; column++)
            this[row, column] = cells.ElementAtOrDefault(column);
    }
}
