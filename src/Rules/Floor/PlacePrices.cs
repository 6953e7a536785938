namespace TovikCafe.Rules;

/// <summary>What the tables, arcade places and benches cost, and the level from which each is sold.</summary>
public static class PlacePrices
{
    /// <summary>The price grows in single precision, and is only rounded at the end.</summary>
    public static int Of(int machine)
    {
        var (price, factor, steps) =
            MachineIndex.IsTable(machine) ? (100f, 1.35f, machine)
            : MachineIndex.IsArcade(machine) ? (300f, 1.35f, MachineIndex.Number(machine))
            : (1000f, 5f, machine - MachineIndex.FloorPlaces);
        for (var step = 0; step < steps; step++)
            price *= factor;
        return Numbers.Round(price);
    }

    public static int LevelNeeded(int machine) =>
        MachineIndex.IsTable(machine) ? 2 * machine
        : MachineIndex.IsArcade(machine) ? 2 * MachineIndex.Number(machine) - 1
        : 5 * (machine - MachineIndex.FloorPlaces);
}
