namespace TovikCafe.Rules;

/// <summary>How long a machine takes over its software, in ticks of a tenth of a second unless said otherwise.</summary>
public static class SoftwareTimes
{
    /// <summary>The work of starting, installing or removing the operating system.</summary>
    public const int SystemWork = 500_000;

    const int UnaidedSteps = 100;

    /// <summary>Drive speed times clock times cores; 0 without a drive or a processor.</summary>
    public static int StationSpeed(DriveItem? drive, ProcessorItem? processor) => drive?.Speed * processor?.Clock * processor?.Cores ?? 0;

    public static int SystemPhase(int work, DriveItem? drive, ProcessorItem? processor) => Divide(work, StationSpeed(drive, processor));

    public static int WindowLoading(int fps) => 700 - 10 * fps;

    public static int Download(MachineRecord machine, SoftwareItem program) => Divide(Divide(1000, AverageDriveSpeed(machine)), program.DiskSize);

    /// <summary>Installing a program, or removing it.</summary>
    public static int Install(MachineRecord machine, SoftwareItem program) =>
        Divide(100_000, Divide(AverageDriveSpeed(machine) * (machine.Processor?.Clock ?? 0), program.DiskSize));

    /// <summary>The three phases of loading a program that has been started, before rounding.</summary>
    public static LoadingPhases Loading(MachineRecord machine, SoftwareItem program)
    {
        var memoryQnt = machine.Memories.Sum(module => module.Size);
        var videoMemory = machine.VideoCard?.VideoMemory ?? machine.Processor?.VideoMemory;
        return new LoadingPhases(
            memoryQnt > 0 ? 100f * program.MemoryNeed / memoryQnt : UnaidedSteps,
            100f * program.ClockNeed / machine.Processor?.Clock ?? UnaidedSteps,
            100 * (program.VideoNeed / videoMemory) ?? UnaidedSteps);
    }

    /// <summary>PcClear's sweep, which goes at the pace of the slower drive.</summary>
    public static int Cleaning(MachineRecord machine)
    {
        var clock = machine.Processor?.Clock ?? 0;
        var speed = clock * clock * machine.Drives.Select(drive => drive.Speed).DefaultIfEmpty().Min();
        return speed == 0 ? 0 : Numbers.Round(1_000_000 / ((float)speed / Disk.Used(machine)));
    }

    public static float SecondsPerVirus(MachineRecord machine) => 10 - machine.Memories.Sum(module => module.Size) / 20000f;

    static int AverageDriveSpeed(MachineRecord machine) => Divide(machine.Drives.Sum(drive => drive.Speed), machine.Drives.Count());

    static int Divide(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}

public readonly record struct LoadingPhases(float velocityMemory, float velocityCpu, float velocityVideo);
