namespace TovikCafe.Workbench;

/// <summary>The signs of life of the machine on the open bench: its screen's glow, its LEDs and its turning fan.</summary>
sealed class BenchLights(BenchVisit visit, WorkbenchPanel view)
{
    const float FanDegreesPerSecond = 100;

    public void TurnFan(float elapsed)
    {
        var blades = view.Cabinet.animatorCoolerGabinetWork;
        if (view.Visible && visit.Station.State.IsOn)
            blades.Rotation = (blades.Rotation - FanDegreesPerSecond * elapsed) % 360;
    }

    public void Shine(SKColor leds, SKColor screen)
    {
        var isRunning = visit.Station.State.Program != ProgramId.None;
        SKColor LightOf(MachineSlot slot) => isRunning && visit.Machine[slot].Item.Led ? leds : SKColor.Empty;

        foreach (var part in view.Parts)
            part.Picture.Light = LightOf(part.Slot);

        // From outside, it is the case fans that light a cabinet up.
        foreach (var item in view.Outer.Items)
            item.Picture.Light = item.Slot switch { MachineSlot.Screen => screen, MachineSlot.Cabinet => LightOf(MachineSlot.CaseCooler), var slot => LightOf(slot) };
    }

    public void GoDark() => Shine(SKColor.Empty, SKColor.Empty);
}
