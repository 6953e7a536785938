/*
 * Takes a machine through its software's whole life using the screen alone, once on the floor and
 * once on a bench. Each step builds on the one before: the system must be in before the apps, and
 * removing it comes last because that switches the machine off.
 */
namespace TovikCafe.Tests.Software;

/// <summary>A machine's software from first boot to last, with nothing but the pointer.</summary>
public class WholeLifeTests
{
    static readonly ProgramId[] Apps = [ProgramId.Navegador, ProgramId.PcClear, ProgramId.TempVerify, ProgramId.Paint, ProgramId.AntiVirus, ProgramId.App3d];

    [Fact]
    public void On_the_floor_the_system_and_every_app_are_installed_opened_and_removed()
    {
        var rig = new GameRig(cafe =>
        {
            cafe.Equip(0, prebuilt: 4).HasOs = false;
            // One copy each for the six apps and the system, seven in all, so the stock must be
            // down to zero once everything is installed.
            cafe.Player.bytePrograms.AsSpan(0, 7).Fill(1);
        });
        rig.TapFloor(FloorSpot.Station);
        rig.Click("Gabinete", "Tela");
        rig.InstallSystem();
        Assert.True(rig.Cafe.Tutorial.IsDone(TutorialMission.InstallOs));

        foreach (var app in Apps)
        {
            rig.InstallProgram(app);
            rig.OpenProgram(app);
            // Chance is not held here, so an advert may cover the window and must be closed first.
            if (rig.CanPress("Fechar anúncio"))
                rig.Click("Fechar anúncio");
            rig.Click("Fechar janela");
        }

        Assert.All(rig.Player.bytePrograms, copies => Assert.Equal(0, copies));
        rig.Click("Instalador", "PROGRAMAS", "Licença PcClear");
        // The button turns to this once the app is removed, which returns its licence. The
        // system's removal then returns only its key, hence one copy at index 1 and one at index 2
        // below.
        rig.WaitToPress("Instalar");
        rig.Click("Fechar janela", "Sistema", "Desinstalar o sistema", "SIM");
        rig.WaitUntil(() => !rig.Game.Stations[0].State.IsOn);
        Assert.Equal([0, 1, 1, 0], rig.Player.bytePrograms[..4]);

        rig.Click("Fechar");
        Assert.False(rig.Game.Panels.boolBlockClick);
    }

    /// <summary>
    /// The same format runs on the player's own machine and on one in state 2, and only the second
    /// completes the mission.
    /// </summary>
    [Theory]
    [InlineData(BenchState.Owned, false)]
    [InlineData(2, true)]
    public void On_a_bench_a_format_counts_for_the_tutorial_only_on_a_customer_s_machine(int state, bool counts)
    {
        var bench = MachineIndex.OfBench(0);
        var rig = new GameRig(cafe => cafe.Equip(bench, prebuilt: 4).State = state);
        rig.OpenBench();
        rig.PressBenchPower();
        rig.Click("Tela");
        rig.WaitForDesktop();
        rig.Click("Sistema", "Formatar", "SIM");
        rig.WaitForDesktop();
        Assert.Equal(counts, rig.Cafe.Tutorial.IsDone(TutorialMission.FormatJobPc));

        rig.Click("Sistema", "Desligar", "SIM");
        Assert.False(rig.Game.Stations[bench].State.IsOn);
    }
}
