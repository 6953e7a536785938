/*
 * Names the apps of the main PC and gives each the label, icon, title and colour it is shown with.
 */
namespace TovikCafe.MainPc;

public enum MainPcApp
{
    Shop = 1,
    Email,
    Inventory,
    Auction,
    Missions,
    Crypto,
    Manager,
}

/// <summary>How an app shows itself on the desktop, on the taskbar and in its title bar.</summary>
public sealed record AppBadge(string Label, string Icon, string Title, SKColor Colour)
{
    /// <summary>
    /// The last arm serves Manager and also any value not named above, so a new app without its own
    /// arm would show as the manager; it needs a place in DesktopView's IconPlaces too.
    /// </summary>
    public static AppBadge Of(MainPcApp app) => app switch
    {
        MainPcApp.Shop => new("SHOP", "Game/Background/shopIcon", "Tovik Shop", Palette.Blue),
        MainPcApp.Email => new("EMAIL", "Game/Background/EmalIcon", "Correio", Palette.Blue),
        MainPcApp.Inventory => new("INV.", "Game/Background/biblio", "Inventário de licenças", Palette.Violet),
        MainPcApp.Auction => new("LEIL.", "Game/Background/Auction", "Leilões", Palette.Wood),
        MainPcApp.Missions => new("MISSAO", "Game/Background/mission", "Missões", Palette.Violet),
        MainPcApp.Crypto => new("CRIPTO", "Game/Background/cripto", "Mercado de criptos", Palette.Wall),
        _ => new("MANAGER", "Game/Background/adm", "Gerente", Palette.Teal),
    };
}
