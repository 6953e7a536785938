/*
 * Plays a cafe's bench computer through the pictures of the software lessons: installing and
 * starting programs, then cleaning out a virus. Programs and Repair each build a rig of their own
 * and drive it forward, so a picture shows what the clicks and waits before it have led to, and
 * moving a step changes the pictures after it. The caption given with a shot is what the hand
 * presses there; a shot without one must have no hand points, or the Photographer counts it as a
 * miss.
 */
namespace TovikCafe.Gallery.Lessons;

static class SoftwareShots
{
    static readonly int Bench = MachineIndex.OfBench(0);

    public static void Take(Photographer camera)
    {
        Programs(camera);
        Repair(camera);
    }

    static void Programs(Photographer camera)
    {
        var (snake, browser) = (ProgramId.Snake.Item()!, ProgramId.Navegador.Item()!);
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(Bench).Games.TryAdd(snake.Model);
            cafe.Licences.TryAdd(browser.Kind, browser.Model);
        });
        rig.SitAt(Bench);
        // The meaning is chosen for each press: one from video 23 has to land on the game, the
        // others on the installer.
        camera.Shoot("backCoffeePcScreenOn", rig, hand => rig.Means(hand.Video == 23 ? snake.Name : "Instalador"));

        var licence = $"Licença {browser.Name}";
        rig.Click("Instalador");
        camera.Shoot("backCoffeePcScreenInvGames", rig, "PROGRAMAS");
        rig.Click("PROGRAMAS");
        camera.Shoot("backCoffeePcScreenInvProgram", rig, licence);
        rig.Click(licence);
        rig.Wait(5);
        camera.Shoot("backCoffeePcScreenInvProgramInstall", rig);
        rig.WaitToPress(licence);
        camera.Shoot("backCoffeePcScreenInvProgramFinish", rig);

        rig.Click("Fechar janela", snake.Name);
        rig.Wait(5);
        camera.Shoot("backCoffeePcScreenSnake", rig);
        rig.WaitToPress("JOGAR");
        camera.Shoot("backCoffeePcScreenSnakeMenu", rig);
    }

    static void Repair(Photographer camera)
    {
        var rig = new GameRig(cafe => cafe.Equip(Bench).Virus = 100);
        // Seated with the power off, so that the start-up runs under the rig's control and can be
        // caught when it shows 60%.
        rig.Game.Software.Power.enuInitTable(rig.SitAt(Bench, poweredOn: false));
        rig.WaitUntil(() => rig.Sees("60%"));
        camera.Shoot("backCoffeePcScreen", rig);

        rig.WaitToPress("Fechar anúncio");
        camera.Shoot("backCoffeePcWorkVirus", rig, "Fechar anúncio");
        // Set to 0 while the advert is still open, so that the click that closes it leads to the
        // desktop of a clean machine, with "Sistema" in reach.
        rig.Cafe.Machines[Bench].Virus = 0;
        rig.Click("Fechar anúncio");
        camera.Shoot("backCoffeePcWorkNotVirus", rig, "Sistema");
        rig.Click("Sistema");
        camera.Shoot("backCoffeePcWorkConfig", rig, "Formatar");
    }
}
