namespace TovikCafe.Art.Floor;

/// <summary>The cafe: the room, the street around it, its furniture and its close-ups.</summary>
static class FloorArt
{
    public static void Register(Studio studio)
    {
        Room.Register(studio);
        Street.Register(studio);
        Desks.Register(studio);
        Arcades.Register(studio);
        Kitchen.Register(studio);
        Reception.Register(studio);
        Storeroom.Register(studio);
        Workbenches.Register(studio);
        Ornaments.Register(studio);
        MountScenes.Register(studio);
        FloorSigns.Register(studio);
    }
}
