/*
 * Checks the installer, the hardware page and the formatting or removal of the system on a machine
 * already at its desktop. StartInstalling puts a licence in stock and presses it on the right tab,
 * after which the tests let time pass or interrupt the work. Results are read from the machine's
 * record and the licence stock as well as from the screen, because the work may go on or be
 * dropped while its page is not shown.
 */
namespace TovikCafe.Tests.Software;

public class SystemScreenTests() : StationTest(ProgramId.Navegador, ProgramId.Tank)
{
    Licences Stock => Rig.Cafe.Licences;

    void StartInstalling(ProgramId program)
    {
        var item = program.Item()!;
        Stock.TryAdd(item.Kind, item.Model);
        Rig.Click("Instalador", item.Kind == PartKind.Game ? "GAMES" : "PROGRAMAS");
        // The install begins with this press, so the waits in the tests count from here.
        Rig.Tap(Rig.PointOf($"Licença {item.Name}"));
    }

    [Fact]
    public void An_install_downloads_then_installs_and_goes_on_while_the_player_is_away()
    {
        StartInstalling(ProgramId.PcClear);
        Rig.Wait(3.25f);
        AssertSees("Realizando Download...");
        Rig.Wait(0.05f);
        AssertSees("Instalando...");

        // This leaves the whole station and the install goes on, whereas closing the installer's
        // own window cancels it, as the next test shows.
        Rig.Click("Fechar");
        Rig.Wait(3.1f);
        Assert.Equal([1, 2], Machine.Apps.Installed);
        Assert.Equal(0, Stock.Count(PartKind.App, 2));
    }

    [Fact]
    public void Leaving_the_install_screen_cancels_the_install()
    {
        StartInstalling(ProgramId.PcClear);
        Rig.Click("Fechar janela");
        Rig.Wait(10);
        // The licence is still in stock after ample time for an install, so a cancelled one costs
        // nothing.
        Assert.Equal(1, Stock.Count(PartKind.App, 2));
    }

    /// <summary>47 of the drive's 64 GB are taken. The largest game downloads in no time at all.</summary>
    [Theory]
    [InlineData(ProgramId.Snake, 7, true)]
    [InlineData(ProgramId.Snake, 8, false)]
    [InlineData(ProgramId.Run, 0, false)]
    public void A_program_is_installed_only_if_it_fits(ProgramId game, int moreGigabytes, bool fits)
    {
        // Each copy of app 1 takes one gigabyte. Seven leave 64 - 47 - 7 = 10 free and the snake
        // fits; eight leave 9 and it does not. The runner fails even with all 17 free.
        for (var app = 0; app < moreGigabytes; app++)
            Machine.Apps.TryAdd(1);

        StartInstalling(game);
        Rig.Wait(40);
        Assert.Equal(fits, Machine.Has(game.Item()!));
        Assert.Equal(!fits, Rig.Sees("Falha - Armazenamento cheio"));
    }

    /// <summary>With games none and a program in stock, the games tab must not say that there is no licence at all.</summary>
    [Fact]
    public void An_empty_tab_names_what_it_lacks()
    {
        Machine.Games.Clear();
        Machine.Apps.Clear();
        Stock.TryAdd(PartKind.App, ProgramId.PcClear.Item()!.Model);
        Rig.Click("Instalador");
        Assert.True(Rig.Sees("Nenhum game em estoque.\nCompre games na loja do PC principal."));

        Rig.Click("PROGRAMAS");
        Assert.False(Rig.Sees("Nenhum programa em estoque.\nCompre programas na loja do PC principal."));
        Assert.True(Rig.CanPress("Licença PcClear"));

        Stock.TryTake(PartKind.App, ProgramId.PcClear.Item()!.Model);
        // Goes to the other tab and back, so that the page is built again from the stock just
        // emptied.
        Rig.Click("GAMES", "PROGRAMAS");
        Assert.True(Rig.Sees("Nenhum programa em estoque.\nCompre programas na loja do PC principal."));
    }

    [Fact]
    public void The_hardware_info_lists_broken_parts_too()
    {
        Machine[MachineSlot.CaseCooler] = new Part(PartKind.Cooler, 1, Condition: 0);
        Rig.Click("Hardware");
        AssertSees("Kit 4 Cooler 800RPM", "HD 64GB 30MB/s");
    }

    [Fact]
    public void A_format_wipes_programs_and_viruses_and_no_window_opens_in_the_middle_of_it()
    {
        Machine.Virus = 40;
        // Answers no once before asking again, and leaves a minimised browser whose tag could
        // bring a window up during the format.
        Rig.Click("Navegador de Internet", "Minimizar", "Sistema", "Formatar", "NÃO", "Formatar");
        Rig.Tap(Rig.PointOf("SIM"));
        // The format and restart end at 83.2 seconds. Until then no program is in front and the
        // viruses are still there, so the wipe shows only at the end.
        Rig.Wait(83.15f);
        Assert.Equal((ProgramId.None, 40), (Station.State.Program, Machine.Virus));

        Rig.Wait(0.05f);
        Assert.Equal((ProgramId.Desktop, 0, true), (Station.State.Program, Machine.Virus, Machine.HasOs));
        Assert.False(Rig.Sees("Navegador de Internet") || Rig.Sees("Tovik Tank"));
        // App 1 and game 2 were installed, and a format destroys their licences instead of
        // returning them to stock.
        Assert.Equal(0, Stock.Count(PartKind.App, 1) + Stock.Count(PartKind.Game, 2));
        Assert.False(Rig.Cafe.Tutorial.IsDone(TutorialMission.FormatJobPc));
    }

    [Fact]
    public void Removing_the_system_returns_its_key_alone_and_keeps_the_viruses()
    {
        Machine.Virus = 40;
        Rig.Click("Sistema", "Desinstalar o sistema");
        Rig.Tap(Rig.PointOf("SIM"));
        Rig.Wait(19.9f);
        Assert.Equal((false, false, 40), (Station.State.IsOn, Machine.HasOs, Machine.Virus));
        // Index 2 holds the system keys. The browser's copy at index 0 does not come back.
        Assert.Equal([0, 0, 1], Rig.Player.bytePrograms[..3]);
        Assert.Empty(Machine.Games.Installed);
    }

    [Fact]
    public void A_switch_off_in_the_middle_of_a_format_changes_nothing()
    {
        Rig.Click("Sistema", "Formatar", "SIM");
        Rig.Game.Stations.SwitchOff(Station);
        Rig.Game.Stations.PowerOn(0);
        // Longer than the 83.2 seconds of a full format, so one that outlived the switch-off would
        // have wiped the game by now.
        Rig.Wait(90);
        Assert.Equal([2], Machine.Games.Installed);
    }
}
