namespace TovikCafe.Rules;

public enum DrawerForm
{
    /// <summary>Up to twelve loose items, or nothing.</summary>
    Loose,
    Screen,
    Machine,
}

/// <summary>One drawer: a screen, a whole machine, or loose items packed from cell 0.</summary>
public sealed class DrawerRecord(PartGrid grid)
{
    public const int LooseCells = 12;

    // A drawer is one cell short for a machine's games, and keeps the thermal paste in the last.
    const int PasteCell = WholeMachine.PartCount - 1;

    public bool IsFree => this[0].IsEmpty;

    public DrawerForm Form => this[0].Kind switch
    {
        PartKind.Screen => DrawerForm.Screen,
        PartKind.Cabinet => DrawerForm.Machine,
        _ => DrawerForm.Loose,
    };

    public WholeMachine Whole
    {
        get => new(
            [.. Enumerable.Range(0, WholeMachine.PartCount).Select(cell => this[cell])],
            grid.Read(MachineRow.Apps, WholeMachine.PartCount),
            grid.Read(MachineRow.Games, PasteCell),
            grid[MachineRow.Games, PasteCell]);
        set
        {
            foreach (var (cell, part) in value.Parts.Index())
                grid[cell] = part;
            grid.Write(MachineRow.Apps, WholeMachine.PartCount, value.Apps);
            grid.Write(MachineRow.Games, PasteCell, value.Games);
            grid[MachineRow.Games, PasteCell] = value.ThermalPaste;
        }
    }

    public Part this[int cell] => grid[cell];

    /// <summary>Takes the screen or a loose item out; the items after it move down.</summary>
    public Part Take(int cell)
    {
        var taken = this[cell];
        Part[] rest = [.. Enumerable.Range(0, LooseCells).Where(other => other != cell).Select(other => this[other]).Where(part => !part.IsEmpty)];
        for (var i = 0; i < LooseCells; i++)
            grid[i] = rest.ElementAtOrDefault(i);
        return taken;
    }

    public WholeMachine TakeWhole()
    {
        (var machine, Whole) = (Whole, WholeMachine.None);
        return machine;
    }

    /// <summary>A screen or a bare cabinet needs the drawer to itself; anything else needs a loose cell.</summary>
    internal bool TryAdd(Part part) =>
        (part.Kind is PartKind.Screen or PartKind.Cabinet ? IsFree : Form == DrawerForm.Loose) && grid.TryAdd(part, LooseCells);
}
