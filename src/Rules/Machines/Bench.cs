namespace TovikCafe.Rules;

/// <summary>A bench's <see cref="MachineRecord.State"/>. Any higher value is the id of the job that stands on it.</summary>
public static class BenchState
{
    public const int NotOwned = 0;
    public const int Owned = 1;
}

/// <summary>One workbench: its machine, four part trays and four tool slots.</summary>
public sealed class Bench(Player player, int number)
{
    public const int Slots = 4;

    /// <summary>0 to 2.</summary>
    public int Number => number;

    public MachineRecord Machine { get; } = new(player, MachineIndex.OfBench(number));

    public TrayRecord Trays { get; } = new(new PartGrid(player.byteTableWorkParts, number));

    public ToolRack Tools { get; } = new(player.byteTableWorkTools, number);

    public bool HoldsJob => Machine.State > BenchState.Owned;

    /// <summary>Whether it is bought and has neither a job nor a cabinet on it.</summary>
    public bool IsVacant => Machine.State == BenchState.Owned && Machine[MachineSlot.Cabinet].IsEmpty;
}

/// <summary>The part trays of a bench; 0 is the top one.</summary>
public sealed class TrayRecord(PartGrid grid)
{
    public Part this[int tray] { get => grid[tray]; set => grid[tray] = value; }

    public bool TryAdd(Part part) => grid.TryAdd(part, Bench.Slots);
}
