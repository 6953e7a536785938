namespace TovikCafe.Rules;

/// <summary>What the install screen offers a machine, and the moves of a licence between it and the stock.</summary>
public sealed class InstallList(Licences licences, MachineRecord machine)
{
    public const int RowsPerPage = 5;

    /// <summary>
    /// The programs that are installed or in stock. Pages are counted in catalog models rather than
    /// in rows, so a program can be on two of them; the games all go on the first.
    /// </summary>
    public SoftwareItem[] Page(PartKind kind, int page) => kind == PartKind.Game && page > 1 ? [] :
    [
        .. Catalog.Of(kind).OfType<SoftwareItem>()
            .Where(program => Programs.Of(kind, program.Model) != ProgramId.Os)
            .Skip(RowsPerPage * (page - 1))
            .Where(program => machine.Has(program) || licences.Count(kind, program.Model) > 0)
            .Take(RowsPerPage),
    ];

    /// <summary>Does nothing if it is there already, the stock has run out or the desktop is full.</summary>
    public void Install(SoftwareItem program)
    {
        if (!machine.Has(program) && licences.Count(program.Kind, program.Model) > 0 && machine.RowOf(program).TryAdd(program.Model))
            licences.TryTake(program.Kind, program.Model);
    }

    public void Uninstall(SoftwareItem program)
    {
        if (machine.RowOf(program).TryRemove(program.Model))
            licences.TryAdd(program.Kind, program.Model);
    }

    /// <summary>Returns every installed app and game to the stock.</summary>
    public void UninstallAll()
    {
        foreach (var row in new[] { machine.Apps, machine.Games })
        {
            foreach (var model in row.Installed)
                licences.TryAdd(row.Kind, model);
            row.Clear();
        }
    }
}

public static class InstalledSoftware
{
    public static ProgramRow RowOf(this MachineRecord machine, SoftwareItem program) => program.Kind == PartKind.Game ? machine.Games : machine.Apps;

    public static bool Has(this MachineRecord machine, SoftwareItem program) => machine.RowOf(program).Contains(program.Model);
}
