/*
 * Checks the manager app on the main PC: paging, live tiles, the details page and seating. Each
 * test changes stations directly through the game and then reads the texts on screen or asks
 * whether a button can be pressed. Stations 0 to 2 run and the others are off, and tile names
 * count from one, so station 0 is MESA 1.
 */
namespace TovikCafe.Tests.Customers;

public class ManagerTests
{
    /// <summary>
    /// The key that a machine needs among its Apps before its details page opens.
    /// </summary>
    const int TempVerify = 4;

    readonly GameRig rig = CustomerRig.Closed([0, 1, 2]);

    [Fact]
    public void The_pages_stop_at_each_end_and_the_last_one_has_two_arcades()
    {
        rig.ShowInManager(0);
        rig.Click("Anterior");
        Assert.True(rig.Sees("1-4"));
        // Sixteen tables at four to a page make four pages. Three presses reach the last one, and
        // the fourth must change nothing.
        rig.Click("Próximo", "Próximo", "Próximo", "Próximo");
        Assert.True(rig.Sees("12-16") && rig.Sees("MESA 16"));

        rig.Click("FLIPERAMAS", "Próximo", "Próximo", "Próximo", "Próximo", "Próximo");
        Assert.True(rig.Sees("16-18"));
        // The space after FLIPER keeps the FLIPERAMAS tab out of the result.
        Assert.Equal(["FLIPER 17", "FLIPER 18"], rig.Texts.Where(text => text.StartsWith("FLIPER ")));
    }

    [Fact]
    public void The_tiles_follow_the_stations_every_second()
    {
        rig.ShowInManager(0);
        rig.PutAtStation(1);
        rig.Game.Stations.alterProgramTable(rig.Game.Stations[1], ProgramId.Snake, ProgramMode.InUse);
        rig.Game.Stations[2].State.Program = ProgramId.None;
        rig.Wait(1);

        // Two texts per tile in station order: 0 idles at the desktop, 1 is in use, 2 has no
        // program yet and 3 was never switched on. Filtering rig.Texts keeps the screen order, so
        // a swapped tile fails too.
        string[] expected = ["LIGADO", "AREA DE TRABALHO", "USANDO", "Tovik Snake", "LIGANDO", "INICIANDO", "DESLIGADO", "SEM SINAL"];
        Assert.Equal(expected, rig.Texts.Where(expected.Contains));
    }

    [Fact]
    public void Brought_back_by_the_taskbar_the_tiles_are_current_and_keep_following()
    {
        rig.ShowInManager(0);
        rig.LeaveMainPc();
        // The customer sits down while the PC is closed, so the tile is right only if reopening
        // refreshes it.
        rig.PutAtStation(1);
        rig.OpenMainPc();
        rig.Click("Aba MANAGER");
        Assert.True(rig.Sees("USANDO"));

        rig.Game.Stations.SwitchOff(rig.Game.Stations[1]);
        rig.Wait(1);
        Assert.False(rig.Sees("USANDO"));
    }

    [Fact]
    public void Details_need_the_app_and_never_keep_the_figures_of_another_station()
    {
        // No machine has the app yet, so the click must not open the page that holds Voltar.
        rig.Click($"Detalhes de {rig.ShowInManager(0)}");
        Assert.False(rig.CanPress("Voltar"));

        rig.Cafe.Machines[0].Apps.TryAdd(TempVerify);
        rig.Cafe.Machines[1].Apps.TryAdd(TempVerify);
        // Only station 1 has a load. Its page is opened after that of station 0, and the three
        // figures left at zero must show as 0% too.
        rig.Game.Stations[1].State.Performance = default(Performance) with { CpuLoad = 100, MemoryLoad = 95 };
        rig.Click("Detalhes de MESA 1", "Voltar", "Detalhes de MESA 2");
        Assert.Equal(["100%", "95%", "0%", "0%", "0%"], rig.Texts.Where(text => text.EndsWith('%') && !text.Contains(' ')));
    }

    [Fact]
    public void Only_someone_standing_at_the_counter_is_seated_only_at_a_vacant_station_and_only_once()
    {
        // A game that is ready makes station 2 count as taken although nobody sits there. MESA 4
        // is refused as well, being switched off.
        rig.Game.Stations.alterProgramTable(rig.Game.Stations[2], ProgramId.Snake, ProgramMode.Ready);
        // The waypoint is already the queue but the position is still the entrance, so this
        // customer has not reached the counter.
        var customer = rig.Put(0, CustomerWaypoint.Queue, FloorPlan.Entrance);
        rig.Click($"Sentar em {rig.ShowInManager(0)}");
        Assert.False(rig.CanPress("CONFIRMAR"));

        rig.AwaitCustomer();
        rig.Click("Sentar em MESA 3", "Sentar em MESA 4");
        Assert.False(rig.CanPress("CONFIRMAR"));

        rig.Click("Sentar em MESA 1", "Menos horas", "Mais horas", "Mais horas", "Mais horas", "Mais horas");
        rig.Tap(rig.PointOf("CONFIRMAR"));
        Assert.Equal((0, 4, CustomerWaypoint.Queue), (customer.Station, customer.Satisfaction, customer.Waypoint));
        // Right after confirming, the customer still has the Queue waypoint. The second attempt
        // has to be refused because a station is already bound, not because they have walked away.
        rig.Tap(rig.PointOf("Sentar em MESA 2"));
        Assert.False(rig.CanPress("CONFIRMAR"));
    }
}
