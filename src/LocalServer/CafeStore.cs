using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>The accounts, in one SQLite file. A write is on the disk when its call returns.</summary>
sealed class CafeStore : IDisposable
{
    const int Busy = 5, ReadOnly = 8, DiskError = 10, DiskFull = 13, CannotOpen = 14;

    // Setting the version always writes, which finds out now, and not at the first save, that the disk refuses.
    const string Schema = """
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (account TEXT PRIMARY KEY, basic TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sections (account TEXT NOT NULL, id INTEGER NOT NULL, data TEXT NOT NULL, PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS purchases (token TEXT PRIMARY KEY, account TEXT NOT NULL);
        PRAGMA user_version = 1;
        COMMIT;
        """;

    static readonly JsonSerializerOptions EveryValueRequired = new() { RespectRequiredConstructorParameters = true };

    readonly SqliteConnection database;

    public CafeStore(string folder)
    {
        var file = Path.GetFullPath(Path.Combine(folder, "cafe.db"));
        database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            database.Open();
            CheckForDamage();
            Run(Schema);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException)
        {
            Dispose();
            throw (error as SqliteException)?.SqliteErrorCode switch
            {
                ReadOnly or DiskError or DiskFull or CannotOpen => FolderLock.Unwritable(folder, error),
                Busy => new ServerStartException($"{file} is in use by another program. Close that first.", error),
                _ => new ServerStartException(
                    $"{file} is damaged and has been left as it is. Restore a copy of it, or move it away to start a new cafe.", error),
            };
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

    public string? Section(string account, int id) => (string?)Run("SELECT data FROM sections WHERE account = $1 AND id = $2", account, id);

    /// <summary>Uses up a purchase token; false if it has been used before.</summary>
    public bool TrySpend(string account, string token)
    {
        lock (database)
        {
            Run("INSERT OR IGNORE INTO purchases VALUES ($1, $2)", token, account);
            return Run("SELECT changes()") is 1L;
        }
    }

    public void Dispose()
    {
        lock (database)
            database.Dispose();
    }

    void CheckForDamage()
    {
        if (Run("PRAGMA integrity_check") is not "ok")
            throw new InvalidDataException("The database failed its integrity check.");

        // SQLite doesn't look inside a text, and a value that had lost its name would be read as 0 and then saved.
        if (Run("PRAGMA user_version") is not 0L)
            JsonSerializer.Deserialize<BasicValues[]>((string)Run("SELECT json_group_array(json(basic)) FROM accounts")!, EveryValueRequired);
    }

    /// <summary>Runs a statement with the values bound to $1, $2 and so on, and gives the first value of its result.</summary>
    object? Run(string sql, params object[] values)
    {
        lock (database)
        {
            using var command = new SqliteCommand(sql, database);
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value);
            return command.ExecuteScalar();
        }
    }
}
