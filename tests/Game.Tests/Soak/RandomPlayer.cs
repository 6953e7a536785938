namespace TovikCafe.Tests.Soak;

/// <summary>Taps, holds, drags, swipes, types and waits at random, mostly where something can come of it.</summary>
sealed class RandomPlayer(HeadlessHost host, Dice dice)
{
    const long SecondFinger = 1;
    static readonly string[] Typed = ["0", "1", "250", "999999999999", "-5", "abc", "ção ", "\"^;,", "😀"];
    static readonly PanelKind[] PanelsWithLoads = [PanelKind.Mount, PanelKind.Workbench, PanelKind.Inventory, PanelKind.Freezer, PanelKind.Microwave];

    readonly Dictionary<Pressable, int> presses = [];

    /// <summary>Happens while a finger is down, for whoever wants to interrupt.</summary>
    public event Action? Holding;

    Game? Game => host.Stage.Scene as Game;

    /// <summary>Does one thing, and says what it was.</summary>
    public string Act()
    {
        if (host.Stage.Input.Focus is not null && !dice.OneIn(3))
            return Type();

        var (from, name) = Aim();
        var carries = PanelsWithLoads.Any(Game!.Panels.IsShown);
        var did = dice.Weighted<Func<Vector2, string>>(
            (Tap, 60), (Drag, carries ? 50 : 4), (Hold, 4), (Swipe, 6), (Zoom, 1), (TapWithTwoFingers, 2), (Idle, 8))(from);

        // Often the next gesture comes before a panel has finished opening or closing.
        host.Wait(dice.OneIn(3) ? dice.Between(0f, 0.12f) : 0.25f);
        return $"{did} at {name} {from:0}";
    }

    (Vector2 Point, string Name) Aim()
    {
        if (dice.OneIn(20))
            return (Anywhere(), "random");
        if (Game is { } game && !Watchdog.ShowsPanel(game) && !dice.OneIn(10))
            return OnFloor(dice.Pick(Enum.GetValues<FloorSpot>()));

        // With little to press but the way out, a program is loading, and is worth waiting for.
        var choice = dice.Weighted([.. Grips().Select(grip => (grip, Appeal(grip.Control!))), ((null, Anywhere()), 0.3f)]);
        if (choice.Control is not { } control)
            return (choice.Point, "random");

        presses[control] = presses.GetValueOrDefault(control) + 1;
        return (choice.Point, $"\"{control.Tree().OfType<Label>().Select(label => label.Text).Prepend(control.Name).FirstOrDefault(text => text != "")}\"");
    }

    /// <summary>Controls that have seldom been pressed appeal most; the ways out and the top bar least.</summary>
    float Appeal(Pressable control) =>
        control.Bounds.Centre.Y > Ui.TopBarBottom ? 0.03f
        : control.Name.StartsWith("Fechar") ? 0.15f
        : 0.2f + 1 / MathF.Sqrt(1 + presses.GetValueOrDefault(control));

    /// <summary>The controls that can be pressed, each with a point at which it is uncovered.</summary>
    IEnumerable<(Pressable? Control, Vector2 Point)> Grips() =>
        from control in host.Shown.OfType<Pressable>()
        where control.Enabled
        let point = dice.OneIn(2) ? control.Bounds.Centre : Within(control.Bounds)
        where host.Stage.Root.HitTest(point) == control
        select ((Pressable?)control, point);

    (Vector2 Point, string Name) OnFloor(FloorSpot spot)
    {
        var index = spot == FloorSpot.Station ? dice.Station(Game!) : dice.Below(spot == FloorSpot.Bench ? MachineIndex.Benches : 2);
        return (host.PointOf(spot, index), $"{spot} {index}");
    }

    /// <summary>Where what is in hand might be wanted: a place on the floor, or else something that the panel shows.</summary>
    Vector2 DropTarget()
    {
        if (Game is not { } game || dice.OneIn(10))
            return Anywhere();
        if (!Watchdog.ShowsPanel(game))
            return OnFloor(dice.Weighted((FloorSpot.Station, 10), (FloorSpot.Bench, 10), (FloorSpot.Trash, 1))).Point;
        if (game.Panels.IsShown(PanelKind.Workbench) && !dice.OneIn(3))
            return dice.Pick([BenchMoves.Box, Vector2.Zero, Anywhere() / 2]);

        return dice.Pick([Anywhere(), .. host.Shown.Where(node => node is Label { Text: "Estoque" or "Bancada" }).Select(node => node.Bounds.Centre),
            .. game.Panels.IsShown(PanelKind.Mount) ? [] : Grips().Select(grip => grip.Point)]);
    }

    string Tap(Vector2 point)
    {
        host.Tap(point);
        return "tap";
    }

    string Hold(Vector2 point)
    {
        host.Press(point);
        host.Wait(dice.Pick([0.28f, 0.3f, 0.32f, 1, 4]));
        Holding?.Invoke();
        host.Release();
        return "hold";
    }

    string Drag(Vector2 from)
    {
        host.Press(from);
        host.Wait(dice.OneIn(10) ? 0.1f : 0.35f);
        if (dice.OneIn(10))
            TapBeside();
        Holding?.Invoke();
        var target = DropTarget();
        host.MoveTo(target);
        host.Release();
        return $"drag to {target:0}";
    }

    string Swipe(Vector2 from)
    {
        var (way, frames) = (Anywhere() / 2, dice.Between(1, 20));
        host.Trace([.. Enumerable.Range(0, frames + 1).Select(frame => from + way * frame / frames)]);
        return $"swipe by {way:0}";
    }

    string TapWithTwoFingers(Vector2 point)
    {
        host.Press(point);
        var other = TapBeside();
        host.Release();
        return $"second finger on {other} during a tap";
    }

    string TapBeside()
    {
        var (point, name) = Aim();
        host.Stage.Input.Press(point, SecondFinger);
        host.Step();
        host.Stage.Input.Release(point, SecondFinger);
        host.Step();
        return name;
    }

    string Zoom(Vector2 point)
    {
        host.Stage.Input.Scroll(dice.Between(-4, 2));
        host.MoveTo(point);
        return "wheel";
    }

    string Idle(Vector2 point)
    {
        var seconds = dice.OneIn(10) ? dice.Between(5, 30) : dice.Between(1, 3);
        host.MoveTo(point);
        host.Wait(seconds);
        return $"wait {seconds} s";
    }

    string Type()
    {
        for (var erased = dice.Below(12); erased > 0; erased--)
            host.Stage.Input.Strike(Key.Backspace);
        var text = dice.Pick(Typed);
        host.Type(text);
        if (dice.OneIn(4))
            host.Stage.Input.Strike(Key.Enter);
        return $"type {text}";
    }

    Vector2 Anywhere() => Within(Box.Around(Vector2.Zero, ReferenceCanvas.Size));

    Vector2 Within(Box box) => new(dice.Between(box.Left, box.Right), dice.Between(box.Bottom, box.Top));
}
