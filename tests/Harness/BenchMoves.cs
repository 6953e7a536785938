using TovikCafe.Art.Workbench;

namespace TovikCafe.Harness;

/// <summary>Plays the workbench. Trays and tool slots count from 0 at the top; parts go by their names on screen.</summary>
public static class BenchMoves
{
    public static readonly Vector2 Box = new(0, -410);

    public static void OpenBench(this HeadlessHost host, int bench = 0) => host.TapFloor(FloorSpot.Bench, bench);

    public static void OpenCabinet(this HeadlessHost host) => host.Click("Gabinete", "ABRIR");

    public static void PressBenchPower(this HeadlessHost host)
    {
        host.Click("Gabinete");
        host.Click(host.CanPress("LIGAR") ? "LIGAR" : "DESLIGAR");
    }

    /// <summary>Closes one layer of the bench screen for each step.</summary>
    public static void StepBack(this HeadlessHost host, int steps = 1) => host.Click([.. Enumerable.Repeat("Fechar", steps)]);

    public static Vector2 Tray(this HeadlessHost host, int tray) => host.PointOf($"Bandeja {tray + 1}");

    public static Vector2 Tool(this HeadlessHost host, int slot) => host.PointOf($"Ferramenta {slot + 1}");

    /// <summary>A point at which a part inside the cabinet is uncovered, as near its middle as there is one.</summary>
    public static Vector2 GripOf(this HeadlessHost host, string part)
    {
        float[] steps = [0, -0.2f, 0.2f, -0.45f, 0.45f];
        return (from control in host.Shown.OfType<Pressable>()
                where control.Name == part
                from x in steps
                from y in steps
                let point = control.Bounds.Centre + control.Bounds.Size * new Vector2(x, y)
                where host.Stage.Root.HitTest(point) == control
                select point).First();
    }

    public static void LookAt(this HeadlessHost host, string part) => host.Click(host.GripOf(part));

    /// <summary>Drops a tray's part into the open machine, which leaves its clips loose.</summary>
    public static void Mount(this HeadlessHost host, int tray) => host.Drag(host.Tray(tray), Vector2.Zero);

    /// <summary>Mounts a tray's part, fastens it, and steps back to the cabinet view.</summary>
    public static void Install(this HeadlessHost host, int tray)
    {
        host.Mount(tray);
        host.FastenAll();
        host.StepBack();
    }

    public static void UseTool(this HeadlessHost host, int slot, Vector2 at = default) => host.Drag(host.Tool(slot), at);

    public static void CarryOut(this HeadlessHost host, string part, int tray) => host.Drag(host.GripOf(part), host.Tray(tray));

    /// <summary>The clips within reach whose pictures are yellow.</summary>
    public static IEnumerable<ClipId> LooseClips(this HeadlessHost host) =>
        from control in host.Reachable()
        where control.Name.StartsWith("Trava ") && control.Children[0] is Image { Tint: { Green: > 200, Blue: < 50 } }
        select new ClipId(int.Parse(control.Name["Trava ".Length..]));

    public static Vector2 PointOf(this HeadlessHost host, ClipId clip) => host.PointOf($"Trava {clip.Number}");

    public static void FastenAll(this HeadlessHost host) => host.Work([.. host.LooseClips()]);

    public static void Unfasten(this HeadlessHost host, MachineSlot slot) => host.Work(CabinetPart.Of(slot).Clips);

    /// <summary>Taps each clip and makes the gesture that its arrow asks for.</summary>
    public static void Work(this HeadlessHost host, params IReadOnlyList<ClipId> clips)
    {
        foreach (var clip in clips)
        {
            host.Tap(host.PointOf(clip));
            if (clip.Group == GestureGroup.Screw)
            {
                var screwingIn = host.Pictures.Contains("Game/Background/clipClickRotateFlip");
                host.Trace(Circles(screwingIn ? -3 : 3));
            }
            else
            {
                var direction = host.Shown.OfType<Image>().Single(image => image.Path.EndsWith("swipeArrow")).Rotation == 0 ? 1 : -1;
                host.Trace(new(310, direction * -200), new(310, direction * 200));
            }
        }
    }

    /// <summary>The path of a finger that follows the round arrows this many times from their green mark; anticlockwise is positive.</summary>
    public static Vector2[] Circles(float times)
    {
        var mark = GesturePlan.ScrewStart;
        var start = MathF.Atan2(mark.Y, mark.X);
        return [.. Enumerable.Range(0, (int)(MathF.Abs(times) * 36) + 1)
            .Select(step => MathF.SinCos(start + float.DegreesToRadians(10 * step) * MathF.Sign(times)))
            .Select(angle => new Vector2(angle.Cos, angle.Sin) * mark.Length())];
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go.</summary>
    public static void Trace(this HeadlessHost host, params Vector2[] path)
    {
        host.Press(path[0]);
        foreach (var point in path[1..])
            host.MoveTo(point);
        host.Release();
    }
}
