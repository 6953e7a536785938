/*
 * Turns a machine's parts and its station's state into one Performance. Of checks that the needed
 * parts are there and builds an instance, and Run then works in stages that feed one another:
 * program needs become loads, loads give the system load and the power draw, and loads, draw, dust
 * and paste give the temperatures. The load fields pile up during Run, so an instance is good for
 * a single run.
 */
namespace TovikCafe.Rules;

/// <summary>Works out loads, power draw, temperatures and frame rate from a machine's parts and its open programs.</summary>
public sealed class PerformanceModel
{
    const int BaseLoad = 20;
    const int RoomTemperature = 30;
    const int FullFps = 60;
    const int MostLoadAtFullFps = 50;
    /// <summary>
    /// A divisor, not a percentage: a background program weighs a tenth of what it would in front.
    /// </summary>
    const int BackgroundShare = 10;

    readonly MachineRecord machine;
    readonly MotherboardItem board;
    readonly ProcessorItem processor;
    readonly SupplyItem supply;
    readonly VideoCardItem? card;
    readonly DriveItem[] drives;
    readonly MemoryItem[] memories;

    int cpu = BaseLoad, storage = BaseLoad, memory = BaseLoad, video;

    // The current program's load on a video card counts towards the system's load, but not towards the card's own.
    int foregroundVideo;

    PerformanceModel(MachineRecord machine, MotherboardItem board, ProcessorItem processor, SupplyItem supply) =>
        (this.machine, this.board, this.processor, this.supply, card, drives, memories) =
        (machine, board, processor, supply, machine.VideoCard, [.. machine.Drives], [.. machine.Memories]);

    /// <summary>Null when the machine can't run: a part is missing, or the supply can't carry the draw.</summary>
    public static Performance? Of(MachineRecord machine, StationState state) =>
        machine is { Motherboard: { } board, Processor: { } processor, Supply: { } supply } && machine.Drives.Any() && machine.Memories.Any()
            ? new PerformanceModel(machine, board, processor, supply).Run(state)
            : null;

    Performance? Run(StationState state)
    {
        var divisor = ProgramLoadDivisor(state.ProgramMode);
        if (state.Program.Item() is { } current)
            AddLoad(current, divisor, share: 1, ref card is null ? ref video : ref foregroundVideo);
        foreach (var tag in state.Tags)
        {
            // The current program is skipped because its full share is already counted.
            if (tag != state.Program && tag.Item() is { } background)
                AddLoad(background, divisor, BackgroundShare, ref video);
        }

        // Without a card the processor carries the video load too. This has to come before the
        // system load and the power draw, which both read cpu.
        if (card is null)
            cpu = Math.Max(cpu, video);
        var system = card is null ? (cpu + storage + memory) / 3 : (cpu + storage + memory + foregroundVideo) / 4;

        var draw = PowerDraw(system);
        if (draw > supply.Watts)
            return null;

        // At most 100, since a larger draw has already returned null.
        var power = draw * 100 / supply.Watts;
        var limits = new Temperatures(
            processor.MaxTemperature, board.MaxTemperature, AverageLimit(drives), AverageLimit(memories), supply.MaxTemperature, card?.MaxTemperature ?? 0);
        var (temperatures, fan) = Heat(limits, power);
        // A system load of 80 gives 60 - 60 * 30 / 100 = 42 frames; from 150 on it is 0.
        var fps = Math.Clamp(FullFps - FullFps * (system - MostLoadAtFullFps) / 100, 0, FullFps);
        return new Performance(fps, cpu, system, storage, memory, power, video, fan, CaseFan: 100, temperatures, limits);
    }

    /// <summary>A program weighs a seventh while loading, a quarter when idle and all of its needs in use.</summary>
    static int ProgramLoadDivisor(ProgramMode mode) => 7 - 3 * (int)mode;

    /// <summary>
    /// The count can't be 0, because Of turns away a machine without drives or memory.
    /// </summary>
    static int AverageLimit(IReadOnlyList<CatalogItem> parts) => parts.Sum(part => part.MaxTemperature) / parts.Count;

    void AddLoad(SoftwareItem program, int divisor, int share, ref int videoLoad)
    {
        // Fractions are dropped, so a small need may add nothing. A need of 70 on a capacity of
        // 1000 adds 7 points.
        static void Add(ref int load, int need, int capacity) => load = Numbers.ToByte(load + need * 100 / capacity);

        Add(ref cpu, Numbers.Round(processor.ClockNeededFor(program) / divisor / share), processor.Clock);
        Add(ref videoLoad, program.VideoNeed / divisor / share, card?.VideoMemory ?? processor.VideoMemory);
        Add(ref memory, program.MemoryNeed / divisor / share, memories.Sum(module => module.Size));
        // Memory modules pool their sizes, but storage is measured against the largest drive
        // alone.
        Add(ref storage, program.DiskSize / divisor / share, drives.Max(drive => drive.Capacity));
    }

    int PowerDraw(int system)
    {
        // A part at full load draws a tenth of its Watts, rounded down first: 95 at load 50 gives
        // 9 * 50 / 100 = 4.
        static int Draw(CatalogItem? part, int load = 100) => (part?.Watts ?? 0) / 10 * load / 100;

        MachineSlot[] steady = [MachineSlot.ProcessorCooler, MachineSlot.CaseCooler, .. MachineSlots.Peripherals];
        return Draw(supply) + Draw(board, system) + Draw(processor, cpu) + Draw(card, video)
            + steady.Sum(slot => Draw(machine[slot].Item))
            + drives.Sum(drive => Draw(drive, storage))
            + memories.Sum(module => Draw(module, memory));
    }

    (Temperatures Temperatures, int Fan) Heat(Temperatures limits, int power)
    {
        // At load 100 without cooling, a part with a limit of 30 or more sits exactly at that
        // limit, and dust then pushes it over.
        static int Warm(int load, int limit, int cooling = 0) => Math.Clamp(load * limit / 100 - cooling, RoomTemperature, byte.MaxValue);
        static int Times(float factor, int degrees) => Numbers.ToByte(Numbers.Round(factor * degrees));

        var caseCooling = machine.Mounted<CoolerItem>(MachineSlot.CaseCooler)?.Cooling ?? 0;
        var dust = machine.Dust / 100f + 1;
        // The factor runs from 1 with fresh paste (100) to 4 when it is used up (0).
        var dryPaste = (100 - machine.ThermalPaste) * 3 / 100f + 1;

        var (processorHeat, fan) = Cooled(Times(dryPaste, Warm(cpu, limits.Processor)));
        var storageHeat = Times(dust, Warm(storage, limits.Storage, caseCooling));
        var memoryHeat = Times(dust, Warm(memory, limits.Memory, caseCooling));
        var supplyHeat = Times(dust, Warm(power, limits.Supply));
        // There is no room temperature floor here: a missing card has limit 0 and so must stay at
        // 0, or Wear.IsOverheated would report it.
        var cardHeat = Times(dust, Numbers.ToByte(video * limits.VideoCard / 100));
        return (new Temperatures(processorHeat, (processorHeat + storageHeat + memoryHeat) / 3, storageHeat, memoryHeat, supplyHeat, cardHeat), fan);
    }

    (int Degrees, int Fan) Cooled(int degrees)
    {
        if (machine.Mounted<CoolerItem>(MachineSlot.ProcessorCooler) is not { } cooler)
            return (byte.MaxValue, 0);

        // At 60 degrees with a maximum of 90 the fan runs at 66, so a cooler with Cooling 30 takes
        // off 19 and leaves 41.
        var fan = degrees <= 40 ? 20 : Numbers.ToByte(degrees * 100 / processor.MaxTemperature);
        return (Numbers.ToByte(degrees - cooler.Cooling * fan / 100), fan);
    }
}
