/*
 * Plays the assembly of a PC through simulated pointer moves and checks where the parts end up. A
 * test usually sets machine slots and trays directly first, then opens the cabinet and works
 * through the rig: a close-up is opened, a part is mounted or pulled out, its clips are worked,
 * and a step back leaves the view. Results are read from the bench and machine records, the hint
 * texts and the count of saves since the rig was set up. Refused actions must leave both the saves
 * and the sounds as they were.
 */
using SkiaSharp;

namespace TovikCafe.Tests.Workbench;

public class AssemblyTests : BenchTest
{
    /// <summary>
    /// The list runs from the board outwards because a processor needs a board and a cooler needs a
    /// processor. The supply has condition 80, so comparing whole parts also shows that wear
    /// survives mounting and removal.
    /// </summary>
    [Fact]
    public void A_machine_is_built_by_hand_boots_and_comes_apart_again()
    {
        (MachineSlot Slot, string Name, Part Part)[] build =
        [
            (MachineSlot.Motherboard, "Placa mãe", Part.New(PartKind.Motherboard, 2)),
            (MachineSlot.Processor, "Processador", Part.New(PartKind.Processor, 1)),
            (MachineSlot.ProcessorCooler, "Cooler", Part.New(PartKind.Cooler, 2)),
            (MachineSlot.Memory1, "Memória 1", Part.New(PartKind.Memory, 1)),
            (MachineSlot.VideoCard, "Placa de vídeo", Part.New(PartKind.VideoCard, 1)),
            (MachineSlot.Hd1, "HD 1", Part.New(PartKind.Hd, 1)),
            (MachineSlot.Supply, "Fonte", new Part(PartKind.Supply, 4, 80)),
            (MachineSlot.CaseCooler, "Kit de coolers", Part.New(PartKind.Cooler, 1)),
        ];
        Machine.Whole = WholeMachine.None;
        rig.Cafe.Drawers.TryStore(Part.New(PartKind.Cabinet, 1));
        rig.CarryFromStock(PartKind.Cabinet, 1, FloorSpot.Bench);
        OpenCabinet(ToolId.ThermalPaste);

        // Counted from here, so that fetching the cabinet from stock stays out of the sum checked
        // below.
        var savesBefore = Saves;
        foreach (var (slot, _, part) in build)
        {
            Bench.Trays[1] = part;
            rig.Mount(1);
            // Compared as sets: a freshly mounted part has its own clips loose, and no clip of an
            // earlier part may have come undone.
            Assert.Equal(CabinetPart.Of(slot).Clips.ToHashSet(), rig.LooseClips().ToHashSet());
            rig.FastenAll();
            // The paste is tried after each part, but takes effect once, when the processor is in
            // and still bare; the other tries cost no charge.
            rig.UseTool(0);
            rig.StepBack();
            Assert.Equal((part, Part.None), (Machine[slot], Bench.Trays[1]));
        }

        // Nine saves: one for each of the eight parts and one for the paste, whose single use
        // takes the charge from 100 to 80.
        Assert.Equal((100, 80, build.Length + 1), (Machine.ThermalPaste, Bench.Tools[0].Charge, Saves - savesBefore));
        // Relies on the seven missions standing next to each other in the enum, starting with
        // MountMotherboard.
        Assert.All(Enumerable.Range((int)TutorialMission.MountMotherboard, 7), step => Assert.True(rig.Cafe.Tutorial.IsDone((TutorialMission)step)));
        rig.StepBack();
        Machine.HasOs = true;
        rig.PressBenchPower();
        rig.WaitUntil(() => Station.State.Program == ProgramId.Desktop);

        rig.OpenCabinet();
        // Reversed so that what lies on top leaves first: the cooler before the processor, and the
        // board last.
        foreach (var (slot, name, part) in build.Reverse())
        {
            var saves = Saves;
            rig.LookAt(name);
            rig.Unfasten(slot);
            rig.CarryOut(name, tray: 3);
            Assert.Equal((Part.None, part, saves + 1), (Machine[slot], Bench.Trays[3], Saves));
            // Tray 3 is reused in the next round, and a full tray would refuse the part.
            Bench.Trays[3] = Part.None;
            // After some removals the whole case is already in view; a step back from there would
            // close the cabinet itself.
            if (!Shows("cabinet1L"))
                rig.StepBack();
        }
    }

    [Fact]
    public void The_hint_names_the_next_step_of_changing_a_drive()
    {
        void Hints(string start) => Assert.Contains(rig.Texts, text => text.StartsWith(start));

        rig.OpenBench();
        Hints("Clique no gabinete");
        rig.OpenCabinet();
        rig.LookAt("HD 2");
        Hints("Para tirar uma peça");
        rig.Unfasten(MachineSlot.Hd2);
        Hints("Peça solta");
        rig.CarryOut("HD 2", tray: 0);

        rig.LookAt("Fonte");
        // The drive is held, not dropped, because this hint is read while it hovers over the
        // supply's close-up; it must be let go before stepping back.
        rig.Press(rig.Tray(0));
        rig.Wait(0.4f);
        Hints("O lugar desta peça é outro");
        rig.Release();
        rig.StepBack();
        rig.LookAt("HD 2");
        Hints("Lugar vazio");
        rig.Mount(0);
        Hints("Clique em cada parafuso");
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Mismatch { NoBoard, LooseBoard, OtherDdr, MemoryFull, SupplyTaken, NoProcessor, OtherView }

    [Theory]
    [InlineData(Mismatch.NoBoard, "Falta a placa mãe: monte-a antes no gabinete.")]
    [InlineData(Mismatch.LooseBoard, "Aperte antes os parafusos amarelos da placa mãe.")]
    [InlineData(Mismatch.OtherDdr, "Esta memória é de outro DDR: não serve nesta placa mãe.")]
    [InlineData(Mismatch.MemoryFull, "Não há lugar livre para memória nesta placa mãe.")]
    [InlineData(Mismatch.SupplyTaken, "Já há uma fonte neste gabinete: tire a que está nele antes.")]
    [InlineData(Mismatch.NoProcessor, "Falta o processador: o cooler vai sobre ele.")]
    [InlineData(Mismatch.OtherView, "O lugar desta peça é outro: volte ao gabinete com o X.")]
    public void A_part_that_does_not_fit_stays_in_its_tray_and_the_bar_says_what_is_in_the_way(Mismatch mismatch, string reason)
    {
        var board = Machine.Motherboard!;
        // SupplyTaken and OtherView share the last arm: the same spare supply gets a different
        // reason depending on the view. OtherDdr leaves the memory banks as full as MemoryFull
        // does, so the wrong generation must be reported ahead of the lack of room.
        Bench.Trays[1] = mismatch switch
        {
            Mismatch.NoBoard or Mismatch.LooseBoard => Machine.Take(MachineSlot.Processor),
            Mismatch.OtherDdr => Part.New(PartKind.Memory, Catalog.Of(PartKind.Memory).OfType<MemoryItem>().First(memory => memory.Generation != board.MemoryGeneration).Model),
            Mismatch.MemoryFull => Machine[MachineSlot.Memory1],
            Mismatch.NoProcessor => Machine.Take(MachineSlot.ProcessorCooler),
            _ => Part.New(PartKind.Supply, 1),
        };
        if (mismatch == Mismatch.NoProcessor)
            Machine.Take(MachineSlot.Processor);
        // The processor has already been taken out above. For LooseBoard the board waits in tray 0
        // to be mounted again below, without fastening its screws.
        if (mismatch is Mismatch.NoBoard or Mismatch.LooseBoard)
            Bench.Trays[0] = Machine.Take(MachineSlot.Motherboard);

        OpenCabinet();
        if (mismatch == Mismatch.LooseBoard)
            rig.Mount(0);
        if (mismatch == Mismatch.OtherView)
            rig.LookAt("Cooler");
        Refused(() => rig.Mount(1), reason);
        Assert.False(Bench.Trays[1].IsEmpty);

        // Touching the tray again must clear the reason from the bar.
        rig.Click(rig.Tray(1));
        Assert.False(rig.Sees(reason));
    }

    [Fact]
    public void Every_clip_of_a_full_board_is_within_reach_but_the_lever_under_the_cooler()
    {
        OpenCabinet();
        rig.LookAt("Cooler");
        // The range stops at 18, the video card's screw; 19 and 20 belong to the supply, which has
        // its own close-up.
        Assert.Equal([0], Enumerable.Range(0, 19).Where(clip => !rig.CanPress($"Trava {clip}")));
    }

    [Fact]
    public void A_close_up_takes_only_its_own_parts_and_lets_them_fall_if_left_loose()
    {
        // Trays 0 and 1 stay empty, which matters at the end: the falling drive lands in tray 0,
        // not in tray 3 where it came from.
        var (kit, drive) = (Machine.Take(MachineSlot.CaseCooler), Machine.Take(MachineSlot.Hd2));
        (Bench.Trays[2], Bench.Trays[3]) = (kit, drive);
        OpenCabinet();
        foreach (var closeUp in new[] { "Cooler", "Fonte", "HD 1" })
        {
            rig.LookAt(closeUp);
            Refused(() => rig.Mount(2));
            Refused(() => rig.Mount(3));
            rig.StepBack();
        }

        rig.LookAt("HD 2");
        // The two drops bracket the lower edge of the drop area: y = -440 misses it and y = -390
        // is inside.
        Refused(() => rig.Drag(rig.Tray(3), new Vector2(-10, -440)));
        rig.Drag(rig.Tray(3), new Vector2(-10, -390));
        // Tightens one of the drive's two screws. Clip 26 stays loose, which is enough for the
        // drive to fall when the view is left.
        rig.Work(new ClipId(25));
        rig.StepBack();
        Assert.Equal((Part.None, drive, 2), (Machine[MachineSlot.Hd2], Bench.Trays[0], Saves));
    }

    [Fact]
    public void A_free_part_let_go_beside_the_trays_or_on_a_full_one_stays_and_the_bar_says_where_it_goes()
    {
        Bench.Trays[0] = Part.New(PartKind.Hd, 1);
        OpenCabinet();
        rig.LookAt("HD 2");
        rig.Unfasten(MachineSlot.Hd2);
        Refused(() => rig.Drag(rig.GripOf("HD 2"), new Vector2(-500, 0)), "Solte a peça em uma bandeja vazia, à esquerda.");
        Refused(() => rig.CarryOut("HD 2", tray: 0), "Esta bandeja já tem uma peça: solte em uma vazia.");
        Assert.False(Machine[MachineSlot.Hd2].IsEmpty);
    }

    [Fact]
    public void A_held_part_stays_while_what_holds_it_blinks_twice()
    {
        OpenCabinet();
        rig.LookAt("Cooler");
        HoldAndLetGo("Placa mãe");
        // This second hold comes while the cooler's blink is running and starts none of its own:
        // the latch is missing from the red images below. Repeated once the blink is over, the
        // same hold turns the latch red at once.
        HoldAndLetGo("Memória 2");
        Assert.Empty(Red());
        rig.Wait(0.6f);
        Assert.Equal(["Game/Parts/ProcessorCooler/processorcooler2"], Red());
        rig.Wait(0.5f);
        Assert.Empty(Red());

        HoldAndLetGo("Memória 2");
        Assert.Equal(["Game/Workbench/latch"], Red());
        // Outside a blink, a click on this clip opens the gesture panel.
        rig.Tap(rig.PointOf("Trava 7"));
        Assert.False(rig.CanPress("Gesto"));
        Assert.Equal((Part.None, 0), (Bench.Trays[0], Saves));
    }

    [Fact]
    public void A_screw_that_is_tightened_during_its_blink_stays_tight()
    {
        Bench.Trays[1] = Machine.Take(MachineSlot.VideoCard);
        OpenCabinet(ToolId.Screwdriver);
        rig.Mount(1);
        HoldAndLetGo("Placa de vídeo");
        rig.UseTool(0, rig.PointOf("Trava 18"));
        // Long enough for the blink to run out, so that its end is seen not to loosen the screw
        // again. Stepping back then proves it, since a loose card would fall into a tray.
        rig.Wait(1.5f);
        Assert.Empty(rig.LooseClips());
        rig.StepBack();
        Assert.NotNull(Machine.VideoCard);
    }

    /// <summary>
    /// Drags towards tray 0 after half a second's hold; a part that was free would land there, so
    /// an empty tray shows that it was held.
    /// </summary>
    void HoldAndLetGo(string part)
    {
        rig.Press(rig.GripOf(part));
        rig.Wait(0.5f);
        rig.MoveTo(rig.Tray(0));
        rig.Release();
    }

    IEnumerable<string> Red() => rig.Shown.OfType<Image>().Where(image => image.Tint == SKColors.Red).Select(image => image.Path);
}
