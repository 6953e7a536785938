/*
 * Plays the programs of a station's computer through its screen and checks both what is shown and
 * what the records hold. Most tests start a program with Run, let game time pass with Wait, and
 * then look at the machine, the station or the player. The waits are worked out from the programs'
 * own periods, so a change of pace in a program changes the numbers here.
 */
namespace TovikCafe.Tests.Software;

/// <summary>
/// The six programs handed to the base class are the ones that the tests find installed, as in "6
/// APPS INSTALADOS".
/// </summary>
public class AppTests() : StationTest(ProgramId.Navegador, ProgramId.PcClear, ProgramId.TempVerify, ProgramId.Paint, ProgramId.AntiVirus, ProgramId.App3d)
{
    /// <summary>
    /// A cell is 64.375 wide and the square is centred on (0, -23), so Cell(0, 0) lies at about
    /// (-225.3, -248.3).
    /// </summary>
    const float CellSide = 515f / 8;

    /// <summary>The middle of a paint cell on the canvas; row 0 is the bottom one.</summary>
    static Vector2 Cell(int column, int row) => new Vector2(column - 3.5f, row - 3.5f) * CellSide + new Vector2(0, -23);

    [Fact]
    public void The_browser_s_address_follows_its_page()
    {
        Rig.OpenProgram(ProgramId.Navegador);
        // Clicked in one go, each on the page that the last one left; the browser's own tab comes
        // last and leads back to the home address.
        foreach (var (link, address) in new[]
        {
            ("Como tudo começou", "www.portal.qav/historia"), ("Dicas", "www.portal.qav/dicas"), ("Games", "www.fichaextra.qav/SRM"),
            ("FBP", "www.fichaextra.qav/FBP"), ("Aba Navegador de Internet", "www.portal.qav"),
        })
        {
            Rig.Click(link);
            AssertSees(address);
        }
    }

    [Fact]
    public void PcClear_returns_every_licence_and_clears_the_viruses_even_unseen()
    {
        (Machine.Virus, Machine.Games[0]) = (30, 1);
        // The window is closed during the run, so the wait below shows that the wiping goes on
        // without it.
        Run(ProgramId.PcClear, "LIMPAR");
        Rig.Click("Fechar");
        Rig.WaitUntil(() => Machine.Virus == 0, atMostSeconds: 8);

        Assert.Equal([1, 1, 0, 1, 1, 1, 1], Rig.Player.bytePrograms[..7]);
        Assert.Equal((1, true, ProgramId.Desktop), (Rig.Cafe.Licences.Count(PartKind.Game, 1), Machine.HasOs, Station.State.Program));
        Assert.Empty(Machine.Apps.Installed);
        Assert.All(Station.State.Tags, tag => Assert.Equal(ProgramId.None, tag));
    }

    /// <summary>
    /// The 30 seconds cover three periods of the scan, so a scan that wrote back a count of its own
    /// would show.
    /// </summary>
    [Fact]
    public void A_scan_that_is_still_running_does_not_put_back_the_viruses_that_PcClear_removed()
    {
        Machine.Virus = 50;
        Run(ProgramId.AntiVirus, "REMOVER VÍRUS");
        Rig.Click("Minimizar");
        Run(ProgramId.PcClear, "LIMPAR");
        Rig.WaitForDesktop();
        Rig.Wait(30);
        Assert.Equal(0, Machine.Virus);
    }

    [Theory]
    [InlineData(ProgramId.AntiVirus, "REMOVER VÍRUS", "PARAR")]
    [InlineData(ProgramId.Paint, "NOVO DESENHO", "SALVAR")]
    public void A_run_that_ends_unseen_does_not_reopen_a_program_that_has_been_uninstalled(ProgramId app, string start, string running)
    {
        Machine.Virus = 4;
        Run(app, start, running);
        Rig.Click("Minimizar", "Instalador", "PROGRAMAS", $"Licença {app.Item()!.Name}");
        // Long enough for the scan: one virus goes at once and the other three at ten seconds
        // each, some 30 seconds in all.
        Rig.Wait(160);
        Assert.Equal(ProgramId.Install, Station.State.Program);
    }

    [Fact]
    public void The_icon_of_a_minimised_run_brings_it_back_at_once()
    {
        // Taken while the desktop is in view, before the program's window opens.
        var icon = Rig.PointOf("TempVerify");
        Run(ProgramId.TempVerify, "MONITORAR");
        Rig.Click("Minimizar");
        Rig.Click(icon);
        // Checked without a wait, so a second loading would fail here.
        Assert.True(Rig.CanPress("PARAR"));
    }

    [Fact]
    public void Five_windows_opened_at_once_do_not_push_each_other_off_the_taskbar_for_ever()
    {
        foreach (var app in new[] { ProgramId.Navegador, ProgramId.PcClear, ProgramId.TempVerify, ProgramId.Paint, ProgramId.AntiVirus })
            Rig.Click(app.Item()!.Name, "Minimizar");

        Rig.Wait(11);
        Rig.Click("Minimizar");
        Rig.Wait(30);
        Assert.Equal(ProgramId.Desktop, Station.State.Program);
        // The newest comes first, and Navegador, the first opened, is no longer among them.
        Assert.Equal([ProgramId.AntiVirus, ProgramId.Paint, ProgramId.TempVerify, ProgramId.PcClear], Station.State.Tags);
    }

    [Fact]
    public void A_stopped_PcClear_wipes_nothing()
    {
        Run(ProgramId.PcClear, "LIMPAR");
        Rig.Click("PARAR");
        // Well past the 8 seconds within which an unstopped run has to finish.
        Rig.Wait(30);
        AssertSees("0 GAMES INSTALADOS", "6 APPS INSTALADOS");
        Assert.Equal(6, Machine.Apps.Installed.Count());
    }

    /// <summary>
    /// From 4 viruses, one goes at the start and one at 10 seconds: 3 are left at 9.9 and 2 at 10.
    /// The four counters run at 4, 5, 2 and 1 files per virus, so their totals are 16, 20, 8 and 4,
    /// and two removals give 8, 10, 4 and 2.
    /// </summary>
    [Fact]
    public void Anti_Virus_removes_one_at_once_and_one_every_period_until_it_is_stopped()
    {
        Machine.Virus = 4;
        Run(ProgramId.AntiVirus, "REMOVER VÍRUS");
        AssertSees("0/16", "0/20", "0/8", "0/4");
        Rig.Wait(9.9f);
        Assert.Equal(3, Machine.Virus);
        Rig.Wait(0.1f);
        Assert.Equal(2, Machine.Virus);

        Rig.Click("PARAR");
        Rig.Wait(30);
        Assert.Equal(2, Machine.Virus);
        AssertSees("8\n10\n4\n2", "Arquivos do Sistema Infectados\nArquivos Pessoais Infectados\nArquivos de Rede infectados\nOutros Infectados");

        Rig.Click("REMOVER VÍRUS");
        Rig.WaitToPress("REMOVER VÍRUS");
        Assert.Equal(0, Machine.Virus);
    }

    [Fact]
    public void TempVerify_jitters_its_readings_but_not_past_100_and_not_from_0()
    {
        Run(ProgramId.TempVerify, "MONITORAR");
        // Here the jitter adds 4 to loads and temperatures and 1 to Fps: 20 is shown as 24, 50 as
        // 54 and 40 as 41. A load of 130 stops at 100, and zeros stay 0.
        Station.State.Performance =
            Station.State.Performance with { Fps = 40, CpuLoad = 130, MemoryLoad = 20, VideoLoad = 0, Temperature = new(50, 31, 32, 33, 34, 0) };
        Rig.Wait(1);
        AssertSees("Cpu: 100% / 54G\nMem: 24% / 37G\nVid: 0% / 0G\nFps: 41", "35G", "36G", "38G");

        Rig.Click("PARAR");
        Rig.Wait(1);
        Assert.True(Rig.CanPress("MONITORAR") && !Rig.Sees("Resumo"));
    }

    /// <summary>
    /// The three scores add up to the last: 77 + 10 + 82 = 169. The checks fall 3.8, 5.4 and 6.9
    /// seconds after the start.
    /// </summary>
    [Fact]
    public void The_benchmark_runs_its_three_phases_and_scores_the_cheapest_machine_169()
    {
        Run(ProgramId.App3d, "INICIAR TESTE");
        AssertSees("PROCESSANDO MEMORIAS (0/100)");
        Rig.Wait(3.8f);
        AssertSees("PROCESSANDO GPU (100/100)");
        Rig.Wait(1.6f);
        AssertSees("PROCESSANDO CPU (50/100)");
        Rig.Wait(1.5f);
        AssertSees("77", "10", "82", "169");

        Rig.Click("VOLTAR", "Fechar janela");
        Rig.Wait(40);
        Assert.Equal(ProgramId.Desktop, Station.State.Program);
    }

    [Fact]
    public void A_drawing_takes_quick_taps_and_held_strokes_inside_the_square_and_survives_its_save()
    {
        Run(ProgramId.Paint, "NOVO DESENHO", untilButton: "SALVAR");
        Rig.Click("Vermelho");
        Rig.Tap(Cell(0, 0));
        Rig.Tap(Cell(7, 7));
        Rig.Click("Preto");
        Rig.Press(Cell(2, 0));
        // The last two points lie outside the square, to the right and to the left, and must leave
        // no mark.
        foreach (var point in new[] { Cell(1, 1), Cell(8, 1), Cell(-1, 4) })
        {
            Rig.MoveTo(point);
            Rig.Wait(0.5f);
        }

        Rig.Release();
        Rig.Click("SALVAR");
        Rig.Wait(2);
        Rig.Click("Vazio 3");
        Rig.WaitToPress("GALERIA");
        // A cell's index is row * 8 + column, so (7, 7) is 63 and (1, 1) is 9. Red is stored as 3
        // and black as 2.
        var cells = new int[64];
        (cells[0], cells[63], cells[2], cells[9]) = (3, 3, 2, 2);
        Assert.Equal(string.Join(',', cells), Rig.Player.paintSave[1, 2]);
        Assert.Matches(@"^\d\d:\d\d 01/01/2000$", Rig.Player.paintSave[0, 2]);

        Rig.Click("ABRIR DESENHO", "Save 3");
        Rig.WaitToPress("SALVAR");
        Rig.Click("SALVAR", "Vazio 10");
        Rig.WaitToPress("GALERIA");
        // "Vazio 10" is column 9, as "Vazio 3" was column 2. Saving the opened drawing unchanged
        // must give the same cells.
        Assert.Equal(Rig.Player.paintSave[1, 2], Rig.Player.paintSave[1, 9]);
    }

    /// <summary>
    /// Each start removes one virus at once, which takes 50 to 48. Had the first run lived on, the
    /// 30 seconds after the stop would have removed more.
    /// </summary>
    [Fact]
    public void Starting_a_program_again_replaces_its_earlier_run()
    {
        Machine.Virus = 50;
        Run(ProgramId.AntiVirus, "REMOVER VÍRUS");
        Rig.Click("Aba Anti Virus", "REMOVER VÍRUS");
        Rig.WaitToPress("PARAR");
        Rig.Click("PARAR");
        Rig.Wait(30);
        Assert.Equal(48, Machine.Virus);
    }
}
