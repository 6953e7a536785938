/*
 * Turns a press, a carry and a release on something outside the cabinet into one action. The press
 * stores the item in bytePartsWork, and Tray, ToolSlot, Slot and Held all read that field, so it
 * has to be set before them. Follow marks the item as lifted, and the release goes to Tap or Drop.
 * Drop tries the box, the tools and then mounting, and refuses what fits none of them. A
 * successful store or mount ends in visit.Commit, while a job is handed over through an event.
 */
namespace TovikCafe.Workbench;

/// <summary>Tapping and carrying what is outside the cabinet: the machine, its peripherals, tray parts and tools.</summary>
sealed class BenchItems(BenchVisit visit, WorkbenchPanel view, Drag drag, Cafe cafe, Stations stations, Sounds sounds, BenchTools tools)
{
    BenchItem bytePartsWork;

    public event Action? ScreenTapped;

    /// <summary>A customer's machine was dropped on the box.</summary>
    public event Action? JobHandedIn;

    /// <summary>
    /// The enum's values from Tray up to ToolSlot are tray numbers with an offset. With four slots,
    /// Tray is 6 and ToolSlot is 10, so 8 is tray 2 and 11 is tool slot 1.
    /// </summary>
    int? Tray => bytePartsWork is >= BenchItem.Tray and < BenchItem.ToolSlot ? bytePartsWork - BenchItem.Tray : null;

    int? ToolSlot => bytePartsWork >= BenchItem.ToolSlot ? bytePartsWork - BenchItem.ToolSlot : null;

    /// <summary>
    /// Meant for items below Tray: First throws when the panel has no item for the value, so check
    /// for a tray or a tool before asking, as Held does.
    /// </summary>
    MachineSlot Slot => view.Outer.Items.First(item => item.Item == bytePartsWork).Slot;

    Part Held => Tray is { } tray ? visit.Bench.Trays[tray] : ToolSlot is { } slot ? visit.Bench.Tools[slot].AsPart : visit.Machine[Slot];

    /// <summary>
    /// Pressing an empty place still closes the menu and clears the refusal, but begins no drag.
    /// </summary>
    public void buttonPartsWorkDown(BenchItem button)
    {
        view.Outer.Options.Visible = false;
        (bytePartsWork, visit.Refusal) = (button, "");
        if (!Held.IsEmpty)
            drag.Begin(Held.Item.Sprite);
    }

    public void Follow(float elapsed)
    {
        if (!drag.Follow(elapsed))
            return;
        visit.LiftedItem = (bytePartsWork, Held);
        visit.Redraw();
    }

    public void buttonPartsWorkUp()
    {
        if (!drag.IsHeld)
            return;

        // The carried item is cleared and redrawn before the action, because some outcomes redraw
        // nothing themselves, such as a tap on the mouse pad or a part let go over its own tray.
        drag.End();
        visit.LiftedItem = null;
        visit.Redraw();
        if (drag.IsTap)
            Tap();
        else
            Drop(drag.Point);
    }

    void Tap()
    {
        if (bytePartsWork == BenchItem.Cabinet)
            view.Outer.Options.Visible = true;
        else if (bytePartsWork == BenchItem.Screen)
            ScreenTapped?.Invoke();
        else if (bytePartsWork is > BenchItem.MousePad and < BenchItem.Tray && PeripheralSound.Of(visit.Machine, Slot) is { } sound)
            sounds.funcSound(sound);
    }

    void Drop(Vector2 point)
    {
        // In a close-up or the cabinet view the machine takes drops only while the gesture popup
        // is hidden. In the outer view it takes none, and the box takes them instead.
        var onMachine = visit.View != BenchView.Outer && !view.Gesture.Visible && BenchZones.WorkArea.Contains(point);
        var onRacks = BenchZones.TrayAt(point) is not null || BenchZones.ToolSlotAt(point) is not null;
        if (visit.View == BenchView.Outer && BenchZones.InventoryBox.Contains(point))
            Store();
        else if (ToolSlot is { } slot && onMachine)
            tools.UseOnMachine(slot, point);
        else if (ToolSlot is { } measuring && onRacks)
            tools.UseOnRacks(measuring, point);
        else if (Tray is { } tray && onMachine)
            Mount(tray);
        else if (!view.Gesture.Visible && !IsBackInPlace(point))
            visit.Refuse(Misplaced());
    }

    /// <summary>Whether a tray part or a tool was let go over the slot that it came from, which is how a player changes their mind.</summary>
    bool IsBackInPlace(Vector2 point) =>
        (Tray is { } tray && BenchZones.TrayAt(point) == tray) || (ToolSlot is { } slot && BenchZones.ToolSlotAt(point) == slot);

    /// <summary>
    /// The order of the arms matters. A job's cabinet is also below Tray, so it comes first, and
    /// the outer view catches trays and tools before the arms that suppose an open cabinet.
    /// </summary>
    string Misplaced() => (bytePartsWork, visit.View) switch
    {
        (BenchItem.Cabinet, _) when visit.Bench.HoldsJob => "Solte na caixa para entregar ao cliente.",
        ( < BenchItem.Tray, _) => "Solte na caixa para guardar no inventário.",
        (_, BenchView.Outer) => "Para usar na máquina, abra antes o gabinete: clique nele e escolha ABRIR.",
        ( >= BenchItem.ToolSlot, _) when BenchZones.TrayAt(drag.Point) is not null || BenchZones.ToolSlotAt(drag.Point) is not null =>
            BenchTools.OnlyTestersTestTheRacks,
        ( >= BenchItem.ToolSlot, _) => "Solte a ferramenta sobre o gabinete aberto.",
        _ => "Solte a peça sobre o gabinete aberto para montá-la.",
    };

    void Mount(int tray)
    {
        if (visit.Inside.TryMount(tray, visit.IsWithinReach) is not { } place)
        {
            visit.Refuse(MountRefusals.Why(visit.Bench.Trays[tray].Item, visit));
            return;
        }

        // The view moves to where the part went, which also clears any refusal, before the change
        // is committed.
        visit.LookAt(place);
        if (place.Lesson is { } lesson)
            cafe.Tutorial.Complete(lesson);
        visit.Commit();
    }

    void Store()
    {
        if (bytePartsWork == BenchItem.Cabinet && visit.Bench.HoldsJob)
        {
            // The machine is switched off before listeners hear that the job was handed in.
            if (visit.Station.State.IsOn)
                stations.SwitchOff(visit.Station);
            JobHandedIn?.Invoke();
            return;
        }

        if (!(bytePartsWork < BenchItem.Tray ? cafe.Drawers.TryStoreFrom(visit.Machine, Slot) : cafe.Drawers.TryStore(Held)))
        {
            visit.Refuse(StockHints.NoRoom(forADrawer: bytePartsWork is BenchItem.Cabinet or BenchItem.Screen));
            return;
        }

        // TryStore is given only the part, not its place, so the tray or tool slot is emptied
        // here. This waits until storing has succeeded: a refusal leaves the item where it was,
        // and skipping it would leave a second copy on the bench.
        if (Tray is { } tray)
            visit.Bench.Trays[tray] = Part.None;
        else if (ToolSlot is { } slot)
            visit.Bench.Tools[slot] = default;
        visit.Commit();
    }
}
