namespace TovikCafe.Rules;

/// <summary>
/// The lines of the service note, which begin in the order of the machine's slots.
/// The supply and the video card are graded, but have no line of their own.
/// </summary>
public enum NoteIcon
{
    Motherboard,
    Processor,
    Hd1,
    Hd2,
    Memory1,
    Memory2,
    Memory3,
    Memory4,
    Games,
    Apps,

    /// <summary>Shows the processor's cooler instead when the paste is the job itself.</summary>
    Paste,
    CaseCooler,
    Dust,
    Virus,
    Job,
}

/// <summary>Compares a customer's machine, as it stands on the bench, with the one that arrived.</summary>
public sealed class JobGrade
{
    const int VirusJob = 2;

    /// <summary>A part that has lost less of its condition than this counts as unchanged.</summary>
    const int FairWear = 20;
    const int PointsForLostOs = 5;
    const int TipOdds = 5;

    // The first result codes of the three buckets that pay.
    const int PlainPay = 105, SmallTip = 150, BigTip = 155;

    static readonly int[] PasteJobs = [5, 10, 14, 20];

    /// <summary>The customer's loss plus the reward, as a percentage of the reward, above which each penalty bucket begins.</summary>
    static readonly int[] PenaltyThresholds = [2000, 1500, 1000, 900, 800, 700, 600, 500, 400, 300, 200, 100];

    readonly NoteMark[] marks = new NoteMark[(int)NoteIcon.Job + 1];
    readonly ServiceRequest request;
    readonly WholeMachine arrived;
    readonly MachineRecord machine;

    // The coins that the customer has lost and gained, and the points towards the stars.
    int loss, gain, points;

    public JobGrade(ServiceRequest request, MachineRecord machine, bool onTime, Dice dice)
    {
        (this.request, arrived, this.machine) = (request, request.Machine, machine);
        var verdict = JobChecks.Check(request.Id, machine);
        this[NoteIcon.Job] = verdict.Mark;
        points = verdict.Score + (onTime && verdict.Mark == NoteMark.Ok ? 1 : 0);

        foreach (var slot in MachineSlots.WholeMachine.Where(slot => slot != MachineSlot.Cabinet && slot != verdict.Excluded))
        {
            var steps = Compare(arrived[slot], machine[slot]);
            this[(NoteIcon)(slot - MachineSlot.Motherboard)] = (NoteMark)steps;
            points += steps;
        }

        // These come after the parts, because they take over the marks of the supply, the video card and the processor's cooler.
        GradeUpkeep();
        GradeSoftware();
        ResultCode = Bucket(dice) + Math.Clamp(points, 0, ServiceReview.MaxStars - 1);
    }

    /// <summary>The grade, which picks the <see cref="ServiceReview"/>.</summary>
    public int ResultCode { get; }

    public bool GradesPaste => !PasteJobs.Contains(request.Id);

    /// <summary>Whether the viruses have a line of their own. Where they are the job itself, its mark covers them.</summary>
    public bool GradesVirus => request.Id != VirusJob;

    public NoteMark this[NoteIcon icon] { get => marks[(int)icon]; private set => marks[(int)icon] = value; }

    /// <summary>Books what one slot's change is worth, and gives how many steps better or worse it is.</summary>
    int Compare(Part before, Part now)
    {
        if (before.Model == now.Model)
        {
            var wear = before.Condition - now.Condition;
            if (wear < FairWear)
                return 0;
            loss += now.Item.Price * wear / Part.Perfect;
            return wear > 80 ? -3 : wear > 40 ? -2 : -1;
        }

        if (now.Value < before.Value || now.Model == 0)
        {
            loss += before.Value - now.Value;
            return now.Model == 0 ? -1 : -Steps(now.Value, before.Value);
        }

        gain += now.Value - before.Value;
        return Steps(before.Value, now.Value);
    }

    static int Steps(int cheaper, int dearer) => (dearer == 0 ? 0 : cheaper * 100 / dearer) switch
    {
        > 80 => 1,
        > 50 => 2,
        _ => 3,
    };

    void GradeUpkeep()
    {
        void Mark(NoteIcon icon, bool better, bool worse = false)
        {
            this[icon] = better ? NoteMark.Ok : worse ? NoteMark.No : NoteMark.Equal;
            points += better ? 1 : worse ? -1 : 0;
        }

        Mark(NoteIcon.Dust, machine.Dust == 0 && request.Dust != 0);
        if (GradesVirus)
            Mark(NoteIcon.Virus, machine.Virus == 0 && request.Virus != 0);
        if (GradesPaste)
            Mark(NoteIcon.Paste, machine.ThermalPaste == Part.Perfect, worse: machine.ThermalPaste == 0);
    }

    void GradeSoftware()
    {
        // Without the system, whatever is still installed is of no use to the customer.
        void Mark(NoteIcon icon, IEnumerable<int> cells, ProgramRow installed, int alsoMissing = 0)
        {
            int[] missing = [.. cells.Where(model => model != 0 && !(machine.HasOs && installed.Contains(model)))];
            loss += missing.Sum(model => Catalog.dataPart(installed.Kind, model).Price);
            points -= missing.Length + alsoMissing;
            this[icon] = (NoteMark)(-Math.Min(missing.Length + alsoMissing, 3));
        }

        Mark(NoteIcon.Games, request.Games, machine.Games);
        Mark(NoteIcon.Apps, request.Apps, machine.Apps, machine.HasOs ? 0 : PointsForLostOs);
        if (!machine.HasOs)
            loss += ProgramId.Os.Item()!.Price;
    }

    /// <summary>The bucket's first code. A customer who gained anything at all never charges, and now and then tips.</summary>
    int Bucket(Dice dice)
    {
        if (loss == gain)
            return PlainPay;

        var percent = (Math.Abs(loss - gain) + request.Reward) * 100 / request.Reward;
        if (gain > 0)
            return !dice.OneIn(TipOdds) ? PlainPay : percent > 100 ? BigTip : SmallTip;
        return PenaltyThresholds.Count(threshold => percent <= threshold) * ServiceReview.MaxStars;
    }
}
