namespace TovikCafe.Floor;

/// <summary>One second's colours for one station: that of every lit LED, and the grey of its screen.</summary>
public readonly record struct LedPass(SKColor Led, SKColor Screen)
{
    /// <summary>The tint for the light mask of the part in a slot. A cabinet glows with its case fans.</summary>
    public SKColor TintFor(Station station, MachineSlot slot)
    {
        if (!station.State.IsOn)
            return SKColor.Empty;
        if (slot == MachineSlot.Screen)
            return Screen;

        return !IsTesting(station) && station.Machine[slot == MachineSlot.Cabinet ? MachineSlot.CaseCooler : slot].Item.Led ? Led : SKColor.Empty;
    }

    /// <summary>
    /// Whether the station is on but has no system running yet: its screen shows the self test, a countdown or the install,
    /// and so wears the mask of text ("boot" after the screen's picture) rather than that of a desktop.
    /// </summary>
    public static bool IsTesting(Station station) => station.State.IsOn && station.State.Program == ProgramId.None;
}

/// <summary>Makes the screens of running stations flicker and their LEDs change colour.</summary>
public sealed class StationLights(Stations stations, FloorView view, Dice dice)
{
    const byte LedAlpha = 100;
    const int DimmestDesktop = 150;

    Interval floatDesigh = new(seconds: 1);

    /// <summary>The pass for the station that the player has open, whether it is on or off.</summary>
    public event Action<Station, LedPass>? OpenStationLit;

    /// <summary>The LED pass, once a second.</summary>
    public void attGameDesign(float elapsed)
    {
        if (!floatDesigh.Passed(elapsed))
            return;

        var led = new SKColor((byte)dice.Between(0, 255), (byte)dice.Between(0, 255), (byte)dice.Between(0, 255), LedAlpha);
        for (var place = 0; place < MachineIndex.FloorPlaces; place++)
            view.Light(stations[place], PassFor(stations[place], led));
        if (stations.Open is { } open)
            OpenStationLit?.Invoke(open, PassFor(open, led));
    }

    LedPass PassFor(Station station, SKColor led)
    {
        if (!station.State.IsOn)
            return default;

        var grey = (byte)dice.Between(station.State.Program.HasWindow() ? 0 : DimmestDesktop, 255);
        return new LedPass(led, new SKColor(grey, grey, grey));
    }
}
