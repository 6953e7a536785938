namespace TovikCafe.Rules;

/// <summary>The space on a machine's drives, in GB.</summary>
public static class Disk
{
    const int OsSize = 6;

    public static int Used(MachineRecord machine) => OsSize + SizeOf(machine.Apps) + SizeOf(machine.Games);

    /// <summary>The room that an install may fill: that of every mounted drive, broken or not.</summary>
    public static int Capacity(MachineRecord machine) => machine.Drives.Sum(drive => drive.Capacity);

    public static IEnumerable<DriveItem> WorkingDrives(MachineRecord machine) =>
        MachineSlots.Drives.Where(slot => machine[slot].Works).Select(machine.Mounted<DriveItem>).OfType<DriveItem>();

    /// <summary>How full the working drives are; with none, the disk counts as full.</summary>
    public static float ShareUsed(MachineRecord machine) =>
        WorkingDrives(machine).Sum(drive => drive.Capacity) is > 0 and var capacity ? (float)Used(machine) / capacity : 1;

    static int SizeOf(ProgramRow row) => row.Installed.Sum(model => Programs.Of(row.Kind, model).Item()?.DiskSize ?? 0);
}
