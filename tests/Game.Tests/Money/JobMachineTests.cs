using static TovikCafe.Rules.MachineSlot;

namespace TovikCafe.Tests.Money;

/// <summary>Every customer's machine against the bench's rules for mounting parts and the supply's budget at power-on.</summary>
public class JobMachineTests
{
    const int Snake = 1, PaintApp = 5;

    /// <summary>The order in which a machine is put together: each part needs those before it.</summary>
    static readonly MachineSlot[] BuildOrder =
        [Motherboard, Processor, ProcessorCooler, Memory1, Memory2, Memory3, Memory4, VideoCard, Hd1, Hd2, Supply, CaseCooler];

    /// <summary>
    /// What each e-mail asks for, done at the bench; the jobs that are missing here are done on arrival. A machine's only drive
    /// takes the system along when it is changed, so that is installed again; job 24's second drive needs a board with room for
    /// it, and job 11's card more watts than its supply has.
    /// </summary>
    static readonly Dictionary<int, Action<Workshop>> Requests = new()
    {
        [2] = shop => shop.Machine.Virus = 0,
        [3] = shop => shop.Machine.Games.TryAdd(Snake),
        [4] = shop => shop.Machine.Dust = 0,
        [5] = shop => shop.Machine.ThermalPaste = Part.Perfect,
        [6] = shop => shop.Replace(Hd1, 1).Machine.HasOs = true,
        [7] = shop => shop.Add(PartKind.Memory, 2),
        [8] = shop => shop.Replace(Supply, 2),
        [9] = shop => shop.Replace(Motherboard, 2).Add(PartKind.Memory, 2),
        [10] = shop => Overhaul(shop),
        [11] = shop => shop.Add(PartKind.VideoCard, 2).Replace(Supply, 3),
        [12] = shop => shop.Replace(Processor, 4),
        [13] = shop => shop.Add(PartKind.Memory, 5),
        [14] = shop => Overhaul(shop),
        [16] = shop => shop.Replace(Motherboard, 4),
        [17] = shop => shop.Replace(Processor, 6),
        [19] = shop => shop.Replace(Motherboard, 4).Replace(Supply, 4),
        [20] = shop => Overhaul(shop),
        [21] = shop => Overhaul(shop).Machine.Apps.TryAdd(PaintApp),
        [23] = shop => shop.Replace(Processor, 5),
        [24] = shop => shop.Replace(Motherboard, 8).Add(PartKind.Hd, 5).Add(PartKind.Memory, 9),
        [25] = shop => shop.Replace(Processor, 8).Replace(VideoCard, 5),
        [26] = shop => shop.Replace(Memory1, 9),
        [28] = shop => Overhaul(shop).Replace(ProcessorCooler, 7).Replace(VideoCard, 5),
    };

    public static TheoryData<int> AllJobs => [.. Enumerable.Range(ServiceId.FirstJob, ServiceId.LastJob - 1)];

    [Theory]
    [MemberData(nameof(AllJobs))]
    public void A_customers_machine_could_have_been_built_on_the_bench_and_boots_on_its_own_supply(int job)
    {
        var delivered = ServiceCatalog.stringServiceAux(job).Machine;
        var shop = new Workshop(new GameRig(), bench: 0);
        shop.Machine[Cabinet] = delivered[Cabinet];
        foreach (var slot in BuildOrder.Where(slot => delivered[slot].IsPresent))
            Assert.Equal(slot, shop.Mount(Part.New(delivered[slot].Kind, delivered[slot].Model)));

        Assert.Equal(delivered.Parts.Select(part => (part.Kind, part.Model)), shop.Machine.Whole.Parts.Select(part => (part.Kind, part.Model)));
        shop.Machine.HasOs = true;
        Assert.True(shop.Boots(), $"Job {job}'s machine goes dark.");
    }

    [Theory]
    [MemberData(nameof(AllJobs))]
    public void A_job_is_done_as_its_email_asks_by_mounting_parts_and_then_boots(int job)
    {
        var shop = new Workshop(new GameRig(cafe => cafe.StartJob(job)), bench: 0);
        Requests.GetValueOrDefault(job)?.Invoke(shop);

        var grade = new JobGrade(ServiceCatalog.stringServiceAux(job), shop.Machine, onTime: true, new LoadedDice((_, high) => high));
        Assert.Equal((NoteMark.Ok, 109), (grade[NoteIcon.Job], grade.ResultCode));
        Assert.True(shop.Boots(), $"Job {job}'s machine goes dark once repaired.");
    }

    [Fact]
    public void A_board_changed_by_hand_takes_back_the_customers_parts_and_the_job_pays_in_full()
    {
        var rig = new GameRig(cafe =>
        {
            cafe.CompleteTutorial();
            cafe.StartJob(job: 16);
        });
        var (bench, coins) = (rig.Cafe.Benches[0], rig.Player.coin);
        bench.Tools.TryAdd(new ToolRecord(ToolId.ThermalPaste, Charge: 100));
        (MachineSlot Slot, string Name)[] onTheBoard =
            [(ProcessorCooler, "Cooler"), (Memory1, "Memória 1"), (Memory2, "Memória 2"), (VideoCard, "Placa de vídeo"), (Processor, "Processador")];

        // Everything comes off the board and is put away, and then the board itself.
        rig.OpenBench();
        rig.OpenCabinet();
        Dictionary<MachineSlot, Part> kept = [];
        foreach (var (slot, name) in onTheBoard.Append((Motherboard, "Placa mãe")))
        {
            rig.LookAt(name);
            rig.Unfasten(slot);
            rig.CarryOut(name, tray: 0);
            (kept[slot], bench.Trays[0]) = (bench.Trays[0], Part.None);
            if (!rig.Pictures.Any(path => path.EndsWith("/cabinet2L")))
                rig.StepBack();
        }

        // The new board, then the customer's own parts, from the drawer to a tray and into the machine.
        foreach (var part in onTheBoard.Reverse().Select(entry => kept[entry.Slot]).Prepend(Part.New(PartKind.Motherboard, 4)))
        {
            bench.Trays[1] = part;
            rig.Mount(1);
            rig.FastenAll();
            if (part.Kind == PartKind.Processor)
                rig.UseTool(0);
            rig.StepBack();
            Assert.True(bench.Trays[1].IsEmpty, $"The bench refuses {part.Item.Name}.");
        }

        Assert.Equal(kept[Processor], bench.Machine[Processor]);
        rig.StepBack();
        rig.PressBenchPower();
        rig.WaitUntil(() => rig.Game.Stations[bench.Machine.Index].State.Program == ProgramId.Desktop);
        rig.PressBenchPower();

        rig.HandInJob();
        rig.Click("ENVIAR");
        rig.StepBack();
        rig.CollectJobPay("Placa Mãe");
        Assert.Equal(coins + 1600, rig.Player.coin);
    }

    /// <summary>
    /// Jobs 13 to 17 and 22 once arrived with processor 4, which doesn't fit their board, and supply 3. A cafe saved then, with
    /// one of them on a bench, still holds those two. Handed back untouched, each earns what its check gives on arrival; done as
    /// its e-mail asks, it pays in full.
    /// </summary>
    [Theory]
    [InlineData(13, false, 105)]
    [InlineData(13, true, 109)]
    [InlineData(14, false, 105)]
    [InlineData(14, true, 109)]
    [InlineData(15, false, 109)]
    [InlineData(16, false, 105)]
    [InlineData(16, true, 109)]
    [InlineData(17, false, 105)]
    [InlineData(17, true, 109)]
    [InlineData(22, false, 109)]
    public void A_console_job_saved_with_its_earlier_parts_earns_on_the_bench_what_the_job_does(int job, bool done, int code)
    {
        using var first = new AppRig(new LoadedDice((_, high) => high));
        first.SignIn();
        var cafe = new Cafe(first.Player);
        cafe.CompleteTutorial();
        cafe.StartJob(job).Whole = EarlierMachine(job);

        // The record goes to the server as it is, and comes back to the game as a returning player's does.
        using var app = first.Restart().Play();
        if (done)
            Requests[job](new Workshop(app, app.Game, bench: 0));

        app.OpenBench();
        app.HandInJob();
        app.Click("ENVIAR");
        Assert.Equal(code, app.Game.Cafe.Inbox.Find(job)!.Value);
    }

    /// <summary>
    /// A supply of the player's own, of the model that the machine came with, is no customer's part: it stays through the load,
    /// and the note grades it against the supply that the job lists.
    /// </summary>
    [Fact]
    public void A_supply_of_the_players_own_in_an_earlier_console_job_stays_and_is_graded_as_it_is()
    {
        const int Job = 13;
        var own = new Part(PartKind.Supply, 3, 37);
        using var first = new AppRig(new LoadedDice((_, high) => high));
        first.SignIn();
        var cafe = new Cafe(first.Player);
        cafe.CompleteTutorial();
        var machine = cafe.StartJob(Job);
        machine.Whole = EarlierMachine(Job);
        machine[Supply] = own;

        using var app = first.Restart().Play();
        var bench = app.Game.Cafe.Benches[0].Machine;
        Assert.Equal((own, 3), (bench[Supply], bench[Processor].Model));

        // Done as asked, it earns the job's five points and the day's one, less three for a supply worth less than a third.
        Requests[Job](new Workshop(app, app.Game, bench: 0));
        app.OpenBench();
        app.HandInJob();
        app.Click("ENVIAR");
        Assert.Equal(55 + 3, app.Game.Cafe.Inbox.Find(Job)!.Value);
    }

    /// <summary>The machine of a job as it arrived before its processor and supply were changed, in the same condition.</summary>
    static WholeMachine EarlierMachine(int job)
    {
        var today = ServiceCatalog.stringServiceAux(job).Machine;
        var earlier = MachineComposition.Parse(job == 13
            ? "2-2;3-3;4-4;5-3;0-0;6-5;0-0;0-0;0-0;7-3;8-2;9-4;9-3"
            : "2-2;3-3;4-4;5-3;0-0;6-5;6-5;0-0;0-0;7-3;8-2;9-4;9-3");
        return today with { Parts = [.. earlier.Zip(today.Parts, (part, arrived) => part with { Condition = arrived.Condition })] };
    }

    /// <summary>Cleans the machine, rids it of viruses and gives it fresh paste.</summary>
    static Workshop Overhaul(Workshop shop)
    {
        (shop.Machine.Dust, shop.Machine.Virus, shop.Machine.ThermalPaste) = (0, 0, Part.Perfect);
        return shop;
    }

    /// <summary>A bench's open cabinet, worked by its own rules. A part that comes out is put away, as in a drawer.</summary>
    sealed class Workshop
    {
        const int Tray = 0;

        readonly HeadlessHost host;
        readonly Game game;
        readonly Bench bench;
        readonly OpenCabinet cabinet;

        public Workshop(GameRig rig, int bench) : this(rig, rig.Game, bench)
        {
        }

        public Workshop(HeadlessHost host, Game game, int bench)
        {
            (this.host, this.game, this.bench) = (host, game, game.Cafe.Benches[bench]);
            this.bench.Machine.State = Math.Max(this.bench.Machine.State, BenchState.Owned);
            cabinet = new OpenCabinet(this.bench);
        }

        public MachineRecord Machine => bench.Machine;

        /// <summary>Puts a part in the tray and drops it into the cabinet, fastens it, and gives fresh paste to a processor.</summary>
        public MachineSlot? Mount(Part part)
        {
            bench.Trays[Tray] = part;
            var slot = cabinet.TryMount(Tray, _ => true)?.Slot;
            Assert.True(slot is not null, $"The bench refuses {part.Item.Name}.");
            Assert.True(bench.Trays[Tray].IsEmpty);
            cabinet.Clips.Set(slot.Value, ClipState.Fastened);
            if (slot == Processor)
                Machine.ThermalPaste = Part.Perfect;
            return slot;
        }

        public Workshop Add(PartKind kind, int model)
        {
            Mount(Part.New(kind, model));
            return this;
        }

        /// <summary>Takes out the part and what sits on it, mounts a new one in its place, and puts the others back.</summary>
        public Workshop Replace(MachineSlot slot, int model)
        {
            var kind = Machine[slot].Kind;
            MachineSlot[] above = slot switch
            {
                Motherboard => [ProcessorCooler, Memory1, Memory2, Memory3, Memory4, VideoCard, Processor],
                Processor => [ProcessorCooler],
                _ => [],
            };
            var kept = above.Where(part => Machine[part].IsPresent).Select(part => (Slot: part, Part: TakeOut(part))).ToList();
            TakeOut(slot);
            Assert.Equal(slot, Mount(Part.New(kind, model)));
            foreach (var (place, part) in kept.OrderBy(entry => Array.IndexOf(BuildOrder, entry.Slot)))
                Assert.Equal(place, Mount(part));
            return this;
        }

        /// <summary>Switches the machine on and lets it run its self test.</summary>
        public bool Boots()
        {
            var station = game.Stations[Machine.Index];
            game.Software.Power.enuInitTable(station);
            host.WaitUntil(() => station.State.Program == ProgramId.Desktop || !station.State.IsOn, atMostSeconds: 200);
            return station.State.IsOn;
        }

        Part TakeOut(MachineSlot slot)
        {
            cabinet.Clips.Set(slot, ClipState.Removed);
            Assert.True(cabinet.TryTakeOut(slot, Tray), $"{Machine[slot].Item.Name} does not come out.");
            var part = bench.Trays[Tray];
            bench.Trays[Tray] = Part.None;
            return part;
        }
    }
}
