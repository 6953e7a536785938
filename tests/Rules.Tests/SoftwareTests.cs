/*
 * Checks installing, loading, cleaning and licences on one cheap machine, along with high scores
 * and stored drawings. The constructor puts the machine on the first table for each test, and
 * tests swap its parts to see how times change. Installing moves a licence from the café to the
 * machine and uninstalling moves it back, so the sum of both must stay the same.
 */
namespace TovikCafe.Rules.Tests;

public class SoftwareTests
{
    readonly Cafe cafe = new(new Player { nick = "Ana" });
    readonly MachineRecord machine;

    /// <summary>The cheapest machine: 1.0 GHz, one core, 16 MB of video memory, 128 MB, and 64 GB at 30 MB/s.</summary>
    public SoftwareTests()
    {
        machine = cafe.Machines[0];
        machine.Whole = ((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 1)).Machine;
    }

    /// <summary>
    /// Built anew at each use, so it holds nothing between calls and what it changes lives in the
    /// licences and the machine.
    /// </summary>
    InstallList List => new(cafe.Licences, machine);

    [Theory]
    [InlineData(ProgramId.PcClear, 33, 33)]
    [InlineData(ProgramId.Snake, 3, 333)]
    [InlineData(ProgramId.Tank, 0, 1333)]
    [InlineData(ProgramId.Run, 0, 2702)]
    public void A_larger_program_downloads_sooner_and_installs_slower_in_either_drive_bay(ProgramId program, int download, int install)
    {
        (int, int) Ticks() => (SoftwareTimes.Download(machine, program.Item()!), SoftwareTimes.Install(machine, program.Item()!));

        Assert.Equal((download, install), Ticks());
        // Take empties the first bay as it fills the second, so the machine still has one drive
        // and the times must not change.
        machine[MachineSlot.Hd2] = machine.Take(MachineSlot.Hd1);
        Assert.Equal((download, install), Ticks());
    }

    [Fact]
    public void Loading_follows_the_memory_the_clock_and_the_video_memory()
    {
        var snake = ProgramId.Snake.Item()!;
        machine[MachineSlot.Memory1] = Part.New(PartKind.Memory, 2);
        Assert.Equal(new LoadingPhases(12.5f, 20, 100), SoftwareTimes.Loading(machine, snake));

        machine.Take(MachineSlot.Memory1);
        // The card brings the last phase from 100 down to 0, while emptying the memory slot raises
        // the first from 12.5 to 100.
        machine[MachineSlot.VideoCard] = Part.New(PartKind.VideoCard, 1);
        Assert.Equal(new LoadingPhases(100, 20, 0), SoftwareTimes.Loading(machine, snake));
    }

    [Fact]
    public void Cleaning_goes_at_the_slower_drive_and_a_machine_without_drives_divides_nothing_by_zero()
    {
        (machine.Apps[0], machine.Apps[1]) = (1, 2);
        machine[MachineSlot.Hd2] = Part.New(PartKind.Hd, 8);
        Assert.Equal(27, SoftwareTimes.Cleaning(machine));

        machine[MachineSlot.Hd2] = machine[MachineSlot.Hd2] with { Condition = 0 };
        // The worn-out drive still counts in the capacity, 64 + 1024 = 1088, but the share used is
        // measured against the working 64 GB.
        Assert.Equal((1088, 8f / 64), (Disk.Capacity(machine), Disk.ShareUsed(machine)));

        // Without drives there is no speed or capacity to divide by. Times come out as 0 and the
        // disk counts as full.
        machine[MachineSlot.Hd1] = machine[MachineSlot.Hd2] = Part.None;
        Assert.Equal((0, 0, 1f), (SoftwareTimes.Cleaning(machine), SoftwareTimes.Install(machine, ProgramId.Snake.Item()!), Disk.ShareUsed(machine)));
    }

    [Theory]
    [InlineData(1, new[] { 1, 2, 4, 5, 6 })]
    [InlineData(2, new[] { 2, 4, 5, 6, 7 })]
    public void The_install_list_leaves_out_the_system_and_pages_by_catalog_model(int firstInStock, int[] firstPage)
    {
        for (var model = firstInStock; model <= 7; model++)
            cafe.Licences.TryAdd(PartKind.App, model);
        // The game is installed but not licensed, and must still be listed so that it can be
        // uninstalled.
        machine.Games.TryAdd(2);

        // Model 3 is the system and is left out. A page holds five, and the second starts at a
        // fixed catalog model, so with model 1 out of stock 7 appears on both pages.
        Assert.Equal(firstPage, List.Page(PartKind.App, 1).Select(app => app.Model));
        Assert.Equal([7], List.Page(PartKind.App, 2).Select(app => app.Model));
        Assert.Equal([2], List.Page(PartKind.Game, 1).Select(game => game.Model));
        Assert.Empty(List.Page(PartKind.Game, 2));
    }

    [Fact]
    public void Licences_are_neither_lost_nor_made_by_repeating_an_install_or_an_uninstall()
    {
        var snake = ProgramId.Snake.Item()!;
        (int, int) Copies() => (cafe.Licences.Count(PartKind.Game, 1), machine.Games.Installed.Count());

        // Without a licence, installing does nothing.
        List.Install(snake);
        Assert.Equal((0, 0), Copies());

        cafe.Player.byteGames[0] = 2;
        List.Install(snake);
        // The repeated install must not use up the second licence, nor the repeated uninstall
        // below return a third.
        List.Install(snake);
        Assert.Equal((1, 1), Copies());

        List.Uninstall(snake);
        List.Uninstall(snake);
        Assert.Equal((2, 0), Copies());
    }

    [Fact]
    public void A_high_score_goes_below_its_equals_in_its_own_game_s_list()
    {
        var scores = cafe.HighScores;
        foreach (var points in new[] { 30, 10, 0, 50, 30 })
            scores.Insert(ProgramId.Tank, points, holder: 1);
        // Five scores were inserted but the 0 is not recorded, so the fifth line is still blank.
        Assert.Equal("...", scores.Line(ProgramId.Tank, 4));

        scores.Insert(ProgramId.Tank, 30);
        // This 10 ranks below the equal one already there and drops off the five-line list.
        scores.Insert(ProgramId.Tank, 10);
        Assert.Equal(["Pedro - 50", "Pedro - 30", "Pedro - 30", "Ana - 30", "Pedro - 10"],
            Enumerable.Range(0, 5).Select(place => scores.Line(ProgramId.Tank, place)));
        // The cells on either side of the game's five stay 0, so its list does not spill into its
        // neighbours.
        Assert.Equal([0, 50, 30, 30, 30, 10, 0], cafe.Player.intScoreGames[4..11]);
    }

    /// <summary>
    /// A picture has 64 cells. An empty entry reads as 0 and missing ones are filled with 0, but a
    /// single unreadable or too large entry, such as x or 256, blanks the whole picture.
    /// </summary>
    [Theory]
    [InlineData("3,,12", new[] { 3, 0, 12 })]
    [InlineData("3,x,5", new int[0])]
    [InlineData("3,256", new int[0])]
    [InlineData(null, new int[0])]
    public void A_short_drawing_is_padded_and_an_unreadable_one_is_blank(string? stored, int[] cells) =>
        Assert.Equal(string.Join(',', cells.Concat(new int[64 - cells.Length])), PaintPicture.Parse(stored).ToString());
}
