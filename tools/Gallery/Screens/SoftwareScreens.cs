/*
 * Captures what a station's computer shows, from first boot through desktops and system windows to
 * the programs. Most scenarios start from Seated, which builds a rig with the programs already on
 * the machine and sits down at it. Open goes one step further and starts a program, adding its
 * splash and its window, and Run in Utilities also sets the program working. Each helper returns
 * its rig in the state last pictured, so the caller can carry on from there.
 */
namespace TovikCafe.Gallery.Screens;

sealed class SoftwareScreens : IScreens
{
    /// <summary>
    /// Order matters: Desktops takes the first three entries for its pictures, so a reordering
    /// changes which programs appear there.
    /// </summary>
    static readonly ProgramId[] Apps = [ProgramId.Navegador, ProgramId.PcClear, ProgramId.TempVerify, ProgramId.Paint, ProgramId.AntiVirus, ProgramId.App3d];

    public void Take(Album album)
    {
        Booting(album);
        Desktops(album);
        SystemScreens(album);
        Browser(album);
        Utilities(album);
        Paint(album);
    }

    /// <summary>
    /// The loaded dice answer 99 to a roll from 0 to 99 and null for any other range. Machine,
    /// virus level and programs are all set in the arrange step, before the player sits down.
    /// </summary>
    static GameRig Seated(int prebuilt = 2, MachinePlatform platform = MachinePlatform.Pc, int virus = 0)
    {
        // The advert gets a picture of its own, and is kept out of the others.
        var rig = new GameRig(dice: new LoadedDice((low, high) => (low, high) == (0, 99) ? 99 : null), arrange: cafe =>
        {
            var machine = cafe.Equip(0, prebuilt, platform);
            machine.Virus = virus;
            foreach (var program in Apps.Concat([ProgramId.Snake, ProgramId.Tank]).Select(id => id.Item()!))
                machine.RowOf(program).TryAdd(program.Model);
        });
        rig.SitAt(0);
        return rig;
    }

    static void Booting(Album album)
    {
        // The machine has no system but the player holds a licence for one, which the boot console
        // needs to offer the installation.
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(0, prebuilt: 4).HasOs = false;
            cafe.Licences.TryAdd(PartKind.App, Licences.OsModel);
        });
        var station = rig.SitAt(0, poweredOn: false);
        album.Add("off", rig);
        rig.Game.Software.Power.enuInitTable(station);
        // WaitToPress only waits for the button and leaves it unpressed, so the console can be
        // pictured before the click below.
        rig.WaitToPress("INSTALAR SISTEMA");
        album.Add("boot-console", rig);
        rig.Click("INSTALAR SISTEMA");
        // Waiting for the text first makes the 1.2 seconds count from the start of the
        // installation, not from the click.
        rig.WaitUntil(() => rig.Sees("INSTALANDO SO"));
        rig.Wait(1.2f);
        album.Add("boot-progress", rig);
    }

    static void Desktops(Album album)
    {
        foreach (var platform in new[] { MachinePlatform.Pc, MachinePlatform.Console, MachinePlatform.Arcade })
        {
            var rig = Seated(platform: platform);
            // Each program is minimised before the next is opened, so the desktop is pictured with
            // three running programs and no window over it.
            foreach (var app in Apps[..3])
            {
                rig.OpenProgram(app);
                rig.Click("Minimizar");
            }

            album.Add($"desktop-{platform}".ToLowerInvariant(), rig);
        }

        // The dice are the same as elsewhere; only the virus level of 100, against 0 or 12 in the
        // other pictures, brings the advert out.
        album.Add("virus-advert", Seated(virus: 100));
    }

    static void SystemScreens(Album album)
    {
        var rig = Seated(prebuilt: 1);
        rig.Cafe.Licences.TryAdd(PartKind.Game, 3);
        rig.Click("Instalador");
        album.Add("install-games", rig);
        rig.Click("Licença Tovik Run");
        album.Add("install-disk-full", rig);
        // OK dismisses the disk-full message, which has to go before the programs tab can be
        // clicked.
        rig.Click("OK", "PROGRAMAS");
        album.Add("install-apps", rig);
        rig.Click("Licença PcClear");
        rig.Wait(1.5f);
        album.Add("install-progress", rig);

        // A new rig leaves the unfinished installation behind.
        rig = Seated(prebuilt: 4);
        rig.Click("Hardware");
        album.Add("hardware", rig);
        rig.Click("Fechar janela", "Sistema");
        album.Add("maintenance", rig);
        // The format is never confirmed; the question itself is the picture.
        rig.Click("Formatar");
        album.Add("maintenance-confirm", rig);
    }

    static void Browser(Album album)
    {
        var rig = Open(album, ProgramId.Navegador, "browser");
        // All links are followed in one window, so each must be reachable from the page opened
        // before it.
        foreach (var (link, name) in new[] { ("História", "history"), ("Dicas", "tips"), ("Games", "srm"), ("FCS", "fcs"), ("FBP", "fbp") })
        {
            rig.Click(link);
            album.Add($"browser-{name}", rig);
        }
    }

    static void Utilities(Album album)
    {
        Run(ProgramId.PcClear, "pcclear", "LIMPAR");
        Run(ProgramId.AntiVirus, "antivirus", "REMOVER VÍRUS");
        Run(ProgramId.TempVerify, "tempverify", "MONITORAR");
        // The benchmark's rig is kept because its scores come only after the run, when VOLTAR
        // appears.
        var benchmark = Run(ProgramId.App3d, "3dverify", "INICIAR TESTE");
        benchmark.WaitToPress("VOLTAR");
        album.Add("3dverify-scores", benchmark);

        GameRig Run(ProgramId app, string name, string start)
        {
            var rig = Open(album, app, name);
            rig.Click(start);
            // PARAR can be pressed only once the work is under way, so the two seconds after it
            // fall within the run.
            rig.WaitToPress("PARAR");
            rig.Wait(2);
            album.Add($"{name}-running", rig);
            return rig;
        }
    }

    static void Paint(Album album)
    {
        const string Heart = "0,0,0,3,3,0,0,0,0,0,3,3,3,3,0,0,0,3,3,3,3,3,3,0,3,3,3,3,3,3,3,3,3,3,3,3,3,3,3,3,3,1,3,3,3,3,3,3,0,3,3,0,0,3,3,0";
        var rig = Open(album, ProgramId.Paint, "paint");
        // Stored before the gallery opens so that it is listed. Slots count from zero here and
        // from one on screen: slot 2 is the "Save 3" clicked below.
        rig.Cafe.PaintSaves.Store(2, PaintPicture.Parse(Heart), "21:40 03/01/2000");
        rig.Click("GALERIA");
        album.Add("paint-saves", rig);
        rig.Click("Cancelar", "ABRIR DESENHO", "Save 3");
        rig.WaitToPress("Vermelho");
        rig.Click("Vermelho");
        album.Add("paint-drawing", rig);
        rig.Click("SALVAR");
        album.Add("paint-slots", rig);
    }

    static GameRig Open(Album album, ProgramId app, string name)
    {
        var rig = Seated(virus: 12);
        rig.Click(app.Item()!.Name);
        // Six seconds in, the splash is still up; the close button becoming pressable then marks
        // the finished window.
        rig.Wait(6);
        album.Add($"{name}-splash", rig);
        rig.WaitToPress("Fechar janela");
        album.Add(name, rig);
        return rig;
    }
}
