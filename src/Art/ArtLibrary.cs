/*
 * Creates one Resources, wraps it in a single Studio and passes that studio to the Register method
 * of each art area in turn, then returns the resources. The studio stays local to Create, so an
 * area missing from this list gets no turn before the caller has the result.
 */
namespace TovikCafe.Art;

/// <summary>The table of contents of every picture and sound. Nothing is painted until it is shown.</summary>
public static class ArtLibrary
{
    public static Resources Create()
    {
        var resources = new Resources();
        var studio = new Studio(resources);

        Interface.InterfaceIcons.Register(studio);
        Components.ComponentArt.Register(studio);
        Workbench.WorkbenchArt.Register(studio);
        Parts.DeskEquipment.Register(studio);
        MainPc.MainPcArt.Register(studio);
        People.PeoplePictures.Register(studio);
        Food.FoodPictures.Register(studio);
        Login.LoginArt.Register(studio);
        Money.MoneyArt.Register(studio);
        Sound.Sounds.Register(studio);
        MiniGames.MiniGameArt.Register(studio);
        Missions.MissionIcons.Register(studio);
        Software.SoftwareArt.Register(studio);
        Story.StoryArt.Register(studio);
        Floor.FloorArt.Register(studio);
        Lessons.LessonPictures.Register(studio);
        return resources;
    }
}
