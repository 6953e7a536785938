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

    public void Shine(LedPass pass)
    {
        view.Cabinet.Inside.Light = pass.TintFor(visit.Station, MachineSlot.Cabinet);
        foreach (var part in view.Parts)
            part.Picture.Light = pass.TintFor(visit.Station, part.Slot);
        foreach (var item in view.Outer.Items)
        {
            item.Picture.IsTesting = LedPass.IsTesting(visit.Station);
            item.Picture.Light = pass.TintFor(visit.Station, item.Slot);
        }
    }

    public void GoDark() => Shine(default);
}
