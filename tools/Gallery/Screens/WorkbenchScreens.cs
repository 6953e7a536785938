/*
 * Pictures the workbench from outside, inside the cabinet and in close-up, while machines are
 * built, tested, powered and refused. Every scenario gets its rig from AtBench, which equips the
 * first bench, lets the caller alter it and only then opens the view. Parts and tools are
 * addressed by tray or slot number, so the order in which they are put down must match the numbers
 * used later. StepBack leaves one view at a time, and the next step relies on the view it lands
 * in.
 */
namespace TovikCafe.Gallery.Screens;

sealed class WorkbenchScreens : IScreens
{
    public void Take(Album album)
    {
        Building(album);
        Repairing(album);
        Platforms(album);
        PowerTroubles(album);
    }

    /// <summary>The power button pressed on a machine with a burnt supply, and on one whose supply gives out.</summary>
    static void PowerTroubles(Album album)
    {
        // The last argument is the condition, and 0 makes this the burnt supply. Each trouble
        // below starts from a new rig, so faults do not add up.
        var rig = AtBench(bench => bench.Machine[MachineSlot.Supply] = new(PartKind.Supply, 1, 0));
        rig.PressBenchPower();
        album.Add("outer-wont-start", rig);

        rig = AtBench(bench => bench.Machine[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1));
        rig.PressBenchPower();
        // This machine does start; the supply gives out only while it runs, so the picture has to
        // wait.
        rig.Wait(12);
        album.Add("outer-went-dark", rig);

        rig = AtBench(bench => bench.Machine.Take(MachineSlot.Keyboard));
        rig.PressBenchPower();
        album.Add("outer-no-keyboard", rig);

        rig = AtBench(bench =>
        {
            bench.Machine.Take(MachineSlot.Keyboard);
            bench.Machine.Take(MachineSlot.Mouse);
        });
        rig.PressBenchPower();
        album.Add("outer-no-controls", rig);

        // A broken part stays in its slot with condition 0, while Take leaves the slot empty. This
        // case mixes the two, and the next has both controls broken.
        rig = AtBench(bench =>
        {
            bench.Machine[MachineSlot.Keyboard] = bench.Machine[MachineSlot.Keyboard] with { Condition = 0 };
            bench.Machine.Take(MachineSlot.Mouse);
        });
        rig.PressBenchPower();
        album.Add("outer-broken-keyboard-no-mouse", rig);

        rig = AtBench(bench =>
        {
            bench.Machine[MachineSlot.Keyboard] = bench.Machine[MachineSlot.Keyboard] with { Condition = 0 };
            bench.Machine[MachineSlot.Mouse] = bench.Machine[MachineSlot.Mouse] with { Condition = 0 };
        });
        rig.PressBenchPower();
        album.Add("outer-broken-controls", rig);

        rig = AtBench(bench => bench.Machine.HasOs = false);
        // Zero hours means the delivery has arrived, but it is not unloaded, so the system key is
        // still on the pallet when power is pressed.
        rig.Cafe.Deliveries.TryAdd(new PalletDelivery(Hours: 0, [new PalletItem(PartKind.App, Licences.OsModel)]));
        rig.PressBenchPower();
        album.Add("outer-key-on-pallet", rig);
    }

    static void Building(Album album)
    {
        var rig = AtBench(bench =>
        {
            // Clearing comes first, since it would take the cabinet out again if done after.
            bench.Machine.Whole = WholeMachine.None;
            bench.Machine[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, 1);
            // Tray order is also mounting order, and it pairs with the gesture names below:
            // motherboard and screw, processor and lever, cooler and clip, memory and latch.
            Part[] parts = [Part.New(PartKind.Motherboard, 2), Part.New(PartKind.Processor, 1), Part.New(PartKind.Cooler, 2), Part.New(PartKind.Memory, 4)];
            foreach (var part in parts)
                bench.Trays.TryAdd(part);
            bench.Tools[0] = new(ToolId.ThermalPaste, 100);
            bench.Tools[1] = new(ToolId.AirCan, 0);
        });
        rig.Click("Gabinete");
        album.Add("outer-options", rig);
        rig.Click("ABRIR");
        album.Add("cabinet-empty", rig);
        // Picks up the processor from tray 1 and lets it go away from its place. The loop below
        // mounts from tray 1 again, so the part must be back there by then.
        rig.Press(rig.Tray(1));
        rig.Wait(0.4f);
        rig.MoveTo(new(-250, 120));
        album.Add("carrying", rig);
        rig.Release();

        // Index supplies the tray number with each name. A pass mounts the part, pictures it
        // loose, opens the gesture on one fastening, then steps back and fastens everything so
        // that the next part can go on.
        foreach (var (tray, name) in new[] { "screw", "lever", "cooler-clip", "latch" }.Index())
        {
            rig.Mount(tray);
            // Paste goes on after the processor is mounted in tray 1's pass and before the cooler
            // from tray 2 covers it. Tool slot 0 holds it.
            if (name == "lever")
                rig.UseTool(0);
            album.Add($"loose-{name}", rig);
            // Last throws on an empty sequence, so the mounted part must have at least one loose
            // fastening.
            rig.Click(rig.PointOf(rig.LooseClips().Last()));
            album.Add($"gesture-{name}", rig);
            if (name == "screw")
                Screwing(album, rig);
            rig.StepBack();
            rig.FastenAll();
        }
    }

    /// <summary>A screw being done up from its mark, and a finger that went down on a centre line.</summary>
    static void Screwing(Album album, GameRig rig)
    {
        var path = BenchMoves.Circles(-3);
        rig.Press(path[0]);
        foreach (var point in path[1..6])
            rig.MoveTo(point);
        album.Add("gesture-screw-first-frames", rig);
        // The ranges meet without a gap or a repeat: point 0 is the press, 1 to 5 the first
        // frames, 6 to 49 the rest. The path therefore needs at least 50 points.
        foreach (var point in path[6..50])
            rig.MoveTo(point);
        album.Add("gesture-screw-mid-turn", rig);
        rig.Release();

        rig.Press(new(0, 280));
        rig.MoveTo(new(120, 250));
        album.Add("gesture-screw-off-the-mark", rig);
        rig.Release();
    }

    static void Repairing(Album album)
    {
        var rig = AtBench(prebuilt: 4, arrange: bench =>
        {
            bench.Machine.Dust = 90;
            bench.Machine[MachineSlot.Hd2] = new(PartKind.Hd, 2, 55);
            // Tools land in slots in this order: air can 0, multimeter 1, chamber 2, scanner 3.
            // The calls below use those numbers.
            foreach (var tool in new[] { ToolId.AirCan, ToolId.Multimeter, ToolId.VerificationChamber, ToolId.Scanner })
                bench.Tools.TryAdd(new(tool, 100));
        });
        // The same air can is refused on the closed machine here and in the cooler's close-up
        // later; between them the multimeter is refused inside the open cabinet.
        rig.UseTool(0, new Vector2(0, 100));
        album.Add("outer-tool-refused", rig);
        rig.OpenCabinet();
        album.Add("cabinet-dusty", rig);
        rig.UseTool(1, rig.GripOf("Cooler"));
        album.Add("cabinet-tool-refused", rig);
        rig.LookAt("Cooler");
        rig.UseTool(0);
        album.Add("close-up-tool-refused", rig);
        rig.StepBack();

        foreach (var (part, name) in new[] { ("Cooler", "board"), ("Kit de coolers", "kit"), ("HD 2", "drive"), ("Fonte", "supply") })
        {
            rig.LookAt(part);
            album.Add($"close-up-{name}", rig);
            rig.StepBack();
        }

        // The supply is looked at once for all three tools, so the StepBack ending each pass must
        // leave its close-up open for the next tool.
        rig.LookAt("Fonte");
        foreach (var (slot, name) in new[] { (1, "multimeter"), (2, "chamber"), (3, "scanner") })
        {
            rig.UseTool(slot);
            // Two seconds in, the tool is still working; three more, five in all, bring its
            // result.
            rig.Wait(2);
            album.Add($"{name}-working", rig);
            rig.Wait(3);
            album.Add($"{name}-result", rig);
            rig.StepBack();
        }
    }

    static void Platforms(Album album)
    {
        foreach (var (platform, prebuilt) in new[] { (MachinePlatform.Pc, 6), (MachinePlatform.Console, 3), (MachinePlatform.Arcade, 2) })
        {
            var rig = AtBench(prebuilt: prebuilt, platform: platform, arrange: bench =>
            {
                // The extra parts are for the PC alone; the console and the arcade keep what their
                // prebuilt machine came with.
                if (platform != MachinePlatform.Pc)
                    return;
                bench.Machine[MachineSlot.MousePad] = Part.New(PartKind.Peripheral, 30);
                bench.Machine[MachineSlot.HeadSet] = Part.New(PartKind.Peripheral, 24);
                bench.Machine[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 6);
                bench.Machine[MachineSlot.Memory1] = Part.New(PartKind.Memory, 17);
            });
            // AtBench has already opened the bench, so the view is left, the machine powered on
            // through its station, and the bench opened again to show it running.
            rig.StepBack();
            rig.Game.Stations.PowerOn(MachineIndex.OfBench(0));
            rig.OpenBench();
            rig.Wait(1.1f);
            album.Add($"outer-{platform}".ToLowerInvariant(), rig);
            rig.OpenCabinet();
            album.Add($"cabinet-{platform}".ToLowerInvariant(), rig);
        }
    }

    static GameRig AtBench(Action<Bench> arrange, int prebuilt = 1, MachinePlatform platform = MachinePlatform.Pc)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(MachineIndex.OfBench(0), prebuilt, platform);
            // Runs after Equip, so the caller has a machine to change, and before the bench opens,
            // so the first view already shows the changes.
            arrange(cafe.Benches[0]);
        });
        rig.OpenBench();
        return rig;
    }
}
