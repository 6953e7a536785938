/*
 * Opens the settings window and three pop-up messages on one shared rig; Shoot waits a quarter
 * second before each picture, then clicks Fechar so the next one opens on a cleared screen.
 */
namespace TovikCafe.Gallery.Screens;

sealed class ShellScreens : IScreens
{
    public void Take(Album album)
    {
        var rig = new GameRig();
        void Shoot(string name, Action open)
        {
            open();
            rig.Wait(0.25f);
            album.Add(name, rig);
            rig.Click("Fechar");
        }

        Shoot("settings", rig.Game.Settings.buttonOpenConfig);
        Shoot("message-done", rig.Game.Popups.Purchased);
        Shoot("message-level", () => rig.Game.Popups.NeedsLevel(4));
        Shoot("message-error", rig.Game.Popups.CannotAfford);
    }
}
