namespace TovikCafe.Rules;

/// <summary>How a customer judges a game's frame rate: from the parts alone, and far more kindly than a running machine does.</summary>
public static class FrameRateEstimate
{
    const int FullFps = 60, EasyLoad = 50, CardLoad = 20;

    /// <summary>Only this share of a game's needs is counted.</summary>
    const int Leniency = 10;

    /// <param name="cardIsEnough">Whether any video card at all satisfies this customer.</param>
    public static int Of(MachineRecord machine, ProgramId game, bool cardIsEnough)
    {
        var needs = game.Item()!;
        var (cpu, video) = machine.Processor is { } chip
            ? (Load(Numbers.Round(chip.ClockNeededFor(needs) / Leniency), chip.Clock), Load(needs.VideoNeed / Leniency, chip.VideoMemory))
            : (0, 0);
        var memory = Load(needs.MemoryNeed / Leniency, machine.Memories.Sum(module => module.Size));
        var disk = Load(needs.DiskSize / Leniency, machine.Drives.Select(drive => drive.Capacity).DefaultIfEmpty().Max());

        var load = machine.VideoCard is null ? (Math.Max(cpu, video) + memory + disk) / 3
            : cardIsEnough ? 0
            : (cpu + memory + disk + CardLoad) / 4;
        return FullFps - Math.Max(0, load - EasyLoad) * FullFps / 100;
    }

    static int Load(int need, int capacity) => capacity == 0 ? 0 : Numbers.ToByte(need * 100 / capacity);
}
