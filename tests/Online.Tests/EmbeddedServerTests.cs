using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace TovikCafe.Online.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    const string Login = """42["login",{"idplaygames":"a","iddispositivo":"a"}]""";

    readonly string folder = Directory.CreateTempSubdirectory("tovik-").FullName;

    string CafeFile => Path.Combine(folder, "cafe.db");

    string CopyFile => Path.Combine(folder, EarlierCopy.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_whole_record_comes_back_after_a_restart_by_either_way_of_signing_in()
    {
        using var first = new AppRig();
        first.SignIn();
        Assert.Equal(5000, first.Player.coin);
        var player = Records.Filled(first.Player);
        (player.nick, player.avatar, player.coin, player.xp, player.allStars, player.countStarts, player.shopBuy, player.time, player.day) =
            ("Zé", 3, -1, 2, 3, 4, 1, 6, 7);

        using var second = first.Restart();
        second.SignIn("PERFIL DE JOGADOR");
        Records.AssertSame(player, second.Player);
    }

    [Fact]
    public async Task Nothing_is_answered_or_stored_before_a_login()
    {
        using var server = Start();
        using var client = await Join(server);
        await Send(client, """42["getPing"]""", """42["sendSaveGeneral",{"id":1,"data":"1"}]""",
            """42["sendGetSave",{"data":"1"}]""", Login, """42["sendGetSave",{"data":"1"}]""");
        Assert.StartsWith("""42["login",{"return":0,"coin":5000""", await Next(client));
        Assert.Equal("""42["savegeneral",{"result":1,"id":1,"data":null}]""", await Next(client));
    }

    [Fact]
    public async Task A_bad_message_closes_that_connection_only()
    {
        string[] faults =
        [
            "hello", "42{", "42[]", "42[7]", """42["sendSaveBasic",{"coin":1}]""", """42["sendSaveGeneral",{"id":1,"data":null}]""", """42["sendGetSave"]""",
            """42["\ud800"]""", $$"""42["sendSaveGeneral",{"id":1,"data":"{{new string('1', 1_000_000)}}"}]""",
            """42["sendSavePass",{"basic":null,"sections":[null]}]""",
        ];
        List<string> reports = [];
        using var server = Start(report: reports.Add);
        using var bystander = await Join(server, Login);
        foreach (var fault in faults)
        {
            using var client = await Join(server, Login);
            await Assert.ThrowsAsync<WebSocketException>(async () =>
            {
                await Send(client, fault);
                await Next(client);
            });
        }

        Assert.Equal(faults.Length, reports.Count);
        await Send(bystander, """42["sendGetSave",{"data":"1"}]""");
        Assert.EndsWith("\"data\":null}]", await Next(bystander));
    }

    [Fact]
    public async Task A_pass_is_stored_whole_and_one_that_is_malformed_anywhere_not_at_all()
    {
        const string Basic = """{"coin":7,"nick":"Zé","avatar":1,"xp":0,"allStars":0,"countStarts":0,"shopBuy":0,"time":0,"day":0}""";
        using var server = Start();
        using (var client = await Join(server, Login))
        {
            await Send(client, $$"""42["sendSavePass",{"basic":{{Basic}},"sections":[{"id":1,"data":"1,2"},{"id":2,"data":"3"}]}]""");
            Assert.Equal("""42["savepass",{"result":1}]""", await Next(client));
            Assert.Equal("1,2", await Read(client));
            await Assert.ThrowsAsync<WebSocketException>(async () =>
            {
                await Send(client, """42["sendSavePass",{"basic":null,"sections":[{"id":1,"data":"4"},{"id":2,"data":null}]}]""");
                await Next(client);
            });
        }

        using var again = await Join(server);
        await Send(again, Login);
        Assert.Contains("\"coin\":7", await Next(again));
        Assert.Equal("1,2", await Read(again));
    }

    [Fact]
    public async Task A_pass_or_a_purchase_that_the_disk_refuses_is_answered_as_such_and_the_connection_goes_on_to_store_the_next()
    {
        List<string> reports = [];
        using var server = Start(report: reports.Add);
        using var client = await Join(server, Login);

        // Where a folder has taken its journal's name, SQLite can't begin a write, nor a read until it has gone.
        var journal = Directory.CreateDirectory(CafeFile + "-journal");
        await Send(client, """42["sendSavePass",{"basic":null,"sections":[{"id":1,"data":"1,2"}]}]""");
        Assert.Equal("""42["savepass",{"result":0,"failure":"unwritable"}]""", await Next(client));
        Assert.Contains("A save was not stored", Assert.Single(reports));

        // A purchase that can't be stored as used is refused, and not paid for.
        var token = $"local:coins1:{Guid.NewGuid()}";
        await Send(client, $$"""42["sendAuthShop",{"id":"coins1","token":"{{token}}"}]""");
        Assert.Equal("""42["returnshop",{"result":0,"id":"coins1"}]""", await Next(client));

        journal.Delete();
        Assert.Equal("", await Read(client));
        await Send(client, """42["sendSavePass",{"basic":null,"sections":[{"id":1,"data":"3,4"}]}]""");
        Assert.Equal("""42["savepass",{"result":1}]""", await Next(client));
        Assert.Equal("3,4", await Read(client));
        await Send(client, $$"""42["sendAuthShop",{"id":"coins1","token":"{{token}}"}]""");
        Assert.Equal("""42["returnshop",{"result":1,"id":"coins1"}]""", await Next(client));
    }

    [Fact]
    public async Task A_damaged_database_is_named_and_left_as_it_is_and_so_is_the_copy_of_its_last_clean_start()
    {
        using (var server = Start())
            (await Join(server, Login)).Dispose();

        // A new cafe has nothing to keep yet.
        Assert.False(File.Exists(CopyFile));
        StartAndKeep();
        var (sound, copy) = (File.ReadAllBytes(CafeFile), File.ReadAllBytes(CopyFile));

        byte[] Replacing(string text, string by) => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(sound).Replace(text, by));
        byte[][] damaged =
        [
            [.. "not a database, whatever it says"u8], sound[..6000], [.. sound[..4096], .. Enumerable.Repeat((byte)0xAB, sound.Length - 4096)],
            Replacing("coin", "cojn"), Replacing(":5000", ":5x00"),
        ];
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(CafeFile, bytes);
            var error = Assert.Throws<DamagedCafeException>(() => Start());
            Assert.Contains("cafe.db is damaged", error.Message);
            Assert.Contains("cafe.copy.db", error.Message);
            Assert.NotNull(error.Copy);
            Assert.Equal(bytes, File.ReadAllBytes(CafeFile));
            Assert.Equal(copy, File.ReadAllBytes(CopyFile));
        }

        // A copy that is damaged too gives way to the copy of the day, and one of those damaged too to nothing.
        File.WriteAllBytes(CopyFile, damaged[2]);
        var day = Assert.Single(Directory.GetFiles(folder, "cafe.daily-*.db"));
        Assert.Equal(Path.GetFileName(day), Assert.Throws<DamagedCafeException>(() => Start()).Copy?.Name);
        File.WriteAllBytes(day, damaged[2]);
        Assert.Null(Assert.Throws<DamagedCafeException>(() => Start()).Copy);
    }

    [Fact]
    public async Task The_first_copy_of_each_of_the_last_seven_days_played_is_kept_and_one_can_be_put_back_by_hand()
    {
        await SaveAndKeep(1, "1,2");
        var today = Path.Combine(folder, $"cafe.daily-{DateTime.Now:yyyy-MM-dd}.db");
        string Day(int before) => Path.Combine(folder, $"cafe.daily-{DateTime.Now.AddDays(-before):yyyy-MM-dd}.db");
        File.Move(today, Day(1));
        await SaveAndKeep(2, "3");
        var kept = File.ReadAllBytes(today);

        // A later start on the same day keeps the day's first copy; the eighth day before is let go, and other files stay.
        for (var before = 2; before <= 7; before++)
            File.Copy(Day(1), Day(before));
        string[] others = ["cafe.copy-20200101-000000.db", "cafe.daily-notes.db", "cafe.daily-2020-01-01.txt"];
        foreach (var other in others)
            File.WriteAllText(Path.Combine(folder, other), other);
        await SaveAndKeep(2, "4");
        Assert.Equal(kept, File.ReadAllBytes(today));
        Assert.Equal(
            Enumerable.Range(0, 7).Select(Day).Order(StringComparer.Ordinal),
            Directory.GetFiles(folder, "cafe.daily-2*.db").Order(StringComparer.Ordinal));
        Assert.All(others, other => Assert.Equal(other, File.ReadAllText(Path.Combine(folder, other))));

        // The day before lacks section 2, which the copy holds: put in the cafe's place by hand it opens, while the cafe with a
        // section deleted is told as damaged.
        File.Copy(Day(1), CafeFile, overwrite: true);
        using (var server = Start())
        using (var client = await Join(server, Login))
            Assert.Equal("1,2", await Read(client));
        void Damage(string sql)
        {
            File.Copy(CopyFile, CafeFile, overwrite: true);
            using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={CafeFile};Pooling=False");
            database.Open();
            using var damage = new Microsoft.Data.Sqlite.SqliteCommand(sql, database);
            Assert.NotEqual(0, damage.ExecuteNonQuery());
        }

        Damage("DELETE FROM sections WHERE id = 1");
        Assert.Contains("section 1 of a", Assert.Throws<DamagedCafeException>(() => Start()).InnerException!.Message);

        // A folder copied by hand gets its files' times anew, in any order: a copy of an earlier day that comes out newest is still
        // not the one to hold the cafe against.
        File.SetLastWriteTime(Day(1), DateTime.Now.AddMinutes(5));
        Damage("DELETE FROM sections WHERE id = 2; UPDATE sections SET data = '5' WHERE id = 1");
        Assert.Contains("section 2 of a", Assert.Throws<DamagedCafeException>(() => Start()).InnerException!.Message);
    }

    [Fact]
    public void A_copy_that_cannot_be_written_keeps_the_last_one_and_the_game_starts()
    {
        StartAndKeep();
        StartAndKeep();
        var copy = File.ReadAllBytes(CopyFile);

        Directory.CreateDirectory(Path.Combine(folder, EarlierCopy.FileName + ".new", "in the way"));
        List<string> reports = [];
        using (var server = Start(report: reports.Add))
        {
            // The copy kept holds what the cafe holds, as it does whenever nothing has been played since. The player is told once,
            // and not again at each login of the same start.
            var kept = TakenAt(CopyFile);
            Assert.Equal($"A cópia do café não pôde ser renovada. Fica a de {kept:dd/MM/yyyy}, às {kept:HH:mm}. Verifique a pasta do café.",
                server.KeepCopy());
            Assert.Null(server.KeepCopy());
        }

        Assert.Contains("copy was not renewed", Assert.Single(reports));
        Assert.Equal(copy, File.ReadAllBytes(CopyFile));
    }

    [Fact]
    public async Task The_copy_of_the_last_start_is_dated_by_the_moment_it_holds_which_copying_its_file_keeps()
    {
        void AssertDatedWithin(DateTime from, DateTime to)
        {
            var error = Assert.Throws<DamagedCafeException>(() => Start());
            Assert.Contains(new[] { from, to }, at => error.Message.Contains($"The game kept one from {at:yyyy-MM-dd HH:mm}, as cafe.copy.db.")
                && error.Told.Contains($"O jogo guardou uma cópia do café de {at:dd/MM/yyyy} às {at:HH:mm}.\n"));
        }

        var before = DateTime.Now;
        await SaveAndKeep(1, "1,2");
        var after = DateTime.Now;

        // Copied away and back hours later, as a backup put back is.
        File.Copy(CopyFile, CopyFile + ".backup");
        File.Copy(CopyFile + ".backup", CopyFile, overwrite: true);
        File.SetLastWriteTime(CopyFile, DateTime.Now.AddHours(3));
        Change(CafeFile, "DELETE FROM sections WHERE id = 1");
        AssertDatedWithin(before, after);

        // A cafe put back from a copy holds the moment of that copy, which its own next copy doesn't keep.
        Change(CopyFile, "UPDATE copy_taken SET at = '2020-01-01T12:00:00Z'");
        Assert.Throws<DamagedCafeException>(() => Start()).Copy!.GoBack();
        before = DateTime.Now;
        StartAndKeep();
        after = DateTime.Now;
        Change(CafeFile, "DELETE FROM sections WHERE id = 1");
        AssertDatedWithin(before, after);

        // A copy of an older version holds no moment, and is dated by its file.
        Change(CopyFile, "DROP TABLE copy_taken");
        var written = DateTime.Now.AddDays(-2);
        File.SetLastWriteTime(CopyFile, written);
        AssertDatedWithin(written, written);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-1)]
    public async Task A_copy_of_the_day_is_dated_by_its_name_and_to_the_minute_only_by_a_moment_of_that_day_inside_it(int? momentOnDay)
    {
        // No moment, as in one of an older version; one of its day; or one of the day before, as a start that ran past midnight took.
        await SaveAndKeep(1, "1,2");
        File.Delete(CopyFile);
        var day = DateTime.Today.AddDays(-10);
        var name = $"cafe.daily-{day:yyyy-MM-dd}.db";
        File.Move(Assert.Single(Directory.GetFiles(folder, "cafe.daily-*.db")), Path.Combine(folder, name));
        Change(Path.Combine(folder, name), momentOnDay is { } offset
            ? $"UPDATE copy_taken SET at = '{day.AddDays(offset).AddHours(11.5).ToUniversalTime():yyyy-MM-dd'T'HH:mm:ss'Z'}'"
            : "DROP TABLE copy_taken");
        var (told, inEnglish, kept) = momentOnDay is 0
            ? ($"{day:dd/MM/yyyy} às 11:30", $"{day:yyyy-MM-dd} 11:30", $"{day:dd/MM/yyyy}, às 11:30")
            : ($"{day:dd/MM/yyyy}", $"{day:yyyy-MM-dd}", $"{day:dd/MM/yyyy}");

        // Told in the game, when a start can't renew the copy.
        var inTheWay = Directory.CreateDirectory(Path.Combine(folder, EarlierCopy.FileName + ".new", "in the way")).Parent!;
        using (var server = Start())
            Assert.Equal($"A cópia do café não pôde ser renovada. Fica a de {kept}. Verifique a pasta do café.", server.KeepCopy());
        inTheWay.Delete(recursive: true);

        // Told in the boxes of a damaged cafe and of a missing one, and on the standard error.
        Change(CafeFile, "DELETE FROM sections WHERE id = 1");
        var damaged = Assert.Throws<DamagedCafeException>(() => Start());
        Assert.Contains($"The game kept one from {inEnglish}, as {name}.", damaged.Message);
        Assert.Contains($"O jogo guardou uma cópia do café de {told}.\n", damaged.Told);
        File.Delete(CafeFile);
        var missing = Assert.Throws<MissingCafeException>(() => Start());
        Assert.Contains($"kept a copy of the cafe from {inEnglish}, as {name}.", missing.Message);
        Assert.Contains($"O jogo guardou uma cópia do café de {told}.\n", missing.Told);
        Assert.Equal(day.ToString("dd/MM/yyyy"), missing.Copy.Day);
    }

    [Fact]
    public void A_cafe_that_links_to_nowhere_is_named_with_where_it_points_and_nothing_is_made_there()
    {
        // A link by a name relative to its folder, to a drive whose folder is there while the drive isn't.
        Directory.CreateDirectory(Path.Combine(folder, "drive"));
        File.CreateSymbolicLink(CafeFile, Path.Combine("drive", "cafe.db"));

        Assert.Equal($"{CafeFile} is a link to {folder}/drive/cafe.db, which is not there. Connect the disk that holds it, or put the cafe in the link's place.",
            Assert.Throws<ServerStartException>(() => Start()).Message);
        Assert.Equal(["cafe.db", "drive"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(folder, "drive")));
    }

    [Theory]
    [InlineData("sections", "account TEXT NOT NULL, id INTEGER NOT NULL, data TEXT NOT NULL")]
    [InlineData("sections", "id INTEGER NOT NULL, account TEXT NOT NULL, data TEXT NOT NULL, PRIMARY KEY (account, id)")]
    [InlineData("accounts", "account TEXT PRIMARY KEY, basic TEXT")]
    [InlineData("accounts", "account TEXT PRIMARY KEY, basic BLOB NOT NULL")]
    [InlineData("purchases", "token TEXT PRIMARY KEY, account TEXT NOT NULL, price INTEGER")]
    [InlineData("purchases", null)]
    public async Task A_table_of_another_form_than_the_game_makes_is_damage_and_a_copy_with_it_is_not_offered(string table, string? columns)
    {
        await SaveAndKeep(1, "1,2");
        var copy = File.ReadAllBytes(CopyFile);

        // With the same rows as the copy, which holds them in the game's own tables.
        Rebuild(CafeFile, table, columns);
        var damaged = File.ReadAllBytes(CafeFile);
        Assert.Equal(EarlierCopy.FileName, Assert.Throws<DamagedCafeException>(() => Start()).Copy?.Name);
        Assert.Equal(damaged, File.ReadAllBytes(CafeFile));
        Assert.Equal(copy, File.ReadAllBytes(CopyFile));

        Rebuild(CopyFile, table, columns);
        Assert.StartsWith("cafe.daily-", Assert.Throws<DamagedCafeException>(() => Start()).Copy?.Name);
    }

    [Fact]
    public async Task Tables_of_the_game_written_out_otherwise_and_tables_of_its_own_beside_them_are_sound()
    {
        await SaveAndKeep(1, "1,2");
        Rebuild(CafeFile, "sections", "account text not null,id integer not null,data text not null,primary key(account,id)");
        foreach (var file in new[] { CafeFile, CopyFile })
            Execute(file, "CREATE TABLE IF NOT EXISTS copy_taken (at TEXT NOT NULL); DELETE FROM copy_taken; INSERT INTO copy_taken VALUES ('2026-12-30T10:15:00Z')");
        await SaveAndKeep(1, "3");
        using (var server = Start())
        using (var client = await Join(server, Login))
            Assert.Equal("3", await Read(client));

        // A new cafe, started twice with no player so that it has its copy, has nothing to lose with a table, which is made again.
        var fresh = Directory.CreateDirectory(Path.Combine(folder, "fresh")).FullName;
        for (var start = 0; start < 3; start++)
        {
            using (var server = new EmbeddedServer(new ServerOptions(fresh, AppRig.Token, "1.0.0")))
                server.KeepCopy();
            Execute(Path.Combine(fresh, "cafe.db"), "DROP TABLE IF EXISTS sections");
        }

        Assert.True(File.Exists(Path.Combine(fresh, EarlierCopy.FileName)));
    }

    [Fact]
    public async Task Going_back_sets_the_damaged_cafe_aside_and_starts_from_the_copy()
    {
        // Gives what a start finds, and leaves the section saved.
        async Task<string> SaveAndRead(string data)
        {
            using var server = Start();
            using var client = await Join(server, Login);
            var found = await Read(client);
            server.KeepCopy();
            await Send(client, $$"""42["sendSaveGeneral",{"id":1,"data":"{{data}}"}]""");
            Assert.Equal(data, await Read(client));
            return found;
        }

        await SaveAndRead("1,2");
        Assert.Equal("1,2", await SaveAndRead("3,4"));
        var damaged = File.ReadAllBytes(CafeFile)[..6000];
        File.WriteAllBytes(CafeFile, damaged);

        var aside = Assert.Throws<DamagedCafeException>(() => Start()).Copy!.GoBack()!;
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal("1,2", await SaveAndRead("5"));
    }

    [Fact]
    public void A_folder_in_use_an_unwritable_one_and_a_busy_port_each_say_so()
    {
        using var held = new FolderLock(folder);
        Assert.Contains("already running", Assert.Throws<ServerStartException>(() => new FolderLock(folder)).Message);
        Assert.Contains("cafe.lock is a file, not a folder, so", Assert.Throws<ServerStartException>(() => new FolderLock(Path.Combine(folder, "cafe.lock", "below"))).Message);

        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        Assert.Contains("is a file, not a folder", Assert.Throws<ServerStartException>(() => new FolderLock(file)).Message);

        // A start that fails writes nothing, neither to the cafe nor to its copy.
        StartAndKeep();
        StartAndKeep();
        string[] files = [CafeFile, CopyFile];
        var (before, written) = (files.Select(File.ReadAllBytes).ToArray(), files.Select(File.GetLastWriteTimeUtc).ToArray());
        Thread.Sleep(20);
        var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        Assert.Contains("not free", Assert.Throws<ServerStartException>(() => Start(((IPEndPoint)taken.LocalEndpoint).Port)).Message);
        taken.Stop();
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        Assert.Equal(written, files.Select(File.GetLastWriteTimeUtc));
    }

    [Fact]
    public async Task The_copy_is_renewed_only_once_the_game_has_loaded_the_cafe()
    {
        StartAndKeep();
        using (var server = Start())
        using (var client = await Join(server, Login))
        {
            await Send(client, """42["sendSaveGeneral",{"id":1,"data":"1,2"}]""");
            await Read(client);
        }

        StartAndKeep();
        var copy = File.ReadAllBytes(CopyFile);

        // A start that never loads the cafe, such as one that finds a section it can't read, leaves the copy as it was.
        using (var server = Start())
        using (var client = await Join(server, Login))
        {
            await Send(client, """42["sendSaveGeneral",{"id":1,"data":"1,2,3"}]""");
            Assert.Equal("1,2,3", await Read(client));
        }

        Start().Dispose();
        Assert.Equal(copy, File.ReadAllBytes(CopyFile));
        Assert.False(File.Exists(CopyFile + ".new"));
    }

    [Fact]
    public async Task A_bad_section_uploaded_with_the_token_is_told_as_damage_and_never_becomes_the_copy()
    {
        var played = new AppRig(dataDirectory: folder).Play("Zé").Restart().Play();
        var copy = File.ReadAllBytes(CopyFile);
        using (var intruder = await Join(played.Endpoint!, """42["login",{"idplaygames":"test-device","iddispositivo":"test-device"}]"""))
        {
            await Send(intruder, """42["sendSaveGeneral",{"id":10,"data":"1,2,3"}]""", """42["sendGetSave",{"data":"10"}]""");
            Assert.Contains("1,2,3", await Next(intruder));
        }

        played.Quit();
        var next = new AppRig(dataDirectory: folder);
        next.WaitUntil(() => next.CanPress("NESTE COMPUTADOR"));
        next.Click("NESTE COMPUTADOR");
        next.WaitUntil(() => next.Sees("CAFÉ DANIFICADO"));
        Assert.False(next.App.boolInitGame);
        next.Quit();
        Assert.Equal(copy, File.ReadAllBytes(CopyFile));
    }

    [Theory]
    [InlineData("""42["sendSaveGeneral",{"id":0,"data":""}]""", "UPDATE sections SET data = '' WHERE id = 0")]
    [InlineData("""42["sendSavePass",{"basic":null,"sections":[{"id":0,"data":"null,1"}]}]""", "UPDATE sections SET data = 'null,1' WHERE id = 0")]
    [InlineData("""42["sendSaveGeneral",{"id":0,"data":"[],7"}]""", "UPDATE sections SET data = '[]' || substr(data, instr(data, ',')) WHERE id = 0")]
    [InlineData("""42["sendSaveBasic",{"coin":1,"nick":"","avatar":256,"xp":0,"allStars":0,"countStarts":0,"shopBuy":0,"time":0,"day":0}]""",
        "UPDATE accounts SET basic = json_set(basic, '$.avatar', 999)")]
    public async Task What_the_game_would_take_for_no_section_or_could_not_log_in_with_is_never_stored(string upload, string byHand)
    {
        var played = new AppRig(dataDirectory: folder).Play("Zé", cafe => cafe.Equip(0)).Restart().Play();
        var machine = played.Player.byteTable[0, 0, 2];
        using (var intruder = await Join(played.Endpoint!, """42["login",{"idplaygames":"test-device","iddispositivo":"test-device"}]"""))
        {
            await Assert.ThrowsAsync<WebSocketException>(async () =>
            {
                await Send(intruder, upload, """42["getPing"]""");
                await Next(intruder);
            });
        }

        // The next start loads the cafe as it was, and so its copy keeps the machine.
        played.Quit();
        played = new AppRig(dataDirectory: folder).Play();
        Assert.Equal(machine, played.Player.byteTable[0, 0, 2]);
        played.Quit();
        var copy = File.ReadAllBytes(CopyFile);

        // Written so by hand, it is a damaged cafe, which offers that copy.
        using (var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={CafeFile};Pooling=False"))
        {
            database.Open();
            using var damage = new Microsoft.Data.Sqlite.SqliteCommand(byHand, database);
            Assert.Equal(1, damage.ExecuteNonQuery());
        }

        Assert.NotNull(Assert.Throws<DamagedCafeException>(() => Start()).Copy);
        Assert.Equal(copy, File.ReadAllBytes(CopyFile));
    }

    [Fact]
    public async Task The_journal_of_a_save_cut_short_never_plays_back_into_the_copy_that_takes_the_place_of_a_missing_cafe()
    {
        async Task Upload(Func<int, string> data)
        {
            using var server = Start();
            using var client = await Join(server, Login);
            await Send(client, [.. Enumerable.Range(0, 11).Select(id => $$"""42["sendSaveGeneral",{"id":{{id}},"data":"{{data(id)}}"}]""")]);
            await Read(client);
        }

        await Upload(id => string.Join(',', Enumerable.Repeat(1, 100 + (id * 37))));
        StartAndKeep();
        await Upload(id => string.Join(',', Enumerable.Repeat(0, 1500 + (id * 53))));

        // A kill during a save leaves the journal of what it was changing beside the cafe, which is then lost.
        byte[] journal;
        using (var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={CafeFile};Pooling=False"))
        {
            database.Open();
            using (var save = new Microsoft.Data.Sqlite.SqliteCommand("PRAGMA cache_size = 1; BEGIN; UPDATE sections SET data = data || ',1'", database))
                save.ExecuteNonQuery();
            journal = File.ReadAllBytes(CafeFile + "-journal");
            using var rollback = new Microsoft.Data.Sqlite.SqliteCommand("ROLLBACK", database);
            rollback.ExecuteNonQuery();
        }

        File.Delete(CafeFile);
        File.WriteAllBytes(CafeFile + "-journal", journal);
        Assert.Null(Assert.Throws<MissingCafeException>(() => Start()).Copy.GoBack());

        // The copy opens as it was kept, and the journal is kept aside.
        using (var server = Start())
        using (var client = await Join(server, Login))
            Assert.Equal(string.Join(',', Enumerable.Repeat(1, 137)), await Read(client));
        Assert.Equal(journal, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "cafe.damaged-*.db-journal"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_new_cafe_started_beside_a_copy_that_cannot_be_read_keeps_that_copy_aside(bool empty)
    {
        using (var server = Start())
        using (var client = await Join(server, Login))
        {
            await Send(client, """42["sendSaveGeneral",{"id":1,"data":"1,2"}]""");
            await Read(client);
        }

        StartAndKeep();
        var damaged = File.ReadAllBytes(CopyFile)[..6000];
        var day = Assert.Single(Directory.GetFiles(folder, "cafe.daily-*.db"));
        File.WriteAllBytes(CopyFile, damaged);
        File.WriteAllBytes(day, damaged[..5000]);
        File.Delete(CafeFile);
        if (empty)
            File.WriteAllBytes(CafeFile, []);

        // Whatever stands under the names that the copies would be kept by is passed over, never moved onto.
        foreach (var second in Enumerable.Range(0, 5))
            Directory.CreateDirectory(Path.Combine(folder, $"cafe.copy-{DateTime.Now.AddSeconds(second):yyyyMMdd-HHmmss}.db"));

        // Nothing is left to go back to, so the game starts anew; later starts renew the copies, and never over those.
        StartAndKeep();
        StartAndKeep();
        StartAndKeep();
        Assert.Equal([5000, damaged.Length], Directory.GetFiles(folder, "cafe.copy-*.db").Select(file => File.ReadAllBytes(file).Length).Order());
        Assert.NotEqual(damaged, File.ReadAllBytes(CopyFile));
        Assert.True(File.Exists(day));
    }

    [Theory]
    [InlineData("deleted", "cafe.db is missing")]
    [InlineData("emptied", "cafe.db is empty")]
    [InlineData("replaced by a new cafe", "cafe.db is empty")]
    public async Task A_cafe_gone_or_emptied_beside_its_copy_is_told_and_the_copy_is_never_lost(string loss, string told)
    {
        async Task<string> FirstSection()
        {
            using var server = Start();
            using var client = await Join(server, Login);
            server.KeepCopy();
            return await Read(client);
        }

        StartAndKeep();
        var newCafe = File.ReadAllBytes(CafeFile);
        void Lose()
        {
            File.Delete(CafeFile);
            if (loss != "deleted")
                File.WriteAllBytes(CafeFile, loss == "emptied" ? [] : newCafe);
        }

        // A copy that holds no cafe has nothing to lose.
        StartAndKeep();
        Lose();
        Start().Dispose();

        using (var server = Start())
        using (var client = await Join(server, Login))
        {
            await Send(client, """42["sendSaveGeneral",{"id":1,"data":"1,2"}]""");
            await Read(client);
        }

        Assert.Equal("1,2", await FirstSection());
        var copy = File.ReadAllBytes(CopyFile);

        // Each start says so and changes nothing, until the player chooses.
        Lose();
        var lost = File.Exists(CafeFile) ? File.ReadAllBytes(CafeFile) : null;
        for (var start = 0; start < 2; start++)
        {
            Assert.Contains(told, Assert.Throws<MissingCafeException>(() => Start()).Message);
            Assert.Equal(lost, File.Exists(CafeFile) ? File.ReadAllBytes(CafeFile) : null);
            Assert.Equal(copy, File.ReadAllBytes(CopyFile));
        }

        // Going back starts from the copy, and keeps what held no player aside.
        Assert.Equal(loss == "replaced by a new cafe", Assert.Throws<MissingCafeException>(() => Start()).Copy.GoBack() is not null);
        Assert.Equal("1,2", await FirstSection());

        // Starting anew keeps the copy, which that start renewed, under a name of its own, which no later start takes.
        copy = File.ReadAllBytes(CopyFile);
        Lose();
        var aside = Assert.Throws<MissingCafeException>(() => Start()).Copy.SetAside();
        Assert.Equal(copy, File.ReadAllBytes(aside));
        Assert.Equal("", await FirstSection());
        Assert.Equal("", await FirstSection());
        Assert.Equal(copy, File.ReadAllBytes(aside));
        Assert.StartsWith("cafe.copy-", Path.GetFileName(aside));
    }

    internal static Task<ClientWebSocket> Join(EmbeddedServer server, params string[] questions) => Join(server.Endpoint, questions);

    internal static async Task<ClientWebSocket> Join(Uri endpoint, params string[] questions)
    {
        var client = new ClientWebSocket { Options = { Proxy = null } };
        await client.ConnectAsync(new Uri($"ws://{endpoint.Authority}/socket.io/?EIO=4&transport=websocket&token={AppRig.Token}"), default);
        await Send(client, ["40", .. questions]);

        // The server opens, accepts the namespace and gives its version before it answers.
        for (var packet = 0; packet < 3 + questions.Length; packet++)
            await Next(client);
        return client;
    }

    /// <summary>Section 1 as the server has it; the answer also means that whatever was sent before it is stored.</summary>
    internal static async Task<string> Read(ClientWebSocket client)
    {
        await Send(client, """42["sendGetSave",{"data":"1"}]""");
        return JsonDocument.Parse((await Next(client))[2..]).RootElement[1].GetProperty("data").ToString();
    }

    internal static async Task Send(ClientWebSocket client, params string[] packets)
    {
        foreach (var packet in packets)
            await client.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    internal static async Task<string> Next(ClientWebSocket client)
    {
        var buffer = new byte[4096];
        var received = await client.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        return received.MessageType == WebSocketMessageType.Close ? throw new WebSocketException() : Encoding.UTF8.GetString(buffer, 0, received.Count);
    }

    /// <summary>Makes the table anew with the columns given, and the rows that it had, as a tool may do; with none, drops it.</summary>
    static void Rebuild(string file, string table, string? columns)
    {
        var named = string.Join(", ", Execute(file, $"SELECT name FROM pragma_table_info('{table}')"));
        Execute(file, columns is null
            ? $"DROP TABLE {table}"
            : $"CREATE TABLE rebuilt ({columns}); INSERT INTO rebuilt ({named}) SELECT {named} FROM {table}; DROP TABLE {table}; ALTER TABLE rebuilt RENAME TO {table}");
    }

    /// <summary>Runs statements on a database file, and gives the first value of each row of the first that gives rows.</summary>
    static List<string> Execute(string file, string sql)
    {
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using var command = new Microsoft.Data.Sqlite.SqliteCommand(sql, database);
        using var rows = command.ExecuteReader();
        List<string> found = [];
        while (rows.Read())
            found.Add(rows.GetValue(0).ToString()!);
        return found;
    }

    /// <summary>Saves a section, and then starts again with a game that loads the whole cafe.</summary>
    async Task SaveAndKeep(int id, string data)
    {
        using (var server = Start())
        using (var client = await Join(server, Login))
        {
            await Send(client, $$"""42["sendSaveGeneral",{"id":{{id}},"data":"{{data}}"}]""");
            await Read(client);
        }

        StartAndKeep();
    }

    /// <summary>A start whose game loads the whole cafe, which renews its copy.</summary>
    void StartAndKeep()
    {
        using var server = Start();
        server.KeepCopy();
    }

    static int Change(string file, string sql)
    {
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using var change = new Microsoft.Data.Sqlite.SqliteCommand(sql, database);
        return change.ExecuteNonQuery();
    }

    /// <summary>The moment that the copy holds, in local time.</summary>
    static DateTime TakenAt(string copy)
    {
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={copy};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var query = new Microsoft.Data.Sqlite.SqliteCommand("SELECT at FROM copy_taken", database);
        return DateTime.Parse((string)query.ExecuteScalar()!, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind).ToLocalTime();
    }

    EmbeddedServer Start(int port = 0, Action<string>? report = null) => new(new ServerOptions(folder, AppRig.Token, "1.0.0", port, report));
}
