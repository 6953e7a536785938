using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>
/// The cafe as a start that opened it cleanly found it, kept beside it in its folder: the copy of the last such start, or one of
/// the copies of the day (<see cref="DayCopies"/>). A cafe that has since been damaged can go back to it.
/// </summary>
public sealed class EarlierCopy
{
    public const string FileName = "cafe.copy.db";

    readonly string folder, location;
    readonly DateTime takenAt;
    readonly bool toTheMinute;

    // Each account and each section that it holds, and a digest of all its rows.
    HashSet<string> keys = [];
    string? rows;

    /// <param name="takenAt">In local time.</param>
    /// <param name="toTheMinute">Whether the hour and minute of the time given are known, and not only its day.</param>
    EarlierCopy(string location, DateTime takenAt, bool toTheMinute = true) =>
        (folder, this.location, this.takenAt, this.toTheMinute) = (Path.GetDirectoryName(location)!, location, takenAt, toTheMinute);

    /// <summary>Whether it holds a player's cafe, and not only the empty tables of a new one.</summary>
    public bool HoldsAnAccount { get; private init; }

    /// <summary>The day it was taken, as players in Brazil write it.</summary>
    public string Day => takenAt.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>The hour and minute it was taken, or null when only its day is known, as for a copy of the day of an older version.</summary>
    public string? Time => toTheMinute ? takenAt.ToString("HH:mm", CultureInfo.InvariantCulture) : null;

    /// <summary>The day it was taken and, when it is known, the time, for the player: 20/12/2026 às 11:30, or 20/12/2026.</summary>
    public string DayAndTime => DayAnd(" às ");

    /// <summary>The day, and the time after the words given when it is known.</summary>
    public string DayAnd(string beforeTheTime) => Time is { } time ? $"{Day}{beforeTheTime}{time}" : Day;

    /// <summary>The same, for the log and the standard error: 2026-12-20 11:30, or 2026-12-20.</summary>
    public string When => takenAt.ToString(toTheMinute ? "yyyy-MM-dd HH:mm" : "yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Its file's name in the folder.</summary>
    public string Name => Path.GetFileName(location);

    /// <summary>
    /// The newest of the folder's copies that passes the checks that the cafe itself must pass, and holds other rows than the cafe
    /// does, or holds them in tables of another form: going back to one that holds the same would fail in the same way.
    /// </summary>
    /// <param name="withAPlayer">Passes over the copies that hold no player.</param>
    public static EarlierCopy? In(string folder, bool withAPlayer = false)
    {
        var cafe = RowsOf(Path.Combine(folder, CafeStore.FileName));
        return Kept(folder).Select(Open).FirstOrDefault(copy => copy is not null && copy.rows != cafe && (copy.HoldsAnAccount || !withAPlayer));
    }

    /// <summary>The newest of the folder's copies that passes the checks, whatever it holds.</summary>
    internal static EarlierCopy? Newest(string folder) => Kept(folder).Select(Open).FirstOrDefault(copy => copy is not null);

    /// <summary>Whether the cafe holds what one of the folder's copies holds, as when the player has put one in its place.</summary>
    internal static bool HoldsACopy(string folder, SqliteConnection cafe)
    {
        var held = RowsOf(cafe);
        return Directory.EnumerateFiles(folder, "cafe.copy*.db").Concat(DayCopies.In(folder)).Any(file => RowsOf(file) == held);
    }

    /// <summary>
    /// The copy of the last start, which each start renews, and then the copies of the day, newest first by the day in their names.
    /// Not by the files' times, which a folder copied to back it up or to move it gets anew, in any order.
    /// </summary>
    static IEnumerable<string> Kept(string folder) =>
        DayCopies.In(folder).Reverse().Prepend(Path.Combine(folder, FileName)).Where(File.Exists);

    /// <summary>The copy in the file, if it passes the checks and this version of the game wrote it.</summary>
    static EarlierCopy? Open(string file)
    {
        try
        {
            using var database = CafeStore.Connect(file, readOnly: true);
            database.Open();
            CafeStore.CheckForDamage(database);
            if (CafeStore.IsNewer(database))
                return null;

            var (takenAt, toTheMinute) = CopyDate.Of(file, database);
            return new EarlierCopy(file, takenAt, toTheMinute)
            {
                HoldsAnAccount = CafeStore.HoldsAnAccount(database),
                keys = KeysOf(database),
                rows = RowsOf(database),
            };
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>A digest of every account and every section in the file, and of its tables' form, or null if it can't be read.</summary>
    static string? RowsOf(string file)
    {
        try
        {
            using var database = CafeStore.Connect(file, readOnly: true);
            database.Open();
            return RowsOf(database);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    // With the form of the tables, since a copy that holds the same rows in the game's own tables mends a cafe whose tables differ.
    static string RowsOf(SqliteConnection database) =>
        CafeStore.VersionOf(database) is 0L
            ? ""
            : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes((string)CafeStore.Run(database, $"""
                SELECT json_array((SELECT json_group_array(json_array(account, basic)) FROM (SELECT * FROM accounts ORDER BY account)),
                    (SELECT json_group_array(json_array(account, id, data)) FROM (SELECT * FROM sections ORDER BY account, id)),
                    ({CafeStore.TableForms}))
                """)!)));

    /// <summary>
    /// What of the copy the cafe no longer holds, told for the log, or null if it holds all of it. The game never takes an account
    /// or a section away, so a cafe that lacks one has lost it since the copy was taken.
    /// </summary>
    internal string? Lacking(SqliteConnection cafe)
    {
        // Nothing of a copy that holds nothing can be lacked, and the cafe, if it has no player, may lack a table that is made again.
        if (keys.Count == 0)
            return null;

        var lost = keys.Except(KeysOf(cafe)).Order(StringComparer.Ordinal).ToArray();
        return lost.Length == 0
            ? null
            : $"It lacks {lost.Length} of the accounts and sections that its copy of {When} holds: {string.Join(", ", lost.Take(5))}"
                + (lost.Length > 5 ? ", ..." : ".");
    }

    /// <summary>Each account and each section of a cafe, named for the log.</summary>
    static HashSet<string> KeysOf(SqliteConnection database) =>
        CafeStore.VersionOf(database) is 0L
            ? []
            : [.. JsonSerializer.Deserialize<string[]>((string)CafeStore.Run(database, """
                SELECT json_group_array(name) FROM (SELECT 'account ' || account AS name FROM accounts
                    UNION ALL SELECT 'section ' || id || ' of ' || account FROM sections)
                """)!)!];

    /// <summary>
    /// Keeps each of the folder's copies that can't be read, or that a later version wrote, under a dated name of its own, where no
    /// start beside a new cafe renews it or lets it go: it may be all that is left of the last cafe.
    /// </summary>
    /// <returns>Where each now is.</returns>
    internal static string[] SetAsideUnusable(string folder) =>
        [.. Kept(folder).Where(file => Open(file) is null).ToArray().Select(file => Move(file, Unused(folder, "cafe.copy")))];

    string Pending => location + ".new";

    /// <summary>
    /// Writes a copy of the open cafe beside the last one, while nothing writes to it, with the moment it was taken, and checks it.
    /// It takes the last one's place only when <see cref="Renew"/> is called, so that a copy cut short or damaged on its way to the
    /// disk, or taken of a cafe that the game then fails to load, never replaces a good one.
    /// </summary>
    /// <returns>The copy to renew with, or null if it could not be written.</returns>
    internal static EarlierCopy? Write(SqliteConnection cafe, string folder, Action<string>? report)
    {
        var now = DateTime.UtcNow;
        var copy = new EarlierCopy(Path.Combine(folder, FileName), now.ToLocalTime());
        try
        {
            Discard(copy.Pending);
            using (var target = CafeStore.Connect(copy.Pending))
            {
                target.Open();
                CafeStore.Run(target, "PRAGMA synchronous = FULL");
                cafe.BackupDatabase(target);
                CopyDate.Stamp(target, now);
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
            File.Move(Pending, location, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Abandon(report, error);
            return;
        }

        DayCopies.Keep(location, report);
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
    /// <param name="cafeHoldsNoPlayer">Sets the cafe aside for what it is, the tables of a new cafe, and not as damaged.</param>
    public string? GoBack(bool cafeHoldsNoPlayer = false)
    {
        var (cafe, restoring) = (Path.Combine(folder, CafeStore.FileName), Path.Combine(folder, CafeStore.FileName + ".restoring"));
        var aside = Unused(folder, cafeHoldsNoPlayer ? "cafe.empty" : "cafe.damaged");
        try
        {
            File.Copy(location, restoring, overwrite: true);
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

    /// <summary>
    /// Keeps the copy, and the folder's copies of the day, under dated names of their own, which no later copy takes and no start
    /// lets go of, so that a new cafe can start beside them: as cafe.copy-20261230-101500.db and, for the copy of 28/12/2026,
    /// cafe.copy-20261230-101500-daily-2026-12-28.db.
    /// </summary>
    /// <returns>Where the copy now is.</returns>
    /// <exception cref="ServerStartException">The folder can't be written to. What was not yet moved is left as it is.</exception>
    public string SetAside()
    {
        var aside = Unused(folder, "cafe.copy");
        foreach (var day in DayCopies.In(folder).Where(file => file != location))
            Move(day, Path.ChangeExtension(aside, null) + "-" + Path.GetFileName(day).Replace("cafe.", "", StringComparison.Ordinal));
        return Move(location, aside);
    }

    /// <exception cref="ServerStartException">The folder can't be written to. The file is left as it is.</exception>
    static string Move(string file, string to)
    {
        try
        {
            File.Move(file, to);
            return to;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderLock.Unwritable(Path.GetDirectoryName(file)!, error);
        }
    }

    /// <summary>A name in the folder that no file has yet, from the name given and the date and time.</summary>
    static string Unused(string folder, string name)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var unused = Path.Combine(folder, $"{name}-{stamp}.db");
        for (var other = 2; Path.Exists(unused); other++)
            unused = Path.Combine(folder, $"{name}-{stamp}-{other}.db");
        return unused;
    }

    static void Discard(string file)
    {
        File.Delete(file);
        File.Delete(file + "-journal");
    }
}
