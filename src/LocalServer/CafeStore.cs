using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>The accounts, in one SQLite file. A write is on the disk when its call returns.</summary>
sealed class CafeStore : IDisposable
{
    public const string FileName = "cafe.db";

    /// <summary>The version of the tables that this game writes, kept as SQLite's user_version.</summary>
    internal const long Version = 1;

    const int Busy = 5, Locked = 6, ReadOnly = 8, DiskError = 10, DiskFull = 13, CannotOpen = 14;

    // Setting the version always writes, which finds out now, and not at the first save, that the disk refuses.
    static readonly string Schema = $"""
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (account TEXT PRIMARY KEY, basic TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sections (account TEXT NOT NULL, id INTEGER NOT NULL, data TEXT NOT NULL, PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS purchases (token TEXT PRIMARY KEY, account TEXT NOT NULL);
        PRAGMA user_version = {Version};
        COMMIT;
        """;

    /// <summary>
    /// The most that a cafe may hold and still be sent whole in one pass. The sections that the game writes take 25 kB at most, however
    /// it is played, and the rest of the packet leaves room for a cafe that holds little now to grow to that.
    /// </summary>
    internal const int LargestCafe = SocketIoConnection.MaxPayload - 100_000;

    const string LargestAccount = """
        SELECT max(length(CAST(basic AS BLOB)) + (SELECT coalesce(sum(length(CAST(data AS BLOB))), 0) FROM sections WHERE sections.account = accounts.account))
        FROM accounts
        """;

    static readonly JsonSerializerOptions EveryValueRequired = new() { RespectRequiredConstructorParameters = true };

    /// <summary>
    /// The columns of each of the game's tables, in their order, with their types, NOT NULL and their places in the key. Other tables
    /// are another program's, or kept with a copy, and have no form to be held to.
    /// </summary>
    internal const string TableForms = """
        SELECT json_group_object(name, (SELECT group_concat(upper(name) || ' ' || upper(type) || iif("notnull", ' NOT NULL', '') || iif(pk, ' KEY ' || pk, ''), ', ')
            FROM pragma_table_xinfo(tables.name)))
        FROM (SELECT lower(name) AS name FROM sqlite_master WHERE type = 'table' AND lower(name) IN ('accounts', 'sections', 'purchases') ORDER BY 1) AS tables
        """;

    /// <summary>The form of each table as this version makes it, read from tables made so, and not from its text, which a tool may write out otherwise.</summary>
    static readonly Lazy<Dictionary<string, string>> GameForms = new(() =>
    {
        using var made = Connect(":memory:");
        made.Open();
        Run(made, Schema);
        return FormsOf(made);
    });

    readonly SqliteConnection database;
    readonly Action<string>? report;
    EarlierCopy? pending;

    /// <summary>
    /// Opens the cafe, checks it and writes its tables; a cafe that was there is also copied, for <see cref="KeepCopy"/>. Nothing is
    /// written before every check has passed.
    /// </summary>
    /// <param name="report">Told why the cafe's copy was not renewed.</param>
    public CafeStore(string folder, Action<string>? report = null)
    {
        this.report = report;
        var file = Path.GetFullPath(Path.Combine(folder, FileName));
        CheckAccess(file);
        var existed = File.Exists(file) && new FileInfo(file).Length > 0;

        // Opening a file that isn't there would create it.
        if (!File.Exists(file) && EarlierCopy.In(folder, withAPlayer: true) is { } gone)
            throw new MissingCafeException(file, gone, empty: false);

        database = Connect(file);
        try
        {
            database.Open();
            CheckForDamage(database);

            // A later version may keep other things in its tables, and stamping them with this one's version would spoil them for it.
            if (IsNewer(database))
            {
                throw new ServerStartException($"{file} was saved by a newer version of the game, and is left as it is. Play it with that version.",
                    $"O café foi gravado por uma versão mais nova do jogo:\n{file}\n\nEsta versão não muda nada nele. Abra-o com a versão nova do jogo.");
            }

            // Opened as it is, a cafe without a player would soon take the place of the copy of one that has a player.
            if (!HoldsAnAccount(database) && EarlierCopy.In(folder, withAPlayer: true) is { } copy)
            {
                Dispose();
                throw new MissingCafeException(file, copy, empty: true);
            }

            // A copy that can't be read beside a new cafe may be all that is left of the last one, and later starts would renew it.
            if (!HoldsAnAccount(database))
            {
                foreach (var aside in EarlierCopy.SetAsideUnusable(folder))
                    report?.Invoke($"A copy of the cafe can't be read, and a new cafe is started beside it; the copy is kept as {aside}.");
            }

            // Rows gone from a cafe that SQLite still finds sound would load as parts never saved, and then renew the copy without
            // them. An older copy that the player has put in the cafe's place lacks them too.
            if (EarlierCopy.In(folder) is { } kept && kept.Lacking(database) is { } lost && !EarlierCopy.HoldsACopy(folder, database))
                throw new DamagedCafeException(file, kept, new InvalidDataException(lost));

            Run(Schema);
        }
        catch (ServerStartException)
        {
            Dispose();
            throw;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException)
        {
            Dispose();
            throw (error as SqliteException)?.SqliteErrorCode switch
            {
                ReadOnly or DiskError or DiskFull or CannotOpen => FolderLock.Unwritable(folder, error),
                Busy => new ServerStartException($"{file} is in use by another program. Close that first.",
                    $"O arquivo do café está em uso por outro programa:\n{file}\n\nFeche esse programa e abra o jogo de novo.", error),
                _ => new DamagedCafeException(file, EarlierCopy.In(folder), error),
            };
        }

        // A new cafe has nothing to keep yet, and must not take the place of the copy of one that went missing, as it would if going
        // back were cut short between its two moves.
        if (existed && (pending = EarlierCopy.Write(database, folder, report)) is null)
            CopyNotWritten = NotWritten(folder, file);
    }

    /// <summary>What to tell the player when this start could not write the cafe's copy, so that the last one is kept; or null.</summary>
    public string? CopyNotWritten { get; }

    /// <summary>
    /// Renews the cafe's copy with the one written at the start, once the game has loaded every section of it; a cafe that fails to
    /// load never replaces its copy. Later calls do nothing.
    /// </summary>
    public void KeepCopy()
    {
        lock (database)
        {
            pending?.Renew(report);
            pending = null;
        }
    }

    /// <summary>The account's values; an account that is new is created with the ones given.</summary>
    public BasicValues OpenAccount(string account, BasicValues whenNew)
    {
        Run("INSERT OR IGNORE INTO accounts VALUES ($1, $2)", account, JsonSerializer.Serialize(whenNew));
        return JsonSerializer.Deserialize<BasicValues>((string)Run("SELECT basic FROM accounts WHERE account = $1", account)!)!;
    }

    public void Save(string account, BasicValues basic) => Run("UPDATE accounts SET basic = $2 WHERE account = $1", account, JsonSerializer.Serialize(basic));

    public void Save(string account, int id, string data) => Run("INSERT OR REPLACE INTO sections VALUES ($1, $2, $3)", account, id, data);

    /// <summary>Stores the basic values, unless null, and the sections as one write: a crash at any moment keeps all of them or none.</summary>
    /// <returns>Null once it is on the disk, or why the disk refused it, in which case the cafe is as it was.</returns>
    public StoreFailure? Save(string account, BasicValues? basic, IReadOnlyList<(int Id, string Data)> sections)
    {
        lock (database)
        {
            try
            {
                using var pass = database.BeginTransaction();
                if (basic is not null)
                    Run(pass, "UPDATE accounts SET basic = $2 WHERE account = $1", account, JsonSerializer.Serialize(basic));
                foreach (var (id, data) in sections)
                    Run(pass, "INSERT OR REPLACE INTO sections VALUES ($1, $2, $3)", account, id, data);
                pass.Commit();
                return null;
            }
            catch (SqliteException error) when (FailureOf(error) is { } failure)
            {
                // The transaction, ended by SQLite or by its disposal, has kept none of the pass.
                report?.Invoke($"A save was not stored: {error.Message}");
                return failure;
            }
        }
    }

    /// <summary>Why the disk refused a write that the game may try again, or null for a fault in the file or in this program.</summary>
    static StoreFailure? FailureOf(SqliteException error) => error.SqliteErrorCode switch
    {
        DiskFull => StoreFailure.DiskFull,
        ReadOnly or DiskError or CannotOpen => StoreFailure.Unwritable,
        Busy or Locked => StoreFailure.InUse,
        _ => null,
    };

    public string? Section(string account, int id) => (string?)Run("SELECT data FROM sections WHERE account = $1 AND id = $2", account, id);

    /// <summary>Uses up a purchase token; false if it has been used before, or can't be stored as used.</summary>
    public bool TrySpend(string account, string token)
    {
        lock (database)
        {
            try
            {
                Run("INSERT OR IGNORE INTO purchases VALUES ($1, $2)", token, account);
            }
            catch (SqliteException error) when (FailureOf(error) is not null)
            {
                report?.Invoke($"A purchase was not stored: {error.Message}");
                return false;
            }

            return Run("SELECT changes()") is 1L;
        }
    }

    public void Dispose()
    {
        lock (database)
        {
            database.Dispose();
            pending?.Abandon();
            pending = null;
        }
    }

    // The copy that failed is gone again, so a disk with less room than the cafe takes is one that it filled.
    static string NotWritten(string folder, string file)
    {
        return (LacksRoom(folder, file), EarlierCopy.Newest(folder)) switch
        {
            (true, { } last) => $"Falta espaço no disco para renovar a cópia do café. Fica a de {last.DayAnd(", às ")}. Libere espaço no disco.",
            (true, null) => "Falta espaço no disco para guardar uma cópia do café. Libere espaço no disco.",
            (false, { } last) => $"A cópia do café não pôde ser renovada. Fica a de {last.DayAnd(", às ")}. Verifique a pasta do café.",
            (false, null) => "Não foi possível guardar uma cópia do café. Verifique a pasta do café.",
        };
    }

    static bool LacksRoom(string folder, string file)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < 2 * new FileInfo(file).Length;
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            // A folder on a network share has no drive to ask.
            return false;
        }
    }

    /// <summary>Opens a database file without the pool, so that closing it lets go of the file at once.</summary>
    internal static SqliteConnection Connect(string file, bool readOnly = false) => new(new SqliteConnectionStringBuilder
    {
        DataSource = file,
        Pooling = false,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
    }.ToString());

    /// <summary>Names the cafe's file when it is a folder, a link to nothing, or its permissions keep the game out.</summary>
    static void CheckAccess(string file)
    {
        // SQLite would make a new cafe where the link points, if that folder is there, and the system says only that it isn't.
        LinkToNowhere.CheckCafe(file);

        // SQLite would only say that it can't open it, and a missing cafe would offer choices that can't be carried out.
        if (Directory.Exists(file))
        {
            throw new ServerStartException($"{file} is a folder, not a file. Move it out of the folder of the cafe.",
                $"No lugar do arquivo do café há uma pasta:\n{file}\n\nTire essa pasta de lá e abra o jogo de novo.");
        }

        try
        {
            if (File.Exists(file))
                new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
        catch (UnauthorizedAccessException error)
        {
            throw CanRead(file)
                ? new ServerStartException($"{file} can't be written to. Check its permissions.",
                    $"O jogo não consegue gravar no arquivo do café:\n{file}\n\nVerifique as permissões dele.", error)
                : new ServerStartException($"{file} can't be read. Check its permissions.",
                    $"O jogo não consegue ler o arquivo do café:\n{file}\n\nVerifique as permissões dele.", error);
        }
    }

    static bool CanRead(string file)
    {
        try
        {
            File.OpenRead(file).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the cafe has a player, and not only the empty tables of a new one, or none at all.</summary>
    internal static bool HoldsAnAccount(SqliteConnection database) =>
        VersionOf(database) is not 0L && Run(database, "SELECT EXISTS (SELECT 1 FROM accounts)") is 1L;

    /// <summary>Whether a later version of the game wrote the tables, which this one may not understand.</summary>
    internal static bool IsNewer(SqliteConnection database) => VersionOf(database) is > Version;

    /// <summary>
    /// The version of the file's tables, 0 where the game has made none. A cafe dumped as SQL and read back, as a backup tool does it,
    /// holds the game's tables without their version, which a dump doesn't keep, and is the first version's: its player would
    /// otherwise be taken for none, and the cafe set aside as empty.
    /// </summary>
    internal static long VersionOf(SqliteConnection database) =>
        Run(database, "PRAGMA user_version") is long version and not 0L ? version
        : Run(database, "SELECT EXISTS (SELECT 1 FROM sqlite_master WHERE type = 'table' AND lower(name) = 'accounts')") is 1L ? 1L : 0L;

    /// <summary>Checks the file, and what it holds where this version of the game wrote it.</summary>
    /// <exception cref="InvalidDataException">SQLite finds the file damaged.</exception>
    /// <exception cref="JsonException">An account's values can't be read back.</exception>
    internal static void CheckForDamage(SqliteConnection database)
    {
        // A file from a later version passes this too, so that damage to its first page is told as damage.
        if (Run(database, "PRAGMA integrity_check") is not "ok")
            throw new InvalidDataException("The database failed its integrity check.");

        // SQLite doesn't look inside a text, and a value that had lost its name would be read as 0 and then saved.
        if (VersionOf(database) is > 0L and <= Version)
        {
            // SQLite finds nothing wrong with a table that a tool has rebuilt without its key, or with its columns in another order,
            // where each save would be stored beside the row that it replaces, or in another column.
            var forms = FormsOf(database);
            if (forms.FirstOrDefault(form => form.Value != GameForms.Value[form.Key]) is { Key: { } table, Value: var other })
                throw new InvalidDataException($"Its table {table} is not in the form that the game makes: {other}.");

            // The game makes its tables in one write, so one that is gone from beside an account has taken what the account held in
            // it. The tables of a cafe without a player hold nothing, and those missing are made again.
            if (GameForms.Value.Keys.FirstOrDefault(name => !forms.ContainsKey(name)) is { } missing)
            {
                if (!forms.ContainsKey("accounts") || Run(database, "SELECT EXISTS (SELECT 1 FROM accounts)") is 1L)
                    throw new InvalidDataException($"Its table {missing} is missing.");
                return;
            }

            JsonSerializer.Deserialize<BasicValues[]>((string)Run(database, "SELECT json_group_array(json(basic)) FROM accounts")!, EveryValueRequired);
            var firstItems = (string)Run(database, "SELECT json_group_array(substr(data, 1, instr(data || ',', ',') - 1)) FROM sections")!;
            if (JsonSerializer.Deserialize<string[]>(firstItems)!.Any(ReadsAsNoSection))
                throw new InvalidDataException("A section's text has lost its first number.");

            // The game sends all of it again in one pass, which would be refused each time, so that nothing more would be saved.
            if (Run(database, LargestAccount) is long largest && largest > LargestCafe)
                throw new InvalidDataException($"An account holds {largest} bytes, more than one save can carry.");
        }
    }

    /// <summary>The form of each of the game's tables in the file, by the table's name; one that is missing is left out.</summary>
    internal static Dictionary<string, string> FormsOf(SqliteConnection database) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>((string)Run(database, TableForms)!)!;

    /// <summary>
    /// Whether the game would take a section's text for no section at all, as for one never saved, and go on with the values it has.
    /// The game leaves out quotes, points and brackets, and reads a first item that is then empty or "null" so.
    /// </summary>
    internal static bool ReadsAsNoSection(string data) =>
        string.Concat(data.Split(',')[0].Where(letter => letter is not ('"' or '.' or '[' or ']'))) is "" or "null";

    object? Run(string sql, params object[] values)
    {
        lock (database)
            return Run(database, sql, values);
    }

    /// <summary>Runs a statement with the values bound to $1, $2 and so on, and gives the first value of its result.</summary>
    internal static object? Run(SqliteConnection database, string sql, params object[] values) => Execute(database, null, sql, values);

    static object? Run(SqliteTransaction pass, string sql, params object[] values) => Execute(pass.Connection!, pass, sql, values);

    static object? Execute(SqliteConnection database, SqliteTransaction? transaction, string sql, object[] values)
    {
        using var command = new SqliteCommand(sql, database, transaction);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command.ExecuteScalar();
    }
}

/// <summary>Why the disk refused to store a save. The cafe is then as it was before it.</summary>
public enum StoreFailure
{
    DiskFull,

    /// <summary>The folder or the file can't be written, or the disk has gone.</summary>
    Unwritable,

    /// <summary>Another program holds the file.</summary>
    InUse,
}
