namespace TovikCafe.Art.MainPc;

/// <summary>The owner's computer, its web shop, and the drawers that the orders end up in.</summary>
static class MainPcArt
{
    public static void Register(Studio studio)
    {
        studio.Picture("Game/MainPc/wallpaper", 1920, 1080, Wallpaper.Paint);
        DesktopIcons.Register(studio);
        ShopPictures.Register(studio);
        ShopBanners.Register(studio);
        Couriers.Register(studio);
        StoragePictures.Register(studio);
    }
}
