using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using TovikCafe.App;
using TovikCafe.Art.Kit;
using TovikCafe.Harness;
using TovikCafe.Online;
using TovikCafe.Rules;

namespace TovikCafe.Desktop.Tests;

/// <summary>
/// The real executable, in real time, with nothing but a mouse and a keyboard. Takes a few minutes, one day's end among them.
/// Each step waits for what it can see on the screen or in the database, so a slow machine only makes it longer.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    const int FirstTable = 0, FirstArcade = MachineIndex.Tables;

    // Each lies on a control's plate, clear of its caption.
    internal static readonly Landmark WayIn = new("the button that signs in, retries, creates or enters", new(-230, -260), Palette.Teal);
    internal static readonly Landmark MenuCard = new("the menu's card", new(-400, -30), Palette.Paper);
    static readonly Landmark LeftArrow = new("the avatars' left arrow", new(-348, -22), Palette.Teal);
    internal static readonly Landmark CloseCross = new("a panel's close cross", new(862, 372), Palette.Red);
    static readonly Landmark Buy = new("the button that buys a table", new(30, -92), Palette.Teal);
    static readonly Landmark Popup = new("a popup", new(-380, -200), Palette.Paper);

    readonly VirtualScreen screen = new();
    Process game = null!;

    string Log => Path.Combine(screen.DataDirectory, "log.txt") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_new_player_buys_a_table_which_survives_a_kill_and_closing_the_game_saves_the_rest()
    {
        SignIn();

        // xdotool lends the accent a key only for the moment of typing it, so it must go slowly.
        screen.Xdotool("type", "--delay", "600", "João");
        Click(LeftArrow);
        Click(WayIn);

        // A new player is shown the story first.
        Click(CloseCross);
        TapStation(FirstTable, until: Buy);
        Click(Buy);
        WaitUntil("the purchase to be stored",
            () => Stored() is var cafe && cafe.Machines[FirstTable].IsBought && cafe.Tutorial.IsDone(TutorialMission.OpenTable));

        using (var copy = VirtualScreen.Start(VirtualScreen.Executable, [$"--DataDirectory={screen.DataDirectory}"], []))
            Assert.Contains("already running", copy.StandardError.ReadToEnd());
        game.Kill();
        game.WaitForExit();

        SignIn();
        Click(WayIn);

        // The table is theirs, so it opens and is not offered again. Escape closes it as its cross does.
        TapStation(FirstTable, until: CloseCross);
        screen.Xdotool("key", "Escape");
        WaitUntil("Escape to close the table", () => !screen.Shows(CloseCross));

        // This completes a step of the tutorial and asks for no save.
        TapStation(FirstArcade, until: Popup);
        Process.Start("kill", ["-TERM", $"{game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(VirtualScreen.Patience));

        var saved = Stored();
        Assert.Equal((0, "João", 1, 5000 - PlacePrices.Of(FirstTable)), (game.ExitCode, saved.Player.nick, saved.Player.avatar, saved.Player.coin));
        Assert.True(saved.Tutorial.IsDone(TutorialMission.OpenArcade));
        Assert.DoesNotMatch("Error|Exception|zekR", Log);
    }

    [Fact]
    public void A_preferences_file_far_too_large_to_be_the_games_is_left_alone_and_the_game_still_opens()
    {
        // Three gigabytes that take no room on the disk, which reading whole would run the game out of memory.
        var preferences = Path.Combine(screen.DataDirectory, "preferences.json");
        using (var huge = File.Create(preferences))
            huge.SetLength(3L << 30);

        SignIn();
        Assert.Contains("far more than the game writes", Log);
        Assert.Equal(3L << 30, new FileInfo(preferences).Length);
    }

    [Fact]
    public void A_machine_carried_from_table_01_to_the_storage_cabinet_is_there_once_after_a_kill_just_after_letting_go()
    {
        // The real game knows its one player by the folder.
        var maker = new AppRig(dataDirectory: screen.DataDirectory, deviceId: "local").Play(arrange: cafe =>
        {
            cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
            cafe.Equip(FirstTable);
        });
        maker.Quit();
        var closeUp = new GameRig(cafe => cafe.Equip(FirstTable));
        closeUp.TapFloor(FloorSpot.Station, FirstTable);
        var (machine, storage) = (closeUp.PointOf("Gabinete"), closeUp.Shown.OfType<Engine.Label>().Single(label => label.Text == "Estoque").Bounds.Centre);

        SignIn();
        Click(WayIn);
        TapStation(FirstTable, until: CloseCross);
        screen.Drag(machine, storage, hold: TimeSpan.FromSeconds(0.6));
        Thread.Sleep(300);
        game.Kill();
        game.WaitForExit();

        SignIn();
        var (stored, cabinet) = (Stored(), closeUp.Cafe.Machines[FirstTable][MachineSlot.Cabinet]);
        var drawers = Enumerable.Range(0, Drawers.Count).Select(drawer => stored.Drawers[drawer].Whole.Parts.First());
        Assert.Single(stored.Machines.Select(station => station[MachineSlot.Cabinet]).Concat(drawers), part => part == cabinet);
    }

    [Theory]
    // A scene's job roll, whose auction step saves, comes every 200 minutes from its start: from 20:40 on the day's last tick.
    [InlineData(1240)]
    // What a kill between that save and the next leaves.
    [InlineData(1440)]
    public void A_cafe_stored_late_in_a_day_plays_on_into_the_next_which_is_stored(int minute)
    {
        new AppRig(dataDirectory: screen.DataDirectory, deviceId: "local").Play(arrange: cafe =>
        {
            cafe.Tutorial.Complete(TutorialMission.OpenMainPc);
            cafe.Player.day = 30;
        }).Quit();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(screen.DataDirectory, "cafe.db")};Pooling=False"))
        {
            database.Open();
            using var change = new SqliteCommand($"UPDATE accounts SET basic = json_set(basic, '$.time', {minute})", database);
            Assert.Equal(1, change.ExecuteNonQuery());
        }

        SignIn();
        Click(WayIn);
        WaitUntil("the next day to be stored", () => Stored().Player.day == 31);

        Assert.Equal(1, new EnergyMeter(Stored().Player).Days);
        Assert.DoesNotMatch("Error|Exception", Log);
    }

    /// <summary>Starts the game and signs in, retrying a stage that runs out of time, until the menu's panel is up.</summary>
    void SignIn()
    {
        game = screen.Launch();
        WaitUntil(MenuCard.Name, () =>
        {
            // In this order, a panel that appears between the two looks is never taken for a popup.
            var (offersWayIn, isMenu) = (screen.Shows(WayIn), screen.Shows(MenuCard));
            if (offersWayIn && !isMenu)
                screen.Click(WayIn.Point);
            return isMenu;
        });
    }

    void Click(Landmark control) => screen.Click(game, control, () => Log);

    void TapStation(int station, Landmark until) => screen.TapStation(game, station, until, CloseCross, () => Log);

    void WaitUntil(string what, Func<bool> condition) => VirtualScreen.WaitUntil(game, what, condition, () => Log);

    Cafe Stored() => Stored(screen.DataDirectory);

    /// <summary>The cafe as the embedded server has it on the disk, read without writing to it.</summary>
    internal static Cafe Stored(string folder)
    {
        var (player, format) = (new Player(), new SaveFormat(new AppSettings().SaveLibraryName));
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "cafe.db")};Pooling=False;Mode=ReadOnly");
        database.Open();
        string? Text(string sql)
        {
            using var query = new SqliteCommand(sql, database);
            return (string?)query.ExecuteScalar();
        }

        JsonSerializer.Deserialize<PlayerBasic>(Text("SELECT basic FROM accounts")!).CopyTo(player);
        foreach (var section in SaveSection.AllOf(player))
        {
            if (Text($"SELECT data FROM sections WHERE id = {(int)section.Id}") is { } data)
                format.ByteArrayToObject(SaveFormat.Decompress(SaveFormat.BytesOf(data.Split(','))), section.Id).CopyTo(section);
        }

        return new Cafe(player);
    }
}
