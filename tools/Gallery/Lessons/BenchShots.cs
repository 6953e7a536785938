/*
 * Stages the workbench for the lessons on repairing and assembling a computer. Take shoots a bench
 * with an equipped machine up to the sending of a job, then Building starts from a bare cabinet.
 * Building keeps one cafe throughout, so each Install leaves its part in the machine for the
 * pictures after it, and the order of the calls is the order of assembly.
 */
using TovikCafe.Engine;

namespace TovikCafe.Gallery.Lessons;

static class BenchShots
{
    /// <summary>The tray and the tool slot that are level with the hand.</summary>
    const int Slot = 1;

    static readonly Box Middle = Box.Around(Vector2.Zero, new Vector2(600));
    static readonly Box StorageBox = Box.FromCorner(880, 50, 1040, 210);

    public static void Take(Photographer camera)
    {
        var rig = new GameRig(cafe => cafe.Equip(MachineIndex.OfBench(0)));
        rig.OpenBench();
        // The first match wins: a hand at (-200, -50) drops into storage, though its X alone would
        // mean the screen.
        camera.Shoot("backPcWork", rig, hand => hand.Point switch
        {
            { Y: < 0 } => Meanings.Drop(StorageBox),
            { X: < 0 } => rig.Means("Tela"),
            _ => rig.Means("Gabinete"),
        });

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
        // This reference is used again after several restarts, so it must remain the bench of the
        // cafe that the rig runs.
        var bench = rig.Cafe.Benches[0];

        Install("backPcWorkMotheboard", PartKind.Motherboard);
        Install("backPcWorkProcessor", PartKind.Processor);

        bench.Tools[Slot] = new ToolRecord(ToolId.ThermalPaste, Part.Perfect);
        OpenCabinet();
        rig.LookAt("Placa mãe");
        // Slot counts from 0 and the names on screen from 1, so slot 1 is "Ferramenta 2", and
        // likewise "Bandeja 2".
        camera.Shoot("backPcWorkTermal", rig, IntoMachine(rig.Means($"Ferramenta {Slot + 1}")));
        rig.UseTool(Slot);
        camera.Shoot("backPcWorkTermalAp", rig);

        Install("backPcWorkCooler", PartKind.Cooler, model: 2);
        Install("backPcWorkMemory", PartKind.Memory);
        Install("backPcWorkHd", PartKind.Hd);
        Install("backPcWorkSupply", PartKind.Supply, fastened: "backPcWorkSuppyAp");

        // The hand picks up what it points at on the side and lets go of it over the machine.
        static Func<HandPoint, Target> IntoMachine(Target source) => hand => hand.IsCarried ? Meanings.Drop(Middle) : source;

        void OpenCabinet()
        {
            rig.Restart();
            rig.OpenBench();
            rig.OpenCabinet();
        }

        void Install(string name, PartKind kind, int model = 1, string? fastened = null)
        {
            // The tray is filled before OpenCabinet, whose restart then opens the bench with the
            // part already lying there.
            bench.Trays[Slot] = Part.New(kind, model);
            OpenCabinet();
            camera.Shoot(name, rig, IntoMachine(rig.Means($"Bandeja {Slot + 1}")));
            rig.Mount(Slot);
            camera.Shoot(name + "Insert", rig, rig.AnyOf(rig.LooseClips().Select(clip => $"Trava {clip.Number}")));
            // One clip is pressed by itself for the gesture picture; FastenAll then works without
            // pictures, once the view has stepped back.
            rig.Click(rig.PointOf(rig.LooseClips().First()));
            camera.Shoot(name + "Screw", rig, "Gesto");
            rig.StepBack();
            rig.FastenAll();
            rig.Wait(1);
            // An install makes four pictures: the bare name, then Insert, Screw and Ap. A value in
            // fastened replaces the last name only.
            camera.Shoot(fastened ?? name + "Ap", rig);
        }
    }
}
