namespace TovikCafe.Rules;

/// <summary>What becomes of a machine's software when a drive is taken out of it.</summary>
static class DriveLoss
{
    /// <summary>The GB set aside for the operating system, installed or not.</summary>
    const int SystemShare = 6;

    /// <summary>Keeps what fits on the remaining drive, taking an app and a game in turn. With no drive left, nothing stays.</summary>
    public static void Refit(MachineRecord machine)
    {
        var remaining = machine.Drives.FirstOrDefault();
        if (remaining is null)
            (machine.HasOs, machine.Virus) = (false, 0);

        var free = (remaining?.Capacity ?? 0) - SystemShare;
        ProgramRow[] rows = [machine.Apps, machine.Games];
        for (var cell = 0; cell < ProgramRow.Cells; cell++)
        {
            foreach (var row in rows)
            {
                var size = (Catalog.dataPart(row.Kind, row[cell]) as SoftwareItem)?.DiskSize ?? 0;
                if (size <= free)
                    free -= size;
                else
                    row[cell] = 0;
            }
        }
    }
}
