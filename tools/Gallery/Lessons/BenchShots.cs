using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

static class BenchShots
{
    /// <summary>The tray and the tool slot that are level with the hand.</summary>
    const int Slot = 1;

    static readonly Box WorkArea = Box.FromCorner(460, 115, 1460, 965);
    static readonly Box Middle = Box.Around(Vector2.Zero, new Vector2(600));
    static readonly Box StorageBox = Box.FromCorner(880, 50, 1040, 210);

    public static void Take(Photographer camera)
    {
        var rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0)));
        rig.OpenBench();
        camera.Shoot("backPcWork", rig, [rig.BoundsOf("Gabinete"), rig.BoundsOf("Tela"), StorageBox]);

        rig.Cafe.StartJob(2).Virus = 0;
        rig.Drag(rig.PointOf("Gabinete"), BenchMoves.Box);
        camera.Shoot("backCoffeeFinishWork", rig, "ENVIAR");

        Building(camera);
    }

    static void Building(Photographer camera)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Benches[0].Machine.State = BenchState.Owned;
            cafe.Benches[0].Machine[MachineSlot.Cabinet] = Part.New(PartKind.Cabinet, 1);
        });
        var bench = rig.Cafe.Benches[0];

        Install("backPcWorkMotheboard", PartKind.Motherboard);
        Install("backPcWorkProcessor", PartKind.Processor);

        bench.Tools[Slot] = new ToolRecord(ToolId.ThermalPaste, Part.Perfect);
        OpenCabinet();
        rig.LookAt("Placa mãe");
        camera.Shoot("backPcWorkTermal", rig, [rig.BoundsOf($"Ferramenta {Slot + 1}"), Middle]);
        rig.UseTool(Slot);
        camera.Shoot("backPcWorkTermalAp", rig);

        Install("backPcWorkCooler", PartKind.Cooler, model: 2);
        Install("backPcWorkMemory", PartKind.Memory);
        Install("backPcWorkHd", PartKind.Hd);
        Install("backPcWorkSupply", PartKind.Supply, fastened: "backPcWorkSuppyAp");

        void OpenCabinet()
        {
            rig.Restart();
            rig.OpenBench();
            rig.OpenCabinet();
        }

        void Install(string name, PartKind kind, int model = 1, string? fastened = null)
        {
            bench.Trays[Slot] = Part.New(kind, model);
            OpenCabinet();
            camera.Shoot(name, rig, [rig.BoundsOf($"Bandeja {Slot + 1}"), Middle]);
            rig.Mount(Slot);
            camera.Shoot(name + "Insert", rig, [.. rig.LooseClips().Select(clip => $"Trava {clip.Number}")]);
            rig.Click(rig.PointOf(rig.LooseClips().First()));
            camera.Shoot(name + "Screw", rig, [WorkArea]);
            rig.StepBack();
            rig.FastenAll();
            rig.Wait(1);
            camera.Shoot(fastened ?? name + "Ap", rig);
        }
    }
}
