/*
 * Calls the four registration methods in turn, handing each the same studio.
 */
namespace TovikCafe.Art.Login;

static class LoginArt
{
    public static void Register(Studio studio)
    {
        Logo.Register(studio);
        Street.Register(studio);
        ServiceIcons.Register(studio);
        HouseAds.Register(studio);
    }
}
