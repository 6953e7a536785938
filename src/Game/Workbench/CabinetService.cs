namespace TovikCafe.Workbench;

/// <summary>Pressing the parts inside the cabinet: a tap looks closer, and a long press takes the part out or shows what holds it.</summary>
sealed class CabinetService(BenchVisit visit, WorkbenchPanel view, Drag drag, Stations stations, Sequences sequences)
{
    static readonly Wait Flash = Wait.Seconds(0.5f);

    MachineSlot byteCabinetService;
    Sequence? blink;

    public void buttonCabinetService(MachineSlot button)
    {
        (byteCabinetService, visit.Refusal) = (button, "");
        if (visit.Station.State.IsOn)
            stations.SwitchOff(visit.Station);
        drag.Begin(visit.Inside.IsFree(button) ? visit.Machine[button].Item.Sprite : "");
    }

    public void Follow(float elapsed)
    {
        if (!drag.Follow(elapsed))
            return;
        visit.LiftedPart = byteCabinetService;
        visit.Redraw();
    }

    public void buttonCabinetServiceUp()
    {
        var (slot, inside) = (byteCabinetService, visit.Inside);
        drag.End();
        visit.LiftedPart = null;

        if (drag.Seconds < Drag.TapTime)
            visit.LookAt(CabinetPart.Of(slot));
        else if (inside.PartOn(slot) is { } part)
            Blink(red => visit.FlashingPart = red ? part : null);
        else if (inside.ClipOn(slot) is { } clip && view.ClipButtons.Any(button => button.Id == clip && button.IsShown))
            Blink(red => inside.Clips.Flashing = red ? clip : null);
        else if (BenchZones.TrayAt(drag.Point) is { } tray && inside.TryTakeOut(slot, tray))
            AfterTakingOut(slot);
        else if (inside.IsFree(slot))
            visit.Refusal = BenchZones.TrayAt(drag.Point) is null ? "Solte a peça em uma bandeja vazia, à esquerda." : "Esta bandeja já tem uma peça: solte em uma vazia.";
        visit.Redraw();
    }

    void AfterTakingOut(MachineSlot slot)
    {
        // A close-up has nothing more to show once the part that it is about has gone.
        if (slot == MachineSlot.Motherboard || slot == visit.SolePart)
            visit.Show(BenchView.Cabinet);
        visit.Commit();
    }

    void Blink(Action<bool> setRed)
    {
        if (blink is not { IsRunning: true })
            blink = sequences.Start(animClipService(setRed));
    }

    /// <summary>Red, plain, red: the blink of whatever holds a part in.</summary>
    IEnumerable<Wait> animClipService(Action<bool> setRed)
    {
        foreach (var red in (bool[])[true, false, true])
        {
            setRed(red);
            visit.Redraw();
            yield return Flash;
        }

        setRed(false);
        visit.Redraw();
    }
}
