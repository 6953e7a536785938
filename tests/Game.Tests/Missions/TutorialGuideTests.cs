/*
 * Checks the tutorial's guide: the opening story, the button and panel that tell the open step,
 * and the choice of related videos. Most tests complete the steps up to a chosen one before the
 * game starts, then complete the next directly on the cafe's record. That way they see whether the
 * panel and button follow the record without a press from the player.
 */
using TovikCafe.MainPc;
using TovikCafe.Missions;

namespace TovikCafe.Tests.Missions;

public class TutorialGuideTests
{
    const string StoryTitle = "O INICIO DE TUDO";

    [Fact]
    public void A_new_player_is_told_the_story_and_gets_the_floor_on_closing_it()
    {
        // With no tutorial step marked, the player counts as new, and that brings up the story at
        // the start.
        var rig = new GameRig(cafe => Array.Clear(cafe.Player.boolMissionsTutorial));
        Assert.True(rig.Sees(StoryTitle));
        Assert.True(rig.Game.Panels.boolBlockClick);

        rig.Click("Fechar");
        // Opening the main computer proves that the floor takes clicks again. The restart then
        // proves that the story is not told twice.
        rig.OpenMainPc();
        rig.Restart();
        Assert.False(rig.Sees(StoryTitle));
    }

    [Fact]
    public void The_button_tells_the_open_step_and_leads_to_its_video_and_on_to_related_ones()
    {
        var rig = new GameRig();
        rig.Click("Tutorial", "Tutorial");
        Assert.True(rig.Sees("MESAS"));
        // Names starting with music are left out, so the two presses must account for exactly
        // these two sounds, in this order.
        Assert.Equal(["Transition", "button"], rig.Heard.Where(name => !name.StartsWith("music")));

        rig.Click("VER O VÍDEO");
        Assert.True(rig.Sees("CONHECENDO AS MESAS DE EQUIPAMENTOS"));
        rig.Click("CONHECENDO O EQUIPAMENTO PRINCIPAL", StoryTitle);
        Assert.Contains("Tutorial/historia1", rig.Pictures);
    }

    [Fact]
    public void The_panel_moves_on_when_its_step_is_completed_behind_it()
    {
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.AcceptJob));
        rig.Click("Tutorial");
        // Completed on the record while the panel is open: the text must change with no further
        // press.
        rig.Cafe.Tutorial.Complete(TutorialMission.FormatJobPc);
        Assert.True(rig.Sees("ENTREGANDO O SERVIÇO"));
    }

    /// <summary>
    /// The step's own video buys only a screen, and the steps after it mount eight parts, which a cart of five rows can't take
    /// at once: the panel lists them under the step's text for as long as the step is open.
    /// </summary>
    [Fact]
    public void The_first_purchase_lists_the_parts_that_the_next_steps_mount_and_what_a_cart_holds()
    {
        // Subtracting one from the enum value completes everything before the first purchase and
        // leaves that step open.
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.FirstPurchase - 1));
        rig.Click("Tutorial");
        // SingleOrDefault throws if the note is shown twice. A missing note becomes an empty text,
        // so the checks below fail on the first part they look for.
        var note = rig.Texts.SingleOrDefault(text => text.StartsWith("OS PRÓXIMOS PASSOS MONTAM:")) ?? "";
        Assert.True(rig.Sees("PARA CRIAR SEU PRIMEIRO EQUIPAMENTO É NECESSARIO COMPRAR ALGUMAS PEÇAS."));
        Assert.All(
            ["GABINETE", "PLACA MÃE", "PROCESSADOR", "PASTA TÉRMICA", "COOLER DO PROCESSADOR", "MEMÓRIA", "HD", "FONTE", "5 ITENS POR COMPRA"],
            part => Assert.Contains(part, note));

        rig.Cafe.Tutorial.Complete(TutorialMission.FirstPurchase);
        Assert.True(rig.Sees("ABRINDO AS CAIXAS"));
        Assert.DoesNotContain(rig.Texts, text => text.StartsWith("OS PRÓXIMOS PASSOS"));
    }

    /// <summary>The paste is listed with the parts but sold with the tools, where a player who looks among the parts won't find it.</summary>
    [Fact]
    public void The_first_purchase_says_where_the_shop_sells_the_paste()
    {
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.FirstPurchase - 1));
        rig.Click("Tutorial");
        Assert.Contains(rig.Texts, text => text.StartsWith("OS PRÓXIMOS PASSOS MONTAM:") && text.Contains("PASTA TÉRMICA (EM FERRAMENTAS)"));

        rig.Click("Fechar");
        rig.OpenApp(MainPcApp.Shop);
        rig.Click("Ferramentas");
        // The button's label is built from the catalogue's own name for the paste, so the check
        // follows the item and not a fixed wording.
        Assert.True(rig.CanPress($"Adicionar {Catalog.dataPart(PartKind.Tool, (int)ToolId.ThermalPaste).Name}"));
    }

    [Fact]
    public void The_button_goes_with_the_last_step_and_stays_gone()
    {
        // Only the bid is still open after this, so completing it must remove the button at once,
        // and a restart must not bring it back.
        var rig = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.ListAuction));
        Assert.True(rig.CanPress("Tutorial"));
        rig.Cafe.Tutorial.Complete(TutorialMission.BidAuction);
        Assert.False(rig.CanPress("Tutorial"));
        rig.Restart();
        Assert.False(rig.CanPress("Tutorial"));
    }

    /// <summary>
    /// Each row is a run of five videos in a row without the one being watched. The run shifts to
    /// stay in range: video 0 offers the four after it, and video 36 the four before it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, 4)]
    [InlineData(1, 0, 2, 3, 4)]
    [InlineData(33, 32, 34, 35, 36)]
    [InlineData(34, 32, 33, 35, 36)]
    [InlineData(36, 32, 33, 34, 35)]
    public void Each_video_offers_its_neighbours(int video, params int[] related) => Assert.Equal(related, TutorialVideos.RelatedTo(video));
}
