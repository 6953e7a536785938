using System.Diagnostics;
using Microsoft.Data.Sqlite;
using TovikCafe.Harness;
using TovikCafe.LocalServer;

namespace TovikCafe.Desktop.Tests;

/// <summary>The real executable on a screen, where a start-up failure is told in the system's message box as well as on stderr.</summary>
public sealed class FailureWindowTests : IDisposable
{
    const string Failure = "Tovik Cafe não abriu", Game = "Tovik Cafe";

    readonly VirtualScreen screen = new();

    /// <summary>A place outside the data folder, for a drive that its links lead to.</summary>
    readonly string elsewhere = Directory.CreateTempSubdirectory("tovik-elsewhere-").FullName;

    string Cafe => Path.Combine(screen.DataDirectory, "cafe.db");

    /// <summary>The copy of the day that the rigs' starts took.</summary>
    string Today => Path.Combine(screen.DataDirectory, $"cafe.daily-{DateTime.Now:yyyy-MM-dd}.db");

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void A_second_start_on_the_same_folder_is_told_in_a_window_and_leaves_the_first_alone()
    {
        var first = screen.Launch();
        WaitUntil(first, "the game's window", () => screen.WindowsTitled(Game).Length == 1);

        var second = screen.Launch();
        Answer(second, "Return");
        Assert.True(second.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        Assert.False(first.HasExited);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("DELETE FROM sections WHERE id = (SELECT min(id) FROM sections)")]
    [InlineData("DELETE FROM sections")]
    [InlineData("DELETE FROM accounts WHERE account = 'other'")]
    [InlineData("""
        CREATE TABLE rebuilt (account TEXT NOT NULL, id INTEGER NOT NULL, data TEXT NOT NULL);
        INSERT INTO rebuilt SELECT * FROM sections; DROP TABLE sections; ALTER TABLE rebuilt RENAME TO sections
        """)]
    public void A_damaged_cafe_is_told_in_a_window_that_offers_the_copy_of_its_last_clean_start(string? change)
    {
        PlayTwice();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");
        foreach (var file in new[] { Cafe, copyFile })
            Change(file, "INSERT INTO accounts SELECT 'other', basic FROM accounts");
        var (copy, atThatStart) = (File.ReadAllBytes(copyFile), Rows(copyFile));

        // Bytes overwritten; or rows deleted, or a table rebuilt without its key, which SQLite doesn't see as damage.
        if (change is null)
        {
            var bytes = File.ReadAllBytes(Cafe);
            Array.Fill(bytes, (byte)0xAB, 4096, 4096);
            File.WriteAllBytes(Cafe, bytes);
        }
        else
        {
            Assert.NotEqual(0, Change(Cafe, change));
        }

        var damaged = File.ReadAllBytes(Cafe);

        // Leaving changes nothing.
        var left = screen.Launch();
        Answer(left, "Escape");
        Assert.True(left.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, left.ExitCode);
        Assert.Contains("cafe.db is damaged", left.StandardError.ReadToEnd());
        Assert.Equal(damaged, File.ReadAllBytes(Cafe));
        Assert.Equal(copy, File.ReadAllBytes(copyFile));
        Assert.Empty(Directory.GetFiles(screen.DataDirectory, "cafe.damaged*"));

        // Going back keeps the damaged file under another name, and the game opens on the cafe as it was.
        var back = screen.Launch();
        Answer(back, "Return");
        WaitUntil(back, "the game's window", () => screen.WindowsTitled(Game).Length == 1);
        Assert.Equal(atThatStart, Rows());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(screen.DataDirectory, "cafe.damaged-*.db"))));
    }

    [Theory]
    [InlineData("cafe.db")]
    [InlineData("the folder")]
    [InlineData("a folder above")]
    public void A_link_to_nowhere_is_told_in_a_window_naming_where_it_points_and_nothing_changes(string link)
    {
        // A backup drive that isn't mounted: its folder is there, and empty, so whatever was made through the link would land in it.
        var drive = Directory.CreateDirectory(Path.Combine(elsewhere, "drive")).FullName;
        var (folder, expected) = (screen.DataDirectory, "");
        switch (link)
        {
            case "cafe.db":
                PlayTwice();
                File.Move(Cafe, Path.Combine(drive, "cafe.db"));
                File.CreateSymbolicLink(Cafe, Path.Combine(drive, "cafe.db"));
                File.Delete(Path.Combine(drive, "cafe.db"));
                expected = $"{Cafe} is a link to {drive}/cafe.db, which is not there. Connect the disk that holds it, or put the cafe in the link's place.";
                break;
            case "the folder":
                folder = File.CreateSymbolicLink(Path.Combine(elsewhere, "cafe"), Path.Combine(drive, "TovikCafe")).FullName;
                expected = $"{folder} is a link to {drive}/TovikCafe, which is not there. Connect the disk that holds it, or choose another folder with --DataDirectory.";
                break;
            default:
                var above = File.CreateSymbolicLink(Path.Combine(elsewhere, "games"), Path.Combine(drive, "games")).FullName;
                folder = Path.Combine(above, "TovikCafe");
                expected = $"{above} is a link to {drive}/games, which is not there. Connect the disk that holds it, or choose another folder with --DataDirectory.";
                break;
        }

        var before = Entries();
        var game = screen.Launch($"--DataDirectory={folder}");
        Answer(game, "Return");
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, game.ExitCode);
        VirtualScreen.AssertToldOnce(game, expected);
        Assert.Equal(before, Entries());
        Assert.Empty(Directory.GetFileSystemEntries(drive));
    }

    [Fact]
    public void A_cafe_kept_through_a_link_plays_through_it_beside_copies_that_link_to_nowhere()
    {
        PlayTwiceAsTheWindowsPlayer();
        var (drive, copyFile) = (Directory.CreateDirectory(Path.Combine(elsewhere, "drive")).FullName, Path.Combine(screen.DataDirectory, "cafe.copy.db"));
        var target = Path.Combine(drive, "cafe.db");
        File.Move(Cafe, target);
        File.CreateSymbolicLink(Cafe, target);
        var played = Rows();
        File.Delete(copyFile);
        File.CreateSymbolicLink(copyFile, Path.Combine(drive, "gone.db"));
        var yesterday = Path.Combine(screen.DataDirectory, $"cafe.daily-{DateTime.Now.AddDays(-1):yyyy-MM-dd}.db");
        File.CreateSymbolicLink(yesterday, Path.Combine(drive, "gone too.db"));

        // The game loads the whole cafe, and so renews the copy from it.
        var game = screen.Launch();
        WaitUntil(game, "the copy renewed", () =>
        {
            if (screen.Shows(RealWindowTests.WayIn) && !screen.Shows(RealWindowTests.MenuCard))
                screen.Click(RealWindowTests.WayIn.Point);
            return new FileInfo(copyFile).LinkTarget is null && File.Exists(copyFile) && Rows(copyFile).SequenceEqual(played);
        });
        Assert.Equal(target, new FileInfo(Cafe).LinkTarget);
        Assert.Equal(played, Rows(target));
        Assert.Equal(Path.Combine(drive, "gone too.db"), new FileInfo(yesterday).LinkTarget);
        Assert.Empty(screen.WindowsTitled(Failure));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("replaced by a new cafe")]
    public void A_cafe_gone_or_emptied_beside_its_copy_is_told_and_no_answer_loses_the_copy(string loss)
    {
        var atThatStart = PlayTwice();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");
        var (copy, day) = (File.ReadAllBytes(copyFile), File.ReadAllBytes(Today));
        var newCafe = Directory.CreateTempSubdirectory("tovik-").FullName;
        using (new EmbeddedServer(new ServerOptions(newCafe, AppRig.Token, "1.0.0")))
        {
        }

        var withoutAPlayer = File.ReadAllBytes(Path.Combine(newCafe, "cafe.db"));
        Directory.Delete(newCafe, recursive: true);
        var empty = loss != "deleted";
        void Lose()
        {
            File.Delete(Cafe);
            if (empty)
                File.WriteAllBytes(Cafe, loss == "emptied" ? [] : withoutAPlayer);
        }

        // Leaving changes nothing.
        Lose();
        var left = screen.Launch();
        Answer(left, "Escape");
        Assert.True(left.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, left.ExitCode);
        Assert.Contains(empty ? "cafe.db is empty" : "cafe.db is missing", left.StandardError.ReadToEnd());
        Assert.Equal(empty, File.Exists(Cafe));
        Assert.Equal(copy, File.ReadAllBytes(copyFile));

        // Going back opens on the cafe of the copy, and keeps a cafe without a player for what it is.
        var back = screen.Launch();
        Answer(back, "Return");
        WaitUntil(back, "the game's window", () => screen.WindowsTitled(Game).Length == 1);
        Assert.Equal(atThatStart, Rows());
        Assert.Empty(Directory.GetFiles(screen.DataDirectory, "cafe.damaged*"));
        Assert.Equal(loss == "replaced by a new cafe" ? [withoutAPlayer] : [], Directory.GetFiles(screen.DataDirectory, "cafe.empty-*.db").Select(File.ReadAllBytes));
        back.Kill();
        back.WaitForExit();

        // A new cafe keeps the copy under a dated name of its own, which no later start touches.
        Lose();
        var anew = screen.Launch();
        // The three buttons share the box's width, so the middle one is at its centre.
        Choose(anew, box => screen.Xdotool("getwindowgeometry", "--shell", box)
            .Split('\n').Where(line => line.StartsWith("WIDTH=", StringComparison.Ordinal) || line.StartsWith("HEIGHT=", StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split('=')[1])).ToArray() is [var width, var height]
                ? ["mousemove", "--window", box, $"{width / 2}", $"{height - 27}", "click", "1"]
                : throw new InvalidOperationException("The message box has no size."));
        WaitUntil(anew, "the game's window", () => screen.WindowsTitled(Game).Length == 1);
        byte[][] KeptAside() => [.. Directory.GetFiles(screen.DataDirectory, "cafe.copy-*.db").OrderBy(file => file.Contains("-daily-")).Select(File.ReadAllBytes)];
        Assert.Equal([copy, day], KeptAside());
        Assert.False(File.Exists(copyFile) || File.Exists(Today));
        anew.Kill();
        anew.WaitForExit();

        new AppRig(dataDirectory: screen.DataDirectory).Play("Ana").Restart().Play().Quit();
        Assert.True(File.Exists(copyFile) && File.Exists(Today));
        Assert.Equal([copy, day], KeptAside());
    }

    [Fact]
    public void A_cafe_put_back_from_a_dump_of_its_tables_which_keeps_no_version_opens_as_it_was_and_plays_on()
    {
        PlayTwice();
        var played = Rows();

        // As sqlite3's .dump, read back by sqlite3, makes it: the same tables and rows, and user_version 0.
        var dump = Path.Combine(elsewhere, "dumped.db");
        Change(dump, $"""
            ATTACH '{Cafe}' AS cafe;
            CREATE TABLE accounts (account TEXT PRIMARY KEY, basic TEXT NOT NULL);
            CREATE TABLE sections (account TEXT NOT NULL, id INTEGER NOT NULL, data TEXT NOT NULL, PRIMARY KEY (account, id));
            CREATE TABLE purchases (token TEXT PRIMARY KEY, account TEXT NOT NULL);
            INSERT INTO accounts SELECT * FROM cafe.accounts; INSERT INTO sections SELECT * FROM cafe.sections; INSERT INTO purchases SELECT * FROM cafe.purchases;
            """);
        File.Copy(dump, Cafe, overwrite: true);

        // The server starts before the window opens, so a box that tells the cafe as missing or damaged would be there first.
        var game = screen.Launch();
        WaitUntil(game, "a window", () => screen.WindowsTitled(Game).Length + screen.WindowsTitled(Failure).Length > 0);
        Assert.Empty(screen.WindowsTitled(Failure));
        game.Kill();
        game.WaitForExit();
        Assert.Equal(played, Rows());

        new AppRig(dataDirectory: screen.DataDirectory).Play().Restart().Play().Quit();
        Assert.Contains(Rows(), row => row.Contains("\"nick\":\"Z\\u00E9\""));
        Assert.Empty(Directory.GetFiles(screen.DataDirectory, "cafe.empty-*.db"));
    }

    [Fact]
    public void A_section_the_game_cannot_read_is_told_as_a_damaged_cafe_and_the_copy_is_not_renewed_from_it()
    {
        var (copy, atThatStart) = PlayTwiceAsTheWindowsPlayer();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");

        // The first digit of the last section turns into a letter, which SQLite doesn't look at.
        Assert.Equal(1, Change(Cafe, "UPDATE sections SET data = 'x' || substr(data, 2) WHERE id = 10"));

        var damaged = Rows();
        var game = screen.Launch();
        SignInUntilTheMessageBox(game);
        Assert.Equal(copy, File.ReadAllBytes(copyFile));
        Assert.Equal(damaged, Rows());

        // Going back keeps the damaged file aside, and the game signs in on the cafe of the copy.
        Answer(game, "Return");
        WaitUntil(game, "the menu", () =>
        {
            var (offersWayIn, isMenu) = (screen.Shows(RealWindowTests.WayIn), screen.Shows(RealWindowTests.MenuCard));
            if (offersWayIn && !isMenu)
                screen.Click(RealWindowTests.WayIn.Point);
            return isMenu;
        });
        Assert.Equal(atThatStart, Rows());
        Assert.Equal(damaged, Rows(Assert.Single(Directory.GetFiles(screen.DataDirectory, "cafe.damaged-*.db"))));
        Assert.Contains("Section 10 can't be loaded", File.ReadAllText(Path.Combine(screen.DataDirectory, "log.txt")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_the_game_cannot_read_either_is_not_offered_again_once_it_has_been_gone_back_to(bool copiesDiffer)
    {
        PlayTwiceAsTheWindowsPlayer();
        foreach (var file in new[] { Cafe, Path.Combine(screen.DataDirectory, "cafe.copy.db"), Today })
            Assert.Equal(1, Change(file, "UPDATE sections SET data = 'x' || substr(data, 2) WHERE id = 10"));

        // Copies that hold other rows than each other are each offered once, and then neither again.
        if (copiesDiffer)
            Assert.Equal(1, Change(Today, "UPDATE accounts SET basic = json_set(basic, '$.coin', 1)"));
        var offered = copiesDiffer ? 2 : 1;

        var game = screen.Launch();
        for (var box = 0; box <= offered; box++)
        {
            SignInUntilTheMessageBox(game);
            Answer(game, "Return");
        }

        // The last copy gone back to is now the cafe, and can't be read either: the box says so, with nothing more to go back to.
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, game.ExitCode);
        var told = game.StandardError.ReadToEnd().Split('\n').Where(line => line.Contains("cafe.db is damaged")).ToArray();
        Assert.Equal(offered + 1, told.Length);
        Assert.All(told[..offered], line => Assert.Contains("The game kept one", line));
        Assert.DoesNotContain("The game kept one", told[^1]);
        Assert.Equal(offered, Directory.GetFiles(screen.DataDirectory, "cafe.damaged-*.db").Length);
    }

    [Fact]
    public void A_missing_cafe_gone_back_to_a_copy_that_the_game_cannot_read_offers_the_next_copy_and_not_that_one()
    {
        PlayTwiceAsTheWindowsPlayer();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");
        var day = Rows(Today);
        Assert.Equal(1, Change(copyFile, "UPDATE sections SET data = 'x' || substr(data, 2) WHERE id = 10"));
        var bad = Rows(copyFile);
        File.Delete(Cafe);

        var game = screen.Launch();
        Answer(game, "Return");
        SignInUntilTheMessageBox(game);
        Answer(game, "Return");

        // The game loads the copy of the day whole, and so renews the copy from it.
        WaitUntil(game, "the copy renewed", () =>
        {
            if (screen.Shows(RealWindowTests.WayIn) && !screen.Shows(RealWindowTests.MenuCard))
                screen.Click(RealWindowTests.WayIn.Point);
            return Rows(copyFile).SequenceEqual(day);
        });
        Assert.Equal(day, Rows());
        Assert.Equal(bad, Rows(Assert.Single(Directory.GetFiles(screen.DataDirectory, "cafe.damaged-*.db"))));
        game.Kill();
        game.WaitForExit();
        var told = game.StandardError.ReadToEnd();
        Assert.Contains("cafe.db is missing, and the game kept a copy of the cafe from", told);
        Assert.Contains($"The game kept one from {TakenAt(Today):yyyy-MM-dd HH:mm}, as {Path.GetFileName(Today)}.", told);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_put_back_with_plain_cp_dates_each_copy_by_what_it_is_and_not_by_the_time_of_its_file(bool copyReadable)
    {
        PlayTwice();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");
        string told, offered;
        if (copyReadable)
        {
            // The copy of the last start was taken hours before the folder was backed up and put back.
            var taken = DateTime.UtcNow.AddHours(-5);
            Change(copyFile, $"CREATE TABLE IF NOT EXISTS copy_taken (at TEXT); DELETE FROM copy_taken; INSERT INTO copy_taken VALUES ('{taken:yyyy-MM-dd'T'HH:mm:ss'Z'}')");
            (told, offered) = (taken.ToLocalTime().ToString("yyyy-MM-dd HH:mm"), "cafe.copy.db");
        }
        else
        {
            // The copy of the last start can't be read, and the newest copy of the day, made by an older version of the game, is of
            // ten days ago: its name alone dates it.
            var bytes = File.ReadAllBytes(copyFile);
            Array.Fill(bytes, (byte)0xAB, 4096, 4096);
            File.WriteAllBytes(copyFile, bytes);
            var day = DateTime.Now.AddDays(-10);
            offered = $"cafe.daily-{day:yyyy-MM-dd}.db";
            File.Move(Today, Path.Combine(screen.DataDirectory, offered));
            Change(Path.Combine(screen.DataDirectory, offered), "DROP TABLE IF EXISTS copy_taken");
            told = $"{day:yyyy-MM-dd}";
        }

        Assert.Equal(1, Change(Cafe, "DELETE FROM sections WHERE id = (SELECT min(id) FROM sections)"));
        PutBackWithPlainCp();

        var left = screen.Launch();
        Answer(left, "Escape");
        Assert.True(left.WaitForExit(VirtualScreen.Patience));
        Assert.Contains($"The game kept one from {told}, as {offered}.", left.StandardError.ReadToEnd());

        // Going back notes the same date in the log.
        var back = screen.Launch();
        Answer(back, "Return");
        WaitUntil(back, "the game's window", () => screen.WindowsTitled(Game).Length == 1);
        Assert.Contains($"The cafe was damaged, and went back to its copy of {told}.", File.ReadAllText(Path.Combine(screen.DataDirectory, "log.txt")));
    }

    /// <summary>Backs the data folder up and puts it back with a plain cp, so that every file in it is written anew, in any order.</summary>
    void PutBackWithPlainCp()
    {
        var backup = Directory.CreateTempSubdirectory("tovik-backup-").FullName;
        foreach (var file in Directory.GetFiles(screen.DataDirectory))
            File.Move(file, Path.Combine(backup, Path.GetFileName(file)));
        using (var cp = Process.Start("cp", ["-r", backup + "/.", screen.DataDirectory]))
        {
            cp.WaitForExit();
            Assert.Equal(0, cp.ExitCode);
        }

        Directory.Delete(backup, recursive: true);
        var now = DateTime.Now;
        Assert.All(Directory.GetFiles(screen.DataDirectory), file => Assert.True(now - File.GetLastWriteTime(file) < TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void Sections_saved_under_another_library_name_are_told_as_that_setting_and_change_nothing()
    {
        var copy = PlayTwiceAsTheWindowsPlayer().Copy;
        var cafe = Rows();
        var game = screen.Launch("--Save:LibraryName=Outro");
        SignInUntilTheMessageBox(game);
        Answer(game, "Return");
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("another Save:LibraryName than Outro", game.StandardError.ReadToEnd());
        Assert.Equal(cafe, Rows());
        Assert.Equal(copy, File.ReadAllBytes(Path.Combine(screen.DataDirectory, "cafe.copy.db")));
        Assert.Empty(Directory.GetFiles(screen.DataDirectory, "cafe.damaged*"));
    }

    [Fact]
    public void A_cafe_saved_by_a_newer_version_is_told_so_and_nothing_in_the_folder_changes()
    {
        PlayTwice();
        Change(Cafe, "CREATE TABLE later (what TEXT); INSERT INTO later VALUES ('of its own'); PRAGMA user_version = 7");
        var before = Folder();

        var game = screen.Launch();
        Answer(game, "Return");
        Assert.True(game.WaitForExit(VirtualScreen.Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cafe.db was saved by a newer version of the game", game.StandardError.ReadToEnd());
        Assert.Equal(before, Folder());
    }

    /// <summary>
    /// Makes a cafe as <see cref="PlayTwice"/> does, for the account that the game on this screen plays, and gives its copy with the
    /// rows that this holds.
    /// </summary>
    (byte[] Copy, string[] Rows) PlayTwiceAsTheWindowsPlayer()
    {
        // The rig plays under another name than the folder's one account.
        PlayTwice();
        var copyFile = Path.Combine(screen.DataDirectory, "cafe.copy.db");
        foreach (var file in new[] { Cafe, copyFile, Today })
            Change(file, "UPDATE accounts SET account = 'local'; UPDATE sections SET account = 'local'");
        return (File.ReadAllBytes(copyFile), Rows(copyFile));
    }

    /// <summary>Signs in, retrying as the player would, until the game's window has given way to a message box.</summary>
    void SignInUntilTheMessageBox(Process game)
    {
        // A box just answered may still be there.
        WaitUntil(game, "the game's window", () => screen.WindowsTitled(Game).Length == 1 && screen.WindowsTitled(Failure).Length == 0);
        WaitUntil(game, "the message box", () =>
        {
            if (screen.WindowsTitled(Failure).Length == 1)
                return true;
            if (screen.Shows(RealWindowTests.WayIn))
                screen.Click(RealWindowTests.WayIn.Point);
            return false;
        });
        Assert.Empty(screen.WindowsTitled(Game));
    }

    /// <summary>Makes a cafe by play, starts it again, plays on, and gives what was stored when that second start took its copy.</summary>
    string[] PlayTwice()
    {
        var second = new AppRig(dataDirectory: screen.DataDirectory).Play("Zé").Restart();
        var atThatStart = Rows();
        Assert.Contains(atThatStart, row => row.Contains("\"nick\":\"Z\\u00E9\""));
        Assert.Contains(atThatStart, row => row.StartsWith("section", StringComparison.Ordinal));

        second.Play();
        second.Player.coin -= 100;
        second.App.saveGame();
        second.Quit();
        Assert.NotEqual(atThatStart, Rows());
        return atThatStart;
    }

    /// <summary>Each file, folder and link in the data folder and elsewhere, with what it holds and when it was written, or where it points.</summary>
    string[] Entries() =>
        [.. new[] { screen.DataDirectory, elsewhere }.SelectMany(folder => Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .Select(entry => new FileInfo(entry).LinkTarget is { } target ? $"{entry} -> {target}"
                : Directory.Exists(entry) ? $"{entry}/"
                : $"{entry} {File.GetLastWriteTimeUtc(entry):O} {Convert.ToHexString(File.ReadAllBytes(entry))}")];

    /// <summary>Each file in the data folder with what it holds and when it was written, but the lock that every start takes.</summary>
    string[] Folder() =>
        [.. Directory.GetFiles(screen.DataDirectory).Where(file => Path.GetFileName(file) != "cafe.lock").Order(StringComparer.Ordinal)
            .Select(file => $"{Path.GetFileName(file)} {File.GetLastWriteTimeUtc(file):O} {Convert.ToHexString(File.ReadAllBytes(file))}")];

    static int Change(string file, string sql)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using var change = new SqliteCommand(sql, database);
        return change.ExecuteNonQuery();
    }

    /// <summary>The moment that a copy holds, in local time.</summary>
    static DateTime TakenAt(string copy)
    {
        using var database = new SqliteConnection($"Data Source={copy};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var query = new SqliteCommand("SELECT at FROM copy_taken", database);
        return DateTime.Parse((string)query.ExecuteScalar()!, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind).ToLocalTime();
    }

    /// <summary>Every account and every section, as stored.</summary>
    string[] Rows(string? file = null)
    {
        using var database = new SqliteConnection($"Data Source={file ?? Cafe};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var query = new SqliteCommand(
            "SELECT 'account ' || account || ' ' || basic FROM accounts UNION ALL SELECT 'section ' || account || ' ' || id || ' ' || data FROM sections",
            database);
        using var rows = query.ExecuteReader();
        List<string> found = [];
        while (rows.Read())
            found.Add(rows.GetString(0));
        return [.. found.Order(StringComparer.Ordinal)];
    }

    /// <summary>Waits for the game's message box and presses a key in it: Enter for its first button, Escape for its last.</summary>
    void Answer(Process game, string key) => Choose(game, box => ["key", "--window", box, key]);

    /// <summary>Waits for the game's message box and gives xdotool what to do in it.</summary>
    void Choose(Process game, Func<string, string[]> command)
    {
        var box = "";
        WaitUntil(game, "the message box", () => (box = screen.WindowsTitled(Failure).SingleOrDefault() ?? "") != "");
        screen.Xdotool(command(box));
    }

    static void WaitUntil(Process game, string what, Func<bool> condition) => VirtualScreen.WaitUntil(game, what, condition);
}
