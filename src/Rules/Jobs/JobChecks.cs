using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules;

/// <summary>A mark on the service note. The pluses and minuses are one to three steps better or worse than what arrived.</summary>
public enum NoteMark
{
    Less3 = -3,
    Less2,
    Less1,
    Equal,
    Plus1,
    Plus2,
    Plus3,
    Ok,
    No,
}

/// <summary>Whether the work that was asked for has been done.</summary>
/// <param name="Score">Its points towards the stars, 0 to 5.</param>
/// <param name="Excluded">The slot that the job is about, whose change is neither a loss nor a gain to the customer.</param>
public readonly record struct JobVerdict(int Score, MachineSlot? Excluded)
{
    public const int Done = 5;

    public NoteMark Mark => Score switch
    {
        Done => NoteMark.Ok,
        >= 3 => NoteMark.Plus2,
        >= 1 => NoteMark.Plus1,
        _ => NoteMark.No,
    };
}

/// <summary>Each job's own test of the machine that is handed back.</summary>
public static class JobChecks
{
    const int Ok = JobVerdict.Done;

    // A part counts as new, as good or as usable above these conditions. The same goes for thermal paste.
    const int New = 90, Good = 50, Usable = 20;

    public static JobVerdict Check(int job, MachineRecord machine)
    {
        var (dust, virus, paste) = (machine.Dust, machine.Virus, machine.ThermalPaste);
        var hasPaint = machine.Apps.Contains(ProgramId.Paint.Item()!.Model);
        var dualCore = machine.Processor?.Cores > 1;
        var points = BenchmarkScore.Of(machine).Total;

        int Model(MachineSlot slot) => machine[slot].Model;
        int Fps(ProgramId game, bool cardIsEnough = true) => FrameRateEstimate.Of(machine, game, cardIsEnough);

        // Whether the slot holds this model or a later one, in a better condition than this.
        bool Has(MachineSlot slot, int model, int condition) => Model(slot) >= model && machine[slot].Condition > condition;
        bool HasDrive(int model) => Has(Hd1, model, New) || Has(Hd2, model, New);

        // The first line that holds gives the score.
        static JobVerdict Lines(MachineSlot? excluded, params (int Score, bool Holds)[] lines) => new(Array.Find(lines, line => line.Holds).Score, excluded);

        return job switch
        {
            2 => Lines(null, (Ok, virus == 0)),
            3 => Lines(null, (Ok, machine.Games.Installed.Any())),
            4 => Lines(Motherboard, (Ok, dust == 0)),
            5 => Lines(null, (Ok, paste > New)),
            6 => Lines(Hd1, (Ok, Has(Hd1, 1, New)), (3, Has(Hd1, 1, Good)), (1, Has(Hd1, 1, Usable))),
            7 or 9 => Lines(Memory2,
                (Ok, Model(Memory1) >= 2 && Has(Memory2, 2, New)),
                (4, Model(Memory1) >= 1 && Has(Memory2, 1, New)),
                (2, Model(Memory1) >= 1 && Has(Memory2, 1, Good))),
            8 => Lines(Supply, (Ok, Has(Supply, 2, New)), (4, Has(Supply, 1, New)), (2, Has(Supply, 1, Good))),
            10 or 20 => Lines(null,
                (Ok, paste > New && virus < 10 && dust < 10),
                (4, paste > Good && virus < 50 && dust < 50),
                (2, paste > New || virus < 10 || dust < 10)),
            11 => Lines(VideoCard, (Ok, Has(VideoCard, 2, New)), (4, Has(VideoCard, 1, New))),
            12 => Lines(Processor, (Ok, dualCore && Has(Processor, 1, New)), (2, dualCore && Has(Processor, 1, Good))),
            13 => Lines(Memory2,
                (Ok, Model(Memory1) == 5 && Model(Memory2) == 5 && Has(Memory2, 5, New)),
                (4, Model(Memory1) == 5 && Has(Memory2, 3, New)),
                (2, Model(Memory1) == 5 && Has(Memory2, 3, Good))),
            14 => Lines(null, (Ok, paste > New && dust < 10), (3, paste > Good && dust < 50), (1, paste > New || dust < 10)),
            15 => Lines(null, (Ok, Fps(ProgramId.Tank, cardIsEnough: false) >= 30)),
            16 => Lines(Motherboard, (Ok, Has(Motherboard, 4, New))),
            17 => Lines(Processor, (Ok, Has(Processor, 4, New)), (3, Has(Processor, 3, New)), (1, Has(Processor, 3, Good))),
            18 => Lines(null, (Ok, Fps(ProgramId.Snake) >= 60), (3, Fps(ProgramId.Snake) >= 50)),
            19 => Lines(Motherboard,
                (Ok, Has(Motherboard, 4, New) && Has(Supply, 4, New)),
                (3, Has(Motherboard, 4, Good) && Has(Supply, 4, Good)),
                (1, Has(Motherboard, 2, New) && Has(Supply, 2, New))),
            21 => Lines(null, (Ok, hasPaint && virus < 10), (3, hasPaint), (1, virus < 10)),
            22 => Lines(null, (Ok, Fps(ProgramId.Tank) >= 30), (3, Fps(ProgramId.Tank) >= 20), (1, Fps(ProgramId.Tank) >= 10)),
            23 => Lines(Processor, (Ok, Has(Processor, 5, New)), (3, Has(Processor, 3, New)), (1, Has(Processor, 3, Good))),
            24 => Lines(Hd1,
                (Ok, HasDrive(5) && Has(Memory2, 9, New)),
                (3, HasDrive(3) && Has(Memory2, 7, New)),
                (1, HasDrive(3) || Has(Memory2, 7, New))),
            25 => Lines(Processor,
                (Ok, Has(Processor, 6, New) && Has(VideoCard, 5, New)),
                (3, Has(Processor, 6, New) || Has(VideoCard, 5, New))),
            26 => Lines(Memory1, (Ok, Has(Memory1, 9, New)), (3, Has(Memory1, 7, New)), (1, Has(Memory1, 7, Good))),
            27 => Lines(null, (Ok, points >= 670), (3, points >= 570), (1, points >= 470)),
            28 => Lines(ProcessorCooler,
                (Ok, Has(ProcessorCooler, 7, New) && paste > New),
                (3, Has(ProcessorCooler, 5, New) && paste > New),
                (1, Has(ProcessorCooler, 5, Good) && paste > Good)),
            29 => Lines(null, (Ok, Fps(ProgramId.Run) >= 30)),
            30 => Lines(null, (Ok, Fps(ProgramId.Run) >= 60), (3, Fps(ProgramId.Run) >= 50), (1, Fps(ProgramId.Run) >= 40)),
            _ => Lines(null),
        };
    }
}
