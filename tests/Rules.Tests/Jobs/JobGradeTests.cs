/*
 * Checks how a finished repair job is graded, from the state of the machine to the review and pay.
 * A test takes the machine as the customer brought it, changes it, and grades it against the job
 * named by its State. JobChecks judges the request itself, JobGrade adds marks for changed parts
 * and software and yields a result code, and ServiceReview turns that code into text, percent of
 * pay and stars. Luck is fixed, so every code is exact.
 */
using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Rules.Tests;

public class JobGradeTests
{
    /// <summary>
    /// Program numbers: the first goes into the machine's Games, the second into its Apps.
    /// </summary>
    const int Snake = 1, PaintApp = 5;

    /// <summary>The jobs that the customer's machine already satisfies as it arrives.</summary>
    static readonly int[] DoneOnArrival = [15, 18, 22, 27, 29, 30];

    /// <summary>What each of the other e-mails asks for, with parts that fit the customer's board.</summary>
    static readonly Dictionary<int, Action<MachineRecord>> Repairs = new()
    {
        [2] = pc => pc.Virus = 0,
        [3] = pc => pc.Games.TryAdd(Snake),
        [4] = pc => pc.Dust = 0,
        [5] = pc => pc.ThermalPaste = 100,
        [6] = Fit((Hd1, 1)),
        [7] = Fit((Memory2, 2)),
        [8] = Fit((Supply, 2)),
        [9] = Fit((Motherboard, 2), (Memory2, 2)),
        [10] = Overhaul,
        [11] = Fit((VideoCard, 2)),
        [12] = Fit((Processor, 4)),
        [13] = Fit((Memory2, 5)),
        [14] = Overhaul,
        [16] = Fit((Motherboard, 4)),
        [17] = Fit((Processor, 6)),
        [19] = Fit((Motherboard, 4), (Supply, 4)),
        [20] = Overhaul,
        [21] = Overhaul + (Action<MachineRecord>)(pc => pc.Apps.TryAdd(PaintApp)),
        [23] = Fit((Processor, 5)),
        [24] = Fit((Motherboard, 8), (Hd2, 5), (Memory2, 9)),
        [25] = Fit((Processor, 8), (VideoCard, 5)),
        [26] = Fit((Memory1, 9)),
        [28] = Fit((ProcessorCooler, 7)) + Overhaul,
    };

    /// <summary>
    /// The second argument is a count, so the range ends at the last job as long as the first job
    /// is number 2.
    /// </summary>
    public static TheoryData<int> AllJobs => [.. Enumerable.Range(ServiceId.FirstJob, ServiceId.LastJob - 1)];

    [Theory]
    [MemberData(nameof(AllJobs))]
    public void A_job_earns_nothing_untouched_and_full_pay_once_its_request_is_met(int job)
    {
        var pc = Arrived(job);
        // A machine from the job list may have empty slots, but a part in it must exist in the
        // catalogue.
        Assert.All(pc.Whole.Parts, part => Assert.True(part.IsEmpty || part.Item.Exists));
        // Code 105 pays nothing and 109 is a request fully met. Job 20 alone starts at 107.
        Assert.Equal(DoneOnArrival.Contains(job) ? 109 : job == 20 ? 107 : 105, Grade(pc).ResultCode);

        // Jobs done on arrival have no entry, so the lookup gives null and nothing is run.
        Repairs.GetValueOrDefault(job)?.Invoke(pc);
        var grade = Grade(pc);
        Assert.Equal((NoteMark.Ok, 109), (grade[NoteIcon.Job], grade.ResultCode));
    }

    /// <summary>
    /// Condition counts as well as model. In job 6 the same drive scores 3 at condition 51 but 1 at
    /// 50, and in job 7 the right memory at 90 still scores just 2.
    /// </summary>
    [Theory]
    [InlineData(6, Hd1, 1, 51, 3)]
    [InlineData(6, Hd1, 1, 50, 1)]
    [InlineData(7, Memory2, 1, 100, 4)]
    [InlineData(7, Memory2, 2, 90, 2)]
    [InlineData(12, Processor, 2, 100, 0)]
    [InlineData(13, Memory2, 7, 100, 4)]
    [InlineData(24, Memory2, 9, 100, 1)]
    [InlineData(24, Hd1, 5, 100, 1)]
    [InlineData(25, VideoCard, 5, 100, 3)]
    [InlineData(25, Supply, 6, 100, 0)]
    public void Half_a_job_earns_part_of_the_points(int job, MachineSlot slot, int model, int condition, int score)
    {
        var pc = Arrived(job);
        pc[slot] = new Part(KindIn(slot), model, condition);
        // The score comes from the request alone, without the marks for changed parts.
        Assert.Equal(score, JobChecks.Check(job, pc).Score);
    }

    [Fact]
    public void A_weak_machine_without_a_card_runs_at_33_frames_and_an_empty_one_fails_nothing()
    {
        var pc = Arrived(2);
        Assert.Equal(33, FrameRateEstimate.Of(pc, ProgramId.Run, cardIsEnough: true));
        // The job is passed apart from the machine, so one machine can be held against other jobs
        // than its own.
        Assert.Equal((NoteMark.Ok, NoteMark.No), (JobChecks.Check(29, pc).Mark, JobChecks.Check(30, pc).Mark));
        Assert.Equal(5768, BenchmarkScore.Of(Arrived(27)).Total);

        pc.Whole = WholeMachine.None;
        // With every part gone the check must still answer, not throw.
        Assert.Equal(NoteMark.No, JobChecks.Check(27, pc).Mark);
    }

    // Job 27 is done on arrival and pays 2500. Its case kit is model 5, at 90 coins, and its processor model 6, at 1300; both arrive at 80.
    [Theory]
    [InlineData(CaseCooler, 5, 61, NoteMark.Equal, 109)]
    [InlineData(CaseCooler, 5, 60, NoteMark.Less1, 64)]
    [InlineData(Processor, 6, 39, NoteMark.Less2, 58)]
    [InlineData(Processor, 3, 80, NoteMark.Less1, 59)]
    [InlineData(Processor, 1, 100, NoteMark.Less3, 57)]
    [InlineData(Processor, 0, 0, NoteMark.Less1, 59)]
    [InlineData(CaseCooler, 6, 80, NoteMark.Plus1, 109)]
    [InlineData(Processor, 7, 100, NoteMark.Plus2, 109)]
    public void A_changed_part_is_marked_and_a_loss_is_charged(MachineSlot slot, int model, int condition, NoteMark mark, int code)
    {
        // The case kit arrives at 80: a drop of 19 points to 61 is still Equal, a drop of 20 to 60
        // is Less1 and lowers the code to 64. Losing 41 points on the processor gives Less2. A
        // better model is marked Plus and leaves the code at 109.
        var pc = Arrived(27);
        pc[slot] = model == 0 ? Part.None : new Part(KindIn(slot), model, condition);
        var grade = Grade(pc);
        // Subtracting the first part slot turns a slot into its icon, so both enums must list the
        // parts in the same order, with the icons starting at 0.
        Assert.Equal((mark, code), (grade[(NoteIcon)(slot - Motherboard)], grade.ResultCode));
    }

    [Fact]
    public void Keeping_a_customers_parts_costs_many_times_the_reward()
    {
        var pc = Arrived(2);
        pc[Motherboard] = pc[Processor] = Part.None;
        // A negative percent takes money from the player: here seven times what the job would have
        // paid.
        Assert.Equal(-700, ServiceReview.stringReturnServiceAux(Grade(pc).ResultCode).PayPercent);
    }

    [Fact]
    public void Lost_software_costs_its_price_and_without_the_system_all_of_it_is_lost()
    {
        // The machine itself is put right first, so that the lost programs are what drags the
        // grade down.
        var wiped = Arrived(10);
        (wiped.ThermalPaste, wiped.Virus, wiped.Dust) = (100, 0, 5);
        wiped.Games.Clear();
        wiped.Apps.Clear();
        // Being on time lifts the code by one, even for a job that ends in a loss.
        Assert.Equal((58, 59), (Grade(wiped).ResultCode, Grade(wiped, onTime: true).ResultCode));

        var bare = Arrived(18);
        // The programs stay installed, yet both are marked down as lost because nothing runs
        // without the system.
        bare.HasOs = false;
        var grade = Grade(bare);
        Assert.Equal((55, NoteMark.Less1, NoteMark.Less3), (grade.ResultCode, grade[NoteIcon.Games], grade[NoteIcon.Apps]));
    }

    /// <summary>
    /// Job 29 already stands at 109. With luck a drive at condition 100 adds 50 to the code, and
    /// one at 5 adds 45; without luck the gift adds nothing.
    /// </summary>
    [Theory]
    [InlineData(100, true, 159)]
    [InlineData(5, true, 154)]
    [InlineData(100, false, 109)]
    public void A_gift_of_a_part_can_earn_a_tip(int condition, bool lucky, int code)
    {
        var pc = Arrived(29);
        pc[Hd2] = new Part(PartKind.Hd, 1, condition);
        Assert.Equal(code, Grade(pc, lucky: lucky).ResultCode);
    }

    /// <summary>
    /// The codes sit at the edges of the bands: 54 and 55, 104 and 105, and 159, the highest with a
    /// real review. From 160 on there is filler text, no pay and no stars, as the last row shows
    /// for 160.
    /// </summary>
    [Theory]
    [InlineData(0, "Voce acabou com meu pc!!!", -2000, 1)]
    [InlineData(54, "Voce fez o serviço, o problema", -200, 5)]
    [InlineData(55, "Voce nao fez o serviço", -100, 1)]
    [InlineData(104, "Voce fez o serviço, mas retirou", -10, 5)]
    [InlineData(105, "Meu equipamento voltou", 0, 1)]
    [InlineData(132, "Infelizmente", 150, 3)]
    [InlineData(159, "Ficou perfeito", 200, 5)]
    [InlineData(160, "descricao", 0, 0)]
    public void A_result_code_picks_the_review(int code, string opening, int percent, int stars)
    {
        var review = ServiceReview.stringReturnServiceAux(code);
        Assert.StartsWith(opening, review.Text);
        Assert.Equal((percent, stars), (review.PayPercent, review.Stars));
    }

    /// <summary>
    /// State carries the job number, which Grade uses to look the job up again. Each call builds a
    /// new record, so changes made by one test can't reach another.
    /// </summary>
    static MachineRecord Arrived(int job) =>
        new(new Player(), MachineIndex.OfBench(0)) { State = job, Whole = ServiceCatalog.stringServiceAux(job).Machine };

    /// <summary>
    /// Build a new grade after changing the machine, as the tests do, instead of reading an earlier
    /// one.
    /// </summary>
    static JobGrade Grade(MachineRecord pc, bool onTime = false, bool lucky = false) =>
        new(ServiceCatalog.stringServiceAux(pc.State), pc, onTime, new FixedLuck(lucky));

    /// <summary>
    /// Jobs 21 and 28 join this to another action with +, so one Invoke runs both in the order
    /// written.
    /// </summary>
    static void Overhaul(MachineRecord pc) => (pc.Dust, pc.Virus, pc.ThermalPaste) = (0, 0, 100);

    /// <summary>
    /// Returns an action and touches nothing until it is invoked, which lets the Repairs table be
    /// filled before any machine exists.
    /// </summary>
    static Action<MachineRecord> Fit(params (MachineSlot Slot, int Model)[] parts) => pc =>
    {
        foreach (var (slot, model) in parts)
            pc[slot] = Part.New(KindIn(slot), model);
    };

    // Job 19's machine has every slot filled.
    static PartKind KindIn(MachineSlot slot) => Arrived(19)[slot].Kind;

    sealed class FixedLuck(bool lucky) : Dice(seed: 0)
    {
        /// <summary>
        /// A low roll is the lucky one, so returning an end of the range settles every chance in
        /// the grading.
        /// </summary>
        public override int Between(int low, int high) => lucky ? low : high;
    }
}
