namespace TovikCafe.Rules;

/// <summary>What running does to a machine.</summary>
public static class Wear
{
    const int Most = 100;

    /// <summary>Ages every part by how hard it works, gathers dust and viruses, and dries the paste.</summary>
    public static void ApplyPeriod(MachineRecord machine, StationState state)
    {
        foreach (var slot in MachineSlots.All)
        {
            if (slot != MachineSlot.Cabinet && machine[slot] is { Model: not 0 } part)
                machine[slot] = part with { Condition = Math.Max(0, part.Condition - Loss(LoadOn(slot, state.Performance))) };
        }

        // A machine that has been cleaned stays clean for as long as it is on a bench.
        if (machine.Dust < Most && (machine.Dust > 0 || !MachineIndex.IsBench(machine.Index)))
            machine.Dust++;
        if (machine.Virus < Most && (state.Program == ProgramId.Navegador || state.Tags.Contains(ProgramId.Navegador)))
            machine.Virus++;
        if (machine.ThermalPaste > 0)
            machine.ThermalPaste--;
    }

    /// <summary>Whether a part that nothing can stand in for is broken or missing.</summary>
    public static bool HasBrokenDown(MachineRecord machine)
    {
        bool IsBroken(MachineSlot slot) => machine[slot].Condition == 0;

        return IsBroken(MachineSlot.Motherboard) || IsBroken(MachineSlot.Processor) || IsBroken(MachineSlot.Supply)
            || MachineSlots.Drives.All(IsBroken) || MachineSlots.Memories.All(IsBroken);
    }

    public static bool IsOverheated(Performance performance)
    {
        var (now, limit) = (performance.Temperature, performance.MaxTemperature);
        return now.Processor > limit.Processor || now.Motherboard > limit.Motherboard || now.Storage > limit.Storage
            || now.Memory > limit.Memory || now.Supply > limit.Supply || now.VideoCard > limit.VideoCard;
    }

    static int Loss(int load) => load switch
    {
        <= 50 => 1,
        <= 90 => 2,
        _ => 3,
    };

    static int LoadOn(MachineSlot slot, Performance performance) => slot switch
    {
        MachineSlot.Motherboard => performance.SystemLoad,
        MachineSlot.Processor => performance.CpuLoad,
        MachineSlot.Hd1 or MachineSlot.Hd2 => performance.HdLoad,
        >= MachineSlot.Memory1 and <= MachineSlot.Memory4 => performance.MemoryLoad,
        MachineSlot.Supply => performance.PowerLoad,
        MachineSlot.VideoCard => performance.VideoLoad,
        MachineSlot.ProcessorCooler => performance.CpuFan,
        MachineSlot.CaseCooler => performance.CaseFan,
        _ => 0,
    };
}
