using TovikCafe.MainPc;

namespace TovikCafe.Gallery.Screens;

sealed class MissionsScreens : IScreens
{
    public void Take(Album album)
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
