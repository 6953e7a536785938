using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>
/// The cafe as the last start that opened it cleanly found it, kept beside it in its folder. A cafe that has since been damaged
/// can go back to it.
/// </summary>
public sealed class EarlierCopy
{
    public const string FileName = "cafe.copy.db";

    readonly string folder;

    // Each account and each section that it holds.
    HashSet<string> keys = [];

    EarlierCopy(string folder, DateTime takenAt) => (this.folder, TakenAt) = (folder, takenAt);

    /// <summary>Whether it holds a player's cafe, and not only the empty tables of a new one.</summary>
    public bool HoldsAnAccount { get; private init; }

    /// <summary>When it was taken, in local time.</summary>
    public DateTime TakenAt { get; }

    /// <summary>The day it was taken, as players in Brazil write it.</summary>
    public string Day => TakenAt.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>The hour and minute it was taken.</summary>
    public string Time => TakenAt.ToString("HH:mm", CultureInfo.InvariantCulture);

    string Location => Path.Combine(folder, FileName);

    /// <summary>The folder's copy, if it has one that passes the checks that the cafe itself must pass.</summary>
    public static EarlierCopy? In(string folder)
    {
        var copy = new EarlierCopy(folder, File.GetLastWriteTime(Path.Combine(folder, FileName)));
        if (!File.Exists(copy.Location))
            return null;

        try
        {
            using var database = CafeStore.Connect(copy.Location, readOnly: true);
            database.Open();
            CafeStore.CheckForDamage(database);
            return CafeStore.IsNewer(database)
                ? null
                : new EarlierCopy(folder, copy.TakenAt) { HoldsAnAccount = CafeStore.HoldsAnAccount(database), keys = KeysOf(database) };
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// What of the copy the cafe no longer holds, told for the log, or null if it holds all of it. The game never takes an account
    /// or a section away, so a cafe that lacks one has lost it since the copy was taken.
    /// </summary>
    internal string? Lacking(SqliteConnection cafe)
    {
        var lost = keys.Except(KeysOf(cafe)).Order(StringComparer.Ordinal).ToArray();
        return lost.Length == 0
            ? null
            : $"It lacks {lost.Length} of the accounts and sections that its copy of {TakenAt:s} holds: {string.Join(", ", lost.Take(5))}"
                + (lost.Length > 5 ? ", ..." : ".");
    }

    /// <summary>Each account and each section of a cafe, named for the log.</summary>
    static HashSet<string> KeysOf(SqliteConnection database) =>
        CafeStore.Run(database, "PRAGMA user_version") is 0L
            ? []
            : [.. JsonSerializer.Deserialize<string[]>((string)CafeStore.Run(database, """
                SELECT json_group_array(name) FROM (SELECT 'account ' || account AS name FROM accounts
                    UNION ALL SELECT 'section ' || id || ' of ' || account FROM sections)
                """)!)!];

    /// <summary>The folder's copy, if it has one that fails the checks, to set aside.</summary>
    internal static EarlierCopy? Unreadable(string folder) =>
        File.Exists(Path.Combine(folder, FileName)) && In(folder) is null ? new EarlierCopy(folder, File.GetLastWriteTime(Path.Combine(folder, FileName))) : null;

    string Pending => Location + ".new";

    /// <summary>
    /// Writes a copy of the open cafe beside the last one, while nothing writes to it, and checks it. It takes the last one's place
    /// only when <see cref="Renew"/> is called, so that a copy cut short or damaged on its way to the disk, or taken of a cafe that
    /// the game then fails to load, never replaces a good one.
    /// </summary>
    /// <returns>The copy to renew with, or null if it could not be written.</returns>
    internal static EarlierCopy? Write(SqliteConnection cafe, string folder, Action<string>? report)
    {
        var copy = new EarlierCopy(folder, DateTime.Now);
        try
        {
            Discard(copy.Pending);
            using (var target = CafeStore.Connect(copy.Pending))
            {
                target.Open();
                CafeStore.Run(target, "PRAGMA synchronous = FULL");
                cafe.BackupDatabase(target);
            }

            using (var check = CafeStore.Connect(copy.Pending, readOnly: true))
            {
                check.Open();
                CafeStore.CheckForDamage(check);
            }

            return copy;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            copy.Abandon(report, error);
            return null;
        }
    }

    /// <summary>Puts the copy written at the start in the place of the last one.</summary>
    internal void Renew(Action<string>? report)
    {
        try
        {
            File.Move(Pending, Location, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Abandon(report, error);
        }
    }

    /// <summary>Lets go of a copy that is not to be renewed with, and keeps the last one.</summary>
    internal void Abandon(Action<string>? report = null, Exception? error = null)
    {
        if (error is not null)
            report?.Invoke($"The cafe's copy was not renewed, and the last one is kept: {error.Message}");
        try
        {
            Discard(Pending);
        }
        catch (Exception left) when (left is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Moves the damaged cafe aside, under a name that says so, and puts the copy in its place. A cafe that is missing or empty
    /// has nothing to set aside.
    /// </summary>
    /// <returns>Where the damaged cafe now is, or null.</returns>
    /// <exception cref="ServerStartException">The folder can't be written to. The copy is left as it is.</exception>
    public string? GoBack()
    {
        var (cafe, restoring) = (Path.Combine(folder, CafeStore.FileName), Path.Combine(folder, CafeStore.FileName + ".restoring"));
        var aside = Unused("cafe.damaged");
        try
        {
            File.Copy(Location, restoring, overwrite: true);
            if (File.Exists(cafe) && new FileInfo(cafe).Length > 0)
            {
                // SQLite has already dealt with any journal beside the cafe, on the start that found the damage.
                File.Move(cafe, aside);
                File.Move(restoring, cafe);
                return aside;
            }

            SetJournalAside(cafe, aside);
            File.Move(restoring, cafe, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderLock.Unwritable(folder, error);
        }
    }

    /// <summary>
    /// Moves the journal of a save cut short away from beside a cafe that is missing, where SQLite would play it back into the copy
    /// put in its place, and keeps it under the name given. Beside a cafe that the start could open, SQLite has already played it.
    /// </summary>
    static void SetJournalAside(string cafe, string aside)
    {
        if (File.Exists(cafe + "-journal"))
            File.Move(cafe + "-journal", aside + "-journal");
    }

    /// <summary>Keeps the copy under a dated name of its own, which no later copy takes, so that a new cafe can start beside it.</summary>
    /// <returns>Where the copy now is.</returns>
    /// <exception cref="ServerStartException">The folder can't be written to. The copy is left as it is.</exception>
    public string SetAside()
    {
        var aside = Unused("cafe.copy");
        try
        {
            File.Move(Location, aside);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderLock.Unwritable(folder, error);
        }
    }

    /// <summary>A name in the folder that no file has yet, from the name given and the date and time.</summary>
    string Unused(string name)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var unused = Path.Combine(folder, $"{name}-{stamp}.db");
        for (var other = 2; File.Exists(unused); other++)
            unused = Path.Combine(folder, $"{name}-{stamp}-{other}.db");
        return unused;
    }

    static void Discard(string file)
    {
        File.Delete(file);
        File.Delete(file + "-journal");
    }
}
