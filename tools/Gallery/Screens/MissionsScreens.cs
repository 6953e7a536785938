/*
 * Takes the missions app and the tutorial, with its story, its steps and its video lessons. App
 * and Tutorial use separate rigs. Tutorial moves its main rig forward from the story to the
 * lessons by completing missions directly in the cafe, and uses a second rig for the first
 * purchase, which is an earlier state.
 */
using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Screens;

sealed class MissionsScreens : IScreens
{
    public void Take(Album album)
    {
        App(album);
        Tutorial(album);
    }

    static void Tutorial(Album album)
    {
        // With no mission marked as done, the tutorial begins at its story.
        var rig = new GameRig(cafe => Array.Clear(cafe.Player.boolMissionsTutorial));
        rig.Wait(14);
        album.Add("story", rig);
        rig.WaitUntil(() => !rig.Game.Guide.Player.boolMovieTutorial);
        album.Add("video-over", rig);

        // Completes the missions up to the one before, which leaves FirstPurchase as the step to
        // show.
        var firstPurchase = new GameRig(cafe => cafe.CompleteTutorial(through: TutorialMission.FirstPurchase - 1));
        firstPurchase.Click("Tutorial");
        album.Add("step-first-purchase", firstPurchase);

        rig.Cafe.CompleteTutorial(through: TutorialMission.AcceptJob);
        rig.Click("Tutorial");
        album.Add("step", rig);
        rig.Click("VER O VÍDEO");
        rig.Wait(10);
        album.Add("lesson", rig);

        // Presses near the frame's right edge, on neighbouring buttons and cards, and on no button at all.
        (int Video, float Second)[] presses = [(1, 2.5f), (19, 2.5f), (20, 10.5f), (20, 14.5f), (21, 10.5f), (34, 10.5f), (34, 13.5f), (34, 16.5f)];
        // Starts the video anew for each entry and waits on the lesson's own clock, so the picture
        // falls just after the given second. The second is part of the name because 20 and 34
        // appear more than once.
        foreach (var (video, second) in presses)
        {
            rig.Game.Guide.setTutorial(video);
            rig.WaitUntil(() => rig.Game.Guide.Player.timeAuxTutorial > second);
            album.Add($"lesson-{video}-at-{second:0.#}s", rig);
        }
    }

    static void App(Album album)
    {
        var rig = new GameRig(cafe =>
        {
            cafe.ReachLevel(3);
            cafe.CompleteTutorial(through: TutorialMission.MountMemory);
        });
        rig.OpenApp(MainPcApp.Missions);
        album.Add("groups", rig);
        rig.Click("Primeiro equipamento", "Missão 4");
        album.Add("detail", rig);
        rig.Click("AVANÇADAS");
        album.Add("locked", rig);
    }
}
