namespace TovikCafe.Art.Software;

/// <summary>Everything that a station's screen shows, the three games excepted.</summary>
static class SoftwareArt
{
    public static void Register(Studio studio)
    {
        AppIcons.Register(studio);
        Desktops.Register(studio);
        SystemIcons.Register(studio);
        PartIcons.Register(studio);
        AppBackdrops.Register(studio);
        WebPictures.Register(studio);
        GameCovers.Register(studio);
    }
}
