namespace TovikCafe.Art.Workbench;

/// <summary>Everything on the workbench screen that is not a part.</summary>
static class WorkbenchArt
{
    public static void Register(Studio studio)
    {
        Bench.Register(studio);
        Holders.Register(studio);
        OpenCabinets.Register(studio);
        Chassis.Register(studio);
        Grime.Register(studio);
        Fasteners.Register(studio);
        GestureScenes.Register(studio);
        Tools.Register(studio);
        Instruments.Register(studio);
    }
}
