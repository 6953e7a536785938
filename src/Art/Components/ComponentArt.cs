namespace TovikCafe.Art.Components;

/// <summary>What goes inside a cabinet: each part as the shop shows it, and as it looks once mounted.</summary>
static class ComponentArt
{
    public static void Register(Studio studio)
    {
        Motherboards.Register(studio);
        Processors.Register(studio);
        Drives.Register(studio);
        Memories.Register(studio);
        PowerSupplies.Register(studio);
        VideoCards.Register(studio);
        ProcessorCoolers.Register(studio);
        CaseFans.Register(studio);
    }
}
