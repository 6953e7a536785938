namespace TovikCafe.Rules;

/// <summary>The twelve cells of installed apps, or of installed games, of one machine. A cell holds a model, or 0.</summary>
public sealed class ProgramRow(PartGrid grid, PartKind kind)
{
    public const int Cells = 12;

    readonly MachineRow row = kind == PartKind.App ? MachineRow.Apps : MachineRow.Games;

    public PartKind Kind => kind;

    /// <summary>The installed models, in cell order.</summary>
    public IEnumerable<int> Installed => Enumerable.Range(0, Cells).Select(cell => this[cell]).Where(model => model != 0);

    /// <summary>Cell 0 to 11, which is also the place of its icon on the desktop.</summary>
    public int this[int cell] { get => grid[row, cell + 1]; set => grid[row, cell + 1] = value; }

    public bool Contains(int model) => Installed.Contains(model);

    public bool TryAdd(int model) => TryReplace(0, model);

    public bool TryRemove(int model) => TryReplace(model, 0);

    public void Clear()
    {
        for (var cell = 0; cell < Cells; cell++)
            this[cell] = 0;
    }

    bool TryReplace(int from, int to)
    {
        var cell = Enumerable.Range(0, Cells).FirstOrDefault(cell => this[cell] == from, -1);
        if (cell >= 0)
            this[cell] = to;
        return cell >= 0;
    }
}
