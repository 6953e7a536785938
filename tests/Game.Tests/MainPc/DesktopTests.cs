/*
 * Checks the main PC's desktop: its taskbar, the advert shown on opening it, and the inventory
 * app's list of owned programs. Each test builds its own rig, because the tutorial progress or
 * licences it needs must be set before the game starts. Results are read from what the player
 * could see or press, not from the desktop's own state.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Tests.MainPc;

public class DesktopTests
{
    /// <summary>
    /// Finds tabs by the "Aba " prefix of the control's name and cuts off those four characters,
    /// keeping the controls' order.
    /// </summary>
    static IEnumerable<string> Taskbar(GameRig rig) => rig.Reachable().Where(control => control.Name.StartsWith("Aba ")).Select(control => control.Name[4..]);

    [Fact]
    public void The_taskbar_holds_four_apps_stays_packed_and_outlives_leaving()
    {
        var rig = new GameRig();
        // Shop comes twice but gets one tab, and Crypto, as the fifth different app, gets none
        // until a tab is closed.
        foreach (var app in new[] { MainPcApp.Shop, MainPcApp.Email, MainPcApp.Shop, MainPcApp.Inventory, MainPcApp.Auction, MainPcApp.Crypto })
            rig.OpenApp(app);
        Assert.Equal(["SHOP", "EMAIL", "INV.", "LEIL."], Taskbar(rig));

        rig.Click("Aba EMAIL", "Fechar janela");
        rig.OpenApp(MainPcApp.Crypto);
        Assert.Equal(["SHOP", "INV.", "LEIL.", "CRIPTO"], Taskbar(rig));

        rig.Click("Aba SHOP", "Lanches", "Fechar");
        rig.OpenMainPc();
        // Leaving keeps the tabs but leaves no window open; pressing the tab then brings back the
        // snack page, not the shop's first page.
        Assert.False(rig.CanPress("Fechar janela"));
        rig.Click("Aba SHOP");
        Assert.True(rig.CanPress("Adicionar Ovo"));
    }

    [Theory]
    [InlineData(TutorialMission.BuyApp, 0)]
    [InlineData(TutorialMission.BuyGame, 1)]
    public void The_interstitial_waits_until_the_player_has_bought_a_game(TutorialMission reached, int shown)
    {
        var rig = new GameRig(cafe => cafe.CompleteTutorial(reached));
        rig.App.HasAdverts = true;
        rig.OpenMainPc();
        Assert.Equal(shown, rig.App.Interstitials);
    }

    [Fact]
    public void Owned_copies_are_paged_in_fives_without_the_system_keys()
    {
        // Seven counts yield six names, because a system key is left out: five on the first page
        // and one on the second. The last count, 17, is the one looked for there.
        var rig = new GameRig(cafe => new byte[] { 1, 2, 9, 4, 5, 6, 17 }.CopyTo(cafe.Player.bytePrograms, 0));
        IEnumerable<string> Listed() => Catalog.Of(PartKind.App).Select(item => item.Name).Where(rig.Sees);
        rig.OpenApp(MainPcApp.Inventory);
        Assert.Empty(Listed());

        // Anterior on the first page, like the second Próximo below on the last, must leave the
        // page as it is.
        rig.Click("Próximo", "PROGRAMAS", "Anterior");
        Assert.Equal(["Navegador de Internet", "PcClear", "TempVerify", "PaintTovik", "Anti Virus"], Listed());
        rig.Click("Próximo", "Próximo");
        Assert.Equal(["3DVerify"], Listed());
        Assert.True(rig.Sees("17"));
    }

    /// <summary>The empty programs page stands above the keys' count, and must not say that there is nothing in stock.</summary>
    [Fact]
    public void System_keys_stay_off_the_list_but_the_programs_tab_still_counts_them()
    {
        const string Nothing = "Nenhuma cópia em estoque.\nCompre jogos e programas no SHOP.";
        var rig = new GameRig(cafe => cafe.Licences.TryAdd(PartKind.App, Licences.OsModel));
        rig.OpenApp(MainPcApp.Inventory);
        Assert.DoesNotContain(rig.Texts, text => text.StartsWith("Chaves de sistema"));
        Assert.True(rig.Sees(Nothing));

        rig.Click("PROGRAMAS");
        // With only a key in stock the programs tab shows its count and a message of its own, so
        // the general "nothing" text must be absent.
        Assert.Equal((true, true, false), (rig.Sees("Chaves de sistema em estoque: 1"), rig.Sees("Só chaves de sistema em estoque.\nCompre outros programas no SHOP."), rig.Sees(Nothing)));
        Assert.DoesNotContain(rig.Texts, text => text == Catalog.dataPart(PartKind.App, Licences.OsModel).Name);
    }
}
