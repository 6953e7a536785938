namespace TovikCafe.Art.Parts;

/// <summary>The parts that stand on a desk: screens, cabinets and peripherals.</summary>
static class DeskEquipment
{
    public static void Register(Studio studio)
    {
        Monitors.Register(studio);
        Towers.Register(studio);
        Consoles.Register(studio);
        Arcades.Register(studio);
        Keyboards.Register(studio);
        Mice.Register(studio);
        MousePads.Register(studio);
        Headsets.Register(studio);
        Controllers.Register(studio);
    }
}
