using System.Numerics;

namespace TovikCafe.Art.Workbench;

/// <summary>Where the displays of the three instruments are, from the middle of the panel with y upwards.</summary>
public static class InstrumentPlan
{
    public static readonly Vector2 Size = new(900);

    public static readonly Vector2 MeterDisplay = new(0, 240);
    public static readonly Vector2 MeterDisplaySize = new(410, 170);

    public static readonly Vector2 ChamberWindow = new(0, 80);
    public static readonly Vector2 ChamberWindowSize = new(620, 380);
    public static readonly Vector2 ChamberDisplay = new(-100, -230);
    public static readonly Vector2 ChamberDisplaySize = new(420, 130);

    public static readonly Vector2 ScannerScreen = new(0, 90);
    public static readonly Vector2 ScannerScreenSize = new(640, 520);
}
